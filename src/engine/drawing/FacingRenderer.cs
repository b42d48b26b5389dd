namespace Qelvora.Engine;

/// <summary>Unlit, transparent quads that are shaped anew for each camera and drawn in one call.</summary>
public abstract class FacingRenderer : Renderer
{
    public Picture? Picture { get; set; }
    public bool Additive { get; set; }
    public bool AlwaysOnTop { get; set; }

    /// <summary>Adds the quads, in the world's space.</summary>
    internal abstract void Shape(Camera camera, QuadList quads);
}
