namespace Qelvora.Engine;

/// <summary>A timbre: sine partials that each die away at their own rate, and a share of noise around the pitch.</summary>
internal sealed class Instrument
{
    public (float Ratio, float Level, float Decay)[] Partials { get; init; } = [];

    /// <summary>The octave in which a score's plain notes lie.</summary>
    public int Octave { get; init; } = 5;
    public float Level { get; init; } = 1f;
    public float Attack { get; init; } = 0.004f;

    /// <summary>Seconds that a note rings on after it is let go.</summary>
    public float Release { get; init; } = 0.12f;

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }
    public float Noise { get; init; }
    public float NoiseDecay { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it goes to the echo.</summary>
    public float Wet { get; init; } = 1f;
}
