namespace Qelvora.Art;

/// <summary>One outline (x, z) of a ground plan.</summary>
public sealed record PlanShape(PlanKind Kind, Vector2[] Outline, Color Color)
{
    public Rect Bounds { get; } = Shapes.Around(Outline);

    public bool Contains(Vector2 point) => Bounds.Contains(point) && Outline.Contains(point);
}
