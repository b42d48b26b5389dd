namespace Qelvora.Minigames;

/// <summary>What the switches on a plaza game's pause panel read. The games keep the state in these texts.</summary>
public static class PlazaOptions
{
    public const string SoundOn = "AUDIO : YES";
    public const string SoundOff = "AUDIO : NO";
    public const string GyroOn = "GYRO : YES";
    public const string GyroOff = "GYRO : NO";
    public const string NoGyro = "GYRO : NONE";
}
