using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;
using static Qelvora.World.Enums;

namespace Qelvora.Events;

/// <summary>
/// The cyber quest's first stop: an open-plan office whose firewall has been breached. The console in the middle starts
/// the hunt for the five breaches; clearing it opens the server room, whose mainframe leads into the forest of code.
/// </summary>
[Scene("OfficeScene")]
public sealed class OfficeScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("OfficeScene") { Partner = GameConstant.IP_Gorrask, Guarded = true };

    public const string ConsoleId = "Cyber_Office";
    public const string MainframeName = "Server mainframe";

    private const float HalfWidth = 12f;
    private const float HalfDepth = 15f;
    private const float ServerRoom = 8.5f;

    protected override void Build()
    {
        Sky(Palettes.Indoor with { ShadowStrength = 0.4f, AmbientSky = 0xB9C6E8, AmbientGround = 0x5E6A8C });
        Room(
            new(new(0x3A4468, 0x333C5E, Size: 1.5f), 0xDDE3F2, CyberProps.Steel)
            {
                Ceiling = 0x9AA6C8,
                Lights = 0xCFF6FF,
                BayWidth = 6f,
            },
            HalfWidth * 2,
            HalfDepth * 2,
            5f
        );
        var exit = this.DoorTo("City_MediaZone", new(0, 0, 0.4f - HalfDepth), 180, CyberProps.Cyan);
        Spawn(new(0, 0, -9.5f));

        ServerWall();
        var door = CyberProps.SecurityDoor().Create(Scenery, new(0, 0, ServerRoom), 0);
        var mainframe = Mainframe();
        Desks();
        FirewallPanels.Build(this, door, mainframe.Self, exit.Self, BreachPoints());
        this.Talker("ITChief", new(-7.5f, 0, -8.5f), 40, male: false);
        Place(Props.Sign("Cyber/OfficeSign", CyberProps.Cyan, 3.2f), new(8.2f, 0, -13.2f), -150);
        this.MapPlace("FirewallConsole", new(0, 0, -1), "shield", CyberProps.Alarm);
        this.MapPlace("ServerRoom", new(0, 0, 12), "lock", CyberProps.Cyan);
    }

    /// <summary>The glass wall of the server room, with the doorway in its middle.</summary>
    private void ServerWall()
    {
        foreach (var side in (int[])[-1, 1])
        {
            var length = HalfWidth - 1.2f;
            Place(
                Props.Partition(length, 5f, 0x2A3150, CyberProps.Cyan),
                new(side * (1.2f + length / 2f), 0, ServerRoom),
                0
            );
            Place(CyberProps.CodeWall(4f, 2.4f, CyberProps.Cyan), new(side * 6f, 0.4f, ServerRoom - 0.2f), 0);
            // Over the code walls, either side of the doorway: above it, the sign stood behind the console's caption.
            Place(
                Props.Plate("Cyber/ServerRoom", CyberProps.Alarm, 2.6f, 0.6f),
                new(side * 6f, 3.3f, ServerRoom - 0.2f)
            );
        }
    }

    private DetectedItem Mainframe()
    {
        var at = new Vector3(0, 0, HalfDepth - 2.4f);
        var placed = Place(CyberProps.Mainframe(CyberProps.Cyan), at);
        placed.Caption("Cyber/Mainframe", 3.1f, Theme.Glass, 0.2f);
        // Deep enough to be reached from the doorway's side of the screen.
        var item = placed.Tappable(
            new DetectedItem { itemType = EventItemType.ChangeScene, itemID = "ForestScene" },
            new(2.6f, 3f, 4f),
            "right",
            new(0, 0, -1.3f),
            MainframeName,
            CyberProps.Cyan
        );
        item.Self.Layer = Layers.IgnoreRaycast;
        foreach (var side in (int[])[-1, 1])
            for (var i = 0; i < 3; i++)
                Place(CyberProps.ServerRack(CyberProps.Cyan), new(side * (4f + i * 2.2f), 0, HalfDepth - 1.2f), 0);
        return item;
    }

    private void Desks()
    {
        this.Usable(
            CyberProps.Console(CyberProps.Alarm),
            new DetectedItem
            {
                itemType = EventItemType.Popup,
                popupType = EventPopupType.PopupGame,
                itemID = ConsoleId,
            },
            new(0, 0, -1),
            0,
            "shield",
            "Cyber/FirewallTitle",
            "FirewallConsole"
        );
        Place(Props.Rug(6f, 4f, 0x24345E), new(0, 0, -1.6f));
        foreach (var side in (int[])[-1, 1])
            for (var row = 0; row < 3; row++)
            {
                var at = new Vector3(side * 7.5f, 0, -6f + row * 4.6f);
                Place(CyberProps.Workstation(row % 2 == 0 ? CyberProps.Cyan : 0x8FB7FF), at, 180);
                Place(Props.Chair(side < 0 ? CyberProps.Alarm : 0x3D7BFF), at + new Vector3(0, 0, -0.9f), 0);
            }
        foreach (
            var corner in (Vector3[])
                [new(-10.6f, 0, -13.6f), new(10.6f, 0, -13.6f), new(-10.6f, 0, 6.6f), new(10.6f, 0, 6.6f)]
        )
            Place(Props.PottedPlant(0xE8ECF5), corner, 0, 1.4f);
        Place(Props.VendingMachine(CyberProps.Cyan), new(-10.8f, 0, 0), 90);
        Place(Props.Sofa(0x3D7BFF), new(10.6f, 0, -1), -90);
        Place(CyberProps.CodeWall(6f, 2.6f, 0x8FB7FF), new(HalfWidth - 0.1f, 1f, -8f), -90);
        Place(CyberProps.CodeWall(6f, 2.6f, CyberProps.Cyan), new(0.1f - HalfWidth, 1f, -8f), 90);
    }

    /// <summary>
    /// Where the breaches may open: in the open aisles, at the height of a walker's chest, none behind the desks or in the
    /// narrow gaps along the walls.
    /// </summary>
    private static SceneObject BreachPoints()
    {
        var group = new SceneObject("XSpawnPoints");
        Vector3[] points =
        [
            new(-4.2f, 1f, -10.5f),
            new(4.2f, 1f, -10.5f),
            new(-4.5f, 1f, -4f),
            new(4.5f, 1f, -4f),
            new(-2.5f, 1f, -6.5f),
            new(4.5f, 1f, 1f),
            new(-4.5f, 1f, 5.5f),
            new(4.5f, 1f, 5.5f),
            new(-4.5f, 1f, 1f),
            new(0f, 1f, 5.5f),
        ];
        foreach (var (i, at) in points.Index())
            group.AddChild("Point " + i, at);
        return group;
    }
}
