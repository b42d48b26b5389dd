/*
 * Makes a copy on the first lookup of a key object, notes the frame of its latest use, and
 * disposes of idle copies in Sweep, which the owner has to call.
 */
namespace Qelvora.Desktop;

/// <summary>The graphics card's copies of meshes or pictures. One that goes unused for a while is freed.</summary>
internal sealed class GpuCache<TKey, TCopy>(Gpu gpu, Func<TKey, TCopy> create)
    where TKey : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, (TCopy Copy, int LastUsed)> entries = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TKey key]
    {
        get
        {
            var copy = entries.TryGetValue(key, out var entry) ? entry.Copy : create(key);
            // On a miss the entry is default, so its null Copy leads to storing. A hit is written
            // once per frame at most.
            if (entry.Copy == null || entry.LastUsed != gpu.Frame)
                entries[key] = (copy, gpu.Frame);
            return copy;
        }
    }

    public void Sweep(int unusedFrames)
    {
        foreach (var (key, (copy, lastUsed)) in entries)
        {
            // With a limit of 10, a copy last used in frame 90 survives frame 100 and goes in 101.
            if (gpu.Frame - lastUsed <= unusedFrames)
                continue;
            copy.Dispose();
            entries.Remove(key);
        }
    }
}
