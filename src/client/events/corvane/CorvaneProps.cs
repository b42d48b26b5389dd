/*
 * Models the trail's scenery and small objects in code: each method hands Prop.Make a base colour
 * or null and a callback that draws shapes on m, then chains settings onto the result. Ground is y
 * = 0 and fronts face -z. Block, Cylinder and Cone rise from the point given, while Box and Sphere
 * are centred on it. A Paint holds for the shapes after it until the next Paint, and each Push
 * moves and turns what follows until its Pop, so the two must stay paired.
 */
using Qelvora.Art;

namespace Qelvora.Events;

/// <summary>The trail's own things: its zone marker, its closed gates and each venue's landmark.</summary>
public static class CorvaneProps
{
    /// <summary>
    /// Taken from the dialogue so that dialogue, pager and props share one teal; changing it there
    /// recolours all three.
    /// </summary>
    public static readonly Color Teal = CorvaneDialogue.Teal;
    public static readonly Color Heather = 0x9A6FB8;
    public static readonly Color Terracotta = 0xC8643C;
    public static readonly Color Felt = 0x1E7A4C;
    public static readonly Color Crimson = 0xB0243A;
    public static readonly Color Paper = 0xF6EEDC;

    /// <summary>A ring of light set in the ground where a zone of the trail begins.</summary>
    public static Prop Marker(Color color) =>
        Prop.Make(
                color,
                m =>
                {
                    // The outer ring lies 0.02 lower than the brighter inner one, and the six
                    // studs below stand on its radius of 1.6.
                    m.Paint(color.Darker(0.2f)).Torus(new(0, 0.04f, 0), 1.6f, 0.08f, 24, 4);
                    m.Paint(color, 0.8f, 1f).Torus(new(0, 0.06f, 0), 1.35f, 0.05f, 24, 4);
                    m.Around(
                        6,
                        _ => m.Paint(color.Lighter(0.4f), 0.6f, 1f).Cylinder(new(0, 0, -1.6f), 0.12f, 0.5f, null, 6)
                    );
                }
            )
            .Shadowless();

    /// <summary>A gate of the trail that is still shut: two posts and a bar with a lock on it.</summary>
    public static Prop ShutGate(Color color) =>
        Prop.Make(
                color,
                m =>
                {
                    m.Mirror(() => m.Paint(Hues.Stone).Block(new(-1.6f, 0, 0), new(0.6f, 3.2f, 0.6f), 0.06f));
                    // The ball's underside is at 3.45 - 0.34 = 3.11, a little inside the 3.2 high
                    // post, so no gap shows between them.
                    m.Mirror(() => m.Paint(color).Sphere(new(-1.6f, 3.45f, 0), 0.34f, 10));
                    // Each bar reaches x = 1.4 either way while the posts' inner faces are at 1.3,
                    // so its ends are buried in the stone.
                    m.Paint(color.Darker(0.2f)).Block(new(0, 1.1f, 0), new(2.8f, 0.3f, 0.2f));
                    m.Paint(color.Darker(0.2f)).Block(new(0, 2.1f, 0), new(2.8f, 0.3f, 0.2f));
                    // The lock's base at 1.4 is the top of the lower bar (1.1 + 0.3), and its z of
                    // -0.15 brings it out in front of the bars.
                    m.Paint(Hues.Gold).Block(new(0, 1.4f, -0.15f), new(0.5f, 0.5f, 0.12f), 0.04f);
                    m.Paint(Hues.Gold).Torus(new(0, 1.95f, -0.15f), 0.16f, 0.04f, 10, 4);
                }
            )
            .Post(2f, 3.2f);

