/*
 * Shows one avatar or tool to choose from and keeps the data that its banner, thumbnail or popup
 * needs. SetData takes the values of both kinds, and isTool decides which of them are used. It
 * also wires the ClickHold, so that a tap goes to the manager's AddOrRemovePicked and a long press
 * to its OnHold. The icon does not change its own tick on a tap; it reads the tick to tell picking
 * from removing.
 */
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>An owned avatar or tool in the loadout's lists. A tap picks it, a long press tells more.</summary>
public sealed class TeamIcon : Component
{
    public bool isAvatar;

    /// <summary>A tool's buff in percent.</summary>
    public double power;
    public float requiredScore;
    public string ID = "";
    public string UID = "";
    public required SceneObject achieved;
    public required SceneObject tick;
    public Picture? fullBody;

    /// <summary>The background of the banner or thumbnail that is made from this icon.</summary>
    public Picture? picked;
    public Picture? rarity;
    public TeamBanner? bannerChild;
    public TeamUIData.OffsetData? bannerOffsetData;
    public TeamThumbnail? thumbnailChild;

    /// <summary>An avatar's plays left today, or a tool's buff.</summary>
    public required Label count;
    public required SceneObject playsMark;
    public List<RewardPairItem>? achievementRewards;
    public TeamUIManager main = null!;
    public required ClickHold functions;

    /// <summary>Covers an avatar that has no plays left.</summary>
    public required SceneObject block;
    public required Image icon;
    public required Image iconBG;
    public required Image rarityIcon;

    /// <summary>
    /// Set for avatars alone; a tool leaves it at 0.
    /// </summary>
    public int PlaysLeft { get; private set; }

    /// <summary>
    /// For a tool the score, tries, achievement, rewards and both offsets are ignored; for an
    /// avatar the buff is.
    /// </summary>
    public void SetData(
        TeamUIManager origin,
        string id,
        string uid,
        Picture? iconBGImg,
        Picture? bannerBGImg,
        Picture? rarityImg,
        bool isTool,
        float scoreRequirement = 0f,
        double buff = 0,
        bool isAchieved = false,
        int tries = 0,
        Picture? iconImg = null,
        List<RewardPairItem>? rewardsOnAchieve = null,
        TeamUIData.OffsetData? teamIconOffsetData = null,
        TeamUIData.OffsetData? teamBannerOffsetData = null
    )
    {
        (isAvatar, main, ID, Self.Name, UID) = (!isTool, origin, id, id, uid);
        (picked, rarity, iconBG.Picture, rarityIcon.Picture) = (bannerBGImg, rarityImg, iconBGImg, rarityImg);
        SetIconSprite(iconImg);
        playsMark.SetActive(isAvatar);
        if (isTool)
        {
            (power, count.Text) = (buff, $"+{Numbers.Text(buff)}%");
            // A tool's picture is drawn at 0.7 of its size, while an avatar's keeps its scale and
            // may be moved by its offset.
            icon.Self.LocalScale = new(0.7f);
        }
        else
        {
            if (teamIconOffsetData != null)
                icon.Place(teamIconOffsetData);
            achieved.SetActive(isAchieved);
            // With 0 tries the cover shows; with 1 it is hidden.
            block.SetActive(tries < 1);
            (PlaysLeft, count.Text) = (tries, Numbers.Text(tries));
            (requiredScore, achievementRewards, bannerOffsetData) = (
                scoreRequirement,
                rewardsOnAchieve,
                teamBannerOffsetData
            );
        }
        // The tick is read at the moment of the tap, not here: an unticked icon asks to be added,
        // a ticked one to be removed.
        functions.SetActions(
            () => main.AddOrRemovePicked(!tick.ActiveSelf, this, null, null),
            () => main.OnHold(this, isTool)
        );
    }

    /// <summary>
    /// The same picture serves as icon and as full body. Without one the image is switched off, so
    /// that no empty box is drawn.
    /// </summary>
    public void SetIconSprite(Picture? iconSprite) =>
        (fullBody, icon.Picture, icon.Enabled) = (iconSprite, iconSprite, iconSprite != null);
}
