/*
 * Follows a user from the title through the form, the server's gates and the downloads into the
 * city, and back out when something fails. Most journeys begin with Submit, which fills in the
 * form and returns without waiting for the answer. The question containing " MB" is the sign that
 * signing in worked, as it is asked only after the form and gates are passed. Failures are made by
 * stopping the server, changing its preferences, or putting a Line between guest and server.
 */
using Qelvora.Server;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public class SignInJourneys : Journey
{
    [Fact]
    public void A_first_run_ends_in_the_city_and_the_second_needs_only_Start()
    {
        var ann = Submit();
        // Two downloads are asked for one after the other. Waiting for the question to go keeps
        // the second round from taking the first question for its own.
        for (var download = 0; download < 2; download++)
        {
            ann.Sees(" MB");
            ann.Click("General/O2");
            ann.StopsSeeing(" MB");
            ann.Sees("100 %");
        }
        ann.Sees("Menu/Loading");
        // The pages that open on arrival are left alone here, because the next steps check that
        // one is shown while the other waits.
        ann.Arrive("CityScene", closePages: false);

        Assert.True(ann.Read(() => SoundManager.instance.bgmSource.IsPlaying));
        ann.Until("the news waits behind the guide", () => PopupManager.instance.pendingWebviews.Count() == 1);
        ann.Click("close");
        ann.Wait(0.5f);
        ann.Click("close");
        Assert.Contains("CityScene ENTER", Visits());
        var validations = ann.Logged.Count(line => line == "ValidateToken");
        ann.Wait(10.5f);
        // Counts only the checks made during the wait. One every 5 seconds, for instance, would
        // fall into 10.5 seconds two or three times, depending on where the wait begins.
        Assert.InRange(ann.Logged.Count(line => line == "ValidateToken") - validations, 2, 3);

        ann = ann.Restart();
        ann.Click("Start");
        ann.Until(
            "the city, without a question",
            () => Scenes.Active.Name == "CityScene" && !SceneLoadingManager.instance.isLoading
        );
        // Gives a page that opens late the time to appear, so that the check for no close button
        // means something.
        ann.Wait(1);
        Assert.False(ann.CanClick("close"));
    }

    [Fact]
    public void The_form_points_out_mistakes_and_can_be_sent_again_with_Enter()
    {
        // An address without a dot in its domain and a password of three spaces must both be
        // pointed out at once, and without any request to the server.
        var ann = Submit("ann@example", "   ");
        ann.Sees("Login/Email_Warning");
        ann.Sees("Login/Password_Warning");
        Assert.DoesNotContain(ann.Logged, line => line.Contains("/v1/"));

        // The blanks around the address must do no harm: the later try succeeds with this field
        // untouched.
        ann.Fill("Email", " ann@example.com ");
        ann.Fill("Password", "not my password");
        ann.Press(Key.Enter);
        ann.Sees("password is");
        ann.Click("General/O2");
        Assert.False(ann.Shows("Login/Email_Warning"));

        ann.Fill("Password", Playground.Password);
        ann.Press(Key.Enter);
        ann.Sees(" MB");
        Assert.DoesNotContain(ann.Logged, line => line.Contains(Playground.Password));
    }

    /// <summary>
    /// Each row gives a gate, a value that closes it, the message expected and a value that opens
    /// it. Lower-case "true" counts as closed, 47 as too new a version to let 46 in, and "soon",
    /// which is no number, as a failed read and not as an old version.
    /// </summary>
    [Theory]
    [InlineData("CAN_ACCESS_GAME", "true", "Login/Access_Fail", "TRUE")]
    [InlineData("ANDROID_VERSION_CODE", "47", "Login/Version_Fail", "46")]
    [InlineData("ANDROID_VERSION_CODE", "soon", "Login/Renew_Fail_Text", "46")]
    public void A_closed_gate_says_why_and_lets_one_try_again(string gate, string closed, string message, string open)
    {
        world.Service<SystemPreferences>().Set(gate, gate, closed);
        var ann = Submit();
        ann.Sees(message);
        ann.Click("General/O2");
        // Only the version message leads on to an update page, which has to be closed before the
        // form can be reached.
        if (message == "Login/Version_Fail")
        {
            ann.Sees("Update Qelvora");
            ann.Click("close");
        }

        world.Service<SystemPreferences>().Set(gate, gate, open);
        ann.Click("SignIn");
        ann.Sees(" MB");
    }

    [Fact]
    public void A_server_that_is_down_costs_neither_the_form_nor_the_token()
    {
        world.StopServer();
        var ann = Submit();
        ann.Sees("Login/Renew_Fail_Text");
        ann.Click("General/O2");
        world.StartServer();
        // Nothing is typed again, so this works only if the form has kept its contents.
        ann.Click("SignIn");
        ann.Sees(" MB");

        world.StopServer();
        ann = ann.Restart();
        ann.Click("Start");
        ann.Sees("Login/Renew_Fail_Text");
        ann.Click("General/O2");
        world.StartServer();
        // Start alone must reach the download question. Had the failed try thrown the token away,
        // the form would come up here.
        ann.Click("Start");
        ann.Sees(" MB");
    }

    [Fact]
    public void A_failed_or_declined_download_leaves_a_way_on()
    {
        var ann = Submit();
        ann.Sees(" MB");
        world.StopServer();
        ann.Click("General/O2");
        ann.Sees("Menu/Download_FailTxt");
        world.StartServer();
        ann.Click("General/O2");

        ann.Click("Start");
        ann.Sees(" MB");
        ann.Click("General/O2");
        ann.Sees("100 %");
        ann.Sees(" MB");
        // The first pack is complete and the question now is about the second, which is declined.
        // Start must still work afterwards.
        ann.Click("General/O3");

        ann.Click("Start");
        ann.Arrive("CityScene");
    }

    [Theory]
    [InlineData("CAN_ACCESS_GAME")]
    [InlineData("ANDROID_VERSION_CODE")]
    public void A_gate_that_the_server_does_not_list_is_a_failed_read(string gate)
    {
        // The Line changes the gate's name on its way to the guest, so the answer arrives but the
        // gate is not in it. That must count as a failed read, not as an open or closed gate.
        using var line = new Line(world.Port) { Garbles = (gate, "NO_SUCH_GATE") };
        var ann = Submit(over: line);
        ann.Sees("Login/Renew_Fail_Text");
        Assert.DoesNotContain(ann.Logged, text => text.StartsWith(gate + " "));
        ann.Click("General/O2");
        line.Garbles = null;
        ann.Click("SignIn");
        ann.Sees(" MB");
    }

    [Fact]
    public void A_download_cut_halfway_is_asked_for_again_in_full()
    {
        var size = world.Service<ContentPacks>().Find("Preload")!.Bytes.Length;
        // Built with the invariant culture so that the decimal sign is a point on any machine, as
        // in "12.30 MB".
        var question = FormattableString.Invariant($"{Engine.Catalogue.Megabytes(size):F2} MB");
        using var line = new Line(world.Port) { BreaksAfter = size / 2 };
        var ann = Submit(over: line);
        ann.Sees(question);
        ann.Click("General/O2");
        ann.Sees("Menu/Download_FailTxt");
        // The line breaks after half the bytes, so progress can be no more than 50, and at least 1
        // shows that the download had really begun.
        Assert.InRange(ann.Read(() => SceneObject.FindFirst<Login>()!.progress), 1f, 50f);

        line.BreaksAfter = long.MaxValue;
        ann.Click("General/O2");
        ann.Click("Start");
        // The same full size must be named again. A download that carried on from the cut would
        // ask for less.
        ann.Sees(question);
        ann.Arrive("CityScene");
    }

    [Fact]
    public void A_token_revoked_in_the_city_leads_back_to_the_form()
    {
        var ann = world.SignIn("ann");
        world.Service<Sessions>().RevokeAll("ann@example.com");
        ann.Sees("Menu/Renew_Fail_Text");
        Assert.False(ann.Shows("Menu/Disconnect_reason"));
        ann.Click("General/O2");
        ann.SignIn("ann");
        Assert.Equal("CityScene", ann.Scene);

        ann = ann.Restart();
        // Revoked after the restart, so that it is Start that meets the dead token and not the
        // check that runs in the city.
        world.Service<Sessions>().RevokeAll("ann@example.com");
        ann.Click("Start");
        ann.Sees("Login/Renew_401_Text");
        ann.Click("General/O2");
        ann.Find("SignIn");
    }

    [Fact]
    public void Leaving_the_city_takes_its_shop_along_and_is_logged()
    {
        var ann = world.SignIn("ann");
        Assert.Equal(["City_Shop", "CityScene"], LoadedScenes());

        // The second time round there is no shop to take down.
        for (var round = 0; round < 2; round++)
        {
            ann.Do(() =>
                SceneLoadingManager.instance.LoadScene("CityScene", SceneLoadingManager.LoadingSceneMode.BlackLayer)
            );
            ann.Until("the load ends", () => !SceneLoadingManager.instance.isLoading);
            Assert.Equal(["CityScene"], LoadedScenes());
        }
        // Only the first four entries are compared. The second round adds another LEAVE and ENTER
        // after them.
        Assert.Equal(["LoginScene LEAVE", "CityScene ENTER", "CityScene LEAVE", "CityScene ENTER"], Visits().Take(4));

        string[] LoadedScenes() => ann.Read(() => Scenes.Loaded.Select(scene => scene.Name).ToArray());
    }

    [Fact]
    public void A_popup_holds_the_avatar_until_it_is_closed()
    {
        var ann = world.SignIn("ann");
        ann.Do(() => PopupManager.instance.ShowNotice("Wait a moment"));
        var start = ann.Position;
        ann.Press(Key.W, 0.5f);
        Assert.True(Vector3.Distance(start, ann.Position) < 0.1f);
        ann.Press(Key.Escape);
        ann.StopsSeeing("Wait a moment");
        ann.Press(Key.W, 0.7f);
        Assert.True(Vector3.Distance(start, ann.Position) > 0.5f);
    }

    [Fact]
    public void A_home_without_a_land_is_joined_under_the_name_of_its_scene()
    {
        var ann = world.SignIn("ann");
        ann.Do(() =>
        {
            // The city's room is left first, then the scene change is announced by hand with a
            // scene that only has a name. The log is read straight afterwards, so the room must be
            // entered within that call.
            Presence.RelayaController.instance.Shutdown();
            StageSceneManager.instance.ChangedActiveScene(Scenes.Active, new("HomePlay"));
        });
        Assert.Contains("EnterRoom name : HomePlay", ann.Logged);
    }

    /// <summary>
    /// Sorting is left to the database, while AsEnumerable moves the text formatting into memory.
    /// ToArray finishes the query before Read gives the database back.
    /// </summary>
    private string[] Visits() =>
        world
            .Service<Database>()
            .Read(db =>
                db.Visits.OrderBy(visit => visit.Id)
                    .AsEnumerable()
                    .Select(visit => $"{visit.Scene} {visit.Action}")
                    .ToArray()
            );

    /// <summary>
    /// Each caller has to wait for the outcome it expects, because the last click is not followed
    /// by any check. Passing a Line as over sends the guest's traffic through it.
    /// </summary>
    private Guest Submit(string email = "ann@example.com", string password = Playground.Password, Line? over = null)
    {
        var ann = world.Launch("ann", over: over);
        ann.Click("Start");
        ann.Fill("Email", email);
        ann.Fill("Password", password);
        ann.Click("SignIn");
        return ann;
    }
}
