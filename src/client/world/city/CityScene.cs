using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World.City;

/// <summary>The hub: a square inside a ring road, shops and district gates on three sides, and park, fair and sea to the south.</summary>
[Scene("CityScene")]
public sealed class CityScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("CityScene") { Partner = GameConstant.IP_QEL };

    /// <summary>The lines of the shop fronts to the north and to either side, and of the sea wall.</summary>
    public const float North = 29f;
    public const float Side = 31f;
    public const float Shore = -58f;

    /// <summary>Where the pavement ends and park and fair begin.</summary>
    public const float South = -28f;

    /// <summary>How far one can walk to the east and the west.</summary>
    public const float Reach = 36f;

    protected override void Build()
    {
        Island(
            Paving.Grass with
            {
                Size = 10f,
            },
            Outlines.Rectangle(220, 190, 30).Moved(new(0, 0, Shore + 95)),
            Hues.Water,
            walled: false
        );
        // Off the axis, so that the fountain's star and the tower's clock are both in view.
        Spawn(at: new(2.2f, 0, -12), yaw: -3);
        Stage.tutorialURL = Site.Page("app/guide/CityScene");
        CityStreets.Lay(this);
        CitySquare.Lay(this);
        CityFronts.Lay(this);
        CityPark.Lay(this);
        CityFair.Lay(this);
        CityHarbour.Lay(this);
        CityAttractions.Place(this);
        CityPeople.Place(this);
        CitySights.Place(this);
        CityPark.Plant(this);
        CityFair.Plant(this);
        Outskirts();
        CityTraffic.Start(this);
        CityLighting.Rig(this);
    }

    private void Outskirts()
    {
        const float Wall = Shore + 0.8f;
        const float Pier = CityHarbour.PierWidth / 2f;
        Vector3[] west =
        [
            new(-Pier, 0, CityHarbour.PierEnd),
            new(-Pier, 0, Wall),
            new(-Reach, 0, Wall),
            new(-Reach, 0, North + 5),
        ];
        Barrier([.. west, .. Enumerable.Reverse(west).Select(corner => corner with { X = -corner.X }), west[0]]);

        foreach (var side in (int[])[-1, 1])
        {
            Line(Props.Hedge(5.3f, 1.3f), 5.2f, new(side * Reach, 0, -20.6f), new(side * Reach, 0, -52));
            Scatter(
                i => i % 3 == 0 ? Props.Pine(i) : Props.Tree(i),
                new(side * 50, 0, -37),
                Outlines.Rectangle(23, 36),
                side < 0 ? 18 : 7,
                1.3f
            );
        }
        Skyline(70, from: -62, arc: 124);
        Hills(84, from: -112, arc: 224);
        Mountains(135, from: -80, arc: 160);
        Backdrop(i => Props.Hill(20f, 6f + i % 2 * 4f, seed: i), 165, 75, from: 130, arc: 100);
    }
}
