/*
 * Builds whole buildings as props. A factory draws its mesh through a chained MeshBuilder inside
 * Prop.Make, then adds solid boxes, lights and lettering to the result by the same measurements,
 * so a moved wall or sign needs both places changed. House, Tower and Hall draw their own bodies.
 * Townhouse and Shop share Upper, which draws the walls and upper windows and calls Roof, and then
 * add their own ground-floor front. Bodies are centred on the origin with the front towards -z,
 * and variety comes from remainders of the seed and from a Dice made with it.
 */
namespace Qelvora.Art;

/// <summary>Houses, shops and offices. A seed picks colours, roof and trimmings.</summary>
public static class BuildingProps
{
    public const float Storey = 2.8f;
    public const float GroundStorey = 4.2f;

    /// <summary>Of town houses and shops, whose front lies half of it before their origin.</summary>
    public const float Depth = 7f;

    /// <summary>
    /// The receiver has no name, so these are static members, called as Props.House() and the like.
    /// </summary>
    extension(Props)
    {
        // The body is 6 wide, 5 deep and 3.2 high, so its front wall lies at z = -2.5 and the roof
        // starts at y = 3.2.
        public static Prop House(int seed = 0, Color? wall = null, Color? roof = null) =>
            Prop.Make(
                    (seed, wall, roof),
                    m =>
                    {
                        // Colours passed in win over the seed's. The roof fallback is repeated in
                        // the Building call below, so change the two together.
                        var (plaster, tiles, accent) = (
                            wall ?? Hues.Wall(seed),
                            roof ?? Hues.Roof(seed),
                            Hues.Accent(seed)
                        );
                        // The stone is 0.14 wider and deeper than the plaster, so it shows 0.07 on
                        // each side as a plinth. With equal sizes the two faces would coincide.
                        m.Paint(Hues.Stone)
                            .Block(default, new(6.14f, 0.45f, 5.14f))
                            .Paint(plaster)
                            .Block(default, new(6, 3.2f, 5));
                        // Even seeds turn the gable to the front, with an attic window in it. Odd
                        // seeds turn the ridge by 90 degrees, which is why 5 and 6 swap, and add a
                        // small front gable: centred at z = -1.7 and 2.2 deep, its face stands at
                        // -2.8, 0.3 before the wall.
                        if (seed % 2 == 0)
                            m.Gable(new(0, 3.2f, 0), 6, 5, 2.5f, plaster, tiles)
                                .Window(new(0, 4.1f, -2.5f), true, 0.7f, 0.8f, arched: true);
                        else
                            m.Push(new(0, 3.2f, 0), 90f)
                                .Gable(default, 5, 6, 2.1f, plaster, tiles)
                                .Pop()
                                .Gable(new(0, 3.1f, -1.7f), 2.2f, 2.2f, 1.1f, plaster, tiles);
                        // The chimney starts at y = 3.6, below the slope of either roof at that
                        // spot, so no gap shows under it. It ends at 3.6 + 2.2 = 5.8, where the
                        // cap is centred.
                        m.Paint(Hues.Brick)
                            .Block(new(1.8f, 3.6f, 0.9f), new(0.7f, 2.2f, 0.7f))
                            .Paint(Hues.Stone)
                            .Box(new(1.8f, 5.8f, 0.9f), new(0.9f, 0.2f, 0.9f))
                            .Walls(
                                6,
                                5,
                                (side, width) =>
                                {
                                    // Side 0 is the front and gets the door with a window to
                                    // either side. The others get two windows at a quarter of the
                                    // width from the middle, ±1.5 on the back and ±1.25 on the
                                    // sides, with the one at negative x lit.
                                    if (side == 0)
                                        m.Door(default, accent)
                                            .Mirror(() =>
                                                m.Window(new(1.9f, 1.8f, 0), true, 0.85f, 1.1f, tiles)
                                                    .FlowerBox(new(1.9f, 1f, 0), accent)
                                            );
                                    else
                                        m.Across(2, width, x => m.Window(new(x, 1.8f, 0), x < 0, 0.9f, 1.1f));
                                }
                            );
                    }
                )
                .Solid(default, new(6.1f, 5, 5.1f))
                .Building(roof ?? Hues.Roof(seed));

