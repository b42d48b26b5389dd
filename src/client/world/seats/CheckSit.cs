using Qelvora.Presence;

namespace Qelvora.World;

/// <summary>Tells whether anybody is in a seat.</summary>
public sealed class CheckSit : Component
{
    public Player? curPlayer;

    /// <summary>Also false once the sitter has left the room, which no contact reports.</summary>
    public bool sitting => curPlayer != null;

    protected override void OnTriggerStay(Collider other)
    {
        if (other is CharacterController && other.Get<Player>() is { } player)
            curPlayer = player;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other is CharacterController && other.Get<Player>() == curPlayer)
            curPlayer = null;
    }
}
