/*
 * Builds the park scene: Build lays sky, lawn, path and plaza, then calls a helper for each
 * attraction and ends with the hedges round the edge. Tower, Lawn and Gravel are shared between
 * Build and the helpers, so that ground and props agree. The skittles and the spinning top are
 * toys whose pose is worked out from t alone, running from 0 to 1. No step depends on the one
 * before, and both poses end with the tilt and travel they began with.
 */
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>Dovra Game Park: mown lawns with skittles and crazy golf, round a rainbow marble run.</summary>
[Scene("DovraGameHub")]
public sealed class DovraGameHub : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("DovraGameHub") { Partner = GameConstant.IP_Dovra, Guarded = true };

    private static readonly Vector3 Tower = new(2, 0, 13);
    /// <summary>
    /// Used for the mown ground and again for the hedge, which therefore runs along the edge of the
    /// grass. The trees in Hedges have an outline of their own, 1 unit further out on each side.
    /// </summary>
    private static readonly Vector2[] Lawn = Outlines.Rectangle(38, 39, 9, 4);
    private static readonly Paving Gravel = new(0xFFE9D2, 0xF9D2C0, Size: 1f);

    protected override void Build()
    {
        Sky(Palettes.Candy with { SkyTop = 0x8C9CFA, SunAngles = new(48, 30, 0) });
        Ground(Paving.Soft(0x5DBB78));
        Pave(new(0x92DB7C, 0x7BCD70, PavingPattern.Checks, 3f), default, Lawn);
        // The curve ends at z = 7, one unit inside the plaza's rim at z = 6, so no gap shows
        // between them.
        Path(Gravel, 3f, Shapes.Curve(new(0, 0, -15), new(0, 0, -6), new(-1.5f, 0, -1), new(2, 0, 3), new(2, 0, 7)));
        Plaza(Gravel, Tower, 7f, Hues.Blossom);
        this.WayBack("DovraMainHubScene", -16, Hues.Blue, Hues.Cream);

        MarbleRun();
        Skittles();
        CrazyGolf();
        Picnic();
        Deliveries();
        Hedges();
    }

    private void MarbleRun()
    {
        Place(GameParkProps.MarbleRun(), Tower);
        this.MapPlace("MarbleRun", Tower, "star", Hues.Violet);
        // From the foot of the chute the marbles go back up inside the tower.
        Vector3[] round = [.. GameParkProps.Chute, new(0, 0.2f, 0), new(0, 7.6f, 0)];
        // Lifts the marbles by their radius and a little more, so that they ride on the chute
        // instead of being sunk to their middle in it. Adding Tower is enough because the tower is
        // placed without a turn.
        var lift = Vector3.Up * (GameParkProps.MarbleRadius + 0.08f);
        this.Procession(
            i => GameParkProps.Marble(Hues.Accent(i)),
            [.. round.Select(point => Tower + point + lift)],
            14,
            3.2f
        );
        Place(GameParkProps.Hoop(Hues.Gold), new(-14.5f, 0, 11), -40);
        Place(GameParkProps.Hoop(Hues.Coral), new(-9, 0, 14), -20);
        Place(GameParkProps.Marble(Hues.Blue).Solid(), new(-7, 1, 10.5f), 0, 2f);
    }

    private void Skittles()
    {
        var (foul, pins) = (new Vector3(-4.8f, 0, -5), new Vector3(-8.2f, 0, 3.4f));
        // Alley, rack and stand take the same heading, about -22 degrees, so that +z in their own
        // space points down the alley. The pose and the triangle can then ignore the direction.
        var heading = (pins - foul).Yaw;
        Path(Paving.Boards, 3f, foul, pins + Shapes.Polar(heading, 2.4f));
        var rack = Spot("Skittles", pins, heading);
        // Listed row by row from the front pin. The index delays the fall and X sets its
        // direction, so the order matters to Bowl.
        Vector3[] triangle =
        [
            default,
            new(-0.45f, 0, 0.7f),
            new(0.45f, 0, 0.7f),
            new(-0.9f, 0, 1.4f),
            new(0, 0, 1.4f),
            new(0.9f, 0, 1.4f),
        ];
        var skittles = triangle.Select(at => GameParkProps.Skittle().Create(rack, at)).ToArray();
        var stand = Spot("Bowl", foul, heading);
        var rest = Vector3.Up * (GameParkProps.MarbleRadius + 0.06f);
        var ball = GameParkProps.Marble(Hues.Violet).Create(stand, rest);
        var length = Vector3.Distance(foul, pins);
        this.Toy(
            "SkittleAlley",
            stand,
            new(1.4f, 1.2f, 1.4f),
            "play",
            new()
            {
                sound = "dovraSkittles",
                seconds = 3.5f,
                pose = Bowl,
            }
        );

        // The ball rolls out in the first third; in the last it comes back while the skittles get up.
        void Bowl(float t)
        {
            // Stays 1 until t = 0.7 and eases to 0 at t = 1, being 0.5 at 0.85. Multiplying both
            // the ball's travel and the pins' tilt by it brings them home together.
            var back = Maths.SmoothStep(Maths.InverseLerp(1f, 0.7f, t));
            // The alley is about 9.06 long and the ball goes 1 further, through the pins. At t =
            // 0.165 it is half way, near 5.03.
            var rolled = Maths.InverseLerp(0f, 0.33f, t) * back * (length + 1f);
            (ball.LocalPosition, ball.LocalAngles) = (rest + Vector3.Forward * rolled, new(rolled * 115, 0, 0));
            foreach (var (i, skittle) in skittles.Index())
                skittle.LocalAngles = new(
                    82 * Maths.InverseLerp(0.28f + i * 0.01f, 0.38f + i * 0.01f, t) * back,
                    triangle[i].X * 70,
                    0
                );
        }
    }

    private void CrazyGolf()
    {
        var felt = Paving.Soft(0x2FA884);
        Pave(felt, new(9.6f, 0, 1), Outlines.Blob(4.2f, 5.6f, 2), Hues.White);
        Place(GameParkProps.Frog(), new(10.6f, 0, 3.6f), 32);
        Place(GameParkProps.Hole(Hues.Coral), new(6.9f, 0, 0.6f));
        Place(GameParkProps.Marble(Hues.Gold), new(8.8f, 0.3f, -0.8f), 0, 0.45f);
        Pave(felt, new(13.4f, 0, 11), Outlines.Blob(3.2f, 3.6f, 5), Hues.White);
        Place(GameParkProps.Hole(Hues.Gold), new(13.8f, 0, 12));
        this.MapPlace("FrogGreen", new(9.6f, 0, 1), "flag", Hues.Mint);

        var ring = Place(Props.Dais(1.2f, Hues.Blue).Post(0.8f, 1.5f), new(7.4f, 0, -8.2f));
        // Spin turns steadily by itself, while the toy poses the top inside it, so neither
        // overwrites the other.
        var top = GameParkProps
            .SpinningTop()
            .Create(ring.Moving("Spin", new(0, 0.2f, 0)).Spinning(Vector3.Up, 5f), scale: 0.6f);
        this.Toy(
            "SpinningTop",
            ring,
            new(1.9f, 1.7f, 1.9f),
            "retry",
            new()
            {
                sound = "dovraWhirl",
                seconds = 3f,
                pose = t => top.LocalAngles = new(14 * Maths.Sin(t * 180), 2160 * t * (2 - t), 0),
            }
        );
    }

    private void Picnic()
    {
        // The duck and the lily pad are placed by hand within this outline and have to be moved
        // along with the pond.
        Pond(new(-13, 0, -8), Outlines.Blob(3.6f, 2.6f, 3));
        Place(Props.Duck(), new(-12.5f, 0, -8), 50, 2.2f);
        Place(Props.LilyPad(), new(-14.5f, 0, -7.6f));
        this.Seat(new(-7.2f, 0, -11.5f), 110, Props.Bench(Hues.Coral));
        this.Bed(new(14.5f, 0, -7.5f), 100, Props.Lounger(Hues.Pink));
        Place(Props.Parasol(Hues.Gold), new(15.4f, 0, -5.8f));
        Place(Props.CafeTable(Hues.Mint), new(9.5f, 0, -12));
        Place(Props.Kiosk(null, Hues.Pink), new(-14.5f, 0, 3), -70);
        Place(Props.Balloons(1), new(-12.4f, 0, 5.4f));
    }

    private void Deliveries()
    {
        var round = new DeliveryRound(
            this,
            new(-11, -1),
            new(-11, 8),
            new(10, 8),
            new(-5, 16),
            new(5, -11),
            new(-16, -2),
            new(-4, 5),
            new(16, 4)
        );
        round.Client("Otto", new(2.8f, 0, -2.4f), 20);
        // The stroller's points wind along the path towards the plaza and back over the grass on
        // its left.
        round.Stroller([new(-1.4f, 0, -2.5f), new(1.5f, 0, 3), new(-1.5f, 0, 6), new(-4.5f, 0, 7), new(-3, 0, 1)]);
    }

    private void Hedges()
    {
        Line(Props.Hedge(3.2f, 1.5f), 3f, Lawn.Loop());
        // One in three is a tree, at i = 0, 3, 6 and so on, with two cypresses between.
        Edge(
            Outlines.Rectangle(40, 41, 10, 4),
            i => i % 3 == 0 ? Props.Tree(i, 0xC9A4F2) : Props.Cypress(i),
            4.2f,
            1.3f
        );
        Hills(48, 0x86D6A4);
    }
}
