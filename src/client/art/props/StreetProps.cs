/*
 * Builds street furniture and barriers as static methods that an extension block adds to Props, so
 * callers write Props.Lamp(). Each one gives Prop.Make a value and a lambda that draws the mesh,
 * then chains a collision shape and, for lit props, a light. The first value holds every parameter
 * that the lambda reads, or 0 where there is none, so a new parameter belongs in both places.
 * Paint and Bulb hold for the shapes chained after them, so the order of calls decides the
 * colours. Fronts look towards -z.
 */
namespace Qelvora.Art;

/// <summary>Street furniture. Fences, walls and garlands run along x.</summary>
public static class StreetProps
{
    /// <summary>How high benches, chairs and sofas are to sit on.</summary>
    public const float SeatHeight = 0.45f;

    extension(Props)
    {
        public static Prop Lamp(Color? color = null, Color? banner = null) =>
            Prop.Make(
                    (color, banner),
                    m =>
                    {
                        // Lathe takes pairs of radius and height and turns them round the upright
                        // axis. The iron pole stops at 3.22 and the cap begins at 3.72; the piece
                        // drawn after Bulb fills just that gap. If one of these heights moves, its
                        // neighbour has to follow, or the lamp shows a hole.
                        m.Paint(color ?? Hues.Iron)
                            .Lathe(
                                default,
                                5,
                                (0.22f, 0f),
                                (0.17f, 0.55f),
                                (0.07f, 0.75f),
                                (0.055f, 3.1f),
                                (0.2f, 3.22f)
                            )
                            .Lathe(default, 5, (0f, 3.72f), (0.42f, 3.72f), (0.08f, 4f), (0f, 4.2f))
                            .Bulb()
                            .Lathe(default, 5, (0.18f, 3.22f), (0.3f, 3.72f));
                        // Without a banner colour nothing is hung. The cloth starts at x 0.1,
                        // clear of the pole's radius of about 0.06, and its middle bottom point at
                        // 2.2 lies above the corners at 2, which cuts a notch 0.2 deep.
                        if (banner is { } cloth)
                            m.Paint(cloth, 0.1f, 0.6f)
                                .Sheet(
                                    new(0.1f, 3f, 0),
                                    new(0.65f, 3f, 0),
                                    new(0.65f, 2f, 0),
                                    new(0.375f, 2.2f, 0),
                                    new(0.1f, 2f, 0)
                                );
                    }
                )
                .Post(0.16f, 3f)
                .Lights(7.5f);

        // The arm is centred at 2.65 and 0.09 thick, so its underside is at 2.605; the dark
        // cylinder runs from 1.85 to 2.6 and so hangs right beneath it. The collision post stands
        // at the origin and leaves out the overhanging lantern.
        public static Prop Lantern(Color? paper = null) =>
            Prop.Make(
                    paper,
                    m =>
                        m.Paint(Hues.Bark)
                            .Block(default, new(0.14f, 2.8f, 0.14f))
                            .Box(new(0.3f, 2.65f, 0), new(0.85f, 0.09f, 0.09f))
                            .Paint(Hues.Ink)
                            .Cylinder(new(0.55f, 1.85f, 0), 0.12f, 0.75f, sides: 6)
                            .Bulb(paper ?? Hues.Coral)
                            .Ellipsoid(new(0.55f, 2.2f, 0), new(0.3f, 0.33f, 0.3f))
                )
                .Post(0.14f, 2.5f)
                .Lights(4.5f);

        // Height drives the flame's colour: the share is 0 at 1.5 and reaches 1 at 2.125, as 0.625
        // * 1.6 = 1, shortly before the tip at 2.25. The flame starts at 1.48, where the bowl's
        // profile closes on the axis, so no gap shows between them.
        public static Prop Torch() =>
            Prop.Make(
                    0,
                    m =>
                        m.Paint(Hues.Iron)
                            .Lathe(default, 6, (0.3f, 0f), (0.09f, 0.25f), (0.09f, 1.2f), (0.4f, 1.5f), (0f, 1.48f))
                            .Shade(point => Color.Lerp(0xFF7A3C, 0xFFE680, (point.Y - 1.5f) * 1.6f), 1f)
                            .Lathe(default, 5, (0.2f, 1.48f), (0.3f, 1.7f), (0f, 2.25f))
                )
                .Post(0.25f, 1.5f)
                .Lights(5f);

