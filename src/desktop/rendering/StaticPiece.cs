namespace Qelvora.Desktop;

/// <summary>A renderer on a static object, as it stood when it was last looked at.</summary>
internal sealed class StaticPiece(MeshRenderer renderer)
{
    // One that keeps changing is cheaper to draw by itself than to merge again and again.
    private const int ChangesBorne = 4;

    private (
        Mesh Mesh,
        int MeshVersion,
        int Pose,
        Material[] Materials,
        Color Tint,
        int Layer,
        bool Casts,
        float Reach
    ) state;
    private int changes;

    public MeshRenderer Renderer => renderer;
    public Bounds Bounds { get; private set; }
    public SceneryChunk? Chunk { get; set; }
    public int LastSeen { get; set; }
    public bool IsRestless => changes > ChangesBorne;

    /// <summary>False for one that must be sorted or that depends on its distance; only its shadow is kept.</summary>
    public bool IsMerged { get; private set; }

    public bool HasChanged =>
        state.Pose != renderer.Self.PoseVersion
        || state.Mesh != renderer.Mesh
        || state.MeshVersion != state.Mesh.Version
        || state.Materials != renderer.Materials
        || state.Tint != renderer.Tint
        || state.Layer != renderer.Self.Layer
        || state.Casts != renderer.CastsShadow
        || state.Reach != renderer.MaxDistance;

    public void Remember()
    {
        var self = renderer.Self;
        changes++;
        state = (
            renderer.Mesh,
            renderer.Mesh.Version,
            self.PoseVersion,
            renderer.Materials,
            renderer.Tint,
            self.Layer,
            renderer.CastsShadow,
            renderer.MaxDistance
        );
        Bounds = renderer.Bounds;
        IsMerged =
            renderer is { Distant: [], MaxDistance: float.PositiveInfinity, Tint.A: >= 1f }
            && Array.TrueForAll(
                renderer.Materials,
                static m => m is { Blend: Blend.Opaque or Blend.Cutout, AlwaysOnTop: false }
            );
    }
}
