namespace Qelvora.Scripting;

/// <summary>
/// Fades what stands between the run's camera and the ball, such as a post of the hammer's frame or the swinging head,
/// so that the ball shows through it, and what the ball has just left behind that would hide the way ahead, such as the
/// frame's beam over a beetle waiting beyond it. The decks and the low rails beside the ball are left as they are, and
/// so is all that lies ahead.
/// </summary>
public sealed class BallSight
{
    private const float Radius = 0.5f;
    private const int BallEnds = 4;

    // Up the middle of the view from where it looks, past where a beetle's name and wind bar float.
    private static readonly float[] Above = [0f, 0.75f, 1.5f, 2.25f, 3f];

    private readonly SightFade fade = new(faded: 0.3f, perSecond: 8f);
    private readonly Predicate<MeshRenderer> covers;
    private readonly Func<MeshRenderer, int, bool> keep;
    private SceneObject? ball;
    private Vector3 eye;

    public BallSight() => (covers, keep) = (Covers, Behind);

    /// <summary>What is faded at the moment, for a look from outside.</summary>
    public IEnumerable<MeshRenderer> FadedNow => fade.FadedNow;

    /// <summary>Fades for a view from <paramref name="eye"/> that follows the ball and looks at <paramref name="ahead"/>.</summary>
    public void Update(Vector3 eye, SceneObject ball, Vector3 ahead, float seconds)
    {
        (this.ball, this.eye) = (ball, eye);
        // The middle, the top and either side of the ball; what crosses them eases out of the way.
        var at = ball.Position;
        var across =
            Vector3.Cross(Vector3.Up, at - eye) is { } side && side.LengthSquared() > 1e-6f
                ? side.Normalized * Radius
                : Vector3.Zero;
        Span<Vector3> ends = stackalloc Vector3[BallEnds + Above.Length];
        (ends[0], ends[1], ends[2], ends[3]) = (at, at + Vector3.Up * Radius, at + across, at - across);
        for (var i = 0; i < Above.Length; i++)
            ends[BallEnds + i] = ahead + Vector3.Up * Above[i];
        fade.Update(eye, ends, covering: 0, covers, seconds, keep);
    }

    /// <summary>Gives every faded thing its colour back at once.</summary>
    public void Clear() => fade.Clear();

    // What lies lower than the ball's top, the decks and rails it rolls between, never hides it from above.
    private bool Covers(MeshRenderer renderer) =>
        SightFade.CanHide(renderer, ball!) && renderer.Bounds.Max.Y >= ball!.Position.Y + Radius;

    // On the lines to the way ahead only what lies wholly between the camera and the ball is faded: never a beetle, a
    // gem or the gate the player looks for.
    private bool Behind(MeshRenderer renderer, int end)
    {
        if (end < BallEnds)
            return true;
        // The bounds' farthest reach along the view, level with the ground, must stop short of the ball.
        var toward = (ball!.Position - eye) with
        {
            Y = 0,
        };
        var bounds = renderer.Bounds;
        var reach = MathF.Abs(bounds.Extents.X * toward.X) + MathF.Abs(bounds.Extents.Z * toward.Z);
        return Vector3.Dot(bounds.Center - ball.Position, toward) + reach < 0f;
    }
}
