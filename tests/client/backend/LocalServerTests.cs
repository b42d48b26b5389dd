/*
 * Runs the client facade against a server started for each test in the test's own Home folder.
 * InitializeAsync starts the server and then a client on its port; the tests sign in, start plays
 * and upload scores through the small helpers at the end. They share the secrets list:
 * DisposeAsync stops the server and fails the test if a listed text occurs in a file under Home or
 * in the captured log, so a new password or token has to be added to it.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Qel.Api;
using QelGameSignature;
using QelGameSignature.Helper;
using Qelvora.Protocol;
using Qelvora.Server;
using Qelvora.Shell;
using static Qel.Api.EnumGameTools.Tool;

namespace Qelvora.Tests.Backend;

/// <summary>The real client against the real server. Every test ends by searching logs and database for secrets.</summary>
public sealed class LocalServerTests : ApiTest, IAsyncLifetime
{
    private const string Password = "di's own password";

    private readonly List<string> secrets = [Password, ServerOptions.DefaultDemoPassword, SignDigest.DefaultKey];
    private LocalServer server = null!;

    /// <summary>
    /// Each read builds new options over the same Home, so a restarted server finds the earlier
    /// database.
    /// </summary>
    private ServerOptions Options => new() { Home = Home };

    public async Task InitializeAsync()
    {
        server = await LocalServer.StartAsync(Options);
        StartClient(server.Port);
    }

    public async Task DisposeAsync()
    {
        await server.DisposeAsync();
        Assert.DoesNotContain("SERVER_FAULT", File.ReadAllText(Options.LogPath));
        Assert.True(File.Exists(Options.DatabasePath));
        // Latin-1 turns each byte into one character, so binary files can be searched for ASCII
        // text without decoding errors.
        var files = Directory
            .GetFiles(Home, "*", SearchOption.AllDirectories)
            .Select(File.ReadAllBytes)
            .Select(Encoding.Latin1.GetString);
        foreach (var text in files.Concat(Logged))
            Assert.DoesNotContain(secrets, text.Contains);
    }

    [Fact]
    public async Task A_session_from_sign_in_to_the_board_survives_a_restart()
    {
        server.Services.GetRequiredService<Accounts>().Add("di@example.com", Password);
        SignIn("di", Password);
        var token = Success<Member>(Api.RenewToken).token!;
        secrets.Add(token);
        GameSaveManager.instance.SetUserToken(token);
        Assert.Equal("di", Success<Member>(Api.ValidateToken).name);

        // The key holds characters with a meaning in paths, queries and JSON; its "%2F" must come
        // back as three characters, not as a slash.
        const string key = "a/b%2F?c&d #安\\\"";
        Assert.True(
            Success<InsertGamePreferenceReturn>(
                (ok, fail) => Api.InsertOrUpdatePreference([new("NOTES", key, "line\n二")], ok, fail)
            ).isInserted
        );
        var coinsBefore = Coins();
        Assert.Equal(-1, OwnEntry().ranking);

        StartPlay("Snake");
        var reward = Success(Upload("Snake", "4321")).rewardsUser!.rewards!.Single(pair => pair.name == "VIZIDOR").qty;
        Assert.True(reward > 0);

        // The restart goes through the full clean-up, secret search included, and then builds a
        // new client. No sign-in follows, so the token has to outlive the restart on both ends.
        await server.DisposeAsync();
        await InitializeAsync();

        var read = Success<GetMarzipoEventPreferenceReturn>(
            (ok, fail) => Api.GetUserPreferenceByCategoryNKeys("NOTES", [key], ok, fail)
        );
        Assert.Equal("line\n二", Api.GetPrefValueByKey(read.preference, key));
        Assert.Equal(coinsBefore + reward, Coins());
        var best = Success<GetGameRankingReturn>(
            (ok, fail) => Api.GetAllUserGameRanking("Snake", 10, ok, fail)
        ).rankingList![0];
        Assert.Equal(("di", 4321, 1), (best.nickname, best.score, OwnEntry().ranking));

        Success<string>(Api.Logout);
        Assert.Equal("401", Failure<Member>(Api.ValidateToken).code);
    }

    [Fact]
    public void A_wrong_password_is_refused_in_the_players_language()
    {
        // A refused password must stay out of the logs too.
        secrets.Add("not the password");
        var refusals = new[] { "EN", "ja", "zh" }
            .Select(language =>
            {
                Session.CurrentLanguage = language;
                return Failure<Member>((ok, fail) => Api.Login("ann@example.com", "not the password", ok, fail));
            })
            .ToList();

        Assert.All(refusals, error => Assert.Equal("401", error.code));
        Assert.Equal(3, refusals.DistinctBy(error => error.message).Count());
        Assert.False(Api.isAvaliable());
    }

    [Fact]
    public void A_score_counts_once_for_its_own_player_and_game_and_only_when_signed()
    {
        // The order matters: bo's play comes first so that ann is signed in for the uploads, and
        // her Snake play comes last so that the first upload, which names no play, uses it.
        SignIn("bo");
        var foreign = StartPlay("Snake");
        SignIn("ann");
        var otherGame = StartPlay("Brick");
        var own = StartPlay("Snake");
        var coins = Coins();

        Assert.Equal("BAD_VALUE", Failure(Upload("Snake", "NaN")).code);
        Assert.Equal("NO_SUCH_PLAY", Failure(Upload("Snake", "900", foreign)).code);
        Assert.Equal("NO_SUCH_PLAY", Failure(Upload("Snake", "900", otherGame)).code);
        // Uploads are signed with this key, so it has to be restored before the valid upload
        // below.
        GameUtils.SignKey = "another key";
        Assert.Equal("BAD_SIGNATURE", Failure(Upload("Snake", "900", own)).code);
        GameUtils.SignKey = SignDigest.DefaultKey;
        Assert.Equal((-1, coins), (OwnEntry().ranking, Coins()));

        // The refused attempts have not used up the play. It counts once: the second upload must
        // leave the score at 100 and the coins as they are.
        Success(Upload("Snake", "100", own));
        coins = Coins();
        Assert.Equal("NO_SUCH_PLAY", Failure(Upload("Snake", "900", own)).code);
        Assert.Equal((100, coins), (OwnEntry().score, Coins()));
    }

    [Fact]
    public async Task A_bio_is_cleared_by_an_empty_text_but_never_by_a_broken_body()
    {
        var bio = SignIn("ann").bio;
        Assert.NotEmpty(bio!);
        // 2 << 20 is 2,097,152 characters, more than the server accepts in a body.
        Assert.Equal(
            "BODY_TOO_LARGE",
            Failure<string>((ok, fail) => Api.EditBio(new string('x', 2 << 20), ok, fail)).code
        );

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // A plain HTTP client can send the malformed bodies needed here; the token lets each
        // request get as far as its body.
        http.DefaultRequestHeaders.Add("Qel-Auth", Session.UserInfo!.token);
        foreach (var type in (string[])["multipart/form-data; boundary=b", "multipart/form-data", "application/json"])
        {
            var body = new StringContent("--b\r\nbroken")
            {
                Headers = { ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type) },
            };
            using var reply = await http.PutAsync(ApiConfig.API_EDIT_BIO(), body);
            var code = (string?)JsonNode.Parse(await reply.Content.ReadAsStringAsync())!["error"]?["code"];
            // The refusal comes with HTTP 200; only the code in the envelope shows it.
            Assert.Equal((HttpStatusCode.OK, "BAD_BODY"), (reply.StatusCode, code));
        }
        Assert.Equal(bio, Success<Member>(Api.GetUserInfo).bio);

        Success<string>((ok, fail) => Api.EditBio("", ok, fail));
        // The tuple is evaluated from left to right, so the session's copy is read before
        // GetUserInfo can refresh it.
        Assert.Equal(("", ""), (Session.UserInfo.bio, Success<Member>(Api.GetUserInfo).bio));
    }

    [Fact]
    public void Tools_and_teams_mean_the_same_on_both_ends()
    {
        SignIn("ann");
        int[] Quantities() =>
            [
                .. Success<List<GameInventoryApi.GameTool>>(
                        (ok, fail) => Api.GetGameToolsList([_110104, _110105], ok, fail)
                    )
                    .Select(tool => tool.Qty),
            ];
        var tools = Quantities();
        Success<bool>((ok, fail) => Api.UseGameTool(_110104, 1, ok, fail));
        Assert.Equal([tools[0] - 1, tools[1]], Quantities());

        // Asks the server anew at each call, so that quota and claim are read as they stand after
        // the play.
        GetUserGameInventoryReturnObject Avatar() =>
            Success<GetUserGameInventoryReturn>(
                (ok, fail) => Api.GetAvatarNftGameItemInventory("Zadir", ok, fail)
            ).list![0];
        int PlaysLeft() =>
            ApiHelper.GetAttribute<int>(
                EnumAttributeCategoryKey.PLANET_EXPERIENCE_DAILY_QUOTA,
                "Zadir",
                Avatar().attributeItemList
            );
        var (picked, plays) = (Avatar().gameItemId!, PlaysLeft());
        StartPlay("Zadir", picked);
        Assert.Equal(picked, Assert.Single(Success(Upload("Zadir", "3000")).allRewardsNFT!).nftId);
        Assert.Equal(plays - 1, PlaysLeft());
        Assert.True(ApiHelper.IsClaimedAchievement("Zadir", Avatar()));
    }

    [Fact]
    public void The_server_understands_the_form_and_signature_of_every_request()
    {
        foreach (var row in WireTests.Cases)
        {
            // A token of its own for each case keeps one that ends the session from spoiling the
            // next.
            Session.SetToken(server.Services.GetRequiredService<Sessions>().Issue("ann@example.com"));
            secrets.Add(Session.UserInfo!.token!);
            row.Call();
            Settle();
        }

        var replies = Logged.FindAll(line => line.Contains("API RESPONSE"));
        // One reply per case shows that none was dropped before sending. Other error codes are
        // allowed here, as only form and signature are examined.
        Assert.Equal(WireTests.Cases.Length, replies.Count);
        Assert.DoesNotContain(replies, reply => reply.Contains("BAD_SIGNATURE") || reply.Contains("BAD_BODY"));
    }

    private static float Coins() =>
        Success<GetUserGameInventoryReturn>(
            (ok, fail) => Api.GetGameInventory("N", 1, "", null, false, "", "", ["VIZIDOR"], "", "", null, ok, fail)
        )
            .list!.Sum(item => item.qty);

    private static GameRanking OwnEntry() =>
        Success<GetUserGameRankingReturn>((ok, fail) => Api.GetUserHigestGameRanking("Snake", ok, fail)).ranking!;

    private static string StartPlay(string game, params string[] avatars) =>
        Success<InsertUserGameRankingReturn>(
            (ok, fail) => Api.InsertGameRankingLog(game, "Start", avatars, null, ok, fail)
        ).gameRankingId!;

    /// <summary>
    /// A given playId replaces the remembered one as soon as Upload is called, not when the
    /// returned delegate runs, and it stays in place for later uploads of that game.
    /// </summary>
    private static Action<Action<UpdateUserGameRankingReturn>, Action<Error>> Upload(
        string game,
        string score,
        string? playId = null
    )
    {
        if (playId != null)
            Session.GameInfo.gameRankingIdMap[game] = playId;
        return (ok, fail) => Api.UpdateGameRankingByGameRankingId(game, "End", score, ok, fail);
    }

    /// <summary>
    /// Sign in through this method and not through Api.Login directly, as it adds the token to the
    /// secrets.
    /// </summary>
    private Member SignIn(string name, string password = ServerOptions.DefaultDemoPassword)
    {
        var member = Success<Member>((ok, fail) => Api.Login($"{name}@example.com", password, ok, fail));
        secrets.Add(member.token!);
        return member;
    }
}
