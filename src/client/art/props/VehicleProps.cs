/*
 * Draws road vehicles, a boat and two aircraft as static methods on Props. Car and Bus draw the
 * body first, then pass the same builder to Running with the body's width and length; Running adds
 * wheels, lights and chassis, so those two numbers have to match the body. Van is a Bus with other
 * values. The blimp's hull and fins are drawn upright and tipped by a Push of 90 degrees about x,
 * which turns y into z; Pop ends that before the cabin is added.
 */
namespace Qelvora.Art;

/// <summary>Things that travel. Unlike other props they face +z, the way that a moving object goes.</summary>
public static class VehicleProps
{
    extension(Props)
    {
        // The second Taper is the pillar between the side windows: it has the same height as the
        // glass, but it is 0.14 long and 0.04 wider, so it stands out by 0.02 on each side. The
        // glass starts at 0.95, just inside the body, whose top is at 0.96, so no slit shows.
        public static Prop Car(Color? color = null) =>
            Prop.Make(
                    color,
                    m =>
                        Running(
                            m.Paint(color ?? Hues.Coral, 0f, 0.2f)
                                .Box(new(0, 0.62f, 0), new(1.6f, 0.68f, 3.1f), 0.2f)
                                .Paint(0x5FA8DC, 0.2f, 0.4f)
                                .Taper(new(0, 0.95f, -0.2f), new(1.42f, 0.55f, 1.95f), new(1.24f, 1.35f))
                                .Paint(Hues.White)
                                .Block(new(0, 1.48f, -0.2f), new(1.34f, 0.14f, 1.48f), 0.07f)
                                .Taper(new(0, 0.95f, -0.2f), new(1.46f, 0.55f, 0.14f), new(1.28f, 0.14f)),
                            1.6f,
                            3.1f
                        )
                )
                .Solid();

        // Walls hands over the width of each side, and that width chooses the windows. With the
        // default length the long sides are 5.54 wide and get 5 panes of 0.85; the ends are 1.94
        // wide, under the limit of 2, and get one broad pane of 1.55. Math.Max keeps at least one
        // pane on a narrow side. The panes stand 0.02 outside the wall so that they are not buried
        // in it.
        public static Prop Bus(Color? color = null, float length = 5.6f) =>
            Prop.Make(
                    (color, length),
                    m =>
                        Running(
                            m.Paint(color ?? Hues.Gold, 0f, 0.2f)
                                .Box(new(0, 0.8f, 0), new(2f, 1.05f, length), 0.15f)
                                .Paint(Hues.White, 0f, 0.2f)
                                .Block(new(0, 1.15f, 0), new(1.94f, 1.25f, length - 0.06f), 0.22f)
                                .Walls(
                                    1.94f,
                                    length - 0.06f,
                                    (_, width) =>
                                        m.Across(
                                            Math.Max(1, (int)(width / 1.05f)),
                                            width - 0.3f,
                                            x =>
                                                m.Glass().Panel(new(x, 1.75f, -0.02f), width < 2f ? 1.55f : 0.85f, 0.7f)
                                        )
                                ),
                            2f,
                            length
                        )
                )
                .Solid();

        // The colour is settled here because Bus would turn null into its own gold. The with
        // expression renames a copy and keeps the mesh and solid that Bus made.
        public static Prop Van(Color? color = null) => Props.Bus(color ?? Hues.Mint, 4f) with { Name = "Van" };

        // The ellipsoid is drawn from -90 to 0 degrees only, which leaves the lower half as a
        // hull; the wooden tile at the same height and with the same outline closes it as a deck.
        // The hull reaches down to -0.4, below the origin, so a boat placed at water level sits in
        // the water. Each sail has one corner off the centre line, so it looks filled by wind.
        public static Prop Boat(Color? color = null) =>
            Prop.Make(
                color,
                m =>
                    m.Paint(color ?? Hues.Coral)
                        .Ellipsoid(new(0, 0.5f, 0), new(1f, 0.9f, 2.4f), 8, -90f, 0f)
                        .Paint(Hues.Wood)
                        .Tile(new(0, 0.5f, 0), Outlines.Ellipse(1f, 2.4f, 8))
                        .Rod(new(0, 0.5f, 0.4f), new(0, 4.6f, 0.4f), 0.06f, sides: 4)
                        .Paint(Hues.White, 0.3f)
                        .Sheet(new(0, 1f, 0.3f), new(0, 4.5f, 0.3f), new(0.5f, 1f, -2f))
                        .Paint(Hues.Gold, 0.3f)
                        .Sheet(new(0, 0.9f, 0.5f), new(0, 3.9f, 0.5f), new(0.2f, 0.8f, 2.2f))
            );

