/*
 * Draws a finished picture into another framebuffer as one strip of four vertices, through a
 * program that is told the ripple's centre, progress and strength.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Qelvora.Desktop;

/// <summary>Copies a finished picture of the world with the rings of <see cref="ScreenRipple"/> running over it.</summary>
internal sealed class RippleFilter(Gpu gpu)
{
    private readonly uint program = gpu.Link("ripple", vertexOf: "edges");
    private readonly uint noVertices = gpu.NewVertexArray();
    private int ripple = -1;
    private int view = -1;

    public void Copy(RenderTarget source, uint framebuffer, SKRectI shown)
    {
        var gl = gpu.Gl;
        // -1 stands for a location not yet looked up, so the first copy asks for both.
        if (ripple < 0)
            (ripple, view) = (gl.GetUniformLocation(program, "ripple"), gl.GetUniformLocation(program, "view"));
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)source.Width, (uint)source.Height);
        gl.UseProgram(program);
        var centre = ScreenRipple.Centre;
        gl.Uniform4(ripple, centre.X, centre.Y, ScreenRipple.Progress, ScreenRipple.Strength * 2f);
        // The left edge and width as shares of the picture, then the shape: 800 by 400 pixels
        // starting at 100 in a picture 1000 wide give 0.1, 0.8 and 2. A height of 0 counts as 1.
        gl.Uniform3(
            view,
            shown.Left / (float)source.Width,
            shown.Width / (float)source.Width,
            shown.Width / (float)Math.Max(shown.Height, 1)
        );
        gl.BindVertexArray(noVertices);
        gl.BindTexture(GLEnum.Texture2D, source.Texture);
        gl.BindSampler(0, 0);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
    }
}
