/*
 * Lays out a stage of three separate places and wires the objects that run its maze game. Build
 * lays the maze first, then both rooms; FirewallRoomLay leaves the parts that the controller needs
 * in the built field, and Build reads them back at once. The controller then becomes the shared
 * hub: its timer is set before the panels and gates are made, because the exit gate and the maze
 * timer copy that reference. Gates comes after the panels, joins each entry portal to its arrival
 * portal, and closes the circle of references between gates, panels and controller.
 */
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.World;
using static Qelvora.World.Enums;

namespace Qelvora.Events;

/// <summary>
/// The cyber quest's last stage, in three places that only portals join: the hall where one arrives, a maze of
/// circuitry run alone against the clock, and the firewall room, where every visitor's press brings the wall down.
/// </summary>
[Scene("DarkWebScene")]
public sealed class DarkWebScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry =>
        new("DarkWebScene")
        {
            Partner = GameConstant.IP_Gorrask,
            Guarded = true,
            Maps = ["", DarkWebMazeController.ExitMap],
            LoadingPicture = "darkweb",
        };

    public const string ItemId = "Cyber_DarkWeb";

    /// <summary>The models that the AR camera shows from the firewall room.</summary>
    public const string ArSet = "Cyber_AR";
    public const float TimeLimit = 240f;

    /// <summary>
    /// Centre of the hall. With HallHalf at 10 it covers x from -60 to -40 and z from 0 to 20, well
    /// apart from the firewall room at x 99 to 121, so moving either centre must keep them from
    /// overlapping each other or the maze.
    /// </summary>
    public static readonly Vector3 Hall = new(-50, 0, 10);
    public static readonly Vector3 FirewallRoom = new(110, 0, 24);

    private const float HallHalf = 10f;
    private const float RoomHalfWidth = 11f;
    private const float RoomHalfDepth = 13f;

    private static readonly RoomStyle Neon = new(new(0x141B3C, 0x1A2350, Size: 2f), 0x1B2248, CyberProps.Cyan)
    {
        Ceiling = 0x0E1330,
        Lights = CyberProps.Cyan,
        Windows = 0x3B1466,
        BayWidth = 5f,
    };

    protected override void Build()
    {
        Sky(Palettes.Space with { AmbientSky = 0x7A86C8, AmbientGround = 0x4A3A7A, SunIntensity = 0.6f });
        Ground(Paving.Soft(0x0B1028));
        DarkWebMaze.Lay(this);
        // Must run before built is read below, since FirewallRoomLay is what fills it.
        var exitRoom = Grouped("ExitRoom", FirewallRoomLay);
        var entranceRoom = Grouped("EntranceRoom", EntranceHall);

        var maze = new SceneObject("Maze");
        maze.Add(DarkWebMaze.Constructor());
        // Throws if FirewallRoomLay has not run, because built is null until its last line.
        var (wall, computer, percent, video) = built!.Value;
        // The firewall room is handed over hidden while the hall stays shown. Both maze sides take
        // DarkWebMaze.Cells, so the controller's grid is square and agrees with the maze laid
        // above.
        var controller = maze.Add(
            new DarkWebMazeController
            {
                entranceRoom = entranceRoom,
                exitRoom = exitRoom.Hidden(),
                percent_text = percent,
                wall = wall,
                computer = computer,
                videoHint = video,
                mazeX = DarkWebMaze.Cells,
                mazeY = DarkWebMaze.Cells,
            }
        );
        // The whole clock area starts hidden, and with it the plate and the give-up button, which
        // are its children. The entrance gate receives this same area as its timer.
        var clock = Ui.viewLayer_T.Area("DarkWebTimer").Fill().Hidden();
        // Set before Gates and DarkWebMazeTimer, which both copy controller.timer when they are
        // made; set later, they would keep the old value.
        controller.timer = TimerController.Plate(clock, TimeLimit, CyberProps.Cyan);
        var panels = DarkWebPanels.Build(this, controller);
        Gates(controller, clock, panels);
        clock.Add(
            new DarkWebMazeTimer
            {
                timer = controller.timer,
                controller = controller,
                giveUpButton = clock
                    .Button("Maze/GiveUp", null, Theme.Coral, "flag")
                    .Sized(300, 88)
                    .At(Anchor.TopRight, 32, 32),
            }
        );
        // Reuses the popup settings if the layer already has them, so that a second component is
        // not added beside the first.
        var themes = Ui.popupViewLayer_T.Get<PopupSetting>() ?? Ui.popupViewLayer_T.Add(new PopupSetting());
        // Goes in at index 0, which moves the themes already in the list up by one; code that
        // picks a theme by index depends on this place.
        themes.popup.Insert(
            0,
            new()
            {
                textColor = CyberProps.Night,
                textFontSize = 48,
                buttonTextColor = Color.White,
                buttonSize = new(0.8f),
            }
        );
        // Uses the same map name as the second entry of Maps in the venue entry, so the two must
        // change together.
        this.MapArea(DarkWebMazeController.ExitMap, FirewallRoom, 16);
    }

    /// <summary>
    /// Carries the firewall room's parts from FirewallRoomLay to Build, since the layout method is
    /// passed as a delegate and returns nothing. Null until that method ends.
    /// </summary>
    private (SceneObject Wall, SceneObject Computer, WorldText Percent, SceneObject Video)? built;

    private void EntranceHall()
    {
        // Room takes full sizes, so the half measure is doubled to 20 by 20; the offsets below
        // count from the centre and use the half.
        Room(Neon, HallHalf * 2, HallHalf * 2, 6f, Hall);
        // The offset 0.4 - 10 gives -9.6, so the door stands at z 0.4, just inside the wall at z
        // 0.
        this.DoorTo("City_MediaZone", Hall + new Vector3(0, 0, 0.4f - HallHalf), 180, CyberProps.Cyan);
        Spawn(Hall + new Vector3(0, 0, -4));
        this.Usable(
            CyberProps.Console(CyberProps.Cyan),
            Item(DarkWebPanelManager.StartPanel),
            Hall + new Vector3(-4.2f, 0, 3.4f),
            -25,
            "play",
            "Cyber/MazeTitle",
            "Maze console"
        );
        // Mirrors the decoration: side -1 gives the cyan wall at x -59.9 turned by -90, side 1 the
        // violet one at x -40.1 turned by 90. The 0.1 keeps each just off the room's wall.
        foreach (var side in (int[])[-1, 1])
        {
            Place(
                CyberProps.CodeWall(7f, 3f, side < 0 ? CyberProps.Cyan : 0xB04DFF),
                Hall + new Vector3(side * (HallHalf - 0.1f), 0.8f, 2),
                side * 90
            );
            Place(CyberProps.ServerRack(0xB04DFF), Hall + new Vector3(side * 7.5f, 0, HallHalf - 1.2f));
            Place(CyberProps.ServerRack(CyberProps.Cyan), Hall + new Vector3(side * 5.3f, 0, HallHalf - 1.2f));
        }
        this.Talker("Hacker", Hall + new Vector3(5.5f, 0, -1), -60, male: true);
        // Repeats the console's position from above; move both together or the map mark will point
        // beside it.
        this.MapPlace("MazeConsole", Hall + new Vector3(-4.2f, 0, 3.4f), "play", CyberProps.Cyan);
    }

    private void FirewallRoomLay()
    {
        Room(Neon, RoomHalfWidth * 2, RoomHalfDepth * 2, 7f, FirewallRoom);
        // A separate spawn for visitors who come back from AR, at z 16, so that they do not start
        // again in the hall.
        Spawn(FirewallRoom + new Vector3(0, 0, -8), from: "AR");
        // The fire wall stands at z 28 and spans the room's full width of 22. The computer is on
        // the near side at z 25.4, while the chest and the screen are beyond the wall.
        var wallAt = FirewallRoom + new Vector3(0, 0, 4);
        var wall = CyberProps.FireWall(RoomHalfWidth * 2).Create(Scenery, wallAt);
        var computer = this.Usable(
            CyberProps.Mainframe(CyberProps.Alarm),
            Item(DarkWebPanelManager.FirewallPanel),
            wallAt + new Vector3(0, 0, -2.6f),
            0,
            "shield",
            "Cyber/FirewallComputer",
            "Firewall computer"
        );
        var tag = new SceneObject("Percent", Scenery) { Position = wallAt + new Vector3(0, 4.6f, -0.4f) };
        var percent = tag.Add(
            new WorldText
            {
                Size = 1.1f,
                Color = CyberProps.Alarm,
                Outline = Color.White,
            }
        );
        // A child of the percent tag, so the request to press moves and hides along with the
        // number.
        var ask = tag.AddChild("Ask", new(0, -0.9f, 0));
        ask.Add(
            new WorldText
            {
                Term = "Cyber/PressFirewall",
                Size = 0.34f,
                Plate = Theme.Glass,
            }
        );
        var video = Scenery.AddChild("Video hint", FirewallRoom + new Vector3(0, 0, RoomHalfDepth - 0.6f));
        var screen = this.Tv(
            FirewallRoom + new Vector3(0, 0, RoomHalfDepth - 0.4f),
            0,
            ["Clips/skyline"],
            7f,
            1.4f,
            CyberProps.Cyan
        );
        // Reparented so that hiding the video object hides the screen too; it is handed over
        // hidden below.
        screen.Self.SetParent(video);
        Place(Props.Chest(Hues.Gold), FirewallRoom + new Vector3(3.5f, 0, RoomHalfDepth - 2.4f), 20);
        this.Usable(
            Props.Terminal(CyberProps.Cyan),
            Item(DarkWebPanelManager.WallClosedPanel),
            FirewallRoom + new Vector3(-7, 0, -9),
            210,
            "exit",
            "Cyber/LeaveTerminal",
            "Leave terminal"
        );
        this.Usable(
            Props.Pedestal(1f, CyberProps.Cyan),
            new DetectedItem { itemType = EventItemType.AR, itemID = ArSet },
            FirewallRoom + new Vector3(7, 0, -7),
            -140,
            "camera",
            "AR/Open",
            "AR pedestal"
        );
        this.MapPlace("FirewallRoom", wallAt, "shield", CyberProps.Alarm);
        // The order follows the tuple that Build takes apart. Scenery made here has to be in place
        // by now, as the controller keeps these very objects.
        built = (wall, computer.Self, percent, video.Hidden());
    }

    /// <summary>
    /// The console, the firewall computer and the leave terminal share one popup ID; only intCase
    /// tells them apart, and it holds the DarkWebPanelManager panel number.
    /// </summary>
    private static DetectedItem Item(int panel) =>
        new()
        {
            itemType = EventItemType.Popup,
            popupType = EventPopupType.PopupGame,
            itemID = ItemId,
            intCase = panel,
        };

    /// <summary>A ring to walk into, or, where one arrives, a pad on the floor that leaves the view free.</summary>
    private static DarkWebNewPortal Portal(
        string name,
        SceneObject gate,
        Vector3 at,
        float yaw,
        Color color,
        bool arrival = false
    )
    {
        // The box is 3.2 high with its centre at 1.6, so it reaches from the floor up. The at
        // argument is given in stage coordinates, not relative to the gate, as the callers pass
        // the places of the rooms and the maze directly.
        var portal = gate.Volume(name, new BoxCollider { Center = new(0, 1.6f, 0), Size = new(3f, 3.2f, 1.4f) });
        (portal.Position, portal.Angles) = (at, new(0, yaw, 0));
        (arrival ? CyberProps.ArrivalPad(color) : CyberProps.DataPortal(color)).Create(portal);
        portal.Motes(color, new(3.6f, 3.4f, 1.2f));
        return portal.Add(new DarkWebNewPortal());
    }

    private static void Gates(DarkWebMazeController controller, SceneObject clock, DarkWebPanelManager panels)
    {
        var exit = new SceneObject("ExitGate") { Position = DarkWebMaze.GoalGate, Layer = Layers.IgnoreRaycast };
        // Covers the way up to the goal as well as the portal: with the centre at -8 and a depth
        // of 18, it runs from 17 before the gate to 1 behind it, and 7 to either side.
        exit.Add(
            new BoxCollider
            {
                Center = new(0, 2, -8),
                Size = new(14, 4, 18),
                IsTrigger = true,
            }
        );
        // Made before the entrance gate, whose initializer takes controller.exitMazeGate.
        controller.exitMazeGate = exit.Add(
            new DarkWebExitMazeGate
            {
                inPortal = Portal("Goal portal", exit, DarkWebMaze.GoalGate, 0, CyberProps.Alarm),
                outPortal = Portal(
                    "Firewall portal",
                    exit,
                    FirewallRoom + new Vector3(0, 0, -RoomHalfDepth + 3),
                    0,
                    CyberProps.Alarm
                ),
                timer = controller.timer,
                ExitRoom = controller.exitRoom,
                controller = controller,
                darkWebPanelManager = panels,
            }
        );
        var entrance = new SceneObject("EntranceGate");
        // Here timer is the whole clock area, whereas the exit gate gets the TimerController that
        // stands on it.
        controller.entranceMazeGate = entrance.Add(
            new DarkWebEntranceMazeGate
            {
                inPortal = Portal("Entrance portal", entrance, Hall + new Vector3(1.5f, 0, 5.5f), 0, CyberProps.Cyan),
                outPortal = Portal("Start portal", entrance, DarkWebMaze.StartGate, 0, CyberProps.Cyan, arrival: true),
                exitMazeGate = controller.exitMazeGate,
                exitRoom = controller.exitRoom,
                entranceRoom = controller.entranceRoom,
                timer = clock,
                controller = controller,
            }
        );
        // The gates refer to each other, so this half of the pair can only be set once both exist.
        controller.exitMazeGate.entranceMazeGate = controller.entranceMazeGate;
        (panels.entranceMazeGate, panels.exitMazeGate) = (controller.entranceMazeGate, controller.exitMazeGate);
        // Links run one way, from each inPortal to its outPortal; no link back is set here.
        foreach (
            var (from, to) in new[]
            {
                (controller.entranceMazeGate.inPortal, controller.entranceMazeGate.outPortal),
                (controller.exitMazeGate.inPortal, controller.exitMazeGate.outPortal),
            }
        )
            from.linkedPortal = to;
        // The start pad begins switched off, so whoever starts the maze has to switch it on.
        controller.entranceMazeGate.outPortal.Self.SetActive(false);
        controller.entranceMazeGate.panels = panels;
    }
}
