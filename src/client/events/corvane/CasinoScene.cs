/*
 * Lays out the casino terrace around three fixed points: House, Table and Quay. Ground, paving and
 * carpets come first, then the props and the trail's zones and gate, then the lamps, barrier and
 * skyline. Paths, props and zones take their places from the same points, so moving one point
 * moves what belongs to it.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Events;

/// <summary>
/// The Casino, a night terrace of green felt and gold lamps round a house of giant cards. Its card table opens once the
/// dice are cleared; winning at cards brings the boat to Tamberlow.
/// </summary>
[Scene(CorvaneTrail.Casino)]
public sealed class CasinoScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new(CorvaneTrail.Casino) { Partner = GameConstant.IP_Corvane };

    public static readonly Vector3 House = new(0, 0, 8);
    public static readonly Vector3 Table = new(10, 0, 0);
    public static readonly Vector3 Quay = new(-11, 0, 14);

    protected override void Build()
    {
        Sky(Palettes.Night with { SkyTop = 0x1B1440, SkyHorizon = 0x6A2C5C, Stars = 0.8f });
        Ground(Paving.Soft(0x2C3A4A));
        var terrace = Outlines.Rectangle(40, 42, 4);
        Pave(new(0x3B2A3A, 0x33232F, PavingPattern.Checks, 2.4f), default, terrace, Hues.Gold);
        Pave(Paving.Soft(CorvaneProps.Felt), House + new Vector3(0, 0, 0), 15f, 13f, Hues.Gold);
        Path(new(0xB0243A, 0x9A1E32, Size: 1.2f), 3f, new(0, 0, -19), new(0, 0, 1));
        // Both side carpets leave the main one at z -3, which lies within its run from -19 to 1.
        Path(new(0xB0243A, 0x9A1E32, Size: 1.2f), 2.4f, new(0, 0, -3), Table);
        Path(new(0xB0243A, 0x9A1E32, Size: 1.2f), 2.4f, new(0, 0, -3), new(-9, 0, 6), Quay);
        this.WayBack(CorvaneTrail.Drennick, -18, CorvaneProps.Terracotta, Hues.Iron);

        Place(CorvaneProps.CardHouse(), House, 0, 1.3f);
        this.MapPlace("CardHouse", House, "star", CorvaneProps.Crimson);
        // Set 3.6 beyond the zone, so that the avatar has room to stand where the carpet ends.
        Place(Props.Table(2.6f, 1.6f, CorvaneProps.Felt), Table + new Vector3(3.6f, 0, 0), 90);
        this.TrailZone("CardTable", Table, -90, Hues.Gold);
        Place(Props.Pier(9f, 3f), Quay + new Vector3(-2, 0, 5), -30);
        Place(Props.Boat(CorvaneProps.Teal), Quay + new Vector3(-5.5f, -0.3f, 8), -30);
        this.TrailZone("TamberlowBoat", Quay, -30, CorvaneProps.Teal);
        this.TrailGate("TamberlowPier", Quay + new Vector3(-6.5f, 0, -4), -60, CorvaneProps.Teal, Hues.Iron);

        Ring(i => Props.Lamp(Hues.Gold, CorvaneProps.Crimson), default, 15f, 10, 15, 330);
        Row(Props.Bunting(8f, 4.6f), new(-8, 0, -6), new(8, 0, -6), 2);
        this.Talker("CasinoDealer", new(-4, 0, -4), 30, male: true);

        // Uses the outline that was paved, so the barrier follows the terrace if its size changes.
        Barrier(terrace.Loop());
        Edge(terrace, i => i % 2 == 0 ? Props.Railing(3f, Hues.Gold) : Props.PottedPlant(Hues.Accent(i)), 3f);
        Hills(70, 0x28204A);
        // Heights repeat in fours: 10, 13, 16, 19, then 10 again.
        Backdrop(i => Props.Tower(i, 10 + i % 4 * 3, 8f, 0x3A2F5A), 60, 18);
    }
}
