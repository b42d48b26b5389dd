/*
 * Builds the outdoor square that links the other Dovra venues: a round island with a central
 * plaza, a dovecote and a ring of houses. Build makes the sky and ground first, then the lanes,
 * the dovecote with its circling paper planes, and the remaining groups through helpers. Most
 * things are placed by heading and distance from the middle, so the helpers agree through matching
 * angles rather than shared variables. Radius sizes the island, fence and scattered plants, and
 * Dovecote anchors the tower, its plaza, the flight path and the bell's confetti.
 */
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;
using static Qelvora.World.Venues.PostProps;

namespace Qelvora.World.Venues;

/// <summary>Dovra Square: a postal village on an island in the clouds, round the great dovecote.</summary>
[Scene("DovraMainHubScene")]
public sealed class DovraMainHubScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("DovraMainHubScene") { Partner = GameConstant.IP_Dovra, Guarded = true };

    /// <summary>
    /// The fence and the scattered plants follow this, but the houses, lanes, trees and portals
    /// have their own distances and would need moving by hand.
    /// </summary>
    private const float Radius = 25f;

    private static readonly Vector3 Dovecote = new(0, 0, 16);

    protected override void Build()
    {
        Sky(
            Palettes.Morning with
            {
                SkyTop = 0x4FA8F5,
                SkyHorizon = 0xE3F1FF,
                SunAngles = new(42, -28, 0),
                Clouds = 0.3f,
            }
        );
        Island(Paving.Grass, Outlines.Circle(Radius, 28), null, 0xE3C39A);
        // Should Get return null, the concatenation still succeeds and the address simply ends at
        // the slash.
        Stage.tutorialURL = Site.Page("app/tutorial/game/" + GameConstant.Name.Get(Name));
        Lanes();
        this.WayBack("City_MediaZone", -18, Hues.Blue, Hues.White);

        Place(SquareProps.Dovecote(), Dovecote);
        this.MapPlace("Dovecote", Dovecote, "mail", Red);
        // Planes 0, 3 and 6 of the seven are gold and the others white.
        this.Procession(i => PaperPlane(i % 3 == 0 ? Hues.Gold : Hues.White), Flight(), 7, 3f);
        Doors();
        Village();
        Sights();
        Deliveries();
        Gardens();
        CloudSea();
    }

    /// <summary>
    /// Twenty points, 18 degrees apart, make one turn round the dovecote. The last is at 342
    /// degrees, so the first isn't repeated. The sine rises and falls once per turn, taking the
    /// height from 7.6 up to 9.3 at 90 degrees and down to 5.9 at 270.
    /// </summary>
    private static Vector3[] Flight() =>
        [
            .. Enumerable
                .Range(0, 20)
                .Select(i => Dovecote + Shapes.Polar(i * 18, 5.4f, 7.6f + 1.7f * Maths.Sin(i * 18))),
        ];

    private void Lanes()
    {
        var lane = new Paving(0xF4C9A4, 0xE7B189, Size: 1.1f);
        Path(lane, 4, new(0, 0, -19), new(0, 0, -6));
        // These lanes start inside the central plaza of radius 9.5, so no gap shows at its edge.
        // They end at headings of about 77 and 36 degrees, towards the portals and houses that
        // Doors sets there; a change of heading there needs a new end here.
        foreach (var side in (int[])[-1, 1])
        {
            Path(lane, 3.4f, new(side * 6, 0, 1.4f), new(side * 19.5f, 0, 4.6f));
            Path(lane, 3.4f, new(side * 4, 0, 5.6f), new(side * 9.4f, 0, 13));
        }
        Path(lane, 3.4f, new(0, 0, 8), Dovecote);
        Plaza(Paving.Flagstones, Dovecote, 4.6f, 0xA9CBF2);
        Plaza(new(0xFFF6E6, 0xF1E2CA), default, 9.5f, 0xBBD8F7);
        Place(SquareProps.AirmailRing(8.7f), default);
    }

    private void Doors()
    {
        Door(SquareProps.PostOffice(), "DovraMainBuilding", -36, Orange);
        Door(SquareProps.GiftHouse(), "Dovra_RewardBuilding", 36, Hues.Gold);
        this.PortalTo("DovraGameHub", Shapes.Polar(-77, 19), -77, Hues.Pink, Hues.White);
        this.PortalTo("DovraGameCenter", Shapes.Polar(77, 19), 77, Orange, Hues.White);

        // The house and its door share one heading. The door's distance comes from the house's
        // FrontZ, less 0.6 to bring it in front of the wall towards the middle.
        void Door(Prop house, string scene, float heading, Color color)
        {
            const float Distance = 18.5f;
            Place(house, Shapes.Polar(heading, Distance), heading);
            this.DoorTo(scene, Shapes.Polar(heading, Distance + SquareProps.FrontZ - 0.6f), heading, color);
        }
    }

    private void Village()
    {
        Place(Props.House(1, Hues.White, Red), Shapes.Polar(-118, 19.5f), -118);
        Place(Props.House(4, 0xCFE4FF, Navy), Shapes.Polar(120, 19.5f), 120);
        Place(Props.MarketStall(2, Red), Shapes.Polar(-103, 11.6f), -103);
        Place(Props.Cart(Navy), Shapes.Polar(108, 11.4f), 108);
        foreach (var side in (int[])[-1, 1])
        {
            Place(Props.Lamp(Navy, Red), Shapes.Polar(side * 57, 10.4f), side * 57);
            // Unlike its neighbours, the post box is turned by 40 degrees rather than by the
            // heading it stands on.
            Place(Props.PostBox(), Shapes.Polar(side * 157, 10.3f), side * 40);
            Place(Props.FlowerBed(1.3f, side < 0 ? Red : Hues.Gold), new(side * 3.4f, 0, 10.6f));
            Place(ParcelStack(side + 1), Shapes.Polar(side * 50, 14), side * 50);
            this.Seat(Shapes.Polar(side * 133, 10.4f), side * 133, Props.Bench(Navy));
        }
    }

    private void Sights()
    {
        var frame = Place(SquareProps.BellFrame(), new(7.4f, 0, -2.2f), 60);
        // The bell hangs from a moving part 2.4 up the frame, so turning it swings it about that
        // point and not about the ground.
        var bell = SquareProps.Bell().Create(frame.Moving("Swing", new(0, 2.4f, 0)));
        // The pose swings the bell through 1080 degrees of sine, three full swings, while 1 - t
        // shrinks the 32 degree reach to nothing. At t = 1/12 it leans about 29 degrees, and at t
        // = 1 it hangs straight again.
        this.Toy(
            "PostBell",
            frame,
            new(1.8f, 3f, 1f),
            "bell",
            new()
            {
                sound = "dovraBell",
                seconds = 2f,
                pose = t => bell.LocalAngles = new(0, 0, 32 * (1 - t) * Maths.Sin(t * 1080)),
                begin = () => ParticleEffects.Confetti().BurstAt(Dovecote + Vector3.Up * 9, 80),
            }
        );
        this.IntroBoard("Dovra", new(-5.6f, 0, -14.5f), -105, Navy, Letter().Picture);
    }

    private void Gardens()
    {
        // A circle of radius 24.3 with 38 sides has sides about 4.01 long, so fence pieces of 4.1
        // just overlap. A new Radius needs a new number of sides to keep the joints closed.
        Line(Props.Fence(4.1f, Hues.White), 4f, Outlines.Circle(Radius - 0.7f, 38).Loop());
        // Even entries are blossom trees 22 out, odd ones plain trees at 19.5. Adding side to the
        // plain tree's number gives the left and right trees different ones, such as 1 and 3.
        foreach (var (i, heading) in ((float[])[17, 58, 97, 138, 150, 162]).Index())
        foreach (var side in (int[])[-1, 1])
            Place(
                i % 2 == 0 ? Props.BlossomTree(i) : Props.Tree(i + side + 1),
                Shapes.Polar(side * heading, 22 - i % 2 * 2.5f),
                i * 70,
                1.15f
            );
        Scatter(i => Props.Bush(i, Hues.White), default, Radius - 2, 16);
        Scatter(i => Props.Flowers(i), default, Radius - 2, 36);
    }

    private void CloudSea()
    {
        // Steps of 41.5 degrees go round nearly three times without two clouds sharing a heading.
        // The remainder by 4 sets distance, height and size together, so farther clouds, from 36
        // out to 75, are also higher and larger.
        for (var i = 0; i < 26; i++)
            Place(
                Props.Cloud(i).Shadowless(),
                Shapes.Polar(i * 41.5f, 36 + i % 4 * 13, -6f + i % 4),
                i * 41.5f,
                1.4f + i % 4 * 0.5f
            );
        // The remainders by 3 and 2 vary distance (66, 75, 84) and height (12, 16) out of step, so
        // neighbouring islets don't line up.
        foreach (var (i, heading) in ((float[])[-15, 17, -52, 55, -100, 105, 160, -155]).Index())
            this.Hover(
                SquareProps.Islet(i % 4),
                Shapes.Polar(heading, 66 + i % 3 * 9, 12 + i % 2 * 4),
                heading,
                rise: 1.2f
            );
        this.Hover(Props.HotAirBalloon(Red), Shapes.Polar(-38, 44, 11), rise: 1.5f);
    }

    private void Deliveries()
    {
        // The points lie inside the fence at 24.3; the farthest, (5, 21), is about 21.7 from the
        // middle.
        var round = new DeliveryRound(
            this,
            new(-5, 5),
            new(4, 5),
            new(-12, 3),
            new(12, 3),
            new(-9, -13),
            new(9, -13),
            new(5, 21),
            new(-15, -3)
        );
        round.Desk(new(-6.6f, 0, -2.4f), -35);
        round.Client("Marlo", new(3.6f, 0, -0.4f), 20);
        round.Client("Pia", new(-3, 0, 0.6f), -15);
    }
}
