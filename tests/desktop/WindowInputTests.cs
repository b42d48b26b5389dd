/*
 * Drives a real window from outside with Xdotool, which sends clicks, keys, a new size and a close
 * request, while RunUntil draws frames until the engine has taken them in.
 */
using System.Diagnostics;
using Qelvora.Art;
using Qelvora.Desktop;
using Qelvora.Harness;

namespace Qelvora.Tests.Desktop;

public sealed class WindowInputTests : EngineTest
{
    [Fact]
    public void The_real_window_takes_every_click_typed_text_a_new_size_and_a_request_to_close()
    {
        using var window = new GameWindow();
        var canvas = Panels.Canvas();
        var clicks = 0;
        var button = canvas.Button("General/O2", () => clicks++);
        var field = canvas.Field(null).At(Anchor.Top, 0, 100);
        window.Frame(FrameSeconds);
        var hands = new Xdotool(Environment.ProcessId);
        hands.Focus();
        // Worked out anew on each call, because resizing the window moves the controls.
        Vector2 Over(Component control) => Screen.ToWindow(UiEvents.ScreenCenter(control.Self));

        // No frame runs meanwhile, so all ten fall into one.
        hands.Click(Over(button), times: 10);
        hands.Click(Over(field));
        // These come before the field has the focus, and must arrive once each.
        hands.Type("a");
        hands.Press("Shift_L+a");
        RunUntil(() => field.Text != "");
        Assert.Equal(10, clicks);
        Assert.Equal("aA", field.Text);
        field.Text = "";

        window.Frame(FrameSeconds);
        // Typing runs on another thread so that frames go on meanwhile; the text is four
        // characters long.
        var typing = Task.Run(() => hands.Type("hi你好"));
        RunUntil(() => typing.IsCompleted && field.Text.Length == 4);
        Assert.Equal("hi你好", field.Text);

        hands.Resize(900, 700);
        RunUntil(() => Screen.Size == new Vector2(900, 700));
        hands.Click(Over(button));
        RunUntil(() => clicks == 11);

        hands.Close();
        RunUntil(() => Runtime.QuitRequested);

        // Tests the condition before each frame, so one already met costs none, and fails after 30
        // seconds with the state reached.
        void RunUntil(Func<bool> condition)
        {
            for (var watch = Stopwatch.StartNew(); !condition(); window.Frame(FrameSeconds))
                Assert.True(
                    watch.Elapsed.TotalSeconds < 30,
                    $"Gave up with {clicks} clicks, \"{field.Text}\" and {Screen.Size}."
                );
        }
    }
}
