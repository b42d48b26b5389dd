/*
 * Carries requests under /v1 from their route to a handler and turns the outcome into a JSON
 * envelope. Add lets a feature map its routes, which pass through Read or Write and then Open, so
 * that Answer runs for them and for unknown paths alike. Answer reads the form first, then calls
 * the handler; for Read and Write that enters the database and checks the token against the same
 * tables that the handler gets. Failures travel as a Refusal and become an envelope only in
 * Answer.
 */
using System.Text;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Net.Http.Headers;
using Qelvora.Protocol;

namespace Qelvora.Server;

/// <summary>
/// The REST API under /v1. A handler returns its data or throws a <see cref="Refusal"/>; either way the answer is
/// HTTP 200 with an envelope, because the client never reads the body of an error status.
/// </summary>
public sealed class ApiRoutes
{
    /// <summary>
    /// 1,048,576 bytes, counted as they are read, so a body of exactly that size still passes.
    /// </summary>
    private const int MaxBodyBytes = 1 << 20;

    /// <summary>
    /// A form with more values makes the reader throw, which ReadForm turns into BAD_BODY.
    /// </summary>
    private static readonly FormOptions FormLimits = new() { ValueCountLimit = 8192 };

    private readonly WebApplication app;
    private readonly Database database;
    private readonly Sessions sessions;
    private readonly Messages messages;
    private readonly ServerOptions options;

    internal ApiRoutes(WebApplication app)
    {
        this.app = app;
        database = app.Services.GetRequiredService<Database>();
        sessions = app.Services.GetRequiredService<Sessions>();
        messages = app.Services.GetRequiredService<Messages>();
        options = app.Services.GetRequiredService<ServerOptions>();
        // Going through Answer gives an unknown path the usual envelope. The body is still read
        // first, so an unreadable one yields BAD_BODY instead of NO_SUCH_ROUTE.
        app.MapFallback("/v1/{**rest}", http => Answer(http, "(unknown)", _ => throw new Refusal("NO_SUCH_ROUTE")));
    }

    /// <summary>
    /// The one instance made here backs the handlers that it maps, so its fields are shared by
    /// concurrent requests.
    /// </summary>
    public void Add<T>()
        where T : IRoutes => ActivatorUtilities.CreateInstance<T>(app.Services).Map(this);

    public void Get(string path, Func<ApiCall, object?> handler) => Read(HttpMethods.Get, path, handler);

    public void Post(string path, Func<ApiCall, object?> handler) => Write(HttpMethods.Post, path, handler);

    public void Put(string path, Func<ApiCall, object?> handler) => Write(HttpMethods.Put, path, handler);

    public void Delete(string path, Func<ApiCall, object?> handler) => Write(HttpMethods.Delete, path, handler);

    /// <summary>A signed-in route that changes nothing.</summary>
    public void Read(string method, string path, Func<ApiCall, object?> handler) =>
        Open(method, path, request => Task.FromResult(database.Read(db => handler(Admit(request, db)))));

    /// <summary>A signed-in route that runs as one transaction.</summary>
    public void Write(string method, string path, Func<ApiCall, object?> handler) =>
        Open(method, path, request => database.WriteAsync(db => handler(Admit(request, db))));

    /// <summary>A route that needs no token.</summary>
    public void Open(string method, string path, Func<ApiRequest, Task<object?>> handler) =>
        app.MapMethods("/v1" + path, [method], http => Answer(http, path, handler));

    /// <summary>
    /// Runs inside the database call, so a bad token ends a write before its handler starts. Only
    /// Code becomes 401; MessageKey stays BAD_TOKEN and still picks the text.
    /// </summary>
    private ApiCall Admit(ApiRequest request, Tables db) =>
        new(
            request,
            db,
            sessions.Find(db, request.Token) ?? throw new Refusal("BAD_TOKEN") { Code = Refusal.Unauthorised },
            options.Time.GetUtcNow().UtcDateTime
        );

    private async Task Answer(HttpContext http, string path, Func<ApiRequest, Task<object?>> handler)
    {
        object? data = null;
        Refusal? refusal = null;
        try
        {
            // The body is fully read before the handler runs, so a slow upload does not hold a
            // transaction open.
            data = await handler(new ApiRequest(http, await ReadForm(http), options.SignKey));
        }
        catch (Refusal refused)
        {
            refusal = refused;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // The cause goes to the log alone; the client sees just SERVER_FAULT. Cancellation is
            // left to propagate and gets no envelope.
            app.Logger.LogError(failure, "{Method} {Path} failed", http.Request.Method, path);
            refusal = new Refusal("SERVER_FAULT");
        }

        // The route's pattern, never its values: those may be secret.
        app.Logger.LogInformation("{Method} {Path} {Outcome}", http.Request.Method, path, refusal?.MessageKey ?? "ok");
        if (refusal is null)
        {
            await http.Response.WriteAsJsonAsync(new { result = true, data }, Wire.Json);
            return;
        }
        // The language comes from the raw context because ReadForm may have refused before an
        // ApiRequest existed.
        var message = messages.Text(refusal.MessageKey, ApiRequest.LanguageOf(http), refusal.Details);
        var error = new { code = refusal.Code, message };
        await http.Response.WriteAsJsonAsync(
            new
            {
                result = false,
                error,
                message,
            },
            Wire.Json
        );
    }

    // HttpClient writes a form without sections as its two boundaries, which the framework's reader rejects.
    private static bool HasNoSections(HttpRequest request, MemoryStream body)
    {
        if (body.Length == 0)
            return true;
        var boundary = HeaderUtilities.RemoveQuotes(request.GetTypedHeaders().ContentType?.Boundary ?? "");
        // With the boundary abc this is 18 bytes: --abc, two line breaks, --abc-- and a line
        // break.
        var empty = Encoding.UTF8.GetBytes($"--{boundary}\r\n\r\n--{boundary}--\r\n");
        return body.GetBuffer().AsSpan(0, (int)body.Length).SequenceEqual(empty);
    }

    private static async Task<IFormCollection> ReadForm(HttpContext http)
    {
        var request = http.Request;
        if (HttpMethods.IsGet(request.Method))
            return FormCollection.Empty;
        try
        {
            var body = new MemoryStream();
            var buffer = new byte[8192];
            for (int count; (count = await request.Body.ReadAsync(buffer, http.RequestAborted)) > 0; )
            {
                // This Refusal does not match the catch filter below, so it keeps its own key.
                if (body.Length + count > MaxBodyBytes)
                    throw new Refusal("BODY_TOO_LARGE");
                body.Write(buffer, 0, count);
            }
            // An empty form means "clear it" on some routes, so a body that cannot be read must never pass for one.
            if (HasNoSections(request, body))
                return FormCollection.Empty;
            // Writing left the position at the end, where the form reader would find nothing.
            body.Position = 0;
            request.Body = body;
            return
                await new FormFeature(request, FormLimits).ReadFormAsync(http.RequestAborted) is { Files.Count: 0 } form
                ? form
                : throw new Refusal("BAD_BODY");
        }
        catch (Exception problem)
            when (problem is IOException or InvalidDataException or InvalidOperationException or NotSupportedException)
        {
            throw new Refusal("BAD_BODY");
        }
    }
}
