/*
 * Checks the dice shaking game at two levels: DiceRulesTests calls DiceRules directly, while
 * DiceShakingTests drives the running arcade scene through keys, frames and controller calls. The
 * rules tests pass the seconds left by hand, because a shake needs that value for the final bonus.
 * The scene tests start a play, wait for InGame, shake or shorten the clock, and then read the
 * result page. Stored flags are read back from the requests the endpoint recorded.
 */
using Qelvora.Events;
using Qelvora.Tests.Backend;
using Qelvora.Tests.Minigames;
using TessraGames.DiceShaking;

namespace Qelvora.Tests;

public class DiceRulesTests
{
    /// <summary>
    /// Pad fills the crack bonuses up to one per die but leaves a list of seven score tiers as it
    /// is, so it has to run after the lists are set.
    /// </summary>
    private static DiceRules Rules()
    {
        var rules = new DiceRules { crackBonusList = [100, 200], scoreTierList = [10, 20, 30, 40, 50, 60, 70] };
        rules.Pad();
        return rules;
    }

    [Fact]
    public void Only_presses_in_turn_shake_and_the_first_counted_press_is_to_the_right()
    {
        var rules = Rules();
        // A fresh cup already stands to the left, so a left press is out of turn and returns null.
        Assert.Null(rules.Press(DiceCupPose.Left, 60f));
        Assert.NotNull(rules.Press(DiceCupPose.Right, 60f));
        Assert.Null(rules.Press(DiceCupPose.Right, 60f));
        Assert.NotNull(rules.Press(DiceCupPose.Left, 60f));
        Assert.Equal(2, rules.shakeCount);
        // The pose carries over into the next play.
        rules.Begin();
        Assert.Null(rules.Press(DiceCupPose.Left, 60f));
    }

    [Fact]
    public void The_first_die_takes_one_shake_more_the_excess_carries_and_each_die_scores_its_own_tier()
    {
        var rules = Rules();
        Assert.Equal([100, 200, 100, 100, 100, 100], rules.crackBonusList);
        Assert.Equal(7, rules.scoreTierList.Count);
        // A die cracks when its count passes 100, so the first goes on shake 101. The one shake
        // over stays in the count: Fill starts the second die at 1 / 100, and 99 more shakes leave
        // it whole before the next one cracks it. Its shakes pay the second tier, 20.
        var outcomes = Enumerable.Range(0, 101).Select(_ => rules.Shake(50f)).ToList();
        Assert.All(outcomes[..100], outcome => Assert.Equal(new(10, false, 0, false, 0), outcome));
        Assert.Equal(new(10, true, 100, false, 0), outcomes[100]);
        Assert.Equal((1, 1, 0.01f), (rules.diceCracked, rules.shakeCount, rules.Fill));
        for (var i = 0; i < 99; i++)
            Assert.False(rules.Shake(50f).Cracked);
        Assert.Equal(new(20, true, 200, false, 0), rules.Shake(50f));
        Assert.Equal(4, rules.Remaining);
    }

    [Fact]
    public void Cracking_the_last_die_adds_the_seconds_left_rounded_down()
    {
        var rules = new DiceRules { diceCount = 2, successCountPerDice = 3 };
        rules.Pad();
        // Seven shakes clear two dice of three: the fourth cracks the first and leaves one over,
        // and three more take the second past its limit. The bonus is 12.5 × 100 = 1250, so the
        // half second counts too.
        for (var i = 0; i < 6; i++)
            Assert.False(rules.Shake(12.5f).Cleared);
        Assert.Equal(new(10, true, 100, true, 1250), rules.Shake(12.5f));
        Assert.True(rules.AllCracked);
    }

    [Fact]
    public void The_result_sets_whole_dice_evenly_on_a_row_and_cracked_ones_clockwise_from_the_top()
    {
        // Three dice split the width of 600 into four gaps of 150, so none sits on an end.
        Assert.Equal([-150f, 0f, 150f], DiceRules.RowPositions(3, -300, 300));
        var ring = DiceRules.RingPositions(4, () => 100f);
        Assert.Equal(new Vector2(0, 100), ring[0]);
        Assert.Equal(100f, ring[1].X, 3);
        Assert.Equal(-100f, ring[2].Y, 3);
    }
}

public class DiceShakingTests : ArcadeTest<GameController>
{
    public DiceShakingTests(RecordingEndpoint endpoint)
        : base(endpoint, CorvaneTrail.DiceShaking)
    {
        On("POST /game/preference", "{}");
        Step(2);
    }

