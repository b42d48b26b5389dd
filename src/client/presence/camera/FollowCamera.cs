namespace Qelvora.Presence;

/// <summary>A view from behind a target, which looks the way the target does and keeps out of walls.</summary>
public sealed class FollowCamera : Component
{
    public float distance = 5f;

    /// <summary>Raises the view, so that the avatar stands low in the picture and the place fills it.</summary>
    public float lift = 0.45f;

    /// <summary>Seconds in which the height catches up, which smooths stairs and jumps.</summary>
    public float heightDamping = 0.14f;

    /// <summary>Seconds in which it backs off again after a wall has pushed it in.</summary>
    public float recoveryDamping = 0.3f;
    public float lensDamping = 0.05f;
    public int obstacleLayers = Layers.Mask(Layers.Default, Layers.CameraOnly);

    // Wide enough to hold the near plane's corners, narrower than an avatar.
    private const float Clearance = 0.26f;
    private const float MostHeightLag = 0.8f;
    private const float WidestPost = 0.9f;

    // Nearer than this to the target, the head would fill the middle of the picture, so the body is hidden; it shows
    // again a little farther off.
    private const float NearBody = 1.3f;
    private const float ClearOfBody = 1.55f;

    // A camera backed this near to the head swings aside, by the least of these turns that gives it room.
    private const float RoomBehind = 2f;
    private const float SwingDamping = 0.3f;
    private static readonly float[] Turns = [25f, 50f, 75f];

    // With no room to either side either, it rises and looks down over the head, by the least of these that gives room,
    // and then it turns and rises together.
    private static readonly float[] Rises = [25f, 45f, 65f];

    private float height,
        heightSpeed;
    private float share,
        shareSpeed;
    private float lens,
        lensSpeed;
    private float swing,
        swingSpeed;
    private float rise,
        riseSpeed;

    public SceneObject? Follow { get; set; }

    /// <summary>How far the camera has swung aside from the view, in degrees, to keep clear of a wall behind.</summary>
    public float SwingAside => swing;

    /// <summary>
    /// The avatar that holds the target. With a wall close behind it, the camera comes close to its head; the body is
    /// then hidden, and the picture shows what lies ahead as from its eyes.
    /// </summary>
    public SceneObject? Body { get; set; }

    private readonly List<Renderer> hidden = [];
    private readonly SeeThrough seeThrough = new();
    public float FieldOfView { get; set; } = 50f;

    /// <summary>Clear it after a teleport: the next picture then cuts to the target instead of gliding there.</summary>
    public bool PreviousStateIsValid { get; set; }

    internal (Vector3 Position, Quaternion Rotation, float FieldOfView)? Advance(float seconds)
    {
        if (Follow == null)
        {
            GiveBack();
            return null;
        }
        var (target, rotation) = (Follow.Position, Follow.Rotation);
        if (!PreviousStateIsValid)
        {
            (height, heightSpeed, share, shareSpeed, lens, lensSpeed, swing, swingSpeed) = (
                target.Y,
                0,
                1,
                0,
                FieldOfView,
                0,
                0,
                0
            );
            (rise, riseSpeed) = (0, 0);
        }
        PreviousStateIsValid = true;

        lens = Maths.SmoothDamp(lens, FieldOfView, ref lensSpeed, lensDamping, seconds);
        height = Maths.SmoothDamp(height, target.Y, ref heightSpeed, heightDamping, seconds);
        height = Math.Clamp(height, target.Y - MostHeightLag, target.Y + MostHeightLag);

        var (arm, free) = Swing(target, rotation, seconds);
        rotation = Quaternion.Euler(0, swing, 0) * rotation * Quaternion.Euler(rise, 0, 0);
        if (free <= share)
            (share, shareSpeed) = (free, 0f);
        else
            share = Maths.SmoothDamp(share, free, ref shareSpeed, recoveryDamping, seconds);

        var position = target + arm * share;
        var near = arm.Length() * share;
        if (near < NearBody && Body != null && Follow.IsWithin(Body))
            HideBody(Body);
        else if (near > ClearOfBody || hidden.Count > 0 && (Body == null || !Follow.IsWithin(Body)))
            ShowBody();
        if (hidden.Count == 0 && Body != null && Follow.IsWithin(Body))
            seeThrough.Update(position, Body, seconds);
        else
            seeThrough.Clear();
        return (position, rotation, lens);
    }

    /// <summary>Gives back what it hid and faded; the brain calls it when something else takes the camera over.</summary>
    internal void GiveBack()
    {
        ShowBody();
        seeThrough.Clear();
    }

