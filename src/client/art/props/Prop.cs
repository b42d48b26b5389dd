using System.Reflection;
using System.Runtime.CompilerServices;

namespace Qelvora.Art;

/// <summary>A piece of scenery. It stands on its origin and its front faces -z, towards an unturned camera.</summary>
public sealed record Prop(string Name, Mesh Mesh)
{
    private const float MetresSeenPerMetreOfSize = 45f;

    private static readonly Dictionary<(MethodInfo, object?), WeakReference<Mesh>> meshes = [];
    private static readonly ConditionalWeakTable<Mesh, Picture> pictures = [];

    public Solid[] Solids { get; init; } = [];

    /// <summary>Shapes that keep only the camera out: overhangs and crowns that walkers pass under, and things too low to stop it.</summary>
    public Solid[] Screens { get; init; } = [];
    public Lettering[] Letterings { get; init; } = [];

    /// <summary>Set for a building: its colour on the map. Only buildings stop the camera and taps.</summary>
    public Color? MapColor { get; init; }

    /// <summary>How far it lights the ground at night.</summary>
    public float LightReach { get; init; }
    public bool CastsShadow { get; init; } = true;

    /// <summary>Its icon, seen from above a front corner.</summary>
    public Picture Picture => pictures.GetValue(Mesh, mesh => new MeshPicture(() => mesh) { Yaw = 30f, Pitch = 22f });

    /// <summary>Draws a mesh once and shares it while it is in use. <paramref name="variant"/> must hold every value that the drawing uses.</summary>
    public static Prop Make(object? variant, Action<MeshBuilder> draw, [CallerMemberName] string name = "")
    {
        if (!meshes.TryGetValue((draw.Method, variant), out var kept) || !kept.TryGetTarget(out var mesh))
        {
            var builder = new MeshBuilder();
            draw(builder);
            meshes[(draw.Method, variant)] = new(mesh = builder.Build());
        }
        return new(name, mesh);
    }

    /// <summary>Solid all over its bounds.</summary>
    public Prop Solid() => Solid(Mesh.Bounds.Center with { Y = Mesh.Bounds.Min.Y }, Mesh.Bounds.Size);

    public Prop Solid(Vector3 foot, Vector3 size) => this with { Solids = [.. Solids, new(foot, size)] };

    /// <summary>Solid in an upright cylinder.</summary>
    public Prop Post(float radius, float height, Vector3 foot = default) =>
        this with
        {
            Solids = [.. Solids, new(foot, new(radius * 2f, height, radius * 2f), SolidShape.Round)],
        };

    /// <summary>A slope to walk on, rising towards +z.</summary>
    public Prop Ramp(Vector3 foot, Vector3 size) =>
        this with
        {
            Solids = [.. Solids, new(foot, size, SolidShape.Ramp)],
        };

    /// <summary>Keeps the camera out of all of its bounds.</summary>
    public Prop Screened() => Screened(Mesh.Bounds.Center with { Y = Mesh.Bounds.Min.Y }, Mesh.Bounds.Size);

    public Prop Screened(Vector3 foot, Vector3 size, SolidShape shape = SolidShape.Box) =>
        this with
        {
            Screens = [.. Screens, new(foot, size, shape)],
        };

    public Prop Building(Color mapColor) => this with { MapColor = mapColor };

    public Prop Lights(float reach) => this with { LightReach = reach };

    public Prop Shadowless() => this with { CastsShadow = false };

    /// <summary>Writes a term's text on it, fitted into a rectangle that faces -z unless turned. No term writes nothing.</summary>
    public Prop Lettered(string? term, Vector3 at, float width, float height, Color? color = null, float yaw = 0f) =>
        term == null
            ? this
            : this with
            {
                Letterings = [.. Letterings, new(term, at, new(width, height), color ?? Color.White, yaw)],
            };

    /// <summary>Makes a copy. It is static only under a static parent, so one made without may move.</summary>
    public SceneObject Create(SceneObject? parent = null, Vector3 at = default, float yaw = 0f, float scale = 1f)
    {
        var copy = new SceneObject(Name, parent)
        {
            LocalPosition = at,
            LocalAngles = new(0, yaw, 0),
            LocalScale = new(scale),
        };
        var seenFrom = MathF.Max(40f, Mesh.Bounds.Size.Length() * scale * MetresSeenPerMetreOfSize);
        copy.Add(
            new MeshRenderer
            {
                Mesh = Mesh,
                CastsShadow = CastsShadow,
                MaxDistance = copy.IsStatic ? float.PositiveInfinity : seenFrom,
            }
        );
        if (Solids.Length > 0)
        {
            var solid = copy.AddChild("Solid");
            solid.Layer = MapColor == null ? Layers.IgnoreRaycast : Layers.Default;
            foreach (var shape in Solids)
                solid.Add(shape.ToCollider());
        }
        if (Screens.Length > 0)
        {
            var screen = copy.AddChild("Screen");
            screen.Layer = Layers.CameraOnly;
            foreach (var shape in Screens)
                screen.Add(shape.ToCollider());
        }
        foreach (var lettering in Letterings)
            lettering.Create(copy);
        return copy;
    }
}
