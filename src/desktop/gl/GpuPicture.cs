using Silk.NET.OpenGL;
using SkiaSharp;

namespace Qelvora.Desktop;

/// <summary>A picture as a texture: premultiplied, top row first.</summary>
internal sealed unsafe class GpuPicture(Gpu gpu, Picture picture) : IDisposable
{
    // Drawings are often declared at icon size, yet shown large in the world.
    private const float SmallestDrawing = 384f;
    private const float LargestSide = 2048f;

    // Mipmaps cost more than the upload, so a video goes without until it stands still.
    private const int SettleFrames = 12;
    private const int MaxLevel = 8;
    private static readonly SKSamplingOptions Halving = new(SKFilterMode.Linear);

    private readonly uint texture = gpu.NewTexture();
    private int? version;
    private int changedFrame = -SettleFrames;
    private bool hasMipmaps;

    public void Bind()
    {
        gpu.Gl.BindTexture(GLEnum.Texture2D, texture);
        var settled = gpu.Frame - changedFrame >= SettleFrames;
        if (version != picture.Version)
        {
            // Taken first: a picture may change again as it gives its pixels, and is then uploaded again.
            (version, changedFrame) = (picture.Version, gpu.Frame);
            Upload(withMipmaps: settled);
        }
        else if (settled && !hasMipmaps)
            Upload(withMipmaps: true);
    }

    public void Dispose() => gpu.DeleteTexture(texture);

    private void Upload(bool withMipmaps)
    {
        var size = picture.Size;
        var longest = MathF.Max(MathF.Max(size.X, size.Y), 1f);
        size *= Math.Clamp(longest, picture is VectorPicture ? SmallestDrawing : 1f, LargestSide) / longest;
        var (width, height) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));

        // A video's frame or a photo at its own size goes up as it is, without a copy.
        var ready =
            picture.ReadyPixels is { } own && own.Width == width && own.Height == height ? own.PeekPixels() : null;
        using var copy = ready == null ? picture.Rasterize(width, height) : null;
        using var pixels = ready ?? copy!.PeekPixels();
        Load(0, pixels);
        var levels = withMipmaps ? LoadSmallerLevels(pixels) : 0;
        gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, levels);
        hasMipmaps = withMipmaps;
    }

    // Each level halves the one above on the processor: a software renderer's own mipmap pass takes longer than
    // the rest of a frame, and the first one of a process longer still.
    private int LoadSmallerLevels(SKPixmap full)
    {
        var level = 0;
        SKBitmap? larger = null;
        for (var source = full; level < MaxLevel && (source.Width > 1 || source.Height > 1); level++)
        {
            var smaller = new SKBitmap(
                source.Info.WithSize(Math.Max(source.Width / 2, 1), Math.Max(source.Height / 2, 1))
            );
            using (var target = smaller.PeekPixels())
            {
                source.ScalePixels(target, Halving);
                Load(level + 1, target);
            }
            larger?.Dispose();
            larger = smaller;
            source = smaller.PeekPixels();
        }
        larger?.Dispose();
        return level;
    }

    private void Load(int level, SKPixmap pixels) =>
        gpu.Gl.TexImage2D(
            GLEnum.Texture2D,
            level,
            InternalFormat.Rgba8,
            (uint)pixels.Width,
            (uint)pixels.Height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            (void*)pixels.GetPixels()
        );
}
