/*
 * Plays three minigames from their venues and checks that a score is ranked, paid for and shown as
 * the best. Enter brings ann from the venue past the loadout and tutorial to the start card;
 * PlayTwice then runs the given play once and once more as a retry, and does the checks common to
 * the games. A play must therefore end on the result screen, where FinalScore can be read. The
 * last test takes the server away in mid-play and needs only the score and a way out.
 */
using Qelvora.Minigames;
using Qelvora.Server;

namespace Qelvora.Journeys;

public class ArcadeJourneys : Journey
{
    /// <summary>
    /// Read from the server's store at each use, not from the screen, so a difference between two
    /// reads is what was really paid. It is tied to ann's account, the one that each test here
    /// signs in.
    /// </summary>
    private long Coins => world.Service<Belongings>().Count("ann@example.com", "VIZIDOR");

    [Fact]
    public void Bricks_broken_in_a_play_and_in_its_retry_rank_and_pay()
    {
        var ann = Enter("QPlazaScene", "BrickScene", "Break every brick to clear the level");
        PlayTwice(
            ann,
            retry =>
            {
                // Taken inside the play, so that in the retry the reward label is compared with
                // that play's own gain and not with the sum of both.
                var before = Coins;
                ann.Click("Game/Start");
                ann.Click("Brick/Launch");
                HoldButton(ann, "left");
                Assert.True(ann.Read(() => SceneObject.FindFirst<Brick>()!.control!.Position.X) < 0f);
                Pause(ann);
                ann.BreakBricks(retry ? 600 : 20);
                // Only the retry breaks enough bricks to clear the level and reach the bonus
                // count. The first play goes straight on to losing its balls.
                if (retry)
                {
                    ann.Click("Brick/Skip");
                    // Skipping must bring the running figure to the full score within a second;
                    // the short limit tells it from a count left to finish by itself.
                    ann.Expect("the whole bonus", () => ann.TextOf("MidScore") == ann.TextOf("Score"), 1f);
                    ann.Click("Brick/Next");
                }
                ann.DropBalls();
                ann.Until("the rewards", () => SceneObject.FindByName("VIZIDOR") != null);
                Assert.Equal(
                    $"{Coins - before}",
                    ann.Read(() => SceneObject.FindByName("VIZIDOR")!.GetInChildren<Label>()!.Text)
                );
            }
        );
        ann.LeaveGame("QPlazaScene");
        // Checked after leaving, so a frame rate set for the game must not stay behind in the
        // venue.
        Assert.Equal(30, ann.Read(() => Runtime.TargetFrameRate));
    }

    [Fact]
    public void Gestures_answered_in_a_play_and_in_its_retry_rank_and_pay()
    {
        var ann = Enter("BellomyScene", "GenieScene", "Is it a sneeze or a yawn?", pick: "Bellomy_SR");
        PlayTwice(
            ann,
            retry =>
            {
                ann.Click("Game/Start");
                Pause(ann);
                ann.AnswerGestures(retry ? 5 : 2);
                ann.RunGenieClockOut();
                // The sums are not proportional: two answers give 20 and five give 80, so the
                // expected text cannot be worked out from the first play by scaling.
                Assert.Equal(retry ? "Score: 80" : "Score: 20", ann.TextOf("FinalScore"));
                // The popup tells the same when it is opened again.
                for (var i = 0; i < 2; i++)
                {
                    ann.Click("Game/Rewards");
                    ReadRewards(ann, retry);
                }
            }
        );
        ann.LeaveGame("BellomyScene");
    }

    [Fact]
    public void Gears_gathered_in_a_flight_and_in_its_retry_rank_and_pay()
    {
        var ann = Enter("SkarowScene", "ZigZagScene", "Follow the winding path", pick: "Skarow_R");
        PlayTwice(
            ann,
            retry =>
            {
                Assert.Equal(ScreenOrientation.Portrait, ann.Read(() => Screen.Orientation));
                ann.Click("Game/Start");
                // Each press of the same control flips the heading, so two presses must give 0 and
                // then 1.
                foreach (var heading in (int[])[0, 1])
                {
                    ann.Click("Steer");
                    Assert.Equal(heading, ann.Read(() => SceneObject.FindFirst<ZigZag>()!.input));
                }
                Pause(ann);
                ann.GatherGears(retry ? 20 : 2);
                ann.CrashShip();
                ReadRewards(ann, retry);
            }
        );
        ann.LeaveGame("SkarowScene");
    }

