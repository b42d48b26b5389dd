namespace Qelvora.Engine;

/// <summary>
/// An object's rectangle, anchored in its parent's, with y up. Its pivot lies at the object's position, so moving
/// the object moves the rectangle. Get it from <see cref="SceneObject.Rect"/>.
/// </summary>
public sealed class UiRect
{
    private readonly SceneObject self;
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100f);
    private Vector2 anchorPoint;

    internal UiRect(SceneObject self)
    {
        (this.self, self.rect) = (self, this);
        Refresh(keepAnchoredPosition: true);
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => self.LocalPosition.XY - anchorPoint;
        set => self.LocalPosition = new(anchorPoint + value, self.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - ParentArea.Size * (anchorMax - anchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = sizeDelta with { X = value - ParentArea.Width * (anchorMax.X - anchorMin.X) };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = sizeDelta with { Y = value - ParentArea.Height * (anchorMax.Y - anchorMin.Y) };
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>In a row or column, this object's share of the room that is left over.</summary>
    public float Grow { get; set; }

    /// <summary>A row, column or grid leaves this object where its anchors put it.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The middle in the world, which under a screen canvas is screen pixels.</summary>
    public Vector3 Center => self.ToWorld(Area.Center.WithZ(0));

    private Rect ParentArea => self.Parent?.rect?.Area ?? default;

    /// <summary>Spans the rectangle between two anchors, with its corners offset from them.</summary>
    public void Span(Vector2 min, Vector2 max, Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        (anchorMin, anchorMax, sizeDelta) = (min, max, offsetMax - offsetMin);
        Refresh(keepAnchoredPosition: true);
        AnchoredPosition = offsetMin + sizeDelta * pivot;
    }

    /// <summary>A screen pixel in the object's own space, under a screen canvas or a world canvas alike.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        self.ToLocal(self.GetInParents<Canvas>()?.ToWorld(point) ?? point.WithZ(0)).XY;

    /// <summary>Runs the layout now, for code that needs the sizes before the frame's end.</summary>
    public void LayOut() => Layout.Run(self);

    internal void Refresh(bool keepAnchoredPosition)
    {
        var (parent, anchored) = (ParentArea, AnchoredPosition);
        var point = parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        if (point != anchorPoint)
        {
            anchorPoint = point;
            if (keepAnchoredPosition)
                AnchoredPosition = anchored;
        }
        var size = Vector2.Max(parent.Size * (anchorMax - anchorMin) + sizeDelta, Vector2.Zero);
        var area = new Rect(-size * pivot, size);
        if (area == Area)
            return;
        Area = area;
        foreach (var child in self.children)
            child.rect?.Refresh(keepAnchoredPosition: true);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Refresh(keepAnchoredPosition: true);
    }
}
