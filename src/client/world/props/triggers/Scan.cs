namespace Qelvora.World;

/// <summary>Opens the AR view when a marker is touched, as seen from the camera on its object.</summary>
public sealed class Scan : Component
{
    public const string MarkerTag = "Respawn";

    private SceneChange? loading;

    protected override void OnUpdate()
    {
        if (Input.Touches.Count == 0 || loading is { IsDone: false })
            return;
        if (
            Physics.Raycast(Self.Require<Camera>().ScreenToRay(Input.Touches[0].Position), out var hit)
            && hit.Object.Tag == MarkerTag
        )
            loading = Scenes.Load("AR");
    }
}
