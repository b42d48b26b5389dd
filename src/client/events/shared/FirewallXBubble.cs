using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// A floating bubble that the avatar collects by walking into it. It reports its X to the firewall game, or runs
/// <see cref="onTrigger"/> instead when another game has set it.
/// </summary>
public sealed class FirewallXBubble : Component
{
    /// <summary>Made where the bubble bursts.</summary>
    public Template? destoryFX;
    public FirewallXGameManager? firewallXGameManager;

    /// <summary>Which X of the game this is.</summary>
    public int xIndexNumber;
    public Action? onTrigger;

    private bool collected;

    protected override void OnTriggerEnter(Collider other)
    {
        if (collected || !LocalAvatar.Is(other))
            return;
        collected = true;
        Log.Info($"{other.Self.Tag} {other.Self.Layer}");
        destoryFX?.Create(Self.Position, Self.Rotation);
        if (onTrigger != null)
            onTrigger();
        else
            firewallXGameManager?.CollectXObject(xIndexNumber);
        Self.Destroy();
    }
}
