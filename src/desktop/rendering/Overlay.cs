/*
 * Keeps a texture in step with the interface's bitmap and draws it over the bound framebuffer.
 * Upload must come before Paint, since it sets the size by which Paint divides. Paint draws one
 * strip of four vertices for each covered rectangle.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Qelvora.Desktop;

/// <summary>Lays the user interface's pixels over the world: uploads what changed and blends only what is covered.</summary>
internal sealed unsafe class Overlay
{
    private readonly Gpu gpu;
    private readonly uint program;
    private readonly int area;
    private readonly uint texture;
    private readonly uint noVertices;
    private SKSizeI size;

    public Overlay(Gpu gpu)
    {
        this.gpu = gpu;
        (program, texture, noVertices) = (gpu.Link("overlay"), gpu.NewTexture(GLEnum.Nearest), gpu.NewVertexArray());
        area = gpu.Gl.GetUniformLocation(program, "area");
    }

    public void Upload(SKBitmap pixels, SKRectI dirty)
    {
        var gl = gpu.Gl;
        gl.BindTexture(GLEnum.Texture2D, texture);
        // A new size needs new storage, whose content is undefined, so everything counts as
        // changed.
        if (size != pixels.Info.Size)
        {
            (size, dirty) = (pixels.Info.Size, pixels.Info.Rect);
            gl.TexImage2D(
                GLEnum.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)size.Width,
                (uint)size.Height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                null
            );
        }
        // Keeps the upload inside the bitmap; a rectangle wholly outside becomes empty and is
        // skipped below.
        dirty.Intersect(SKRectI.Create(size));
        if (dirty.Width <= 0 || dirty.Height <= 0)
            return;
        // Tells OpenGL how long a full bitmap row is, in pixels of four bytes, so that it steps
        // correctly through a narrower rectangle. It is reset afterwards because other uploads
        // would inherit it.
        gl.PixelStore(GLEnum.UnpackRowLength, pixels.RowBytes / 4);
        gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            dirty.Left,
            dirty.Top,
            (uint)dirty.Width,
            (uint)dirty.Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            (void*)pixels.GetAddress(dirty.Left, dirty.Top)
        );
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
    }

    public void Paint(IReadOnlyList<SKRectI> covered)
    {
        var gl = gpu.Gl;
        gl.UseProgram(program);
        gl.BindVertexArray(noVertices);
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.BindSampler(0, 0);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        var (width, height) = ((float)size.Width, (float)size.Height);
        for (var i = 0; i < covered.Count; i++)
        {
            var part = covered[i];
            // Edges are passed as fractions of the bitmap: 480 of 1920 becomes 0.25.
            gl.Uniform4(area, part.Left / width, part.Top / height, part.Right / width, part.Bottom / height);
            gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
        }
    }
}
