/// <summary>Casts rays from just inside a box's edges: the shared part of the mover and the moving platform.</summary>
public abstract class RaycastController : Component
{
    /// <summary>
    /// Rays start this far inside the box and the amount is subtracted from hit distances, so a box
    /// that touches a surface still casts from outside it.
    /// </summary>
    public const float skinWidth = 0.015f;

    public int collisionMask = Layers.Mask(Layers.Default);
    public int horizontalRayCount = 4;
    public int verticalRayCount = 4;

    public float horizontalRaySpacing;
    public float verticalRaySpacing;
    public BoxCollider2D boxcollider = null!;
    public RaycastOrigins raycastOrigins;

    public struct RaycastOrigins
    {
        public Vector2 topLeft,
            topRight,
            bottomLeft,
            bottomRight;
    }

    /// <summary>
    /// Must run after the object has moved and before rays are cast, as the corners are stored in
    /// world space.
    /// </summary>
    public void UpdateRaycastOrigins()
    {
        var (min, max) = Box();
        raycastOrigins.bottomLeft = min;
        raycastOrigins.bottomRight = new(max.X, min.Y);
        raycastOrigins.topLeft = new(min.X, max.Y);
        raycastOrigins.topRight = max;
    }

    public void CalculateRaySpacing()
    {
        var (min, max) = Box();
        // At least two rays are needed, one per corner, since the spacing divides by the count
        // minus one. A box 1 unit high with 4 rays gives (1 - 0.03) / 3, about 0.323. Call this
        // again when the box size or ray counts change.
        horizontalRayCount = Math.Max(horizontalRayCount, 2);
        verticalRayCount = Math.Max(verticalRayCount, 2);
        horizontalRaySpacing = (max.Y - min.Y) / (horizontalRayCount - 1);
        verticalRaySpacing = (max.X - min.X) / (verticalRayCount - 1);
    }

    /// <summary>A ray of the mover: one that starts inside a collider meets it at distance 0.</summary>
    protected bool Cast(Vector2 origin, Vector2 direction, float length, out RayHit2D hit, int? mask = null) =>
        Physics2D.Raycast(origin, direction, out hit, length, mask ?? collisionMask, Triggers.Ignore, fromInside: true);

    protected override void OnCreate() => boxcollider = Self.Require<BoxCollider2D>();

    protected override void OnStart() => CalculateRaySpacing();

    /// <summary>The collider's box in the world, shrunk by the skin on every side.</summary>
    private (Vector2 Min, Vector2 Max) Box()
    {
        var (scale, position) = (Self.Scale, Self.Position.XY);
        // A mirrored object has a negative scale: the size takes its absolute value so that Min
        // stays below Max, while the centre keeps the sign so that its offset is mirrored too.
        var size = new Vector2(MathF.Abs(boxcollider.Size.X * scale.X), MathF.Abs(boxcollider.Size.Y * scale.Y));
        var centre = position + boxcollider.Center * new Vector2(scale.X, scale.Y);
        var half = size / 2f - new Vector2(skinWidth);
        return (centre - half, centre + half);
    }
}

/// <summary>
/// Moves a box by a requested displacement and stops it against what its rays meet: it climbs and descends slopes, drops
/// through one-way platforms tagged "Through", and reports its contacts on each side.
/// </summary>
public sealed class Controller2D : RaycastController
{
    public const string ThroughTag = "Through";

    public float maxClimbAngle = 80f;
    public float maxDescendAngle = 80f;
    public float checkGroundAheadLength = 0.35f;
    public CollisionInfo collisions;
    public Vector2 playerInput;
    public bool HandlePhysic = true;

    public struct CollisionInfo
    {
        public bool above,
            below,
            left,
            right,
            isGrounedAhead,
            climbingSlope,
            descendingSlope;
        public float slopeAngle,
            slopeAngleOld;
        public Vector3 velocityOld;
        public int faceDir;
        /// <summary>
        /// Applies to all "Through" platforms at once, and outlasts Reset until the timer in
        /// VerticalCollisions clears it.
        /// </summary>
        public bool fallingThroughPlatform;

        public void Reset()
        {
            above = below = left = right = isGrounedAhead = climbingSlope = descendingSlope = false;
            // The angle of the previous move is kept so that HorizontalCollisions can tell a new
            // slope from one already being climbed.
            slopeAngleOld = slopeAngle;
            slopeAngle = 0f;
        }
    }

