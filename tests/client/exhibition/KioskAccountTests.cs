/*
 * Checks how the kiosk signs visitors in, registers and removes them, and stores their language. A
 * test sets up a KioskFlow with a FakeFront, starts an action, runs frames until a request is
 * sent, and hands a reply to accounts.Replied itself. What follows shows in the popup, the current
 * step and page, and the calls the front recorded. Because replies are passed in by hand, the
 * tests decide exactly when an answer arrives and what it says.
 */
using Qelvora.Exhibition;

namespace Qelvora.Tests.Client.Exhibition;

public sealed class KioskAccountTests : EngineTest
{
    private static KioskFlow Login(out FakeFront front, string email = "mia@example.com")
    {
        var flow = FlowSteps.Kiosk(out front, Page.LANGUAGE);
        // The known visitor that Kiosk sets up is replaced by an empty profile. That, the shared
        // password and the user must be in place before LOGIN opens, so that the page starts with
        // an unknown visitor waiting for a touch.
        flow.profile = UserProfile.GetInstance();
        flow.accounts.SharedPassword = "20261229";
        flow.accounts.AppUser = () => (email, "Mia & Co");
        flow.ChangePage(Page.LOGIN);
        flow.Run();
        return flow;
    }

    [Fact]
    public void An_unknown_visitor_is_registered_on_the_next_frame_without_a_word()
    {
        var flow = Login(out var front);
        Assert.Equal((LoginStatus.TOUCH, 1), (flow.accounts.loginStatus, flow.currentStep));
        flow.accounts.TryTouchStart();
        flow.Run();
        var login = Assert.Single(front.Sent);
        // Values are percent-encoded, so the @ and, in the registration further down, the & in the
        // name cannot split the form's fields.
        Assert.Equal("email=mia%40example.com&password=20261229", login.Body);
        flow.accounts.Replied(
            login,
            """{"errorCode":"NotAuthorizedException","message":"Incorrect username or password"}"""
        );
        // A refused sign-in shows no popup. The registration goes out with the next frame, so
        // another Run is needed before it can be read.
        Assert.False(flow.Popup.IsShown);
        flow.Run();
        var register = front.Sent[^1];
        Assert.Equal("/cuser/", register.Path);
        Assert.Equal("name=Mia%20%26%20Co&password=20261229&email=mia%40example.com&phone=20261229", register.Body);

        flow.accounts.Replied(
            register,
            """{"PK":"VISIT#123456789abc","SK":"USER#x#Mia","userName":"Mia & Co","phone":"20261229","email":"mia@example.com"}"""
        );
        Assert.Equal(("LOGIN_SUCCESS", 12), (flow.Popup.Term, flow.currentStep));
        // The visitor's id is the part of PK after the #, and the registration day is set on the
        // kiosk.
        Assert.Equal(("123456789abc", KioskDay.Today), (flow.profile.userID, flow.profile.registerDate));
        Assert.Contains("123456789abc", front.Saved[^1]);
        // The password also comes back as the phone number in the reply, so neither the request
        // nor the reply may reach the log unmasked.
        Assert.DoesNotContain(Logged, line => line.Contains("20261229"));
        flow.Run();
        Assert.Equal(LoginStatus.ENTER, flow.accounts.loginStatus);
        flow.accounts.Success();
        Assert.Equal(Page.QR_ENTRANCE, flow.currentPage);
    }

    /// <summary>
    /// An error code other than a refused sign-in must not lead to a registration, and a PK without
    /// a # holds no visitor id. Replies like these, or text that is not JSON, save nothing.
    /// </summary>
    [Theory]
    [InlineData(" {\"PK\":\"VISIT#abc\"}")]
    [InlineData("{\"errorCode\":\"UsernameExistsException\",\"message\":\"taken\"}")]
    [InlineData("{\"PK\":\"VISIT\"}")]
    [InlineData("{not json}")]
    public void A_reply_that_is_no_account_says_the_network_failed_and_waits_for_the_form(string reply)
    {
        var flow = Login(out var front);
        flow.accounts.TryTouchStart();
        flow.Run();
        flow.accounts.Replied(front.Sent[^1], reply);
        Assert.Equal(("ERROR_NETWORK404", 4), (flow.Popup.Term, flow.currentStep));
        Assert.Empty(front.Saved);
    }

    [Fact]
    public void The_words_of_a_refusal_in_a_visitors_own_name_do_not_refuse()
    {
        // The words of a refusal stand inside userName here, so the verdict has to rest on the
        // reply's fields and not on a search through its text.
        const string named = """{"PK":"VISIT#abcdef","userName":"errorCode Incorrect username or password"}""";
        Assert.Equal(ReplyKind.Accepted, AccountReply.Read(named, needsAccount: true));
        Assert.Equal("""{"phone":"****"}""", AccountReply.ForLog("""{"phone":"20261229"}"""));
    }

