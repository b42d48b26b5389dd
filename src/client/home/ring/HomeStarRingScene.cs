/*
 * Builds the suburb around a plaza at the origin, with the entrance on the negative z side and the
 * furniture store on the positive one. Build lays sky, island and paving, sets the spawn and the
 * portal, and then calls one method each for the centrepiece, the kiosks, the store and the
 * surroundings. The two kiosks carry the panels of the house list and the land map.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Home;

/// <summary>A garden suburb adrift in the evening sky, where one finds one's house, looks for land and buys furniture.</summary>
[Scene("HomeStarRing")]
public sealed class HomeStarRingScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("HomeStarRing");

    private static readonly Vector3 Forecourt = new(0, 0, -14);
    private static readonly Paving Moonstone = new(0xF3EAFB, 0xDDD0F0, Size: 1.2f);

    protected override void Build()
    {
        Sky(
            Palettes.Day with
            {
                SkyTop = 0x3B3592,
                SkyHorizon = 0xF7B6CE,
                Clouds = 0.15f,
                Stars = 0.9f,
                SunAngles = new(38, 28, 0),
                SunColor = 0xFFE6D2,
                AmbientSky = 0xB4A8EC,
                Night = 0.45f,
            }
        );
        Island(Paving.Soft(0x7CCB86), Outlines.Circle(30, 28), water: null, cliff: 0x8B78C9);
        Path(Moonstone, 4, new(0, 0, -27), new(0, 0, -9));
        // Starts at 11, inside the plaza's radius of 12, so that no gap opens between path and
        // plaza.
        foreach (var heading in new[] { -90f, 0f, 90f })
            Path(Moonstone, 3, Shapes.Polar(heading, 11), Shapes.Polar(heading, 18));
        Plaza(Moonstone, at: default, radius: 12, accent: Hues.Gold);
        Plaza(Moonstone, Forecourt, radius: 6.5f, accent: Hues.Pink);

        // Lies between the portal at z -25 and the middle of the forecourt at z -14.
        Spawn(at: new(0, 0, -17));
        this.PortalTo("CityScene", at: new(0, 0, -25), yaw: 180, Hues.Mint);
        Landmark();
        Kiosks();
        FurnitureStore();
        Neighbourhood();
    }

    private void Landmark()
    {
        Pond(default, Outlines.Circle(5, 20), 0x7FB4F5);
        Ring(Props.FlowerBed(0.9f, Hues.Pink), center: default, radius: 6.3f, count: 6, from: 30);
        Ring(Props.Lamp(Hues.Violet), center: default, radius: 11.4f, count: 6, from: 60, arc: 240);
        foreach (var heading in new[] { 120f, 240f })
            this.Seat(at: Shapes.Polar(heading, 6.6f), yaw: heading + 180);

        var orbit = Spot("Home planet", new(0, 3.9f, 0));
        orbit.LocalScale = new(0.78f);
        StarRingProps.Planet.Create(orbit.Moving("Planet").Spinning(Vector3.Up, 50));
        // The tilt sits on a parent of the spinning object, so the ring turns around its leaning
        // axis, against the planet's direction.
        var tilted = orbit.AddChild("Tilt");
        tilted.LocalAngles = new(-14, 0, 14);
        StarRingProps.StarRing.Create(tilted.Moving("Ring").Spinning(Vector3.Down, 24));
        Scenery.Motes(Hues.Gold, new(6, 3, 6));
    }

    private void Kiosks()
    {
        Kiosk("HouseList", HouseListLayout.Panel, Forecourt + new Vector3(-5.4f, 0, 3.4f), "home", Hues.Violet);
        Kiosk("LandMap", LandMapLayout.Panel, Forecourt + new Vector3(5.4f, 0, 3.4f), "map", Hues.Mint);
        this.Talker("HomeAgent", at: Forecourt + new Vector3(-2.6f, 0, 4.6f), yaw: -20, male: false);
    }

    private void Kiosk(string name, Template panel, Vector3 at, string icon, Color color)
    {
        var item = new DetectedItem
        {
            itemType = Enums.EventItemType.ActiveObj,
            boolCase = true,
            popupObj = panel,
        };
        // The yaw follows the line from (0, 0, -19), two units behind the spawn, to the kiosk, so
        // moving the spawn calls for a new point here.
        this.Usable(Props.Kiosk("Map/" + name, color), item, at, (at - new Vector3(0, 0, -19)).Yaw, icon, name: name);
        this.MapPlace(name, at, icon, color);
    }

    private void FurnitureStore()
    {
        Pave(Paving.Boards, new(0, 0, 16), 20, 7, kerb: Hues.White);
        Place(Props.Shop("HomeSystem/FurnitureStore", 3, Hues.Coral, width: 9, storeys: 1), at: new(0, 0, 22.6f));
        Place(StarRingProps.ShowRoom(0xB5E0D2, bedroom: false), at: new(-7.3f, 0, 17.6f));
        Place(StarRingProps.ShowRoom(0xFFC2D6, bedroom: true), at: new(7.3f, 0, 17.6f));
        // Calls the overload that takes a position and a prop, not this method again.
        this.FurnitureStore(at: new(0, 0, 17.4f), prop: Props.Counter(3, Hues.Coral));
    }

    private void Neighbourhood()
    {
        // The houses at 90 and 270 close the side paths. No house stands between 126 and 234 or
        // between 304 and 56, which keeps the entrance and the store free.
        foreach (var (index, heading) in new[] { 56f, 90f, 126f, 234f, 270f, 304f }.Index())
            Place(Props.House(index), at: Shapes.Polar(heading, 21), facing: default);
        foreach (var heading in new[] { 36f, 73f, 108f, 146f, 214f, 252f, 287f, 324f })
            Place(Props.BlossomTree((int)heading), at: Shapes.Polar(heading, 23.5f), scale: 1.15f);
        // At 29.2 the fence runs just inside the island's edge at 30, and the plants scattered
        // below stay within it.
        Line(Props.Fence(3, Hues.White), 3, Outlines.Circle(29.2f, 28).Loop());
        Scatter(i => i % 2 == 0 ? Props.Cypress(i) : Props.Bush(i, Hues.Gold), at: default, radius: 28, count: 22);
        Scatter(i => Props.Flowers(i), at: default, radius: 27, count: 60);
        for (var i = 0; i < 14; i++)
        {
            // Varies kind, distance and height by remainders: i = 5 gives a desert at distance 58
            // + 2 * 12 = 82 and height 7 + 1 * 5 = 12, well outside the island.
            Place(
                i % 2 == 0 ? LandModels.Meadow : LandModels.Desert,
                Shapes.Polar(i * 360f / 14 + 10, 58 + i % 3 * 12, 7 + i % 4 * 5),
                i * 50,
                1.5f
            );
            Place(Props.Cloud(i), Shapes.Polar(i * 360f / 14, 52 + i % 2 * 18, -6 + i % 3 * 2), i * 30, 1.6f);
        }
    }
}
