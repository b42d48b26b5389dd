using System.Runtime.CompilerServices;

namespace Qelvora.Harness;

/// <summary>The calendar of the server and all guests. It starts at noon, so the city has daylight, and moves with the frames.</summary>
public sealed class SteppedClock(StrongBox<long> ticks) : TimeProvider
{
    public SteppedClock()
        : this(new(DateTime.Today.AddHours(12).ToUniversalTime().Ticks)) { }

    /// <summary>A box of the framework's own, so that every client's copy of this class can share it.</summary>
    internal StrongBox<long> Ticks => ticks;

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks.Value, span.Ticks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks.Value), TimeSpan.Zero);
}
