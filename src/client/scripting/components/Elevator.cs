namespace Qelvora.Scripting;

/// <summary>
/// A lift that rides its path at 0.6 units a second when something enters its switch zone after the last rider has left,
/// and comes back on the next ride. Its path is a list of points relative to where it stands.
/// </summary>
public sealed class Elevator : Component
{
    public const float Speed = 0.6f;

    public Vector3[] path = [];
    public Vector3 originPos;
    public bool isReverse;
    public bool isBallLeave = true;
    public bool lastIsPlaying;
    public float duration;

    /// <summary>How far along the path it is, 0 to 1, and which way it goes while playing.</summary>
    private float progress;
    private int heading;
    private int resync;

    public bool IsPlaying => heading != 0;

    protected override void OnCreate()
    {
        originPos = Self.LocalPosition;
        if (path.Length < 2)
        {
            Log.Error("Elevator has no path");
            return;
        }
        var length = path.Zip(path.Skip(1), Vector3.Distance).Sum();
        duration = length / Speed;
        Log.Info($"duration set to :{duration} length :{length}");
        if (Self.Find("TriggerSwitchOn") == null)
            Log.Error("Elevator CAN NOT find TriggerSwitchOn");
        else if (Self.Find("TriggerLeave") == null)
            Log.Error("Elevator CAN NOT find TriggerLeave");
    }

    protected override void OnFixedUpdate()
    {
        // A lift put back by Reinit is moved again in the physics step, where its body learns of the move.
        if (resync > 0)
        {
            resync--;
            Self.LocalPosition = originPos + At(progress);
        }
        if (heading != 0 && duration > 0)
        {
            progress = Math.Clamp(progress + heading * Time.Delta / duration, 0, 1);
            Self.LocalPosition = originPos + At(progress);
            if (progress is 0 or 1)
                heading = 0;
        }
        if (lastIsPlaying && !IsPlaying)
            isReverse = !isReverse;
        lastIsPlaying = IsPlaying;
    }

    public void OnSwitchOn()
    {
        if (!IsPlaying && isBallLeave)
        {
            Move();
            isBallLeave = false;
        }
    }

    public void Move()
    {
        if (IsPlaying || path.Length < 2)
            return;
        heading = isReverse ? -1 : 1;
    }

    public void OnLeave() => isBallLeave = true;

    /// <summary>Back at the start, at rest, going forwards next; a ride in progress is dropped with its state.</summary>
    public void Reinit()
    {
        (isReverse, isBallLeave, lastIsPlaying, heading, progress) = (false, true, false, 0, 0);
        Self.LocalPosition = originPos + At(0);
        resync = 2;
    }

    private Vector3 At(float t)
    {
        if (path.Length < 2)
            return Vector3.Zero;
        var lengths = path.Zip(path.Skip(1), Vector3.Distance).ToArray();
        var left = t * lengths.Sum();
        for (var i = 0; i < lengths.Length; i++)
        {
            if (left <= lengths[i] || i == lengths.Length - 1)
                return Vector3.Lerp(path[i], path[i + 1], lengths[i] > 0 ? Math.Clamp(left / lengths[i], 0, 1) : 1);
            left -= lengths[i];
        }
        return path[^1];
    }
}

/// <summary>The lift's switch: anything that comes in may start a ride.</summary>
public sealed class ElevatorTriggerOn : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Self.Parent?.Get<Elevator>() is { } lift)
            lift.OnSwitchOn();
        else
            Log.Error("ElevatorTriggerOn CAN NOT find Elevator");
    }
}

/// <summary>The lift's far zone: a rider that leaves it lets the next ride start.</summary>
public sealed class ElevatorTriggerLeave : Component
{
    protected override void OnTriggerExit(Collider other)
    {
        if (Self.Parent?.Get<Elevator>() is { } lift)
            lift.OnLeave();
        else
            Log.Error("ElevatorTriggerLeave CAN NOT find Elevator");
    }
}

/// <summary>
/// A hammer that swings the full circle about its own x axis, slow near the top and fast at the bottom, and knocks what
/// its head meets away along its swing.
/// </summary>
public sealed class Hammer : Component
{
    public float speedFactor = 1f;
    public float angle;
    public Vector3 originEulerAngls;
    public float minSpeed = 5f;
    public float maxSpeed = 500f;

    public static float Wrap(float angle) =>
        angle < 0 ? angle + 360
        : angle >= 360 ? angle - 360
        : angle;

    public float AngleSpeed(float at)
    {
        var wrapped = Wrap(at);
        var distance = wrapped <= 180 ? wrapped : 360 - wrapped;
        return MathF.Min(maxSpeed, MathF.Max(speedFactor * distance, minSpeed));
    }

    protected override void OnStart() => originEulerAngls = Self.LocalAngles;

    protected override void OnUpdate()
    {
        angle = Wrap(angle + AngleSpeed(angle) * Time.Delta);
        Self.LocalAngles = new(angle, originEulerAngls.Y, originEulerAngls.Z);
    }

    public void OnCollider(Collider other)
    {
        var body = other.Self.Get<Body>() ?? other.Self.Parent?.Get<Body>();
        if (body == null)
            return;
        var forward = Self.Forward;
        body.AddForce(Vector3.Normalize(new Vector3(forward.X, 0.5f, forward.Z)) * 1400f);
    }
}

/// <summary>The hammer's head.</summary>
public sealed class HammerTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Self.Parent?.Get<Hammer>() is { } hammer)
            hammer.OnCollider(other);
        else
            Log.Error("HammerTrigger CAN NOT find Hammer");
    }
}
