using Pawkido;

namespace Qelvora.Harness;

/// <summary>
/// Plays the platformer with the keys as a person would: Space before a pit, a foe or a wall of forks ahead, J at what
/// stands in the way, K when a boss comes close, and a jump over the queen when she dives.
/// </summary>
public static class PawkidoPlayer
{
    extension(Guest guest)
    {
        /// <summary>Runs until the play is over, <paramref name="until"/> holds, or the seconds have passed.</summary>
        public void RunRoad(float seconds, Func<bool>? until = null)
        {
            var trace = Environment.GetEnvironmentVariable("PAWKIDO_TRACE");
            // The keys with their times, to play the same road again by hand in a window.
            var keys = Environment.GetEnvironmentVariable("PAWKIDO_KEYS");
            void Note(string what)
            {
                if (keys != null)
                    File.AppendAllText(keys, $"{guest.Read(() => Time.Now):0.000} {what}\n");
            }
            void Press(Key key, float seconds)
            {
                Note($"down {key}");
                guest.Send(new(InputKind.KeyDown, Key: key));
                guest.Wait(seconds);
                Note($"up {key}");
                guest.Send(new(InputKind.KeyUp, Key: key));
                guest.Wait(0.0001f);
            }
            var going = false;
            var standing = 0f;
            for (var t = 0f; t < seconds; t += 0.1f)
            {
                if (until != null && guest.Read(until))
                    return;
                if (!going && guest.Read(() => GameManager.InState(GameManager.GameState.Playing)))
                {
                    // Where the cat stood and where it is now, so that a replay can find the moment it set off.
                    going = true;
                    Note(
                        $"go {guest.Read(() => Scenes.Active.Name)} {standing:0.000} {guest.Read(() => GameManager.Instance!.Player.Self.Position.X):0.000}"
                    );
                }
                else if (!going && guest.Read(() => GameManager.Instance) != null)
                    standing = guest.Read(() => GameManager.Instance!.Player.Self.Position.X);
                var (over, jump, shoot, skill) = guest.Read(Look);
                if (trace != null)
                    File.AppendAllText(trace, guest.Read(Describe) + $" {jump} {shoot} {skill}\n");
                if (over)
                    return;
                if (skill)
                    Press(Key.K, 0.05f);
                if (shoot)
                    Press(Key.J, 0.05f);
                if (guest.Read(Behind))
                {
                    // A foe that got past: face it, shoot, and run on.
                    Note("down A");
                    guest.Send(new(InputKind.KeyDown, Key: Key.A));
                    guest.Wait(0.05f);
                    Press(Key.J, 0.05f);
                    Note("up A");
                    guest.Send(new(InputKind.KeyUp, Key: Key.A));
                }
                if (jump)
                    Press(Key.Space, 0.35f);
                else
                    guest.Wait(0.1f);
            }
        }
    }

    private static string Describe() =>
        GameManager.Instance is { } g
            ? $"{Scenes.Active.Name} {g.Player.Self.Position.X:0.0} {g.Player.Self.Position.Y:0.0} hp={g.Player.Health} lives={g.SavedLives} pass={g.PassLevelNum} speed={g.Player.moveSpeed} {g.State}"
            : "-";

    private static bool Behind() =>
        GameManager.Instance is { State: GameManager.GameState.Playing, Player: { isPlaying: true } player }
        && Bosses()
            .Any(boss =>
                boss.Self.ActiveInHierarchy && player.Self.Position.X - boss.Self.Position.X is > 0.3f and < 9f
            );

    private static IEnumerable<Component> Bosses() =>
        SceneObject
            .FindAll<Pawkido.Boss>()
            .Where(boss => !boss.isDead)
            .Concat<Component>(SceneObject.FindAll<BOSS_1>());

    private static (bool Over, bool Jump, bool Shoot, bool Skill) Look()
    {
        if (
            GameManager.Instance is not { } session
            || session.State is GameManager.GameState.Finish or GameManager.GameState.Dead
        )
            return (true, false, false, false);
        var player = session.Player;
        if (!player.isPlaying)
            return (false, false, false, false);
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
        // The queen coming down at the cat: over her, to land on her back.
        var dive = SceneObject
            .FindAll<BOSS_3>()
            .Any(queen =>
                queen is { attack: true, isDead: false }
                && Vector2.Distance(new(queen.Self.Position.X, queen.Self.Position.Y), new(at.X, at.Y)) < 3.2f
            );
        var bossNear = Bosses()
            .Any(boss =>
                boss.Self.ActiveInHierarchy
                && boss.Self.Position.X - at.X is > 0.3f and < 7f
                && MathF.Abs(boss.Self.Position.Y - at.Y) < 2.5f
            );
        // A boss is big: a shot at its height from a little lower or higher still meets it.
        var bossInLine = Bosses()
            .Any(boss =>
                boss.Self.ActiveInHierarchy
                && boss.Self.Position.X - at.X is > 0.3f and < 9f
                && boss.Self.Position.Y - at.Y is > -1.2f and < 1.4f
            );
        var skillReady = player.skillRangeAttack is { } volley && volley.CurrentCD <= 0f;
        return (
            false,
            grounded && (pit || foe || wall || dive),
            target || bossInLine,
            bossNear && bossInLine && skillReady
        );
    }
}