    /// <summary>
    /// For moves imposed from outside, such as by a platform: zero input means they can't start a
    /// drop through a one-way platform.
    /// </summary>
    public void Move(Vector3 velocity, bool standingOnPlatform) => Move(velocity, Vector2.Zero, standingOnPlatform);

    public void Move(Vector3 velocity, Vector2 input, bool standingOnPlatform = false)
    {
        // The order below is fixed: corners first, then the slope, then sideways, then vertical
        // casts, which start from the already corrected X. The position changes only at the end.
        UpdateRaycastOrigins();
        collisions.Reset();
        collisions.velocityOld = velocity;
        playerInput = input;
        // With no sideways motion the last facing is kept, so the horizontal rays still have a
        // side to probe.
        if (velocity.X != 0f)
            collisions.faceDir = MathF.Sign(velocity.X);
        if (velocity.Y < 0f)
            DescendSlope(ref velocity);
        // When this is off, the displacement is applied without being stopped by walls, floors or
        // ceilings.
        if (HandlePhysic)
        {
            HorizontalCollisions(ref velocity);
            if (velocity.Y != 0f)
                VerticalCollisions(ref velocity);
        }
        // Looks down from the leading bottom corner as it was before the move; the result is only
        // reported and doesn't alter the motion.
        var probe = collisions.faceDir == -1 ? raycastOrigins.bottomLeft : raycastOrigins.bottomRight;
        collisions.isGrounedAhead = Cast(probe, -Vector2.UnitY, checkGroundAheadLength, out _);
        Self.Position += velocity with { Z = 0f };
        // A rider being lifted casts its rays upward and would find no floor, so the platform's
        // word is taken instead.
        if (standingOnPlatform)
            collisions.below = true;
    }

