/*
 * Builds the fairground around one centre point. Lay puts down ground, paths and props and then
 * gives each attraction its position, while Plant scatters trees and flowers over the same lawn.
 * The attraction methods keep no state between them and pass everything to the objects they
 * create. Motion comes from animator graphs for the mallet and the stars, from an endless tween
 * for the wheel, and from components such as SwingPlatform and PathFollower for the boat and the
 * trains.
 */
using Qelvora.Art;

namespace Qelvora.World.City;

/// <summary>The fairground: things to step on, ride and watch.</summary>
internal static class CityFair
{
    /// <summary>
    /// Sets the number of key zones, the width of the base and how many PianoKey clips are asked
    /// for, so a higher count also needs further clips.
    /// </summary>
    private const int Keys = 8;

    private static readonly Vector3 Center = new(20, 0, -40);

    public static void Lay(StageBuilder city)
    {
        city.Pave(Paving.Grass with { Size = 2.2f }, Center + Vector3.Left * 0.4f, 33, 24);
        city.Path(Paving.Bricks with { Size = 1.3f }, 3f, new(2.5f, 0, -40.5f), new(12, 0, -40.5f));
        city.Path(Paving.Bricks with { Size = 1.3f }, 3f, new(20, 0, -28), new(20, 0, -32));
        city.Plaza(new(0xFFF1D0, 0xF7DFAE), Center, 9.6f, accent: 0xFF9E9E);
        city.Place(Props.Arch("City/Fair", Hues.Coral, 3.4f, 3.6f), new(20, 0, -29.2f));
        city.Place(Props.Tent(radius: 3.4f), new(31.6f, 0, -32.4f), facing: Center);
        city.Place(Props.MarketStall(4), new(12.6f, 0, -34), facing: Center);
        city.Place(Props.Balloons(2), new(15, 0, -32));
        city.Ring(Props.Lamp(Hues.Coral), Center, 10f, 4, from: 28, turn: 0);
        CityScreens.PaperPoster(city, new(25.4f, 0, -28.9f), 180);

        Piano(city, Center);
        Moles(city, new(27.2f, 0, -37.6f));
        SwingBoat(city, new(31, 0, -46.5f));
        RolyPoly(new(13.4f, 0, -45.6f));
        StarSteps(city, new(20, 0, -46.6f));
        Wheel(city, new(44, 0, -42));
        Coaster(city, new(58, 0, -22));
    }

    /// <summary>Fills the lawn that everything else has left.</summary>
    public static void Plant(StageBuilder city)
    {
        city.Scatter(i => Props.Tree(i, i == 1 ? Hues.Autumn : null), new(8, 0, -48), 3f, 2);
        // The outline is smaller than the lawn, which keeps plants off its rim: the lawn spans x
        // from 3.1 to 36.1, the outline from 5 to 35.
        city.Scatter(i => i % 2 == 0 ? Props.Flowers(i) : Props.Tuft(), Center, Outlines.Rectangle(30, 22), 24);
    }

    private static void Piano(StageBuilder city, Vector3 at)
    {
        // All keys share this array, and its order matters to whatever indexes it: 0 to 5 are
        // accent colours, 6 is a plain new material and 7 the standard one.
        Material[] materials =
        [
            .. Enumerable.Range(0, 6).Select(i => new Material { Color = Hues.Accent(i), Unlit = true }),
            new(),
            Material.Standard,
        ];
        AudioClip[] notes = [.. Enumerable.Range(1, Keys).Select(note => Sounds.Get($"PianoKey{note}"))];
        city.Pave(new(Hues.Iron, Hues.Iron, Size: 5f), at, Outlines.Rectangle(Keys * 1.1f + 0.4f, 3.4f, 0.3f));
        for (var i = 0; i < Keys; i++)
        {
            // Subtracting half of Keys - 1 centres the row: with 8 keys the offsets run from -3.85
            // to 3.85, inside a base 9.2 wide.
            var key = city.Zone("Piano key", at + Vector3.Right * (i - (Keys - 1) / 2f) * 1.1f, new(0.5f, 0.5f, 3));
            // Keys 0, 1, 3, 4 and 5 carry a sharp. Keys 2 and 6 have none, as in a piano octave,
            // and the last key has none because no key follows it.
            key.Add(
                new MeshRenderer
                {
                    Mesh = FairProps.PianoKey(sharp: i % 7 is not (2 or 6) && i < Keys - 1).Mesh,
                    CastsShadow = false,
                }
            );
            key.Add(new AudioSource { Range = 18f });
            key.Add(
                new changeColor
                {
                    Mat = materials,
                    clip = notes,
                    num = i,
                }
            );
        }
    }

