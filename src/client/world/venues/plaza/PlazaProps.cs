/*
 * Builds the plaza's glowing scenery as props: pixel sprites, the monogram, booths, deck lights,
 * the horizon and its peaks. The first argument to Prop.Make carries the values that the mesh
 * callback reads, or null if it reads none, so a new input to a mesh belongs there as well.
 * Sprites are drawn from text: Sprite picks a pattern, Cubes turns its letters into boxes and
 * PaintOf gives their colours. QPlazaScene chooses the variants by number.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The arcade plaza's giants, all made of lit cubes.</summary>
internal static class PlazaProps
{
    private static readonly Color Dark = 0x2A1D6E;
    /// <summary>
    /// Keep six entries: the code below indexes this with 5 - i, i % 6 and seed % 6, so a shorter
    /// array would throw.
    /// </summary>
    private static readonly Color[] Rainbow = [Hues.Blue, Hues.Mint, Hues.Gold, Hues.Autumn, Hues.Coral, Hues.Pink];

    /// <summary>
    /// One string is one row, the top row first; a letter is a cube's colour and a space is a gap.
    /// Rows of one sprite need equal lengths, as each is centred by its own. The order counts,
    /// because QPlazaScene asks for 3 to get the apple and for 0 to 2 elsewhere.
    /// </summary>
    private static readonly string[][] Sprites =
    [
        [" rr rr ", "rwrrrrr", "rrrrrrr", " rrrrr ", "  rrr  ", "   r   "],
        ["   y   ", "  yyy  ", "yyyyyyy", " ykyky ", " yyyyy ", "yy   yy"],
        ["  bbb  ", " bwbbb ", "bwbbbbb", " bbbbb ", "  bbb  ", "   b   "],
        ["   gg ", "  k   ", " rrrr ", "rwrrrr", "rrrrrr", "rrrrrr", " rrrr "],
    ];

    /// <summary>A heart, a star, a gem or an apple, round its origin.</summary>
    public static Prop Sprite(int which) => Prop.Make(which, m => Cubes(m, 0.5f, Sprites[which])).Shadowless();

    /// <summary>The letter Q in three neon rings, on a stepped plinth.</summary>
    public static Prop Monogram(Color color) =>
        Prop.Make(
                color,
                m =>
                {
                    // The steps shrink from 8 by 4 to 3.6 by 2.4 and end at 3.3, the height of the
                    // collision box below. The strips are 0.1 larger than their step so that they
                    // stand out from it, and run pink, coral, autumn.
                    m.Repeat(
                        3,
                        i =>
                            m.Paint(Dark.Lighter(0.08f * i), 0.4f)
                                .Block(new(0, i * 1.1f, 0), new(8f - i * 2.2f, 1.1f, 4f - i * 0.8f))
                                .Paint(Rainbow[5 - i], 1f)
                                .Box(new(0, i * 1.1f + 1f, 0), new(8.1f - i * 2.2f, 0.12f, 4.1f - i * 0.8f))
                    );
                    // The quarter turn stands the rings upright, so a ring's y offset becomes its
                    // depth. The dark ring's front is at 0.3 - 0.85 = -0.55 and the coloured one's
                    // at -0.4 - 0.36 = -0.76, so the colour shows in front. The letter's tail
                    // comes after Pop because its points are in upright coordinates.
                    m.Push(new(0, 6.6f, 0), new Vector3(90, 0, 0))
                        .Paint(Dark, 0.6f)
                        .Torus(new(0, 0.3f, 0), 2.6f, 0.85f, 28, 4)
                        .Paint(color, 1f)
                        .Torus(new(0, -0.4f, 0), 2.6f, 0.36f, 28)
                        .Paint(Hues.White, 1f)
                        .Torus(new(0, -0.1f, 0), 3.35f, 0.09f, 28, 4)
                        .Torus(new(0, -0.1f, 0), 1.85f, 0.09f, 28, 4)
                        .Pop()
                        .Paint(color, 1f)
                        .Capsule(new(0.9f, 5.5f, -1f), new(3f, 3.5f, -1f), 0.42f);
                }
            )
            .Solid(default, new(8f, 3.3f, 4f))
            .Building(color)
            .Lights(10f);

    /// <summary>A lit ring on the floor and an arch with a game's name, round a cabinet.</summary>
    public static Prop Booth(string term, Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Paint(color, 1f)
                        .Sweep(new(0, 0.04f, 0), 20, 0, 360, (1.9f, 0f), (1.7f, 0f))
                        .Paint(Dark, 0.5f)
                        .Extrude(new(0, 0, 0.9f), 0.2f, Outlines.Arch(2.9f, 3.3f, 8))
                        .Paint(color, 1f)
                        .Tube([.. Outlines.Arch(2.9f, 3.3f, 8).Select(p => new Vector3(p.X, p.Y, 0.8f))], 0.09f)
                        .Extrude(new(0, 3.2f, 0.6f), 0.2f, Outlines.Rectangle(2.7f, 0.84f, 0.3f))
                        .Paint(Dark, 1f)
                        .Panel(new(0, 3.2f, 0.48f), Outlines.Rectangle(2.55f, 0.7f, 0.25f))
            )
            .Solid(new(0, 0, 0.9f), new(3f, 3f, 0.3f))
            .Lights(5f)
            .Lettered(term, new(0, 3.2f, 0.45f), 2.2f, 0.52f);

    /// <summary>The strips of light in the deck: a runway of arrows and two rings.</summary>
    public static Prop Lights(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Paint(color, 1f)
                        .Sweep(new(0, 0.025f, 0), 48, 0, 360, (12.1f, 0f), (11.95f, 0f))
                        .Mirror(() => m.Tile(new(1.6f, 0.025f, -4.5f), 0.08f, 19f))
                        .Repeat(
                            9,
                            i =>
                                m.Paint(Rainbow[i % 6], 0.9f)
                                    .Tile(
                                        new(0, 0.025f, i * 1.8f - 11.5f),
                                        [
                                            new(-0.9f, 0),
                                            new(0, 0.7f),
                                            new(0.9f, 0),
                                            new(0.9f, -0.4f),
                                            new(0, 0.3f),
                                            new(-0.9f, -0.4f),
                                        ]
                                    )
                        )
            )
            .Shadowless();

    /// <summary>The grid that runs to the horizon, and the striped sun that sets on it.</summary>
    public static Prop Horizon() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(0xE255D8, 1f).Around(4, _ => m.Repeat(37, Lines));
                    for (var band = 0; band < 9; band++)
                    {
                        // Each band starts 5.4 above the last and fills more of that step, so the
                        // dark stripes thin out upwards: band 0 is 2.8 tall and leaves 2.6 open,
                        // band 5 leaves 0.1, and from band 6 the cap of 5.4 closes the gap.
                        var (low, high) = (band * 5.4f, band * 5.4f + MathF.Min(5.4f, 2.8f + band * 0.5f));
                        // The disc spans -13 to 47 in height, but the bands start at 0, so its
                        // lower part is cut off at the horizon. The clip is 80 wide against a disc
                        // of 60, so it trims height only.
                        m.Paint(Color.Lerp(0xFF4F9A, 0xFFD95E, band / 8f), 1f)
                            .Panel(
                                new(0, 0, 150),
                                Shapes.Clip(Outlines.Circle(30, 40).Moved(new(0, 0, 17)), new(-40, low, 80, high - low))
                            );
                    }

                    void Lines(int i)
                    {
                        // Lines running outwards, from x -108 to 108. They start at z = 20, beyond
                        // the deck's edge.
                        m.Tile(new((i - 18) * 6f, 0.03f, 66f), 0.16f, 92f);
                        // The 16 cross lines thicken from 0.16 to 0.61 with distance, so that the
                        // far ones still show.
                        if (i < 16)
                            m.Tile(new(0, 0.03f, 24f + i * 6f), 48f, 0.16f + i * 0.03f);
                    }
                }
            )
            .Shadowless();

    public static Prop Peak(int seed) =>
        Prop.Make(
            seed % 3,
            m =>
            {
                // Heights are 16, 23 or 30. Only seed % 3 is read, which is why it alone is the
                // key: seeds 1 and 4 give the same peak.
                var top = Vector3.Up * (16f + seed % 3 * 7f);
                // The beams stand 72 degrees apart to follow the cone's five edges.
                m.Gradient(Dark, 0x5B35B5, 0, top.Y)
                    .Cone(default, 19f, top.Y, 5)
                    .Paint(0x4DE8FF, 1f)
                    .Repeat(5, i => m.Beam(Shapes.Polar(i * 72, 19f), top, 0.25f));
            }
        );

    /// <summary>A heap of cubes.</summary>
    public static Prop Blocks(int seed) =>
        Prop.Make(
            seed,
            m =>
                m.Repeat(
                    3 + seed % 3,
                    i =>
                        m.Paint(Rainbow[seed % 6].Darker(i % 2 * 0.14f), 0.45f)
                            .Block(new((i + seed) % 3 - 1, i / 3, 0), new(0.96f), 0.1f)
                )
        );

    private static void Cubes(MeshBuilder m, float cell, string[] rows)
    {
        // Row 0 is the top, so y is subtracted. In a row of seven, x = 3 gives 3 + 0.5 - 3.5 = 0,
        // the middle; dividing by 2f keeps that half. Boxes fill 0.95 of a cell, which leaves a
        // seam between cubes.
        foreach (var (y, row) in rows.Index())
        foreach (var (x, letter) in row.Index().Where(pixel => pixel.Item != ' '))
            m.Paint(PaintOf(letter), 0.8f)
                .Box(new Vector3(x + 0.5f - row.Length / 2f, rows.Length / 2f - y, 0) * cell, new(cell * 0.95f));
    }

    /// <summary>
    /// The letter w has no case of its own and falls to white, as would any unknown letter. Spaces
    /// are filtered out by Cubes beforehand.
    /// </summary>
    private static Color PaintOf(char letter) =>
        letter switch
        {
            'r' => Hues.Coral,
            'y' => Hues.Gold,
            'b' => 0x4DE8FF,
            'g' => Hues.Leaf,
            'k' => Hues.Bark,
            _ => Hues.White,
        };
}
