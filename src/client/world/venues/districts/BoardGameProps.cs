/*
 * Builds the meshes for a board game setting, from flat squares and small pieces to buildings and
 * a castle for the horizon. Each method passes Prop.Make the values its mesh depends on and the
 * drawing steps, then adds solids or lettering where needed. Fronts face -z, so details on a front
 * sit at a slightly smaller z than the surface behind them. Card and Pips are shared helpers that
 * draw in whatever pose the caller has pushed and return the builder for chaining.
 */
using Qelvora.Art;

namespace Qelvora.World.Venues;

/// <summary>The pieces of the Plaza Quarter's board game.</summary>
internal static class BoardGameProps
{
    public static Prop Square(Color color, bool starred) =>
        Prop.Make(
                (color, starred),
                m =>
                {
                    m.Paint(color, 0.1f).Tile(new(0, 0.03f, 0), Outlines.Rectangle(2.3f, 1.9f, 0.4f));
                    // The mark lies 0.01 above the tile, since two faces at the same height would
                    // flicker.
                    m.Paint(color.Lighter(starred ? 0.85f : 0.35f), 0.1f)
                        .Tile(new(0, 0.04f, 0), starred ? Outlines.Star(0.72f, 0.34f) : Outlines.Circle(0.42f, 12));
                }
            )
            .Shadowless();

    public static Prop GiantCabinet() =>
        Prop.Make(
                null,
                m =>
                {
                    // Side outline of the cabinet: x is the depth, with the front at the negative
                    // end, and y the height. It juts out to -3.3 beside the controls and falls
                    // back to -1.5 beside the screen.
                    Vector2[] cheek =
                    [
                        new(-2.6f, 0),
                        new(-2.6f, 5),
                        new(-3.3f, 5.6f),
                        new(-3.3f, 6.4f),
                        new(-1.5f, 7.3f),
                        new(-1.5f, 11),
                        new(-2.6f, 11.5f),
                        new(-2.6f, 13.4f),
                        new(3, 13.4f),
                        new(3, 0),
                    ];
                    m.Paint(0x4B3CB8)
                        .Block(new(0, 0, 0.2f), new(8, 5.8f, 5.2f))
                        .Paint(Hues.Ink)
                        .Block(new(0, 5.8f, 1), new(8, 7.4f, 4f));
                    // The turn by -90 makes the outline's x run along the depth. At 4.2 with a
                    // thickness of 0.6 each cheek overlaps the 8 wide body by 0.1 and ends at 4.5,
                    // which gives the 9 of the solid.
                    m.Mirror(() =>
                        m.Push(new(4.2f, 0, 0), -90f).Paint(Hues.Violet).Extrude(default, 0.6f, cheek).Pop()
                    );
                    m.Paint(Hues.Pink, 0.2f).Box(new(0, 6f, -1.9f), new(8, 0.7f, 2.6f), 0.15f);
                    m.Paint(Hues.Gold, 0.5f).Box(new(0, 12.3f, -1.4f), new(8, 1.9f, 2.2f), 0.15f);
                    // The sign's front is at -1.4 - 1.1 = -2.5. The bulbs sit 0.02 before it and
                    // the lettering 0.04, so neither is lost in the box.
                    m.Paint(Hues.White, 1f)
                        .Across(
                            13,
                            7.8f,
                            x =>
                                m.Panel(new(x, 11.58f, -2.52f), Outlines.Circle(0.11f, 6))
                                    .Panel(new(x, 13.02f, -2.52f), Outlines.Circle(0.11f, 6))
                        );
                    m.Paint(Hues.Slate)
                        .Rod(new(-2.6f, 6.3f, -2.4f), new(-2.8f, 7.5f, -2.5f), 0.13f)
                        .Paint(Hues.Coral)
                        .Sphere(new(-2.8f, 7.7f, -2.5f), 0.55f, 10);
                    // The buttons stand at x 0.7, 1.85 and 3, clear of the stick on the other
                    // side. They start at 6.3, just under the desk's top at 6.35, so no gap shows.
                    m.Repeat(
                        3,
                        i =>
                            m.Paint(Hues.Accent(i + 1), 0.3f)
                                .Cylinder(new(0.7f + i * 1.15f, 6.3f, -2.6f), 0.45f, 0.45f, 0.38f, 10)
                    );
                    // Three stripes on each side, 0.02 before the body's front at -2.4.
                    m.Mirror(() =>
                        m.Repeat(
                            3,
                            i => m.Paint(Hues.Accent(i), 0.3f).Panel(new(3.05f + i * 0.3f, 2.8f, -2.42f), 0.2f, 5.6f)
                        )
                    );
                }
            )
            .Solid(new(0, 0, 0.3f), new(9, 13, 5.4f))
            .Building(Hues.Violet)
            .Lettered("Planet/QPlazaScene", new(0, 12.3f, -2.54f), 6.6f, 1.3f, Hues.Ink);

