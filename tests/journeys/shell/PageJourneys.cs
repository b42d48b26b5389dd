/*
 * Covers what lies over the game: web pages, the exhibit popup and the loading scene. Each journey
 * opens one, checks what it shows, and then that the game gets back what was held, such as the
 * avatar's movement or the music. Popups and sounds are reached through the singletons
 * PopupManager and SoundManager, read inside the guest's own client.
 */
using Qelvora.Shell;

namespace Qelvora.Journeys;

public class PageJourneys : Journey
{
    [Fact]
    public void A_page_out_of_reach_says_so_comes_at_the_second_try_and_every_button_clicks()
    {
        var ann = world.Launch("ann");
        ann.Find("Start");
        // Has to be in place before the first click, since the count at the end includes them all:
        // Terms, close, Privacy, Retry, close and Start make 6.
        ann.Do(() => SoundManager.instance.EffectPlayed += clip => Log.Info("Heard " + clip.Name));
        world.StopServer();
        ann.Click("Login/Terms");
        ann.Sees("Page/Unreachable");
        ann.Click("close");
        ann.Click("Login/Privacy");
        ann.Sees("Page/Unreachable");
        // The server returns while the error is still showing, so Retry has to load the page in
        // the window that is already open.
        world.StartServer();
        ann.Click("Page/Retry");
        ann.Until("the page", () => PopupManager.instance.webviewUI!.canvasWebView.IsLoaded);
        ann.Click("close");
        ann.Click("Start");
        Assert.Equal(6, ann.Logged.Count(line => line == "Heard click"));
    }

    [Fact]
    public void Pages_turn_their_sheets_close_themselves_and_hold_the_music()
    {
        var ann = world.SignIn("ann");
        var at = ann.Position;
        ann.Click("GuideButton");
        ann.Click("RBtn");
        // While the guide is open the arrow key belongs to it, so the avatar must stay put. The
        // same key moves her once the guide has closed, which shows that it was the page that held
        // her.
        ann.Press(Key.Left, 0.5f);
        Assert.Equal(at.XZ, ann.Position.XZ);
        // Runs for sheet 1, 2 and 3, so with the earlier click RBtn is pressed four times before
        // "Let's go" is looked for.
        for (var sheet = 1; sheet < 4; sheet++)
            ann.Click("RBtn");
        ann.Click("Let's go");
        ann.Until("the guide to close", () => PopupManager.instance.webviewUI == null);
        ann.Press(Key.Left, 0.5f);
        Assert.NotEqual(at.XZ, ann.Position.XZ);

        ann.Do(() => PopupManager.instance.CreateWebviewUI(Helper.URLFormatter(Site.Page("live"))));
        ann.Until("the music to rest", () => !SoundManager.instance.bgmSource.IsPlaying);
        ann.Press(Key.Escape);
        ann.Until("the music again", () => SoundManager.instance.bgmSource.IsPlaying);
    }

    [Fact]
    public void An_exhibit_speaks_in_the_stages_theme_and_lets_the_avatar_go_again()
    {
        var ann = world.SignIn("ann");
        ann.Do(() => PopupManager.instance.CreateExpoPopup("SeaChest", args: ["CloseBtn", "a"]));
        ann.Find("General/O0");
        // The pattern also fails when no popup is found, so this asks for three things at once: a
        // popup, a background picture and a frame that is switched off.
        Assert.True(
            ann.Read(() =>
                SceneObject.FindFirst<PopupWindows>() is { popupBackground.Picture: not null, frame.Enabled: false }
            )
        );
        Assert.False(ann.CanMove);
        ann.Click("close");
        ann.Expect("a free avatar", () => ann.CanMove);
    }

    [Fact]
    public void The_loading_scene_downloads_unasked_and_can_show_a_video()
    {
        var ann = world.SignIn("ann");
        ann.Do(() =>
            SceneLoadingManager.instance.LoadScene("HallScene", SceneLoadingManager.LoadingSceneMode.ImageLoad)
        );
        ann.Sees("Menu/Loading");
        // Set while the load is still running, so the cover has to change from picture to video
        // midway.
        ann.Do(() => LoadingSceneController.instance.SetLoadingVideo("CityScene", "HallScene"));
        ann.Sees("Menu/Download_StatusTxt_Complete");
        Assert.False(ann.Shows("Menu/Loading"));
        Assert.Equal(1f, ann.Read(() => LoadingSceneController.instance.progressBar_Value));
        // A playing video is not enough. The image on screen must also show the player's own
        // picture, or the film would run unseen.
        ann.Until(
            "the video in place of the picture",
            () =>
                LoadingSceneController.instance is { videoPlayer.IsPlaying: true } cover
                && cover.loadingImage.Picture == cover.videoPlayer.Picture
        );
        ann.Arrive("HallScene");
        ann.Until("the hall's music", () => SoundManager.instance.lastBGM?.Name == "HallSceneBGM");
    }
}
