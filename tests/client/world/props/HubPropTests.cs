/*
 * Runs each hub prop in a stepped engine and checks how it behaves over time. A test first builds
 * its objects, then advances time with Step, StepSeconds or StepUntil and reads the state that
 * results. Props that react to people sit on a trigger box from Zone, with a Visitor who starts
 * well outside it; Move brings the visitor in or out and lets time pass.
 */
using Qelvora.World;

namespace Qelvora.Tests;

public class HubPropTests : EngineTest
{
    private static readonly Vector3 Away = new(50, 0, 0);

    /// <summary>
    /// Three pictures stay three seconds each. With four, the third gives way almost at once to the
    /// fourth. With five, those two swap quickly, each coming up six times, and the fourth's last
    /// showing lasts three seconds.
    /// </summary>
    [Theory]
    [InlineData(3, "0:3 1:3 2:3 0:3")]
    [InlineData(4, "0:3 1:3 2:0 3:3 0:3")]
    [InlineData(5, "0:3 1:3 2:0 3:0 2:0 3:0 2:0 3:0 2:0 3:0 2:0 3:0 2:0 3:3 4:3 0:3")]
    public void A_logo_flickers_between_its_third_and_fourth_picture(int count, string showings)
    {
        var (pictures, renderer) = (Blank(count), Surface());
        renderer.Self.Add(new LogoEmissionChange { textureList = pictures });
        StepUntil(() => renderer.Material.Picture != null);
        // Each call advances time until the picture changes, so successive calls time successive
        // showings without a gap. A showing of half a second or less reads as 0.
        string Showing()
        {
            var (shown, since) = (renderer.Material.Picture, Time.Now);
            StepUntil(() => renderer.Material.Picture != shown);
            return $"{Array.IndexOf(pictures, shown)}:{MathF.Round(Time.Now - since)}";
        }
        Assert.Equal(showings, string.Join(' ', showings.Split(' ').Select(_ => Showing())));
    }

    [Fact]
    public void A_shuffling_fader_never_repeats_a_picture()
    {
        var (first, second) = (Surface(), Surface());
        Make(
            new TextureRandomFader
            {
                texList = Blank(2),
                firstRenderer = first,
                secondRenderer = second,
                changeInerval = 2f,
                shaderProperties = ["_BaseMap"],
            }
        );
        // Samples fall at 1.5, 3.5 and so on to 13.5 seconds, away from the multiples of the
        // interval, because Seen fails unless exactly one layer is visible.
        StepSeconds(1.5f);
        Picture? Seen() => Assert.Single([first, second], layer => layer.Material.Color.A > 0f).Material.Picture;
        // With two pictures, never repeating means strict alternation; an even random pick would
        // pass six changes once in 64 runs.
        for (var change = 0; change < 6; change++)
        {
            var before = Seen();
            StepSeconds(2f);
            Assert.NotSame(before, Seen());
        }
    }

    [Fact]
    public void A_car_halts_two_seconds_at_each_stop_of_each_lap()
    {
        // The points lie 10 apart, so the stop at 15 needs a distance that runs on past the second
        // point, and the second 4 needs one that starts again.
        var follower = Make(new PathFollower { path = [default, new(10, 0, 0)], speed = 10f });
        follower.Self.Add(new CityCarMoveManager { stopMoveLength = [4, 15] });
        foreach (var stop in (float[])[4, 15, 4, 15])
        {
            StepUntil(() => follower.speed == 0f);
            var since = Time.Now;
            Assert.InRange(follower.distanceTravelled, stop, stop + 0.4f);
            // Without this wait the next round would take the same halt for its own.
            StepUntil(() => follower.speed > 0f);
            Assert.Equal(2f, Time.Now - since, 0.1f);
        }
    }

