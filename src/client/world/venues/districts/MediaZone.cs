/*
 * Builds a night-time film quarter around a giant television, with Build laying the ground and
 * calling one private method for each larger set piece. Shapes come from StudioProps, while this
 * class decides where they stand and adds what moves or reacts: a spinning stage, swinging
 * searchlights and a clapperboard. Several props are made in two pieces, a fixed body and a part
 * created under a moving node, so offsets here have to agree with the dimensions in StudioProps.
 * Television anchors the screen, its carpet and the film arch.
 */
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>The Media Quarter on a premiere night: a red carpet runs under searchlights to a television as big as a house.</summary>
[Scene("City_MediaZone")]
public sealed class MediaZone : StageBuilder
{
    [Venue]
    private static VenueEntry Entry => new("City_MediaZone");

    private static readonly Vector3 Television = new(0, 0, 14);

    protected override void Build()
    {
        Sky(
            Palettes.Night with
            {
                SkyTop = 0x071A45,
                SkyHorizon = 0x1F7A96,
                SunColor = 0xFFE9CC,
                SunIntensity = 0.6f,
                AmbientSky = 0x7F95C4,
                AmbientGround = 0x8A6F78,
            }
        );
        Ground(Paving.Soft(0x3F6F78));
        // One outline serves the paving, the barrier and the hedge, which keeps their edges
        // together. It is already moved to z = 2, so the paving gets a default centre; passing the
        // offset again would shift the slab away from the barrier.
        var lot = Outlines.Rectangle(46, 42, 3, 1).Moved(new(0, 0, 2));
        Pave(new(0x77819F, 0x69728F, Size: 2f), default, lot, Hues.Gold);
        Path(new(0xE9DCC6, 0xD9C9AE), 3.4f, new(0, 0, 7), new(15, 0, 7));
        Pave(Paving.Soft(0xD9304A), new(0, 0, -3), 4.6f, 30, Hues.Gold);
        Pave(Paving.Soft(0xD9304A), Television + Vector3.Back * 3, Outlines.Ellipse(7, 3.6f, 20), Hues.Gold);
        this.WayBack("CityScene", -17, Hues.Blue, Hues.Gold);

        Premiere();
        Studio();
        MoonSet(new(-12, 0, 6));
        RevolvingStage(new(-9, 0, -3.2f));
        Clapper(new(-4.7f, 0, 1.4f));
        Place(StudioProps.FilmCamera(), new(5f, 0, 1.4f), 65, 1.25f);
        this.Talker("Reporter", new(3.8f, 0, -3.6f), 30, male: false);
        this.Exhibit("Golden reel", StudioProps.Award().Mesh, new(9, 0, -9), "District/GoldenReel", Hues.Coral, 1.7f);
        this.PageTerminal(Shell.Site.Page("app/news/"), "City/News", new(6.4f, 0, -12), 100, Hues.Blue);
        PictureCars();
        Place(Props.Cart(Hues.Gold), new(-7, 0, 14), -20);
        this.EventGround(new(-15, 0, -10), -90, Hues.Blue, Paving.Cobbles);
        // The cyber quest begins at the security firm's office, and its dark web leads back here.
        this.PortalTo("OfficeScene", new(-16.4f, 0, -10), -90, Hues.Blue, Hues.White);
        this.Walker(
            "Runner",
            [new(5, 0, 4), new(13, 0, 2), new(13, 0, -6), new(8.6f, 0, -5), new(8.6f, 0, 1)],
            restAt: [1],
            speed: 1.8f
        );

        Barrier(lot.Loop());
        // Hedges 4.3 long are laid at a step of 4.2, so neighbours overlap slightly instead of
        // leaving slits.
        Line(Props.Hedge(4.3f, 1.5f, Hues.Pine), 4.2f, lot.Loop());
        Ring(i => Props.Palm(i), new(0, 0, 2), 32, 22);
        Place(City.CityProps.BroadcastTower(), new(-17, 0, 40));
        Skyline(52, 0x5B6FA8);
    }

