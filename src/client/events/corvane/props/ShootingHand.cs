using QelMiniGames;

namespace TessraGames.PropsShooting;

/// <summary>The hand with its sling at the foot of the gallery: it slides, shoots a ball from its muzzle, and cools down.</summary>
public sealed class ShootingHand : Component
{
    public readonly HandMotion motion = new();
    public required SpriteRenderer handRenderer;
    public Picture? normalSprite;
    public Picture? shootSprite;
    public required SceneObject shootPos;
    public required Func<SceneObject, SteelBall> steelBallPrefab;
    public Template<PopupEffect>? shootEffectPrefab;
    public required SceneObject gameArea;

    public readonly List<SteelBall> balls = [];

    public HandState state => motion.state;

    public void Reset()
    {
        motion.Reset();
        Show();
    }

    public void StartMoving(float ratio)
    {
        motion.StartMoving(ratio);
        handRenderer.Picture = normalSprite;
    }

    public void Stop()
    {
        motion.Stop();
        handRenderer.Picture = normalSprite;
    }

    /// <summary>Fires a ball when the hand is moving; true when it did.</summary>
    public bool ShootBall()
    {
        if (!motion.Shoot())
            return false;
        var ball = steelBallPrefab(gameArea);
        ball.Self.Position = shootPos.Position;
        balls.Add(ball);
        shootEffectPrefab?.Create(shootPos.Position).StartPopup(shootPos.Position, shootPos.Position);
        handRenderer.Picture = shootSprite;
        return true;
    }

    /// <summary>Takes every ball still in flight away.</summary>
    public void ClearBalls()
    {
        foreach (var ball in balls)
            if (ball != null)
                ball.Self.Destroy();
        balls.Clear();
    }

    protected override void OnUpdate()
    {
        if (motion.Step(Time.Delta))
            handRenderer.Picture = normalSprite;
        Show();
        balls.RemoveAll(ball => ball == null);
    }

    private void Show() => Self.LocalPosition = Self.LocalPosition with { X = motion.positionX };
}
