using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>A clockwork fortress in the desert: a tilt-yard between two stands, under the eye of a brass knight.</summary>
[Scene("BrasslanceScene")]
public sealed class BrasslanceScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("BrasslanceScene") { Partner = GameConstant.IP_Wrenlow, Guarded = true };

    private const float Half = 19f;
    private const float Back = 22f;

    private static readonly Color Sandstone = 0xF2DDBC;
    private static readonly Color Royal = FortProps.Royal;
    private static readonly Vector3 Knight = new(0, 0, 15.5f);

    protected override void Build()
    {
        Sky(Palettes.Desert with { SkyTop = 0x2F8FE0, SkyHorizon = 0xD8F0F0, SunAngles = new(46, -35, 0) });
        Ground(Paving.Soft(0xEFC27E));
        Pave(new(0xF3DDB4, 0xE2C596, Size: 2f), default, Half * 2, Back * 2);
        // The lists are kept free for the tournament.
        Pave(Paving.Soft(0xDD9A62), new(0, 0, -0.5f), Outlines.Rectangle(15, 19, 4), Hues.White);
        Path(Paving.Soft(Royal), 3f, new(0, 0, -20), new(0, 0, 12));
        this.WayBack("HallScene", -19.5f, Royal, Sandstone);

        Walls();
        Place(FortProps.Knight(), Knight, 0, 0.95f);
        this.MapPlace("BrassKnight", Knight + Vector3.Back * 5, "flag", Royal);
        foreach (var side in (int[])[-1, 1])
        {
            var color = side < 0 ? Royal : Hues.Coral;
            Place(FortProps.Canopy(color), new(side * 11.4f, 0, 1), side * 90);
            for (var i = -1; i <= 1; i++)
                this.Seat(new(side * 11.4f, 0, 1 + i * 2.7f), side * 90, Props.Bench(color));
            Place(Props.Tent(color, 3f), new(side * 11.5f, 0, 13), facing: default);
            Row(_ => Props.Flag(color, 4.4f), new(side * 8.2f, 0, -7), new(side * 8.2f, 0, 8), 3);
            Place(FortProps.Steed(color), new(side * 4.6f, 0, 2.5f - side * 2), side * 50 - (side - 1) * 90);
            Place(Props.Palm(side + 1), new(side * 16, 0, -10), side * 60);
            Place(Props.Torch(), new(side * 4.4f, 0, 11.4f), 0, 1.4f);
            Row(
                i => i == 1 ? Props.Crate() : Props.Barrel(),
                new(side * 16.5f, 0, -19.5f),
                new(side * 13.5f, 0, -20),
                3
            );
        }
        this.MapPlace("Stands", new(-9.6f, 0, 1), "seat", Hues.Coral);
        Quintain(new(-5.2f, 0, -7.6f));
        // Kept for the knight's own game, which brings its cabinet.
        this.GameDeck("Lists", new(5.6f, 0, -4.5f), 200f);
        this.Storyteller("Herald", new(2.8f, 0, -8.6f), 25, male: true, Royal);
        this.Talker("Winder", new(-3, 0, 10), -10, male: false);
        this.IntroBoard("Brasslance", new(9.6f, 0, -10.5f), 60, Royal, FortProps.Knight().Picture);
        this.Exhibit("Tourney cup", Props.Trophy().Mesh, new(-9.6f, 0, -13), "Venue/TourneyCup", Royal);
        Backdrop(
            i => Prop.Make(i % 4, m => m.Push(scale: new(6, 4.4f, 6)).Add(VenueProps.Crag(i, 0xD9825A).Mesh).Pop()),
            72,
            30
        );
    }

    private void Walls()
    {
        var corners = Outlines.Rectangle(Half * 2, Back * 2);
        Barrier(corners.Loop());
        Line(Props.StoneWall(4f, 4.4f, Sandstone, battlements: true), 4f, corners.Loop());
        foreach (var corner in corners)
            Place(Props.Turret(Sandstone, 0x2BA6A0, 8f, 2.6f), corner.OnGround(), facing: default);
        foreach (var side in (int[])[-1, 1])
        {
            foreach (
                var (x, y, size, turn) in ((float, float, float, int)[])
                    [(6.2f, 6.2f, 3.2f, 1), (10.7f, 7.6f, 1.9f, -1), (13.6f, 5.8f, 1.8f, 1)]
            )
                VenueProps
                    .Gear(turn > 0 ? FortProps.Brass : Hues.Brick)
                    .Create(
                        Spot("Gear", new(side * x, y, Back + 1.2f)).Spinning(Vector3.Forward * side * turn, size * 6f),
                        scale: size
                    );
            for (var z = -14; z <= 14; z += 7)
                Place(Props.Banner(side < 0 ? Royal : Hues.Coral), new(side * (Half - 0.6f), 4f, z), side * 90);
        }
    }

    private void Quintain(Vector3 at)
    {
        var post = Place(Props.Pedestal(0.7f, Hues.Bark), at);
        var dummy = FortProps.Quintain().Create(post.Moving("Dummy"));
        this.Toy(
            "Quintain",
            post,
            new(2f, 2.5f, 2f),
            "retry",
            new()
            {
                seconds = 2.2f,
                sound = "brickHit",
                pose = t => dummy.LocalAngles = new(0, 1080f * t * (2f - t), 0),
            }
        );
    }
}
