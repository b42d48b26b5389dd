namespace Qelvora.Shell;

/// <summary>Keeps its object pointing the way the main camera looks.</summary>
public sealed class FaceToCam : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Self.Rotation = Quaternion.Look(camera.Self.Forward);
    }
}