        // Each pass lays one seat slat and one back slat: pass 0 at z -0.15 and height 0.6, pass 1
        // at z 0.12 and height 0.82. The second back slat also sits 0.04 further back, which gives
        // the lean that the iron beams follow. Block stands on its point while Box is centred on
        // it, so a Block of 0.07 at SeatHeight - 0.07 ends exactly at SeatHeight. The solid ends
        // there too and leaves out the backrest.
        public static Prop Bench(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Paint(color ?? Hues.Wood)
                            .Repeat(
                                2,
                                i =>
                                    m.Block(new(0, SeatHeight - 0.07f, i * 0.27f - 0.15f), new(1.9f, 0.07f, 0.24f))
                                        .Box(new(0, 0.6f + i * 0.22f, 0.28f + i * 0.04f), new(1.9f, 0.17f, 0.06f))
                            )
                            .Paint(Hues.Iron)
                            .Mirror(() =>
                                m.Block(new(0.78f, 0, -0.02f), new(0.09f, SeatHeight - 0.07f, 0.46f))
                                    .Beam(new(0.78f, 0, 0.26f), new(0.78f, 0.92f, 0.38f), 0.08f)
                            )
                )
                .Solid(default, new(1.9f, SeatHeight, 0.6f));

        // Seven slats of 0.28 at steps of 0.28 run from z -0.98 to 0.98 without a gap, and the
        // even ones take the colour, so both ends are coloured. Mirror draws its lambda on both
        // sides of x = 0. Across hands out the middles of equal shares, so 2 over a length of 3
        // puts the legs at z -0.75 and 0.75, within the slats.
        public static Prop Lounger(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Repeat(
                                7,
                                i =>
                                    m.Paint(i % 2 == 0 ? color ?? Hues.Blue : Hues.White)
                                        .Block(new(0, 0.28f, i * 0.28f - 0.84f), new(0.85f, 0.1f, 0.28f))
                            )
                            .Paint(Hues.White)
                            .Box(new(0, 0.43f, 0.75f), new(0.6f, 0.14f, 0.36f), 0.06f)
                            .Paint(Hues.Wood)
                            .Mirror(() =>
                                m.Box(new(0.45f, 0.28f, 0), new(0.08f, 0.12f, 2.05f))
                                    .Across(2, 3f, z => m.Block(new(0.45f, 0, z), new(0.09f, 0.25f, 0.09f)))
                            )
                )
                .Solid(default, new(0.95f, 0.38f, 2f));

        // The cast drops the fraction, so pickets stand no closer than 0.45: a length of 4 gives 8
        // of them at steps of 0.5, and a length under 0.45 gives a count of 0. The rails lie at z
        // 0.04, just behind the flat pickets at z 0.
        public static Prop Fence(float length = 4f, Color? color = null) =>
            Prop.Make(
                    (length, color),
                    m =>
                        m.Paint(color ?? Hues.White)
                            .Repeat(2, i => m.Box(new(0, 0.3f + i * 0.38f, 0.04f), new(length, 0.09f, 0.05f)))
                            .Across(
                                (int)(length / 0.45f),
                                length,
                                x =>
                                    m.Sheet(
                                        new(x - 0.1f, 0, 0),
                                        new(x - 0.1f, 0.85f, 0),
                                        new(x, 1f, 0),
                                        new(x + 0.1f, 0.85f, 0),
                                        new(x + 0.1f, 0, 0)
                                    )
                            )
                )
                .Solid(default, new(length, 1f, 0.2f));

        // Only the -x end gets a thick post, so that pieces laid end to end have one post at each
        // joint instead of two in the same place. The balusters are counted as in Fence: a length
        // of 4 gives 6.
        public static Prop Railing(float length = 4f, Color? color = null) =>
            Prop.Make(
                    (length, color),
                    m =>
                        m.Paint(color ?? Hues.Cream)
                            .Box(new(0, 0.88f, 0), new(length, 0.14f, 0.28f))
                            .Block(new(-length / 2f, 0, 0), new(0.4f, 1.15f, 0.4f), 0.09f)
                            .Across(
                                (int)(length / 0.65f),
                                length,
                                x => m.Lathe(new(x, 0, 0), 4, (0.15f, 0f), (0.07f, 0.82f))
                            )
                )
                .Solid(default, new(length, 1f, 0.3f));