        /// <summary>Round its origin, 12 long.</summary>
        public static Prop Blimp(Color? color = null) =>
            Prop.Make(
                color,
                m =>
                    m.Push(default, new Vector3(90, 0, 0))
                        .Around(
                            12,
                            i =>
                                m.Paint(i % 2 == 0 ? color ?? Hues.Coral : Hues.White, 0.25f, 0.6f)
                                    .Sweep(
                                        default,
                                        1,
                                        0f,
                                        30f,
                                        (0f, -6f),
                                        (1.2f, -4.6f),
                                        (2.1f, -2f),
                                        (2.3f, 0.8f),
                                        (1.9f, 3.6f),
                                        (1.1f, 5.1f),
                                        (0f, 5.7f)
                                    )
                        )
                        .Around(
                            4,
                            _ =>
                                m.Paint(Hues.Gold, 0.2f, 0.6f)
                                    .Sheet(
                                        new(0, -3f, 1.6f),
                                        new(0, -5f, 2.7f),
                                        new(0, -6.2f, 2.7f),
                                        new(0, -5.6f, 0.3f)
                                    )
                        )
                        .Pop()
                        .Paint(Hues.Violet)
                        .Box(new(0, -2.6f, 0.5f), new(1.2f, 1f, 3f), 0.25f)
                        .Bulb()
                        .Box(new(0, -2.6f, 0.5f), new(1.24f, 0.35f, 2.2f))
            );

        // Each of the 10 passes sweeps one gore of 36 degrees, which makes the full 360. The count
        // has to stay even for the two colours to alternate across the seam, and count times angle
        // has to stay 360. The three ropes are thin triangles from the basket's rim at 0.8 up to
        // 2, a little above the envelope's mouth at 1.9, so that they reach into it.
        public static Prop HotAirBalloon(Color? color = null) =>
            Prop.Make(
                color,
                m =>
                    m.Around(
                            10,
                            i =>
                                m.Paint(i % 2 == 0 ? color ?? Hues.Coral : Hues.Cream, 0.25f, 0.8f)
                                    .Sweep(
                                        default,
                                        1,
                                        0f,
                                        36f,
                                        (0.5f, 1.9f),
                                        (2f, 3.8f),
                                        (2.5f, 5.2f),
                                        (2.1f, 6.6f),
                                        (1.1f, 7.4f),
                                        (0f, 7.6f)
                                    )
                        )
                        .Paint(Hues.Wood)
                        .Cylinder(default, 0.5f, 0.8f, 0.65f, 6)
                        .Around(3, _ => m.Sheet(new(0, 0.8f, 0.6f), new(0.08f, 0.8f, 0.6f), new(0, 2f, 0.55f)))
            );
    }

    /// <summary>
    /// Wheels have their centre at 0.33 and a radius of 0.33, so they touch the ground at y 0. They
    /// stand 0.3 of the length either side of the middle: 0.93 for a car of 3.1. Panels face -z, so
    /// the coral lights need no turn at the back, while the pale ones reach the front through a
    /// Push of 180 degrees. Each Push needs its Pop, or later shapes would be turned too. The
    /// chassis is 0.12 longer than the body and shows as bumpers.
    /// </summary>
    private static void Running(MeshBuilder m, float width, float length) =>
        m.Mirror(() =>
                m.Across(
                        2,
                        length * 1.2f,
                        z =>
                            m.Paint(Hues.Ink)
                                .Rod(
                                    new(width / 2f - 0.25f, 0.33f, z),
                                    new(width / 2f + 0.04f, 0.33f, z),
                                    0.33f,
                                    sides: 8
                                )
                                .Paint(Hues.White)
                                .Push(new(width / 2f + 0.05f, 0.33f, z), -90f)
                                .Panel(default, Outlines.Circle(0.17f, 6))
                                .Pop()
                    )
                    .Bulb(Hues.Coral)
                    .Panel(new(width * 0.28f, 0.66f, -length / 2f - 0.01f), 0.26f, 0.14f)
                    .Push(default, 180f)
                    .Bulb(0xFFF6C8)
                    .Panel(new(width * 0.28f, 0.66f, -length / 2f - 0.01f), Outlines.Circle(0.14f, 6))
                    .Pop()
            )
            .Paint(Hues.Stone)
            .Box(new(0, 0.36f, 0), new(width - 0.3f, 0.14f, length + 0.12f));
}
