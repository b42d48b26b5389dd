namespace Qelvora.Protocol;

/// <summary>The first byte of each change in a batch.</summary>
internal enum RoomChange : byte
{
    Joined = 1,
    Left,
    Spawn,
    Despawn,
    Field,
    Motion,
}
