/*
 * Draws the floor pieces into a MeshBuilder; Furniture.All hands each public method on as the
 * drawing of one kind. A piece is drawn round the middle of its footprint with the floor at y = 0,
 * and drawers and screens face -z. Block and Cylinder stand on the point they are given, while Box
 * is centred on it, so heights have to be worked out differently for each. A Paint holds for the
 * shapes after it, and a Push holds until its Pop, so the order of calls matters. The private
 * helpers draw the parts that several pieces share.
 */
using Qelvora.Art;

namespace Qelvora.Home;

/// <summary>What stands on a floor. Footprints are multiples of half a metre, so a turned piece stays on the grid.</summary>
internal static class FloorFurniture
{
    private static readonly Color Oak = Hues.Wood.Lighter(0.25f);
    private static readonly Color Walnut = Hues.Bark;
    private static readonly Color Teal = 0x3FB8AF;

    public static void Sofa(MeshBuilder m)
    {
        Upholstery(m, 1.92f, Teal, seats: 2);
        Cushion(m, new(-0.55f, 0.64f, 0.08f), Hues.Gold, 14);
        Cushion(m, new(0.55f, 0.64f, 0.08f), Hues.Coral, -12);
    }

    public static void Armchair(MeshBuilder m)
    {
        Upholstery(m, 0.92f, 0xF5B041, seats: 1);
        Cushion(m, new(0, 0.64f, 0.08f), Hues.White, 6);
    }

    public static void Chair(MeshBuilder m)
    {
        Legs(m, 0.36f, 0.36f, 0.4f, Walnut);
        m.Paint(Oak).Box(new(0, 0.41f, 0), new(0.44f, 0.05f, 0.44f), 0.015f);
        m.Paint(Hues.Coral).Block(new(0, 0.43f, -0.02f), new(0.36f, 0.05f, 0.34f), 0.025f);
        m.Paint(Walnut).Across(3, 0.48f, x => m.Block(new(x, 0.43f, 0.19f), new(0.04f, 0.42f, 0.04f)));
        m.Paint(Oak).Box(new(0, 0.86f, 0.19f), new(0.44f, 0.13f, 0.06f), 0.02f);
    }

    public static void DiningTable(MeshBuilder m)
    {
        Legs(m, 1.22f, 0.74f, 0.7f, Walnut, 0.045f);
        m.Paint(Oak).Box(new(0, 0.72f, 0), new(1.44f, 0.07f, 0.92f), 0.025f);
        m.Paint(Teal.Lighter(0.3f)).Box(new(0, 0.755f, 0), new(1.46f, 0.012f, 0.3f));
        m.Paint(Hues.White).Lathe(new(0, 0.76f, 0), 8, (0.07f, 0), (0.17f, 0.08f), (0, 0.06f));
        m.Around(3, i => m.Paint(i == 0 ? Hues.Leaf : Hues.Coral).Sphere(new(0, 0.87f, 0.06f), 0.06f, 6));
        // Two plates at x = 0.36 and their mirror images at -0.36 lay the table for four; the mug
        // stays outside the call and so appears once.
        m.Mirror(() =>
        {
            m.Paint(Hues.White).Cylinder(new(0.36f, 0.755f, -0.3f), 0.1f, 0.02f, 0.13f, 10);
            m.Cylinder(new(0.36f, 0.755f, 0.3f), 0.1f, 0.02f, 0.13f, 10);
        });
        Mug(m, new(0.56f, 0.76f, 0.02f), Hues.Gold);
    }

    public static void CoffeeTable(MeshBuilder m)
    {
        Legs(m, 0.72f, 0.28f, 0.34f, Walnut);
        m.Paint(Hues.White).Prism(new(0, 0.33f, 0), 0.06f, Outlines.Rectangle(0.94f, 0.46f, 0.16f));
        m.Paint(Hues.Violet).Block(new(-0.18f, 0.39f, 0), new(0.28f, 0.035f, 0.2f));
        m.Push(new(-0.18f, 0.425f, 0), 18f).Paint(Hues.Gold).Block(default, new(0.22f, 0.03f, 0.16f)).Pop();
        Mug(m, new(0.22f, 0.39f, -0.03f), Hues.Coral);
    }

