/*
 * Samples the picture's alpha once at start, so that each tap costs only an array lookup.
 */
using SkiaSharp;

namespace Qelvora.Shell;

/// <summary>Lets taps pass through the clear parts of the image on its object.</summary>
public sealed class AlphaThresholdButton : Component
{
    private const int Samples = 128;

    public float alphaThreshold = 0.1f;

    protected override void OnStart()
    {
        if (Get<Image>() is not { Picture: { } picture } image)
            return;
        using var raster = picture.Rasterize(Samples, Samples);
        using var bitmap = SKBitmap.FromImage(raster);
        var pixels = bitmap.Pixels;
        // Bitmap rows count from the top but at.Y from the bottom, so 1 maps to row 0.
        image.HitFilter = at => pixels[Cell(1f - at.Y) * Samples + Cell(at.X)].Alpha / 255f >= alphaThreshold;
    }

    /// <summary>
    /// A fraction of 1 would give cell 128, so it is clamped to 127.
    /// </summary>
    private static int Cell(float fraction) => Math.Clamp((int)(fraction * Samples), 0, Samples - 1);
}
