/*
 * Models the sorting hall's machinery and furniture out of primitive shapes, with y up and fronts
 * towards -z. A method hands Prop.Make a builder lambda together with the value that lambda varies
 * by, then in most cases chains on a collision shape sized to match. Colours, parcels' sister
 * shape the letter, and the wings come from PostProps through the static using. Sizes are plain
 * numbers that depend on one another, so moving one part usually means moving its neighbours.
 */
using Qelvora.Art;
using static Qelvora.World.Venues.PostProps;

namespace Qelvora.World.Venues;

/// <summary>The machinery of the sorting hall.</summary>
internal static class SortingProps
{
    /// <summary>
    /// Belt hangs its parts from this height: the slab is centred 0.08 lower and is 0.14 thick, so
    /// its surface lies at 0.89, and the leg stops at 0.75 where the slab begins. The mouths of the
    /// Sorter are fixed numbers starting at 0.85, so they have to be moved by hand if this changes.
    /// </summary>
    public const float BeltHeight = 0.9f;

    /// <summary>The great sorter: a pillar box with a face, which swallows the belt on one side and gives it back on the other.</summary>
    public static Prop Sorter() =>
        Prop.Make(
                0,
                m =>
                {
                    m.Paint(Hues.Iron).Cylinder(default, 2.9f, 0.7f, sides: 16);
                    // Smooth stays in force until Flat, which is why the pair encloses just the
                    // drum and its dome.
                    m.Smooth()
                        .Paint(Red, 0.2f)
                        .Cylinder(default, 2.6f, 6f, sides: 20)
                        .Dome(new(0, 6.3f, 0), new(2.8f, 1.3f, 2.8f), 20)
                        .Flat();
                    // The collar runs from 5.9 to 6.3 and so covers the gap between the drum's top
                    // at 6 and the dome's base at 6.3.
                    m.Paint(Hues.Gold, 0.3f)
                        .Cylinder(new(0, 5.9f, 0), 3f, 0.4f, sides: 20)
                        .Cylinder(new(0, 2.1f, 0), 2.68f, 0.2f, sides: 20)
                        .Sphere(new(0, 7.8f, 0), 0.4f);
                    // The mouthpiece is sunk into the drum, with its front at z -2.75. The dark
                    // slot sits 0.01 further out so that it is not hidden by the gold.
                    m.Paint(Hues.Gold, 0.3f)
                        .Box(new(0, 3.5f, -2.45f), new(2.7f, 0.85f, 0.6f), 0.15f)
                        .Paint(Hues.Ink)
                        .Panel(new(0, 3.5f, -2.76f), 2.2f, 0.4f);
                    m.Push(new(0.3f, 3.35f, -3f), new Vector3(62, 0, 8)).Envelope(default, 0.9f).Pop();
                    // The roots lie at 2.4, inside the drum's radius of 2.6, so the wings grow out
                    // of the wall without a gap.
                    m.Paint(Hues.White, 0.45f).Wings(new(0, 4.9f, 0), 2.4f, 2.3f);
                    // Written for the +x side alone; Mirror supplies the eye, belt mouth and pipe
                    // on the other side.
                    m.Mirror(() =>
                    {
                        m.Paint(Hues.White, 0.5f).Ellipsoid(new(0.9f, 4.9f, -2.35f), new(0.55f, 0.65f, 0.3f), 10);
                        // The pupil is set lower and nearer the middle than the white, and its
                        // front reaches z -2.72 against the white's -2.65, which keeps it visible.
                        m.Paint(Hues.Ink).Ellipsoid(new(0.82f, 4.85f, -2.6f), new(0.25f, 0.33f, 0.12f));
                        // The housing spans x 2.1 to 3.7, so its inner end is buried in the drum.
                        // The dark opening on its outer face is 1.3 wide, just enough for the
                        // belt's 1.2 across the rails. The 7.4 wide Solid below is twice 3.7 and
                        // must follow any change here.
                        m.Paint(Navy, 0.15f)
                            .Block(new(2.9f, 0, 0), new(1.6f, 2.2f, 1.9f), 0.2f)
                            .Paint(Hues.Ink)
                            .Box(new(3.7f, 1.35f, 0), new(0.05f, 1f, 1.3f));
                        m.Paint(0xE9B25A, 0.2f)
                            .Tube(
                                [
                                    new(3, 2.1f, 0.4f),
                                    new(3.3f, 2.9f, 0.8f),
                                    new(6, 3.2f, 1.6f),
                                    new(7, 4.4f, 2),
                                    new(7, 10, 2),
                                ],
                                0.3f,
                                sides: 8
                            );
                    });
                    // Five lamps stand 15 degrees apart from 150 to 210, centred on the drum's
                    // radius so that they are half sunk.
                    m.Repeat(
                        5,
                        i => m.Paint(Hues.Accent(i), 1f).Sphere(Shapes.Polar(150 + i * 15, 2.6f, 1.5f), 0.17f, 6)
                    );
                }
            )
            .Post(2.9f, 7f)
            .Solid(default, new(7.4f, 2.2f, 1.9f))
            .Building(Red);

