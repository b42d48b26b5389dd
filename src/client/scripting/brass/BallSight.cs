namespace Qelvora.Scripting;

/// <summary>
/// Fades what stands between the run's camera and the ball, such as a post of the hammer's frame or the swinging head,
/// so that the ball shows through it. The decks and the low rails beside the ball are left as they are.
/// </summary>
public sealed class BallSight
{
    private const float Faded = 0.3f;
    private const float FadePerSecond = 8f;
    private const float Radius = 0.5f;

    private readonly List<(MeshRenderer Renderer, int End)> met = [];
    private readonly List<Fade> fades = [];
    private readonly Predicate<MeshRenderer> covers;
    private SceneObject? ball;

    public BallSight() => covers = Covers;

    private sealed class Fade(MeshRenderer renderer)
    {
        public readonly MeshRenderer renderer = renderer;
        public readonly Color tint = renderer.Tint;
        public float share = 1f;
        public bool wanted;
    }

    /// <summary>What is faded at the moment, for a look from outside.</summary>
    public IEnumerable<MeshRenderer> FadedNow => fades.Where(f => f.share < 1f).Select(f => f.renderer);

    public void Update(Vector3 eye, SceneObject ball, float seconds)
    {
        this.ball = ball;
        foreach (var fade in fades)
            fade.wanted = false;
        // The middle, the top and either side of the ball.
        var at = ball.Position;
        var across =
            Vector3.Cross(Vector3.Up, at - eye) is { } side && side.LengthSquared() > 1e-6f
                ? side.Normalized * Radius
                : Vector3.Zero;
        Span<Vector3> ends = [at, at + Vector3.Up * Radius, at + across, at - across];
        met.Clear();
        MeshRenderer.Across(eye, ends, met, covers);
        foreach (var (renderer, _) in met)
            Want(renderer);

        var step = FadePerSecond * seconds;
        for (var i = fades.Count - 1; i >= 0; i--)
        {
            var fade = fades[i];
            if (fade.renderer.IsDestroyed)
            {
                fades.RemoveAt(i);
                continue;
            }
            fade.share = fade.wanted ? MathF.Max(Faded, fade.share - step) : MathF.Min(1f, fade.share + step);
            fade.renderer.Tint = fade.tint with { A = fade.tint.A * fade.share };
            if (fade.share >= 1f)
                fades.RemoveAt(i);
        }
    }

    /// <summary>Gives every faded thing its colour back at once.</summary>
    public void Clear()
    {
        foreach (var fade in fades)
            if (!fade.renderer.IsDestroyed)
                fade.renderer.Tint = fade.tint;
        fades.Clear();
    }

    private void Want(MeshRenderer renderer)
    {
        foreach (var fade in fades)
            if (fade.renderer == renderer)
            {
                fade.wanted = true;
                return;
            }
        fades.Add(new(renderer) { wanted = true });
    }

    // What lies lower than the ball's top, the decks and rails it rolls between, never hides it from above.
    private bool Covers(MeshRenderer renderer)
    {
        if (renderer.Tint.A <= 0f || renderer.Self.Layer == Layers.UI || renderer.Self.IsWithin(ball!))
            return false;
        if (renderer.Bounds.Max.Y < ball!.Position.Y + Radius)
            return false;
        foreach (var material in renderer.Materials)
            if (material is { Blend: Blend.Opaque or Blend.Cutout, AlwaysOnTop: false })
                return true;
        return false;
    }
}
