namespace Qelvora.Exhibition;

/// <summary>What the kiosk keeps on the device: the visitor, the language and the wanted poster's photo.</summary>
public static class KioskStore
{
    public const string ProfileKey = "Profile";
    public const string LanguageKey = "LANG";
    public const string PhotoFile = "image.png";

    /// <summary>The locale chosen or applied last, for the labels' fonts; it lasts for the run.</summary>
    public static int? lastLocale;

    private static KeyStore Store => Stores.Preferences;

    public static int? Language => Store.Has(LanguageKey) ? Store.Get(LanguageKey, -1) : null;

    public static void SaveLanguage(int locale) => Store.Set(LanguageKey, locale);

    public static string Profile => Store.Get(ProfileKey, "{}");

    public static void SaveProfile(UserProfile profile) => Store.Set(ProfileKey, profile.ToString());

    /// <summary>The folder of the kiosk's files: the frozen front picture of the wanted poster.</summary>
    public static string PhotoPath => Path.Combine(Settings.DeviceFolder, "exhibition", PhotoFile);

    public static float GetFloat(string key, float fallback) => Store.Get(key, fallback);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void ForgetPhoto()
    {
        if (File.Exists(PhotoPath))
            File.Delete(PhotoPath);
    }
}
