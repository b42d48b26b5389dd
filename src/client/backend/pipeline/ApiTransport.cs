using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Qel.Api;
using Qelvora.Protocol;

namespace ApiLib.Api;

/// <summary>One HTTP exchange, off the main thread. Whatever goes wrong becomes a failed envelope.</summary>
internal static class ApiTransport
{
    /// <summary>The term that tells the player that a reply could not be read.</summary>
    public const string UnreadableTerm = "Backend/Unreadable";

    private static readonly HttpClient Remote = NewClient(useProxy: true);

    // A proxy named by the environment could not reach the local server, and should not see its tokens.
    private static readonly HttpClient Local = NewClient(useProxy: false);

    /// <summary>The request's URL for the log. Values are escaped, so a password ends at the next "&amp;".</summary>
    public static string LoggedUrl(HttpRequestMessage request) =>
        Regex.Replace(request.RequestUri!.OriginalString, "(?<=[?&]password=)[^&]*", "");

    /// <summary>Gives the envelope, and a line for the log that holds no secret.</summary>
    /// <param name="told">What the player is told of each failure; read on the main thread, where the language is known.</param>
    public static async Task<(T Envelope, string LogLine)> Exchange<T, O>(
        HttpRequestMessage request,
        TimeSpan timeout,
        FailureTexts told
    )
        where T : IBasicRes<O>, new()
    {
        // The log keeps the details in plain English for whoever reads it; the player gets a sentence of their own.
        static (T, string) Failure(string code, string message, string logLine) =>
            (
                new T
                {
                    error = new() { code = code, message = message },
                },
                logLine
            );

        using var deadline = new CancellationTokenSource(timeout);
        var status = 0;
        byte[] bytes;
        try
        {
            var client = request.RequestUri!.IsLoopback ? Local : Remote;
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            status = (int)reply.StatusCode;
            if (status >= 400)
                return Failure($"{status}", string.Format(told.Status, status), $"HTTP {status} {reply.ReasonPhrase}");
            bytes = await reply.Content.ReadAsByteArrayAsync(deadline.Token);
        }
        catch (OperationCanceledException)
        {
            return Failure($"{status}", told.NoAnswer, "The server did not answer in time.");
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException)
        {
            return Failure($"{status}", told.Unreachable, $"Cannot reach the server: {fault.Message}");
        }
        finally
        {
            request.Dispose();
        }

        try
        {
            return Read<T>(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or InvalidOperationException)
        {
            // Neither the text nor the parser's message is logged: there is no telling where a secret is in them.
            return Failure(ErrorCodes.ClientFault, told.Unreadable, "The server's reply could not be read.");
        }
    }

    private static (T, string) Read<T>(string text)
    {
        var reply = JsonNode.Parse(text) as JsonObject ?? throw new JsonException();

        // A null counts as a missing key, and a refusal has no data: neither may fail the reading of a number.
        RemoveKeys(reply, (_, value) => value == null);
        if (reply["result"]?.GetValueKind() != JsonValueKind.True)
            reply.Remove("data");
        var envelope = reply.Deserialize<T>(Wire.Json)!;

        RemoveKeys(reply, (key, _) => key.ToLowerInvariant() is "token" or "password");
        return (envelope, "-----------API RESPONSE ---------::" + reply.ToJsonString(Wire.Json));
    }

    private static void RemoveKeys(JsonNode? node, Func<string, JsonNode?, bool> unwanted)
    {
        if (node is JsonArray array)
        {
            foreach (var item in array)
                RemoveKeys(item, unwanted);
        }
        else if (node is JsonObject record)
        {
            foreach (var (key, value) in record.ToArray())
            {
                if (unwanted(key, value))
                    record.Remove(key);
                else
                    RemoveKeys(value, unwanted);
            }
        }
    }

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };
}
