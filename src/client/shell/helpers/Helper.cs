using Qel.Api;

namespace Qelvora.Shell;

/// <summary>Web addresses for the current environment and language, and a few small shared operations.</summary>
public static class Helper
{
    /// <summary>
    /// Fills "[stage]", "[locale]" and "[device]" in a template. Outside production the secret is appended, so the
    /// result must not be logged.
    /// </summary>
    public static string URLFormatter(
        string url,
        string? prefix = "",
        string? secret = "",
        bool secretIsOnlyParam = false
    )
    {
        var filled = url.Replace("[stage]", GetURLStageByCurrentEnv(prefix))
            .Replace("[locale]", GetCurrentAPILanguageCodeByUiLanguage())
            .Replace("[device]", GetDeviceType());
        return string.IsNullOrEmpty(secret) || ApiConfig.ENV == "PRD"
            ? filled
            : $"{filled}{(secretIsOnlyParam ? '?' : '&')}secret={secret}";
    }

    /// <summary>What stands in front of the site's host, such as "dev.", "uat-api." or nothing in production.</summary>
    public static string GetURLStageByCurrentEnv(string? prefix)
    {
        var stage = ApiConfig.ENV switch
        {
            "LOC" or "DEV" => "dev",
            "UAT" => "uat",
            "PREPRD" => "preprd",
            _ => "",
        };
        var label = string.Join('-', new[] { stage, prefix }.Where(word => !string.IsNullOrEmpty(word)));
        return label == "" ? "" : label + ".";
    }

    public static string GetCurrentAPILanguageCodeByUiLanguage() => Localization.Code;

    /// <summary>The site lays its pages out for the in-game panel under this name.</summary>
    public static string GetDeviceType() => "mobile";

    public static string NameFromIndex(int BuildIndex) => ScenesInBuild()[BuildIndex];

    /// <summary>The scene's build index, or -1.</summary>
    public static int sceneIndexFromName(string sceneName) => Array.IndexOf(ScenesInBuild(), sceneName);

    /// <summary>Whether the pointer, or the press that begins or ends in this frame, is over the user interface.</summary>
    public static bool IsPointerOverGameObject() =>
        Input.Touches is [{ Phase: TouchPhase.Began or TouchPhase.Ended, StartedOverUi: true }, ..]
        || UiEvents.IsOverUi(Input.PointerPosition);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    // By name, so that an index does not depend on the order in which scenes were registered.
    private static string[] ScenesInBuild() => [.. Scenes.Names.Order(StringComparer.Ordinal)];
}
