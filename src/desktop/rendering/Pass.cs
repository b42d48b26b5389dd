namespace Qelvora.Desktop;

/// <summary>What all draws of one view share.</summary>
internal struct Pass
{
    public Matrix4x4 ViewProjection;
    public Vector3 Eye;
    public Vector3 Forward;

    /// <summary>None while only depth is drawn.</summary>
    public Atmosphere? Air;

    /// <summary>Scale and offset from a pixel to its place in the view, 0..1.</summary>
    public Vector4 ScreenUv;
    public Matrix4x4 ToShadow;

    /// <summary>The shadow map's side in texels; 0 without shadows.</summary>
    public int ShadowSize;
    public float ShadowOffset;
    public Lamps? Lamps;

    /// <summary>Tests against the depth that is there and writes none.</summary>
    public bool IsBackdrop;
}
