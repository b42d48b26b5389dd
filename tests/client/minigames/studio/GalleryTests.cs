/*
 * Plays the shooting gallery through simulated mouse and key input and checks when shots are
 * allowed and when a play ends. The constructor starts a game and waits until shooting is enabled.
 * Space fires a bullet, and a play ends only after its last bullet has finished its flight, so the
 * tests step for seconds between the shot and the check.
 */
using BruvelGames.PrizeShooting;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames.Studio;

public class GalleryTests : ArcadeTest<GameController>
{
    public GalleryTests(RecordingEndpoint endpoint)
        : base(endpoint, "ShootingGameScene")
    {
        On("PUT /game/ranking", """{"rewardsUser":{"rewards":[]}}""");
        Step(2);
        game.StartGame();
        StepSeconds(1.2f);
    }

    [Fact]
    public void A_click_on_a_button_or_while_paused_fires_nothing()
    {
        Assert.True(game.shootingCam.isEnabled);
        var pause = SceneObject.FindByName("pause")!;
        // Press and release are sent in separate steps at the button's centre, converted to window
        // coordinates. The click must open the pause page and leave the shot count at 0.
        Input.Send(new(InputKind.MouseDown, Position: Screen.ToWindow(Qelvora.Engine.UiEvents.ScreenCenter(pause))));
        Step();
        Input.Send(new(InputKind.MouseUp, Position: Screen.ToWindow(Qelvora.Engine.UiEvents.ScreenCenter(pause))));
        Step();
        Assert.Equal(0, game.bullets.totalShootCount);
        Assert.True(game.uiControl.pausePage.ActiveSelf);
        Press(Key.Space);
        Assert.Equal(0, game.bullets.totalShootCount);
        game.ResumeGame();
        Press(Key.Space);
        Assert.Equal(1, game.bullets.totalShootCount);
    }

    [Fact]
    public void The_end_waits_for_the_last_bullet_runs_once_and_a_bonus_after_it_turns_no_shots_on()
    {
        // With a single bullet left, the shot turns the camera's shooting off at once, while the
        // end of play waits for the bullet's flight.
        game.bullets.Reset(1);
        Press(Key.Space);
        Assert.False(game.shootingCam.isEnabled);
        StepSeconds(1f);
        Assert.False(game.IsOver);
        StepSeconds(3f);
        Assert.True(game.IsOver);
        game.OnBonusBulletHit(4);
        Assert.False(game.shootingCam.isEnabled);
        // The clock runs out after play is already over; this second reason to end must not cause
        // a second upload.
        game.timer.timer = 0.01f;
        StepSeconds(6f);
        Assert.Equal(GameState.Result, game.state);
        AssertUploadedOnce(game.scoreControl.score.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void The_score_plate_reads_a_hits_points_soon_after_their_popup_lands()
    {
        var plate = game.scoreControl.scoreText;
        game.scoreControl.AddScoreWithPopupUI(20, Screen.Size / 2f, null, true, game.hitPopupScorePrefab);
        // The plate's text is recorded frame by frame, for at most 90 frames, so that a plate that
        // never reaches 20 fails instead of looping forever.
        var shown = new List<string>();
        for (var frame = 0; frame < 90 && plate.Text != "20"; frame++)
        {
            Step();
            shown.Add(plate.Text);
        }
        // Counts only the frames between leaving 0 and reaching 20. The popup's flight is left
        // out, and the counting up may take 0.3 seconds at most.
        var counting = shown.SkipWhile(text => text == "0").TakeWhile(text => text != "20").Count();
        Assert.Equal("20", plate.Text);
        Assert.InRange(counting * FrameSeconds, 0f, 0.3f);
    }

    private static void Press(Key key)
    {
        Input.Send(new(InputKind.KeyDown, Key: key));
        Step();
        Input.Send(new(InputKind.KeyUp, Key: key));
        Step();
    }

    [Fact]
    public void A_bullet_of_an_earlier_play_does_not_end_the_next()
    {
        Press(Key.Space);
        StepSeconds(1f);
        game.StartGame();
        StepSeconds(1.2f);
        // The old bullet is 2.2 seconds into its life when the new one is fired. After 2.4 more it
        // has finished and the new one has not; 1.2 later the new one has too.
        game.bullets.Reset(1);
        Press(Key.Space);
        // The earlier play's bullet ends first; only this play's own ends it.
        StepSeconds(2.4f);
        Assert.False(game.IsOver);
        StepSeconds(1.2f);
        Assert.True(game.IsOver);
    }
}
