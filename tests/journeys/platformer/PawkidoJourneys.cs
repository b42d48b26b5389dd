/*
 * Runs the Pawkido platformer from the cabinet at its venue through roads, endless runs, shop,
 * cards and game-over pages. The tests drive the client as a player would, by clicks and keys, and
 * read the game's singletons inside Read or Until to compare the state with what the pages show.
 * Most scenarios begin at the menu that follows the loadout. Runs that should fail simply never
 * jump, so the first pit takes the lives.
 */
using Pawkido;
using Qelvora.Minigames;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public class PawkidoJourneys : Journey
{
    private const string Venue = "CrumbitScene";

    [Fact]
    public void The_biscuit_road_is_run_from_the_tea_table_to_the_beaten_pudding_and_ranks()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(Venue);
        ann.Tap("CrumbitMinigame");
        ann.ConfirmLoadout("CrumbitMinigame");
        ann.Click("Pawkido/Play");
        ann.Click("Level1");
        ann.Arrive("Level1");
        // The running best starts at 0, so the check below holds only while the account has no
        // higher score from before.
        var best = 0;
        foreach (var level in (int[])[1, 2, 3])
        {
            ann.RunRoad(150f);
            ann.Sees("Pawkido/Cleared");
            var score = ann.Read(() => GameManager.Instance!.Point);
            best = Math.Max(best, score);
            ann.Expect(
                "the score on the page",
                () => ann.TextOf("FinalScore")?.EndsWith(Numbers.Text(score)) == true,
                10f
            );
            ann.Expect(
                "the best on the page",
                () => ann.TextOf("BestScore")?.EndsWith(Numbers.Text(best)) == true,
                10f
            );
            // The expected stars come from the game's own rule applied to the deaths of this run,
            // so this checks that the page lights as many as the rule gives, not the rule itself.
            Assert.Equal(
                Menu_Gamefinish.StarsFor(ann.Read(() => GameManager.Instance!.DeadCount)),
                ann.Read(() => SceneObject.FindFirst<Menu_Gamefinish>()!._stars.Count(star => star.ActiveSelf))
            );
            // Timing is appended only when the variable names a file; unset, it is null and
            // nothing is written.
            if (Environment.GetEnvironmentVariable("PAWKIDO_TRACE") is { } trace)
                File.AppendAllText(
                    trace,
                    $"finished in {ann.Read(() => LevelManager.Instance!.GetFinishTime())} s, deaths {ann.Read(() => GameManager.Instance!.DeadCount)}\n"
                );
            Assert.Equal($"第{level}关", ann.TextOf("LevelTitle"));
            // The last level of the world opens the next world; the others the next level.
            Assert.Equal(
                level == 3 ? (3, 2) : (level + 1, 1),
                ann.Read(() => (GlobalValue.LevelReached(1), GlobalValue.Get(GlobalValue.WorldReached, 1)))
            );
            // The team's rewards come with the first result of the visit only.
            if (level == 1)
                ann.Click("General/O2");
            else
                Assert.False(ann.Shows("Team/Result"));
            // The third road offers no next level, which is asserted after the loop, so the loop
            // must end before the click.
            if (level == 3)
                break;
            ann.Click("Pawkido/NextLevel");
            ann.Arrive($"Level{level + 1}");
        }
        Assert.False(ann.CanClick("Pawkido/NextLevel"));
        ann.Click("Game/Ranking");
        // The board keeps the best of the three roads, which need not be the last.
        Assert.Equal(Numbers.Text(best), ann.OwnBoardScore());
        ann.Click("close");
        ann.Click("Game/Quit");
        ann.Arrive("CrumbitMinigame");
        ann.Click("Pawkido/Exit");
        ann.Arrive(Venue);
    }

    [Fact]
    public void An_endless_run_speeds_up_chunk_by_chunk_ranks_its_score_and_ranks_again_after_a_restart()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(Venue);
        ann.Tap("CrumbitMinigame");
        ann.ConfirmLoadout("CrumbitMinigame");
        ann.Click("Pawkido/Endless");
        ann.Arrive("CrumbitMinigameLoop");
        var speeds = new List<float>();
        foreach (var chunks in (int[])[1, 2, 3])
        {
            // At least, rather than exactly, this many chunks: a count that moves on between two
            // looks still meets the goal.
            ann.RunRoad(60f, () => GameManager.Instance!.PassLevelNum >= chunks);
            speeds.Add(ann.Read(() => GameManager.Instance!.Player.moveSpeed));
        }
        // Each further chunk adds 0.5 to the speed. The exact comparison works because 4, 4.5 and
        // 5 have exact float values.
        Assert.Equal([4f, 4.5f, 5f], speeds);
        // Without a jump the run ends in the tea, a life at a time.
        ann.Until("the end of the run", () => GameManager.Instance!.State == GameManager.GameState.Dead, 90f);
        ann.Sees("Pawkido/GameOver");
        var first = ann.Read(() => GameManager.Instance!.Point);
        Assert.True(first > 0);
        ann.Expect("the score on the page", () => ann.TextOf("FinalScore")?.EndsWith(Numbers.Text(first)) == true, 10f);
        ann.Click("General/O2");
        // Going on from the checkpoint is a new ranked run.
        ann.Click("Pawkido/Continue");
        // With a first score of 300 the goal is more than 400. Reaching it also shows that the new
        // run is under way, so the next wait cannot be met by the Dead state left from the first
        // end.
        ann.RunRoad(30f, () => GameManager.Instance!.Point > first + 100);
        ann.Until("the end of the second run", () => GameManager.Instance!.State == GameManager.GameState.Dead, 90f);
        ann.Sees("Pawkido/GameOver");
        var second = ann.Read(() => GameManager.Instance!.Point);
        ann.Expect(
            "the second score on the page",
            () => ann.TextOf("FinalScore")?.EndsWith(Numbers.Text(second)) == true,
            10f
        );
        ann.Click("Game/Ranking");
        // Max keeps the expectation right whichever of the two runs scored higher.
        Assert.Equal(Numbers.Text(Math.Max(first, second)), ann.OwnBoardScore());
        ann.Click("close");
    }

    [Fact]
    public void A_fall_costs_a_life_at_the_checkpoint_and_the_clock_running_out_ends_the_play_until_a_retry()
    {
        var ann = EnterMenu();
        ann.Click("Pawkido/Play");
        ann.Click("Level1");
        ann.Arrive("Level1");
        // Without a jump the cat meets the first pit.
        ann.Until("a fall", () => GameManager.Instance!.Player.respawning, 30f);
        // Both conditions are needed: the cat must have finished respawning and be in play again
        // before its lives and place are read.
        ann.Until("the way back", () => GameManager.Instance!.Player is { isPlaying: true, respawning: false }, 5f);
        Assert.Equal(2, ann.Read(() => GameManager.Instance!.SavedLives));
        // An x below 3 shows that the cat was put back near the start of the road and not beside
        // the pit.
        Assert.True(ann.Read(() => GameManager.Instance!.Player.Self.Position.X) < 3f);
        Assert.Equal("x2", ann.TextOf("LivesLeft"));
        // Held down, the cat stands at the checkpoint while the whole clock runs out, and hops onto a gummy that comes.
        ann.Send(new(InputKind.KeyDown, Key: Key.S));
        // The limit of 130 lies above the level's 120 second clock, so the play should end first.
        // t is a rough count: a pass that jumps adds 0.1 just as a waiting one does.
        for (
            var t = 0f;
            t < 130f && ann.Read(() => GameManager.Instance!.State) != GameManager.GameState.Dead;
            t += 0.1f
        )
        {
            if (ann.Read(() => GiveDamageToPlayerNear(1.6f)))
                ann.Press(Key.Space, 0.2f);
            else
                ann.Wait(0.1f);
        }
        ann.Send(new(InputKind.KeyUp, Key: Key.S));
        // The clock at 0 with both lives still there proves that time ended the play, not another
        // fall or a foe.
        Assert.Equal((0, 2), ann.Read(() => (LevelManager.Instance!.currentTimer, GameManager.Instance!.SavedLives)));
        ann.Sees("Pawkido/TimeUp");
        ann.Click("General/O2");
        // No time is left to go on with from the checkpoint: the page offers the level again.
        Assert.False(ann.CanClick("Pawkido/Continue"));
        ann.Click("Pawkido/StartOver");
        // The exact 120 matches only while the clock is still full, and the patterns are simply
        // false while either instance is null during the reload.
        ann.Until(
            "the level again",
            () =>
                LevelManager.Instance is { currentTimer: 120 }
                && GameManager.Instance is { State: GameManager.GameState.Playing },
            10f
        );
        Assert.Equal("02:00", ann.TextOf("Time"));
    }

    [Fact]
    public void The_road_reached_the_shop_and_the_card_outlast_a_restart_of_client_and_server()
    {
        var ann = EnterMenu();
        ann.Click("Pawkido/Play");
        // The second road is shut until the first has been cleared; the same check after the
        // restart expects it open.
        Assert.False(ann.CanClick("Level2"));
        ann.Click("Level1");
        ann.Arrive("Level1");
        ann.RunRoad(150f);
        ann.Sees("Pawkido/Cleared");
        ann.Click("General/O2");
        ann.Click("Game/Quit");
        ann.Arrive("CrumbitMinigame");

        ann.Click("Pawkido/Shop");
        Assert.Equal("25", ann.TextOf("MenuCoins"));
        ann.Click("BuyLife");
        ann.Click("BuyShot");
        // The life and the shot together cost 15 of the 25 coins, leaving 10.
        Assert.Equal(
            ("Lives: 11", "Shots: 4", "10"),
            (ann.TextOf("ShopLives"), ann.TextOf("ShopShots"), ann.TextOf("MenuCoins"))
        );
        ann.Click("Pawkido/Back");
        ann.Click("Pawkido/Characters");
        // Across these two clicks the card ends up picked and the remaining 10 coins are spent,
        // which is why the next purchase is refused.
        ann.Click("Pick2");
        ann.Click("Pick2");
        ann.Expect("the picked card", () => ann.TextOf("CardState2") == "Picked");
        ann.Click("Pawkido/Back");
        ann.Click("Pawkido/Shop");
        ann.Click("BuyLife");
        ann.Sees("Pawkido/NotEnough");
        ann.Click("Pawkido/Close");
        Assert.Equal("Lives: 11", ann.TextOf("ShopLives"));

        world.StopServer();
        world.StartServer();
        // Restart hands back the guest to go on with, so the variable must be replaced before the
        // next step.
        ann = ann.Restart();
        ann.Click("Start");
        // The scene can already carry its name while the loading cover is up, so both are awaited.
        ann.Until("the city", () => Scenes.Active.Name == "CityScene" && !SceneLoadingManager.instance.isLoading, 60f);
        ann.JumpTo(Venue);
        ann.Tap("CrumbitMinigame");
        ann.ConfirmLoadout("CrumbitMinigame");
        ann.Click("Pawkido/Play");
        // One road was cleared before the restart, so exactly one more is open.
        Assert.True(ann.CanClick("Level2"));
        Assert.False(ann.CanClick("Level3"));
        ann.Click("Pawkido/Back");
        ann.Click("Pawkido/Shop");
        Assert.Equal(
            ("Lives: 11", "Shots: 4", "0"),
            (ann.TextOf("ShopLives"), ann.TextOf("ShopShots"), ann.TextOf("MenuCoins"))
        );
        ann.Click("Pawkido/Back");
        ann.Click("Pawkido/Characters");
        Assert.Equal("Picked", ann.TextOf("CardState2"));
        // Card 1 being back on offer shows that picking card 2 took its place.
        Assert.Equal("Choose", ann.TextOf("CardState1"));
    }

    [Fact]
    public void A_road_shows_the_cat_at_its_start_under_the_title_and_only_then_runs_and_counts_the_clock()
    {
        var ann = EnterMenu();
        ann.Click("Pawkido/Play");
        ann.Click("Level1");
        // The wait ends as soon as loading does, so that the reads below catch the cat before it
        // sets off.
        ann.Until(
            "the road in sight",
            () => Scenes.Active.Name == "Level1" && !SceneLoadingManager.instance.isLoading,
            30f
        );
        // The first frame out from under the loading cover: the cat stands at the start with the whole clock.
        var start = ann.Read(() => GameManager.Instance!.Player.Self.Position.X);
        Assert.True(start < 1.5f, $"the cat was at {start} when the road came in sight");
        Assert.Equal("02:00", ann.TextOf("Time"));
        // The short limit demands that the title is there now, not that it appears some time
        // later.
        ann.Sees("The biscuit road", 0.1f);
        // The road waits still, its foes too, so that every attempt begins from the same moment.
        float[] Foes() => [.. SceneObject.FindAll<GiveDamageToPlayer>().Select(foe => foe.Self.Position.X)];
        var foes = ann.Read(Foes);
        ann.Wait(0.5f);
        Assert.Equal(start, ann.Read(() => GameManager.Instance!.Player.Self.Position.X));
        Assert.Equal(foes, ann.Read(Foes));
        // Once the title has gone the cat sets off.
        ann.StopsSeeing("The biscuit road", 5f);
        ann.Until("the run", () => GameManager.Instance!.Player.Self.Position.X > start + 2f, 3f);
    }

    [Fact]
    public void Going_on_after_the_last_life_says_what_it_keeps_and_the_team_rewards_show_once_a_visit()
    {
        var ann = EnterMenu();
        LoseAllLives(ann);
        // The team picked at the cabinet is paid with the visit's first result, and its popup comes over that page.
        ann.Sees("Team/Result");
        ann.Click("General/O2");
        // Read before Continue is clicked, because the same number is expected twice: in the
        // page's promise and as the score once the cat is back.
        var keeps = ann.Read(() => GameManager.Instance!.CheckPointPoint);
        ann.Expect(
            "what going on keeps",
            () =>
                ann.TextOf("CarriesOver")
                == $"Back at the checkpoint with ♥ 1 and the score you had there, {Numbers.Text(keeps)}",
            5f
        );
        ann.Click("Pawkido/Continue");
        ann.Until("the way back", () => GameManager.Instance!.Player is { isPlaying: true, respawning: false }, 5f);
        // All lives were gone, so going on grants a single one, and the score falls back to the
        // checkpoint's.
        Assert.Equal((1, keeps), ann.Read(() => (GameManager.Instance!.SavedLives, GameManager.Instance!.Point)));
        Assert.Equal("x1", ann.TextOf("LivesLeft"));

        // A later page of the same visit comes without it.
        ann.Until("the second end", () => GameManager.Instance!.State == GameManager.GameState.Dead, 60f);
        ann.Sees("Pawkido/GameOver");
        // The best score is awaited first and a second is added, so that the popup's absence is
        // checked on a page that has had time to fill.
        ann.Expect("the best on the page", () => !string.IsNullOrEmpty(ann.TextOf("BestScore")), 10f);
        ann.Wait(1f);
        Assert.False(ann.Shows("Team/Result"));
        ann.Click("Game/Quit");
        ann.Arrive("CrumbitMinigame");
        ann.Click("Pawkido/Exit");
        ann.Arrive(Venue);

        // A new visit through the cabinet reports on its team again.
        ann.Tap("CrumbitMinigame");
        ann.ConfirmLoadout("CrumbitMinigame");
        // The helper starts from the menu, where the confirmed loadout has just led.
        LoseAllLives(ann);
        ann.Sees("Team/Result");
    }

    /// <summary>Into the first road from the menu, without a jump: the cat meets the first pit until no life is left.</summary>
    private static void LoseAllLives(Guest ann)
    {
        ann.Click("Pawkido/Play");
        ann.Click("Level1");
        ann.Arrive("Level1");
        // No key is pressed, so the cat runs into the pit again after each respawn until the state
        // turns Dead.
        ann.Until("the end of the play", () => GameManager.Instance!.State == GameManager.GameState.Dead, 60f);
        ann.Sees("Pawkido/GameOver");
    }

    /// <summary>
    /// True when a foe active in the scene is closer than the distance, in any direction, while the
    /// cat is in play and has something beneath it: at 1.6, a foe 1.5 away counts and one exactly
    /// 1.6 away does not. Without a player in play it is false, so no jump is tried during a
    /// respawn.
    /// </summary>
    private static bool GiveDamageToPlayerNear(float distance) =>
        GameManager.Instance!.Player is { isPlaying: true } player
        && SceneObject
            .FindAll<GiveDamageToPlayer>()
            .Any(foe =>
                foe.Self.ActiveInHierarchy
                && Vector3.Distance(foe.Self.Position, player.Self.Position) < distance
                && player.controller.collisions.below
            );

    /// <summary>
    /// Signs in and goes through the cabinet's loadout, leaving the guest at the game's menu with
    /// no road chosen yet.
    /// </summary>
    private Guest EnterMenu()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(Venue);
        ann.Tap("CrumbitMinigame");
        ann.ConfirmLoadout("CrumbitMinigame");
        return ann;
    }
}
