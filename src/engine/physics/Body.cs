using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Qelvora.Engine;

/// <summary>
/// Lets physics move its object, with the colliders on it and below it as its shape. Setting the object's pose
/// teleports it. A kinematic body is moved by code alone, and pushes and carries the others.
/// </summary>
public sealed class Body : Component
{
    internal readonly List<Collider> colliders = [];

    /// <summary>Present while physics moves this. Its origin is the centre of mass.</summary>
    internal RigidBody? rigid;

    private Vector3 pivot;
    private Vector3 angularImpulse;
    private Vector3 knownPosition;
    private Quaternion knownRotation;
    private float thickness;

    public float Mass
    {
        get;
        set => Rebuild(ref field, MathF.Max(value, 1e-4f));
    } = 1f;

    public bool IsKinematic
    {
        get;
        set
        {
            Rebuild(ref field, value);
            if (value)
                Velocity = AngularVelocity = angularImpulse = default;
        }
    }

    public bool UseGravity
    {
        get;
        set => Rebuild(ref field, value);
    } = true;

    /// <summary>When off, nothing stops, reports or finds its colliders.</summary>
    public bool DetectCollisions
    {
        get;
        set => Rebuild(ref field, value);
    } = true;

    public Freeze Freeze
    {
        get;
        set => Rebuild(ref field, value);
    }

