/*
 * Steps an enumerator through frames, pausing on what it yields. On Resume, IsDue decides whether
 * the awaited thing is over, and Advance then runs steps until one has to wait. Nested enumerators
 * sit on a stack, of which only the top runs.
 */
using System.Collections;

namespace Qelvora.Engine;

/// <summary>Work that spans frames, owned by a component.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> stack = [];
    private readonly Component owner;
    private readonly int era;
    private object? awaited;
    private double wakeAt;
    private int yieldedInFrame;
    private bool stopped;

    internal Routine(Component owner, IEnumerator steps)
    {
        (this.owner, era) = (owner, owner.routineEra);
        stack.Push(steps);
    }

    public bool IsDone => stopped || owner.IsDestroyed || owner.routineEra != era;

    public void Stop() => stopped = true;

    internal void Resume(RoutinePhase phase)
    {
        try
        {
            if (!IsDone && IsDue(phase))
                Advance();
        }
        catch (Exception exception)
        {
            // An exception in a nested enumerator ends the whole routine, not just that level.
            stopped = true;
            Log.Error($"{owner}: {exception}");
        }
    }

    internal void Begin()
    {
        // Keeps the same-frame test in IsDue from holding back the first step, which runs inside
        // this call.
        yieldedInFrame = -1;
        Resume(RoutinePhase.Frame);
    }

    private bool IsDue(RoutinePhase phase)
    {
        if (phase != ((awaited as Wait)?.Phase ?? RoutinePhase.Frame))
            return false;
        // The order matters: another waitable may let go in the very frame it was yielded, and the
        // other phases need only come round, while the rest waits for a later frame. Two seconds
        // yielded at time 10 end in the first frame at 12 or after.
        return awaited switch
        {
            IWaitable other => other.IsDone,
            _ when phase != RoutinePhase.Frame => true,
            _ when yieldedInFrame == Time.Frame => false,
            Wait wait => wait.Condition?.Invoke() ?? Time.Precise(wait.Real) >= wakeAt - 1e-6,
            Task task => task.IsCompleted,
            _ => true,
        };
    }

    private void Advance()
    {
        while (!IsDone)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                // A finished enumerator hands back to the one that yielded it, without a pause;
                // the outermost one ends the routine.
                stack.Pop();
                stopped |= stack.Count == 0;
                continue;
            }
            (awaited, yieldedInFrame) = (steps.Current, Time.Frame);
            switch (awaited)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Wait { Condition: { } condition } when condition():
                    continue;
                case Wait wait:
                    wakeAt = Time.Precise(wait.Real) + wait.Duration;
                    break;
                case Task task:
                    MainThread.Await(task, static _ => { });
                    break;
            }
            return;
        }
    }
}
