/*
 * Follows an account through its life: sign-in and its limits on guessing, sessions and their
 * expiry, profile edits, deletion, and adding a new account. Most steps go through a Caller as a
 * client would, while Service reaches into the server for what no reply shows. Time passes only
 * where a test moves Clock, and Restart comes before checks that must also hold for a server that
 * has just started.
 */
using System.Text;
using Qelvora.Protocol;
using Qelvora.Server;

namespace Qelvora.Tests.Server;

public sealed class MemberTests : ServerTest
{
    /// <summary>
    /// A wrong password and an unknown address must get the same code and the same kind of message,
    /// so the answer does not tell whether an account exists.
    /// </summary>
    [Theory]
    [InlineData("ann@example.com", "wrong")]
    [InlineData("nobody@example.com", DemoPassword)]
    [InlineData("mika@example.com", DemoPassword)]
    public async Task A_bad_sign_in_is_refused_in_the_callers_language(string email, string password)
    {
        var caller = Stranger();
        caller.Language = "ja";
        var reply = await caller.SignIn(email, password);
        reply.RefusedWith("401");
        Assert.Contains("パスワード", reply.Message);
    }

    [Fact]
    public async Task Guessing_is_limited_by_account_and_by_address_alike_while_others_play_on()
    {
        var guesser = Stranger();
        foreach (var email in new[] { "ann@example.com", "nobody@example.com" })
        {
            // Exactly GuessesPerAccount wrong guesses are still answered with 401. The next
            // attempt is the first to be held back, whatever its password.
            for (var i = 0; i < PasswordChecks.GuessesPerAccount; i++)
                (await guesser.SignIn(email, $"guess {i}")).RefusedWith("401");
            // Even the right password waits now, and an account that does not exist is answered the same way.
            var refused = await guesser.SignIn(email, DemoPassword);
            refused.RefusedWith("TOO_MANY_SIGN_INS");
            Assert.Contains("wait a minute", refused.Message);
        }
        (await Ann.Get("/member/info")).Succeeded();
        (await (await SignIn("bo")).Get("/member/info")).Succeeded();

        // Spread over many accounts, the guesses of one address run out too, though one comes back each second.
        Reply guess;
        // Each guess names a new address, so the limit per account cannot be what stops the loop.
        // The assertion inside ends the test if no limit ever comes.
        var tries = 0;
        while ((guess = await guesser.SignIn($"someone{tries}@example.com", "guess")).Code == "401")
            Assert.True(++tries <= 2 * PasswordChecks.GuessesPerAddress, "The address was never limited.");
        guess.RefusedWith("TOO_MANY_SIGN_INS");
        // The two accounts above already used up 2 * GuessesPerAccount of this address's guesses,
        // so the lower bound is reduced by that much. Guesses that come back while the loop runs
        // can push the count higher.
        Assert.InRange(tries, PasswordChecks.GuessesPerAddress - 2 * PasswordChecks.GuessesPerAccount, 200);
        (await Cy.Get("/member/info")).Succeeded();
    }

    [Fact]
    public async Task A_token_lasts_until_sign_out_or_until_it_goes_unrenewed()
    {
        // A second sign-in gives Ann a separate session, and signing out on one device must leave
        // the other one valid.
        var annsOtherDevice = await SignIn("ann");
        (await Ann.Post("/member/logout")).Succeeded();
        (await Ann.Post("/member/token/validate")).RefusedWith("401");
        (await annsOtherDevice.Post("/member/token/validate")).Succeeded();

        // Bo renews on day 20, so on day 40 his session is 20 days old and still good. Cy's has
        // gone 40 days without renewal and must have ended.
        Clock.Now += TimeSpan.FromDays(20);
        // Renewal answers with a token, which the caller has to carry from here on.
        Bo.Token = (string)(await Bo.Post("/member/token/renew")).Data["token"]!;
        Clock.Now += TimeSpan.FromDays(20);
        await Restart();
        Assert.Equal("bo", Service<Sessions>().FindMember(Bo.Token)?.Name);
        Assert.Null(Service<Sessions>().FindMember(Cy.Token));
        (await Cy.Post("/member/token/renew")).RefusedWith("401");
    }

    [Fact]
    public async Task Ended_sessions_are_swept_without_waiting_for_their_accounts_next_sign_in()
    {
        // This takes the clock past the lifetime of the sessions opened so far, so the one from
        // the next sign-in should be the only one left. The sweep is not tied to a reply, hence
        // the polling for a count of 1.
        Clock.Now += Sessions.Lifetime + TimeSpan.FromDays(1);
        var ann = await SignIn("ann");
        await RoomGuest.Eventually(() => Service<Database>().Read(db => db.Sessions.Count()) == 1);
        (await ann.Get("/member/info")).Succeeded();
    }

