/*
 * Stops an avatar that is ready and opens a panel filled with this station's destinations. The
 * station does not release the avatar itself: the panel calls PlayerReMove when it is closed or a
 * trip ends.
 */
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>A station: stepping onto it opens the list of its destinations.</summary>
public sealed class TeleportPortal : Component
{
    public float transferDelay = 0.5f;
    public Template<TeleportPanel> teleportPanel = TeleportPanel.Template;
    public List<TeleportDetail> teleportDetails = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!LocalAvatar.IsReady(other))
            return;
        StageSceneManager.instance.PlayerStopMove();
        teleportPanel.Create(ViewController.instance.popupViewLayer_T).SetPanel(teleportDetails, transferDelay);
    }

    public sealed record TeleportDetail(string sceneName, SceneObject spawnPoint, bool canTransfer = true);
}
