/*
 * Runs an endless fade to minAlpha and back while the component is enabled, and kills it on
 * disabling.
 */
namespace Qelvora.Shell;

/// <summary>Lets the image, sprite or label on its object pulse.</summary>
public sealed class AlphaBreathTween : Component
{
    public float fadeDuration = 1f;
    public float minAlpha = 0.3f;

    private Tween? tween;

    /// <summary>
    /// Each direction takes fadeDuration, so a full pulse lasts 2 seconds by default.
    /// </summary>
    protected override void OnEnable() => tween = Fade()?.SetEase(Ease.Linear).SetLoops(-1, yoyo: true);

    protected override void OnDisable() => tween?.Kill();

    /// <summary>
    /// Just the first component found pulses; with none of the three, no tween starts.
    /// </summary>
    private Tween? Fade()
    {
        if (Get<Image>() is { } image)
            return image.FadeTo(minAlpha, fadeDuration);
        if (Get<SpriteRenderer>() is { } sprite)
            return Tween.To(
                sprite,
                () => sprite.Color.A,
                a => sprite.Color = sprite.Color.WithAlpha(a),
                minAlpha,
                fadeDuration
            );
        return Get<Label>()?.FadeTo(minAlpha, fadeDuration);
    }
}
