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
            Upload();
            (version, changedFrame) = (picture.Version, gpu.Frame);
            SetMipmaps(settled);
        }
        else if (settled && !hasMipmaps)
            SetMipmaps(true);
    }

    public void Dispose() => gpu.DeleteTexture(texture);

    private void SetMipmaps(bool on)
    {
        hasMipmaps = on;
        gpu.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, on ? 8 : 0);
        if (on)
            gpu.Gl.GenerateMipmap(GLEnum.Texture2D);
    }

    private void Upload()
    {
        var size = picture.Size;
        var longest = MathF.Max(MathF.Max(size.X, size.Y), 1f);
        size *= Math.Clamp(longest, picture is VectorPicture ? SmallestDrawing : 1f, LargestSide) / longest;
        using var image = picture.Rasterize((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        using SKPixmap pixels = image.PeekPixels();
        gpu.Gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)image.Width,
            (uint)image.Height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            (void*)pixels.GetPixels()
        );
    }
}
