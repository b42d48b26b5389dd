/*
 * Tests the exhibition routes, which take URL-encoded forms and answer with bare JSON, where an
 * errorCode marks a refusal. Post sends a ready-encoded body and returns the parsed object. The
 * main test follows one visitor through a whole life: unknown, registered, signed in and removed,
 * with the key from registration used again at the later steps.
 */
using System.Net;
using System.Text.Json.Nodes;
using Qelvora.Server;

namespace Qelvora.Tests.Server;

public sealed class ExhibitionServiceTests : ServerTest
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// The body is sent as given, so callers must encode it themselves, for instance "@" as %40. A
    /// refusal has status 200 as well, which is why tests look at errorCode.
    /// </summary>
    private async Task<JsonObject> Post(string path, string body)
    {
        using var content = new StringContent(body, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded");
        using var reply = await Http.PostAsync($"{Url}{ExhibitionRoutes.Root}{path}", content);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        return JsonNode.Parse(await reply.Content.ReadAsStringAsync())!.AsObject();
    }

    [Fact]
    public async Task A_visitor_is_unknown_then_registered_signed_in_and_removed_for_good()
    {
        var unknown = await Post("/user/", "email=mia%40example.com&password=20261229");
        Assert.Equal(ExhibitionRoutes.UnregisteredMessage, (string?)unknown["message"]);
        Assert.NotNull(unknown["errorCode"]);

        // A name with "&" and "=" arrives whole because the kiosk encodes its values.
        var made = await Post(
            "/cuser/",
            "name=Mia%20%26%20Co%3D1&password=20261229&email=Mia%40Example.com&phone=20261229"
        );
        Assert.Null(made["errorCode"]);
        Assert.Equal("Mia & Co=1", (string?)made["userName"]);
        var key = (string)made["PK"]!;
        // The key is the six characters "VISIT#" followed by a twelve-character account id;
        // key[6..] below cuts out that id for the removal.
        Assert.StartsWith("VISIT#", key);
        Assert.Equal(12, key.Length - 6);

        var again = await Post("/cuser/", "name=Mia&password=20261229&email=mia%40example.com&phone=1");
        Assert.NotNull(again["errorCode"]);
        var wrong = await Post("/user/", "email=mia%40example.com&password=20261228");
        Assert.NotNull(wrong["errorCode"]);
        var signedIn = await Post("/user/", "email=mia%40example.com&password=20261229");
        Assert.Equal(key, (string?)signedIn["PK"]);

        // Knowing the address is not enough to remove an account: the id has to match too.
        var strangers = await Post("/duser/", $"email=mia%40example.com&accountId=000000000000");
        Assert.NotNull(strangers["errorCode"]);
        var removed = await Post("/duser/", $"email=mia%40example.com&accountId={key[6..]}");
        Assert.Null(removed["errorCode"]);
        Assert.NotNull((await Post("/user/", "email=mia%40example.com&password=20261229"))["errorCode"]);
    }

    /// <summary>
    /// The three forms have an empty name, a password of seven digits instead of eight, and no
    /// usable fields at all.
    /// </summary>
    [Theory]
    [InlineData("name=&password=20261229&email=a%40b.c")]
    [InlineData("name=Al&password=2026122&email=a%40b.c")]
    [InlineData("nonsense")]
    public async Task A_form_that_cannot_make_an_account_is_refused_in_a_reply(string body) =>
        Assert.NotNull((await Post("/cuser/", body))["errorCode"]);

    [Fact]
    public async Task The_settings_file_and_the_score_list_are_served()
    {
        var settings = JsonNode.Parse(await Http.GetStringAsync($"{Url}/Tideborne/setting2.json"))!;
        Assert.Equal("MirrorQRcode", (string?)settings["mirrorGame"]);
        var scores = JsonNode.Parse(await Http.GetStringAsync($"{Url}/1/redirect/tideborne_indonesia/score"))!;
        Assert.True(scores["Items"]!.AsArray().Count >= 10);
    }
}
