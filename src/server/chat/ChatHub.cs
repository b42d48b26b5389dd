using Microsoft.AspNetCore.SignalR;
using Qelvora.Protocol;

namespace Qelvora.Server;

/// <summary>
/// The sender of a message is always the owner of the connection's token. A text travels as the sender's nickname, a
/// NUL and what was written; the server puts in the nickname itself and masks the banned words, so that nobody can
/// speak as another or past the filter.
/// </summary>
internal sealed class ChatHub(
    ChatExchange exchange,
    HubConnections<ChatHub> connections,
    Database database,
    WordFilter filter
) : Hub
{
    private const double CallsPerSecond = 4;
    private const double Burst = 60;

    private Peer Peer => (Peer)Context.Items[typeof(Peer)]!;

    public override Task OnConnectedAsync()
    {
        Context.Items[typeof(Peer)] = new Peer(Context, connections[Context.ConnectionId]);
        Context.Items[typeof(Throttle)] = new Throttle(CallsPerSecond, Burst);
        exchange.Add(Peer);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        exchange.Remove(Peer);
        return Task.CompletedTask;
    }

    public Task Subscribe(string? channel) => Do(IsName(channel), () => exchange.Subscribe(Peer, channel!));

    public Task Unsubscribe(string? channel) => Do(IsName(channel), () => exchange.Unsubscribe(Peer, channel!));

    public Task Publish(string? channel, string? text) =>
        Do(IsName(channel) && IsText(text), () => exchange.Publish(Peer, channel!, Signed(text!)));

    public Task Whisper(string? recipient, string? text) =>
        Do(IsName(recipient) && IsText(text), () => exchange.Whisper(Peer, recipient!, Signed(text!)));

    public Task SetStatus(int status) => Do(allowed: true, () => exchange.SetStatus(Peer, status));

    // Read at each message, since the nickname may have changed since the connection opened.
    private string Signed(string text)
    {
        var id = Peer.Member.Id;
        var nickname = database.Read(db =>
            db.Accounts.Where(account => account.Id == id).Select(account => account.Nickname).FirstOrDefault()
        );
        var written = text.Split('\0', 2) is [_, var body] ? body : text;
        return $"{nickname ?? Peer.Member.Nickname}\0{filter.Mask(written)}";
    }

    private static bool IsName(string? name) => name is { Length: > 0 and <= ChatWire.MaxNameLength };

    private static bool IsText(string? text) => text is { Length: <= ChatWire.MaxTextLength };

    private Task Do(bool allowed, Action call)
    {
        if (!allowed)
            Context.Abort();
        else if (!Context.ConnectionAborted.IsCancellationRequested)
            call();
        return ((Throttle)Context.Items[typeof(Throttle)]!).Spend(1, Context.ConnectionAborted);
    }
}
