/*
 * Plays the cyber quest from the office's hunt through the forest's quiz to the maze and its wall,
 * and tests its edge cases: failed reads, a total of zero, time-outs and the camera in tight
 * places. The journeys act through Guest and read the game's controllers in the running scene; the
 * helpers at the end hold the lookups they share. Where a fault could last a single frame, a local
 * Watch is hooked to the world's steps and gathers the worst value, which is judged after the
 * movement ends. Progress on the wall is kept by the server, so presses by several guests add up.
 */
using Qelvora.Events;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Journeys;

public class CyberQuestJourneys : Journey
{
    /// <summary>
    /// The first guest earns the way to the wall and presses once, and two more bring the share to
    /// the full. The order matters: each guest expects the share that the one before left behind.
    /// </summary>
    [Fact]
    public void A_newcomer_walks_from_the_office_through_the_quiz_and_the_maze_and_three_presses_open_the_wall()
    {
        var cy = world.SignIn("cy");
        // The default first avatar is a man, who gets a different text for the prize; the other
        // gender is needed to see PrizeText and to find the prize in the editor.
        cy.SavesTheFirstAvatar(otherGender: true);
        cy.TravelTo("City_MediaZone");
        cy.TravelTo("OfficeScene");

        Assert.False(Tappable(cy, OfficeScene.MainframeName));
        cy.Use("FirewallConsole");
        cy.Click("Game/Start");
        Assert.False(OverMap(cy, "Cyber/QuitGame"), "The hunt's Stop button lies on the corner map.");
        for (var caught = 1; caught <= FirewallPanels.Breaches; caught++)
        {
            // Each catch brings a new breach, so its position is read again every round.
            var bubble = cy.Read(() => Firewall.currentFirewallXBubble!.Self.Position);
            var last = caught == FirewallPanels.Breaches;
            // The last catch shows the cleared page in place of the found page, so the walk has to
            // watch for a different page in that round.
            var page = last ? "Cyber/FirewallCleared" : "Cyber/XFound";
            cy.WalkTo(bubble with { Y = 0 }, within: 0.3f, until: () => cy.Shows(page));
            if (last)
                break;
            // With three breaches, for example, the first catch reads 1/3 and the second 2/3; the
            // third has already left the loop.
            cy.Sees($"{caught}/{FirewallPanels.Breaches}");
            cy.Click("Cyber/KeepHunting");
        }
        cy.Sees("Cyber/FirewallCleared");
        cy.Click("General/O2");
        cy.Until("the server room open", () => Tappable(OfficeScene.MainframeName));
        // Winning opens the server room but does not retire the console, which can still be used.
        Assert.True(Tappable(cy, "FirewallConsole"));

        cy.Tap(OfficeScene.MainframeName, within: 2.6f);
        cy.Wait(1f);
        // On failure the message carries the last forty log lines, since a scene that did not
        // change says nothing about the cause.
        Assert.True(cy.Scene != "OfficeScene", string.Join("\n", cy.Logged.TakeLast(40)));
        cy.Arrive("ForestScene");
        cy.StepInto(ForestScene.GateName);
        cy.Sees("Game/CyberForest_notClear");
        cy.Click("General/O2");
        // The avatar backs off from the gate so that it can step into it anew once the quiz is
        // passed.
        cy.WalkTo(cy.Position + new Vector3(0, 0, -6), within: 1f);

        cy.Use("QuizTerminal");
        cy.Click("Game/Start");
        // One wrong answer is enough to fail the play, although all the others are right.
        Answer(cy, right: false);
        for (var question = 2; question <= QuizPanels.Asked; question++)
        {
            cy.Click("Cyber/NextQuestion");
            Answer(cy, right: true);
        }
        cy.Sees("Cyber/QuizFailed");
        cy.Sees("4");
        cy.Click("Game/Retry");
        // Add returns false for a question already in the set. The set begins after the failed
        // play, so a question from that play may come up again.
        var asked = new HashSet<string>();
        for (var question = 1; question <= QuizPanels.Asked; question++)
        {
            // The first question is already on show when the play starts, so Next is pressed only
            // between questions.
            if (question > 1)
                cy.Click("Cyber/NextQuestion");
            Assert.True(asked.Add(Answer(cy, right: true)), "A question came twice in one play.");
        }
        cy.Sees("Cyber/QuizPassed");
        cy.Sees(QuizManager.PrizeText);
        // Takes the last six characters of the newest matching line as the item's number: a line
        // ending in 206123 gives 206123.
        var prize = cy.Logged.Last(line => line.Contains("Cyber Quiz Game Item ID: "))[^6..];
        cy.Click("General/O2");
        Assert.True(cy.CanMove);

        cy.StepInto(ForestScene.GateName);
        // The picture shows only while the scene loads, so it is caught before waiting for the
        // arrival. Without a loading controller the comparison sees null and the wait goes on.
        cy.Until(
            "the dark web's own picture on the way in",
            () => LoadingSceneController.instance?.loadingImage.Picture == Pictures.Get("loading/darkweb")
        );
        cy.Arrive("DarkWebScene");
        cy.AwaitAvatar();
        cy.Use("Maze console");
        cy.Click("Game/Start");
        cy.Expect("the maze's clock", () => cy.CanClick("Maze/GiveUp"));
        cy.Until("a room of one's own", () => RelayaController.instance.playerList.Count == 1);
        cy.WalkTo(DarkWebMaze.GoalGate + Vector3.Back * 4f, within: 0.8f);
        cy.StepInto(DarkWebMaze.GoalGate + Vector3.Back * 0.5f);
        cy.Sees("Cyber/MazeDone");
        cy.Click("Cyber/ToFirewall");
        cy.Sees("Cyber/WallClosed");
        cy.Sees("0%");
        cy.Click("General/O2");
        cy.Expect("a free avatar", () => cy.CanMove);
        Assert.True(Vector3.Distance(cy.Position, DarkWebScene.FirewallRoom) < 14f);
        cy.Use("Firewall computer");
        cy.Sees("Cyber/FirewallPressed");
        // Three presses fill the wall, and the share is cut to whole numbers, not rounded: two
        // thirds is 66.67 and is shown as 66%.
        cy.Sees("33%");
        cy.Click("General/O2");
        Assert.False(Tappable(cy, "Firewall computer"));
        // The pin is what a player clicks: it goes with the press, and a click where it stood presses nothing more.
        cy.Wait(0.5f);
        Assert.False(cy.Read(() => ComputerPin.Enabled), "The pressed computer still shows its pin.");
        // The position can still be read from the disabled pin, which gives the very spot where a
        // player would have clicked it.
        cy.TapAt(cy.Read(() => ComputerPin.Self.Position + Vector3.Up * 0.3f));
        cy.Wait(1f);
        Assert.False(cy.Shows("Cyber/FirewallPressed"), "A second press in one visit was counted.");
        // Out of the way of those who come next.
        cy.WalkTo(cy.Position + new Vector3(-4, 0, -3), within: 0.8f);

        var ann = world.SignIn("ann");
        // The array is built before the loop starts, so bo is signed in before ann presses. Each
        // entry gives the share found on arrival and the share after that guest's own press.
        foreach (var (other, before, share) in new[] { (ann, "33%", "66%"), (world.SignIn("bo"), "66%", "100%") })
        {
            FromTheCamera(other);
            Assert.True(WallStands(other));
            // Back from the camera there is no goal's panel: the share over the wall tells how far it is.
            other.Until("the share over the wall", () => Percent.Self.ActiveInHierarchy && Percent.Text == before);
            other.Use("Firewall computer");
            other.Sees(share);
            other.Click("General/O2");
            other.WalkTo(other.Position + new Vector3(4, 0, -3), within: 0.8f);
            // The wall that a press fills up falls for the next visit, not at once.
            Assert.True(WallStands(other));
        }
        // Leaving and coming back makes ann's next visit read the full count, which is when the
        // wall is taken down.
        ann.JumpTo("City_MediaZone");
        FromTheCamera(ann);
        ann.Until("the wall down and the hint shown", () => !Wall.ActiveSelf && Video.ActiveSelf);
        Assert.False(ann.Read(() => Percent.Self.ActiveInHierarchy));

        cy.Use("Leave terminal");
        cy.Click("Cyber/Leave");
        cy.Arrive("City_MediaZone");
        // The way out no longer asks for presses once the wall is down.
        ann.Use("Leave terminal");
        ann.Sees("Cyber/WallFallen");
        Assert.False(ann.Shows("Cyber/WallClosed"));
        ann.Click("General/O2");
        cy.Click("MenuButton");
        cy.Click("Switch/Tab");
        cy.Click("Customise");
        cy.Arrive("CustomizerScene");
        // A number that starts with 206 is looked for among the clothes as Shirt_ plus the number;
        // any other is looked for on the head tab as Accessory_ plus the number.
        var shirt = prize.StartsWith("206", StringComparison.Ordinal);
        var slot = shirt ? "Shirt_" : "Accessory_";
        cy.Click(shirt ? "Customization/TabClothes" : "Customization/TabHead");
        if (!shirt)
            cy.Click("Accessory");
        Assert.True(cy.CanClick(slot + prize), $"The prize {prize} is not in the editor.");
    }

