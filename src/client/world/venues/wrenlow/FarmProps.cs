using Qelvora.Art;

namespace Qelvora.World.Venues;

internal static class FarmProps
{
    private static readonly Color Rind = 0xFF8A2E;
    private static readonly Color Straw = 0xF2CB62;
    private static readonly Color Plum = 0x5B4AA8;

    /// <summary>Radius 1 and 1.5 high, without its stalk.</summary>
    private static MeshBuilder Gourd(MeshBuilder m, Color color, int lobes, int rows) =>
        m.Shade(at => color.Darker(0.12f * (1f - Maths.Cos(at.Yaw * lobes)) * 0.8f), 0.2f)
            .Surface(
                lobes * 2,
                rows,
                (column, row) =>
                {
                    var latitude = 180f * row / rows - 90f;
                    var radius = MathF.Pow(MathF.Max(0f, Maths.Cos(latitude)), 0.7f) * (column % 2 == 0 ? 1f : 0.9f);
                    return Shapes.Polar(-180f * column / lobes, radius, 0.75f + Maths.Sin(latitude) * 0.75f);
                }
            );

    private static MeshBuilder Carve(MeshBuilder m) =>
        m.Paint(0xFFE680, 1f)
            .Mirror(() =>
                m.Push(new(0, 0.88f, 0), 24f)
                    .Extrude(new(0, 0, -0.84f), 0.3f, new(-0.17f, 0), new(0, 0.28f), new(0.17f, 0))
                    .Pop()
            )
            .Repeat(
                5,
                i =>
                    m.Push(default, (i - 2) * 14f)
                        .Box(
                            new(0, 0.48f + Math.Abs(i - 2) * 0.07f - i % 2 * 0.05f, -0.82f),
                            new(0.25f, i % 2 == 0 ? 0.2f : 0.12f, 0.34f)
                        )
                        .Pop()
            );

    public static Prop Pumpkin(int seed) =>
        Prop.Make(
            seed % 5,
            m =>
                Gourd(m, seed % 5 == 3 ? Hues.Cream : Rind.Lighter(seed % 5 * 0.04f), 6, 5)
                    .Paint(Hues.Pine)
                    .Rod(new(0, 1.4f, 0), new(0.15f, 1.85f, 0), 0.14f, 0.08f, 4)
                    .Paint(Hues.Leaf)
                    .Around(
                        2,
                        _ =>
                            m.Sheet(
                                new(0, 0.05f, 0.7f),
                                new(0.5f, 0.3f, 1.2f),
                                new(0, 0.1f, 1.6f),
                                new(-0.5f, 0.3f, 1.2f)
                            )
                    )
        );

    public static Prop Lantern() =>
        Prop.Make(
                null,
                m =>
                    Carve(Gourd(m, Rind, 8, 6))
                        .Paint(Hues.Pine)
                        .Rod(new(0, 1.4f, 0), new(0.15f, 1.85f, 0), 0.14f, 0.08f, 5)
            )
            .Post(0.9f, 1.5f)
            .Lights(5f);

    /// <summary>A carved pumpkin the size of a barn, whose pointed hat carries the sails.</summary>
    public static Prop Mill() =>
        Prop.Make(
                null,
                m =>
                {
                    Carve(Gourd(m.Push(Vector3.Down * 0.7f, 0f, 5.1f), Rind, 12, 8)).Pop();
                    m.Paint(Plum, 0.2f)
                        .Lathe(new(0, 6.5f, 0), 14, (0f, 0f), (4.6f, 0f), (4.5f, 0.2f), (2.6f, 0.6f), (1.7f, 3f))
                        .Tube(
                            [new(0, 9.3f, 0), new(0.2f, 11f, 0), new(1f, 12.2f, 0), new(2.3f, 12.3f, 0)],
                            1.75f,
                            0.1f,
                            10
                        )
                        .Paint(Hues.Gold, 0.4f)
                        .Lathe(new(0, 7.1f, 0), 14, (2.68f, 0f), (2.42f, 0.75f))
                        .Paint(Hues.Bark)
                        .Rod(new(0, 9.2f, 0), new(0, 9.2f, -2.6f), 0.25f)
                        .Rod(new(-5.6f, 2.6f, 0.9f), new(0, 2.6f, 0.9f), 0.25f)
                        .Rod(new(5.6f, 4.6f, 0.9f), new(0, 4.6f, 0.9f), 0.25f);
                }
            )
            .Post(5f, 7f)
            .Building(Rind)
            .Lights(12f);

