using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>Marks the way to a scene. The portal that it lies in does the travelling.</summary>
public sealed class DeliverGameChangeScene : Component
{
    public DeliverGameManager? manager;
    public required string goToScene;

    /// <summary>This way leads out of Dovra.</summary>
    public bool isLeavePlanet;
    public required SceneObject marker;
    public bool markerShow;

    private bool stoppedClock;

    public void ShowMarker(bool isShow)
    {
        marker.SetActive(isShow);
        markerShow = isShow;
    }

    protected override void OnCreate() => ShowMarker(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            isLeavePlanet
            && LocalAvatar.Is(other)
            && DeliverGameController.instance is { isLeavePlanet: false } controller
        )
            controller.isLeavePlanet = stoppedClock = true;
    }

    // Whoever walks out again has declined the trip or been refused, and must not play on with the clock stopped.
    protected override void OnTriggerExit(Collider other)
    {
        if (stoppedClock && LocalAvatar.Is(other) && !Self.GetInParents<Portal>()!.isTransfering)
            DeliverGameController.instance.isLeavePlanet = stoppedClock = false;
    }
}
