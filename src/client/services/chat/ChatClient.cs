/*
 * Turns chat traffic into calls on a listener, on whichever thread calls Service. The hub's
 * handlers run on workers and only queue closures in inbox; Service runs these in order, and they
 * update held and then tell the listener. Requests go the other way, through the link's outbox,
 * and change nothing here until the server answers. Call Connect once, then Service regularly.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.SignalR.Client;
using Qelvora.Protocol;

namespace Qelvora.Services;

/// <summary>One connection to the chat service. Its listener is only ever called from <see cref="Service"/>.</summary>
public sealed class ChatClient : IAsyncDisposable
{
    private readonly ServiceLink link;
    private readonly IChatListener listener;
    private readonly ConcurrentQueue<Action> inbox = new();
    /// <summary>
    /// Used by the reports that Service runs and by MessagesOf, without a lock, so call both on one
    /// thread. MessagesOf hands out the live queue, and a message stored while it is being
    /// enumerated makes the enumeration throw.
    /// </summary>
    private readonly Dictionary<string, Queue<(string Sender, string Text)>> held = [];

    public ChatClient(string serverUrl, string token, IChatListener listener)
    {
        this.listener = listener;
        link = new(serverUrl + ChatWire.Path, token);
        link.Hub.On<string>(ChatWire.Subscribe, channel => inbox.Enqueue(() => Subscribed(channel)));
        link.Hub.On<string>(ChatWire.Unsubscribe, channel => inbox.Enqueue(() => Unsubscribed(channel)));
        link.Hub.On<string, string, string>(
            ChatWire.Publish,
            (channel, sender, text) => inbox.Enqueue(() => Published(channel, sender, text))
        );
        link.Hub.On<string, string, string>(
            ChatWire.Whisper,
            (sender, recipient, text) =>
                inbox.Enqueue(() => listener.OnPrivateMessage(sender, recipient, text, $"{sender}:{recipient}"))
        );
        link.Hub.On<string, int>(
            ChatWire.SetStatus,
            (user, status) => inbox.Enqueue(() => listener.OnStatusUpdate(user, status, ""))
        );
    }

    /// <summary>How many messages of each channel are held.</summary>
    public int MessageLimit { get; init; } = 50;

    /// <summary>Ends once the outcome waits for <see cref="Service"/>.</summary>
    public async Task Connect()
    {
        // A failed link gets no continuation on Closed below, so its OnDisconnected is queued just
        // once.
        if (await link.Open().ConfigureAwait(false) is { } failure)
        {
            inbox.Enqueue(() => listener.DebugReturn(LogLevel.Warning, $"Connect failed {failure}"));
            inbox.Enqueue(listener.OnDisconnected);
            return;
        }
        // Queued before the continuation is attached: the link may have closed already, and
        // OnDisconnected must still come after OnConnected.
        inbox.Enqueue(listener.OnConnected);
        _ = link.Closed.ContinueWith(_ => inbox.Enqueue(listener.OnDisconnected), TaskScheduler.Default);
    }

    public void Service()
    {
        // Reports that arrive during the loop run too. If one throws, the rest wait for the next
        // call.
        while (inbox.TryDequeue(out var report))
            report();
    }

    /// <summary>
    /// Before the link opens, a request waits in the outbox; after disposal it is dropped.
    /// </summary>
    public void Subscribe(string channel) => link.Post(ChatWire.Subscribe, channel);

    public void Unsubscribe(string channel) => link.Post(ChatWire.Unsubscribe, channel);

    public void SetOnlineStatus(int status) => link.Post(ChatWire.SetStatus, status);

    public void PublishMessage(string channel, string text) => link.Post(ChatWire.Publish, channel, text);

    public void SendPrivateMessage(string recipient, string text) => link.Post(ChatWire.Whisper, recipient, text);

    /// <summary>The latest messages of a channel, oldest first; null when it is not subscribed.</summary>
    public IEnumerable<(string Sender, string Text)>? MessagesOf(string channel) => held.GetValueOrDefault(channel);

    public ValueTask DisposeAsync() => link.DisposeAsync();

    private void Subscribed(string channel)
    {
        // A repeated subscription keeps the messages already held.
        held.TryAdd(channel, []);
        listener.OnSubscribed([channel]);
    }

    private void Unsubscribed(string channel)
    {
        held.Remove(channel);
        listener.OnUnsubscribed([channel]);
    }

    private void Published(string channel, string sender, string text)
    {
        var messages = held[channel];
        messages.Enqueue((sender, text));
        // With a limit of 50, the 51st message pushes out the first.
        if (messages.Count > MessageLimit)
            messages.Dequeue();
        listener.OnGetMessages(channel, [sender], [text]);
    }
}
