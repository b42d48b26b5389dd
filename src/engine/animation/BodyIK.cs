namespace Qelvora.Engine;

/// <summary>Goals that a posed body is bent towards.</summary>
public sealed class BodyIK
{
    private const float WidestLook = 70f;

    private (Vector3 Position, Quaternion Rotation)? placement;

    public required SceneObject Hips { get; init; }
    public required SceneObject Head { get; init; }
    public required LimbIK LeftHand { get; init; }
    public required LimbIK RightHand { get; init; }
    public required LimbIK LeftFoot { get; init; }
    public required LimbIK RightFoot { get; init; }
    public Vector3 LookAt { get; set; }
    public float LookWeight { get; set; }

    /// <summary>
    /// Puts the hips at a point for this frame. The rotation stands in for that of the animator's object, so the clip's
    /// own lean is kept on top of it.
    /// </summary>
    public void PlaceBody(Vector3 position, Quaternion rotation) => placement = (position, rotation);

    internal void Solve(SceneObject root)
    {
        if (placement is var (position, rotation))
            (Hips.Position, Hips.Rotation) = (position, rotation * Quaternion.Conjugate(root.Rotation) * Hips.Rotation);
        placement = null;
        if (LookWeight > 0f)
        {
            var wanted = Quaternion.RotateTowards(Head.Rotation, Quaternion.Look(LookAt - Head.Position), WidestLook);
            Head.Rotation = Quaternion.Slerp(Head.Rotation, wanted, Maths.Clamp01(LookWeight));
        }
        LeftHand.Solve();
        RightHand.Solve();
        LeftFoot.Solve();
        RightFoot.Solve();
    }
}
