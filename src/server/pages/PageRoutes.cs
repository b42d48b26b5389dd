/*
 * Maps the site's GET routes when MapPages runs. Pages come from one PageLibrary that the page
 * routes share, and other files are looked up under the data folder. Each route's answer function
 * gets the route's name, and a null from it becomes a 404, so a missing page and a rejected file
 * name look the same to the caller.
 */
using System.Text.RegularExpressions;

namespace Qelvora.Server;

/// <summary>The web site: pages under their language, and the files that they show.</summary>
public static partial class PageRoutes
{
    public static void MapPages(this IEndpointRouteBuilder app)
    {
        var data = app.ServiceProvider.GetRequiredService<ServerOptions>().DataFolder;
        var library = new PageLibrary(Path.Combine(data, "pages"));
        Map("/", _ => Page("en", ""));
        // The catch-all also takes names with slashes, and an empty one, which the library turns
        // into the home page.
        foreach (var locale in PageLibrary.Locales)
            Map($"/{locale}/{{**name}}", path => Page(locale, path));
        Map("/site.css", _ => Serve("pages", "site", ".css", "text/css"));
        Map("/art/{name}.svg", name => Serve("pages/art", name, ".svg", "image/svg+xml"));
        Map("/icons/{name}.svg", name => Serve("pictures/icons", name, ".svg", "image/svg+xml"));
        Map("/music/{name}.score", name => Serve("pages/music", name, ".score", "text/plain"));
        Map("/clips/{name}.svg", name => Serve("clips", name, ".svg", "image/svg+xml"));
        Map(
            "/clips/{name}.webp",
            name =>
                Find("clips", name, ".svg") is { } source
                    ? Results.Bytes(ClipEncoder.Encode(source), "image/webp")
                    : null
        );

        // A route without a name, such as "/", hands an empty string to its answer function.
        void Map(string route, Func<string, IResult?> answer) =>
            app.MapGet(
                route,
                http => (answer(http.GetRouteValue("name") as string ?? "") ?? Results.NotFound()).ExecuteAsync(http)
            );

        IResult? Page(string locale, string path) =>
            library.Render(locale, path) is { } html ? Results.Text(html, "text/html; charset=utf-8") : null;

        IResult? Serve(string folder, string name, string extension, string type) =>
            Find(folder, name, extension) is { } path ? Results.File(path, type) : null;

        // The name is matched before it is joined to the folder, so "../x" gives null without a
        // look at the disk. The path is made full because Results.File takes one that is not
        // rooted as relative to the web root.
        string? Find(string folder, string name, string extension) =>
            PlainName().IsMatch(name)
            && Path.GetFullPath(Path.Combine(data, folder, name + extension)) is var path
            && File.Exists(path)
                ? path
                : null;
    }

    [GeneratedRegex(@"^[\w-]+$")]
    private static partial Regex PlainName();
}
