namespace Qelvora.Engine;

/// <summary>Sources that share a volume.</summary>
public sealed class AudioGroup
{
    private const float SilentBelow = -80f;

    /// <summary>0 leaves the sound as it is; -80 or less, minus infinity too, is silence.</summary>
    public float Decibels
    {
        get;
        set => (field, Gain) = (value, value > SilentBelow ? MathF.Pow(10f, MathF.Min(value, 20f) / 20f) : 0f);
    }

    internal float Gain { get; private set; } = 1f;
}
