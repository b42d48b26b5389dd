namespace Qelvora.Server;

/// <summary>
/// The manifest has two levels, the packs' file names and then each pack's size and sum, so that asking what exists
/// never waits for a pack to be built.
/// </summary>
public static class ContentRoutes
{
    public static void MapContent(this IEndpointRouteBuilder app)
    {
        var packs = app.ServiceProvider.GetRequiredService<ContentPacks>();
        app.MapGet("/content/manifest", http => http.Response.WriteAsJsonAsync(new { packs = packs.Files }));
        Map("/content/manifest/{key}", pack => Results.Json(new { size = pack.Bytes.Length, sha256 = pack.Sha256 }));
        Map("/content/packs/{key}", pack => Results.Bytes(pack.Bytes, "application/zip"));

        void Map(string route, Func<ContentPacks.Pack, IResult> answer) =>
            app.MapGet(
                route,
                http =>
                    (
                        packs.Find((string)http.GetRouteValue("key")!) is { } pack ? answer(pack) : Results.NotFound()
                    ).ExecuteAsync(http)
            );
    }
}
