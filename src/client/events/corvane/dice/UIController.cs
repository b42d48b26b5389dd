using Qelvora.Studio;

namespace TessraGames.DiceShaking;

/// <summary>
/// The dice hall's pages: the title with its pulsing play button, the play screen with the die that rattles and the bar
/// towards the next crack, and the result, with the dice left in a row and those cracked on a ring.
/// </summary>
public sealed class UIController : StudioUI
{
    public required SceneObject diceUI;
    public required Label diceCountText;
    public required Image shakeBarFill;
    public required Image crackedDice;
    public required Label resultScoreText;
    public required SceneObject successNode;
    public required SceneObject failureNode;

    /// <summary>An uncracked die on the result, and the row that holds them.</summary>
    public required Template wholeDiceImageObject;
    public required SceneObject wholeDiceGroup;
    public Rangefloat displacementRange = new(-300, 300);

    /// <summary>A cracked die on the result, and the ring that holds them.</summary>
    public required Template crackedDiceImageObject;
    public required SceneObject crackedDiceGroup;
    public Rangefloat radiusRange = new(120, 170);

    private Vector2 diceStart;
    private Tween? shakeTweener;
    private Sequence? crackSequence;

    public SceneObject gamePage => hud;

    protected override void OnCreate() => diceStart = diceUI.Rect.AnchoredPosition;

    public void ShowPlay(int diceCount)
    {
        hud.SetActive(true);
        shakeBarFill.FillAmount = 0f;
        crackedDice.Self.SetActive(false);
        SetCount(diceCount);
    }

    public void HidePlay() => hud.SetActive(false);

    public void SetCount(int remaining) => diceCountText.Text = "x" + Numbers.Text(remaining);

    /// <summary>The die rattles for half a second, fading out, and the bar shows the way to the next crack.</summary>
    public void Shake(float fill)
    {
        shakeTweener?.Kill();
        diceUI.Rect.AnchoredPosition = diceStart;
        var start = diceStart;
        var (strength, vibrato) = (28f, 10);
        var turn = Rng.Range(0f, 360f);
        shakeTweener = Tween
            .Run(
                this,
                0.5f,
                t =>
                {
                    // Each of the ten beats leans a different way, within a quarter turn of the last.
                    var beat = MathF.Floor(t * vibrato);
                    var angle = (turn + beat * 90f + Maths.Sin(beat * 73f) * 45f) * MathF.PI / 180f;
                    var swing = Maths.Sin(t * vibrato * 180f) * strength * (1f - t);
                    diceUI.Rect.AnchoredPosition = start + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * swing;
                }
            )
            .SetEase(Ease.Linear)
            .OnComplete(() => diceUI.Rect.AnchoredPosition = start);
        shakeBarFill.FillAmount = Maths.Clamp01(fill);
    }

    /// <summary>The crack: the die back in its place, and a white flash that grows fivefold as it fades over a second.</summary>
    public void Crack()
    {
        shakeTweener?.Kill();
        diceUI.Rect.AnchoredPosition = diceStart;
        var flash = crackedDice.Self;
        flash.SetActive(true);
        crackedDice.Color = Color.White;
        flash.LocalScale = Vector3.One;
        crackSequence?.Kill();
        crackSequence = new Sequence(this)
            .Append(Tween.Run(this, 1f, t => crackedDice.Color = Color.White.WithAlpha(1f - t)))
            .Join(flash.TweenScale(5f, 1f))
            .AppendCallback(() => flash.SetActive(false));
    }

    public void ShowResult(int score, int remaining, int cracked)
    {
        resultPage.SetActive(true);
        resultScoreText.Text = Numbers.Text(score);
        successNode.SetActive(cracked > 0);
        failureNode.SetActive(cracked == 0);
        if (cracked == 0)
            return;
        // Copies from an earlier result go first.
        wholeDiceGroup.Clear();
        crackedDiceGroup.Clear();
        foreach (var (i, x) in DiceRules.RowPositions(remaining, displacementRange.min, displacementRange.max).Index())
            Place(wholeDiceImageObject, wholeDiceGroup, "Whole " + i, new(x, 0));
        var ring = DiceRules.RingPositions(cracked, radiusRange.GetRandom);
        foreach (var (j, at) in ring.Index())
            Place(crackedDiceImageObject, crackedDiceGroup, "Cracked " + j, at);
    }

    public override void HideResult()
    {
        base.HideResult();
        crackSequence?.Kill();
        crackedDice.Self.SetActive(false);
    }

    /// <summary>The play button pulses.</summary>
    protected override Tween TitleLoop(SceneObject logo)
    {
        logo.LocalScale = Vector3.One;
        return logo.TweenScale(1.1f, 1f).SetEase(Ease.Linear).SetLoops(-1, yoyo: true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        shakeTweener?.Kill();
        crackSequence?.Kill();
    }

    private static void Place(Template template, SceneObject group, string name, Vector2 at)
    {
        var copy = template.Create(group);
        copy.Name = name;
        copy.Rect.AnchoredPosition = at;
    }
}
