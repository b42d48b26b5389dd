/*
 * Checks how Half places two game windows on one screen, with Framed adding the borders back so
 * that the outer edges can be compared.
 */
using Qelvora.Desktop;
using static Qelvora.Desktop.WindowPlacement;

namespace Qelvora.Tests.Desktop;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// With a border of 4, half of 1920 less 8 leaves 952, and nine sixteenths of that is 535.5,
    /// cut to 535. On the widest screen the size stops at 1280 by 720.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 640, 360)]
    [InlineData(1920, 1080, 0, 960, 540)]
    [InlineData(2560, 1440, 0, 1280, 720)]
    [InlineData(1920, 1050, 4, 952, 535)]
    [InlineData(3840, 2160, 0, 1280, 720)]
    public void Two_windows_sit_side_by_side_in_the_usual_shape_on_any_screen(
        int screenWidth,
        int screenHeight,
        int border,
        int width,
        int height
    )
    {
        var usable = new Area(0, 30, screenWidth, screenHeight);
        var frames = new Borders(Top: 6 * border, border, border, border);
        var left = Half(usable, frames, right: false);
        var right = Half(usable, frames, right: true);

        Assert.Equal((width, height), (left.Width, left.Height));
        Assert.Equal((width, height), (right.Width, right.Height));
        Framed(left, frames).AssertInside(usable);
        Framed(right, frames).AssertInside(usable);
        // On a screen 1280 wide the two halves meet at the middle, so touching edges must not
        // count as overlap.
        Assert.False(Framed(left, frames).Overlaps(Framed(right, frames)));
        Assert.True(left.X < right.X);
    }

    private static Area Framed(Area game, Borders frames) =>
        new(
            game.X - frames.Left,
            game.Y - frames.Top,
            game.Width + frames.Left + frames.Right,
            game.Height + frames.Top + frames.Bottom
        );
}

internal static class AreaAssertions
{
    /// <summary>
    /// Shared edges count as inside.
    /// </summary>
    public static void AssertInside(this Area inner, Area outer)
    {
        Assert.True(inner.X >= outer.X && inner.Right <= outer.Right, $"{inner} across {outer}");
        Assert.True(inner.Y >= outer.Y && inner.Y + inner.Height <= outer.Y + outer.Height, $"{inner} across {outer}");
    }
}