    public void ResetFallingThroughPlatform() => collisions.fallingThroughPlatform = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without a starting side, the horizontal rays would have a zero direction until the first
        // sideways move.
        collisions.faceDir = 1;
    }

    /// <summary>
    /// Degrees between the normal and straight up: flat ground gives 0, a wall 90, a ceiling 180.
    /// The clamp keeps rounding from pushing the cosine outside the domain of Acos.
    /// </summary>
    private static float AngleOf(Vector2 normal) =>
        normal.Length() < 1e-15f
            ? 0f
            : MathF.Acos(Math.Clamp(Vector2.Dot(normal.Normalized, Vector2.UnitY), -1f, 1f)) * Maths.RadToDeg;

    private void HorizontalCollisions(ref Vector3 velocity)
    {
        float directionX = collisions.faceDir;
        var rayLength = MathF.Abs(velocity.X) + skinWidth;
        // A box at rest sideways would have a ray ending at its own edge; this one reaches 0.06
        // beyond it, so a wall close by is still reported.
        if (MathF.Abs(velocity.X) < skinWidth)
            rayLength = 5f * skinWidth;
        for (var i = 0; i < horizontalRayCount; i++)
        {
            var origin =
                (directionX == -1 ? raycastOrigins.bottomLeft : raycastOrigins.bottomRight)
                + Vector2.UnitY * (horizontalRaySpacing * i);
            // Distance 0 means the ray began inside a collider; skipping it lets an overlapped box
            // move out.
            if (!Cast(origin, Vector2.UnitX * directionX, rayLength, out var hit) || hit.Distance == 0f)
                continue;
            var slopeAngle = AngleOf(hit.Normal);
            // Only the lowest ray can start a climb.
            if (i == 0 && slopeAngle <= maxClimbAngle)
            {
                // At the foot of a dip, DescendSlope has already bent the displacement downhill;
                // the climb has to start from the requested one.
                if (collisions.descendingSlope)
                {
                    collisions.descendingSlope = false;
                    velocity = collisions.velocityOld;
                }
                var distanceToSlopeStart = 0f;
                // On a new slope the flat gap before it is set aside and added back after the
                // climb. With X 0.5, a gap of 0.1 and 30 degrees, 0.4 goes along the slope: X
                // becomes 0.346 + 0.1 and Y 0.2.
                if (slopeAngle != collisions.slopeAngleOld)
                {
                    distanceToSlopeStart = hit.Distance - skinWidth;
                    velocity.X -= distanceToSlopeStart * directionX;
                }
                ClimbSlope(ref velocity, slopeAngle);
                velocity.X += distanceToSlopeStart * directionX;
            }
            // While climbing, hits on climbable surfaces don't block; only steeper ones count as
            // walls.
            if (!collisions.climbingSlope || slopeAngle > maxClimbAngle)
            {
                velocity.X = (hit.Distance - skinWidth) * directionX;
                // Shortening the ray makes later rays see only nearer obstacles, so a farther hit
                // can't undo this limit.
                rayLength = hit.Distance;
                // X was cut short, so the height is recomputed to keep the box on the slope: 0.1
                // across at 45 degrees rises 0.1.
                if (collisions.climbingSlope)
                    velocity.Y = MathF.Tan(collisions.slopeAngle * Maths.DegToRad) * MathF.Abs(velocity.X);
                collisions.left = directionX == -1;
                collisions.right = directionX == 1;
            }
        }
    }

    private void VerticalCollisions(ref Vector3 velocity)
    {
        var directionY =
            velocity.Y > 0f ? 1f
            : velocity.Y < 0f ? -1f
            : 1f;
        var rayLength = MathF.Abs(velocity.Y) + skinWidth;
        for (var i = 0; i < verticalRayCount; i++)
        {
            // Adding velocity.X casts from where the box will be after its sideways move.
            var origin =
                (directionY == -1 ? raycastOrigins.bottomLeft : raycastOrigins.topLeft)
                + Vector2.UnitX * (verticalRaySpacing * i + velocity.X);
            if (!Cast(origin, Vector2.UnitY * directionY, rayLength, out var hit))
                continue;
            if (hit.Collider.Self.Tag == ThroughTag)
            {
                // A one-way platform is ignored when rising, when the ray starts inside it and
                // during a drop.
                if (directionY == 1 || hit.Distance == 0f || collisions.fallingThroughPlatform)
                    continue;
                // Needs exactly -1, so an input of -0.9 doesn't drop. The flag then holds for half
                // a second, time for the box to fall clear.
                if (playerInput.Y == -1)
                {
                    collisions.fallingThroughPlatform = true;
                    After(0.5f, ResetFallingThroughPlatform);
                    continue;
                }
            }
            // Removes the skin again: a hit at 0.515 allows 0.5. One nearer than the skin gives a
            // small push away from the surface.
            velocity.Y = (hit.Distance - skinWidth) * directionY;
            rayLength = hit.Distance;
            // A ceiling that cuts the rise also has to cut X in proportion, or the box would be
            // driven into the slope.
            if (collisions.climbingSlope)
                velocity.X = velocity.Y / MathF.Tan(collisions.slopeAngle * Maths.DegToRad) * MathF.Sign(velocity.X);
            collisions.below = directionY == -1;
            collisions.above = directionY == 1;
        }
        if (!collisions.climbingSlope)
            return;
        // Looks ahead once more at the height reached, because the slope may change angle there.
        // If so, X stops where the new surface begins, and its angle, stored now, becomes
        // slopeAngleOld at the next Reset.
        var directionX = MathF.Sign(velocity.X);
        var length = MathF.Abs(velocity.X) + skinWidth;
        var start =
            (directionX == -1 ? raycastOrigins.bottomLeft : raycastOrigins.bottomRight) + Vector2.UnitY * velocity.Y;
        if (Cast(start, Vector2.UnitX * directionX, length, out var ahead) && ahead.Distance > 0f)
        {
            var angle = AngleOf(ahead.Normal);
            if (angle != collisions.slopeAngle)
            {
                velocity.X = (ahead.Distance - skinWidth) * directionX;
                collisions.slopeAngle = angle;
            }
        }
    }

    private void ClimbSlope(ref Vector3 velocity, float slopeAngle)
    {
        // The sideways distance is spent along the slope, so speed is the same as on the flat: 0.2
        // at 30 degrees gives Y 0.1 and X 0.173.
        var moveDistance = MathF.Abs(velocity.X);
        var climbVelocityY = MathF.Sin(slopeAngle * Maths.DegToRad) * moveDistance;
        // Rising faster than the climb means a jump, which must not be pulled back to the slope.
        if (velocity.Y > climbVelocityY)
            return;
        velocity.Y = climbVelocityY;
        velocity.X = MathF.Cos(slopeAngle * Maths.DegToRad) * moveDistance * MathF.Sign(velocity.X);
        collisions.below = true;
        collisions.climbingSlope = true;
        collisions.slopeAngle = slopeAngle;
    }

    private void DescendSlope(ref Vector3 velocity)
    {
        var directionX = MathF.Sign(velocity.X);
        // The trailing corner is the one that still touches a slope when moving down it.
        var origin = directionX == -1 ? raycastOrigins.bottomRight : raycastOrigins.bottomLeft;
        if (!Cast(origin, -Vector2.UnitY, 1000f, out var hit))
            return;
        var slopeAngle = AngleOf(hit.Normal);
        // The normal has to lean the way the box moves, otherwise the slope goes up. With no
        // sideways motion the signs differ too, so a standing box isn't moved.
        if (slopeAngle == 0f || slopeAngle > maxDescendAngle || MathF.Sign(hit.Normal.X) != directionX)
            return;
        // The tangent gives the drop of the slope over this step. For X 0.1 at 45 degrees that is
        // 0.1, so a box 0.3 above the ground goes on falling.
        if (hit.Distance - skinWidth > MathF.Tan(slopeAngle * Maths.DegToRad) * MathF.Abs(velocity.X))
            return;
        var moveDistance = MathF.Abs(velocity.X);
        var descendVelocityY = MathF.Sin(slopeAngle * Maths.DegToRad) * moveDistance;
        velocity.X = MathF.Cos(slopeAngle * Maths.DegToRad) * moveDistance * MathF.Sign(velocity.X);
        // Added to the downward motion already present; VerticalCollisions then trims the total to
        // the surface.
        velocity.Y -= descendVelocityY;
        collisions.slopeAngle = slopeAngle;
        collisions.descendingSlope = true;
        collisions.below = true;
    }
}

