namespace Qelvora.Engine;

/// <summary>A ribbon through points that turns its face to the camera: a rope, a beam, an aiming arc.</summary>
public sealed class LineRenderer : FacingRenderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the world's space or in this object's.</summary>
    public bool WorldSpace { get; set; } = true;
    public bool Loop { get; set; }

    /// <summary>In the world's units.</summary>
    public float Width { get; set; } = 0.1f;
    public float? EndWidth { get; set; }
    public Color Color { get; set; } = Color.White;
    public Color? EndColor { get; set; }

    /// <summary>The length of one repeat of the picture, for a dotted line; 0 stretches it from end to end.</summary>
    public float PictureLength { get; set; }

    public override Bounds LocalBounds =>
        Bounds.Transformed(Matrix4x4.Invert(Self.Matrix, out var inverse) ? inverse : default);

    public override Bounds Bounds
    {
        get
        {
            var bounds = Points.Count == 0 ? default : Bounds.Empty;
            for (var i = 0; i < Points.Count; i++)
                bounds = bounds.Including(Bounds.Around(At(i), new(MathF.Max(Width, EndWidth ?? 0f))));
            return bounds;
        }
    }

    internal override void Shape(Camera camera, QuadList quads)
    {
        var last = Loop ? Points.Count : Points.Count - 1;
        var (length, covered) = (0f, 0f);
        for (var i = 0; i < last; i++)
            length += Vector3.Distance(At(i), At(i + 1));
        if (length <= 0f)
            return;
        for (var i = 0; i <= last; i++)
        {
            var point = At(i);
            covered += i == 0 ? 0f : Vector3.Distance(At(i - 1), point);
            var along = (At(i + 1) - point).Normalized + (point - At(i - 1)).Normalized;
            var sight = camera.Orthographic ? camera.Self.Forward : point - camera.Self.Position;
            var share = covered / length;
            var across = Vector3.Cross(sight, along).Normalized * Maths.Lerp(Width, EndWidth ?? Width, share) / 2f;
            var u = PictureLength > 0f ? covered / PictureLength : share;
            quads.Rung(point, across, u, Color.Lerp(Color, EndColor ?? Color, share), joined: i > 0);
        }
    }

    private Vector3 At(int index)
    {
        var point = Points[Loop ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1)];
        return WorldSpace ? point : Self.ToWorld(point);
    }
}
