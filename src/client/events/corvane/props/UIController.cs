using QelMiniGames;
using Qelvora.Studio;

namespace TessraGames.PropsShooting;

/// <summary>
/// The gallery's pages: the pulsing play button, the level's start and clear, the lives that grey as they go with a
/// red flash over the field, the points that rise where a prop was hit, and the result.
/// </summary>
public sealed class UIController : LevelCardsUI
{
    public static readonly Color Grey = 0x8A8FA8;
    public static readonly Color Hurt = 0xE0394A;

    public required SceneObject canvas;
    public required Label levelText;
    public required Image hitOverlay;
    public required List<Image> hpUIList;
    public Template<ScorePopupUI> addScorePrefab = ScorePopups.Gain;
    public Template<ScorePopupUI> deductScorePrefab = ScorePopups.Loss;

    protected override float BobHeight => 24f;

    private Tween? overlay;
    private readonly Dictionary<Image, Tween> flashes = [];

    public void SetCurrentLevel(int level) => levelText.Text = "LV." + Numbers.Text(level);

    /// <summary>The first <paramref name="hp"/> lives white, the rest grey.</summary>
    public void ResetHPUI(int hp)
    {
        if (hpUIList.Count < hp)
            return;
        foreach (var tween in flashes.Values)
            tween.Kill();
        flashes.Clear();
        foreach (var (i, icon) in hpUIList.Index())
            icon.Color = i < hp ? Color.White : Grey;
    }

    /// <summary>The life at <paramref name="index"/> goes: it flashes red twice and stays grey.</summary>
    public void LoseLife(int index)
    {
        if (index < 0 || index >= hpUIList.Count)
            return;
        var icon = hpUIList[index];
        icon.Color = Grey;
        if (flashes.Remove(icon, out var running))
            running.Kill();
        flashes[icon] = Tween
            .Run(this, 0.25f, t => icon.Color = Color.Lerp(Grey, Hurt, t))
            .SetLoops(4, yoyo: true)
            .OnComplete(() => icon.Color = Grey);
    }

    /// <summary>The field flushes red for a second.</summary>
    public void FlashHit()
    {
        overlay?.Kill();
        hitOverlay.Self.SetActive(true);
        overlay = Tween
            .Run(this, 0.5f, t => hitOverlay.Color = Hurt.WithAlpha(0.5f * t))
            .SetLoops(2, yoyo: true)
            .OnComplete(() => hitOverlay.Self.SetActive(false));
    }

    /// <summary>"+100" or "-50" rising from a point of the field.</summary>
    public void ScorePopup(int points, Vector3 world)
    {
        if (Camera.Main is not { } camera)
            return;
        var at = canvas.Rect.FromScreen(camera.WorldToScreen(world).XY).WithZ(0);
        var popup = (points > 0 ? addScorePrefab : deductScorePrefab).Create(canvas);
        popup.SetTextValue((points > 0 ? "+" : "-") + Numbers.Text(Math.Abs(points)));
        popup.StartPopup(at, at + new Vector3(0, 90, 0));
    }

    public void ShowResult(int score)
    {
        resultScoreText.Text = Numbers.Text(score);
        ShowResultPage();
    }

    public override void HideResult()
    {
        base.HideResult();
        HideLevelStart();
        HideLevelClear();
        overlay?.Kill();
        hitOverlay.Self.SetActive(false);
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
        overlay?.Kill();
        foreach (var tween in flashes.Values)
            tween.Kill();
    }
}
