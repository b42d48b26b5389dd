namespace Qel.Api;

/// <summary>The codes of the language header.</summary>
public static class EnumLanguage
{
    public const string EN = "en";
    public const string JA = "ja";
    public const string ZH = "zh";
}
