/*
 * Writes the pond game's numbers into labels and switches its pages, on top of what StudioUI
 * provides. Fish kinds are array indexes, so fishCounts, resultFishCounts and the counts passed in
 * must list the kinds in the same order. ShowResult and ShowRewardPage open separate pages, and
 * HideResult closes both.
 */
using QelMiniGames;
using Qelvora.Art;
using Qelvora.Studio;

namespace BruvelGames.GoldfishScooping;

/// <summary>The pond's pages: papers left, the catch of each kind, and the result and reward pages.</summary>
public sealed class UIController : StudioUI
{
    public required Label scoopCountText;
    public Template<ScorePopupBehavior> missedUIPopup = ScorePopups.InWorld(Theme.Muted, 0.3f);
    public required Label[] fishCounts;
    public required Label resultScoreText;
    public required Label[] resultFishCounts;
    public required SceneObject rewardPage;
    public required Label rewardScoreText;
    public required Label highScoreText;

    public void SetScoopCount(int count) => scoopCountText.Text = Numbers.Text(count);

    public void UpdateFishCount(int kind, int count)
    {
        // A kind without a label is skipped; the index must be zero or more.
        if (kind < fishCounts.Length)
            fishCounts[kind].Text = Numbers.Text(count);
    }

    public void ResetAllFishCounts()
    {
        foreach (var count in fishCounts)
            count.Text = "0";
    }

    public void ShowMissedUI(Vector3 at)
    {
        var popup = missedUIPopup.Create(at);
        popup.SetTextValue(Localization.Get("Fish/Missed"));
        popup.StartPopup(at, at);
    }

    public void ShowResult(int score, int[] counts)
    {
        resultPage.SetActive(true);
        resultScoreText.Text = Numbers.Text(score);
        // Stops at the shorter array: with 3 labels and 5 counts, the last two are not shown.
        for (var kind = 0; kind < resultFishCounts.Length && kind < counts.Length; kind++)
            resultFishCounts[kind].Text = Numbers.Text(counts[kind]);
    }

    public void ShowRewardPage() => rewardPage.SetActive(true);

    public override void HideResult()
    {
        base.HideResult();
        rewardPage.SetActive(false);
    }

    /// <summary>The title beats: smaller for a fifth of a second and back.</summary>
    protected override Tween TitleLoop(SceneObject logo)
    {
        // The tween runs from the current scale, so without this reset a restart in mid-beat would
        // swing from a smaller size.
        logo.LocalScale = Vector3.One;
        return logo.TweenScale(0.95f, 0.2f).SetLoops(-1, yoyo: true);
    }
}