    private void ShowBody()
    {
        foreach (var renderer in hidden)
            if (!renderer.IsDestroyed)
                renderer.Enabled = true;
        hidden.Clear();
    }

    protected override void OnDisable() => GiveBack();

    // Looked over each time, for a body that is dressed anew while hidden.
    private void HideBody(SceneObject body)
    {
        foreach (var renderer in body.GetAllInChildren<Renderer>())
            if (renderer.Enabled)
            {
                renderer.Enabled = false;
                hidden.Add(renderer);
            }
    }

    /// <summary>
    /// The arm behind the target, swung round it while a wall close behind would bring the camera into the head and a
    /// turn to one side leaves room, or raised over the head when no turn does. Both ease back once there is room
    /// straight behind.
    /// </summary>
    private (Vector3 Arm, float Free) Swing(Vector3 target, Quaternion rotation, float seconds)
    {
        var (wantedTurn, wantedRise) = (swing, rise);
        if (Roomy(ArmAt(target, rotation, 0f, 0f)))
            (wantedTurn, wantedRise) = (0f, 0f);
        else if (!Roomy(ArmAt(target, rotation, swing, rise)))
        {
            var found = false;
            foreach (var turn in Turns)
            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
                if (!found && Roomy(ArmAt(target, rotation, turn * side, 0f)))
                    (wantedTurn, wantedRise, found) = (turn * side, 0f, true);
            foreach (var up in Rises)
                if (!found && Roomy(ArmAt(target, rotation, 0f, up)))
                    (wantedTurn, wantedRise, found) = (0f, up, true);
            // Against a wall beside and behind, as in the corner of a corridor, only a turn and a rise together clear it;
            // where even they do not, the one with the most room will do better than staying in the head.
            var most = 0f;
            foreach (var up in Rises)
            foreach (var turn in Turns)
            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
                if (!found && ArmAt(target, rotation, turn * side, up) is var tried)
                {
                    if (Roomy(tried))
                        (wantedTurn, wantedRise, found) = (turn * side, up, true);
                    else if (tried.Arm.Length() * tried.Free > most)
                        (most, wantedTurn, wantedRise) = (tried.Arm.Length() * tried.Free, turn * side, up);
                }
        }
        // Easing round from inside the head would show its inside all the way; it cuts to the new side instead.
        var inHead = !Roomy(ArmAt(target, rotation, swing, rise), NearBody);
        if (inHead && (wantedTurn, wantedRise) != (swing, rise))
        {
            (swing, swingSpeed, rise, riseSpeed) = (wantedTurn, 0f, wantedRise, 0f);
            var (arm, free) = ArmAt(target, rotation, swing, rise);
            (share, shareSpeed) = (free, 0f);
            return (arm, free);
        }
        swing = Maths.SmoothDampAngle(swing, wantedTurn, ref swingSpeed, SwingDamping, seconds);
        rise = Maths.SmoothDamp(rise, wantedRise, ref riseSpeed, SwingDamping, seconds);
        return ArmAt(target, rotation, swing, rise);
    }

    private static bool Roomy((Vector3 Arm, float Free) tried, float room = RoomBehind) =>
        tried.Arm.Length() * tried.Free >= room;

    private (Vector3 Arm, float Free) ArmAt(Vector3 target, Quaternion rotation, float yaw, float pitch)
    {
        var arm =
            Quaternion.Euler(0, yaw, 0) * rotation * Quaternion.Euler(pitch, 0, 0) * new Vector3(0, lift, -distance)
            + Vector3.Up * (height - target.Y);
        return (arm, FreeShare(target, arm));
    }

    /// <summary>Lamps and trunks pass through the picture in a moment; dodging them would make it lurch.</summary>
    private static bool IsPost(Collider collider) => collider.Bounds.Size is { X: < WidestPost, Z: < WidestPost };

    /// <summary>
    /// The share of the path that the camera can travel. A ball that starts against a wall does not see it, so a thin ray
    /// goes along too, and the camera stops short of where it meets something.
    /// </summary>
    private float FreeShare(Vector3 from, Vector3 path)
    {
        if (path == Vector3.Zero)
            return 1f;
        var (ray, length) = (new Ray(from, path), path.Length());
        var free = length;
        if (
            Physics.SphereCast(
                ray,
                Clearance,
                out var hit,
                length,
                obstacleLayers,
                Triggers.Ignore,
                static c => IsPost(c)
            )
        )
            free = hit.Distance;
        if (Physics.Raycast(ray, out var met, free, obstacleLayers, Triggers.Ignore) && !IsPost(met.Collider))
            free = MathF.Max(0f, met.Distance - Clearance);
        return free / length;
    }
}
