/*
 * Builds the meshes of the comic district: a giant robot, shops, signs and flat decorations. Each
 * method passes Prop.Make the values its drawing callback reads; sign texts are left out of them,
 * as Lettered adds the words afterwards. The comic look comes from layers: an ink shape lies
 * behind, and coloured panels sit a few hundredths in front of it, towards negative z on the front
 * side. Those small offsets decide what covers what. The robot's raised arm is a prop of its own,
 * so it can move while the body stands still.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The Comic Quarter's shops, signs and robot.</summary>
internal static class ComicProps
{
    private static readonly Color Teal = 0x35C3D6;
    private static readonly Color[] Inks = [0xFFD23F, 0x6FD3F5, 0xFF8FB8, 0x7FE0B5, 0xB7A4FF, 0xFF9E6B];

    /// <summary>Stands astride, with room for a portal between its legs. Its left arm is <see cref="WavingArm"/>.</summary>
    public static Prop Robot() =>
        Prop.Make(
                null,
                m =>
                {
                    // Holds only what both sides share; the arms differ and are drawn elsewhere.
                    // The feet are centred at 4.1 and 2.5 wide, the same as the two solids added
                    // at the end, which leaves 5.7 free between the legs. Moving the feet means
                    // moving the solids too.
                    m.Mirror(() =>
                        m.Paint(Hues.Coral)
                            .Block(new(4.1f, 0, -0.4f), new(2.5f, 1.3f, 3.6f), 0.45f)
                            .Paint(Teal)
                            .Taper(new(4.1f, 1.3f, 0), new(2.2f, 2.2f, 2.2f), new(1.7f, 1.7f))
                            .Paint(Hues.Gold)
                            .Sphere(new(4f, 3.8f, 0), 0.95f)
                            .Paint(Hues.Iron)
                            .Rod(new(4f, 3.8f, 0), new(2.3f, 6.2f, 0), 0.62f, sides: 8)
                            .Paint(Hues.Coral)
                            .Sphere(new(3.6f, 9.1f, 0), 1.15f, 10)
                            .Paint(Hues.Gold)
                            .Rod(new(2f, 11.6f, 0), new(2.75f, 11.6f, 0), 0.65f, 0.45f, 8)
                    );
                    m.Paint(Hues.Iron).Box(new(0, 6.2f, 0), new(5f, 1f, 2.4f), 0.25f);
                    m.Paint(Teal).Box(new(0, 8.3f, 0), new(5.8f, 3.4f, 3.4f), 0.55f);
                    // The chest's front lies at 3.4 / 2 = 1.7, so the white plate at -1.72 clears
                    // it, and the heart and bars at -1.76 clear the plate. The face uses the same
                    // steps from -1.5.
                    m.Paint(Hues.White, 0.2f).Panel(new(0, 8.4f, -1.72f), Outlines.Rectangle(3.8f, 2f, 0.4f));
                    m.Paint(Hues.Coral, 0.7f).Panel(new(-0.8f, 8.45f, -1.76f), Outlines.Heart(0.75f));
                    m.Repeat(
                        3,
                        i => m.Paint(Hues.Accent(i + 1), 0.6f).Panel(new(0.95f, 8.9f - i * 0.5f, -1.76f), 1.1f, 0.3f)
                    );
                    m.Paint(Hues.White).Box(new(0, 11.6f, 0), new(4.3f, 3f, 3f), 0.6f);
                    m.Paint(Hues.Ink, 0.5f).Panel(new(0, 11.6f, -1.52f), Outlines.Rectangle(3.1f, 1.8f, 0.6f));
                    m.Paint(0x7DF5FF, 1f)
                        .Mirror(() => m.Panel(new(0.75f, 11.8f, -1.56f), Outlines.Ellipse(0.3f, 0.44f, 10)))
                        .Panel(
                            new(0, 11.25f, -1.56f),
                            [new(-0.45f, 0), new(0.45f, 0), new(0.25f, -0.3f), new(-0.25f, -0.3f)]
                        );
                    m.Paint(Hues.Iron)
                        .Rod(new(0, 13, 0), new(0, 13.8f, 0), 0.1f)
                        .Paint(Hues.Coral, 0.6f)
                        .Sphere(new(0, 14, 0), 0.38f);
                    // The bent arm on the negative x side, from shoulder to elbow to a hand
                    // resting near the hip. The other shoulder, at x 3.6 and height 9.1, stays
                    // bare for the waving arm.
                    m.Paint(Hues.Iron)
                        .Rod(new(-3.8f, 9, 0), new(-5.6f, 7.4f, 0), 0.48f)
                        .Paint(Teal)
                        .Capsule(new(-5.6f, 7.4f, 0), new(-4.2f, 6.5f, -0.5f), 0.7f)
                        .Paint(Hues.White)
                        .Sphere(new(-3.4f, 6.4f, -0.7f), 0.85f);
                }
            )
            .Solid(new(4.1f, 0, -0.4f), new(2.5f, 4f, 3.6f))
            .Solid(new(-4.1f, 0, -0.4f), new(2.5f, 4f, 3.6f))
            .Building(Teal);

    /// <summary>
    /// The origin is the shoulder end, so turning the prop swings the whole arm from there. It
    /// reaches towards positive x, to fit the robot's bare shoulder. The fingers start 0.48 apart
    /// and end 0.8 apart, which spreads them.
    /// </summary>
    public static Prop WavingArm() =>
        Prop.Make(
            null,
            m =>
                m.Paint(Hues.Iron)
                    .Rod(default, new(1.8f, 0.3f, 0), 0.48f)
                    .Paint(Teal)
                    .Capsule(new(1.8f, 0.3f, 0), new(2.2f, 2f, 0), 0.7f)
                    .Paint(Hues.White)
                    .Sphere(new(2.3f, 3.1f, 0), 0.85f)
                    .Repeat(
                        3,
                        i => m.Capsule(new(1.85f + i * 0.48f, 3.5f, 0), new(1.6f + i * 0.8f, 4.3f, 0), 0.24f, sides: 6)
                    )
        );

    /// <summary>The jagged flash behind a hero's entrance.</summary>
    public static Prop Burst() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Hues.Ink)
                        .Extrude(new(0, 6.5f, 0.5f), 0.6f, Outlines.Star(13.2f, 9.4f, 14))
                        .Paint(Hues.Coral, 0.6f)
                        .Panel(new(0, 6.5f, 0.1f), Outlines.Star(12.5f, 9f, 14))
                        .Paint(0xFFD23F, 0.7f)
                        .Panel(new(0, 6.5f, 0), Outlines.Star(10.6f, 7.4f, 14))
                        .Paint(0xFFF3B8, 0.8f)
                        .Panel(new(0, 6.5f, -0.1f), Outlines.Star(7.6f, 5.4f, 14))
            )
            .Shadowless();

    /// <summary>
    /// Readable from both sides: Around(2) repeats the coloured star half a turn on, and the word
    /// is lettered twice, the second time turned by 180. The words stand at 0.15, just outside the
    /// panels at 0.12. The stretch to 1.35 by 0.9 ends at Pop and does not touch the letters.
    /// </summary>
    public static Prop Shout(string term, Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Push(scale: new(1.35f, 0.9f, 1f))
                        .Paint(Hues.Ink)
                        .Extrude(default, 0.2f, Outlines.Star(1.6f, 1.15f, 11))
                        .Paint(color, 0.7f)
                        .Around(2, _ => m.Panel(new(0, 0, -0.12f), Outlines.Star(1.42f, 1.04f, 11)))
                        .Pop()
            )
            .Lettered(term, new(0, 0, -0.15f), 2.4f, 0.9f, Hues.Ink)
            .Lettered(term, new(0, 0, 0.15f), 2.4f, 0.9f, Hues.Ink, 180f);

    /// <summary>A shop in flat colour with inked edges, 6 deep, with room for a poster over its awning.</summary>
    public static Prop Shop(string term, int seed, float width)
    {
        // The seed settles the whole look and must not be negative, as it indexes Inks. Seed 4,
        // for example, takes the fifth ink, accent 12 + 2 = 14 and a height of 8.2 + 0.7 = 8.9,
        // since 4 % 3 is 1. Heights are 8.2, 8.9 or 9.6.
        var (color, accent, height) = (
            Inks[seed % Inks.Length],
            Hues.Accent(seed * 3 + seed / 2),
            8.2f + seed % 3 * 0.7f
        );
        // Centre of the hanging sign, shared by its mesh and both letterings. It stays 0.8 in from
        // the corner at any width. Turned by 90, the sign's 2.2 runs from z -5.2 to -3, so it just
        // meets the shop front.
        var blade = new Vector3(0.8f - width / 2f, 5.4f, -4.1f);
        return Prop.Make(
                (seed, width),
                m =>
                {
                    m.Paint(color, 0.3f).Block(default, new(width, height, 6));
                    m.Paint(Hues.Ink)
                        .Box(new(0, height, 0), new(width + 0.1f, 0.3f, 6.4f))
                        .Box(new(0, 4.3f, 0), new(width + 0.06f, 0.14f, 6.14f));
                    m.Walls(
                        width,
                        6,
                        (_, wall) =>
                        {
                            // One post at one end of the wall; the wall that meets it there does
                            // not draw a second, and its own post stands at its other end.
                            m.Paint(Hues.Ink).Block(new(wall / 2f, 0, 0), new(0.22f, height, 0.22f));
                            // Three rows of dots that shrink downwards, with radii 0.27, 0.2 and
                            // 0.13. The middle row has 8 dots over 8/9 of the wall, which keeps
                            // the spacing at a ninth of the wall and shifts them half a step, as
                            // in print. Both numbers must change together.
                            m.Paint(color.Darker(0.16f), 0.3f)
                                .Repeat(
                                    3,
                                    row =>
                                        m.Across(
                                            9 - row % 2,
                                            wall * (9 - row % 2) / 9f,
                                            x =>
                                                m.Panel(
                                                    new(x, height - 0.55f - row * 0.55f, -0.02f),
                                                    Outlines.Circle(0.27f - row * 0.07f, 7)
                                                )
                                        )
                                );
                        }
                    );
                    // Depths count from the shop front here: ink frame -0.04, glass -0.06, goods
                    // -0.08. Apart from the awning nothing scales with the width, and the window
                    // frame reaches x -3.35, so a shop needs to be at least 6.7 wide. The goods
                    // fill six columns and two rows, and i / 6 shifts the colours of the second
                    // row.
                    m.Push(new(0, 0, -3))
                        .Paint(Hues.Ink)
                        .Panel(new(0.9f, 6.1f, -0.08f), 3.85f, 2.95f)
                        .Panel(new(-1.2f, 1.6f, -0.04f), 4.3f, 2.2f)
                        .Panel(new(0, 3.7f, -0.06f), Outlines.Rectangle(5.2f, 0.95f, 0.3f))
                        .Paint(0xDDF6FF, 0.6f)
                        .Panel(new(-1.2f, 1.6f, -0.06f), 4.05f, 1.95f)
                        .Repeat(
                            12,
                            i =>
                                m.Paint(Hues.Accent(i + seed + i / 6), 0.4f)
                                    .Panel(
                                        new(i % 6 * 0.62f - 2.75f, 1.1f + i / 6 * 0.85f, -0.08f),
                                        seed % 2 == 0 ? Outlines.Rectangle(0.46f, 0.64f) : Outlines.Star(0.3f, 0.17f)
                                    )
                        )
                        .Door(new(2.4f, 0, 0), accent)
                        .Awning(new(0, 3.15f, 0), width - 0.8f, accent, 1f, 0.4f)
                        .Pop();
                    // A rounded plate and a small triangle below it make a speech bubble. Its
                    // white panels face along x on both sides, 0.12 from the centre, which is why
                    // the letterings sit at 0.15 and are turned by 90 and -90.
                    m.Push(blade, 90f)
                        .Paint(Hues.Ink)
                        .Extrude(default, 0.2f, Outlines.Rectangle(2.2f, 1.3f, 0.55f))
                        .Extrude(default, 0.2f, new(-0.1f, -0.5f), new(-0.6f, -0.5f), new(-1.1f, -1.1f))
                        .Paint(Hues.White, 0.7f)
                        .Around(2, _ => m.Panel(new(0, 0, -0.12f), Outlines.Rectangle(2.04f, 1.14f, 0.5f)))
                        .Pop();
                    m.Paint(accent)
                        .Mirror(() =>
                            m.Taper(new(width * 0.3f, height, -2.2f), new(2.2f, 1.5f, 0.9f), new(0.2f, 0.2f))
                        );
                }
            )
            .Solid(default, new(width, height, 6))
            .Building(color)
            .Lettered(term, new(0, 3.7f, -3.1f), 4.6f, 0.7f)
            .Lettered(term, blade + Vector3.Left * 0.15f, 1.75f, 0.55f, Hues.Ink, 90f)
            .Lettered(term, blade + Vector3.Right * 0.15f, 1.75f, 0.55f, Hues.Ink, -90f);
    }

    /// <summary>
    /// The 18 balls form two rings of nine, 40 degrees apart; i / 9 is 0 or 1 and lifts, widens and
    /// turns the second ring by 20, so its balls sit over the gaps. Their centres lie about 0.7
    /// from the globe's middle, so with a radius of 0.22 they break through its 0.85 shell by some
    /// 0.07 and show on the outside.
    /// </summary>
    public static Prop CapsuleMachine() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Hues.Coral)
                        .Block(default, new(1.4f, 1.3f, 1.3f), 0.15f)
                        .Dome(new(0, 2.62f, 0), new(0.62f, 0.35f, 0.62f), 10)
                        .Paint(Hues.Ink)
                        .Panel(new(0, 0.12f, -0.67f), Outlines.Arch(0.5f, 0.45f))
                        .Paint(Hues.White)
                        .Rod(new(0, 0.88f, -0.6f), new(0, 0.88f, -0.72f), 0.24f, sides: 10)
                        .Paint(Hues.Gold)
                        .Box(new(0, 0.88f, -0.76f), new(0.44f, 0.1f, 0.12f))
                        .Paint(0xD4F3FF, 0.4f)
                        .Smooth()
                        .Sphere(new(0, 2f, 0), 0.85f, 12)
                        .Repeat(
                            18,
                            i =>
                                m.Paint(Hues.Accent(i * 5 + i / 9), 0.2f)
                                    .Sphere(
                                        Shapes.Polar(i * 40 + i / 9 * 20, 0.6f + i / 9 * 0.1f, 1.65f + i / 9 * 0.38f),
                                        0.22f,
                                        6
                                    )
                        )
            )
            .Solid(default, new(1.4f, 2.6f, 1.3f));

    /// <summary>Printer's dots on the ground, which shrink towards the middle.</summary>
    public static Prop Dots(float width, float length, Color color) =>
        Prop.Make(
                (width, length, color),
                m =>
                    m.Paint(color)
                        .Repeat(
                            (int)length,
                            row =>
                                m.Across(
                                    7 - row % 2,
                                    width - row % 2,
                                    x => m.Disc(new(x, 0.03f, row - length / 2f), 0.08f + MathF.Abs(x) * 0.1f, 10)
                                )
                        )
            )
            .Shadowless();
}
