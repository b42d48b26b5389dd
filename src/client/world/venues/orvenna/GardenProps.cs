/*
 * Builds garden models: a giant quill in an inkpot, raked sand, and a water rocker made of a stand
 * and a pipe. In Quill a small curve function gives the points of the shaft, and the barbs take
 * their places and directions from it too, so a change to the curve reshapes the whole feather.
 * The rocker's two halves are separate Props, so the pipe can tilt while the stand keeps still,
 * but their sizes have to agree.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>
/// RakedSand draws twelve ridges 0.3 wide that peak at 0.07, and the inner edge of one is the outer
/// edge of the next: ring 0 runs from 3.9 to 3.6, and ring 1 starts at 3.6. The last ends at 0.3,
/// and the middle stone covers the hole.
/// </summary>
internal static class GardenProps
{
    private static readonly Color Cane = 0xB5CF5E;

    /// <summary>A feather in an inkpot on a mossy islet, with a scroll that unrolls into the water.</summary>
    public static Prop Quill() =>
        Prop.Make(
                null,
                m =>
                {
                    // Height grows evenly with t while x grows with its square, so the shaft
                    // starts upright and leans ever more toward +x, from (-0.2, 2.4) to (3.2, 8).
                    // Its foot is below the ink's surface at 2.65, which hides the open end.
                    static Vector3 Shaft(float t) => new(t * t * 3.4f - 0.2f, 2.4f + t * 5.6f, 0);
                    m.Paint(0x9AA5A0)
                        .Cylinder(default, 3.5f, 0.4f, 3.2f, 9)
                        .Paint(Hues.Leaf)
                        .Dome(new(0, 0.4f, 0), new(3.1f, 0.3f, 3.1f), 9)
                        .Smooth()
                        .Paint(0x33408A, 0.2f)
                        .Lathe(
                            new(0, 0.55f, 0),
                            12,
                            (1.3f, 0f),
                            (1.75f, 0.5f),
                            (1.65f, 1.3f),
                            (0.75f, 1.8f),
                            (0.75f, 2.1f),
                            (0f, 2.1f)
                        )
                        .Paint(Hues.Gold, 0.35f)
                        .Torus(new(0, 2.65f, 0), 0.8f, 0.13f, 12, 5)
                        .Torus(new(0, 1.4f, 0), 1.72f, 0.06f, 12, 4)
                        .Tube([.. Enumerable.Range(0, 9).Select(i => Shaft(i / 8f))], 0.17f, 0.04f, 6)
                        .Flat();
                    const int Barbs = 13;
                    for (var i = 0; i < Barbs; i++)
                    {
                        // Barbs begin a fifth of the way up and leave the shaft bare below. One
                        // barb's end is the next one's start, so they meet along the shaft. The
                        // share is the barb's middle, about 0.04 for the first and 0.96 for the
                        // last.
                        var (from, to, share) = (
                            0.2f + 0.8f * i / Barbs,
                            0.2f + 0.8f * (i + 1) / Barbs,
                            (i + 0.5f) / Barbs
                        );
                        var along = Vector3.Normalize(Shaft(to) - Shaft(from));
                        foreach (var side in (int[])[-1, 1])
                        {
                            // The direction is the shaft's normal on this side, leaned toward the
                            // tip. Multiplying by side twice makes z -0.1 for both, so the two
                            // vanes tilt the same way. The sine's angle runs from about 26 to 169
                            // degrees, so the length factor is 0.87 at the bottom, 1.59 in the
                            // middle and 0.55 at the tip.
                            var reach =
                                (new Vector3(along.Y, -along.X, -0.1f * side) * side + along * 0.6f)
                                * (0.3f + 1.3f * Maths.Sin(20f + share * 155f));
                            // The blend peaks near 0.83 at the last barb, so it never passes the
                            // end colour. The i % 2 term adds a faint stripe.
                            m.Paint(
                                    Color
                                        .Lerp(Hues.White, 0xE8408A, share * share * 0.9f + i % 2 * 0.08f)
                                        .Darker(side < 0 ? 0.08f : 0f),
                                    0.6f
                                )
                                .Sheet(
                                    Shaft(from),
                                    Shaft(to),
                                    Shaft(to) + reach * 0.95f + along * 0.15f,
                                    Shaft(from) + reach
                                );
                        }
                    }
                    // The ink strokes have to lie on the sheet, which drops 1.1 over a run of 2.
                    // Their far ends shift by 0.3 in y for 0.55 in z, nearly the same slope, so
                    // they differ in length yet stay just above the paper. Change the sheet and
                    // the strokes together.
                    m.Push(new(-1.7f, 0, -1.2f), 25f)
                        .Paint(Hues.Cream, 0.35f)
                        .Rod(new(-0.9f, 1f, 0), new(0.9f, 1f, 0), 0.36f, sides: 10)
                        .Beam(new(0, 1.25f, -0.2f), new(0, 0.15f, -2.2f), 1.7f, 0.04f)
                        .Paint(OrvennaProps.Vermilion)
                        .Rod(new(-1.15f, 1f, 0), new(1.15f, 1f, 0), 0.13f)
                        .Paint(Hues.Ink)
                        .Across(
                            4,
                            1.4f,
                            x => m.Beam(new(x, 1.1f, -0.55f), new(x, 0.5f + x * 0.3f, -1.65f + x * 0.55f), 0.08f, 0.05f)
                        )
                        .Pop();
                }
            )
            .Post(3.3f, 2.5f);

    /// <summary>Rings of gravel round three stones.</summary>
    public static Prop RakedSand() =>
        Prop.Make(
                null,
                m =>
                    m.Repeat(
                            12,
                            i =>
                                m.Paint(i % 2 == 0 ? 0xF1EDE0 : 0xD9D4C4)
                                    .Lathe(
                                        default,
                                        20,
                                        (3.9f - i * 0.3f, 0.03f),
                                        (3.75f - i * 0.3f, 0.07f),
                                        (3.6f - i * 0.3f, 0.03f)
                                    )
                        )
                        .Clump(new(0, 0.6f, 0), new(0.7f, 1.1f, 0.6f), Hues.Slate)
                        .Clump(new(0.9f, 0.2f, -0.4f), new(0.5f), Hues.Slate, 1)
                        .Clump(new(-0.8f, 0.15f, -0.3f), new(0.4f), Hues.Leaf, 2)
            )
            .Post(1f, 1.5f);

    /// <summary>
    /// The posts leave 0.14 free on each side of the middle, enough for RockerPipe, whose bands
    /// have a radius of 0.125. The bowl at x 0.8 and the stone at -0.7 lie below the pipe's two
    /// ends.
    /// </summary>
    public static Prop RockerStand() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Cane.Darker(0.2f))
                        .Cylinder(new(0, 0, 0.2f), 0.06f, 0.9f)
                        .Cylinder(new(0, 0, -0.2f), 0.06f, 0.9f)
                        .Clump(new(-0.7f, 0.12f, 0), new(0.35f, 0.28f, 0.35f), Hues.Slate)
                        .Paint(0xA9AEB8)
                        .Cylinder(new(0.8f, 0, 0), 0.42f, 0.3f, 0.48f)
                        .Paint(Hues.Water, 0.3f)
                        .Disc(new(0.8f, 0.31f, 0), 0.38f)
            )
            .Solid();

    /// <summary>
    /// The pipe is centred on its origin, so a turn about z rocks it like a seesaw. The bands need
    /// their larger radius, 0.125 against 0.11, or the cane would hide them.
    /// </summary>
    public static Prop RockerPipe() =>
        Prop.Make(
            null,
            m =>
                m.Paint(Cane)
                    .Rod(new(-0.8f, 0, 0), new(0.8f, 0, 0), 0.11f, sides: 8)
                    .Paint(Cane.Darker(0.3f))
                    .Across(3, 1.6f, x => m.Rod(new(x - 0.02f, 0, 0), new(x + 0.02f, 0, 0), 0.125f, sides: 8))
        );
}
