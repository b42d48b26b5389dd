using Qelvora.Minigames;

namespace Qelvora.Studio;

/// <summary>
/// The pages of a studio game: the title, the pause and the result, and the short signs that show for some seconds of
/// game time. It lies on the object that holds the game's <see cref="MinigameManager"/>, when the game is ranked.
/// </summary>
public abstract class StudioUI : Component
{
    // The pages come from the scene's builder, in the initialiser or through its StudioPages.
    public SceneObject startPage = null!;

    /// <summary>The title's moving piece, whose loop runs while the title shows.</summary>
    public SceneObject? titleLogo;
    public SceneObject pausePage = null!;
    public SceneObject resultPage = null!;
    public SceneObject hud = null!;
    public SceneObject? startLevelText;
    public SceneObject? timesUpText;

    /// <summary>"Level cleared", or the sign that play has finished before its time.</summary>
    public SceneObject? clearLevelText;

    protected Tween? titleAnim;

    public MinigameManager Frame => Self.Require<MinigameManager>();

    /// <summary>The ranking's frame, which a game that keeps no ranking goes without.</summary>
    public MinigameManager? Ranking => Self.Get<MinigameManager>();

    public void ShowTitle()
    {
        startPage.SetActive(true);
        hud.SetActive(false);
        titleAnim?.Kill();
        if (titleLogo != null)
            titleAnim = TitleLoop(titleLogo);
    }

    public void HideTitle()
    {
        titleAnim?.Kill();
        titleAnim = null;
        startPage.SetActive(false);
        hud.SetActive(true);
    }

    public void ShowPause() => pausePage.SetActive(true);

    public void HidePause() => pausePage.SetActive(false);

    public virtual void ShowResultPage() => resultPage.SetActive(true);

    public virtual void HideResult() => resultPage.SetActive(false);

    public void ShowStartText(float time) => Flash(startLevelText, time);

    public void ShowTimesUpText(float time) => Flash(timesUpText, time);

    public void ShowClearText(float time) => Flash(clearLevelText, time);

    /// <summary>Calls the action after a delay of game time, so that a pause holds it back.</summary>
    public void DelayAction(Action? action, float delay) => After(delay, () => action?.Invoke());

    /// <summary>Takes every sign down, for a play that ends early.</summary>
    public void HideSigns()
    {
        CancelTimers();
        foreach (var sign in (SceneObject?[])[startLevelText, timesUpText, clearLevelText])
            sign?.SetActive(false);
    }

    /// <summary>The title's loop; a gentle pulse unless the game has its own.</summary>
    protected virtual Tween TitleLoop(SceneObject logo)
    {
        logo.LocalScale = Vector3.One;
        return logo.TweenScale(1.06f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true);
    }

    protected void Flash(SceneObject? sign, float time)
    {
        if (sign == null)
            return;
        sign.SetActive(true);
        sign.LocalScale = Vector3.One * 0.4f;
        sign.TweenScale(1f, 0.25f).SetEase(Ease.OutBack);
        DelayAction(() => sign.SetActive(false), time);
    }

    protected override void OnDestroy() => titleAnim?.Kill();
}