    /// <summary>
    /// Answers everything right with a male avatar and expects the text for men, with the usual
    /// prize text absent.
    /// </summary>
    [Fact]
    public void A_man_who_passes_the_quiz_is_told_where_his_womens_prize_went()
    {
        var cy = world.SignIn("cy");
        cy.SavesTheFirstAvatar();
        Assert.True(cy.Read(() => GameSaveManager.instance.GetAvatarIsMale()));
        cy.JumpTo("ForestScene");
        cy.Use("QuizTerminal");
        cy.Click("Game/Start");
        for (var question = 1; question <= QuizPanels.Asked; question++)
        {
            if (question > 1)
                cy.Click("Cyber/NextQuestion");
            Answer(cy, right: true);
        }
        cy.Sees("Cyber/QuizPassed");
        cy.Sees(QuizManager.PrizeTextForMen);
        Assert.False(cy.Shows(QuizManager.PrizeText));
    }

    /// <summary>
    /// One client plays over a line that spoils its read of the clear flag. The hunt must still
    /// work, its win must be stored, and a later visit with the line restored must find the room
    /// open.
    /// </summary>
    [Fact]
    public void A_win_after_a_failed_read_is_stored_and_closing_the_panels_leaves_the_console_tappable()
    {
        // The read of the clear flag fails; its write goes through.
        using var line = new Line(world.Port) { Garbles = ("%5B%22CYBERGAME_1_CLEAR", "%5B%22CYBERGAME_1_CLEAX") };
        var ann = world.Launch("ann", over: line).SignIn("ann");
        ann.JumpTo("OfficeScene");
        // The hunt must not begin before the read has failed, or the journey would not test a win
        // that comes after a failed read.
        ann.Expect("the failed read", () => ann.Logged.Any(text => text.StartsWith("Get CYBERGAME_1_CLEAR failed")));
        ann.Use("FirewallConsole");
        // Closing the panel without playing must give the console back, which the next two steps
        // rely on.
        ann.Click("close");
        Assert.True(Tappable(ann, "FirewallConsole"));
        ann.Use("FirewallConsole");
        ann.Click("Game/Start");
        for (var caught = 0; caught < FirewallPanels.Breaches; caught++)
        {
            var bubble = ann.Read(() => Firewall.currentFirewallXBubble!.Self.Position);
            Assert.Equal(bubble.XZ, Guide(ann));
            var flag = ann.Read(() => SceneObject.FindFirst<MapMini>()!.worldMarker!.Position);
            // The flag has to float more than 1.5 m above the breach, or it would cover the thing
            // it points to.
            Assert.True(
                flag.Y > bubble.Y + 1.5f,
                $"The guide's flag at {flag.Y:0.0} m hides the breach at {bubble.Y:0.0} m."
            );
            // Stops when the avatar can no longer move, which is the sign that a catch has opened
            // its page, whichever page that is.
            ann.WalkTo(bubble with { Y = 0 }, within: 0.3f, until: () => !ann.CanMove);
            // The last catch offers no further hunting, so the button is pressed only where it can
            // be.
            if (ann.CanClick("Cyber/KeepHunting"))
                ann.Click("Cyber/KeepHunting");
        }
        ann.Sees("Cyber/FirewallCleared");
        Assert.Null(Guide(ann));
        ann.Until("the server room open", () => Tappable(OfficeScene.MainframeName));
        // From here on reads get through, so the next visit shows what the server really holds.
        line.Garbles = null;
        ann.Click("General/O2");
        ann.JumpTo("City_MediaZone");
        ann.JumpTo("OfficeScene");
        ann.Until("the server room open on the next visit", () => Tappable(OfficeScene.MainframeName));
    }

