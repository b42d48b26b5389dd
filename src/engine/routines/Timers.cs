/*
 * Calls actions after a delay, once or at an interval, on either of two clocks. Add computes the
 * due time, Run fires what is due, and Cancel only marks entries, which Run removes at its end.
 */
namespace Qelvora.Engine;

internal static class Timers
{
    private static readonly List<Entry> entries = [];

    public static void Add(Entity owner, Action action, float delay, float interval, bool real) =>
        entries.Add(new(owner, action, interval, real) { Due = Time.Precise(real) + delay });

    public static void Cancel(Entity owner, Action? action)
    {
        // Marked, not removed, since an action may cancel timers while Run is walking the list.
        foreach (var entry in entries)
            entry.Ended |= entry.Matches(owner, action);
    }

    public static void Run()
    {
        // Timers added by an action lie beyond the count and wait for the next Run.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            var now = Time.Precise(entry.Real);
            if (entry.Ended || entry.Owner.IsDestroyed || now < entry.Due - 1e-6)
                continue;
            entry.Ended = entry.Interval <= 0f;
            // After a stall a repeating timer goes on from now; it does not fire once for each missed turn.
            entry.Due = entry.Due + entry.Interval > now ? entry.Due + entry.Interval : now + entry.Interval;
            Log.Guard(entry.Action);
        }
        entries.RemoveAll(static entry => entry.Ended || entry.Owner.IsDestroyed);
    }

    public static void Reset() => entries.Clear();

    private sealed record Entry(Entity Owner, Action Action, float Interval, bool Real)
    {
        /// <summary>
        /// With an interval of 1, a timer due at 5 moves to 6 when run at 5.2, but to 8.5 when run
        /// at 7.5.
        /// </summary>
        public double Due;
        public bool Ended;

        public bool Matches(Entity owner, Action? action) =>
            !Ended && ReferenceEquals(Owner, owner) && (action == null || action == Action);
    }
}
