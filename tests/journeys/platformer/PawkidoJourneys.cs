using Pawkido;
using Qelvora.Minigames;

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
        Run(ann, 150f);
        ann.Sees("Pawkido/Cleared");
        ann.Expect(
            "the score on the page",
            () => ann.TextOf("FinalScore")!.EndsWith(ann.Read(() => Numbers.Text(GameManager.Instance!.Point))),
            10f
        );
        var score = ann.Read(() => GameManager.Instance!.Point);
        Assert.True(score > 0);
        Assert.Equal(
            3,
            ann.Read(() => SceneObject.FindFirst<Menu_Gamefinish>()!._stars.Count(star => star.ActiveSelf))
                - ann.Read(() => Math.Min(GameManager.Instance!.DeadCount, 2))
        );
        ann.Click("General/O2");
        ann.Click("Game/Ranking");
        Assert.Equal(Numbers.Text(score), ann.OwnBoardScore());
        ann.Click("close");
        ann.Click("Game/Quit");
        ann.Arrive("CrumbitMinigame");
        ann.Click("Pawkido/Exit");
        ann.Arrive(Venue);
    }

    /// <summary>
    /// Plays with the keys as a person would: Space before a pit, a foe or a wall of forks ahead, held longer for a far
    /// one, and J at the pudding.
    /// </summary>
    private static void Run(Guest guest, float seconds)
    {
        for (var t = 0f; t < seconds; t += 0.1f)
        {
            var (over, jump, hold, shoot) = guest.Read(() => Look());
            if (over)
                return;
            if (shoot)
                guest.Press(Key.J, 0.05f);
            if (jump)
                guest.Press(Key.Space, hold);
            else
                guest.Wait(0.1f);
        }
    }

    private static (bool Over, bool Jump, float Hold, bool Shoot) Look()
    {
        if (
            GameManager.Instance is not { } session
            || session.State is GameManager.GameState.Finish or GameManager.GameState.Dead
        )
            return (true, false, 0f, false);
        var player = session.Player;
        if (!player.isPlaying || !player.controller.collisions.below)
            return (false, false, 0f, false);
        var at = player.Self.Position;
        var ground = Layers.Mask(Layers.Default);
        bool Solid(float ahead) =>
            Physics2D.Raycast(new(at.X + ahead, at.Y + 0.5f), -Vector2.UnitY, out _, 2.5f, ground, Triggers.Ignore);
        var pit = !Solid(0.75f);
        var foe = SceneObject
            .FindAll<GiveDamageToPlayer>()
            .Any(foe =>
                foe.Self.ActiveInHierarchy
                && foe.Self.Position.X - at.X is > 0.8f and < 1.8f
                && MathF.Abs(foe.Self.Position.Y - at.Y) < 1.5f
            );
        var boss =
            SceneObject.FindFirst<BOSS_1>() is { isDead: false } pudding
            && pudding.Self.Position.X - at.X is > -2f and < 12f;
        return (false, pit || foe, 0.35f, boss);
    }
}
