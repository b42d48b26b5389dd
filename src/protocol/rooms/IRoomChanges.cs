namespace Qelvora.Protocol;

/// <summary>Is told the changes of a batch in order. A listener implements the ones it cares about.</summary>
public interface IRoomChanges
{
    void Joined(int player) { }

    /// <summary>Comes after the player's objects have been despawned.</summary>
    void Left(int player) { }

    void Spawned(ushort id, string template, string[] fields, in ObjectMotion motion) { }

    void Despawned(ushort id) { }

    void FieldChanged(ushort id, int slot, string value) { }

    void Moved(ushort id, in ObjectMotion motion) { }
}
