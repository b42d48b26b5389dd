/*
 * Lays the pavement, the ring road with its crossings and lamps, and the furniture of the streets
 * and the avenue. Round gives the road's outline at any distance from its centre line, and is
 * shared by the road, the lamps here, the square's paving and the postman's route, so a change to
 * it moves them all.
 */
using Qelvora.Art;

namespace Qelvora.World.City;

/// <summary>The ring road, its pavements and the avenue down to the sea.</summary>
internal static class CityStreets
{
    public const float RoadWidth = 6f;

    /// <summary>Where the zebra crossings are, on the road's centre line.</summary>
    public static readonly Vector3[] Crossings = [new(0, 0, 20), new(22, 0, 0), new(0, 0, -20), new(-22, 0, 0)];

    private static readonly Paving Pavement = new(0xE9DFD6, 0xD5CBCB, Size: 1.6f);

    /// <summary>A clockwise round, that far outside the road's centre line.</summary>
    public static Vector2[] Round(float outwards) =>
        Outlines.Rectangle(44 + outwards * 2, 40 + outwards * 2, 11 + outwards, 6);

    public static void Lay(StageBuilder city)
    {
        // The depth is 57.5 about z = 0.75, so the paving ends exactly at South, -28, and runs
        // half a unit under the northern shop fronts, to 29.5.
        city.Pave(
            Pavement,
            new(0, 0, (CityScene.North + CityScene.South) / 2f + 0.25f),
            CityScene.Side * 2 + 1,
            CityScene.North - CityScene.South + 0.5f,
            Hues.Stone
        );
        // The centre line measures 44 by 40, so it passes through the Crossings at x = ±22 and z =
        // ±20. Those are written out separately and must be changed with it.
        city.Road(RoadWidth, Round(0).Loop());
        foreach (var at in Crossings)
            city.Crossing(at, at.Yaw, RoadWidth - 0.5f);
        // Lamps stand 0.6 beyond the kerb, one each 10.7 along. One directly beside a crossing
        // would be 3.6 from its middle, so the limit of 4.6 keeps the way over clear. Skipped
        // steps still count in i, and so use up a banner colour.
        foreach (var (i, (at, heading)) in Shapes.Steps(Round(3.6f).Loop(), 10.7f).Index())
            if (Crossings.All(crossing => Vector3.Distance(crossing, at) > 4.6f))
                city.Place(Props.Lamp(banner: Hues.Accent(i)), at, heading + 90);

        city.Place(Props.BusStop(), new(11, 0, -26), 180);
        city.Place(Props.PostBox(), new(-4.2f, 0, 24.2f));
        city.Place(Props.Bin(), new(14, 0, -26));
        city.Place(Props.VendingMachine(Hues.Blue), new(7.6f, 0, -26.8f), 180);
        foreach (var side in (int[])[-1, 1])
        {
            city.Pave(Paving.Grass, new(side * 25.5f, 0, 23.6f), Outlines.Circle(1.5f, 10), Hues.White);
            city.Place(Props.Tree(side + 2), new(side * 25.5f, 0, 23.6f), 40, 1.15f);
            city.Row(
                Props.Lamp(banner: Hues.Violet),
                new(side * 3.6f, 0, -31),
                new(side * 3.6f, 0, -49),
                3,
                side < 0 ? 0 : 180
            );
            city.Row(i => Props.Cypress(i), new(side * 4.9f, 0, -34), new(side * 4.9f, 0, -47), 2);
        }
        city.Row(Props.Bunting(7.2f, 4.8f), new(0, 0, -35.5f), new(0, 0, -44.5f), 2);
    }
}
