using Qelvora.Minigames;

namespace QelMiniGames;

/// <summary>Shows the frame rate, the frame time and the memory in use, twice a second.</summary>
public sealed class FrameStatistics : Component
{
    public required Label label;

    private int frames;
    private float seconds;

    protected override void OnUpdate()
    {
        (frames, seconds) = (frames + 1, seconds + Time.RealDelta);
        if (seconds < 0.5f)
            return;
        var (rate, milliseconds) = (Numbers.Text(frames / seconds, "F0"), Numbers.Text(seconds * 1000f / frames, "F1"));
        label.Text = $"{rate} fps  {milliseconds} ms  {GC.GetTotalMemory(false) >> 20} MiB";
        (frames, seconds) = (0, 0f);
    }
}
