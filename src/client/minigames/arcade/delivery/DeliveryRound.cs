/*
 * Turns a finished stage into one stop of the delivery game. The constructor builds the panels and
 * their manager, lays out the item spots and marks the portals; Desk, Client and Stroller then add
 * the people. Both kinds of client end in Attach, which hangs the delivery buttons, the speech
 * text and a DeliverClient on a talker. The clients and ways share the constructor's manager, and
 * a client is tied to the mission data by its place in DeliveryTables.Clients.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>Makes a stage part of the delivery. Make it once the stage's portals stand, and before scattering.</summary>
public sealed class DeliveryRound
{
    private const float HeadRoom = 2.05f;
    /// <summary>
    /// Measured between the positions of player and client when the mission offer is tapped.
    /// </summary>
    private const float TalkingDistance = 3.5f;

    private readonly StageBuilder stage;
    private readonly DeliverGameManager manager;

    /// <param name="itemSpots">Where items may lie: at least as many as a mission places here.</param>
    public DeliveryRound(StageBuilder stage, params Vector2[] itemSpots)
    {
        this.stage = stage;
        manager = DeliveryPanels.Build(stage.Ui.staticViewLayer_T, stage.Name);
        manager.spawnPointGroup = new("Item spots");
        foreach (var spot in itemSpots)
        {
            manager.spawnPointGroup.AddChild("Item spot", spot.OnGround());
            // The obstacle goes into the stage's plan, which is why the round must exist before
            // scattering: anything scattered earlier could not take the spot into account.
            stage.Plan.Shapes.Add(new(PlanKind.Obstacle, Outlines.Circle(1f, 6).Moved(spot.OnGround()), Color.Clear));
        }
        // The list is taken before the loop, since Signpost adds objects under each portal while
        // it runs.
        foreach (var portal in stage.Scenery.GetAllInChildren<Portal>().ToList())
            Signpost(portal);
    }

    /// <summary>Dovi's desk, which tells of the game and starts it.</summary>
    public void Desk(Vector3 at, float yaw)
    {
        var desk = stage.Usable(DeliveryArt.Desk(), Item("Start"), at, yaw, "mail", name: "Delivery desk");
        // Dovi and the dais share one offset, 0.95 along the desk's yaw, so move them together.
        // The extra 180 degrees turn Dovi back towards the desk.
        Collectable.Find("Dovi")!.Build(stage.Spot("Dovi", at + Shapes.Polar(yaw, 0.95f, 0.25f), yaw + 180f));
        stage.Place(Props.Dais(0.6f, DeliveryArt.Accent), at + Shapes.Polar(yaw, 0.95f, 0.05f));
        stage.MapPlace("DeliveryDesk", desk.Self.Position, "bag", DeliveryArt.Accent);
    }

    /// <summary>One of <see cref="DeliveryTables.Clients"/>, who chats like any talker between missions.</summary>
    public void Client(string name, Vector3 at, float yaw)
    {
        var isRobot = name == DeliveryTables.Robot;
        Action<SceneObject> body = isRobot ? npc => DeliveryArt.Robot().Create(npc, yaw: 180f) : _ => { };
        var talker = stage.Talker(name, at, yaw, body: body);
        talker.Spoke += () => Wave(talker.Self.Parent!);
        Attach(talker, isRobot);
    }

    /// <summary>A client who has to be caught on a walk.</summary>
    public void Stroller(Vector3[] round)
    {
        var walker = stage.Walker(DeliveryTables.Stroller, round, restAt: [1], speed: 0.9f, male: false);
        // The hasBody flag is stored as isRobot, so it is also true for this walker, who is no
        // robot; do not read it as a test for Sorty.
        Attach(walker.Self.GetInChildren<CharDialogue>()!, hasBody: true).nPCWalkingManager = walker;
    }

    /// <summary>
    /// The command travels in infoString, and DeliveryTaps.Open switches on it: "Start" opens the
    /// info panel, "Client" checks the delivery, and another word does nothing.
    /// </summary>
    private static DetectedItem Item(string command) =>
        new()
        {
            itemType = Enums.EventItemType.Popup,
            popupType = Enums.EventPopupType.PopupGame,
            itemID = GameConstant.Name.DovraDeliver,
            infoString = command,
        };

    private static void Wave(SceneObject npc)
    {
        // An Animator on the npc itself is left alone; only one found further down is set.
        if (npc.Get<Animator>() == null)
            npc.GetInChildren<Animator>()?.SetInt("Action", 0);
        if (LocalAvatar.Controller is { } courier)
            npc.TweenLocalAngles(new(0, (courier.Self.Position - npc.Position).Yaw, 0), 0.3f);
    }

    private DeliverClient Attach(CharDialogue talker, bool hasBody)
    {
        var npc = talker.Self.Parent!;
        // The npc must bear a name from the table. For an unknown one this gives -1, and LookOf
        // below throws on it.
        var no = Array.FindIndex(DeliveryTables.Clients, client => client.Name == npc.Name);
        var range = new CapsuleCollider
        {
            Center = Vector3.Up * 1.3f,
            Radius = 0.7f,
            Height = 3f,
            Enabled = false,
        };
        var holder = npc.Volume("Client", range);

        // Both are wider than the button for small talk, so that they take the tap where they overlap it.
        var bubble = holder.Tappable(Item("Client"), new(1.5f, 2.2f, 1.5f), null, name: "Deliver to " + npc.Name);
        bubble.Self.Pin("mail", HeadRoom, DeliveryArt.Accent);
        var offer = holder.Tappable(new(), new(1.6f, 3f, 1.6f), null, name: "Mission of " + npc.Name);
        // The mail beacon made below stands at the same height, so the flag goes one sorting step
        // higher to be drawn over it.
        offer.Self.Beacon("flag", HeadRoom, DeliveryArt.Accent, 1.8f).GetInChildren<SpriteRenderer>()!.SortingOrder++;
        // The offer's DetectedItem is empty, so this handler does the work. At a distance of 3.5
        // the offer still opens; at 3.6, or without a player, the tap is dropped.
        offer.DetectClick += () =>
        {
            // A button that was hidden under the avatar's nose still counts it as near.
            if (
                manager.playerTrans is not { } courier
                || Vector3.Distance(courier.Position, npc.Position) > TalkingDistance
            )
                return;
            Wave(npc);
            manager.ShowOffer(true);
        };

        var speech = new WorldText
        {
            Size = 0.18f,
            Color = Theme.Ink,
            Plate = Theme.Paper,
            FacesCamera = true,
            AlwaysOnTop = true,
            MaxWidth = 3.6f,
        };
        var client = new DeliverClient
        {
            clientNo = no,
            isRobot = hasBody,
            isMale = DeliveryTables.LookOf(no).IsMale,
            deliverManager = manager,
            detectObject = range,
            bubbleBtn = bubble.Self,
            missionBtn = offer.Self,
            clientDialogueText = holder.AddChild("Speech", Vector3.Up * (HeadRoom + 0.42f)).Add(speech),
            charDialogue = speech.Self,
            marker = holder.Beacon("mail", HeadRoom, DeliveryArt.Accent, 1.8f),
            NPCCharDialogue = talker,
        };
        client.Served += () =>
        {
            Wave(npc);
            ParticleEffects.Confetti().BurstAt(npc.Position + Vector3.Up * 1.6f, 30);
            SoundManager.instance.PlaySFX("deliverServed", 0f);
        };
        // The client must sit on the holder itself, because DeliveryTaps looks for it on the
        // parent of the tapped bubble.
        return holder.Add(client);
    }

    /// <summary>
    /// On the main scene a portal gets one way, to its own target. Elsewhere it gets one for each
    /// other place with clients: five distinct scenes less this one makes four.
    /// </summary>
    private void Signpost(Portal portal)
    {
        var places = DeliveryTables.Clients.Select(client => client.Scene).Distinct().ToList();
        // Every other place hangs off the square, so the way back to it is also the way to all the rest.
        foreach (var scene in manager.isMainScene ? [portal.scene] : places.Where(place => place != stage.Name))
        {
            var way = portal.Self.Volume(
                "Way to " + scene,
                new BoxCollider { Center = Vector3.Up * 1.5f, Size = new(2.4f, 3f, 1f) }
            );
            // Away from the main scene the targets come from places, so isLeavePlanet can be true
            // only for a main scene portal to a scene without clients.
            way.Add(
                new DeliverGameChangeScene
                {
                    manager = manager,
                    goToScene = scene,
                    isLeavePlanet = !places.Contains(scene),
                    marker = way.Beacon("portal", 1.2f, DeliveryArt.Accent, 2.4f),
                }
            );
        }
    }
}
