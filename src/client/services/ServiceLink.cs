using System.Globalization;
using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Qelvora.Protocol;

namespace Qelvora.Services;

/// <summary>One connection to a hub of the server, used once. A worker sends what is posted, in order.</summary>
internal sealed class ServiceLink : IAsyncDisposable
{
    private readonly Channel<(string Method, object[] Arguments)> outbox =
        System.Threading.Channels.Channel.CreateUnbounded<(string, object[])>(new() { SingleReader = true });
    private readonly CancellationTokenSource opening = new(Timeout);
    private readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Task sending = Task.CompletedTask;

    public ServiceLink(string address, string token)
    {
        Hub = new HubConnectionBuilder()
            .WithUrl(
                address,
                HttpTransportType.WebSockets,
                http =>
                {
                    http.SkipNegotiation = true;
                    http.CloseTimeout = TimeSpan.FromSeconds(1);
                    http.Headers[HubWire.TokenHeader] = token;
                }
            )
            .WithKeepAliveInterval(HubWire.KeepAlive)
            .WithServerTimeout(Timeout)
            .AddMessagePackProtocol()
            .Build();
        Hub.Closed += _ =>
        {
            closed.TrySetResult();
            return Task.CompletedTask;
        };
    }

    public HubConnection Hub { get; }

    /// <summary>How long a link may take to open, or stay silent, before it counts as lost; "LINK_TIMEOUT" in seconds.</summary>
    private static TimeSpan Timeout =>
        double.TryParse(Settings.Get("LINK_TIMEOUT"), CultureInfo.InvariantCulture, out var seconds) && seconds > 0
            ? TimeSpan.FromSeconds(seconds)
            : HubWire.Timeout;

    /// <summary>Ends when the link does, whichever side ends it.</summary>
    public Task Closed => closed.Task;

    /// <summary>Connects and runs a first exchange. Null on success, else why it failed.</summary>
    public async Task<ConnectFailure?> Open(Func<CancellationToken, Task>? greet = null)
    {
        try
        {
            await Hub.StartAsync(opening.Token).ConfigureAwait(false);
            if (greet != null)
                await greet(opening.Token).ConfigureAwait(false);
            sending = Task.Run(Send);
            return null;
        }
        catch (Exception fault) when (IsLinkFault(fault))
        {
            closed.TrySetResult();
            return opening.IsCancellationRequested ? ConnectFailure.Timeout : ConnectFailure.ServerRefused;
        }
    }

    public void Post(string method, params object[] arguments) => outbox.Writer.TryWrite((method, arguments));

    /// <summary>Gives what was posted a moment to leave, then closes. Safe while the link is still opening.</summary>
    public async ValueTask DisposeAsync()
    {
        outbox.Writer.TryComplete();
        await opening.CancelAsync().ConfigureAwait(false);
        await Task.WhenAny(sending, Task.Delay(500)).ConfigureAwait(false);
        await Task.WhenAny(Hub.DisposeAsync().AsTask(), Task.Delay(1500)).ConfigureAwait(false);
        closed.TrySetResult();
    }

    private static bool IsLinkFault(Exception fault) =>
        fault
            is WebSocketException
                or HttpRequestException
                or IOException
                or HubException
                or OperationCanceledException
                or TimeoutException
                or InvalidOperationException
                or AggregateException;

    private async Task Send()
    {
        try
        {
            await foreach (var (method, arguments) in outbox.Reader.ReadAllAsync())
                await Hub.SendCoreAsync(method, arguments);
        }
        catch (Exception fault) when (IsLinkFault(fault))
        {
            outbox.Writer.TryComplete();
            closed.TrySetResult();
        }
    }
}
