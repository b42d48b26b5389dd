/*
 * Builds the meshes of the Travel Quarter as Prop values, by chaining paint and shape calls on the
 * builder that Prop.Make hands to each lambda. Nothing is placed or set moving here; TravelZone
 * does that with the results. No state is kept, but the globe pieces share measures and have to be
 * changed together: round the globe's centre the lands reach 3.14, the gold arc runs at 3.45 and
 * the aeroplane circles at 4.9.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The Travel Quarter's globe, craft and luggage.</summary>
internal static class TravelProps
{
    /// <summary>
    /// Height of the globe's centre above the foot of the stand. GlobeStand leans its rod about
    /// this point and TravelZone hangs the turning globe from it, so rod and globe stay together
    /// when it changes.
    /// </summary>
    public const float GlobeHeight = 5.3f;

    /// <summary>
    /// Sea level of the globe. The white caps and the land heights are reckoned from it, but the
    /// rod and the arc in GlobeStand use plain numbers, which have to stay larger than this.
    /// </summary>
    private const float GlobeRadius = 3f;

    /// <summary>
    /// The base is modelled upright; then Push moves to the globe's centre and leans by 18 degrees,
    /// so rod, knobs and arc share one tilt until Pop. The arc's fifteen points step by 180 / 14
    /// degrees: i = 0 is the top, i = 7 the +x side and i = 14 the bottom, which makes a half
    /// circle.
    /// </summary>
    public static Prop GlobeStand() =>
        Prop.Make(
                null,
                m =>
                    m.Around(
                            8,
                            i =>
                                m.Paint(i % 2 == 0 ? Hues.Coral : Hues.Iron)
                                    .Tile(
                                        new(0, 0.055f, 0),
                                        [new(-0.9f, 2), new(0, i % 2 == 0 ? 5.8f : 4.2f), new(0.9f, 2)]
                                    )
                        )
                        .Paint(Hues.White)
                        .Lathe(default, 16, (2.5f, 0f), (2.5f, 0.5f), (2.2f, 0.7f), (0f, 0.7f))
                        .Paint(Hues.Gold, 0.1f)
                        .Lathe(default, 12, (1.5f, 0.7f), (1.3f, 1f), (0.45f, 1.3f), (0.35f, 1.9f))
                        .Push(new(0, GlobeHeight, 0), new Vector3(0, 0, -18))
                        .Rod(new(0, -3.6f, 0), new(0, 3.7f, 0), 0.12f)
                        .Sphere(new(0, 3.75f, 0), 0.28f)
                        .Tube(
                            [
                                .. Enumerable
                                    .Range(0, 15)
                                    .Select(i =>
                                        new Vector3(Maths.Sin(i * 180f / 14), Maths.Cos(i * 180f / 14), 0) * 3.45f
                                    ),
                            ],
                            0.17f
                        )
                        .Pop()
            )
            .Post(2.5f, 3f);

    /// <summary>Round its origin. The lands are raised faces, wherever a few waves over the sphere add up.</summary>
    public static Prop Globe() =>
        Prop.Make(
            null,
            m =>
            {
                // Steps of 7.5 degrees fit the 48 columns and 24 rows given to Surface: 48 make a
                // full turn, and the rows climb from -90 at the bottom through the equator at row
                // 12 to 90. Change the counts and the step together.
                static Vector3 Way(int column, int row) =>
                    Shapes.Polar(-column * 7.5f, Maths.Cos(row * 7.5f - 90), Maths.Sin(row * 7.5f - 90));
                // Expects a direction of length 1, which is why the shading below normalises its
                // point first. Above zero is land, below is sea.
                static float Land(Vector3 way) =>
                    MathF.Sin(way.X * 3.6f + 1) * MathF.Cos(way.Z * 3.3f)
                    + MathF.Sin(way.Y * 4.4f + way.X * 2.5f) * 0.6f
                    + MathF.Sin(way.Z * 9 + way.Y * 7) * 0.2f
                    - 0.12f;
                m.Smooth().Paint(0x2B8FE8, 0.25f).Sphere(default, GlobeRadius, 28);
                // A Land of 0.1 raises the surface by 0.04 and colours it 30% of the way from sand
                // to leaf; from 0.35 upwards the height stops at 0.14. Below zero the surface dips
                // under the blue sphere, which then shows as sea, and goes no deeper than 2.8.
                m.Shade(
                        point =>
                            MathF.Abs(point.Y) > GlobeRadius * 0.92f
                                ? Hues.White
                                : Color.Lerp(Hues.Sand, Hues.Leaf, Maths.Clamp01(Land(point.Normalized) * 3f)),
                        0.25f
                    )
                    .Surface(
                        48,
                        24,
                        (column, row) =>
                            Way(column, row) * (GlobeRadius + Math.Clamp(Land(Way(column, row)) * 0.4f, -0.2f, 0.14f))
                    );
            }
        );

    /// <summary>Flies towards +z.</summary>
    public static Prop Aeroplane() =>
        Prop.Make(
            null,
            m =>
                m.Paint(Hues.White, 0.2f)
                    .Capsule(new(0, 0, 0.7f), new(0, 0.1f, -1.1f), 0.36f, 0.16f)
                    .Paint(Hues.Coral, 0.2f)
                    .Prism(new(0, -0.1f, 0.3f), 0.1f, Outlines.Rectangle(3f, 0.7f, 0.3f))
                    .Prism(new(0, 0.1f, -1.05f), 0.06f, Outlines.Rectangle(1.2f, 0.4f, 0.18f))
                    .Taper(new(0, 0.15f, -1.05f), new(0.08f, 0.55f, 0.5f), new(0.06f, 0.25f))
                    .Glass()
                    .Dome(new(0, 0.24f, 0.35f), new(0.22f, 0.28f, 0.4f))
                    .Paint(Hues.Gold)
                    .Sphere(new(0, 0, 1.08f), 0.13f, 6)
                    .Beam(new(-0.4f, -0.4f, 1.12f), new(0.4f, 0.4f, 1.12f), 0.04f, 0.12f)
        );

    /// <summary>The aeroplane and its trail, on a circle round the origin.</summary>
    public static Prop Flight() =>
        Prop.Make(
            null,
            m =>
                m.Push(new(0, 0, 4.9f), new Vector3(0, 90, -20))
                    .Add(Aeroplane().Mesh)
                    .Pop()
                    .Paint(Hues.White, 0.6f)
                    .Repeat(16, i => m.Sphere(Shapes.Polar(-20 - i * 9, 4.9f), 0.2f - i * 0.009f, 6))
        );

    /// <summary>
    /// The three cases are centred at 0.31, 0.93 and 1.55, so the pile ends at 1.86, where the hat
    /// lies. Another colour in the list would need the hat and the solid raised by 0.62.
    /// </summary>
    public static Prop Suitcases() =>
        Prop.Make(
                null,
                m =>
                {
                    foreach (var (i, color) in ((Color[])[Hues.Brick, 0x3D9C9A, Hues.Gold]).Index())
                    {
                        var size = new Vector3(2f - i * 0.4f, 0.62f, 1.3f - i * 0.2f);
                        m.Push(new(0, 0.31f + i * 0.62f, 0), i * 16 - 12)
                            .Paint(color)
                            .Box(default, size, 0.1f)
                            .Paint(Hues.Bark)
                            .Mirror(() => m.Box(new(size.X * 0.3f, 0, 0), new(0.12f, 0.64f, size.Z + 0.03f)))
                            .Box(new(0, 0.05f, -size.Z / 2f - 0.06f), new(0.4f, 0.08f, 0.12f))
                            .Paint(Hues.White)
                            .Panel(new(size.X * 0.12f, -0.11f, -size.Z / 2f - 0.01f), Outlines.Star(0.12f, 0.07f))
                            .Pop();
                    }
                    m.Paint(Hues.Sand)
                        .Cylinder(new(0, 1.86f, 0), 0.48f, 0.03f, sides: 12)
                        .Dome(new(0, 1.88f, 0), new(0.26f));
                }
            )
            .Solid(default, new(2f, 1.9f, 1.4f));

    /// <summary>Lies along x.</summary>
    public static Prop Liner() =>
        Prop.Make(
            null,
            m =>
            {
                m.Paint(Hues.Iron).Extrude(default, 6, new(-13, 0), new(-14, 3.4f), new(15.5f, 3.8f), new(12, 0));
                m.Paint(Hues.Coral).Block(new(-0.5f, 0, 0), new(25.6f, 0.7f, 6.1f));
                // The decks start at 3.4, 4.9 and 6.4 and end at 7.9, where the funnels stand. A
                // deck is 0.6 shallower than the one below, so its front moves back by 0.3 and the
                // windows follow, 0.05 before the wall: on deck 1 at -2.45 against -2.4. Windows
                // are on the -z side alone.
                for (var deck = 0; deck < 3; deck++)
                    m.Paint(Hues.White, 0.2f)
                        .Block(new(-1, 3.4f + deck * 1.5f, 0), new(22 - deck * 4, 1.5f, 5.4f - deck * 0.6f), 0.15f)
                        .Paint(Hues.Blue)
                        .Across(
                            12 - deck * 2,
                            20 - deck * 4,
                            x => m.Panel(new(x - 1, 4.2f + deck * 1.5f, deck * 0.3f - 2.75f), 0.9f, 0.55f)
                        );
                m.Across(
                    2,
                    10,
                    x =>
                        m.Paint(Hues.Gold)
                            .Cylinder(new(x - 1, 7.9f, 0), 1.2f, 2.4f)
                            .Paint(Hues.Iron)
                            .Cylinder(new(x - 1, 10.3f, 0), 1.2f, 0.6f)
                );
            }
        );

    public static Prop Starfish(Color color) =>
        Prop.Make(color, m => m.Paint(color.Lighter(0.2f)).Prism(default, 0.06f, Outlines.Star(0.28f, 0.11f)))
            .Shadowless();
}
