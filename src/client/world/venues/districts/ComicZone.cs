/*
 * Builds a walkable street that opens into a wide court, by calling scene helpers in one pass from
 * Build. Build lays sky, ground and paving, then leaves the robot, shops, picture wall, toy
 * machine and boundary to private methods. Kerb, South and StreetEnd feed the street paving, the
 * shop spacing and the barrier, so a change to one moves these together, while many other
 * positions are plain literals that do not follow. The toy machine hands over callbacks that share
 * a captured variable and run later, when it is played.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>The Comic Quarter: a street drawn in ink and dots, which ends between the feet of a giant robot.</summary>
[Scene("City_ACGZone")]
public sealed class ComicZone : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("City_ACGZone");

    /// <summary>
    /// Half the street's width: the barrier follows x = -8.5 and 8.5, shop centres lie 3 beyond it
    /// and lanterns 0.9 inside it.
    /// </summary>
    private const float Kerb = 8.5f;
    private const float South = -19f;
    private const float StreetEnd = 5f;

    private static readonly Vector3 Court = new(0, 0, 21);
    private static readonly string[] Shops = ["Comics", "Figures", "Noodles", "Costumes", "Karaoke", "Stickers"];

    protected override void Build()
    {
        Sky(Palettes.Day with { SkyTop = 0x22B8F0, SkyHorizon = 0xC9F4FF, SunAngles = new(54, 12, 0) });
        Ground(Paving.Grass with { Size = 8f });
        // The court slab is 25 deep round z = 17.5, so it starts at z = 5, just where the street
        // slab ends. Moving StreetEnd alone would open a gap or an overlap here.
        Pave(new(0xFFE9A8, 0xFFDF8C, Size: 2f), new(0, 0, 17.5f), 48, 25);
        Pave(new(0xFFF7EA, 0xF5E7D8, Size: 1.7f), new(0, 0, (South + StreetEnd) / 2), Kerb * 2 + 1, StreetEnd - South);
        Pave(new(0xFFB3D1, 0xFFADCD, Size: 8f), new(0, 0, 2), 8, 42, Hues.Ink);
        Place(ComicProps.Dots(7, 38, Hues.Pink), new(0, 0, 3));
        this.WayBack("CityScene", South + 2, Hues.Pink, Hues.Cream);

        Robot();
        Street();
        ComicStrip();
        CapsuleMachine(new(6f, 0, -4.4f));
        this.Exhibit(
            "Robot figure",
            ComicProps.Robot().Mesh,
            new(-5.4f, 0, -4),
            "District/RobotFigure",
            Hues.Gold,
            1.9f
        );
        this.EventGround(new(16, 0, 14), 90, Hues.Pink, Paving.Flagstones);
        this.TipGiver("Stylist", TipTopic.Looks, new(3.2f, 0, -8), 30, male: false);
        this.Talker("Cosplayer", new(-3.2f, 0, 1), -20, male: false);
        this.Talker("Cartoonist", new(-13.4f, 0, 19), -30, male: true);
        this.Walker(
            "ToyCollector",
            [new(3.2f, 0, -8), new(3.2f, 0, 8), new(9, 0, 10), new(2, 0, 9), new(2, 0, -8)],
            restAt: [0, 2]
        );
        Outskirts();
    }

    private void Robot()
    {
        var at = Court + Vector3.Forward * 4;
        Place(ComicProps.Robot(), at);
        // The arm is an object of its own, so the swing turns it and leaves the body still. Its
        // shoulder offset is measured from the robot's position and has to fit the robot's shape.
        ComicProps
            .WavingArm()
            .Create(Spot("Robot's shoulder", at + new Vector3(4.1f, 9.3f, 0)))
            .Add(new Rotate_TwoPosition { maxAngleDeflectionZ = 12, speed = 1.6f });
        Place(ComicProps.Burst(), at + new Vector3(0, 0, 9));
        this.PortalTo("HallScene", at + Vector3.Back * 0.6f, 0, Hues.Gold, Hues.White);
        this.MapPlace("GiantRobot", at + new Vector3(-5, 0, -4), "star", Hues.Blue);
    }

    private void Street()
    {
        const float Width = (StreetEnd - South) / 3f;
        foreach (var (i, shop) in Shops.Index())
        {
            // Even indexes give -1 and odd ones 1, so the shops alternate between the two sides.
            // Integer division then puts them in pairs: with Width = 8, shops 0 and 1 stand at z =
            // 1, 2 and 3 at z = -7, 4 and 5 at z = -15. More than six names would run past South.
            var side = i % 2 * 2 - 1;
            var at = new Vector3(side * (Kerb + 3), 0, StreetEnd - Width * (i / 2 + 0.5f));
            var house = Place(ComicProps.Shop("District/" + shop, i, Width), at, side * 90);
            Poster(Panel(i % 4), new(0.9f, 6.1f, -3.12f), 3.6f, 2.7f, parent: house);
            Place(Props.Lantern(Hues.Accent(i)), new(side * (Kerb - 0.9f), 0, at.Z + Width / 2 - 0.4f));
        }
        this.Seat(new(-7.2f, 0, -9), -90, Props.Bench(Hues.Blue));
        Place(Props.VendingMachine(Hues.Blue), new(7.8f, 0, -10.4f), 90);
        this.Hover(ComicProps.Shout("District/Wow", Hues.Gold), new(-7.2f, 6.6f, 7), -12, rise: 0.3f);
        this.Hover(ComicProps.Shout("District/Zoom", Hues.White), new(7.2f, 4.2f, 12), 14, 0.9f, 0.3f);
    }

    private void ComicStrip()
    {
        Place(Props.Partition(13.6f, 4f, Hues.White, Hues.Ink), new(-21, 0, 14.5f), -90);
        // The four pictures hang at z = 9.6, 12.85, 16.1 and 19.35, centred to within a few
        // hundredths on the partition at 14.5 and 0.4 in front of it.
        for (var i = 0; i < 4; i++)
            this.Artwork(Panel(i), new(-20.6f, 0, 9.6f + i * 3.25f), -90, height: 2.1f, frame: Hues.Ink);
        this.GalleryColor(Hues.Pink);
        this.Booklet("Bolt", [.. Enumerable.Range(0, 4).Select(Panel)], new(-11, 0, 10), -50, Hues.Pink);
        this.MapPlace("ComicWall", new(-18, 0, 14.5f), "brush", Hues.Violet);
    }

    private void CapsuleMachine(Vector3 at)
    {
        var machine = Place(ComicProps.CapsuleMachine(), at, 40);
        var chute = machine.Moving("Chute", new(0, 0.5f, -0.7f));
        Prop[] toys =
        [
            Props.Duck(),
            Props.Star(),
            Props.Mushroom(),
            Props.Blimp(),
            Props.Car(Hues.Mint),
            ComicProps.Robot(),
        ];
        // Holds the toy from the last turn. It stays in view until the next begin destroys it, and
        // pose relies on begin having filled it first.
        SceneObject? prize = null;
        this.Toy(
            "CapsuleToys",
            machine,
            new(1.7f, 2.2f, 1.7f),
            "gift",
            new()
            {
                sound = "brickPass",
                begin = () =>
                {
                    prize?.Destroy();
                    // The copy drops the solids, so the prize blocks nobody, and the entry in toys
                    // keeps its own.
                    var toy = toys[Rng.Range(0, toys.Length)] with { Solids = [] };
                    // Dividing by the diagonal of the bounds brings large and small toys to one
                    // size: a diagonal of 6.5 gives a scale of 0.2, and so 1.3 again.
                    prize = toy.Create(chute, scale: 1.3f / toy.Mesh.Bounds.Size.Length());
                    ParticleEffects.Confetti().BurstAt(chute.Position, 40);
                },
                pose = t => prize!.LocalPosition = new(0, 5f * t * (1f - t) - 0.15f * t, -0.8f * t),
            }
        );
    }

    private void Outskirts()
    {
        Vector3[] west = [new(-Kerb, 0, South), new(-Kerb, 0, StreetEnd), new(-23, 0, StreetEnd), new(-23, 0, 29)];
        // The mirrored corners run backwards so that the outline carries on round the court and
        // down the other kerb, and west[0] closes it. Reversing yields a new sequence, so west
        // keeps the order that the fence below indexes.
        Barrier([.. west, .. Enumerable.Reverse(west).Select(corner => corner with { X = -corner.X }), west[0]]);
        Line(Props.Hedge(4.2f, 1.4f), 4.2f, new(-Kerb, 0, South - 0.3f), new(Kerb, 0, South - 0.3f));
        Line(
            Props.Fence(4.2f, Hues.Coral),
            4.2f,
            new(-14.5f, 0, StreetEnd),
            west[2],
            west[3],
            new(23, 0, 29),
            new(23, 0, StreetEnd),
            new(14.5f, 0, StreetEnd)
        );
        Row(i => Props.BlossomTree(i), new(-15, 0, 25), new(15, 0, 25), 2);
        Scatter(i => Props.BlossomTree(i), new(0, 0, 6), Outlines.Rectangle(72, 60), 40, 1.5f);
        Skyline(58, 0xD9C2F0);
        Mountains(120, 0x8FA8E8, from: -60, arc: 120);
    }

    /// <summary>
    /// Callers count from 0 and the picture names from 1, so 0 to 3 load comic-1 to comic-4.
    /// </summary>
    private static Picture Panel(int number) => Pictures.Get($"districts/comic-{number + 1}");
}
