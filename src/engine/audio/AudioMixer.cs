namespace Qelvora.Engine;

/// <summary>Adds up everything that sounds. The main thread starts voices; the output's thread calls <see cref="Mix"/>.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1f / (0.25f * SampleRate);
    private const int MostVoices = 48;

    private readonly Dictionary<string, AudioGroup> groups = [];
    private readonly List<Voice> voices = [];
    private float limit = 1f;

    private AudioMixer() =>
        Runtime.Resetting += () =>
        {
            groups.Clear();
            DefaultGroup = new();
            lock (voices)
                voices.Clear();
        };

    public static AudioMixer Main { get; } = new();

    /// <summary>Set while a device calls <see cref="Mix"/>. Without one, sources keep time and nothing is synthesised.</summary>
    public bool HasOutput { get; set; }

    /// <summary>The group of the sources that name none.</summary>
    public AudioGroup DefaultGroup { get; set; } = new();

    public AudioGroup Group(string name) => groups.TryGetValue(name, out var group) ? group : groups[name] = new();

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (voices)
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(buffer))
                    voices.RemoveAt(i);

        // When many sounds pile up the whole mix ducks at once and recovers slowly, rather than clipping.
        for (var i = 0; i + 1 < buffer.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            limit = MathF.Min(limit + RecoveryPerSample, Ceiling / MathF.Max(peak, Ceiling));
            buffer[i] *= limit;
            buffer[i + 1] *= limit;
        }
    }

    internal void Start(Voice voice)
    {
        if (!HasOutput)
            return;
        voice.Clip.Preload();
        lock (voices)
            if (voices.Count < MostVoices || voice.Loop)
                voices.Add(voice);
    }
}