    private static void Moles(StageBuilder city, Vector3 at)
    {
        city.Place(FairProps.MoleTable(), at);
        // One graph drives the mallet. It waits in Aim, goes to Whack1 to Whack6 when the
        // RandomNum parameter is 1 to 6, and returns to Aim when the clip ends; any other value,
        // such as 0, leaves it waiting.
        var (moles, whacks) = (
            new SceneObject[6],
            new AnimatorGraph(new AnimatorParameter(RandomNum.Parameter, ParameterKind.Int))
        );
        var aim = whacks.State("Aim", new Clip(0.2f));
        for (var i = 0; i < moles.Length; i++)
        {
            var hole = Shapes.Polar(i * 60, FairProps.HoleRing);
            moles[i] = FairProps.Mole().Create(null, at + hole + Vector3.Up * 0.8f, 70);
            moles[i]
                .Add(
                    new SphereCollider
                    {
                        Center = Vector3.Up * 0.2f,
                        Radius = 0.2f,
                        IsTrigger = true,
                    }
                );
            // The mallet moves over the hole, drops 0.85 and goes home. It rests 2 above the
            // table's base and the mole's collider is centred at 1, so only the drop, to 1.15,
            // brings the two triggers (radii 0.25 and 0.2) into contact.
            var whack = whacks.State(
                $"Whack{i + 1}",
                new Clip(1.4f)
                {
                    Tracks =
                    [
                        new(
                            0,
                            Channel.Offset,
                            (0f, default),
                            (0.45f, hole),
                            (0.6f, hole + Vector3.Down * 0.85f),
                            (1f, default)
                        ),
                    ],
                }
            );
            aim.To(whack, 0f, When.Is(RandomNum.Parameter, i + 1));
            whack.After(1f, aim, 0f);
        }
        var mallet = FairProps.Mallet().Create(null, at + Vector3.Up * 2f);
        mallet.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        mallet.Add(new Animator { Graph = whacks, Bones = [mallet] });
        mallet.Add(new RandomNum { o = moles });
    }

    private static void SwingBoat(StageBuilder city, Vector3 at)
    {
        city.Place(FairProps.SwingFrame(), at);
        // The spot is the pivot at the top of the frame and the boat is its child, so turning the
        // spot swings the boat below it. The body is kinematic because SwingPlatform, not physics,
        // is to move it.
        var swing = city.Spot("Swing boat", at + Vector3.Up * FairProps.SwingHeight);
        FairProps.SwingBoat().Create(swing);
        swing.Add(new Body { IsKinematic = true });
        swing.Add(
            new SwingPlatform
            {
                negRotationDir = new(-16, 0, 0),
                posRotationDir = new(16, 0, 0),
                rotateSpeed = 18f,
            }
        );
    }

    private static void RolyPoly(Vector3 at)
    {
        // The toy starts 0.02 clear of the ground, as its radius is 0.6, and leans 28 degrees. The
        // lowered centre of mass pulls it upright, and with no angular drag it goes on rocking for
        // longer.
        var toy = FairProps.RolyPoly().Create(null, at + Vector3.Up * 0.62f);
        toy.Angles = new(0, 215, 28);
        toy.Add(new SphereCollider { Radius = 0.6f });
        toy.Add(new Body { AngularDrag = 0f });
        toy.Add(new CustomCenterOfMass { centerOfMass = Vector3.Down * 0.2f });
    }

