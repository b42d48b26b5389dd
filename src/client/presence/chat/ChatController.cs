/*
 * Owns the connection to the chat service and passes traffic between it and the chat box. Connect
 * creates the client with this object as listener, OnConnected then subscribes to the common
 * channel, and OnUpdate services the client for as long as there is one. Arriving messages go to
 * the current chat box unless do-not-disturb is on. A null chatClient means no connection is held:
 * sends and subscriptions are then dropped, so Connect must come first.
 */
using System.Collections;
using Qel.Api;
using Qelvora.Protocol;
using Qelvora.Services;
using Qelvora.Shell;

namespace Qelvora.Presence;

/// <summary>The one client of the chat service. It hands what arrives to the current scene's chat box.</summary>
public sealed class ChatController : Singleton<ChatController>, IChatListener
{
    public const string DoNotDisturbKey = "Do_Not_Disturb";

    public string allUserChannelName = "ALLUSER";
    public int maxHistoryLength = 50;

    public static bool DoNotDisturb => GameSaveManager.instance.LoadKey(DoNotDisturbKey, false);

    public ChatClient? chatClient { get; private set; }

    /// <summary>
    /// May be called at any time, as an existing client makes it return at once. The chat box calls
    /// it before each send, which replaces a client that OnDisconnected has discarded.
    /// </summary>
    public void Connect()
    {
        if (chatClient != null)
            return;
        var token = ApiGlobalSession.Instance.UserInfo?.token ?? "";
        chatClient = new(Settings.ServerUrl, token, this) { MessageLimit = maxHistoryLength };
        // Connecting runs on a worker task, so the caller goes on before the link is up.
        MainThread.Await(Task.Run(chatClient.Connect));
    }

    public void Disconnect()
    {
        // The client is captured in a local, so the field can be cleared without waiting for
        // disposal, and a Connect straight afterwards builds a new client.
        if (chatClient is { } open)
            MainThread.Await(Task.Run(() => open.DisposeAsync().AsTask()));
        chatClient = null;
    }

    public void SubscribeToChannel(string channelName) => chatClient?.Subscribe(channelName);

    public void SendPublicChannelMsg(string msg) => SendMsgToChannel(allUserChannelName, msg);

    public void SendMsgToChannel(string channel, string msg) => chatClient?.PublishMessage(channel, msg);

    public void SendPrivateMessage(string targetID, string msg) => chatClient?.SendPrivateMessage(targetID, msg);

    /// <summary>
    /// Formats the client's stored messages as "sender : text". With no client or an unknown
    /// channel it logs and returns an empty list.
    /// </summary>
    public List<string> GetMessageListByChannel(string channelName)
    {
        if (chatClient?.MessagesOf(channelName) is { } messages)
            return [.. messages.Select(message => $"{message.Sender} : {message.Text}")];
        Log.Info("ShowChannel failed to find channel: " + channelName);
        return [];
    }

    /// <summary>Null between scenes; what arrives then is not shown.</summary>
    public ChatBoxController? GetChatBoxController() => ChatBoxController.Current;

    public IEnumerator ForceScrollDown()
    {
        yield return GetChatBoxController()?.ForceScrollDown();
    }

    public void DebugReturn(LogLevel level, string message)
    {
        Action<string> write = level switch
        {
            LogLevel.Error => Log.Error,
            LogLevel.Warning => Log.Warning,
            _ => Log.Info,
        };
        write("Chat DebugReturn : " + message);
    }

    public void OnDisconnected()
    {
        Log.Info("OnDisconnected Lumex Chat");
        Disconnect();
    }

    public void OnConnected()
    {
        Log.Info("OnConnected Lumex Chat");
        // Repeated on each connection, because a reconnect uses a new client.
        SubscribeToChannel(allUserChannelName);
        chatClient?.SetOnlineStatus(ChatWire.Online);
    }

    public void OnGetMessages(string channelName, string[] senders, string[] messages)
    {
        Log.Info($"OnGetMessages {channelName} {DoNotDisturb}");
        // Messages that come during do-not-disturb never reach the chat box, so they are not filed
        // there and do not appear once it is switched off.
        if (DoNotDisturb)
            return;
        foreach (var (sender, message) in senders.Zip(messages))
        {
            Log.Info($"Msg {sender} : {message}");
            GetChatBoxController()?.AddMsg(message);
        }
        // One scroll serves the whole batch, after its rows have been added.
        StartRoutine(ForceScrollDown());
    }

    public void OnPrivateMessage(string sender, string recipient, string message, string channelName)
    {
        Log.Info($"OnGetMessages {channelName} {sender} : {message}");
        if (DoNotDisturb)
            return;
        Log.Info($"Msg {sender} : {message}");
        // The recipient goes along because the sender may be this user, and the chat box then
        // files the message under the recipient.
        GetChatBoxController()?.AddPrivateMsg(sender, message, recipient);
        StartRoutine(ForceScrollDown());
    }

    public void OnSubscribed(string[] channels) => Log.Info("OnSubscribed: " + string.Join(", ", channels));

    public void OnUnsubscribed(string[] channels) => Log.Info(string.Join(", ", channels));

    public void OnStatusUpdate(string user, int status, string message) =>
        Log.Warning($"status: {user} is {status}. Msg:{message}");

    protected override void OnUpdate() => chatClient?.Service();

    protected override void OnDestroy() => Disconnect();
}
