/*
 * Plays the brick game in its loaded scene with real physics steps, from single hits to a whole
 * run through the levels. The constructor sets the points and begins a game, so a test starts with
 * a ball in play. Strike, Drop and ClearLevel bring about one event at a time by placing the ball
 * or emptying the stage, then step until the game has noticed it. Scores are read from the labels,
 * and finished games also from the upload.
 */
using Qelvora.Minigames;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames;

public class BrickTests : ArcadeTest<Brick>
{
    public BrickTests(RecordingEndpoint endpoint)
        : base(endpoint, "BrickScene")
    {
        (game.hp0, game.hp1, game.hp2, game.hp3) = (1000, 1, 10, 100);
        // Each value has its own decimal place, so a total shows which hits were paid: hp1 to hp3
        // for a hit that leaves that many, hp0 for the break.
        game.Setup();
        game.Begin();
        Step();
    }

    /// <summary>
    /// A strong ball takes two hits off at once and is paid for both, 10 + 1 = 11 from three. When
    /// it breaks the brick, only hp0 is paid.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 1000)]
    [InlineData(2, false, 1, 1)]
    [InlineData(3, false, 2, 10)]
    [InlineData(4, false, 3, 100)]
    [InlineData(2, true, 0, 1000)]
    [InlineData(3, true, 1, 11)]
    [InlineData(4, true, 2, 110)]
    public void A_hit_wears_a_brick_down_and_a_strong_ball_twice_as_fast(int hits, bool strong, int left, int points)
    {
        if (strong)
            game.StrengthenBalls();
        var brick = Strike("Brick", hits);
        // Strike returns the brick even when it has been broken. A destroyed one compares equal to
        // null, so its picture is not asked for.
        Assert.Equal(
            left == 0 ? null : BrickArt.Hits(left),
            brick == null ? null : brick.Require<SpriteRenderer>().Picture
        );
        Assert.Equal($"{points}", game.meter.Text);
        // The bounce must not change the ball's speed.
        Assert.Equal(game.rate, game.play[0].Require<Body2D>().Velocity.Length(), 3);
    }

    [Fact]
    public void Strong_balls_and_a_resized_paddle_wear_off()
    {
        // Effects last one second here, so the 1.1 seconds below outlast them.
        game.buff = 1;
        Strike(Brick.Strong);
        Strike(Brick.Resizing);
        var paddle = game.control!;
        Assert.True(game.boost);
        Assert.NotEqual(1f, paddle.LocalScale.X);
        // The paddle may grow or shrink, so either is accepted with its own colour, green for
        // wider and magenta for narrower.
        Assert.Equal(
            paddle.LocalScale.X > 1f ? new(0, 1, 0) : new Color(1, 0, 1),
            paddle.Require<SpriteRenderer>().Color
        );

        game.auto = true;
        // A ball at rest cannot drop or hit another brick while the effects run out.
        game.play[0].Require<Body2D>().Velocity = default;
        StepSeconds(1.1f);
        Assert.Equal(
            (false, 1f, Color.White),
            (game.boost, paddle.LocalScale.X, game.play[0].Require<SpriteRenderer>().Color)
        );
    }

    [Fact]
    public void Only_the_last_ball_costs_a_chance_and_the_third_chance_ends_the_game()
    {
        Strike(Brick.Doubling);
        Drop();
        // One of two balls fell, so the three chances are untouched and time runs on.
        Assert.Equal((1, 3, 1f), (game.play.Count, game.life, Time.Scale));
        foreach (var left in (int[])[2, 1])
        {
            Drop();
            game.Pause();
            game.Resume();
            // Pausing and resuming while the ready panel waits must not set time going, or the
            // ball would move before the player is ready.
            Assert.Equal((left, true, 0f), (game.life, game.ready.ActiveSelf, Time.Scale));
            Assert.DoesNotContain(game.chance.Tree(), marker => marker.Name == $"{left + 1}");
            game.Reset(true);
        }
        Drop();
        Assert.Equal((true, "1000"), (game.result.ActiveSelf, game.score.Text));
        AssertUploadedOnce("1000");
    }

