/*
 * Builds indoor fittings from code: each method hands Prop.Make its parameters and a callback that
 * draws on a mesh builder, and may chain collision, light or shadow settings onto the result.
 * Every parameter a callback reads also appears in that first argument. Paint applies to the
 * shapes after it, so the order of calls decides the colours. Fittings with a front turn it
 * towards negative z, with flat panels set slightly ahead of the surface behind them so that the
 * two do not share a plane. Desk reuses the mesh of Table; otherwise the methods are independent.
 */
namespace Qelvora.Art;

/// <summary>The fittings of halls, shops and arcades.</summary>
public static class IndoorProps
{
    /// <summary>
    /// Chair and Sofa work their top surfaces out from this value, so both follow the street seats
    /// when it changes. Sofa cushions start at 0.24, so the value has to stay above that. Being a
    /// const, it also needs its source to be one.
    /// </summary>
    private const float Seat = StreetProps.SeatHeight;

    /// <summary>
    /// The block names a type but no instance, so its members are static and are called on the type
    /// itself, as Desk does with Props.Table.
    /// </summary>
    extension(Props)
    {
        // The shaft's two ends are open but hidden: it starts at 0.25 inside the 0.26 high base
        // and stops at height - 0.22, where the top slab begins. At the default height of 5 it
        // narrows from 0.33 to 0.28 between 0.5 and 4.5, then flares to 0.42 at 4.78. Those two
        // middle rings only rise in order when the height is above 1.
        public static Prop Pillar(float height = 5f, Color? color = null, Color? trim = null) =>
            Prop.Make(
                    (height, color, trim),
                    m =>
                        m.Paint(color ?? Hues.White, 0f, 0.3f)
                            .Lathe(
                                default,
                                8,
                                (0.42f, 0.25f),
                                (0.33f, 0.5f),
                                (0.28f, height - 0.5f),
                                (0.42f, height - 0.22f)
                            )
                            .Paint(trim ?? Hues.Stone)
                            .Block(default, new(0.9f, 0.26f, 0.9f))
                            .Box(new(0, height - 0.11f, 0), new(0.9f, 0.22f, 0.9f))
                )
                .Post(0.4f, height);

        /// <summary>A free-standing wall along x.</summary>
        public static Prop Partition(float length = 4f, float height = 3f, Color? color = null, Color? trim = null) =>
            Prop.Make(
                    (length, height, color, trim),
                    m =>
                        m.Paint(color ?? Hues.Cream)
                            .Block(default, new(length, height, 0.3f))
                            .Paint(trim ?? Hues.Wood)
                            .Block(default, new(length + 0.06f, 0.3f, 0.38f))
                            .Box(new(0, height, 0), new(length + 0.1f, 0.14f, 0.42f))
                )
                .Solid();

        // The worktop spans 0.87 to 0.97, so it overlaps the 0.88 high body and the iron block
        // stands exactly on top of it. The cast drops the fraction of the length to count the
        // front panels: 4.7 gives four, and anything below 1 gives none. The collision box is set
        // by hand to a height of 1, which leaves the iron block sticking out above it.
        public static Prop Counter(float length = 4f, Color? color = null) =>
            Prop.Make(
                    (length, color),
                    m =>
                        m.Paint(color ?? Hues.Violet)
                            .Block(default, new(length, 0.88f, 0.85f))
                            .Paint(Hues.Cream)
                            .Box(new(0, 0.92f, 0), new(length + 0.2f, 0.1f, 1.05f), 0.04f)
                            .Paint((color ?? Hues.Violet).Lighter(0.3f), 0.2f)
                            .Across((int)length, length - 0.1f, x => m.Panel(new(x, 0.46f, -0.44f), 0.75f, 0.55f))
                            .Paint(Hues.Iron)
                            .Taper(new(length * 0.3f, 0.97f, 0), new(0.5f, 0.32f, 0.45f), new(0.44f, 0.15f))
                )
                .Solid(default, new(length, 1f, 0.95f));

