namespace Qelvora.Engine;

/// <summary>Cells of one size in rows from the top, as many in a row as fit, with the block centred.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; set; }
    public float Spacing { get; set; }

    private protected override void Arrange(List<SceneObject> members, TextFit free)
    {
        var pitch = CellSize + new Vector2(Spacing);
        var room = Self.Rect.Width - Padding.X * 2f + Spacing;
        var columns = Math.Max((int)(room / pitch.X + 0.001f), 1);
        if (FitsContent && (free & TextFit.Height) != 0)
            Self.Rect.Height =
                MathF.Max((members.Count + columns - 1) / columns * pitch.Y - Spacing, 0f) + Padding.Y * 2f;
        var first = Padding + new Vector2((room - columns * pitch.X) / 2f, 0f);
        for (var i = 0; i < members.Count; i++)
        {
            members[i].Rect.Size = CellSize;
            Run(members[i], TextFit.None);
            Put(members[i], first + pitch * new Vector2(i % columns, i / columns));
        }
    }
}