/// <summary>Waypoint motion with easing and waits, shared by the moving platform and the plain pathed mover.</summary>
public sealed class WaypointPath
{
    /// <summary>
    /// Offsets from the start point, which Anchor turns into world positions.
    /// </summary>
    public Vector3[] localWaypoints = [];
    public Vector3[] globalWaypoints = [];
    public float speed = 2f;
    public bool cyclic;
    public float waitTime;
    public float easeAmount;
    public int fromWaypointIndex;
    public float percentBetweenWaypoints;
    public float nextMoveTime;

    /// <summary>Places the waypoints from a start point; also when a reused chunk has moved it.</summary>
    public void Anchor(Vector3 start)
    {
        // Building a new array also undoes the reversal that Displacement makes on the way back.
        globalWaypoints = [.. localWaypoints.Select(point => point + start)];
        (fromWaypointIndex, percentBetweenWaypoints, nextMoveTime) = (0, 0f, 0f);
    }

    public float Ease(float x)
    {
        // With easeAmount 0 the exponent is 1 and x comes back unchanged. With 1, x = 0.25 gives
        // 0.0625 / (0.0625 + 0.5625) = 0.1, a slow start mirrored by a slow end.
        var a = easeAmount + 1f;
        return MathF.Pow(x, a) / (MathF.Pow(x, a) + MathF.Pow(1f - x, a));
    }

    /// <summary>
    /// Gives the step from current to the point due now, so the caller must add it in full. It is
    /// zero during a wait or with fewer than two waypoints.
    /// </summary>
    public Vector3 Displacement(Vector3 current)
    {
        if (globalWaypoints.Length < 2 || Time.Now < nextMoveTime)
            return Vector3.Zero;
        var count = globalWaypoints.Length;
        fromWaypointIndex %= count;
        var to = (fromWaypointIndex + 1) % count;
        var distance = Vector3.Distance(globalWaypoints[fromWaypointIndex], globalWaypoints[to]);
        // Dividing by the distance keeps the speed equal on long and short legs: speed 2 over 4
        // units adds 0.01 in 0.02 s. Coinciding points end the leg at once instead of dividing by
        // zero.
        percentBetweenWaypoints = distance <= 0f ? 1f : percentBetweenWaypoints + Time.Delta * speed / distance;
        percentBetweenWaypoints = Math.Clamp(percentBetweenWaypoints, 0f, 1f);
        var eased = Ease(percentBetweenWaypoints);
        var position = Vector3.Lerp(globalWaypoints[fromWaypointIndex], globalWaypoints[to], eased);
        if (percentBetweenWaypoints >= 1f)
        {
            percentBetweenWaypoints = 0f;
            fromWaypointIndex++;
            // An open path turns round by reversing the array: A, B, C becomes C, B, A and starts
            // again from index 0. A cyclic one runs on and wraps through the modulo above.
            if (!cyclic && fromWaypointIndex >= count - 1)
            {
                fromWaypointIndex = 0;
                Array.Reverse(globalWaypoints);
            }
            nextMoveTime = Time.Now + waitTime;
        }
        return position - current;
    }
}

