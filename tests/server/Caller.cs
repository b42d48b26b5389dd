/*
 * Drives the server's HTTP interface for the tests, building each path, form and signature itself.
 * The verb helpers turn their fields into a multipart body and go through Send, which adds the
 * token and language headers and wraps the JSON answer in a Reply. SignIn stores the token that
 * later calls carry, so it comes before any call that needs a session. Signed calls compute their
 * digest over the raw values with the shared nonce.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Qelvora.Protocol;
using Form = (string Key, string Value)[];

namespace Qelvora.Tests.Server;

/// <summary>Speaks the wire by hand, without the client's library, so that the two ends cannot drift together.</summary>
public sealed class Caller(Func<string> url)
{
    public const string Nonce = "0123456789ABCDEF0123456789ABCDEF";

    /// <summary>
    /// Shared by all instances; what differs between callers is sent as headers on each request.
    /// The proxy is turned off so that a proxy set on the machine cannot catch the calls.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public string Token { get; set; } = "";
    public string Language { get; set; } = "en";

    public static string Sign(string text) => SignDigest.Of(text, SignDigest.DefaultKey);

    public Task<Reply> Get(string path) => Send("GET", path, null);

    public Task<Reply> Post(string path, params Form form) => Send("POST", path, Body(form));

    public Task<Reply> Put(string path, params Form form) => Send("PUT", path, Body(form));

    public Task<Reply> Delete(string path, params Form form) => Send("DELETE", path, Body(form));

    public async Task<Reply> Send(string method, string path, HttpContent? body)
    {
        // The address is asked for on each request, so a caller keeps working when its server
        // comes back under another URL. The request owns the body and disposes it, so a body can
        // be sent only once.
        using var request = new HttpRequestMessage(new(method), $"{url()}/v1{path}") { Content = body };
        request.Headers.Add("Qel-Auth", Token);
        request.Headers.Add("Qel-Language", Language);
        using var response = await Http.SendAsync(request);
        // Refusals also arrive with status 200 and are told apart by the JSON body, so any other
        // status fails the test at once.
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return new(JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    public async Task<Reply> SignIn(string email, string password)
    {
        var reply = await Post("/member/login/normal", ("email", email), ("password", password));
        // A refused sign-in leaves the earlier token in place.
        if (reply.Ok)
            Token = (string)reply.Data["token"]!;
        return reply;
    }

    /// <summary>
    /// The signed text holds the JSON exactly as it is sent, followed by the nonce; signing a
    /// reformatted copy would give another digest.
    /// </summary>
    public Task<Reply> WritePreferences(string json) =>
        Post("/game/preference", ("jStr", json), ("nonce", Nonce), ("signature", Sign($"jStr={json}&nonce={Nonce}")));

    public Task<Reply> WritePreference(string cate, string key, string value) =>
        WritePreferences(
            JsonSerializer.Serialize(
                new
                {
                    list = new[]
                    {
                        new
                        {
                            cate,
                            key,
                            value,
                        },
                    },
                }
            )
        );

    /// <summary>
    /// The JSON is escaped for the path but signed unescaped, since the signature covers the value
    /// and not its URL form.
    /// </summary>
    public Task<Reply> ReadPreferences(string json) =>
        Get($"/game/preference/{Uri.EscapeDataString(json)}/{Nonce}/{Sign($"jStr={json}&nonce={Nonce}")}");

    /// <summary>
    /// Adds up qty over the rows of the first page, which gives 0 when the item is not listed.
    /// </summary>
    public async Task<int> Owns(string key) =>
        (await Get($"/game/inventory/item?page=1&vantraGameItemIds={key}")).Rows().Sum(item => (int)item["qty"]!);

    public Task<Reply> Redeem(string offer, string count = "1") =>
        Post("/game/redeem/item/redeem/gameitem", ("gameRedeemItemId", offer), ("numberOfRedeem", count));

    public Task<Reply> Start(string game, string[]? avatars = null, string[]? tools = null) =>
        Post(
            "/game/ranking",
            ("gameId", game),
            ("logDescription", "Start"),
            ("nonce", Nonce),
            ("signature", Sign($"gameId={game}&logDescription=Start&nonce={Nonce}")),
            ("avatarList", JsonSerializer.Serialize(avatars ?? [])),
            ("toolList", JsonSerializer.Serialize(tools ?? []))
        );

    /// <summary>
    /// Needs the reply of a successful Start, because the play is identified by the gameRankingId
    /// found there. That id is also part of the signed text, so it cannot be swapped afterwards.
    /// </summary>
    public Task<Reply> Finish(string game, Reply started, string score)
    {
        var play = (string)started.Data["gameRankingId"]!;
        return Put(
            "/game/ranking",
            ("gameId", game),
            ("logDescription", "End"),
            ("gameRankingId", play),
            ("scoreValue", score),
            ("nonce", Nonce),
            (
                "signature",
                Sign($"gameId={game}&gameRankingId={play}&logDescription=End&nonce={Nonce}&scoreValue={score}")
            )
        );
    }

    public async Task<Reply> Play(string game, string score, string[]? avatars = null, string[]? tools = null) =>
        await Finish(game, await Start(game, avatars, tools), score);

    private static MultipartFormDataContent Body(Form form)
    {
        var body = new MultipartFormDataContent();
        // The name brings its own quotation marks, because a plain name would otherwise be written
        // into the header unquoted.
        foreach (var (key, value) in form)
            body.Add(new StringContent(value), $"\"{key}\"");
        return body;
    }
}
