/*
 * Builds the fixed furnishings of the castle's top hall as props: the roof with its ceiling, a
 * folding screen, a suit of armour, lamps and a gong. Each method is a stateless factory that
 * hands Prop.Make a callback, which draws with one chained mesh builder, and then adds collision,
 * shadow or light settings to the result. Within a callback order matters: Paint colours the
 * shapes that follow it, and a Push moves and turns what comes after until its Pop. The gong and
 * its frame are two props, so that TenshuScene can hang one from the other and swing it alone.
 * Negative z is the front of the screen and the armour.
 */
using Qelvora.Art;
using static Qelvora.World.Venues.OrvennaProps;

namespace Qelvora.World.Venues;

internal static class TenshuProps
{
    /// <summary>
    /// The dark ground shared by the screen, the armour, the lamp and the gong's frame. Tiles,
    /// Timber and Vermilion are not declared here but come in through the static using of
    /// OrvennaProps.
    /// </summary>
    private static readonly Color Lacquer = 0x2C2F52;

    /// <summary>The coffered ceiling, which shows from below only, its lanterns, and the roof under the veranda.</summary>
    public static Prop Roofs(float width, float depth, float height) =>
        Prop.Make(
                (width, depth, height),
                m =>
                {
                    // The push to the ceiling's height flips y, so tiles laid as if on a floor
                    // face down into the hall, and larger y offsets hang lower. With a height of
                    // 6.6 the gold square lies at 6.57, the disc at 6.54 and the star at 6.51;
                    // these steps keep the layers from flickering through each other. Pop must
                    // come before Mirror, because the beams and lanterns are measured from the
                    // floor. The beams' x of 9.6 is also that of the pillar rows in TenshuScene,
                    // so move both together.
                    m.SweptRoof(-3.6f, new(width + 10f, depth + 10f), new(width, depth), 2.6f, Tiles)
                        .Push(new(0, height, 0), scale: new(1, -1, 1))
                        .Paint(Timber, 0.5f)
                        .Tile(default, width - 5f, depth - 4f)
                        .Across(
                            7,
                            width - 5.4f,
                            x =>
                                m.Across(
                                    8,
                                    depth - 4.4f,
                                    z =>
                                        m.Paint(0xEFC46A, 0.7f)
                                            .Tile(new(x, 0.03f, z), 2.7f, 2.8f)
                                            .Paint(Tiles, 0.7f)
                                            .Disc(new(x, 0.06f, z), 0.95f)
                                            .Paint(Hues.Blossom, 0.8f)
                                            .Tile(new(x, 0.09f, z), Outlines.Star(0.7f, 0.4f))
                                )
                        )
                        .Pop()
                        .Mirror(() =>
                            m.Paint(Vermilion, 0.3f)
                                .Box(new(9.6f, height - 0.35f, 0), new(0.5f, 0.6f, depth - 4f))
                                .Across(
                                    4,
                                    22f,
                                    z =>
                                        m.Paint(Hues.Ink)
                                            .Rod(new(6.4f, height, z), new(6.4f, height - 1.2f, z), 0.02f, sides: 3)
                                            .PaperLantern(new(6.4f, height - 1.6f, z), Hues.Lamplight, 0.42f)
                                )
                        );
                }
            )
            .Shadowless();

    /// <summary>Gold leaf, painted with a red sun, hills and pines.</summary>
    public static Prop FoldingScreen() =>
        Prop.Make(
                null,
                m =>
                    m.Repeat(
                        6,
                        i =>
                            m.Push(new((i - 2.5f) * 2.05f, 0, 0), i % 2 == 0 ? -16f : 16f)
                                .Paint(Lacquer)
                                .Block(default, new(2.14f, 6f, 0.14f))
                                .Shade(
                                    at =>
                                        (
                                            i is 2 or 3
                                                ? Color.Lerp(0x8FD0D0, 0x2F5F9F, at.Y / 6f)
                                                : Color.Lerp(0xE9A93C, 0xFFE08A, at.Y / 6f)
                                        ).Darker(i % 2 * 0.08f),
                                    0.55f
                                )
                                .Panel(new(0, 3f, -0.09f), 2.02f, 5.7f)
                                .Paint(Tiles, 0.4f)
                                .Panel(
                                    new(0, 0.15f, -0.11f),
                                    [
                                        new(-1, 0),
                                        new(-1, 0.8f + i % 2 * 0.5f),
                                        new(0, 1.7f),
                                        new(1, 1.3f - i % 2 * 0.5f),
                                        new(1, 0),
                                    ]
                                )
                                .Paint(i == 4 ? Vermilion : Hues.White, 0.5f)
                                .Panel(
                                    new(0, 4.1f - i % 2 * 0.4f, -0.11f),
                                    i == 4 ? Outlines.Circle(0.75f) : Outlines.Rectangle(1.5f, 0.3f, 0.14f)
                                )
                                .Repeat(
                                    i is 0 or 5 ? 3 : 0,
                                    bough =>
                                        m.Paint(Timber, 0.3f)
                                            .Panel(new(0, 1.6f + bough * 0.5f, -0.13f), 0.16f, 0.9f)
                                            .Paint(Hues.Pine, 0.4f)
                                            .Panel(
                                                new(bough % 2 * 0.5f - 0.25f, 2.1f + bough * 0.5f, -0.15f),
                                                Outlines.Ellipse(0.65f, 0.22f, 10)
                                            )
                                )
                                .Pop()
                    )
            )
            .Solid()
            .Building(Hues.Gold)
            .Shadowless();

