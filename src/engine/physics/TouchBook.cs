namespace Qelvora.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

internal interface IToucher
{
    /// <summary>New each time the collider is switched on, and 0 while it is off, so that old touches lapse.</summary>
    int TouchId { get; }
}

/// <summary>Remembers which pairs touch from step to step, and tells each pair of its beginning, course and end.</summary>
/// <param name="tell">Delivers the news to both colliders.</param>
/// <param name="wasExamined">Whether this step looked at a pair at all; one that it skipped still touches.</param>
internal sealed class TouchBook<T, TDetail>(Action<ContactPhase, T, T, TDetail> tell, Func<T, T, bool> wasExamined)
    where T : IToucher
    where TDetail : struct
{
    private readonly List<Entry> entries = [];
    private readonly Dictionary<(int, int), int> places = [];

    public bool Has(T a, T b) => places.ContainsKey(KeyOf(a, b));

    /// <summary>Notes a touch. Of several in one step, the first gives the detail.</summary>
    public void See(T a, T b, TDetail detail = default)
    {
        var key = KeyOf(a, b);
        if (places.TryAdd(key, entries.Count))
            entries.Add(new(a, b, key, detail, Seen: true, ContactPhase.Enter));
        else if (entries[places[key]] is { Seen: false } known)
            entries[places[key]] = known with { A = a, B = b, Detail = detail, Seen = true };
    }

    /// <summary>Ends the step. Partings are told first, so that leaving one place comes before entering the next.</summary>
    public void Report()
    {
        for (var i = 0; i < entries.Count; i++)
            if (entries[i] is { Seen: false } entry && entry.IsCurrent && wasExamined(entry.A, entry.B))
            {
                entries[i] = entry with { Phase = ContactPhase.Exit };
                tell(ContactPhase.Exit, entry.A, entry.B, entry.Detail);
            }
        var kept = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Phase == ContactPhase.Exit || !entry.IsCurrent)
            {
                places.Remove(entry.Key);
                continue;
            }
            if (kept != i)
                places[entry.Key] = kept;
            entries[kept++] = entry with { Seen = false, Phase = ContactPhase.Stay };
            tell(entry.Phase, entry.A, entry.B, entry.Detail);
        }
        entries.RemoveRange(kept, entries.Count - kept);
    }

    public void Clear()
    {
        entries.Clear();
        places.Clear();
    }

    private static (int, int) KeyOf(T a, T b) => (Math.Min(a.TouchId, b.TouchId), Math.Max(a.TouchId, b.TouchId));

    private readonly record struct Entry(T A, T B, (int, int) Key, TDetail Detail, bool Seen, ContactPhase Phase)
    {
        public bool IsCurrent => KeyOf(A, B) == Key;
    }
}
