/*
 * Gives field items their motion, their depth and their end. A plain Treasure bobs only its
 * picture child, while a MovingTreasure moves its root across the field in an endless chain of
 * crossings; both go through StartMotion and StopMotion, which OnStart and Consumed call without
 * knowing the class. TimeRecharge adds only an amount of seconds.
 */
using Qelvora.Studio;

namespace DovraGames.GoldMining;

/// <summary>An item on the field: it bobs where it lies until the hand takes it, and then flies off to be counted.</summary>
public class Treasure : Component
{
    public required TreasureKind kind;
    public Picture? spriteIcon;
    public required SpriteRenderer shadowSprite;
    public required SpriteRenderer treasureSprite;
    public int baseValue = 100;
    public Rangefloat scaleRange = new(0.5f, 1.2f);
    public Rangefloat rotationRange = new(-20, 20);
    public Rangefloat floatingInterval = new(1, 2);
    public Rangefloat floatingHeightRange = new(0.2f, 0.4f);
    public int actualValue;
    public bool isUndesired;

    private Tween? bob;

    public virtual void StartMotion()
    {
        // Without this a second call would leave two endless tweens pulling at the same picture.
        bob?.Kill();
        var picture = treasureSprite.Self;
        bob = picture
            .TweenLocalPosition(
                picture.LocalPosition with
                {
                    Y = floatingHeightRange.GetRandom(),
                },
                floatingInterval.GetRandom()
            )
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, yoyo: true);
    }

    public virtual void StopMotion() => bob?.Kill();

    /// <summary>Lower items lie nearer the viewer; the shadow stays on the back wall.</summary>
    public virtual void SetDepth(float posYRef, float depthRatio, float shadowDepth)
    {
        // With a reference of 5, a height of -5 and a ratio of 0.1, Z becomes 1.
        Self.LocalPosition = Self.LocalPosition with { Z = (posYRef - Self.LocalPosition.Y) * depthRatio };
        // Set in world space and after the root has moved, because the shadow is a child and was
        // carried along.
        shadowSprite.Self.Position = shadowSprite.Self.Position with { Z = shadowDepth };
    }

    public void SetShadowEnabled(bool enable) => shadowSprite.Self.SetActive(enable);

    /// <summary>Flies to a place while it shrinks away, and is gone.</summary>
    public void Consumed(Vector3 destination, float time)
    {
        SetShadowEnabled(false);
        // Must come before the flight: a crossing MovingTreasure would otherwise have two tweens
        // driving its root's position.
        StopMotion();
        Self.TweenPosition(destination, time).SetEase(Ease.InQuad);
        Self.TweenScale(0f, time).OnComplete(Self.Destroy);
    }

    protected override void OnStart()
    {
        treasureSprite.Self.LocalAngles = new(0, 0, rotationRange.GetRandom());
        StartMotion();
    }

    protected override void OnDestroy() => Self.KillTweens();
}

/// <summary>A treasure that crosses the field from side to side, waiting at each end.</summary>
public sealed class MovingTreasure : Treasure
{
    public Rangefloat moveRange = new(-20, 20);
    public Rangefloat posYRange = new(-9, 5);
    public Rangefloat speedRange = new(2, 3);
    public Rangefloat appearIntervalRange = new(5, 10);

    private Sequence? crossing;

    /// <summary>
    /// Starts one crossing at a random height and side. It does not call the base method, so a
    /// moving treasure does not bob.
    /// </summary>
    public override void StartMotion()
    {
        crossing?.Kill();
        var y = posYRange.GetRandom();
        var left = Rng.Range(0, 2) == 0;
        // Here left is the direction of travel: when true, the item starts at the right end and
        // its picture is not mirrored.
        Self.LocalPosition = new(left ? moveRange.max : moveRange.min, y, Self.LocalPosition.Z);
        Self.LocalScale = new(left ? 1f : -1f, 1f, 1f);
        var end = Self.LocalPosition with { X = left ? moveRange.min : moveRange.max };
        // The wait comes first, at the starting end. Over the default 40 units, speed 2 takes 20
        // seconds and speed 3 about 13. The last callback calls StartMotion again, which rolls a
        // new height, side, wait and speed.
        crossing = new Sequence(this)
            .Append(Tween.Run(this, appearIntervalRange.GetRandom(), _ => { }))
            .Append(Self.TweenLocalPosition(end, moveRange.GetRange() / speedRange.GetRandom()).SetEase(Ease.Linear))
            .AppendCallback(StartMotion);
    }

    public override void StopMotion() => crossing?.Kill();

    public override void SetDepth(float posYRef, float depthRatio, float shadowDepth)
    {
        // The height changes with each crossing, so the depth is taken from the lowest one
        // possible and stays fixed; StartMotion keeps this Z.
        Self.LocalPosition = Self.LocalPosition with { Z = (posYRef - posYRange.min) * depthRatio };
        shadowSprite.Self.Position = shadowSprite.Self.Position with { Z = shadowDepth };
    }
}

/// <summary>An hourglass that gives the clock more seconds.</summary>
public sealed class TimeRecharge : Treasure
{
    public float timeRechargeAmount = 5f;
}
