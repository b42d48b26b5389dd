/*
 * Plays the goldfish scooping game in its scene, covering fish, scoop, bowl cue, the end of play
 * and restarts. The constructor starts a game and waits until play is on. Tests move fish and
 * scoop by writing their positions, so that random swimming does not decide the outcome, and then
 * step for the game to react. Fish reach the paper either through input or by being added to the
 * scoop's target list, and are banked at the bowl. Ends of play are judged by the state, the pages
 * and the number of uploads.
 */
using BruvelGames.GoldfishScooping;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames.Studio;

public class GoldfishTests : ArcadeTest<GameController>
{
    public GoldfishTests(RecordingEndpoint endpoint)
        : base(endpoint, "FishingGameScene")
    {
        On("PUT /game/ranking", """{"rewardsUser":{"rewards":[]}}""");
        Step(2);
        game.StartGame();
        StepSeconds(1.2f);
    }

    [Fact]
    public void A_banked_fish_scores_at_the_stage_multiplier_and_the_pond_keeps_its_head_count()
    {
        Assert.Equal(GameState.InGame, game.state);
        Assert.True(game.fishList.Count >= game.rules.minCount);
        // A fish of this kind is worth 50, so the multiplier of 1.5 makes 75.
        game.scoreControl.SetMultiplier(1.5f);
        var fish = game.fishList.First(one => one.refIndex == 0);
        game.OnFishCaught(fish);
        // Gives the points time to reach the score, and the pond time to replace the fish.
        StepSeconds(1.5f);
        Assert.Equal((75, "1"), (game.scoreControl.score, game.uiControl.fishCounts[0].Text));
        Assert.True(game.fishList.Count >= game.rules.minCount);
    }

    [Fact]
    public void Fish_are_bodies_that_bump_into_one_another_instead_of_swimming_through()
    {
        var reds = game.fishList.Where(one => one.refIndex == 0).Take(2).ToArray();
        // The other fish are lined up in a column at X 2.6, 0.3 apart, so the fourth is at Z -0.5.
        // Out of the way, they cannot disturb the two that are to meet.
        foreach (var (i, other) in game.fishList.Except(reds).Index())
            other.Self.Position = other.Self.Position with { X = 2.6f, Z = -1.4f + 0.3f * i };
        var (left, right) = (reds[0], reds[1]);
        // Both start on one line, 0.8 apart, and swim towards each other. Y is each fish's own
        // depth, which the bump must not change.
        left.Self.Position = new(-1.6f, left.depth, 0.6f);
        right.Self.Position = new(-0.8f, right.depth, 0.6f);
        (left.moveCount, right.moveCount) = (10, 10);
        left.Move(Vector2.UnitX);
        right.Move(-Vector2.UnitX);
        // Swimming through, they would have crossed by now.
        StepSeconds(1.2f);
        Assert.True(left.Self.Position.X < right.Self.Position.X);
        Assert.Equal((left.depth, right.depth), (left.Self.Position.Y, right.Self.Position.Y));
    }

    [Fact]
    public void Fish_on_the_paper_ring_the_bowl_in_gold_until_the_scoop_is_where_letting_go_banks_them()
    {
        var (scoop, cue) = (game.scoop, SceneObject.FindFirst<BowlCue>()!);
        // Every fish swims in the corner of the pond farthest from where the scoop stands, so that it dips empty.
        Herd(game.fishList, scoop.Self.Position);
        // The key stays down from here until the end of the test, which keeps the scoop dipping
        // while fish and scoop are moved by hand.
        Input.Send(new(InputKind.KeyDown, Key: Key.Space));
        Step(2);
        Assert.Equal((ScoopState.Dipping, false), (scoop.state, cue.IsShown));

        var fish = game.fishList[0];
        // Puts one known fish on the paper without relying on the dip to catch it; both calls are
        // needed to match a real catch.
        fish.Caught();
        scoop.targetList.Add(fish);
        Step(2);
        Assert.Equal((true, cue.farColor, "Fish/Carry"), (cue.IsShown, cue.ring.Color, cue.hint.Term));

        // and the others away from the bowl, so that only the one on the paper is banked there.
        Herd(game.fishList.Where(one => one != fish), scoop.collectPosition.Position);
        // Over the bowl the same cue changes colour and hint. Nothing is banked yet, because the
        // key is still held.
        scoop.Self.Position = scoop.collectPosition.Position with { Y = 0f };
        Step(2);
        Assert.Equal((true, cue.nearColor, "Fish/LetGo"), (cue.IsShown, cue.ring.Color, cue.hint.Term));

        // Where the ring says so, letting go banks the fish.
        Input.Send(new(InputKind.KeyUp, Key: Key.Space));
        Step(2);
        Assert.Equal((ScoopState.CoolDown, false), (scoop.state, cue.IsShown));
        StepSeconds(1f);
        // Exactly 1 also shows that none of the herded fish was banked along with it.
        Assert.Equal(1, game.rules.fishStats[fish.refIndex]);
    }

    /// <summary>
    /// Picks the corner opposite to the given point, axis by axis: an X above 0 gives -3.4, while 0
    /// or less gives 3.4. The height stays as it was.
    /// </summary>
    private static void Herd(IEnumerable<Scoopable> fish, Vector3 awayFrom)
    {
        var (x, z) = (awayFrom.X > 0f ? -3.4f : 3.4f, awayFrom.Z > 0f ? -1.4f : 1.4f);
        foreach (var one in fish)
            one.Self.Position = one.Self.Position with { X = x, Z = z };
    }

    [Fact]
    public void The_last_paper_ends_play_once_even_when_the_time_runs_out_too()
    {
        // Two reasons to end come together: the last scoop breaks, and the clock runs out in the
        // next steps. The first must end play and the second must add no upload.
        game.scoopCount = 1;
        game.OnScoopBroken();
        game.timer.timer = 0.01f;
        game.timer.StartTimer();
        Step(2);
        Assert.True(game.uiControl.clearLevelText!.ActiveSelf);
        StepSeconds(2.5f);
        Assert.Equal(GameState.Result, game.state);
        Assert.Empty(game.fishList);
        AssertUploadedOnce("0");
    }

    [Fact]
    public void A_retry_from_the_pause_page_starts_afresh_at_full_speed_with_an_empty_paper()
    {
        var scoop = game.scoop;
        var fish = game.fishList[0];
        // Leaves as much behind as possible before the restart: a fish on the paper, time stopped,
        // and the pause, result and reward pages opened. StartGame has to undo all of it at once,
        // before any step.
        scoop.targetList.Add(fish);
        game.PauseGame();
        game.uiControl.ShowResult(10, [1, 0, 0]);
        game.uiControl.ShowRewardPage();
        game.StartGame();
        Assert.Equal(
            (1f, false, false, false),
            (
                Time.Scale,
                game.uiControl.resultPage.ActiveSelf,
                game.uiControl.rewardPage.ActiveSelf,
                game.uiControl.pausePage.ActiveSelf
            )
        );
        Assert.Empty(scoop.targetList);
        // The scoop is checked only after the start sequence has had time to enable it.
        StepSeconds(1.2f);
        Assert.True(scoop.isEnabled);
    }

    [Fact]
    public void Returning_to_the_title_in_mid_play_uploads_nothing_ever()
    {
        game.ReturnHome();
        // After so long a wait, an abandoned clock or a delayed ending would have shown itself as
        // an upload or a result page.
        StepSeconds(95f);
        SettleAll();
        Assert.Equal(GameState.Idle, game.state);
        Assert.Empty(SentTo("PUT /game/ranking"));
        Assert.False(game.uiControl.resultPage.ActiveSelf);
    }
}
