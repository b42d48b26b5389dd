using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>What the switches on a plaza game's pause panel read. The games keep the state in these terms.</summary>
public static class PlazaOptions
{
    public const string SoundOn = "Game/Sound_On";
    public const string SoundOff = "Game/Sound_Off";
    public const string GyroOn = "Game/Gyro_On";
    public const string GyroOff = "Game/Gyro_Off";
    public const string NoGyro = "Game/Gyro_None";

    public static void ToggleSound(Label music)
    {
        var on = music.Term == SoundOff;
        SoundManager.instance.SetBGMEnable(on);
        SoundManager.instance.SetSFXEnable(on);
        music.Term = on ? SoundOn : SoundOff;
    }

    public static void ToggleGyro(Label gyro, ref bool enabled)
    {
        if (gyro.Term == NoGyro)
            return;
        enabled = !enabled;
        gyro.Term = enabled ? GyroOn : GyroOff;
    }
}
