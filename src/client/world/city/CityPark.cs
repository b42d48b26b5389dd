/*
 * Builds the park around its pond. Lay puts down lawn, path, plaza and furniture, calls one method
 * each for the ducks, the swan boat, the mist and the garden, and ends with the larger trees;
 * Plant scatters bushes and flowers. The boat follows a looping clip whose events call methods of
 * its ship component. One mist object is shared by three trigger zones, and the garden's flowers
 * come from a callback that is handed over here and not run.
 */
using Qelvora.Art;

namespace Qelvora.World.City;

/// <summary>The park: a pond with a swan boat, a bandstand, and a lawn to lie on.</summary>
internal static class CityPark
{
    /// <summary>
    /// The water, lily pads, ducks, boat and mist are placed from this point, as are the map marker
    /// and the fireflies. Benches, trees and lanterns have fixed coordinates and stay where they
    /// are if it changes.
    /// </summary>
    public static readonly Vector3 Pond = new(-24, 0, -44);

    private static readonly Vector3 Center = new(-19.6f, 0, -40);

    public static void Lay(StageBuilder city)
    {
        city.Pave(Paving.Grass with { Size = 2.2f }, Center, 33, 24);
        city.Path(
            new(0xF6E3B8, 0xEBD3A0, Size: 1.2f),
            2.6f,
            Shapes.Curve(
                new(-21, 0, -28),
                new(-21, 0, -33.5f),
                new(-14, 0, -36),
                new(-11, 0, -40.5f),
                new(-2.5f, 0, -40.5f)
            )
        );
        city.Plaza(Paving.Flagstones, new(-23, 0, -35), 3.2f, Hues.Blossom);
        city.Pond(Pond, Outlines.Blob(8, 5.8f, 2));
        city.Place(Props.Gazebo(), new(-31, 0, -32.5f));
        city.Place(Props.Sign("City/Park", Hues.Leaf), new(-17.6f, 0, -29), 180);
        city.Seat(new(-13.6f, 0, -43), 75);
        city.Seat(new(-17, 0, -32), 25);
        city.Bed(new(-12, 0, -49), 0, Props.Lounger(Hues.Violet));
        city.Bed(new(-8.6f, 0, -49));
        city.PortalTo("HomeStarRing", new(-9.4f, 0, -31.4f), 180, Hues.Gold);
        city.Place(Props.Parasol(Hues.Gold), new(-10.3f, 0, -48.2f));
        // The added 90 degrees turns each lantern side-on to the line from the pond's middle.
        foreach (
            var at in (Vector3[])
                [new(-26.6f, 0, -36.6f), new(-14.6f, 0, -38.8f), new(-15, 0, -49.6f), new(-33.6f, 0, -49)]
        )
            city.Place(Props.Lantern(), at, (at - Pond).Yaw + 90);

        // This arc keeps the pads on the pond's left, at least 5 from its middle, out of the way
        // of the boat, whose stops go no farther left than 1.8.
        city.Ring(i => Props.LilyPad(i % 2 == 0), Pond + Vector3.Left * 1.5f, 4.7f, 4, from: 235, arc: 75);
        Ducks(city);
        SwanBoat(city, Pond + new Vector3(1, 0, 4f));
        Mist(city);
        Garden(city, new(-9.5f, 0, -44.6f));
        city.Ring(i => Props.Rock(i), Pond, 9.4f, 2, from: 255, arc: 35);
        foreach (
            var (i, at) in (
                (Vector3[])
                    [
                        new(-33.6f, 0, -39),
                        new(-26, 0, -30),
                        new(-14.4f, 0, -30.4f),
                        new(-17.6f, 0, -50.2f),
                        new(-33.4f, 0, -24),
                        new(-7.4f, 0, -36.6f),
                    ]
            ).Index()
        )
            city.Place(i % 2 == 0 ? Props.BlossomTree(i) : Props.Tree(i), at, i * 50, 1.1f);
    }

    /// <summary>Fills the lawn that everything else has left.</summary>
    public static void Plant(StageBuilder city)
    {
        city.Scatter(i => Props.Bush(i, Hues.Accent(i)), Center, Outlines.Rectangle(28, 21), 7);
        city.Scatter(i => i % 2 == 0 ? Props.Flowers(i) : Props.Tuft(), Center, Outlines.Rectangle(30, 22), 50);
    }

    private static void Ducks(StageBuilder city)
    {
        // The first duck is the large one. Each of the others starts farther out, turned 40
        // degrees more and a little faster, so they do not circle in step.
        for (var i = 0; i < 3; i++)
            Props
                .Duck()
                .Create(
                    null,
                    Pond + new Vector3(5.4f + i * 0.5f, 0, 1.2f - i * 1.1f),
                    20 + i * 40,
                    i == 0 ? 1.3f : 0.8f
                )
                .Add(
                    new circleLoopPosition
                    {
                        yForceDirection = 0.1f,
                        zForceDirection = 1f,
                        powerMultiplier = 0.3f,
                        speedMultiplier = 0.02f + i * 0.006f,
                    }
                );
    }

