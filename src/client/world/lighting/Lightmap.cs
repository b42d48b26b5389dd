using SkiaSharp;

namespace Qelvora.World;

/// <summary>One slot of a scene's baked light.</summary>
public sealed record Lightmap(Picture? Colors, Picture? Direction, Picture? ShadowMask)
{
    private const int SampleSide = 4;

    /// <summary>The mean colour of the light; white without a picture.</summary>
    public Color Average { get; } = Colors == null ? Color.White : AverageOf(Colors);

    private static Color AverageOf(Picture picture)
    {
        using var image = picture.Rasterize(SampleSide, SampleSide);
        using var bitmap = SKBitmap.FromImage(image);
        var pixels = bitmap.Pixels;
        float Mean(Func<SKColor, float> channel) => pixels.Average(channel) / 255f;
        return new(Mean(pixel => pixel.Red), Mean(pixel => pixel.Green), Mean(pixel => pixel.Blue));
    }
}
