namespace Qelvora.Scripting;

/// <summary>Turns its object steadily and may bob it up and down: a gem waiting to be picked up.</summary>
public sealed class SimpleRotate : Component
{
    public Vector3 rotateSpeed = new(0, 90, 0);
    public bool isFloat = true;
    public float floatRange = 0.15f;
    public float floatSpeed = 2.5f;
    public float time;
    private Vector3 originPos;

    protected override void OnStart() => originPos = Self.LocalPosition;

    protected override void OnUpdate()
    {
        time += Time.Delta;
        Self.LocalRotation *= Quaternion.CreateFromYawPitchRoll(
            rotateSpeed.Y * Time.Delta * MathF.PI / 180f,
            rotateSpeed.X * Time.Delta * MathF.PI / 180f,
            rotateSpeed.Z * Time.Delta * MathF.PI / 180f
        );
        if (isFloat && floatRange > 0)
            Self.LocalPosition = originPos + new Vector3(0, floatRange * MathF.Sin(floatSpeed * time), 0);
    }
}

/// <summary>Walks to a point and back, after a delay; the distance is not clamped, so a turn starts from the overshoot.</summary>
public sealed class SimpleReciprocate : Component
{
    public Vector3 targetPos = new(3, 0, 0);
    public float speed = 1.5f;
    public float delay;
    public bool isGo = true;
    public float time;
    public float dist;
    private Vector3 originPos;
    private Vector3 moveDir;
    private float moveDistance;

    protected override void OnStart()
    {
        originPos = Self.LocalPosition;
        targetPos = originPos + targetPos;
        moveDistance = Vector3.Distance(originPos, targetPos);
        moveDir = moveDistance > 1e-5f ? (targetPos - originPos) / moveDistance : Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        time += Time.Delta;
        if (time < delay)
            return;
        dist += isGo ? speed * Time.Delta : -speed * Time.Delta;
        var position = originPos + moveDir * dist;
        if (isGo && dist >= moveDistance)
            (position, isGo) = (targetPos, false);
        else if (!isGo && dist <= 0)
            (position, isGo) = (originPos, true);
        Self.LocalPosition = position;
    }
}

/// <summary>Drifts steadily, for ever: a cloud, a bird.</summary>
public sealed class SimpleMove : Component
{
    /// <summary>Units a second along each axis of its parent.</summary>
    public Vector3 moveSpeed = new(1, 0, 0);

    protected override void OnUpdate() => Self.LocalPosition += moveSpeed * Time.Delta;
}

/// <summary>Leaps with a start speed and falls until it is below its floor, where it stops.</summary>
public sealed class SimpleJump : Component
{
    public Vector3 startSpeed;
    public Vector3 speed;
    public float gravity = 9.8f;
    public float floorY;
    public bool isJumping;

    protected override void OnStart() => Jump();

    public void Jump() => (speed, isJumping) = (startSpeed, true);

    protected override void OnUpdate()
    {
        if (!isJumping)
            return;
        if (Self.Position.Y < floorY)
        {
            isJumping = false;
            return;
        }
        speed.Y -= gravity * Time.Delta;
        Self.Position += speed * Time.Delta;
    }
}

/// <summary>Takes its object away once every burst on it and below it has died out.</summary>
public sealed class ParticleSystemAutoDestroy : Component
{
    public Particles[] particleSystems = [];

    protected override void OnStart() => particleSystems = [.. Self.GetAllInChildren<Particles>()];

    protected override void OnUpdate()
    {
        if (particleSystems.All(system => system.IsDestroyed || (system.Rate <= 0 && system.Count == 0)))
            Self.Destroy();
    }
}
