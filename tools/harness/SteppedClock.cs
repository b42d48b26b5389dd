using System.Runtime.CompilerServices;

namespace Qelvora.Harness;

/// <summary>The calendar of the server and all guests. It starts at noon, so the city has daylight, and moves with the frames.</summary>
public sealed class SteppedClock(StrongBox<long> ticks) : TimeProvider
{
    private const long RealTime = -1;

    public SteppedClock()
        : this(new(DateTime.Today.AddHours(12).ToUniversalTime().Ticks)) { }

    /// <summary>A box of the framework's own, so that every client's copy of this class can share it.</summary>
    internal StrongBox<long> Ticks => ticks;

    /// <summary>Hands over to the system's clock, for when a person takes over the window.</summary>
    public void FollowRealTime() => Interlocked.Exchange(ref ticks.Value, RealTime);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks.Value, span.Ticks);

    public override DateTimeOffset GetUtcNow() =>
        Interlocked.Read(ref ticks.Value) is var now and not RealTime ? new(now, TimeSpan.Zero) : DateTimeOffset.UtcNow;
}
