/*
 * Lays out the night gorge along the z axis: arrival at z -18, the lava river at z -2 and the
 * brazier plaza at z 15, with the forge toward -x and the hot spring toward +x. Build sets the
 * sky, ground and paths, calls LavaRiver, Firebird, HotSpring and Forge, then closes the gorge
 * with a barrier, crags and far mountains. HotSpring and Forge place their contents relative to
 * the centre they are given, while the river and the brazier read the constants at the top.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>A gorge under a volcano at night: over the lava to the firebird's brazier, or through the red gates to a hot spring.</summary>
[Scene("OrvennaEmberveil")]
public sealed class EmberveilScene : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("OrvennaEmberveil") { Partner = GameConstant.IP_Orvenna, Guarded = true };

    /// <summary>
    /// Half the width of the gorge floor. The river's barriers end at this x, where the outer
    /// barrier closes them off.
    /// </summary>
    private const float Half = 18f;
    private const float RiverZ = -2f;

    private static readonly Color Ember = 0xF26A3A;
    private static readonly Color Basalt = 0x5E4A66;
    private static readonly Paving Slabs = new(0xD0ACA8, 0xB08E98, Size: 1.1f);
    /// <summary>
    /// Shared by the plaza, the brazier and the bird's perch so that they move together. The main
    /// path is separate: it ends at z 8, just inside the plaza's radius of 7.5.
    /// </summary>
    private static readonly Vector3 Brazier = new(-1, 0, 15);

    protected override void Build()
    {
        Sky(
            Palettes.Night with
            {
                SkyTop = 0x241040,
                SkyHorizon = 0xB8404A,
                SunColor = 0xFFB490,
                SunIntensity = 0.65f,
                SunAngles = new(42, 40, 0),
                AmbientSky = 0xB094C8,
                AmbientGround = 0xB8604A,
                HazeStart = 60f,
                HazeEnd = 320f,
            }
        );
        Ground(Paving.Soft(0x6C5470));
        Path(Slabs, 3.2f, new(0, 0, -18), new(0, 0, 8));
        Path(Slabs, 2.4f, new(0, 0, 4), new(11, 0, 4));
        Path(Slabs, 2.4f, new(-8.2f, 0, -17.6f), new(-7.5f, 0, -13), new(-1.6f, 0, -13));
        Plaza(Slabs, Brazier, 7.5f, Ember);
        this.WayBack("OrvennaCastle", -18, Hues.Pink, Basalt.Lighter(0.3f));
        this.PortalTo("City_TravelZone", new(-8.2f, 0, -17.6f), 188, Hues.Blue, Basalt.Lighter(0.3f));

        LavaRiver();
        Firebird();
        HotSpring(new(12.5f, 0, 11));
        // The four gates stand 2 apart and are turned by 90 degrees, so their openings follow the
        // side path along x.
        Row(EmberProps.Gate(), new(4.4f, 0, 4), new(10.4f, 0, 4), 4, 90);
        Forge(new(-11, 0, 5));
        foreach (var side in (int[])[-1, 1])
        {
            Row(Props.Torch(), new(side * 2.9f, 0, -6.4f), new(side * 2.9f, 0, 1.8f), 2);
            Place(Props.Crystal(side < 0 ? Ember : Hues.Gold).Lights(5f), new(side * 9f, 0, -6.4f), side * 40);
            Place(EmberProps.Vent(), new(side * 4.6f, 0, -9.6f + side * 0.8f), side * 50);
        }
        this.Talker("Firekeeper", new(-2.2f, 0, -8f), -20, male: false);
        this.IntroBoard("Emberveil", new(8.4f, 0, -12f), 80, Ember, EmberProps.Firebird().Picture);

        // A depth of 45 shifted by 1.5 spans z -21 to 24. The crags follow a rectangle 2.2 farther
        // out on each side, so they are centred behind the barrier.
        var gorge = Outlines.Rectangle(Half * 2, 45, 8).Moved(new(0, 0, 1.5f));
        Barrier(gorge.Loop());
        Line(
            i => VenueProps.Crag(i, Basalt),
            3.8f,
            Outlines.Rectangle(Half * 2 + 4.4f, 49.4f, 10).Moved(new(0, 0, 1.5f)).Loop()
        );
        this.KeepClear(new(-3, 0, -12), 22, 16);
        Scatter(
            i => i % 3 == 0 ? Props.Crystal(Ember).Lights(4f) : Props.Rock(i, Basalt),
            new(0, 0, 1.5f),
            Outlines.Rectangle(33, 41),
            26
        );
        Scatter(i => Props.Flowers(i, Hues.Coral), default, 18, 30);
        Place(EmberProps.Volcano(), new(-52, -1, 122));
        this.Smoke(new(-52, 33, 122), 6f, 0xFF9A6A);
        Backdrop(i => Props.Mountain(30f, 20f + i % 3 * 6f, Basalt, i, Basalt.Lighter(0.15f)), 125, 48, 0, 315);
        this.Drift(default, new(30, 5, 36), 36f, -0.7f, ParticleEffects.Dot, Ember, Hues.Gold);
    }

    private void LavaRiver()
    {
        const float Bank = 2f;
        const float Deck = 1.8f;
        // Reaches 2 past Half at both ends, so the lava's cut edges lie beyond the barrier.
        Place(EmberProps.Lava(Half + 2f, Bank), new(0, 0, RiverZ));
        // The lava is a Prop, so its shape is added to the plan by hand. The size repeats the
        // Prop's: (Half + 2) * 2 by Bank * 2.
        Plan.Shapes.Add(
            new(PlanKind.Water, Outlines.Rectangle(Half * 2 + 4, Bank * 2).Moved(new(0, 0, RiverZ)), Ember)
        );
        Place(Props.Bridge(7f, 3.2f, Hues.Iron), new(0, 0, RiverZ));
        foreach (var side in (int[])[-1, 1])
        {
            // Three stretches per side: along one bank to the bridge, across beside the deck, and
            // back along the other bank. The two sides leave a lane 3.6 wide as the way over the
            // lava.
            Barrier(
                new(side * Half, 0, RiverZ - Bank),
                new(side * Deck, 0, RiverZ - Bank),
                new(side * Deck, 0, RiverZ + Bank),
                new(side * Half, 0, RiverZ + Bank)
            );
            // Puts floes at x 4, 8, 12 and 16, which spreads their lights along the river and
            // keeps them off the bridge.
            for (var x = 4f; x < Half; x += 4f)
                Place(EmberProps.Glow(), new(side * x, 0, RiverZ), x * 40);
        }
    }

    private void Firebird()
    {
        var brazier = Place(EmberProps.Brazier(), Brazier);
        var bird = this.Hover(EmberProps.Firebird(), Brazier + Vector3.Up * 6.6f, 0, 1.15f);
        // The object configured here is both added to the brazier and captured by begin, so the
        // burst comes from the effect at the brazier.
        var sparks = ParticleEffects.Sparkles(Hues.Gold);
        (sparks.Speed, sparks.Life, sparks.Size) = (14f, 1.8f, 0.7f);
        brazier.Moving("Sparks", new(0, 3.4f, 0)).Add(sparks);
        // The sines are zero at t 0 and 1, so she leaves her perch and returns without a jump. At
        // t 0.25 she is 7 to one side, about 2.8 lower and banked by 20 degrees; at 0.5 she is
        // back in the middle at her lowest, 4 down; at 0.75 she is 7 to the other side.
        this.Toy(
            "Firebird",
            brazier,
            new(6f, 2.2f, 6f),
            "star",
            new()
            {
                seconds = 4f,
                sound = "portal",
                begin = () => sparks.Burst(140),
                // She swoops low to either side, since from the brazier's foot her perch is out of view.
                pose = t =>
                    (bird.LocalPosition, bird.LocalAngles) = (
                        new(Maths.Sin(t * 360f) * 7f, Maths.Sin(t * 180f) * -4f, Maths.Sin(t * 180f) * 5f),
                        new(0, 0, Maths.Sin(t * 360f) * -20f)
                    ),
            }
        );
    }

    private void HotSpring(Vector3 at)
    {
        Pond(at, Outlines.Blob(3.6f, 3.6f, 3), 0x4FE0D8);
        Ring(i => Props.Rock(i, Hues.Slate), at, 4.3f, 7, -50, 170);
        this.Smoke(at + Vector3.Up * 0.4f, 1.3f, Hues.White);
        // A distance of 2.1 from the centre is well within the pond's 3.6, so the seats are in the
        // water.
        foreach (var heading in (float[])[-10, 60])
            this.Seat(at + Shapes.Polar(heading, 2.1f), heading, VenueProps.Pouffe(Hues.Slate, Hues.Stone), 1);
        Place(OrvennaProps.StoneLantern(), at + new Vector3(3.2f, 0, -3.8f));
        this.Mascot(nameof(Bruvo), "Bather", at + new Vector3(-1.4f, 0, 0.6f), -10, "R");
        this.MapPlace("HotSpring", at + Vector3.Back * 2, "seat", Hues.Mint);
    }

    /// <summary>
    /// The house stands about 5.8 from the centre, outside the plaza's radius of 4, while the smith
    /// and the blade are on it.
    /// </summary>
    private void Forge(Vector3 at)
    {
        Plaza(Slabs, at, 4f);
        Place(OrvennaProps.House(1, 0x8A3A48, "Venue/Forge"), at + new Vector3(-2, 0, 5.4f), -25);
        this.Talker("Swordsmith", at + new Vector3(1.8f, 0, 0.6f), -40, male: true);
        this.Exhibit(
            "Ember blade",
            EmberProps.Blade().Mesh,
            at + new Vector3(-1, 0, -0.6f),
            "Venue/EmberBlade",
            Ember,
            1.8f
        );
        this.MapPlace("Forge", at + Vector3.Right, "eye", Ember);
    }
}
