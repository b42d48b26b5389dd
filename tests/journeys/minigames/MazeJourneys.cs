/*
 * Tests the maze from the entrance court through a run to the garden beyond it. A guest from
 * InCourt starts the first run with EnterMaze, and AwaitMazeClock then marks the point where it
 * can be played, given up or timed out. AssertResult takes the guest from the end of a run through
 * result and ranking into the garden, which is where RunAgain finds its starting point. Server
 * failures are played by stopping and restarting the world's server around a guest's clicks.
 */
using System.Globalization;
using Qelvora.Minigames;
using Qelvora.Presence;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public class MazeJourneys : Journey
{
    [Fact]
    public void A_run_on_foot_leaves_the_shared_room_and_ranks_before_one_given_up()
    {
        var (ann, bo) = (InCourt("ann"), InCourt("bo"));
        // Counted from bo's side: two while both share the room, one once ann is in her maze.
        Company(bo, 2);
        // German writes decimals with a comma, so this run shows that the score keeps its point
        // whatever the guest's culture.
        ann.Do(() => CultureInfo.CurrentCulture = new("de-DE"));
        ann.EnterMaze();
        Company(bo, 1);
        ann.Sees("The hedges stand differently");
        ann.Wait(2f);
        Assert.Null(ann.TextOf("RunTime"));
        ann.AwaitMazeClock();
        Assert.False(ann.CanClick("MenuButton") || ann.CanClick("MapMini(Clone)"));
        AssertStandsIn(ann, HedgeGarden.StartGate);

        ann.SolveMaze();
        ann.StepIntoGoal();
        var score = ann.Read(() => SceneObject.FindFirst<MazeController>()!.time);
        var seconds = decimal.Parse(score, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
        Assert.InRange(seconds, 20, 120);
        // The score's seconds become minutes, seconds and hundredths: "83.45" gives 83 / 60 = 1
        // and 83 % 60 = 23, hence "01:23:45".
        ann.Sees($"{(int)seconds / 60:d2}:{(int)seconds % 60:d2}:{score[^2..]}");
        ann.Click("Game/Pollenbay_Exit");
        AssertResult(ann, score, best: score);
        Company(bo, 2);

        bo.EnterMaze();
        bo.AwaitMazeClock();
        bo.Click("Maze/GiveUp");
        AssertResult(bo, "180.00", best: "180.00");
        bo.Tap("Ranking of MazeScene");
        Assert.Equal("180.00", bo.OwnBoardScore());
        // Collects the label texts in board order, without those inside board.entry.
        var listed = bo.Read(() =>
        {
            var board = SceneObject.FindFirst<Leaderboard>()!;
            var rows = board.Self.GetAllInChildren<Label>().Where(label => !label.Self.IsWithin(board.entry));
            return rows.Select(label => label.Text).ToArray();
        });
        // Ann's faster time must stand no lower than the last "180.00". A missing score has index
        // -1 and fails the lower bound; a missing "180.00" makes the upper bound -1, which fails
        // too.
        Assert.InRange(Array.IndexOf(listed, score), 0, Array.LastIndexOf(listed, "180.00"));
        ann.TravelTo("HallScene");
    }

    [Fact]
    public void Declining_leads_to_the_garden_from_where_a_run_can_time_out()
    {
        var ann = InCourt("ann");
        ann.StepIntoEntrance();
        ann.Click("close");
        ann.Expect("a free avatar", () => ann.CanMove);
        StepBackAndIn(ann);
        // Agreeing only opens the loadout; closing that must free the avatar just as declining the
        // first prompt did.
        ann.Click("General/O0");
        ann.Sees("Team/Confirm");
        ann.Click("close");
        ann.Expect("a free avatar", () => ann.CanMove);
        StepBackAndIn(ann);
        ann.Click("General/O1");
        ann.Expect("a free avatar", () => ann.CanMove);
        // Still there a moment later: it came from a run, and must not glide on from the gate.
        ann.Wait(1f);
        AssertStandsIn(ann, RoseGarden.Gate);
        Assert.Equal(new MapData.MapID("MazeScene0"), ann.Read(() => StageSceneManager.instance.currentMapData!.ID));

        ReconnectInGarden(ann);

        RunAgain(ann);
        // The timer counts up, so this leaves about two seconds to wait instead of the whole
        // limit.
        ann.Do(() => SceneObject.FindFirst<TimerController>()!.timer = MazeScene.TimeLimit - 2f);
        ann.Sees("Time is up!");
        Assert.False(ann.CanMove);
        ann.Click("Game/Pollenbay_Exit");
        AssertResult(ann, "180.00", best: "180.00");
        ReconnectInGarden(ann);
    }

    [Fact]
    public void A_run_that_ends_without_the_server_offers_a_way_on_and_shows_no_old_rewards()
    {
        var ann = InCourt("ann");
        ann.EnterMaze(pick: "Bellomy_N");
        ann.AwaitMazeClock();
        ann.Click("Maze/GiveUp");
        // The first run must really show rewards, or the check after the second could not tell old
        // ones from none.
        ann.Sees("Team/Total");
        AssertResult(ann, "180.00", best: "180.00");

        RunAgain(ann, pick: "Bellomy_N");
        // Stopped before giving up, so the run ends with no server to answer.
        world.StopServer();
        ann.Click("Maze/GiveUp");
        ann.Sees("Menu/Disconnect_reason");
        world.StartServer();
        ann.Click("Menu/Retry_Text");
        ann.Sees("Team/Result");
        // Gives a late reward page time to appear. The check has to come before AssertResult,
        // which closes the rewards.
        ann.Wait(1f);
        Assert.False(ann.Shows("Team/Total"));
        AssertResult(ann, "180.00", best: "180.00");
    }

    [Fact]
    public void One_who_comes_back_from_the_camera_is_in_the_garden()
    {
        var ann = world.SignIn("ann");
        // Set before the jump, because the scene's arrival is what depends on it: no entrance room
        // is there, and a run can start straight from the garden.
        ann.Do(() => SceneLoadingManager.instance.prevScene = "AR");
        ann.JumpTo("MazeScene");
        Assert.Null(ann.Read(() => SceneObject.FindByName("EntranceRoom")?.Name));
        RunAgain(ann);
    }

    [Fact]
    public void The_entrance_lets_go_of_one_who_enters_while_a_maze_stands()
    {
        var ann = InCourt("ann");
        // With a maze already standing, stepping in must bring up no prompt and leave the avatar
        // free.
        ann.Do(() => SceneObject.FindFirst<MazeController>()!.generator.GenerateNewMaze(5, 5));
        ann.StepIntoEntrance();
        Assert.True(ann.CanMove && !ann.CanClick("General/O0") && !ann.CanClick("MapMini(Clone)"));
    }

    private static void Company(Guest guest, int players) =>
        guest.Until($"{players} in the room", () => RelayaController.instance.playerList.Count == players);

    /// <summary>
    /// Walks three units off the gate first, so that the guest enters the portal anew instead of
    /// already standing in it.
    /// </summary>
    private static void StepBackAndIn(Guest guest)
    {
        guest.WalkTo(HoneycombCourt.Gate + Vector3.Back * 3, within: 0.5f);
        guest.StepIntoEntrance();
    }

    /// <summary>
    /// Starts from the garden, where the loadout opens without the entrance's prompt. With no pick,
    /// the loadout is confirmed as it stands.
    /// </summary>
    private static void RunAgain(Guest guest, string? pick = null)
    {
        guest.Tap("Run again");
        if (pick != null)
            guest.Click(pick);
        guest.Click("Team/Confirm");
        guest.AwaitMazeClock();
        AssertStandsIn(guest, HedgeGarden.StartGate);
    }

    /// <summary>In the gate, with the camera straight behind, as it was before the other one.</summary>
    private static void AssertStandsIn(Guest guest, Vector3 gate)
    {
        Assert.True(Vector3.Distance(guest.Position, gate) < 0.2f, $"{guest.Position} is not {gate}.");
        // Taken relative to the gate and compared in the ground plane only: the camera belongs at
        // (0, -5), whatever its height.
        var eye = guest.Read(() => Camera.Main!.Self.Position) - gate;
        Assert.True(Vector2.Distance(eye.XZ, new(0, -5)) < 0.4f, $"The camera is at {eye} from the gate.");
    }

    /// <summary>
    /// Expects a run that has just ended. The avatar stays held while result and ranking are open,
    /// and is freed in the garden by Maze/Close, when the maze must be gone as well.
    /// </summary>
    private static void AssertResult(Guest guest, string time, string best)
    {
        guest.AwaitMazeResult();
        Assert.Equal("Time " + time, guest.TextOf("FinalScore"));
        guest.Sees("Best: " + best);
        guest.Click("Game/Ranking");
        Assert.Equal(best, guest.OwnBoardScore());
        guest.Click("close");
        Assert.False(guest.CanMove);
        guest.Click("Maze/Close");
        AssertStandsIn(guest, RoseGarden.Gate);
        Assert.True(guest.CanMove && guest.CanClick("MenuButton") && guest.CanClick("MapMini(Clone)"));
        Assert.False(guest.Read(() => SceneObject.FindFirst<MazeController>()!.HasMaze));
    }

    /// <summary>
    /// The server must be back before the retry is clicked. Both the ready player and the garden's
    /// map are awaited, since the position means nothing before then.
    /// </summary>
    private void ReconnectInGarden(Guest guest)
    {
        world.StopServer();
        guest.Sees("Menu/Disconnect_reason");
        world.StartServer();
        guest.Click("Menu/Retry_Text");
        guest.Until(
            "the garden's map",
            () =>
                Player.Local is { ready: true }
                && StageSceneManager.instance.currentMapData?.ID == new MapData.MapID("MazeScene0")
        );
        guest.Wait(0.5f);
        AssertStandsIn(guest, RoseGarden.Gate);
    }

    private Guest InCourt(string account)
    {
        var guest = world.SignIn(account);
        guest.JumpTo("MazeScene");
        return guest;
    }
}
