using SkiaSharp;

namespace Qelvora.Art;

/// <summary>A place seen from above, recorded as its scenery is laid. Maps are painted from it.</summary>
public sealed class GroundPlan : Component
{
    private const float Margin = 6f;

    /// <summary>In the order in which they were laid; later ones lie on top.</summary>
    public List<PlanShape> Shapes { get; } = [];

    /// <summary>The corners of the invisible walls.</summary>
    public List<Vector2> Limits { get; } = [];

    /// <summary>The square (x, z) that <see cref="Paint"/> shows: all that can be walked, and a margin.</summary>
    public Rect Area
    {
        get
        {
            var built = Shapes.Where(shape => shape.Kind != PlanKind.Land).SelectMany(shape => shape.Outline);
            var walked = Art.Shapes.Around((Limits.Count > 0 ? Limits : built).DefaultIfEmpty());
            var side = new Vector2(MathF.Max(walked.Width, walked.Height) + Margin * 2f);
            return new(walked.Center - side / 2f, side);
        }
    }

    /// <summary>Whether there is open ground with nothing on it within <paramref name="clearance"/>.</summary>
    public bool IsOpen(Vector2 point, float clearance) =>
        Outlines
            .Circle(clearance, 6)
            .Append(default)
            .All(offset => Shapes.FindLast(shape => shape.Contains(point + offset))?.Kind is null or PlanKind.Land);

    /// <summary>A map of a square, <see cref="Area"/> unless another is given, with +z up.</summary>
    public PixelPicture Paint(int side = 1024, Rect? square = null) =>
        PixelPicture.Paint(
            side,
            side,
            canvas =>
            {
                var area = square ?? Area;
                canvas.Clear(
                    (
                        Shapes.FirstOrDefault()?.Kind is PlanKind.Land or PlanKind.Water ? Shapes[0].Color : Hues.Iron
                    ).ToSkia()
                );
                canvas.Scale(side / area.Width, -side / area.Height);
                canvas.Translate(-area.X, -area.Max.Y);
                using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
                foreach (var shape in Shapes.OrderBy(shape => shape.Kind >= PlanKind.Building))
                {
                    using var outline = new SKPathBuilder();
                    outline.AddPoly([.. shape.Outline.Select(point => new SKPoint(point.X, point.Y))]);
                    using var path = outline.Detach();
                    (paint.Style, paint.Color) = (SKPaintStyle.Fill, shape.Color.ToSkia());
                    canvas.DrawPath(path, paint);
                    var isBuilding = shape.Kind == PlanKind.Building;
                    (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, isBuilding ? 0.4f : 0.15f);
                    paint.Color = shape.Color.Darker(isBuilding ? 0.25f : 0f).ToSkia();
                    canvas.DrawPath(path, paint);
                }
            }
        );
}