    /// <summary>
    /// Sets a total of zero and a count of five before sign-in. No share can be worked out from
    /// such a total, so no text may end in a percent sign and the wall stays up, yet a press is
    /// still counted and takes the count from 5 to 6.
    /// </summary>
    [Fact]
    public void Without_a_positive_total_of_passes_the_wall_stays_shut_and_no_share_is_shown()
    {
        world.Service<Server.SystemPreferences>().Set("CYBERGAME", DarkWebMazeController.TotalKey, "0");
        world.Service<Server.SystemPreferences>().Set("CYBERGAME", DarkWebMazeController.CountKey, "5");
        var ann = world.SignIn("ann");
        ann.Do(() => SceneLoadingManager.instance.prevScene = "AR");
        ann.JumpTo("DarkWebScene");
        // Waits for the log to reject the number, so that the checks below do not merely see a
        // scene that has not read its values yet.
        ann.Expect("the reads", () => ann.Logged.Any(text => text.Contains("is not a positive number")));
        Assert.True(WallStands(ann));
        Assert.False(ann.Read(() => Video.ActiveSelf));
        ann.Use("Firewall computer");
        ann.Sees("Cyber/FirewallPressed");
        Assert.True(WallStands(ann));
        Assert.DoesNotContain(ann.Texts, text => text.EndsWith('%'));
        ann.Until("the pass counted", () => SceneObject.FindFirst<DarkWebMazeController>()!.pass_count == 6);
    }

