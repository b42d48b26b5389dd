/*
 * Tests the maze clock: its text of minutes, seconds and hundredths, and its run up to maxTime,
 * stop and restart.
 */
using Qelvora.Minigames;

namespace Qelvora.Tests;

public class MazeClockTests : EngineTest
{
    /// <summary>
    /// 83.46f is stored slightly below 83.46, so a bare cut would give 45 hundredths. Yet 59.999
    /// must not round up to a minute.
    /// </summary>
    [Theory]
    [InlineData(83.47f, "01:23:47")]
    [InlineData(83.46f, "01:23:46")]
    [InlineData(59.999f, "00:59:99")]
    [InlineData(6000f, "100:00:00")]
    public void Time_reads_as_it_is_uploaded(float seconds, string text) =>
        Assert.Equal(text, TimerController.Format(seconds));

    [Fact]
    public void The_limit_is_announced_once_and_showing_the_clock_again_restarts_it()
    {
        var (clock, ends) = (Make(new Label()).Self.Add(new TimerController { maxTime = 1.01f }), 0);
        clock.OnTimesUp += () => ends++;
        StepSeconds(2f);
        Assert.Equal((1, 1.01f, "00:01:01"), (ends, clock.endTime, clock.TimerText.Text));

        clock.Self.SetActive(false);
        clock.RestartTimer();
        Assert.Equal("00:01:01", clock.TimerText.Text);
        StepSeconds(0.5f);
        clock.StopTimer();
        // A stopped clock must neither move on from about 0.5 nor announce the limit again.
        StepSeconds(2f);
        Assert.Equal(1, ends);
        Assert.InRange(clock.endTime, 0.48f, 0.52f);
        Assert.Equal(TimerController.Format(clock.endTime), clock.TimerText.Text);
    }
}
