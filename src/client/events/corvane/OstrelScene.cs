/*
 * Builds the heath venue in one pass of Build and sets up the first steps of the trail in it. The
 * telescope opens the pager for the bird game, whose win switches on the yard prepared here. The
 * yard holds the gallery's trail zone, and GalleryGate hides it until the bird flag is cleared.
 * The link to the game runs through an object name and a child position, so both must be kept when
 * the scene is rearranged.
 */
using Qelvora.Art;
using Qelvora.Shell;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Events;

/// <summary>
/// Ostrel, the trail's first venue: a heath of heather round a great brass aviary. The birds hide in the watcher's
/// pictures; finding them opens the yard of the shooting gallery, and the gallery opens the road to Drennick.
/// </summary>
[Scene(CorvaneTrail.Ostrel)]
public sealed class OstrelScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new(CorvaneTrail.Ostrel) { Partner = GameConstant.IP_Corvane };

    public static readonly Vector3 Aviary = new(0, 0, 9);
    public static readonly Vector3 Watcher = new(-7, 0, -3);
    public static readonly Vector3 Gallery = new(12, 0, 6);

    private static readonly Color Heather = CorvaneProps.Heather;

    protected override void Build()
    {
        Sky(Palettes.Morning with { SkyTop = 0x8C9BE8, SkyHorizon = 0xF6D8E8, Clouds = 0.6f });
        Ground(new(0xA9B87A, 0x98A86C, PavingPattern.Mottled, 4f));
        // Paving, barrier, edge and scattered props all follow this one outline.
        var heath = Outlines.Blob(25, 23, 7);
        Pave(new(0xC9B8D8, 0xB9A6CC, PavingPattern.Mottled, 2.5f), default, heath);
        Path(Paving.Earth, 3f, new(0, 0, -21), new(0, 0, -8), new(-3, 0, -2));
        Path(Paving.Earth, 2.6f, new(0, 0, -4), new(6, 0, 2), Gallery);
        Path(Paving.Earth, 2.6f, new(-3, 0, -2), new(-12, 0, 6), new(-14, 0, 15));
        Plaza(Paving.Flagstones, new(0, 0, -3), 5.5f, Heather);
        this.WayBack("City_EducationZone", -20, CorvaneProps.Teal, Hues.Stone);
        this.Welcome("Welcome");

        Place(CorvaneProps.Aviary(), Aviary);
        this.MapPlace("Aviary", Aviary, "star", Heather);
        // Five birds stand 72 degrees apart on a circle of radius 3, at heights 6, 7, 8, 6 and 7.
        // Adding 90 to the bearing turns each one along the circle.
        for (var i = 0; i < 5; i++)
            this.Hover(
                CorvaneProps.Bird(Hues.Accent(i * 2)),
                Aviary + Shapes.Polar(i * 72, 3f, 6f + i % 3),
                i * 72 + 90,
                1f,
                0.6f
            );
        Place(Props.Sign("Corvane/Birdwatch", Heather, 2.6f), Watcher + new Vector3(-1.8f, 0, 1.6f), 60);
        this.Usable(
            CorvaneProps.Telescope(Heather),
            new DetectedItem
            {
                itemType = Enums.EventItemType.Popup,
                popupType = Enums.EventPopupType.PopupGame,
                itemID = CorvaneFlags.Bird,
                popupObj = CorvanePager.Template,
            },
            Watcher,
            -90,
            "eye",
            "Game/CVBird",
            "Birdwatch telescope"
        );
        Place(Props.Tent(Heather.Lighter(0.3f), 2.2f), Watcher + new Vector3(-2.8f, 0, 0.6f), 60);

        // FindBirdGameManager finds this holder by name after a win and activates its first child,
        // so the yard must stay first. The holder itself stays active while the yard is hidden.
        var holder = new SceneObject(CorvaneTrail.OstrelPortal) { IsStatic = false };
        var yard = holder.AddChild("Yard");
        // The stall and the flags are not placed in the yard, so they are in view before it opens.
        Place(Props.MarketStall(2, CorvaneProps.Crimson), Gallery + new Vector3(3.2f, 0, 1.6f), -110);
        Row(Props.Flag(CorvaneProps.Teal, 4f), Gallery + new Vector3(-2, 0, 4), Gallery + new Vector3(4, 0, 4), 3);
        this.TrailZone("ShootingGallery", Gallery, -90, CorvaneProps.Crimson, yard);
        // Passing the yard as opens makes TrailGate hide and later show it instead of building a
        // portal.
        this.TrailGate("GalleryGate", Gallery + new Vector3(-4.4f, 0, -1.6f), -70, Heather, opens: yard);
        this.TrailGate("DrennickGate", new(-14.5f, 0, 17), -30, CorvaneProps.Terracotta, Hues.Sand);
        this.Talker("OstrelWarden", new(2.6f, 0, -5.4f), 20, male: true);

        Barrier(heath.Loop());
        // Each third piece of the edge is a pine and the rest are bushes.
        Edge(heath, i => i % 3 == 0 ? Props.Pine(i) : Props.Bush(i, Heather), 3.2f);
        Scatter(i => i % 2 == 0 ? Props.Flowers(i, Heather) : Props.Tuft(0x8A9A5C), default, heath, 60);
        Scatter(i => Props.Rock(i, 0xA8A0A8), default, heath, 8);
        Backdrop(i => Props.Mountain(24, 18 + i % 3 * 6, 0x8C86B0, i) with { Solids = [] }, 70, 26);
    }
}
