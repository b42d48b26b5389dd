namespace Qelvora.Engine;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    public required SceneObject[] Bones { get; set; }

    /// <summary>For each bone, from the mesh's space to the bone's in the pose that the mesh was made in.</summary>
    public required Matrix4x4[] BindPoses { get; set; }

    /// <summary>Wide enough for any pose, since the bones are not consulted.</summary>
    public override Bounds LocalBounds => Bounds.Around(Mesh.Bounds.Center, new(Mesh.Bounds.Size.Length() * 1.2f));
}
