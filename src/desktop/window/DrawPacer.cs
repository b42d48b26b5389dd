namespace Qelvora.Desktop;

/// <summary>
/// Decides which frames are drawn while nobody looks. Out of focus the rooms and sound still step ten times a second,
/// but a picture is drawn only as often as it fits in a small share of one processor, whatever a picture costs on
/// this machine: a graphics card draws about ten a second, a software renderer one or two. Unseen, nothing is drawn.
/// </summary>
public sealed class DrawPacer
{
    /// <summary>The processor time, in cores, that an unfocused window may spend on drawing.</summary>
    public const double UnfocusedShare = 0.15;

    private double lastDraw = double.NegativeInfinity;
    private double lastCost;

    /// <summary>Whether the frame starting at <paramref name="now"/> (in seconds) should be drawn.</summary>
    public bool ShouldDraw(double now, bool focused, bool unseen)
    {
        if (unseen)
            return false;
        return focused || now - lastDraw >= lastCost / UnfocusedShare;
    }

    /// <summary>Records a drawn frame: when it began and how much processor time, all threads, it took.</summary>
    public void Drew(double now, double processorSeconds) =>
        (lastDraw, lastCost) = (now, Math.Max(processorSeconds, 0));
}
