namespace Qelvora.Avatar;

/// <summary>Lays flat drawings on a curved surface, each a hair above the one of the layer below.</summary>
/// <param name="surface">The point for a place in the drawing and a height above it.</param>
public sealed class Decals(Sculptor sculptor, Func<Vector2, float, Vector3> surface)
{
    private const float LayerGap = 0.0016f;

    /// <summary>A point on the unit circle: 0 is +x, 90 is +y.</summary>
    public static Vector2 Ray(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

    public void Oval(Vector2 center, Vector2 radii, int layer = 1, int sides = 10) =>
        Spot(center, angle => center + Ray(angle) * radii, sides, layer);

    public void Shape(Vector2 center, Vector2[] outline, int layer = 1) =>
        Spot(
            center,
            angle => center + outline[Maths.RoundToInt(angle / 360f * outline.Length) % outline.Length],
            outline.Length,
            layer
        );

    /// <summary>A fan round a centre. <paramref name="paintRim"/> lets it fade to another colour.</summary>
    public void Spot(Vector2 center, Func<float, Vector2> rimAt, int sides, int layer = 1, Action? paintRim = null)
    {
        var middle = Corner(center, layer);
        paintRim?.Invoke();
        var rim = Enumerable.Range(0, sides).Select(side => Corner(rimAt(360f * side / sides), layer)).ToArray();
        for (var side = 0; side < sides; side++)
            Triangle(middle, rim[side], rim[(side + 1) % sides]);
    }

    /// <summary>The area between two lines, each asked at 0..1.</summary>
    public void Strip(Func<float, (Vector2 One, Vector2 Other)> edgesAt, int steps, int layer = 1)
    {
        var edges = Enumerable
            .Range(0, steps + 1)
            .Select(step => edgesAt((float)step / steps))
            .Select(edge => (One: Corner(edge.One, layer), Other: Corner(edge.Other, layer)))
            .ToArray();
        for (var step = 0; step < steps; step++)
        {
            Triangle(edges[step].One, edges[step].Other, edges[step + 1].Other);
            Triangle(edges[step].One, edges[step + 1].Other, edges[step + 1].One);
        }
    }

    /// <summary>A brush stroke that thins towards both ends by <paramref name="taper"/>.</summary>
    public void Stroke(Func<float, Vector2> pathAt, float width, int steps, int layer = 1, float taper = 0.6f) =>
        Strip(
            t =>
            {
                var along = (pathAt(t + 0.01f) - pathAt(t - 0.01f)).Normalized;
                var across =
                    new Vector2(-along.Y, along.X) * width / 2f * (1f - taper * MathF.Pow(MathF.Abs(2f * t - 1f), 3f));
                return (pathAt(t) + across, pathAt(t) - across);
            },
            steps,
            layer
        );

    public void Line(Vector2 from, Vector2 to, float width, int layer = 1, int steps = 1) =>
        Stroke(t => from + (to - from) * t, width, steps, layer, 0f);

    private (int Index, Vector2 At) Corner(Vector2 at, int layer)
    {
        var on = surface(at, 0f);
        var normal = Vector3.Cross(
            surface(at + new Vector2(0.004f, 0f), 0f) - on,
            surface(at + new Vector2(0f, 0.004f), 0f) - on
        );
        return (sculptor.Mesh.Vertex(surface(at, (layer + 1) * LayerGap), (normal * 1e4f).Normalized), at);
    }

    private void Triangle((int Index, Vector2 At) a, (int Index, Vector2 At) b, (int Index, Vector2 At) c)
    {
        var turn = Vector2.Cross(b.At - a.At, c.At - a.At);
        if (MathF.Abs(turn) > 1e-9f)
            sculptor.Mesh.Triangle(a.Index, turn > 0f ? b.Index : c.Index, turn > 0f ? c.Index : b.Index);
    }
}
