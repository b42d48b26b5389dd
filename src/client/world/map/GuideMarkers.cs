using Qelvora.Art;

namespace Qelvora.World;

/// <summary>The two signs that lead to a place picked on the map.</summary>
public static class GuideMarkers
{
    /// <summary>Chevrons at the avatar's feet, pointing along +z, and a trail of arrows on the ground ahead of them.</summary>
    public static Template Foot { get; } =
        new(
            "FootMarker",
            root =>
            {
                var mesh = new MeshBuilder().Paint(Color.White, 1f).Torus(new(0, 0.08f, 0), 0.72f, 0.025f, 28, 4);
                mesh.Paint(Theme.Mint, 1f);
                for (var i = 0; i < 3; i++)
                    mesh.Push(new(0, 0.08f, 1.1f + i * 0.85f), 0f, 1.5f + i * 0.5f)
                        .Prism(
                            default,
                            0.025f,
                            new(0, 0.32f),
                            new(0.34f, 0),
                            new(0.34f, -0.2f),
                            new(0, 0.1f),
                            new(-0.34f, -0.2f),
                            new(-0.34f, 0)
                        )
                        .Pop();
                root.Layer = Layers.Default;
                root.Add(new MeshRenderer { Mesh = mesh.Build(), CastsShadow = false });
                var arrow = new MeshBuilder()
                    .Paint(Theme.Mint, 1f)
                    .Prism(
                        default,
                        0.03f,
                        new(0, 0.42f),
                        new(0.46f, 0),
                        new(0.46f, -0.26f),
                        new(0, 0.14f),
                        new(-0.46f, -0.26f),
                        new(-0.46f, 0)
                    )
                    .Build();
                var arrows = new SceneObject[GuideTrail.Length];
                for (var i = 0; i < arrows.Length; i++)
                {
                    // Standing up from the ground, tip first, so that a camera behind the avatar sees them head on.
                    arrows[i] = root.AddChild("Trail");
                    arrows[i].LocalAngles = new(-65f, 0, 0);
                    arrows[i].Add(new MeshRenderer { Mesh = arrow, CastsShadow = false });
                }
                root.Add(new GuideTrail { arrows = arrows });
            }
        );

    /// <summary>A pin that shows through whatever stands between, with how far it is under it.</summary>
    public static Template Destination { get; } =
        new(
            "WorldMarker",
            root =>
            {
                root.Add(
                    new SpriteRenderer
                    {
                        Picture = Badge.Pin("flag", Theme.Coral),
                        Size = new(2f, 2.5f),
                        Pivot = Anchor.Bottom,
                        AlwaysOnTop = true,
                        // It is turned so that its back, +z, is to the avatar.
                        FlipX = true,
                    }
                );
                root.AddChild("Distance", new(0, -0.35f, 0))
                    .Add(
                        new WorldText
                        {
                            Size = 0.55f,
                            Color = Color.White,
                            Plate = Theme.Coral,
                            FacesCamera = true,
                            AlwaysOnTop = true,
                        }
                    );
            }
        );

    /// <summary>Writes the distance under the pin, in whole metres.</summary>
    public static void ShowDistance(SceneObject pin, int metres) =>
        pin.GetInChildren<WorldText>()?.Text = Localization.Get("Map/Distance", metres);
}

/// <summary>
/// Lays arrows on the ground from the chevrons at the feet towards the goal, as far as the ground goes on without a wall,
/// with a glint that runs along them towards it.
/// </summary>
public sealed class GuideTrail : Component
{
    public const int Length = 12;
    private const float First = 3.6f;
    private const float Spacing = 1.5f;
    private const float Short = 1.5f;
    private const float HighestStep = 1.2f;
    private const float DeepestDrop = 3f;
    private const int MostBlocked = 3;
    private const float Float = 0.35f;

    private static readonly int Ground = ~Layers.Mask(Layers.Player, Layers.Avatar, Layers.CameraOnly, Layers.UI);
    private static readonly int Walls = Layers.Mask(Layers.Default, Layers.IgnoreRaycast);

    public required SceneObject[] arrows;

    /// <summary>The place led to, as world x and z; none hides the trail.</summary>
    public Vector2? Goal { get; set; }

    protected override void OnLateUpdate()
    {
        var shown = 0;
        if (Goal is { } goal)
        {
            var from = Self.Parent?.Position ?? Self.Position;
            var way = new Vector3(goal.X - from.X, 0, goal.Y - from.Z);
            var (length, along) = (way.Length(), way.Normalized);
            var (ground, blocked) = (from.Y, 0);
            for (var step = 0; shown < arrows.Length && blocked < MostBlocked; step++)
            {
                var distance = First + step * Spacing;
                if (distance > length - Short)
                    break;
                // A post or a bench on the line is stepped over; a wall, a few steps long, ends the trail.
                if (Footing(from + along * distance, ground) is not { } foot)
                {
                    blocked++;
                    continue;
                }
                (ground, blocked) = (foot.Y, 0);
                var glint = MathF.Max(0f, MathF.Sin(Time.RealNow * 5f - step * 0.9f));
                var arrow = arrows[shown++];
                arrow.Position = foot + Vector3.Up * Float;
                arrow.LocalScale = new(1.1f + 0.35f * glint);
            }
        }
        for (var i = 0; i < arrows.Length; i++)
            if (arrows[i].ActiveSelf != i < shown)
                arrows[i].SetActive(i < shown);
    }

    /// <summary>The ground under a point near the height of the last, unless a wall stands there.</summary>
    private static Vector3? Footing(Vector3 near, float height)
    {
        var top = new Vector3(near.X, height + HighestStep, near.Z);
        if (!Physics.Raycast(new(top, Vector3.Down), out var hit, HighestStep + DeepestDrop, Ground, Triggers.Ignore))
            return null;
        if (hit.Normal.Y < 0.7f || hit.Point.Y > height + HighestStep - 0.05f)
            return null;
        return Physics.CheckSphere(hit.Point + Vector3.Up * 0.7f, 0.3f, Walls, Triggers.Ignore) ? null : hit.Point;
    }
}
