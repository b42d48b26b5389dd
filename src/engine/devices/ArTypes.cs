namespace Qelvora.Engine;

/// <summary>The states of an AR session, in the order in which a session usually passes them.</summary>
public enum ArState
{
    None,
    Unsupported,
    CheckingAvailability,
    NeedsInstall,
    Installing,
    Ready,
    SessionInitializing,
    SessionTracking,
}

public enum ArPlaneKind
{
    Floor,
    Table,
}

public enum TrackingState
{
    None,
    Limited,
    Tracking,
}

/// <summary>A surface that the session has found. Its outline lies in its own plane: x right, y ahead, metres.</summary>
public sealed class ArPlane
{
    internal ArPlane(int id, ArPlaneKind kind, Vector3 centre, Vector2 size)
    {
        (Id, Kind, Centre, Size) = (id, kind, centre, size);
        Outline =
        [
            new(-size.X / 2, -size.Y / 2),
            new(size.X / 2, -size.Y / 2),
            new(size.X / 2, size.Y / 2),
            new(-size.X / 2, size.Y / 2),
        ];
    }

    public int Id { get; }
    public ArPlaneKind Kind { get; }
    public Vector3 Centre { get; }

    /// <summary>Upward-facing planes only: the normal is +y.</summary>
    public Quaternion Rotation => Quaternion.Identity;
    public Vector2 Size { get; }
    public Vector2[] Outline { get; }
    public TrackingState State { get; internal set; } = TrackingState.Tracking;

    /// <summary>Whether a point of the world lies over the plane's outline.</summary>
    public bool Covers(Vector3 point) =>
        MathF.Abs(point.X - Centre.X) <= Size.X / 2 && MathF.Abs(point.Z - Centre.Z) <= Size.Y / 2;
}

/// <summary>Where a ray met a plane, inside its outline; the rotation stands up from the plane.</summary>
public readonly record struct ArHit(Vector3 Position, Quaternion Rotation, float Distance, ArPlane Plane);

/// <summary>A reference picture that the session sees, with its pose in the world and its size in metres.</summary>
public sealed class TrackedImage
{
    internal TrackedImage(string name) => Name = name;

    /// <summary>The name of the reference picture, which is the printed card's name.</summary>
    public string Name { get; }
    public Vector3 Position { get; internal set; }
    public Quaternion Rotation { get; internal set; } = Quaternion.Identity;
    public Vector2 Size { get; internal set; }
    public TrackingState State { get; internal set; } = TrackingState.Tracking;
}

/// <summary>What changed among the trackables in one frame. The lists are reused: copy what you keep.</summary>
public sealed class ArChanges<T>
{
    internal readonly List<T> added = [];
    internal readonly List<T> updated = [];
    internal readonly List<T> removed = [];

    public IReadOnlyList<T> Added => added;
    public IReadOnlyList<T> Updated => updated;
    public IReadOnlyList<T> Removed => removed;
    public bool IsEmpty => added.Count + updated.Count + removed.Count == 0;

    internal void Clear()
    {
        added.Clear();
        updated.Clear();
        removed.Clear();
    }
}