        // Drawn in layers from back to front: the dark body, two side cheeks that stand proud of
        // it, then the lit panels and the controls. The depths of the panels repeat numbers from
        // the body's outline, so moving an outline point means moving the panel that lies on it.
        // For example, the recess at -0.16 carries the screen at -0.17 and the small tiles at
        // -0.18.
        public static Prop ArcadeCabinet(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                    {
                        // Resolved once because the cheeks use it as it is and the lit sign and
                        // star use a paler version. The small tiles further down form two rows of
                        // four at heights 1.48 and 1.38. The ninth, i = 8, uses the larger step:
                        // 1.48 - 2 * 0.19 = 1.10, which puts it alone at the lower left of the
                        // screen.
                        var paint = color ?? Hues.Coral;
                        // The outline is drawn as a side view, with x as depth and y as height,
                        // and the quarter turn makes its negative x the front. Pop has to come
                        // before the panels, whose positions are given in the cabinet's own axes,
                        // where the front is negative z.
                        m.Push(default, -90f)
                            .Paint(Hues.Ink)
                            .Extrude(
                                default,
                                0.92f,
                                new(-0.36f, 0),
                                new(-0.36f, 0.7f),
                                new(-0.56f, 0.82f),
                                new(-0.16f, 0.95f),
                                new(-0.16f, 1.65f),
                                new(-0.38f, 1.7f),
                                new(-0.38f, 2f),
                                new(0.4f, 2f),
                                new(0.4f, 0)
                            )
                            .Paint(paint, 0.15f)
                            .Across(
                                2,
                                1.92f,
                                z =>
                                    m.Extrude(
                                        new(0, 0, z),
                                        0.07f,
                                        new(-0.42f, 0),
                                        new(-0.62f, 0.88f),
                                        new(-0.28f, 1.1f),
                                        new(-0.46f, 2.06f),
                                        new(0.44f, 2.06f),
                                        new(0.44f, 0)
                                    )
                            )
                            .Pop()
                            .Paint(paint.Lighter(0.4f), 1f)
                            .Panel(new(0, 1.85f, -0.39f), 0.86f, 0.24f)
                            .Panel(new(0, 0.4f, -0.37f), Outlines.Star(0.18f, 0.08f))
                            .Paint(0x2B3A8C, 1f)
                            .Panel(new(0, 1.3f, -0.17f), 0.78f, 0.58f)
                            .Repeat(
                                9,
                                i =>
                                    m.Paint(Hues.Accent(i), 1f)
                                        .Panel(
                                            new(i % 4 * 0.17f - 0.255f, 1.48f - i / 4 * (i < 8 ? 0.1f : 0.19f), -0.18f),
                                            0.14f,
                                            0.06f
                                        )
                            )
                            .Paint(Hues.White)
                            .Block(new(-0.22f, 0.86f, -0.38f), new(0.03f, 0.16f, 0.03f))
                            .Paint(Hues.Coral)
                            .Sphere(new(-0.22f, 1.04f, -0.38f), 0.055f, 5)
                            .Repeat(2, i => m.Bud(new(0.1f + i * 0.15f, 0.88f, -0.39f), 0.055f, Hues.Accent(i + 1)));
                    }
                )
                .Solid()
                .Lights(2.5f);

        /// <summary>An information post with a slanted screen.</summary>
        public static Prop Terminal(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Paint(Hues.White)
                            .Stack(default, (new(0.8f, 0.6f), 0f), (new(0.45f, 0.25f), 0.15f), (new(0.55f, 0.2f), 1.1f))
                            .Push(new(0, 1.3f, -0.08f), new Vector3(22, 0, 0))
                            .Paint(color ?? Hues.Blue)
                            .Box(default, new(1f, 0.8f, 0.14f), 0.05f)
                            .Paint((color ?? Hues.Blue).Lighter(0.7f), 1f)
                            .Panel(new(0, 0, -0.08f), 0.84f, 0.64f)
                            .Paint(color ?? Hues.Blue, 1f)
                            .Panel(new(0, -0.08f, -0.09f), 0.1f, 0.3f)
                            .Panel(new(0, 0.18f, -0.09f), Outlines.Circle(0.065f, 6))
                            .Pop()
                )
                .Solid(default, new(0.9f, 1.6f, 0.5f))
                .Lights(2.5f);

        // Nine goods fill a grid of three by three: i % 3 picks the column and i / 3 the row, at
        // heights 1, 1.3 and 1.6. Adding i / 3 to the accent number skips one colour at each new
        // row. With six accents, the top row starts at 6 + 2 = 8, which wraps to 2; without the
        // shift it would repeat the bottom row.
        public static Prop VendingMachine(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Paint(color ?? Hues.Coral)
                            .Block(default, new(1.15f, 2f, 0.8f), 0.08f)
                            .Bulb(Hues.White)
                            .Panel(new(-0.1f, 1.3f, -0.41f), 0.75f, 1f)
                            .Repeat(
                                9,
                                i =>
                                    m.Bulb(Hues.Accent(i + i / 3))
                                        .Panel(new(i % 3 * 0.22f - 0.32f, 1f + i / 3 * 0.3f, -0.42f), 0.13f, 0.21f)
                            )
                            .Paint(Hues.Ink)
                            .Panel(new(-0.1f, 0.42f, -0.41f), 0.7f, 0.22f)
                            .Panel(new(0.42f, 1.2f, -0.41f), 0.12f, 0.3f)
                )
                .Solid()
                .Lights(3f);

