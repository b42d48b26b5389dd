namespace Qelvora.Avatar;

/// <summary>Eases a camera after another, switched-off one, so that rules may jump and the picture does not.</summary>
public sealed class CameraGlide : Component
{
    public required Camera lens;
    public required Camera goal;
    public float briskness = 12f;

    protected override void OnLateUpdate()
    {
        var share = 1f - MathF.Exp(-briskness * Time.Delta);
        Self.Position = Vector3.Lerp(Self.Position, goal.Self.Position, share);
        Self.Rotation = Quaternion.Slerp(Self.Rotation, goal.Self.Rotation, share);
        lens.FieldOfView = Maths.Lerp(lens.FieldOfView, goal.FieldOfView, share);
    }
}
