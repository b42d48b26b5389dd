namespace Qelvora.Desktop;

/// <summary>A material by value and without its colour, so that draws which differ only in colour can be instanced.</summary>
internal record struct Surface(Picture? Picture, Blend Blend, bool Unlit, bool TwoSided)
{
    private static readonly Vector4 WholePicture = new(1, 1, 0, 0);

    public bool AlwaysOnTop { get; init; }
    public bool ScreenSpace { get; init; }
    public Color Emission { get; init; } = Color.Black;

    /// <summary>Scale, then offset.</summary>
    public Vector4 Uv { get; init; } = WholePicture;

    public readonly bool IsBlended => Blend is Blend.Alpha or Blend.Additive;
    public readonly bool MovesPicture => Uv != WholePicture;

    public static Surface Of(Material material) =>
        new(material.Picture, material.Blend, material.Unlit, material.TwoSided)
        {
            AlwaysOnTop = material.AlwaysOnTop,
            ScreenSpace = material.ScreenSpacePicture,
            Emission = material.Emission,
            Uv = new(material.UvScale, material.UvOffset.X, material.UvOffset.Y),
        };
}
