using Qelvora.Minigames;

namespace Qelvora.Harness;

/// <summary>Plays the brick breaker with the arrow keys, by looking at the lowest ball.</summary>
public static class BrickPlayer
{
    private static Brick Gate => SceneObject.FindFirst<Brick>()!;

    extension(Guest guest)
    {
        /// <summary>Keeps the ball up until the score is reached or the level is cleared.</summary>
        public void BreakBricks(int score) =>
            guest.Expect(
                $"{score} points",
                () =>
                {
                    Rally(guest, dodge: false);
                    return guest.Read(() => Gate.point >= score || Gate.next.ActiveSelf || Gate.result.ActiveSelf);
                },
                seconds: 300f
            );

        /// <summary>Keeps out of the ball's way until that many chances are left, or with 0 until the result shows.</summary>
        public void DropBalls(int chancesLeft = 0) =>
            guest.Expect(
                "a lost ball",
                () =>
                {
                    if (guest.Read(() => Gate.life <= chancesLeft || Gate.result.ActiveSelf))
                        return true;
                    Rally(guest, dodge: true);
                    return false;
                },
                seconds: 120f
            );
    }

    private static void Rally(Guest guest, bool dodge)
    {
        if (guest.Read(() => Gate.ready.ActiveSelf || Gate.wait.ActiveSelf || (dodge && Gate.next.ActiveSelf)))
            guest.Press(Key.Enter);
        var seconds = guest.Read(() => SecondsToMove(dodge));
        if (MathF.Abs(seconds) > Playground.FrameSeconds)
            guest.Press(seconds < 0f ? Key.Left : Key.Right, MathF.Min(MathF.Abs(seconds), 0.2f));
    }

    /// <summary>How long to hold a key to get under where the ball will come down; negative for the left one.</summary>
    private static float SecondsToMove(bool dodge)
    {
        if (Gate is not { control: { } paddle, play.Count: > 0 } game)
            return 0f;
        var ball = game.play.MinBy(each => each.Position.Y + (each.Require<Body2D>().Velocity.Y > 0f ? 100f : 0f))!;
        var (at, velocity, reach) = (ball.Position, ball.Require<Body2D>().Velocity, game.border - 0.2f);
        var fall = velocity.Y < -0.5f ? MathF.Max(at.Y - paddle.Position.Y - 0.5f, 0f) / -velocity.Y : 0f;
        var landing = Maths.PingPong(at.X + velocity.X * fall + reach, reach * 2f) - reach;
        return ((dodge ? MathF.CopySign(4f, -landing) : landing) - paddle.Position.X) / game.speed;
    }
}