/// <summary>A platform on waypoints that carries what stands on it and pushes what it meets.</summary>
public sealed class PlatformController : RaycastController, Pawkido.IPlayerRespawnListener
{
    public int passengerMask = Layers.Mask(Layers.Player, Layers.Enemies);
    public required WaypointPath path;
    public readonly List<PassengerMovement> passengerMovement = [];
    public readonly Dictionary<SceneObject, Controller2D> passengerDictionary = [];

    /// <summary>
    /// Holds who has been recorded this frame, so a passenger met by several rays is moved once.
    /// </summary>
    private readonly HashSet<SceneObject> movedPassengers = [];
    private Vector3 startLocal;

    public struct PassengerMovement(
        SceneObject transform,
        Vector3 velocity,
        bool standingOnPlatform,
        bool moveBeforePlatform
    )
    {
        public SceneObject transform = transform;
        public Vector3 velocity = velocity;
        public bool standingOnPlatform = standingOnPlatform;
        public bool moveBeforePlatform = moveBeforePlatform;
    }

    public Vector3 CalculatePlatformMovement() => path.Displacement(Self.Position);

    public void OnPlayerRespawnInThisCheckPoint(Pawkido.CheckPoint checkpoint, Pawkido.Player player) => Restart();

    /// <summary>
    /// Needs fresh ray origins. The cases run in the order vertical, sideways, on top, and the
    /// first one to meet a passenger decides its motion.
    /// </summary>
    public void CalculatePassengerMovement(Vector3 velocity)
    {
        movedPassengers.Clear();
        passengerMovement.Clear();
        var directionX = MathF.Sign(velocity.X);
        var directionY = MathF.Sign(velocity.Y);
        // Pushes what lies in the vertical path by the movement less the gap: rising 0.2 with a
        // gap of 0.05 lifts a rider 0.15. Only when rising is the platform's X passed on too.
        if (velocity.Y != 0f)
        {
            var rayLength = MathF.Abs(velocity.Y) + skinWidth;
            for (var i = 0; i < verticalRayCount; i++)
            {
                var origin =
                    (directionY == -1 ? raycastOrigins.bottomLeft : raycastOrigins.topLeft)
                    + Vector2.UnitX * (verticalRaySpacing * i);
                if (
                    Cast(origin, Vector2.UnitY * directionY, rayLength, out var hit, passengerMask)
                    && hit.Distance > 0f
                )
                    Carry(
                        hit,
                        new(directionY == 1 ? velocity.X : 0f, velocity.Y - (hit.Distance - skinWidth) * directionY, 0),
                        directionY == 1,
                        true
                    );
            }
        }
        // The slight downward part makes the pushed mover run its vertical casts, which it skips
        // at zero, so it still finds its floor.
        if (velocity.X != 0f)
        {
            var rayLength = MathF.Abs(velocity.X) + skinWidth;
            for (var i = 0; i < horizontalRayCount; i++)
            {
                var origin =
                    (directionX == -1 ? raycastOrigins.bottomLeft : raycastOrigins.bottomRight)
                    + Vector2.UnitY * (horizontalRaySpacing * i);
                if (
                    Cast(origin, Vector2.UnitX * directionX, rayLength, out var hit, passengerMask)
                    && hit.Distance > 0f
                )
                    Carry(hit, new(velocity.X - (hit.Distance - skinWidth) * directionX, -skinWidth, 0), false, true);
            }
        }
        // When the platform sinks or slides, a rider on top isn't in its path, so a short ray
        // upward looks for it. It gets the full movement, after the platform has moved.
        if (directionY == -1 || velocity.Y == 0f && velocity.X != 0f)
        {
            for (var i = 0; i < verticalRayCount; i++)
            {
                var origin = raycastOrigins.topLeft + Vector2.UnitX * (verticalRaySpacing * i);
                if (Cast(origin, Vector2.UnitY, skinWidth * 2f, out var hit, passengerMask) && hit.Distance > 0f)
                    Carry(hit, velocity, true, false);
            }
        }
    }

