/*
 * Builds a round, roofless treasury at night, with a carpet leading from the door to a large
 * winged cup. Build makes the sky, the sixteen-sided room, the floor and the cup, then calls
 * helpers for the pillars, the treasures and leaderboard, a box with a flying lid, and the
 * delivery clients. Radius ties the walls to the pillars, and Cup ties together the trophy, the
 * star above it and its place on the map.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Minigames;
using Qelvora.Shell;
using static Qelvora.World.Venues.TreasuryProps;

namespace Qelvora.World.Venues;

/// <summary>Dovra Rewards: a round treasury under the stars, with a red carpet to the couriers' winged cup.</summary>
[Scene("Dovra_RewardBuilding")]
public sealed class Dovra_RewardBuilding : StageBuilder
{
    /// <summary>
    /// This entry sets no Partner, unlike those of the hall and the square.
    /// </summary>
    [Venue]
    private static VenueEntry Entry => new("Dovra_RewardBuilding") { Guarded = true };

    private const float Radius = 15f;

    private static readonly Vector3 Cup = new(0, 0, 9.2f);

    protected override void Build()
    {
        Sky(
            Palettes.Night with
            {
                SkyHorizon = 0x2C5C94,
                SunColor = 0xFFE9C8,
                SunIntensity = 0.95f,
                SunAngles = new(58, -20, 0),
                AmbientSky = 0xB9BCDD,
                AmbientGround = 0xC4A488,
            }
        );
        Room(
            new(Paving.Soft(Jade.Darker(0.2f)), Jade, 0x123F52)
            {
                // With no ceiling, the night sky set above shows over the walls.
                Ceiling = null,
                Windows = 0xFFC96B,
                BayWidth = 6f,
            },
            Outlines.Circle(Radius, 16).Moved(default, 11.25f),
            5.5f
        );
        Plaza(new(0x2A8F8E, 0x217C80), default, 12.5f, 0xF2D58A);
        Pave(Paving.Soft(Crimson), new(0, 0, -4.6f), 3.2f, 19.4f, Hues.Gold);
        // The door's z is written again in the arrival point below, so move both together or
        // players arrive away from the door.
        this.DoorTo("DovraMainHubScene", new(0, 0, -13.8f), 180, Hues.Blue);
        Spawn(new(0, 0, -13.8f + Gateways.ArrivalDistance));

        Place(WingedCup(), Cup).Motes(Hues.Gold, new(9, 8, 4));
        // The star is created under a spinning spot, so it turns in place 8.1 above the cup's
        // base.
        Props.Star(Hues.Gold).Create(Spot("Star", Cup + Vector3.Up * 8.1f).Spinning(Vector3.Up, 8f), scale: 0.9f);
        this.MapPlace("WingedCup", Cup, "trophy", Hues.Gold);
        Colonnade();
        Treasures();
        Surprise();
        Deliveries();
    }

    private void Colonnade()
    {
        // The headings use the same 11.25 degree offset and 22.5 degree step as the sixteen-sided
        // wall. The door's heading, 180, falls midway between the pillars at 168.75 and 191.25,
        // which leaves the doorway clear.
        for (var i = 0; i < 16; i++)
        {
            var heading = 11.25f + i * 22.5f;
            Place(Props.Pillar(6f, Hues.Cream, Hues.Gold), Shapes.Polar(heading, Radius - 0.7f), heading);
            Place(Props.Star(Hues.Gold), Shapes.Polar(heading, Radius - 0.7f, 6.5f), heading, 0.5f);
        }
        // The two places are 2.4 apart, the length of one barrier, so the ropes join end to end.
        // At x 2.1 they clear the carpet, whose half width is 1.6.
        foreach (var side in (int[])[-1, 1])
            Row(Props.RopeBarrier(2.4f, Crimson), new(side * 2.1f, 0, 0.4f), new(side * 2.1f, 0, 2.8f), 2, 90);
    }

    private void Treasures()
    {
        foreach (var side in (int[])[-1, 1])
        {
            Place(CoinHeap(side + 1), new(side * 5.6f, 0, 8.6f), 0, 1.3f);
            Place(CoinHeap(side + 2), new(side * 5.4f, 0, -5.4f), 0, 0.8f);
            Place(CoinHeap(1), Shapes.Polar(side * 62, 12.4f));
            Place(Props.Gift(side < 0 ? Crimson : Hues.Blue), Shapes.Polar(side * 42, 12), 20, 2.2f);
            Place(Props.Gift(Hues.Mint), Shapes.Polar(side * 50, 11), 50, 1.3f);
            Place(Props.Chest(), Shapes.Polar(side * 80, 12.6f), side * 80, 1.4f);
            this.Seat(Shapes.Polar(side * 125, 12.4f), side * 125, Props.Sofa(Crimson));
        }
        var plinth = Place(Props.Pedestal(0.8f, Crimson), new(-5.4f, 0, 3.8f), -25, 1.3f);
        // The height 1.04 is the pedestal's 0.8 times its scale of 1.3, so change them together.
        // The ! checks nothing at run time, so Find must know "Dovi".
        Collectable.Find("Dovi")!.Build(Spot("Champion", plinth.Position + Vector3.Up * 1.04f, 155), "SSR");
        // The board of the game that couriers play in the hub's streets.
        var courierBoard = GameConstant.Name.Get("DovraMainHubScene")!;
        // The scene's name has already been turned into the board's id, hence isBoardId.
        this.Leaderboard(courierBoard, new(7.6f, 0, 2.2f), 42, Hues.Gold, isBoardId: true);
        this.MapPlace("CourierRanking", new(7.6f, 0, 2.2f), "flag", Crimson);
        this.Exhibit("CourierCup", Props.Trophy().Mesh, new(9.6f, 0, -3.4f), "Dovra/CourierCup", Crimson);
        this.IntroBoard("DovraRewards", new(-11.6f, 0, -2.6f), -100, Jade, Props.Chest().Picture);
    }

    private void Surprise()
    {
        var box = Place(OpenBox(), new(-6.4f, 0, -0.8f), -35);
        var shut = Vector3.Up * 1.1f;
        var lid = Lid().Create(box.Moving("Lid"), shut);
        // The lid rises by 8t(1 - t), which peaks at 2 when t = 0.5 and is zero at both ends. It
        // makes one whole turn meanwhile, so it lands as it started.
        this.Toy(
            "SurpriseBox",
            box,
            new(1.8f, 1.8f, 1.8f),
            "gift",
            new()
            {
                sound = "dovraFanfare",
                seconds = 1.4f,
                pose = t =>
                    (lid.LocalPosition, lid.LocalAngles) = (shut + Vector3.Up * 8 * t * (1 - t), new(0, 360 * t, 0)),
                begin = () => ParticleEffects.Confetti().BurstAt(box.Position + shut, 90),
            }
        );
    }

    private void Deliveries()
    {
        // No points are given here, only clients.
        var round = new DeliveryRound(this);
        round.Client("Lio", new(3.6f, 0, -0.6f), 25);
        round.Client("Opal", new(-3.1f, 0, 1.6f), -10);
    }
}