    /// <summary>
    /// The bonus is the seconds left times the factor, with halves rounded to the even number: 37.5
    /// gives 38 and 12.5 gives 12.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 3f, 38)]
    [InlineData(12.5f, 1f, 12)]
    public void Going_on_during_the_count_up_keeps_the_whole_bonus(float secondsLeft, float factor, int bonus)
    {
        (Time.Scale, game.timer, game.factor, game.basic) = (0f, secondsLeft, factor, 100);
        // Time stands still, so the clock keeps its 12.5 seconds until the level is cleared.
        ClearLevel();
        Assert.Contains($"+100+{bonus}", Shown);
        // The count up has only just begun, so most of the bonus is still to be paid when Reset
        // comes. The total of 1100 and the bonus is the base 100, the bonus and 1000 for the
        // brick.
        Assert.InRange(game.point, 1, 5);

        game.Reset(true);
        Strike("Brick");
        Assert.Equal(($"{1100 + bonus}", "2", false), (game.meter.Text, game.count.Text, game.ender.ActiveSelf));
    }

    [Fact]
    public void When_time_is_up_play_goes_on_without_a_bonus_and_the_next_level_has_a_fresh_clock()
    {
        game.timer = 0.05f;
        Step(4);
        Assert.Equal(("0", new Color(1, 0, 0), 1f), (game.display.Text, game.display.Color, Time.Scale));
        // Read before the level is cleared, to compare with the sum shown afterwards, which holds
        // no time bonus.
        var basic = game.basic;
        ClearLevel();
        game.Pause();
        game.Resume();
        Assert.Equal(0f, Time.Scale);
        game.Skip();
        Step(2);
        Assert.Equal($"{basic}", game.midscore.Text);
        game.Reset(false);
        Assert.Equal(($"{game.time}", Color.White, 0f), (game.display.Text, game.display.Color, Time.Scale));
    }

    [Fact]
    public void A_paddle_that_follows_the_ball_clears_every_level()
    {
        (game.auto, game.hp0, game.hp1, game.hp2, game.hp3) = (true, 10, 5, 6, 8);
        // The limit of 1800 game seconds ends the loop if the levels are never finished, and the
        // next check then fails.
        for (var second = 0; second < 1800 && !game.result.ActiveSelf; second++)
            StepSeconds(1f);
        Assert.Contains(Localization.Get("Brick/AllClear"), Shown);
        Assert.Equal("6", game.level.Text);
        // The speed grows by steps of difficulty until it reaches the maximum, so it can end above
        // it by at most one step.
        Assert.InRange(game.rate, game.maximum, game.maximum + game.difficulty);
        AssertUploadedOnce(game.meter.Text);
    }

    [Fact]
    public void The_gyroscope_moves_the_paddle_only_while_it_is_on_and_by_a_limited_step()
    {
        float After(float pixels)
        {
            Input.Send(new(InputKind.RightDrag, new(pixels, 0)));
            Step();
            return game.control!.Position.X;
        }
        Assert.Equal(0f, After(200));
        game.Gyro();
        // The calls run from left to right and the paddle keeps its place: 200 moves it by one
        // sensitivity, 0.1 is too little to move it, and -200 below brings it back to 0.
        Assert.Equal((game.sensitivity, game.sensitivity), (After(200), After(0.1f)));
        Assert.Equal(0f, After(-200));
    }

    /// <summary>Lays a brick just above the main ball and lets the ball hit it.</summary>
    private SceneObject? Strike(string name, int hits = 1)
    {
        var brick = game.stage!.Children.First(each => each.Name == name);
        // The score picks the column, from -3 to 3: 0 points give -3 and 1000 give 3.
        brick.Position = new(game.point % 7 - 3, -1, 0);
        if (name == "Brick")
            brick.Require<SpriteRenderer>().Picture = BrickArt.Hits(hits);
        var before = game.point;
        // The ball starts 0.8 below and flies up; a changed score is the sign that it has hit.
        Throw(brick.Position + Vector3.Down * 0.8f, Vector2.UnitY, () => game.point != before);
        return brick;
    }

    private void Drop()
    {
        // Changes still due from the call before are settled first, so they are not taken for the
        // drop.
        Step();
        var before = (game.play.Count, game.life);
        // With several balls the count changes, with the last one the chances, so either ends the
        // wait.
        Throw(new(4, -5, 0), -Vector2.UnitY, () => (game.play.Count, game.life) != before);
    }

    private void Throw(Vector3 from, Vector2 way, Func<bool> until)
    {
        (game.play[0].Position, game.play[0].Require<Body2D>().Velocity) = (from, way * game.rate);
        StepUntil(until, 1f);
    }

    private void ClearLevel()
    {
        // Emptying the stage clears the level without paying for bricks, which keeps the sums in
        // the tests simple.
        game.stage!.Clear();
        StepUntil(() => game.next.ActiveSelf, 1f);
    }
}
