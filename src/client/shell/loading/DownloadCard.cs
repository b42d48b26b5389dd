/*
 * Builds the card's widgets once and returns them in a record, so that the caller holds the bar,
 * the status and the figures it must update and need not search the tree.
 */
using Qelvora.Art;

namespace Qelvora.Shell;

/// <summary>The card that shows a download, on the sign-in screen and between scenes.</summary>
internal sealed record DownloadCard(SceneObject Card, Slider Bar, Label Status, Label Percent, Label Size)
{
    public static DownloadCard Build(SceneObject parent)
    {
        var card = parent.Card().Sized(680, 200).Named("Download");
        card.Icon("download", 44, Theme.Violet).At(Anchor.TopLeft, 36, 32);
        // The status has no term and both figures are empty until the caller fills them, as
        // LoadingSceneController does.
        return new(
            card,
            card.ProgressBar().AlongTop(28, 96, 40),
            card.Label(null, align: Anchor.Left).Strong().Sized(540, 48).At(Anchor.TopLeft, 96, 30),
            card.Text("", Theme.Body, Theme.Violet, Anchor.Right)
                .Strong()
                .Sized(160, 44)
                .At(Anchor.BottomRight, 40, 22),
            card.Text("", Theme.Small, Theme.Muted, Anchor.Left).Sized(400, 44).At(Anchor.BottomLeft, 40, 22)
        );
    }
}