    private static void StarSteps(StageBuilder city, Vector3 at)
    {
        const float Rise = 0.22f;
        // The three steps share this graph, but each has its own Animator whose Bones are its two
        // stars, so tracks 0 and 1 need exactly that pair in that order.
        var bounce = new AnimatorGraph();
        bounce.State(NewYearStair.EndState, new Clip(1f));
        bounce.State(
            NewYearStair.StepState,
            new Clip(0.7f)
            {
                Tracks =
                [
                    .. Enumerable
                        .Range(0, 2)
                        .Select(star => new Track(
                            star,
                            Channel.Offset,
                            (0f, default),
                            (0.5f, Vector3.Up * 0.9f),
                            (1f, default)
                        )),
                ],
            }
        );
        for (var i = 0; i < 3; i++)
        {
            var (foot, top) = (at + Vector3.Back * i * 0.9f, (i + 1) * Rise);
            city.Place(FairProps.Step(top, Hues.Accent(i)), foot);
            var step = city.Zone("Star step", foot + Vector3.Up * top, new(3.6f, 0.4f, 0.4f));
            step.Add(
                new Animator
                {
                    Graph = bounce,
                    Bones =
                    [
                        .. ((int[])[-1, 1]).Select(side =>
                            Props.Star().Create(step, new(side * 1.6f, 0.3f, 0), 0, 0.3f)
                        ),
                    ],
                }
            );
            step.Add(new NewYearStair());
        }
        // The terrace continues the stairs: the steps end at heights 0.22, 0.44 and 0.66, and this
        // is the fourth rise at 0.88. Its near edge is 2.25 back, half a step's spacing beyond the
        // middle of the last step.
        city.Terrace(Paving.Boards, at + Vector3.Back * 3.75f, Outlines.Rectangle(6, 3, 0.6f), Rise * 4, Hues.Violet);
        foreach (var side in (int[])[-1, 1])
            city.Place(Props.Speaker(), at + new Vector3(side * 2.3f, Rise * 4, -4.3f), 180, 0.8f);
    }

    private static void Wheel(StageBuilder city, Vector3 at)
    {
        city.Place(FairProps.WheelStand(), at, 90);
        var wheel = FairProps.Wheel().Create(city.Spot("Ferris wheel", at + Vector3.Up * FairProps.WheelHeight, 90));
        SceneObject[] cabins =
        [
            .. Enumerable
                .Range(0, FairProps.Spokes)
                .Select(i =>
                    FairProps
                        .Cabin(Hues.Accent(i))
                        .Create(wheel, Outlines.Circle(FairProps.WheelRadius, FairProps.Spokes)[i].WithZ(0))
                ),
        ];
        // Each cabin turns against the wheel by the same angle and so stays upright: at a quarter
        // turn the wheel is at 90 degrees and the cabins at -90. Linear easing and a full 360
        // degrees hide the seam between loops.
        Tween
            .Run(
                wheel,
                70f,
                turn =>
                {
                    wheel.LocalAngles = new(0, 0, turn * 360f);
                    foreach (var cabin in cabins)
                        cabin.LocalAngles = -wheel.LocalAngles;
                }
            )
            .SetEase(Ease.Linear)
            .SetLoops(-1);
    }

    private static void Coaster(StageBuilder city, Vector3 at)
    {
        city.Place(FairProps.CoasterTrack(), at);
        // CoasterLine is relative to the track, so each point is shifted by at; otherwise the
        // trains would run around the world's origin.
        SceneObject Train(Color color) =>
            FairProps
                .CoasterCar(color)
                .Create()
                .Add(new PathFollower { path = [.. FairProps.CoasterLine.Select(point => point + at)], speed = 9f })
                .Self;
        city.Spot("Roller coaster", at)
            .Add(
                new RollerCoaster
                {
                    rollerCoaster1 = Train(Hues.Gold),
                    rollerCoaster2 = Train(Hues.Mint),
                    delayTime = 4f,
                }
            );
    }
}
