/*
 * Carries pose and velocity between an object and its solver body. Simulation2D calls BeforeStep
 * on the enabled bodies, steps the world, then calls AfterStep: the first pushes pose, velocity
 * and gravity in, the second reads the outcome back. The pose last agreed on is remembered, so
 * that a move made from outside can be told from the solver's own. The solver body is made on
 * first use of Flat and dropped when the component is disabled.
 */
using nkast.Aether.Physics2D.Dynamics;
using FlatBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Qelvora.Engine;

/// <summary>
/// Lets physics move its object in the x-y plane. Setting the object's pose teleports it. A kinematic body feels no
/// force and no contact, but does travel at its <see cref="Velocity"/>.
/// </summary>
public sealed class Body2D : Component
{
    private FlatBody? flat;
    private Vector2 knownPosition;
    private float knownAngle;

    public float Mass
    {
        get;
        set
        {
            // The floor keeps divisions by the mass finite: 0 is stored as 0.0001.
            field = MathF.Max(value, 1e-4f);
            ApplyMass();
        }
    } = 1f;

    public bool IsKinematic { get; set; }
    public bool FreezeRotation { get; set; }
    public float GravityScale { get; set; } = 1f;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The solver caps it at 100 units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    internal FlatBody Flat => flat ??= Create();

    /// <summary>Pushes for the length of one fixed step.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * Time.FixedDelta);

    public void AddImpulse(Vector2 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    internal void PushPose()
    {
        var (position, angle) = (Self.Position.XY, Engine.Flat.AngleOf(Self));
        // There is nothing to push before the solver body exists, as Create starts it at the pose
        // of that moment.
        if (flat is null || position == knownPosition && angle == knownAngle)
            return;
        (knownPosition, knownAngle) = (position, angle);
        flat.SetTransform(position.ToFlat(), angle);
    }

    /// <summary>The solver works the mass out from the shapes each time they change; ours is given.</summary>
    internal void ApplyMass()
    {
        if (flat?.BodyType != BodyType.Dynamic)
            return;
        flat.ResetMassData();
        // Read before the mass is replaced, and scaled in proportion: a solver mass of 2 and a
        // Mass of 6 triple it.
        var inertia = flat.Inertia * Mass / flat.Mass;
        flat.Mass = Mass;
        flat.Inertia = inertia;
    }

    internal void BeforeStep()
    {
        var type = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        if (Flat.BodyType != type || Flat.FixedRotation != FreezeRotation)
        {
            (Flat.BodyType, Flat.FixedRotation) = (type, FreezeRotation);
            ApplyMass();
        }
        PushPose();
        // One step's worth of falling speed, added here because the solver's world is made without
        // gravity.
        var fall = IsKinematic ? default : Physics2D.Gravity * (GravityScale * Time.FixedDelta);
        Flat.LinearVelocity = (Velocity + fall).ToFlat();
        Flat.AngularVelocity = FreezeRotation ? 0f : AngularVelocity * Maths.DegToRad;
        (Flat.LinearDamping, Flat.AngularDamping) = (Drag, AngularDrag);
    }

    internal void AfterStep()
    {
        (Velocity, AngularVelocity) = (Flat.LinearVelocity.FromFlat(), Flat.AngularVelocity * Maths.RadToDeg);
        // The solver's angle can run past a half turn while AngleOf stays within one, so the
        // difference is wrapped: 3.2 against -3.1 gives 0.017, not 6.3.
        var turn = MathF.IEEERemainder(Flat.Rotation - knownAngle, MathF.Tau);
        if (MathF.Abs(turn) > 1e-5f)
            Self.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn) * Self.Rotation;
        // Only x and y come from the solver; z stays as the object has it.
        if (Flat.Position.FromFlat() != knownPosition)
            Self.Position = Flat.Position.FromFlat().WithZ(Self.Position.Z);
        (knownPosition, knownAngle) = (Self.Position.XY, Engine.Flat.AngleOf(Self));
    }

    protected override void OnEnable()
    {
        Simulation2D.bodies.Add(this);
        foreach (var collider in Self.GetAllInChildren<Collider2D>())
            collider.MarkChanged();
    }

    protected override void OnDisable()
    {
        Simulation2D.bodies.Remove(this);
        if (flat is null)
            return;
        // Detach removes all of that collider's fixtures, so the list shrinks until the loop ends.
        // Marking the collider makes its next refresh look for another body.
        while (flat.FixtureList.Count > 0)
        {
            var collider = (Collider2D)flat.FixtureList[0].Tag;
            collider.Detach();
            collider.MarkChanged();
        }
        Simulation2D.World.Remove(flat);
        flat = null;
    }

    private FlatBody Create()
    {
        (knownPosition, knownAngle) = (Self.Position.XY, Engine.Flat.AngleOf(Self));
        var made = Simulation2D.World.CreateBody(knownPosition.ToFlat(), knownAngle, BodyType.Kinematic);
        (made.IsBullet, made.SleepingAllowed) = (true, false);
        return made;
    }
}
