/*
 * Draws a strip of four vertices over the whole target with the "edges" program, reading the
 * source's texture; the vertex array holds no data.
 */
using Silk.NET.OpenGL;

namespace Qelvora.Desktop;

/// <summary>Copies a finished picture, smoothing the steps on its edges.</summary>
internal sealed class EdgeFilter(Gpu gpu)
{
    private readonly uint program = gpu.Link("edges");
    private readonly uint noVertices = gpu.NewVertexArray();

    public void Copy(RenderTarget source, uint framebuffer)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)source.Width, (uint)source.Height);
        gl.UseProgram(program);
        gl.BindVertexArray(noVertices);
        gl.BindTexture(GLEnum.Texture2D, source.Texture);
        // Removes any sampler object left on unit 0, which would override the texture's own
        // filtering.
        gl.BindSampler(0, 0);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
    }
}
