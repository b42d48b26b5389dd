/*
 * Builds a GL program from a set of Shading flags and feeds it uniforms, skipping pass and surface
 * values it already holds. The constructor turns flags into #define lines and links; for drawing,
 * Use comes first, then SetSurface and Set. That order matters because a uniform call writes to
 * whichever program is current.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Qelvora.Desktop;

/// <summary>What a variant of the surface shader does. A software renderer pays for every branch, taken or not.</summary>
[Flags]
internal enum Shading
{
    None = 0,
    Depth = 1,
    Lit = 2,
    Shadowed = 4,
    Skinned = 8,
    Picture = 16,
    ScreenSpace = 32,
    Cutout = 64,
    Blended = 128,
    FewLamps = 256,
    ManyLamps = 512,
}

/// <summary>One variant of the surface shader.</summary>
internal sealed unsafe class SurfaceShader
{
    public const int FewLamps = 3;
    public const int ManyLamps = 8;

    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];
    private int passNumber = -1;
    private (Vector4 Uv, Color Emission, Vector4 Blending)? surface;

    public SurfaceShader(Gpu gpu, Shading shading)
    {
        gl = gpu.Gl;
        var lamps =
            shading.HasFlag(Shading.ManyLamps) ? ManyLamps
            : shading.HasFlag(Shading.FewLamps) ? FewLamps
            : 0;
        // Member names become shader defines, so renaming one changes what the shader source must
        // test: FewLamps gives FEWLAMPS. None has no bits and drops out.
        var defines = Enum.GetValues<Shading>()
            .Where(flag => (shading & flag) != 0)
            .Select(flag =>
                $"#define {(flag == Shading.ScreenSpace ? "SCREEN_SPACE" : flag.ToString().ToUpperInvariant())}\n"
            );
        program = gpu.Link("surface", $"#define LAMPS {lamps}\n{string.Concat(defines)}");
        gl.UseProgram(program);
        gl.Uniform1(Location("shadowMap"), ShadowMap.TextureUnit);
    }

    public void Use(in Pass pass, int number)
    {
        gl.UseProgram(program);
        // Uniforms stay with their program, so a second Use in the same pass only rebinds. A new
        // pass needs a new number, or the old camera stays.
        if (passNumber == number)
            return;
        passNumber = number;
        Set("viewProjection", pass.ViewProjection);
        Set("toShadow", pass.ToShadow);
        Set("screenUv", pass.ScreenUv);
        Set("eye", new Vector4(pass.Eye, 1f));
        if (pass.Air is not { } air)
            return;
        // Makes a plane whose dot product with a world position is 0 at HazeStart and 1 at
        // HazeEnd. With a unit Forward, start 10 and end 50, a point 30 ahead gives 0.5.
        var hazeSlope = pass.Forward / MathF.Max(air.HazeEnd - air.HazeStart, 0.01f);
        Set("hazePlane", new Vector4(hazeSlope, -Vector3.Dot(hazeSlope, pass.Eye + pass.Forward * air.HazeStart)));
        Set("hazeColor", new Vector4(air.SkyHorizon.Rgb, pass.ShadowSize));
        Set("toSun", new Vector4(-air.SunDirection, pass.ShadowOffset));
        var sun = Vector3.Min(air.SunColor.Rgb * air.SunIntensity, new(1.08f));
        Set("sunColor", new Vector4(sun, Maths.Clamp01(air.ShadowStrength)));
        Set("ambientSky", new Vector4(air.AmbientSky.Rgb, air.Night));
        Set("ambientGround", new Vector4(air.AmbientGround.Rgb, 0f));
    }

    public void SetSurface(in Surface next)
    {
        var uv = next.Uv;
        // Turns v upside down except for render textures: scale 1 and offset 0 become -1 and 1, so
        // v 0.25 reads 0.75.
        if (next.Picture is not RenderTexture)
            (uv.Y, uv.W) = (-uv.Y, 1f - uv.W);
        var hazy = next is { AlwaysOnTop: false, ScreenSpace: false };
        var blending = new Vector4(next.Blend == Blend.Additive ? 0f : 1f, hazy ? 1f : 0f, 0f, 0f);
        if (surface == (uv, next.Emission, blending))
            return;
        surface = (uv, next.Emission, blending);
        Set("uvTransform", uv);
        Set("emission", new Vector4(next.Emission.Rgb, 0f));
        Set("blending", blending);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Location(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    private void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    private void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>
    /// A name this variant lacks is remembered as -1, which GL silently ignores, so callers can set
    /// every uniform on any variant.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(program, name);
}