        /// <param name="storeys">Above the ground floor; the seed picks when none is given.</param>
        /// <param name="terraced">Leaves the side and back walls plain, where neighbours hide them.</param>
        public static Prop Townhouse(
            int seed = 0,
            float width = 7f,
            int? storeys = null,
            Color? wall = null,
            Color? roof = null,
            bool terraced = false
        ) =>
            Prop.Make(
                    (seed, width, storeys, wall, roof, terraced),
                    m =>
                    {
                        // Upper hands back the builder with its transform restored, so this push
                        // goes straight from the origin to the front wall at z = -3.5. Door and
                        // windows can then be drawn on the plane z = 0. The windows follow the
                        // width (7 * 0.31 = 2.17), while the lamps stay at 1.2 beside the door.
                        Upper(m, seed, width, storeys, wall, roof, terraced)
                            .Push(new(0, 0, -Depth / 2f))
                            .Door(default, Hues.Accent(seed), 1.5f, 2.7f)
                            .Mirror(() =>
                                m.Window(new(width * 0.31f, 2.1f, 0), true, 1.1f, 1.6f, arched: true)
                                    .Bulb()
                                    .Taper(new(1.2f, 2.4f, -0.15f), new(0.14f, 0.3f, 0.14f), new(0.24f))
                            )
                            .Pop();
                    }
                )
                .Solid(default, new(width, 9, Depth))
                .Building(roof ?? Hues.Roof(seed));

        /// <summary>A town house with display windows, an awning and its name over them.</summary>
        public static Prop Shop(
            string? term,
            int seed = 0,
            Color? accent = null,
            float width = 7f,
            int? storeys = null,
            Color? wall = null,
            bool terraced = false
        ) =>
            Prop.Make(
                    (seed, accent, width, storeys, wall, terraced),
                    m =>
                    {
                        // pane is the width of one display window, what remains of half the front
                        // after 1.7 for door and margins: 7 / 2 - 1.7 = 1.8. A front of 3.4 or
                        // less leaves no pane.
                        var (color, dice, pane) = (accent ?? Hues.Accent(seed), new Dice(seed), width / 2f - 1.7f);
                        // Passing null for the roof makes Upper take the seed's colour, the same
                        // one Building gets below. The pane is centred at 1.1 + pane / 2, so it
                        // spans 1.1 to 2.9 at width 7. It holds (int)(1.8 / 0.55) = 3 wares, 0.6
                        // apart, which stand at 0.74, the top of the ledge (0.68 + 0.06). The sign
                        // board's face is at z = -3.78 and the lettering at -3.8, just clear of
                        // it.
                        Upper(m, seed, width, storeys, wall, null, terraced)
                            .Push(new(0, 0, -Depth / 2f))
                            .Paint(color.Darker(0.3f))
                            .Block(default, new(width - 0.5f, 3.1f, 0.18f))
                            .Door(default, color)
                            .Mirror(() =>
                                m.Shade(point => Color.Lerp(0xFFD98A, 0xFFF6DA, point.Y - 1f), 0.6f, 1f)
                                    .Panel(new(1.1f + pane / 2f, 1.6f, -0.11f), pane, 1.8f)
                                    .Paint(Hues.White)
                                    .Ledge(new(1.1f + pane / 2f, 0.68f, 0), pane + 0.2f, 0.12f, 0.42f)
                                    .Across(
                                        (int)(pane / 0.55f),
                                        pane,
                                        x => Ware(m, new(1.1f + pane / 2f + x, 0.74f, -0.26f), dice)
                                    )
                            )
                            .Awning(new(0, 3.15f, -0.1f), width - 0.6f, color)
                            .Paint(color.Darker(0.35f), 0.2f, 0.9f)
                            .Extrude(new(0, 3.72f, -0.14f), 0.28f, Outlines.Rectangle(width * 0.68f, 0.95f, 0.25f, 2))
                            .Pop();
                    }
                )
                .Solid(default, new(width, 9, Depth + 0.3f))
                .Screened(new(0, 2.2f, -Depth / 2f - 0.7f), new(width - 0.6f, 1.1f, 1.3f))
                .Building(Hues.Roof(seed))
                .Lights(width * 0.5f + 5.5f)
                .Lettered(term, new(0, 3.72f, -Depth / 2f - 0.3f), width * 0.62f, 0.72f);