    public static void Desk(MeshBuilder m)
    {
        m.Paint(Oak).Box(new(0, 0.73f, 0.14f), new(1.44f, 0.06f, 0.64f), 0.02f);
        m.Paint(Hues.White).Block(new(0.48f, 0, 0.14f), new(0.42f, 0.7f, 0.58f));
        m.Block(new(-0.66f, 0, 0.14f), new(0.06f, 0.7f, 0.58f));
        // Fronts 0.18 high at steps of 0.215 leave gaps of 0.035; their middles are at 0.14, 0.355
        // and 0.57.
        m.Repeat(3, i => Drawer(m, new(0.48f, 0.14f + i * 0.215f, -0.16f), 0.36f, 0.18f, Hues.Blue.Lighter(0.35f)));
        m.Paint(Hues.Slate).Block(new(-0.15f, 0.76f, 0.06f), new(0.42f, 0.02f, 0.26f));
        // The frame leans by 14 degrees, and the lit panel is drawn inside it so that it leans
        // too. Its z of -0.012 just clears the lid's front face at -0.01.
        m.Push(new(-0.15f, 0.77f, 0.2f), new Vector3(14, 0, 0)).Block(default, new(0.42f, 0.29f, 0.02f));
        m.Paint(0x9BE7FF, 0.8f).Panel(new(0, 0.15f, -0.012f), 0.37f, 0.23f).Pop();
        m.Paint(Hues.Coral).Cylinder(new(0.52f, 0.76f, 0.3f), 0.08f, 0.025f);
        m.Tube([new(0.52f, 0.77f, 0.3f), new(0.56f, 1.02f, 0.32f), new(0.42f, 1.15f, 0.22f)], 0.014f);
        m.Cylinder(new(0.4f, 1.04f, 0.2f), 0.1f, 0.12f, 0.04f);
        // Legs draws round the origin of the current frame, so the frame is moved to where the
        // stool stands. The Pop after the seat ends it.
        m.Push(new(-0.15f, 0, -0.26f));
        Legs(m, 0.22f, 0.22f, 0.4f, Walnut);
        m.Paint(Hues.Violet).Cylinder(new(0, 0.38f, 0), 0.19f, 0.08f, sides: 10).Pop();
    }

    public static void Bed(MeshBuilder m)
    {
        Color quilt = 0x8577F0;
        Legs(m, 1.28f, 1.76f, 0.14f, Walnut, 0.05f);
        m.Paint(Oak).Box(new(0, 0.21f, 0), new(1.42f, 0.18f, 1.9f), 0.03f);
        m.Extrude(new(0, 0.62f, 0.91f), 0.08f, Outlines.Rectangle(1.44f, 0.9f, 0.25f));
        m.Paint(Hues.White).Block(new(0, 0.29f, 0), new(1.32f, 0.18f, 1.78f), 0.05f);
        m.Mirror(() => m.Box(new(0.32f, 0.53f, 0.64f), new(0.54f, 0.14f, 0.36f), 0.06f));
        // Each cover is wider than the one below and differs in height, so that no two surfaces
        // coincide: the quilt is 1.4 wide and ends at 0.51, the fold 1.42 and 0.535, the throw
        // 1.44 and 0.525. The mattress beneath ends at 0.47.
        m.Paint(quilt).Block(new(0, 0.26f, -0.28f), new(1.4f, 0.25f, 1.3f), 0.06f);
        m.Paint(quilt.Lighter(0.55f)).Block(new(0, 0.27f, 0.28f), new(1.42f, 0.265f, 0.24f), 0.05f);
        m.Paint(Hues.Gold).Block(new(0, 0.24f, -0.6f), new(1.44f, 0.285f, 0.36f), 0.06f);
    }

    public static void Nightstand(MeshBuilder m)
    {
        Legs(m, 0.32f, 0.3f, 0.14f, Walnut);
        m.Paint(Oak).Box(new(0, 0.32f, 0), new(0.44f, 0.38f, 0.4f), 0.02f);
        m.Repeat(2, i => Drawer(m, new(0, 0.235f + i * 0.17f, -0.2f), 0.36f, 0.14f, Hues.White));
        m.Paint(Teal).Lathe(new(0, 0.51f, 0.02f), 8, (0.05f, 0), (0.08f, 0.06f), (0.02f, 0.18f));
        m.Paint(Hues.Lamplight, 0.7f).Cylinder(new(0, 0.67f, 0.02f), 0.15f, 0.18f, 0.09f);
    }

