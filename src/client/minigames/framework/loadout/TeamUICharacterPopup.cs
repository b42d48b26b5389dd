/*
 * Fills a popup with one avatar's name, picture and achievement; the score and reward icons are
 * set only while that achievement is still open. Boot has to run after creation, before any tap. A
 * tap then reveals the rewards, and a real-time timer hides them again.
 */
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>Describes an avatar's achievement: the score that earns it, and on a tap its rewards.</summary>
public sealed class TeamUICharacterPopup : Component
{
    private const float RewardSeconds = 3f;

    public Image? award;
    public required Label avatarName;
    public required Label avatarDescription;
    public required Image fullBody;
    public required SceneObject achieved;
    public required Label requiredScore;
    public Template<Image> money = RewardIcons.Template;

    /// <summary>Its first child holds the icons.</summary>
    public required SceneObject achievementRewards;

    public void Boot(
        string key,
        Picture? avatar,
        bool isAchieved,
        float scoreRequirement,
        CurrencyUIData currencyDB,
        List<RewardPairItem>? rewardsOnAchieve
    )
    {
        (avatarName.Term, fullBody.Picture) = ("Team/" + key, avatar);
        achieved.SetActive(isAchieved);
        if (isAchieved)
            return;
        requiredScore.Text = Numbers.Text(scoreRequirement);
        award = RewardIcons.Show(
            rewardsOnAchieve,
            currencyDB,
            money,
            achievementRewards.Children[0],
            Result.RewardScale
        );
    }

    public void OnClick()
    {
        // Drops the hide still pending from an earlier tap, so the rewards stay up a full three
        // seconds after the latest one.
        CancelTimers();
        achievementRewards.SetActive(true);
        After(RewardSeconds, ClosePopup, realTime: true);
    }

    public void ClosePopup() => achievementRewards.SetActive(false);

    public void OnClose() => Self.Destroy();
}
