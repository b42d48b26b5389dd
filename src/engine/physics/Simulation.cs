/*
 * Runs one fixed step of the Jitter2 world and turns its contacts into collision news. Step brings
 * Space up to date, lets the bodies prepare and, if any of them moves, calls Solve, which brings
 * in nearby scenery, runs the solver and notes the contacts in the book; the book then reports.
 * The shapes table leads from the solver's ids back to colliders, so shapes must enter through
 * AddShape and leave through Remove.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Qelvora.Engine;

/// <summary>
/// Moves the bodies. The solver's world is made when the first body needs it and holds only the scenery that a body
/// has come near, so a scene without bodies pays nothing.
/// </summary>
internal static class Simulation
{
    internal static readonly List<Body> bodies = [];
    internal static readonly List<Obstacle> obstacles = [];

    /// <summary>
    /// Contacts name their shapes only by id. NoteContact looks them up unchecked, so a shape in
    /// the solver that is missing here would throw.
    /// </summary>
    private static readonly Dictionary<ulong, SimulatedShape> shapes = [];
    private static readonly TouchBook<Collider, Collision> book = new(Tell, static (_, _) => true);
    private static World? world;

    public static World World => world ??= new() { SolverIterations = (10, 4) };

    public static void Step()
    {
        Space.Sync();
        var anyMoves = false;
        // The |= does not short-circuit, so BeforeStep runs on every body even after one has said
        // that it moves.
        foreach (var body in bodies)
            anyMoves |= body.BeforeStep();
        // With nothing moving, the scenery leaves the solver again. Remove takes the obstacle off
        // this list, which ends the loop and rules out a foreach.
        if (anyMoves)
            Solve();
        else
            while (obstacles.Count > 0)
                obstacles[^1].Remove();
        // Also runs when nothing was solved and so no touch was noted.
        book.Report();
    }

    public static void AddShape(RigidBody rigid, Piece piece, Vector3 origin, Quaternion rotation)
    {
        // The origin and rotation must be the pose of the rigid body, as the shape is kept
        // relative to it. Setting Simulated also keeps AddObstaclesNear from adding the piece
        // twice.
        var shape = piece.Simulated = new(piece.Owner, piece.Shape.Within(origin, rotation));
        shapes[shape.ShapeId] = shape;
        rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public static void Remove(RigidBody rigid)
    {
        // Shapes and contacts are read while the body is still in the world. Clearing Simulated on
        // the pieces is left to the caller, as Obstacle.Remove does.
        foreach (var shape in rigid.Shapes)
            shapes.Remove(shape.ShapeId);
        // What rested on it must fall.
        foreach (var arbiter in rigid.Contacts)
            (arbiter.Body1 == rigid ? arbiter.Body2 : arbiter.Body1).SetActivationState(true);
        World.Remove(rigid);
    }

    public static void Reset()
    {
        // Uses the field, since the property would make a world only to throw it away.
        world?.Dispose();
        world = null;
        bodies.Clear();
        obstacles.Clear();
        shapes.Clear();
        book.Clear();
    }

    private static void Solve()
    {
        foreach (var body in bodies)
            if (body.rigid is not null)
                AddObstaclesNear(body);
        // Comes after new obstacles are added and before the solver steps, which needs their
        // speeds to push and carry bodies.
        foreach (var obstacle in obstacles)
            obstacle.Follow();
        World.Gravity = Physics.Gravity;
        World.Step(Time.FixedDelta, multiThread: false);
        foreach (var body in bodies)
            if (body.rigid is { } rigid)
                foreach (var arbiter in rigid.Contacts)
                    NoteContact(ref arbiter.Handle.Data);
        // Every body is through with StopTunnelling before the first AfterStep.
        foreach (var body in bodies)
            body.StopTunnelling();
        foreach (var body in bodies)
            body.AfterStep();
    }

    private static void AddObstaclesNear(Body body)
    {
        // What the body covers in one step, and half a unit more: at speed 10 and a step of 0.02,
        // that is 0.7. Pieces are added one by one, so only the near triangles of a mesh come in.
        var reach = body.Velocity.Length() * Time.FixedDelta + 0.5f;
        foreach (var collider in body.colliders)
        foreach (var piece in Space.Near(collider.Bounds, reach))
            if (
                piece.Simulated is null
                && piece.Owner.IsSolid
                && piece.Owner.body?.rigid is null
                && piece.Owner.Self.Layer != Layers.CameraOnly
            )
                (piece.Owner.obstacle ??= new(piece.Owner)).Add(piece);
    }

    private static void NoteContact(ref ContactData data)
    {
        var (a, b) = (shapes[data.Key.Key1].Owner, shapes[data.Key.Key2].Owner);
        var (first, second) = (a.body?.rigid, b.body?.rigid);
        // The order of the shape ids need not be that of the bodies, but the relative positions go
        // by body. Where a has no moving body, b must have one, and a is first if b is not.
        var aIsFirst = first is not null ? first.Handle == data.Body1 : second!.Handle != data.Body1;
        if (!aIsFirst)
            (a, b) = (b, a);
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (var i = 0; i < points.Length; i++)
        {
            // Bits 0 to 3 tell which points hold, bits 4 to 7 which were solved. A pair already in
            // the book needs only a point that holds; a new one needs an impulse above 0.
            var (holds, wasSolved) = ((data.UsageMask >> i & 1) != 0, (data.UsageMask >> i + 4 & 1) != 0);
            // The solver keeps some points that do not press; a touch begins with the first push.
            if (!(holds && book.Has(a, b)) && !((holds || wasSolved) && points[i].Impulse > 0f))
                continue;
            // Relative positions count from a centre of mass, so the point is worked out from
            // whichever side has a moving body.
            var point = a.body?.rigid is not null
                ? a.body.WorldCenterOfMass + (Vector3)points[i].RelativePosition1
                : b.body!.WorldCenterOfMass + (Vector3)points[i].RelativePosition2;
            var closing = (b.body?.Velocity ?? default) - (a.body?.Velocity ?? default);
            // One point is enough for the pair. The normal is turned to point away from b, as this
            // is the touch as a sees it.
            book.See(a, b, new(b, point, -(Vector3)points[i].Normal, closing));
            return;
        }
    }

    private static void Tell(ContactPhase phase, Collider a, Collider b, Collision forA)
    {
        // The book holds only a's view. For b the point stays, while the normal and the relative
        // velocity turn round.
        var forB = new Collision(a, forA.Point, -forA.Normal, -forA.RelativeVelocity);
        Contacts.Tell(a, a.body, phase, forA, static (listener, phase, news) => listener.Hear(phase, news));
        Contacts.Tell(b, b.body, phase, forB, static (listener, phase, news) => listener.Hear(phase, news));
    }
}
