namespace Qelvora.Engine;

/// <summary>Plays clips in real time into <see cref="Picture"/>, which an image or a material can show.</summary>
public sealed class VideoPlayer : Component
{
    private readonly VideoPicture picture = new();
    private ContentHandle<VideoClip>? fetch;
    private VideoClip? ready;
    private float time;

    /// <summary>Raised once a new clip's first frame can be shown.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised at the end of the clip, also each time a loop comes round.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>True while some screen that came into view far into its clip is still decoding its way there.</summary>
    public static bool AnyBehind => VideoPicture.Behind > 0;

    /// <summary>The current frame; black until a clip is prepared.</summary>
    public Picture Picture => picture;
    public bool Loop { get; set; }

    /// <summary>Whether each clip that the player is given starts by itself.</summary>
    public bool AutoPlay { get; set; } = true;
    public bool IsPrepared => ready != null;
    public bool IsPlaying => IsPrepared && (Requested ?? AutoPlay);
    public float Length => ready?.Length ?? 0f;

    /// <summary>Setting it rewinds, also when the clip is the same.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            fetch?.Release();
            (field, fetch, ready, time, Requested) = (value, null, null, 0f, null);
            if (value == null)
                picture.Show(null, 0);
        }
    }

    /// <summary>The position in seconds; set it to seek.</summary>
    public float Position
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0f, ready?.Length ?? float.MaxValue);
            if (ready != null)
                picture.Show(ready, ready.FrameAt(time));
        }
    }

    private bool? Requested { get; set; }

    public void Play()
    {
        if (IsPrepared && time >= Length)
            Position = 0f;
        Requested = true;
    }

    public void Pause() => Requested = false;

    public void Stop() => (Requested, Position) = (false, 0f);

    protected override void OnUpdate()
    {
        if (!IsPrepared)
            Prepare();
        else if (IsPlaying)
            Advance();
    }

    protected override void OnDestroy() => Clip = null;

    private void Prepare()
    {
        ready = Clip?.Key is { } key ? (fetch ??= Catalogue.Load<VideoClip>(key)).Result : Clip;
        if (ready == null)
            return;
        Position = time;
        Prepared?.Invoke(this);
    }

    private void Advance()
    {
        var next = time + Time.RealDelta;
        Position = Loop ? next % Length : next;
        if (next < Length)
            return;
        Requested = Loop;
        Ended?.Invoke(this);
    }
}
