using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Qelvora.Server;

/// <summary>
/// One connection's outbox. Posting never waits, so a client that does not read holds nobody up: when its outbox
/// overflows it is dropped.
/// </summary>
/// <remarks>
/// A message goes straight into the connection's buffer when nothing is waiting before it, which is nearly always: the
/// socket takes it later, and no thread is woken to hand it over. Only what is posted while a write is still unfinished
/// waits, and whatever has gathered by the time that write ends leaves in one piece, so a reader that falls behind
/// costs fewer writes the further it falls.
/// </remarks>
internal sealed class Peer
{
    private const long MostQueuedBytes = 512 * 1024;
    private const int Overhead = 32;

    private readonly HubCallerContext context;
    private readonly HubConnectionContext connection;
    private readonly Lock gate = new();
    private readonly List<Outgoing> waiting = [];
    private long queuedBytes;
    private bool writing;

    public Peer(HubCallerContext context, HubConnectionContext connection)
    {
        this.context = context;
        this.connection = connection;
        Member = context.Member();
    }

    public Account Member { get; }

    /// <summary>A message for many peers, which is put into bytes once for all of them.</summary>
    public static Outgoing Message(string method, object[] arguments) => new(new InvocationMessage(method, arguments));

    /// <summary>Closes the connection.</summary>
    public void Drop() => context.Abort();

    public void Post(string method, object[] arguments, int size) => Post(Message(method, arguments), size);

    public void Post(Outgoing message, int size)
    {
        lock (gate)
        {
            if (context.ConnectionAborted.IsCancellationRequested)
                return;
            if (writing)
            {
                queuedBytes += size + Overhead;
                if (queuedBytes > MostQueuedBytes)
                    context.Abort();
                else
                    waiting.Add(message);
                return;
            }
            writing = true;
        }
        // A failed write aborts the connection instead of throwing.
        var write = connection.WriteAsync(message.For(connection.Protocol));
        if (!write.IsCompletedSuccessfully || !Finished(0))
            _ = Drain(write);
    }

    /// <summary>Tells whether nothing is left to write, and if so lets the next post write for itself.</summary>
    private bool Finished(long written)
    {
        lock (gate)
        {
            queuedBytes -= written;
            if (waiting.Count > 0 && !context.ConnectionAborted.IsCancellationRequested)
                return false;
            waiting.Clear();
            (queuedBytes, writing) = (0, false);
            return true;
        }
    }

    private async Task Drain(ValueTask write)
    {
        await write;
        // Off the poster's thread, which may be a room's tick with others to serve.
        await Task.Yield();
        var written = 0L;
        while (!Finished(written))
        {
            Outgoing[] gathered;
            lock (gate)
            {
                (gathered, written) = ([.. waiting], queuedBytes);
                waiting.Clear();
            }
            await connection.WriteAsync(Outgoing.Joined(gathered, connection.Protocol));
        }
    }

    /// <summary>
    /// The bytes of one message in the protocol that its readers speak, made by the first that needs them and then
    /// written as they are to every reader.
    /// </summary>
    internal sealed class Outgoing(InvocationMessage message)
    {
        private volatile Made? made;

        public SerializedHubMessage For(IHubProtocol protocol) => Bytes(protocol).Message;

        /// <summary>Several messages as one write: each carries its own length, so the reader parts them again.</summary>
        public static SerializedHubMessage Joined(Outgoing[] messages, IHubProtocol protocol)
        {
            if (messages.Length == 1)
                return messages[0].For(protocol);
            var whole = new byte[messages.Sum(message => message.Bytes(protocol).Bytes.Length)];
            var at = 0;
            foreach (var message in messages)
            {
                var bytes = message.Bytes(protocol).Bytes;
                bytes.Span.CopyTo(whole.AsSpan(at));
                at += bytes.Length;
            }
            return new([new SerializedMessage(protocol.Name, whole)]);
        }

        private Made Bytes(IHubProtocol protocol)
        {
            var bytes = made;
            if (bytes is null || bytes.Protocol != protocol.Name)
            {
                var serialized = protocol.GetMessageBytes(message);
                made = bytes = new(protocol.Name, serialized, new([new SerializedMessage(protocol.Name, serialized)]));
            }
            return bytes;
        }

        private sealed record Made(string Protocol, ReadOnlyMemory<byte> Bytes, SerializedHubMessage Message);
    }
}
