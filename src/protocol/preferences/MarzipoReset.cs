namespace Qel.Api;

/// <summary>How many event preferences a reset removed.</summary>
public sealed class MarzipoReset
{
    public int resetPreferences { get; set; }
}
