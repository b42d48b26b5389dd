using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>A pad that sends the avatar to its target at once. The target is usually the pad that leads back.</summary>
public sealed class Teleport : Component
{
    private const float PlainArrivalSeconds = 0.05f;

    public required SceneObject TargetPosition;
    public TeleportTraveller? traveller;
    public string mapSuffix = "";

    public event Action? OnLeavePortal;

    public void ExitPortal()
    {
        // Whatever touched the pad last may have cleared its traveller, so the avatar is asked instead.
        if (LocalAvatar.Controller is not { } controller)
            return;
        controller.Get<TeleportTraveller>()?.SetIsInPortal(null, null);
        controller.Enabled = true;
        controller.Remove();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        traveller = other.Get<TeleportTraveller>();
        if (traveller == null || LocalAvatar.Controller is not { } controller || controller.Self != traveller.Self)
            return;
        if (traveller.inPortal != null && traveller.inPortal != Self)
        {
            if (traveller.outPortal == Self)
                ExitPortal();
            return;
        }
        traveller.SetIsInPortal(Self, TargetPosition);
        controller.StopMove();
        controller.Enabled = false;
        if (TargetPosition.Get<Teleport>() is { } pad)
            pad.traveller = traveller;
        else
            After(PlainArrivalSeconds, ExitPortal);
        traveller.Teleport(TargetPosition);
        StageSceneManager.instance.DestroyMiniMap();
        StageSceneManager.instance.InstantiateMiniMap(mapSuffix);
    }

    protected override void OnTriggerExit(Collider other)
    {
        traveller = other.Get<TeleportTraveller>();
        if (traveller != null)
            OnLeavePortal?.Invoke();
    }
}
