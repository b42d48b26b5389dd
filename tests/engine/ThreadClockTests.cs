/*
 * Checks that ThreadClock counts the time its thread works and not the time it sleeps, by
 * comparing it with a sleep and with a stopwatch.
 */
namespace Qelvora.Tests.Engine;

public sealed class ThreadClockTests
{
    [Fact]
    public void The_thread_clock_runs_with_work_and_stands_still_while_the_thread_waits()
    {
        Assert.True(ThreadClock.IsThreadTime, "This system should give a clock of the thread's own time.");
        var start = ThreadClock.Now;
        Thread.Sleep(300);
        var waited = ThreadClock.Now - start;
        Assert.True(waited < TimeSpan.FromMilliseconds(100), $"A sleeping thread used {waited.TotalMilliseconds} ms.");

        start = ThreadClock.Now;
        var spin = System.Diagnostics.Stopwatch.StartNew();
        var sum = 0L;
        // The loop ends by the thread's own clock, so at least as much wall time must have passed;
        // 5 ms are allowed for coarse clocks.
        while (ThreadClock.Now - start < TimeSpan.FromMilliseconds(50))
            sum += sum % 7 + 1;
        Assert.True(sum > 0);
        Assert.True(spin.Elapsed >= TimeSpan.FromMilliseconds(45), $"50 ms of work took {spin.Elapsed} of wall time.");
    }
}
