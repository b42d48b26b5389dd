/*
 * Loads a page together with its pictures and sounds. Load parses the document, then fetches all
 * media at once through LoadMedia, where a failure costs one item and not the page. Requests pass
 * through Send, which picks one of two shared clients. Load does not call Resolve on the page's
 * own address, only media addresses get that here.
 */
using AngleSharp.Html.Parser;

namespace Qelvora.Services;

/// <summary>Fetches web pages. It runs no scripts and keeps no cookies or cache, so there is never anything to clear.</summary>
public static class PageClient
{
    /// <summary>
    /// 8,388,608 bytes for each reply; HttpClient throws HttpRequestException for a longer one.
    /// </summary>
    private const int LargestFile = 8 << 20;
    private const int MostMedia = 48;

    private static readonly HttpClient direct = MakeClient(useProxy: false);
    private static readonly HttpClient proxied = MakeClient(useProxy: true);

    /// <summary>Where an address really leads: hosts under ".test" are the local server. None unless it is http or https.</summary>
    public static Uri? Resolve(string? address) =>
        !Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https") ? null
        : uri.Host.EndsWith(".test", StringComparison.Ordinal) ? new(Settings.ServerUrl + uri.PathAndQuery)
        : uri;

    /// <summary>
    /// The request needs an absolute address, or IsLoopback throws.
    /// </summary>
    public static Task<HttpResponseMessage> Send(HttpRequestMessage request) =>
        (request.RequestUri!.IsLoopback ? direct : proxied).SendAsync(request);

    public static async Task<Page> Load(Uri address)
    {
        var document = new HtmlParser().ParseDocument(new MemoryStream(await Get(address)));
        // Distinct comes before Take, so a repeated picture counts once, and it keeps ToDictionary
        // below from meeting a key twice.
        var sources = document
            .QuerySelectorAll("img[src], audio[src]")
            .Select(element => element.GetAttribute("src")!)
            .Distinct()
            .Take(MostMedia);
        var media = await Task.WhenAll(
            sources.Select(async source => (source, item: await LoadMedia(address, source)))
        );
        return new(
            address,
            document,
            media.Where(pair => pair.item != null).ToDictionary(pair => pair.source, pair => pair.item!)
        );
    }

    private static async Task<object?> LoadMedia(Uri page, string source)
    {
        // Relative sources build on the page: "c.png" in /a/b.html becomes /a/c.png. Resolve then
        // turns down schemes such as data.
        if (!Uri.TryCreate(page, source, out var target) || Resolve(target.AbsoluteUri) is not { } address)
            return null;
        try
        {
            return AssetReader.Decode(address.AbsolutePath, await Get(address));
        }
        catch (Exception error)
            when (error is HttpRequestException or TaskCanceledException or InvalidDataException or FormatException)
        {
            // A timeout arrives here as TaskCanceledException. Other kinds of exception pass
            // through and fail the whole Load.
            Log.Warning($"{address.AbsolutePath} is left out of its page: {error.Message}");
            return null;
        }
    }

    private static async Task<byte[]> Get(Uri address)
    {
        using var reply = await Send(new(HttpMethod.Get, address));
        return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }

    private static HttpClient MakeClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseCookies = false, UseProxy = useProxy })
        {
            Timeout = TimeSpan.FromSeconds(30),
            MaxResponseContentBufferSize = LargestFile,
        };
}
