using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>A text that swells, drifts up and fades, also while game time stands still. It works on the screen and in the world.</summary>
public sealed class FloatingText : Component
{
    private const float PixelsPerUnit = 110f;

    /// <summary>The font's size on the screen.</summary>
    public float size = 56f;
    public float seconds = 0.9f;

    /// <summary>How far it drifts, in times its size.</summary>
    public float rise = 1f;
    public Vector2 alignment = Anchor.Center;

    /// <summary>Starts from where it has been placed.</summary>
    public void Show(string text, Color? color = null)
    {
        var (ink, height) = (color ?? Theme.Sun, size);
        Action<float> fade;
        if (Self.GetInParents<Canvas>() != null)
        {
            var label = Self.Add(
                    new Label
                    {
                        Text = text,
                        FontSize = size,
                        Alignment = alignment,
                    }
                )
                .Outlined(ink);
            var group = Self.Add(new UiGroup { BlocksPointer = false });
            (label.Bold, Self.Rect.IgnoresLayout) = (true, true);
            fade = alpha => group.Alpha = alpha;
        }
        else
        {
            height /= PixelsPerUnit;
            var sign = Self.Add(
                new WorldText
                {
                    Text = text,
                    Size = height,
                    Color = ink,
                    Outline = Theme.Ink,
                    AlwaysOnTop = true,
                }
            );
            fade = alpha => sign.Alpha = alpha;
        }
        var risen = 0f;
        Tween
            .Run(
                this,
                seconds,
                t =>
                {
                    Self.LocalPosition += Vector3.Up * (t - risen) * rise * height;
                    Self.LocalScale = new(Maths.Lerp(0.6f, 1f, t * 6f));
                    fade(Maths.Clamp01((1f - t) * 3f));
                    risen = t;
                }
            )
            .SetEase(Ease.Linear)
            .InRealTime()
            .OnComplete(Self.Destroy);
    }
}
