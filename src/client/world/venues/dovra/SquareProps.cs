/*
 * Builds the square's houses, dovecote, bell and ground and sky pieces as props. The larger ones
 * are stacked from the ground up by hand, each part starting at the height where the one below
 * ends, with details set a few hundredths proud of the wall so that they show. Loft and Dove are
 * helpers that draw into the builder they are given, in whatever frame is current, so their
 * callers do the Push and Pop. Islet copies the meshes of a house and a tree into its own rather
 * than placing them as separate props.
 */
using Qelvora.Art;
using static Qelvora.World.Venues.PostProps;

namespace Qelvora.World.Venues;

/// <summary>The buildings of Dovra Square.</summary>
internal static class SquareProps
{
    /// <summary>
    /// Front wall plane of the post office and the gift house, which are both 7 deep and centred on
    /// their origin. It has to change along with that depth.
    /// </summary>
    public const float FrontZ = -3.5f;

    /// <summary>
    /// Heights must be kept in step: a loft placed at y has its roof top at y + 2.5, so the first,
    /// at 4.2, ends exactly where the second begins, at 6.7.
    /// </summary>
    public static Prop Dovecote() =>
        Prop.Make(
                0,
                m =>
                {
                    // Two steps in one profile: a repeated radius makes an upright side and a
                    // repeated height makes a flat tread.
                    m.Paint(Hues.Stone)
                        .Lathe(default, 8, (3.1f, 0), (3.1f, 0.3f), (2.7f, 0.3f), (2.7f, 0.6f), (0, 0.6f));
                    // The stem flares back out to 2.7 at 4.2, to carry the wider floor of the
                    // lower loft.
                    m.Paint(Hues.Cream).Lathe(default, 8, (2.1f, 0.6f), (1.5f, 3.2f), (2.7f, 4.2f));
                    // The band's outer edge follows the taper of the stem, which is about 2.01
                    // wide in radius at height 1 and 1.92 at 1.4, and stays some 0.14 outside it.
                    m.Paint(Navy).Lathe(default, 8, (2.05f, 1f), (2.15f, 1f), (2.05f, 1.4f), (1.9f, 1.4f));
                    Loft(m, 4.2f, 2.6f, Navy);
                    Loft(m, 6.7f, 1.8f, Red);
                    // The cone starts at 8.7, inside the upper roof that ends at 9.2, so no seam
                    // shows. The rod likewise starts inside the cone's tip and ends inside the
                    // letter above.
                    m.Paint(Red)
                        .Cone(new(0, 8.7f, 0), 1.6f, 1.3f, 16)
                        .Paint(Hues.Gold, 0.3f)
                        .Rod(new(0, 9.8f, 0), new(0, 10.4f, 0), 0.09f);
                    m.Envelope(new(0, 10.8f, 0), 1.05f).Paint(Hues.Gold, 0.4f).Wings(new(0, 10.85f, 0), 0.7f, 1.15f);
                }
            )
            .Post(3f, 9f)
            .Building(Red);

    public static Prop PostOffice() =>
        Prop.Make(
                0,
                m =>
                {
                    // The stone plinth is 0.2 wider and deeper than the walls, so it stands out
                    // 0.1 on each side.
                    m.Paint(0xF9C9A8)
                        .Block(default, new(9, 6, 7))
                        .Paint(Hues.Stone)
                        .Block(default, new(9.2f, 0.6f, 7.2f));
                    m.Gable(new(0, 6, 0), 9, 7, 2.8f, Hues.Cream, Navy).Envelope(new(0, 6.9f, -3.65f), 1.2f);
                    // Odd stripes are white and the even ones alternate, giving red, white, navy,
                    // white and then red again at i = 4. A stripe is as wide as the step, so the
                    // fifteen touch, and at 7.3 deep one box shows at both front and back.
                    m.Repeat(
                        15,
                        i =>
                            m.Paint(
                                    i % 2 == 1 ? Hues.White
                                    : i % 4 == 0 ? Red
                                    : Navy
                                )
                                .Box(new(-4.27f + i * 0.61f, 5.8f, 0), new(0.61f, 0.4f, 7.3f))
                    );
                    // Window positions are measured from the middle of the wall being drawn.
                    // Even-numbered walls set the pair 3 out and odd ones 1.7 out.
                    m.Walls(
                        9,
                        7,
                        (wall, _) =>
                            m.Mirror(() =>
                                m.Window(new(wall % 2 == 0 ? 3f : 1.7f, 1.9f, 0), arched: true)
                                    .FlowerBox(new(wall % 2 == 0 ? 3f : 1.7f, 1.05f, 0), Red)
                                    .Window(new(wall % 2 == 0 ? 3f : 1.7f, 4.4f, 0), shutters: Navy)
                            )
                    );
                }
            )
            .Solid(default, new(9, 6, 7))
            .Building(Navy);

