namespace Qelvora.Engine;

/// <summary>Looks along its object's +z. Cameras with a target draw first; of the others the one of highest depth is seen.</summary>
public sealed class Camera : Component
{
    internal static readonly List<Camera> running = [];

    /// <summary>Raised before a camera draws; a listener may <see cref="Render"/> other cameras into textures.</summary>
    public static event Action<Camera>? BeforeRender;

    /// <summary>The camera that is seen on the screen: the highest depth, and the newest among equals.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in running)
                if (camera.Target == null && (main == null || camera.Depth >= main.Depth))
                    main = camera;
            return main;
        }
    }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 50f;
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 400f;
    public int Depth { get; set; }
    public int CullingMask { get; set; } = ~Layers.Mask(Layers.Preview, Layers.HideFromCharCam);

    /// <summary>A plain colour behind everything, in place of the sky; it may be clear for a texture.</summary>
    public Color? Background { get; set; }

    /// <summary>Light of this camera's own, in place of the active scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }
    public RenderTexture? Target { get; set; }

    /// <summary>Replaces the projection that the lens gives, such as with <see cref="ObliqueProjection"/>.</summary>
    public Matrix4x4? ProjectionOverride { get; set; }

    /// <summary>The only part of the picture that is needed, its corners being (0, 0) and (1, 1). The rest is left as it was.</summary>
    public Rect? Region { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Self.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Self.Rotation));

    /// <summary>To clip space with depth from -1 to 1.</summary>
    public Matrix4x4 Projection => ProjectionOverride ?? LensProjection;

    private Matrix4x4 LensProjection
    {
        get
        {
            var depth = Far - Near;
            var y = Orthographic ? 1f / OrthographicSize : 1f / MathF.Tan(FieldOfView * Maths.DegToRad / 2f);
            return Orthographic
                ? new(y / Aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, 2f / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new(
                    y / Aspect,
                    0,
                    0,
                    0,
                    0,
                    y,
                    0,
                    0,
                    0,
                    0,
                    (Far + Near) / depth,
                    1,
                    0,
                    0,
                    -2f * Far * Near / depth,
                    0
                );
        }
    }

    /// <summary>The lens's projection with its near plane moved onto a plane of the world; the normal points to what is kept.</summary>
    public Matrix4x4 ObliqueProjection(Vector3 point, Vector3 normal)
    {
        var (view, projection) = (View, LensProjection);
        var facing = Vector3.TransformNormal(normal, view);
        var plane = new Vector4(facing, -Vector3.Dot(facing, Vector3.Transform(point, view)));
        Matrix4x4.Invert(projection, out var inverse);
        var farCorner = Vector4.Transform(new Vector4(MathF.Sign(plane.X), MathF.Sign(plane.Y), 1f, 1f), inverse);
        plane *= 2f / Vector4.Dot(plane, farCorner);
        for (var row = 0; row < 4; row++)
            projection[row, 2] = plane[row] - projection[row, 3];
        return projection;
    }

    /// <summary>Pixels from the lower left; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, LensProjection);
        return new(
            (new Vector2(clip.X, clip.Y) / (clip.W == 0f ? 1e-6f : clip.W) + Vector2.One) / 2f * PixelSize,
            seen.Z
        );
    }

    /// <summary>The point under a pixel at the distance z in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var lens = LensProjection;
        var spread = (point.XY / PixelSize * 2f - Vector2.One) / new Vector2(lens.M11, lens.M22);
        return Self.Position + Self.Rotation * new Vector3(Orthographic ? spread : spread * point.Z, point.Z);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new(point, Near));
        return new(origin, (ScreenToWorld(new(point, Near + 10f)) - origin).Normalized);
    }

    public bool Sees(Bounds bounds) => new Frustum(View * Projection).Touches(bounds);

    /// <summary>Draws into <see cref="Target"/> now, even while disabled. Does nothing without a window.</summary>
    public void Render() => Graphics.Device?.Render(this);

    internal void AnnounceRender()
    {
        try
        {
            BeforeRender?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
