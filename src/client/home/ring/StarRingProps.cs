/*
 * Models the Star Ring's scenery as props put together from simple shapes and from other props'
 * meshes. Each property or method gives Prop.Make a function that draws into a mesh builder, then
 * sets options such as shadows or solidity on the result. Planet and StarRing take no input, while
 * ShowRoom varies with its wall colour and with the choice of furniture.
 */
using Qelvora.Art;

namespace Qelvora.Home;

/// <summary>The Star Ring's landmark and its show rooms.</summary>
internal static class StarRingProps
{
    public const float PlanetRadius = 3f;

    /// <summary>A little world with houses and trees all over its upper half.</summary>
    public static Prop Planet =>
        Prop.Make(
                null,
                m =>
                {
                    // The core is 2.91 in radius and stops at 0, while the grass is 3 in radius
                    // and starts from -18. The two overlap in that band, and the smaller core
                    // keeps their surfaces from coinciding there.
                    m.Gradient(Hues.Violet, Hues.Bark, -PlanetRadius, -0.5f)
                        .Ellipsoid(default, new(PlanetRadius * 0.97f), 14, to: 0);
                    m.Paint(Hues.Grass, 0.25f).Ellipsoid(default, new(PlanetRadius), 14, from: -18);
                    Stand(Props.House(1), 0, 0, 0.36f);
                    // Nine props at steps of 40 degrees close the circle. Every third one is a
                    // house at tilt 62; the trees between them alternate with the parity of i, so
                    // i = 1 is a blossom tree at 46 + 22 = 68 and i = 2 a pine at 46.
                    for (var i = 0; i < 9; i++)
                        Stand(
                            i % 3 == 0 ? Props.House(i + 2)
                                : i % 3 == 1 ? Props.BlossomTree(i)
                                : Props.Pine(i),
                            i * 40,
                            i % 3 == 0 ? 62 : 46 + i % 2 * 22,
                            i % 3 == 0 ? 0.22f : 0.34f
                        );

                    // The first push turns about the planet's centre, and the second moves out
                    // along the turned upward axis, so a prop stands upright on the slope. It goes
                    // out to 2.72, not 3, to sink its flat base into the curve. Both pushes must
                    // be popped, or the next prop would start from this one's place.
                    void Stand(Prop prop, float yaw, float tilt, float scale) =>
                        m.Push(default, new Vector3(tilt, yaw, 0))
                            .Push(new(0, PlanetRadius - 0.28f, 0), 180f, scale)
                            .Add(prop.Mesh)
                            .Pop()
                            .Pop();
                }
            )
            .Shadowless();

    public static Prop StarRing =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(Hues.Gold, 0.85f)
                        .Torus(default, 5.6f, 0.12f, 36)
                        .Paint(Hues.Pink, 0.85f)
                        .Torus(default, 6.2f, 0.06f, 36, 4);
                    // The stars sit at 5.6, the radius of the gold ring, so they ride on it.
                    m.Around(7, _ => m.Push(new(0, 0, 5.6f), 0f, 0.7f).Add(Props.Star(Hues.Gold).Mesh).Pop());
                }
            )
            .Shadowless();

    /// <summary>Two walls' worth of room on a low stage, open to -z.</summary>
    public static Prop ShowRoom(Color wall, bool bedroom) =>
        Prop.Make(
                (wall, bedroom),
                m =>
                {
                    m.Paint(Hues.Wood, 0.2f).Block(default, new(5, 0.2f, 3.4f), 0.04f);
                    // The side wall is centred at 2.4 and 0.2 thick, so its outer face meets the
                    // stage's edge at 2.5; mirroring supplies the opposite one.
                    m.Paint(wall, 0.35f)
                        .Block(new(0, 0, 1.6f), new(5, 3, 0.2f))
                        .Mirror(() => m.Block(new(2.4f, 0, 1), new(0.2f, 3, 1)));
                    m.Paint(Hues.White, 0.3f).Box(new(0, 3.05f, 1.1f), new(5.3f, 0.2f, 1.5f), 0.05f);
                    m.Bulb().Across(5, 4.6f, x => m.Sphere(new(x, 2.88f, 0.5f), 0.1f, 6));
                    (string ID, Vector3 At)[] pieces = bedroom
                        ?
                        [
                            ("Bed", new(-0.3f, 0.2f, 0.5f)),
                            ("Nightstand", new(-1.4f, 0.2f, 1.25f)),
                            ("Wardrobe", new(1.45f, 0.2f, 1.25f)),
                            ("WallClock", new(-0.3f, 2.1f, 1.5f)),
                            ("Plant", new(-1.9f, 0.2f, -0.6f)),
                        ]
                        :
                        [
                            ("Sofa", new(-0.6f, 0.2f, 1)),
                            ("CoffeeTable", new(-0.6f, 0.2f, -0.3f)),
                            ("FloorLamp", new(-1.95f, 0.2f, 1.1f)),
                            ("Bookshelf", new(1.45f, 0.2f, 1.25f)),
                            ("Painting", new(-0.6f, 2, 1.5f)),
                        ];
                    // Floor pieces have y = 0.2, the height of the stage. The clock and the
                    // painting have z = 1.5, the front face of the back wall.
                    foreach (var (id, at) in pieces)
                        m.Push(at).Add(Furniture.Named(id).Prop.Mesh).Pop();
                }
            )
            .Solid()
            .Building(wall)
            .Lights(5);
}