    /// <summary>A giant's suit, seated on its chest, with a crescent on the helmet.</summary>
    public static Prop Armour() =>
        Prop.Make(
                null,
                m =>
                {
                    // Draws a hanging strip of armour plates, from the top down, in whatever frame
                    // the caller has pushed. Each row drops 0.22 but is 0.24 tall, so neighbours
                    // overlap by 0.02 and leave no slit; it also comes 0.04 forward and grows 0.05
                    // wider. The last row is gold and the others alternate from Vermilion: four
                    // rows give Vermilion, Lacquer, Vermilion, gold. It leaves its last paint set,
                    // so callers must paint again before drawing anything else.
                    void Plates(int rows, float width) =>
                        m.Repeat(
                            rows,
                            i =>
                                m.Paint(
                                        i == rows - 1 ? Hues.Gold
                                            : i % 2 == 0 ? Vermilion
                                            : Lacquer,
                                        0.2f
                                    )
                                    .Box(new(0, -i * 0.22f, -i * 0.04f), new(width + i * 0.05f, 0.24f, 0.1f))
                        );
                    // The gold band is 0.06 larger than the stand, so it shows 0.03 on each side.
                    // The push of 0.4 then puts the origin on top of the stand, and every height
                    // from there to the last Pop is measured from that level. The crescent near
                    // the end is one closed outline: nine points run along the outer arc from 90
                    // to 270 degrees, then seven run back with their second coordinate cut to 0.7.
                    // The way back skips both tips, which the outer arc already holds.
                    m.Paint(Lacquer)
                        .Block(default, new(5.4f, 0.4f, 3.4f), 0.08f)
                        .Paint(Hues.Gold, 0.4f)
                        .Block(new(0, 0.15f, 0), new(5.46f, 0.08f, 3.46f))
                        .Push(new(0, 0.4f, 0))
                        .Paint(Timber)
                        .Block(default, new(1.8f, 1.1f, 1.4f), 0.06f)
                        .Mirror(() =>
                        {
                            // Only one leg, foot, arm and shoulder are given, and Mirror supplies
                            // the other side. The middle point of each tube is the knee or the
                            // elbow. The last Push stays open past the end of this statement, so
                            // that the plates are drawn in the shoulder's tilted frame.
                            m.Paint(Lacquer, 0.15f)
                                .Tube(
                                    [new(0.4f, 1.3f, 0), new(0.85f, 1.15f, -0.95f), new(0.85f, 0.15f, -1f)],
                                    0.33f,
                                    0.24f,
                                    7
                                )
                                .Dome(new(0.85f, 0, -1.15f), new(0.32f, 0.3f, 0.48f))
                                .Tube(
                                    [new(0.8f, 2.6f, 0), new(1.35f, 1.9f, -0.2f), new(0.95f, 1.55f, -0.9f)],
                                    0.27f,
                                    0.2f,
                                    7
                                )
                                .Push(new(1.1f, 2.85f, -0.2f), new Vector3(22, -48, 0));
                            // Plates returns nothing and so cannot join the chain, which is why
                            // the chain stops here and starts again below. The five rows widen
                            // from 0.85 to 1.05.
                            Plates(5, 0.85f);
                            // This Pop closes the shoulder's frame and must come first, or the eye
                            // and the helmet's side flap would tilt with the plates. The eye lies
                            // about 0.495 from the head's centre at (0, 3.25, 0), just on the
                            // surface of the sphere of radius 0.5 that is drawn later.
                            m.Pop()
                                .Paint(Hues.Gold, 0.6f)
                                .Ellipsoid(new(0.19f, 3.33f, -0.45f), new(0.11f, 0.05f, 0.04f), 6)
                                .Paint(Vermilion, 0.2f)
                                .Push(new(0.72f, 3.55f, -0.35f), -30f)
                                .Box(default, new(0.4f, 0.42f, 0.08f), 0.03f)
                                .Pop();
                        })
                        .Around(
                            6,
                            _ =>
                            {
                                // Around turns the frame for each of the six passes, so the same
                                // numbers place every strip of the skirt, and the tilt of 20
                                // spreads it outwards.
                                m.Push(new(0, 1.65f, -0.75f), new Vector3(20, 0, 0));
                                // The four rows widen from 0.66 to 0.81 and drop 0.66 in all.
                                Plates(4, 0.66f);
                                // The Pop belongs inside the callback: without it each strip would
                                // start from the tilted frame of the one before.
                                m.Pop();
                            }
                        )
                        .Repeat(
                            5,
                            i =>
                                m.Paint(i % 2 == 0 ? Vermilion : Vermilion.Darker(0.2f), 0.2f)
                                    .Cylinder(
                                        new(0, 1.7f + i * 0.24f, 0),
                                        0.72f + i * 0.03f,
                                        0.24f,
                                        0.7f + i * 0.03f,
                                        10
                                    )
                        )
                        .Paint(Hues.Gold, 0.5f)
                        .Extrude(new(0, 2.4f, -0.78f), 0.1f, Outlines.Star(0.32f, 0.2f))
                        .Smooth()
                        .Paint(Lacquer, 0.1f)
                        .Sphere(new(0, 3.25f, 0), 0.5f, 10)
                        .Dome(new(0, 3.5f, 0), new(0.66f, 0.62f, 0.66f), 12)
                        .Paint(Vermilion, 0.2f)
                        .Sweep(default, 10, -125f, 125f, (1f, 2.98f), (0.64f, 3.55f))
                        .Flat()
                        .Paint(Hues.Gold, 0.55f)
                        .Torus(new(0, 3.52f, 0), 0.66f, 0.05f, 12, 4)
                        .Extrude(
                            new(0, 4.9f, -0.68f),
                            0.07f,
                            [
                                .. Enumerable.Range(0, 9).Select(i => Shapes.Polar(90 + i * 22.5f, 1.2f).XZ),
                                .. Enumerable
                                    .Range(1, 7)
                                    .Select(i => Shapes.Polar(270 - i * 22.5f, 1.2f).XZ * new Vector2(1, 0.7f)),
                            ]
                        )
                        .Pop();
                }
            )
            .Solid(default, new(5.4f, 4f, 3.4f));

