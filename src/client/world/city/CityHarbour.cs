/*
 * Builds the seafront: the avenue's end, the boardwalk and the pier with its travel gate, then
 * railings, lamps, palms and benches mirrored on both sides, and last the lighthouse rock and the
 * moored boats. Boardwalk, pier and railings are measured from CityScene.Shore and move with it,
 * while the palms, the rock and the boats stand at fixed coordinates and have to be moved by hand.
 */
using Qelvora.Art;

namespace Qelvora.World.City;

/// <summary>The promenade along the sea, and the pier from which travellers set out.</summary>
internal static class CityHarbour
{
    public const float PierWidth = 7.4f;
    public const float PierEnd = CityScene.Shore - 11f;

    private const float Sea = -1.1f;

    public static void Lay(StageBuilder city)
    {
        const float Rail = CityScene.Shore + 0.6f;
        city.Path(Paving.Flagstones, 6f, new(0, 0, CityScene.South), new(0, 0, -52));
        city.Pave(Paving.Boards with { Size = 0.75f }, new(0, 0, CityScene.Shore + 3), CityScene.Reach * 2 + 1, 6);
        city.Place(Props.Pier(12, PierWidth), new(0, 0, CityScene.Shore - 5.9f));
        CityFronts.Gate(city, "City_TravelZone", Hues.Autumn, new(0, 0, PierEnd + 4f), 180);
        foreach (var side in (int[])[-1, 1])
        {
            // The railing stops at half the pier's width, 3.7 from the middle, which leaves the
            // way onto the pier open. The fence takes over at that corner and follows the pier's
            // side to PierEnd.
            city.Line(
                Props.Railing(5.4f),
                5.4f,
                new(side * CityScene.Reach, 0, Rail),
                new(side * PierWidth / 2f, 0, Rail)
            );
            city.Line(
                Props.Fence(5.7f),
                5.7f,
                new(side * PierWidth / 2f, 0, Rail),
                new(side * PierWidth / 2f, 0, PierEnd)
            );
            city.Place(Props.Fence(5), new(side * CityScene.Reach, 0, CityScene.Shore + 3.3f), 90);
            city.Row(Props.Lamp(Hues.White), new(side * 7, 0, Rail + 0.7f), new(side * 33, 0, Rail + 0.7f), 3);
            city.Row(i => Props.Palm(i), new(side * 6.4f, 0, -51.2f), new(side * 25.6f, 0, -51.4f), 2, side * 70);
            city.Seat(new(side * 13, 0, Rail + 2.4f), 0, Props.Bench(Hues.White));
        }
        city.Place(Props.Fence(PierWidth), new(0, 0, PierEnd));

        var rock = new Vector3(-24, Sea, -92);
        city.Place(Props.Hill(11, 2.6f, Hues.Sand), rock);
        city.Place(Props.Lighthouse(), rock + Vector3.Up * 1.8f, 200);
        city.Ring(i => Props.Rock(i), rock + Vector3.Up * 0.4f, 8.5f, 5, from: -70, arc: 170);
        // The index gives each boat its own heading, from 20 to 185 degrees, and its own speed,
        // from 1 to 1.45, so that they do not rock in step.
        foreach (
            var (i, at) in (
                (Vector3[])[new(8, Sea, -65), new(-9, Sea, -67), new(26, Sea, -84), new(9, Sea, -104)]
            ).Index()
        )
            Props
                .Boat(Hues.Accent(i))
                .Create(city.Spot("Mooring", at, 20 + i * 55), scale: 1.25f)
                .Add(
                    new Rotate_TwoPosition
                    {
                        maxAngleDeflectionX = 2,
                        maxAngleDeflectionZ = 5,
                        speed = 1f + i * 0.15f,
                    }
                );
    }
}
