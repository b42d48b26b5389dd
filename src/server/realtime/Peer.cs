using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Qelvora.Server;

/// <summary>
/// One connection's outbox. Posting never waits, so a client that does not read holds nobody up: when its outbox
/// overflows it is dropped.
/// </summary>
internal sealed class Peer
{
    private const long MostQueuedBytes = 512 * 1024;
    private const int Overhead = 32;

    private readonly HubCallerContext context;
    private readonly Channel<(Outgoing Message, int Size)> outbox = Channel.CreateUnbounded<(Outgoing, int)>(
        new() { SingleReader = true }
    );
    private long queuedBytes;

    public Peer(HubCallerContext context, HubConnectionContext connection)
    {
        this.context = context;
        Member = context.Member();
        context.ConnectionAborted.Register(() => outbox.Writer.TryComplete());
        _ = Deliver(connection);
    }

    public Account Member { get; }

    /// <summary>A message for many peers, which is put into bytes once for all of them.</summary>
    public static Outgoing Message(string method, object[] arguments) => new(new InvocationMessage(method, arguments));

    /// <summary>Closes the connection.</summary>
    public void Drop() => context.Abort();

    public void Post(string method, object[] arguments, int size) => Post(Message(method, arguments), size);

    public void Post(Outgoing message, int size)
    {
        if (Interlocked.Add(ref queuedBytes, size + Overhead) > MostQueuedBytes)
            context.Abort();
        else
            outbox.Writer.TryWrite((message, size + Overhead));
    }

    private async Task Deliver(HubConnectionContext connection)
    {
        // A failed write aborts the connection instead of throwing, and that ends this loop.
        while (await outbox.Reader.WaitToReadAsync())
        {
            while (outbox.Reader.TryRead(out var message))
            {
                await connection.WriteAsync(message.Message.For(connection.Protocol));
                Interlocked.Add(ref queuedBytes, -message.Size);
            }
        }
    }

    /// <summary>
    /// The bytes of one message in the protocol that its readers speak, made by the first that needs them. Each reader
    /// gets a wrapper of its own, since the framework's shared one takes a lock that a room's fifty writers would queue at.
    /// </summary>
    internal sealed class Outgoing(InvocationMessage message)
    {
        private volatile Made? made;

        public SerializedHubMessage For(IHubProtocol protocol)
        {
            var bytes = made;
            if (bytes is null || bytes.Protocol != protocol.Name)
                made = bytes = new(protocol.Name, protocol.GetMessageBytes(message));
            return new([new SerializedMessage(bytes.Protocol, bytes.Bytes)]);
        }

        private sealed record Made(string Protocol, ReadOnlyMemory<byte> Bytes);
    }
}