        /// <summary>An office block with bands of glass and a stepped top; light enough for a skyline.</summary>
        public static Prop Tower(int seed = 0, int storeys = 8, float width = 10f, Color? wall = null) =>
            Prop.Make(
                    (seed, storeys, width, wall),
                    m =>
                    {
                        // Integer division gives the lower tier two thirds of the storeys, rounded
                        // down: 8 storeys split into 5 and 3. The upper tier takes the rest, so
                        // the sum holds for other counts too.
                        var (dice, color, lower) = (
                            new Dice(seed),
                            wall ?? Hues.Wall(seed).Lighter(0.15f),
                            storeys * 2 / 3
                        );
                        // Draws one block with a white cap and rows of glass on its four sides; y
                        // is its foot. A side has two panes per floor for an even seed and three
                        // for an odd positive one, with 0.6 between them: at size 10 that is 9 / 2
                        // - 0.6 = 3.9 or 9 / 3 - 0.6 = 2.4 wide. They stand 0.08 before the wall
                        // so as not to coincide with it.
                        void Tier(float y, int floors, float size) =>
                            m.Paint(color)
                                .Block(new(0, y, 0), new(size, floors * Storey, size))
                                .Paint(Hues.White)
                                .Box(new(0, y + floors * Storey, 0), new(size + 0.5f, 0.5f, size + 0.5f))
                                .Walls(
                                    size,
                                    size,
                                    (_, _) =>
                                        m.Repeat(
                                            floors,
                                            floor =>
                                                m.Across(
                                                    seed % 2 + 2,
                                                    size - 1f,
                                                    x =>
                                                        m.Glass(dice.Chance(0.6f))
                                                            .Panel(
                                                                new(x, y + (floor + 0.5f) * Storey, -0.08f),
                                                                (size - 1f) / (seed % 2 + 2) - 0.6f,
                                                                1.5f
                                                            )
                                                )
                                        )
                                );
                        Tier(0, lower, width);
                        // The narrower tier starts where the lower one ends, 5 * 2.8 = 14 for 8
                        // storeys. The solid below stays a single box of the full width up to the
                        // top.
                        Tier(lower * Storey, storeys - lower, width * 0.76f);
                        // The cap is 0.5 thick and centred on the top of the tier, so its upper
                        // face is 0.25 higher: 8 * 2.8 + 0.25 = 22.65.
                        var top = new Vector3(0, storeys * Storey + 0.25f, 0);
                        // Seeds divisible by three end in a pyramid. The rest get a block 1.6 high
                        // with a four-sided mast that tapers from there to a point at 7.
                        if (seed % 3 == 0)
                            m.Paint(Hues.Roof(seed)).Taper(top, new(width * 0.7f, width * 0.5f, width * 0.7f), default);
                        else
                            m.Paint(Hues.Accent(seed), 0.1f, 0.9f)
                                .Block(top, new(width * 0.4f, 1.6f, width * 0.4f))
                                .Paint(Hues.White)
                                .Lathe(top, 4, (0.25f, 1.6f), (0f, 7f));
                    }
                )
                .Solid(default, new(width, storeys * Storey, width))
                .Building(Hues.Slate);

