/*
 * Builds the fiery models for the gorge scene: the firebird and its brazier, lava, gates, a
 * volcano and a sword. A method returns a Prop whose mesh is drawn by chained calls on a builder,
 * where Paint or Shade sets the colour of the shapes that come after it, so the order of the chain
 * matters. Heat is shown by blending between reds and yellows with a share taken from the
 * position, often clamped to 0 to 1. Collision posts, lights and shadow settings are added to the
 * Prop after its mesh. EmberveilScene relies on several of the sizes here.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>
/// In Lava, columns and rows map to -1 to 1 and are scaled by reach and bank, and the sheet rises
/// from 0.07 at -z to 0.37 at +z. It is yellow along a line that winds by 0.6 and fully red at bank
/// / 1.2 from it, about 1.67 for a bank of 2. Its cinders use i / 2 in whole numbers, so pairs
/// share an x from 2.4 to 18.9, whatever the reach, low at -bank and high at +bank. The empty
/// middle leaves room for a bridge.
/// </summary>
internal static class EmberProps
{
    /// <summary>
    /// Red and Yellow are the ends of the heat blends, and their order in Color.Lerp matters:
    /// feathers, flames and the volcano's streams start Red and turn Yellow with distance or
    /// height, while lava and the blade do the reverse.
    /// </summary>
    private static readonly Color Red = 0xF2402A;
    private static readonly Color Orange = 0xFF8A28;
    private static readonly Color Yellow = 0xFFE070;
    /// <summary>
    /// Shared by Lava, Glow and Vent. Vent rings its pot with ten clumps at 1.35, just past the rim
    /// of 1.3, with heights that cycle through 0.16, 0.21 and 0.26. Its blend needs only an upper
    /// limit, because a length cannot be negative.
    /// </summary>
    private static readonly Color Crust = 0x40304A;

    /// <summary>Round its breast, with its wings spread.</summary>
    public static Prop Firebird() =>
        Prop.Make(
                null,
                m =>
                {
                    // Draws one kite-shaped feather, widest at 65 percent of its length, red at
                    // the root and yellow at the tip. Push moves to the root and turns by -angle,
                    // so 0 points up, 90 toward +x and 180 down. The colour share at.Y / length
                    // counts from that root. Pop restores the frame, so that one feather's turn
                    // does not add to the next.
                    void Plume(Vector3 root, float angle, float length, float width) =>
                        m.Push(root, new Vector3(0, 0, -angle))
                            .Shade(at => Color.Lerp(Red, Yellow, at.Y / length), 0.9f)
                            .Extrude(
                                default,
                                0.1f,
                                new(0, 0),
                                new(-width, length * 0.65f),
                                new(0, length),
                                new(width, length * 0.65f)
                            )
                            .Pop();
                    // Mirror draws a side and its reflection, so wings and eyes are written once.
                    // Wing feather 0 is the outermost and longest, rooted at x 1.72, tilted 42 and
                    // 3.4 long; feather 6 sits at x 0.4, tilted 120 and 2.08 long. The z step of
                    // 0.03 keeps overlapping feathers off one plane. The five tail feathers fan
                    // from 140 to 220 round straight down, the middle one longest at 2.9, and the
                    // crest uses -28, 0 and 28. The beak points toward -z.
                    m.Mirror(() =>
                            m.Repeat(
                                    7,
                                    i =>
                                        Plume(
                                            new(0.4f + (6 - i) * 0.22f, 0.2f + (6 - i) * 0.17f, 0.1f + i * 0.03f),
                                            42 + i * 13,
                                            3.4f - i * 0.22f,
                                            0.38f
                                        )
                                )
                                .Paint(Red, 0.8f)
                                .Rod(new(0.3f, 0.2f, 0), new(2.2f, 1.6f, 0), 0.36f, 0.12f)
                                .Paint(Hues.Ink)
                                .Sphere(new(0.25f, 1.82f, -0.6f), 0.08f, 6)
                        )
                        .Repeat(
                            5,
                            i =>
                                Plume(
                                    new(0, -0.6f, 0.2f + i % 2 * 0.1f),
                                    140 + i * 20,
                                    2.9f - Math.Abs(i - 2) * 0.3f,
                                    0.26f
                                )
                        )
                        .Repeat(3, i => Plume(new(0, 2f, -0.2f), i * 28 - 28, 0.95f, 0.12f))
                        .Smooth()
                        .Shade(at => Color.Lerp(Orange, Yellow, Math.Clamp(-at.Z, 0f, 1f)), 0.75f)
                        .Ellipsoid(default, new(0.65f, 1f, 0.65f), 10)
                        .Paint(Orange, 0.75f)
                        .Rod(new(0, 0.6f, 0), new(0, 1.7f, -0.25f), 0.38f, 0.24f, 8)
                        .Sphere(new(0, 1.75f, -0.28f), 0.42f, 10)
                        .Paint(Yellow, 0.9f)
                        .Rod(new(0, 1.7f, -0.6f), new(0, 1.45f, -1.1f), 0.15f, 0f);
                }
            )
            .Shadowless();

    /// <summary>
    /// The bowl is a list of radius and height pairs turned round the y axis. The fiery disc lies
    /// at 2.55, just under the rim, and its radius of 2.35 passes the inner lip of 2.3, so it
    /// closes the bowl. Seven flames stand on a ring of 1.4, their heights cycling through 1.2, 1.5
    /// and 1.8. The shade is red at y 2.5 and fully yellow near 3.93, so a flame of 1.2, ending at
    /// 3.7, gets to a share of 0.84.
    /// </summary>
    public static Prop Brazier() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(0x7A6488, 0.15f)
                        .Lathe(
                            default,
                            10,
                            (2.8f, 0f),
                            (2.7f, 0.4f),
                            (1.4f, 0.6f),
                            (1.1f, 1.3f),
                            (2.4f, 2f),
                            (2.7f, 2.6f),
                            (2.3f, 2.6f)
                        )
                        .Paint(Hues.Gold, 0.6f)
                        .Torus(new(0, 2.6f, 0), 2.62f, 0.13f, 10, 4)
                        .Torus(new(0, 1.25f, 0), 1.2f, 0.12f, 10, 4)
                        .Shade(at => Color.Lerp(Red, Yellow, Math.Clamp((at.Y - 2.5f) * 0.7f, 0f, 1f)), 1f)
                        .Disc(new(0, 2.55f, 0), 2.35f, 10)
                        .Around(
                            7,
                            i => m.Lathe(new(0, 2.5f, 1.4f), 5, (0.5f, 0f), (0.62f, 0.4f), (0f, 1.2f + i % 3 * 0.3f))
                        )
            )
            .Post(2.7f, 2.6f)
            .Lights(13f);

    /// <summary>A river along x between banks of cinders.</summary>
    public static Prop Lava(float reach, float bank) =>
        Prop.Make(
                (reach, bank),
                m =>
                    m.Shade(
                            at =>
                                Color.Lerp(
                                    Yellow,
                                    Red,
                                    Math.Clamp(MathF.Abs(at.Z + Maths.Sin(at.X * 40f) * 0.6f) / bank * 1.2f, 0f, 1f)
                                ),
                            1f
                        )
                        .Surface(
                            40,
                            6,
                            (column, row) =>
                                new((column / 20f - 1f) * reach, 0.07f + row * 0.05f, (row / 3f - 1f) * bank)
                        )
                        .Mirror(() =>
                            m.Repeat(
                                24,
                                i =>
                                    m.Clump(
                                        new(2.4f + i / 2 * 1.5f, 0.05f, i % 2 == 0 ? bank : -bank),
                                        new(0.95f, (i % 2 == 0 ? 0.5f : 0.08f) + Dice.At(i, 1) * 0.1f, 0.4f),
                                        Crust,
                                        i,
                                        5
                                    )
                            )
                        )
            )
            .Shadowless();

    /// <summary>A floe of crust, which carries the lava's light to the banks.</summary>
    public static Prop Glow() =>
        Prop.Make(null, m => m.Paint(Crust).Prism(new(0.5f, 0, 0), 0.3f, Outlines.Blob(0.5f, 0.35f, 1, 6))).Lights(6f);

    /// <summary>A pot of lava in a ring of cinders.</summary>
    public static Prop Vent() =>
        Prop.Make(
                null,
                m =>
                    m.Shade(at => Color.Lerp(Yellow, Red, MathF.Min(1f, at.XZ.Length() / 1.3f)), 1f)
                        .Lathe(default, 10, (1.3f, 0.12f), (0.6f, 0.14f), (0f, 0.16f))
                        .Paint(Yellow, 1f)
                        .Dome(new(0.4f, 0.12f, 0.3f), new(0.22f))
                        .Dome(new(-0.5f, 0.12f, -0.2f), new(0.14f))
                        .Around(
                            10,
                            i => m.Clump(new(0, 0.06f, 1.35f), new(0.55f, 0.16f + i % 3 * 0.05f, 0.26f), Crust, i, 5)
                        )
            )
            .Post(1.5f, 1.6f)
            .Lights(6f);

    /// <summary>
    /// Each pillar has its own collision post, at x 1.5 and -1.5, so the way between them stays
    /// open. The mirrored half draws a pillar and two roof beams that meet at y 3.62, from where
    /// the outer one climbs to 3.85 for an upturned end. The crossbars stay outside Mirror because
    /// they already span both sides.
    /// </summary>
    public static Prop Gate() =>
        Prop.Make(
                null,
                m =>
                    m.Mirror(() =>
                            m.Paint(OrvennaProps.Vermilion, 0.35f)
                                .Cylinder(new(1.5f, 0, 0), 0.17f, 3.4f)
                                .Paint(Hues.Ink)
                                .Cylinder(new(1.5f, 0, 0), 0.21f, 0.4f)
                                .Beam(new(0, 3.6f, 0), new(1.5f, 3.62f, 0), 0.42f, 0.16f)
                                .Beam(new(1.5f, 3.62f, 0), new(2.3f, 3.85f, 0), 0.42f, 0.16f)
                        )
                        .Paint(OrvennaProps.Vermilion, 0.35f)
                        .Box(new(0, 3.42f, 0), new(4f, 0.24f, 0.3f))
                        .Box(new(0, 2.85f, 0), new(3.8f, 0.2f, 0.16f))
            )
            .Post(0.2f, 3f, new(1.5f, 0, 0))
            .Post(0.2f, 3f, new(-1.5f, 0, 0))
            .Lights(3f);

    /// <summary>
    /// It is 34 high, and EmberveilScene places it at y -1 and its smoke at 33, so a new height
    /// means moving the smoke as well.
    /// </summary>
    public static Prop Volcano() =>
        Prop.Make(
                null,
                m =>
                {
                    (float Radius, float Y)[] slope = [(52f, 0f), (30f, 11f), (16f, 23f), (8f, 34f)];
                    // The slope array lists radius and height from foot to summit and serves both
                    // the cone and the streams. The 34 in the gradient and the crater at 33 are
                    // separate numbers that have to follow its top. Each stream reads the rings
                    // from the summit down: even i takes 3 and ends at height 11, odd i takes 4
                    // and reaches the foot. Alternate points shift by 9 degrees, so stream 0 winds
                    // through headings 100, 109 and 100.
                    m.Gradient(0x40304A, 0x241C38, 0f, 34f)
                        .Lathe(default, 14, slope)
                        .Paint(Orange, 1f)
                        .Cylinder(new(0, 33f, 0), 8.6f, 1.6f, 7f, 14)
                        .Shade(at => Color.Lerp(Red, Yellow, at.Y / 40f), 1f)
                        .Repeat(
                            5,
                            i =>
                                m.Tube(
                                    [
                                        .. slope
                                            .Reverse()
                                            .Take(3 + i % 2)
                                            .Select(
                                                (ring, row) =>
                                                    Shapes.Polar(100 + i * 30 + row % 2 * 9, ring.Radius, ring.Y)
                                            ),
                                    ],
                                    1.3f,
                                    0.4f,
                                    4
                                )
                        );
                }
            )
            .Shadowless();

    /// <summary>
    /// The origin is where blade meets grip. The five grip pieces are 0.13 high and start 0.13
    /// apart from -0.7, so they join without gaps and end at -0.05, inside the guard that starts at
    /// -0.06. The 2.4 in the shade has to match the outline's highest point for the tip to be fully
    /// red.
    /// </summary>
    public static Prop Blade() =>
        Prop.Make(
            null,
            m =>
                m.Shade(at => Color.Lerp(Yellow, Red, Math.Clamp(at.Y / 2.4f, 0f, 1f)), 0.8f)
                    .Extrude(
                        default,
                        0.05f,
                        new(-0.1f, 0),
                        new(-0.08f, 1.2f),
                        new(0.05f, 2.1f),
                        new(0.26f, 2.4f),
                        new(0.13f, 1.2f),
                        new(0.1f, 0)
                    )
                    .Paint(Hues.Gold, 0.3f)
                    .Cylinder(new(0, -0.06f, 0), 0.26f, 0.07f)
                    .Repeat(
                        5,
                        i =>
                            m.Paint(i % 2 == 0 ? Hues.Ink : Hues.White)
                                .Cylinder(new(0, -0.7f + i * 0.13f, 0), 0.08f, 0.13f)
                    )
        );
}
