namespace Qelvora.Shell;

/// <summary>Shows a load's progress in two stretches: loading up to 0.9, then initialising. It removes itself at 1.</summary>
public sealed class Loading_View : Component
{
    private const float Loaded = 0.9f;

    public required Label percentage;
    public required Label status;
    public required Image bar;

    public void UpdateByProgress(float fraction)
    {
        bar.FillAmount = fraction;
        percentage.Text =
            fraction <= Loaded ? $"{fraction * 100f}% loaded..." : $"{fraction * 1000f - 900f}% initialized...";
        status.Text = fraction switch
        {
            0f => "Loading...",
            Loaded => "Initializing...",
            1f => "Initialized!",
            _ => status.Text,
        };
        if (fraction == 1f)
            Self.Destroy();
    }

    protected override void OnEnable() => status.Text = "Preparing...";
}
