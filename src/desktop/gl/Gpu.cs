/*
 * Wraps the OpenGL context and reads the renderer's name and limits once, so the context must be
 * current when this is made. Buffers, vertex arrays, framebuffers, renderbuffers and textures are
 * created through Count and deleted through Uncount, which keep LiveObjects in step. It also holds
 * the frame and draw counters and builds shader programs from sources embedded in the assembly.
 */
using Silk.NET.OpenGL;

namespace Qelvora.Desktop;

/// <summary>The OpenGL context. Objects are made and deleted through it, so that a leak shows in the count.</summary>
internal sealed class Gpu
{
    public Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        // Matched anywhere in the renderer's name and without regard to case. Textures picks
        // cheaper filtering when one is found.
        string[] softwareNames = ["llvmpipe", "softpipe", "software", "swiftshader"];
        IsSoftware = softwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        MaxTextureSize = gl.GetInteger(GetPName.MaxTextureSize);
    }

    public GL Gl { get; }
    public string Name { get; }
    public bool IsSoftware { get; }
    public int MaxTextureSize { get; }
    /// <summary>
    /// Programs made by Link are not part of this count.
    /// </summary>
    public int LiveObjects { get; private set; }

    /// <summary>Counts the screens drawn; caches measure disuse by it.</summary>
    public int Frame { get; set; }
    public int Triangles { get; set; }
    public int Draws { get; set; }

    public uint NewBuffer() => Count(Gl.GenBuffer());

    public uint NewVertexArray() => Count(Gl.GenVertexArray());

    public uint NewFramebuffer() => Count(Gl.GenFramebuffer());

    public uint NewRenderbuffer() => Count(Gl.GenRenderbuffer());

    /// <summary>A bound texture without mipmaps that is clamped at its edges.</summary>
    public uint NewTexture(GLEnum filter = GLEnum.Linear)
    {
        // The new texture is left bound to the active unit, and RenderTarget relies on that to go
        // on setting it up.
        var texture = Count(Gl.GenTexture());
        Gl.BindTexture(GLEnum.Texture2D, texture);
        SetTexture(GLEnum.TextureMinFilter, filter);
        SetTexture(GLEnum.TextureMagFilter, filter);
        SetTexture(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        SetTexture(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>
    /// Acts on whichever texture is bound at the moment, so bind first.
    /// </summary>
    public void SetTexture(GLEnum name, GLEnum value) => Gl.TexParameter(GLEnum.Texture2D, name, (int)value);

    public void DeleteBuffer(uint buffer) => Gl.DeleteBuffer(Uncount(buffer));

    public void DeleteVertexArray(uint array) => Gl.DeleteVertexArray(Uncount(array));

    public void DeleteFramebuffer(uint framebuffer) => Gl.DeleteFramebuffer(Uncount(framebuffer));

    public void DeleteRenderbuffer(uint renderbuffer) => Gl.DeleteRenderbuffer(Uncount(renderbuffer));

    public void DeleteTexture(uint texture) => Gl.DeleteTexture(Uncount(texture));

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Builds the program of shaders/NAME.vert and shaders/NAME.frag.</summary>
    /// <summary>Links the shaders of that name, or that fragment shader with the vertex shader of another.</summary>
    public uint Link(string name, string defines = "", string? vertexOf = null)
    {
        var program = Gl.CreateProgram();
        foreach (var (type, file) in new[] { (GLEnum.VertexShader, ".vert"), (GLEnum.FragmentShader, ".frag") })
        {
            // For a name "a" with vertexOf "b", the program is made of b.vert and a.frag.
            var stem = type == GLEnum.VertexShader ? vertexOf ?? name : name;
            // The resource is looked up by its bare file name; one that is missing gives null, on
            // which the reader throws.
            using var source = new StreamReader(typeof(Gpu).Assembly.GetManifestResourceStream(stem + file)!);
            var shader = Gl.CreateShader(type);
            // The version line has to come first, so the shader files must not hold one. The
            // defines run straight into the source and need a line break of their own at the end.
            Gl.ShaderSource(shader, $"#version 330 core\n{defines}{source.ReadToEnd()}");
            Gl.CompileShader(shader);
            if (Gl.GetShader(shader, GLEnum.CompileStatus) == 0)
                throw new InvalidOperationException($"{name}{file} does not compile: {Gl.GetShaderInfoLog(shader)}");
            Gl.AttachShader(program, shader);
            // An attached shader is merely marked here; OpenGL frees it once the program lets go
            // of it.
            Gl.DeleteShader(shader);
        }
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {Gl.GetProgramInfoLog(program)}");
        return program;
    }

    private uint Count(uint name)
    {
        LiveObjects++;
        return name;
    }

    private uint Uncount(uint name)
    {
        // Name 0 stands for an object that was not made. OpenGL ignores its deletion, so the count
        // must not fall either.
        if (name != 0)
            LiveObjects--;
        return name;
    }
}
