/*
 * Lays out the castle scene along the z axis: arrival and portals at negative z, the moat at z 2,
 * and the court and keep beyond it. Build sets the sky, ground and paths, calls Moat, Keep, Bell
 * and Court for the set pieces, then closes the edge with walls, trees and distant hills. Many
 * positions agree only by hand across the methods, so moving the keep or a portal means moving the
 * door, paths and figures that go with it.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>Orvenna in spring: a white keep beyond a moat, and a court of blossom from which its other places are reached.</summary>
[Scene("OrvennaCastle")]
public sealed class CastleScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("OrvennaCastle") { Partner = GameConstant.IP_Orvenna, Guarded = true };

    /// <summary>
    /// Half the width of the walled ground. Paving, moat and boundary are derived from it, but the
    /// props stand at fixed numbers and do not follow.
    /// </summary>
    private const float Half = 22f;
    private const float MoatZ = 2f;

    private static readonly Color Red = OrvennaProps.Vermilion;
    private static readonly Paving Stones = new(0xF2EAE0, 0xDCD2CC, Size: 1.2f);

    protected override void Build()
    {
        Sky(
            Palettes.Morning with
            {
                SkyTop = 0x5FAEF2,
                SkyHorizon = 0xFFEAEE,
                SunAngles = new(50, -30, 0),
                SunIntensity = 1.05f,
            }
        );
        Ground(Paving.Soft(0x93CF70));
        Pave(new(0xF1E8D8, 0xE6DAC6, Size: 2f), new(0, 0, 17.5f), Half * 2, 23);
        Path(Stones, 4f, new(0, 0, -25), new(0, 0, 16));
        Path(Stones, 3f, new(-19, 0, -16), new(15, 0, -16));
        // Its two ends are where the Quillgard and Emberveil portals stand, and its middle point
        // lies on the main path.
        Path(Stones, 3f, new(-10.5f, 0, -4), new(0, 0, -13), new(10.5f, 0, -4));
        Plaza(Stones, new(0, 0, -14), 4.6f, Hues.Blossom);

        this.WayBack("City_TravelZone", -25, Hues.Blue);
        this.PortalTo("OrvennaQuillgardNew", new(-10.5f, 0, -4), -50, 0x3FB57A);
        this.PortalTo("OrvennaEmberveil", new(10.5f, 0, -4), 50, 0xF26A3A);
        this.PortalTo("Orvenna_Talsundura_TalsundmachiScene", new(-19, 0, -16), -90, 0x6F7FE8);
        Moat();
        Keep();
        Bell(new(17, 0, -16));
        Court();

        // A depth of 57 shifted by 0.5 spans z -28 to 29, so the far side meets the end of the
        // court's paving at 17.5 + 11.5.
        var limit = Outlines.Rectangle(Half * 2, 57).Moved(new(0, 0, 0.5f));
        Line(CastleProps.Wall(), 4f, limit.Loop());
        Edge(limit, i => i % 3 == 0 ? Props.Pine(i) : Props.BlossomTree(i), 5.5f, 1.6f);
        Scatter(i => Props.Flowers(i, Hues.Blossom), new(0, 0, -13), Outlines.Rectangle(40, 24), 40);
        // Comes between the two Scatters: the flowers are already down, while the trees and bushes
        // that follow have to leave this space open.
        this.KeepClear(new(0, 0, -14), 28, 26);
        Scatter(
            i => i % 2 == 0 ? Props.BlossomTree(i) : Props.Bush(i, Hues.Pink),
            new(0, 0, -13),
            Outlines.Rectangle(41, 26),
            12
        );
        Mountains(85, 0x8FA6D8, -80, 160);
        // These cover 260 degrees from 50, which leaves a gap of 100 centred on 0 for the
        // mountains to fill.
        Hills(52, from: 50, arc: 260);
        this.Drift(new(0, 0, -8), new(34, 7, 34), 34f, 0.7f, null, Hues.Blossom, 0xFFE0EA);
    }

    private void Moat()
    {
        Pond(new(0, 0, MoatZ), Outlines.Rectangle(Half * 2 - 1, 6f, 1.5f));
        Place(Props.Bridge(9f, 3.8f, Red), new(0, 0, MoatZ));
        // The remainder keeps its sign in C#, so the pad at x -15 lands at z 0.5, the one at 6 at
        // z 1.5 and the one at 11 at z 2.5. The gap between -5 and 6 leaves room for the bridge.
        foreach (var x in (float[])[-15, -9, -5, 6, 11, 17])
            Place(Props.LilyPad(), new(x, 0.06f, MoatZ + x % 2 - 0.5f), x * 30);
        Place(Props.Duck(), new(8, 0.05f, MoatZ - 1), 70);
    }

    private void Keep()
    {
        Place(CastleProps.Keep(), new(0, 0, 22));
        // The porch front is 7.2 before the keep's centre, at z 14.8, so the door stands 0.15 in
        // front of it and has to move with the keep.
        this.DoorTo("OrvennaCastleTenshu", new(0, 0, 14.65f));
        // The sign sets the side of x and the turn of the trees, so the halves mirror each other.
        // Adding 1 or 3 to it keeps the tree and bush numbers from going negative.
        foreach (var side in (int[])[-1, 1])
        {
            Place(CastleProps.Turret(), new(side * 16.5f, 0, 12));
            Place(Props.BlossomTree(side + 3), new(side * 10.5f, 0, 9), side * 50, 1.3f);
            Row(CastleProps.Standard(side < 0 ? Red : Hues.Violet), new(side * 4f, 0, 8), new(side * 4.6f, 0, 13), 3);
            Row(OrvennaProps.StoneLantern(), new(side * 3f, 0, -7.6f), new(side * 3f, 0, -3.4f), 2);
            Place(Props.BlossomTree(side + 1), new(side * 15.5f, 0, -10.4f), side * 40, 1.15f);
            Place(Props.Bush(side + 1, Hues.Pink), new(side * 6f, 0, -13f), side * 40);
            this.Seat(new(side * 10f, 0, -19), 180, OrvennaProps.Bench());
        }
        this.MapPlace("Keep", new(0, 0, 11), "flag", OrvennaProps.Tiles);
    }

    private void Bell(Vector3 at)
    {
        Pave(Stones, at, 6, 6, Hues.Stone);
        Place(OrvennaProps.Pavilion(Red, OrvennaProps.Tiles), at);
        var belfry = Spot("Belfry", at);
        // Hung 3.3 up, the same distance that the bell's collision post starts below its origin,
        // so the two numbers change together.
        var bell = CastleProps.Bell().Create(belfry, new(0, 3.3f, 0));
        // While t goes from 0 to 1, 1080 degrees make three full swings and 1 - t shrinks them
        // from 20 degrees to nothing, so the bell ends at rest. At t 0.25 the angle is -15.
        this.Toy(
            "CastleBell",
            belfry,
            new(2f, 2.4f, 2f),
            "bell",
            new()
            {
                seconds = 3f,
                sound = "templeBell",
                pose = t => bell.LocalAngles = new(Maths.Sin(t * 1080f) * 20f * (1f - t), 0, 0),
            }
        );
    }

    private void Court()
    {
        this.Mascot(nameof(Bruvo), "Bruvo", new(2.7f, 0, -13.6f), 25);
        this.Storyteller("Chamberlain", new(-3f, 0, 13f), -20, male: true, Red);
        this.IntroBoard("Orvenna", new(-5.6f, 0, -21.4f), -110, Red, CastleProps.Keep().Picture);
        // The round is a narrow loop past the moat's far edge at z 5 and short of the flags, which
        // start at z 8.
        this.Walker(
            "Sentry",
            [new(-8, 0, 6.9f), new(8, 0, 6.9f), new(8, 0, 7.3f), new(-8, 0, 7.3f)],
            [1, 3],
            male: true
        );
    }
}