    /// <summary>A house in the shape of a present.</summary>
    public static Prop GiftHouse() =>
        Prop.Make(
                0,
                m =>
                {
                    // The lid spans 4.8 to 6, overlapping the walls by 0.2 and overhanging them by
                    // 0.35.
                    m.Paint(0x4FC7B5)
                        .Block(default, new(8, 5, 7))
                        .Paint(0x35AE9E)
                        .Box(new(0, 5.4f, 0), new(8.7f, 1.2f, 7.7f), 0.12f);
                    // The ribbon is made of blocks 0.02 proud of the walls. On the lid the two
                    // crossing strips are centred at 5.42 and 5.41, so their top faces do not
                    // coincide. A loop of the bow needs two frames, the outer one to tilt it and
                    // the inner one to stand the ring up and stretch it, hence the two Pops.
                    m.Paint(Hues.Gold, 0.15f)
                        .Block(default, new(1.5f, 5, 7.04f))
                        .Block(default, new(8.04f, 5, 1.5f))
                        .Box(new(0, 5.42f, 0), new(1.5f, 1.28f, 7.8f))
                        .Box(new(0, 5.41f, 0), new(8.8f, 1.28f, 1.5f))
                        .Sphere(new(0, 6.7f, -1), 0.8f)
                        .Mirror(() =>
                            m.Push(new(1.75f, 7.3f, -1), new Vector3(0, 0, 22))
                                .Push(default, new Vector3(90, 0, 0), new(1.45f, 2f, 0.9f))
                                .Torus(default, 0.95f, 0.28f)
                                .Pop()
                                .Pop()
                        );
                    // The stars sit 0.02 in front of the wall plane, otherwise they would lie in
                    // the wall's own surface.
                    m.Walls(
                        8,
                        7,
                        (_, _) =>
                            m.Mirror(() =>
                                m.Window(new(2.6f, 2.2f, 0), arched: true)
                                    .Paint(Hues.White, 0.2f)
                                    .Panel(new(2.1f, 4f, -0.02f), Outlines.Star(0.4f, 0.18f))
                                    .Panel(new(3.2f, 3.7f, -0.02f), Outlines.Star(0.28f, 0.12f))
                            )
                    );
                }
            )
            .Solid(default, new(8, 6, 7))
            .Building(Hues.Mint);

    /// <summary>The red and blue border of an air letter, as a ring on the ground.</summary>
    public static Prop AirmailRing(float radius) =>
        Prop.Make(
                radius,
                m =>
                    m.Around(
                        36,
                        i =>
                            m.Paint(i % 2 == 0 ? Red : Navy)
                                .Tile(
                                    new(0, 0.07f, radius),
                                    [new(-0.6f, -0.3f), new(-0.2f, 0.3f), new(0.6f, 0.3f), new(0.2f, -0.3f)]
                                )
                    )
            )
            .Shadowless();

    /// <summary>A scrap of meadow adrift in the sky.</summary>
    public static Prop Islet(int seed) =>
        Prop.Make(
                seed,
                m =>
                    m.Gradient(0x9C8BC4, 0xE3C39A, -6, 0)
                        .Lathe(default, 7, (0, -6.5f), (2.4f, -3.6f), (4.6f, -1.4f), (5, -0.3f))
                        .Paint(Hues.Grass)
                        .Lathe(default, 7, (5, -0.4f), (5.3f, -0.3f), (5.1f, 0), (0, 0))
                        .Push(new(-1.2f, 0, 0), 0f, 0.75f)
                        .Add(Props.House(seed, Hues.White, seed % 2 == 0 ? Red : Navy).Mesh)
                        .Pop()
                        .Push(new(2.9f, 0, -0.5f))
                        .Add(Props.Tree(seed).Mesh)
                        .Pop()
            )
            .Shadowless();

