using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Events;

/// <summary>
/// Tamberlow, a harbour market street of paper lanterns under a clock tower. A wall of paper bales stands before the
/// food shop until the paper game is won; cooking there opens the way to Velliport.
/// </summary>
[Scene(CorvaneTrail.Tamberlow)]
public sealed class TamberlowScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new(CorvaneTrail.Tamberlow) { Partner = GameConstant.IP_Corvane };

    public static readonly Vector3 Clock = new(-9, 0, 4);
    public static readonly Vector3 Block = new(0, 0, 9);
    public static readonly Vector3 Shop = new(0, 0, 14);

    private static readonly Color Lantern = 0xE8703A;

    protected override void Build()
    {
        Sky(Palettes.Seaside with { SkyHorizon = 0xFFE6C8 });
        Island(new(0xD8C6A8, 0xCBB696, PavingPattern.Stones, 1.2f), Outlines.Blob(24, 22, 11), Hues.Water, 0xA89070);
        var street = Outlines.Rectangle(12, 34).Moved(new(0, 0, 0));
        Pave(Paving.Cobbles, default, street, Lantern);
        this.WayBack(CorvaneTrail.Casino, -17, CorvaneProps.Crimson, Hues.Stone);

        Place(Props.ClockTower(0xF2E2C4, CorvaneProps.Teal), Clock, 90);
        this.MapPlace("ClockTower", Clock, "star", Lantern);
        foreach (var side in (int[])[-1, 1])
            for (var i = 0; i < 3; i++)
                Place(Props.Townhouse(i + (side > 0 ? 3 : 0)), new(side * 10.5f, 0, -10 + i * 7), side * -90);
        Row(Props.Bunting(10f, 4.8f), new(0, 0, -10), new(0, 0, 2), 3);
        for (var z = -12f; z <= 4f; z += 4f)
            foreach (var side in (int[])[-1, 1])
                Place(Props.Lantern(Lantern), new(side * 5.4f, 0, z));

        // The paper win takes the wall away at once; on later visits it is gone because the flag says so.
        var wall = new SceneObject(CorvaneTrail.PortalBlock) { IsStatic = false, Position = Block };
        var bales = CorvaneProps.PaperWall().Create(wall);
        wall.Add(new BoxCollider { Center = new(0, 1.4f, 0), Size = new(6.2f, 2.8f, 1.4f) });
        wall.Add(
            new CorvaneEventPopupManager { gameID = CorvaneTrail.Zone("PaperWall").GameID, notClearPortal = bales }
        );
        Place(Props.Shop("Corvane/FoodShopSign", 0xF8E7C8, Lantern), Shop + new Vector3(0, 0, 4.5f));
        this.TrailZone("FoodShop", Shop, 0, Lantern);
        this.TrailGate("VelliportGate", new(7.5f, 0, 14), 60, CorvaneProps.Teal, Hues.Cream);
        this.Talker("TamberlowCook", new(3.6f, 0, 4), -20, male: true);
        PaperStand();

        Barrier(Outlines.Blob(23, 21, 11).Loop());
        Scatter(i => i % 2 == 0 ? Props.Crate(Lantern) : Props.Barrel(), default, 20, 14);
        Scatter(i => Props.Palm(i), default, Outlines.Blob(23, 21, 11), 14);
        Hills(90, 0x9CC6D8);
    }

    /// <summary>The stationer's stand, where the paper chase starts, and the places along the street where sheets blow to.</summary>
    private void PaperStand()
    {
        var points = Spot("PaperPoints", default);
        foreach (var (i, at) in Scattered.Index())
            points.AddChild("Point " + i, at);
        var stand = this.Usable(
            CorvaneProps.PaperRack(),
            new DetectedItem
            {
                itemType = Enums.EventItemType.Popup,
                popupType = Enums.EventPopupType.PopupGame,
                itemID = CorvaneFlags.Paper,
                popupObj = CVPaperPanels.Template,
            },
            Stationer,
            90,
            "star",
            "Game/CVPaper",
            "Paper stand"
        );
        stand.transformCase = points;
        Place(
            Props.Sign("Corvane/Stationer", CorvaneProps.Crimson, 2.4f),
            Stationer + new Vector3(-0.2f, 0, -2.2f),
            70
        );
    }

    // At the side of the street and turned to it, so that its caption never stands in front of the kitchen's sign at the
    // street's end.
    public static readonly Vector3 Stationer = new(-3.4f, 0, -5);

    /// <summary>Where the wind leaves the sheets: along the street and round the clock tower, clear of the houses.</summary>
    public static readonly Vector3[] Scattered =
    [
        new(-3, 0, -13),
        new(3f, 0, -9),
        new(-3.2f, 0, -3),
        new(2.8f, 0, 0),
        new(0, 0, 4),
        new(-4.2f, 0, 6),
        new(3.6f, 0, 6.5f),
        new(-3f, 0, 1.5f),
        new(3.5f, 0, -14f),
        new(-1, 0, -8),
    ];
}
