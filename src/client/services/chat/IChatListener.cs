namespace Qelvora.Services;

/// <summary>What a <see cref="ChatClient"/> reports, from inside <see cref="ChatClient.Service"/>.</summary>
public interface IChatListener
{
    void DebugReturn(LogLevel level, string message);

    /// <summary>The link was lost, or never came about.</summary>
    void OnDisconnected();

    void OnConnected();

    void OnGetMessages(string channelName, string[] senders, string[] messages);

    /// <summary>A message to this user, or the service's copy of one that this user sent.</summary>
    void OnPrivateMessage(string sender, string recipient, string message, string channelName);

    void OnSubscribed(string[] channels);

    void OnUnsubscribed(string[] channels);

    void OnStatusUpdate(string user, int status, string message);
}
