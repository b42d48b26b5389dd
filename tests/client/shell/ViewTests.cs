/*
 * Drives the view controller, the back key, buttons, presses, pooling and template lookup in a
 * bare scene. The nested Probe view stands behind two view ids and one resource number, and writes
 * each stage of its life into the shared steps list. Tests compare that list, so the order of
 * entries is what they check. Frames must be stepped wherever a view is shown with its default
 * one-frame wait.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Tests;

public class ViewTests : ShellTest
{
    /// <summary>
    /// Static because templates create the probes, which have no reference to the test. xUnit makes
    /// a new test object per case, so the constructor empties the list each time.
    /// </summary>
    private static readonly List<string> steps = [];

    public ViewTests() => steps.Clear();

    [Fact]
    public void The_current_view_is_dismissed_before_the_next_is_set_up()
    {
        ViewController.Show(1, "first");
        Step(2);
        // View 1 is already current, so this call adds nothing to the steps.
        ViewController.ShowDifferenceView(1);
        ViewController.Show(2, waitAFrame: false);
        Assert.Equal(["setup 1", "shown 1", "dismissed 1", "setup 2", "shown 2"], steps);
        Assert.Equal((1, "first"), (ViewController.GetLastViewId().id, ViewController.GetLastViewObj()));

        // Probe declares no id 99, and asking for it leaves the current id at NONE.
        ViewController.Show(99);
        Assert.Equal(ViewIdentifier.NONE, ViewController.CurrentViewId.id);
    }

    [Fact]
    public void Popup_views_stack_and_the_back_key_reaches_the_topmost()
    {
        ViewController.ShowPopupView(1);
        // Right after the call the popup does not count as existing, because it waits a frame
        // first.
        Assert.False(ViewController.IsPopupViewExist(1));
        Step(2);
        var top = ViewController.ShowPopupView(2)!;
        BackButtonManager.instance!.OnBackButtonClicked();
        Step(2);
        Assert.Equal(new Vector3(0, 0, -201), top.Self.LocalPosition);

        // Three back presses are made in this test but only two are recorded: view 2 notes one,
        // and view 1 gets the press that follows ClosePopupView.
        top.backBtn!.Click();
        ViewController.ClosePopupView();
        BackButtonManager.instance.OnBackButtonClicked();
        Assert.Equal(["back 2", "back 1"], steps.Where(step => step.StartsWith("back")));
    }

    [Fact]
    public void A_static_view_takes_the_slot_of_one_that_is_gone()
    {
        ViewController.ShowStaticView(1, waitAFrame: false);
        ViewController.ShowStaticView(2, waitAFrame: false);
        ViewController.GetStaticView<Probe>(1)!.Self.DestroyNow();
        ViewController.ShowStaticView(1, waitAFrame: false);
        // The slots lie 400 apart in Z. View 2 stays at -400, and the new view 1 gets 0, which the
        // destroyed one had left.
        Assert.Equal([0f, -400f], ViewController.GetAllStaticView().Select(view => view.Self.LocalPosition.Z));
    }

    [Fact]
    public void An_extended_button_runs_its_last_action_and_then_rests()
    {
        var button = ViewController.instance.viewLayer_T.Button<ButtonEx>("General/O2", () => steps.Add("old"));
        button.Self.LocalScale = new(2);
        button.Setup(() => steps.Add("new"));
        button.Click();
        // A click shrinks the button to nine tenths, here 2 × 0.9 = 1.8, and it ignores input
        // until the scale is back.
        Assert.Equal((1.8f, false), (button.Self.LocalScale.X, button.Responds));
        StepSeconds(0.6f);
        Assert.Equal((2f, true), (button.Self.LocalScale.X, button.Responds));
        Assert.Equal(["new"], steps);
    }

    [Theory]
    [InlineData(0.1f, "click")]
    [InlineData(0.7f, "hold")]
    public void A_press_is_a_click_or_a_hold_never_both(float seconds, string expected)
    {
        var widget = Make(new ClickHold());
        widget.SetActions(() => steps.Add("click"), () => steps.Add("hold"));
        IPressHandler handler = widget;
        handler.OnPress(new());
        StepSeconds(seconds);
        handler.OnRelease(new());
        // The click is sent after a long press too, so the widget itself must drop it once the
        // hold has run. The extra second below would reveal a hold that fires late.
        handler.OnClick(new());
        StepSeconds(1);
        Assert.Equal([expected], steps);
    }

    [Fact]
    public void A_pool_hands_out_the_last_returned_copy_and_refuses_strangers()
    {
        var pool = Make(new SimpleObjectPooling { pool = new("Idle"), pooledObj = new("Coin", _ => { }) });
        var (first, second) = (pool.GetObject(null), pool.GetObject(null));
        // The second copy is returned twice and the stranger last. Accepting the duplicate would
        // hand out second twice, and accepting the stranger would hand it out first.
        foreach (var copy in new[] { first, second, second, new("Stranger") })
            pool.ReturnObject(copy, movePosition: true);
        Assert.Equal([second, first], [pool.GetObject(null), pool.GetObject(null)]);
    }

    [Fact]
    public void A_template_is_found_by_its_declared_number()
    {
        Assert.Equal(50000, ResourcesController.Create<Probe>(5)!.Self.LocalPosition.Z);
        Assert.Null(ResourcesController.Create<Probe>(6));
    }

    /// <summary>
    /// Both view ids share one template, so viewIdentifier tells the copies apart in the notes.
    /// </summary>
    [ViewInfo(1, "Tests/Probe")]
    [ViewInfo(2, "Tests/Probe")]
    [ResourceInfo(5, "Tests/Probe")]
    private sealed class Probe : View
    {
        public override void Setup(object? obj = null)
        {
            base.Setup(obj);
            Note("setup");
        }

        public override void AfterShow()
        {
            base.AfterShow();
            Note("shown");
        }

        public override void AfterDismiss()
        {
            base.AfterDismiss();
            Note("dismissed");
        }

        /// <summary>
        /// Only records the press and does not close the view, which is why the popup test calls
        /// ClosePopupView itself.
        /// </summary>
        public override void BackButtonClick() => Note("back");

        [Resource("Tests/Probe")]
        private static void Build(SceneObject root) =>
            root.Add(new Probe()).Self.Button<ButtonEx>("General/Back", null).Named("BackButton");

        private void Note(string step) => steps.Add($"{step} {viewIdentifier.id}");
    }
}
