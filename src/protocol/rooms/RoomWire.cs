namespace Qelvora.Protocol;

/// <summary>
/// The room service's calls and limits. After joining, both sides exchange batches of changes, which
/// <see cref="RoomWriter"/> packs and <see cref="RoomReader"/> unpacks.
/// </summary>
public static class RoomWire
{
    public const string Path = "/hubs/rooms";

    /// <summary>(stage, most players) gives the caller's player id, or <see cref="RoomFull"/>.</summary>
    public const string Join = "Join";

    /// <summary>(batch) from a player to the room.</summary>
    public const string Write = "Write";

    /// <summary>(batch) from the room to a player. The first one holds everything that is in the room.</summary>
    public const string Tick = "T";

    public const int RoomFull = -1;
    public const int MaxPlayers = 50;
    public const int MaxStageLength = 96;
    public const int MaxBatchBytes = 8192;
    public const int MaxObjectsPerPlayer = 4;
    public const int MaxFields = 8;
    public const int MaxNumbers = 16;
    public const int MaxTextBytes = 255;

    /// <summary>The room lets these two fields hold only the writer's own user name and id, or nothing.</summary>
    public const int UserNameField = 0,
        UserIdField = 1;

    /// <summary>How often a player reports smooth motion.</summary>
    public const float SendInterval = 0.1f;

    /// <summary>An object's id carries its owner, so ids need no round trip and ownership needs no table.</summary>
    public static ushort ObjectId(int owner, byte serial) => (ushort)(owner << 8 | serial);

    public static int OwnerOf(ushort objectId) => objectId >> 8;
}
