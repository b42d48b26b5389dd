/*
 * Drives one pond fish as a chain of timed moves that uses up a limited move count. OnStart grows
 * the fish in and starts the first Move; a Move sets the velocity and queues one follow-up through
 * Later, either another move or Disappear. Threats, the pond's edge and the scoop cut in through
 * CancelNext, so at most one step is pending. Caught must be followed by Released for the fish to
 * swim again, and removing a fish that has shrunk away is left to the disappear callback.
 */
using Qelvora.Studio;

namespace BruvelGames.GoldfishScooping;

/// <summary>A fish in the pond: it swims from move to move, flees the scoop, turns at the edge and leaves when tired.</summary>
public sealed class Scoopable : Component
{
    public float depthRatio = 0.25f;
    public float weight = 5f;
    public int scoreValue = 50;
    public bool shouldDisappearAtSides;
    public Rangefloat speedRange = new(5, 8);
    public Rangefloat intervalRange = new(3, 5);
    public RangeInt moveLimit = new(10, 15);
    public int movePenaltyOnRunAway = 3;
    public int movePenaltyOnEscape = 5;
    public float transistTime = 1f;
    public float runAwayCoolDown = 1f;

    public required SpriteRenderer sprite;
    public Collider? shape;

    public int refIndex;
    public float depth;
    public int moveCount;
    public float runAwayCoolDownTimer;

    /// <summary>The speed that it swims at, which it keeps between moves; a bump from another fish changes it.</summary>
    public Vector3 velocity;
    public Action<Scoopable>? disappearAction;

    private Tween? animSequence;
    private Action? nextStep;
    private bool caught;

    public void Init(float waterDepth, int index)
    {
        refIndex = index;
        // Counted down from Y zero: a ratio of 0.25 in water 4 deep gives -1.
        depth = -depthRatio * waterDepth;
        Self.Position = Self.Position with { Y = depth };
    }

    public void SetDisappearCallback(Action<Scoopable> action) => disappearAction += action;

    public void Move() => Move(RandomDirection());

    public void Move(Vector2 direction)
    {
        CancelNext();
        // Normalizing a zero vector would give NaN, so a near-zero direction becomes a turn of
        // standing still, which still costs a move.
        var way = direction.LengthSquared() > 1e-10f ? Vector2.Normalize(direction) : Vector2.Zero;
        if (way != Vector2.Zero)
            Self.Angles = new(0, new Vector3(way.X, 0, way.Y).Yaw, 0);
        velocity = new Vector3(way.X, 0, way.Y) * speedRange.GetRandom();
        Swim(velocity);
        Wiggle(0.2f, 5);
        moveCount--;
        var after = intervalRange.GetRandom();
        // The count is already lowered here, so a fish with 1 move left finishes this one and then
        // leaves. With shouldDisappearAtSides it keeps its heading until the boundary trigger
        // removes it.
        if (moveCount > 0)
            Later(after, Move);
        else if (shouldDisappearAtSides)
            Later(after, () => Move(way));
        else
            Later(after, Disappear);
    }

    public void RunAwayFrom(Vector3 point)
    {
        if (runAwayCoolDownTimer > 0f || caught)
            return;
        runAwayCoolDownTimer = runAwayCoolDown;
        // With 10 moves left and a penalty of 3, fleeing leaves 6, since Move takes one more.
        moveCount -= movePenaltyOnRunAway;
        var away = new Vector2(Self.Position.X - point.X, Self.Position.Z - point.Z);
        Move(away.LengthSquared() > 1e-10f ? away : RandomDirection());
    }

    public void Caught()
    {
        caught = true;
        SetShape(false);
        velocity = Vector3.Zero;
        // On the paper it goes where the scoop goes.
        Self.Get<Body>()?.IsKinematic = true;
        CancelNext();
        Wiggle(0.08f, -1);
    }

    public void Released(Vector3 scoop)
    {
        caught = false;
        // The body must stop being kinematic before Move, because Swim skips a kinematic one and
        // the fish would stay put.
        Self.Get<Body>()?.IsKinematic = false;
        SetShape(true);
        Self.Position = Self.Position with { Y = depth };
        moveCount -= movePenaltyOnEscape;
        var away = new Vector2(Self.Position.X - scoop.X, Self.Position.Z - scoop.Z);
        Move(away.LengthSquared() > 1e-10f ? away : RandomDirection());
    }

    public void Disappear()
    {
        SetShape(false);
        CancelNext();
        animSequence?.Kill();
        animSequence = Self.TweenScale(0f, transistTime).OnComplete(() => disappearAction?.Invoke(this));
    }

    protected override void OnCreate() => SetShape(false);

    protected override void OnStart()
    {
        moveCount = moveLimit.GetRandom();
        var facing = RandomDirection();
        Self.Angles = new(0, new Vector3(facing.X, 0, facing.Y).Yaw, 0);
        Self.LocalScale = Vector3.Zero;
        // A random wait of up to a second keeps fish made together from growing in step. The shape
        // stays off until full size, so its collider meets nothing before then.
        animSequence = new Sequence(this)
            .Append(Tween.Run(this, Rng.Range(0f, 1f), _ => { }))
            .Append(Self.TweenScale(1f, transistTime))
            .AppendCallback(() =>
            {
                SetShape(true);
                Move();
            });
    }

    protected override void OnUpdate()
    {
        if (runAwayCoolDownTimer > 0f)
            runAwayCoolDownTimer -= Time.Delta;
        // A fish made without a body swims by itself.
        if (!caught && Self.Get<Body>() == null)
            Self.Position += velocity * Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (caught)
            return;
        if (other.Self.Name.Contains("ThreatVolume"))
            RunAwayFrom(other.Self.Position);
        else if (other.Self.Parent?.Name.Contains("Boundary") == true)
        {
            // The negated position points from the fish to the world origin: at X 3, Z -2 the new
            // course is based on (-3, 2).
            if (moveCount <= 0)
                Disappear();
            else
                Move(new RangeVector2(new(-Self.Position.X, -Self.Position.Z), 20, 0).GetRandom());
        }
    }

    protected override void OnDestroy() => Self.KillTweens();

    private static Vector2 RandomDirection()
    {
        var angle = Rng.Range(0f, MathF.Tau);
        return new(MathF.Cos(angle), MathF.Sin(angle));
    }

    private void Swim(Vector3 speed)
    {
        if (Self.Get<Body>() is { IsKinematic: false } body)
            body.Velocity = speed;
    }

    private void SetShape(bool on)
    {
        if (shape != null)
            shape.Enabled = on;
    }

    private void Wiggle(float seconds, int loops)
    {
        animSequence?.Kill();
        // Two flips to a loop bring the sprite back to the side it began on; 5 loops at 0.2 take 2
        // seconds.
        animSequence = new Sequence(this)
            .AppendCallback(() => sprite.FlipX = !sprite.FlipX)
            .Append(Tween.Run(this, seconds, _ => { }))
            .AppendCallback(() => sprite.FlipX = !sprite.FlipX)
            .Append(Tween.Run(this, seconds, _ => { }));
        animSequence.SetLoops(loops < 0 ? -1 : loops);
    }

    private void Later(float seconds, Action step)
    {
        nextStep = step;
        // The timer runs RunNext and not the step itself, so CancelNext can find it even when the
        // step is a lambda.
        After(seconds, RunNext);
    }

    private void RunNext()
    {
        var step = nextStep;
        // Cleared before the call, because the step may queue its own successor in this field.
        nextStep = null;
        step?.Invoke();
    }

    private void CancelNext()
    {
        nextStep = null;
        CancelTimers(RunNext);
    }
}
