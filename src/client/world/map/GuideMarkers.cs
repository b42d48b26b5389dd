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
                    mesh.Push(new(0, 0.08f, 1.1f + i * 0.7f), 0f, 1f + i * 0.25f)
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
                    // The trail turns each arrow along its own step.
                    arrows[i] = root.AddChild("Trail");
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
/// Lays arrows on the ground from the chevrons at the feet towards the goal, with a glint that runs along them towards
/// it. Where a stall, a kiosk or a wall stands in the way the arrows bend round it, by the least turn that finds open
/// ground, so that the trail shows a way a player can walk; with no open ground on either side it ends.
/// </summary>
public sealed class GuideTrail : Component
{
    public const int Length = 12;
    private const float First = 3.6f;
    private const float Spacing = 1.8f;
    private const float Short = 1.5f;
    private const float HighestStep = 1.2f;
    private const float DeepestDrop = 3f;
    private const float Float = 0.35f;
    private const float Knee = 0.5f;

    // Raised from the ground enough that a camera behind the avatar sees them, not so far that each hides the next.
    private const float Tilt = -35f;

    // Turns from the straight way to the goal, tried in this order.
    private static readonly float[] Bends = [0f, 25f, -25f, 50f, -50f, 75f, -75f, 100f, -100f];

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
            var at = Self.Parent?.Position ?? Self.Position;
            var reach = First;
            var heading = 0f;
            while (shown < arrows.Length)
            {
                var way = new Vector3(goal.X - at.X, 0, goal.Y - at.Z);
                if (way.Length() < reach + Short)
                    break;
                if (Next(at, way.Normalized, reach, heading) is not { } next)
                    break;
                var (foot, along) = next;
                var glint = MathF.Max(0f, MathF.Sin(Time.RealNow * 5f - shown * 0.9f));
                var arrow = arrows[shown++];
                arrow.Position = foot + Vector3.Up * Float;
                arrow.Rotation = Quaternion.Euler(0, along.Yaw, 0) * Quaternion.Euler(Tilt, 0, 0);
                arrow.LocalScale = new(0.95f + 0.3f * glint);
                (at, reach, heading) = (foot, Spacing, along.Yaw - way.Yaw);
            }
        }
        for (var i = 0; i < arrows.Length; i++)
            if (arrows[i].ActiveSelf != i < shown)
                arrows[i].SetActive(i < shown);
    }

    /// <summary>
    /// The next arrow's place and heading from the last: straight on to the goal if the ground is open, else by the
    /// least bend that is, keeping to the side the trail already bends to.
    /// </summary>
    private static (Vector3 Foot, Vector3 Along)? Next(Vector3 from, Vector3 toGoal, float reach, float heading)
    {
        var side = heading < 0f ? -1f : 1f;
        foreach (var bend in Bends)
        {
            var along = Quaternion.Euler(0, bend * side, 0) * toGoal;
            if (Footing(from + along * reach, from.Y) is { } foot && Open(from, foot))
                return (foot, along);
        }
        return null;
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

    /// <summary>Nothing stands across the step at knee height: the arrows do not lead through a thin wall.</summary>
    private static bool Open(Vector3 from, Vector3 to)
    {
        var (start, end) = (from + Vector3.Up * Knee, to + Vector3.Up * Knee);
        var way = end - start;
        return !Physics.Raycast(new(start, way), out _, way.Length(), Walls, Triggers.Ignore);
    }
}