        /// <summary>A civic building with a portico and a dome, 9 deep. Its door is at z = -4.5.</summary>
        public static Prop Hall(string? term, Color? wall = null, Color? roof = null, float width = 16f) =>
            Prop.Make(
                    (wall, roof, width),
                    m =>
                    {
                        // The default roof colour is written again in the Building call, so the
                        // two have to change together.
                        var (plaster, tiles) = (wall ?? Hues.Cream, roof ?? 0x3D9C9A);
                        // The parts stack by height: walls to 7, a cornice centred there, the roof
                        // from 7.2 to 9, the drum from 9 to 11 and the dome on it. The pennant's
                        // foot at 13.5 lies just inside the dome's top at 13.65, so it doesn't
                        // float.
                        m.Paint(Hues.Stone)
                            .Block(default, new(width + 0.16f, 0.8f, 9.16f))
                            .Paint(plaster)
                            .Block(default, new(width, 7, 9))
                            .Paint(Hues.White)
                            .Box(new(0, 7, 0), new(width + 0.7f, 0.45f, 9.7f))
                            .Paint(tiles)
                            .Taper(new(0, 7.2f, 0), new(width + 0.3f, 1.8f, 9.3f), new(width - 4f, 5.6f))
                            .Paint(plaster)
                            .Lathe(new(0, 9, 0), 12, (2.6f, 0f), (2.6f, 1.7f), (2.9f, 1.8f), (2.9f, 2f), (0f, 2f))
                            .Around(6, _ => m.Glass().Panel(new(0, 9.3f, -2.62f), Outlines.Arch(0.7f, 1.15f, 4)))
                            .Paint(tiles, 0f, 0.35f)
                            .Dome(new(0, 11, 0), new(2.65f), 12)
                            .Pennant(new(0, 13.5f, 0), 2f, Hues.Coral)
                            .Walls(
                                width,
                                9,
                                (side, across) =>
                                    m.Across(
                                        (int)(across / 2.6f),
                                        across,
                                        x =>
                                        {
                                            // Leaves the front free behind the portico, which is
                                            // 7.8 wide. At width 16 the front has six places, at
                                            // ±1.33, ±4 and ±6.67, and just the outer two get
                                            // windows, as 4 is not above 4. The pillars stand at
                                            // ±2.1 and ±3.4; the two extra solids, from 1.7 to 3.8
                                            // on either side, cover them and leave the way to the
                                            // door open.
                                            if (side != 0 || MathF.Abs(x) > 4f)
                                                m.Window(new(x, 2.3f, 0), true, 1.1f, 1.9f, arched: true)
                                                    .Window(new(x, 5.3f, 0), x > 0, 1.1f);
                                        }
                                    )
                            )
                            .Door(new(0, 0, -4.5f), tiles.Darker(0.2f), 2.6f, 3.8f)
                            .Mirror(() =>
                                m.Repeat(
                                    2,
                                    i => m.Push(new(2.1f + i * 1.3f, 0, -6f)).Add(Props.Pillar(5.4f).Mesh).Pop()
                                )
                            )
                            .Paint(tiles.Darker(0.3f), 0.15f, 0.8f)
                            .Box(new(0, 5.95f, -5.4f), new(7.8f, 1.1f, 2.1f))
                            .Gable(new(0, 6.5f, -4.4f), 8, 4.2f, 2f, Hues.White, tiles)
                            .Bulb(Hues.Gold)
                            .Panel(new(0, 7.25f, -6.54f), Outlines.Star(0.58f, 0.27f));
                    }
                )
                .Solid(default, new(width, 9, 9))
                .Solid(new(2.75f, 0, -6), new(2.1f, 5.4f, 0.8f))
                .Solid(new(-2.75f, 0, -6), new(2.1f, 5.4f, 0.8f))
                .Building(roof ?? 0x3D9C9A)
                .Lights(12f)
                .Lettered(term, new(0, 5.95f, -6.48f), 7f, 0.85f);
    }