        // Mirror copies the pair of legs drawn on the positive x side. The span given to Across is
        // wider than the table because two copies sit a quarter of it from the middle: for a depth
        // of 1 it is 1.5, which puts the legs at 0.375 either way. The legs end at 0.66, just
        // inside the top, which starts at 0.655.
        public static Prop Table(float width = 1.8f, float depth = 1f, Color? color = null) =>
            Prop.Make(
                    (width, depth, color),
                    m =>
                        m.Paint(color ?? Hues.Wood)
                            .Box(new(0, 0.7f, 0), new(width, 0.09f, depth), 0.03f)
                            .Paint((color ?? Hues.Wood).Darker(0.2f))
                            .Mirror(() =>
                                m.Across(
                                    2,
                                    depth * 2f - 0.5f,
                                    z => m.Taper(new(width / 2f - 0.14f, 0, z), new(0.07f, 0.66f, 0.07f), new(0.12f))
                                )
                            )
                )
                .Solid();

        // Only the mesh of the table is taken over, so this prop needs its own Solid call. The
        // items on top stand at 0.74 because the table top ends at 0.7 + 0.045 = 0.745, which
        // sinks them in by a hair. A change to the height of Table has to be repeated here.
        public static Prop Desk(Color? screen = null) =>
            Prop.Make(
                    screen,
                    m =>
                        m.Add(Props.Table(1.8f, 0.9f, Hues.White).Mesh)
                            .Paint(Hues.Iron)
                            .Box(new(0, 1.13f, 0.2f), new(0.85f, 0.52f, 0.05f))
                            .Taper(new(0, 0.74f, 0.24f), new(0.3f, 0.2f, 0.2f), new(0.06f))
                            .Block(new(0, 0.74f, -0.18f), new(0.6f, 0.03f, 0.2f))
                            .Paint(screen ?? Hues.Water, 1f)
                            .Panel(new(0, 1.13f, 0.17f), 0.77f, 0.44f)
                )
                .Solid();

        // The seat block starts 0.07 below Seat and is 0.07 thick, so its top lies exactly at the
        // seat height. The front legs stop inside that block, while the rear ones run on to 0.7
        // and into the backrest, which begins at 0.6 and would float without them.
        public static Prop Chair(Color? color = null) =>
            Prop.Make(
                color,
                m =>
                    m.Paint(color ?? Hues.Coral)
                        .Block(new(0, Seat - 0.07f, 0), new(0.5f, 0.07f, 0.5f))
                        .Box(new(0, 0.74f, 0.23f), new(0.5f, 0.28f, 0.06f))
                        .Paint(Hues.White)
                        .Mirror(() =>
                            m.Lathe(new(0.2f, 0, -0.2f), 3, (0.035f, 0f), (0.035f, Seat - 0.05f))
                                .Lathe(new(0.2f, 0, 0.23f), 3, (0.035f, 0f), (0.035f, 0.7f))
                        )
            );

        // The cushions start at 0.24, inside the 0.26 high base, and end exactly at Seat. The dark
        // paint is set again inside Mirror because the callback ends on the cushion paint, which a
        // further run would otherwise start with. The collision box stops at the seat height, so
        // the arms and the back rise above it.
        public static Prop Sofa(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Paint((color ?? Hues.Mint).Darker(0.12f))
                            .Block(default, new(2f, 0.26f, 0.8f))
                            .Box(new(0, 0.52f, 0.36f), new(2.1f, 0.85f, 0.28f), 0.11f)
                            .Mirror(() =>
                                m.Paint((color ?? Hues.Mint).Darker(0.12f))
                                    .Block(new(1.03f, 0, 0), new(0.26f, 0.62f, 0.9f), 0.09f)
                                    .Paint(color ?? Hues.Mint)
                                    .Block(new(0.45f, 0.24f, -0.08f), new(0.88f, Seat - 0.24f, 0.72f), 0.06f)
                            )
                )
                .Solid(default, new(2.3f, Seat, 0.9f));

        // The profile runs from the floor upwards, and its last point returns to radius 0 at full
        // height to close the top. With a height of 1 the upper rings lie at 0.8, 0.9 and 1. The
        // height must exceed 0.46, or the shaft's upper ring would drop below the lower one at
        // 0.26.
        public static Prop Pedestal(float height = 1f, Color? color = null) =>
            Prop.Make(
                    (height, color),
                    m =>
                        m.Paint(color ?? Hues.White)
                            .Lathe(
                                default,
                                8,
                                (0.7f, 0f),
                                (0.7f, 0.14f),
                                (0.5f, 0.26f),
                                (0.46f, height - 0.2f),
                                (0.62f, height - 0.1f),
                                (0.62f, height),
                                (0f, height)
                            )
                )
                .Post(0.6f, height);

