namespace Qelvora.Services;

/// <summary>The desktop's push-messaging client. It reports its status; no service is connected to it.</summary>
public class PushClient
{
    public event Action<string>? TokenReceived;

    /// <summary>Raised with the sender of a message.</summary>
    public event Action<string>? MessageReceived;

    public virtual void ResolveDependencies(Action<PushStatus> answer) =>
        MainThread.Post(() => answer(PushStatus.Available));

    protected void ReceiveToken(string token) => TokenReceived?.Invoke(token);

    protected void ReceiveMessage(string sender) => MessageReceived?.Invoke(sender);
}
