/*
 * Walks the avatar through the city to try its fair, pond, gates, edges and shop with real
 * movement and not by setting positions. Most steps steer or walk until something in the scene
 * changes, then check where she ended up. The coordinates belong to the city's layout, so moving a
 * building or a ride means changing them here too.
 */
using Qelvora.World;
using Qelvora.World.City;

namespace Qelvora.Journeys;

public class CityJourneys : Journey
{
    [Fact]
    public void The_fair_answers_to_a_visitor_and_the_swan_takes_her_round_the_pond()
    {
        var ann = world.SignIn("ann");
        ann.WalkTo(new Vector3(14, 0, -40));
        // The walk stops as soon as a key changes. Ending below 20, well short of the target at
        // 24, proves that a key stopped it and not the arrival.
        ann.WalkTo(
            new Vector3(24, 0, -40),
            until: () => ann.Read(() => SceneObject.FindAll<changeColor>().Any(key => key.Changed))
        );
        Assert.True(ann.Position.X < 20, "No piano key lit up.");
        ann.Until("a mole ducks", () => SceneObject.FindFirst<RandomNum>()!.o.Any(mole => !mole.ActiveSelf));

        ann.WalkTo(new Vector3(20, 0, -44.5f), 0.4f);
        Push(
            ann,
            Vector3.Back,
            () =>
                ann.Read(() =>
                    SceneObject.FindAll<NewYearStair>().Any(step => step.anim.State.Name == NewYearStair.StepState)
                )
        );
        Push(ann, Vector3.Back, () => ann.Position.Y > 0.8f);

        ann.WalkTo(new Vector3(-23, 0, -36), 0.3f);
        // The door is active while the swan is under way and inactive when it lies at the landing,
        // so it serves as the sign for both.
        ann.Until("the swan sails", () => SceneObject.FindFirst<ship>()!.door.ActiveSelf, 30);
        ann.Until("the swan is back", () => !SceneObject.FindFirst<ship>()!.door.ActiveSelf, 30);
        // She is steered only as far as -39.5. The rest of the way to -44 has to come from the
        // swan carrying her.
        Push(ann, Vector3.Back, () => ann.Position.Z < -39.5f);
        ann.Expect("the far side of the pond", () => ann.Position.Z < -44);
        ann.Until("the swan is back", () => !SceneObject.FindFirst<ship>()!.door.ActiveSelf, 30);
        Push(ann, Vector3.Forward, () => ann.Position.Z > -37);
        // After the ride she must have no parent, or the swan would take her along on its next
        // round.
        Assert.True(ann.Read(() => SceneObject.FindByName("Self Player ")!.Parent == null));
        Assert.True(ann.Read(() => Detecter.Is(SceneObject.FindFirst<Detecter>()!.Self.Require<SphereCollider>())));
    }

    [Fact]
    public void Every_gate_can_be_walked_to_and_the_edges_hold()
    {
        var ann = world.SignIn("ann");
        var gates = ann.Read(() =>
            SceneObject.FindAll<Qelvora.Art.SpawnPoint>().Select(point => point.Self.Position).ToArray()
        );
        // Ordered by angle, the gates are visited in a circle and not by crossing the city back
        // and forth.
        foreach (var gate in gates.OrderBy(gate => gate.Yaw))
            ann.WalkTo(gate);

        ann.WalkTo(new Vector3(CityScene.Side - 1.5f, 0, 7.8f), 0.5f);
        ann.Until(
            "the coin shop's door opens",
            () => SceneObject.FindFirst<AutomaticDoor>() is { } door && door.doorL.Position.SamePlace(door.openL)
        );

        // Each row is a starting point and the direction that leads out of the city there. She
        // pushes outwards through four jumps, as an edge could hold a walker and still let a jump
        // over it.
        foreach (
            var (from, outwards) in ((Vector3, Vector3)[])
                [(new(33, 0, -25), Vector3.Right), (new(20, 0, -55), Vector3.Back), (new(-33, 0, -44), Vector3.Left)]
        )
        {
            ann.WalkTo(from);
            ann.Steer(outwards);
            for (var jump = 0; jump < 4; jump++)
                ann.Press(Key.Space, 0.8f);
            ann.Steer(default);
            Assert.InRange(ann.Position.X, -CityScene.Reach, CityScene.Reach);
            // The height shows that she has not dropped off the ground, even if her X and Z are
            // within bounds.
            Assert.True(ann.Position is { Z: > CityScene.Shore, Y: > -0.1f });
        }
    }

    [Fact]
    public void A_drag_that_begins_on_a_shop_turns_the_view_and_a_click_opens_it()
    {
        var bo = world.SignIn("bo");
        var kiosk = bo.Aim("CityShop", within: 3f);
        var yaw = bo.Read(() => Camera.Main!.Self.Angles.Y);
        bo.Drag(kiosk, kiosk + new Vector2(300, 0));
        bo.Wait(1f);
        Assert.False(bo.CanClick("Scooter_1"), "The drag opened the shop.");
        // The tolerance of 1 means that the view must have turned by more than a degree.
        Assert.NotEqual(yaw, bo.Read(() => Camera.Main!.Self.Angles.Y), 1f);

        // About 5.8 pixels of movement, the root of 25 + 9, must still count as a click.
        bo.Drag(kiosk, kiosk + new Vector2(5, 3));
        bo.Expect("the shop to open", () => bo.CanClick("Scooter_1"));
    }

    /// <summary>
    /// Steering stays on until it is set back, so the last line is needed to keep her from walking
    /// on through the steps that follow.
    /// </summary>
    private static void Push(Guest guest, Vector3 direction, Func<bool> until)
    {
        guest.Steer(direction);
        guest.Expect("getting there", until, 5);
        guest.Steer(default);
    }
}
