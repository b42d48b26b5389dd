/*
 * Builds the indoor stage of a sorting hall and furnishes it when Build runs. Build sets up the
 * sky, room, carpet, door and arrival point, then calls one helper for each group of props. The
 * helpers pass nothing to one another; they share only the stage they place things on and the
 * constants for the room and the sorter. Machinery also leaves moving things behind: two
 * processions round closed loops, and a stamp driven by a Toy's callbacks.
 */
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;
using static Qelvora.World.Venues.PostProps;

namespace Qelvora.World.Venues;

/// <summary>Dovra House: the sorting hall, where parcels ride a belt through a winged pillar box.</summary>
[Scene("DovraMainBuilding")]
public sealed class DovraMainBuilding : StageBuilder
{
    /// <summary>
    /// The name repeats the one in the Scene attribute, and the hub's door leads to it, so the
    /// three strings have to change together.
    /// </summary>
    [Venue]
    private static VenueEntry Entry => new("DovraMainBuilding") { Partner = GameConstant.IP_Dovra, Guarded = true };

    private const float Width = 28f;
    /// <summary>
    /// The door and the arrival point are worked out from this: 0.9 - 30 / 2 puts the door at z
    /// -14.1, just inside the wall. The furniture has fixed coordinates and doesn't follow a new
    /// size.
    /// </summary>
    private const float Depth = 30f;

    private static readonly Vector3 Sorter = new(0, 0, 11);

    protected override void Build()
    {
        Sky(Palettes.Indoor with { Night = 0.3f, SunAngles = new(55, 20, 0) });
        Room(
            new(new(0xFFF3DC, 0xB9D3F0, PavingPattern.Checks, 2f), 0xFFE4B8, Navy)
            {
                Windows = 0x7CC4FA,
                Ceiling = 0xDCEBFF,
            },
            Width,
            Depth,
            10f
        );
        Pave(Paving.Soft(Orange), new(0, 0, -5.4f), 3, 18, Hues.Gold);
        this.DoorTo("DovraMainHubScene", new(0, 0, 0.9f - Depth / 2f), 180, Hues.Blue);
        Spawn(new(0, 0, 0.9f - Depth / 2f + Gateways.ArrivalDistance));

        Machinery();
        Racks();
        Counters();
        WaitingCorner();
        Deliveries();
    }

    private void Machinery()
    {
        Place(SortingProps.Sorter(), Sorter);
        this.MapPlace("Sorter", Sorter, "mail", Red);
        var belt = Outlines.Rectangle(15, 6, 2.4f, 4).Moved(Sorter + Vector3.Forward * -3);
        Line(SortingProps.Belt(), 1.1f, belt.Loop());
        // The belt is drawn along the whole loop, but the parcels get it at belt height and
        // without its last point.
        this.Procession(Parcel, belt.Loop(SortingProps.BeltHeight)[..^1], 16, 1.1f);
        this.Procession(
            _ => PaperPlane(Hues.White),
            Outlines.Ellipse(10, 6, 20).Moved(new(0, 0, 1)).Loop(6f)[..^1],
            5,
            2.4f,
            0.8f
        );

        var press = Place(SortingProps.StampPress(), new(5.6f, 0, -1), 35);
        var raised = new Vector3(0, 1.6f, -0.1f);
        var stamp = SortingProps.Stamp().Create(press.Moving("Stamp"), raised);
        // The pose lowers the stamp by 0.82 times the smaller of two ramps. They meet at t = 1/6,
        // where 6t and 1.2(1 - t) both equal 1, so the stamp falls fast to 0.78, then rises
        // slowly. The offset is zero at t = 0 and t = 1, which leaves it at rest.
        this.Toy(
            "StampPress",
            press,
            new(2.2f, 3.2f, 1.8f),
            "mail",
            new()
            {
                sound = "dovraStamp",
                seconds = 0.7f,
                pose = t => stamp.LocalPosition = raised - Vector3.Up * 0.82f * MathF.Min(t * 6, 1.2f * (1 - t)),
                begin = () => ParticleEffects.Sparkles(Red).BurstAt(press.Position + Vector3.Up, 16),
            }
        );
    }

    private void Racks()
    {
        // Multiplying x and most turns by side mirrors the hall, while adding side to a stack's
        // number gives the two halves different stacks, such as 0 and 2.
        foreach (var side in (int[])[-1, 1])
        {
            Row(SortingProps.Pigeonholes, new(side * 6.6f, 0, 14.5f), new(side * 11, 0, 14.5f), 2);
            Row(SortingProps.Pigeonholes, new(side * 13.5f, 0, 5.6f), new(side * 13.5f, 0, 10), 2, side * 90);
            Place(ParcelStack(side + 1), new(side * 10.2f, 0, 11.8f), side * 30, 1.4f);
            Place(ParcelStack(side + 2), new(side * 4, 0, 7.6f), side * 10, 1.2f);
            Place(SortingProps.MailSack(Red), new(side * 8.9f, 0, 4.6f));
            Place(SortingProps.MailSack(Navy), new(side * 9.8f, 0, 5.3f), 40, 1.2f);
            Place(ParcelStack(side + 3), new(side * 5.4f, 0, -5.6f), side * 25);
            Place(SortingProps.MailSack(side < 0 ? Red : Navy), new(side * 6.9f, 0, -5), 0, 0.9f);
            Place(Props.PottedPlant(Navy), new(side * 3, 0, -14), 0, 1.4f);
            Place(Props.PottedPlant(Red), new(side * 12.8f, 0, 2), 0, 1.5f);
            Place(Props.Chandelier(), new(side * 7, 10, 0), 0, 1.6f);
        }
    }

    private void Counters()
    {
        var at = new Vector3(-7, 0, -0.6f);
        Place(Props.Counter(4.6f, Navy), at, -40);
        // This offset is along the room's axes, not the counter's, so turning or moving the
        // counter's top means working it out again.
        Place(Parcel(2), at + new Vector3(1.1f, 1.08f, 0.9f), -20, 0.7f);
        this.MapPlace("PostCounter", at, "info", Navy);
        this.Exhibit("FirstLetter", Letter().Mesh, new(-11, 0, -6), "Dovra/FirstLetter", Red);
        this.IntroBoard("DovraHouse", new(-9, 0, -11.5f), -125, Red, SortingProps.Sorter().Picture);
    }

    private void WaitingCorner()
    {
        Place(Props.Rug(5, 6, Red), new(10, 0, -8));
        this.Seat(new(10, 0, -11.6f), 180, Props.Sofa(Orange));
        this.Tv(new(13.2f, 0, -7.5f), 90, ["Clips/skyline"], 4.4f, 1.2f, Navy);
        Place(Props.VendingMachine(Red), new(13.2f, 0, -2.4f), 90);
    }

    private void Deliveries()
    {
        // The points have two numbers and no height, and must stay within the walls, 14 either way
        // in x and 15 in z.
        var round = new DeliveryRound(
            this,
            new(-11, 1),
            new(11, 0),
            new(-5, -9),
            new(6, -11),
            new(0, 2),
            new(-11, 8),
            new(11, 8),
            new(8, -3)
        );
        round.Client("Ada", new(-3.4f, 0, 0.2f), -20);
        round.Client(DeliveryTables.Robot, new(3, 0, 2.4f), 15);
    }
}
