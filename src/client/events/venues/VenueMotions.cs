using System.Collections;

namespace Qelvora.Events;

/// <summary>A platform that shuttles between two or three points, pausing at each.</summary>
public sealed class LoopTransform : Component
{
    public Vector3 axis = new(0, 1, 0);
    public Vector3 secAxis = new(0, 1, 0);
    public bool secondFloor;
    public float speed = 1f;
    public float startWaitTime;
    public float secWaitTime;
    public float endWaitTime;

    /// <summary>Moves in the parent's space rather than the world's.</summary>
    public bool localTran;

    public Vector3 fPos;
    public Vector3 secPos;
    public Vector3 finPos;
    public Vector3 tPos;

    private bool waiting;

    protected override void OnStart()
    {
        var p = localTran ? Self.LocalPosition : Self.Position;
        (fPos, secPos, finPos) = (p, p + secAxis, p + axis);
        tPos = secondFloor ? secPos : finPos;
    }

    protected override void OnUpdate()
    {
        var at = localTran ? Self.LocalPosition : Self.Position;
        var step = speed * Time.Delta;
        var to = tPos - at;
        var next = to.Length() <= step ? tPos : at + Vector3.Normalize(to) * step;
        if (localTran)
            Self.LocalPosition = next;
        else
            Self.Position = next;
        if (waiting || Vector3.Distance(next, tPos) >= (localTran ? 0.01f : 0.001f))
            return;
        if (tPos == fPos)
            Pause(secondFloor ? secPos : finPos, startWaitTime);
        else if (secondFloor && tPos == secPos)
            Pause(finPos, secWaitTime);
        else
            Pause(fPos, endWaitTime);
    }

    private void Pause(Vector3 then, float seconds)
    {
        tPos = then;
        var kept = speed;
        (speed, waiting) = (0f, true);
        After(seconds, () => (speed, waiting) = (kept, false));
    }
}

/// <summary>
/// A cube of light that glides through three waypoints, blinking before each move, and goes after the third. Its
/// waypoints are the objects tagged "StartPoint", "EndPoint" and "EndPoint2" that carry its own name.
/// </summary>
public sealed class CubeMove : Component
{
    public float time = 2f;
    public Vector3 velocity;
    public Vector3 target;
    public Vector3 target2;
    public Vector3 target3;
    public required Material lightCube;
    public Color lightCube_color;
    public bool moveToEndPoint;
    public bool moveToEndPoint2;
    public bool callCoroutine;

    protected override void OnStart()
    {
        target = Waypoint("StartPoint");
        target2 = Waypoint("EndPoint");
        target3 = Waypoint("EndPoint2");
        lightCube_color = lightCube.Emission;
    }

    protected override void OnUpdate()
    {
        var goal =
            moveToEndPoint2 ? target3
            : moveToEndPoint ? target2
            : target;
        var at = Self.Position;
        var (x, y, z) = (velocity.X, velocity.Y, velocity.Z);
        Self.Position = new(
            Maths.SmoothDamp(at.X, goal.X, ref x, time, Time.Delta),
            Maths.SmoothDamp(at.Y, goal.Y, ref y, time, Time.Delta),
            Maths.SmoothDamp(at.Z, goal.Z, ref z, time, Time.Delta)
        );
        velocity = new(x, y, z);
        if (!callCoroutine)
        {
            callCoroutine = true;
            StartRoutine(CountForSeconds(8f));
        }
    }

    public IEnumerator CountForSeconds(float seconds)
    {
        yield return Wait.Seconds(seconds);
        for (var blink = 0; blink < 6; blink++)
        {
            lightCube.Emission = Times(lightCube_color, 0.15f);
            yield return Wait.Seconds(0.4f);
            lightCube.Emission = Times(lightCube_color, 3f);
            yield return Wait.Seconds(0.4f);
        }
        yield return Wait.Seconds(2f);
        if (!moveToEndPoint)
            moveToEndPoint = true;
        else if (!moveToEndPoint2)
            moveToEndPoint2 = true;
        else
        {
            Self.Destroy();
            yield break;
        }
        callCoroutine = false;
    }

    /// <summary>A colour made brighter or darker by a factor, its alpha kept.</summary>
    public static Color Times(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    // A missing waypoint is the world's origin.
    private Vector3 Waypoint(string tag) =>
        SceneObject.FindAllByTag(tag).FirstOrDefault(point => point.Name == Self.Name)?.Position ?? Vector3.Zero;
}

/// <summary>One dancer of a parade row: it walks off past a line and comes back at its place after a while.</summary>
public sealed class DancerDestroy : Component
{
    public float TimeToSpawn;
    public bool isLastRow;
    public float speed = 2f;

    /// <summary>Where the dancer stops being solid, and where it leaves the parade, along z.</summary>
    public float softFrom = 67.5f;
    public float goneAt = 120f;

    public Vector3 InitialPosition;

    private bool walking;

    protected override void OnStart()
    {
        InitialPosition = Self.Position;
        Spawn();
    }

    public void Spawn() => StartRoutine(Appear());

    private IEnumerator Appear()
    {
        walking = false;
        foreach (var child in Self.Children)
            child.SetActive(false);
        yield return Wait.Seconds(TimeToSpawn);
        if (Get<BoxCollider>() is { } box)
            box.Enabled = true;
        foreach (var child in Self.Children)
            child.SetActive(true);
        walking = true;
    }

    protected override void OnUpdate()
    {
        if (!walking)
            return;
        Self.Position += Self.Forward * speed * Time.Delta;
        if (Self.Position.Z >= softFrom && Get<BoxCollider>() is { Enabled: true } box)
            box.Enabled = false;
        if (Self.Position.Z < goneAt)
            return;
        (Self.Position, walking) = (InitialPosition, false);
        foreach (var child in Self.Children)
            child.SetActive(false);
        if (isLastRow)
            Self.Parent?.Get<DancersRespawn>()?.RespawnDancers();
    }
}

/// <summary>On the parent of a parade: brings every dancer back a while after the last row has gone.</summary>
public sealed class DancersRespawn : Component
{
    public float pause = 300f;

    public void RespawnDancers() => StartRoutine(RespawnDancersCoroutine());

    public IEnumerator RespawnDancersCoroutine()
    {
        yield return Wait.Seconds(pause);
        foreach (var dancer in Self.GetAllInChildren<DancerDestroy>())
        {
            dancer.Self.SetActive(true);
            dancer.Spawn();
        }
    }
}

/// <summary>A foot light that slowly dims to almost nothing and brightens again, for ever.</summary>
public sealed class BruvelFootLight : Component
{
    public required Material LightFoot;
    public Color LightFootColor;

    protected override void OnStart()
    {
        LightFootColor = LightFoot.Emission;
        StartRoutine(Breathe());
    }

    private IEnumerator Breathe()
    {
        while (true)
        {
            yield return Wait.Seconds(3f);
            for (var step = 0; step < 30; step++)
            {
                LightFootColor = CubeMove.Times(LightFootColor, 0.9f);
                LightFoot.Emission = LightFootColor;
                yield return Wait.Seconds(0.1f);
            }
            for (var step = 0; step < 30; step++)
            {
                LightFootColor = CubeMove.Times(LightFootColor, 10f / 9f);
                LightFoot.Emission = LightFootColor;
                yield return Wait.Seconds(0.1f);
            }
        }
    }
}