    private void RevolvingStage(Vector3 at)
    {
        const float Radius = 2.4f;
        var turntable = Spot("Revolving stage", at).Moving("Turntable").Spinning(Vector3.Up, 14f);
        StudioProps.Turntable(Radius).Create(turntable);
        // The volume hangs under the turntable node and so turns with it. It ends 0.4 inside the
        // rim, at a radius of 2, so a visitor at the very edge is not yet counted as a rider.
        turntable.Volume("Riders", new CapsuleCollider { Radius = Radius - 0.4f, Height = 6f }).Add(new SetChild());
        // The turntable prop declares no solids, so its circle is entered in the plan by hand as
        // an obstacle. It has to use the same position and radius as the disc.
        Plan.Shapes.Add(new(PlanKind.Obstacle, Outlines.Circle(Radius, 12).Moved(at), Color.Clear));
        this.MapPlace("RevolvingStage", at, "retry", Hues.Gold);
    }

    private void Premiere()
    {
        Place(StudioProps.Television(), Television);
        // The offset matches the television's case, whose opening is 9.6 wide and centred 1.1 left
        // of its origin. The screen therefore spans x = -5.9 to 3.7, clear of the knobs, and 0.2
        // in front of the case's face at z = 0.
        this.Cinema(
            Television + new Vector3(-1.1f, 0, -0.2f),
            0,
            ["Clips/balloons", "Clips/aquarium", "Clips/train"],
            9.6f,
            Hues.Cream
        );
        this.GalleryColor(Hues.Blue);
        this.MapPlace("BigScreen", Television + Vector3.Back * 3, "play", Hues.Coral);
        Place(StudioProps.FilmRibbon(), Television + Vector3.Forward * 2);
        // Everything in this loop is mirrored by the sign of side, including angles: the sofas get
        // 194 degrees on the left and 166 on the right, which turns both inwards.
        foreach (var side in (int[])[-1, 1])
        {
            Line(Props.RopeBarrier(), 2.4f, new(side * 2.8f, 0, -8.6f), new(side * 2.8f, 0, -1.4f));
            Row(StudioProps.Footlight(), new(side * 2.9f, 0, -13), new(side * 2.9f, 0, 3.4f), 3);
            Row(Props.Lamp(Hues.Gold, Hues.Coral), new(side * 11, 0, -16), new(side * 20.5f, 0, -3), 2);
            Place(Props.FlowerBed(1.2f, Hues.Gold), new(side * 5.2f, 0, -7));
            this.Seat(new(side * 4.6f, 0, 9.8f), 180 - side * 14, Props.Sofa(Hues.Gold));
            // The sign of the speed differs between left and right and between the inner and outer
            // pair, and 0.5 against 0.37 keeps the pairs from sweeping in step.
            Searchlight(new(side * 9.4f, 0, 18), side * 0.5f);
            Searchlight(new(side * 20, 0, 20), side * -0.37f);
        }
        for (var i = 0; i < 7; i++)
            Place(StudioProps.PavementStar(), new(0, 0, i * 3 - 12));
    }

    /// <summary>The cars that starred in the quarter's films, each turning on its own dais.</summary>
    private void PictureCars()
    {
        // Yaws below are taken from the viewers towards the object. Props here have their front on
        // the -z side at yaw 0, so that direction turns the front back to the viewers.
        var viewers = new Vector3(11, 0, -8);
        foreach (
            var (id, car, at, color) in new[]
            {
                ("Comet GT", Props.Car(Hues.Coral), new Vector3(18, 0, -14f), Hues.Gold),
                ("Sunday Van", Props.Van(Hues.White), new Vector3(18.6f, 0, -6.6f), Hues.Blue),
                ("Starlet", Props.Car(Hues.Mint), new Vector3(12, 0, -15.4f), Hues.Coral),
            }
        )
            this.ShowCar(id, car, at, (at - viewers).Yaw, color);
        Place(Props.Sign("CarShow/Title", Hues.Gold, 3f), new(21f, 0, -10.4f), facing: viewers);
        // The desk's position is written twice, once to place it and once to turn it, so both have
        // to change together.
        Events.CarShowDesk.Lay(this, new(14.2f, 0, -9.6f), (new Vector3(14.2f, 0, -9.6f) - viewers).Yaw);
        this.MapPlace("CarShow", new(16.6f, 0, -12.4f), "star", Hues.Gold);
    }

