/*
 * Drives the kiosk's page flow as a visitor would, by scanning codes and letting time pass, and
 * then reads the page, step, popup and profile it ends with. A test builds its flow through
 * FlowSteps.Kiosk on a starting page; the front that comes with it records the pages shown, the
 * game set-ups and the saved profiles. Scan feeds a code to the camera and Run lets seconds go by.
 * An accepted or refused code raises a message first, and its page or step follows about five
 * seconds later, so many tests run 5.1 seconds before they look.
 */
using Qelvora.Exhibition;

namespace Qelvora.Tests.Client.Exhibition;

public sealed class KioskFlowTests : EngineTest
{
    [Fact]
    public void The_entrance_card_checks_in_and_the_message_leads_to_the_main_page()
    {
        var flow = FlowSteps.Kiosk(out var front, Page.QR_ENTRANCE);
        Assert.Equal((Page.QR_ENTRANCE, CameraUse.ScanningRear), front.Shown[^1]);
        // Both values are set so that checking in can be seen to clear the day's tokens, 5 to 0,
        // while the best fish score of 900 stays.
        flow.profile.miniGameToken = 5;
        flow.profile.highestFishScore = 900;
        flow.Scan("Entrance");
        // A code that is not the entrance code leaves the flow waiting at step 1 and raises no
        // message that could block the next scan.
        Assert.Equal(1, flow.currentStep);
        flow.Scan(QRcodeProfile.EntranceCode);
        Assert.Equal("SCAN_COMPLETE", flow.Popup.Term);
        Assert.True(flow.profile.CheckedInToday);
        Assert.Equal((0, 900), (flow.profile.miniGameToken, flow.profile.highestFishScore));
        // The two runs stand on either side of the five second message: at 4.9 the entrance page
        // is still there, and 0.2 later the main page has come and the camera is off.
        flow.Run(4.9f);
        Assert.Equal(Page.QR_ENTRANCE, flow.currentPage);
        flow.Run(0.2f);
        Assert.Equal((Page.MAIN, CameraUse.None), front.Shown[^1]);
        Assert.False(flow.Popup.IsShown);
    }

    [Fact]
    public void Codes_wait_for_the_settings_file()
    {
        var flow = FlowSteps.Kiosk(out _, Page.QR_ENTRANCE);
        // Without settings there is nothing to compare a code with, so even the right code, held
        // for a whole second, leaves the flow at step 0.
        flow.qrProfile = null;
        flow.Scan(QRcodeProfile.EntranceCode, 1f);
        Assert.Equal(0, flow.currentStep);
    }

