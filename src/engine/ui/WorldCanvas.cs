using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>
/// A user interface on a flat surface in the world, read from its object's -z side. Size its rectangle in layout
/// units and scale the object down: 800 by 450 at a scale of 0.005 is 4 by 2.25.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    private readonly DisplayList items = new();
    private readonly Material material = new() { Unlit = true, Blend = Blend.Alpha };
    private MeshRenderer? surface;
    private Rect surfaceArea;

    public WorldCanvas()
    {
        Order = -1000;
        material.Picture = new Face(this);
    }

    /// <summary>Pixels of the surface's picture for one unit of layout.</summary>
    public float Resolution { get; set; } = 1f;
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Lets the pointer press what is on it.</summary>
    public bool Interactive { get; set; }

    /// <summary>The surface's material, to make it opaque, two-sided or always on top.</summary>
    public Material Material => material;

    public override Vector3? ToWorld(Vector2 screenPoint)
    {
        if (Camera.Main?.ScreenToRay(screenPoint) is not { } ray || Vector3.Dot(ray.Direction, Self.Forward) <= 0f)
            return null;
        return ray.HitsPlane(Self.Position, Self.Forward, out var distance) && distance <= MaxDistance
            ? ray.At(distance)
            : null;
    }

    public override Vector2 ToScreen(Vector3 point) => Camera.Main?.WorldToScreen(point).XY ?? default;

    internal override void LayOut()
    {
        Layout.Run(Self);
        var area = Self.Rect.Area;
        surface ??= Self.AddChild("Surface")
            .Add(
                new MeshRenderer
                {
                    Mesh = Mesh.Quad,
                    Material = material,
                    CastsShadow = false,
                }
            );
        surface.Self.IsStatic = false;
        surface.MaxDistance = MaxDistance;
        if (area != surfaceArea)
            (surface.Mesh, surfaceArea) = (Mesh.Rectangle(area), area);
        items.Begin(material.Picture!.Size);
        items.Collect(
            Self,
            Matrix3x2.CreateTranslation(-area.X, -area.Max.Y) * Matrix3x2.CreateScale(Resolution, -Resolution)
        );
        if (items.End())
            material.Picture.Version++;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        surface?.Enabled = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        surface?.Enabled = false;
    }

    private sealed class Face(WorldCanvas owner) : Picture
    {
        public override Vector2 Size =>
            Vector2.Max(Vector2.Round(owner.Self.Rect.Size * owner.Resolution), Vector2.One);

        public override void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
        {
            canvas.Save();
            canvas.Translate(area.Left, area.Top);
            canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
            owner.items.Draw(canvas, new(0, 0, Size.X, Size.Y));
            canvas.Restore();
        }
    }
}
