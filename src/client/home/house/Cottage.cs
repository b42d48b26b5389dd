/*
 * Builds the house from CottagePlan's measures: Build creates the parts as scene objects and hands
 * HomeModel the door, the paintable parts and the lists of what to hide, while Miniature merges
 * some of the same meshes into one prop. The lists are made per floor and per Direction, and
 * HomeViews reads them by floor and side number. It switches only direct children of the house, so
 * what hangs on another part, such as the banister on the landing, goes with that part.
 */
using Qelvora.Art;
using static Qelvora.Home.CottagePlan;
using static Qelvora.Home.HomeModelData;

namespace Qelvora.Home;

/// <summary>A house of two rooms, one over the other, whose walls and timbers can be painted.</summary>
internal static class Cottage
{
    private const float Outer = 2 * (HalfRoom + WallThickness);
    private const float StairWidth = HalfRoom - StairLeft;
    private const int Steps = 16;

    public static readonly Color StripColor = 0xB9794A;
    public static readonly Color RoofColor = 0xE0654F;

    public static Template<HomeModel> Template { get; } = new("Cottage", Build);

    /// <summary>The whole house as one prop, for pictures and for scenery.</summary>
    public static Prop Miniature(Color plaster) =>
        Prop.Make(
            plaster,
            m =>
            {
                for (var floor = 0; floor < Floors; floor++)
                    foreach (var wall in Walls)
                        new CottageWall(floor, wall).DrawInPlace(m, plaster, StripColor);
                // The stairs, landing and banister are left out. The door's mesh starts at its
                // hinge, so it needs the frame that Build gives it as a position.
                m.Add(Base.Mesh).Add(Roof.Mesh).Push(Hinge).Add(Door.Mesh).Pop();
            }
        );

    /// <summary>
    /// The door's mesh runs from x = 0 to 1.38, so a door object placed here turns about its edge
    /// and not its middle.
    /// </summary>
    private static Vector3 Hinge => new(Doorway.X + 0.06f, Plinth, -HalfRoom - 0.05f);

    private static Prop Base =>
        Prop.Make(
                null,
                m =>
                {
                    m.Paint(Hues.Stone).Block(default, new(Outer + 0.5f, Plinth - 0.01f, Outer + 0.5f), 0.05f);
                    m.Block(new(0, 0, -HalfRoom - 0.8f), new(2.6f, Plinth / 2f, 1.2f), 0.04f);
                    m.Paint(Hues.Coral).Block(new(0, Plinth / 2f, -HalfRoom - 0.9f), new(1.2f, 0.02f, 0.6f));
                    Paving.Boards.Cover(m, Outlines.Rectangle(2 * HalfRoom, 2 * HalfRoom), Plinth);
                    Rug(m, new(-1.5f, Plinth, 2), 0xF2A48F);
                }
            )
            .Solid(default, new(Outer + 0.5f, Plinth, Outer + 0.5f))
            .Solid(new(0, 0, -HalfRoom - 0.8f), new(2.6f, Plinth / 2f, 1.2f))
            .Building(Hues.Stone)
            .Shadowless();

    private static Prop Door =>
        Prop.Make(
            null,
            m =>
            {
                m.Paint(0x3D9C9A).Block(new(0.69f, 0, 0), new(1.38f, 2.44f, 0.07f));
                m.Paint(0x56B5B0).Box(new(0.69f, 0.65f, 0), new(0.95f, 0.8f, 0.1f), 0.02f);
                m.Paint(Hues.Glass.Lighter(0.35f), 0.55f)
                    .Extrude(new(0.69f, 1.35f, 0), 0.09f, Outlines.Arch(0.7f, 0.85f));
                m.Paint(Hues.Gold).Capsule(new(1.24f, 1.1f, -0.07f), new(1.24f, 1.1f, 0.07f), 0.05f, sides: 6);
            }
        );

    private static Prop Stairs =>
        Prop.Make(
                null,
                m =>
                {
                    const float Run = 2 * StairReach / Steps;
                    for (var step = 0; step < Steps; step++)
                    {
                        // z is the middle of the step and top its upper end. The first step rises
                        // to Storey / 16 and the sixteenth to the full Storey, level with the
                        // floor above.
                        var (z, top) = ((step + 0.5f) * Run - StairReach, (step + 1f) * Storey / Steps);
                        m.Paint(Hues.White).Block(new(0, 0, z), new(StairWidth, top - 0.05f, Run));
                        // Wider by 0.03 but moved by half of that, so the tread juts out only to
                        // the left and to the front, not into the wall or the next step.
                        m.Paint(Hues.Wood)
                            .Box(new(-0.015f, top - 0.03f, z - 0.015f), new(StairWidth + 0.03f, 0.05f, Run + 0.03f));
                        if (step < Steps - 4)
                            m.Paint(Hues.White).Block(new(0.05f - StairWidth / 2f, top, z), new(0.05f, 0.75f, 0.05f));
                    }
                    // The rail starts on the post of step 0 and spans 11 runs to the post of step
                    // 11, the last one with step < Steps - 4. Changing where the posts end means
                    // changing Steps - 5 as well.
                    var first = new Vector3(0.05f - StairWidth / 2f, 0.75f + Storey / Steps, Run / 2f - StairReach);
                    m.Paint(Hues.Bark).Beam(first, first + new Vector3(0, Storey / Steps, Run) * (Steps - 5), 0.09f);
                }
            )
            .Ramp(default, new(StairWidth, Storey, 2 * StairReach))
            .Building(Hues.Wood);

