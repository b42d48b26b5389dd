/*
 * Checks the timed hunt on its own, without panel or sheets. Begin hides birds in distinct places
 * and starts the play, Tap counts a bird by its index, and Tick runs the clock down and returns
 * true when time is up.
 */
using Qelvora.Events;

namespace Qelvora.Tests;

public class TimedHuntTests : EngineTest
{
    [Fact]
    public void Every_bird_found_in_time_wins_and_each_counts_once()
    {
        var hunt = new TimedHunt(30f, 3);
        var places = hunt.Begin(10);
        Assert.Equal(3, places.Distinct().Count());
        Assert.True(hunt.Tap(0));
        Assert.False(hunt.Tap(0));
        Assert.False(hunt.Tick(10f));
        Assert.True(hunt.Tap(2));
        Assert.True(hunt.Tap(1));
        Assert.True(hunt.Won);
    }

    [Fact]
    public void Taps_after_the_time_is_up_or_while_paused_do_not_count()
    {
        var hunt = new TimedHunt(5f, 2);
        hunt.Begin(4);
        hunt.Tap(0);
        hunt.Pause(true);
        Assert.False(hunt.Tap(1));
        // Ten seconds are twice the limit, so a false here shows that a pause stops the clock as
        // well as the taps.
        Assert.False(hunt.Tick(10f));
        hunt.Pause(false);
        Assert.True(hunt.Tick(6f));
        Assert.False(hunt.Tap(1));
        Assert.False(hunt.Won);
        Assert.Equal(1, hunt.currentCount);
    }

    [Fact]
    public void A_picture_with_too_few_places_hides_as_many_birds_as_it_has_places()
    {
        var hunt = new TimedHunt(5f, 6);
        Assert.Equal([0, 1], hunt.Begin(2).Order());
        Assert.Equal(2, hunt.Hidden);
    }

    /// <summary>
    /// The zero is put in front of the minutes rather than padding them to two digits, hence
    /// "010:00" for 600 seconds. Part seconds are dropped, and a negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(45f, "00:45")]
    [InlineData(61.5f, "01:01")]
    [InlineData(9.2f, "00:09")]
    [InlineData(600f, "010:00")]
    [InlineData(0f, "00:00")]
    [InlineData(-1f, "00:00")]
    public void The_clock_reads_with_a_zero_before_the_minutes(float left, string shown) =>
        Assert.Equal(shown, TimedHunt.TimeText(left));
}
