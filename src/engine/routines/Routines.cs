/*
 * Starts routines, running their first step at once, and keeps the unfinished ones for Resume to
 * continue in each phase.
 */
using System.Collections;

namespace Qelvora.Engine;

internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Self.ActiveInHierarchy)
        {
            Log.Warning($"{owner} is inactive and cannot start a routine.");
            routine.Stop();
        }
        routine.Begin();
        if (!routine.IsDone)
            running.Add(routine);
        return routine;
    }

    public static void Resume(RoutinePhase phase)
    {
        // The count is fixed beforehand: a routine started during this pass has already had its
        // first step and waits for the next pass.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(phase);
        running.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => running.Clear();
}
