/*
 * Builds small widgets straight on the view layer and checks them by stepping time: a sliding
 * switch, a breathing label and a loading view. The tolerances and ranges allow for animation that
 * advances frame by frame.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Tests;

public class WidgetTests : ShellTest
{
    private static SceneObject Layer => ViewController.instance.viewLayer_T;

    [Fact]
    public void A_switch_slides_its_knob_unless_it_is_set_at_once()
    {
        var (on, off) = (Common.CreateColorTexture(Color.White), Common.CreateColorTexture(Color.Black));
        var (track, knob) = (Layer.Image(null), Layer.Area("Knob"));
        var toggle = track.Self.Add(
            new ToggleUI
            {
                on = on,
                off = off,
                bg = track,
                indicator = knob,
                onX = 30,
                offX = -30,
            }
        );
        toggle.OnOff(true);
        Step(2);
        // After two frames the knob is under way but has not arrived, which separates a slide from
        // a jump.
        Assert.InRange(knob.Rect.AnchoredPosition.X, 1f, 29f);
        // This comes in mid-slide. The second that follows shows that the earlier slide no longer
        // moves the knob away from -30.
        toggle.OnOffSudden(false);
        StepSeconds(1);
        Assert.Equal((off, -30f), (track.Picture, knob.Rect.AnchoredPosition.X));
    }

    [Fact]
    public void A_breathing_label_fades_there_and_back_and_stops_where_it_is()
    {
        var label = Layer.Text("Tap");
        var breath = label.Self.Add(new AlphaBreathTween());
        StepSeconds(1);
        Assert.Equal(0.3f, label.Alpha, 0.05f);
        StepSeconds(0.5f);
        breath.Enabled = false;
        StepSeconds(0.4f);
        // The label fades from 1 to 0.3 in one second, and half a second later it is halfway back
        // at (0.3 + 1) / 2 = 0.65. Disabling the tween holds it there.
        Assert.Equal(0.65f, label.Alpha, 0.05f);
    }

    [Fact]
    public void A_progress_view_loads_then_initialises_then_goes()
    {
        var view = Layer
            .Area("View")
            .Add(
                new Loading_View
                {
                    percentage = Layer.Text(),
                    status = Layer.Text(),
                    bar = Layer.Image(null),
                }
            );
        view.UpdateByProgress(0.5f);
        Assert.Equal(("50% loaded...", "Preparing..."), (view.percentage.Text, view.status.Text));
        // Full progress switches the wording from loaded to initialized, and the view is gone one
        // frame later.
        view.UpdateByProgress(1f);
        Step();
        Assert.Equal(
            ("100% initialized...", "Initialized!", true),
            (view.percentage.Text, view.status.Text, view.IsDestroyed)
        );
    }
}
