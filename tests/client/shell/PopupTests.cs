/*
 * Covers popup windows and the queue of web pages behind them. Windows are made through Popups and
 * clicked directly, and what their callbacks do is noted in happened, so the tests compare order
 * as well as count. For pages, Open notes "+" and the name on opening and "-" and the name on
 * closing. One page shows at a time and the others wait in pendingWebviews until it has closed.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Tests;

public class PopupTests : ShellTest
{
    private readonly List<string> happened = [];

    [Fact]
    public void A_button_runs_only_its_action_and_the_window_closes_once()
    {
        // Three buttons get two captions and two callbacks, so the third has no action. Clicking
        // it must neither throw nor run another button's callback.
        var window = Popups.CreateGeneralPopup("Tea?", 3, ["Yes", "No"], crossButtonIsOn: true);
        window.SetBtnCallbacks([() => happened.Add("yes"), () => happened.Add("no")]);
        window.closeFunction = () => happened.Add("cross");
        Assert.False(window.Self.ActiveSelf);
        window.ShowPopup();

        window.optionButton[1].Require<Button>().Click();
        window.optionButton[2].Require<Button>().Click();
        window.crossButton.Click();
        StepSeconds(1);
        // Clicks run their callbacks but leave the window standing, even a second later. It goes
        // away through ClosePopup.
        Assert.False(window.IsDestroyed);

        // With game time stopped the window must still close, so its closing cannot depend on
        // scaled time. The second call comes while it is closing, and its callback is dropped.
        Time.Scale = 0;
        window.ClosePopup(() => happened.Add("closed"));
        window.ClosePopup(() => happened.Add("closed again"));
        Assert.False(window.optionButton[0].Require<Button>().Responds);
        StepSeconds(0.3f);
        Assert.Equal(["no", "cross", "closed"], happened);
        Assert.True(window.IsDestroyed);
    }

    [Fact]
    public void A_themes_white_lettering_stays_on_the_main_button_and_the_quiet_one_keeps_dark_letters()
    {
        var themes =
            ViewController.instance.popupViewLayer_T.Get<PopupSetting>()
            ?? ViewController.instance.popupViewLayer_T.Add(new PopupSetting());
        // The theme goes in at index 0 because popupPrefabNum below picks theme 0. Its white
        // button lettering suits the main button, while the quiet one takes the ink of textColor.
        themes.popup.Insert(0, new() { textColor = Theme.Ink, buttonTextColor = Color.White });
        var window = Popups.CreateGeneralPopup(
            "Time out",
            2,
            ["Try again", "Leave"],
            crossButtonIsOn: false,
            popupPrefabNum: 0
        );
        window.SetBtnCallbacks([null, null]);
        var letters = window.optionButton.Select(option => option.Require<Button>().Caption().Color).ToArray();
        Assert.Equal([Color.White, Theme.Ink], letters);
    }

    [Fact]
    public void The_cross_acts_once_however_often_the_window_was_shown()
    {
        var window = Popups.ShowNotice("Hello");
        // Hiding and showing again runs ShowPopup a second time. If each showing added another
        // click handler, the cross would act twice.
        window.Self.SetActive(false);
        window.ShowPopup();
        window.closeFunction = () => happened.Add("cross");
        window.crossButton.Click();
        Assert.Single(happened);
    }

    /// <summary>
    /// "CloseBtn" switches the cross on and takes up no button, wherever it stands among the
    /// arguments. The other two keep their order.
    /// </summary>
    [Theory]
    [InlineData("CloseBtn", "a", "b")]
    [InlineData("a", "CloseBtn", "b")]
    public void The_cross_of_an_exhibit_does_not_shift_its_buttons(params string[] args)
    {
        Popups.CreateExpoPopup("Test", args: args);
        var window = SceneObject.FindFirst<PopupWindows>()!;
        Assert.Contains("popup/Test", Assert.Single(TakeErrors()));
        Assert.True(window.crossButton.IsRunning);
        Assert.Equal(["Yes", "No"], window.optionButton.Select(option => option.Require<Button>().Caption().Text));
    }

    [Fact]
    public void Pages_open_in_turn_and_a_message_drops_those_that_wait()
    {
        Open("a", "b", "c", "d");
        ClosePage();
        ClosePage();
        // The notice closes c, which is open, and empties the queue, so d never opens and leaves
        // no entry.
        Popups.ShowNotice("Hello");
        Step(3);
        Assert.Equal(["+a", "-a", "+b", "-b", "+c", "-c"], happened);
        Assert.Null(Popups.webviewUI);
    }

    [Fact]
    public void A_page_asked_for_just_after_one_has_closed_does_not_jump_the_queue()
    {
        Open("a", "b");
        // Destroying a leaves a moment in which no page is open but b still waits. A request made
        // then has to line up behind b, so c does not appear in the list.
        Popups.webviewUI!.Self.DestroyNow();
        Open("c");
        Step(3);
        Assert.Equal(["+a", "-a", "+b"], happened);
    }

    [Fact]
    public void A_replaced_page_does_not_make_the_factory_forget_its_successor()
    {
        Open("a");
        Popups.CloseWebViewUI();
        Open("b", "c");
        Step(3);
        // Here b opens before the news of a's closing arrives. That late "-a" must not clear the
        // reference to b, or c would open on top of it instead of waiting.
        Assert.Equal(["+a", "+b", "-a"], happened);
        Assert.Single(Popups.pendingWebviews);
    }

    [Fact]
    public void Waiting_pages_end_with_their_scene()
    {
        Open("a", "b");
        // Leaving the scene closes a and drops b without opening it, so b's callbacks do not run.
        Enter("OtherBareScene");
        Step(3);
        Assert.Equal(["+a", "-a"], happened);
        Assert.Empty(Popups.pendingWebviews);
    }

    [Fact]
    public void A_full_screen_page_gives_the_camera_back_and_keeps_the_secret_out_of_the_log()
    {
        // The mask is noted beforehand because a full-screen page narrows the camera to the UI
        // layer, and closing has to restore the earlier value.
        var mask = Camera.Main!.CullingMask;
        Popups.CreateWebviewUI("https://qelvora.test/en/?secret=hush", isFullScreen: true);
        Assert.Equal(Layers.Mask(Layers.UI), Camera.Main.CullingMask);
        ClosePage();
        Assert.Equal((mask, null), (Camera.Main.CullingMask, Camera.Main.Background));
        Assert.DoesNotContain(Logged, line => line.Contains("hush"));
    }

    [Fact]
    public void The_first_hide_removes_the_loading_layer()
    {
        Popups.ShowLoadingLayer();
        // Showing twice and hiding once must leave nothing behind: the layer is not counted per
        // call.
        Popups.ShowLoadingLayer();
        Assert.True(UiEvents.IsOverUi(new(5, 5)));
        Popups.HideLoadingLayer();
        Assert.False(UiEvents.IsOverUi(new(5, 5)));
    }

    /// <summary>
    /// The two frames let the closing callback run and the next waiting page open.
    /// </summary>
    private static void ClosePage()
    {
        Popups.webviewUI!.closeBtn.Click();
        Step(2);
    }

    private void Open(params string[] pages)
    {
        foreach (var page in pages)
            Popups.CreateWebviewUI(
                "https://qelvora.test/" + page,
                onWebViewOpened: () => happened.Add("+" + page),
                onWebViewClosed: () => happened.Add("-" + page)
            );
    }
}
