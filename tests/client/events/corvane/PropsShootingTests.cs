/*
 * Checks the prop shooting game, first its rules and then the scene that runs them.
 * PropsRulesTests works out levels, hand movement, flight arcs, draws and hits from plain values.
 * PropsShootingTests starts a play through the controller, places props by hand with Hang, and
 * lets frames run or hits a prop directly to reach the end of a round or of the play. A result
 * stores a flag through the preference request, and the tests read it from the recorded traffic
 * after SettleAll.
 */
using Qelvora.Events;
using Qelvora.Studio;
using Qelvora.Tests.Backend;
using Qelvora.Tests.Minigames;
using TessraGames.PropsShooting;

namespace Qelvora.Tests;

public class PropsRulesTests : EngineTest
{
    private static readonly PropsKind Duck = new() { name = "Duck" };

    [Fact]
    public void A_level_past_the_list_keeps_the_last_ones_pace_and_doubles_its_target_every_time()
    {
        var rules = new PropsRules
        {
            levelList =
            [
                new() { targetValue = 300, spawnInterval = 1f },
                new()
                {
                    targetValue = 500,
                    spawnInterval = 0.7f,
                    propsFlyingTime = 3f,
                    targetSet = [new(Duck, 2)],
                },
            ],
        };
        // Levels count from zero, so index 2 is the first one past the list. Its target is twice
        // the last listed one, 2 × 500 = 1000, and the doubling does not build up: index 5 gives
        // 1000 as well. Pace, flying time and target set come from the last entry.
        var past = rules.LevelAt(2);
        Assert.Equal((1000, 0.7f, 3f), (past.targetValue, past.spawnInterval, past.propsFlyingTime));
        Assert.Same(rules.levelList[1].targetSet, past.targetSet);
        Assert.Equal(1000, rules.LevelAt(5).targetValue);
    }

    [Fact]
    public void The_hand_mirrors_at_its_ends_and_stands_still_while_it_cools_down()
    {
        var hand = new HandMotion();
        hand.Reset();
        hand.isMovingRight = true;
        // The hand cannot shoot until StartMoving has been called.
        Assert.False(hand.Shoot());
        hand.StartMoving(1f);
        hand.Step(0.75f);
        Assert.Equal(1.5f, hand.positionX, 3);
        // Two units a second: a frame that overshoots the end by one comes back by one.
        hand.Step(0.5f);
        // One unit of travel from 1.5 would reach 2.5, half a unit past the end at 2, so the hand
        // is mirrored back to 1.5 and now moves left.
        Assert.Equal((1.5f, false), (hand.positionX, hand.isMovingRight));
        Assert.True(hand.Shoot());
        Assert.False(hand.Shoot());
        hand.Step(0.3f);
        Assert.Equal((1.5f, HandState.CoolingDown), (hand.positionX, hand.state));
        // The two steps add up to 0.55 seconds since the shot. Step returns true when the cooldown
        // ends, and the hand can shoot again.
        Assert.True(hand.Step(0.25f));
        Assert.True(hand.Shoot());
    }

    [Fact]
    public void Props_arc_from_left_to_right_and_the_draw_empties_the_bag_before_refilling_it()
    {
        var start = new Vector2(-5.5f, -5.5f);
        Assert.Equal(start, PropsRules.ArcAt(start, 11, 7, 0, 4));
        // Halfway through the flight the prop has covered half the width, -5.5 + 5.5 = 0, and
        // stands at full height, -5.5 + 7 = 1.5.
        var top = PropsRules.ArcAt(start, 11, 7, 2, 4);
        Assert.Equal(0f, top.X, 3);
        Assert.Equal(1.5f, top.Y, 3);

        var rock = new PropsKind { name = "Rock" };
        // The counts make a bag of four: three ducks, one rock, and nothing for the entry with
        // count 0. Eight draws empty it twice, so each run of four holds the same mix in whatever
        // order. A level with no targets gives null.
        var level = new LevelSetting { targetSet = [new(Duck, 3), new(rock, 1), new(new() { name = "None" }, 0)] };
        var drawn = Enumerable.Range(0, 8).Select(_ => level.GetTarget()!.name).ToList();
        Assert.Equal(3, drawn[..4].Count(name => name == "Duck"));
        Assert.Equal(["Duck", "Duck", "Duck", "Rock"], drawn[4..].Order());
        Assert.Null(new LevelSetting().GetTarget());
    }

    [Theory]
    [InlineData(100, false, 3, 100, 3)]
    [InlineData(-50, false, 3, -50, 3)]
    [InlineData(0, true, 3, 0, 2)]
    [InlineData(0, true, 1, 0, 0)]
    public void A_hit_scores_its_points_and_a_prickly_one_costs_a_life(
        int score,
        bool prickly,
        int hp,
        int points,
        int left
    )
    {
        // BeginGame fills hp from maxHP, so the maximum has to be set first. OutOfLives is
        // expected only when a prickly hit takes the last life, as in the row that starts with
        // one.
        var rules = new PropsRules { maxHP = hp };
        rules.BeginGame();
        var outcome = rules.Hit(
            new PropsKind
            {
                name = "X",
                hitScore = score,
                hpDeduction = prickly,
            }
        );
        Assert.Equal(
            (points, prickly, left == 0 && prickly, left),
            (outcome.Points, outcome.LifeLost, outcome.OutOfLives, rules.hp)
        );
    }
}