    public static Prop CardHouse() =>
        Prop.Make(
                null,
                m =>
                {
                    const float Rise = 2.9f;
                    // Three bays, then two, then one, each storey centred over the one below. The
                    // x positions are -2.5, 0 and 2.5 on the ground, -1.25 and 1.25 above, and 0
                    // at the top.
                    for (var storey = 0; storey < 3; storey++)
                    for (var bay = 0; bay < 3 - storey; bay++)
                    {
                        // The cards lean towards the front and the back, so that their faces show.
                        m.Push(new((bay - (2 - storey) / 2f) * 2.5f, storey * Rise, 0));
                        // Runs from 0 to 2 here, so all three marks of Card appear.
                        var suit = storey + bay;
                        // Two cards lean against each other. A 3.1 tall card tilted by 21 degrees
                        // reaches 2.9 up and 1.1 inwards, which is why it starts at z -1.1 and why
                        // Rise is 2.9; change one of these and the others must follow. Card leaves
                        // the pushed pose open, and Pop closes it.
                        m.Around(2, _ => Card(m.Push(new(0, 0, -1.1f), new Vector3(21, 0, 0)), suit).Pop());
                        // Upper storeys stand on a plate; the ground storey needs none.
                        if (storey > 0)
                            m.Paint(Hues.Blue).Box(default, new(3.2f, 0.08f, 2.6f));
                        m.Pop();
                    }
                    m.Pennant(new(0, Rise * 3, 0), 1.4f, Hues.Coral);
                }
            )
            .Solid(default, new(7.3f, 3f, 2.3f))
            .Building(Hues.Blue);

    /// <summary>
    /// The white rings cover the bends of the profile at 1.3 and 5.4. At the window's height the
    /// tapering wall has a radius of about 1.76, so the window at -1.82 lies just before it.
    /// </summary>
    public static Prop Rook(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Paint(color)
                        .Lathe(
                            default,
                            14,
                            (2.8f, 0f),
                            (2.8f, 0.7f),
                            (2.1f, 1.3f),
                            (1.5f, 5.4f),
                            (2.2f, 6f),
                            (2.2f, 7f),
                            (0f, 7f)
                        )
                        .Around(7, _ => m.Block(new(0, 7, 1.8f), new(1.1f, 0.9f, 0.7f), 0.1f))
                        .Paint(Hues.White)
                        .Torus(new(0, 1.3f, 0), 2.15f, 0.2f, 14)
                        .Torus(new(0, 5.4f, 0), 1.55f, 0.18f, 14)
                        .Window(new(0, 3.6f, -1.82f), width: 0.7f, arched: true)
                        .Pennant(new(0, 7, 0), 2.4f, Hues.Gold)
            )
            .Post(2.6f, 7f)
            .Building(color);