    [Theory]
    [InlineData("QPlazaScene", "BrickScene")]
    [InlineData("BellomyScene", "GenieScene")]
    [InlineData("SkarowScene", "ZigZagScene")]
    public void With_the_server_gone_in_mid_play_the_score_shows_and_one_can_leave(string venue, string scene)
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(venue);
        ann.JumpIntoGame(scene);
        ann.Do(() => Rng.Source = new(7));
        ann.Click("Game/Start");
        (Action Earn, Action Lose) play = scene switch
        {
            "BrickScene" => (() => ann.BreakBricks(10), () => ann.DropBalls()),
            "GenieScene" => (() => ann.AnswerGestures(1), () => ann.RunGenieClockOut()),
            _ => (() => ann.GatherGears(1), () => ann.CrashShip()),
        };
        // Scoring comes before the server stops and losing after it. The final score is thus above
        // zero, and the end of the game is what meets the dead server.
        play.Earn();
        world.StopServer();
        play.Lose();
        Assert.True(int.Parse(Figure(ann, "FinalScore")) > 0);
        ann.LeaveGameOffline(venue);
    }

    /// <summary>
    /// Takes the piece after the last space: "Score: 80" gives "80", and a bare "80" comes back
    /// whole.
    /// </summary>
    private static string Figure(Guest guest, string label) => guest.TextOf(label)!.Split(' ')[^1];

    private static void Pause(Guest guest)
    {
        guest.Press(Key.Escape);
        guest.Sees("Game/Paused");
        // Stays paused for a while before resuming, so a game that ran on behind the pause would
        // have time to show it in the play that follows.
        guest.Wait(4f);
        guest.Press(Key.Escape);
    }

    private static void HoldButton(Guest guest, string name)
    {
        // The position is looked up once and used for both events, so the release lands where the
        // press did.
        var point = guest.Find(name);
        guest.Mouse(InputKind.MouseDown, point);
        guest.Mouse(InputKind.MouseUp, point);
    }

    /// <summary>The picked avatar has earned something; a retry has no picks.</summary>
    private static void ReadRewards(Guest guest, bool retry)
    {
        guest.Sees(retry ? "Team/Result_Nobody" : "Team/Total");
        guest.Click("General/O2");
    }

    private Guest Enter(string venue, string scene, string tutorial, string? pick = null)
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(venue);
        ann.Tap(scene);
        if (pick != null)
            ann.Click(pick);
        // The tutorial is left open here because its text and its closing by Enter are checked
        // next.
        ann.ConfirmLoadout(scene, closeTutorial: false);
        ann.Sees(tutorial);
        // The page's own button takes Enter only where it can be seen, so this also finds a page laid out too small.
        ann.Press(Key.Enter);
        ann.StopsSeeing(tutorial);
        return ann;
    }

    /// <summary>Plays, and plays better on a retry; each score is paid for, shown as the best and found on the board.</summary>
    private void PlayTwice(Guest guest, Action<bool> play)
    {
        foreach (var retry in (bool[])[false, true])
        {
            var before = Coins;
            // The same seed before each play gives both the same random sequence, so the retry
            // does better through its larger numbers and not by luck.
            guest.Do(() => Rng.Source = new(7));
            play(retry);
            var score = Figure(guest, "FinalScore");
            Assert.True(int.Parse(score) > 0);
            // Polled, as the best score may appear later than the final one. In the retry it also
            // requires a score no lower than the first, or the old best would stay.
            guest.Expect("the score as the best", () => Figure(guest, "BestScore") == score);
            Assert.True(Coins > before);
            guest.Click("Game/Ranking");
            Assert.Equal(score, guest.OwnBoardScore());
            guest.Click("close");
            // Returns with the result screen still open, which is where the callers' LeaveGame
            // starts from.
            if (retry)
                return;
            guest.Click("Game/Retry");
            guest.Expect("the start card", () => guest.CanClick("Game/Start"));
        }
    }
}
