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
}