    /// <summary>
    /// The white collar hides the joint between the body, which ends at 1.6, and the head, which
    /// begins at 1.55.
    /// </summary>
    public static Prop Pawn(Color color) =>
        Prop.Make(
                color,
                m =>
                    m.Smooth()
                        .Paint(color)
                        .Lathe(default, 12, (0.85f, 0f), (0.85f, 0.25f), (0.55f, 0.5f), (0.27f, 1.6f))
                        .Sphere(new(0, 2.1f, 0), 0.55f, 12)
                        .Paint(Hues.White)
                        .Torus(new(0, 1.58f, 0), 0.36f, 0.12f)
                        .Paint(Hues.Ink)
                        .Mirror(() => m.Ellipsoid(new(0.19f, 2.16f, -0.5f), new(0.06f, 0.1f, 0.04f), 6))
            )
            .Post(0.7f, 2.6f);

    /// <summary>
    /// A stack of 3 to 5 counters: seed 4 gives 3 + 1 = 4. Each is 0.24 thick and 0.26 above the
    /// last, and shifted a little so that the stack looks uneven.
    /// </summary>
    public static Prop Counters(int seed) =>
        Prop.Make(
                seed,
                m =>
                    m.Repeat(
                        3 + seed % 3,
                        i =>
                            m.Paint(i % 2 == 0 ? Hues.Accent(seed + 2) : Hues.White)
                                .Cylinder(
                                    new(Dice.At(seed, i) * 0.25f, i * 0.26f, Dice.At(i, seed) * 0.25f),
                                    0.8f,
                                    0.24f,
                                    sides: 12
                                )
                    )
            )
            .Post(0.9f, 1.4f);

    /// <summary>
    /// The seed has to stay within 0 to 6, because the upper half shows seed + 1 pips and Pips can
    /// place 7 at most. The lower half shows 1 to 4. Seed 5 gives 6 above and 25 % 4 + 1 = 2 below.
    /// Both faces are alike.
    /// </summary>
    public static Prop Domino(int seed) =>
        Prop.Make(
            seed,
            m =>
                m.Paint(Hues.White)
                    .Block(default, new(1.5f, 2.8f, 0.45f), 0.1f)
                    .Around(
                        2,
                        _ =>
                        {
                            m.Paint(Hues.Slate).Panel(new(0, 1.38f, -0.24f), 1.2f, 0.06f).Paint(Hues.Accent(seed));
                            Pips(m, new(0, 2.05f, -0.24f), seed + 1, 0.38f);
                            Pips(m, new(0, 0.7f, -0.24f), seed * 5 % 4 + 1, 0.38f);
                        }
                    )
        );

    /// <summary>Round its origin, 1.6 wide.</summary>
    public static Prop Die() =>
        Prop.Make(
            null,
            m =>
            {
                // The order sets the pips: the first side gets 1, the last 6. Opposite sides are
                // first and last, second and fifth, third and fourth, so that they add up to 7 as
                // on a real die.
                Vector3[] sides =
                [
                    new(90, 0, 0),
                    default,
                    new(0, 90, 0),
                    new(0, -90, 0),
                    new(0, 180, 0),
                    new(-90, 0, 0),
                ];
                m.Paint(Hues.Coral).Box(default, new(1.6f), 0.18f).Paint(Hues.White, 0.4f);
                foreach (var (i, side) in sides.Index())
                    Pips(m.Push(default, side), new(0, 0, -0.81f), i + 1, 0.38f).Pop();
            }
        );

    /// <summary>
    /// The ink triangle is the pointer: its tip is its lowest point, at 3.65.
    /// </summary>
    public static Prop WheelStand() =>
        Prop.Make(
                null,
                m =>
                    m.Paint(Hues.Violet)
                        .Taper(default, new(1.8f, 2.6f, 0.4f), new(0.4f, 0.3f))
                        .Block(default, new(2.2f, 0.25f, 1f), 0.08f)
                        .Beam(new(0, 2.4f, 0.1f), new(0, 4.2f, 0.1f), 0.16f)
                        .Paint(Hues.Ink)
                        .Extrude(new(0, 3.65f, -0.2f), 0.6f, new(-0.25f, 0.55f), new(0.25f, 0.55f), new(0, 0))
            )
            .Solid(default, new(2.4f, 2.6f, 1f));

