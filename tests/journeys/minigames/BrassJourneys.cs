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
}
