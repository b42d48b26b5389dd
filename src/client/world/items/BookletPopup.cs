/*
 * Builds a template for a dialog with one page per picture, all in the same body. A
 * DetectedItemPopupManager holds the pages and shows one at a time, and the arrows ask it for the
 * page before or after their own. Pages are added in the order of the pictures, so a page's index
 * is also its place in book.pages.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>A paged popup with a picture and a text on each page.</summary>
public static class BookletPopup
{
    private const float PictureHeight = 360f;

    public static Template Of(string id, Picture[] pictures, Color? accent) =>
        new(
            "Booklet",
            root =>
            {
                // Made before the dialog because the close and arrow handlers capture it. It is
                // attached to the root only once its pages are complete.
                var book = new DetectedItemPopupManager();
                var body = root.Fill().Dialog("Booklet/" + id, 1000, 760, book.DestroyMyself, accent, "help").Body;
                foreach (var (index, picture) in pictures.Index())
                {
                    var page = body.Column(24).Fill();
                    var tile = page.Tile().Tall(PictureHeight);
                    // A scene drawn as wide as the tile fills it; a single thing sits on the tile with room round it.
                    if (picture.Size.X >= picture.Size.Y * 2f)
                        tile.Image(picture, ImageFit.Cover, Theme.TileRadius).Fill();
                    else
                        tile.Image(picture).Fill(24);
                    // Text keys count from 1: the first page of id "x" uses "Booklet/x_1".
                    page.Label($"Booklet/{id}_{index + 1}").Grow();
                    var foot = page.Row(32);
                    // The arrows are disabled at the ends, since OpenPage with -1 or
                    // pictures.Length would hide every page. Of three pages, the first has no way
                    // left and the third no way right.
                    foot.IconButton("left", () => book.OpenPage(index - 1), Theme.Mist, 80)
                        .Tip("Icon/previous")
                        .OnKey(Key.Left)
                        .Interactable = index > 0;
                    foot.Text($"{index + 1} / {pictures.Length}", color: Theme.Muted);
                    foot.IconButton("right", () => book.OpenPage(index + 1), accent, 80)
                        .Tip("Icon/next")
                        .OnKey(Key.Right)
                        .Interactable = index < pictures.Length - 1;
                    book.pages.Add(page);
                }
                root.Add(book);
                root.Add(new HoldsAvatarStill());
            }
        );
}
