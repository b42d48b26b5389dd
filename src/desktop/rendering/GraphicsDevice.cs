/*
 * Runs a frame from cameras to finished pixels. DrawScreen first renders the cameras that draw
 * into textures, then the main camera through DrawView, smooths the result and lays the interface
 * over it. DrawView surveys the scenery, lets Collector cull it, updates lamps and shadows, and
 * has Painter draw opaque things, the sky and transparent things in that order. The window,
 * captures and texture cameras share this path and differ in framebuffer, view and shadow map.
 * Scratch targets and GPU copies are reused between frames and swept by age, counted in gpu.Frame.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Qelvora.Desktop;

/// <summary>Draws cameras and the user interface with OpenGL 3.3.</summary>
public sealed class GraphicsDevice : IGraphicsDevice
{
    private const int Samples = 4;
    private const int CoresForFilter = 6;
    private const int SweepInterval = 30;
    private const int UnusedFrames = 240;

    // Previews are small and looked at closely, so they are anti-aliased even where the screen is not.
    private const int SmallTexturePixels = 640 * 640;

    private static readonly Color Letterbox = 0x1F2440;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<FacingRenderer, GpuMesh> shapes;
    private readonly Textures textures;
    private readonly Scenery scenery;
    private readonly Collector collector;
    private readonly Painter painter;
    private readonly Sky sky;
    private readonly Overlay overlay;
    private readonly EdgeFilter edgeFilter;
    private readonly RippleFilter rippleFilter;
    private readonly Lamps lamps = new();
    /// <summary>
    /// DrawView also compares against this map to tell the screen from a texture.
    /// </summary>
    private readonly ShadowMap screenShadows;
    /// <summary>
    /// Created when the first texture camera renders, so a program without one does not pay for the
    /// map.
    /// </summary>
    private readonly Lazy<ShadowMap> textureShadows;
    /// <summary>
    /// Cameras whose listeners are running now; Render refuses these, which stops a listener from
    /// recursing into its own camera.
    /// </summary>
    private readonly List<Camera> drawing = [];
    private readonly List<Camera> textureCameras = [];
    private readonly Dictionary<(int Width, int Height, int Samples), (RenderTarget Target, int LastUsed)> scratch = [];

    internal GraphicsDevice(GL gl)
    {
        (this.gl, gpu) = (gl, new(gl));
        AntiAliasing =
            !gpu.IsSoftware ? AntiAliasing.Multisample
            : Environment.ProcessorCount >= CoresForFilter ? AntiAliasing.Filter
            : AntiAliasing.Off;
        edgeFilter = new(gpu);
        rippleFilter = new(gpu);
        meshes = new(gpu, _ => new(gpu));
        shapes = new(gpu, _ => new(gpu));
        (textures, scenery, overlay) = (new(gpu), new(gpu), new(gpu));
        (collector, painter) = (new(scenery, meshes, shapes), new(gpu, textures));
        sky = new(meshes, painter);
        screenShadows = new(
            gpu,
            scenery,
            collector,
            painter,
            gpu.IsSoftware ? 2048 : Math.Min(4096, gpu.MaxTextureSize)
        );
        textureShadows = new(() => new(gpu, scenery, collector, painter, gpu.IsSoftware ? 1024 : 2048));
        // Lets a surface at exactly the depth already stored pass, which OpenGL's default
        // comparison would reject.
        gl.DepthFunc(GLEnum.Lequal);
    }

    public string Name => gpu.Name;
    public bool IsSoftware => gpu.IsSoftware;

    /// <summary>By default multisampling on a graphics card, and without one the filter if there are cores to spare.</summary>
    public AntiAliasing AntiAliasing { get; set; }

    /// <summary>The buffers, vertex arrays, textures and framebuffers that exist now.</summary>
    public int LiveObjects => gpu.LiveObjects;

    /// <summary>Triangles sent for the last screen, shadows and textures included.</summary>
    public int Triangles => gpu.Triangles;
    public int DrawCalls => gpu.Draws;

    public void Render(Camera camera)
    {
        if (camera.Target is not { } texture || drawing.Contains(camera))
            return;
        Announce(camera);
        var target = textures.TargetOf(texture);
        // 640 * 640 is 409,600 pixels: a 512 by 512 texture is always smoothed, one of 1024 by
        // 1024 only when the setting is Multisample.
        var smooth = AntiAliasing == AntiAliasing.Multisample || target.Width * target.Height <= SmallTexturePixels;
        var canvas = smooth ? Scratch(target.Width, target.Height, Samples) : target;
        DrawView(camera, canvas.Framebuffer, SKRectI.Create(target.Width, target.Height), textureShadows.Value);
        if (smooth)
            canvas.CopyTo(target.Framebuffer);
        texture.Version++;
    }

    public SKImage? Read(RenderTexture texture) => textures.FindTarget(texture)?.Read();

    public SKImage CaptureScreen()
    {
        // Draws a complete new screen rather than reading the window, so listeners run and the
        // frame number advances. With left at 0 and the exact screen width there are no side bars.
        using var target = new RenderTarget(gpu, Screen.Width, Screen.Height);
        DrawScreen(target.Framebuffer, Screen.Width, 0);
        return target.Read();
    }

    /// <summary>Frees now what the last screen did not use, instead of some seconds later.</summary>
    public void FreeUnused() => Sweep(0);

    /// <summary>
    /// Framebuffer 0 is the window. It may be wider than the screen area, which then starts at
    /// Screen.Left.
    /// </summary>
    internal void DrawWindow() => DrawScreen(0, (int)Screen.WindowSize.X, Screen.Left);

    private void DrawScreen(uint framebuffer, int width, int left)
    {
        (gpu.Triangles, gpu.Draws) = (0, 0);
        // Every screen advances the clock by which age is measured, captures included.
        if (++gpu.Frame % SweepInterval == 0)
            Sweep(UnusedFrames);
        // Comes before the main view so that surfaces there can show this frame's textures.
        RenderTextureCameras();
        var camera = Camera.Main;
        // A listener may call Render, which binds other framebuffers and refills the collector, so
        // it has to finish before this view is begun.
        if (camera != null)
            Announce(camera);

        var view = SKRectI.Create(left, 0, Screen.Width, Screen.Height);
        var filtered = AntiAliasing == AntiAliasing.Filter;
        // A ripple runs over the whole finished picture, the interface with it, which a multisampled one is not.
        var rippling = ScreenRipple.IsPlaying;
        // Null means drawing straight into the given framebuffer. A ripple needs a canvas even
        // without a camera, since it reads the finished picture.
        var canvas =
            rippling ? Scratch(width, Screen.Height, 0)
            : AntiAliasing == AntiAliasing.Off || camera == null ? null
            : Scratch(width, Screen.Height, filtered ? 0 : Samples);
        // DrawView stays inside its view, so the bars beside it, or the whole picture when there
        // is no camera, are filled here.
        if (camera == null || view.Width < width)
            Clear(canvas?.Framebuffer ?? framebuffer, Letterbox);
        // DrawView surveys the scenery itself; the other branch keeps that happening on screens
        // without a camera.
        if (camera != null)
            DrawView(camera, canvas?.Framebuffer ?? framebuffer, view, screenShadows);
        else
            scenery.Survey();
        if (rippling)
        {
            PaintInterface(canvas!.Framebuffer, view);
            rippleFilter.Copy(canvas, framebuffer, view);
            return;
        }
        if (canvas != null && filtered)
            edgeFilter.Copy(canvas, framebuffer);
        else
            canvas?.CopyTo(framebuffer);
        // The interface goes on after smoothing, at full sharpness.
        PaintInterface(framebuffer, view);
    }

    private void PaintInterface(uint framebuffer, SKRectI view)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(view.Left, 0, (uint)view.Width, (uint)view.Height);
        // Sends the world's drawing off first, so a software renderer can fill pixels while the
        // interface is painted on this thread. Paint then has to precede the reads of Pixels,
        // Dirty and Covered.
        painter.Flush();
        UiSurface.Paint();
        overlay.Upload(UiSurface.Pixels, UiSurface.Dirty);
        overlay.Paint(UiSurface.Covered);
    }

    private void RenderTextureCameras()
    {
        // Cameras are copied out before any is rendered, because listeners run during Render and
        // could change the running list.
        foreach (var camera in Camera.running)
        {
            if (camera.Target == null)
                continue;
            var place = textureCameras.Count;
            // Inserts by rising Depth; the strict comparison keeps cameras of equal depth in their
            // running order. A depth of 1 lands between 0 and 2.
            while (place > 0 && textureCameras[place - 1].Depth > camera.Depth)
                place--;
            textureCameras.Insert(place, camera);
        }
        foreach (var camera in textureCameras)
            Render(camera);
        textureCameras.Clear();
    }

    // A listener may render other cameras, but never the one that it was called for.
    private void Announce(Camera camera)
    {
        drawing.Add(camera);
        camera.AnnounceRender();
        drawing.Remove(camera);
    }

    private void DrawView(Camera camera, uint framebuffer, SKRectI view, ShadowMap shadows)
    {
        var onScreen = shadows == screenShadows;
        var air = camera.Atmosphere ?? Scenes.Active.Atmosphere;
        // ScreenUv holds factors and offsets that turn window pixels into 0 to 1 across the view.
        // With Left 160 and Width 1600, pixel 160 gives 0.1 - 0.1 = 0 and pixel 1760 gives 1.
        var pass = new Pass
        {
            ViewProjection = camera.View * camera.Projection,
            Eye = camera.Self.Position,
            Forward = camera.Self.Forward,
            Air = air,
            ScreenUv = new(1f / view.Width, 1f / view.Height, -view.Left / (float)view.Width, 0f),
            Lamps = lamps,
        };
        var needed = PixelsOf(camera.Region, view);
        // Shrinks the frustum to the needed pixels. For the left half of a view 800 wide, x is
        // moved by 0.5 and doubled, so clip space from -1 to 0 becomes -1 to 1.
        var frustum = new Frustum(pass.ViewProjection * Enlarging(needed, view));
        scenery.Survey();
        collector.LookThrough(camera);
        if (gpu.IsSoftware)
            collector.ThinOutCrowds();
        lamps.Gather(camera, frustum);
        // Update fills in the pass's shadow data. When it is skipped ShadowSize stays 0 and
        // Painter lights surfaces without shadows. It uses the same collector, so it must run
        // before CollectSeen.
        if (air is { ShadowStrength: > 0f, SunIntensity: > 0f })
            shadows.Update(camera, air, frustum, ref pass);
        // Front faces are judged from the eye's position, which does not fit the parallel rays of
        // an orthographic camera.
        collector.CollectSeen(frustum, frontsOnly: onScreen && gpu.IsSoftware && !camera.Orthographic);

        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(view.Left, 0, (uint)view.Width, (uint)view.Height);
        gl.Scissor(needed.Left, needed.Top, (uint)needed.Width, (uint)needed.Height);
        // Clearing ignores the viewport but obeys the scissor, so this must be set before the
        // clears below or they would wipe the side bars and pixels outside the region.
        gpu.Switch(EnableCap.ScissorTest, view.Left > 0 || needed != view);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // A texture may keep a see-through background, but the screen is made solid.
        if (camera.Background is { } background)
            Clear(framebuffer, onScreen ? background.WithAlpha(1f) : background);
        painter.Paint(collector.Opaque, pass);
        // Colors reach the framebuffer already multiplied by their alpha, so the source factor is
        // one.
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        // Painted after the opaque things, so that pixels they cover need no sky.
        if (camera.Background == null)
            sky.Paint(camera, air);

        // Transparent things lower the alpha for the edge filter, which then leaves them alone: text stays sharp.
        if (onScreen && AntiAliasing == AntiAliasing.Filter)
            gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.OneMinusSrcAlpha);
        painter.Paint(collector.Transparent, pass);
        // Left on, it would also cut off the copies and clears that follow.
        gpu.Switch(EnableCap.ScissorTest, false);
    }

    /// <summary>Counted from the lower left, as OpenGL does, and never empty.</summary>
    private static SKRectI PixelsOf(Rect? region, SKRectI view)
    {
        const int Margin = 2;
        if (region is not { } part)
            return view;
        var size = new Vector2(view.Width, view.Height);
        // The limits leave at least one pixel each way, so Enlarging does not divide by zero. In a
        // view of 800 by 600, a region from (0.5, 0.5) to (0.75, 1) becomes 398 to 602 across and
        // 298 to 600 up, the last held at the edge.
        var min = Vector2.Clamp(part.Min * size - new Vector2(Margin), Vector2.Zero, size - Vector2.One);
        var max = Vector2.Clamp(part.Max * size + new Vector2(Margin), min + Vector2.One, size);
        return new(view.Left + (int)min.X, (int)min.Y, view.Left + (int)max.X, (int)max.Y);
    }

    /// <summary>Blows a part of the view up to all of clip space, so that what lies outside it is culled.</summary>
    private static Matrix4x4 Enlarging(SKRectI part, SKRectI view) =>
        Matrix4x4.CreateTranslation(
            1f - (part.Left + part.Right - 2f * view.Left) / view.Width,
            1f - (float)(part.Top + part.Bottom) / view.Height,
            0f
        ) * Matrix4x4.CreateScale((float)view.Width / part.Width, (float)view.Height / part.Height, 1f);

    private void Clear(uint framebuffer, Color color)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        // Multiplied by alpha to match the blending: (1, 0.5, 0) at alpha 0.5 is stored as (0.5,
        // 0.25, 0, 0.5).
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private RenderTarget Scratch(int width, int height, int samples)
    {
        // Equal sizes and sample counts share one target, so its content lasts only until the next
        // user draws into it.
        var target = scratch.TryGetValue((width, height, samples), out var kept)
            ? kept.Target
            : new(gpu, width, height, samples);
        scratch[(width, height, samples)] = (target, gpu.Frame);
        return target;
    }

    private void Sweep(int unusedFrames)
    {
        meshes.Sweep(unusedFrames);
        shapes.Sweep(unusedFrames);
        textures.Sweep(unusedFrames);

        // These are large, and dragging the window's edge leaves one behind at each size.
        foreach (var (size, (target, lastUsed)) in scratch)
        {
            // The regular sweep keeps targets used within two frames; FreeUnused passes 0 and
            // keeps only those of the latest frame.
            if (gpu.Frame - lastUsed <= Math.Min(unusedFrames, 2))
                continue;
            target.Dispose();
            // Dictionary allows removal while it is being enumerated; adding here would throw.
            scratch.Remove(size);
        }
    }
}
