/*
 * Builds the maze's props from code. Each method hands Prop.Make a key and an action that draws
 * with a MeshBuilder, then adds what blocks a walker, such as Solid or Post, and any lettering.
 * Props stand on y = 0 and face -z. Hexagon shapes the gate and the honeycomb, Skep draws both
 * hives, and DrawBee serves the flying bees and the keeper; a Push in the drawing must be matched
 * by a Pop, or what follows is drawn in the wrong frame.
 */
using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>The things of a bee's garden.</summary>
public static class MazeProps
{
    public static readonly Color Honey = 0xF7B733;
    public static readonly Color Amber = 0xD9862B;

    /// <summary>
    /// From the middle to a corner; to a flat side it is 0.866 of that, 2.165. With the middle at
    /// 1.9 the lower side lies 0.27 under the ground, and the opening is 2.8 wide at the ground
    /// instead of 2.5.
    /// </summary>
    private const float GateRadius = 2.5f;

    // The gate is sunk a little, so that it is wider where feet pass.
    private const float GateMiddle = 1.9f;
    private const float CombRadius = 0.95f;

    private static readonly Color Wax = 0xFFE9B0;

    /// <summary>The six-sided hole of a gate, facing -z.</summary>
    public static Mesh GateOpening { get; } =
        new MeshBuilder().Paint(Color.White).Panel(new(0, GateMiddle, 0), Hexagon(GateRadius)).Build();

    /// <summary>
    /// The key says only whether there is a word, because the board is the one part of the mesh
    /// that depends on it. The word itself is lettered on afterwards.
    /// </summary>
    public static Prop Gate(string? term) =>
        Prop.Make(
                term != null,
                m =>
                {
                    // Draws five of the six sides, turned from -120 to 120 degrees. The sixth, at
                    // 180, would lie underground where people walk through.
                    for (var side = -2; side <= 2; side++)
                        m.Push(new(0, GateMiddle, 0), new Vector3(0, 0, side * 60f))
                            .Paint(Wax, 0.15f)
                            .Box(new(0, GateRadius * 0.866f + 0.24f, 0), new(GateRadius + 0.4f, 0.5f, 0.8f), 0.08f)
                            .Pop();
                    // The two lower corners would be at about -0.61, so they are lifted to 0.1 to
                    // show as feet beside the opening.
                    foreach (var corner in Hexagon(GateRadius + 0.4f))
                        m.Paint(Amber, 0.15f)
                            .Extrude(new(corner.X, MathF.Max(corner.Y + GateMiddle, 0.1f), 0), 1f, Hexagon(0.4f));
                    // The green board is smaller but thicker than the white one, so it stands out
                    // 0.04 in front and leaves a white border. Its face is at z -0.47, just behind
                    // the letters at -0.5.
                    if (term != null)
                        m.Paint(Hues.White, 0.3f)
                            .Extrude(new(0, 5.15f, -0.3f), 0.26f, Outlines.Rectangle(4.7f, 1f, 0.45f))
                            .Paint(0x2C7A45, 0.4f)
                            .Extrude(new(0, 5.15f, -0.3f), 0.34f, Outlines.Rectangle(4.5f, 0.8f, 0.36f));
                }
            )
            .Solid(new(-2.3f, 0, 0), new(1.3f, 4f, 0.9f))
            .Solid(new(2.3f, 0, 0), new(1.3f, 4f, 0.9f))
            .Lettered(term, new(0, 5.15f, -0.5f), 4.1f, 0.62f);

    /// <summary>The rim that shines while a gate is open.</summary>
    public static Prop GateLight() =>
        Prop.Make(
                null,
                m =>
                {
                    // Follows the same five sides as the gate but reaches about 0.07 further into
                    // the opening, so the light shows inside the frame.
                    for (var side = -2; side <= 2; side++)
                        m.Push(new(0, GateMiddle, 0), new Vector3(0, 0, side * 60f))
                            .Paint(0x9CFFE0, 1f)
                            .Box(new(0, GateRadius * 0.866f - 0.02f, 0), new(GateRadius, 0.12f, 0.5f))
                            .Pop();
                    // Stands in for the missing sixth side: a strip on the ground, a little wider
                    // than the opening is there.
                    m.Block(default, new(3f, 0.05f, 0.3f));
                }
            )
            .Shadowless();

