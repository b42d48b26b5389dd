/*
 * Builds the canvas that covers a change of scene: a veil, a black layer, a picture screen with a
 * caption, and a download card. Build only makes the widgets and hands them to a
 * LoadingSceneController, which fades, swaps and fills them while SceneLoadingManager loads the
 * next scene. The black layer and the download card start hidden, and the controller shows them
 * when a load needs them.
 */
using Qelvora.Art;

namespace Qelvora.Shell;

/// <summary>What the user sees between two scenes. It has no UI root, so that it never takes over a scene's popups.</summary>
[Scene(SceneLoadingManager.LoadingScene)]
public sealed class LoadingScene : SceneBuilder
{
    [Venue]
    private static VenueEntry Entry => new("LoadingScene") { Partner = GameConstant.IP_QEL, Maps = [] };

    /// <summary>
    /// The old scene and then the new one are loaded beside this one for part of a change, so this
    /// canvas has to sort above theirs.
    /// </summary>
    private const int AboveEveryScreen = 1000;

    private static readonly string[] Postcards = ["city", "fair", "meadow"];

    protected override void Build()
    {
        var canvas = Panels.Canvas("Loading", AboveEveryScreen);
        // Holds the pointer until the load is over, also while the cover is clear.
        canvas.Veil(Color.Clear);
        var black = canvas.Box(Color.Black).Fill().Named("BlackLayer").Hidden();
        var screen = canvas.Box(Theme.Ink).Fill().Named("LoadingScreen").Self;
        var picture = screen.Image(Postcard(Postcards[0]), ImageFit.Cover).Fill();
        var caption = screen.Card().Sized(400, 104).At(Anchor.BottomRight, 56, 56).AsRow(24);
        caption.Label("Menu/Loading", Theme.Heading);
        BusyDots.Build(caption, 18);
        var download = DownloadCard.Build(canvas);
        // Stays hidden until the controller finds something to fetch; the card then takes the
        // caption's turn until the download is over.
        download.Card.At(Anchor.Bottom, 0, 56).Hidden();

        // The controller's required fields take the widgets made above, so it can only be created
        // after them.
        canvas.Add(
            new LoadingSceneController
            {
                loadingScreen = screen.Add(new UiGroup()),
                loadingImage = picture,
                blackLayer = black,
                videoPlayer = canvas.Add(new VideoPlayer { Loop = true }),
                downloadPanel = download.Card,
                loadingTextImg = caption,
                bar = download.Bar,
                bar_color = download.Bar.Fill!,
                progressTxt = download.Percent,
                statusTxt = download.Status,
                DownloadSize_Txt = download.Size,
                imageRandomList = [.. Postcards.Select(Postcard)],
                loadingClipsFromSceneDict = new() { ["default"] = VideoClip.FromKey("Clips/balloons") },
                loadingSpriteFromSceneDict = new()
                {
                    ["default"] = Postcard("city"),
                    ["HomePlay"] = Postcard("meadow"),
                    [GameConstant.IP_Wrenlow] = Postcard("fair"),
                },
            }
        );
    }

    /// <summary>
    /// The name "city" becomes the key "loading/city", the same folder that the controller's Cover
    /// reads from.
    /// </summary>
    private static Picture Postcard(string name) => Pictures.Get("loading/" + name);
}
