using Qelvora.Minigames;

namespace QelMiniGames;

/// <summary>A text that pops up in the world.</summary>
public sealed class ScorePopupBehavior : TimedPopup
{
    public WorldText textMeshUI = null!;
    public Color initTextColor;

    public void SetScore(int score) => SetTextValue(Numbers.Signed(score));

    public void SetTextValue(string text) => textMeshUI.Text = text;

    protected override void OnCreate()
    {
        textMeshUI = Self.Require<WorldText>();
        initTextColor = textMeshUI.Color;
    }

    // The text's own alpha multiplies its colour, so the fade runs between clear and the first colour.
    protected override void SetAlpha(float alpha) => (textMeshUI.Color, textMeshUI.Alpha) = (initTextColor, alpha);
}
