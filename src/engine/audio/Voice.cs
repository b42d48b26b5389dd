namespace Qelvora.Engine;

/// <summary>One playing of a clip. Its source steers it from the main thread; the mixer reads it on the output's.</summary>
internal sealed class Voice(AudioClip clip, float volume, float startSeconds)
{
    private double frame = (double)startSeconds * AudioMixer.SampleRate;
    private float[]? samples;
    private Vector2? heard;

    public AudioClip Clip => clip;
    public float Volume => volume;

    /// <summary>The position by the game's clock, which runs whether or not anything is heard.</summary>
    public float Seconds { get; set; } = startSeconds;
    public Vector2 Gain { get; set; }
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }

    /// <summary>Adds the next stretch to the mix; false once there is no more.</summary>
    public bool AddTo(Span<float> mix)
    {
        var halted = Paused || Stopped;
        if ((samples ??= clip.Samples) is not { } source || (halted && (heard ?? default) == default))
            return !Stopped;

        // The gain glides across the buffer, since a jump would click.
        var (frames, target) = (source.Length / 2, halted ? Vector2.Zero : Gain);
        var gain = heard ?? target;
        var glide = (target - gain) / (mix.Length / 2);
        heard = target;
        for (var i = 0; i + 1 < mix.Length; i += 2, frame += Pitch, gain += glide)
        {
            if (frame >= frames)
            {
                if (!Loop)
                    return false;
                frame %= frames;
            }
            var (at, blend) = ((int)frame, (float)(frame - (int)frame));
            var next = (at + 1) % frames;
            mix[i] += float.Lerp(source[2 * at], source[2 * next], blend) * gain.X;
            mix[i + 1] += float.Lerp(source[2 * at + 1], source[2 * next + 1], blend) * gain.Y;
        }
        return true;
    }
}