    /// <summary>In the object's own space; the middle of the colliders unless set.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => Rebuild(ref field, value);
    }

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    public Vector3 WorldCenterOfMass => rigid is null ? FindCenterOfMass() : Self.Position + Self.Rotation * pivot;

    /// <summary>Pushes for the length of one fixed step.</summary>
    public void AddForce(Vector3 force, Vector3? at = null) => AddImpulse(force * Time.FixedDelta, at);

    public void AddImpulse(Vector3 impulse, Vector3? at = null)
    {
        if (IsKinematic)
            return;
        Velocity += impulse / Mass;
        if (at is { } point)
            angularImpulse += Vector3.Cross(point - WorldCenterOfMass, impulse);
    }

    /// <summary>Twists for the length of one fixed step.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (!IsKinematic)
            angularImpulse += torque * Time.FixedDelta;
    }

    /// <summary>Hands the solver what code has changed. False for a body that physics does not move.</summary>
    internal bool BeforeStep()
    {
        if (IsKinematic)
            return false;
        if (rigid is not null && PartsHaveShifted())
            LeaveSimulation();
        var isNew = rigid is null;
        rigid ??= EnterSimulation();
        if (isNew || Self.Position != knownPosition || Self.Rotation != knownRotation)
        {
            (knownPosition, knownRotation) = (Self.Position, Self.Rotation);
            (rigid.Position, rigid.Orientation) = (WorldCenterOfMass, knownRotation);
        }
        if (Velocity != (Vector3)rigid.Velocity)
            rigid.Velocity = Velocity;
        if (AngularVelocity != (Vector3)rigid.AngularVelocity)
            rigid.AngularVelocity = AngularVelocity;
        Twist(rigid);
        rigid.Damping = (Maths.Clamp01(Drag * Time.FixedDelta), Maths.Clamp01(AngularDrag * Time.FixedDelta));
        return true;
    }

    /// <summary>
    /// Takes a body that would have jumped through something back to where it meets it, at full speed, so that the next
    /// step bounces it. The solver's own look-ahead brakes before the touch, which loses the bounce.
    /// </summary>
    internal void StopTunnelling()
    {
        if (rigid is null || rigid.Shapes.Count == 0)
            return;
        var core = Convex.Sphere(WorldCenterOfMass, thickness * 0.45f);
        var path = (Vector3)rigid.Position - core.Center;
        var (direction, length) = (path.Normalized, path.Length());
        if (length < thickness / 4f)
            return;
        foreach (var piece in Space.Near(core.Bounds.Including((Vector3)rigid.Position), core.Radius))
            if (
                piece.Simulated is { } other
                && other.RigidBody != rigid
                && Geometry.Sweep(core, direction, length, piece.Shape, out var touch)
                && touch.Distance > 0f
            )
                rigid.Position = core.Center + direction * (length = touch.Distance);
    }

    internal void AfterStep()
    {
        if (rigid is null)
            return;
        (Velocity, AngularVelocity) = (rigid.Velocity, rigid.AngularVelocity);
        if (!rigid.IsActive)
            return;
        Self.Rotation = rigid.Orientation;
        Self.Position = (Vector3)rigid.Position - Self.Rotation * pivot;
        (knownPosition, knownRotation) = (Self.Position, Self.Rotation);
    }

    internal void LeaveSimulation()
    {
        if (rigid is null)
            return;
        Simulation.Remove(rigid);
        rigid = null;
        foreach (var collider in colliders)
        foreach (var piece in collider.pieces)
            piece.Simulated = null;
    }

    protected override void OnEnable()
    {
        Simulation.bodies.Add(this);
        foreach (var collider in Self.GetAllInChildren<Collider>())
            collider.MarkChanged();
    }

    protected override void OnDisable()
    {
        Simulation.bodies.Remove(this);
        Restart();
    }

    private void Rebuild<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Restart();
    }

    private void Restart()
    {
        LeaveSimulation();
        foreach (var collider in colliders)
        {
            collider.LeaveSimulation();
            collider.MarkChanged();
        }
    }

    private Vector3 FindCenterOfMass()
    {
        if (CenterOfMass is { } center)
            return Self.ToWorld(center);
        Space.Sync();
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var collider in colliders)
            if (collider.IsSolid)
                foreach (var piece in collider.pieces)
                    (sum, count) = (sum + piece.Shape.Center, count + 1);
        return count == 0 ? Self.Position : sum / count;
    }

    private RigidBody EnterSimulation()
    {
        var center = FindCenterOfMass();
        pivot = Quaternion.Conjugate(Self.Rotation) * (center - Self.Position);
        var made = Simulation.World.CreateRigidBody();
        (made.Position, made.Orientation) = (center, Self.Rotation);
        var bounds = Bounds.Empty;
        foreach (var collider in colliders)
        {
            if (!collider.IsSolid)
                continue;
            (made.Friction, made.Restitution) = (collider.Friction, collider.Bounciness);
            foreach (var piece in collider.pieces)
            {
                Simulation.AddShape(made, piece, center, Self.Rotation);
                bounds = bounds.Including(piece.Simulated!.Shape.Bounds);
            }
        }
        var size = made.Shapes.Count == 0 ? Vector3.One : Vector3.Max(bounds.Size, new(0.01f));
        thickness = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        made.SetMassInertia(InertiaOfBox(size), Mass);
        made.AffectedByGravity = UseGravity;
        made.AllowedMotion = MotionAxes.All & ~(MotionAxes)Freeze;
        made.DeactivationThreshold = (0.05f, 0.02f);
        return made;
    }

    private JSymmetricMatrix InertiaOfBox(Vector3 size)
    {
        var spread = size * size * (Mass / 12f);
        return new()
        {
            M11 = spread.Y + spread.Z,
            M22 = spread.X + spread.Z,
            M33 = spread.X + spread.Y,
        };
    }

    private bool PartsHaveShifted()
    {
        foreach (var collider in colliders)
            if (collider.pieces is [{ Simulated: { } simulated } piece, ..])
            {
                var now = (piece.Shape with { Points = null }).Within(WorldCenterOfMass, Self.Rotation);
                var then = simulated.Shape;
                if ((now.Center - then.Center).Length() + (now.X - then.X).Length() + (now.Y - then.Y).Length() > 0.01f)
                    return true;
            }
        return false;
    }

    // The solver takes impulses only at points, so a twist is given as two that cancel in all but their turn.
    private void Twist(RigidBody target)
    {
        if (angularImpulse == Vector3.Zero)
            return;
        var arm = Quaternion.Look(Vector3.Normalize(angularImpulse)) * Vector3.UnitX;
        var push = Vector3.Cross(angularImpulse, arm);
        target.ApplyImpulse(push, (Vector3)target.Position + arm);
        target.ApplyImpulse(-push);
        angularImpulse = default;
    }
}
