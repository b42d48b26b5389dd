namespace Qelvora.Engine;

/// <summary>Draws a mesh. Those on static objects are merged; others that share mesh and material are instanced.</summary>
public class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>One for each sub-mesh; the last serves for any that remain.</summary>
    public Material[] Materials { get; set; } = [Material.Standard];

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.AsSpan(1)];
    }

    /// <summary>Multiplies the colours of this copy alone, without a material of its own.</summary>
    public Color Tint { get; set; } = Color.White;
    public bool CastsShadow { get; set; } = true;

    /// <summary>Lighter meshes for a distant camera, nearest first.</summary>
    public (float From, Mesh Mesh)[] Distant { get; set; } = [];

    public override Bounds LocalBounds => Mesh.Bounds;

    /// <summary>
    /// Adds the running renderers whose drawn triangles lie on a segment from one point to any of others, with the
    /// index of the first such end. Skinned bodies are left out: their mesh is not where they are drawn. Those that
    /// <paramref name="consider"/> refuses are not looked into.
    /// </summary>
    public static void Across(
        Vector3 from,
        ReadOnlySpan<Vector3> ends,
        List<(MeshRenderer Renderer, int End)> found,
        Predicate<MeshRenderer>? consider = null
    )
    {
        var reach = new Bounds(from, from);
        foreach (var end in ends)
            reach = reach.Including(end);
        foreach (var renderer in running)
        {
            if (renderer is not MeshRenderer mesh || mesh is SkinnedMeshRenderer)
                continue;
            var bounds = mesh.Bounds;
            if (
                !bounds.Intersects(reach)
                || consider?.Invoke(mesh) == false
                || !Matrix4x4.Invert(mesh.Self.Matrix, out var inverse)
            )
                continue;
            var near = Vector3.Transform(from, inverse);
            for (var i = 0; i < ends.Length; i++)
                if (
                    bounds.Crosses(from, ends[i]) && mesh.Mesh.Crosses(near, Vector3.Transform(ends[i], inverse), out _)
                )
                {
                    found.Add((mesh, i));
                    break;
                }
        }
    }
}
