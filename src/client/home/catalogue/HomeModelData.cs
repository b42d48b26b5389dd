namespace Qelvora.Home;

/// <summary>The houses, and the grids that furniture is put on in them.</summary>
public sealed class HomeModelData
{
    /// <summary>The side of a grid cell in the world.</summary>
    public const float CellSize = 0.25f;

    /// <summary>Indexed by <see cref="Direction"/>.</summary>
    public GridTransformOffsetByFacing[] gridTransformOffsetByFacing = [];
    public List<Home> homes = [];

    public enum Direction
    {
        Floor,
        Left,
        Up,
        Right,
        Down,
    }

    /// <summary>None, with a logged error, for a key that is not listed.</summary>
    public Home? Find(string? key)
    {
        var home = homes.Find(entry => entry.ID == key);
        if (home == null)
            Log.Error($"There is no house \"{key}\".");
        return home;
    }

    /// <param name="sideRotationForFacingOutwards">Pitch and yaw.</param>
    public sealed record GridTransformOffsetByFacing(
        (int X, int Y) sideRotationForFacingOutwards,
        Vector3 sideChildPositionOffsetForAlignment,
        Vector3 itemPositionOffsetToSpawnOnGrid
    );

    /// <param name="wallCount">How many colourable walls the model has, for those who do not build it.</param>
    public sealed record Home(
        string ID,
        Template<HomeModel> model,
        Color defaultStripColor,
        int wallCount,
        Floor[] floors
    );

    /// <param name="sides">The floor grid first, then the walls.</param>
    public sealed record Floor(float startAxisY, List<Side> sides);

    /// <param name="topDownGridXYStartPosition">The origin's x and z, in cells.</param>
    /// <param name="modelHideObjectListThisFloorBySideListHideIndexList">The sides that are hidden while the house is viewed from this one.</param>
    public sealed record Side(
        Vector2 topDownGridXYStartPosition,
        Direction facing,
        (int X, int Y) gridLengthHeightSize,
        Vector4[] gridX1Y1X2Y2ExcludeAreaList,
        List<int> modelHideObjectListThisFloorBySideListHideIndexList
    )
    {
        /// <summary>The cells that are not excluded, column by column.</summary>
        public IEnumerable<(int X, int Y)> Cells =>
            from x in Enumerable.Range(0, gridLengthHeightSize.X)
            from y in Enumerable.Range(0, gridLengthHeightSize.Y)
            where
                !gridX1Y1X2Y2ExcludeAreaList.Any(area =>
                    x >= (int)area.X && x < area.Z && y >= (int)area.Y && y < area.W
                )
            select (x, y);
    }
}
