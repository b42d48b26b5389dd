namespace Qelvora.Exhibition;

/// <summary>The texts that the stations print and what they are worth: the kiosk's settings file, or these values without it.</summary>
public sealed class QRcodeProfile
{
    public const string EntranceCode = "EntranceQRcode";

    public string entrance = EntranceCode;
    public string poseGame = "POSE";
    public string shootingGame = "SHOOTING";
    public string ossamarGame = "OssamarQRcode";
    public string fishGame = "FishQRcode";
    public string fishGameLeft = "FishLeftQRcode";
    public string fishGameRight = "FishRightQRcode";
    public float fishSceneLeftZ = -3.7f;
    public float fishSceneLeftX = 2.1f;
    public float fishSceneRightZ = -3.7f;
    public float fishSceneRightX = -2.1f;
    public string mirrorGame = "MirrorQRcode";
    public string zandrewGame = "ZANDREW";
    public int giftLevel01 = 80000;
    public int giftLevel02 = 120000;
    public int giftLevel03 = 150000;
    public int giftLevel04 = 200000;
    public string addToken01 = "aMini_01";
    public string addToken01Price = "2";
    public string addToken02 = "aMini_02";
    public string addToken02Price = "10000";
    public string addToken03 = "aMini_03";
    public string addToken03Price = "15000";
    public string addToken04 = "aMini_04";
    public string addToken04Price = "20000";
    public string addToken05 = "aMini_05";
    public string addToken05Price = "30000";
    public string addToken06 = "aMini_06";
    public string addToken06Price = "5000";
    public string spendToken01 = "sMini_01";
    public string spendToken0Price = "1";
    public string spendToken02 = "sMini_02";
    public string spendToken02Price = "2";
    public string spendToken03 = "sMini_03";
    public string spendToken03Price = "8";
    public string spendToken04 = "sMini_04";
    public string spendToken04Price = "4";
    public string spendToken05 = "sMini_05";
    public string spendToken05Price = "5";

    /// <summary>The file's values over the built-in ones; a file that cannot be read gives the built-in ones.</summary>
    public static QRcodeProfile GetInstance(string json) => KioskJson.Read<QRcodeProfile>(json) ?? new();

    public static QRcodeProfile GetInstance() => new();

    public override string ToString() => KioskJson.Write(this);

    /// <summary>The score codes of the token games with what each gives, in the order they are tried.</summary>
    public IEnumerable<(string Code, string Value)> MiniGameScores =>
        [
            (addToken02, addToken02Price),
            (addToken03, addToken03Price),
            (addToken04, addToken04Price),
            (addToken05, addToken05Price),
            (addToken06, addToken06Price),
        ];

    /// <summary>The gift level of a total: 1 to 4, or 0 below the first threshold.</summary>
    public int GiftLevel(int total) =>
        total >= giftLevel04 ? 4
        : total >= giftLevel03 ? 3
        : total >= giftLevel02 ? 2
        : total >= giftLevel01 ? 1
        : 0;

    /// <summary>A token value as a whole number; a value that is not one counts as nothing.</summary>
    public static int Amount(string value) => int.TryParse(value, out var amount) ? amount : 0;
}