    /// <summary>
    /// The fish pages take the left and the right code alike, while a code of another station
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(Page.OSSAMAR_GAME, "FishLeftQRcode", false)]
    [InlineData(Page.OSSAMAR_GAME, "OssamarQRcode", true)]
    [InlineData(Page.FISH_GAME, "FishLeftQRcode", true)]
    [InlineData(Page.FISH_GAME, "FishRightQRcode", true)]
    [InlineData(Page.FISH_GAME_VER2, "FishRightQRcode", true)]
    [InlineData(Page.MIRROR_GAME, "OssamarQRcode", false)]
    public void A_station_starts_only_on_its_own_code(Page page, string code, bool starts)
    {
        var flow = FlowSteps.Kiosk(out var front, page);
        flow.SetStep(1);
        flow.Scan(code, 0.1f);
        // An accepted code moves step 1 to step 3 at once; step 4 comes only when the message has
        // run out.
        Assert.Equal(starts ? 3 : 1, flow.currentStep);
        if (!starts)
            return;
        Assert.Equal("START_COMPLETE", flow.Popup.Term);
        Assert.Equal([(page, code)], front.SetUps);
        // The play is taken and saved while the message still shows, 2 down to 1. Matching only
        // the end of the field's name lets one check serve the different stations.
        Assert.Contains("PlayCount\":1", front.Saved[^1]);
        flow.Run(5.1f);
        Assert.Equal((page, 4), (flow.currentPage, flow.currentStep));
    }

    [Fact]
    public void A_station_without_plays_says_so_and_goes_back_and_the_reset_card_gives_them_again()
    {
        var flow = FlowSteps.Kiosk(out var front, Page.MIRROR_GAME);
        flow.profile.mirrorPlayCount = 0;
        flow.SetStep(1);
        flow.Scan("MirrorQRcode");
        Assert.Equal("PLAY_COUNT_ZERO", flow.Popup.Term);
        Assert.Empty(front.SetUps);
        flow.Run(5.1f);
        // The count stays at 0 and does not go below it, and the empty SetUps above shows that the
        // game was not prepared.
        Assert.Equal((Page.MAIN, 0), (flow.currentPage, flow.profile.mirrorPlayCount));

        flow.ChangePage(Page.FISH_GAME_VER2);
        (flow.profile.fishPlayCount, flow.profile.todayHighestFishScore) = (0, 50);
        flow.SetStep(1);
        // The settings hold this code as spendToken02, but on a station page it gives the two
        // plays back and clears the day's best, 50 to 0. It works with no plays left, so it has to
        // be recognised ahead of the play count.
        flow.Scan("sMini_02");
        Assert.Equal("RESET_COUNT", flow.Popup.Term);
        Assert.Equal((2, 0), (flow.profile.fishPlayCount, flow.profile.todayHighestFishScore));
        flow.Run(5.1f);
        Assert.Equal(Page.MAIN, flow.currentPage);
    }

    [Fact]
    public void A_score_card_counts_the_code_that_was_accepted_and_takes_a_play()
    {
        var flow = FlowSteps.Kiosk(out _, Page.POSE_GAME);
        // The result texts follow the last language chosen, so English is set to get the K unit.
        flow.lastLanguageId = KioskLocales.English;
        flow.Scan("POSE_1000_100");
        Assert.Equal("UPDATE_SCORE_SUCCESS", flow.Popup.Term);
        // The camera goes on reading while the message shows; the result is still the card that was accepted.
        flow.Scan("POSE_9000_900", 5.1f);
        Assert.Equal(3, flow.currentStep);
        // The card reads as station, score and points: POSE_1000_100 gives 1000 and 100. Had the
        // second card counted, the score would be 9000.
        Assert.Equal(("1,000K", "100", "1,000K"), flow.CodeResult);
        Assert.Equal(
            (1000, 100, 1),
            (flow.profile.todayHighestPoseScore, flow.profile.posePoint, flow.profile.posePlayCount)
        );
    }

    [Fact]
    public void A_score_card_of_nothing_shows_zero_points_and_a_station_without_plays_takes_none()
    {
        var flow = FlowSteps.Kiosk(out _, Page.SHOOTING_GAME);
        flow.Scan("SHOOTING_0_0", 5.2f);
        Assert.Equal(("0K", "0", "0K"), flow.CodeResult);
        // A score of nothing is still a valid card and costs a play, 2 down to 1.
        Assert.Equal(1, flow.profile.shootingPlayCount);

        flow.ChangePage(Page.POSE_GAME);
        flow.profile.posePlayCount = 0;
        flow.Scan("POSE_500_50");
        Assert.Equal("PLAY_COUNT_ZERO", flow.Popup.Term);
        flow.Run(5.1f);
        // The refused card leaves no trace: the 500 on it does not reach the day's best.
        Assert.Equal((Page.MAIN, 0), (flow.currentPage, flow.profile.todayHighestPoseScore));
    }

    [Fact]
    public void A_message_that_comes_while_one_shows_is_dropped_with_its_page()
    {
        var flow = FlowSteps.Kiosk(out _, Page.MAIN);
        Assert.True(flow.Message("SCAN_COMPLETE", Page.MAIN));
        // The result tells the caller whether the message was taken. A refused one is not queued,
        // and the further six seconds below would bring up the entrance page if it were.
        Assert.False(flow.Message("LOGIN_SUCCESS", Page.QR_ENTRANCE));
        flow.Run(5.1f);
        Assert.Equal((Page.MAIN, 2), (flow.currentPage, flow.currentStep));
        flow.Run(6f);
        Assert.Equal(Page.MAIN, flow.currentPage);
    }

    [Fact]
    public void Tokens_are_added_spent_and_scored_until_the_ninth_game_clears_the_locks()
    {
        var flow = FlowSteps.Kiosk(out _, Page.MINIGAME_03);
        flow.Scan("sMini_01");
        Assert.Equal("NOT_ENOUGH_TOKEN", flow.Popup.Term);
        flow.Run(5.1f);
        Assert.Equal(Page.MAIN, flow.currentPage);

        flow.ChangePage(Page.MINIGAME_ADD_TOKEN);
        flow.Run();
        flow.Scan("sMini_03");
        // The first code adds 8 tokens to none and the second adds 2, which makes the 10 that the
        // nine games draw on.
        Assert.Equal(("TOKEN_ADDED", 8), (flow.Popup.Term, flow.profile.miniGameToken));
        flow.Run(5.1f);
        flow.ChangePage(Page.MINIGAME_ADD_TOKEN);
        flow.Scan("aMini_01", 0.1f);
        Assert.Equal(10, flow.profile.miniGameToken);
        flow.Run(5.1f);

        foreach (var game in Enumerable.Range(1, 9))
        {
            flow.ChangePage(Pages.MiniGamePage(game));
            flow.Scan("sMini_01", 0.1f);
            Assert.Equal(4, flow.currentStep);
            // On a game's page this code moves step 4 to step 5, though on the token page it added
            // tokens. What a code does depends on the page and the step.
            flow.Scan("aMini_01", 0.1f);
            Assert.Equal(5, flow.currentStep);
            flow.Scan("aMini_04", 0.1f);
            Assert.Equal(1, flow.currentStep);
            // A played game locks itself, but the ninth lock completes the set and clears them
            // all, so game 9 is already open again when it is read here.
            Assert.Equal(game < 9, flow.profile.MiniGame.Lock(game));
            flow.Run(5.1f);
        }
        // Nine games at one token each leave 1 of 10. The scores outlive the locks: 9 times 20000
        // is 180000, enough for gift level 3.
        Assert.Equal(1, flow.profile.miniGameToken);
        Assert.Equal(20000, flow.profile.miniGame9Score);
        Assert.False(flow.tokenGames.IsAllLocked);
        Assert.Equal(9 * 20000, flow.profile.totalScore);
        Assert.Equal(("REDEEM_GIFT_LEVEL", 3), flow.GiftStatus());
        flow.RedeemItem();
        Assert.Equal(("REDEEM_ALREADY", 0), flow.GiftStatus());
        Assert.Equal("abc_0", flow.RedeemCode);
    }

    [Fact]
    public void Every_page_gets_its_camera()
    {
        Assert.Equal(CameraUse.ScanningRear, Pages.Camera(Page.MINIGAME_ADD_TOKEN));
        Assert.Equal(CameraUse.ScanningRear, Pages.Camera(Page.SHOOTING_GAME));
        Assert.Equal(CameraUse.PhotoRear, Pages.Camera(Page.ISLAND_PHOTOFRAME));
        Assert.Equal(CameraUse.Front, Pages.Camera(Page.WANTED_PHOTOFRAME));
        Assert.Equal(CameraUse.None, Pages.Camera(Page.ZANDREW_GAME));
        Assert.Equal(CameraUse.None, Pages.Camera(Page.MINIGAME));
    }

    [Fact]
    public void The_same_page_again_leaves_the_camera_alone_but_starts_over()
    {
        var flow = FlowSteps.Kiosk(out var front, Page.FISH_GAME);
        flow.SetStep(3);
        var shown = front.Shown.Count;
        flow.ChangePage(Page.FISH_GAME);
        // The front is told nothing, as the count of shown pages is unchanged, yet step 3 falls
        // back to 0.
        Assert.Equal((shown, 0), (front.Shown.Count, flow.currentStep));
    }

    [Fact]
    public void The_tracked_picture_starts_the_fish_game_once()
    {
        var flow = FlowSteps.Kiosk(out _, Page.FISH_GAME);
        flow.SetStep(1);
        flow.ImageTrackingStartGame();
        // Tracking can report the same picture again. The second call finds the game started and
        // must not take another play, so the count is 1 and not 0.
        flow.ImageTrackingStartGame();
        Assert.Equal((3, 1), (flow.currentStep, flow.profile.fishPlayCount));
    }
}
