/*
 * Visits the single venues and checks that a player can use what stands in them. At signs Ann in
 * and puts her straight into the venue, so no test depends on the way there except the one about
 * the guarded gate. The others try the ranking boards and games, walk to the sights and toys, and
 * cross between Bellomy's two islands.
 */
using Qelvora.Art;
using Qelvora.World;
using Qelvora.World.Venues;

namespace Qelvora.Journeys;

public class VenueJourneys : Journey
{
    /// <summary>
    /// Has to be a constant, because it is used as an attribute argument below.
    /// </summary>
    private const string Talsund = "Orvenna_Talsundura_TalsundmachiScene";

    [Fact]
    public void A_collector_passes_the_guarded_gate_and_returns_in_front_of_it()
    {
        var ann = At("HallScene");
        ann.StepInto("Portal to BrasslanceScene");
        ann.Click("General/O0");
        ann.Sees(" MB");
        Assert.False(ann.Read(() => SceneObject.FindAll<HallGate>().Any(gate => gate.gateCloseObj.ActiveSelf)));
        ann.Arrive("BrasslanceScene");
        ann.TravelTo("HallScene");
        // Coming back must place her by the gate she left through, not at the hall's usual
        // entrance.
        Assert.True(Vector3.Distance(ann.Position, ann.PositionOf("Portal to BrasslanceScene")) < 6f);
    }

    [Theory]
    [InlineData("BellomyScene", "GenieScene")]
    [InlineData("SkarowScene", "ZigZagScene")]
    public void A_venue_shows_its_games_ranking_and_offers_the_game(string venue, string game)
    {
        var ann = At(venue);
        ann.Use("Ranking of " + game);
        ann.Click("close");
        ann.Use(game);
        ann.Sees("Team/Confirm");
    }

    [Theory]
    [InlineData("HallScene", null)]
    [InlineData("BellomyScene", null)]
    [InlineData("SkarowScene", null)]
    [InlineData("CrumbitScene", "Teapot")]
    [InlineData("BrasslanceScene", "Quintain")]
    [InlineData("OrvennaCastle", "CastleBell")]
    [InlineData("OrvennaCastleTenshu", "Gong")]
    [InlineData("OrvennaQuillgardNew", "BambooRocker")]
    [InlineData("OrvennaEmberveil", "Firebird")]
    [InlineData(Talsund, "FestivalDrum")]
    public void Everything_in_a_venue_can_be_reached_and_its_toy_plays(string venue, string? toy)
    {
        var ann = At(venue);
        if (toy != null)
        {
            var (middle, reach) = ann.Read(() =>
                SceneObject.FindFirst<Plaything>()!.Self.GetInChildren<Collider>()!.Bounds is var box
                    ? (box.Center, box.Extents.Z)
                    : default
            );
            // Stands on the toy's back side, 0.7 beyond its collider: with a half depth of 0.5
            // that is 1.2 from the middle. Height is set to 0 to aim at the ground.
            ann.WalkTo(middle with { Y = 0f } + Vector3.Back * (reach + 0.7f), 0.5f);
            ann.Face(middle);
            ann.TapAt(middle);
            ann.Until("the toy plays", () => SceneObject.FindFirst<Plaything>()!.IsPlaying);
        }
        // Bellomy's second island is reached by its pad.
        var sights = ann.Read(() =>
            SceneObject
                .FindAll<DetectedItem>()
                .Where(item => item.Self.Get<Plaything>() == null)
                .Select(item => item.Self.Position with { Y = 0f })
                .Concat(SceneObject.FindAll<SpawnPoint>().Select(point => point.Self.Position))
                .Where(at => at.X > -25f)
                .ToArray()
        );
        // Sorting by angle makes the walk go round the venue instead of crossing it back and
        // forth.
        foreach (var sight in sights.OrderBy(sight => sight.Yaw))
            ann.WalkTo(sight, 2f);
        // A walk that strayed into a portal would have ended in another scene.
        Assert.Equal(venue, ann.Scene);
    }

    [Fact]
    public void The_pad_leads_to_a_bed_on_the_moon_isle_and_back()
    {
        var ann = At("BellomyScene");
        var pad = ann.PositionOf("Teleport pad");
        ann.StepInto(pad);
        ann.Expect("the moon isle", () => ann.Position.X < -30f && ann.CanMove);
        // The isle belongs to the same scene but has a map of its own, so the map's id has to
        // change with the jump.
        Assert.Equal("BellomyScene0", ann.Read(() => Shell.StageSceneManager.instance.miniMap!.ID));
        var landing = ann.Position;
        ann.Use("Bed");
        ann.Expect("lying down", () => !ann.CanMove);
        ann.Wait(2f);
        ann.GetUp();
        // The spot where she landed is also the way back, so stepping into it must return her to
        // within 1 of the first pad.
        ann.StepInto(landing);
        ann.Expect("the meadow", () => Vector3.Distance(ann.Position, pad) < 1f && ann.CanMove);
    }

    private Guest At(string venue)
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(venue);
        return ann;
    }
}
