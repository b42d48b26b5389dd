using Qelvora.Presence;

namespace Qelvora.Shell;

/// <summary>Keeps the avatar standing while a panel is open, also after a popup over the panel has let it go.</summary>
public sealed class HoldsAvatarStill : Component
{
    protected override void OnUpdate()
    {
        if (Player.Local?.Controller.canMove == true)
            StageSceneManager.instance.PlayerStopMove();
    }

    protected override void OnDisable()
    {
        if (StageSceneManager.instance != null)
            StageSceneManager.instance.PlayerReMove();
    }
}
