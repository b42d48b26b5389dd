/*
 * Eases its own object and the eye's field of view towards a goal worked out anew in each late
 * update from the editor camera's pose and the editor's side and mode. The first goal is taken
 * outright at the start; later ones are approached by a share of what remains. It reads the
 * editor's state and never writes it.
 */
namespace Qelvora.Home;

/// <summary>
/// The eye on the editor's camera. It glides after the camera, leans so that the work lies clear of the controls, and
/// zooms with the wheel.
/// </summary>
public sealed class HomeLens : Component
{
    public required HomeManager editor;
    public required Camera eye;
    public float widest = 50f;
    public float closest = 24f;

    /// <summary>The rate at which it catches up, per second.</summary>
    public float eagerness = 11f;

    private Vector3 position;
    private Quaternion rotation;
    private float zoom;
    private (int Side, int Mode) framed;

    protected override void OnStart() => (position, rotation) = Goal();

    protected override void OnLateUpdate()
    {
        // A change of side or mode drops the wheel zoom, so a close-up does not carry over to the
        // next view.
        if (framed != (editor.pickedSideIndex, editor.UIMode))
            (framed, zoom) = ((editor.pickedSideIndex, editor.UIMode), 0f);
        if (!UiEvents.IsOverUi(Input.PointerPosition))
            zoom = Maths.Clamp01(zoom + Input.Wheel * 0.15f);

        // The share follows elapsed time, not the frame count: at 60 frames a second, 1 -
        // e^(-11/60) closes about 17% of the gap per frame.
        var (goal, share) = (Goal(), 1f - MathF.Exp(-eagerness * Time.RealDelta));
        if (Vector3.DistanceSquared(position, goal.Position) < 1e-5f)
            (position, rotation) = goal;
        else
            (position, rotation) = (
                Vector3.Lerp(position, goal.Position, share),
                Quaternion.Slerp(rotation, goal.Rotation, share)
            );
        (Self.Position, Self.Rotation) = (position, rotation);
        eye.FieldOfView = Maths.Lerp(eye.FieldOfView, Maths.Lerp(widest, closest, zoom), share);
    }

    private (Vector3 Position, Quaternion Rotation) Goal()
    {
        var camera = editor.Self;
        (Vector3, Quaternion) Leaning(Vector3 shift, float tilt) =>
            (camera.Position + shift, camera.Rotation * Rotations.Euler(tilt, 0, 0));

        // Tested before the mode, so a side above 0 keeps this framing while it is painted too.
        if (editor.pickedSideIndex > 0)
            return Leaning(Vector3.Up * 1.1f, -14f);
        if (editor.IsLoaded && editor.UIMode == HomeManager.FurnishingMode)
            return editor.inPlaceMode
                ? Leaning(-camera.Up * 3.4f - camera.Forward * 1.3f, -12.2f)
                : Leaning(Vector3.Up * 2.6f + camera.Forward * 0.6f, 11f);

        // The whole house from outside, for painting.
        var outside = Rotations.Euler(
            12,
            editor.IsLoaded ? (int)editor.sideList[editor.viewIndex].facing * 90 - 45 : 45,
            0
        );
        return (new Vector3(0, 3.4f, 0) - outside * Vector3.Forward * 20.5f, outside);
    }
}