    private void Searchlight(Vector3 at, float speed)
    {
        // Only this node, 1.2 above the ground, swings; the housing stays still. The beam starts
        // 0.2 below the lens at 1.4, which hides its lower end inside the housing.
        var lamp = Place(StudioProps.Searchlight(), at).Moving("Beam", Vector3.Up * 1.2f);
        lamp.Add(
            new Rotate_TwoPosition
            {
                maxAngleDeflectionZ = 28,
                maxAngleDeflectionX = 8,
                speed = speed,
            }
        );
        // Additive blending makes black add nothing, so the cone's gradient to black fades out
        // without a visible end. Unlit keeps the scene's lamps from changing that gradient.
        lamp.Add(
            new MeshRenderer
            {
                Mesh = StudioProps.Beam().Mesh,
                Material = new() { Blend = Blend.Additive, Unlit = true },
                CastsShadow = false,
            }
        );
    }

    private void Studio()
    {
        var stage = Place(StudioProps.SoundStage(), new(17.6f, 0, 10.5f), 58);
        // The stage's front wall is at z = -4 in its own space, so the portal lies 0.6 before the
        // door and follows if the stage is moved. The angle of 58 is repeated and does not follow.
        this.PortalTo("DovraMainHubScene", stage.ToWorld(new(0, 0, -4.6f)), 58, Hues.Gold, Hues.White);
    }

    private void MoonSet(Vector3 at)
    {
        // The crew and lamps are placed through ToWorld, so they keep their places when the set is
        // moved or turned. Their angles are literals: the chair's 138 is the set's -42 plus 180,
        // which faces it towards the backdrop.
        var set = Place(StudioProps.MoonSet(), at, -42);
        foreach (var side in (int[])[-1, 1])
            Place(StudioProps.StudioLamp(), set.ToWorld(new(side * 4.6f, 0, -2.4f)), facing: at);
        this.Talker("Actor", set.ToWorld(new(0.6f, 0, -0.6f)), -42, male: true);
        this.Storyteller("Director", set.ToWorld(new(2.6f, 0, -5)), -10, male: false);
        this.Seat(set.ToWorld(new(-1.4f, 0, -5.4f)), 138, Props.Chair(Hues.Coral), places: 1);
        this.MapPlace("FilmSet", at, "camera", Hues.Violet);
    }

    private void Clapper(Vector3 at)
    {
        var slate = Place(StudioProps.Slate(), at, -28);
        var stick = StudioProps.ClapStick().Create(slate.Moving("Hinge", new(-1.1f, 1.95f, 0)));
        // Open by 24 degrees at rest, the angle that pose also gives at t = 0 and t = 1, so the
        // stick does not jump when a turn starts or ends.
        stick.LocalAngles = new(0, 0, 24);
        // The stick snaps shut in the first tenth and opens again over the second half: t = 0.05
        // gives 12 degrees, 0.1 gives 0 and 0.75 gives 12. Staying shut from 0.1 to 0.5 depends on
        // InverseLerp clamping at 0.
        this.Toy(
            "Clapperboard",
            slate,
            new(2.4f, 2.6f, 0.8f),
            "camera",
            new()
            {
                sound = "clapper",
                pose = t =>
                    stick.LocalAngles = new(0, 0, 24 * (t < 0.1f ? 1f - t * 10f : Maths.InverseLerp(0.5f, 1f, t))),
            }
        );
    }
}
