namespace Qelvora.Engine;

/// <summary>Plays one clip, and any number of one-shots beside it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> voices = [];
    private Voice? main;
    private float startAt;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Halt();
            field = value;
        }
    }

    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }
    public AudioGroup? Group { get; set; }

    /// <summary>The distance from the listener at which the sound has faded away; 0 for one heard everywhere.</summary>
    public float Range { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding; false while paused.</summary>
    public bool IsPlaying => voices.Exists(static voice => !voice.Paused);

    /// <summary>The clip's position in seconds. Set while stopped, it is where the next <see cref="Play"/> starts.</summary>
    public float Position
    {
        get => main?.Seconds ?? startAt;
        set
        {
            var playing = main is { Paused: false };
            Halt();
            startAt = MathF.Max(value, 0f);
            if (playing)
                Play();
        }
    }

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play()
    {
        if (main is { Paused: true })
        {
            Resume();
            return;
        }
        Halt();
        main = Clip == null ? null : Begin(new(Clip, 1f, startAt) { Loop = Loop });
        startAt = 0f;
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1f, float startSeconds = 0f)
    {
        if (clip != null)
            Begin(new(clip, volume, MathF.Max(startSeconds, 0f)));
    }

    public void Pause() => voices.ForEach(static voice => voice.Paused = true);

    public void Resume() => voices.ForEach(static voice => voice.Paused = false);

    public void Stop()
    {
        voices.ForEach(static voice => voice.Stopped = true);
        voices.Clear();
        (main, startAt) = (null, 0f);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            Steer(voice);
            if (!voice.Paused)
                voice.Seconds += Time.RealDelta * voice.Pitch;
            if (voice.Loop)
                voice.Seconds %= voice.Clip.Length;
            else if (voice.Seconds >= voice.Clip.Length)
            {
                voices.RemoveAt(i);
                main = voice == main ? null : main;
            }
        }
    }

    private Voice? Begin(Voice voice)
    {
        if (!Enabled || !Self.ActiveInHierarchy)
            return null;
        Steer(voice);
        voices.Add(voice);
        AudioMixer.Main.Start(voice);
        return voice;
    }

    private void Halt()
    {
        if (main == null)
            return;
        main.Stopped = true;
        voices.Remove(main);
        main = null;
    }

    private void Steer(Voice voice)
    {
        var gain = Mute ? 0f : Volume * voice.Volume * (Group ?? AudioMixer.Main.DefaultGroup).Gain;
        if (Range > 0f && AudioListener.Current is { } ear)
        {
            var nearness = MathF.Max(1f - Vector3.Distance(ear.Self.Position, Self.Position) / Range, 0f);
            gain *= nearness * nearness;
        }
        (voice.Gain, voice.Pitch) = (new(gain), Math.Clamp(Pitch, 0f, 4f));
        if (voice == main)
            voice.Loop = Loop;
    }
}
