/*
 * Builds the sky anew for each call as a list of draws: dome, stars, sun or moon, then clouds. Add
 * turns each mesh into an unlit, two-sided draw, and Paint hands the list to the painter with a
 * pass marked as backdrop. The matrix from AtFarPlane ignores the camera's position and gives all
 * layers the same depth, so they are added from back to front.
 */
namespace Qelvora.Desktop;

/// <summary>The sky as a few meshes around the camera, drawn after the world so that only open pixels are paid for.</summary>
internal sealed class Sky(GpuCache<Mesh, GpuMesh> meshes, Painter painter)
{
    private const float CloudDegreesPerSecond = 0.25f;
    private const float OrthographicFieldOfView = 40f;

    private readonly DrawList draws = new();
    private readonly SkyDome dome = new();
    private readonly Mesh clouds = SkyArt.Clouds();
    private readonly Mesh stars = SkyArt.Stars();
    private readonly Picture cloudSheet = SkyArt.CloudSheet();
    private readonly Picture sun = SkyArt.Sun();
    private readonly Picture moon = SkyArt.Moon();

    public void Paint(Camera camera, Atmosphere air)
    {
        var still = Matrix4x4.Identity;
        Add(dome.For(air), null, Blend.Opaque, still, Color.White);
        if (air.Stars > 0f)
            Add(stars, null, Blend.Alpha, still, Color.White.WithAlpha(Maths.Clamp01(air.Stars)));

        var isNight = air.Night > 0.5f;
        // The quad is scaled, pushed one unit along -Z and then swung round by the sun's angles.
        // The moon takes over the same place once night passes 0.5.
        var orb =
            Matrix4x4.CreateScale(isNight ? 0.26f : 0.5f)
            * Matrix4x4.CreateTranslation(0, 0, -1)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(air.SunAngles));
        Add(Mesh.Quad, isNight ? moon : sun, Blend.Alpha, orb, isNight ? Color.White : air.SunColor.Lighter(0.5f));

        var daylight = Color.Lerp(air.SkyHorizon, air.SunColor, 0.4f).Lighter(0.75f);
        var tint = Color.Lerp(daylight, air.SkyHorizon.Lighter(0.12f).WithAlpha(0.75f), air.Night);
        var drift = Matrix4x4.CreateRotationY(Time.RealNow * CloudDegreesPerSecond * Maths.DegToRad);
        // Cloud cover sets how many cloud quads are drawn, not how opaque they are.
        Add(clouds, cloudSheet, Blend.Alpha, drift, tint, Maths.Clamp01(air.Clouds));
        painter.Paint(
            draws,
            new()
            {
                ViewProjection = AtFarPlane(camera),
                Air = air,
                IsBackdrop = true,
            }
        );
    }

    private static Matrix4x4 AtFarPlane(Camera camera)
    {
        // Clip z is Far times w, so after the division each point has depth 0.999999, just inside
        // the far plane, however near its mesh is.
        const float Far = 0.999999f;
        // An orthographic camera has no field of view, so the sky borrows a fixed one.
        var y =
            1f / MathF.Tan((camera.Orthographic ? OrthographicFieldOfView : camera.FieldOfView) * Maths.DegToRad / 2f);
        return Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Self.Rotation))
            * new Matrix4x4(y / camera.Aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, Far, 1, 0, 0, 0, 0);
    }

    private void Add(Mesh mesh, Picture? picture, Blend blend, in Matrix4x4 pose, Color tint, float share = 1f)
    {
        var uploaded = meshes[mesh].Mirror(mesh);
        // Rounds down to whole quads of six indices: half of 44 clouds draws the first 22.
        var quads = (int)(uploaded.Part(0).Count / 6 * share);
        draws.Add(
            new()
            {
                Mesh = uploaded,
                Indices = (0, quads * 6),
                Surface = new(picture, blend, Unlit: true, TwoSided: true),
                Instance = new(pose, tint),
            }
        );
    }
}
