/*
 * Runs a Kestrel server on the loopback address so that tests can see the requests a client really
 * sends. InitializeAsync starts it and then publishes Port; from then on each request goes through
 * Record, which turns it into one line of text, queues it in Requests and passes it to Answer for
 * the status and body. Answer starts as null, so it must be set before the first request arrives.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;

namespace Qelvora.Tests.Backend;

/// <summary>An HTTP server that writes down what it receives and answers with literal text.</summary>
public sealed class RecordingEndpoint : IAsyncLifetime
{
    private WebApplication app = null!;

    public int Port { get; private set; }
    public ConcurrentQueue<Received> Requests { get; } = [];
    public Func<Received, Task<(int Status, string Body)>> Answer { get; set; } = null!;

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port, so the real number is known only after
        // StartAsync.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(Record);
        await app.StartAsync();
        Port = new Uri(app.Urls.First()).Port;
    }

    public async Task DisposeAsync() => await app.DisposeAsync();

    private async Task Record(HttpContext context)
    {
        var request = context.Request;
        // RawTarget is the target before decoding, so an escaped %2F stays distinct from a slash.
        var line = $"{request.Method} {context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget}";
        if (request.ContentType != null)
        {
            var reader = new MultipartReader(request.GetMultipartBoundary(), request.Body);
            while (await reader.ReadNextSectionAsync() is { } section)
            {
                var field = section.AsFormDataSection()!;
                var oddType = section.ContentType == "text/plain; charset=utf-8" ? "" : $"({section.ContentType})";
                line += $" | {field.Name}{oddType}={await field.GetValueAsync()}";
            }
        }
        var received = new Received(line, request.Headers["Qel-Auth"], request.Headers["Qel-Language"]);
        // Queued before the answer is awaited, so a test can see a request whose reply is still
        // held back.
        Requests.Enqueue(received);
        (context.Response.StatusCode, var body) = await Answer(received).WaitAsync(context.RequestAborted);
        await context.Response.WriteAsync(body);
    }

    /// <param name="Line">The verb, the raw target, and " | name=text" for each form section.</param>
    public sealed record Received(string Line, string? Token, string? Language);
}
