namespace Qelvora.Presence;

/// <summary>
/// Fades what stands between the camera and the avatar, such as a sign, a stall or the back of a bench, so that the
/// avatar shows through it. Walls and buildings push the camera in instead; the ground and what is as large are left.
/// </summary>
internal sealed class SeeThrough
{
    private const float Widest = 14f;
    private const float Near = 0.15f;
    private const float LowestWall = 1.2f;
    private const float Margin = 0.45f;

    // Up the body, from the shins to the head.
    private static readonly float[] Heights = [0.35f, 0.8f, 1.2f, 1.45f];

    private readonly SightFade fade = new(faded: 0.3f, perSecond: 10f);
    private readonly Predicate<MeshRenderer> covers;
    private SceneObject? body;

    public SeeThrough() => covers = Covers;

    public void Update(Vector3 eye, SceneObject body, float seconds)
    {
        // Also a little to either side, so that what slides in front is faded before it covers the avatar: what already
        // stands in front of the body goes at once, what is about to slides out of the way.
        Span<Vector3> ends = stackalloc Vector3[Heights.Length + 4];
        var head = body.Position + Vector3.Up * Heights[^1];
        if (Vector3.Distance(head, eye) > Near)
            eye += (head - eye).Normalized * Near;
        for (var i = 0; i < Heights.Length; i++)
            ends[i] = body.Position + Vector3.Up * Heights[i];
        var aside =
            Vector3.Cross(Vector3.Up, head - eye) is { } across && across.LengthSquared() > 1e-6f
                ? across.Normalized * Margin
                : Vector3.Zero;
        (ends[^4], ends[^3]) = (ends[1] + aside, ends[1] - aside);
        (ends[^2], ends[^1]) = (head + aside, head - aside);
        this.body = body;
        fade.Update(eye, ends, covering: Heights.Length, covers, seconds);
    }

    /// <summary>Gives every faded thing its colour back at once.</summary>
    public void Clear() => fade.Clear();

    // The ground and floors, which the avatar stands on, are left; a room's walls are not. Nor is what spreads wider than
    // a house and keeps the camera out itself, such as a maze's walls, drawn as one: fading all of them for the piece
    // beside the camera would leave the player nothing to steer by, and hide the wall ahead.
    private bool Covers(MeshRenderer renderer)
    {
        if (!SightFade.CanHide(renderer, body!))
            return false;
        var bounds = renderer.Bounds;
        return !(
            (bounds.Size.X > Widest || bounds.Size.Z > Widest)
            && (bounds.Max.Y < body!.Position.Y + LowestWall || Solid(renderer))
        );
    }

    private static bool Solid(MeshRenderer renderer) =>
        renderer.Self.Get<Collider>() is { IsTrigger: false } && renderer.Self.Layer == Layers.Default;
}