    /// <summary>A metre of conveyor along x.</summary>
    public static Prop Belt() =>
        Prop.Make(
                0,
                m =>
                    m.Paint(Hues.Iron)
                        .Box(new(0, BeltHeight - 0.08f, 0), new(1.2f, 0.14f, 1f))
                        .Paint(Hues.Gold, 0.15f)
                        .Around(2, _ => m.Box(new(0, BeltHeight - 0.08f, 0.55f), new(1.25f, 0.26f, 0.1f)))
                        .Paint(Navy)
                        .Block(default, new(0.2f, BeltHeight - 0.15f, 0.8f))
            )
            .Solid(default, new(1.2f, 1.6f, 1.2f));

    /// <summary>A tall rack of compartments, many with post in them.</summary>
    public static Prop Pigeonholes(int seed) =>
        Prop.Make(
                seed % 3,
                m =>
                {
                    m.Paint(Hues.Wood, 0.15f)
                        .Block(default, new(4, 4.9f, 0.7f))
                        .Paint(Navy)
                        .Block(new(0, 4.9f, 0), new(4.2f, 0.25f, 0.9f));
                    for (var i = 0; i < 30; i++)
                    {
                        // The integer division runs first, giving five columns and six rows: i =
                        // 17 is column 2, row 3, at x 0 and y 2.94. The z of -0.36 is 0.01 in
                        // front of the rack.
                        var hole = new Vector3(i % 5 * 0.76f - 1.52f, 0.75f + i / 5 * 0.73f, -0.36f);
                        m.Paint(0x6B4530).Panel(hole, 0.64f, 0.6f);
                        // The draw depends on the hole and seed % 3 alone, in step with the value
                        // given to Make, so seeds 1 and 4 fill the rack alike.
                        var luck = Dice.At(i, seed % 3);
                        // One draw settles three things. Up to 0.35 the hole stays empty, above
                        // 0.7 the letter is white, and in between it is coloured. The tilt follows
                        // too: 0.5 gives a coloured letter turned by -6 degrees.
                        if (luck > 0.35f)
                            m.Paint(luck > 0.7f ? Hues.White : Hues.Wall(i), 0.35f)
                                .Push(hole + new Vector3(0, -0.08f, -0.02f), new Vector3(0, 0, luck * 40 - 26))
                                .Panel(default, 0.46f, 0.32f)
                                .Paint(Red)
                                .Panel(new(0.13f, 0.06f, -0.01f), 0.1f, 0.11f)
                                .Pop();
                    }
                }
            )
            .Solid();

    /// <summary>
    /// The profile pairs are radius and height. The neck narrows to 0.14 at height 1, where the
    /// ring ties it, then flares and dips back to the axis to close the top. The band's radii are
    /// about 0.02 larger than the cloth at those heights, which keeps it visible.
    /// </summary>
    public static Prop MailSack(Color band) =>
        Prop.Make(
                band,
                m =>
                    m.Paint(0xEAD9B8)
                        .Lathe(
                            default,
                            7,
                            (0.4f, 0),
                            (0.55f, 0.3f),
                            (0.45f, 0.75f),
                            (0.14f, 1f),
                            (0.3f, 1.25f),
                            (0, 1.15f)
                        )
                        .Paint(band)
                        .Torus(new(0, 1f, 0), 0.17f, 0.06f, 7, 4)
                        .Lathe(default, 7, (0.56f, 0.33f), (0.52f, 0.52f))
            )
            .Post(0.5f, 1.2f);

    /// <summary>
    /// The letter lies flat at 0.74, half its 0.08 thickness above the 0.7 table. The arm rises
    /// behind it and ends over its centre at z -0.1.
    /// </summary>
    public static Prop StampPress() =>
        Prop.Make(
                0,
                m =>
                    m.Paint(Navy)
                        .Block(default, new(2f, 0.7f, 1.5f), 0.08f)
                        .Paint(Hues.Gold, 0.2f)
                        .Tube([new(0, 0.7f, 0.65f), new(0, 2.7f, 0.65f), new(0, 3f, 0.4f), new(0, 3f, -0.1f)], 0.11f)
                        .Push(new(0, 0.74f, -0.1f), new Vector3(90, 0, 0))
                        .Envelope(default)
                        .Pop()
            )
            .Solid(default, new(2f, 2f, 1.5f));

    /// <summary>
    /// The origin is the printing face. Set on the press's letter, whose paper tops out at 0.78,
    /// the rod would reach 2.98 and meet the arm at 3.
    /// </summary>
    public static Prop Stamp() =>
        Prop.Make(
            0,
            m =>
                m.Paint(Red)
                    .Cylinder(default, 0.45f, 0.12f, sides: 10)
                    .Paint(Hues.Wood)
                    .Lathe(
                        default,
                        10,
                        (0.48f, 0.12f),
                        (0.48f, 0.3f),
                        (0.14f, 0.42f),
                        (0.13f, 0.75f),
                        (0.3f, 0.95f),
                        (0, 1.2f)
                    )
                    .Paint(Hues.Slate)
                    .Rod(new(0, 1.1f, 0), new(0, 2.2f, 0), 0.05f)
        );
}
