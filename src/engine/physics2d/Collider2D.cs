/*
 * Turns a collider's shape into solver fixtures and keeps them in line with the object's pose. A
 * change queues the collider; Simulation2D.Sync then calls Refresh, which finds the running
 * Body2D, picks the solver body that holds the fixtures and computes the matrix from local space
 * to that holder. Fixtures are rebuilt through AddShapes when the matrix or the shape has changed,
 * or when there are none. Derived types add boxes and circles there, placed by the stored matrix.
 * Detach undoes this when the collider is withdrawn or changes body.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using FlatBody = nkast.Aether.Physics2D.Dynamics.Body;
using Vector2 = System.Numerics.Vector2;

namespace Qelvora.Engine;

/// <summary>A shape in the x-y plane. Triggers report by the same rules as those of a <see cref="Collider"/>.</summary>
public abstract class Collider2D : ColliderBase
{
    internal readonly List<Fixture> fixtures = [];
    internal Body2D? body;

    /// <summary>
    /// The Body2D's solver body where there is one, else a body made for this collider alone.
    /// </summary>
    private FlatBody? holder;
    private Matrix3x2 shapedIn;
    private Matrix4x4 placedPose;

    public Vector2 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Two colliders rub with the geometric mean of their values, so 0 on either one slides freely.</summary>
    public float Friction
    {
        get;
        set => Reshape(ref field, value);
    } = 0.4f;

    public Body2D? Body => Self.GetInParents<Body2D>();

    /// <summary>The box around it in the world; a point while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            Simulation2D.Sync();
            var bounds = fixtures.Count == 0 ? new(Self.Position, Self.Position) : Bounds.Empty;
            foreach (var fixture in fixtures)
            {
                var pose = fixture.Body.GetTransform();
                fixture.Shape.ComputeAABB(out var box, ref pose, 0);
                // A polygon's box includes the solver's skin, which is taken off again; a circle's
                // radius is its real size.
                var skin = new Vector2(fixture.Shape is PolygonShape ? fixture.Shape.Radius : 0f);
                bounds = bounds
                    .Including((box.LowerBound.FromFlat() + skin).WithZ(Self.Position.Z))
                    .Including((box.UpperBound.FromFlat() - skin).WithZ(Self.Position.Z));
            }
            return bounds;
        }
    }

    internal bool IsMover => hasMoved || body is not null;

    private protected override void AwaitRefresh() => Simulation2D.changed.Add(this);

    internal void Refresh()
    {
        changed = false;
        if (!IsRunning)
            return;
        // A pose that changes before the first trigger check counts as setup and does not make the
        // collider a mover.
        hasMoved |= checkedInStep > 0 && Self.Matrix != placedPose;
        placedPose = Self.Matrix;
        var found = Body is { IsRunning: true } running ? running : null;
        // Must run while the old body is still in the field, since Detach uses it to tell whose
        // holder this is.
        if (!ReferenceEquals(found, body))
            Detach();
        body = found;
        holder ??= body?.Flat ?? Simulation2D.World.CreateBody();
        var frame = body?.Self ?? Self;
        if (body is null)
            holder.SetTransform(Self.Position.XY.ToFlat(), Flat.AngleOf(Self));
        else
            body.PushPose();
        // Local to world, then into the holder's unscaled frame. With no rotation, a collider at x
        // = 5 under a body at x = 3 gets an offset of 2; the scale stays in the matrix.
        var toHolder =
            new Matrix3x2(
                placedPose.M11,
                placedPose.M12,
                placedPose.M21,
                placedPose.M22,
                placedPose.M41,
                placedPose.M42
            )
            * Matrix3x2.CreateTranslation(-frame.Position.XY)
            * Matrix3x2.CreateRotation(-Flat.AngleOf(frame));
        // A collider that moves along with its holder keeps the same matrix, and so its fixtures.
        if (reshaped || fixtures.Count == 0 || Differ(toHolder, shapedIn))
        {
            // The new matrix must be stored before AddShapes, which reads it through Stretch and
            // ToHolder.
            RemoveFixtures();
            (shapedIn, reshaped) = (toHolder, false);
            AddShapes();
            body?.ApplyMass();
        }
        TriggerPairs2D.Changed(this);
    }

    internal void Detach()
    {
        RemoveFixtures();
        // Only a holder of its own is removed from the world; a Body2D removes its solver body
        // itself.
        if (holder is not null && body is null)
            Simulation2D.World.Remove(holder);
        body?.ApplyMass();
        (holder, body) = (null, null);
    }

    private protected override void Withdraw() => Detach();

    /// <summary>How the object stretches each of its axes.</summary>
    private protected Vector2 Stretch =>
        new(new Vector2(shapedIn.M11, shapedIn.M12).Length(), new Vector2(shapedIn.M21, shapedIn.M22).Length());

    /// <summary>
    /// Called with the old fixtures gone and the matrix up to date. Adding nothing is allowed, as
    /// for a shape scaled to nothing.
    /// </summary>
    private protected abstract void AddShapes();

    /// <summary>Adds a circle at an offset from the centre; the radius is in world units.</summary>
    private protected void AddCircle(Vector2 offset, float radius)
    {
        if (radius > 1e-4f)
            Add(new CircleShape(radius, 1f) { Position = ToHolder(offset).ToFlat() });
    }

    private protected void AddBox(Vector2 size)
    {
        // The solver cannot hold a polygon without area, as on an object that is scaled to nothing.
        if (size.X * Stretch.X < 1e-3f || size.Y * Stretch.Y < 1e-3f)
            return;
        var half = size / 2f;
        Vertices corners =
        [
            ToHolder(-half).ToFlat(),
            ToHolder(new(half.X, -half.Y)).ToFlat(),
            ToHolder(half).ToFlat(),
            ToHolder(new(-half.X, half.Y)).ToFlat(),
        ];
        Add(new PolygonShape(corners, 1f));
    }

    /// <summary>
    /// The tolerance keeps rounding in the composed matrix from rebuilding the fixtures at each
    /// refresh.
    /// </summary>
    private static bool Differ(Matrix3x2 a, Matrix3x2 b) =>
        (a.X - b.X).Length() + (a.Y - b.Y).Length() + (a.Z - b.Z).Length() > 1e-3f;

    private Vector2 ToHolder(Vector2 offset) => Vector2.Transform(Center + offset, shapedIn);

    private void Add(Shape shape)
    {
        // The tag is how queries and contacts get from a fixture back to its collider.
        var fixture = holder!.CreateFixture(shape);
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, Friction, Bounciness);
        // With no category to collide with, the solver makes no contacts for a trigger, so it
        // blocks nothing.
        if (IsTrigger)
            fixture.CollidesWith = Category.None;
        fixtures.Add(fixture);
    }

    private void RemoveFixtures()
    {
        foreach (var fixture in fixtures)
            holder!.Remove(fixture);
        fixtures.Clear();
    }
}
