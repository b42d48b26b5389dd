/*
 * Turns the gallery's figures into what its pages show, holding no play state of its own. During
 * play it writes the bullet count and raises a popup for bonus bullets. At the end ShowResult
 * fills the result page, ShowRewardPage opens the reward page, and HideResult closes both.
 */
using QelMiniGames;
using Qelvora.Art;
using Qelvora.Studio;

namespace BruvelGames.PrizeShooting;

/// <summary>The gallery's pages: bullets left, the prizes won on the result page, and the reward page.</summary>
public sealed class UIController : StudioUI
{
    public required Canvas canvas;
    public required Label bulletCountText;
    public Template<ScorePopupUI> addBulletPopupPrefab = ScorePopups.OnScreen(Theme.Mint, 56f);
    public required Label resultScoreText;
    public required SceneObject prizeGroup;
    public required SceneObject rewardPage;
    public required Label rewardScoreText;
    public required Label highScoreText;

    public void SetBulletCount(int count) => bulletCountText.Text = Numbers.Text(count);

    public void ShowBonusBulletCount(int count)
    {
        var popup = addBulletPopupPrefab.Create(canvas.Self);
        // The popup is a child of the canvas, so the label's position is converted to canvas space
        // first.
        var at = canvas.Self.ToLocal(bulletCountText.Self.Position);
        popup.SetTextValue("+" + Numbers.Text(count));
        popup.StartPopup(at, at);
    }

    public void ShowResult(int score, List<PrizeStat> rows)
    {
        // Rows are added anew on each call, so without this an earlier result's prizes would stay
        // beside the new ones.
        prizeGroup.Clear();
        resultPage.SetActive(true);
        resultScoreText.Text = Numbers.Text(score);
        foreach (var row in rows)
        {
            var cell = prizeGroup.Tile().Sized(150, 96).AsRow(8, 12);
            cell.Image(row.prizeIcon).Sized(64);
            cell.Text(Numbers.Text(row.count), Theme.Heading).Sized(60, 64);
        }
        if (rows.Count == 0)
            prizeGroup.Label("Gallery/NoPrizes", Theme.Body, Theme.Muted).Sized(600, 64);
    }

    public void ShowRewardPage() => rewardPage.SetActive(true);

    /// <summary>
    /// StudioGame.ReturnTitle calls this, so the reward page must close here too or it would stay
    /// up over the title.
    /// </summary>
    public override void HideResult()
    {
        base.HideResult();
        rewardPage.SetActive(false);
    }

    protected override Tween TitleLoop(SceneObject logo)
    {
        // Starts from full size, so a loop stopped part-way leaves no shrunken logo; each shrink
        // to 0.95 takes 0.2 seconds, then reverses.
        logo.LocalScale = Vector3.One;
        return logo.TweenScale(0.95f, 0.2f).SetLoops(-1, yoyo: true);
    }
}
