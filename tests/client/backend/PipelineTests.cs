/*
 * Checks how a request runs from the facade to its callbacks: reading replies, timeouts, refusals
 * before sending, headers, hooks and the log. The recording endpoint plays the backend; a test
 * sets the reply, makes a call and looks at what the caller got, what was sent or what was logged.
 * Tests of immediate failures call the facade directly, because Outcome steps the engine and would
 * hide a late callback.
 */
using ApiLib.Api.Interface;
using Qel.Api;
using QelGameSignature;
using Qelvora.Protocol;

namespace Qelvora.Tests.Backend;

public sealed class PipelineTests(RecordingEndpoint endpoint) : RecordedApiTest(endpoint)
{
    /// <summary>
    /// The code is the error object's own if there is one; -999 if the result is not true and no
    /// error object comes, as with the capitalised "Result"; the HTTP status for a 401, even if the
    /// body claims success; and -1 for a body that cannot be read as an envelope with an int. Data
    /// of a wrong type does no harm once the result is false, so "no number" still gives E1.
    /// </summary>
    [Theory]
    [InlineData(200, """{"result":false,"data":null,"error":{"code":"E1","message":"m"}}""", "E1", "m")]
    [InlineData(200, """{"result":false,"data":"no number","error":{"code":"E1"}}""", "E1", null)]
    [InlineData(200, """{"result":false,"message":"x"}""", "-999", "x")]
    [InlineData(200, """{"Result":true}""", "-999", null)]
    [InlineData(
        401,
        """{"result":true,"data":1}""",
        "401",
        "The server could not handle the request (HTTP 401). Please try again later."
    )]
    [InlineData(200, "", "-1", "The server's reply could not be read. Please try again.")]
    [InlineData(200, "<html>", "-1", "The server's reply could not be read. Please try again.")]
    [InlineData(200, "null", "-1", "The server's reply could not be read. Please try again.")]
    [InlineData(200, "[]", "-1", "The server's reply could not be read. Please try again.")]
    [InlineData(200, """{"result":true,"data":{}}""", "-1", "The server's reply could not be read. Please try again.")]
    public void A_bad_reply_fails_once(int status, string body, string code, string? message)
    {
        Reply(body, status);
        var error = Failure<int>(Api.PassCyber);
        Assert.Equal((code, message), (error.code, error.message));
    }

    /// <summary>
    /// Only the result counts: an error object beside it is ignored, and null or absent data
    /// becomes the default 0.
    /// </summary>
    [Theory]
    [InlineData("""{"result":true,"data":3,"error":{"code":"E"},"unknown":1}""", 3)]
    [InlineData("""{"result":true,"data":null}""", 0)]
    [InlineData("""{"result":true}""", 0)]
    public void A_true_result_is_a_success(string body, int data)
    {
        Reply(body);
        Assert.Equal(data, Success<int>(Api.PassCyber));
    }

    [Fact]
    public void A_server_that_is_silent_or_absent_fails_the_request_in_the_players_language()
    {
        var usual = ApiConfig.RequestTimeout;
        ApiConfig.RequestTimeout = TimeSpan.FromMilliseconds(200);
        // The returned action is dropped, so no reply comes and the 200 ms timeout has to end the
        // call.
        HoldReplies();
        var silent = Outcome<int>(Api.PassCyber).Error;
        ApiConfig.RequestTimeout = usual;
        Assert.Equal(("0", "The server did not answer in time. Please try again."), (silent?.code, silent?.message));

        StartClient(port: 1);
        Localization.Language = Language.Japanese;
        var absent = Failure<Member>((ok, fail) => Api.Login("a", "b", ok, fail));
        Assert.Equal(
            ("0", "サーバーに接続できません。通信環境を確認して、もう一度お試しください。"),
            (absent.code, absent.message)
        );
        Assert.Contains(Logged, line => line.StartsWith("Cannot reach the server: ") && line.Contains(":1"));
    }

