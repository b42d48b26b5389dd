namespace Qelvora.Engine;

/// <summary>
/// An upright capsule that code moves through <see cref="Move"/>: it slides along walls, climbs steps and slopes, keeps
/// to the ground on the way down and rides what it stands on. It knows no gravity; the caller adds that to each move.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MostSlides = 5;

    private readonly List<Piece> nearby = [];
    private readonly List<ControllerHit> hits = [];
    private Convex capsule;
    private Collider? ground;
    private float groundHeight;
    private Vector3 placeOnGround;
    private Vector3 placeInWorld;
    private bool reporting;

    /// <summary>The steepest slope, in degrees, that it can walk up or stand on.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The highest step that it takes, up or down, without leaving the ground.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The gap that it keeps from walls. Its lower tip rests on the ground itself.</summary>
    public float SkinWidth { get; set; } = 0.08f;
    public float MinMoveDistance { get; set; } = 0.001f;

    /// <summary>The layers that stop it.</summary>
    public int BlockedBy { get; set; } = Physics.EverythingSolid;

    /// <summary>Whether the last move ended on something that it can stand on.</summary>
    public bool IsGrounded => ground is not null;

    /// <summary>How fast the last move really went, not counting the ride on a platform.</summary>
    public Vector3 Velocity { get; private set; }

    private float Feet => capsule.Center.Y - capsule.Y.Y - capsule.Radius;

    /// <summary>Forgets the speed of the last move, for a character that was stopped or put down elsewhere.</summary>
    public void Stop() => Velocity = default;

    public void Move(Vector3 motion)
    {
        Velocity = default;
        if (!IsRunning || !float.IsFinite(motion.LengthSquared()))
            return;
        var ride = Ride();
        if (motion.Length() < MinMoveDistance && ride.SamePlace(default))
            return;
        capsule = Shape(Vector3.Up, SkinWidth);
        var origin = capsule.Center;
        Gather(motion.Length() + ride.Length());
        var firstHit = hits.Count;
        Carry(ride);
        PushOut();
        var start = capsule.Center;
        Walk(motion);
        Velocity = Time.Delta > 0f ? (capsule.Center - start) / Time.Delta : default;
        Self.Position += capsule.Center - origin;
        placeInWorld = Self.Position;
        placeOnGround = ground?.Self.ToLocal(placeInWorld) ?? default;
        Report(firstHit);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (ground, Velocity) = (null, default);
        nearby.Clear();
    }

    private protected override void PlacePieces() => Place(Shape(Vector3.Up));

    /// <summary>How far the ground has gone since the last move, unless a parent or a teleport moved this already.</summary>
    private Vector3 Ride()
    {
        if (ground is not { IsRunning: true } || !Self.Position.SamePlace(placeInWorld))
        {
            groundHeight = float.MinValue;
            return default;
        }
        Space.Sync();
        // Loose bodies roll away underfoot; only what code moves is a platform.
        if (!ground.IsMover || ground.body is { IsKinematic: false } || ground is CharacterController)
            return default;
        var ride = ground.Self.ToWorld(placeOnGround) - placeInWorld;
        groundHeight += ride.Y;
        return ride;
    }

    private void Gather(float travel)
    {
        nearby.Clear();
        foreach (var piece in Space.Near(capsule.Bounds, travel * 2f + StepOffset + 0.1f))
        {
            if (!Physics.Admits(piece, BlockedBy, Triggers.Ignore) || piece.Owner.Self.IsWithin(Self))
                continue;
            // Two characters put in one spot walk out of each other rather than being flung apart.
            if (
                piece.Owner is not CharacterController
                || Geometry.Depth(capsule, piece.Shape, out _) < SkinWidth + 0.02f
            )
                nearby.Add(piece);
        }
    }

    private void Carry(Vector3 ride)
    {
        if (ride.SamePlace(default))
            return;
        capsule.Center.Y += ride.Y;
        SlideAcross(ride with { Y = 0f });
    }

    private void PushOut()
    {
        for (var (round, pushed) = (0, true); pushed && round < 4; round++)
        {
            pushed = false;
            foreach (var piece in nearby)
                if (Geometry.Depth(capsule, piece.Shape, out var normal) is > Geometry.Clearance and var depth)
                {
                    capsule.Center += normal * (depth + Geometry.Clearance);
                    pushed = true;
                }
        }
    }

    private void Walk(Vector3 motion)
    {
        var across = motion with { Y = 0f };
        var stood = IsGrounded && motion.Y <= 0f;
        ground = null;
        if (motion.Y > 0f)
            SlideUpOrDown(motion.Y);
        var start = capsule.Center;
        if (!SlideAcross(across) && stood && StepUp(start, across))
            return;
        if (motion.Y < 0f && !(stood && KeepToGround(across, MathF.Max(-motion.Y, StepOffset))))
            SlideUpOrDown(motion.Y);
    }

    /// <summary>Returns false when a wall was in the way.</summary>
    private bool SlideAcross(Vector3 motion)
    {
        var (wanted, lastWall) = (motion, Vector3.Zero);
        for (var round = 0; round < MostSlides && Advance(ref motion, out var hit); round++)
        {
            hits.Add(hit);
            var normal = hit.Normal;
            if (IsWalkable(normal))
            {
                // A slope keeps the pace over the ground, so walking uphill does not drag.
                motion.Y = -Vector2.Dot(normal.XZ, motion.XZ) / normal.Y;
                continue;
            }
            var wall = (normal with { Y = 0f }).Normalized;
            motion = Vector3.ProjectOnPlane(motion with { Y = 0f }, wall);
            if (wall == Vector3.Zero || Vector3.Dot(motion, lastWall) < -1e-6f || Vector3.Dot(motion, wanted) <= 0f)
                return false;
            lastWall = wall;
        }
        return lastWall == Vector3.Zero;
    }

    private void SlideUpOrDown(float rise)
    {
        var (motion, last) = (Vector3.Up * rise, Vector3.Zero);
        for (var round = 0; round < MostSlides && Advance(ref motion, out var hit); round++)
        {
            hits.Add(hit);
            if (IsWalkable(rise < 0f ? hit.Normal : -hit.Normal))
            {
                if (rise < 0f)
                    StandOn(hit);
                return;
            }
            motion = Vector3.ProjectOnPlane(motion, hit.Normal);
            if (Vector3.Dot(motion, last) < -1e-6f)
            {
                var crease = Vector3.Cross(hit.Normal, last).Normalized;
                motion = crease * Vector3.Dot(motion, crease);
                // Wedged between two steep faces is standing too, or there would be no jumping out.
                if (rise < 0f && MathF.Abs(crease.Y) < 0.7f)
                {
                    StandOn(hit);
                    return;
                }
            }
            last = hit.Normal;
        }
    }

    /// <summary>Tries the blocked move again from a step's height, and keeps it if that gets further and lands well.</summary>
    private bool StepUp(Vector3 start, Vector3 across)
    {
        var (blocked, hitCount) = (capsule.Center, hits.Count);
        capsule.Center = start;
        var highest = MathF.Max(Feet, groundHeight) + StepOffset + 0.01f;
        var lift = Vector3.Up * (highest - Feet);
        Advance(ref lift, out _);
        SlideAcross(across);
        hits.RemoveRange(hitCount, hits.Count - hitCount);
        var gained = Vector3.Dot(capsule.Center - blocked, across.Normalized);
        var drop = Vector3.Down * (capsule.Center.Y - start.Y + 0.01f);
        if (gained > 1e-4f && Advance(ref drop, out var hit) && hit.Point.Y <= highest && HasWalkableTop(hit))
        {
            StandOn(hit);
            return true;
        }
        capsule.Center = blocked;
        return false;
    }

    /// <summary>Follows the ground down a slope or a step. At rest on an edge too steep to hold, it slips off.</summary>
    private bool KeepToGround(Vector3 across, float depth)
    {
        var (start, drop) = (capsule.Center, Vector3.Down * depth);
        if (Advance(ref drop, out var hit) && (IsWalkable(hit.Normal) || across != default && HasWalkableTop(hit)))
        {
            hits.Add(hit);
            StandOn(hit);
            return true;
        }
        capsule.Center = start;
        return false;
    }

    private void StandOn(ControllerHit hit) => (ground, groundHeight) = (hit.Collider, hit.Point.Y);

    private bool IsWalkable(Vector3 normal) =>
        normal.Y >= MathF.Max(MathF.Cos((SlopeLimit + 0.5f) * Maths.DegToRad), 0.05f);

    /// <summary>The round foot meets an edge at a steep angle; what counts is the surface just behind the edge.</summary>
    private bool HasWalkableTop(ControllerHit hit)
    {
        if (IsWalkable(hit.Normal))
            return true;
        var probe = new Ray(
            hit.Point - (hit.Normal with { Y = 0f }).Normalized * 0.02f + Vector3.Up * 0.05f,
            Vector3.Down
        );
        foreach (var piece in nearby)
            if (
                ReferenceEquals(piece.Owner, hit.Collider)
                && Geometry.Raycast(probe, 0.1f, piece.Shape, out var top)
                && IsWalkable(top.Normal)
            )
                return true;
        return false;
    }

    /// <summary>Moves as far as the way is free, and leaves in <paramref name="motion"/> what remains.</summary>
    private bool Advance(ref Vector3 motion, out ControllerHit hit)
    {
        hit = default;
        var length = motion.Length();
        if (length < 1e-6f)
            return false;
        var direction = motion / length;
        foreach (var piece in nearby)
            if (Geometry.Sweep(capsule, direction, length, piece.Shape, out var touch))
                (hit, length) = (new(piece.Owner, touch.Point, touch.Normal, direction), touch.Distance);
        capsule.Center += direction * length;
        motion -= direction * length;
        return hit.Collider is not null;
    }

    // A listener may move this again; the hits of that move go unreported, or the two could call each other for ever.
    private void Report(int firstHit)
    {
        if (!reporting)
        {
            reporting = true;
            for (var i = 0; i < hits.Count; i++)
                if (i == 0 || !ReferenceEquals(hits[i].Collider, hits[i - 1].Collider))
                    Contacts.Tell(
                        this,
                        null,
                        ContactPhase.Stay,
                        hits[i],
                        static (listener, _, hit) => listener.Hear(hit)
                    );
            reporting = false;
        }
        hits.RemoveRange(firstHit, hits.Count - firstHit);
    }
}
