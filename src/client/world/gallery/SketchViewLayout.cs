/*
 * Builds the gallery viewer's object tree and hands its parts to a ChangeSketchView, which the
 * buttons call from then on. Build leaves the pad and the round buttons without pictures and
 * passes Thumbnail on as the builder of one strip cell. Chrome makes the badges, pad and frames
 * for a gallery in its colour. Its first five entries come in the same order as the five images
 * that Build lists in SketchUi, so keep the two orders in step.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>The look of the gallery viewer.</summary>
public static class SketchViewLayout
{
    private static readonly Vector2 PadSize = new(1560, 1010);

    /// <summary>The frames and buttons of a gallery, in one colour.</summary>
    public static SketchDataUI Chrome(Color accent) =>
        new()
        {
            UI =
            [
                Badge.Round("brush", accent.Darker(0.25f)),
                Ornaments.Pad(PadSize, Theme.Ink, accent),
                Badge.Round("left", accent),
                Badge.Round("right", accent),
                Badge.Round("close", accent.Darker(0.25f)),
                Ornaments.Frame(new(136, 112), Theme.Muted, 4),
                Ornaments.Frame(new(144, 120), Theme.Sun, 10),
            ],
            soundMuted = true,
        };

    internal static void Build(SceneObject root)
    {
        // Looked up at click time, because the buttons are made before root.Add attaches the view;
        // a lookup during their creation would find none.
        ChangeSketchView View() => root.Require<ChangeSketchView>();

        root.Fill().Veil();
        var background = root.Image(null).Sized(PadSize.X, PadSize.Y).At(Anchor.Center).Named("Pad");
        var pad = background.Self;
        Image Round(string name, float x, float y, Action? click = null, Key key = Key.None)
        {
            var image = pad.Image(null).At(Anchor.Center, x, y).Named(name);
            image.Self.LocalScale = new(0.64f);
            // The emblem passes no click, so it gets neither a handler nor a key.
            if (click != null)
                image.Self.Clickable(click).OnKey(key);
            return image;
        }

        // The strip is exactly as wide as the visible cells and clips the rest, so the row of
        // cells inside it may be longer.
        var window = pad.Area("Strip").Sized(ChangeSketchView.CellWidth * ChangeSketchView.VisibleCells, 124);
        window.At(Anchor.Bottom, 0, 40).Add(new UiClip());
        var film = pad.Image(null, radius: Theme.TileRadius).Fill(64, 136, 64, 144).Named("Film").Hidden();
        var player = film.Self.Add(new VideoPlayer());
        // The image draws the player's output, so the player has to be added before its picture
        // can be taken.
        film.Picture = player.Picture;
        SceneObject FilmButton(string icon, Action click) =>
            pad.IconButton(icon, click).OnKey(Key.Space).At(Anchor.Bottom, 0, 40).Hidden().Self;

        // The viewer starts with an alpha of 0 and stays unseen until its group is raised. The
        // play and pause buttons share one place and the Space key, and both start hidden.
        root.Add(
            new ChangeSketchView
            {
                SketchUi =
                [
                    Round("Emblem", -710, 443),
                    background,
                    Round("left", -700, 30, () => View().PreviousSketch(), Key.Left),
                    Round("right", 700, 30, () => View().NextSketch(), Key.Right),
                    Round("close", 710, 443, () => View().CloseSketchView(), Key.Escape),
                ],
                SketchImg = pad.Image(null, radius: 12).Fill(150, 136, 150, 184).Named("Picture"),
                title = pad.Label(null, Theme.Heading, Color.White, Anchor.Left).Strong().AlongTop(100, 12, 130),
                muteText = pad.Label("World/FilmMuted", Theme.Small, Theme.Mist).At(Anchor.BottomLeft, 64, 68).Hidden(),
                IconScrollView = window.Area("Cells").Tall(124).At(Anchor.Left).AsRow(0),
                IconItem = new("Thumbnail", Thumbnail),
                VideoPanel = player,
                Playbtn = FilmButton("play", () => View().playVideoBtn()),
                Stopbtn = FilmButton("pause", () => View().stopVideoBtn()),
                canvasgrpoup = root.Add(new UiGroup { Alpha = 0f }),
            }
        );
    }

    private static void Thumbnail(SceneObject cell)
    {
        cell.Sized(ChangeSketchView.CellWidth, 124).Clickable(null);
        // At 130 by 106 the picture leaves room for Chrome's frames: 136 by 112 reaches 3 units
        // past it on each side, 144 by 120 reaches 7.
        cell.Image(null, ImageFit.Cover, 12).Sized(130, 106).At(Anchor.Center);
        cell.Image(null).At(Anchor.Center);
    }
}
