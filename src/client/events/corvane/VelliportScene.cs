using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Events;

/// <summary>
/// Velliport, the end of the trail: a harbour at dusk round a beacon crowned with a paper star, where Tessra waits to
/// thank whoever came all the way, and balloons rise over the water.
/// </summary>
[Scene(CorvaneTrail.Velliport)]
public sealed class VelliportScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new(CorvaneTrail.Velliport) { Partner = GameConstant.IP_Corvane };

    public static readonly Vector3 Beacon = new(0, 0, 10);
    public static readonly Vector3 TrailAgainRing = Beacon + new Vector3(5.5f, 0, -8);

    /// <summary>
    /// The flags round the plaza, one every forty degrees but where the pier's path comes in and on the side of the ring
    /// of "Walk the trail again", so that none stands in the ring or between the pier and its sign.
    /// </summary>
    public static IEnumerable<(Vector3 At, float Heading)> FlagPoles =>
        from heading in (float[])[200, 240, 280, 320, 0, 40, 80]
        select (Beacon + new Vector3(0, 0, -5) + Shapes.Polar(heading, 8f), heading);

    protected override void Build()
    {
        Sky(Palettes.Dusk with { SkyTop = 0x3E4C9A, SkyHorizon = 0xF7A87A });
        var harbour = Outlines.Blob(22, 20, 5);
        Island(Paving.Boards, harbour, Hues.Water, 0x6B4A2E);
        Plaza(Paving.Marble, Beacon + new Vector3(0, 0, -5), 7f, CorvaneProps.Teal);
        Path(Paving.Flagstones, 3f, new(0, 0, -17), new(0, 0, -4));
        this.WayBack(CorvaneTrail.Tamberlow, -16, Hues.Coral, Hues.Cream);

        Place(CorvaneProps.Beacon(), Beacon);
        this.MapPlace("Beacon", Beacon, "star", CorvaneProps.Teal);
        this.Mascot("Tessra", "TessraGuide", Beacon + new Vector3(-3, 0, -6), -10, "SR");
        foreach (var (i, (at, heading)) in FlagPoles.Index())
            Place(Props.Flag(i % 2 == 0 ? CorvaneProps.Teal : Hues.Gold, 5f), at, heading);
        foreach (var (i, at) in ((Vector3[])[new(-16, 0, 14), new(15, 0, 16), new(-20, 0, -4), new(19, 0, 2)]).Index())
            this.Hover(Props.HotAirBalloon(Hues.Accent(i * 3)), at + Vector3.Up * (9 + i * 2), i * 40, 1f, 1.2f);
        Place(Props.Pier(10f, 3f), new(14, 0, -8), 70);
        Place(Props.Boat(CorvaneProps.Crimson), new(21, -0.3f, -6), 70);
        Ring(i => Props.Bench(), Beacon + new Vector3(0, 0, -5), 5.5f, 4, 200, 140);
        this.Talker("VelliportSailor", new(9, 0, -6), -60, male: true);
        this.TrailAgain(TrailAgainRing, -25, Hues.Gold);

        Barrier(harbour.Loop());
        Edge(harbour, i => Props.Bollard(), 2.6f);
        Scatter(i => i % 2 == 0 ? Props.Barrel(CorvaneProps.Teal) : Props.Crate(), default, harbour, 12);
        Backdrop(i => Props.Lighthouse(i % 2 == 0 ? Hues.Coral : CorvaneProps.Teal), 80, 60);
    }
}
