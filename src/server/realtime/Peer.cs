using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;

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
    private readonly Channel<(string Method, object[] Arguments, int Size)> outbox = Channel.CreateUnbounded<(
        string,
        object[],
        int
    )>(new() { SingleReader = true });
    private long queuedBytes;

    public Peer(HubCallerContext context, IClientProxy client)
    {
        this.context = context;
        Member = context.Member();
        context.ConnectionAborted.Register(() => outbox.Writer.TryComplete());
        _ = Deliver(client);
    }

    public Account Member { get; }

    /// <summary>Closes the connection.</summary>
    public void Drop() => context.Abort();

    public void Post(string method, object[] arguments, int size)
    {
        if (Interlocked.Add(ref queuedBytes, size + Overhead) > MostQueuedBytes)
            context.Abort();
        else
            outbox.Writer.TryWrite((method, arguments, size + Overhead));
    }

    private async Task Deliver(IClientProxy client)
    {
        // A failed write aborts the connection instead of throwing, and that ends this loop.
        while (await outbox.Reader.WaitToReadAsync())
        {
            while (outbox.Reader.TryRead(out var message))
            {
                await client.SendCoreAsync(message.Method, message.Arguments);
                Interlocked.Add(ref queuedBytes, -message.Size);
            }
        }
    }
}
