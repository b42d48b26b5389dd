/*
 * Tests the server as a whole: its database, start and restart, and how its routes treat bad
 * input. The route tests take their list from the running server through SignedInRoutes, so a
 * newly added route is tested without being named here. FormFields and QueryKeys supply the names
 * under which nonsense is sent, and SignedTexts gives the text to sign, so that bad values get
 * past the signature check to the code behind it. Other tests start servers of their own or plant
 * files before a restart.
 */
using System.Collections.Concurrent;
using System.Net.Http.Headers;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore;
using Qelvora.Protocol;
using Qelvora.Server;

namespace Qelvora.Tests.Server;

public sealed class HostTests : ServerTest
{
    /// <summary>
    /// Fails when the model was changed without adding a migration for it.
    /// </summary>
    [Fact]
    public void The_migrations_match_the_model() =>
        Assert.False(Service<Database>().Read(db => db.Database.HasPendingModelChanges()));

    [Fact]
    public void A_crowd_that_finds_the_connections_all_closed_gets_one_each()
    {
        // As after a quiet spell, when the pool has closed what it held, and then many arrive at once.
        var (crowd, sessions, failures) = (Residents(48), Service<Sessions>(), new ConcurrentQueue<Exception>());
        // Never opened; it only tells ClearPool which pool is meant. Pools are kept by connection
        // string, so this string has to equal the one the server uses, or the round would run on
        // connections that are still warm.
        using var pool = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = Options.DatabasePath, Pooling = true }.ToString()
        );
        // A clash between threads shows up only now and then, hence many rounds, ending early at
        // the first failure.
        for (var round = 0; round < 150 && failures.IsEmpty; round++)
        {
            SqliteConnection.ClearPool(pool);
            // Holds the threads until all 48 have arrived, so that they ask for a connection at
            // the same moment.
            using var start = new Barrier(crowd.Length);
            // Dedicated threads are used because each one blocks at the barrier, and the thread
            // pool would add that many only slowly.
            var threads = crowd
                .Select(
                    (resident, i) =>
                        new Thread(() =>
                        {
                            start.SignalAndWait();
                            try
                            {
                                // Every eighth thread writes a new session, which makes 6 writers
                                // (0, 8, up to 40) beside 42 readers. Each reader also checks that
                                // its token leads to its own resident.
                                if (i % 8 == 0)
                                    sessions.Issue($"resident{i}@example.com");
                                else if (sessions.FindMember(resident.Token)?.Name != $"resident{i}")
                                    throw new InvalidOperationException($"resident{i} was not found");
                            }
                            catch (Exception failure)
                            {
                                // An exception that left the thread would end the whole test
                                // process, so it is collected and reported after the rounds.
                                failures.Enqueue(failure);
                            }
                        })
                )
                .ToList();
            threads.ForEach(thread => thread.Start());
            // Waits for all threads before the barrier is disposed and the next round clears the
            // pool again.
            threads.ForEach(thread => thread.Join());
        }
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.Take(2)));
    }

    [Fact]
    public async Task The_default_demo_password_keeps_the_server_off_the_network()
    {
        // A folder of its own keeps this server away from the database of the one already running.
        var open = Options with { Home = Path.Combine(Options.Home, "open"), BindAddress = "0.0.0.0" };
        // The start itself must fail when the default password meets an address open to the
        // network; with another password the same settings start below.
        await Assert.ThrowsAsync<InvalidOperationException>(() => LocalServer.StartAsync(open));

        await using var server = await LocalServer.StartAsync(open with { DemoPassword = "our own" });
        var caller = new Caller(() => server.Url);
        (await caller.SignIn("ann@example.com", DemoPassword)).RefusedWith("401");
        (await caller.SignIn("ann@example.com", "our own")).Succeeded();
    }

    [Fact]
    public async Task A_restart_clears_what_a_killed_first_start_left_and_keeps_the_log_private()
    {
        // The name is the database path plus a dot and 32 hexadecimal digits, which marks an
        // unfinished database from an earlier start. SQLite may leave -wal and -shm files beside
        // it, so these have to go as well.
        var draft = Options.DatabasePath + ".0123456789abcdef0123456789abcdef";
        string[] leftovers = [draft, draft + "-wal", draft + "-shm"];
        // The .backup file starts with the same path but is not a leftover, so the cleanup must
        // match the draft's pattern and not just the beginning of the name.
        foreach (var file in leftovers.Append(Options.DatabasePath + ".backup"))
            await File.WriteAllTextAsync(file, "half a world");
        await Restart();
        Assert.DoesNotContain(leftovers, File.Exists);
        Assert.True(File.Exists(Options.DatabasePath + ".backup"));
        (await Ann.Get("/member/info")).Succeeded();
        // Compares the exact mode: the owner may read and write, and no one else has access.
        // Reading a Unix file mode is not supported on Windows.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Options.LogPath));
    }

    [Fact]
    public async Task Every_route_wants_a_token_and_survives_nonsense()
    {
        // The values go into the path as they stand. The last one is already percent-encoded and
        // holds a slash, both kinds of quotation mark and a byte that is not valid UTF-8.
        foreach (var (pattern, method) in SignedInRoutes())
        foreach (var value in new[] { "-1", "101", "99999999999", "Snake", "%2F%27%22%FF" })
        {
            // Cuts off "/v1", which Send adds again, and replaces each segment that opens with a
            // brace: "/v1/a/{b}" with 101 becomes "/a/101".
            var path = string.Join(
                '/',
                pattern[3..].Split('/').Select(segment => segment.StartsWith('{') ? value : segment)
            );
            var query = $"?page={value}&pageSize={value}&landId={value}&type={value}";
            (await Stranger().Send(method, path, null)).RefusedWith("401");
            // Signs in anew for each request, because the list contains the logout route, which
            // would end a shared session and turn the later answers into 401.
            var reply = await (await SignIn("ann")).Send(method, path + query, null);
            // Any other refusal is fine here; the point is that the server answers with a code of
            // its own and does not fail.
            Assert.True(reply.Code is not ("SERVER_FAULT" or "401"), $"{method} {path}: {reply.Code}");
        }
    }

    [Fact]
    public async Task Nonsense_past_a_good_signature_is_refused_with_a_message()
    {
        // Includes edge cases for numbers, such as 2147483648, one more than an int can hold, and
        // 1e400, which is beyond a double. Others are JSON of the wrong shape, like a list holding
        // null, or names that exist, which get further into the code.
        string[] values =
        [
            "",
            "-1",
            "0",
            "1",
            "2147483648",
            "1e400",
            "NaN",
            "1.5",
            "True",
            "null",
            "[]",
            "{}",
            "[null]",
            """["a","a"]""",
            """{"list":[null]}""",
            """{"list":[{"cate":null,"key":"k"}]}""",
            """{"keys":[1]}""",
            "\u0001",
            new string('x', 300),
            "..",
            Wire.InputEmpty,
            "Snake",
            "u-bo",
            "101",
        ];
        // Logout is skipped since Ann's one session serves the whole loop.
        foreach (var (pattern, method) in SignedInRoutes().Where(route => !route.Path.EndsWith("/logout")))
        foreach (var value in values)
        {
            // An empty segment would not match the route, and dot segments are resolved away when
            // the URL is built, so these values are replaced by "x" in the path. They are still
            // sent in the query and the form.
            var inPath = value is "" or "." or ".." ? "x" : value;
            // Routes with the signature in their path sign the path's value, the others the form's
            // value. The key is the method and the raw route pattern, so a new signed route needs
            // an entry in SignedTexts; without one it is sent an empty signature.
            var signature = SignedTexts.TryGetValue($"{method} {pattern}", out var text)
                ? Caller.Sign(text(pattern.Contains("{signature}") ? inPath : value))
                : "";
            var path = string.Join(
                '/',
                pattern[3..]
                    .Split('/')
                    .Select(segment =>
                        segment switch
                        {
                            "{nonce}" => Caller.Nonce,
                            "{signature}" => signature,
                            ['{', ..] => Uri.EscapeDataString(inPath),
                            _ => segment,
                        }
                    )
            );
            // All names are sent to all routes, which spares a table of what each one reads.
            var query = string.Join('&', QueryKeys.Select(key => $"{key}={Uri.EscapeDataString(value)}"));
            var form = new MultipartFormDataContent();
            // The nonce is added apart from the nonsense fields because it has to equal the one in
            // the signed text.
            foreach (var (field, sent) in FormFields.Select(field => (field, value)).Append(("nonce", Caller.Nonce)))
                form.Add(new StringContent(sent), $"\"{field}\"");
            form.Add(new StringContent(signature), "\"signature\"");

            var reply = await Ann.Send(method, $"{path}?{query}", method == "GET" ? null : form);
            var where = $"{method} {path} with \"{value}\"";
            // BAD_SIGNATURE and BAD_BODY count as failures because they would mean that the value
            // never reached the code under test.
            Assert.True(
                reply.Code is not ("SERVER_FAULT" or "401" or "BAD_SIGNATURE" or "BAD_BODY"),
                $"{where}: {reply.Code}"
            );
            Assert.True(reply.Ok || reply.Message is { Length: > 0 }, $"{where}: refused without a message");
        }
    }

    /// <summary>
    /// The form's signature is well formed and made with the right key, but over another text, so a
    /// route that checked only its shape would let it through. The paths that carry their own nonce
    /// and signature use the plain letters N and S.
    /// </summary>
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
        // Remembered so that the end of the test can show that no refused body changed it.
        var bio = (string?)(await Ann.Get("/member/info")).Data["bio"];
        // The multipart cases lack any boundary line, the closing boundary, or the boundary
        // parameter. The others use a charset or content type that is not accepted. The last body
        // has 2 << 20 characters, or 2 MiB, and must be refused for its size before its content
        // matters.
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

    /// <summary>
    /// Names from different routes are mixed and sent together. MissionList[2] comes without a
    /// MissionList[1], so list reading is also tried with a gap.
    /// </summary>
    private static readonly string[] FormFields =
    [
        "FurnitureList[0].GameItemId",
        "FurnitureList[0].landId",
        "FurnitureList[0].transformX",
        "FurnitureList[0].customAttributes",
        "MissionList[0].LandId",
        "MissionList[0].ActivityType",
        "MissionList[0].HomeMissionId",
        "MissionList[0].ActionName",
        "MissionList[2].LandId",
        "actionType",
        "attribute",
        "avatarList",
        "bio",
        "confirmPassword",
        "friendUserId",
        "gameId",
        "gameRankingId",
        "gameRedeemItemId",
        "inviterUserId",
        "jStr",
        "landId",
        "logDescription",
        "nickname",
        "numberOfRedeem",
        "password",
        "qty",
        "sceneName",
        "sceneType",
        "scoreValue",
        "targetUserId",
        "text",
        "toolList",
        "vantraGameItemId",
    ];

    /// <summary>
    /// Holds several spellings of the same idea, such as pageSize and page_size, because the routes
    /// differ in the one they read.
    /// </summary>
    private static readonly string[] QueryKeys =
    [
        "page",
        "pageSize",
        "page_size",
        "landId",
        "type",
        "tags",
        "exactMatch",
        "gender",
        "vantraGameItemIds",
        "filter",
        "userName",
        "ownerName",
        "regionName",
        "homePlanetId",
        "forceUntickViewedCheckbox",
        "filters",
        "_end",
        "category",
        "consumable",
    ];

    // What each signed route signs when every one of its fields holds the same value.
    private static readonly Dictionary<string, Func<string, string>> SignedTexts = new()
    {
        ["POST /v1/censor"] = value => $"nonce={Caller.Nonce}&text={value}",
        ["POST /v1/game/preference"] = value => $"jStr={value}&nonce={Caller.Nonce}",
        ["GET /v1/game/preference/{jStr}/{nonce}/{signature}"] = value => $"jStr={value}&nonce={Caller.Nonce}",
        ["POST /v1/game/preference/marzipoEvent/{nonce}/{signature}"] = _ => $"nonce={Caller.Nonce}",
        ["POST /v1/game/ranking"] = value => $"gameId={value}&logDescription={Unless(value)}&nonce={Caller.Nonce}",
        ["PUT /v1/game/ranking"] = value =>
            $"gameId={value}&gameRankingId={value}&logDescription={Unless(value)}&nonce={Caller.Nonce}&scoreValue={value}",
        ["POST /v1/game/scene/user/log"] = value =>
            $"sceneName={Unless(value)}&sceneType={(value is "0" ? "NONE" : "SCENE")}&nonce={Caller.Nonce}",
        ["GET /v1/game/ranking/all/{gameId}/{num}/{nonce}/{signature}"] = value =>
            $"gameId={value}&nonce={Caller.Nonce}&num={value}",
        ["GET /v1/game/scene/permission_check/nft/{sceneName}/{sceneType}/{nonce}/{signature}"] = value =>
            $"sceneName={value}&sceneType={value}&nonce={Caller.Nonce}",
    };

    // The client sends this word for a text that it has not got, and signs the empty text.
    private static string Unless(string value) => value == Wire.InputEmpty ? "" : value;

    /// <summary>
    /// Reads the endpoint table of the running server and keeps the /v1 routes, leaving out the
    /// login and livestream ones, which these tests do not treat as needing a token. Only the first
    /// method of a route is taken, so a route registered for several would be tried with one.
    /// </summary>
    private List<(string Path, string Method)> SignedInRoutes()
    {
        var routes = Service<EndpointDataSource>()
            .Endpoints.OfType<RouteEndpoint>()
            .Select(route =>
                (Path: route.RoutePattern.RawText!, Methods: route.Metadata.GetMetadata<HttpMethodMetadata>())
            )
            .Where(route => route.Path.StartsWith("/v1/") && route.Methods is not null)
            .Where(route => !route.Path.Contains("/login/") && !route.Path.Contains("/livestream/"))
            .Select(route => (route.Path, route.Methods!.HttpMethods[0]))
            .ToList();
        // With an empty list the loops over it would pass without testing anything.
        Assert.NotEmpty(routes);
        return routes;
    }
}
