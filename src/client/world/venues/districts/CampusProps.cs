/*
 * Builds the meshes of the campus district, one factory method per prop. Each passes Prop.Make the
 * values its drawing callback reads, or null if it reads none, then chains what is not drawn
 * there, such as solids and lettering. The orrery comes in pieces: a fixed stand with the sun,
 * arms that turn about the stand's axis, and planets that the arms embed or that stand alone.
 * CampusZone places the props and sets the loose pieces moving.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The Campus Quarter's instruments and buildings.</summary>
internal static class CampusProps
{
    /// <summary>
    /// Planet numbers run from 0 to 4. The count must match the five colours in Planet, which are
    /// indexed by number, or the loop in CampusZone would run past them.
    /// </summary>
    public const int Planets = 5;

    private static readonly Color Brass = 0xE2A93B;
    private static readonly Color Navy = 0x3B4690;

    /// <summary>
    /// The column rises from 2.4 to 5.4, past the arm hubs and into the sun, whose underside is at
    /// 4.95. Ring and rays use a tilted frame, but the sun is drawn after Pop, so its shading works
    /// on plain heights: (Y - 5) / 2.8 maps 4.95 to 7.85 onto roughly 0 to 1, orange to pale
    /// yellow.
    /// </summary>
    public static Prop OrreryStand() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Hues.Cream)
                        .Lathe(default, 16, (2.6f, 0f), (2.6f, 0.4f), (2.1f, 0.5f), (2.1f, 0.9f), (0f, 0.9f))
                        .Paint(Navy)
                        .Lathe(default, 12, (1.5f, 0.9f), (1.3f, 1.8f), (0.5f, 2.5f))
                        .Paint(Brass, 0.1f)
                        .Prism(new(0, 1.7f, 0), 0.22f, Outlines.Star(1.9f, 1.55f, 14))
                        .Prism(new(0, 2.45f, 0), 0.18f, Outlines.Star(1.15f, 0.9f, 10))
                        .Cylinder(new(0, 2.4f, 0), 0.3f, 3f)
                        .Push(new(0, 6.4f, 0), new Vector3(72, 20, 0))
                        .Torus(default, 2.3f, 0.08f, 24, 4)
                        .Paint(Hues.Autumn, 0.7f)
                        .Around(12, _ => m.Rod(new(0, 0, 1.45f), new(0, 0, 2.2f), 0.26f, 0f, 4))
                        .Pop()
                        .Smooth()
                        .Shade(point => Color.Lerp(0xFFA62B, 0xFFE97A, (point.Y - 5f) / 2.8f), 0.85f)
                        .Sphere(new(0, 6.4f, 0), 1.45f, 16)
            )
            .Post(2.5f, 3f)
            .Building(Brass);

    public static Prop OrreryArm(int planet) =>
        Prop.Make(
            planet,
            m =>
            {
                // Hubs are 0.36 apart and 0.24 tall, so they never touch. Planet 0 gets 4.5, 3 and
                // 5.6; planet 4 gets 3.06, 7.6 and 6.2, since 4 % 3 is 1. Longer arms run lower,
                // so their level bars pass beneath the risers of the shorter ones.
                var (y, reach, top) = (4.5f - planet * 0.36f, 3f + planet * 1.15f, 5.6f + planet % 3 * 0.6f);
                m.Paint(Brass, 0.1f)
                    .Cylinder(new(0, y - 0.12f, 0), 0.46f, 0.24f)
                    .Tube([new(0, y, 0), new(0, y, reach - 0.5f), new(0, y + 0.5f, reach), new(0, top, reach)], 0.08f)
                    .Push(new(0, top, reach), new Vector3(0, 0, 18))
                    .Add(Planet(planet).Mesh)
                    .Pop();
            }
        );

    /// <summary>From the sun outwards, round its origin.</summary>
    public static Prop Planet(int number) =>
        Prop.Make(
            number,
            m =>
            {
                Color[] colors = [0xC9B8D8, Hues.Coral, Hues.Blue, 0xE8A262, 0x6FD8C4];
                var radius = 0.42f + number * 0.13f;
                // Six bands of 30 degrees cover the ball from pole to pole. Odd ones are lighter,
                // except on planet 2, which carries land instead.
                m.Smooth()
                    .Repeat(
                        6,
                        band =>
                            m.Paint(colors[number].Lighter(number != 2 ? band % 2 * 0.3f : 0f), 0.25f)
                                .Ellipsoid(default, new(radius), 14, band * 30 - 90, band * 30 - 60)
                    );
                // The land spheres are centred about 0.39 out, so they reach 0.76 and bulge
                // slightly through the surface at 0.68. A larger radius would bury them.
                if (number == 2)
                    m.Paint(Hues.Leaf, 0.2f)
                        .Around(4, i => m.Sphere(new(0, i % 2 * 0.4f - 0.2f, 0.33f), 0.37f))
                        .Paint(Hues.White, 0.3f)
                        .Sphere(new(1f, 0.4f, 0), 0.16f);
                // Flattening the height to a fifth makes flat rings of the tori. The inner one
                // starts at 1.35 - 0.2 = 1.15, clear of the surface at 0.94.
                if (number == 4)
                    m.Push(scale: new(1, 0.2f, 1))
                        .Paint(Hues.Cream, 0.3f)
                        .Torus(default, 1.35f, 0.2f, 20, 4)
                        .Paint(Hues.Pink, 0.3f)
                        .Torus(default, 1.72f, 0.1f, 20, 4)
                        .Pop();
            }
        );

    /// <summary>
    /// The turn of 15, half a step, centres the windows on the twelve flat walls, which lie 4.6 *
    /// cos 15 = 4.44 from the axis, just behind the panes at 4.48. The swept strip follows the dome
    /// slightly farther out so that it shows, and shares one turned frame with the telescope, so
    /// both keep in line.
    /// </summary>
    public static Prop Observatory() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Hues.Stone)
                        .Cylinder(default, 5f, 0.7f, sides: 12)
                        .Paint(Hues.Brick)
                        .Cylinder(default, 4.6f, 5.6f, sides: 12)
                        .Paint(Hues.Cream)
                        .Cylinder(new(0, 5.4f, 0), 5.1f, 0.6f, sides: 12)
                        .Around(12, i => m.Window(new(0, 3.6f, -4.48f), arched: true), 15f)
                        .Door(new(0, 0, -5f), Navy, 1.6f, 2.5f)
                        .Paint(Hues.Cream)
                        .Block(new(0, 0, -4.6f), new(2.6f, 2.8f, 0.9f), 0.1f)
                        .Paint(0xE9EEFA)
                        .Dome(new(0, 6, 0), new(4.5f, 4.2f, 4.5f), 16)
                        .Push(new(0, 6, 0), -55f)
                        .Paint(Navy)
                        .Sweep(
                            default,
                            2,
                            168,
                            192,
                            (4.58f, 0f),
                            (4.25f, 1.65f),
                            (3.25f, 3.05f),
                            (1.8f, 3.98f),
                            (0f, 4.3f)
                        )
                        .Paint(Brass, 0.1f)
                        .Rod(new(0, 1, -1.5f), new(0, 4.6f, -6f), 0.6f, 0.85f, 10)
                        .Paint(Navy)
                        .Rod(new(0, 4.2f, -5.5f), new(0, 5f, -6.5f), 1f, 1f, 10)
                        .Paint(Hues.Glass, 0.7f)
                        .Sphere(new(0, 4.75f, -6.2f), 0.8f)
                        .Pop()
            )
            .Post(5f, 6f)
            .Building(Hues.Brick);

    /// <summary>A row of standing books under an open one.</summary>
    public static Prop Library() =>
        Prop.Make(
                null,
                m =>
                {
                    Color[] covers = [0xC8483F, 0x3D9C9A, 0xF0B23E, Navy, 0xB8526B, 0x6FA84E, 0x7A62C9];
                    foreach (var (i, cover) in covers.Index())
                    {
                        // Books 1.56 wide stand from x -4.8 to 4.8. The middle one is 8.2 tall,
                        // the outer two 8.2 - 3 * 0.85 = 5.65. The numbers 4.8 and 3 and the
                        // solid's width assume seven covers.
                        var (x, height) = (i * 1.6f - 4.8f, 8.2f - Math.Abs(i - 3) * 0.85f);
                        m.Paint(cover)
                            .Prism(new(x, 0, 0), height, Outlines.Rectangle(1.56f, 6f, 0.3f, 2))
                            .Paint(Hues.Cream)
                            .Tile(new(x, height + 0.02f, 0.1f), 1.2f, 5.4f)
                            .Paint(Hues.Gold, 0.3f)
                            .Panel(new(x, height - 0.6f, -3.02f), 1.1f, 0.16f)
                            .Panel(new(x, height - 0.95f, -3.02f), 1.1f, 0.08f)
                            .Panel(new(x, 0.6f, -3.02f), 1.1f, 0.16f)
                            .Window(new(x, height - 2.1f, -3f), width: 0.65f, height: 1.1f, arched: true);
                    }
                    // Half of the open book, sloping down from the ridge at 9.3. Boards and pages
                    // start at local x -0.1, so the mirrored halves overlap at the spine without a
                    // slit.
                    m.Mirror(() =>
                        m.Push(new(0, 9.3f, 0), new Vector3(0, 0, -27))
                            .Paint(0xC8483F)
                            .Box(new(3.5f, 0.3f, 0), new(7.2f, 0.22f, 7.4f))
                            .Paint(Hues.White)
                            .Box(new(3.3f, -0.1f, 0), new(6.8f, 0.6f, 6.9f))
                            .Pop()
                    );
                    m.Door(new(0, 0, -3.05f), Hues.Bark, 1.7f, 2.7f)
                        .Paint(Hues.Cream, 0.2f)
                        .Box(new(0, 3.5f, -3.15f), new(4.2f, 0.9f, 0.2f));
                }
            )
            .Solid(default, new(11.2f, 7f, 6f))
            .Building(0xC8483F)
            .Lettered("District/Library", new(0, 3.5f, -3.28f), 3.8f, 0.7f, Hues.Ink);

    /// <summary>
    /// Bark is painted again inside the mirrored part because the crossbar takes the last colour
    /// set. CampusZone hangs the bell at 2.5, within that bar's thickness.
    /// </summary>
    public static Prop BellFrame() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Hues.Bark)
                        .Mirror(() =>
                            m.Block(new(0.85f, 0, 0), new(0.2f, 2.7f, 0.2f))
                                .Paint(Hues.Stone)
                                .Block(new(0.85f, 0, 0), new(0.45f, 0.4f, 0.45f), 0.06f)
                                .Paint(Hues.Bark)
                        )
                        .Box(new(0, 2.55f, 0), new(1.9f, 0.18f, 0.18f))
                        .Gable(new(0, 2.7f, 0), 1.7f, 0.4f, 0.6f, Hues.Cream, 0x3D9C9A)
            )
            .Solid(default, new(2f, 2.6f, 0.5f));

    /// <summary>Hangs from its origin.</summary>
    public static Prop Bell() =>
        Prop.Make(
            null,
            m =>
                m.Smooth()
                    .Paint(Hues.Gold, 0.15f)
                    .Lathe(default, 12, (0f, -0.85f), (0.52f, -0.9f), (0.36f, -0.62f), (0.28f, -0.2f), (0f, 0f))
                    .Paint(Hues.Coral)
                    .Rod(new(0, -0.8f, 0), new(0, -1.6f, 0), 0.03f)
                    .Sphere(new(0, -1.6f, 0), 0.09f, 6)
        );

    public static Prop PencilFence(int seed) =>
        Prop.Make(
            seed,
            m =>
                m.Paint(Hues.Cream)
                    .Box(new(0, 0.7f, 0), new(3.7f, 0.2f, 0.08f))
                    .Repeat(
                        4,
                        i =>
                        {
                            // With seed 0 the remainders are 0, 2, 1 and 0, which gives heights of
                            // 1.1, 1.5, 1.3 and 1.1.
                            var (foot, height, color) = (
                                new Vector3(i * 0.9f - 1.35f, 0, 0),
                                1.1f + (seed + i * 2) % 3 * 0.2f,
                                Hues.Accent(seed + i)
                            );
                            // Shaft and tip share a colour and come first; the sand cone then
                            // fills the gap, so its ends must match their radii and heights.
                            m.Paint(color)
                                .Lathe(foot, 6, (0.22f, 0f), (0.22f, height))
                                .Lathe(foot, 6, (0.08f, height + 0.34f), (0f, height + 0.54f))
                                .Paint(Hues.Sand)
                                .Lathe(foot, 6, (0.22f, height), (0.08f, height + 0.34f));
                        }
                    )
        );

    /// <summary>
    /// Steps of 140 degrees put the leaves at 0, 140, 280, 60 and 200, spread round the middle as
    /// their distance grows.
    /// </summary>
    public static Prop FallenLeaves(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Repeat(
                        5,
                        i =>
                            m.Paint(color.Lighter(i * 0.05f))
                                .Tile(
                                    Shapes.Polar(i * 140, 0.25f + i * 0.14f, 0.03f),
                                    Outlines.Ellipse(0.2f, 0.1f, 4).Moved(default, i * 50)
                                )
                    )
            )
            .Shadowless();
}