    /// <summary>The upper room's floor, round the stairwell.</summary>
    private static Prop Landing
    {
        get
        {
            // The first rectangle is all the floor left of the stairs, the others are the strips
            // in front of and behind the stairwell. What they leave open runs from -StairReach to
            // StairReach. A Rect's y stands for z here.
            Rect[] parts =
            [
                new(-HalfRoom, -HalfRoom, HalfRoom + StairLeft, 2 * HalfRoom),
                new(StairLeft, -HalfRoom, StairWidth, HalfRoom - StairReach),
                new(StairLeft, StairReach, StairWidth, HalfRoom - StairReach),
            ];
            var slab = Prop.Make(
                null,
                m =>
                {
                    foreach (var part in parts)
                    {
                        m.Paint(Hues.White, 0.45f)
                            .Box(part.Center.OnGround(-0.13f), new(part.Width, 0.24f, part.Height));
                        Paving.Boards.Cover(
                            m,
                            Outlines.Rectangle(part.Width, part.Height).Moved(part.Center.OnGround())
                        );
                    }
                    Pendant(m, -SlabThickness);
                    Rug(m, new(-0.75f, 0, 0), 0x9FCFE6);
                }
            );
            // One solid for each rectangle keeps the stairwell open to whoever climbs it. Their
            // upper faces are at y = 0, which Build puts at Level(1).
            return parts
                .Aggregate(
                    slab,
                    (prop, part) =>
                        prop.Solid(part.Center.OnGround(-SlabThickness), new(part.Width, SlabThickness, part.Height))
                )
                .Building(Hues.Wood);
        }
    }

    private static Prop Banister =>
        Prop.Make(
                null,
                m =>
                {
                    // From the right wall along the front of the stairwell, then back along its
                    // left side. The rear end has no rail, because the stairs rise towards +z and
                    // arrive there.
                    Vector3[] line =
                    [
                        new(HalfRoom, 0, 0.04f - StairReach),
                        new(StairLeft + 0.04f, 0, 0.04f - StairReach),
                        new(StairLeft + 0.04f, 0, StairReach),
                    ];
                    foreach (var (start, to) in line.Zip(line.Skip(1)))
                    {
                        // The count is rounded down, and posts stand at 1/n to n/n of the stretch,
                        // none at its start. A stretch of 2 gets 6 posts, 0.33 apart. The corner
                        // thus gets a single post, from the end of the first stretch.
                        var posts = (int)(Vector3.Distance(start, to) / 0.3f);
                        m.Paint(Hues.White)
                            .Repeat(
                                posts,
                                post => m.Block(Vector3.Lerp(start, to, (post + 1f) / posts), new(0.05f, 0.9f, 0.05f))
                            );
                        m.Paint(Hues.Bark).Beam(start with { Y = 0.92f }, to with { Y = 0.92f }, 0.08f);
                    }
                }
            )
            .Solid(new(StairLeft + 0.04f, 0, 0), new(0.08f, 1, 2 * StairReach))
            .Solid(new(StairLeft + StairWidth / 2f, 0, 0.04f - StairReach), new(StairWidth, 1, 0.08f));

    private static Prop Roof =>
        Prop.Make(
                null,
                m =>
                {
                    m.Push(new(0, Level(Floors), 0))
                        .Gable(default, Outer + 0.2f, Outer + 0.1f, 2.9f, Hues.Cream, RoofColor);
                    m.Paint(Hues.White, 0.45f).Box(new(0, -0.13f, 0), new(2 * HalfRoom, 0.24f, 2 * HalfRoom));
                    m.Paint(Hues.Brick).Block(new(2.2f, 1, 1.5f), new(0.9f, 2.3f, 0.9f));
                    m.Paint(Hues.Stone).Box(new(2.2f, 3.35f, 1.5f), new(1.1f, 0.2f, 1.1f), 0.04f);
                    m.Paint(Hues.White).Extrude(new(0, 1.2f, 0), Outer + 0.2f, Outlines.Circle(0.62f));
                    m.Paint(Hues.Glass, 0.4f).Extrude(new(0, 1.2f, 0), Outer + 0.24f, Outlines.Circle(0.48f));
                    Pendant(m, -SlabThickness);
                    m.Pop();
                }
            )
            .Solid(new(0, Level(Floors) - SlabThickness, 0), new(2 * HalfRoom, 1, 2 * HalfRoom))
            .Building(RoofColor);