    [Fact]
    public void A_request_that_cannot_be_built_fails_inside_the_call_and_sends_nothing()
    {
        // The success callbacks are null, since these calls must fail first. The names ".." and
        // "." cannot be sent as path segments, because a URI would fold them away and address
        // another resource.
        Action<Action<Error>>[] calls =
        [
            fail => Api.EditNickname("", null, fail),
            fail => Api.EditNickname(null, null, fail),
            fail => Api.GetUserPreferenceByUserName("..", "USER_DATA", null, fail),
            fail => Api.GetSystemPreferene(".", null, fail),
            fail => Api.UpdateGameRankingByGameRankingId("never started", "End", "1", null, fail),
            fail =>
                Api.CreateOrUpdateFurniture(
                    1,
                    new() { furnitureList = [new("", "I", 1, 0, 0, 0, 0, 0, 0, null)] },
                    null,
                    fail
                ),
            fail => Api.BatchProgressInvitations([new("delete", 1), new("drop", 2)], null, fail),
            fail =>
            {
                // The environment is shared state, so this case stands last.
                Api.SetEnv("nowhere");
                Api.GetFriendList(null, fail);
            },
        ];
        Assert.All(
            calls,
            call =>
            {
                List<string?> codes = [];
                // No step lies between the call and the check, so a callback that came later would
                // be missed and fail the test.
                call(error => codes.Add(error.code));
                Assert.Equal(["-1"], codes);
            }
        );
        Settle();
        Assert.Empty(Sent);
        Assert.Contains("The field \"nickname\" cannot be empty.", TakeErrors());
    }

    [Fact]
    public void Without_a_token_the_guard_and_the_admission_refuse_inside_the_call()
    {
        Session.UserInfo = null;
        List<(string?, string?)> errors = [];
        Api.GetFriendList(null, error => errors.Add((error.code, error.message)));
        Api.Logout(null, error => errors.Add((error.code, error.message)));
        // Both refusals concern the missing token, but Logout reports null as its code, so a
        // caller cannot recognise them by "401" alone.
        Assert.Equal([("401", "SynchronizeSessionToken_ERROR"), (null, "ERROR_USER_TOKEN_EMPTY")], errors);
    }

    [Fact]
    public void A_header_that_cannot_be_set_is_left_out()
    {
        Session.CurrentLanguage = null;
        // The line break makes the value illegal in a header. The request still goes out, with
        // both headers absent.
        Session.SetToken("a\r\nX-Other: b");
        Success<int>(Api.PassCyber);
        Assert.Equal(new("POST /v1/system/preference/cyber", null, null), Assert.Single(Endpoint.Requests));
    }

    [Theory]
    [InlineData("""{"result":true,"data":1}""", "before 1,caller 1,after 1")]
    [InlineData("""{"result":false,"error":{"code":"E"}}""", "before E,caller E,after E")]
    public void Hooks_run_around_the_action_and_cannot_change_what_it_gets(string body, string expected)
    {
        Reply(body);
        List<string> steps = [];
        // Records the step and returns a substitute, 9 or an empty error; the caller and the later
        // hook must still see the server's 1 or E.
        T Note<T>(string step, T result)
        {
            steps.Add(step);
            return result;
        }
        Api.memberApiCoroutine.HandleCoroutine<Envelope<int>, int>(
            ApiConfig.API_ENDPOINT(),
            null,
            EnumRequestMethod.GET,
            new()
            {
                SuccessCallback = data => steps.Add($"caller {data}"),
                FailCallback = error => steps.Add($"caller {error.code}"),
            },
            data => Note($"before {data}", 9),
            data => Note($"after {data}", 9),
            error => Note($"before {error.code}", new Error()),
            error => Note($"after {error.code}", new Error())
        );
        Settle();
        Assert.Equal(expected, string.Join(',', steps));
    }

    [Fact]
    public void No_secret_reaches_the_log()
    {
        ReplyData("""{"token":"SECRET1","nickname":"Ann"}""");
        Success<Member>((ok, fail) => Api.Login("ann", "SECRET2", ok, fail));
        ReplyData("""{"list":[{"password":"SECRET3","Password":"SECRET4"}]}""");
        // The caller must get the real value; only the log leaves it out.
        Assert.Equal(
            "SECRET3",
            Success<HomePublicOptionListReturn>((ok, fail) => Api.GetUserPublicOptionsListByType(1, "U", ok, fail))
                .list![0]
                .password
        );
        // The reply breaks off inside the string, so masking cannot depend on valid JSON. In the
        // password below, the "&" must not end the masked part.
        Reply("""{"result":true,"data":{"password":"SECRET5""");
        Failure<HomePublicOptionReturn>(
            (ok, fail) => Api.UpdateHomePublicOptionByOptionId(2, true, "a&x=SECRET6", ok, fail)
        );

        var log = string.Join('\n', Logged);
        Assert.DoesNotContain("SECRET", log);
        Assert.DoesNotContain("TestKey", log);
        // These lines must exist, or an empty log would pass the checks above.
        Assert.Contains("/v1/home/publicoptions/2?isPublic=True&password=, Method : PUT---------------", log);
        Assert.Contains("""-----------API RESPONSE ---------::{"result":true,"data":{"nickname":"Ann"}}""", log);
    }
}
