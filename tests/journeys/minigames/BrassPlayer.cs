using Qelvora.Scripting;

namespace Qelvora.Harness;

/// <summary>Rolls the Brasslance ball with the arrow keys, from one mark of the course to the next.</summary>
public static class BrassPlayer
{
    /// <summary>The marks on the floor, x and z; a negative wait holds at the mark until the lift or hammer allows.</summary>
    private static readonly (float X, float Z, string Wait)[] Course =
    [
        (-2f, 4f, ""),
        (2f, 9f, ""),
        (0f, 13f, ""),
        (-2.2f, 17.5f, ""),
        (0f, 18.6f, "call"),
        (0f, 23f, "lift"),
        (0f, 26.8f, ""),
        (2f, 27.6f, "hammer"),
        (-1.8f, 34.5f, ""),
        (-0.9f, 35.3f, "Monster 1"),
        (0f, 40f, ""),
        (1.3f, 40.2f, "Monster 2"),
        (2.4f, 43f, ""),
        (0f, 45f, ""),
    ];

    private static readonly Key[] Keys = [Key.Right, Key.Left, Key.Up, Key.Down];

    extension(Guest guest)
    {
        /// <summary>Rolls through the course up to that mark (all of them by default), or until the run is over.</summary>
        public void RollCourse(int marks = int.MaxValue, float seconds = 240f)
        {
            var (mark, waited) = (0, 0f);
            while (mark < Math.Min(marks, Course.Length))
            {
                var (ball, speed, over) = guest.Read(() => Ball());
                if ((waited += 0.12f) > seconds)
                    throw guest.Failure(
                        $"{guest.Name} did not roll through the course in {seconds} s: the ball is at {ball}, heading for mark {mark}. "
                            + guest.Read(() => State())
                    );
                if (over)
                    return;
                var (x, z, wait) = Course[mark];
                // A ball on the upper deck goes on from there; one sent back to the start begins again.
                if (ball.Y > 12.4f && mark < 6)
                    mark = 6;
                if (ball.Y < 11f && ball.Z < 2f && mark > 1)
                    mark = 0;
                if (ball.Y > 12.4f && ball.Z < 27.5f && mark > 7)
                    mark = 7;
                var to = new Vector2(x - ball.X, z - ball.Z);
                if (to.Length() < 0.7f && speed.Length() < 2.5f)
                {
                    var go = wait switch
                    {
                        "call" => guest.Read(() => LiftIsDown()),
                        "lift" => ball.Y >= 12.6f,
                        "hammer" => guest.Read(() => HammerIsUp()),
                        "" => true,
                        _ => guest.Read(() => BeetleIsClear(wait, x)),
                    };
                    if (go)
                    {
                        mark++;
                        continue;
                    }
                }
                // Waiting at a mark, the ball is held on it rather than left to roll on.
                var steer = to * 1.2f - speed * 0.9f;
                var down = new List<Key>();
                if (steer.X > 0.3f)
                    down.Add(Key.Right);
                if (steer.X < -0.3f)
                    down.Add(Key.Left);
                if (steer.Y > 0.3f)
                    down.Add(Key.Up);
                if (steer.Y < -0.3f)
                    down.Add(Key.Down);
                foreach (var key in down)
                    guest.Send(new(InputKind.KeyDown, Key: key));
                guest.Wait(0.1f);
                foreach (var key in down)
                    guest.Send(new(InputKind.KeyUp, Key: key));
                guest.Wait(0.02f);
            }
        }
    }

    private static string State()
    {
        var run = SceneObject.FindFirst<BrassRun>();
        return $"playing {run?.IsPlaying}, scale {Time.Scale}, velocity {run?.ball.Velocity}, hammer {SceneObject.FindFirst<Hammer>()?.angle}, now {Time.Now}, focus {Input.TextFocus}, lift at {SceneObject.FindFirst<Elevator>()?.Self.Position} playing {SceneObject.FindFirst<Elevator>()?.IsPlaying} reverse {SceneObject.FindFirst<Elevator>()?.isReverse}";
    }

    private static (Vector3 At, Vector2 Speed, bool Over) Ball()
    {
        var run = SceneObject.FindFirst<BrassRun>();
        if (run == null)
            return (default, default, true);
        var v = run.ball.Velocity;
        return (run.ball.Self.Position, new(v.X, v.Z), run.result.ActiveSelf);
    }

    private static bool LiftIsDown() => SceneObject.FindFirst<Elevator>() is { IsPlaying: false, isReverse: false };

    /// <summary>
    /// The beetle of the row ahead will not come to where the ball crosses for the time the ball needs to get by,
    /// counting its turn at the end of its walk and, for one wound down, what its wind bar says of its rest.
    /// </summary>
    private static bool BeetleIsClear(string name, float crossing)
    {
        const float End = 2.6f;
        if (SceneObject.FindByName(name) is not { } beetle || beetle.Get<SimpleReciprocate>() is not { } walk)
            return true;
        var x = beetle.Position.X;
        var way = walk.isGo
            ? crossing >= x
                ? crossing - x
                : End - x + End - crossing
            : crossing <= x
                ? x - crossing
                : x + End + crossing + End;
        // A wound-down beetle's bar fills again over its rest of two and a half seconds.
        var rest = walk.Enabled ? 0f : (1f - (beetle.GetInChildren<NamePanelComponent>()?.percent ?? 1f)) * 2.5f;
        return MathF.Abs(x - crossing) > 1.4f && rest + way / walk.speed > 2.6f;
    }

    /// <summary>The hammer has just swept past and is climbing on the far side.</summary>
    private static bool HammerIsUp() => SceneObject.FindFirst<Hammer>() is { angle: > 190 and < 300 };
}
