namespace Qelvora.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the children gather, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Gives every child the full width of a column, or the full height of a row.</summary>
    public bool Stretch { get; set; }

    /// <summary>Takes the height of a row's tallest child, or the width of a column's widest.</summary>
    public bool FitsAcross { get; set; }

    private protected override void Arrange(List<SceneObject> members, TextFit free)
    {
        var (along, across) = Vertical ? (1, 0) : (0, 1);
        var (alongSide, acrossSide) = Vertical ? (TextFit.Height, TextFit.Width) : (TextFit.Width, TextFit.Height);
        var rect = Self.Rect;
        var room = rect.Size - Padding * 2f;
        var childFree = Stretch ? alongSide : TextFit.Both;
        float used = Spacing * Math.Max(members.Count - 1, 0),
            shares = 0f,
            thickest = 0f;
        foreach (var child in members)
        {
            if (Stretch)
                SetSide(child.Rect, across, room[across]);
            shares += child.Rect.Grow;
            if (child.Rect.Grow > 0f)
                continue;
            Run(child, childFree);
            used += child.Rect.Size[along];
        }
        var spare = MathF.Max(room[along] - used, 0f);
        foreach (var child in members)
        {
            if (child.Rect.Grow > 0f)
            {
                SetSide(child.Rect, along, spare * child.Rect.Grow / shares);
                Run(child, childFree & acrossSide);
                used += child.Rect.Size[along];
            }
            thickest = MathF.Max(thickest, child.Rect.Size[across]);
        }
        if (FitsContent && (free & alongSide) != 0)
            SetSide(rect, along, used + Padding[along] * 2f);
        if (FitsAcross && (free & acrossSide) != 0)
            SetSide(rect, across, thickest + Padding[across] * 2f);

        room = rect.Size - Padding * 2f;
        var lean = new Vector2(Alignment.X, 1f - Alignment.Y);
        var next = (room[along] - used) * lean[along];
        foreach (var child in members)
        {
            var offset = (room - child.Rect.Size) * lean;
            offset[along] = next;
            Put(child, Padding + offset);
            next += child.Rect.Size[along] + Spacing;
        }
    }

    private static void SetSide(UiRect rect, int axis, float length)
    {
        if (axis == 0)
            rect.Width = length;
        else
            rect.Height = length;
    }
}