    [Fact]
    public void Without_a_signed_in_user_the_form_asks_for_an_e_mail()
    {
        var flow = Login(out var front, email: "");
        flow.accounts.TryTouchStart();
        flow.Run();
        Assert.Equal(("EMPTY_EMAIL", 4), (flow.Popup.Term, flow.currentStep));
        Assert.Empty(front.Sent);
    }

    /// <summary>
    /// The rows also fix the order of the checks. An empty password is named before the mismatch it
    /// causes, and 1234567 against 7654321 is both too short and different but reports the length.
    /// A null fault means the form may be sent.
    /// </summary>
    [Theory]
    [InlineData("", "12345678", "12345678", true, "EMPTY_NAME")]
    [InlineData("Mia", "", "12345678", true, "EMPTY_PASSWORD")]
    [InlineData("Mia", "1234567", "7654321", true, "PASSWORD_NEED_EIGHT")]
    [InlineData("Mia", "12345678", "12345679", true, "PASSWORD_NOT_MATCH")]
    [InlineData("Mia", "12345678", "12345678", false, "PRIVACY_NOT_ACCEPT")]
    [InlineData("Mia", "12345678", "12345678", true, null)]
    public void The_register_form_names_its_first_fault(
        string name,
        string password,
        string again,
        bool privacy,
        string? fault
    )
    {
        var form = new RegisterForm
        {
            userName = name,
            email = "a@b.c",
            password = password,
            password2 = again,
            privacy = privacy,
        };
        Assert.Equal(fault, form.Check());
    }

    [Fact]
    public void A_removed_visitor_is_stored_empty_and_their_photo_goes()
    {
        var flow = FlowSteps.Kiosk(out var front, Page.MAIN);
        flow.profile.email = "mia@example.com";
        flow.accounts.RemovePlayerData();
        Assert.Equal("email=mia%40example.com&accountId=abc", front.Sent[^1].Body);
        // Without a reply the confirmation closes but the visitor stays. Only the answer to the
        // removal below stores an empty profile, has the front forget the visitor and returns to
        // LOGIN.
        flow.accounts.Replied(front.Sent[^1], null);
        Assert.Equal((1, "abc"), (front.ConfirmationsClosed, flow.profile.userID));

        flow.accounts.Replied(front.Sent[^1], """{"PK":"VISIT#abc","deleted":true}""");
        Assert.Equal("REMOVE_SUCCESS", flow.Popup.Term);
        Assert.False(UserProfile.GetInstance(front.Saved[^1]).HasVisitor);
        Assert.Equal((1, Page.LOGIN), (front.Forgotten, flow.currentPage));
    }

    [Fact]
    public void A_known_visitor_of_another_day_is_welcomed_back_to_the_entrance()
    {
        var flow = FlowSteps.Kiosk(out _, Page.LANGUAGE);
        // A visit on an earlier day goes straight to ENTER without a touch, while a visitor
        // already checked in today waits for the touch and then goes to MAIN.
        flow.profile.lastCheckinTime = "2020/01/01";
        flow.ChangePage(Page.LOGIN);
        flow.Run(2f / 30f);
        Assert.Equal((LoginStatus.ENTER, 13), (flow.accounts.loginStatus, flow.currentStep));

        flow.profile.lastCheckinTime = KioskDay.Today;
        flow.ChangePage(Page.LOGIN);
        flow.Run();
        flow.accounts.TryTouchStart();
        Assert.Equal(Page.MAIN, flow.currentPage);
    }

    [Fact]
    public void The_language_is_stored_only_when_it_changes_and_leads_to_the_account_page()
    {
        // The language is shared state, so it is set here to make choosing English no change at
        // all; the front is then not asked to store anything.
        Localization.Language = Language.English;
        var flow = FlowSteps.Kiosk(out var front, Page.LANGUAGE);
        flow.SelectLanguage(KioskLocales.English);
        Assert.Equal((Page.LOGIN, null), (flow.currentPage, front.Language));

        flow.ChangePage(Page.MAIN);
        flow.SelectLanguage(KioskLocales.SimplifiedChinese);
        Assert.Equal((0, 1), (front.Language, front.LanguageClosed));
        Assert.Equal("万", KioskLocales.Score2String(123, flow.lastLanguageId)[^1..]);
        Assert.True(Localization.Simplified);
        Assert.Equal(Language.Chinese, Localization.Language);
    }

    /// <summary>
    /// Each step sends its form and moves on to a step that waits for the answer: 3 signs in and
    /// waits at 9, 5 registers and waits at 11.
    /// </summary>
    [Theory]
    [InlineData(3, "/user/", 9)]
    [InlineData(5, "/cuser/", 11)]
    public void The_steps_that_show_a_form_send_it(int step, string path, int waiting)
    {
        var flow = Login(out var front);
        flow.SetStep(step);
        flow.Run(2f / 30f);
        Assert.Equal((path, waiting), (front.Sent[^1].Path, flow.currentStep));
    }
}
