/*
 * Plays Snake in its real scene with canned ranking replies. The constructor marks the tutorial
 * count, loads the scene, begins the game and moves the food aside. Tests then advance play by
 * hand: Go sets a direction and calls Refresh once per step, while Feed puts the food in the cell
 * ahead of the head, snake[0], and refreshes so that it is eaten. The game's public fields are set
 * directly where a rule needs exact numbers.
 */
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.Tests.Backend;
using static Qelvora.Minigames.Snake.Direction;

namespace Qelvora.Tests.Minigames;

public class SnakeTests : FrameworkTest
{
    private readonly Snake game;

    public SnakeTests(RecordingEndpoint endpoint)
        : base(endpoint)
    {
        On("POST /game/ranking", """{"gameRankingId":"1"}""");
        GameSaveManager.instance.SaveKey("TUTORIAL_Snake_COUNT", 1);
        var load = Scenes.Load("SnakeScene");
        StepUntil(() => load.IsDone);
        game = SceneObject.FindFirst<Snake>()!;
        game.Begin();
        // Keeps the food off the cells that the tests walk over, so the snake grows only through
        // Feed.
        game.supply!.Position = new(-9, -7, 0);
    }

    private bool IsOver => game.result.ActiveSelf;

    [Fact]
    public void It_cannot_turn_back_even_by_two_quick_turns()
    {
        game.Down();
        Assert.Equal(North, game.target);
        // Left is expected to give East. No step has been taken since, so the following Down would
        // still send the snake back into itself and must be ignored.
        game.Left();
        game.Down();
        Assert.Equal(East, game.target);
    }

    [Fact]
    public void The_step_beyond_the_last_column_ends_the_game_and_uploads_once()
    {
        // The head starts in the middle, so half the width brings it to the last column. The next
        // step ends the game, and the one after it checks that a finished game uploads nothing
        // more.
        Go([.. Enumerable.Repeat(East, game.size.x / 2)]);
        Assert.False(IsOver);
        Go(East, East);
        SettleAll();
        Assert.True(IsOver);
        Assert.Contains("scoreValue=0", Assert.Single(SentTo("PUT /game/ranking")));
    }

    /// <summary>
    /// The note needs a reply that lists no rewards. With a null reply the outcome is unknown, so
    /// neither note nor icons may appear.
    /// </summary>
    [Theory]
    [InlineData("""{"rewardsUser":{"rewards":[]}}""", true)]
    [InlineData("""{"rewardsUser":{"rewards":[{"name":"VIZIDOR","qty":3}]}}""", false)]
    [InlineData(null, false)]
    public void The_result_says_when_a_play_earned_nothing(string? reply, bool saysNothing)
    {
        On("PUT /game/ranking", reply);
        On("GET /game/ranking", "{}");
        Go([.. Enumerable.Repeat(East, game.size.x / 2 + 1)]);
        SettleAll();
        Assert.True(IsOver);
        Assert.Equal(saysNothing, game.rewardList.Parent!.Find(RewardIcons.NoneNote)!.ActiveSelf);
        Assert.Equal(reply?.Contains("qty") == true, game.rewardList.Children.Count > 0);
    }

    /// <summary>
    /// The turns lead the head round a square into the cell that the fourth segment is just
    /// leaving. A fifth segment would still be holding that cell.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Four_segments_may_chase_their_tail_and_five_may_not(bool fed)
    {
        if (fed)
            Feed();
        Go(East, South, West);
        Assert.Equal(fed, IsOver);
    }

    /// <summary>
    /// The cases fit a loss of a twentieth of the basic points per second, down to half, with
    /// fractions dropped: 15 after 10 seconds is 7.5, shown as 7. Setting delta back stands for the
    /// seconds waited.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "10")]
    [InlineData(10, 4, "8")]
    [InlineData(10, 30, "5")]
    [InlineData(15, 10, "7")]
    public void A_slow_meal_is_worth_less(int basic, int wholeSeconds, string points)
    {
        (game.basic, game.delta) = (basic, (int)Time.Now - wholeSeconds);
        Feed();
        Assert.Equal(points, game.meter.Text);
    }

    [Fact]
    public void Meals_lengthen_it_and_speed_it_up_more_and_more()
    {
        (game.interval, game.difficulty) = (0.2f, 0.01f);
        Feed();
        Feed();
        // The cut grows with the meal count: 0.2 × 0.98 × 0.97 = 0.19012. The snake starts with
        // four segments, so two meals make six.
        Assert.Equal(0.19012f, game.interval, 5);
        Assert.Equal((6, "3"), (game.snake.Count, game.count.Text));
    }

    [Fact]
    public void It_stands_still_behind_the_pause_panel_and_the_board()
    {
        On("GET /game/ranking", "{}");
        game.Pause();
        // Go calls Refresh itself, so the game has to refuse the step; a stopped timer would not
        // be enough. After Resume, the open board alone must hold the snake back.
        Go(North);
        game.Resume();
        game.Rank(true);
        Go(North);
        SettleAll();
        Assert.Equal(Vector3.Zero, game.snake[0].Position);
    }

    [Fact]
    public void Filling_the_grid_ends_the_game()
    {
        // The grid is shrunk so far that one meal fills it. That meal's points must be counted
        // before the final score is written.
        game.size = (0, 2);
        Feed();
        Assert.True(IsOver);
        Assert.Equal(game.meter.Text, game.finalScore.Text);
        Assert.NotEqual("0", game.finalScore.Text);
    }

    [Fact]
    public void The_gyroscope_steers_only_while_it_is_on()
    {
        Snake.Direction After(float right, float down)
        {
            Input.Send(new(InputKind.RightDrag, new(right, down)));
            Step();
            return game.target;
        }
        Assert.Equal(North, After(50, 0));
        game.Gyro();
        // The calls run in order, each starting from the direction the last one left. A drag of 1
        // is too small to steer, and a negative down value means North.
        Assert.Equal([North, East, North, West], new[] { After(1, 0), After(50, 0), After(0, -50), After(-50, 0) });
    }

    private void Go(params Snake.Direction[] steps)
    {
        foreach (var step in steps)
        {
            game.Move(step);
            game.Refresh();
        }
    }

    private void Feed()
    {
        game.supply!.Position = game.snake[0].Position + Snake.StepOf(game.target);
        game.Refresh();
    }
}