    /// <summary>Ostrel's landmark: a domed aviary of brass bars on a stone drum, with a weathervane bird on top.</summary>
    public static Prop Aviary() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(Hues.Stone).Cylinder(default, 5.2f, 1.2f, null, 20);
                    // Lies 0.02 above the drum's top at 1.2, because two surfaces at the same
                    // height would flicker.
                    m.Paint(0x8FBF7A).Disc(new(0, 1.22f, 0), 5f, 20);
                    m.Paint(Hues.Gold.Darker(0.1f));
                    m.Around(
                        20,
                        i => m.Tube([new(0, 1.2f, -5f), new(0, 6f, -4.6f), new(0, 9f, -2.6f), new(0, 10.2f, 0)], 0.07f)
                    );
                    // The hoops must follow the bars' curve. Straight between the bar points, the
                    // radius is about 4.77 at height 4 and 3.67 at 7.4, so hoops of 4.85 and 3.7
                    // touch the bars; move the points and these radii have to move too.
                    m.Torus(new(0, 4f, 0), 4.85f, 0.1f, 24, 4).Torus(new(0, 7.4f, 0), 3.7f, 0.1f, 24, 4);
                    // Covers the spot where all the bars meet at 10.2, and its tip at 10 + 1.4 =
                    // 11.4 is where the weathervane's rod starts.
                    m.Paint(Heather).Cone(new(0, 10f, 0), 1.1f, 1.4f, 12);
                    m.Paint(Hues.Gold).Rod(new(0, 11.4f, 0), new(0, 12.6f, 0), 0.06f);
                    m.Paint(Teal).Ellipsoid(new(0, 12.8f, 0), new(0.25f, 0.22f, 0.55f), 8);
                    m.Paint(Teal.Darker(0.2f)).Box(new(0, 12.85f, 0), new(1.3f, 0.05f, 0.3f));
                    m.Paint(0x6B4A2E).Rod(new(-2.2f, 1.2f, 0), new(-2.2f, 4.2f, 0), 0.12f);
                    m.Rod(new(-2.2f, 3.6f, 0), new(-0.6f, 4.4f, 0.6f), 0.07f)
                        .Rod(new(-2.2f, 3.2f, 0), new(-3.6f, 3.8f, -0.8f), 0.06f);
                    // The first two birds sit close to the ends of the two branches above, so they
                    // move with them; the third is in open air.
                    foreach (
                        var (x, y, z, c) in ((float, float, float, Color)[])
                            [
                                (-0.8f, 4.55f, 0.6f, Hues.Coral),
                                (-3.4f, 3.95f, -0.8f, Hues.Blue),
                                (1.6f, 2.4f, 1.8f, Hues.Gold),
                            ]
                    )
                        m.Paint(c).Ellipsoid(new(x, y, z), new(0.18f, 0.18f, 0.3f), 6);
                }
            )
            .Post(5.2f, 12f);

    /// <summary>Drennick's landmark: a tower of giant dice, each turned a different way, spots and all.</summary>
    public static Prop DiceTower() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(Terracotta.Darker(0.2f)).Cylinder(default, 3.6f, 0.8f, null, 8);
                    var y = 0.8f;
                    // Each die stands on the one below: y starts at the drum's top and grows by
                    // each size, giving bases at 0.8, 4.8, 8.2 and 11, and 13.2 for the gold tip.
                    // The turn grows by 27 degrees a die.
                    foreach (var (i, size) in ((float[])[4f, 3.4f, 2.8f, 2.2f]).Index())
                    {
                        m.Push(new(0, y, 0), new Vector3(0, i * 27f, 0));
                        m.Paint(i % 2 == 0 ? Hues.White : Hues.Cream)
                            .Block(default, new(size, size, size), size * 0.12f);
                        // The dice show 2, 3, 4 and 5 spots, on the -z face alone. Spots fill rows
                        // of three from the left, using whole-number division for the row: on the
                        // third die (size 2.8) spot p = 3 starts the second row at x = -0.784, y =
                        // 1.96. Two rows are all that fit, so a seventh spot would land above the
                        // die.
                        var pips = i + 2;
                        for (var p = 0; p < pips; p++)
                            m.Paint(i % 2 == 0 ? Crimson : Hues.Ink)
                                .Push(
                                    new(
                                        -size * 0.28f + p % 3 * size * 0.28f,
                                        size * (0.3f + p / 3 * 0.4f),
                                        -size / 2f - 0.01f
                                    ),
                                    new Vector3(-90, 0, 0)
                                )
                                .Disc(default, size * 0.09f, 10)
                                .Pop();
                        m.Pop();
                        y += size;
                    }
                    m.Paint(Hues.Gold).Cone(new(0, y, 0), 0.5f, 1.2f, 8);
                }
            )
            .Post(3.6f, 14f);

    /// <summary>The Casino's landmark: four giant playing cards leaning together into a house, lit along their edges.</summary>
    public static Prop CardHouse() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Around(
                        4,
                        i =>
                        {
                            // The card is set 2.2 out from the middle and tilted 18 degrees. Over
                            // its length of 6 that carries the top about 1.85 inwards and leaves
                            // it about 5.7 high, which is why the four nearly meet beneath the
                            // gold ball.
                            m.Push(new(0, 0, -2.2f), new Vector3(-18, 0, 0));
                            m.Paint(Hues.White).Block(default, new(3.6f, 6f, 0.12f));
                            // The coloured panel starts at the white card's front face, z = -0.06,
                            // and is smaller than it, leaving a border of 0.25 at the sides and
                            // 0.4 above and below.
                            m.Paint(i % 2 == 0 ? Crimson : Hues.Ink)
                                .Block(new(0, 0.4f, -0.07f), new(3.1f, 5.2f, 0.02f));
                            m.Paint(Hues.Gold, 0.6f, 1f).Ellipsoid(new(0, 3f, -0.1f), new(0.6f, 0.9f, 0.05f), 8);
                            m.Pop();
                        }
                    );
                    m.Paint(Hues.Gold, 0.5f, 1f).Sphere(new(0, 6.4f, 0), 0.6f, 12);
                }
            )
            .Post(3f, 7f);

    /// <summary>Tamberlow's wall of paper, stacked bales and folded sheets, that stands before the food shop.</summary>
    public static Prop PaperWall() =>
        Prop.Make(
                null,
                m =>
                {
                    // Rows hold 5, 4 and 5 bales. The middle row is one short and shifted by 0.6,
                    // half the spacing of 1.2, so its bales bridge the joints below as in
                    // brickwork. The top is at 1.8 + 0.86 = 2.66.
                    for (var row = 0; row < 3; row++)
                    for (var col = 0; col < 5 - row % 2; col++)
                        m.Paint(row % 2 == 0 ? Paper : Paper.Darker(0.08f))
                            .Block(
                                new(-2.4f + col * 1.2f + row % 2 * 0.6f, row * 0.9f, 0),
                                new(1.1f, 0.86f, 1.1f),
                                0.05f
                            );
                    // The bales' front is at z = -0.55, so straps at -0.6 lie just clear of it;
                    // their heights match the bases of the first and third rows.
                    m.Paint(Crimson).Block(new(0, 0, -0.6f), new(5.8f, 0.08f, 0.02f));
                    m.Paint(Crimson).Block(new(0, 1.8f, -0.6f), new(5.8f, 0.08f, 0.02f));
                }
            )
            .Post(3f, 2.7f);

    /// <summary>Velliport's landmark: a harbour beacon whose lantern is a great paper star.</summary>
    public static Prop Beacon() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(Hues.Stone).Cylinder(default, 2.6f, 1f, 2.3f, 12);
                    // The gradient runs from 1 to 11, exactly the tower's foot and top, so a
                    // change of height needs both edited.
                    m.Gradient(Teal, Teal.Lighter(0.5f), 1f, 11f).Cylinder(new(0, 1f, 0), 1.8f, 10f, 1.2f, 12);
                    // The bands' radii follow the taper from 1.8 to 1.2: the wall is 1.62 at
                    // height 4 and 1.38 at height 8.
                    m.Paint(Hues.White)
                        .Torus(new(0, 4f, 0), 1.6f, 0.12f, 14, 4)
                        .Torus(new(0, 8f, 0), 1.35f, 0.12f, 14, 4);
                    m.Paint(Hues.Gold).Cylinder(new(0, 11f, 0), 1.8f, 0.3f, null, 12);
                    // The star's arms and the glowing core share the height 12.6; raise them
                    // together.
                    m.Paint(Hues.Gold, 1f, 1f)
                        .Around(5, _ => m.Taper(new(0, 12.6f, -0.2f), new(0.9f, 0.4f, 1.8f), new(0.05f, 0.05f)));
                    m.Paint(Hues.Lamplight, 1f, 1f).Sphere(new(0, 12.6f, 0), 0.8f, 12);
                }
            )
            .Post(2.6f, 14f)
            .Lights(10f);

    /// <summary>A small round bird with spread wings, facing -z.</summary>
    public static Prop Bird(Color color) =>
        Prop.Make(
                color,
                m =>
                {
                    m.Paint(color).Ellipsoid(new(0, 0.4f, 0), new(0.22f, 0.2f, 0.32f), 8);
                    m.Paint(color.Lighter(0.4f)).Sphere(new(0, 0.55f, -0.26f), 0.14f, 8);
                    m.Paint(Hues.Gold).Cone(new(0, 0.55f, -0.38f), 0.05f, 0.12f, 5);
                    m.Mirror(() =>
                        m.Paint(color.Darker(0.2f))
                            .Taper(new(-0.2f, 0.42f, 0), new(0.5f, 0.04f, 0.26f), new(0.06f, 0.1f))
                    );
                    // Each eye's centre is about 0.13 from the head's centre, just under the
                    // head's radius of 0.14, so about half of it shows.
                    m.Paint(Hues.Ink).Mirror(() => m.Sphere(new(-0.07f, 0.6f, -0.36f), 0.025f, 4));
                }
            )
            .Shadowless();

    /// <summary>A brass telescope on a wooden tripod, for watching birds.</summary>
    public static Prop Telescope(Color color) =>
        Prop.Make(
                color,
                m =>
                {
                    // The three legs spread 0.45 at the ground and meet at (0, 1.2, 0), under the
                    // barrel.
                    m.Paint(0x6B4A2E).Around(3, _ => m.Rod(new(0, 0, -0.45f), new(0, 1.2f, 0), 0.04f));
                    m.Paint(Hues.Gold).Rod(new(0, 1.25f, 0.35f), new(0, 1.45f, -0.5f), 0.09f, 0.13f, 10);
                    m.Paint(color).Rod(new(0, 1.2f, 0.1f), new(0, 1.3f, -0.1f), 0.12f, null, 8);
                    m.Paint(Hues.Glass, 0.3f).Disc(new(0, 1.45f, -0.51f), 0.12f, 10);
                }
            )
            .Post(0.4f, 1.5f);

    /// <summary>A folded sheet of the market's paper, with a red seal: what the paper chase collects.</summary>
    public static Prop Sheet() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(Paper).Box(new(-0.18f, 0, 0), new(0.36f, 0.5f, 0.02f));
                    // Moves the origin to the fold before turning, and the box's offset of 0.18 is
                    // half its width, so the right half swings about its inner edge like a page.
                    m.Push(new(0.02f, 0, 0), new Vector3(0, -25, 0));
                    m.Paint(Paper.Darker(0.06f)).Box(new(0.18f, 0, 0), new(0.36f, 0.5f, 0.02f));
                    m.Pop();
                    // Three lines of writing at heights 0.12, 0.02 and -0.08, kept in front of the
                    // sheet's face at z = -0.01; the seal fits below the last.
                    m.Paint(Ink)
                        .Repeat(3, i => m.Box(new(-0.18f, 0.12f - i * 0.1f, -0.015f), new(0.24f, 0.025f, 0.005f)));
                    m.Paint(Crimson).Box(new(-0.18f, -0.17f, -0.016f), new(0.1f, 0.1f, 0.01f), 0.02f);
                }
            )
            .Shadowless();

    /// <summary>The stationer's rack: a slanted desk on legs with stacks of paper and a red awning.</summary>
    public static Prop PaperRack() =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(0x8A5A3A).Mirror(() => m.Block(new(-0.6f, 0, 0), new(0.1f, 1f, 0.6f)));
                    m.Paint(0xA8704A)
                        .Push(new(0, 1f, 0), new Vector3(-20, 0, 0))
                        .Block(default, new(1.4f, 0.08f, 0.8f))
                        .Pop();
                    // The stacks rest at 1.08, the desk's height plus its thickness, and share its
                    // tilt of 20 degrees. Each is 0.03 thicker and turned 7 degrees further than
                    // the one before.
                    for (var i = 0; i < 3; i++)
                        m.Paint(i % 2 == 0 ? Paper : Paper.Darker(0.06f))
                            .Push(new(-0.4f + i * 0.4f, 1.08f, 0), new Vector3(-20, i * 7f, 0))
                            .Block(default, new(0.32f, 0.06f + i * 0.03f, 0.44f))
                            .Pop();
                    m.Paint(0x8A5A3A).Mirror(() => m.Rod(new(-0.65f, 1f, 0.3f), new(-0.65f, 2.2f, 0.3f), 0.04f));
                    m.Paint(Crimson).Box(new(0, 2.2f, 0), new(1.5f, 0.06f, 0.9f));
                }
            )
            .Post(0.8f, 2.2f);

    /// <summary>
    /// Colours the writing on Sheet; the dice spots, card faces and bird's eyes use Hues.Ink
    /// instead.
    /// </summary>
    private static readonly Color Ink = 0x4A4458;
}
