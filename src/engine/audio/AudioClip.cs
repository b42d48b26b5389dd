namespace Qelvora.Engine;

/// <summary>A piece of music or an effect. Its samples are made on a worker thread, and only when there is an output.</summary>
public sealed class AudioClip
{
    private readonly Score score;
    private Task<float[]>? samples;

    internal AudioClip(string name, Score score) => (Name, this.score) = (name, score);

    public string Name { get; }

    /// <summary>Seconds; for music, of one round of the loop.</summary>
    public float Length => score.Seconds;

    /// <summary>Interleaved stereo, or none while they are still being made.</summary>
    internal float[]? Samples => samples is { IsCompletedSuccessfully: true } made ? made.Result : null;

    /// <exception cref="FormatException">The text is no score; the message names the line.</exception>
    public static AudioClip FromScore(string name, string text) => new(name, MusicReader.Read(name, text));

    /// <summary>Starts making the samples, so that the first play is not late.</summary>
    public void Preload()
    {
        if (AudioMixer.Main.HasOutput)
            samples ??= Task.Run(Synthesise);
    }

    /// <summary>Frees the samples; the next play makes them again.</summary>
    public void Unload() => samples = null;

    /// <summary>Makes the samples on the calling thread: interleaved stereo at <see cref="AudioMixer.SampleRate"/>.</summary>
    public float[] Synthesise() => Synthesiser.Render(score);

    public override string ToString() => Name;
}