    /// <summary>A wall of cells that is highest in the middle, where it leaves room for a gate.</summary>
    public static Prop Honeycomb() =>
        Prop.Make(
                null,
                m =>
                {
                    // Columns lose one cell for every four steps from the middle, and odd columns
                    // divisible by three lose one more, which makes the top ragged. Column 0 has 5
                    // cells, column 9 has 5 - 2 - 1 = 2.
                    for (var column = -10; column <= 10; column++)
                    for (
                        var row = 0;
                        row < 5 - Math.Abs(column) / 4 - (column & 1) * (Math.Abs(column) % 3 == 0 ? 1 : 0);
                        row++
                    )
                    {
                        // Flat-topped hexagons fit without gaps when columns are 1.5 radii apart,
                        // rows 1.732 radii, and odd columns are raised by half a row. column & 1
                        // is 1 for negative odd columns too, where column % 2 would give -1.
                        var at = new Vector3(column * 1.5f, (row + (column & 1) * 0.5f) * 1.732f, 0) * CombRadius;
                        var luck = Dice.At(column, row);
                        // The five middle columns all have the same depth, so that no cell juts
                        // out into the gate before them; the others vary with luck.
                        var depth = MathF.Abs(at.X) < 4f ? 0.5f : 0.5f + luck * 0.7f;
                        // The shaded panel is smaller than its cell, which leaves a rim of wax,
                        // and lies 0.02 before the cell's face, because two faces in one plane
                        // would flicker.
                        m.Paint(Wax.Darker(luck * 0.08f), 0.15f)
                            .Extrude(at, depth, Hexagon(CombRadius))
                            .Shade(
                                point => Color.Lerp(Amber, Honey, luck * 0.8f + (at.Y - point.Y) * 0.35f + 0.2f),
                                0.55f
                            )
                            .Panel(at + Vector3.Back * (depth / 2f + 0.02f), Hexagon(CombRadius * 0.8f));
                    }
                }
            )
            .Solid(default, new(30f, 5f, 0.6f))
            .Building(Honey);

    /// <summary>A flowering arch between two hedges, with a word on it.</summary>
    public static Prop Arbour(string term) =>
        Prop.Make(
                null,
                m =>
                {
                    m.Mirror(() => m.Paint(Hues.White).Block(new(2f, 0, 0), new(0.3f, 3.6f, 0.3f), 0.05f));
                    for (var i = 0; i <= 8; i++)
                    {
                        // Nine clumps run along half an ellipse from post to post: i = 0 is at
                        // (2.05, 3.5), i = 4 at the top (0, 4.6) and i = 8 at (-2.05, 3.5).
                        var at = new Vector3(Maths.Cos(i * 22.5f) * 2.05f, 3.5f + Maths.Sin(i * 22.5f) * 1.1f, 0);
                        m.Clump(at, new(0.52f), i % 2 == 0 ? Hues.Blossom : Hues.Pink, i, 5);
                    }
                    // The board has one size whatever the word, so the mesh needs no key. A longer
                    // word has to fit the same board.
                    m.Paint(Hues.White, 0.3f)
                        .Extrude(new(0, 3.95f, -0.55f), 0.12f, Outlines.Rectangle(2.3f, 0.74f, 0.3f))
                        .Paint(Amber, 0.4f)
                        .Extrude(new(0, 3.95f, -0.55f), 0.18f, Outlines.Rectangle(2.14f, 0.6f, 0.24f));
                }
            )
            .Lettered(term, new(0, 3.95f, -0.66f), 1.8f, 0.48f);

    /// <summary>A straw hive, 1.5 high.</summary>
    public static Prop Skep() => Prop.Make(null, m => Skep(m, 14));

    /// <summary>
    /// Draws the stump and its shelf, then moves up to 0.55 and scales by 0.72, so that Skep sets a
    /// hive 1.08 high on the shelf. Seven sides are enough at this size; the large one has 14.
    /// </summary>
    public static Prop Hive() =>
        Prop.Make(
                null,
                m =>
                    Skep(
                            m.Paint(Hues.Bark)
                                .Cylinder(default, 0.42f, 0.45f, sides: 6)
                                .Paint(Hues.Wood)
                                .Block(new(0, 0.45f, 0), new(1.1f, 0.1f, 1.1f))
                                .Push(new(0, 0.55f, 0), 0f, 0.72f),
                            7
                        )
                        .Pop()
            )
            .Post(0.55f, 1.6f);