    /// <summary>
    /// One leg and two rails are drawn per quarter turn, which makes four legs and two square
    /// hoops. A rail 0.6 long reaches 0.3 to either side, level with the outer faces of the legs at
    /// 0.27 + 0.03. The glowing block starts at the lower hoop and ends at 0.6 + 0.9 = 1.5, the
    /// height of the upper one, so a change to the rails must move it too.
    /// </summary>
    public static Prop FloorLamp() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Lacquer)
                        .Around(
                            4,
                            _ =>
                                m.Block(new(0.27f, 0, 0.27f), new(0.06f, 1.6f, 0.06f))
                                    .Box(new(0, 1.5f, 0.27f), new(0.6f, 0.06f, 0.06f))
                                    .Box(new(0, 0.6f, 0.27f), new(0.6f, 0.06f, 0.06f))
                        )
                        .Paint(Hues.Lamplight, 1f)
                        .Block(new(0, 0.6f, 0), new(0.5f, 0.9f, 0.5f))
            )
            .Post(0.32f, 1.6f)
            .Lights(3f);

    /// <summary>
    /// The beam is centred on the post tops at 2.4 and is 0.18 thick, so its underside is at 2.31;
    /// TenshuScene hangs the gong at 2.3, just below. The posts' inner faces are 0.97 from the
    /// middle, while the gong with its rim reaches 0.87, which leaves 0.1 on either side. A larger
    /// gong needs a wider frame.
    /// </summary>
    public static Prop GongFrame() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Lacquer)
                        .Mirror(() =>
                            m.Block(new(1.05f, 0, 0), new(0.16f, 2.4f, 0.16f))
                                .Block(new(1.05f, 0, 0), new(0.24f, 0.16f, 0.8f))
                        )
                        .Paint(Vermilion)
                        .Box(new(0, 2.4f, 0), new(2.7f, 0.18f, 0.22f), 0.04f)
            )
            .Solid();

    /// <summary>Hangs from its origin.</summary>
    public static Prop Gong() =>
        Prop.Make(
            null,
            m =>
                m.Paint(Vermilion)
                    .Rod(default, new(0, -0.3f, 0), 0.03f)
                    .Push(new(0, -1.05f, 0), new Vector3(90, 0, 0))
                    .Smooth()
                    .Paint(Hues.Gold, 0.3f)
                    .Cylinder(new(0, -0.04f, 0), 0.8f, 0.08f, sides: 16)
                    .Paint(Hues.Autumn, 0.3f)
                    .Torus(default, 0.8f, 0.07f, 16, 4)
                    .Ellipsoid(default, new(0.25f, 0.16f, 0.25f))
                    .Pop()
        );
}
