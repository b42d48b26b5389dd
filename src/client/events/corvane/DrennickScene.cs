/*
 * Builds the desert venue in one pass of Build: sky and ground first, then paving and roads,
 * landmarks, trail zones and the outer edge. The static positions anchor several pieces at once,
 * so moving Hall shifts the road's end, the building and the trail ring together. The scene keeps
 * no game state itself: TrailZone and TrailGate look up their rows in CorvaneTrail by name and add
 * components that follow the flags.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Events;

/// <summary>
/// Drennick, a bazaar of red sand under a tower of giant dice. Its dice hall opens once Ostrel's gallery is cleared,
/// and shaking the dice there opens the road to the Casino.
/// </summary>
[Scene(CorvaneTrail.Drennick)]
public sealed class DrennickScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new(CorvaneTrail.Drennick) { Partner = GameConstant.IP_Corvane };

    public static readonly Vector3 Tower = new(0, 0, 6);
    public static readonly Vector3 Hall = new(-11, 0, 8);

    private static readonly Color Clay = CorvaneProps.Terracotta;

    protected override void Build()
    {
        Sky(Palettes.Desert with { SkyTop = 0x5EA6E0, SkyHorizon = 0xFBE2B8 });
        Ground(new(0xE2B27A, 0xD6A26A, PavingPattern.Mottled, 5f));
        // The paving, the barrier, the edge and the scattered props share this outline, so a
        // change of size keeps them in step.
        var town = Outlines.Rectangle(44, 46, 6);
        Pave(new(0xEFCF9C, 0xE4BF88, PavingPattern.Mottled, 2f), default, town);
        Path(Paving.Bricks, 3.2f, new(0, 0, -21), new(0, 0, -2));
        Path(Paving.Bricks, 2.6f, new(0, 0, -2), new(-6, 0, 4), Hall);
        Path(Paving.Bricks, 2.6f, new(0, 0, -2), new(10, 0, 8), new(13, 0, 17));
        Plaza(new(0xF3D9B0, 0xE6C496, PavingPattern.Checks, 1.6f), Tower, 7.5f, Clay);
        this.WayBack(CorvaneTrail.Ostrel, -20, CorvaneProps.Heather, Hues.Sand);

        Place(CorvaneProps.DiceTower(), Tower);
        this.MapPlace("DiceTower", Tower, "star", Clay);
        Place(Props.Hall("Corvane/DiceHall", 0xE9C9A0, Clay, 12f), Hall + new Vector3(-7.5f, 0, 0), 90);
        this.TrailZone("DiceHall", Hall, 90, Clay);
        // No opens argument is given, so TrailGate builds a portal to the gate's target here and
        // hides it behind the shut gate.
        this.TrailGate("CasinoGate", new(13, 0, 18), 20, CorvaneProps.Crimson, Hues.Sand);

        foreach (var (i, at) in ((Vector3[])[new(8, 0, -8), new(-8, 0, -10), new(14, 0, -2), new(-15, 0, -2)]).Index())
        {
            Place(Props.MarketStall(i, Hues.Accent(i + 3)), at, (at - Tower).Yaw + 180);
            // The negative distance moves the parasol 2.6 back from its stall towards the tower.
            Place(Props.Parasol(Hues.Accent(i + 5)), at + Shapes.Polar((at - Tower).Yaw, -2.6f));
        }
        Ring(i => Props.Lantern(i % 2 == 0 ? Clay : Hues.Gold), Tower, 9f, 8, 20, 320);
        this.Talker("DrennickTrader", new(4.4f, 0, -6), -40, male: false);

        Barrier(town.Loop());
        Edge(town, i => i % 4 == 0 ? Props.Palm(i) : Props.StoneWall(3.4f, 0xD9A878), 3.4f);
        Scatter(
            i =>
                i % 3 == 0 ? Props.Cactus(i)
                : i % 3 == 1 ? Props.Barrel(Clay)
                : Props.Crate(),
            default,
            town,
            22
        );
        // The second measure cycles through 12, 17 and 22, and the emptied Solids leave these
        // copies without solid parts.
        Backdrop(i => Props.Mountain(26, 12 + i % 3 * 5, 0xD89A66, i) with { Solids = [] }, 68, 24);
    }
}
