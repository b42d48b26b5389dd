/*
 * Moves the local avatar to TelePoint while the screen is black. Entering the pad stops the avatar
 * and starts the fade; after a short dark pause Transfer rebuilds the minimap, lets the avatar
 * move and fades back in. A pad marked as coming soon only shows a notice.
 */
using Qelvora.Presence;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>A pad that moves the avatar to a fixed point behind a fade to black.</summary>
public sealed class teleportPlayer : Component
{
    private const float DarkSeconds = 0.5f;

    public required SceneObject TelePoint;
    public string mapSuffix = "";
    public bool isComingSoon;

    public void Transfer()
    {
        var stage = StageSceneManager.instance;
        stage.DestroyMiniMap();
        stage.InstantiateMiniMap(mapSuffix);
        stage.PlayerReMove();
        Game.GameController.instance.FadeOutBlack(null);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("Collider" + other.Self.Name);
        if (!LocalAvatar.Is(other))
            return;
        if (isComingSoon)
        {
            Portal.ShowComingSoon();
            return;
        }
        Log.Info("OK");
        StageSceneManager.instance.PlayerStopMove();
        Game.GameController.instance.FadeInBlack(() =>
        {
            // The collider may be gone once the fade ends. Transfer is still scheduled, so the
            // screen does not stay black.
            if (other != null)
                other.Get<ThirdPersonController>()?.PlaceAt(TelePoint);
            After(DarkSeconds, Transfer);
        });
    }
}
