using Qelvora.Shell;

namespace Qelvora.Studio;

/// <summary>
/// The music and effects of a studio game. The first controller of a scene is in charge; a later one stays silent.
/// The music is the scene's own, which the stage plays on arrival; the effects are named sounds, and any may be left out.
/// </summary>
public abstract class StudioSound : Component
{
    public string? buttonClick = "studioButton";
    public string? addScore;
    public string? countDown = "studioCountDown";
    public string? timesUp = "studioTimesUp";
    public string? result = "studioResult";
    public string? levelClear;

    /// <summary>The names of the effects played, for whoever listens: a test, a show.</summary>
    public event Action<string>? Played;

    /// <summary>Plays the scene's music from its start.</summary>
    public void StartBGMusic() => SoundManager.instance.ReStartBGM();

    public void StopBG() => SoundManager.instance.bgmSource.Stop();

    public void PlayButton() => Play(buttonClick);

    public void PlayAddScore() => Play(addScore);

    public void PlayLevelClear() => Play(levelClear);

    /// <summary>The last seconds of a count-down, the end of time and the result stop the music first.</summary>
    public void PlayCountDownAlert() => Play(countDown, stopsMusic: true);

    public void PlayTimesUp() => Play(timesUp, stopsMusic: true);

    public void PlayResult() => Play(result, stopsMusic: true);

    protected void Play(string? clip, bool stopsMusic = false)
    {
        if (!IsRunning || clip == null)
            return;
        if (stopsMusic)
            StopBG();
        SoundManager.instance.PlaySFX(clip);
        Played?.Invoke(clip);
    }
}

/// <summary>A game's own sound controller, of which the first in a scene is the <see cref="Instance"/>.</summary>
public abstract class StudioSound<TSelf> : StudioSound
    where TSelf : StudioSound<TSelf>
{
    /// <summary>The controller in charge, or none once its scene is gone.</summary>
    public static TSelf? Instance
    {
        get => field != null ? field : null;
        private set;
    }

    protected override void OnCreate()
    {
        if (Instance != null && Instance != this)
        {
            Enabled = false;
            return;
        }
        Instance = (TSelf)this;
    }
}