public class PropsShootingTests : ArcadeTest<GameController>
{
    public PropsShootingTests(RecordingEndpoint endpoint)
        : base(endpoint, CorvaneTrail.PropsShooting)
    {
        On("POST /game/preference", "{}");
        Step(2);
    }

    private string[] Flags => SentTo("POST /game/preference");

    private void Begin()
    {
        game.StartGame();
        game.StartLevel();
        StepSeconds(1.2f);
        Assert.Equal(GameState.InGame, game.state);
    }

    /// <summary>A prop standing still over the hand, where the next ball must meet it.</summary>
    private PropsTarget Hang(PropsKind kind)
    {
        // The muzzle's position is turned into the props group's own coordinates, since Launch
        // works in those. Zero width and height keep the prop in place and the long flight time
        // keeps it from finishing. It must be added to flying for the game to treat it like a prop
        // it launched.
        var prop = PropsArt.Create(kind, game.propsGroup);
        var over = game.propsGroup.ToLocal(game.hand.shootPos.Position).XY + new Vector2(0, 3f);
        prop.Launch(over, 0f, 0f, 1000f, game.OnPropsHit);
        game.flying.Add(prop);
        return prop;
    }

    [Fact]
    public void A_ball_meets_a_prop_once_and_the_points_count_towards_the_target()
    {
        Begin();
        // The props the game launched itself are removed, so the ball can only meet the duck and
        // the score is exactly its 100 points.
        foreach (var flying in game.flying)
            flying.Self.Destroy();
        var duck = Hang(PropsArt.Duck);
        game.Shoot();
        StepSeconds(0.6f);
        Assert.Equal((PropsState.Hit, 100), (duck.state, game.scoreControl.score));
        Assert.Empty(game.hand.balls);
        StepSeconds(1f);
        Assert.True(duck.IsDestroyed);
    }

    [Fact]
    public void The_third_cactus_ends_the_play_once_and_late_balls_and_props_count_for_nothing()
    {
        Begin();
        // No further prop is launched during the test, so the lives lost come from the cacti hung
        // here.
        game.rules.spawnTimer = 1000f;
        for (var life = 3; life > 0; life--)
        {
            var cactus = Hang(PropsArt.Cactus);
            cactus.Hit();
            Assert.Equal(life - 1, game.hp);
        }
        Assert.Equal(0, game.scoreControl.score);
        Assert.True(game.IsOver);
        Assert.Equal(UIController.Grey, game.uiControl.hpUIList[0].Color);
        // A hit that lands after the end runs nothing again, and the props still in the air are gone.
        var late = Hang(PropsArt.Cactus);
        late.Hit();
        Assert.Equal(0, game.hp);
        StepSeconds(4.5f);
        Assert.Equal(GameState.Result, game.state);
        Assert.DoesNotContain(
            game.propsGroup.Children,
            prop => prop.Get<PropsTarget>() is { state: PropsState.Moving }
        );
        SettleAll();
        // Every result stores the flag, whatever the score.
        Assert.Contains("CVShoot_CLEAR", Assert.Single(Flags));
    }

    [Fact]
    public void Meeting_the_target_stops_the_field_gives_seconds_back_and_the_next_round_needs_its_own_target()
    {
        Begin();
        // One hit of 600 is enough to meet the first round's target.
        var trophy = new PropsKind { name = "Big", hitScore = 600 };
        var flying = Hang(PropsArt.Duck);
        game.timer.timer = 50f;
        Hang(trophy).Hit();
        Assert.Equal(GameState.ClearLevel, game.state);
        Assert.Equal(PropsState.Idle, flying.state);
        // The cleared round takes no more points.
        flying.Hit();
        Hang(PropsArt.Duck).Hit();
        Assert.Equal(600, game.scoreControl.score);
        StepSeconds(6.5f);
        Assert.Equal(
            (GameState.StartLevel, 1500, "LV.2"),
            (game.state, game.scoreControl.target, game.uiControl.levelText.Text)
        );
        // The 50 seconds left gain 15, and the lower bound allows for up to one second of play
        // having run off.
        Assert.InRange(game.timer.timer, 50f + 14f, 50f + 15.01f);
    }

    [Fact]
    public void The_time_running_out_shows_the_result_and_stores_the_flag_and_leaving_for_the_title_stores_nothing()
    {
        Begin();
        game.ReturnTitle();
        // This is longer than the play could last, so a clock left running would have produced a
        // result and a flag.
        StepSeconds(150f);
        Assert.Equal(GameState.Idle, game.state);
        SettleAll();
        Assert.Empty(Flags);

        Begin();
        game.timer.timer = 0.05f;
        StepSeconds(4.5f);
        Assert.Equal(GameState.Result, game.state);
        Assert.Equal("0", game.uiControl.resultScoreText.Text);
        SettleAll();
        Assert.Single(Flags);
    }
}
