namespace Qelvora.Protocol;

/// <summary>What the room and chat connections share.</summary>
public static class HubWire
{
    /// <summary>Carries the session token; in the address it would end up in logs.</summary>
    public const string TokenHeader = Wire.AuthHeader;

    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(3);

    /// <summary>A link that stays silent for this long is dead.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);
}