    [Fact]
    public void A_car_waits_for_someone_in_the_road_the_next_queues_and_both_drive_on_once_they_step_aside()
    {
        PathFollower[] lane =
        [
            Make(
                new PathFollower
                {
                    path = [new(0, 0, -50), new(0, 0, 100)],
                    speed = 5f,
                    distanceTravelled = 50,
                }
            ),
            Make(
                new PathFollower
                {
                    path = [new(0, 0, -50), new(0, 0, 100)],
                    speed = 5f,
                    distanceTravelled = 40,
                }
            ),
        ];
        foreach (var car in lane)
            car.Self.Add(new CityCarMoveManager { lane = lane });
        var (follower, next) = (lane[0], lane[1]);
        var walker = new SceneObject("Self Player ") { Position = new(0, 0, 12), Layer = Layers.Player };
        walker.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.6f,
                Center = new(0, 0.8f, 0),
            }
        );
        // Unhindered, three seconds at speed 5 would take the first car from z 0 to 15, past the
        // walker at 12.
        StepSeconds(3f);
        Assert.Equal(0f, follower.speed);
        Assert.InRange(follower.Self.Position.Z, 12f - 5.5f - 1.1f - 0.3f, 12f - 1.2f);
        Assert.Equal(0f, next.speed);
        // The cars set out 10 apart, so the second must close up before it halts.
        Assert.InRange(follower.distanceTravelled - next.distanceTravelled, 7f, 7.5f);
        walker.Position = new(3, 0, 12);
        StepSeconds(2f);
        Assert.True(follower.Self.Position.Z > 12f);
        Assert.True(next.speed > 0f);
    }

    [Fact]
    public void An_airship_flies_straight_until_a_trigger_turns_it_about()
    {
        // The box spans x from -7 to 1, which takes in both the outward line at 0 and the line at
        // -6 where the turn ends.
        new SceneObject("UTurn") { Position = new(-3, 0, 10) }.Add(
            new BoxCollider { Size = new(8, 1, 0.1f), IsTrigger = true }
        );
        var airship = Make(
            new Airship
            {
                speed = 0.1f,
                rotation = 90f,
                markers = [new("Marker") { Position = Away }],
            }
        );
        airship.Self.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        StepUntil(() => airship.uTurn);
        Assert.Equal(0f, airship.Self.Position.X, 0.01f);
        StepUntil(() => !airship.uTurn);
        Assert.Equal(-6f, airship.Self.Position.X, 0.2f);
        Assert.Equal(-1f, airship.Self.Forward.Z, 0.01f);
    }

    [Fact]
    public void A_swing_travels_between_its_limits()
    {
        var swing = Make(new Body { IsKinematic = true })
            .Self.Add(
                new SwingPlatform
                {
                    negRotationDir = new(-10, 0, 0),
                    posRotationDir = new(20, 0, 0),
                    rotateSpeed = 30f,
                }
            );
        var angles = new List<float>();
        for (var frame = 0; frame < 70; frame++)
        {
            Step();
            // DeltaAngle gives a signed angle, so that 350 counts as -10.
            angles.Add(Maths.DeltaAngle(0, swing.Self.Angles.X));
        }
        Assert.Equal(20f, angles.Max(), 1f);
        // Only the last 35 frames count, so the lower limit must be met in the second half of the
        // run.
        Assert.Equal(-10f, angles.Skip(35).Min(), 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_door_stays_open_for_its_visitor_and_shuts_when_they_leave_or_vanish(bool vanish)
    {
        var door = Zone(
            new AutomaticDoor
            {
                doorL = new("L"),
                doorR = new("R"),
                openL = Vector3.Left,
                openR = Vector3.Right,
            }
        );
        var visitor = Visitor();
        Move(visitor, default, 0.6f);
        // After this short absence the visitor returns for 3 seconds, and a closing begun
        // meanwhile must not leave the door shut.
        Move(visitor, Away, 0.1f);
        Move(visitor, default, 3f);
        Assert.Equal(Vector3.Left, door.doorL.Position);

        if (vanish)
            visitor.Destroy();
        // Both cases share one timetable: still open after 0.8 seconds, shut by 2.3. For a
        // destroyed visitor the call serves to pass the time.
        Move(visitor, Away, 0.8f);
        Assert.Equal(Vector3.Left, door.doorL.Position);
        StepSeconds(1.5f);
        Assert.Equal(Vector3.Zero, door.doorL.Position);
    }

    [Fact]
    public void Nearby_scenery_comes_for_the_local_avatar_only_and_all_goes_with_it()
    {
        var spawner = Zone(
            new instantiateCityObject
            {
                isShop = true,
                isTNF = true,
                cityShop = new("Shop", _ => { }),
                treeNflower = new("Trees", _ => { }),
            }
        );
        // This stranger differs from the local avatar only in name. It stays in the zone to the
        // end, so the scenery must go although somebody is still there.
        Move(Visitor("Somebody else"), default, 0.1f);
        Assert.Empty(spawner.Self.Children);
        var visitor = Visitor();
        for (var visit = 0; visit < 2; visit++)
        {
            Move(visitor, default, 0.1f);
            Assert.Equal(["Trees(Clone)", "Shop(Clone)"], spawner.Self.Children.Select(child => child.Name));
            Move(visitor, Away, 0.1f);
            Assert.Empty(spawner.Self.Children);
        }
    }

    [Fact]
    public void A_platform_carries_its_rider_until_they_step_off()
    {
        var (platform, rider) = (Zone(new SetChild()).Self, Visitor());
        Move(rider, default, 0.1f);
        // Only the platform is moved, so the rider's height of 9 must come from being carried.
        Move(platform, Vector3.Up * 9, 0.1f);
        Assert.Equal(Vector3.Up * 9, rider.Position);
        Move(rider, Away, 0.1f);
        Assert.Null(rider.Parent);
    }

    /// <summary>
    /// Each slot gets an object of its own, so that a shown picture can be traced to its index.
    /// </summary>
    private static Picture[] Blank(int count) => [.. Enumerable.Range(0, count).Select(_ => new PixelPicture())];

    private static MeshRenderer Surface() => Make(new MeshRenderer { Mesh = Mesh.Quad, Material = new() });

    /// <summary>
    /// The box reaches 2 units each way from the object's centre, so Away, at 50, lies outside it.
    /// </summary>
    private static T Zone<T>(T prop)
        where T : Component => Make(new BoxCollider { Size = new(4), IsTrigger = true }).Self.Add(prop);

    private static SceneObject Visitor(string name = "Self Player ") =>
        new SceneObject(name)
        {
            Tag = "Player",
            Layer = Layers.Player,
            Position = Away,
        }
            .Add(new CharacterController())
            .Self;

    private static void Move(SceneObject mover, Vector3 to, float seconds)
    {
        mover.Position = to;
        StepSeconds(seconds);
    }
}
