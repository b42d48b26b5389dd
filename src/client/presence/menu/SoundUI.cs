/*
 * Carries the sound settings between the saved keys, the panel's controls and SoundManager.
 * Enabling the panel loads the keys into the fields and controls, each change goes to SoundManager
 * and into its field, and disabling writes the fields back. Only the fields are saved, so a
 * handler must set its own.
 */
using Qelvora.Shell;

namespace Qelvora.Presence;

/// <summary>The sound settings. They are heard at once and stored when the panel is hidden.</summary>
public sealed class SoundUI : Component
{
    public required Toggle onOffToogle;
    public required Slider bgmToogle,
        sfxToogle;

    private bool audioOn = true;
    private float bgm = 100f;
    private float sfx = 100f;

    public void OnOff(bool on)
    {
        SoundManager.instance.SetBGMEnable(on);
        SoundManager.instance.SetSFXEnable(on);
        audioOn = on;
    }

    /// <summary>
    /// The field and the saved key keep the slider's scale, while SoundManager gets a hundredth of
    /// it: 50 is stored, 0.5 is passed on.
    /// </summary>
    public void BGM(float value) => SoundManager.instance.SetBGMVol((bgm = value) / 100f);

    public void SFX(float value) => SoundManager.instance.SetSFXVol((sfx = value) / 100f);

    protected override void OnEnable()
    {
        var keys = GameSaveManager.instance;
        onOffToogle.SetSilently(audioOn = keys.LoadKey("Audio_On", true));
        bgmToogle.SetSilently(bgm = keys.LoadKey("BGM_Vol", 100f));
        sfxToogle.SetSilently(sfx = keys.LoadKey("SFX_Vol", 100f));
    }

    protected override void OnDisable()
    {
        var keys = GameSaveManager.instance;
        keys.SaveKey("Audio_On", audioOn);
        keys.SaveKey("BGM_Vol", bgm);
        keys.SaveKey("SFX_Vol", sfx);
    }
}
