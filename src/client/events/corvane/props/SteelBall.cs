using QelMiniGames;

namespace TessraGames.PropsShooting;

/// <summary>A steel ball flying straight up. Its first prop takes it: it flashes there and is gone. Otherwise it goes after its time.</summary>
public sealed class SteelBall : Component
{
    public float speed = 11f;
    public float lifeTime = 3f;
    public required SpriteRenderer ballRenderer;
    public required CircleCollider2D collider;
    public Template<PopupEffect>? collideEffectPrefab;
    public bool isHit;

    protected override void OnStart()
    {
        Self.Require<Body2D>().Velocity = Vector2.UnitY * speed;
        After(lifeTime, Self.Destroy);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isHit || other.Self.GetInParents<PropsTarget>() is not { } prop || !prop.Hit())
            return;
        isHit = true;
        collider.Enabled = false;
        collideEffectPrefab?.Create(Self.Position).StartPopup(Self.Position, Self.Position);
        Self.Destroy();
    }
}
