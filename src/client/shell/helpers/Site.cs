namespace Qelvora.Shell;

/// <summary>The web site that the page panels show.</summary>
public static class Site
{
    /// <summary>The bare host; a URL template puts "[stage]" in front of it.</summary>
    public static string Host => Settings.Get("SITE_HOST", "qelvora.test");

    /// <summary>The web token that a site may expect outside production. The local server asks for none.</summary>
    public static string Secret => Settings.Get("SITE_SECRET", "");

    /// <summary>The template of a page for <see cref="Helper.URLFormatter"/>, from a path such as "app/news/".</summary>
    public static string Page(string path) => $"https://[stage]{Host}/[locale]/{path}";
}
