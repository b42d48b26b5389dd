using Qelvora.Art;

namespace Qelvora.World.Venues;

internal static class DreamProps
{
    /// <summary>An oil lamp whose spout ends at (-2.55, 1.9).</summary>
    public static Prop Lamp() =>
        Prop.Make(
            null,
            m =>
                m.Smooth()
                    .Paint(Hues.Gold, 0.2f)
                    .Lathe(
                        default,
                        16,
                        (0.85f, 0f),
                        (0.7f, 0.15f),
                        (0.3f, 0.35f),
                        (0.9f, 0.55f),
                        (1.4f, 1f),
                        (1.3f, 1.4f),
                        (0.7f, 1.7f)
                    )
                    .Tube(
                        [new(-1f, 0.95f, 0), new(-1.7f, 1.1f, 0), new(-2.2f, 1.5f, 0), new(-2.55f, 1.9f, 0)],
                        0.46f,
                        0.15f,
                        8
                    )
                    .Push(new(1.7f, 1.35f, 0), new Vector3(90, 0, 0))
                    .Torus(default, 0.58f, 0.12f, 14, 6)
                    .Pop()
                    .Paint(Hues.Autumn, 0.2f)
                    .Lathe(new(0, 1.68f, 0), 12, (0.8f, 0f), (0.6f, 0.3f), (0.12f, 0.5f))
                    .Torus(new(0, 1f, 0), 1.39f, 0.06f, 16, 4)
                    .Paint(Hues.Coral, 0.5f)
                    .Sphere(new(0, 2.32f, 0), 0.2f)
                    .Around(
                        8,
                        i =>
                            m.Paint(i % 2 == 0 ? Hues.Mint : Hues.Coral, 0.5f)
                                .Ellipsoid(new(0, 1.22f, 1.34f), new(0.13f, 0.13f, 0.08f), 6)
                    )
        );

    /// <summary>Yawns on a curl of smoke that begins at its origin.</summary>
    public static Prop Genie() =>
        Prop.Make(
            null,
            m =>
            {
                Color skin = 0x62DDB8;
                m.Smooth()
                    .Paint(skin, 0.35f)
                    .Tube(
                        [default, new(-0.4f, 0.5f, 0), new(0.1f, 1f, 0), new(1f, 1.2f, 0), new(1.7f, 1.6f, 0)],
                        0.12f,
                        0.6f,
                        8
                    )
                    .Push(new(1.9f, 2f, 0))
                    .Ellipsoid(default, new(0.95f, 0.85f, 0.75f), 12)
                    .Sphere(new(0, 1.35f, 0), 0.78f, 12)
                    .Mirror(() =>
                        m.Paint(skin, 0.35f)
                            .Tube([new(0.7f, 0.35f, 0), new(1.45f, 0.6f, 0), new(1.7f, 1.3f, 0)], 0.26f, 0.2f, 6)
                            .Sphere(new(1.72f, 1.5f, 0), 0.28f)
                            .Paint(Hues.Gold, 0.3f)
                            .Torus(new(1.67f, 1.18f, 0), 0.22f, 0.07f, 8, 4)
                            .Paint(Hues.Ink)
                            .Tube(
                                [new(0.14f, 1.48f, -0.76f), new(0.3f, 1.4f, -0.73f), new(0.46f, 1.48f, -0.63f)],
                                0.035f
                            )
                            .Paint(Hues.Pink, 0.4f)
                            .Ellipsoid(new(0.48f, 1.2f, -0.58f), new(0.14f, 0.09f, 0.06f), 6)
                    )
                    .Paint(0x7A2848)
                    .Ellipsoid(new(0, 1.08f, -0.7f), new(0.15f, 0.2f, 0.08f))
                    .Paint(Hues.Coral, 0.2f)
                    .Torus(new(0, -0.35f, 0), 0.76f, 0.16f, 12, 5)
                    .Paint(Hues.White, 0.3f)
                    .Ellipsoid(new(0, 2f, 0), new(0.88f, 0.42f, 0.85f), 12)
                    .Paint(Hues.Coral, 0.6f)
                    .Sphere(new(0, 2f, -0.83f), 0.17f)
                    .Pop();
            }
        );

    public static Prop Cushion(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Paint(color, 0.15f)
                        .Stack(
                            default,
                            (new(1.4f), 0f),
                            (new(1.9f), 0.1f),
                            (new(2f), 0.17f),
                            (new(1.8f), 0.27f),
                            (new(1.1f), 0.34f)
                        )
                        .Paint(Hues.Gold, 0.3f)
                        .Around(
                            4,
                            _ => m.Sphere(new(1f, 0.17f, 1f), 0.11f, 6).Beam(new(-1, 0.17f, 1), new(1, 0.17f, 1), 0.04f)
                        )
            )
            .Solid(default, new(2f, 1f, 2f));

