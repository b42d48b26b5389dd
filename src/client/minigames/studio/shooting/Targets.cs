/*
 * The bullet and all it can hit. Each target looks for a Bullet on whatever touches it, makes sure
 * that the same hit is not counted twice, and reports through a callback field, which may be null;
 * scores are left to the receiver. Prize and BonusBulletHolder wait to be hit, while ShopKeeper
 * and GoldenBug also move by themselves. ShopKeeper.Reset makes the prizes it carries and hands
 * each to prizeAttachedAction, so that callback must be set before Reset is called.
 */
using Qelvora.Minigames;
using Qelvora.Studio;

namespace BruvelGames.PrizeShooting;

/// <summary>A cork bullet: its first touch of anything ends its flight a moment later.</summary>
public sealed class Bullet : Component
{
    /// <summary>
    /// Seconds from the first touch to removal. The bullet stays solid meanwhile, so one that
    /// bounces from a prize to its neighbour counts for both.
    /// </summary>
    public float destroyDelay = 3f;
    public bool isHit;
    public Action? destroyCallback;

    protected override void OnCollisionEnter(Collision collision)
    {
        // Only the first touch starts the countdown: touched at second 1 and again at 2, the
        // bullet goes at 4.
        if (isHit)
            return;
        isHit = true;
        Self.Destroy(destroyDelay);
    }

    protected override void OnDestroy() => destroyCallback?.Invoke();
}

/// <summary>
/// Goes from Idle to Hit at the first bullet and on to Won. Only a Hit prize is watched for its
/// fall, and a Won one ignores further bullets.
/// </summary>
public enum PrizeState
{
    Idle,
    Hit,
    Won,
}

/// <summary>A prize on a shelf, or in the shopkeeper's hands: won when knocked off, turned over or hit often enough.</summary>
public sealed class Prize : Component
{
    public required string prizeName;
    public Picture? iconSprite;
    public int hitScore = 20;
    public int winScore = 100;
    /// <summary>
    /// Either limit is enough: a prize moved 0.05 but turned 25 degrees is won.
    /// </summary>
    public float winDistanceOffset = 0.2f;
    public float winRotationOffset = 20f;
    /// <summary>
    /// Counts different bullets, as hitList takes each one once.
    /// </summary>
    public int hitCountWin = 3;
    public PrizeState state;
    /// <summary>
    /// The world position at the start, not at the hit. Once the keeper has borne a carried prize
    /// 0.2 from there, its first hit wins it at the next update.
    /// </summary>
    public Vector3 initPosition;
    public Quaternion initRotation;
    public Action<Prize, Vector3>? hitAction;
    public Action<Prize>? winAction;
    public readonly List<Bullet> hitList = [];

    public bool isSpecial { get; private set; }

    public void SetSpecial(bool special) => isSpecial = special;

    public void Won()
    {
        // Set before the callback, so that whatever the callback sets off finds the prize already
        // won.
        state = PrizeState.Won;
        winAction?.Invoke(this);
    }

    protected override void OnStart()
    {
        state = PrizeState.Idle;
        (initPosition, initRotation) = (Self.Position, Self.Rotation);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (state == PrizeState.Won || collision.Other.Get<Bullet>() is not { } bullet || hitList.Contains(bullet))
            return;
        hitList.Add(bullet);
        // Frees the prize from its slot or from the keeper's pivot while it stays where it is
        // seen. ShopKeeper.Reset, which destroys the prizes under its pivots, then no longer finds
        // it.
        Self.SetParent(null, keepWorldPose: true);
        Self.Require<Body>().UseGravity = true;
        state = PrizeState.Hit;
        // Reported before any win, so the third bullet brings its hit first and the win after it.
        hitAction?.Invoke(this, collision.Point);
        if (hitList.Count >= hitCountWin)
            Won();
    }

