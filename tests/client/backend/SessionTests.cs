/*
 * Checks how Session.UserInfo and the repeating token checks follow the server's replies, above
 * all replies that come late. HoldReplies keeps answers back until its release function is called,
 * which lets a test change the session while a request is under way. Step moves the frames and
 * clock that drive the timers, and Settle lets outstanding work finish before the assertions.
 */
using Qel.Api;
using Qelvora.Shell;

namespace Qelvora.Tests.Backend;

public sealed class SessionTests(RecordingEndpoint endpoint) : RecordedApiTest(endpoint)
{
    private const string Refused = """{"result":false,"error":{"code":"401"}}""";

    [Fact]
    public void The_user_record_follows_the_replies()
    {
        ReplyData("""{"token":"t1","id":"bo","nickname":"Bo","bio":"Hi","expiry":4102444800000}""");
        Success<Member>((ok, fail) => Api.Login("bo", "pw", ok, fail));
        Assert.Equal(
            ("t1", "bo", 4102444800000),
            (Session.UserInfo!.token, Session.UserInfo.id, Session.UserInfo.expiry)
        );

        // This reply has no nickname; the next one does. Afterwards the token is still t2, while
        // the nickname follows the later reply.
        ReplyData("""{"token":"t2","id":"bo"}""");
        Success<Member>(Api.RenewToken);
        ReplyData("""{"token":"","id":"bo","nickname":"Bob","bio":"Hi"}""");
        Success<Member>(Api.ValidateToken);
        Assert.Equal(("t2", "Bob"), (Session.UserInfo.token, Session.UserInfo.nickname));

        // The nickname stored is the one the server returns, not the one asked for: B** instead of
        // Bad. The null reply after it leaves B** in place.
        ReplyData("\"B**\"");
        Success<string>((ok, fail) => Api.EditNickname("Bad", ok, fail));
        ReplyData("null");
        Success<string>((ok, fail) => Api.EditNickname("Other", ok, fail));
        ReplyData("\"\"");
        Success<string>((ok, fail) => Api.EditBio("", ok, fail));
        Assert.Equal(("B**", ""), (Session.UserInfo.nickname, Session.UserInfo.bio));

        ReplyData("""{"message":"Goodbye"}""");
        Assert.Equal("Goodbye", Success<string>((ok, fail) => Api.DeleteAccount("pw", "pw", ok, fail)));
        Assert.Null(Session.UserInfo);
    }

    [Theory]
    [InlineData("401", "")]
    [InlineData("E1", Token)]
    public void Only_a_sign_in_refused_with_401_empties_the_token_and_only_after_the_fail_action(
        string code,
        string token
    )
    {
        Reply(Refused.Replace("401", code));
        string? seen = null;
        // The fail action notes the token at the moment it runs, which proves that it still sees
        // the old one even when a 401 empties it afterwards.
        Api.Login("ann", "wrong", null, _ => seen = Session.UserInfo!.token);
        Settle();
        Assert.Equal((Token, token, "ann"), (seen, Session.UserInfo!.token, Session.UserInfo.id));
    }

    [Theory]
    [InlineData("bo-token")]
    [InlineData(null)]
    public void Late_replies_do_not_touch_the_next_session(string? nextToken)
    {
        var release = HoldReplies();
        Api.ValidateToken(null, null);
        Api.RenewToken(null, null);
        // Kept in a variable so that Assert.Same can show the record was not even replaced by an
        // equal one.
        var next = Session.UserInfo = nextToken == null ? null : new() { token = nextToken, id = "bo" };
        release("""{"result":true,"data":{"id":"ann","token":"renewed"}}""");
        Settle();
        Assert.Same(next, Session.UserInfo);
    }

    [Fact]
    public void A_late_nickname_is_not_given_to_the_next_user()
    {
        var release = HoldReplies();
        Api.EditNickname("Annie", null, null);
        // The user changes while the rename is under way, so its reply belongs to someone who has
        // left.
        Session.UserInfo = new() { token = "bo-token", nickname = "Bo" };
        release("""{"result":true,"data":"Annie"}""");
        Settle();
        Assert.Equal("Bo", Session.UserInfo.nickname);
    }

    [Fact]
    public void The_timers_run_on_real_time_until_they_are_stopped()
    {
        Time.Scale = 0;
        Api.StartRenewTokenRepeat(null);
        // A second start must not add a second set of timers, or the counts below would double.
        Api.StartRenewTokenRepeat(null);
        Step(seconds: 0);
        // With the scale at 0, only real time can drive these steps.
        Step(frames: 61, seconds: 1);
        Api.StopRenewRepeat();
        Step(frames: 61, seconds: 1);
        Settle();
        // The counts fit a run at once and then one every 5 and every 60 seconds: 0, 5 and so on
        // to 60 makes 13, and 0 and 60 makes 2. The steps after the stop add none.
        Assert.Equal(
            (13, 2),
            (Sent.Count(line => line.Contains("/validate")), Sent.Count(line => line.Contains("ONLINE")))
        );
    }

    [Fact]
    public void An_invalid_token_is_reported_once_to_the_action_that_started_the_timers()
    {
        List<string> reports = [];
        Api.StartRenewTokenRepeat(() => reports.Add("first"));
        Api.StartRenewTokenRepeat(() => reports.Add("ignored"));
        // A plain server error says nothing about the token, so it must not be reported.
        Reply("", status: 500);
        Validate();
        Assert.Empty(reports);

        Reply(Refused);
        Validate();
        // The refusal is repeated, yet first appears only once in the list.
        Validate();
        // Stopping lets the next start bring its own action; without it, second would be ignored
        // like the earlier one.
        Api.StopRenewRepeat();
        Api.StartRenewTokenRepeat(() => reports.Add("second"));
        Validate();
        Assert.Equal(["first", "second"], reports);

        static void Validate()
        {
            Step(seconds: 5);
            Settle();
        }
    }

    [Fact]
    public void A_late_refusal_of_the_old_token_does_not_sign_the_next_user_out()
    {
        var release = HoldReplies();
        var signedOut = false;
        Api.StartRenewTokenRepeat(() => signedOut = true);
        Step();
        // The token changes between the check and its refusal, so the refusal no longer concerns
        // the current user.
        Session.SetToken("bo-token");
        release(Refused);
        Settle();
        Assert.False(signedOut);
    }

    [Fact]
    public void A_second_facade_destroys_itself()
    {
        var first = Api;
        var second = ApiManager.Template.Create();
        Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, Api);
    }

    [Fact]
    public void Another_products_facade_brings_its_own_stored_token()
    {
        GameSaveManager.instance.SetUserToken("not this one");
        var product = new SceneObject("Product").AddApiEndpoints().Add(new ProductFacade());
        Success<int>(product.PassCyber);

        Session.UserInfo = null;
        Assert.Equal("401", Failure<int>(product.PassCyber).code);
        product.stored = "kept";
        Success<int>(product.PassCyber);

        // The first request carries the session's token and the last one the product's own. The
        // call in between ended in 401 without sending anything.
        Assert.Equal([Token, "kept"], Endpoint.Requests.Select(request => request.Token));
        // Three calls read the stored token three times in total, although only two requests went
        // out.
        Assert.Equal(3, product.asked);
    }

    private sealed class ProductFacade : IApiManager
    {
        public string stored = "";
        public int asked;

        public override string GetUserToken()
        {
            asked++;
            return stored;
        }
    }
}