    private static SpriteRenderer ComputerPin =>
        SceneObject.FindByName("Firewall computer")!.GetInChildren<ReachMarker>()!.pin;

    private static FirewallXGameManager Firewall => SceneObject.FindFirst<FirewallXGameManager>()!;

    /// <summary>
    /// Places the avatar at a corner where the camera has a wall behind it, holds the key that
    /// leads across the view, and measures every step: the heading, whether the avatar is in sight,
    /// and how far the maze's walls fade.
    /// </summary>
    [Fact]
    public void A_key_held_across_the_view_runs_the_avatar_down_the_maze_corridor_while_the_camera_keeps_it_in_sight()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("DarkWebScene");
        ann.Use("Maze console");
        ann.Click("Game/Start");
        ann.Expect("the maze's clock", () => ann.CanClick("Maze/GiveUp"));
        var (from, cells) = ann.Read(() => StraightRun(SceneObject.FindFirst<DarkWebMazeController>()!.generator));
        ann.PutAt(from);
        // The view looks north, up the corridor that the avatar came along; the way on turns east, across the view.
        ann.Do(() => Player.Local!.Controller._vistrelTargetYaw = -Player.Local.Controller.startRotationY);
        ann.Wait(1f);
        // The camera must start without a sideways swing, to within one unit, so that the swing
        // found later comes from the run.
        Assert.Equal(0f, ann.Read(() => Player.Local!.Controller._cameraController!.SwingAside), 1f);
        var (lost, frames, worstHeading, was, palest) = (0, 0, 0f, from, 1f);
        // The way it goes, once it has turned to where it was sent.
        void Watch()
        {
            var at = ann.Position;
            // The first twelve frames are left out while the avatar turns, and so are moves of a
            // centimetre or less, whose direction means little. East is a yaw of 90, so a heading
            // of 100 counts as 10 degrees off.
            if (++frames > 12 && Vector3.Distance(at, was) > 0.01f)
                worstHeading = MathF.Max(worstHeading, MathF.Abs(Maths.DeltaAngle((at - was).Yaw, 90f)));
            lost += ann.Read(() => Sightlines.OfOwnAvatar()).Lost ? 1 : 0;
            palest = MathF.Min(
                palest,
                ann.Read(() => SceneObject.FindByName("Procedural Maze")!.Require<MeshRenderer>().Tint.A)
            );
            was = at;
        }
        ann.Send(new(InputKind.KeyDown, Key: Key.D));
        // Watch is taken off again in the finally block, along with the held key, so a run that
        // fails does not leave either behind.
        world.Stepped += Watch;
        try
        {
            // The target lies half a cell short of the run's full length: with four cells it is
            // 3.5 cell widths east of the corner.
            ann.Until(
                "the far end of the corridor",
                () => Player.Local!.Self.Position.X > from.X + (cells - 0.5f) * DarkWebMaze.CellWidth,
                seconds: 6f
            );
        }
        finally
        {
            world.Stepped -= Watch;
            ann.Send(new(InputKind.KeyUp, Key: Key.D));
        }
        // The angle runs round from 0 to 360 with north at 0, so this asks for more than 15
        // degrees to either side: 20 passes, while 350 is only 10 degrees off and fails.
        Assert.True(
            ann.Read(() => Camera.Main!.Self.Angles.Y) is > 15f and < 345f,
            "The camera did not swing clear of the wall."
        );
        Assert.True(
            worstHeading < 25f,
            $"The avatar turned {worstHeading:0}° off the corridor with the camera's swing."
        );
        // The division drops the remainder, so about a twentieth of the frames may be lost: 130
        // frames allow 6.
        Assert.True(lost <= frames / 20, $"The avatar was out of sight in {lost} of {frames} frames.");
        Assert.True(palest == 1f, $"All of the maze's walls faded to {palest:0.00} for the one beside the camera.");
    }

    /// <summary>
    /// Lets the clock run out twice. The second round shows that a try begun from the time-out page
    /// runs out in its own right, just as the first did.
    /// </summary>
    [Fact]
    public void After_a_time_out_another_try_has_its_clock_its_give_up_and_its_own_time_out()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("DarkWebScene");
        ann.Use("Maze console");
        ann.Click("Game/Start");
        ann.Expect("the maze's clock", () => ann.CanClick("Maze/GiveUp"));
        for (var run = 1; run <= 2; run++)
        {
            // The clock counts up to the limit, so setting it one second short ends the try after
            // about a second.
            ann.Do(() => SceneObject.FindFirst<DarkWebMazeController>()!.timer.timer = DarkWebScene.TimeLimit - 1f);
            ann.Sees("Cyber/TimeOutPopup");
            ann.Click("Game/Pollenbay_TryAgain");
            ann.Expect("the clock again", () => ann.CanClick("Maze/GiveUp"));
            ann.Wait(1f);
            // The var pattern always matches and merely names the timer, so its time and its
            // visibility come from the same read.
            var (time, counting) = ann.Read(() =>
                SceneObject.FindFirst<DarkWebMazeController>()!.timer is var clock
                    ? (clock.timer, clock.Self.ActiveInHierarchy)
                    : default
            );
            // After the wait of one second a restarted clock stands near 1; a value near the limit
            // would mean it had not been reset, and 0 that it was not running.
            Assert.True(
                counting && time is > 0.5f and < 5f,
                $"Try {run} left the clock at {time} s, shown: {counting}."
            );
            Assert.True(Vector3.Distance(ann.Position, DarkWebMaze.StartGate) < 3f);
        }
    }

    /// <summary>
    /// Walks the avatar backwards to the door and records the camera's smallest distance in front
    /// of it along Z. A negative value would mean that the camera had gone through the door.
    /// </summary>
    [Fact]
    public void Walking_back_to_the_offices_start_the_camera_stops_in_front_of_the_door_and_its_name()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("OfficeScene");
        var door = ann.Read(() => SceneObject.FindByName("Portal to City_MediaZone")!.Parent!.Position);
        // The door stands in the south wall and faces north, into the room; the start is in front of it.
        ann.PutAt(door + new Vector3(0, 0, 10), yaw: 0);
        ann.Do(() => Player.Local!.Controller._vistrelTargetYaw = -Player.Local.Controller.startRotationY);
        ann.Wait(0.5f);
        var nearest = float.PositiveInfinity;
        void Watch() => nearest = MathF.Min(nearest, ann.Read(() => Camera.Main!.Self.Position.Z) - door.Z);
        ann.Send(new(InputKind.KeyDown, Key: Key.S));
        world.Stepped += Watch;
        try
        {
            ann.Until("the start", () => Player.Local!.Self.Position.Z < door.Z + 5.2f, seconds: 6f);
            ann.Send(new(InputKind.KeyUp, Key: Key.S));
            // The camera may still be settling after the avatar stops, so it is watched for
            // another second.
            ann.Wait(1f);
        }
        finally
        {
            world.Stepped -= Watch;
            // Releases the key if the walk failed before its own release; after a walk that
            // succeeded it merely repeats it.
            ann.Send(new(InputKind.KeyUp, Key: Key.S));
        }
        Assert.True(nearest > 0.3f, $"The camera came {-nearest:0.00} m behind the door's face.");
    }

    /// <summary>
    /// A corner where a corridor from the south turns east, and how many cells the way east runs on with a wall south
    /// of it, where a camera looking north has no room behind: the longest such run.
    /// </summary>
    private static (Vector3 From, int Cells) StraightRun(Minigames.MazeConstructor maze)
    {
        // Rows grow to the north and columns to the east, as the returned position shows, so row -
        // 1 is the cell to the south. The loops leave out the outer border, which keeps these
        // lookups inside the grid.
        var grid = maze.data;
        bool Open(int row, int column) => grid[row, column] != Minigames.MazeCell.Wall;
        var (best, at) = (0, (Row: 0, Column: 0));
        for (var row = 1; row < grid.GetLength(0) - 1; row++)
        for (var column = 1; column < grid.GetLength(1) - 1; column++)
        {
            if (!Open(row, column) || !Open(row - 1, column))
                continue;
            var length = 0;
            // Counts the open cells to the east that have a wall to their south. From a corner in
            // column 3, with 4 to 6 open and walled and 7 shut, the length is 3.
            while (
                column + length + 1 < grid.GetLength(1) - 1
                && Open(row, column + length + 1)
                && !Open(row - 1, column + length + 1)
            )
                length++;
            // Only a longer run replaces the best, so the first of equals is kept. If there is
            // none, the result is the origin with a length of 0.
            if (length > best)
                (best, at) = (length, (row, column));
        }
        return (new Vector3(at.Column, 0, at.Row) * maze.hallWidth, best);
    }

    /// <summary>
    /// These three read the running scene directly, so a journey uses them inside a condition or a
    /// Read.
    /// </summary>
    private static SceneObject Wall => SceneObject.FindFirst<DarkWebMazeController>()!.wall;
    private static SceneObject Video => SceneObject.FindFirst<DarkWebMazeController>()!.videoHint;
    private static WorldText Percent => SceneObject.FindFirst<DarkWebMazeController>()!.percent_text;

    /// <summary>
    /// True if the first detectable item of that name is on the layer for detection. If there is no
    /// such item the comparison is with null, so the answer is false. This form is for conditions
    /// that already look at the scene; the other wraps it in a Read.
    /// </summary>
    private static bool Tappable(string name) =>
        SceneObject.FindAll<DetectedItem>().FirstOrDefault(item => item.Self.Name == name)?.Self.Layer
        == Layers.DetectItem;

    private static bool Tappable(Guest guest, string name) => guest.Read(() => Tappable(name));

    /// <summary>Whether the middle of a control is on the corner map, where a click opens the map instead.</summary>
    private static bool OverMap(Guest guest, string control)
    {
        // The control's place is found on the screen and then turned into the map's own
        // coordinates, because the map's area is given in those. Without a corner map the answer
        // is false.
        var at = guest.Find(control);
        return guest.Read(() =>
            SceneObject.FindFirst<MapMini>() is { } map && map.Self.Rect.Area.Contains(map.Self.Rect.FromScreen(at))
        );
    }

    /// <summary>Where the corner map's guide leads, if anywhere.</summary>
    private static Vector2? Guide(Guest guest) =>
        guest.Read(() => SceneObject.FindFirst<MapMini>()!.currentPickedPosition);

    private static bool WallStands(Guest guest) => guest.Read(() => Wall.ActiveSelf);

    /// <summary>Picks the right answer, or a wrong one, and says which question it was.</summary>
    private static string Answer(Guest guest, bool right)
    {
        // Takes the first slot whose correctness matches what was asked for and clicks it by its
        // text's term. The question is read together with the slot, before the click, so it is the
        // one that was answered. A question without a matching slot makes the lookup fail.
        var (question, term) = guest.Read(() =>
        {
            var quiz = SceneObject.FindFirst<QuizManager>()!;
            var slot = Array.FindIndex(quiz.answer_list, answer => answer.isCorrect == right);
            return (quiz.question_text.Term!, quiz.answer_text_list[slot].Term!);
        });
        guest.Click(term);
        return question;
    }

    private static void FromTheCamera(Guest guest)
    {
        // The scene left behind has to be set before the jump, since it decides how the dark web
        // receives the guest. Waiting for the total afterwards keeps callers from judging the wall
        // before its numbers have been read.
        guest.Do(() => SceneLoadingManager.instance.prevScene = "AR");
        guest.JumpTo("DarkWebScene");
        guest.Until("the reads", () => SceneObject.FindFirst<DarkWebMazeController>()!.KnowsTotal);
    }
}
