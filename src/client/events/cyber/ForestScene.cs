/*
 * Builds the forest glade: ground and path first, then the gate and the quiz corner, and last the
 * planting round them. One ForestManager is created before the gate, because the gate's trigger
 * component takes a reference to it and depends on what it reads from the server. The terminal and
 * the owl both draw on QuizPanels, the one for its popup and the other for its question table.
 * Gate and Quiz fix where the two main spots stand, and the path, cleared areas and map marks are
 * all placed from them.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;
using Qelvora.World.Venues;
using static Qelvora.World.Enums;

namespace Qelvora.Events;

/// <summary>
/// The forest of code behind the office's mainframe: a night glade of glowing pines and mushrooms. The owl's terminal
/// holds the quiz, and the humming cube at the far end is the gate down into the dark web.
/// </summary>
[Scene("ForestScene")]
public sealed class ForestScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("ForestScene") { Partner = GameConstant.IP_Gorrask, Guarded = true };

    public const string QuizId = "Cyber_Quiz";
    public const string GateName = "Dark web gate";

    private static readonly Color Moss = 0x2F6B5A;
    /// <summary>
    /// The path's end, the plaza, the sign, the cleared area and the map mark follow this point, so
    /// moving the gate moves them too.
    /// </summary>
    private static readonly Vector3 Gate = new(0, 0, 19);
    private static readonly Vector3 Quiz = new(-6, 0, 4);

    protected override void Build()
    {
        Sky(
            Palettes.Night with
            {
                SkyTop = 0x061433,
                SkyHorizon = 0x1D5E72,
                AmbientSky = 0x6F8FC4,
                AmbientGround = 0x3D5A58,
                HazeStart = 30f,
                HazeEnd = 120f,
            }
        );
        Ground(Paving.Soft(0x2D5547));
        var glade = Outlines.Ellipse(24, 30, 28);
        Pave(new(0x3E7A62, 0x377058, Size: 2f), default, glade, CyberProps.Cyan.Darker(0.3f));
        // Winds from near the office portal to z 16, three short of the gate's centre, where the
        // plaza takes over.
        Path(new(0x5FA9A0, 0x4F9A91), 2.6f, new(0, 0, -22), new(1.5f, 0, -8), new(-1, 0, 6), new(0, 0, Gate.Z - 3));
        Plaza(Paving.Soft(0x1F4A52), Gate, 5.5f, CyberProps.Cyan);
        this.PortalTo("OfficeScene", new(0, 0, -25), 180, CyberProps.Cyan, CyberProps.Steel);

        // The manager has to be on this object before DarkWebGate runs, which fetches it with
        // Require.
        var forest = new SceneObject(ForestManager.ObjectName);
        forest.Add(new ForestManager());
        DarkWebGate(forest);
        QuizCorner();
        // The owl stands beside the terminal at (-2.4, 0, 4.6) and takes its tips from the same
        // table as the quiz, so the two cannot drift apart.
        var tips = this.Talker("Owl", Quiz + new Vector3(3.6f, 0, 0.6f), -60, male: true);
        (tips.isNPCTips, tips.npc_index, tips.quizGameData) = (true, 0, QuizPanels.Table);

        Barrier(glade.Loop());
        Edge(glade, i => Props.Pine(i, i % 2 == 0 ? Moss : 0x24594C), 3.2f, 1.5f);
        // The remainder of i by 3 picks the cap's colour: 0 gives cyan, 1 violet and 2 green.
        Scatter(
            i =>
                Props.Mushroom(
                    i % 3 == 0 ? CyberProps.Cyan
                        : i % 3 == 1 ? 0xB04DFF
                        : 0x6DFFB0,
                    0.9f
                ),
            default,
            glade,
            40
        );
        // Reserves the ground round the gate and the terminal ahead of the Scatter of pines and
        // crystals below, which could otherwise block them.
        this.KeepClear(Gate, 12, 12);
        this.KeepClear(Quiz, 9, 7);
        // Indices 0, 4, 8 and so on become crystals, the others pines.
        Scatter(i => i % 4 == 0 ? Props.Crystal(CyberProps.Cyan) : Props.Pine(i, Moss), default, glade, 18, 1.2f);
        this.Drift(new(0, 0, 0), new(40, 6, 48), 40f, 0.5f, null, CyberProps.Cyan, 0x6DFFB0);
        Backdrop(i => Props.Pine(i, 0x1C463F), 34f, 4f);
        Mountains(90, 0x1B3554);
        this.MapPlace("QuizTerminal", Quiz, "help", CyberProps.Cyan);
        this.MapPlace("DarkWebGate", Gate, "portal", CyberProps.Alarm);
    }

    /// <summary>A cube frame of light round a dark, turning core: walking into it asks to go down.</summary>
    private void DarkWebGate(SceneObject forest)
    {
        Place(CyberProps.GateFrame(), Gate);
        // The core hangs 2.3 above the floor and turns as a moving object of its own, apart from
        // the still frame and the trigger.
        var core = Spot("Gate core", Gate + Vector3.Up * 2.3f).Moving("Core").Spinning(new Vector3(0.3f, 1f, 0.2f), 9f);
        CyberProps.GateCore().Create(core);
        // A box 3.2 wide and deep that reaches from the floor to a height of 3, so an avatar meets
        // it from whichever side it walks in.
        var gate = Spot(GateName, Gate)
            .Volume("Gate", new BoxCollider { Center = new(0, 1.5f, 0), Size = new(3.2f, 3f, 3.2f) });
        gate.Add(new CyberForestCube { forestManager = forest.Require<ForestManager>() });
        Place(Props.Sign("Cyber/GateSign", CyberProps.Alarm, 2.8f), Gate + new Vector3(4.6f, 0, -3.4f), -30);
    }

    private void QuizCorner()
    {
        // The popup's content travels with the item in popupObj, and QuizId names it.
        this.Usable(
            Props.Terminal(CyberProps.Cyan),
            new DetectedItem
            {
                itemType = EventItemType.Popup,
                popupType = EventPopupType.PopupGame,
                itemID = QuizId,
                popupObj = QuizPanels.Popup,
            },
            Quiz,
            150,
            "help",
            "Cyber/QuizTitle",
            "QuizTerminal"
        );
        Place(Props.Log(), Quiz + new Vector3(1.6f, 0, -1.8f), 70);
        Place(Props.Lantern(CyberProps.Cyan), Quiz + new Vector3(-1.6f, 0, -0.8f));
    }
}