    /// <summary>Looks along -x.</summary>
    public static Prop Sheep() =>
        Prop.Make(
                null,
                m =>
                    m.Clump(new(0, 0.75f, 0), new(0.75f, 0.52f, 0.55f), Hues.White, 1, 8)
                        .Clump(new(-0.68f, 1.2f, 0), new(0.24f), Hues.White)
                        .Clump(new(0.75f, 0.85f, 0), new(0.17f), Hues.White)
                        .Smooth()
                        .Paint(0x6B5A80)
                        .Ellipsoid(new(-0.82f, 0.95f, 0), new(0.3f, 0.25f, 0.23f))
                        .Push(default, 90f)
                        .Mirror(() =>
                            m.Paint(0x6B5A80)
                                .Ellipsoid(new(0.3f, 1.02f, -0.7f), new(0.16f, 0.06f, 0.08f), 6)
                                .Rod(new(0.24f, 0, 0.35f), new(0.24f, 0.45f, 0.35f), 0.08f)
                                .Rod(new(0.24f, 0, -0.35f), new(0.24f, 0.45f, -0.35f), 0.08f)
                                .Paint(Hues.White, 0.4f)
                                .Sphere(new(0.17f, 1.02f, -0.96f), 0.05f, 5)
                        )
                        .Pop()
            )
            .Post(0.6f, 1.2f);

    public static Prop Fluff(int seed) =>
        Prop.Make(
            seed % 3,
            m =>
                m.Smooth()
                    .Shade(at => Color.Lerp(0xF3CFEF, Hues.White, Math.Clamp(at.Y + 0.3f, 0f, 1f)), 0.45f)
                    .Repeat(
                        3,
                        i =>
                            m.Ellipsoid(
                                new(i * 1.15f - 1.15f, 0, Dice.At(seed % 3, i) * 0.5f - 0.6f),
                                new Vector3(1.05f, 0.8f, 0.9f) * (i == seed % 3 ? 1.25f : 0.85f)
                            )
                    )
        );

    /// <summary>A mattress on a cloud, with a star at its head.</summary>
    public static Prop CloudBed(Color blanket) =>
        Prop.Make(
                blanket,
                m =>
                    m.Push(new(0, 0.12f, 0), new Vector3(0, 90, 0), new(0.62f, 0.3f, 0.75f))
                        .Add(Fluff(1).Mesh)
                        .Pop()
                        .Paint(Hues.White, 0.2f)
                        .Block(new(0, 0.2f, 0), new(1f, 0.25f, 2f), 0.06f)
                        .Box(new(0, 0.5f, 0.75f), new(0.7f, 0.12f, 0.36f), 0.05f)
                        .Paint(blanket, 0.15f)
                        .Block(new(0, 0.2f, -0.32f), new(1.06f, 0.27f, 1.42f), 0.06f)
                        .Paint(Hues.Gold, 0.4f)
                        .Extrude(new(0, 0.75f, 1.05f), 0.12f, Outlines.Star(0.75f, 0.42f))
            )
            .Solid(default, new(1f, 0.47f, 2f));

    public static Prop FlossTree(int seed) =>
        Prop.Make(
                seed % 3,
                m =>
                {
                    var floss = ((Color[])[Hues.Blossom, 0xA9E0FF, 0xFFE9A8])[seed % 3];
                    m.Repeat(
                            5,
                            i =>
                                m.Paint(i % 2 == 0 ? Hues.White : Hues.Pink)
                                    .Cylinder(new(0, i * 0.5f, 0), 0.14f, 0.5f, sides: 5)
                        )
                        .Smooth()
                        .Paint(floss, 0.25f)
                        .Sphere(new(0, 3.5f, 0), 1.1f)
                        .Around(
                            3,
                            i =>
                                m.Paint(floss.Lighter(i * 0.1f), 0.25f).Sphere(new(0, 2.9f + i * 0.1f, 0.75f), 0.75f, 7)
                        );
                }
            )
            .Post(0.2f, 2.5f);

    /// <summary>A sleeping crescent on a cloud.</summary>
    public static Prop Moon() =>
        Prop.Make(
                null,
                m =>
                {
                    static Vector2 Rim(int step, float bulge) =>
                        new(-Maths.Sin(step * 18f) * bulge, -Maths.Cos(step * 18f) * 3.4f);
                    m.Push(new(1, 4.2f, 0), new Vector3(0, 0, 25))
                        .Paint(0xFFE28A, 0.6f)
                        .Extrude(
                            default,
                            1.2f,
                            [
                                .. Enumerable.Range(0, 11).Select(i => Rim(i, 3.6f)),
                                .. Enumerable.Range(1, 9).Select(i => Rim(10 - i, 1.1f)),
                            ]
                        )
                        .Paint(Hues.Bark)
                        .Tube([new(-2.6f, 0.7f, -0.62f), new(-2.25f, 0.45f, -0.62f), new(-1.9f, 0.7f, -0.62f)], 0.06f)
                        .Paint(Hues.Pink, 0.5f)
                        .Panel(new(-2.6f, -0.2f, -0.62f), Outlines.Circle(0.3f, 10))
                        .Pop()
                        .Push(new(0, 0.5f, 0.4f), 0f, 1.5f)
                        .Add(Fluff(1).Mesh)
                        .Pop();
                }
            )
            .Solid(default, new(5f, 3f, 2f))
            .Lights(8f);

    public static Prop Rainbow() =>
        Prop.Make(
                null,
                m =>
                    m.Push(default, new Vector3(-90, 0, 0))
                        .Smooth()
                        .Repeat(
                            5,
                            i =>
                                m.Paint(((Color[])[0xFF8FA3, 0xFFC98A, 0xFFF3A0, 0x9BEBC4, 0x9CC4FF])[i], 0.8f)
                                    .Torus(default, 10f - i * 0.6f, 0.33f, 22, 4, -100f, 100f)
                        )
                        .Pop()
            )
            .Shadowless();
}
