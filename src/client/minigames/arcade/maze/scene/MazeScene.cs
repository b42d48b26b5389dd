/*
 * Registers Pollenby as a venue and a game, and builds its scene in code. Build lays the three
 * places, creates the MazeController that the rest refers to, then adds the portals, the clock and
 * the result page. The order matters, because each step copies references that an earlier one
 * filled: Gates reads the controller's timer and rooms, and MazeTimer reads the exit gate that
 * Gates makes. Play comes back to the controller later, through the gates, the hive in the rose
 * garden and the buttons of the result page.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>
/// Pollenby's garden, in three places that only portals join: the honeycomb court where one arrives, the hedge maze, and
/// the rose garden where every run ends.
/// </summary>
[Scene("MazeScene")]
public sealed class MazeScene : StageBuilder
{
    [Venue]
    private static VenueEntry Venue =>
        new("MazeScene")
        {
            Partner = GameConstant.IP_Wrenlow,
            Guarded = true,
            Maps = ["", "0"],
        };

    [Game]
    private static GameEntry Ranked =>
        new("Pollenby")
        {
            Title = "Maze/Title",
            Scenes = ["MazeScene"],
            Partner = GameConstant.IP_Wrenlow,
            Accent = 0x4E9A45,
            InHouse = true,
            Tutorial = true,
        };

    public const float TimeLimit = 180f;

    /// <summary>
    /// The same green is written out again as the Accent of Ranked, so a change belongs in both
    /// places.
    /// </summary>
    private static readonly Color Accent = 0x4E9A45;

    protected override void Build()
    {
        Sky(
            Palettes.Day with
            {
                SkyTop = 0x55AEF0,
                SkyHorizon = 0xFFF1CF,
                SunAngles = new(56, 24, 0),
                AmbientSky = 0xC2CCE4,
                AmbientGround = 0xB3A88C,
                HazeStart = 45f,
                HazeEnd = 230f,
            }
        );
        Ground(Paving.Grass);
        HedgeGarden.Lay(this);
        // Declared early because the rose garden's lambda captures the variable, not its value.
        // The lambda waits for a click, and by then the assignment below has filled it.
        MazeController controller = null!;
        // The court comes last, so that its way from the hall is the one that visitors arrive by.
        var exitRoom = Grouped("ExitRoom", () => RoseGarden.Lay(this, () => PlayAgain(controller)));
        var entranceRoom = Grouped("EntranceRoom", () => HoneycombCourt.Lay(this));

        var maze = new SceneObject("Maze");
        maze.Add(HedgeGarden.Constructor());
        controller = maze.Add(
            new MazeController
            {
                entranceRoom = entranceRoom,
                exitRoom = exitRoom.Hidden(),
                mazeX = HedgeGarden.Cells,
                mazeY = HedgeGarden.Cells,
            }
        );
        // Something to see through the portal; the first run's maze takes its place.
        new SceneObject("Show maze")
            .Add(HedgeGarden.Constructor())
            .GenerateNewMaze(HedgeGarden.Cells, HedgeGarden.Cells);

        var clock = Ui.viewLayer_T.Area("MazeTimer").Fill().Hidden();
        // Set before Gates runs, since the exit gate takes this reference while it is being
        // created.
        controller.timer = TimerController.Plate(clock, TimeLimit, Theme.Sun);
        Gates(controller, clock);
        clock.Add(
            new MazeTimer
            {
                timer = controller.timer,
                exitPortal = controller.exitMazeGate.inPortal,
                exitRoom = exitRoom,
                controller = controller,
                giveUpButton = clock
                    .Button("Maze/GiveUp", null, Theme.Coral, "flag")
                    .Sized(300, 88)
                    .At(Anchor.TopRight, 32, 32),
            }
        );
        controller.BG = ResultPanel(controller);
        var themes = Ui.popupViewLayer_T.Get<PopupSetting>() ?? Ui.popupViewLayer_T.Add(new PopupSetting());
        // Goes in at the front, so themes that are already in the list move up by one index.
        themes.popup.Insert(
            0,
            new()
            {
                textColor = Accent.Darker(0.5f),
                textFontSize = 48,
                buttonTextColor = Color.White,
                buttonSize = new(0.8f),
            }
        );
    }

    /// <summary>
    /// Makes one end of a gate: a volume, a picture screen and a camera of its own. Only the ends
    /// that are walked into get a solid screen; one can step away freely from the ends where one
    /// comes out.
    /// </summary>
    private static NewPortal SeeThrough(string name, SceneObject gate, Vector3 at, bool entered)
    {
        // The volume runs from z = -1 to 0.5 and the solid screen below starts at z = 0, so
        // someone who comes from -z is inside the volume a whole unit before the screen stops
        // them.
        var portal = gate.Volume(name, new BoxCollider { Center = new(0, 2, -0.25f), Size = new(3.4f, 4, 1.5f) });
        portal.Position = at;
        var screen = portal
            .AddChild("Screen")
            .Add(
                new MeshRenderer
                {
                    Mesh = MazeProps.GateOpening,
                    Material = new() { Unlit = true, ScreenSpacePicture = true },
                    CastsShadow = false,
                    MaxDistance = 48f,
                }
            );
        // The screen is only a picture: nobody is to walk into it, and the camera is not to get behind it.
        if (entered)
            screen.Self.Add(new BoxCollider { Center = new(0, 2.2f, 0.1f), Size = new(5, 4.4f, 0.2f) });
        // The exit gate's own object is on IgnoreRaycast; the screen is put on Default so that
        // rays still hit its collider.
        screen.Self.Layer = Layers.Default;
        MazeProps.GateLight().Create(portal);
        portal.Motes(Hues.Gold, new(4.4f, 3.6f, 1.4f));
        var eye = portal.AddChild("Camera");
        eye.Tag = PortalCamera.Tag;
        eye.Add(new Camera());
        eye.Add(new PortalCamera());
        return portal.Add(new NewPortal { screen = screen });
    }

    private static void Gates(MazeController controller, SceneObject clock)
    {
        // The trigger below reaches from 21 units before the goal to 1 behind it, and 10 to either
        // side. IgnoreRaycast keeps so large a box from catching rays meant for things inside it.
        var exit = new SceneObject("ExitGate") { Position = HedgeGarden.GoalGate, Layer = Layers.IgnoreRaycast };
        exit.Add(
            new BoxCollider
            {
                Center = new(0, 2, -10),
                Size = new(20, 4, 22),
                IsTrigger = true,
            }
        );
        // The exit gate is made first because the entrance gate below is handed a reference to it.
        controller.exitMazeGate = exit.Add(
            new ExitMazeGate
            {
                inPortal = SeeThrough("Goal portal", exit, HedgeGarden.GoalGate, entered: true),
                outPortal = SeeThrough("Garden portal", exit, RoseGarden.Gate, entered: false),
                controller = controller,
                timer = controller.timer,
                ExitRoom = controller.exitRoom,
            }
        );
        var entrance = new SceneObject("EntranceGate");
        // Here timer is the whole clock area, which starts hidden, whereas the exit gate's timer
        // is the TimerController on it.
        controller.entranceMazeGate = entrance.Add(
            new EntranceMazeGate
            {
                inPortal = SeeThrough("Entrance portal", entrance, HoneycombCourt.Gate, entered: true),
                outPortal = SeeThrough("Start portal", entrance, HedgeGarden.StartGate, entered: false),
                controller = controller,
                exitMazeGate = controller.exitMazeGate,
                exitRoom = controller.exitRoom,
                entranceRoom = controller.entranceRoom,
                timer = clock,
            }
        );
        // The link is set one way, from the end that is entered to the end where one comes out.
        foreach (var gate in new MazeGate[] { controller.entranceMazeGate, controller.exitMazeGate })
            gate.inPortal.linkedPortal = gate.outPortal;
    }

    /// <summary>
    /// Asks first: StartNewGame is handed over as the confirm action. The controller is
    /// dereferenced here, so it must exist by the time of the call.
    /// </summary>
    private void PlayAgain(MazeController controller) =>
        PopupManager.instance.CreateTeamUI(null, isQPlaza: false, Name, onConfirm: controller.StartNewGame);

    private SceneObject ResultPanel(MazeController controller)
    {
        var background = Ui.popupViewLayer_T.Area("MazeResult").Fill().Hidden();
        var page = new GameChrome(background, Accent).Result(null, null, null);
        page.Page.Title.Term = "Maze/Result";
        // Writes into the score and best labels that the page already has, and is added before the
        // buttons because the ranking button calls its Rank.
        var result = page.Root.Add(
            new MazeResult
            {
                controller = controller,
                time = page.Score,
                record = page.Best,
            }
        );
        page.Page.MainButton("Maze/Close", controller.OffUI, "check");
        page.Page.SideButtons(("Game/Ranking", result.Rank, "trophy"));
        // The page itself is switched on while the background around it stays hidden, so that
        // showing the returned background is enough to show both.
        page.Root.SetActive(true);
        return background;
    }
}
