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
        var best = 0;
        foreach (var level in (int[])[1, 2, 3])
        {
            Run(ann, 150f);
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
            Assert.Equal(
                Menu_Gamefinish.StarsFor(ann.Read(() => GameManager.Instance!.DeadCount)),
                ann.Read(() => SceneObject.FindFirst<Menu_Gamefinish>()!._stars.Count(star => star.ActiveSelf))
            );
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
            if (level == 3)
                break;
            ann.Click("General/O2");
            ann.Click("Pawkido/NextLevel");
            ann.Arrive($"Level{level + 1}");
        }
        Assert.False(ann.CanClick("Pawkido/NextLevel"));
        ann.Click("General/O2");
        ann.Click("Game/Ranking");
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
            Run(ann, 60f, () => GameManager.Instance!.PassLevelNum >= chunks);
            speeds.Add(ann.Read(() => GameManager.Instance!.Player.moveSpeed));
        }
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
        Run(ann, 30f, () => GameManager.Instance!.Point > first + 100);
        ann.Until("the end of the second run", () => GameManager.Instance!.State == GameManager.GameState.Dead, 90f);
        ann.Sees("Pawkido/GameOver");
        var second = ann.Read(() => GameManager.Instance!.Point);
        ann.Expect(
            "the second score on the page",
            () => ann.TextOf("FinalScore")?.EndsWith(Numbers.Text(second)) == true,
            10f
        );
        ann.Click("General/O2");
        ann.Click("Game/Ranking");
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
        ann.Until("the way back", () => GameManager.Instance!.Player is { isPlaying: true, respawning: false }, 5f);
        Assert.Equal(2, ann.Read(() => GameManager.Instance!.SavedLives));
        Assert.True(ann.Read(() => GameManager.Instance!.Player.Self.Position.X) < 3f);
        Assert.Equal("x2", ann.TextOf("LivesLeft"));
        ann.Do(() => LevelManager.Instance!.currentTimer = 3);
        ann.Sees("Pawkido/GameOver");
        Assert.Equal(GameManager.GameState.Dead, ann.Read(() => GameManager.Instance!.State));
        ann.Click("General/O2");
        ann.Click("Pawkido/Continue");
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
        Assert.False(ann.CanClick("Level2"));
        ann.Click("Level1");
        ann.Arrive("Level1");
        Run(ann, 150f);
        ann.Sees("Pawkido/Cleared");
        ann.Click("General/O2");
        ann.Click("Game/Quit");
        ann.Arrive("CrumbitMinigame");

        ann.Click("Pawkido/Shop");
        Assert.Equal("25", ann.TextOf("MenuCoins"));
        ann.Click("BuyLife");
        ann.Click("BuyShot");
        Assert.Equal(
            ("Lives: 11", "Shots: 4", "10"),
            (ann.TextOf("ShopLives"), ann.TextOf("ShopShots"), ann.TextOf("MenuCoins"))
        );
        ann.Click("Pawkido/Back");
        ann.Click("Pawkido/Characters");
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
        ann = ann.Restart();
        ann.Click("Start");
        ann.Until("the city", () => Scenes.Active.Name == "CityScene" && !SceneLoadingManager.instance.isLoading, 60f);
        ann.JumpTo(Venue);
        ann.Tap("CrumbitMinigame");
        ann.ConfirmLoadout("CrumbitMinigame");
        ann.Click("Pawkido/Play");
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
        Assert.Equal("Choose", ann.TextOf("CardState1"));
    }

    private Guest EnterMenu()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(Venue);
        ann.Tap("CrumbitMinigame");
        ann.ConfirmLoadout("CrumbitMinigame");
        return ann;
    }

    /// <summary>
    /// Plays with the keys as a person would: Space before a pit, a foe or a wall of forks ahead, held longer for a far
    /// one, and J at the pudding.
    /// </summary>
    private static void Run(Guest guest, float seconds, Func<bool>? until = null)
    {
        for (var t = 0f; t < seconds; t += 0.1f)
        {
            if (until != null && guest.Read(until))
                return;
            var (over, jump, hold, shoot) = guest.Read(() => Look());
            if (Environment.GetEnvironmentVariable("PAWKIDO_TRACE") is { } trace)
                File.AppendAllText(
                    trace,
                    guest.Read(() =>
                        GameManager.Instance is { } g
                            ? $"{Scenes.Active.Name} {g.Player.Self.Position.X:0.0} {g.Player.Self.Position.Y:0.0} hp={g.Player.Health} lives={g.SavedLives} pass={g.PassLevelNum} speed={g.Player.moveSpeed} {g.State} {jump} {shoot}\n"
                            : "-\n"
                    )
                );
            if (over)
                return;
            if (shoot)
                guest.Press(Key.J, 0.05f);
            if (guest.Read(() => Behind()))
            {
                // A foe that got past: face it, shoot, and run on.
                guest.Send(new(InputKind.KeyDown, Key: Key.A));
                guest.Wait(0.05f);
                guest.Press(Key.J, 0.05f);
                guest.Send(new(InputKind.KeyUp, Key: Key.A));
            }
            if (jump)
                guest.Press(Key.Space, hold);
            else
                guest.Wait(0.1f);
        }
    }

    private static bool Behind() =>
        GameManager.Instance is { State: GameManager.GameState.Playing, Player: { isPlaying: true } player }
        && SceneObject
            .FindAll<Pawkido.Boss>()
            .Concat<Component>(SceneObject.FindAll<BOSS_1>())
            .Any(boss =>
                boss.Self.ActiveInHierarchy && player.Self.Position.X - boss.Self.Position.X is > 0.3f and < 9f
            );

    private static (bool Over, bool Jump, float Hold, bool Shoot) Look()
    {
        if (
            GameManager.Instance is not { } session
            || session.State is GameManager.GameState.Finish or GameManager.GameState.Dead
        )
            return (true, false, 0f, false);
        var player = session.Player;
        if (!player.isPlaying)
            return (false, false, 0f, false);
        var at = player.Self.Position;
        var grounded = player.controller.collisions.below;
        var ground = Layers.Mask(Layers.Default);
        bool Solid(float ahead) =>
            Physics2D.Raycast(new(at.X + ahead, at.Y + 0.5f), -Vector2.UnitY, out _, 2.5f, ground, Triggers.Ignore);
        var pit = !Solid(0.75f);
        // A stack of wafers ahead is jumped as a pit is.
        var wall = Physics2D.Raycast(new(at.X, at.Y + 0.5f), Vector2.UnitX, out _, 1.1f, ground, Triggers.Ignore);
        var foe = SceneObject
            .FindAll<GiveDamageToPlayer>()
            .Any(foe =>
                foe.Self.ActiveInHierarchy
                && foe.Self.Position.X - at.X is > 0.8f and < 1.8f
                && MathF.Abs(foe.Self.Position.Y - at.Y) < 1.5f
            );
        var target = SceneObject
            .FindAll<ICanTakeDamage>()
            .OfType<Component>()
            .Any(foe =>
                foe is not SimpleProjectile
                && foe.Self.ActiveInHierarchy
                && foe.Self.Position.X - at.X is > 0.5f and < 9f
                && MathF.Abs(foe.Self.Position.Y + 0.5f - (at.Y + 0.55f)) < 1.2f
            );
        return (false, grounded && (pit || foe || wall), 0.35f, target);
    }
}