    public static Prop Sails() =>
        Prop.Make(
            null,
            m =>
                m.Paint(Hues.Gold, 0.4f)
                    .Sphere(default, 0.4f)
                    .Repeat(
                        4,
                        i =>
                            m.Push(default, new Vector3(0, 0, i * 90))
                                .Paint(Hues.Bark)
                                .Box(new(0, 1.3f, 0), new(0.16f, 2.6f, 0.16f))
                                .Repeat(
                                    3,
                                    cloth =>
                                        m.Paint(cloth == 1 ? Hues.Autumn : Hues.Cream, 0.5f)
                                            .Box(new(0.5f, 1f + cloth * 0.6f, 0), new(0.9f, 0.54f, 0.05f))
                                )
                                .Pop()
                    )
        );

    /// <summary>A boat under a pumpkin balloon, sailing along -x.</summary>
    public static Prop Ship() =>
        Prop.Make(
            null,
            m =>
            {
                m.Paint(Plum, 0.2f)
                    .Ellipsoid(new(0, 0.9f, 0), new(2f, 0.9f, 0.9f), 10, -90f, 0f)
                    .Paint(Hues.Wood)
                    .Prism(new(0, 0.9f, 0), 0.14f, Outlines.Ellipse(2.1f, 1f, 10))
                    .Paint(Hues.Bark)
                    .Rod(new(-1.9f, 1f, 0), new(-2.9f, 1.4f, 0), 0.08f, 0.03f)
                    .Around(4, _ => m.Rod(new(0, 1f, 0.95f), new(0, 2.8f, 1.3f), 0.03f, sides: 4), 45f)
                    .Across(3, 2.4f, x => m.Bulb().Sphere(new(x, 0.62f, -0.8f), 0.15f, 6))
                    .Push(new(2.2f, 0.8f, 0), 90f, 0.7f)
                    .Add(VenueProps.Gear(Hues.Gold).Mesh)
                    .Pop();
                Gourd(m.Push(new(0, 2.1f, 0), 0f, 1.7f), Rind, 8, 6).Pop().Pennant(new(0, 4.6f, 0), 1f, Hues.Mint);
            }
        );

    public static Prop Stook() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Straw, 0.1f)
                        .Lathe(default, 7, (0.6f, 0f), (0.22f, 0.95f), (0.5f, 1.55f), (0f, 1.7f))
                        .Paint(0xB8526B)
                        .Cylinder(new(0, 0.86f, 0), 0.28f, 0.16f, sides: 7)
            )
            .Post(0.4f, 1.5f);

    public static Prop Bale() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Straw)
                        .Block(default, new(2f, StreetProps.SeatHeight, 0.65f), 0.08f)
                        .Paint(Hues.Bark)
                        .Across(2, 2f, x => m.Block(new(x, 0, 0), new(0.06f, 0.46f, 0.67f)))
            )
            .Solid();

    /// <summary>Flies along +x.</summary>
    public static Prop Crow() =>
        Prop.Make(
            null,
            m =>
                m.Paint(Hues.Ink)
                    .Push(default, 90f)
                    .Ellipsoid(default, new(0.16f, 0.15f, 0.45f), 6)
                    .Mirror(() =>
                        m.Sheet(new(0, 0, 0.25f), new(0.5f, 0.35f, 0.15f), new(0, 0, -0.2f))
                            .Sheet(new(0.5f, 0.35f, 0.15f), new(0.95f, 0.2f, -0.2f), new(0, 0, -0.2f))
                    )
                    .Paint(Hues.Gold)
                    .Rod(new(0, 0, 0.4f), new(0, 0, 0.65f), 0.07f, 0f, 4)
                    .Pop()
        );
}
