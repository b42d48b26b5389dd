using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>What the switches on a plaza game's pause panel read. The games keep the state in these texts.</summary>
public static class PlazaOptions
{
    public const string SoundOn = "AUDIO : YES";
    public const string SoundOff = "AUDIO : NO";
    public const string GyroOn = "GYRO : YES";
    public const string GyroOff = "GYRO : NO";
    public const string NoGyro = "GYRO : NONE";

    public static void ToggleSound(Label music)
    {
        var on = music.Text == SoundOff;
        SoundManager.instance.SetBGMEnable(on);
        SoundManager.instance.SetSFXEnable(on);
        music.Text = on ? SoundOn : SoundOff;
    }

    public static void ToggleGyro(Label gyro, ref bool enabled)
    {
        if (gyro.Text == NoGyro)
            return;
        enabled = !enabled;
        gyro.Text = enabled ? GyroOn : GyroOff;
    }
}
