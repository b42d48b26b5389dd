/*
 * Shows one picked tool and keeps its buff as a number beside the icon it came from. SetData has
 * to run before the remove button is pressed, because UnselectPicked goes through main, and passes
 * this thumbnail alone to the manager.
 */
namespace Qelvora.Minigames;

/// <summary>A picked tool.</summary>
public sealed class TeamThumbnail : Component
{
    public double power;
    public TeamIcon root = null!;
    public TeamUIManager main = null!;
    public required Image thumbnail;
    public required Image thumbnailBG;
    public required Image rarityIcon;

    public void SetData(
        TeamUIManager origin,
        TeamIcon parent,
        Picture? image,
        Picture? imageBG,
        Picture? rarity,
        double buff
    )
    {
        (main, root, power) = (origin, parent, buff);
        (thumbnail.Picture, thumbnailBG.Picture, rarityIcon.Picture) = (image, imageBG, rarity);
        Self.Punch(0.1f).InRealTime();
    }

    public void UnselectPicked() => main.AddOrRemovePicked(false, null, null, this);
}
