using Qelvora.Art;

namespace Qelvora.Minigames;

/// <summary>What makes the flight lively: the camera after the ship, clouds passing below, its wake and its tumble.</summary>
public sealed class ZigZagShow : Component
{
    /// <summary>The camera looks this far ahead of the ship.</summary>
    public static readonly Vector3 Lead = new(0, 3.6f, -20);

    private const float TumbleSeconds = 0.8f;
    private static readonly Vector2 CloudField = new(18, 26);

    public required ZigZag game;

    /// <summary>Carries the camera and the sky.</summary>
    public required SceneObject rig;
    public required Particles wake;

    /// <summary>Each one's local z is how much it lags behind the camera: the farther, the slower.</summary>
    public required SceneObject[] clouds;

    /// <summary>Held back while the ship tumbles, so that the fall is seen.</summary>
    public required UiGroup[] afterFall;

    private float holdUntil;

    protected override void OnCreate()
    {
        game.Collected += OnCollected;
        game.Fell += OnFell;
    }

    protected override void OnLateUpdate()
    {
        var before = rig.Position;
        // The ship is back on the path at once, but shows there only when its wreck has gone.
        game.model.Enabled = Time.RealNow >= holdUntil;
        if (game.model.Enabled)
            rig.Position = Vector3.Lerp(before, game.ship.Position + Lead, 1f - MathF.Exp(-6f * Time.RealDelta));
        foreach (var cloud in clouds)
        {
            var at = cloud.LocalPosition;
            var moved =
                at.XY
                - (rig.Position - before).XY * (10f / at.Z)
                + Vector2.UnitX * 0.15f * Time.RealDelta
                + CloudField / 2f;
            cloud.LocalPosition = (
                new Vector2(Maths.Repeat(moved.X, CloudField.X), Maths.Repeat(moved.Y, CloudField.Y)) - CloudField / 2f
            ).WithZ(at.Z);
        }
        game.model.Self.LocalPosition = Vector3.Up * (0.42f + 0.05f * Maths.Sin(Time.RealNow * 320f));
        wake.Rate = game.IsFlying ? 26f : 0f;
    }

    private void OnCollected()
    {
        game.total.Self.Punch();
        var sparkles = ParticleEffects.Sparkles(Theme.Sun);
        (sparkles.SortingOrder, sparkles.RealTime) = (6, true);
        sparkles.BurstAt(game.ship.Position, 10);
    }

    private void OnFell()
    {
        holdUntil = Time.RealNow + TumbleSeconds;
        game.view.Self.Shake(0.3f, 0.45f).InRealTime();
        if (game.life.Count == 1)
            game.ship.SetActive(false);

        var (from, drift) = (game.model.Self.Position, game.vector[game.input]);
        var wreck = new SceneObject("Wreck");
        wreck.Add(
            new SpriteRenderer
            {
                Picture = game.model.Picture,
                Size = game.model.Size,
                SortingOrder = 5,
            }
        );
        Tween
            .Run(
                wreck,
                TumbleSeconds,
                t =>
                    (wreck.Position, wreck.Angles, wreck.LocalScale) = (
                        from + drift * t + Vector3.Down * 3.5f * t * t,
                        new(0, 0, -drift.X * 360f * t),
                        new(1f - t * t)
                    )
            )
            .SetEase(Ease.Linear)
            .InRealTime()
            .OnComplete(wreck.Destroy);
        foreach (var group in afterFall)
        {
            (group.Alpha, group.Interactable) = (0f, false);
            group.FadeTo(1f, 0.2f).SetDelay(TumbleSeconds).InRealTime().OnComplete(() => group.Interactable = true);
        }
    }
}
