using Qelvora.Art;

namespace QelMiniGames;

/// <summary>Score popups in the theme.</summary>
public static class ScorePopups
{
    public static Template<ScorePopupUI> Gain { get; } = OnScreen(Theme.Sun);
    public static Template<ScorePopupUI> Loss { get; } = OnScreen(Theme.Coral);

    /// <summary>Seconds added to a clock: the clock's own size, held long enough to read.</summary>
    public static Template<ScorePopupUI> TimeGain { get; } = OnScreen(Theme.Sun, 48f, 0.6f);
    public static Template<ScorePopupBehavior> WorldGain { get; } = InWorld(Theme.Sun);
    public static Template<ScorePopupBehavior> WorldLoss { get; } = InWorld(Theme.Coral);

    /// <summary>An outlined text with an empty second line.</summary>
    public static Template<ScorePopupUI> OnScreen(Color color, float size = 72f, float holdTime = 0.2f) =>
        new(
            "ScorePopup",
            root =>
            {
                root.Sized(size * 10, size * 1.5f).Add(new Label { FontSize = size }).Outlined(color);
                root.Text("", size / 2f).Outlined().AlongBottom(size, -size * 0.7f);
                root.Add(
                    new ScorePopupUI
                    {
                        fadeInScale = 1f,
                        fadeOutScale = 1f,
                        holdTime = holdTime,
                    }
                );
            }
        );

    /// <summary><paramref name="size"/> is the font's size in the world's units.</summary>
    public static Template<ScorePopupBehavior> InWorld(Color color, float size = 0.8f, float holdTime = 0.2f) =>
        new(
            "ScorePopup",
            root =>
            {
                root.Add(
                    new WorldText
                    {
                        Size = size,
                        Color = color,
                        Outline = Theme.Ink,
                        AlwaysOnTop = true,
                    }
                );
                root.Add(
                    new ScorePopupBehavior
                    {
                        fadeInScale = 1f,
                        fadeOutScale = 1f,
                        holdTime = holdTime,
                        alwaysBillboard = true,
                    }
                );
            }
        );

    /// <summary>Where a label is in the world; for one on the screen, the point under it just in front of the camera.</summary>
    public static Vector3 WorldPointOf(Label label) =>
        label.Self.GetInParents<Canvas>() is { } and not WorldCanvas && Camera.Main is { } camera
            ? camera.ScreenToWorld(label.Self.Position.XY.WithZ(1f))
            : label.Self.Position;
}
