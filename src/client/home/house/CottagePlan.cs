using static Qelvora.Home.HomeModelData;

namespace Qelvora.Home;

/// <summary>The cottage's measures, openings and grids. Its rooms are square, with the stairs along the right wall.</summary>
internal static class CottagePlan
{
    public const int Floors = 2;
    public const float HalfRoom = 4f;
    public const float Plinth = 0.25f;
    public const float Storey = 3.5f;
    public const float SlabThickness = 0.25f;
    public const float WallThickness = 0.25f;

    /// <summary>The stairs fill x from here to the right wall, and rise from -<see cref="StairReach"/> to it in z.</summary>
    public const float StairLeft = 2.5f;
    public const float StairReach = 2.5f;

    private const int CellsAcross = 32;
    private const int CellsUp = 12;

    // Cells lie just off their surface, so that the two do not flicker.
    private const float Hover = 0.06f;

    public static readonly Rect Doorway = new(-0.75f, 0, 1.5f, 2.5f);

    public static readonly Direction[] Walls = [Direction.Left, Direction.Up, Direction.Right, Direction.Down];

    /// <summary>Floor pieces cover an even number of cells, so their middle lies on a corner; wall pieces an odd number.</summary>
    public static GridTransformOffsetByFacing[] GridOffsets =>
        [
            new((90, 0), new(0.5f, 0.5f, -Hover), new Vector3(0.5f, -Hover, 0.5f) * CellSize),
            .. Walls.Select(wall => new GridTransformOffsetByFacing(
                (0, Yaw(wall)),
                new(0.5f, 0.5f, -Hover),
                Rotations.Euler(0, Yaw(wall), 0) * new Vector3(0, 0, Hover * CellSize)
            )),
        ];

    public static HomeModelData.Home Entry =>
        new(
            "Cottage_N_2",
            Cottage.Template,
            Cottage.StripColor,
            Floors * Walls.Length,
            [
                .. Enumerable
                    .Range(0, Floors)
                    .Select(floor => new Floor(
                        Level(floor),
                        [FloorSide(floor), .. Walls.Select(wall => WallSide(floor, wall))]
                    )),
            ]
        );

    public static float Level(int floor) => Plinth + floor * Storey;

    /// <summary>The heading of one who looks at a wall from the room.</summary>
    public static int Yaw(Direction wall) => ((int)wall + 2) % 4 * 90;

    /// <summary>A viewer stands off a wall's left end, where that wall and the one before it are in the way.</summary>
    public static List<int> NearSides(Direction wall) =>
        [(int)wall, wall == Direction.Left ? (int)Direction.Down : (int)wall - 1];

    /// <summary>A wall's windows from left to right, as seen from the room and measured from the middle of its foot.</summary>
    public static Rect[] Windows(int floor, Direction wall) =>
        (wall, floor) switch
        {
            (Direction.Down, _) => [Window(-2.25f), Window(2.25f)],
            (Direction.Up, _) => [Window(1)],
            (Direction.Left, 0) => [Window(-2)],
            (Direction.Left, _) => [Window(2)],
            (Direction.Right, 1) => [Window(0)],
            _ => [],
        };

    public static bool HasDoor(int floor, Direction wall) => (floor, wall) == (0, Direction.Down);

    public static Rect[] Openings(int floor, Direction wall) =>
        [.. Windows(floor, wall).Concat(HasDoor(floor, wall) ? [Doorway] : []).OrderBy(opening => opening.X)];

    /// <summary>Where no furniture may stand, in x and z: the stairs with the way on to them, and the door's swing.</summary>
    public static Rect[] KeptClear(int floor) =>
        floor == 0
            ?
            [
                new(StairLeft, -HalfRoom, HalfRoom - StairLeft, HalfRoom + StairReach),
                new(Doorway.X, -HalfRoom, Doorway.Width, 1.5f),
            ]
            : [new(StairLeft, -StairReach, HalfRoom - StairLeft, HalfRoom + StairReach)];

    private static Rect Window(float middle) => new(middle - 0.75f, 1, 1.5f, 1.5f);

    private static Side FloorSide(int floor) =>
        new(
            new(-CellsAcross / 2f),
            Direction.Floor,
            (CellsAcross, CellsAcross),
            [.. KeptClear(floor).Select(area => InCells(area, new(HalfRoom)))],
            []
        );

    private static Side WallSide(int floor, Direction wall)
    {
        Rect[] stairs =
            wall != Direction.Right ? []
            : floor == 0 ? [new(-2.5f, 0, 2.5f, 3), new(0, 0, 1.25f, 2), new(1.25f, 0, 1.25f, 1)]
            : [];
        var corner = Rotations.Euler(0, Yaw(wall), 0) * new Vector3(-1, 0, 1);
        return new(
            Vector2.Round(corner.XZ) * CellsAcross / 2f,
            wall,
            (CellsAcross, CellsUp),
            [.. Openings(floor, wall).Concat(stairs).Select(area => InCells(area, new(HalfRoom, 0)))],
            NearSides(wall)
        );
    }

    private static Vector4 InCells(Rect area, Vector2 shift) =>
        new Vector4(area.X + shift.X, area.Y + shift.Y, area.X + area.Width + shift.X, area.Y + area.Height + shift.Y)
        / CellSize;
}
