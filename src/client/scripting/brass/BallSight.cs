namespace Qelvora.Scripting;

/// <summary>
/// Fades what stands between the run's camera and the ball, such as a post of the hammer's frame or the swinging head,
/// so that the ball shows through it. The decks and the low rails beside the ball are left as they are.
/// </summary>
public sealed class BallSight
{
    private const float Radius = 0.5f;

    private readonly SightFade fade = new(faded: 0.3f, perSecond: 8f);
    private readonly Predicate<MeshRenderer> covers;
    private SceneObject? ball;

    public BallSight() => covers = Covers;

    /// <summary>What is faded at the moment, for a look from outside.</summary>
    public IEnumerable<MeshRenderer> FadedNow => fade.FadedNow;

    public void Update(Vector3 eye, SceneObject ball, float seconds)
    {
        this.ball = ball;
        // The middle, the top and either side of the ball; what crosses them eases out of the way.
        var at = ball.Position;
        var across =
            Vector3.Cross(Vector3.Up, at - eye) is { } side && side.LengthSquared() > 1e-6f
                ? side.Normalized * Radius
                : Vector3.Zero;
        Span<Vector3> ends = [at, at + Vector3.Up * Radius, at + across, at - across];
        fade.Update(eye, ends, covering: 0, covers, seconds);
    }

    /// <summary>Gives every faded thing its colour back at once.</summary>
    public void Clear() => fade.Clear();

    // What lies lower than the ball's top, the decks and rails it rolls between, never hides it from above.
    private bool Covers(MeshRenderer renderer) =>
        SightFade.CanHide(renderer, ball!) && renderer.Bounds.Max.Y >= ball!.Position.Y + Radius;
}
