using System.Globalization;

namespace Qelvora.Exhibition;

/// <summary>
/// The kiosk's three locales, by the index that "LANG" stores. Each selects the application's language for the same texts:
/// Traditional Chinese is the application's Chinese, Simplified Chinese the same language in simplified characters.
/// </summary>
public static class KioskLocales
{
    public const int SimplifiedChinese = 0;
    public const int TraditionalChinese = 1;
    public const int English = 2;

    public static readonly string[] Names =
    [
        "Chinese (Simplified) (zh-Hans)",
        "Chinese (Traditional) (zh-TW)",
        "English (en)",
    ];

    /// <summary>The locale that the application shows now.</summary>
    public static int Selected =>
        Localization.Language != Language.Chinese ? English
        : Localization.Simplified ? SimplifiedChinese
        : TraditionalChinese;

    public static event Action<int>? Changed;

    /// <summary>Selects a locale; the change is reported at once when it is one.</summary>
    public static void Select(int locale)
    {
        if (locale is < 0 or > 2 || locale == Selected)
            return;
        Localization.Simplified = locale == SimplifiedChinese;
        Localization.Language = locale == English ? Language.English : Language.Chinese;
        Changed?.Invoke(locale);
    }

    /// <summary>Back to the application's own Chinese on leaving the kiosk; the language chosen stays.</summary>
    public static void Leave() => Localization.Simplified = false;

    /// <summary>The score text by the chosen locale; a score counts in thousands, which the Chinese units group by ten.</summary>
    public static string Score2String(int score, int languageId) =>
        languageId switch
        {
            SimplifiedChinese => score == 0 ? "0" : (score / 10).ToString("N0", CultureInfo.InvariantCulture) + "万",
            TraditionalChinese => score == 0 ? "0" : (score / 10).ToString("N0", CultureInfo.InvariantCulture) + "萬",
            _ => score.ToString("N0", CultureInfo.InvariantCulture) + "K",
        };
}
