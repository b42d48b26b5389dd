using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Qelvora.Harness;

/// <summary>Lists the calls that reach a playground's server, and can fail one of them before any route sees it.</summary>
public sealed class WireTap
{
    /// <summary>How the client words each <see cref="Fault"/>, where it reports a failed call in its log.</summary>
    public static readonly string[] Complaints = ["Not now.", "Cannot reach the server", "reply could not be read"];

    private readonly Lock gate = new();
    private readonly List<Call> calls = [];
    private readonly TaskCompletionSource hungUp = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private (Call Call, Fault Fault)? plan;
    private volatile bool hasStruck;
    private volatile bool isHanging;

    /// <summary>A route, as "GET /v1/friends", and how many calls to it came before.</summary>
    public readonly record struct Call(string Route, int Earlier);

    /// <summary>How long each call waits before it is served. Frames pass at the real pace meanwhile.</summary>
    public TimeSpan Lag { get; set; }
    public bool HasStruck => hasStruck;

    public Call[] Calls
    {
        get
        {
            lock (gate)
                return [.. calls];
        }
    }

    /// <summary>Counts calls afresh from now on, and fails the one that is named.</summary>
    public void Start((Call, Fault)? failure = null)
    {
        lock (gate)
        {
            calls.Clear();
            plan = failure;
        }
    }

    public void HangUp() => hungUp.TrySetResult();

    /// <summary>Lets the route of an unanswered call work again.</summary>
    public void Mend() => isHanging = false;

    internal async Task Pass(HttpContext http, RequestDelegate next)
    {
        // The pattern, because a path may hold a signature that is never the same twice.
        var path = (http.GetEndpoint() as RouteEndpoint)?.RoutePattern.RawText ?? http.Request.Path;
        switch (FaultOf($"{http.Request.Method} {path}"))
        {
            case null:
                await Task.Delay(Lag);
                await next(http);
                break;
            case Fault.Refusal when http.Request.Path.StartsWithSegments("/v1"):
                await http.Response.WriteAsync(
                    """{"result":false,"error":{"code":"SERVER_FAULT","message":"Not now."},"message":"Not now."}"""
                );
                break;
            case Fault.Refusal:
                http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                break;
            case Fault.NoAnswer:
                await Task.WhenAny(hungUp.Task, Task.Delay(Timeout.Infinite, http.RequestAborted));
                http.Abort();
                break;
            case Fault.Hollow:
                await http.Response.WriteAsync("""{"result":true}""");
                break;
            case Fault.Garbage:
                await http.Response.WriteAsync("{\"result\":true,\"data\":{\"list\":[<html>\0\uFFFD");
                break;
        }
    }

    private Fault? FaultOf(string route)
    {
        lock (gate)
        {
            // HttpClient quietly repeats a call whose connection was dropped.
            if (isHanging && plan?.Call.Route == route)
                return Fault.NoAnswer;
            var call = new Call(route, calls.Count(earlier => earlier.Route == route));
            calls.Add(call);
            if (plan is not var (failed, fault) || failed != call)
                return null;
            (isHanging, hasStruck) = (fault == Fault.NoAnswer, true);
            return fault;
        }
    }
}