        public static Prop StoneWall(
            float length = 4f,
            float height = 1.2f,
            Color? color = null,
            bool battlements = false
        ) =>
            Prop.Make(
                    (length, height, color, battlements),
                    m =>
                    {
                        // The dice start from a fixed number at each build, so the same arguments
                        // give the same pattern of stones.
                        var (stone, dice) = (color ?? Hues.Stone, new Dice(3));
                        // The coping is centred 0.1 below the top and 0.2 thick, so it ends at
                        // height and overlaps the body by 0.05. At a height of 1.2 the body ends
                        // at 1.05 and the coping spans 1 to 1.2.
                        m.Paint(stone)
                            .Block(default, new(length, height - 0.15f, 0.7f))
                            .Paint(stone.Lighter(0.25f))
                            .Box(new(0, height - 0.1f, 0), new(length, 0.2f, 0.9f));
                        // Merlons stand on top of height, so they add 0.6 to the wall. A length of
                        // 4 gives 3 of them.
                        if (battlements)
                            m.Across(
                                (int)(length / 1.3f),
                                length,
                                x => m.Block(new(x, height, 0), new(0.7f, 0.6f, 0.8f), 0.06f)
                            );
                        // Around draws the stones twice, half a turn apart, so both long faces get
                        // them. They lie at z -0.36, just outside the body's face at -0.35; flush
                        // with it they would flicker. The range for their height needs a wall
                        // taller than 0.6 to run upwards. Each stone draws its shade first and its
                        // height second, so swapping the draws changes the pattern.
                        m.Around(
                            2,
                            _ =>
                                m.Across(
                                    (int)(length / 0.9f),
                                    length - 0.4f,
                                    x =>
                                        m.Paint(stone.Darker(dice.Range(0.06f, 0.15f)))
                                            .Panel(new(x, dice.Range(0.2f, height - 0.4f), -0.36f), 0.6f, 0.26f)
                                )
                        );
                    }
                )
                .Solid();

        /// <summary>Rises towards +z.</summary>
        public static Prop Stairs(float width = 4f, float height = 1f, float depth = 2.4f, Color? color = null) =>
            Prop.Make(
                    (width, height, depth, color),
                    m =>
                    {
                        // Aims at risers of about 0.2 but never makes fewer than two steps: a
                        // height of 1 gives 5, while 0.3 would give 1 and is raised to 2.
                        var steps = Math.Max(2, (int)(height / 0.2f));
                        // Every step is a block that reaches down to the ground, so no gaps show
                        // from the side. With the default sizes, step 0 is centred at z -0.96 and
                        // 0.2 high, and step 4 at z 0.96 and 1 high. The collision is a single
                        // ramp of the same size, not these steps.
                        m.Repeat(
                            steps,
                            i =>
                                m.Paint((color ?? Hues.Stone).Darker(i % 2 * 0.05f))
                                    .Block(
                                        new(0, 0, depth * ((i + 0.5f) / steps - 0.5f)),
                                        new(width, height * (i + 1) / steps, depth / steps)
                                    )
                        );
                    }
                )
                .Ramp(default, new(width, height, depth));

        // The glowing top starts with the radius and height at which the iron ends, 0.11 at 0.6,
        // so the two profiles join. Its last point has radius 0, which closes it.
        public static Prop Bollard(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Paint(color ?? Hues.Iron)
                            .Lathe(default, 6, (0.14f, 0f), (0.11f, 0.6f))
                            .Bulb()
                            .Lathe(default, 6, (0.11f, 0.6f), (0.14f, 0.72f), (0f, 0.84f))
                )
                .Post(0.14f, 0.8f)
                .Lights(2.5f);

        // The lid's profile climbs to 0.88 and then falls back to 0.7 on the axis, which makes a
        // sunken mouth rather than a flat top.
        public static Prop Bin(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Paint(color ?? 0x3D9C9A)
                            .Lathe(default, 7, (0.24f, 0f), (0.31f, 0.72f))
                            .Paint(Hues.Iron)
                            .Lathe(default, 7, (0.34f, 0.7f), (0.33f, 0.8f), (0.2f, 0.88f), (0f, 0.7f))
                )
                .Post(0.32f, 0.9f);

        // The arch is 0.5 deep, so its front is at z -0.25; the slot and the label lie 0.01 before
        // it to stay visible.
        public static Prop PostBox() =>
            Prop.Make(
                    0,
                    m =>
                        m.Paint(Hues.Iron)
                            .Block(default, new(0.2f, 0.5f, 0.2f))
                            .Paint(Hues.Coral)
                            .Extrude(new(0, 0.5f, 0), 0.5f, Outlines.Arch(0.6f, 0.8f))
                            .Paint(Hues.Ink)
                            .Panel(new(0, 1.03f, -0.26f), 0.36f, 0.06f)
                            .Paint(Hues.White)
                            .Panel(new(0, 0.76f, -0.26f), 0.3f, 0.2f)
                )
                .Solid();

        // The pole ends at height - 2 and the pennant starts 0.4 below that, so the two overlap: 3
        // and 2.6 for a height of 5. A height under 2.3 would put the pole's last point below the
        // one before it. The collision post stays 3 high whatever the height.
        public static Prop Flag(Color? color = null, float height = 5f) =>
            Prop.Make(
                    (color, height),
                    m =>
                        m.Paint(Hues.White)
                            .Lathe(default, 5, (0.22f, 0f), (0.07f, 0.3f), (0.05f, height - 2f))
                            .Pennant(new(0, height - 2.4f, 0), 2.4f, color ?? Hues.Coral)
                )
                .Post(0.15f, 3f);

