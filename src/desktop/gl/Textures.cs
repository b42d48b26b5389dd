/*
 * Binds a picture's texture together with a sampler that sets filtering and wrapping. Ordinary
 * pictures come from a cache that Sweep empties of unused copies, while a render texture gets a
 * target on first use. Targets are found through a weak table, and the owned list lets Sweep free
 * those whose texture has been collected.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Qelvora.Desktop;

/// <summary>Binds pictures to texture unit 0, and owns what cameras have drawn into render textures.</summary>
internal sealed class Textures(Gpu gpu)
{
    private const float MipmapBias = -0.5f;

    private readonly GpuCache<Picture, GpuPicture> pictures = new(gpu, picture => new(gpu, picture));
    /// <summary>
    /// A sampler overrides the texture's own filter and wrap settings, so the same picture can be
    /// drawn clamped in one place and repeated in another.
    /// </summary>
    private readonly uint clamped = NewSampler(gpu, GLEnum.ClampToEdge);
    private readonly uint repeated = NewSampler(gpu, GLEnum.Repeat);

    // What was drawn cannot be made again, so it stays until the texture itself is collected.
    private readonly ConditionalWeakTable<RenderTexture, RenderTarget> targets = [];
    /// <summary>
    /// The weak table drops an entry without disposing of its target, so this list keeps the target
    /// reachable until its OpenGL objects are deleted.
    /// </summary>
    private readonly List<(WeakReference<RenderTexture> Owner, RenderTarget Target)> owned = [];

    public void Bind(Picture picture, bool repeat)
    {
        if (picture is RenderTexture texture)
            gpu.Gl.BindTexture(GLEnum.Texture2D, TargetOf(texture).Texture);
        else
            pictures[picture].Bind();
        // The sampler goes to unit 0 but the texture to the active unit, so unit 0 has to be
        // active.
        gpu.Gl.BindSampler(0, repeat ? repeated : clamped);
    }

    public RenderTarget? FindTarget(RenderTexture texture) =>
        targets.TryGetValue(texture, out var found) ? found : null;

    public RenderTarget TargetOf(RenderTexture texture)
    {
        if (FindTarget(texture) is { } found)
            return found;
        // Making a target binds its framebuffer, and Bind can lead here in the middle of drawing,
        // so the current one is put back.
        var bound = (uint)gpu.Gl.GetInteger(GetPName.DrawFramebufferBinding);
        var target = new RenderTarget(gpu, Math.Max(texture.Width, 1), Math.Max(texture.Height, 1));
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, bound);
        targets.Add(texture, target);
        owned.Add((new(texture), target));

        // The collector cannot see the pixels; without this a dropped texture could hold them for hours.
        GC.AddMemoryPressure(BytesOf(target));
        return target;
    }

    public void Sweep(int unusedFrames)
    {
        pictures.Sweep(unusedFrames);
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (var i = owned.Count - 1; i >= 0; i--)
        {
            if (owned[i].Owner.TryGetTarget(out _))
                continue;
            // Gives back exactly what TargetOf added; a target's size does not change.
            GC.RemoveMemoryPressure(BytesOf(owned[i].Target));
            owned[i].Target.Dispose();
            owned.RemoveAt(i);
        }
    }

    /// <summary>
    /// Counts 8 bytes per pixel for colour and depth together: 1024x1024 comes to 8 MiB.
    /// </summary>
    private static long BytesOf(RenderTarget target) => target.Width * target.Height * 8L;

    private static uint NewSampler(Gpu gpu, GLEnum wrap)
    {
        var gl = gpu.Gl;
        var sampler = gl.GenSampler();
        // A software renderer reads one mipmap level instead of blending two, which costs it less.
        var shrink = gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)shrink);
        gl.SamplerParameter(sampler, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapS, (int)wrap);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapT, (int)wrap);
        gl.SamplerParameter(sampler, GLEnum.TextureLodBias, MipmapBias);
        if (!gpu.IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            gl.SamplerParameter(sampler, GLEnum.TextureMaxAnisotropy, 8f);
        return sampler;
    }
}