    private static void SwanBoat(StageBuilder city, Vector3 dock)
    {
        var boat = city.Spot("Swan boat", dock);
        CityProps.Swan().Create(boat);
        // The fence is what is seen at the boat's opening, and the guard is a box 3 high at the
        // same place. Both are children of the boat, so they travel with it, and ship receives
        // them as its door and side collider.
        var (gate, guard) = (Props.Fence(1.8f).Create(boat, new(0, 0.1f, 1.35f), scale: 0.8f), boat.AddChild("Guard"));
        boat.Layer = guard.Layer = Layers.IgnoreRaycast;
        guard.Add(new BoxCollider { Center = new(0, 1.5f, 1.35f), Size = new(2, 3, 0.2f) });
        boat.Add(
            new BoxCollider
            {
                Center = Vector3.Up,
                Size = new(1.2f, 1.4f, 2f),
                IsTrigger = true,
            }
        );
        boat.Add(new ship { door = gate, shipSideCollider = guard });

        var trip = new AnimatorGraph();
        // The boat lies still until key 0.3, so the door opens just after the loop starts and
        // closes at 0.29, before it sets off. Keep CloseDoor ahead of that key when changing the
        // stop. The last key returns to the dock, which lets the loop restart without a jump.
        trip.State(
            "Trip",
            new Clip(26f)
            {
                Loops = true,
                Tracks =
                [
                    new(
                        0,
                        Channel.Offset,
                        (0f, default),
                        (0.3f, default),
                        (0.55f, new(2.2f, 0, -5.6f)),
                        (0.76f, new(-2.8f, 0, -5.2f)),
                        (1f, default)
                    ),
                ],
                Events = [new(0.005f, nameof(ship.OpenDoor)), new(0.29f, nameof(ship.CloseDoor))],
            }
        );
        // The boat is its own bone 0, so the track moves the whole object along with its trigger,
        // fence and guard.
        boat.Add(new Animator { Graph = trip, Bones = [boat] });
    }

    private static void Mist(StageBuilder city)
    {
        var mist = city.Spot("Mist", Pond + Vector3.Up * 0.5f);
        mist.Add(
            new Particles
            {
                Picture = ParticleEffects.Glow,
                Colors = [Color.White.WithAlpha(0.3f)],
                Rate = 2f,
                Life = 5f,
                Speed = 0.12f,
                Size = 2.6f,
                Area = new(12, 0.2f, 8),
            }
        );
        // The mist starts hidden, and the three zones refer to this same object. The zone around
        // the pond leaves UpSide at its default, while those on the avenue and the street set it.
        mist.SetActive(false);
        city.Zone("Pond side", Pond, new(20, 4, 16)).Add(new FogManager { Fog = mist });
        city.Zone("Avenue side", new(0, 0, -44), new(4, 4, 28)).Add(new FogManager { Fog = mist, UpSide = true });
        city.Zone("Street side", new(-18, 0, -25), new(36, 4, 3)).Add(new FogManager { Fog = mist, UpSide = true });
    }

    private static void Garden(StageBuilder city, Vector3 at)
    {
        city.Place(Props.FlowerBed(1.6f, Hues.Pink), at);
        // Blooms is only passed on here; the flowers do not exist until instantiateCityObject runs
        // it with a root.
        city.Zone("Garden", at, new(18, 4, 18))
            .Add(new instantiateCityObject { isTNF = true, treeNflower = new("Blooms", Blooms) });
    }

    private static void Blooms(SceneObject root)
    {
        // Nine flowers 40 degrees apart close a full circle. Each starts at scale 0 and grows for
        // 0.5 seconds, 0.08 after the one before, so the last starts at 0.64 and is done at 1.14.
        // OutBack takes them slightly past 1.3 before they settle.
        for (var i = 0; i < 9; i++)
            Props
                .Flowers(i)
                .Create(root, Shapes.Polar(i * 40, 2.2f), i * 70, 0f)
                .TweenScale(1.3f, 0.5f)
                .SetDelay(i * 0.08f)
                .SetEase(Ease.OutBack);
        root.AddChild("Petals", new(0, 2.4f, 0))
            .Add(
                new Particles
                {
                    Colors = [Hues.Blossom, Hues.White],
                    Rate = 3f,
                    Life = 4f,
                    Speed = 0.4f,
                    Gravity = 0.15f,
                    Size = 0.12f,
                    Flutters = true,
                    Area = new(5, 1, 5),
                }
            );
    }
}
