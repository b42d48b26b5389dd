/*
 * Checks the clock, the score counter and the popups that announce changes to them. Most tests
 * build their objects with Make, act on them and move simulated time on with StepSeconds, since
 * popups, count-ups and callbacks all play out over frames. A popup's score lands only when the
 * popup ends, so the tests look at the state both before and after that moment.
 */
using QelMiniGames;
using Qelvora.Art;
using Timer = QelMiniGames.Timer;

namespace Qelvora.Tests.Minigames;

public class ScoringTests : EngineTest
{
    /// <summary>
    /// With decimals the rest is cut off even when isRoundUp is set: 59.999 reads 59.99 and 9.96
    /// reads 09.9. Without decimals, isRoundUp lifts 0.1 to 01, while 59.9 without it stays 59. A
    /// whole 6000 is not raised, and minutes may pass two digits.
    /// </summary>
    [Theory]
    [InlineData(75.25f, 2, true, "01:15.25")]
    [InlineData(59.999f, 2, true, "00:59.99")]
    [InlineData(9.96f, 1, true, "00:09.9")]
    [InlineData(0.1f, 0, true, "00:01")]
    [InlineData(59.9f, 0, false, "00:59")]
    [InlineData(6000f, 0, true, "100:00")]
    public void The_time_reads_as_minutes_and_seconds(float time, int decimals, bool roundUp, string text) =>
        Assert.Equal(
            text,
            new Timer
            {
                timer = time,
                decimalPlace = decimals,
                isRoundUp = roundUp,
            }.GetTimerString()
        );

    [Fact]
    public void A_count_down_ticks_through_its_last_seconds_and_ends_once()
    {
        var (timer, calls) = (Make(new Timer()), "");
        // Everything is appended to one string, so order and number are checked together: three
        // ticks, then one end with the timer at exactly 0. Stepping 12 seconds for a count of 10
        // leaves room for a second end to show.
        timer.SetTimerValue(10, () => calls += $"end at {timer.timer}");
        timer.SetCountDownCallback(() => calls += "tick ", 3);
        timer.StartTimer();
        StepSeconds(12);
        Assert.Equal("tick tick tick end at 0", calls);
    }

    [Fact]
    public void Only_added_time_counts_and_pops_up_below_a_clock_on_the_screen_over_everything_on_it()
    {
        var canvas = Panels.Canvas();
        var plate = canvas.Box(Theme.Glass).Sized(256, 104).At(Anchor.TopLeft, 24, 24).Self;
        var timer = Make(new Timer { textUI = plate.Text("00:00").Fill(), popupAddTime = ScorePopups.WorldGain });
        // This second box comes after the plate and covers the whole canvas, so the popup must
        // become the last child to be seen above it.
        canvas.Box(Theme.Glass).Fill();
        // The timer is never started, so its text shows the added time alone. If the -5 counted,
        // the clock would not read 00:05, and a popup for it would break the single-popup check.
        timer.AddTime(-5);
        timer.AddTime(5);
        StepSeconds(0.3f);
        Assert.Equal("00:05", timer.textUI!.Text);
        var popup = Assert.Single(SceneObject.FindAll<ScorePopupUI>());
        Assert.Empty(SceneObject.FindAll<WorldText>());
        Assert.Equal(("+5.0s", canvas), (popup.textUI.Text, popup.Self.Parent));
        Assert.Equal(canvas.Children.Count - 1, popup.Self.SiblingIndex);
        // Its top lies below the plate's foot, under the plate's middle, so the digits stay clear.
        var top = popup.Self.ToWorld(new Vector3(0f, popup.Self.Rect.Area.Max.Y, 0f)).Y;
        var foot = plate.ToWorld(new Vector3(0f, plate.Rect.Area.Min.Y, 0f)).Y;
        Assert.True(top < foot, $"the popup's top {top} reaches the plate's foot {foot}");
        Assert.Equal(plate.Rect.Center.X, popup.Self.Rect.Center.X, 1f);
        // A second bonus in quick succession takes the first one's place instead of being drawn over it.
        timer.AddTime(2);
        StepSeconds(0.1f);
        Assert.Equal("+2.0s", Assert.Single(SceneObject.FindAll<ScorePopupUI>()).textUI.Text);
    }