        /// <summary>A low round stage with a glowing rim, 0.2 high.</summary>
        public static Prop Dais(float radius = 2f, Color? color = null) =>
            Prop.Make(
                    (radius, color),
                    m =>
                        m.Paint(color ?? Hues.Violet)
                            .Lathe(default, 24, (radius + 0.12f, 0f), (radius, 0.2f))
                            .Paint((color ?? Hues.Violet).Lighter(0.5f), 0.9f)
                            .Lathe(default, 24, (radius, 0.2f), (radius - 0.14f, 0.2f))
                            .Paint(Hues.White)
                            .Disc(new(0, 0.2f, 0), radius - 0.14f, 24)
                )
                .Post(radius, 0.2f)
                .Lights(radius + 2f);

        // Three tiles are stacked, each 0.3 smaller both ways and 0.005 higher, so the lower ones
        // show as borders 0.15 wide and no two surfaces share a plane. The default rug has layers
        // of 4 by 3, 3.7 by 2.7 and 3.4 by 2.4. Both sides must be longer than 0.6 for the
        // innermost layer to keep a size.
        public static Prop Rug(float width = 4f, float depth = 3f, Color? color = null) =>
            Prop.Make(
                    (width, depth, color),
                    m =>
                        m.Repeat(
                            3,
                            i =>
                                m.Paint(i == 1 ? Hues.Cream : color ?? Hues.Coral)
                                    .Tile(
                                        new(0, 0.03f + i * 0.005f, 0),
                                        Outlines.Rectangle(width - i * 0.3f, depth - i * 0.3f, 0.3f - i * 0.08f)
                                    )
                        )
                )
                .Shadowless();

        // The rope passes through five points whose sag follows half a sine wave, in degrees:
        // heights 0.8, 0.62, 0.55, 0.62 and 0.8. Its ends share the x of the posts, at half the
        // length either way, and lie just below the post ring at 0.82, so rope and posts stay
        // joined at any length.
        public static Prop RopeBarrier(float length = 2.4f, Color? color = null) =>
            Prop.Make(
                    (length, color),
                    m =>
                        m.Paint(Hues.Gold)
                            .Mirror(() =>
                                m.Lathe(
                                    new(length / 2f, 0, 0),
                                    6,
                                    (0.2f, 0f),
                                    (0.04f, 0.1f),
                                    (0.04f, 0.82f),
                                    (0.09f, 0.9f),
                                    (0f, 1f)
                                )
                            )
                            .Paint(color ?? 0xD8483F)
                            .Tube(
                                [
                                    .. Enumerable
                                        .Range(0, 5)
                                        .Select(i => new Vector3(
                                            (i / 4f - 0.5f) * length,
                                            0.8f - Maths.Sin(i * 45f) * 0.25f,
                                            0
                                        )),
                                ],
                                0.04f,
                                sides: 4
                            )
                )
                .Solid();

        /// <summary>Hangs down from its origin.</summary>
        public static Prop Chandelier(Color? light = null) =>
            Prop.Make(
                    light,
                    m =>
                        m.Paint(Hues.Gold, 0.2f)
                            .Rod(default, new(0, -1.4f, 0), 0.04f, sides: 4)
                            .Torus(new(0, -1.4f, 0), 0.9f, 0.05f, 12, 3)
                            .Around(
                                6,
                                _ =>
                                    m.Paint(Hues.Gold, 0.2f)
                                        .Beam(new(0, -0.8f, 0), new(0, -1.4f, 0.9f), 0.03f)
                                        .Paint(light ?? Hues.Lamplight, 1f)
                                        .Sphere(new(0, -1.22f, 0.9f), 0.17f, 6)
                            )
                )
                .Shadowless()
                .Lights(7f);

        // Each cone is a lit circle with a smaller dark one 0.01 ahead of it, which leaves a
        // glowing ring 0.07 wide. The lower cone has radius 0.34 at height 0.5 and the upper one
        // 0.22 at 1.18, so they stay 0.12 apart.
        public static Prop Speaker(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        m.Paint(Hues.Iron)
                            .Block(default, new(0.9f, 1.6f, 0.7f), 0.06f)
                            .Repeat(
                                2,
                                i =>
                                    m.Paint(color ?? Hues.Pink, 0.8f)
                                        .Panel(new(0, 0.5f + i * 0.68f, -0.36f), Outlines.Circle(0.34f - i * 0.12f, 10))
                                        .Paint(Hues.Ink)
                                        .Panel(new(0, 0.5f + i * 0.68f, -0.37f), Outlines.Circle(0.27f - i * 0.12f, 10))
                            )
                )
                .Solid();
    }
}
