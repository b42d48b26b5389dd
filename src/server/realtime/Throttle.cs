using System.Diagnostics;

namespace Qelvora.Server;

/// <summary>
/// Slows one sender down to a rate. Nothing is thrown away: a sender that catches up after a stall loses no change,
/// and one that floods only fills its own socket.
/// </summary>
internal sealed class Throttle(double perSecond, double burst)
{
    private double spent;
    private long checkedAt = Stopwatch.GetTimestamp();

    public Task Spend(double amount, CancellationToken aborted)
    {
        var now = Stopwatch.GetTimestamp();
        spent = Math.Max(0, spent - Stopwatch.GetElapsedTime(checkedAt, now).TotalSeconds * perSecond) + amount;
        checkedAt = now;
        return spent <= burst
            ? Task.CompletedTask
            : Task.WhenAny(Task.Delay(TimeSpan.FromSeconds((spent - burst) / perSecond), aborted));
    }
}
