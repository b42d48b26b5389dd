using QelMiniGames;

namespace TessraGames.PropsShooting;

public enum PropsState
{
    Idle,
    Moving,
    Hit,
}

/// <summary>
/// A prop on its arc across the gallery. A ball that meets it hits it once: its colliders go, the game is told, an effect
/// flashes and the prop shrinks away while it flies on. The end of its arc takes it away.
/// </summary>
public sealed class PropsTarget : Component
{
    public required PropsKind kind;
    public required SceneObject colliderGroup;
    public Template<PopupEffect>? hitEffectPrefab;
    public float fadeTime = 1f;
    public bool destroyOnHit;

    public PropsState state;
    public Vector2 initPosition;
    public float travelTime = 1f;
    public float height = 1f;
    public float width = 10f;
    public float timer;
    public float rotation;
    public float rotSpeed;
    public Action<PropsTarget>? hitAction;

    public int hitScore => kind.hitScore;
    public bool hpDeduction => kind.hpDeduction;

    public void Launch(Vector2 start, float arcWidth, float arcHeight, float time, Action<PropsTarget> action)
    {
        (initPosition, width, height, travelTime, hitAction) = (start, arcWidth, arcHeight, time, action);
        Self.LocalPosition = start.WithZ(0);
        Self.LocalScale = Vector3.One * kind.scaleRange.GetRandom();
        state = PropsState.Moving;
        rotSpeed = kind.rotationSpeedRange.GetRandom();
    }

    /// <summary>Taken by a ball. False when it was already hit, or not yet flying.</summary>
    public bool Hit()
    {
        if (state != PropsState.Moving)
            return false;
        state = PropsState.Hit;
        colliderGroup.SetActive(false);
        hitAction?.Invoke(this);
        if (hitEffectPrefab != null)
            hitEffectPrefab.Create(Self.Position + new Vector3(0, 0, -0.5f)).StartPopup(Self.Position, Self.Position);
        FadeAway();
        return true;
    }

    /// <summary>Leaves the play: no ball can take it any more, and it shrinks away where it is.</summary>
    public void Stop()
    {
        if (state == PropsState.Idle || IsDestroyed)
            return;
        colliderGroup.SetActive(false);
        state = PropsState.Idle;
        FadeAway();
    }

    private void FadeAway()
    {
        if (destroyOnHit)
        {
            Self.Destroy();
            return;
        }
        Self.TweenScale(0f, fadeTime).SetEase(Ease.InBack).OnComplete(Self.Destroy);
    }

    protected override void OnUpdate()
    {
        if (state == PropsState.Idle)
            return;
        timer += Time.Delta;
        if (timer / travelTime >= 1f)
        {
            Self.Destroy();
            return;
        }
        Self.LocalPosition = PropsRules.ArcAt(initPosition, width, height, timer, travelTime).WithZ(0);
        rotation += rotSpeed * Time.Delta;
        Self.LocalAngles = new(0, 0, rotation);
    }
}
