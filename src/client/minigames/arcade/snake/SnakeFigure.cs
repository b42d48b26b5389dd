using QelMiniGames;
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>Brings the snake to life: its beads glide after the cells that the rules step through, and meals and crashes show.</summary>
public sealed class SnakeFigure : Component
{
    private static readonly Template<ScorePopupBehavior> Points = ScorePopups.InWorld(Theme.Sun, 1.1f, holdTime: 0.5f);

    public required Snake game;

    /// <summary>Holds the result page back for a moment, so that the crash is seen.</summary>
    public required UiGroup resultFade;

    private readonly List<Vector3> shown = [];

    /// <summary>When each meal that is still on its way down the body was swallowed.</summary>
    private readonly List<float> meals = [];
    private MeshRenderer head = null!;
    private SceneObject tongue = null!;
    private float heading;

    protected override void OnCreate()
    {
        head = SnakeArt.Show(Self, "Head", SnakeArt.Head);
        tongue = head.Self.AddChild("Tongue").Add(new MeshRenderer { Mesh = SnakeArt.Tongue }).Self;
        game.Ate += OnAte;
        game.Ended += OnEnded;
    }

    protected override void OnLateUpdate()
    {
        if (game.snake.Count == 0)
            return;
        meals.RemoveAll(time => BeadReached(time) > game.snake.Count + 2);
        for (var i = 0; i < game.snake.Count; i++)
            PoseBead(i);

        // It looks where it is about to go, so that a key shows before the next step does.
        heading = Maths.LerpAngle(heading, (int)game.target * -90f, Time.Delta * 16f);
        (Self.Position, Self.Angles) = (shown[0], new(0, 0, heading));
        var hungry = game.supply != null && Vector3.Distance(game.supply.Position, shown[0]) < 3.2f;
        tongue.LocalScale = new(1, 1, 0.5f + 0.5f * MathF.Max(Maths.Sin(Time.Now * (hungry ? 1500f : 260f)), 0f));
    }

    private static float BeadReached(float swallowed) => (Time.Now - swallowed) * 12f;

    private void PoseBead(int i)
    {
        var segment = game.snake[i];
        if (i == shown.Count)
            shown.Add(segment.Position);
        // A little faster than the steps, so that uneven frames never leave it behind.
        shown[i] = Vector3.MoveTowards(shown[i], segment.Position, 1.1f * Time.Delta / game.interval);

        var taper = Maths.Lerp(0.55f, 1f, (game.snake.Count - 1 - i) / 3f);
        var bulge = meals.Sum(time => MathF.Max(1f - MathF.Abs(BeadReached(time) - i) / 1.5f, 0f));
        var size = taper * (1f + 0.4f * bulge + 0.03f * Maths.Sin(Time.Now * 300f - i * 60f));
        var (bead, joint) = (segment.Children[0], segment.Children[1]);
        (bead.Position, bead.LocalScale) = (shown[i], new(i == 0 ? 0f : size));
        (joint.Position, joint.LocalScale) = ((shown[i] + shown[Math.Max(i - 1, 0)]) / 2f, new(size * 0.94f));
    }

    private void OnAte(int points)
    {
        var at = game.supply!.Position;
        meals.Add(Time.Now + game.interval);
        head.Self.Punch(0.35f, 0.35f);
        game.meter.Self.Punch();
        game.supply.LocalScale = Vector3.Zero;
        game.supply.TweenScale(1f, 0.3f).SetEase(Ease.OutBack);

        var bite = new SceneObject("Bite") { Position = at };
        SnakeArt.Show(bite, "Apple", SnakeArt.Apple);
        bite.TweenScale(0f, game.interval).SetEase(Ease.InBack).OnComplete(bite.Destroy);
        ParticleEffects.Sparkles(Theme.Sun).BurstAt(at + Vector3.Back, 14);
        var popup = Points.Create();
        popup.SetScore(points);
        popup.StartPopup(at + new Vector3(0, 1f, -1.5f), at + new Vector3(0, 2f, -1.5f));
    }

    private void OnEnded()
    {
        head.Mesh = SnakeArt.DizzyHead;
        tongue.LocalScale = Vector3.One;
        head.Self.Punch(0.5f, 0.4f);
        foreach (var at in shown.Skip(1))
        {
            var bead = SnakeArt.Show(new("Loose") { Position = at }, "Bead", SnakeArt.Bead).Self;
            bead.TweenPosition(at + Rng.OnUnitSphere.XY.WithZ(0) * 1.4f, 0.6f);
        }
        ParticleEffects.Puff().BurstAt(Self.Position + Vector3.Back, 14);
        game.Self.Shake(0.45f, 0.5f);
        SoundManager.instance.PlaySFX("snakeCrash");
        (resultFade.Alpha, resultFade.Interactable) = (0f, false);
        resultFade.FadeTo(1f, 0.2f).SetDelay(0.8f).OnComplete(() => resultFade.Interactable = true);
    }
}
