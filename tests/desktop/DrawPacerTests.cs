using Qelvora.Desktop;

namespace Qelvora.Tests.Desktop;

public sealed class DrawPacerTests
{
    [Fact]
    public void Out_of_focus_a_costly_picture_is_drawn_seldom_and_a_cheap_one_often()
    {
        // A software renderer's picture takes a tenth of a second of all threads; a graphics card's a thousandth.
        Assert.Equal(15, DrawnInTenSeconds(pictureCost: 0.1, steps: 10));
        Assert.Equal(10 * 10, DrawnInTenSeconds(pictureCost: 0.001, steps: 10));
    }

    [Fact]
    public void In_focus_every_frame_is_drawn_and_unseen_none()
    {
        var pacer = new DrawPacer();
        pacer.Drew(0, processorSeconds: 5);
        Assert.True(pacer.ShouldDraw(0.01, focused: true, unseen: false));
        Assert.False(pacer.ShouldDraw(100, focused: true, unseen: true));
        Assert.False(pacer.ShouldDraw(100, focused: false, unseen: true));
    }

    [Fact]
    public void The_first_frame_out_of_focus_is_drawn()
    {
        Assert.True(new DrawPacer().ShouldDraw(0, focused: false, unseen: false));
    }

    // Steps an unfocused window at the given rate for ten seconds and counts the frames drawn, each costing the same.
    private static int DrawnInTenSeconds(double pictureCost, int steps)
    {
        var pacer = new DrawPacer();
        var drawn = 0;
        for (var frame = 0; frame < 10 * steps; frame++)
        {
            var now = (double)frame / steps;
            if (!pacer.ShouldDraw(now, focused: false, unseen: false))
                continue;
            pacer.Drew(now, pictureCost);
            drawn++;
        }
        var spent = drawn * pictureCost / 10;
        Assert.True(spent <= DrawPacer.UnfocusedShare + pictureCost / 10, $"{spent:F2} cores");
        return drawn;
    }
}
