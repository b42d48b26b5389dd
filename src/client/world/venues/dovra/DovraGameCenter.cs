/*
 * Builds the mining camp scene. Build sets sky, ground and the way in, then calls a helper for
 * each area; these share the builder and the two centres Mine and Loop, and otherwise keep their
 * own positions. Things that move are either children of a placed prop, like the winding wheel and
 * the plunger, or handed to Procession, like the wagons. Blasting joins two places: a visitor
 * works the detonator and the gold seam some 9 units away bursts.
 */
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>Dovra Game Centre: a mining camp in a red canyon at sundown, where wagons of gold circle before the winding tower.</summary>
[Scene("DovraGameCenter")]
public sealed class DovraGameCenter : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("DovraGameCenter") { Partner = GameConstant.IP_Dovra, Guarded = true };

    /// <summary>
    /// The wagons' ring reaches from z = 5.1 to 11.9 round Loop, which keeps it in front of the
    /// tower at Mine. Moving one of the two calls for a look at the other.
    /// </summary>
    private static readonly Vector3 Mine = new(0, 0, 15.5f);
    private static readonly Vector3 Loop = new(0, 0, 8.5f);

    protected override void Build()
    {
        Sky(
            Palettes.Dusk with
            {
                SkyTop = 0x6A5CC4,
                SkyHorizon = 0xFFC07A,
                SunAngles = new(42, 25, 0),
                SunColor = 0xFFE2BC,
                SunIntensity = 1f,
                AmbientSky = 0xC4B8E4,
                Clouds = 0.3f,
            }
        );
        Ground(Paving.Soft(0xF8D9A2));
        Pave(Paving.Boards, new(0, 0, -11), 3.6f, 12, Hues.Bark);
        Plaza(new(0xF3C896, 0xE6B07C), new(0, 0, -1), 5.2f, 0x7CC4B8);
        this.WayBack("DovraMainHubScene", -16, Hues.Blue, 0xE58A55);

        Diggings();
        Camp();
        AssayStage();
        Blasting();
        Deliveries();
        Canyon();
    }

    private void Diggings()
    {
        var tower = Place(MineProps.Headframe(), Mine);
        // The wheel hangs from the tower at its hub and turns about the z axis, so it follows if
        // the tower is moved.
        MineProps.Wheel().Create(tower.Moving("Wheel", MineProps.WheelHub).Spinning(Vector3.Forward, 9f));
        this.MapPlace("GoldMine", Mine, "star", Hues.Gold);
        // The rails take the closed track, while the wagons get it without the last point, which
        // merely leads back to the first.
        var track = Outlines.Ellipse(6.2f, 3.4f, 28).Moved(Loop).Loop();
        Line(MineProps.Rails(), 1f, track);
        this.Procession(MineProps.Wagon, track[..^1], 4, 1.6f);
        Place(MineProps.GoldSeam(0), Loop + Vector3.Right * 2.2f, 0, 1.2f);
        Place(Props.Chest(), Loop + Vector3.Right * -2.2f, -15, 1.3f);
    }

    private void Camp()
    {
        Place(MineProps.Saloon("Map/Canteen", 0x58B5AC), new(-12, 0, 3.5f), -58);
        this.MapPlace("Canteen", new(-12, 0, 3.5f), "home", Hues.Mint);
        Place(MineProps.WaterTower(), new(-8.8f, 0, 12.5f));
        Place(Props.Tent(Hues.Autumn, 2.6f), new(-12.5f, 0, -9), -110);
        this.Seat(new(-8.6f, 0, -4.2f), -80, Props.Bench(Hues.Bark));
        this.Tv(new(11.5f, 0, -9.5f), 115, ["Clips/train"], 4.2f, 1.2f, Hues.Bark);
        // Sets the same four props on both sides of the middle line, with side as the sign of x.
        // The torches at z = 13.4 stand behind the rails and the lanterns at 2.6 before them.
        foreach (var side in (int[])[-1, 1])
        {
            Place(Props.Torch(), new(side * 4.6f, 0, 13.4f));
            Place(Props.Lantern(Hues.Gold), new(side * 5.4f, 0, 2.6f));
            Place(Props.Barrel(), new(side * 4.4f, 0, -6.6f));
            Place(Props.Crate(), new(side * 5.4f, 0, -6.1f), side * 25);
        }
    }

    /// <summary>A stage before the assay office, where the game that names it stands its cabinet with its board.</summary>
    private void AssayStage()
    {
        var at = new Vector3(9.4f, 0, 1.6f);
        // The angle of -32 is 58 less a quarter turn, tying the boards to the heading of 58 that
        // the office, the door and the cabinet share. Turn one and the others have to follow.
        Pave(Paving.Boards, at, Outlines.Rectangle(5, 7).Moved(default, -32), Hues.Bark);
        Place(MineProps.Saloon("Map/AssayOffice", 0xE8B04A), new(13.6f, 0, 4.4f), 58);
        // The studio's game room lies behind a door at the side of the office.
        // The three look out over the square, as the office does.
        this.DoorTo("StudioLauncher", new(11.4f, 0, 8.2f), 58, Hues.Gold);
        this.GameDeck(
            "Stage",
            at,
            58,
            stand: (game, spot) =>
            {
                // The exclamation marks only quiet the compiler and check nothing when run, so a
                // game shown here has to bring both a PlayScene and a Title.
                var scene = game.PlayScene!;
                this.GameCabinet(scene, game.Title!, spot, 58, Hues.Gold, game.Plaza);
                // Adding 90 to the heading puts the board 2.6 to the side of the cabinet, facing
                // the same way.
                this.Leaderboard(scene, spot + Shapes.Polar(58 + 90, 2.6f), 58, Hues.Autumn);
            }
        );
        this.MapPlace("AssayOffice", at, "gamepad", Hues.Autumn);
        this.MapPlace("GameRoom", new(11.4f, 0, 8.2f), "gamepad", Hues.Gold, term: "Planet/StudioLauncher");
    }

    private void Blasting()
    {
        var seam = Place(MineProps.GoldSeam(1), new(-7.4f, 0, 5.4f), 20);
        var box = Place(MineProps.Detonator(), new(-3.4f, 0, -2.6f), -20);
        var plunger = MineProps.Plunger().Create(box.Moving("Plunger"));
        // The plunger starts pressed down by 0.45 and rises evenly, -0.225 at half time, to be
        // back at 0 when t reaches 1. The burst goes off in begin, at the seam and not at the box,
        // so the blast comes with the push.
        this.Toy(
            "Detonator",
            box,
            new(1.2f, 1.5f, 1.2f),
            "warning",
            new()
            {
                sound = "dovraBlast",
                seconds = 1.5f,
                pose = t => plunger.LocalPosition = Vector3.Up * -0.45f * (1 - t),
                begin = () =>
                {
                    ParticleEffects.Puff(Hues.Sand).BurstAt(seam.Position + Vector3.Up, 24);
                    // The values are set before BurstAt, so that this burst is thrown with them.
                    var gold = ParticleEffects.Sparkles(Hues.Gold);
                    (gold.Speed, gold.Spread, gold.Gravity, gold.Life, gold.Size) = (8f, 28f, 8f, 1.8f, 0.6f);
                    gold.BurstAt(seam.Position + Vector3.Up, 70);
                },
            }
        );
    }

    private void Canyon()
    {
        // The barrier lies about 3 units inside the line of mesas, so visitors are stopped before
        // they reach the rock.
        Barrier(Outlines.Rectangle(35, 36, 9, 3).Loop());
        // Since 7 and 11 share no factor, i * 7 % 11 runs through 0, 7, 3, 10, 6 and so on, taking
        // in all eleven values before one returns, so neighbours differ.
        Line(i => MineProps.Mesa(i * 7 % 11), 4.4f, Outlines.Rectangle(41.5f, 42.5f, 12, 3).Loop());
        // Larger mesas further out give the canyon depth: distances cycle through 58, 70 and 82
        // while shape and scale alternate.
        foreach (var (i, heading) in ((float[])[-48, -24, 22, 44, 85, 130, 175, -135, -90]).Index())
            Place(
                MineProps.Mesa(2 + i % 2).Shadowless(),
                Shapes.Polar(heading, 58 + i % 3 * 12),
                heading,
                2.8f + i % 2 * 0.4f
            );
        foreach (var (i, heading) in ((float[])[-18, 24, 44, 98, 145, 160, -100, -152, -163]).Index())
            Place(Props.Cactus(), Shapes.Polar(heading, 16.4f), i * 50, 1f + i % 3 * 0.2f);
        Ring(MineProps.GoldSeam, default, 15.5f, 3, from: 33, arc: 190);
        Scatter(_ => Props.Tuft(0xB9A552), default, 17, 40);
    }

    private void Deliveries()
    {
        // The points are x and z on the ground. They were laid among the props, (0, 9) for one
        // inside the rails between seam and chest, so check them when scenery moves.
        var round = new DeliveryRound(
            this,
            new(0, 9),
            new(-12, -4),
            new(13, -4),
            new(7, -12),
            new(-7, -12),
            new(0, 3),
            new(9, 8),
            new(-8, 0)
        );
        round.Client("Gus", new(3.2f, 0, 0.6f), 15);
        round.Client("Nell", new(-6.8f, 0, -1.6f), -45);
    }
}
