/*
 * Lays a guide trail from its marker to a goal over box colliders and checks where the visible
 * arrows stand. Trail sets the goal and then steps two frames, so the colliders must be in place
 * before it is called. Inactive arrows are left out of the checks.
 */
using Qelvora.World;

namespace Qelvora.Tests.World;

public sealed class GuideTrailTests : EngineTest
{
    [Fact]
    public void The_trail_bends_round_a_stall_in_the_way_and_leads_on_to_the_goal()
    {
        // The floor is one metre thick and centred at -0.5, so its top lies at height 0.
        Make(new BoxCollider { Size = new(60, 1, 60) }).Self.Position = new(0, -0.5f, 0);
        // A stall four metres wide, straight between the avatar and the goal.
        Make(new BoxCollider { Size = new(4, 2.5f, 2) }).Self.Position = new(0, 1.25f, 6);
        var trail = Trail(goal: new(0, 20));

        var shown = trail.arrows.Where(arrow => arrow.ActiveSelf).Select(arrow => arrow.Position).ToArray();
        Assert.True(shown.Length >= 8, $"{shown.Length} arrows");
        // The stall covers X from -2 to 2 and Z from 5 to 7. The limits 2.3 and 1.3 add 0.3 metres
        // of clearance on its sides.
        Assert.DoesNotContain(shown, at => MathF.Abs(at.X) < 2.3f && MathF.Abs(at.Z - 6) < 1.3f);
        Assert.Contains(shown, at => at.Z > 10);
        // Each arrow is within a step of the one before, so the trail is one walkable line.
        for (var i = 1; i < shown.Length; i++)
            Assert.InRange(Vector2.Distance(shown[i].XZ, shown[i - 1].XZ), 1f, 2.2f);
    }

    [Fact]
    public void The_trail_never_leads_through_a_wall()
    {
        Make(new BoxCollider { Size = new(60, 1, 60) }).Self.Position = new(0, -0.5f, 0);
        // The wall is as wide as the floor, so there is no way round it.
        Make(new BoxCollider { Size = new(60, 3, 0.3f) }).Self.Position = new(0, 1.5f, 8);
        var trail = Trail(goal: new(0, 20));

        var shown = trail.arrows.Where(arrow => arrow.ActiveSelf).ToArray();
        Assert.All(shown, arrow => Assert.True(arrow.Position.Z < 8, $"{arrow.Position}"));
    }

    private static GuideTrail Trail(Vector2 goal)
    {
        var marker = GuideMarkers.Foot.Create(null);
        var trail = marker.Require<GuideTrail>();
        trail.Goal = goal;
        Step(2);
        return trail;
    }
}