    public static void Bookshelf(MeshBuilder m)
    {
        m.Paint(Walnut).Box(new(0, 0.95f, 0.2f), new(1.4f, 1.86f, 0.03f));
        m.Paint(Oak).Mirror(() => m.Block(new(0.69f, 0, 0.02f), new(0.06f, 1.9f, 0.4f)));
        // The boards' middles are 0.45 apart from 0.08, and their upper faces lie 0.025 higher:
        // 0.105, 0.555, 1.005, 1.455 and 1.905. The feet of the books and ornaments below repeat
        // these numbers, so they must change together with the boards.
        m.Repeat(5, i => m.Box(new(0, 0.08f + i * 0.45f, 0), new(1.32f, 0.05f, 0.35f)));
        m.Paint(Walnut).Box(new(0, 1.92f, 0.01f), new(1.46f, 0.05f, 0.44f), 0.015f);
        m.Books(new(-0.63f, 0.105f, 0.04f), 11, 1).Books(new(-0.15f, 0.555f, 0.04f), 7, 2);
        m.Books(new(-0.63f, 1.005f, 0.04f), 8, 3).Books(new(0.05f, 1.455f, 0.04f), 5, 4);
        m.Paint(Hues.Cream).Block(new(-0.42f, 0.555f, 0.02f), new(0.34f, 0.24f, 0.28f), 0.02f);
        m.Paint(Hues.Blue)
            .Sphere(new(0.45f, 1.18f, 0), 0.12f)
            .Paint(Hues.Gold)
            .Cone(new(0.45f, 1.005f, 0), 0.08f, 0.1f);
        m.Seedling(new(-0.38f, 1.455f, 0), Hues.Coral);
    }

    public static void Wardrobe(MeshBuilder m)
    {
        Color paint = 0x9ED9C8;
        Legs(m, 1.2f, 0.28f, 0.12f, Walnut, 0.045f);
        m.Paint(Hues.White).Box(new(0, 1.04f, 0.02f), new(1.38f, 1.86f, 0.4f), 0.02f);
        m.Paint(Oak).Box(new(0, 1.99f, 0), new(1.44f, 0.07f, 0.46f), 0.025f);
        m.Mirror(() =>
        {
            m.Paint(paint).Box(new(0.325f, 1.2f, -0.19f), new(0.62f, 1.4f, 0.03f), 0.012f);
            m.Paint(Hues.Gold).Sphere(new(0.07f, 1.1f, -0.22f), 0.03f, 6);
            Drawer(m, new(0.325f, 0.32f, -0.19f), 0.62f, 0.28f, paint);
        });
        // Outside the Mirror call because the two doors differ. Both panels lie at z = -0.21, just
        // in front of the doors' face at -0.19 - 0.015 = -0.205.
        m.Paint(Hues.Glass.Lighter(0.5f), 0.3f).Panel(new(0.36f, 0.72f, -0.21f), Outlines.Arch(0.36f, 1.05f));
        m.Paint(paint.Lighter(0.35f)).Panel(new(-0.36f, 0.72f, -0.21f), Outlines.Arch(0.36f, 1.05f));
    }

    public static void FloorLamp(MeshBuilder m)
    {
        m.Paint(Walnut).Around(3, _ => m.Rod(new(0, 0, 0.19f), new(0, 0.95f, 0), 0.02f));
        m.Paint(Hues.Gold).Cylinder(new(0, 0.88f, 0), 0.03f, 0.45f);
        m.Paint(Hues.Lamplight, 0.75f).Cylinder(new(0, 1.3f, 0), 0.23f, 0.34f, 0.15f, 10);
        m.Paint(Hues.Coral).Torus(new(0, 1.3f, 0), 0.225f, 0.016f, 10, 4);
    }

    public static void Plant(MeshBuilder m)
    {
        m.Paint(Hues.Brick).Lathe(default, 8, (0.13f, 0), (0.19f, 0.3f), (0.21f, 0.3f), (0.21f, 0.37f), (0.17f, 0.37f));
        m.Paint(Walnut).Disc(new(0, 0.365f, 0), 0.18f, 8).Rod(new(0, 0.3f, 0), new(0, 1.1f, 0), 0.025f, 0.012f);
        // Each leaf is turned 137 degrees further than the last, so that near neighbours do not
        // cover each other. The tilt falls from 62 degrees at the lowest leaf to 62 - 12 * 3.5 =
        // 20 at the top. The divisor 12 is one less than the count, so the colour ends exactly at
        // Grass.
        for (var leaf = 0; leaf < 13; leaf++)
            m.Push(new(0, 0.5f + leaf * 0.05f, 0), new Vector3(62 - leaf * 3.5f, leaf * 137f, 0))
                .Paint(Color.Lerp(Hues.Pine, Hues.Grass, leaf / 12f))
                .Ellipsoid(new(0, 0.17f, 0), new(0.09f, 0.15f, 0.018f), 6)
                .Pop();
    }