    protected override void OnUpdate()
    {
        if (state != PrizeState.Hit)
            return;
        var distance = Vector3.Distance(initPosition, Self.Position);
        var angle = ShootingRules.AngleBetween(initRotation, Self.Rotation);
        if (!ShootingRules.IsKnockedOff(distance, angle, winDistanceOffset, winRotationOffset))
            return;
        Log.Info($"{Self.Name} Distance: {Numbers.Text(distance)}");
        Log.Info($"{Self.Name} Rotation: {Numbers.Text(angle)}");
        Won();
    }
}

/// <summary>A target that sprays bullets when first hit, and adds them to the shooter's.</summary>
public sealed class BonusBulletHolder : Component
{
    public Func<SceneObject>? bulletPrefab;
    public Action<int>? hitCallback;
    public bool bonusCollected;
    public int bonusCount;

    /// <summary>
    /// Arms the target again. With a bonus of 0 a hit sprays nothing but still calls hitCallback,
    /// with 0.
    /// </summary>
    public void Reset(int bonus) => (bonusCollected, bonusCount) = (false, bonus);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (bonusCollected || collision.Other.Get<Bullet>() == null)
            return;
        bonusCollected = true;
        // The sprayed objects are for show and vanish after 3 seconds; the bullets won are the
        // number passed to hitCallback.
        for (var i = 0; i < bonusCount && bulletPrefab != null; i++)
        {
            var spray = bulletPrefab();
            spray.Position = Self.Position + Rng.OnUnitSphere * Rng.Range(0f, 0.2f);
            spray.Destroy(3f);
        }
        hitCallback?.Invoke(bonusCount);
    }
}

/// <summary>
/// A crossing runs from Idle through Moving, Resting and Moving back to Idle. Hit breaks in and
/// leads on to Moving. Disabled has no case in OnUpdate, so the keeper stands still.
/// </summary>
public enum MoveState
{
    Disabled,
    Idle,
    Moving,
    Resting,
    Hit,
}

/// <summary>One prize the shopkeeper can carry, and where it sits on the pivot.</summary>
public sealed record AttachedPrize(
    Vector3 offsetPosition,
    Vector3 offsetRotation,
    Vector3 offsetScale,
    Func<Prize> prizePrefab
);

/// <summary>The stall's keeper, who walks the aisle with prizes on head and hands; hitting the keeper costs points.</summary>
public sealed class ShopKeeper : Component
{
    public required Onlooker anim;
    public Vector3 leftEndPoint;
    public Vector3 rightEndPoint;
    public Rangefloat restDistanceRange = new(1, 3);
    public Rangefloat restInterval = new(1, 2);
    public Rangefloat hitRestInterval = new(1, 1.5f);
    public Rangefloat idleInterval = new(1, 2);
    public float speed = 0.5f;
    public required SceneObject headPivot;
    public required SceneObject leftHandPivot;
    public required SceneObject rightHandPivot;
    public AttachedPrize[] headPrizes = [];
    public AttachedPrize[] handPrizes = [];
    public MoveState state = MoveState.Idle;
    public bool isMovingRight;
    /// <summary>
    /// Allows one rest in each crossing. Without it the keeper, still past restDistance when the
    /// rest ends, would rest again at once.
    /// </summary>
    public bool alreadyRested;
    public float restDistance;
    /// <summary>
    /// Seconds left in Idle, Resting or Hit. They share this one timer, so each change into such a
    /// state sets it anew.
    /// </summary>
    public float actionTimer;
    public Vector3 startPoint;
    public Vector3 endPoint;
    public readonly List<Bullet> hitList = [];
    public Action<Prize>? prizeAttachedAction;
    public Action<Vector3>? hitAction;

    public bool IsWalking { get; private set; }

