/*
 * Builds the gallery van's interior ribs, its fittings and its sculptures. The curved pieces are
 * computed: points are sampled along an arch, a spiral or a knot and passed to Tube as a path,
 * with angles in degrees. Coachwork takes the hall's half width and half length, so the scene must
 * pass the same measures it uses for the room. The other methods take no arguments and yield one
 * fixed shape.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The gallery van's fittings and sculptures.</summary>
internal static class GalleryProps
{
    /// <summary>
    /// The brush's palette spaces its dabs 72 degrees apart and the bulbs cycle with step % 5, so
    /// both rely on there being five entries.
    /// </summary>
    private static readonly Color[] Paints = [Hues.Coral, Hues.Gold, Hues.Mint, Hues.Blue, Hues.Violet];

    /// <summary>The ribs of the roof, hung with bulbs, and the portholes between them.</summary>
    public static Prop Coachwork(float side, float end, Color color) =>
        Prop.Make(
                (side, end, color),
                m =>
                {
                    // Half an ellipse in 15 degree steps: step 0 is at x = side and height 4.6,
                    // step 6 at the crown, 8.6 high, and step 12 at x = -side. Being static, it
                    // cannot capture side and has to be given it.
                    static Vector3 Bow(float side, int step, float z) =>
                        new(side * Maths.Cos(step * 15), 4.6f + 4f * Maths.Sin(step * 15), z);
                    // With end = 16 the ribs fall at -13.3, -9.5 and so on to 13.3, eight in all
                    // and symmetrical. The scene hangs its pictures 3.8 apart, midway between
                    // ribs, so the spacing must change in both places.
                    for (var z = 2.7f - end; z < end; z += 3.8f)
                    {
                        m.Paint(color, 0.3f)
                            .Tube([.. Enumerable.Range(0, 13).Select(step => Bow(side, step, z))], 0.16f, sides: 4);
                        // Steps 0 and 12 are left out because the rib meets its wall posts there.
                        // The 0.3 drop just clears the rib's 0.16 radius plus the bulb's 0.13.
                        for (var step = 1; step < 12; step++)
                            m.Paint(Paints[step % 5].Lighter(0.35f), 1f)
                                .Sphere(Bow(side, step, z) + Vector3.Down * 0.3f, 0.13f, 5);
                        // The posts rise to 4.7, slightly past the 4.6 where the arch starts, so
                        // the two overlap.
                        m.Paint(color, 0.3f).Mirror(() => m.Block(new(side, 0, z), new(0.3f, 4.7f, 0.26f)));
                        // Shifting by 1.9, half the rib spacing, centres the porthole between two
                        // ribs. Its discs step forward by 0.02 so that the glass covers the gold
                        // and the cloud covers the glass.
                        m.Mirror(() =>
                            m.Push(new(side - 0.1f, 5.3f, z - 1.9f), 90f)
                                .Paint(Hues.Gold, 0.4f)
                                .Panel(default, Outlines.Circle(0.85f))
                                .Paint(0x9BDBFA, 1f)
                                .Panel(new(0, 0, -0.02f), Outlines.Circle(0.7f))
                                .Paint(Hues.White, 1f)
                                .Panel(new(0.1f, -0.15f, -0.04f), Outlines.Blob(0.42f, 0.16f, (int)z, 12))
                                .Pop()
                        );
                    }
                }
            )
            // The side walls stop the camera, which would otherwise look through the backs of the frames.
            .Solid(new(side + 0.25f, 0, 0), new(1f, 9f, end * 2f))
            .Solid(new(-side - 0.25f, 0, 0), new(1f, 9f, end * 2f))
            .Building(color)
            .Shadowless();

    /// <summary>A giant brush that draws a spiral of colours out of a palette.</summary>
    public static Prop PaintSplash() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(Hues.White, 0.1f).Prism(default, 0.3f, Outlines.Blob(2.5f, 2.2f, 1));
                    foreach (var (i, paint) in Paints.Index())
                    {
                        // Dabs sit at 0.3, the thickness of the palette, so they rest on its upper
                        // face.
                        var dab = Shapes.Polar(i * 72, 1.6f, 0.3f);
                        m.Smooth().Paint(paint, 0.3f).Dome(dab, new(0.6f, 0.25f, 0.6f), 10);
                        // The 19 points make one full turn (18 steps of 20 degrees) while the
                        // radius shrinks from 1.6 to 0.16 and the height climbs from 0.3 to 3.36.
                        // The stream thus starts in its dab and ends thin, close to the brush tip
                        // at 3.1.
                        m.Tube(
                            [
                                .. Enumerable
                                    .Range(0, 19)
                                    .Select(step =>
                                        Shapes.Polar(i * 72 + step * 20, 1.6f - step * 0.08f, 0.3f + step * 0.17f)
                                    ),
                            ],
                            0.2f,
                            0.1f,
                            6
                        );
                        // Splashes land 3.4 out for even i and 4.4 for odd, clear of the palette.
                        m.Flat()
                            .Tile(Shapes.Polar(150 + i * 83, 3.4f + i % 2, 0.03f), Outlines.Blob(0.7f, 0.55f, i, 14));
                        // A trail of drops leads off towards -z, from -6 to -12, switching between
                        // x -0.9 and 0.5.
                        m.Tile(new(i % 2 * 1.4f - 0.9f, 0.03f, -6 - i * 1.5f), Outlines.Blob(0.36f, 0.3f, i, 12));
                    }
                    // Along lays the builder's axis on a slant, so the profile heights below run
                    // from the tip at 3.1 up along the brush. Bristles and collar overlap from 1.2
                    // to 1.25 to hide the joint.
                    m.Smooth()
                        .Along(new(0, 3.1f, 0), new(2.4f, 5.4f, 0))
                        .Gradient(Hues.Pink, Hues.Bark, 0.3f, 1.1f)
                        .Lathe(default, 10, (0f, 0f), (0.42f, 0.5f), (0.5f, 0.85f), (0.3f, 1.25f))
                        .Paint(Hues.Gold, 0.3f)
                        .Lathe(default, 10, (0.32f, 1.2f), (0.27f, 1.8f))
                        .Paint(Hues.Coral, 0.2f)
                        .Lathe(default, 10, (0.26f, 1.8f), (0.3f, 2.4f), (0.13f, 4.2f), (0f, 4.3f))
                        .Pop();
                }
            )
            .Post(2.2f, 3.4f);

    /// <summary>
    /// The origin is the fixing point on the wall, and the arm reaches 0.45 towards -z, so the lamp
    /// hangs out in front of the picture.
    /// </summary>
    public static Prop PictureLight() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Hues.Iron)
                        .Beam(default, new(0, 0.1f, -0.45f), 0.05f)
                        .Box(new(0, 0.1f, -0.45f), new(0.9f, 0.1f, 0.16f))
                        .Bulb()
                        .Box(new(0, 0.03f, -0.45f), new(0.8f, 0.06f, 0.12f))
            )
            .Shadowless();

    /// <summary>
    /// The wheel is drawn flat in a tilted frame, so ring, spokes and column lean together. The 1.4
    /// column runs back to about y 1.54 and z 1.24, inside the dashboard. The dials lie 0.02 in
    /// front of its face at z 0.4.
    /// </summary>
    public static Prop SteeringWheel() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Hues.Coral)
                        .Block(new(0, 0, 1), new(2.4f, 1.7f, 1.2f), 0.25f)
                        .Paint(Hues.White, 0.6f)
                        .Across(3, 2f, x => m.Panel(new(x, 0.8f, 0.38f), Outlines.Circle(0.24f, 10)))
                        .Push(new(0, 2.2f, 0), new Vector3(-62, 0, 0))
                        .Paint(Hues.Iron)
                        .Torus(default, 1f, 0.13f, 18)
                        .Rod(default, new(0, -1.4f, 0), 0.14f)
                        .Around(3, _ => m.Beam(default, Vector3.Back, 0.14f))
                        .Paint(Hues.Gold)
                        .Dome(default, new(0.3f))
                        .Pop()
            )
            .Solid(new(0, 0, 0.6f), new(2.4f, 2.4f, 2f));

    /// <summary>
    /// Sixty steps of 6 degrees close the loop, and the last two points repeat the first two so
    /// that the tube overlaps itself and leaves no gap. The path's y runs from -3 to about 2.06,
    /// which the shading maps to between 0 and 0.92.
    /// </summary>
    public static Prop Knot() =>
        Prop.Make(
            null,
            m =>
                m.Smooth()
                    .Shade(point => Color.Lerp(Hues.Violet, Hues.Gold, (point.Y + 3f) / 5.5f), 0.2f)
                    .Tube(
                        [
                            .. from step in Enumerable.Range(0, 62)
                            let t = step * 6f
                            select new Vector3(
                                Maths.Sin(t) + 2 * Maths.Sin(2 * t),
                                Maths.Cos(t) - 2 * Maths.Cos(2 * t),
                                -1.3f * Maths.Sin(3 * t)
                            ),
                        ],
                        0.5f,
                        sides: 8
                    )
        );

    /// <summary>
    /// Only one half is drawn. Corners with x = 0 lie on the mirror plane, so the halves meet
    /// there. The head starts at (0, 1.3, -1.1), the last corner of the neck, and the two must move
    /// together.
    /// </summary>
    public static Prop PaperBird() =>
        Prop.Make(
            null,
            m =>
                m.Mirror(() =>
                    m.Paint(Hues.Pink, 0.3f)
                        .Sheet(new(0, 0.4f, -0.5f), new(1.5f, 1.1f, 0.2f), new(0, 0.4f, 0.5f))
                        .Paint(Hues.Blossom, 0.3f)
                        .Sheet(new(0, 0.4f, -0.6f), new(0.25f, 0, 0), new(0, 0.4f, 0.6f))
                        .Sheet(new(0, 0.4f, 0.2f), new(0.2f, 0, 0.1f), new(0, 1.2f, 1.3f))
                        .Sheet(new(0, 0.4f, -0.2f), new(0.2f, 0, -0.1f), new(0, 1.3f, -1.1f))
                        .Paint(Hues.Coral, 0.3f)
                        .Sheet(new(0, 1.3f, -1.1f), new(0.08f, 1.08f, -0.98f), new(0, 0.98f, -1.5f))
                )
        );
}
