namespace Qelvora.Desktop;

/// <summary>A run of a mesh's triangles, and how and where to draw it.</summary>
internal struct Draw
{
    public required GpuMesh Mesh;
    public required (int First, int Count) Indices;
    public required Surface Surface;
    public required Instance Instance;
    public Bounds Bounds;
    public SkinnedMeshRenderer? Skin;

    public readonly bool CanShareWith(in Draw other) =>
        Mesh == other.Mesh
        && Indices == other.Indices
        && Skin is null
        && other.Skin is null
        && Surface == other.Surface
        && Instance.IsMirrored == other.Instance.IsMirrored;
}
