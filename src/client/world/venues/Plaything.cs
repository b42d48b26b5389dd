using Qelvora.Shell;

namespace Qelvora.World.Venues;

/// <summary>A toy that goes through one movement, with a sound, each time it is tapped.</summary>
public sealed class Plaything : Component
{
    /// <summary>Poses the toy for a progress from 0 to 1.</summary>
    public required Action<float> pose;
    public Action? begin;
    public string sound = "touchItem";
    public float seconds = 1f;

    private float progress = 1f;

    public bool IsPlaying => progress < 1f;

    public void Play()
    {
        if (IsPlaying)
            return;
        progress = 0f;
        SoundManager.instance.PlaySFX(sound, 0f);
        begin?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (IsPlaying)
            pose(progress = MathF.Min(1f, progress + Time.Delta / seconds));
    }
}