    /// <summary>
    /// Drawn lying flat, then turned so that its top faces the front. Twelve sectors of 30 degrees
    /// fill the circle, the first from -15 to 15. They end at 1.38 on a disc of 1.5, which leaves a
    /// white rim.
    /// </summary>
    public static Prop Wheel() =>
        Prop.Make(
            null,
            m =>
                m.Push(default, new Vector3(-90, 0, 0))
                    .Paint(Hues.White)
                    .Cylinder(new(0, -0.1f, 0), 1.5f, 0.14f, sides: 24)
                    .Repeat(
                        12,
                        i =>
                            m.Paint(Hues.Accent(i), 0.25f)
                                .Sweep(new(0, 0.06f, 0), 2, i * 30 - 15, i * 30 + 15, (1.38f, 0f), (0f, 0f))
                    )
                    .Paint(Hues.White, 0.3f)
                    .Dome(default, new(0.3f))
                    .Pop()
        );

    /// <summary>A castle of building blocks, for the horizon.</summary>
    public static Prop BlockCastle(int seed) =>
        Prop.Make(
            seed,
            m =>
            {
                for (var tower = 0; tower < 3; tower++)
                {
                    // Towers stand at -4.2, 0 and 4.2 and are 1 to 4 blocks high. Seed 1 gives 2,
                    // 4 and 2.
                    var (x, blocks) = (tower * 4.2f - 4.2f, 1 + (seed + tower * 2) % 4);
                    for (var i = 0; i < blocks; i++)
                        m.Paint(Hues.Wall(seed + tower * 3 + i))
                            .Block(new(x, i * 4, 0), new(4f), 0.3f)
                            .Paint(Hues.White, 0.2f)
                            .Panel(new(x, i * 4 + 1, -2.05f), Outlines.Arch(1.3f, 2f, 4));
                    m.Paint(Hues.Accent(seed + tower)).Cone(new(x, blocks * 4, 0), 2.5f, 3.6f);
                }
            }
        );

    /// <summary>
    /// Draws one upright card, its lower edge at the origin. The suit picks a heart, a diamond or a
    /// star by its remainder of 3.
    /// </summary>
    private static MeshBuilder Card(MeshBuilder m, int suit)
    {
        Vector2[] diamond = [new(0, 0.8f), new(0.58f, 0), new(0, -0.8f), new(-0.58f, 0)];
        var mark =
            suit % 3 == 0 ? Outlines.Heart(0.65f)
            : suit % 3 == 1 ? diamond
            : Outlines.Star(0.75f, 0.35f);
        // The corner marks are quarter-size copies. The factor -0.25 also turns the lower one
        // upside down, as on a playing card.
        return m.Paint(Hues.White, 0.15f)
            .Extrude(new(0, 1.55f, 0), 0.06f, Outlines.Rectangle(2.2f, 3.1f, 0.25f, 2))
            .Paint(suit % 3 == 2 ? Hues.Violet : Hues.Coral, 0.2f)
            .Panel(new(0, 1.55f, -0.05f), mark)
            .Panel(new(-0.8f, 2.7f, -0.05f), [.. mark.Select(point => point * 0.25f)])
            .Panel(new(0.8f, 0.4f, -0.05f), [.. mark.Select(point => point * -0.25f)]);
    }

    /// <summary>
    /// Lays out 1 to 7 pips round a middle point. An odd count gets one in the middle and the rest
    /// come in opposite pairs: first one diagonal, then the other, then the two at the sides. So 5
    /// is the middle and both diagonals, and 6 is all three pairs. A count of 8 would run past the
    /// end of pairs.
    /// </summary>
    private static MeshBuilder Pips(MeshBuilder m, Vector3 middle, int count, float spread)
    {
        Vector3[] pairs = [new(1, 1, 0), new(1, -1, 0), new(1, 0, 0)];
        var pip = Outlines.Circle(spread * 0.37f, 8);
        if (count % 2 == 1)
            m.Panel(middle, pip);
        return m.Repeat(
            count / 2,
            i => m.Panel(middle + pairs[i] * spread, pip).Panel(middle - pairs[i] * spread, pip)
        );
    }
}
