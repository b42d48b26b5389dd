/*
 * Makes a framebuffer with a depth buffer and either a multisampled colour buffer or, with no
 * samples, a colour texture. CopyTo copies the colour to another framebuffer and thereby resolves
 * multisampling. Read fetches the pixels, which OpenGL does not allow from a multisampled
 * framebuffer, so such a target has to be copied to a plain one first.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Qelvora.Desktop;

/// <summary>Colour and depth to draw into. Without multisampling the colour is a texture, bottom row first.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly Gpu gpu;
    /// <summary>
    /// Stays 0 when the colour is a texture, just as Texture stays 0 with multisampling.
    /// </summary>
    private readonly uint color;
    private readonly uint depth;

    public RenderTarget(Gpu gpu, int width, int height, int samples = 0)
    {
        (this.gpu, Width, Height) = (gpu, width, height);
        var gl = gpu.Gl;
        Framebuffer = gpu.NewFramebuffer();
        // Remains bound after construction, so a caller in the middle of drawing has to restore
        // its own, as Textures.TargetOf does.
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        depth = Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples);
        if (samples > 0)
        {
            color = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
            return;
        }
        Texture = gpu.NewTexture();
        // There is a single level. Without this limit a sampler that uses mipmaps would treat the
        // texture as incomplete.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, 0);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        // Storage made from null has undefined contents, so it is cleared to transparent in case
        // it is shown before anything is drawn.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }
    public uint Texture { get; }

    public void CopyTo(uint framebuffer)
    {
        gpu.Gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gpu.Gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        // Both rectangles have the same size, which resolving needs. Depth is not copied, and both
        // framebuffer bindings stay changed.
        gpu.Gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
    }

    /// <summary>The pixels, top row first.</summary>
    public SKImage Read()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gpu.Gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gpu.Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), Width * Height);
        Span<uint> spare = stackalloc uint[Width];
        // OpenGL gives the bottom row first, so rows are swapped from the outside in. With a
        // height of 5, rows 0 and 4 and rows 1 and 3 trade places, and row 2 stays.
        for (var y = 0; y < Height / 2; y++)
        {
            var upper = pixels.Slice(y * Width, Width);
            var lower = pixels.Slice((Height - 1 - y) * Width, Width);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
        // An immutable bitmap lets the image share its pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        gpu.DeleteFramebuffer(Framebuffer);
        gpu.DeleteRenderbuffer(depth);
        // One of colour and Texture is 0, which Gpu leaves uncounted and OpenGL ignores.
        gpu.DeleteRenderbuffer(color);
        gpu.DeleteTexture(Texture);
    }

    private uint Attach(GLEnum attachment, GLEnum format, int samples)
    {
        var buffer = gpu.NewRenderbuffer();
        gpu.Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Zero samples give ordinary storage. Colour and depth get the same number, as a complete
        // framebuffer requires.
        gpu.Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gpu.Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
