namespace Qelvora.Presence;

/// <summary>Puts the camera where the follow camera wants it. Disable it to move the camera by other means.</summary>
public sealed class CameraBrain : Component
{
    public required Camera camera;
    public required FollowCamera source;

    /// <summary>Runs by itself before any scene's late update; call it after moving the avatar later than that.</summary>
    public void Drive()
    {
        if (IsRunning && source.Advance(Time.RealDelta) is { } shot)
            (Self.Position, Self.Rotation, camera.FieldOfView) = shot;
    }

    protected override void OnLateUpdate() => Drive();

    protected override void OnDisable() => source.GiveBack();
}