    /// <summary>
    /// The frame comes without its bell, which is a separate prop. The posts' inner faces are at
    /// 0.66 and the bell is 0.48 at its widest, leaving 0.18 clear on either side when it hangs in
    /// the middle.
    /// </summary>
    public static Prop BellFrame() =>
        Prop.Make(
                0,
                m =>
                    m.Mirror(() => m.Paint(Navy).Block(new(0.75f, 0, 0), new(0.18f, 2.4f, 0.18f)))
                        .Gable(new(0, 2.4f, 0), 1.8f, 0.8f, 0.6f, Hues.Cream, Red)
            )
            .Solid(default, new(1.7f, 2.4f, 0.5f));

    /// <summary>Hangs from its origin.</summary>
    public static Prop Bell() =>
        Prop.Make(
            0,
            m =>
                m.Paint(Hues.Gold, 0.2f)
                    .Lathe(
                        default,
                        10,
                        (0, -0.8f),
                        (0.48f, -0.85f),
                        (0.32f, -0.6f),
                        (0.27f, -0.25f),
                        (0.06f, -0.1f),
                        (0.05f, 0)
                    )
                    .Paint(Red)
                    .Sphere(new(0, -0.9f, 0), 0.1f, 6)
        );

    /// <summary>
    /// Draws one storey at height y. The roof begins 0.15 below the top of the drum so that the
    /// eaves hide the join, and its flat top has 0.62 of the drum's radius. The openings are drawn
    /// at -z, and Around turns them to eight places.
    /// </summary>
    private static void Loft(MeshBuilder m, float y, float radius, Color roof) =>
        m.Paint(Hues.Wood)
            .Cylinder(new(0, y - 0.05f, 0), radius + 0.45f, 0.16f, sides: 16)
            .Paint(Hues.White, 0.12f)
            .Cylinder(new(0, y, 0), radius, 1.8f, sides: 16)
            .Paint(roof)
            .Lathe(
                new(0, y + 1.65f, 0),
                16,
                (radius, 0),
                (radius + 0.6f, -0.05f),
                (radius + 0.6f, 0.1f),
                (radius * 0.62f, 0.85f),
                (0, 0.85f)
            )
            .Around(
                8,
                i =>
                {
                    m.Paint(Orange).Extrude(new(0, y + 0.2f, -radius), 0.1f, Outlines.Arch(0.86f, 1.15f));
                    // At 0.06 out, the dark panel clears the front of the frame, which is 0.1 deep
                    // and centred on the wall.
                    m.Paint(0x3B3560).Panel(new(0, y + 0.25f, -radius - 0.06f), Outlines.Arch(0.62f, 0.98f));
                    // Openings 2 and 5 stay empty, leaving six doves. The varying angle keeps them
                    // from looking the same way: -20 degrees at i = 0, 55 at i = 3. Dove returns
                    // the builder, so the Pop closes the Push made in its argument.
                    if (i % 3 != 2)
                        Dove(m.Push(new(0, y + 0.1f, -radius - 0.22f), i * 25f - 20f), i).Pop();
                }
            );

    /// <summary>
    /// Drawn with its feet at the origin and its beak towards -z. Only the parity of seed matters,
    /// for blue or yellow.
    /// </summary>
    private static MeshBuilder Dove(MeshBuilder m, int seed) =>
        m.Paint(seed % 2 == 0 ? 0x9FD0FF : 0xFFE070, 0.2f)
            .Ellipsoid(new(0, 0.22f, 0), new(0.24f, 0.24f, 0.28f), 6)
            .Sphere(new(0, 0.55f, -0.08f), 0.18f, 6)
            .Paint(Orange)
            .Rod(new(0, 0.53f, -0.22f), new(0, 0.5f, -0.38f), 0.06f, 0f, 4)
            .Paint(Hues.Ink)
            .Mirror(() => m.Panel(new(0.08f, 0.6f, -0.26f), 0.05f, 0.06f));
}
