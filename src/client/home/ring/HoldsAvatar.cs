using Qelvora.Shell;

namespace Qelvora.Home;

/// <summary>Keeps the avatar still while a panel is open, also after a popup over the panel has let go of it.</summary>
internal sealed class HoldsAvatar : Component
{
    protected override void OnUpdate() => StageSceneManager.instance.PlayerStopMove();

    protected override void OnDestroy()
    {
        if (StageSceneManager.instance != null)
            StageSceneManager.instance.PlayerReMove();
    }
}