    public static void Television(MeshBuilder m)
    {
        Legs(m, 1.2f, 0.28f, 0.14f, Walnut);
        m.Paint(Oak).Box(new(0, 0.31f, 0), new(1.44f, 0.36f, 0.42f), 0.025f);
        // Three slots of 0.46 each hold a front of 0.4; the one whose x is exactly 0 becomes
        // coral.
        m.Across(3, 1.38f, x => Drawer(m, new(x, 0.31f, -0.21f), 0.4f, 0.26f, x == 0 ? Hues.Coral : Hues.White));
        m.Paint(Hues.Iron).Block(new(0, 0.49f, 0.03f), new(0.4f, 0.03f, 0.2f));
        m.Block(new(0, 0.5f, 0.03f), new(0.1f, 0.12f, 0.04f));
        m.Box(new(0, 0.94f, 0.03f), new(1.2f, 0.7f, 0.06f), 0.02f)
            .Landscape(new(0, 0.94f, -0.003f), 1.1f, 0.6f, 0x7FD4FF, 0.9f);
    }

    private static void Upholstery(MeshBuilder m, float width, Color cloth, int seats)
    {
        // The arms take 0.18 on each side, but only 0.34 is taken off, so the seats reach 0.01
        // into each arm and leave no gap. A sofa of 1.92 has 1.58 left, or 0.79 for each of two
        // seats.
        var inner = width - 0.34f;
        Legs(m, width - 0.2f, 0.66f, 0.12f, Walnut, 0.04f);
        m.Paint(cloth.Darker(0.1f)).Box(new(0, 0.22f, 0), new(width - 0.04f, 0.22f, 0.84f), 0.04f);
        m.Box(new(0, 0.56f, 0.34f), new(width - 0.04f, 0.66f, 0.22f), 0.07f);
        m.Paint(cloth).Mirror(() => m.Box(new(width / 2 - 0.09f, 0.39f, -0.02f), new(0.18f, 0.52f, 0.86f), 0.07f));
        m.Paint(cloth.Lighter(0.15f))
            .Across(
                seats,
                inner,
                x =>
                    m.Box(new(x, 0.39f, -0.1f), new(inner / seats, 0.15f, 0.66f), 0.05f)
                        .Box(new(x, 0.68f, 0.22f), new(inner / seats, 0.48f, 0.17f), 0.07f)
            );
    }

    /// <summary>
    /// The box is drawn at the origin of a frame placed at the cushion's middle, so tilt and roll
    /// turn it on the spot.
    /// </summary>
    private static void Cushion(MeshBuilder m, Vector3 at, Color color, float roll) =>
        m.Push(at, new Vector3(20, 0, roll)).Paint(color).Box(default, new(0.34f, 0.32f, 0.12f), 0.05f).Pop();

    /// <summary>
    /// Width and depth are measured between the legs' axes, not their outer edges. Callers make the
    /// legs end slightly inside the part above, as with 0.12 under an upholstered base that starts
    /// at 0.11.
    /// </summary>
    private static void Legs(
        MeshBuilder m,
        float width,
        float depth,
        float height,
        Color color,
        float radius = 0.028f
    ) =>
        m.Paint(color)
            .Mirror(() =>
                m.Cylinder(new(width / 2, 0, depth / 2), radius * 0.7f, height, radius, 5)
                    .Cylinder(new(width / 2, 0, -depth / 2), radius * 0.7f, height, radius, 5)
            );

    /// <summary>
    /// Takes the middle of the front board, not its foot. The handle is moved 0.02 towards -z so
    /// that it stands out from the board, and gold is the paint that was set last.
    /// </summary>
    private static void Drawer(MeshBuilder m, Vector3 at, float width, float height, Color color) =>
        m.Paint(color)
            .Box(at, new(width, height, 0.025f))
            .Paint(Hues.Gold)
            .Box(at - new Vector3(0, 0, 0.02f), new(0.08f, 0.025f, 0.025f));

    private static void Mug(MeshBuilder m, Vector3 foot, Color color) =>
        m.Paint(color).Cylinder(foot, 0.045f, 0.09f).Paint(Walnut).Disc(foot + new Vector3(0, 0.092f, 0), 0.035f, 8);
}