    /// <summary>
    /// Draws plinth, walls, floor band, windows and roof around the origin. The front's ground
    /// floor stays blank for the caller's door or shop window. The transform is as before on
    /// return, but the paint is whatever the roof used last, so a caller has to set its own.
    /// </summary>
    private static MeshBuilder Upper(
        MeshBuilder m,
        int seed,
        float width,
        int? storeys,
        Color? wall,
        Color? roof,
        bool terraced
    )
    {
        var dice = new Dice(seed);
        // The addition binds tighter than ??, so a given count is used as it is, and the dice is
        // asked just when none is given. A given count thus also changes which draw the first
        // window gets.
        var (plaster, tiles, floors) = (wall ?? Hues.Wall(seed), roof ?? Hues.Roof(seed), storeys ?? 1 + dice.Below(2));
        // The top follows from the floors: 4.2 + 2 * 2.8 = 9.8 for two above the ground floor.
        var (top, arched, flowers) = (GroundStorey + floors * Storey, seed % 3 == 1, Hues.Accent(seed + 5));
        m.Paint(Hues.Stone)
            .Block(default, new(width + 0.02f, 0.6f, Depth + 0.14f))
            .Gradient(plaster.Darker(0.05f), plaster, 0, top)
            .Block(default, new(width, top, Depth))
            .Paint(Hues.White)
            .Box(new(0, GroundStorey, 0), new(width + 0.04f, 0.22f, Depth + 0.24f))
            .Walls(
                width,
                Depth,
                (side, across) =>
                {
                    // Leaves this one wall, not the method. The front is drawn first, so skipping
                    // the others takes no draws away from it, and its lit windows are the same
                    // with or without neighbours.
                    if (side != 0 && terraced)
                        return;
                    // Floor -1 is the ground floor, which the sides and back get here. The front
                    // starts at 0, as its ground floor belongs to the caller.
                    for (var floor = side == 0 ? 0 : -1; floor < floors; floor++)
                    {
                        // The middle of the window, slightly above the middle of its floor: 4.2 +
                        // 0.52 * 2.8 = 5.66 for floor 0. The ground storey is taller than the
                        // others, so its windows go down by another 0.6: 4.2 - 0.48 * 2.8 - 0.6 =
                        // 2.26.
                        var y = GroundStorey + (floor + 0.52f) * Storey - (floor < 0 ? 0.6f : 0f);
                        var boxed = side == 0 && floor == 0 && seed % 2 == 0;
                        // The front fits one window per 2.2 of width, so 7 gives three, at -2.2, 0
                        // and 2.2. The other walls have two at whatever width.
                        m.Across(
                            side == 0 ? (int)(across / 2.2f) : 2,
                            across - 0.4f,
                            x =>
                            {
                                m.Window(
                                    new(x, y, 0),
                                    dice.Chance(0.7f),
                                    shutters: seed % 3 == 2 ? tiles : (Color?)null,
                                    arched: arched && side == 0
                                );
                                if (boxed)
                                    m.FlowerBox(new(x, y - 0.95f, 0), flowers);
                            }
                        );
                    }
                }
            );
        // Roof draws from y = 0, so the origin is lifted to the top of the walls for it and put
        // back afterwards.
        return Roof(m.Push(new(0, top, 0)), seed, width, plaster, tiles).Pop();
    }