    public void Reset()
    {
        Place();
        state = MoveState.Idle;
        actionTimer = idleInterval.GetRandom();
        IsWalking = false;
        hitList.Clear();
        // Clears what is left of the last round before new prizes are hung on the same pivots.
        foreach (var pivot in (SceneObject[])[headPivot, leftHandPivot, rightHandPivot])
        foreach (var prize in pivot.GetAllInChildren<Prize>())
            prize.Self.Destroy();
        if (handPrizes.Length > 0)
        {
            // Each hand draws for itself, so both may get the same entry.
            Attach(leftHandPivot, handPrizes[Rng.Range(0, handPrizes.Length)]);
            Attach(rightHandPivot, handPrizes[Rng.Range(0, handPrizes.Length)]);
        }
        if (headPrizes.Length > 0)
            Attach(headPivot, headPrizes[Rng.Range(0, headPrizes.Length)]);
    }

    /// <summary>
    /// An empty timer makes the next update begin a crossing instead of waiting out idleInterval.
    /// </summary>
    public void StartWalking() => (state, actionTimer) = (MoveState.Idle, 0f);

    public void StopWalking() => (state, IsWalking) = (MoveState.Disabled, false);

    public void GetHit(Vector3 at)
    {
        IsWalking = false;
        anim.Act("Cry");
        state = MoveState.Hit;
        // Every new bullet starts the pause afresh, so hits in quick succession hold the keeper
        // longer.
        actionTimer = hitRestInterval.GetRandom();
        SoundController.Instance?.PlayHitBoss();
        hitAction?.Invoke(at);
    }

    public void CancelHit() => anim.Act("Wave");

    protected override void OnStart()
    {
        Place();
        state = MoveState.Idle;
    }

    protected override void OnUpdate()
    {
        switch (state)
        {
            case MoveState.Idle:
                if ((actionTimer -= Time.Delta) > 0f)
                    break;
                state = MoveState.Moving;
                restDistance = restDistanceRange.GetRandom();
                alreadyRested = false;
                var old = isMovingRight;
                // Directions alternate: after a crossing to the right, the next one starts at the
                // right end and leads left.
                isMovingRight = !old;
                (startPoint, endPoint) = old ? (rightEndPoint, leftEndPoint) : (leftEndPoint, rightEndPoint);
                Self.Position = startPoint;
                Face(endPoint - startPoint);
                IsWalking = true;
                break;
            case MoveState.Moving:
                // Measured from the start of the crossing, so after a rest or a hit the keeper
                // goes on from where he stood.
                var walked = Vector3.Distance(startPoint, Self.Position);
                if (walked >= Vector3.Distance(startPoint, endPoint))
                {
                    // The last step may overshoot the end by a part of speed times the frame time;
                    // this puts it right.
                    Self.Position = endPoint;
                    (state, IsWalking, actionTimer) = (MoveState.Idle, false, idleInterval.GetRandom());
                }
                else if (!alreadyRested && walked >= restDistance)
                    (alreadyRested, state, IsWalking, actionTimer) = (
                        true,
                        MoveState.Resting,
                        false,
                        restInterval.GetRandom()
                    );
                else
                    Self.Position += (endPoint - startPoint).Normalized * speed * Time.Delta;
                break;
            case MoveState.Resting:
                if ((actionTimer -= Time.Delta) <= 0f)
                    (state, IsWalking) = (MoveState.Moving, true);
                break;
            case MoveState.Hit:
                if ((actionTimer -= Time.Delta) > 0f)
                    break;
                (state, IsWalking) = (MoveState.Moving, true);
                CancelHit();
                break;
        }
        // A walking keeper sways from foot to foot.
        var body = anim.Self;
        // Lifts only the figure, by 0 to 0.06 with a peak about every 0.45 seconds. The collider
        // and the carried prizes stay level.
        body.LocalPosition = new(0, IsWalking ? MathF.Abs(MathF.Sin(Time.Now * 7f)) * 0.06f : 0f, 0);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Get<Bullet>() is not { } bullet || hitList.Contains(bullet))
            return;
        hitList.Add(bullet);
        GetHit(collision.Point);
    }

    /// <summary>
    /// Both ends are set to the same point, so a Moving state entered before the first crossing has
    /// no way to go and falls back to Idle at once.
    /// </summary>
    private void Place()
    {
        isMovingRight = Rng.Range(0, 2) == 0;
        Self.Position = isMovingRight ? leftEndPoint : rightEndPoint;
        (startPoint, endPoint) = (Self.Position, Self.Position);
        Face(Vector3.Back);
    }

    private void Face(Vector3 way)
    {
        // Too short a vector has no direction, so the old heading is kept.
        if (way.Length() > 1e-5f)
            Self.Angles = new(0, way.Yaw, 0);
    }

    private void Attach(SceneObject pivot, AttachedPrize entry)
    {
        var prize = entry.prizePrefab();
        prize.Self.SetParent(pivot, keepWorldPose: false);
        prize.SetSpecial(true);
        (prize.Self.LocalPosition, prize.Self.LocalAngles, prize.Self.LocalScale) = (
            entry.offsetPosition,
            entry.offsetRotation,
            entry.offsetScale
        );
        // Holds the prize still against physics, so that it moves only with its pivot.
        prize.Self.Require<Body>().Freeze = Freeze.All;
        prizeAttachedAction?.Invoke(prize);
    }
}