    [Fact]
    public void Added_time_on_a_clock_in_the_world_pops_up_in_the_world()
    {
        // The WorldCanvas above the text makes the difference: the same popupAddTime now yields a
        // WorldText and no ScorePopupUI.
        var board = new SceneObject("Board").Add(new WorldCanvas()).Self;
        var timer = Make(new Timer { textUI = board.Text("00:00"), popupAddTime = ScorePopups.WorldGain });
        timer.AddTime(3);
        Assert.Equal("+3.0s", Assert.Single(SceneObject.FindAll<WorldText>()).Text);
        Assert.Empty(SceneObject.FindAll<ScorePopupUI>());
    }

    /// <summary>
    /// 7 × 1.5 = 10.5 becomes 10 and 5 × 1.5 = 7.5 becomes 8. DeductScore adds its signed argument
    /// without the multiplier, so the totals are 60 and 58.
    /// </summary>
    [Theory]
    [InlineData(7, 10)]
    [InlineData(5, 8)]
    public void Additions_are_multiplied_with_halves_to_even_and_deductions_are_not(int points, int added)
    {
        var counter = Counter();
        counter.SetMultiplier(1.5f);
        counter.AddScore(points);
        counter.DeductScore(50);
        Assert.Equal(added + 50, counter.score);
    }

    [Fact]
    public void A_popup_changes_the_score_when_it_ends_and_never_below_zero()
    {
        // The score cannot be -1, so a seen value of 0 proves that the callback ran, and that it
        // ran after the score had changed.
        var (counter, seen) = (Counter(), -1);
        counter.AddScore(100);
        counter.DeductScoreWithPopupUI(-300, new(640, 360), () => seen = counter.score);
        // At 0.4 seconds the popup is still up and the score is still 100. By 0.6 it has ended,
        // and 100 - 300 is held at 0.
        StepSeconds(0.4f);
        Assert.Equal(("-300", 100), (SceneObject.FindFirst<ScorePopupUI>()!.textUI.Text, counter.score));
        StepSeconds(0.2f);
        Assert.Equal((0, "0"), (seen, counter.scoreText.Text));
        Assert.Empty(SceneObject.FindAll<ScorePopupUI>());
    }

    [Fact]
    public void The_shown_score_counts_up_and_a_reset_stops_it()
    {
        var counter = Counter();
        counter.AddScore(1000);
        // The display takes about a second to reach the score, so it is near 500 halfway; the
        // margin allows for frame steps.
        StepSeconds(0.5f);
        Assert.InRange(int.Parse(counter.scoreText.Text), 450, 550);
        StepSeconds(0.6f);
        Assert.Equal("1000", counter.scoreText.Text);

        counter.AddScore(1000);
        counter.Reset();
        // A count-up that survived the reset would overwrite the "0" during these frames.
        Step(3);
        Assert.Equal("0", counter.scoreText.Text);
    }

    [Fact]
    public void A_popup_still_on_its_way_at_a_reset_adds_nothing_to_the_next_play()
    {
        var (counter, landed) = (Counter(), false);
        counter.AddScoreWithPopupUI(50, new(640, 360), () => landed = true, isMoveToScoreUI: true);
        // The first popup is still travelling at the reset, so neither its 50 points nor its
        // callback may arrive. The last wait gives both popups time to land, and only the 7
        // counts.
        StepSeconds(0.2f);
        counter.Reset();
        counter.AddScoreWithPopupUI(7, new(640, 360));
        StepSeconds(1.5f);
        Assert.Equal((7, false), (counter.score, landed));
    }

    [Fact]
    public void An_effect_shows_white_drifts_and_can_stay_to_be_replayed()
    {
        var root = new SceneObject("Hit");
        var sprite = root.Add(new SpriteRenderer { Color = Theme.Coral });
        root.Add(new PopupEffect { autoDestroy = false }).StartPopup(default, Vector3.UnitY);
        StepSeconds(0.3f);
        Assert.Equal(Color.White, sprite.Color);
        StepSeconds(0.3f);
        // After 0.6 seconds it has moved the full offset and faded out, but with autoDestroy off
        // the object stays for another run.
        Assert.Equal((Vector3.UnitY, 0f, false), (root.Position, sprite.Color.A, root.IsDestroyed));
    }

    private static ScoreController Counter()
    {
        var canvas = Panels.Canvas();
        return Make(new ScoreController { canvas = canvas.Require<Canvas>(), scoreText = canvas.Text() });
    }
}
