using System.Collections.Concurrent;
using Microsoft.AspNetCore.SignalR.Client;
using Qelvora.Protocol;

namespace Qelvora.Services;

/// <summary>
/// A seat in a room, as plain batches. It needs no engine, so a benchmark can hold a thousand: write to
/// <see cref="Changes"/>, then <see cref="Flush"/>, and <see cref="Receive"/> what the others did.
/// </summary>
public sealed class RoomConnection : IAsyncDisposable
{
    private readonly ServiceLink link;
    private readonly ConcurrentQueue<byte[]> inbox = new();
    private long bytesReceived;

    /// <param name="onTick">Takes each batch on a worker as it arrives, in place of <see cref="Receive"/>.</param>
    public RoomConnection(string serverUrl, string token, Action<byte[]>? onTick = null)
    {
        link = new(serverUrl + RoomWire.Path, token);
        onTick ??= inbox.Enqueue;
        link.Hub.On<byte[]>(
            RoomWire.Tick,
            batch =>
            {
                Interlocked.Add(ref bytesReceived, batch.Length);
                onTick(batch);
            }
        );
    }

    /// <summary>The own player id, once joined.</summary>
    public int Player { get; private set; } = RoomWire.RoomFull;
    public RoomWriter Changes { get; } = new();
    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    /// <summary>Ends when the connection does, whichever side ends it.</summary>
    public Task Closed => link.Closed;

    /// <summary>Null on success. A full room gives <see cref="ConnectFailure.ServerFull"/>.</summary>
    public async Task<ConnectFailure?> Join(string stage, int maxPlayers = RoomWire.MaxPlayers)
    {
        var failure = await link.Open(async cancel =>
                Player = await link.Hub.InvokeAsync<int>(RoomWire.Join, stage, maxPlayers, cancel).ConfigureAwait(false)
            )
            .ConfigureAwait(false);
        return failure ?? (Player == RoomWire.RoomFull ? ConnectFailure.ServerFull : null);
    }

    public void Flush()
    {
        if (Changes.Length > 0)
            Send(Changes.Take());
    }

    public void Send(byte[] batch) => link.Post(RoomWire.Write, batch);

    /// <summary>Tells the changes that have arrived. All players get the same batches, so the own ones are in them.</summary>
    public void Receive(IRoomChanges listener)
    {
        for (var count = inbox.Count; count > 0 && inbox.TryDequeue(out var batch); count--)
            RoomReader.Read(batch, listener);
    }

    public ValueTask DisposeAsync() => link.DisposeAsync();
}