    /// <summary>
    /// Expects the origin at the top of the walls and leaves it there; the caller pops it. The
    /// chimney is common to the four shapes and starts at the foot of the roof, so the slope hides
    /// its lower part.
    /// </summary>
    private static MeshBuilder Roof(MeshBuilder m, int seed, float width, Color plaster, Color tiles)
    {
        const float Front = -Depth / 2f;
        m.Paint(Hues.Brick)
            .Block(new(width * 0.28f, 0, 1.2f), new(0.8f, 3.2f, 0.8f))
            .Paint(Hues.Stone)
            .Box(new(width * 0.28f, 3.2f, 1.2f), new(1f, 0.2f, 1f));
        // A negative seed that four does not divide has a negative remainder and so lands in the
        // default case.
        switch (seed % 4)
        {
            // A gable to the street, its rise growing with the width (7 * 0.44 = 3.08). The glass
            // disc lies 0.02 before the white one and is smaller by 0.15, which leaves a ring as
            // the frame.
            case 0:
                return m.Gable(default, width - 0.5f, Depth, width * 0.44f, plaster, tiles)
                    .Paint(Hues.White)
                    .Panel(new(0, 1.1f, Front - 0.04f), Outlines.Circle(0.62f, 8))
                    .Glass()
                    .Panel(new(0, 1.1f, Front - 0.06f), Outlines.Circle(0.47f, 8));
            // A steep lower slope and a shallow upper one: the section shrinks from 7 by 7.3 at
            // 0.15 to 5.8 by 5.6 at 2.1, then to a ridge 2.1 long at 2.9. The two dormers stand at
            // ±1.5 for width 7, their faces flush with the front wall, and the left one is lit.
            case 1:
                return m.Paint(Hues.White)
                    .Box(default, new(width + 0.1f, 0.3f, Depth + 0.6f))
                    .Paint(tiles)
                    .Stack(
                        default,
                        (new(width, Depth + 0.3f), 0.15f),
                        (new(width - 1.2f, Depth - 1.4f), 2.1f),
                        (new(width * 0.3f, 0f), 2.9f)
                    )
                    .Across(
                        2,
                        width - 1f,
                        x =>
                            m.Paint(plaster)
                                .Extrude(new(x, 0.15f, Front + 0.6f), 1.2f, Outlines.Arch(1.3f, 1.6f, 4))
                                .Glass(x < 0)
                                .Panel(new(x, 0.45f, Front - 0.03f), Outlines.Arch(0.8f, 1.05f, 4))
                    );
            // A stepped front wall before a plain gable. The steps are 1, 0.64 and 0.28 of the
            // width and reach 3 * 1.15 = 3.45, which hides the ridge at 2.4. The gable is set back
            // so that its tiles, 0.35 longer at each end, stop at Front + 0.45, inside the step
            // wall that ends at Front + 0.5.
            case 2:
                return m.Gable(new(0, 0, 0.4f), width - 0.9f, Depth - 0.8f, 2.4f, plaster, tiles)
                    .Repeat(
                        3,
                        step =>
                            m.Paint(plaster)
                                .Block(
                                    new(0, step * 1.15f, Front + 0.25f),
                                    new(width * (1f - step * 0.36f), 1.15f, 0.5f)
                                )
                                .Paint(Hues.White)
                                .Box(
                                    new(0, (step + 1) * 1.15f, Front + 0.25f),
                                    new(width * (1f - step * 0.36f) + 0.1f, 0.16f, 0.7f)
                                )
                    )
                    .Window(new(0, 1.2f, Front - 0.1f), true, 0.8f, 1f, arched: true);
            // The ridge runs along the street, so the quarter turn swaps depth and width in the
            // call. The dormer's block and its gable have different depths and centres that put
            // both faces at Front - 0.05, where its window is drawn.
            default:
                return m.Push(default, 90f)
                    .Gable(default, Depth, width - 0.6f, 2.7f, plaster, tiles)
                    .Pop()
                    .Paint(plaster)
                    .Block(new(0, 0, Front + 1f), new(2.2f, 1.6f, 2.1f))
                    .Gable(new(0, 1.6f, Front + 1.4f), 2.2f, 2.9f, 0.9f, plaster, tiles)
                    .Window(new(0, 0.95f, Front - 0.05f), true, 0.9f, 0.85f);
        }
    }

    /// <summary>
    /// Puts one item on the shop's shelf, a box or a four-sided jar, with its foot at the given
    /// point. The widths, 0.36 and at most 0.44, have to stay below the caller's spacing of at
    /// least 0.55, or neighbours would touch.
    /// </summary>
    private static void Ware(MeshBuilder m, Vector3 at, Dice dice)
    {
        m.Paint(Hues.Accent(dice.Below(6)), 0.3f, 0.8f);
        if (dice.Chance(0.5f))
            m.Block(at, new(0.36f, dice.Range(0.3f, 0.7f), 0.22f));
        else
            m.Lathe(at, 4, (0.12f, 0f), (0.22f, 0.25f), (0f, dice.Range(0.5f, 0.8f)));
    }
}
