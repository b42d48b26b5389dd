using System.Collections.Concurrent;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Data.Sqlite;
using Qelvora.Protocol;

namespace Qelvora.Server;

/// <summary>
/// Closes the room and chat connections of a session that was signed out, revoked, deleted or has expired, and now and
/// then deletes the sessions that have expired.
/// </summary>
internal sealed class SessionWatch(Sessions sessions, TimeProvider time, ILogger<SessionWatch> log)
    : BackgroundService,
        IHubFilter
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    /// <summary>How often the sessions that have ended are deleted, so that the table holds no more than those alive.</summary>
    private static readonly TimeSpan ExpiredSweep = TimeSpan.FromMinutes(10);

    // Longer than the client's token check takes to come round, so that its user reads why and not "connection lost".
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(7);

    private readonly ConcurrentDictionary<string, Connection> open = [];

    public Task OnConnectedAsync(HubLifetimeContext hub, Func<HubLifetimeContext, Task> next)
    {
        var token = hub.Context.GetHttpContext()!.Request.Headers[HubWire.TokenHeader].ToString();
        open[hub.Context.ConnectionId] = new(hub.Context, Sessions.Hash(token));
        return next(hub);
    }

    public Task OnDisconnectedAsync(
        HubLifetimeContext hub,
        Exception? exception,
        Func<HubLifetimeContext, Exception?, Task> next
    )
    {
        open.TryRemove(hub.Context.ConnectionId, out _);
        return next(hub, exception);
    }

    protected override async Task ExecuteAsync(CancellationToken stopping)
    {
        using var timer = new PeriodicTimer(Interval);
        using var stop = stopping.Register(timer.Dispose);
        DateTimeOffset? sweptAt = null;
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            try
            {
                Sweep();
                if (time.GetUtcNow() - (sweptAt ?? DateTimeOffset.MinValue) >= ExpiredSweep)
                {
                    sweptAt = time.GetUtcNow();
                    sessions.SweepExpired();
                }
            }
            catch (SqliteException fault)
            {
                log.LogError(fault, "The sessions of the open connections could not be read.");
            }
        }
    }

    private void Sweep()
    {
        if (open.Values.ToList() is not [_, ..] connections)
            return;
        var alive = sessions.StillValid([.. connections.Select(connection => connection.TokenHash).Distinct()]);
        var now = time.GetUtcNow();
        foreach (var connection in connections.Where(connection => !alive.Contains(connection.TokenHash)))
            if (now - (connection.EndedAt ??= now) >= Grace)
                connection.Context.Abort();
    }

    private sealed record Connection(HubCallerContext Context, string TokenHash)
    {
        public DateTimeOffset? EndedAt { get; set; }
    }
}
