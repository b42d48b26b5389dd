using System.Net.Http.Headers;
using Microsoft.AspNetCore.Routing;
using Microsoft.EntityFrameworkCore;
using Qelvora.Server;

namespace Qelvora.Tests.Server;

public sealed class HostTests : ServerTest
{
    [Fact]
    public void The_migrations_match_the_model() =>
        Assert.False(Service<Database>().Read(db => db.Database.HasPendingModelChanges()));

    [Fact]
    public async Task The_default_demo_password_keeps_the_server_off_the_network()
    {
        var open = Options with { Home = Path.Combine(Options.Home, "open"), BindAddress = "0.0.0.0" };
        await Assert.ThrowsAsync<InvalidOperationException>(() => LocalServer.StartAsync(open));

        await using var server = await LocalServer.StartAsync(open with { DemoPassword = "our own" });
        var caller = new Caller(() => server.Url);
        (await caller.SignIn("ann@example.com", DemoPassword)).RefusedWith("401");
        (await caller.SignIn("ann@example.com", "our own")).Succeeded();
    }

    [Fact]
    public async Task Every_route_wants_a_token_and_survives_nonsense()
    {
        var routes = Service<EndpointDataSource>()
            .Endpoints.OfType<RouteEndpoint>()
            .Select(route =>
                (Path: route.RoutePattern.RawText!, Methods: route.Metadata.GetMetadata<HttpMethodMetadata>())
            )
            .Where(route => route.Path.StartsWith("/v1/") && route.Methods is not null)
            .Where(route => !route.Path.Contains("/login/") && !route.Path.Contains("/livestream/"))
            .ToList();
        Assert.NotEmpty(routes);

        foreach (var (pattern, methods) in routes)
        foreach (var value in new[] { "-1", "101", "99999999999", "Snake", "%2F%27%22%FF" })
        {
            var path = string.Join(
                '/',
                pattern[3..].Split('/').Select(segment => segment.StartsWith('{') ? value : segment)
            );
            var query = $"?page={value}&pageSize={value}&landId={value}&type={value}";
            var method = methods!.HttpMethods[0];
            (await Stranger().Send(method, path, null)).RefusedWith("401");
            var reply = await (await SignIn("ann")).Send(method, path + query, null);
            Assert.True(reply.Code is not ("SERVER_FAULT" or "401"), $"{method} {path}: {reply.Code}");
        }
    }

    [Fact]
    public async Task Every_signed_route_checks_its_signature()
    {
        (string, string)[] form =
        [
            ("nonce", "N"),
            ("signature", Caller.Sign("something else")),
            ("text", "hi"),
            ("jStr", """{"list":[]}"""),
            ("gameId", "Snake"),
            ("logDescription", "End"),
            ("gameRankingId", "1"),
            ("scoreValue", "1"),
            ("sceneName", "CityScene"),
            ("sceneType", "1"),
        ];
        foreach (
            var path in new[]
            {
                "/censor",
                "/game/preference",
                "/game/preference/marzipoEvent/N/S",
                "/game/ranking",
                "/game/scene/user/log",
            }
        )
            (await Ann.Post(path, form)).RefusedWith("BAD_SIGNATURE");
        (await Ann.Put("/game/ranking", form)).RefusedWith("BAD_SIGNATURE");
        foreach (
            var path in new[]
            {
                "/game/preference/%7B%7D",
                "/game/ranking/all/Snake/10",
                "/game/scene/permission_check/nft/HallScene/VENUE",
            }
        )
            (await Ann.Get(path + "/N/S")).RefusedWith("BAD_SIGNATURE");
    }

    [Fact]
    public async Task A_body_that_cannot_be_read_is_not_taken_for_an_empty_form()
    {
        const string multipart = "multipart/form-data; boundary=b";
        var bio = (string?)(await Ann.Get("/member/info")).Data["bio"];
        foreach (
            var (type, body, code) in new[]
            {
                (multipart, "garbage", "BAD_BODY"),
                (multipart, "--b\r\nContent-Disposition: form-data; name=bio\r\n\r\ncut sh", "BAD_BODY"),
                ("multipart/form-data", "no boundary", "BAD_BODY"),
                ("application/x-www-form-urlencoded; charset=utf-7", "bio=x", "BAD_BODY"),
                ("application/json", """{"bio":"x"}""", "BAD_BODY"),
                (multipart, new string('x', 2 << 20), "BODY_TOO_LARGE"),
            }
        )
            (
                await Ann.Send(
                    "PUT",
                    "/member/info/bio",
                    new StringContent(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(type) } }
                )
            ).RefusedWith(code);
        Assert.Equal(bio, (string?)(await Ann.Get("/member/info")).Data["bio"]);
    }
}
