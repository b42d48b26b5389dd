namespace Qelvora.Engine;

/// <summary>
/// A shape in the world, scaled with its object. Without a <see cref="Engine.Body"/> on it or above it, only code moves
/// it. A trigger reports a collider when one of the two has a body, belongs to a character controller, or has been
/// moved since it was switched on: scenery that merely stands in other scenery is not reported.
/// </summary>
public abstract class Collider : ColliderBase
{
    internal readonly List<Piece> pieces = [];

    /// <summary>The running body that carries this, as of the last refresh.</summary>
    internal Body? body;

    /// <summary>The body or character controller that this travels with.</summary>
    internal Component? carrier;
    internal Obstacle? obstacle;
    private int placedCount;
    private Vector3 shapedScale;
    private Matrix4x4 placedPose;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Of two colliders that touch, the higher value counts; so it does for <see cref="Bounciness"/>.</summary>
    public float Friction
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public Body? Body => Self.GetInParents<Body>();

    /// <summary>The box around it in the world; a point while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            Space.Sync();
            var bounds = pieces.Count == 0 ? new(Self.Position, Self.Position) : Bounds.Empty;
            foreach (var piece in pieces)
                bounds = bounds.Including(new Bounds(piece.WorldBoundingBox.Min, piece.WorldBoundingBox.Max));
            return bounds;
        }
    }

    internal bool IsSolid => !IsTrigger && body?.DetectCollisions != false;
    internal bool IsMover => hasMoved || carrier is not null;

    private protected override void AwaitRefresh() => Space.Changed(this);

    internal void Refresh()
    {
        changed = false;
        if (!IsRunning)
            return;
        // A pose that is not a number would spoil the tree for every other collider.
        ref readonly var pose = ref Self.Matrix;
        if (!float.IsFinite(pose.Translation.LengthSquared() + pose.M11 + pose.M22 + pose.M33))
            return;
        hasMoved |= checkedInStep > 0 && pose != placedPose;
        placedPose = pose;
        FindCarrier();
        if (reshaped || !Self.Scale.SamePlace(shapedScale))
            LeaveSimulation();
        (reshaped, shapedScale, placedCount) = (false, Self.Scale, 0);
        PlacePieces();
        DropPiecesFrom(placedCount);
        TriggerPairs.Changed(this);
    }

    internal void LeaveSimulation()
    {
        obstacle?.Remove();
        body?.LeaveSimulation();
    }

    private protected override void Withdraw()
    {
        LeaveSimulation();
        body?.colliders.Remove(this);
        body = null;
        DropPiecesFrom(0);
    }

    /// <summary>Calls <see cref="Place"/> for each convex part.</summary>
    private protected abstract void PlacePieces();

    private protected void Place(in Convex shape)
    {
        if (placedCount == pieces.Count)
            pieces.Add(new(this));
        Space.Place(pieces[placedCount++], shape);
    }

    private void FindCarrier()
    {
        var found = Body is { IsRunning: true } running ? running : null;
        if (!ReferenceEquals(found, body))
        {
            LeaveSimulation();
            body?.colliders.Remove(this);
            body = found;
            body?.colliders.Add(this);
            reshaped = true;
        }
        carrier = body ?? (Component?)Self.GetInParents<CharacterController>();
    }

    private void DropPiecesFrom(int index)
    {
        for (var i = index; i < pieces.Count; i++)
            Space.Remove(pieces[i]);
        pieces.RemoveRange(index, pieces.Count - index);
    }
}