    /// <summary>Flies along +x.</summary>
    public static Prop Bee(float size) => Prop.Make(size, m => DrawBee(m.Push(default, -90f, size)).Pop()).Shadowless();

    /// <summary>The garden's keeper, facing -z like any prop.</summary>
    public static Prop Pollenby() =>
        Prop.Make(
            null,
            m =>
                DrawBee(m)
                    .Paint(Hues.Sand)
                    .Lathe(
                        new(0, 0.38f, -0.48f),
                        10,
                        (0f, 0f),
                        (0.46f, 0f),
                        (0.22f, 0.06f),
                        (0.19f, 0.22f),
                        (0f, 0.25f)
                    )
                    .Paint(Hues.Coral)
                    .Cylinder(new(0, 0.43f, -0.48f), 0.23f, 0.07f, sides: 10)
        );

    /// <summary>
    /// The head is drawn in a frame tilted by 15 degrees, and its dark disc is thicker than the
    /// petals so that it stands out before them. Only the stalk blocks the way: leaves reach 0.75
    /// but the post has a radius of 0.15.
    /// </summary>
    public static Prop Sunflower() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Hues.Leaf)
                        .Rod(default, new(0, 2.1f, -0.08f), 0.07f, 0.05f, 4)
                        .Mirror(() =>
                            m.Sheet(
                                new(0, 0.8f, 0),
                                new(0.4f, 1.25f, 0.12f),
                                new(0.75f, 1.15f, 0),
                                new(0.45f, 0.9f, -0.16f)
                            )
                        )
                        .Push(new(0, 2.15f, -0.14f), new Vector3(15, 0, 0))
                        .Paint(Hues.Gold, 0.3f)
                        .Extrude(default, 0.05f, Outlines.Star(0.62f, 0.36f, 10))
                        .Paint(Hues.Bark)
                        .Extrude(new(0, 0, -0.03f), 0.14f, Outlines.Circle(0.28f, 8))
                        .Pop()
            )
            .Post(0.15f, 2f);

    /// <summary>
    /// The pot's outline goes up the outside, steps out to a rim at 0.5 and ends at the centre at
    /// 0.6, below the rim's 0.66, so the top is slightly hollow.
    /// </summary>
    public static Prop Topiary() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Hues.Brick)
                        .Lathe(default, 6, (0.38f, 0f), (0.52f, 0.5f), (0.6f, 0.5f), (0.6f, 0.66f), (0f, 0.6f))
                        .Paint(Hues.Bark)
                        .Rod(new(0, 0.6f, 0), new(0, 1.7f, 0), 0.06f, sides: 4)
                        .Clump(new(0, 1.15f, 0), new(0.48f, 0.4f, 0.48f), Hues.Pink)
                        .Clump(new(0, 1.8f, 0), new(0.3f), Hues.Blossom, 1)
            )
            .Post(0.55f, 2f);

    /// <summary>Bars half a path, and is low enough to jump.</summary>
    public static Prop Hurdle() =>
        Prop.Make(
                null,
                m =>
                {
                    // Drawn for +x and mirrored. The posts' outer faces are at 1.14 to either
                    // side, which the solid's width of 2.3 just covers.
                    m.Mirror(() =>
                        m.Paint(Hues.White)
                            .Block(new(1.05f, 0, 0), new(0.18f, 0.72f, 0.18f))
                            .Paint(Hues.Coral)
                            .Cone(new(1.05f, 0.72f, 0), 0.16f, 0.2f, 4)
                    );
                    // Five stripes of 0.39 make a bar 1.95 long, whose ends sink slightly into the
                    // posts. Its top is at 0.61, and the solid stops at 0.62, so the taller posts
                    // do not raise the jump.
                    for (var stripe = 0; stripe < 5; stripe++)
                        m.Paint(stripe % 2 == 0 ? Hues.Gold : Hues.Iron)
                            .Box(new((stripe - 2) * 0.39f, 0.48f, 0), new(0.39f, 0.26f, 0.1f));
                }
            )
            .Solid(default, new(2.3f, 0.62f, 0.2f));

    public static Prop HoneyPots() =>
        Prop.Make(
                null,
                m =>
                {
                    // The honey starts at radius 0.45 where the pot has narrowed to about 0.42, so
                    // it seems to run over the rim.
                    foreach (
                        var (at, size, color) in new (Vector3, float, Color)[]
                        {
                            (new(-0.2f, 0, 0.15f), 1f, Hues.Blue),
                            (new(0.42f, 0, -0.3f), 0.62f, Hues.Coral),
                        }
                    )
                        m.Push(at, 0f, size)
                            .Paint(color)
                            .Lathe(default, 7, (0.3f, 0f), (0.52f, 0.45f), (0.36f, 0.82f))
                            .Paint(Honey, 0.4f)
                            .Lathe(default, 7, (0.45f, 0.68f), (0.42f, 0.92f), (0f, 0.98f))
                            .Pop();
                }
            )
            .Post(0.65f, 1f);

    /// <summary>
    /// The first corner lies on +x and the rest follow downwards from it, so the shape has corners
    /// at left and right and flat sides above and below.
    /// </summary>
    private static Vector2[] Hexagon(float radius) =>
        [.. Enumerable.Range(0, 6).Select(i => new Vector2(Maths.Cos(-i * 60f), Maths.Sin(-i * 60f)) * radius)];

    /// <summary>
    /// Draws in the builder's current frame and returns the builder, so that a caller can close
    /// that frame with Pop.
    /// </summary>
    private static MeshBuilder Skep(MeshBuilder m, int sides)
    {
        // Six radii for five coils, since each coil also reads the next one to meet its foot: coil
        // 1 goes from 0.62 out to 0.70 and in to 0.58, where coil 2 begins. The final 0 closes the
        // top.
        float[] radii = [0.62f, 0.68f, 0.64f, 0.52f, 0.32f, 0f];
        for (var coil = 0; coil < 5; coil++)
            m.Paint(coil % 2 == 0 ? Honey : Honey.Lighter(0.25f), 0.15f)
                .Lathe(
                    new(0, coil * 0.3f, 0),
                    sides,
                    (radii[coil] - 0.06f, 0f),
                    (radii[coil] + 0.02f, 0.14f),
                    (MathF.Max(radii[coil + 1] - 0.06f, 0f), 0.3f)
                );
        // The door's front is at z -0.72, just outside the widest coil's 0.70, so the straw does
        // not cover it.
        return m.Paint(Hues.Bark.Darker(0.4f)).Extrude(new(0, 0.32f, -0.62f), 0.2f, Outlines.Arch(0.26f, 0.3f, 3));
    }

    /// <summary>
    /// Draws a bee with its head towards -z and its tail at z 0.62. It ends with Flat, so what a
    /// caller draws next, like the keeper's hat, is not smoothed.
    /// </summary>
    private static MeshBuilder DrawBee(MeshBuilder m)
    {
        (float Radius, float Z)[] body =
        [
            (0.2f, -0.3f),
            (0.38f, -0.12f),
            (0.43f, 0.06f),
            (0.39f, 0.24f),
            (0.27f, 0.42f),
            (0f, 0.62f),
        ];
        // A lathe turns about the upright axis, so the frame is tipped by 90 degrees to lay the
        // body along z. The Pop after the bands ends this before the head is drawn.
        m.Smooth().Push(default, new Vector3(90, 0, 0));
        // Each band joins two neighbouring rings, so six rings give five bands, dark at both ends.
        for (var band = 0; band < body.Length - 1; band++)
            m.Paint(band % 2 == 0 ? Hues.Iron : Hues.Gold, 0.2f).Lathe(default, 8, body[band], body[band + 1]);
        m.Pop().Paint(Hues.Gold, 0.25f).Sphere(new(0, 0.1f, -0.48f), 0.35f, 10);
        // Gives one half of the face and one wing, and Mirror adds the other. The thin rod starts
        // at x = 0 so that its two halves meet.
        return m.Mirror(() =>
                m.Paint(Hues.Ink)
                    .Ellipsoid(new(0.13f, 0.15f, -0.78f), new(0.045f, 0.07f, 0.04f), 5)
                    .Rod(new(0, -0.04f, -0.8f), new(0.08f, 0.01f, -0.81f), 0.014f, sides: 3)
                    .Paint(Hues.Coral, 0.3f)
                    .Ellipsoid(new(0.22f, 0.03f, -0.72f), new(0.06f, 0.04f, 0.04f), 5)
                    .Push(new(0.42f, 0.5f, 0.02f), new Vector3(-30, 0, 40))
                    .Paint(0xE6F6FF, 0.6f)
                    .Ellipsoid(default, new(0.42f, 0.03f, 0.24f), 6)
                    .Pop()
            )
            .Flat();
    }
}
