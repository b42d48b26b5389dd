/*
 * Models the sweets of a giant tea party: cake, teapot, cup, biscuits, cupcakes, fruit, lollipops,
 * doughnut, wafers, hill-sized puddings and the biscuit host. Most bodies are lathe profiles,
 * lists of radius and height pairs turned around the upright axis, with decorations repeated by
 * Around. Methods that take a seed reduce it to a few variants and pass the reduced value to
 * Prop.Make, so their lambdas should depend on nothing finer. Pudding reuses Cupcake's mesh at six
 * times the size. Crumbit's bite is three of its 24 rim points, at 30, 45 and 60 degrees, pulled
 * in from 0.64 to 0.48, 0.42 and 0.48.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>
/// Inside a chain, a count of zero to Around or Repeat works as an if. Biscuit uses this: when seed
/// % 3 is 1 it asks for no chips and one heart, and otherwise for six chips and no heart.
/// </summary>
internal static class TeaProps
{
    /// <summary>
    /// Shared by the biscuit, doughnut, wafer and host, so a new shade changes them together.
    /// </summary>
    private static readonly Color Dough = 0xE8B26A;
    private static readonly Color Cocoa = 0x7A4630;
    private static readonly Color Berry = 0xF0455C;
    /// <summary>
    /// Cupcake takes remainders by 4 to index this list, and others read entries 0 and 2 directly.
    /// Removing an entry would break those lookups, and an added one would not be reached until the
    /// 4 changes.
    /// </summary>
    private static readonly Color[] Icings = [0xFF9EC0, 0xFFE58A, 0xB9A0F5, 0x8FE0C4];

    public static Prop Cake() =>
        Prop.Make(
                null,
                m =>
                {
                    // The floor of the tier being drawn: 0, 2.5, then 5. After the loop it holds
                    // 7.5, the level on which the candles stand.
                    var y = 0f;
                    // Index pairs each radius with its position, position first, so tier counts 0,
                    // 1, 2 from the bottom up.
                    foreach (var (tier, radius) in ((float[])[5.6f, 4f, 2.4f]).Index())
                    {
                        // The middle tier gets cocoa. Drips go down with the radius, 18, 14 and
                        // 10, to keep their spacing similar; they stay even so that long and short
                        // ones alternate right around, and so that half of them is a whole number
                        // of cream dollops.
                        var (icing, drips) = (tier == 1 ? Cocoa : Icings[0], 18 - tier * 4);
                        // Frames the tier at its own floor, so the heights below are the same for
                        // all three. The cream sits 0.65 in from the edge, on the ledge left clear
                        // by the next tier: on the bottom one at 4.95, while the tier above has a
                        // radius of 4. The berry band is 0.04 wider than the sponge so that it
                        // shows.
                        m.Push(new(0, y, 0))
                            .Smooth()
                            .Paint(0xFFDFA0, 0.2f)
                            .Cylinder(default, radius, 2.4f, sides: 20)
                            .Paint(Berry, 0.15f)
                            .Lathe(new(0, 0.7f, 0), 20, (radius + 0.04f, 0f), (radius + 0.04f, 0.25f))
                            .Paint(icing, 0.2f)
                            .Lathe(
                                default,
                                20,
                                (radius, 1.8f),
                                (radius + 0.2f, 2f),
                                (radius + 0.15f, 2.4f),
                                (radius - 0.2f, 2.55f),
                                (0f, 2.55f)
                            )
                            .Around(
                                drips,
                                i =>
                                    m.Paint(icing, 0.2f)
                                        .Ellipsoid(
                                            new(0, 1.85f, radius - 0.05f),
                                            new(0.5f, 0.45f + i % 2 * 0.3f, 0.24f),
                                            6
                                        )
                            )
                            .Around(
                                drips / 2,
                                _ =>
                                    m.Paint(Hues.White, 0.3f)
                                        .Lathe(new(0, 2.5f, radius - 0.65f), 6, (0.4f, 0f), (0.55f, 0.2f), (0.3f, 0.5f))
                                        .Paint(Berry, 0.25f)
                                        .Sphere(new(0, 3.15f, radius - 0.65f), 0.3f, 6)
                            )
                            .Pop();
                        // Slightly less than the 2.55 at which the icing ends, so the next tier
                        // sinks in by 0.05 and no gap shows.
                        y += 2.5f;
                    }
                    // Heights are taken from the final y, which puts the candle feet 0.05 deep in
                    // the top icing. At 0.8 from the axis they stay inside the ring of cream.
                    m.Around(
                        3,
                        i =>
                            m.Paint(Hues.Accent(i + 2), 0.3f)
                                .Cylinder(new(0, y, 0.8f), 0.18f, 1.8f)
                                .Paint(0xFFC030, 1f)
                                .Lathe(new(0, y + 1.85f, 0.8f), 6, (0f, 0f), (0.26f, 0.3f), (0f, 0.9f))
                    );
                }
            )
            .Post(5.7f, 5f)
            .Building(Icings[0]);

    /// <summary>Pours towards +x.</summary>
    public static Prop Teapot() =>
        Prop.Make(
                null,
                m =>
                    m.Smooth()
                        .Paint(0x5AA9F0, 0.2f)
                        .Lathe(default, 16, (1.6f, 0f), (2.5f, 0.9f), (2.7f, 2f), (2.3f, 3.2f), (1.4f, 3.9f))
                        .Tube(
                            [new(2f, 1.4f, 0), new(3.2f, 1.9f, 0), new(3.6f, 3.2f, 0), new(4.2f, 3.8f, 0)],
                            0.7f,
                            0.28f,
                            8
                        )
                        .Paint(Hues.White, 0.25f)
                        .Push(new(-2.8f, 2.2f, 0), new Vector3(90, 0, 0))
                        .Torus(default, 1.1f, 0.24f, 14, 6)
                        .Pop()
                        .Dome(new(0, 3.85f, 0), new(1.5f, 0.6f, 1.5f), 14)
                        .Around(10, i => m.Ellipsoid(new(0, 1.9f, 2.62f), new(0.4f, 0.4f, 0.13f)))
                        .Paint(Hues.Gold, 0.3f)
                        .Sphere(new(0, 4.7f, 0), 0.36f)
            )
            .Post(2.7f, 4f);

    /// <summary>
    /// The profile climbs the outside to 1.7, steps inwards for the thickness of the rim and goes
    /// down to just 1.4, so there is no inner wall below that. The tea at 1.45 hides this: its
    /// radius of 1.33 is a little more than the wall's there, so its edge is buried. Lowering the
    /// tea means extending the profile.
    /// </summary>
    public static Prop Cup() =>
        Prop.Make(
                null,
                m =>
                    m.Smooth()
                        .Paint(Hues.White, 0.2f)
                        .Lathe(default, 14, (0.8f, 0f), (1.3f, 0.6f), (1.5f, 1.7f), (1.35f, 1.7f), (1.3f, 1.4f))
                        .Push(new(1.55f, 1f, 0), new Vector3(90, 0, 0))
                        .Torus(default, 0.45f, 0.11f, 10, 5)
                        .Pop()
                        .Paint(Berry)
                        .Torus(new(0, 1.3f, 0), 1.42f, 0.07f, 14, 4)
                        .Paint(0xC9803A)
                        .Disc(new(0, 1.45f, 0), 1.33f, 14)
            )
            .Post(1.5f, 1.7f);

    /// <summary>A stepping stone, thin enough to walk over.</summary>
    public static Prop Biscuit(int seed) =>
        Prop.Make(
                seed % 3,
                m =>
                    m.Paint(seed % 3 == 1 ? Dough.Lighter(0.25f) : Dough)
                        .Prism(default, 0.07f, Outlines.Star(1.15f, 1.04f, 12))
                        .Paint(Cocoa)
                        .Around(seed % 3 == 1 ? 0 : 6, i => m.Disc(new(0, 0.085f, 0.35f + i % 2 * 0.35f), 0.12f, 7))
                        .Paint(Icings[0])
                        .Repeat(seed % 3 == 1 ? 1 : 0, _ => m.Prism(default, 0.09f, Outlines.Heart(0.7f)))
            )
            .Shadowless();

    /// <summary>
    /// The case takes the colour two entries on from the icing, so the two differ: seed 5 gives
    /// icing 1 and case 3. Shade darkens by 0.08 to 0.28 in eight waves around the case, which
    /// reads as pleats on its 16 sides. The icing starts at 0.85, inside the case's rim at 0.9, and
    /// the berry is sunk into its tip.
    /// </summary>
    public static Prop Cupcake(int seed) =>
        Prop.Make(
                seed % 4,
                m =>
                    m.Shade(at => Icings[(seed + 2) % 4].Darker(0.18f + 0.1f * Maths.Cos(at.Yaw * 8)))
                        .Lathe(default, 16, (0.7f, 0f), (1f, 0.9f))
                        .Smooth()
                        .Paint(Icings[seed % 4], 0.2f)
                        .Lathe(
                            new(0, 0.85f, 0),
                            12,
                            (0.95f, 0f),
                            (1.15f, 0.25f),
                            (0.8f, 0.5f),
                            (0.85f, 0.7f),
                            (0.45f, 0.92f),
                            (0.48f, 1.08f),
                            (0f, 1.3f)
                        )
                        .Paint(Berry, 0.25f)
                        .Sphere(new(0, 2.3f, 0), 0.24f)
            )
            .Post(1f, 2f);

    /// <summary>
    /// Stands on its leaves with the tip up: the profile is widest near the ground and closes at
    /// 1.4, and the leaf star lies flat at the bottom. The seeds alternate between two rows, and
    /// the upper row is set closer in because the fruit is narrower there. Flat ends the smoothing
    /// before the leaves are drawn.
    /// </summary>
    public static Prop Strawberry() =>
        Prop.Make(
                null,
                m =>
                    m.Smooth()
                        .Paint(Berry, 0.2f)
                        .Lathe(default, 10, (0.4f, 0f), (0.72f, 0.3f), (0.62f, 0.8f), (0.25f, 1.3f), (0f, 1.4f))
                        .Paint(Hues.Cream, 0.3f)
                        .Around(9, i => m.Sphere(i % 2 == 0 ? new(0, 0.5f, 0.66f) : new(0, 0.98f, 0.47f), 0.05f, 4))
                        .Flat()
                        .Paint(Hues.Leaf)
                        .Prism(default, 0.1f, Outlines.Star(1.1f, 0.5f, 6))
            )
            .Post(0.65f, 1.3f);

    /// <summary>
    /// The push by 90 stands the rings upright. Their radii of 0.25, 0.67 and 1.09 are 0.42 apart,
    /// less than the 0.52 thickness of a ring, so they merge into a disc with no hole. The disc
    /// reaches down to 3.05, and the stick, 3.4 long, ends inside it.
    /// </summary>
    public static Prop Lollipop(int seed) =>
        Prop.Make(
                seed % 6,
                m =>
                    m.Paint(Hues.White)
                        .Cylinder(default, 0.12f, 3.4f, sides: 6)
                        .Push(new(0, 4.4f, 0), new Vector3(90, 0, 0))
                        .Smooth()
                        .Repeat(
                            3,
                            i =>
                                m.Paint(i == 1 ? Hues.White : Hues.Accent(seed % 6), 0.3f)
                                    .Torus(default, 0.25f + i * 0.42f, 0.26f, 12, 4)
                        )
                        .Pop()
            )
            .Post(0.2f, 3f);

    /// <summary>Half sunk in the cloth, to walk through.</summary>
    public static Prop Doughnut() =>
        Prop.Make(
                null,
                m =>
                    m.Push(new(0, 1.2f, 0), new Vector3(-90, 0, 0))
                        .Smooth()
                        .Paint(Dough, 0.15f)
                        .Torus(default, 2.5f, 1f, 18, 7)
                        .Paint(Icings[2], 0.2f)
                        .Torus(new(0, 0.25f, 0), 2.5f, 0.92f, 18, 7)
                        .Around(
                            20,
                            i =>
                                m.Paint(Hues.Accent(i), 0.3f)
                                    .Beam(
                                        new(-0.15f, 1.14f, 2.2f + i % 3 * 0.2f),
                                        new(0.15f, 1.14f, 2.4f + i % 2 * 0.3f),
                                        0.12f
                                    )
                        )
                        .Pop()
            )
            .Post(1f, 3f, new(-2.3f, 0, 0))
            .Post(1f, 3f, new(2.3f, 0, 0));

    /// <summary>
    /// Odd seeds are 0.4 taller and iced, even ones are dipped in cocoa. The coating is a second
    /// arch, wider and thicker than the wafer, that starts at 0.8 or 1.2 and ends 0.05 above its
    /// top, so it wraps the upper end on every side.
    /// </summary>
    public static Prop Wafer(int seed) =>
        Prop.Make(
            seed % 2,
            m =>
                m.Paint(Dough.Lighter(0.2f))
                    .Extrude(default, 0.4f, Outlines.Arch(1.4f, 1.7f + seed % 2 * 0.4f, 4))
                    .Paint(seed % 2 == 0 ? Cocoa : Icings[0])
                    .Extrude(new(0, 0.8f + seed % 2 * 0.4f, 0), 0.48f, Outlines.Arch(1.48f, 0.95f, 4))
        );

    /// <summary>A dessert the size of a hill, for the horizon.</summary>
    public static Prop Pudding(int seed) =>
        Prop.Make(
            seed % 8,
            m =>
            {
                // Even seeds become cupcakes, where seed % 8 / 2 runs through all four: seed 14
                // gives 6, then cupcake 3. Odd seeds become a caramel-coloured pudding with cocoa
                // sauce at remainder 1 by 4 and berry sauce at 3, so seed 11 gets berry. Testing
                // by 2 and 4 agrees with the reduced seed because both divide 8.
                if (seed % 2 == 0)
                    m.Push(default, 0f, 6f).Add(Cupcake(seed % 8 / 2).Mesh).Pop();
                else
                    m.Smooth()
                        .Paint(0xFFD878, 0.2f)
                        .Lathe(default, 12, (8f, 0f), (6f, 6f))
                        .Paint(seed % 4 == 1 ? Cocoa : Berry, 0.15f)
                        .Lathe(new(0, 6, 0), 12, (6f, 0f), (5.4f, 1.4f), (0f, 1.6f))
                        .Paint(Hues.White, 0.3f)
                        .Lathe(new(0, 7.4f, 0), 8, (2.4f, 0f), (2.6f, 0.8f), (0f, 3f));
            }
        );

    /// <summary>The host: a biscuit with a bite out of it.</summary>
    public static Prop Crumbit() =>
        Prop.Make(
            null,
            m =>
                m.Paint(Dough, 0.25f)
                    .Extrude(
                        new(0, 1f, 0),
                        0.3f,
                        [
                            .. Enumerable
                                .Range(0, 24)
                                .Select(i =>
                                    Shapes
                                        .Polar(
                                            i * 15f,
                                            i is 2 or 4 ? 0.48f
                                                : i == 3 ? 0.42f
                                                : 0.64f
                                        )
                                        .XZ
                                ),
                        ]
                    )
                    .Smooth()
                    .Mirror(() =>
                        m.Paint(Cocoa)
                            .Capsule(new(0.2f, 0.08f, 0), new(0.18f, 0.42f, 0), 0.08f)
                            .Capsule(new(0.6f, 0.9f, 0), new(0.85f, 1.08f, 0), 0.07f)
                            .Sphere(new(0.3f, 0.6f, -0.13f), 0.06f, 5)
                            .Paint(Berry)
                            .Ellipsoid(new(0.2f, 0.08f, -0.06f), new(0.13f, 0.09f, 0.2f))
                            .Paint(Hues.Ink)
                            .Ellipsoid(new(0.2f, 1.1f, -0.15f), new(0.06f, 0.09f, 0.03f))
                            .Paint(Hues.Pink, 0.4f)
                            .Ellipsoid(new(0.38f, 0.94f, -0.15f), new(0.09f, 0.06f, 0.02f))
                    )
                    .Paint(Cocoa)
                    .Sphere(new(-0.22f, 1.42f, -0.13f), 0.07f, 5)
                    .Tube(
                        [
                            new(-0.14f, 0.92f, -0.16f),
                            new(-0.06f, 0.84f, -0.16f),
                            new(0.06f, 0.84f, -0.16f),
                            new(0.14f, 0.92f, -0.16f),
                        ],
                        0.025f
                    )
        );
}
