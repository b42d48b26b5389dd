/*
 * Plays Zadir as a player would: wait until the buttons accept input, then answer the current
 * gesture, where state is the right choice and 1 - state the wrong one. Answer does one such
 * round, checks the time won or lost and returns the points gained. The tests set the game's
 * tuning fields first, so that combo, answer window and clock follow known numbers.
 */
using Qelvora.Minigames;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames;

public class ZadirTests : ArcadeTest<Zadir>
{
    public ZadirTests(RecordingEndpoint endpoint)
        : base(endpoint, "GenieScene") => game.Begin();

    /// <summary>
    /// The first two right answers pay the basic points, then the factor rises by 0.5 per answer up
    /// to 3. Halves go to the even number: 7.5 pays 8 and 12.5 pays 12.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 10, 10, 15, 20, 25, 30, 30 })]
    [InlineData(5, new[] { 5, 5, 8, 10, 12, 15, 15 })]
    public void A_combo_raises_the_points_to_a_cap_and_a_miss_breaks_it(int basic, int[] points)
    {
        (game.basic, game.valid, game.multiplier) = (basic, 2, [1f, 0.5f, 3f]);
        Assert.Equal(points, points.Select(_ => Answer(right: true)).ToArray());
        Assert.Equal(0, Answer(right: false));
        Assert.Equal(basic, Answer(right: true));
        Assert.Equal($"Score: {points.Sum() + basic}", game.score.Text);
    }

    /// <summary>
    /// 1 is above the minimum of 0.8, so one step goes to 0.75; that is below it, so the second
    /// answer changes nothing. The miss adds 0.25 again.
    /// </summary>
    [Fact]
    public void The_window_narrows_to_just_under_its_minimum_and_a_miss_widens_it()
    {
        (game.current, game.minimum, game.delta) = (1f, 0.8f, 0.25f);
        Answer(right: true);
        Answer(right: true);
        Assert.Equal(0.75f, game.current);
        Answer(right: false);
        Assert.Equal(1f, game.current);
    }

    [Fact]
    public void A_late_answer_is_one_miss_and_the_pot_shows_what_was_wanted()
    {
        var verdicts = new List<bool>();
        game.Judged += verdicts.Add;
        StepUntil(() => verdicts.Count > 0);
        Assert.Equal([game.state == 0, game.state == 1], game.bubble.Select(bubble => bubble.ActiveSelf));
        Assert.Contains("-2", Shown);

        AwaitGesture();
        // Answers 0.1 seconds before the window closes and then waits past its end, so a window
        // that kept running would add a third verdict.
        StepSeconds(game.current - 0.1f);
        game.Check(game.state);
        StepSeconds(game.rest + 0.1f);
        Assert.Equal([false, true], verdicts);
        Assert.DoesNotContain(game.bubble, bubble => bubble.ActiveSelf);
    }

    [Fact]
    public void The_clock_shows_hundredths_and_stands_in_the_pause()
    {
        // The next step takes one frame off the clock, which leaves 65.275; the last digit is cut,
        // giving 01:05:27.
        game.time = 65.275f + FrameSeconds;
        Step();
        game.Pause(true);
        StepSeconds(5f);
        Assert.Equal(("Time 01:05:27", false), (game.timer.Text, game.input[0].Interactable));
    }

    [Fact]
    public void An_answer_after_game_over_is_ignored()
    {
        Answer(right: true);
        AwaitGesture();
        // Time runs out while a gesture is waiting for its answer. The late Check may change
        // neither points nor picture, and the long wait would reveal a new round starting. The
        // clock shows zero, not the negative time.
        game.time = -1f;
        Step();
        var pose = game.boy.Picture;
        game.Check(game.state);
        StepSeconds(game.rest + game.idle + 0.2f);
        Assert.Equal((10, pose, false), (game.count, game.boy.Picture, game.input[0].Interactable));
        Assert.Equal(("Time 00:00:00", "Score: 10"), (game.timer.Text, game.final.Text));
        AssertUploadedOnce("10");
        Assert.False(game.rewards.Interactable, "The upload was refused, so there are no rewards to show.");
    }

    private void AwaitGesture() => StepUntil(() => game.input[0].Interactable);

    /// <summary>Returns the points gained.</summary>
    private int Answer(bool right)
    {
        AwaitGesture();
        // Read after the wait, because the clock runs meanwhile. No frame passes between this and
        // Check, so the time differs by exactly the bonus or the deduction.
        var (count, time) = (game.count, game.time);
        game.Check(right ? game.state : 1 - game.state);
        Assert.Equal(time + (right ? game.add : -game.deduct), game.time);
        return game.count - count;
    }
}
