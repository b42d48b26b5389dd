/*
 * Plays the gold mining game in its scene and checks scoring, level changes, the upload and where
 * treasures lie on the screen. The constructor starts a game and its first level and waits until
 * the hand swings. Treasures are delivered by calling the grab and collect handlers directly, so
 * no test depends on aiming. The ranking request is answered with one reward, whose quantity must
 * turn up on the result page.
 */
using DovraGames.GoldMining;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames.Studio;

public class GoldMiningTests : ArcadeTest<GameController>
{
    public GoldMiningTests(RecordingEndpoint endpoint)
        : base(endpoint, "DovraGoldMining")
    {
        On("PUT /game/ranking", """{"rewardsUser":{"rewards":[{"name":"VIZIDOR","qty":12}]}}""");
        Step(2);
        game.StartGame();
        game.StartLevel();
        StepSeconds(1.2f);
    }

    [Fact]
    public void Deliveries_count_rubbish_down_to_zero_and_passing_the_target_clears_the_level_at_once()
    {
        Assert.Equal((GameState.InGame, HandState.Swinging), (game.state, game.robot.state));
        // Rubbish takes points away, so delivering it at a score of 0 shows that the score stops
        // there.
        Deliver(item => item.isUndesired);
        Assert.Equal(0, game.scoreControl.score);
        var recharge = game.treasureList.OfType<TimeRecharge>().First();
        var clock = game.timer.timer;
        game.OnTreasureCollected(recharge);
        Assert.Equal(clock + recharge.timeRechargeAmount, game.timer.timer, 0.01f);

        // Deliveries go on until the state changes, so the loop ends at the very one that reaches
        // the target of 500.
        while (game.state == GameState.InGame)
            Deliver(item => !item.isUndesired && item is not TimeRecharge);
        Assert.True(game.scoreControl.score >= 500);
        // Points above the target are kept: the next target is 500 + 800 = 1300, and the score
        // must be unchanged after the level switch.
        var past = game.scoreControl.score - 500;
        StepSeconds(6.5f);
        Assert.Equal(
            (GameState.StartLevel, 1300, past),
            (game.state, game.scoreControl.target, game.scoreControl.score - 500)
        );
        Assert.Equal("1300", game.uiControl.levelPopupTargetText.Text);
        Assert.True(game.timer.timer > clock, "A quick clear gives seconds back.");
    }

    [Fact]
    public void The_time_running_out_uploads_once_and_fills_the_plaza_result_and_a_return_to_the_title_uploads_nothing()
    {
        Deliver(item => !item.isUndesired && item is not TimeRecharge);
        var score = game.scoreControl.score;
        game.timer.timer = 0.05f;
        StepSeconds(1f);
        // The clock has already ended the play, so this call is a second request to end it and
        // must not upload again.
        game.GameOver();
        StepSeconds(1.5f);
        Assert.Equal(GameState.Result, game.state);
        AssertUploadedOnce($"{score}");
        Assert.Equal(["12"], TextsOf(game.uiControl.rewardList).Where(text => text != "").ToArray());

        game.StartGame();
        game.StartLevel();
        StepSeconds(1.2f);
        game.ReturnTitle();
        // A long wait gives an abandoned play time to end by itself; the single upload must still
        // be that of the first play.
        StepSeconds(90f);
        Assert.Equal(GameState.Idle, game.state);
        SettleAll();
        Assert.Single(SentTo("PUT /game/ranking"));
    }

    /// <summary>
    /// The three windows have aspect ratios of 16:9, 4:3 and about 21:9, which move the controls
    /// and the edges of the view.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2560, 1080)]
    public void No_treasure_of_any_field_lies_under_a_control_or_out_of_view(int width, int height)
    {
        Screen.WindowSize = new(width, height);
        Step(2);
        var controls = game
            .uiControl.hud.GetAllInChildren<Button>()
            .Select(button => (button.Self.Name, Area: OnScreen(button.Self)))
            .ToArray();
        // Guards the overlap check below, which would pass without testing anything if no buttons
        // were found.
        Assert.Contains(controls, control => control.Name == "Shoot");
        var view = new Rect(default, Screen.Size);
        // Treasure places are drawn at random, so thirty plays are sampled for each window.
        for (var play = 0; play < 30; play++)
        {
            game.StartGame();
            Step();
            foreach (var item in game.treasureList)
            {
                var bounds = item.treasureSprite.Bounds;
                // The treasure bobs up by as much as this while it waits.
                var (low, high) = (
                    Camera.Main!.WorldToScreen(bounds.Min).XY,
                    Camera.Main.WorldToScreen(bounds.Max + new Vector3(0, 0.4f, 0)).XY
                );
                var area = new Rect(low, high - low);
                Assert.True(
                    view.Contains(area.Min) && view.Contains(area.Max),
                    $"{item.Self.Name} at {area} is out of {view}"
                );
                foreach (var (name, control) in controls)
                    Assert.False(control.Overlaps(area), $"{item.Self.Name} at {area} lies under {name} at {control}");
            }
        }
    }

    /// <summary>
    /// Gives a control's area after its transforms. The smaller corner and the absolute size keep
    /// the rectangle valid even if a transform swaps the corners.
    /// </summary>
    private static Rect OnScreen(SceneObject control)
    {
        var (low, high) = (
            control.ToWorld(control.Rect.Area.Min.WithZ(0)).XY,
            control.ToWorld(control.Rect.Area.Max.WithZ(0)).XY
        );
        return new(Vector2.Min(low, high), Vector2.Abs(high - low));
    }

    /// <summary>
    /// Takes the first matching treasure through grab and collect within one frame, skipping the
    /// hand's travel. A match must exist, since First throws otherwise.
    /// </summary>
    private void Deliver(Func<Treasure, bool> which)
    {
        var item = game.treasureList.First(which);
        game.OnTreasureGrabbed(item);
        game.OnTreasureCollected(item);
        Step();
    }
}
