using Qelvora.World;

namespace Qelvora.Events;

/// <summary>The rally's way out: walking into it asks whether to go back to the city.</summary>
public sealed class MarzipoPortal : Component
{
    public required MarzipoGame mainGame;

    protected override void OnTriggerEnter(Collider other)
    {
        if (LocalAvatar.IsReady(other))
            mainGame.ShowExitpopup();
    }
}