    [Fact]
    public async Task Profile_edits_are_checked_and_filtered_and_a_bio_can_be_cleared()
    {
        // The refused names are a blank one, one with a control character, one of 17 characters,
        // and ones with characters that are invisible or change the direction of text, which could
        // make a name look empty or like someone else's.
        foreach (
            var nickname in new[] { " ", "a\0b", new string('x', 17), "\u202Eeob", "Bo\u200B", "\u3164", "a\u2066b" }
        )
            (await Ann.Put("/member/info/nickname", ("nickname", nickname))).RefusedWith("BAD_NICKNAME");
        // The name is trimmed and the masked word keeps its length: the five letters of "Idiot"
        // become five stars, whatever their case.
        Assert.Equal("***** 安", (string?)(await Ann.Put("/member/info/nickname", ("nickname", " Idiot 安 "))).Data);
        (await Ann.Put("/member/info/bio")).Succeeded();

        // The edit above sent no bio field at all, and the bio must then read as an empty string.
        var member = (await Ann.Get("/member/info")).Data;
        Assert.Equal(("***** 安", ""), ((string?)member["nickname"], (string?)member["bio"]));
    }

    [Fact]
    public async Task The_word_filter_masks_whole_words_only()
    {
        // "oxymoron" contains a listed word but is left alone because letters surround it. Chinese
        // puts no spaces between words, so there the match must also work inside a run of
        // characters.
        foreach (
            var (text, masked) in new[]
            {
                ("you IDIOT!", "you *****!"),
                ("an oxymoron", "an oxymoron"),
                ("你是笨蛋嗎", "你是**嗎"),
            }
        )
        {
            var reply = (await Ann.Put("/censor", ("text", text))).Data;
            // The censored flag is expected exactly when the text changed, so it is false for "an
            // oxymoron".
            Assert.Equal((masked, masked != text), ((string?)reply["text"], (bool)reply["censored"]!));
        }
    }

    [Fact]
    public async Task Deleting_an_account_needs_its_password_and_leaves_nothing_behind()
    {
        // The request to Bo and the score leave traces outside Ann's own account, which the
        // deletion has to remove as well. They must therefore exist before it.
        await Ann.Post("/friend/request", ("targetUserId", "u-bo"));
        await Ann.Play("Snake", "99999");
        (await Ann.Put("/member", ("password", "wrong"), ("confirmPassword", "wrong"))).RefusedWith("WRONG_PASSWORD");
        (await Ann.Put("/member", ("password", DemoPassword), ("confirmPassword", "other"))).RefusedWith(
            "PASSWORDS_DIFFER"
        );
        (await Ann.Put("/member", ("password", DemoPassword), ("confirmPassword", DemoPassword))).Succeeded();

        await Restart();
        (await Ann.Get("/member/info")).RefusedWith("401");
        (await Ann.SignIn("ann@example.com", DemoPassword)).RefusedWith("401");
        Assert.Empty((await Bo.Get("/friend/request?type=received")).Rows());
        Assert.DoesNotContain(
            "Ann",
            (await Bo.Get("/game/ranking/month/current/Snake/10")).Column("nickname", "rankingList")
        );
        // The land itself remains and can be read, but without an owner or a house.
        var land = (await Bo.Get("/home/lands/101")).Data;
        Assert.False((bool)land["hasOwner"]!);
        Assert.Null(land["house"]);
    }

    [Fact]
    public async Task An_added_account_gets_a_free_name_and_no_secret_is_written_in_the_clear()
    {
        const string password = "correct horse";
        // The name comes from the part before the @ in lower case, and gets a number because "ann"
        // is taken. The address itself is compared without regard to case, so the second Add
        // throws.
        Assert.Equal("ann2", Service<Accounts>().Add("Ann@Elsewhere.test", password).Name);
        Assert.Throws<InvalidOperationException>(() => Service<Accounts>().Add("ann@elsewhere.test", password));
        // The last request puts the password and the token into the path and query of a route that
        // does not exist, where a log that copied requests would reveal them.
        var caller = Stranger();
        (await caller.SignIn("ann@elsewhere.test", DemoPassword)).RefusedWith("401");
        (await caller.SignIn("ANN@elsewhere.test", password)).Succeeded();
        (await caller.Get($"/unknown/{password}?token={caller.Token}")).RefusedWith("NO_SUCH_ROUTE");

        await Restart();
        foreach (var file in Directory.GetFiles(Options.Home))
        {
            // FileShare.ReadWrite allows reading files the running server still holds open. Latin1
            // turns each byte into one character, so even a binary file can be searched for ASCII
            // text without decoding errors.
            using var reader = new StreamReader(
                new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite),
                Encoding.Latin1
            );
            var written = await reader.ReadToEndAsync();
            foreach (var secret in new[] { password, DemoPassword, caller.Token, Ann.Token, SignDigest.DefaultKey })
                Assert.DoesNotContain(secret, written, StringComparison.Ordinal);
        }
    }
}
