namespace Qelvora.Journeys;

public class BrassJourneys : Journey
{
    private const string Venue = "BrasslanceScene";

    [Fact]
    public void A_run_rolled_by_keys_to_the_gate_ranks_on_the_venues_board()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(Venue);
        ann.EnterGame("BrasslanceMinigame", "BrasslanceMinigame");
        ann.Sees("Brass/Goal");
        ann.Click("Game/Start");
        // The herald, beside the deck, speaks to the hero in the ball as it rolls by.
        ann.RollCourse(2);
        ann.Sees("Brass/Talk_Herald");
        ann.RollCourse(seconds: 400f);
        ann.Click("General/O2");
        ann.Sees("Game/Retry");
        ann.Sees("Brass/Reached");
        var gems = int.Parse(ann.TextOf("GemsTaken") ?? "0");
        var score = int.Parse(new string((ann.TextOf("FinalScore") ?? "").Where(char.IsAsciiDigit).ToArray()));
        // Every gem, and a run quick enough and clean enough to be worth a good score.
        Assert.True(gems == 8 && score >= 1500, $"{gems} gems, {score} points");
        ann.LeaveGame(Venue);
        ann.Tap("Ranking of BrasslanceMinigame");
        Assert.Equal($"{score}", ann.OwnBoardScore());
    }

    [Fact]
    public void The_hammer_leaves_a_ball_that_starts_after_its_sweep_time_to_roll_through()
    {
        var bo = world.SignIn("bo");
        bo.JumpTo(Venue);
        bo.EnterGame("BrasslanceMinigame", "BrasslanceMinigame");
        // Over a few turns, the head is low over the deck (within 45 degrees of the bottom) only briefly, and the gap
        // between two sweeps is long enough to roll the five metres of its reach from a stop.
        var (lowSince, lastLow, longestGap, sweeps) = (-1f, -1f, 0f, 0);
        for (var step = 0; step < 600; step++)
        {
            var angle = bo.Read(() => SceneObject.FindFirst<Qelvora.Scripting.Hammer>()!.angle);
            var now = step / 30f;
            if (angle is > 135 and < 225)
            {
                if (lowSince < 0)
                {
                    sweeps++;
                    if (lastLow >= 0)
                        longestGap = MathF.Max(longestGap, now - lastLow);
                    lowSince = now;
                }
                lastLow = now;
            }
            else
                lowSince = -1;
            bo.Wait(1 / 30f);
        }
        Assert.True(sweeps >= 3, $"{sweeps} sweeps in 20 s");
        Assert.True(longestGap >= 3.8f, $"the longest gap between sweeps is {longestGap:0.00} s");
    }

    [Theory]
    [InlineData(110f)]
    [InlineData(170f)]
    [InlineData(340f)]
    public void A_ball_the_hammer_meets_goes_back_to_its_checkpoint_and_is_not_thrown_along_the_course(float from)
    {
        var bo = world.SignIn("bo");
        bo.JumpTo(Venue);
        bo.EnterGame("BrasslanceMinigame", "BrasslanceMinigame");
        bo.Click("Game/Start");
        bo.RollCourse(7);
        // Up the middle from a given point of the hammer's turn, held on for six seconds, whatever it meets.
        for (
            var i = 0;
            i < 600 && MathF.Abs(bo.Read(() => SceneObject.FindFirst<Qelvora.Scripting.Hammer>()!.angle) - from) > 6;
            i++
        )
            bo.Wait(1 / 60f);
        bo.Send(new(InputKind.KeyDown, Key: Key.Up));
        var highest = 0f;
        for (var i = 0; i < 180; i++)
        {
            bo.Wait(1 / 30f);
            highest = MathF.Max(
                highest,
                bo.Read(() => SceneObject.FindFirst<Qelvora.Scripting.BrassRun>()!.ball.Self.Position.Y)
            );
        }
        bo.Send(new(InputKind.KeyUp, Key: Key.Up));
        // The upper deck is at 13 m: a hit must not throw the ball into the air, over the beetles or down to the lift.
        Assert.True(highest < 15f, $"from {from} degrees the ball rose to {highest:0.0} m");
        Assert.False(bo.Read(() => SceneObject.FindFirst<Qelvora.Scripting.BrassRun>()!.result.ActiveSelf));
    }
}
