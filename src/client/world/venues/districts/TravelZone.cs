/*
 * Lays out the island scene: Build sets sky, ground and walks, then the gates, and calls the
 * helpers for the globe, the beach, the luggage and the sea. Many places are given as a heading
 * and a distance, with heading 0 towards +z, mostly counted from Globe. Departure repeats one
 * pattern of walk, gate and islet for five destinations. GreatGlobe nests moving parts, so that
 * the steady spin and the turn a visitor sets off act on different objects.
 */
using Qelvora.Art;
using Qelvora.Events;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>The Travel Quarter: a palm island round a great globe, with a gate on its shore for each place across the water.</summary>
[Scene("City_TravelZone")]
public sealed class TravelZone : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("City_TravelZone");

    private const float Shore = 22f;
    /// <summary>
    /// Height of the water, below the ground at 0. Islets, boats and the liner are set by it.
    /// </summary>
    private const float Sea = -1f;

    /// <summary>
    /// Centre of the plaza and of the gate headings. The island's own centre is 2 nearer the
    /// entrance, at (0, 0, 2), and the two Scatter calls use that one.
    /// </summary>
    private static readonly Vector3 Globe = new(0, 0, 4);

    protected override void Build()
    {
        Sky(Palettes.Seaside);
        Island(Paving.Sand, Outlines.Ellipse(Shore + 1.5f, Shore, 28).Moved(new(0, 0, 2)), 0x2FC6DE);
        Path(Paving.Boards, 4, new(0, 0, -18), Globe);
        Departure("OrvennaQuillgardNew", -78, Hues.Mint, Props.Gazebo(Hues.Mint), Hues.Grass);
        Departure("Orvenna_Talsundura_TalsundmachiScene", -42, Hues.Gold, Props.House(1), Hues.Grass);
        Departure("OrvennaCastle", 34, Hues.Blue, Props.Pagoda(3), Hues.Grass);
        Departure("OrvennaCastleTenshu", 66, Hues.Violet, Props.Pagoda(5, roof: Hues.Iron), Hues.Slate);
        Departure("OrvennaEmberveil", 98, Hues.Coral, Props.Mountain(8, 11, 0x7A5A66, peak: Hues.Coral), Hues.Bark);
        Plaza(new(0xFFFAF0, 0xEFE6D6, Size: 1.2f), Globe, 7.5f, 0x5CC3E0);
        this.WayBack("CityScene", -17, Hues.Autumn, Hues.White);

        GreatGlobe();
        Beach();
        Luggage(new(6f, 0, -5.4f));
        this.IntroBoard("Travel", new(-6.4f, 0, -6.4f), -55, Hues.Blue, TravelProps.Aeroplane().Picture);
        this.TipGiver("Globetrotter", TipTopic.Places, new(-2.7f, 0, -8.2f), -25, male: true);
        this.Talker("Pilot", new(-2.9f, 0, -1.4f), -10, male: false);
        // The round has a radius of 6.2, inside the plaza's 7.5 and outside the stand. The stops
        // are indexes into its 14 points, so a new point count shifts them.
        this.Walker(
            "Tourist",
            [.. Outlines.Circle(6.2f, 14).Select(point => Globe + point.OnGround())],
            restAt: [1, 10],
            male: true
        );
        this.EventGround(new(12.5f, 0, -10), 110, Hues.Autumn, Paving.Flagstones);
        // The partner Varnholm's ocean pier opens from the event ground.
        Events.VarnholmGate.Lay(this, Events.VarnholmScene.SceneName, new(13.8f, 0, -10.5f), 110, 0x1E5AA8);
        Offshore();

        // Headings are picked to fall between the gates: -60 lies between those at -78 and -42, 50
        // between 34 and 66, 82 between 66 and 98. Check this list when a gate moves.
        foreach (var (i, heading) in ((float[])[-120, -98, -60, -24, -8, 16, 50, 82, 116, 160, -160]).Index())
            Place(Props.Palm(i), Globe + Shapes.Polar(heading, 18.6f), i * 70, 1.2f + i % 3 * 0.15f);
        Scatter(i => TravelProps.Starfish(Hues.Accent(i * 5)), new(0, 0, 2), 20, 26);
        Scatter(i => Props.Tuft(Hues.Leaf), new(0, 0, 2), 20, 30);
    }

    /// <summary>A boardwalk to a gate, and out at sea behind it a glimpse of where it leads.</summary>
    private void Departure(string scene, float heading, Color color, Prop sight, Color land)
    {
        // The walk runs one unit past the gate, which stands at 16.5, so the gate has boards under
        // it on both sides.
        Path(Paving.Boards, 3.2f, Globe, Globe + Shapes.Polar(heading, 17.5f));
        this.PortalTo(scene, Globe + Shapes.Polar(heading, 16.5f), heading, color, Hues.White);
        // The islet's heading is drawn in by 15%, so a gate at 98 has its islet at 83.3, and the
        // outer islets crowd closer to the middle of the view.
        var islet = Globe + Shapes.Polar(heading * 0.85f, 52, Sea);
        Place(Props.Hill(13, 1.6f, Hues.Sand), islet);
        Place(Props.Hill(10, 3.4f, land), islet);
        // The sight keeps its look but loses its solids, as do the pines, so they add nothing to
        // collide with out at sea.
        Place(sight with { Solids = [] }, islet + Vector3.Up * 2.4f, heading, 1.2f);
        // The four pines cover the 200 degrees centred on the heading, the far side of the islet,
        // which leaves the sight open towards the globe.
        Ring(i => Props.Pine(i) with { Solids = [] }, islet + Vector3.Up, 8.4f, 4, heading - 100, 200);
    }

    private void GreatGlobe()
    {
        var stand = Place(TravelProps.GlobeStand(), Globe, 0, 0.82f);
        // Axis repeats the height and the 18 degree lean that GlobeStand gives its rod, so the
        // globe turns on that rod. Being a child of the stand, it shares the 0.82 scale.
        var axis = stand.Moving("Axis", new(0, TravelProps.GlobeHeight, 0));
        axis.LocalAngles = new(0, 0, -18);
        // Three levels share the work: Axis holds the lean, Day spins steadily about the leaning
        // upright, and the globe inside is left for the toy's pose to turn.
        var globe = TravelProps.Globe().Create(axis.Moving("Day").Spinning(Vector3.Up, 50f));
        var flight = stand.Moving("Flight", new(0, TravelProps.GlobeHeight + 0.6f, 0));
        flight.LocalAngles = new(-12, 0, 14);
        TravelProps.Flight().Create(flight.Moving("Round").Spinning(Vector3.Up, 14f), yaw: 100);
        this.Toy(
            "GreatGlobe",
            stand,
            new(5.6f, 1.6f, 5.6f),
            "globe",
            new()
            {
                seconds = 3f,
                sound = "portal",
                pose = t => globe.LocalAngles = new(0, 720f * t * (2f - t), 0),
            }
        );
    }

    private void Beach()
    {
        foreach (var (i, at) in ((Vector3[])[new(-12, 0, -11), new(-15.5f, 0, -6.6f)]).Index())
        {
            this.Bed(at, 50 + i * 10, Props.Lounger(Hues.Accent(i)));
            Place(Props.Parasol(Hues.Accent(i + 4)), at + new Vector3(1.4f, 0, 1.6f));
        }
        Postcards(new(-14, 0, -1.4f), -50);
        this.Exhibit(
            "Model aeroplane",
            TravelProps.Aeroplane().Mesh,
            new(-6, 0, -12),
            "District/ModelPlane",
            Hues.Blue,
            2f
        );
        this.MapPlace("Beach", new(-12, 0, -8), "bed", Hues.Gold);
    }

    /// <summary>A kiosk of the partner's ocean postcards; a card on show opens the gallery at its front and back.</summary>
    private void Postcards(Vector3 at, float yaw)
    {
        string[] views = ["reef", "lighthouse", "dolphins"];
        // Front and back follow each other, so the three views make six pictures with the fronts
        // at 0, 2 and 4. The i * 2 below relies on this order: the middle card opens at 2, the
        // lighthouse front.
        var pictures = views.SelectMany(view =>
            new[] { $"districts/postcard-{view}", $"districts/postcard-{view}-back" }
        );
        var gallery = Spot("Postcard gallery", at)
            .Add(new SeravelView { popupPic = [.. pictures.Select(Pictures.Get)] });
        var kiosk = Place(Props.Kiosk("District/Postcards", Hues.Coral), at, yaw);
        var popup = SeravelView.Popup("District/Postcards", Hues.Coral);
        // The outer cards stand 0.4 further back than the middle one and turn 18 degrees, one each
        // way. ToWorld lets them follow the kiosk when it is moved or turned.
        foreach (var (i, side) in ((int[])[-1, 0, 1]).Index())
            this.Postcard(
                gallery,
                i * 2,
                popup,
                kiosk.ToWorld(new(side * 1.5f, 0, -2.3f + MathF.Abs(side) * 0.4f)),
                yaw - side * 18
            );
    }

    private void Luggage(Vector3 at)
    {
        Place(TravelProps.Suitcases(), at, 25);
        this.Talker("Porter", at + new Vector3(-1.7f, 0, 0.6f), 35, male: true);
    }

    private void Offshore()
    {
        Place(TravelProps.Liner(), new(-17, Sea, 74), 8, 1.1f);
        foreach (
            var (i, at) in ((Vector3[])[new(-26, 15, 44), new(21, 17, 56), new(46, 12, 8), new(-44, 14, -16)]).Index()
        )
            this.Hover(Props.HotAirBalloon(Hues.Accent(i)), at, scale: 0.8f, rise: 1.4f);
        // Boats are placed round the origin, not round Globe, between the shore and the islets,
        // and 0.15 below the water line so that they sit in it.
        foreach (var (i, heading) in ((float[])[14, -60, 130, -140, 175]).Index())
            this.Hover(Props.Boat(Hues.Accent(i)), Shapes.Polar(heading, 36, Sea - 0.15f), i * 65 + 70, 1.4f, 0.15f);
        Backdrop(i => Props.Hill(22, 7 + i % 2 * 5, seed: i), 150, 80);
    }
}
