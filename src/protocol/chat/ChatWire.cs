namespace Qelvora.Protocol;

/// <summary>The chat service's calls and limits. A user is named by the backend user name.</summary>
public static class ChatWire
{
    public const string Path = "/hubs/chat";

    /// <summary>(channel), answered by a message of the same name.</summary>
    public const string Subscribe = "Subscribe",
        Unsubscribe = "Unsubscribe";

    /// <summary>(channel, text); every subscriber, the sender too, gets (channel, sender, text).</summary>
    public const string Publish = "Publish";

    /// <summary>(recipient, text); both get (sender, recipient, text).</summary>
    public const string Whisper = "Whisper";

    /// <summary>(status); the user's other devices get (user, status).</summary>
    public const string SetStatus = "SetStatus";

    public const int Online = 2;
    public const int MaxTextLength = 1000;
    public const int MaxNameLength = 64;
    public const int MaxChannels = 8;
}
