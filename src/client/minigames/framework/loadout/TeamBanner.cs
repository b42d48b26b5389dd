/*
 * Fills a picked avatar's banner and links it to the icon it was picked from. SetData must run
 * before the remove button can work, since main and root are null until then; the button calls
 * UnselectPicked, which passes the banner itself, and no icon, to the manager.
 */
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>A picked avatar.</summary>
public sealed class TeamBanner : Component
{
    public TeamIcon root = null!;
    public TeamUIManager main = null!;
    public required SceneObject achieved;
    public required Image banner;
    public required Image bannerBG;
    public required Image rarityIcon;
    public required Label count;

    public void SetData(
        TeamUIManager origin,
        TeamIcon parent,
        Picture? image,
        Picture? imageBG,
        Picture? rarity,
        int tries,
        bool isAchieved,
        TeamUIData.OffsetData? teamBannerOffsetData
    )
    {
        (main, root, count.Text) = (origin, parent, Numbers.Text(tries));
        (banner.Picture, bannerBG.Picture, rarityIcon.Picture) = (image, imageBG, rarity);
        achieved.SetActive(isAchieved);
        // With no offset the picture stays where the layout put it.
        if (teamBannerOffsetData != null)
            banner.Place(teamBannerOffsetData);
        Self.Punch(0.1f).InRealTime();
    }

    public void UnselectPicked() => main.AddOrRemovePicked(false, null, this, null);
}
