/*
 * Plays music on one source and short named effects on another. For a scene, GetBGMCoroutine loads
 * the clip, PlaySceneMusic decides whether to switch to it, and Keep holds the loaded clip until
 * other scene music or silence replaces it. Music started through PlayBGM or PlayerBGMList goes
 * onto the same source but is not recorded by Keep. The request number, the running routines and
 * the fade are shared by these paths, and Interrupt cancels all three for a call that takes over.
 */
using System.Collections;

namespace Qelvora.Shell;

/// <summary>Plays each scene's music and the named effects. It brings its own sources and listener.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const string MusicVolume = "bgmVol";
    private const string EffectsVolume = "sfxVol";
    private const float FadeInSeconds = 1f;
    private const float FadeOutSeconds = 2.5f;

    public readonly AudioMixer mainMixer = AudioMixer.Main;
    public readonly AudioSource sfxSource = new();
    public readonly AudioSource bgmSource = new() { Volume = 0.8f, Loop = true };
    public readonly AudioListener mainListener = new();
    public readonly Dictionary<string, AudioClip> sfxDict = [];
    public float _audioSourceVol = 1f;
    public SFXData? defualtSfxData = SFXData.Of(Sounds.Names);
    public SFXData? sfxData;
    public bool isSFXEnable = true;
    public bool isBGMEnable = true;
    public float playTimeCountDown;
    public bool isPausing;
    public AudioClip? lastBGM;
    public BGMDataa? lastBGMData;

    // Counts requests for music, so that a slow load cannot bring back the music of a scene that was left.
    private int request;
    /// <summary>
    /// Stays set after the tween has run out, until CancelFade clears it and puts the volume back.
    /// </summary>
    private Tween? fade;
    private float volumeBeforeFade;

    /// <summary>Raised with each effect that is played.</summary>
    public event Action<AudioClip>? EffectPlayed;

    public static SoundManager GetInstance() => instance;

    /// <summary>
    /// Compares clips in order, over the length of the first list only: [a, b] matches [a, b, c]
    /// but not [b, a], and an empty first list matches anything.
    /// </summary>
    public static bool CheckSameBGMList(IReadOnlyList<InGameBGM> first, IReadOnlyList<InGameBGM> second) =>
        first.Select(entry => entry.audio).SequenceEqual(second.Take(first.Count).Select(entry => entry.audio));

    public IEnumerator GetBGMCoroutine(string key)
    {
        var mine = ++request;
        var content = Addressable_Handle.instance;
        yield return content.IsKeyExists(key + "BGM");
        if (mine != request)
            yield break;
        if (content.refCount <= 0)
        {
            StopBGM();
            yield break;
        }
        var load = Catalogue.Load<AudioClip>(key + "BGM");
        // The callback settles who owns the clip: a request that is still the latest hands it to
        // PlaySceneMusic, and one that was overtaken during the load gives it back.
        load.Completed += _ =>
        {
            if (mine == request && this != null)
                PlaySceneMusic(key, load.Result);
            else
                load.Release();
        };
        yield return load;
    }

    /// <summary>With music off the clip is only put on the source, so that switching on plays the right one.</summary>
    public void PlayBGM(AudioClip? clip)
    {
        // Must come before a new volume is set, since it can write the old volume back to the
        // source.
        CancelFade();
        bgmSource.Clip = clip;
        ReStartBGM();
    }

    public void PlayBGM(AudioClip? clip, float volume, bool isFadeIn = false)
    {
        PlayBGM(clip);
        (bgmSource.Loop, bgmSource.Volume) = (true, volume);
        // The target volume is already on the source, so Fade stores it: a fade to 0.6 that is cut
        // off at 0.3 jumps to 0.6.
        if (isFadeIn)
            Fade(0f, volume, FadeInSeconds);
    }

    public void PlayerBGMList(InGameBGM music, bool isFade = false)
    {
        Interrupt();
        StartRoutine(PlayRecord(music, isFade));
    }

    public void StopBGM()
    {
        Log.Info("Stop BGM");
        Interrupt();
        bgmSource.Stop();
        bgmSource.Clip = null;
        Keep(null);
    }

    public void ReStartBGM()
    {
        // Starting and then pausing at once lets a clip that is changed during a pause wait for
        // PauseBGM(false).
        bgmSource.Stop();
        if (isBGMEnable)
            bgmSource.Play();
        if (isPausing)
            bgmSource.Pause();
    }

    public void PauseBGM(bool pause)
    {
        isPausing = pause;
        if (pause)
            bgmSource.Pause();
        else
            bgmSource.Resume();
    }

    public void PlaySFX(string sfxName, float startTime = 0f) =>
        PlayEffect(sfxDict.GetValueOrDefault(sfxName), startTime);

    public void PlaySFX(AudioClip? clip) => PlayEffect(clip, 0f);

    public bool GetBGMEnabled() => isBGMEnable;

    public bool GetSFXEnabled() => isSFXEnable;

    public void SetBGMEnable(bool on)
    {
        isBGMEnable = on;
        ReStartBGM();
        Stores.Preferences.Set("BGMEnable", on ? 1 : 0);
    }

    public void SetSFXEnable(bool on)
    {
        isSFXEnable = on;
        Stores.Preferences.Set("SFXEnable", on ? 1 : 0);
    }

    /// <summary>
    /// Changes the mixer group and not bgmSource.Volume, so it does not disturb a fade. A volume of
    /// 1 gives 0 dB, 0.5 about -13.9 dB, and 0 negative infinity.
    /// </summary>
    public void SetBGMVol(float volume) => SetVolume(MusicVolume, volume);

    public void SetSFXVol(float volume) => SetVolume(EffectsVolume, volume);

    public void CreateSFXDict(SFXData? data)
    {
        Log.Info("[SoundManager] CreateSFXDict");
        // Null data leaves the current table in place. ReleaseResource unloads only the table held
        // here, so call it before bringing in another.
        sfxData = data ?? sfxData;
        Enter(data);
    }

    public void ReleaseResource()
    {
        foreach (var item in sfxData?.SFXs ?? [])
        {
            sfxDict.Remove(item.SFXName);
            item.SFXFile.Unload();
        }
        sfxData = null;
    }

    /// <summary>
    /// Goes by name, so a second load of the same track counts as the same; a null clip does not.
    /// </summary>
    public bool IsSameBGMList(AudioClip? clip) => clip != null && clip.Name == lastBGM?.Name;

    protected override void OnCreateInstance()
    {
        bgmSource.Group = mainMixer.Group(MusicVolume);
        // Sources in the world obey the effects slider too.
        mainMixer.DefaultGroup = mainMixer.Group(EffectsVolume);
        Self.Add(bgmSource);
        Self.Add(sfxSource);
        Self.Add(mainListener);
        Enter(defualtSfxData);
    }

    /// <summary>
    /// When the kept track is still on the source it plays on without a restart, and the extra load
    /// is given back, as lastBGMData holds its own. If PlayBGM has put something else there, the
    /// scene's music starts afresh.
    /// </summary>
    private void PlaySceneMusic(string key, AudioClip? clip)
    {
        var data = clip == null ? null : new BGMDataa(new(clip.Name, clip, bgmSource.Volume, isLoop: true));
        Log.Info($"List Clip2  ----> {data?.clip.ToString() ?? "Null"}");
        Log.Info($"Clip Key ----_>{key}");
        if (data == null)
        {
            StopBGM();
            Log.Info("BGM Manager can't find BGM at this Scene!");
        }
        else if (IsSameBGMList(clip) && bgmSource.Clip == lastBGM)
            Catalogue.Release(clip);
        else
        {
            Log.Info($"CurrentBGM ----> {data.clip.name}");
            // Ends a PlayRecord that is waiting for its fade, which would otherwise replace this
            // music.
            StopAllRoutines();
            PlayBGM(clip);
            Keep(data);
        }
    }

    private void Keep(BGMDataa? data)
    {
        Catalogue.Release(lastBGMData?.clip.audio);
        (lastBGMData, lastBGM) = (data, data?.clip.audio);
    }

    private IEnumerator PlayRecord(InGameBGM music, bool isFade)
    {
        // The fade-out ends at 0; PlayBGM then restores the earlier volume through CancelFade, and
        // the record's own volume follows if it has a clip.
        if (isFade && isBGMEnable)
        {
            Fade(bgmSource.Volume, 0f, FadeOutSeconds);
            yield return Wait.Seconds(FadeOutSeconds);
        }
        PlayBGM(music.audio);
        if (music.audio != null)
            (bgmSource.Loop, bgmSource.Volume) = (music.isLoop, music.volume);
    }

    private void Interrupt()
    {
        request++;
        StopAllRoutines();
        CancelFade();
        (playTimeCountDown, isPausing) = (0f, false);
    }

    private void Fade(float from, float to, float seconds)
    {
        // Needs CancelFade to have run: during another fade this would store a half-way volume.
        volumeBeforeFade = bgmSource.Volume;
        bgmSource.Volume = from;
        fade = Tween.Run(this, seconds, done => bgmSource.Volume = float.Lerp(from, to, done));
    }

    // A fade that is cut short must not leave the next music half silent.
    private void CancelFade()
    {
        if (fade == null)
            return;
        fade.Kill();
        (fade, bgmSource.Volume) = (null, volumeBeforeFade);
    }

    private void PlayEffect(AudioClip? clip, float startTime)
    {
        if (!isSFXEnable || clip == null)
            return;
        sfxSource.PlayOneShot(clip, _audioSourceVol, startTime);
        // Not raised for effects that are switched off or missing.
        EffectPlayed?.Invoke(clip);
    }

    private void Enter(SFXData? data)
    {
        foreach (var item in data?.SFXs ?? [])
            (sfxDict[item.SFXName] = item.SFXFile).Preload();
    }

    // The natural logarithm makes the lower half of a slider fall off steeply.
    private void SetVolume(string group, float volume) => mainMixer.Group(group).Decibels = 20f * MathF.Log(volume);

    public readonly record struct InGameBGM(string name, AudioClip? audio, float volume, bool isLoop);
}