/// <summary>A golden beetle that darts about a rectangle over the shelves, and is worth a shot.</summary>
public sealed class GoldenBug : Component
{
    public Rangefloat moveXRange = new(-2, 2);
    public Rangefloat moveYRange = new(1, 3);
    public Rangefloat speedRange = new(5, 8);
    public Rangefloat intervalRange = new(3, 5);
    public required Body body;

    /// <summary>Called with the place of each new bullet's hit.</summary>
    public Action<Vector3>? hitAction;
    private readonly List<Bullet> hitList = [];

    protected override void OnStart()
    {
        // The beetle hangs still at a random place until the first Move, unless a hit calls that
        // sooner.
        Self.Position = new(moveXRange.GetRandom(), moveYRange.GetRandom(), Self.Position.Z);
        After(intervalRange.GetRandom(), Move);
    }

    protected override void OnFixedUpdate()
    {
        var (at, velocity) = (Self.Position, body.Velocity);
        // The sign is forced inwards, not flipped. At x 2.7 with a limit of 2.6, a speed of 1.5
        // becomes -1.5 and stays so on the next step, where a flip would send the beetle out
        // again.
        if (at.X > moveXRange.max)
            velocity = new(-MathF.Abs(velocity.X), velocity.Y, 0);
        else if (at.X < moveXRange.min)
            velocity = new(MathF.Abs(velocity.X), velocity.Y, 0);
        if (at.Y > moveYRange.max)
            velocity = new(velocity.X, -MathF.Abs(velocity.Y), 0);
        else if (at.Y < moveYRange.min)
            velocity = new(velocity.X, MathF.Abs(velocity.Y), 0);
        body.Velocity = velocity;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Get<Bullet>() is not { } bullet || hitList.Contains(bullet))
            return;
        hitList.Add(bullet);
        hitAction?.Invoke(collision.Point);
        Move();
    }

    private void Move()
    {
        // A hit calls Move while a timed one is still pending. Without this each hit would leave
        // one more chain of timers running.
        CancelTimers(Move);
        Vector2 unit;
        // Draws again outside the unit circle, as for (0.9, 0.9) with its squared length of 1.62;
        // otherwise the diagonals would come up more often.
        do unit = new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        while (unit.LengthSquared() > 1f);
        // A vector of almost no length cannot be normalised; the beetle then stops until the next
        // Move.
        var way = unit.LengthSquared() > 1e-10f ? Vector2.Normalize(unit) : Vector2.Zero;
        if (way != Vector2.Zero)
            Self.Angles = new(0, new Vector3(way.X, way.Y, 0).Yaw, 0);
        body.Velocity = new Vector3(way.X, way.Y, 0) * speedRange.GetRandom();
        After(intervalRange.GetRandom(), Move);
    }
}