    /// <summary>
    /// Called on both sides of the platform's own step. Pushed passengers go first to clear the
    /// way; riders on a sinking or sliding platform go after, since the platform would still block
    /// their way down.
    /// </summary>
    public void MovePassengers(bool beforeMovePlatform)
    {
        foreach (var passenger in passengerMovement)
        {
            if (passenger.moveBeforePlatform != beforeMovePlatform)
                continue;
            if (!passengerDictionary.TryGetValue(passenger.transform, out var mover))
            {
                // Objects without a Controller2D are left where they are; a mover that is found is
                // remembered for later frames.
                if (passenger.transform.Get<Controller2D>() is not { } found)
                    continue;
                passengerDictionary[passenger.transform] = mover = found;
            }
            mover.Move(passenger.velocity, passenger.standingOnPlatform);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        startLocal = Self.LocalPosition;
        path.Anchor(Self.Position);
    }

    protected override void OnUpdate()
    {
        // The platform moved at the end of the last frame, so its corners have to be renewed
        // before passengers are sought.
        UpdateRaycastOrigins();
        var velocity = CalculatePlatformMovement();
        CalculatePassengerMovement(velocity);
        MovePassengers(true);
        Self.Position += velocity;
        MovePassengers(false);
    }

    /// <summary>Back to where it was placed in its parent, which may have moved since.</summary>
    private void Restart()
    {
        // Before OnStart has recorded a start, restoring it would send the platform to its
        // parent's origin.
        if (startLocal == default && !IsRunning)
            return;
        // The position has to be restored first, because Anchor builds the world waypoints from
        // it.
        Self.LocalPosition = startLocal;
        path.Anchor(Self.Position);
    }

    private void Carry(RayHit2D hit, Vector3 velocity, bool standing, bool before)
    {
        var passenger = hit.Collider.Self;
        if (movedPassengers.Add(passenger))
            passengerMovement.Add(new(passenger, velocity, standing, before));
    }
}

/// <summary>Waypoint motion with no passengers, for hazards and decorations.</summary>
public sealed class SimplePathedMoving : Component, Pawkido.IPlayerRespawnListener
{
    public required WaypointPath path;
    private Vector3 startLocal;

    public void OnPlayerRespawnInThisCheckPoint(Pawkido.CheckPoint checkpoint, Pawkido.Player player)
    {
        Self.LocalPosition = startLocal;
        path.Anchor(Self.Position);
    }

    protected override void OnStart()
    {
        // Stored relative to the parent, while the path is anchored in the world; a respawn
        // restores the one and rebuilds the other, so a moved parent is allowed for.
        startLocal = Self.LocalPosition;
        path.Anchor(Self.Position);
    }

    protected override void OnUpdate() => Self.Position += path.Displacement(Self.Position);
}

/// <summary>Four rays from a point: left, right and two down, with which a walker sees walls and ledges.</summary>
public sealed class RayCastCheckCollision : Component
{
    public SceneObject? RaycastPoint;
    public int CollisionMask = Layers.Mask(Layers.Default);
    public float rayLengthLeft = 1f;
    public float rayLengthRight = 1f;
    public float rayLengthBottom = 2f;
    public float rayBottomRange = 0.6f;
    public Collison State;

    public struct Collison
    {
        public bool isCollidingLeft,
            isCollidingRight,
            isCollidingBottomLeft,
            isCollidingBottomRight;
    }

    /// <summary>
    /// State holds the result of the latest call. Apart from the one at start, nothing here
    /// refreshes it, so a walker calls this before reading.
    /// </summary>
    public void CheckCollision()
    {
        var point = (RaycastPoint ?? Self).Position.XY;
        // The side rays start a little above the point and the downward ones a little below it.
        // For a point at height 0, the default downward rays run from -0.1 to -2.1.
        var side = point + new Vector2(0, 0.2f);
        var low = point - new Vector2(0, 0.1f);
        State.isCollidingLeft = Physics2D.Raycast(
            side,
            -Vector2.UnitX,
            out _,
            rayLengthLeft,
            CollisionMask,
            Triggers.Ignore
        );
        State.isCollidingRight = Physics2D.Raycast(
            side,
            Vector2.UnitX,
            out _,
            rayLengthRight,
            CollisionMask,
            Triggers.Ignore
        );
        // The two downward rays stand half of rayBottomRange to each side, 0.3 by default; if just
        // one finds ground, there is a ledge on the other side.
        State.isCollidingBottomLeft = Physics2D.Raycast(
            low - new Vector2(rayBottomRange / 2f, 0),
            -Vector2.UnitY,
            out _,
            rayLengthBottom,
            CollisionMask,
            Triggers.Ignore
        );
        State.isCollidingBottomRight = Physics2D.Raycast(
            low + new Vector2(rayBottomRange / 2f, 0),
            -Vector2.UnitY,
            out _,
            rayLengthBottom,
            CollisionMask,
            Triggers.Ignore
        );
    }

    protected override void OnStart() => CheckCollision();
}
