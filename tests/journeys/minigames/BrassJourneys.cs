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

    [Fact]
    public void A_ball_that_sets_off_from_the_upper_checkpoint_as_the_winder_says_gets_past_the_hammer()
    {
        var bo = world.SignIn("bo");
        bo.JumpTo(Venue);
        bo.EnterGame("BrasslanceMinigame", "BrasslanceMinigame");
        bo.Click("Game/Start");
        bo.RollCourse(7);
        // A hit puts the ball back at the checkpoint at a stop. From there a player watches the head go by and holds
        // the key, some quicker and some slower to react.
        var outcomes = new List<string>();
        foreach (var reaction in (float[])[0.2f, 0.5f, 0.8f, 1.1f, 1.4f])
        {
            bo.Do(() => Qelvora.Scripting.GameMain.LuaDoString("ball.reset('upper')"));
            WaitForTheHeadToPass(bo);
            bo.Wait(reaction);
            bo.Send(new(InputKind.KeyDown, Key: Key.Up));
            var (through, hit, furthest) = (false, false, 0f);
            for (var i = 0; i < 150 && !through && !hit; i++)
            {
                bo.Wait(1 / 30f);
                var z = bo.Read(() => SceneObject.FindFirst<Qelvora.Scripting.BrassRun>()!.ball.Self.Position.Z);
                through = z > 35f;
                // A hit puts the ball back at the checkpoint, metres behind where it was.
                hit = z < furthest - 1.5f;
                furthest = MathF.Max(furthest, z);
            }
            bo.Send(new(InputKind.KeyUp, Key: Key.Up));
            outcomes.Add($"{reaction:0.0} s: {(through ? "through" : hit ? "hit" : "stuck")}");
        }
        Assert.True(outcomes.Count(o => o.EndsWith("through")) >= 4, string.Join(", ", outcomes));
    }

    [Fact]
    public void A_ball_rolled_along_the_short_rail_at_the_top_of_the_lift_rolls_on_past_the_hammers_frame()
    {
        var bo = world.SignIn("bo");
        bo.JumpTo(Venue);
        bo.EnterGame("BrasslanceMinigame", "BrasslanceMinigame");
        bo.Click("Game/Start");
        bo.RollCourse(7);
        // Making for the gem on the right, up and to the right together, the ball meets the rail and runs along it.
        bo.Send(new(InputKind.KeyDown, Key: Key.Up));
        bo.Send(new(InputKind.KeyDown, Key: Key.Right));
        var (furthest, stillFor, longestStill) = (0f, 0f, 0f);
        for (var i = 0; i < 120; i++)
        {
            bo.Wait(1 / 30f);
            var (at, speed) = bo.Read(() =>
            {
                var ball = SceneObject.FindFirst<Qelvora.Scripting.BrassRun>()!.ball;
                return (ball.Self.Position, ball.Velocity.Length());
            });
            furthest = MathF.Max(furthest, at.Z);
            stillFor = speed < 0.6f ? stillFor + 1 / 30f : 0f;
            longestStill = MathF.Max(longestStill, stillFor);
        }
        bo.Send(new(InputKind.KeyUp, Key: Key.Right));
        bo.Send(new(InputKind.KeyUp, Key: Key.Up));
        Assert.True(
            furthest > 31.5f && longestStill < 0.5f,
            $"the ball got to {furthest:0.0} m and stood for {longestStill:0.0} s"
        );
    }

    [Theory]
    [InlineData(Key.Right)]
    [InlineData(Key.Left)]
    public void A_ball_held_to_a_rail_that_sets_off_at_the_wrong_moment_is_hit_by_the_hammer(Key side)
    {
        var bo = world.SignIn("bo");
        bo.JumpTo(Venue);
        bo.EnterGame("BrasslanceMinigame", "BrasslanceMinigame");
        bo.Click("Game/Start");
        bo.RollCourse(7);
        bo.Do(() => Qelvora.Scripting.GameMain.LuaDoString("ball.reset('upper')"));
        // Over to the rail and along it, setting off as the head comes down rather than just after it has passed.
        bo.Send(new(InputKind.KeyDown, Key: side));
        bo.Wait(1.2f);
        WaitForTheHeadToPass(bo);
        bo.Wait(2.3f);
        bo.Send(new(InputKind.KeyDown, Key: Key.Up));
        var (hit, furthest, widest, last, held) = (false, 0f, 0f, Vector3.Zero, true);
        for (var i = 0; i < 150 && !hit; i++)
        {
            bo.Wait(1 / 30f);
            var at = bo.Read(() => SceneObject.FindFirst<Qelvora.Scripting.BrassRun>()!.ball.Self.Position);
            // Sent back from the deck, not after rolling off it.
            hit = at.Z < furthest - 1.5f && last.Y > 12.3f;
            furthest = MathF.Max(furthest, at.Z);
            if (at.Z > 28.5f && !hit)
                widest = MathF.Max(widest, MathF.Abs(at.X));
            // Past the frame there is no rail; the ball goes on up the middle.
            if (held && at.Z > 31.8f)
            {
                bo.Send(new(InputKind.KeyUp, Key: side));
                held = false;
            }
            last = at;
        }
        bo.Send(new(InputKind.KeyUp, Key: Key.Up));
        if (held)
            bo.Send(new(InputKind.KeyUp, Key: side));
        Assert.True(widest > 2.6f, $"the ball came to the frame {widest:0.0} m from the middle, not along the rail");
        Assert.True(hit, $"the ball along the rail got to {furthest:0.0} m without being hit");
    }

    [Fact]
    public void A_ball_steered_sideways_on_the_rising_lift_rides_it_up_to_the_upper_deck()
    {
        var bo = world.SignIn("bo");
        bo.JumpTo(Venue);
        bo.EnterGame("BrasslanceMinigame", "BrasslanceMinigame");
        bo.Click("Game/Start");
        bo.RollCourse(5);
        Vector3 Ball() => bo.Read(() => SceneObject.FindFirst<Qelvora.Scripting.BrassRun>()!.ball.Self.Position);
        bool Rising() => bo.Read(() => SceneObject.FindFirst<Qelvora.Scripting.Elevator>()!.IsPlaying);
        // Onto the lift, braked there, then Right held all the way up.
        bo.Send(new(InputKind.KeyDown, Key: Key.Up));
        bo.Until(
            "the ball is on the lift",
            () => SceneObject.FindFirst<Qelvora.Scripting.BrassRun>()!.ball.Self.Position.Z > 22f
        );
        bo.Send(new(InputKind.KeyUp, Key: Key.Up));
        bo.Send(new(InputKind.KeyDown, Key: Key.Down));
        bo.Wait(0.3f);
        bo.Send(new(InputKind.KeyUp, Key: Key.Down));
        for (var i = 0; i < 90 && !Rising(); i++)
            bo.Wait(1 / 30f);
        Assert.True(Rising(), $"the lift did not set off with the ball at {Ball()}");
        bo.Send(new(InputKind.KeyDown, Key: Key.Right));
        var lowest = float.MaxValue;
        for (var i = 0; i < 200; i++)
        {
            bo.Wait(1 / 30f);
            lowest = MathF.Min(lowest, Ball().Y);
        }
        bo.Send(new(InputKind.KeyUp, Key: Key.Right));
        var end = Ball();
        Assert.True(lowest > 10f && end.Y > 12.4f, $"the ball fell to {lowest:0.0} m and ended at {end}");
    }

    private static void WaitForTheHeadToPass(Guest guest)
    {
        // First wait for the head to be up and away, then for it to come down and swing past the bottom.
        guest.Until(
            "the hammer is up",
            () => SceneObject.FindFirst<Qelvora.Scripting.Hammer>()!.angle is > 300 or < 60
        );
        guest.Until(
            "the hammer has swept past",
            () => SceneObject.FindFirst<Qelvora.Scripting.Hammer>()!.angle is > 200 and < 300
        );
    }
}
