/*
 * Checks how a stamp card is filled from item keys, and how moving, turning, spawning and
 * collectable props behave over time. The stamp tests call static functions and need no scene. The
 * others put components on scene objects, advance the engine by steps or seconds, and then read
 * positions, materials and counts back. Nothing moves between steps, so what a test places or
 * switches off takes effect only once it steps again.
 */
using Qelvora.Events;
using Qelvora.World;

namespace Qelvora.Tests.Client.Events;

public sealed class StampRecordTests
{
    [Fact]
    public void Held_keys_fill_the_card_by_their_last_number_and_odd_keys_fill_nothing()
    {
        // The number after the last underscore is one-based: code 2 fills index 1 and code 13
        // index 12. Numbers 0 and 17 fall outside the sixteen stamps, and a key with no number
        // after the underscore, or no text at all, is passed over without an exception.
        string[] keys =
        [
            "MARZIPO_ITEM_CODE_2",
            "MARZIPO_ITEM_CODE_4",
            "MARZIPO_ITEM_CODE_13",
            "X_0",
            "X_17",
            "X_x",
            "X_",
            "",
        ];
        var record = StampRecord.From(keys);
        Assert.Equal([1, 3, 12], record.Select((held, i) => (held, i)).Where(pair => pair.held).Select(pair => pair.i));
        // A slot reports how many of its stamps are held and how many it has. The three held
        // stamps land in slots 0, 1 and 6, so slots 2 and 7 report none held; slots 6 and 7 have
        // room for a single stamp.
        Assert.Equal((1, 2), StampRecord.Slot(record, 0));
        Assert.Equal((1, 2), StampRecord.Slot(record, 1));
        Assert.Equal((0, 2), StampRecord.Slot(record, 2));
        Assert.Equal((1, 1), StampRecord.Slot(record, 6));
        Assert.Equal((0, 1), StampRecord.Slot(record, 7));
        Assert.False(StampRecord.All(record));
        // Key turns a zero-based stamp into its one-based key, so indexes 0 to 15 give the full
        // card and From must read each one back to the same place.
        Assert.True(StampRecord.All(StampRecord.From(Enumerable.Range(0, 16).Select(StampRecord.Key))));
        Assert.Equal("MARZIPO_ITEM_CODE_16", StampRecord.Key(15));
        // A bubble takes the colour of the slot it fills: each stamp is counted in that slot.
        for (var stamp = 0; stamp < StampRecord.Count; stamp++)
        {
            // With a single key held, a count of 1 in the slot named by SlotOf shows that SlotOf
            // and Slot divide the stamps in the same way.
            var one = StampRecord.From([StampRecord.Key(stamp)]);
            Assert.Equal(1, StampRecord.Slot(one, StampRecord.SlotOf(stamp)).Held);
        }
    }
}

public sealed class VenueMotionTests : EngineTest
{
    private static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One).Build();

    [Fact]
    public void A_shuttle_without_a_second_floor_only_goes_between_its_ends_pausing_at_each()
    {
        // At speed 2 the two units of axis take one second, which the frame count at the end
        // relies on.
        var platform = Make(
            new LoopTransform
            {
                axis = new(0, 2, 0),
                secAxis = new(1, 0, 0),
                speed = 2f,
                endWaitTime = 1f,
            }
        );
        var heights = new List<float>();
        for (var frame = 0; frame < 150; frame++)
        {
            Step();
            // The second floor lies to the side, where a shuttle without one never goes.
            Assert.Equal(0f, platform.Self.Position.X);
            heights.Add(platform.Self.Position.Y);
        }
        Assert.Equal(2f, heights.Max(), 3);
        // The climb starts at the bottom, so the first 40 frames are left out; a minimum of 0
        // after them has to come from the way back down.
        Assert.Equal(0f, heights.Skip(40).Min(), 3);
        // Up in a second, a second's wait at the top, down, and up again: two waits at the top within five seconds.
        Assert.InRange(heights.Count(height => MathF.Abs(height - 2f) < 1e-3f), 55, 66);
    }

    [Fact]
    public void A_light_cube_blinks_before_each_of_its_moves_and_goes_after_the_third()
    {
        var glow = new Material { Emission = new Color(0.5f, 0.5f, 0.5f) };
        var cube = Make(new CubeMove { lightCube = glow });
        // The waypoint is never handed to the cube. It shares the cube's name and carries the tag
        // EndPoint, and the cube is later found beyond X 2 on its way to X 4.
        var waypoint = new SceneObject(cube.Self.Name) { Tag = "EndPoint", Position = new(4, 0, 0) };
        StepSeconds(8.2f);
        // The blink scales the material's starting 0.5: 0.075 is 0.15 times it, and the 1.5 seen
        // later is three times it.
        Assert.Equal(0.075f, glow.Emission.R, 3);
        StepSeconds(7f);
        Assert.True(cube.moveToEndPoint);
        Assert.Equal(1.5f, glow.Emission.R, 3);
        StepSeconds(6f);
        Assert.True(cube.Self.Position.X > 2f);
        // This adds 24.6 seconds and brings the total to 45.8, just past three rounds of 14.8
        // seconds (44.4), when the cube should be gone.
        StepSeconds(14.8f * 2f - 5f);
        // The variable still holds its reference, so this passes only because a destroyed
        // component compares equal to null; a plain reference check would not do.
        Assert.True(cube == null);
        _ = waypoint;
    }

    [Fact]
    public void Of_three_macaron_modes_only_the_first_two_are_ever_drawn()
    {
        Material[] paints = [new() { Name = "a" }, new() { Name = "b" }, new() { Name = "c" }];
        MeshRenderer[] macarons = [Make(new MeshRenderer { Mesh = Cube }), Make(new MeshRenderer { Mesh = Cube })];
        var toy = Make(
            new ChangeMacaronsColor
            {
                changedObject = macarons,
                changedMaterial = paints,
                changeMode = ["0,1", "1,x", "2,2"],
            }
        );
        var seen = new HashSet<string>();
        // Forty taps give each mode ample chance to appear. The third would paint both macarons
        // "c", so "cc" must not turn up; the names are sorted because the order of appearance does
        // not matter.
        for (var tap = 0; tap < 40; tap++)
        {
            toy.Change();
            seen.Add(macarons[0].Material.Name + macarons[1].Material.Name);
        }
        // A piece that does not parse is material 0.
        Assert.Equal(["ab", "ba"], seen.Order());
    }
}

