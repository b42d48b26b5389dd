/*
 * Visitors go through the exhibition kiosk: signing in, choosing a language, checking in,
 * collecting scores, tokens and a gift, using the map, and being removed. OpenKiosk leads from the
 * title to the kiosk's first page, CheckedIn builds on it to reach the main page in English, and
 * HoldUp plays a card before the camera. Results are checked on the page, in MainAppLogic's
 * profile and, for the visitor's entry, in the server's ExhibitionVisitors.
 */
using Qelvora.Exhibition;
using Qelvora.Server;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public class KioskJourneys : Journey
{
    /// <summary>From the title, through the chooser and the kiosk's opening, to its first page.</summary>
    internal static Guest OpenKiosk(Guest guest, bool signIn)
    {
        guest.Sees("Login/Start");
        guest.Click("ChooseScene");
        guest.Sees("Kiosk/Chooser_Hint");
        guest.Click("TidborScene");
        // A guest who comes back after a restart is still signed in and gets no form, so those
        // callers pass false.
        if (signIn)
        {
            guest.Fill("Email", guest.Name + "@example.com");
            guest.Fill("Password", Playground.Password);
            guest.Click("SignIn");
        }
        // The opening is a scene of its own that passes into the kiosk's, so it is awaited first
        // and its tagline seen before the longer wait.
        guest.Until("the kiosk's opening", () => Scenes.Active.Name == "TidborStartScene");
        guest.Sees("Kiosk/Tagline");
        guest.Until("the kiosk", () => Scenes.Active.Name == TidborGameScene.Name, seconds: 30f);
        // The scene can be active while the loading text still covers it, so the guest is handed
        // back when that text is gone.
        guest.StopsSeeing("LOADING_PROGRESS");
        return guest;
    }

    [Fact]
    public void A_visitor_picks_the_kiosk_chooses_a_language_that_holds_is_registered_and_checks_in()
    {
        var ann = OpenKiosk(world.Launch("ann"), signIn: true);
        ann.Click("Kiosk/Lang_Simplified");
        ann.Sees("轻触开始");
        ann.Click("Kiosk/Touch");
        ann.Sees("欢迎，ann");
        // Looked up on the server after the greeting, to show that the sign-in made an entry there
        // and not just a page.
        var visitor = world.Service<ExhibitionVisitors>().Find("ann@example.com");
        Assert.NotNull(visitor);
        Assert.Equal("ann", visitor.Name);
        // The log must not give away the password the kiosk shares.
        Assert.DoesNotContain(ann.Logged, line => line.Contains(KioskWeb.SharedPassword));

        ann.Click("Kiosk/Pick_Character");
        ann.Click("Brannic");
        ann.Sees("Brannic");
        ann.Click("Kiosk/Continue");
        ann.Sees("请将入场卡对准镜头");
        ann.Sees("举到镜头前的卡片");
        CardsLieInTheTray(ann);
        ann.Click("Entrance card");
        ann.Sees("报到完成，祝你参观愉快！");
        ann.Sees("Kiosk/Stations", seconds: 8f);
        // The kiosk's profile carries the id of the server's entry, so both speak of the same
        // visitor.
        Assert.Equal(visitor.Id, ann.Read(() => MainAppLogic.Instance!.profile.userID));
        Assert.True(ann.Read(() => MainAppLogic.Instance!.profile.CheckedInToday));

        ann = OpenKiosk(ann.Restart(), signIn: false);
        // The first page comes up in the language picked before the restart, without a new choice.
        ann.Sees("轻触开始");
        ann.Click("Kiosk/Touch");
        ann.Sees("Kiosk/Stations");
        // Having checked in today, the visitor goes from the touch straight to the main page, with
        // no card to scan.
        Assert.Equal(Page.MAIN, ann.Read(() => MainAppLogic.Instance!.currentPage));
    }

    /// <summary>A visitor of today, checked in and on the main page, in English.</summary>
    internal static Guest CheckedIn(Playground world, string name = "ann")
    {
        var guest = OpenKiosk(world.Launch(name), signIn: true);
        guest.Click("Kiosk/Lang_English");
        guest.Click("Kiosk/Touch");
        guest.Click("Kiosk/Check_In");
        HoldUp(guest, "Entrance card", "SCAN_COMPLETE");
        guest.Sees("Kiosk/Stations", seconds: 8f);
        return guest;
    }

    /// <summary>All the kiosk's cards fit on the tray, none past its edge or off the screen.</summary>
    internal static void CardsLieInTheTray(Guest guest)
    {
        var names = guest.Read(() => HeldCards.Printed.Select(card => card.Name).ToArray());
        // Guards the loop below, which would pass without testing anything if the list were empty.
        Assert.True(names.Length > 12, "the kiosk prints all its cards");
        foreach (var name in names)
        {
            var at = guest.Find(name);
            Assert.True(
                guest.Read(() =>
                {
                    // Find gives a place on the screen, so it is turned into the panel's own
                    // coordinates before it is compared with the panel's area.
                    var panel = SceneObject.FindAll<CardTray>().First().panel;
                    return panel.Rect.Area.Contains(panel.Rect.FromScreen(at));
                }),
                $"{name} lies outside the tray"
            );
        }
    }

    /// <summary>Holds a card up to the camera until the kiosk answers, then lowers it unless a result took it down.</summary>
    internal static void HoldUp(Guest guest, string card, string answer)
    {
        guest.Click(card);
        guest.Sees(answer);
        // A click on a held card lowers it, but a click on one already taken down would hold it up
        // again, so the tray's state is asked first.
        if (guest.Read(() => HeldCards.Held.Any(held => held.Card.Name == card)))
            guest.Click(card);
    }

    /// <summary>
    /// The steps build on one profile: two score cards, then tokens, then nine games that spend
    /// them, then the gift and the ranking.
    /// </summary>
    [Fact]
    public void Score_cards_and_tokens_add_up_to_a_gift_that_is_given_once_and_the_ranking_masks_addresses()
    {
        var ann = CheckedIn(world);
        foreach (
            var (station, card, shown) in new[]
            {
                ("Kiosk/Pose", "Pose score card", "12,000K"),
                ("Kiosk/Shooting", "Shooting score card", "9,000K"),
            }
        )
        {
            ann.Click(station);
            ann.Sees("Kiosk/Scan_Score");
            HoldUp(ann, card, "UPDATE_SCORE_SUCCESS");
            ann.Sees(shown, seconds: 8f);
            Assert.Equal(shown, ann.TextOf("ResultScore"));
            // The result's button must be within reach while the card tray is on the page.
            Assert.True(ann.CanClick("Kiosk/Again"), "the card tray covers the result's button");
            ann.Click("Home");
        }
        // The shooting card must not count as a pose play.
        Assert.Equal(1, ann.Read(() => MainAppLogic.Instance!.profile.posePlayCount));

        ann.Click("Kiosk/TokenGames");
        // A fresh visitor has no tokens, so the games cannot be entered until some are added.
        ann.Sees("Kiosk/No_Tokens");
        ann.Click("Kiosk/AddToken");
        HoldUp(ann, "Token pack card", "TOKEN_ADDED");
        ann.Sees("Kiosk/Stations", seconds: 8f);
        ann.Click("Kiosk/AddToken");
        HoldUp(ann, "Token pair card", "TOKEN_ADDED");
        ann.Sees("Kiosk/Stations", seconds: 8f);
        // The pack and the pair together make ten tokens, enough for nine games with one left
        // over.
        Assert.Equal(10, ann.Read(() => MainAppLogic.Instance!.profile.miniGameToken));

        ann.Click("Kiosk/TokenGames");
        for (var game = 1; game <= 9; game++)
        {
            ann.Click($"TokenGame{game}");
            ann.Sees("Kiosk/Scan_Spend");
            HoldUp(ann, "Token card", "START_COMPLETE");
            ann.Sees("Kiosk/Scan_Game_Score");
            HoldUp(ann, "Game score 20K card", "20,000K");
            // Read after each game's score, this must stay false even when the ninth and last game
            // has been played.
            var locked = ann.Read(() => MainAppLogic.Instance!.flow.tokenGames.IsAllLocked);
            Assert.False(locked);
            // A played game is locked, up to the eighth. The ninth would lock them all, so after
            // it the lock is off again and the games can be played anew.
            Assert.Equal(game < 9, ann.Read(() => MainAppLogic.Instance!.profile.MiniGame.Lock(game)));
            ann.Click("Kiosk/Back");
        }
        // Nine games at one token each leave one of the ten.
        Assert.Equal(1, ann.Read(() => MainAppLogic.Instance!.profile.miniGameToken));

        ann.Click("Home");
        ann.Click("Kiosk/Gift");
        ann.Sees("Your score earns a level 4 gift");
        ann.Click("Kiosk/Redeem");
        ann.Click("Kiosk/Yes");
        ann.Sees("REDEEM_ALREADY");
        Assert.EndsWith("_0", ann.TextOf("RedeemCodeText"));
        // Once redeemed, the gift offers no second go.
        Assert.False(ann.CanClick("Kiosk/Redeem"));
        ann.Click("close");

        ann.Click("Kiosk/Ranking");
        // The ranking keeps the first two letters of an address and hides the rest before the @,
        // so the full name must not turn up in any text.
        ann.Sees("ma**@example.com");
        Assert.DoesNotContain(ann.Texts, text => text.Contains("maribel.oduya"));
        ann.Click("close");
    }

    /// <summary>
    /// An open map stops the time, so this also checks that closing it sets the time going again.
    /// </summary>
    [Fact]
    public void The_map_enlarges_with_the_stations_names_and_the_wheel_zooms_it_no_further_than_four_times()
    {
        var ann = CheckedIn(world);
        ann.Click("Kiosk/Map");
        Assert.Equal(0f, ann.Read(() => Time.Scale));
        // A local function rather than a value, so each check below sees the present state.
        bool Names() => ann.Read(() => KioskMenu.Instance!.miniMapDetailGroup.ActiveSelf);
        Assert.False(Names());
        ann.Click("MapPicture");
        Assert.True(Names());
        float Scale() => ann.Read(() => KioskMenu.Instance!.mapContent.LocalScale.X);
        Assert.Equal(2f, Scale());
        var centre = ann.Find("MapPicture");
        ann.TurnWheel(1, centre);
        Assert.True(Scale() > 2f, "the wheel zooms the map in");
        // Far more turns than needed, to run into both limits: the scale stops at 4 on the way in
        // and at 1 on the way out.
        ann.TurnWheel(40, centre);
        Assert.Equal(4f, Scale());
        ann.TurnWheel(-80, centre);
        Assert.Equal(1f, Scale());

        // With the wheel back at 1, this click enlarges the map again. The position kept here is
        // compared after the next two clicks, which reduce the map and enlarge it once more.
        ann.Click("MapPicture");
        var enlarged = ann.Read(() => KioskMenu.Instance!.mapContent.Rect.AnchoredPosition);
        ann.Click("MapPicture");
        Assert.Equal(1f, Scale());
        // Reduced, the map returns to its middle as well as to its scale, so no shift is left from
        // the enlarged view.
        Assert.Equal(Vector2.Zero, ann.Read(() => KioskMenu.Instance!.mapContent.Rect.AnchoredPosition));
        Assert.False(Names());
        ann.Click("MapPicture");
        Assert.Equal(enlarged, ann.Read(() => KioskMenu.Instance!.mapContent.Rect.AnchoredPosition));
        ann.Click("close");
        Assert.Equal(1f, ann.Read(() => Time.Scale));
    }

    /// <summary>
    /// The visitor is removed on the server too, so neither the restart nor the kept sign-in may
    /// bring the old entry back, and checking in starts over from the language page.
    /// </summary>
    [Fact]
    public void A_removed_visitor_does_not_come_back_and_leaving_with_the_settings_open_keeps_time_running()
    {
        var ann = CheckedIn(world);
        ann.Click("Menu");
        ann.Click("Kiosk/Remove");
        ann.Click("Kiosk/Yes");
        ann.Sees("REMOVE_SUCCESS");
        ann.Sees("Kiosk/Touch");
        Assert.Null(world.Service<ExhibitionVisitors>().Find("ann@example.com"));

        ann = OpenKiosk(ann.Restart(), signIn: false);
        ann.Sees("Kiosk/Lang_English");
        Assert.False(ann.Read(() => MainAppLogic.Instance!.profile.HasVisitor));
        ann.Click("Kiosk/Lang_English");
        ann.Click("Kiosk/Touch");
        ann.Click("Kiosk/Check_In");
        HoldUp(ann, "Entrance card", "SCAN_COMPLETE");
        ann.Sees("Kiosk/Stations", seconds: 8f);

        ann.Click("Menu");
        // The open settings hold the time at 0, and the guest logs out from there without closing
        // them.
        Assert.Equal(0f, ann.Read(() => Time.Scale));
        ann.Click("Kiosk/Logout");
        ann.Click("Kiosk/Yes");
        // The chooser may be the active scene before loading has ended, so both are awaited before
        // the time scale is checked.
        ann.Until(
            "the chooser",
            () => Scenes.Active.Name == "ChooseScene" && !Shell.SceneLoadingManager.instance.isLoading,
            seconds: 30f
        );
        Assert.Equal(1f, ann.Read(() => Time.Scale));
        ann.Sees("Kiosk/Chooser_Hint");
    }
}