    private void Begin()
    {
        game.StartGame();
        StepSeconds(1.2f);
        Assert.Equal(GameState.InGame, game.state);
    }

    private void Tap(Key key)
    {
        Input.Send(new(InputKind.KeyDown, Key: key));
        Step();
        Input.Send(new(InputKind.KeyUp, Key: key));
        Step();
    }

    private string[] Flags => SentTo("POST /game/preference");

    [Fact]
    public void The_arrow_keys_shake_in_turn_but_not_while_paused_and_nothing_counts_before_the_start()
    {
        Tap(Key.Right);
        game.StartGame();
        Tap(Key.Left);
        Tap(Key.Right);
        Assert.Equal(0, game.rules.shakeCount);
        StepSeconds(1.2f);
        // The earlier taps must not have moved the cup either: had they left it to the right, this
        // press would be out of turn and the total would be one.
        Tap(Key.Right);
        Tap(Key.Right);
        Tap(Key.Left);
        Assert.Equal((2, 20), (game.rules.shakeCount, game.scoreControl.score));
        Assert.Equal(15f, game.diceCup.LocalAngles.Z, 1);

        game.PauseGame();
        Tap(Key.Right);
        Tap(Key.Left);
        Assert.Equal(2, game.rules.shakeCount);
        game.ResumeGame();
        Tap(Key.Right);
        Assert.Equal(3, game.rules.shakeCount);
    }

    [Fact]
    public void Cracking_every_die_stops_the_clock_at_once_and_every_such_result_stores_the_flag()
    {
        game.rules.successCountPerDice = 2;
        for (var round = 1; round <= 2; round++)
        {
            Begin();
            StepSeconds(2f);
            var left = game.timer.timer;
            while (game.state == GameState.InGame)
                (game.cupPose == DiceCupPose.Left ? (Action)game.ShakeToRight : game.ShakeToLeft)();
            // Each crack uses up two shakes and the last excess stays in the count, which makes 13
            // shakes in all.
            Assert.Equal(6 * 2 + 1, game.rules.diceCracked * 2 + game.rules.shakeCount);
            var score = game.scoreControl.score;
            // One of these two is in turn whatever the pose, so an unchanged score shows that
            // shakes no longer count.
            game.ShakeToLeft();
            game.ShakeToRight();
            StepSeconds(4.5f);
            Assert.Equal(GameState.Result, game.state);
            Assert.Equal(left, game.timer.timer, 2);
            Assert.Equal(score, game.scoreControl.score);
            Assert.True(score > (int)MathF.Floor(left) * 100);
            Assert.True(game.uiControl.successNode.ActiveSelf && !game.uiControl.failureNode.ActiveSelf);
            Assert.Equal(
                (0, 6),
                (game.uiControl.wholeDiceGroup.Children.Count(), game.uiControl.crackedDiceGroup.Children.Count())
            );
            SettleAll();
            Assert.Equal(round, Flags.Length);
        }
        Assert.All(Flags, flag => Assert.Contains("CVDice_CLEAR", flag));
    }

    [Fact]
    public void A_play_without_a_crack_shows_the_failure_and_stores_nothing_and_one_crack_is_enough()
    {
        Begin();
        game.ShakeToRight();
        game.timer.timer = 0.05f;
        StepSeconds(4.5f);
        Assert.Equal(GameState.Result, game.state);
        Assert.True(game.uiControl.failureNode.ActiveSelf && !game.uiControl.successNode.ActiveSelf);
        SettleAll();
        Assert.Empty(Flags);

        game.rules.successCountPerDice = 1;
        Begin();
        // The cup still stands to the right from the play before, so left has to come first. Two
        // shakes pass the limit of one and crack one die of six.
        game.ShakeToLeft();
        game.ShakeToRight();
        game.timer.timer = 0.05f;
        StepSeconds(4.5f);
        Assert.Equal(
            (5, 1),
            (game.uiControl.wholeDiceGroup.Children.Count(), game.uiControl.crackedDiceGroup.Children.Count())
        );
        SettleAll();
        Assert.Single(Flags);
    }

    [Fact]
    public void A_return_to_the_title_in_play_ends_it_without_a_result()
    {
        Begin();
        game.ShakeToRight();
        game.timer.timer = 1f;
        game.ReturnTitle();
        // This runs far past the one second left, so a clock still ticking would have brought up a
        // result.
        StepSeconds(70f);
        Assert.Equal(GameState.Idle, game.state);
        Assert.False(game.uiControl.resultPage.ActiveSelf);
        Assert.True(game.uiControl.startPage.ActiveSelf);
        Assert.Empty(Flags);
    }
}
