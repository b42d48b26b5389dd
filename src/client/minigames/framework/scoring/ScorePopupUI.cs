/*
 * Supplies the text, fade and movement that TimedPopup's animation drives for a popup on a canvas.
 * OnCreate finds the labels, so the entity must already carry a Label when this component is
 * created.
 */
using Qelvora.Minigames;

namespace QelMiniGames;

/// <summary>A text that pops up on a canvas, with an optional second line. Its points are in the parent's space.</summary>
public sealed class ScorePopupUI : TimedPopup
{
    public Label textUI = null!;
    public Label? subTextUI;
    public Color initTextColor;

    public void SetScore(int score, bool withAddSign) =>
        SetTextValue(withAddSign ? Numbers.Signed(score) : Numbers.Text(score));

    public void SetTextValue(string text) => textUI.Text = text;

    public void SetSubTextValue(string text) => subTextUI?.Text = text;

    protected override void OnCreate()
    {
        textUI = Self.Require<Label>();
        // The search can also return the label on this entity, which is the main text, so that one
        // is passed over.
        subTextUI = Self.GetAllInChildren<Label>().FirstOrDefault(label => label.Self != Self);
        initTextColor = textUI.Color;
    }

    protected override void SetAlpha(float alpha)
    {
        Fade(textUI, alpha);
        if (subTextUI != null)
            Fade(subTextUI, alpha);
    }

    protected override void MoveTo(Vector3 point) => Self.LocalPosition = point;

    /// <summary>
    /// The outline's colour has an alpha of its own and has to fade along with the label.
    /// </summary>
    private static void Fade(Label label, float alpha) =>
        (label.Alpha, label.OutlineColor) = (alpha, label.OutlineColor.WithAlpha(alpha));
}