public sealed class CandyParkToyTests : EngineTest
{
    /// <summary>
    /// Puts a rider one unit from the middle of a platform whose trigger has radius 2, so it is
    /// inside from the start. The rider is kinematic, so a change in its position comes from the
    /// platform.
    /// </summary>
    private (RotatePlatform platform, SceneObject rider) Platform(Vector3 axis)
    {
        var platform = Make(new RotatePlatform { rotationDir = axis, rotateSpeed = 90f });
        platform.Self.Add(
            new CapsuleCollider
            {
                Radius = 2f,
                Height = 2f,
                IsTrigger = true,
            }
        );
        var rider = new SceneObject("Rider") { Position = new(1, 0, 0) };
        rider.Add(new SphereCollider { Radius = 0.2f });
        rider.Add(new Body { IsKinematic = true });
        return (platform, rider);
    }

    [Fact]
    public void A_turning_platform_carries_a_body_round_and_a_platform_without_an_axis_stays_still()
    {
        var (platform, rider) = Platform(Vector3.Up);
        StepSeconds(1f);
        Assert.Contains(rider, platform.onPlatform);
        // A quarter turn a second, about the platform's middle: the rider has gone round with it.
        Assert.Equal(1f, Vector3.Distance(rider.Position, Vector3.Zero), 2);
        // A full quarter turn takes X from 1 to 0. The limit of 0.3 lets the ride fall about 17
        // degrees short, for the frames before the contact is noticed.
        Assert.True(rider.Position.X < 0.3f, $"The rider stayed at {rider.Position}.");
        // The rider is switched off where it stands instead of being moved away, and the platform
        // must still drop it from its list.
        rider.SetActive(false);
        Step(2);
        Assert.Empty(platform.onPlatform);

        // Both pairs stand in the same place, so the runtime is reset to keep the first from
        // touching the second.
        Runtime.Reset();
        var (still, other) = Platform(Vector3.Zero);
        StepSeconds(1f);
        Assert.Equal(Quaternion.Identity, still.Self.Rotation);
        Assert.Equal(new Vector3(1, 0, 0), other.Position);
    }

    [Fact]
    public void A_filled_spawner_has_its_copies_kept_and_a_disposed_one_destroys_them_all()
    {
        var copies = new List<SceneObject>();
        var spawner = Make(
            new ObjectSpawner
            {
                templates = [new("Donut", donut => copies.Add(donut)), new("Unused", _ => { })],
                destoryTime = 0f,
            }
        );
        spawner.Fill(4);
        Assert.Equal(0, spawner.CountActive);
        Assert.Equal(4, copies.Count);
        // Taking again uses the kept copies, none new, and with no release time they stay out.
        var taken = Enumerable.Range(0, 4).Select(_ => spawner.Take(default, Quaternion.Identity)!).ToList();
        Assert.Equal(4, copies.Count);
        StepSeconds(3f);
        Assert.Equal(4, spawner.CountActive);
        Assert.All(taken, copy => Assert.True(copy.ActiveSelf));
        // All four copies are out at this point, so disposing has to reach the ones in use as well
        // as the ones kept. Their destruction is checked one step later.
        spawner.Dispose();
        Step();
        Assert.All(copies, copy => Assert.True(copy.IsDestroyed));
        Assert.Equal(0, spawner.CountActive);
    }
}

public sealed class BubbleTests : EngineTest
{
    [Fact]
    public void Two_contacts_in_one_step_collect_the_bubble_once()
    {
        // Counts how often the pop effect is built, which happens once for each collection.
        var pops = 0;
        var bubble = new SceneObject("Bubble");
        var shape = bubble.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        bubble.Add(
            new Bubble
            {
                bubbleCollider = shape,
                detectedItem = bubble.Add(new DetectedItem()),
                destoryFX = new("Pop", _ => pops++),
            }
        );
        // The avatar's own controller and a second one on its layer come in together: two entries in one step.
        foreach (var name in (string[])["Avatar", "Its double"])
            new SceneObject(name) { Layer = Layers.Player, Position = new(0, 0, 5) }.Add(new CharacterController());
        // This step runs with both controllers five units away, outside the bubble's radius of 1,
        // so that moving them to the middle makes two fresh entries in the next step.
        Step();
        foreach (var controller in SceneObject.FindAll<CharacterController>())
            controller.Self.Position = default;
        Step();
        Assert.Equal(1, pops);
        Assert.True(bubble.IsDestroyed);
    }
}
