/*
 * Plays ZigZag in its scene with stepped frames and checks how stages, gears, lives, speed and the
 * time scale change. The constructor starts play and steps twice, so a test begins with a running
 * game. The tests then write straight to fields such as speed, size and the ship's position to
 * bring a situation about, and step so that the game reacts to it. Falls go through one helper,
 * which needs at least three stages in the list. After a fall, play goes on only through Resume
 * and its countdown.
 */
using Qelvora.Minigames;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames;

public class ZigZagTests : ArcadeTest<ZigZag>
{
    public ZigZagTests(RecordingEndpoint endpoint)
        : base(endpoint, "ZigZagScene")
    {
        game.Play();
        Step(2);
    }

    [Fact]
    public void The_ship_crosses_from_stage_to_stage_and_the_path_is_renewed_behind_it()
    {
        // The reference to the first stage is kept because it compares equal to null once the
        // object is destroyed. Together with an unchanged count, this shows that a stage was
        // removed and another took its place.
        var (first, length) = (game.stages[0], game.stages.Count);
        game.size = 2f;
        StepSeconds(2.5f);
        Assert.Equal((3, length), (game.life.Count, game.stages.Count));
        Assert.True(first == null);
        foreach (var (below, above) in game.stages.Zip(game.stages.Skip(1)))
        {
            // Neighbours in the list must be one allowed step apart, and the later one must have
            // the lower sorting order.
            Assert.Contains(game.vector, step => Vector3.Distance(below.Position + step, above.Position) < 1e-3f);
            Assert.True(above.Require<SpriteRenderer>().SortingOrder < below.Require<SpriteRenderer>().SortingOrder);
        }
    }

    /// <summary>
    /// The two ends of the range make a random draw certain: 0 gives no gear in 300 stages, and 101
    /// gives one on each.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(101, 300)]
    public void The_chance_of_a_gear_is_out_of_101(int chance, int gears)
    {
        var gear = new Template("Gear", _ => { });
        var stages = Enumerable
            .Range(0, 300)
            .Select(_ =>
                Make(
                    new ZigZagPath
                    {
                        chance = chance,
                        gear = gear,
                        offset = 0,
                        area = default,
                    }
                )
            );
        Assert.Equal(gears, stages.Sum(stage => stage.Self.Children.Count));
    }

    [Fact]
    public void A_gear_scores_once_and_speeds_the_ship_up_to_its_cap()
    {
        // Half a unit under the cap, an increase of 1 would overshoot by 0.5, so a speed equal to
        // max proves the clamp.
        var gear = SceneObject.FindByTag(ZigZagShip.GearTag)!;
        (game.speed, game.increase, game.ship.Position) = (game.max - 0.5f, 1f, gear.Position);
        Step(2);
        Assert.Equal(("10", game.max, true), (game.total.Text, game.speed, gear == null));
    }

    [Fact]
    public void Leaving_two_stages_at_once_costs_one_life_and_the_third_fall_ends_the_run()
    {
        foreach (var left in (int[])[2, 1])
        {
            Fall();
            Assert.Equal(
                (left, 1, game.stages[0].Position + Vector3.Up * 1.5f),
                (game.life.Count, game.input, game.ship.Position)
            );
            game.Resume();
            // The next fall has to wait for the countdown to end, because Resume does not start
            // the flight at once.
            StepUntil(() => game.IsFlying);
        }
        Fall();
        Assert.Equal((true, false, "0"), (game.end.ActiveSelf, game.resume.ActiveSelf, game.final.Text));
        AssertUploadedOnce("0");
    }

    [Fact]
    public void After_a_fall_only_the_countdown_restarts_play()
    {
        Fall();
        var (place, speed) = (game.ship.Position, game.speed);
        PauseFor(1f);
        game.Resume();
        Assert.Contains("3", Shown);
        // Ending a pause must not restart time during the countdown, nor may the 5.2 paused
        // seconds use it up: 1.5 seconds later the ship still stands, and after 2.2 it flies.
        PauseFor(0.2f);
        PauseFor(5f);
        StepSeconds(1.5f);
        Assert.Equal((0f, place), (Time.Scale, game.ship.Position));
        StepSeconds(0.7f);
        Assert.Equal((1f, speed - game.increase), (Time.Scale, game.speed));

        void PauseFor(float seconds)
        {
            game.Pause(true);
            StepSeconds(seconds);
            game.Pause(false);
            Assert.Equal(0f, Time.Scale);
        }
    }

    [Fact]
    public void Retry_from_the_pause_starts_with_time_running_and_in_portrait()
    {
        game.Pause(true);
        game.Retry();
        // The old game compares equal to null once its scene is gone; two more steps let the new
        // one start before the time scale is read.
        StepUntil(() => game == null);
        Step(2);
        Assert.Equal((1f, ScreenOrientation.Portrait), (Time.Scale, Screen.Orientation));
    }

    /// <summary>From the seam of two stages into the void.</summary>
    private void Fall()
    {
        // Midway between two stages the ship touches both, which the trigger count of 2 confirms
        // after one step.
        game.ship.Position = (game.stages[1].Position + game.stages[2].Position) / 2f + Vector3.Up * ZigZag.Deck;
        Step();
        Assert.Equal(2, game.ship.Require<ZigZagShip>().trigger);
        game.Press();
        // The jump takes the ship off both stages within one step, so two exits arrive together
        // and must cost a single life.
        game.ship.Position += Vector3.Left * 20f;
        Step(3);
    }
}
