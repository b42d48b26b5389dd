/*
 * Puts the city's interactive stops in place through calls on the StageBuilder: boards, stands,
 * terminals, a cinema, teleports and the entries of its map. Place works from fixed coordinates,
 * apart from the pond marker, and leaves the van to MirvellVan, which ties together a usable prop,
 * a map icon and a spawn point for one scene.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;

namespace Qelvora.World.City;

/// <summary>The city's shops, boards and teleports, and the places that its map lists.</summary>
internal static class CityAttractions
{
    public static void Place(StageBuilder city)
    {
        city.IntroBoard("City", new(11.7f, 0, 1.2f), 72, Hues.Violet, Props.ClockTower().Picture);
        city.ShopStand("CityShop", new(15.6f, 0, -4.8f), 100, Hues.Pink);
        city.SwitchStation(new(-8.6f, 0, -2.6f), -50);
        city.Lockers(new(8.9f, 0, -3.4f), 45);
        city.PageTerminal(Site.Page("app/news/"), "City/News", new(-14.2f, 0, 2.6f), -80);
        city.Exhibit("Airship model", Props.Blimp().Mesh, new(7.4f, 0, 14.4f), "City/AirshipModel", Hues.Coral);
        city.Cinema(new(29.6f, 0, 23.2f), 90, ["Clips/train", "Clips/aquarium"], 3.6f, Hues.Coral);
        MirvellVan(city, new(-16, 0, -26));

        city.TeleportStations(
            new("StarSquare", new(-16, 0, -5f), -90, "star"),
            new("SwanPark", new(-32, 0, -54.8f), -90, "heart"),
            new("FunFair", new(32, 0, -54.8f), 90, "gamepad")
        );
        city.TeleportPair(new(-27.6f, 0, 18), new(27.4f, 0, -8), 135, -90);
        city.FadePad("City/BackToSquare", new(-7.6f, 0, -54.2f), new(0, 0, -12));

        city.MapPlace("StarFountain", default, "star", Hues.Gold);
        // Measured from CityPark.Pond, so the marker follows when the pond is moved.
        city.MapPlace("SwanPond", CityPark.Pond + Vector3.Forward * 8, "heart", Hues.Mint);
        city.MapPlace("FloorPiano", new(20, 0, -40), "music", Hues.Pink);
    }

    private static void MirvellVan(StageBuilder city, Vector3 at)
    {
        // The ride's itemID and the spawn's from both use this name, while the map icon's MapID
        // repeats it as a literal and has to be changed by hand.
        const string Scene = "MirvellVanIntScene";
        var ride = new DetectedItem
        {
            itemType = Enums.EventItemType.ChangeScene,
            itemID = Scene,
            infoString = "touchItem",
        };
        city.Usable(CityProps.Camper(), ride, at, 180, "exit");
        city.MapIcons.Add(
            new(
                MapData.Icon.PortalName,
                Badge.Round("portal", Hues.Coral),
                at.XZ,
                new MapData.MapID("MirvellVanIntScene")
            )
        );
        // Whoever comes back from the van's scene arrives beside it: with the van at (-16, 0, -26)
        // this is (-11.4, 0, -25.4).
        city.Spawn(at + new Vector3(4.6f, 0, 0.6f), 70, from: Scene);
    }
}