        /// <summary>A string of flags and bulbs between two poles.</summary>
        public static Prop Bunting(float length = 8f, float height = 4.4f) =>
            Prop.Make(
                    (length, height),
                    m =>
                    {
                        // Gives the point at a share from 0 to 1 of the way along the cord. The
                        // sine takes degrees, so it is 0 at both ends and 1 in the middle, where
                        // the cord sags by 7% of the length: 0.56 for a length of 8, down to 3.84.
                        Vector3 Cord(float share) =>
                            new((share - 0.5f) * length, height - Maths.Sin(share * 180f) * length * 0.07f, 0);
                        var count = (int)(length / 0.6f);
                        m.Paint(Hues.White)
                            .Mirror(() =>
                                m.Lathe(
                                    new(length / 2f, 0, 0),
                                    4,
                                    (0.09f, 0f),
                                    (0.06f, height + 0.1f),
                                    (0f, height + 0.25f)
                                )
                            );
                        // Each flag is a triangle whose upper corners lie on the cord and whose
                        // tip hangs 0.55 below their midpoint. One flag ends where the next
                        // begins, so together they draw the cord as well. A length of 8 gives 13
                        // flags, and one under 0.6 gives none.
                        for (var i = 0; i < count; i++)
                        {
                            var (from, to) = (Cord((float)i / count), Cord((i + 1f) / count));
                            m.Paint(Hues.Accent(i), 0.3f, 0.9f)
                                .Sheet(from, to, (from + to) / 2f + Vector3.Down * 0.55f);
                        }
                    }
                )
                .Post(0.1f, 3f, new(length / 2f, 0, 0))
                .Post(0.1f, 3f, new(-length / 2f, 0, 0));

        // The layers step towards the viewer so that none hides the next: glass face at z 0.525,
        // poster at 0.5, star at 0.48. Only the bench's mesh is merged in, not its solid; the
        // shelter's own solid covers z -0.15 to 0.65 and leaves the front half under the roof free
        // to stand in.
        public static Prop BusStop(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Paint(color ?? Hues.Mint)
                            .Box(new(0, 2.55f, -0.1f), new(3.8f, 0.22f, 1.8f), 0.09f)
                            .Paint(Hues.Iron)
                            .Mirror(() => m.Block(new(1.65f, 0, 0.55f), new(0.12f, 2.5f, 0.12f)))
                            .Paint(Hues.Glass, 0.2f, 0.7f)
                            .Box(new(0, 1.45f, 0.55f), new(3.2f, 1.7f, 0.05f))
                            .Bulb(Hues.Pink)
                            .Panel(new(1f, 1.5f, 0.5f), 0.85f, 1.3f)
                            .Bulb(Hues.White)
                            .Panel(new(1f, 1.6f, 0.48f), Outlines.Star(0.32f, 0.15f))
                            .Add(Props.Bench().Mesh)
                )
                .Solid(new(0, 0, 0.25f), new(3.4f, 2.4f, 0.8f))
                .Lights(4f);

        // Walls repeats the boards on the four sides, 0.01 outside the darker core. The boards are
        // centred at heights 0.19, 0.44 and 0.69 and are 0.21 high, so the core shows through the
        // gaps of 0.04 as seams.
        public static Prop Crate(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Paint((color ?? Hues.Wood).Darker(0.15f))
                            .Block(default, new(0.9f), 0.04f)
                            .Walls(
                                0.92f,
                                0.92f,
                                (_, _) =>
                                    m.Paint(color ?? Hues.Wood)
                                        .Across(3, 0.75f, y => m.Panel(new(0, 0.44f + y, 0), 0.72f, 0.21f))
                            )
                )
                .Solid();

        // The last profile point lies at 0.96, below the rim at 1, so the lid is slightly sunken.
        // The hoops have a radius of 0.455 against 0.44 for the staves, which keeps them outside
        // the wood.
        public static Prop Barrel(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Paint(color ?? Hues.Wood)
                            .Lathe(default, 8, (0.34f, 0f), (0.44f, 0.3f), (0.44f, 0.7f), (0.34f, 1f), (0f, 0.96f))
                            .Paint(Hues.Iron)
                            .Repeat(2, i => m.Lathe(new(0, 0.26f + i * 0.4f, 0), 8, (0.455f, 0f), (0.455f, 0.08f)))
                )
                .Post(0.44f, 1f);
    }
}
