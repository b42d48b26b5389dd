namespace Qelvora.Engine;

/// <summary>
/// Fades what stands between an eye and what it follows, so that it shows through: each piece eases down to a share of
/// its colour while it is in the way and back up once it is not, and gets its own colour back when cleared. The one who
/// follows says where it looks and what may be faded.
/// </summary>
public sealed class SightFade(float faded, float perSecond)
{
    private readonly List<(MeshRenderer Renderer, int End)> met = [];
    private readonly List<Fade> fades = [];

    private sealed class Fade(MeshRenderer renderer)
    {
        public readonly MeshRenderer renderer = renderer;
        public readonly Color tint = renderer.Tint;
        public float share = 1f;
        public bool wanted,
            covering;
    }

    /// <summary>What is faded at the moment, for a look from outside.</summary>
    public IEnumerable<MeshRenderer> FadedNow => fades.Where(f => f.share < 1f).Select(f => f.renderer);

    /// <summary>
    /// Fades what <paramref name="covers"/> lets fade on the lines from the eye to each of the ends. What crosses one of
    /// the first <paramref name="covering"/> ends already stands in front and goes at once; what crosses only the others
    /// is about to, and eases out of the way. A piece is met on the line to the first end it crosses, and
    /// <paramref name="keep"/>, where given, may still leave it by that end.
    /// </summary>
    public void Update(
        Vector3 eye,
        ReadOnlySpan<Vector3> ends,
        int covering,
        Predicate<MeshRenderer> covers,
        float seconds,
        Func<MeshRenderer, int, bool>? keep = null
    )
    {
        foreach (var fade in fades)
            (fade.wanted, fade.covering) = (false, false);
        met.Clear();
        MeshRenderer.Across(eye, ends, met, covers);
        foreach (var (renderer, end) in met)
            if (keep?.Invoke(renderer, end) != false)
                Want(renderer, covering: end < covering);

        var step = perSecond * seconds;
        for (var i = fades.Count - 1; i >= 0; i--)
        {
            var fade = fades[i];
            if (fade.renderer.IsDestroyed)
            {
                fades.RemoveAt(i);
                continue;
            }
            fade.share =
                fade.covering ? faded
                : fade.wanted ? MathF.Max(faded, fade.share - step)
                : MathF.Min(1f, fade.share + step);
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

    /// <summary>
    /// Whether a piece could hide what is followed at all: something drawn solid in the world, not already invisible, not
    /// on top of everything, and not part of <paramref name="followed"/> itself.
    /// </summary>
    public static bool CanHide(MeshRenderer renderer, SceneObject followed)
    {
        if (renderer.Tint.A <= 0f || renderer.Self.Layer == Layers.UI || renderer.Self.IsWithin(followed))
            return false;
        foreach (var material in renderer.Materials)
            if (material is { Blend: Blend.Opaque or Blend.Cutout, AlwaysOnTop: false })
                return true;
        return false;
    }

    private void Want(MeshRenderer renderer, bool covering)
    {
        foreach (var fade in fades)
            if (fade.renderer == renderer)
            {
                fade.wanted = true;
                fade.covering |= covering;
                return;
            }
        fades.Add(new(renderer) { wanted = true, covering = covering });
    }
}
