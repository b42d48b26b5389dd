/*
 * Furnishes the walk-in coin shop, a hall centred on the origin with the way out at the -z end and
 * the vault at the +z end. Build lays the room and floor, then has Treasury fill the far end,
 * Mascots one side and Scooters the other, and adds the people and stations between them. Hoard
 * and Middle are the shared points that other places are measured from. Things on show stand on
 * podiums, and their height has to be kept equal to the podium's by hand.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Avatar;

/// <summary>The city's treasury: a hall of jade and gold, where a great coin turns over the hoard behind the counter.</summary>
[Scene("CoinShopScene")]
public sealed class CoinShopScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("CoinShopScene");

    private const float Width = 26f;
    private const float Depth = 28f;
    private static readonly Vector3 Hoard = new(0, 0, 8);
    private static readonly Vector3 Middle = new(0, 0, -3);

    protected override void Build()
    {
        Sky(Palettes.Indoor with { SkyTop = 0x0F3B44, SkyHorizon = 0x1B6468, AmbientSky = 0xCFD6CE });
        Room(
            new RoomStyle(new(0x2A8C8C, 0x247C80, PavingPattern.Checks, 2f), MintProps.Teal, Hues.Gold)
            {
                Ceiling = 0x17636B,
                Windows = 0xFFE7A8,
            },
            Outlines.Rectangle(Width, Depth, 6, 1),
            height: 9.5f
        );
        Path(Paving.Soft(0xD9485F), 3f, new(0, 0, -12), new(0, 0, -6));
        Plaza(new(0xFFF4DC, 0xF3E0B8, Size: 1f), Middle + Vector3.Forward * 2, 6f, accent: Hues.Gold);
        this.WayBack("CityScene", -12.6f, Hues.Gold, Hues.Cream);
        Treasury();
        this.ShopStand("CoinShop", new(0, 0, 1.4f), prop: MintProps.TellersDesk());
        Place(WardrobeProps.Podium(0.6f, 0.45f, Hues.Gold), new(0.8f, 0, 2.7f));
        // Lifted by 0.45, the height of the podium placed just before.
        this.Talker("Teller", new(0.8f, 0.45f, 2.7f), male: false);
        Mascots();
        Scooters();
        this.SwitchStation(new(-10.4f, 0, -7.4f), -105);
        this.Lockers(new(10.4f, 0, -7.4f), 105);
        this.Talker("Collector", new(-4.4f, 0, -2.4f), -35, male: true);
    }

    private void Treasury()
    {
        Place(MintProps.VaultDoor(), new(0, 4.5f, Depth / 2f - 0.4f));
        Place(MintProps.Hoard(3.8f, 1).Lights(10f), Hoard);
        // The heap under it is half as high as its radius, so 1.9. The coin's rim reaches about
        // 1.7 when scaled, which puts its lower edge near 2.0, just clear of the tip.
        var coin = this.Hover(MintProps.GreatCoin(), Hoard + Vector3.Up * 3.7f, scale: 1.6f, rise: 0.3f);
        coin.Add(new Rotate_TwoPosition { maxAngleDeflectionY = 50, speed = 0.8f });
        this.MapPlace("GreatCoin", Hoard, "star", Hues.Gold);
        foreach (var side in (int[])[-1, 1])
        {
            Place(MintProps.Hoard(1.8f, 3 + side), new(side * 5f, 0, 11));
            // Adding 1 makes the seeds 0 and 2. CoinStacks takes a remainder of the seed, and a
            // negative one would shorten a stack.
            Place(MintProps.CoinStacks(side + 1), new(side * 4.6f, 0, 5.6f));
            Place(MintProps.Ingots(), new(side * 9.6f, 0, 8.4f), side * 45);
            Place(Props.Chest(), new(side * 7.2f, 0, 8.8f), side * 25, 1.4f);
            Place(Props.Pillar(9.5f, Hues.Cream, Hues.Gold), new(side * 6.4f, 0, 12.6f));
            Place(Props.Chandelier().Lights(8f), new(side * 6.5f, 6.6f, 2));
            Place(Props.PottedPlant(Hues.Gold), new(side * 4.4f, 0, -12.2f), 0, 1.4f);
            this.Seat(new(side * 11.6f, 0, -2.4f), side * 90, Props.Sofa(0xD9485F));
        }
    }

    private void Mascots()
    {
        foreach (var (index, character) in Collectable.All.Index())
        {
            // The row bends back as it goes: index 0 stands at z = 3.2 and index 2 at 2.52. The
            // wall is at x = -13, so there is room up to index 5, at x = -12.1.
            var at = new Vector3(-4.6f - index * 1.5f, 0, 3.2f - index * index * 0.17f);
            Place(WardrobeProps.Podium(0.72f, 0.6f, Hues.Accent(index)).Post(0.72f, 2.2f), at);
            character.Build(
                Spot(character.Id, at + Vector3.Up * 0.6f, (Middle - at).Yaw + 20),
                Collectable.Rarities[index % 4]
            );
        }
    }

    private void Scooters()
    {
        // Shows the last two scooters of the list, so reordering it changes the display, and it
        // must hold at least two.
        foreach (var (index, scooter) in Scooter.All[^2..].Index())
        {
            var at = new Vector3(5.6f + index * 3f, 0, 2.4f - index * 1.2f);
            Place(WardrobeProps.Podium(1.25f, 0.5f, Hues.Violet).Post(1.25f, 2f), at);
            var model = Spot(scooter.Id, at + Vector3.Up * 0.5f, -110);
            model.LocalScale = new(1.35f);
            model.Add(new MeshRenderer { Mesh = scooter.Parked() });
        }
    }
}