    /// <summary>Woven in rings that do not overlap, and so flat that the grid's cells lie over it.</summary>
    private static void Rug(MeshBuilder m, Vector3 at, Color color)
    {
        (float Radius, Color Wool)[] rings =
        [
            (1.7f, color),
            (1.45f, Hues.Cream),
            (1.3f, color.Lighter(0.25f)),
            (0.6f, Hues.Cream),
        ];
        // Each ring reaches inwards to the next one's radius: 1.7 to 1.45, 1.45 to 1.3, 1.3 to
        // 0.6. Past the end, ElementAtOrDefault gives a default tuple with radius 0, so the last
        // ring closes the middle.
        foreach (var (index, (radius, wool)) in rings.Index())
            m.Paint(wool).Lathe(at, 24, (radius, 0.008f), (rings.ElementAtOrDefault(index + 1).Radius, 0.008f));
    }

    private static void Pendant(MeshBuilder m, float ceiling) =>
        m.Paint(Hues.Gold, 0.3f)
            .Cylinder(new(-0.5f, ceiling - 0.06f, 0), 0.42f, 0.06f, sides: 12)
            .Paint(Hues.Lamplight, 1f)
            .Ellipsoid(new(-0.5f, ceiling - 0.06f, 0), new(0.36f, 0.16f, 0.36f), 12, to: 0);

    private static void Build(SceneObject house)
    {
        Base.Create(house);
        var door = Door.Create(house, Hinge);
        door.Add(new BoxCollider { Center = new(0.69f, 1.22f, 0), Size = new(1.38f, 2.44f, 0.07f) });
        door.Layer = Layers.IgnoreRaycast;
        var stairs = Stairs.Create(house, new(StairLeft + StairWidth / 2f, Plinth, 0));
        var landing = Landing.Create(house, new(0, Level(1), 0));
        Banister.Create(landing);
        var roof = Roof.Create(house);
        // The lights share the x of -0.5 with the drawn pendants. The landing's origin is already
        // at Level(1), but the roof's object is at the house's origin, so its lamp needs the level
        // added.
        landing.AddChild("Lamp", new(-0.5f, -1, 0)).Add(Lamp());
        roof.AddChild("Lamp", new(-0.5f, Level(Floors) - 1, 0)).Add(Lamp());
        KeepClear(house);

        var walls = Enumerable
            .Range(0, Floors)
            .Select(floor => Array.ConvertAll(Walls, wall => new CottageWall(floor, wall).Create(house)))
            .ToArray();

        // The roof is hidden for every view, with the near walls of the viewed floor. Sides count
        // from 1 because 0 is the floor, hence side - 1. Only the ground floor also loses the
        // landing and all upper walls, and the door or the stairs when the wall beside them is
        // near.
        List<SceneObject> InTheWay(int floor, Direction view)
        {
            List<int> near = view == Direction.Floor ? [] : NearSides(view);
            List<SceneObject> hidden = [roof, .. near.Select(side => walls[floor][side - 1].Root)];
            if (floor > 0)
                return hidden;
            hidden.AddRange([landing, .. walls[1].Select(wall => wall.Root)]);
            if (near.Contains((int)Direction.Down))
                hidden.Add(door);
            if (near.Contains((int)Direction.Right))
                hidden.Add(stairs);
            return hidden;
        }

        // GetValues returns the directions in ascending order, and HomeViews indexes these lists
        // with the side number. They must therefore stay one for each direction, in that order and
        // with Floor first.
        house.Add(
            new HomeModel
            {
                door = door,
                strips = [.. walls.SelectMany(storey => storey).Select(wall => wall.Trim)],
                colorableWalls = [.. walls.SelectMany(storey => storey).Select(wall => wall.Wall)],
                hideObjectListByFloorList =
                [
                    .. Enumerable
                        .Range(0, Floors)
                        .Select(floor => new HomeModel.HideObjectListByFloor([
                            .. Enum.GetValues<Direction>()
                                .Select(view => new HomeModel.HideObjectListBySide(InTheWay(floor, view))),
                        ])),
                ],
            }
        );
    }

    private static Light Lamp() =>
        new()
        {
            Color = 0xFFE9C4,
            Intensity = 0.75f,
            Range = 10f,
        };

    /// <summary>Low boxes that furniture runs into, so that it cannot reach into the doorway or on to the stairs.</summary>
    private static void KeepClear(SceneObject house)
    {
        var marks = house.AddChild("Kept clear");
        (marks.Tag, marks.Layer) = (HomeModel.EditorOnlyTag, Layers.IgnoreRaycast);
        // Each box reaches from the floor's level to 0.2 above it.
        for (var floor = 0; floor < Floors; floor++)
            foreach (var area in KeptClear(floor))
                marks.Add(
                    new BoxCollider
                    {
                        Center = area.Center.OnGround(Level(floor) + 0.1f),
                        Size = new(area.Width, 0.2f, area.Height),
                    }
                );
        // An upright sheet that fills the doorway in the plane of the front wall, so that pieces
        // hung on that wall run into it; the low boxes would not reach them.
        marks.Add(
            new BoxCollider
            {
                Center = new(0, Plinth + Doorway.Center.Y, -HalfRoom),
                Size = new(Doorway.Width, Doorway.Height, 0.06f),
            }
        );
    }
}
