/*
 * Checks how Catalogue finds, downloads, caches and counts content, against a server started
 * inside the test. InitializeAsync writes a small Town folder, starts the server on a free port
 * and points the settings at it before each test. Replies pass through Line, which counts pack
 * requests and can spoil their bytes through tamper. Loads advance only as the engine steps, so
 * tests wrap them in Finish. Runtime.Reset drops what is in memory but leaves the cached pack on
 * disk, as a restart would.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Qelvora.Server;
using Catalogue = Qelvora.Engine.Catalogue;

namespace Qelvora.Tests.Content;

/// <summary>The device against the real content routes, over a small data folder and a line that can go wrong.</summary>
public sealed class CatalogueTests : EngineTest, IAsyncLifetime
{
    private WebApplication server = null!;
    /// <summary>
    /// While this is null, packs pass unchanged.
    /// </summary>
    private Func<byte[], byte[]>? tamper;
    private int downloads;

    [Resource("CatalogueTests/Table")]
    private static List<int> Table => [7];

    private string Cached => Path.Combine(Settings.DeviceFolder, "content", "Town.pack");

    public async Task InitializeAsync()
    {
        Write("Town/Sign.txt", "Welcome");
        Write(
            "Town/Art/b.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="2" height="2"><rect width="2" height="2"/></svg>"""
        );
        // Written after b.svg, so that the order of a later LoadAll cannot come from the order of
        // writing. The widths 1 and 2 tell the two pictures apart.
        Write(
            "Town/Art/a.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"><rect width="1" height="1"/></svg>"""
        );
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free port; the number is known only after StartAsync, so
        // the settings are made last.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder
            .Services.AddRouting()
            .AddSingleton<ContentPacks>()
            .AddSingleton(new ServerOptions { Home = Home, DataFolder = Home });
        server = builder.Build();
        // Has to come before the content routes, so that their replies pass back through it.
        server.Use(Line);
        server.MapContent();
        await server.StartAsync();
        UseSettings(("PORT", $"{new Uri(server.Urls.First()).Port}"));
    }

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Fact]
    public void The_texts_of_a_folder_come_by_their_paths_below_it()
    {
        Write("Town/Script/LuaMain.lua", "require('ui.main')");
        Write("Town/Script/ui/main.lua", "return {}");
        var texts = Finish(Catalogue.LoadTexts("Script")).Result!;
        // Keys are sorted because the test promises nothing about their order. They leave out the
        // folder's own name and use forward slashes.
        Assert.Equal(["LuaMain.lua", "ui/main.lua"], texts.Keys.Order());
        Assert.Equal("return {}", texts["ui/main.lua"]);
        // An unknown folder gives an empty result, not a failure.
        Assert.Empty(Finish(Catalogue.LoadTexts("Nowhere")).Result!);
    }

    [Fact]
    public void A_pack_is_fetched_once_at_its_announced_size_and_again_when_it_changes()
    {
        var size = Finish(Catalogue.DownloadSize("Town")).Result;
        // Both start before either is finished and must share a single download.
        var (download, load) = (Catalogue.Download("Town"), Catalogue.Load<string>("Sign"));
        Assert.Equal("Welcome", Finish(load).Result);
        Assert.Equal((1f, size, 1), (Finish(download).Progress, new FileInfo(Cached).Length, downloads));

        Runtime.Reset();
        // The cached pack is still current, so there is nothing to fetch and the count stays at 1.
        Assert.Equal(0, Finish(Catalogue.DownloadSize("Town")).Result);
        Assert.Equal(("Welcome", 1), (Finish(Catalogue.Load<string>("Sign")).Result, downloads));

        Write("Town/Sign.txt", "Goodbye");
        Runtime.Reset();
        // "Goodbye" is as long as "Welcome", so the pack keeps its size and the change has to be
        // noticed by something other than length.
        Assert.Equal(size, Finish(Catalogue.DownloadSize("Town")).Result);
        Assert.Equal("Goodbye", Finish(Catalogue.Load<string>("Sign")).Result);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cut_or_altered_download_fails_leaves_nothing_and_can_be_repeated(bool cut)
    {
        // One case halves the reply; the other keeps its length and changes only the last byte,
        // which a check of size alone would let through.
        tamper = bytes => cut ? bytes[..(bytes.Length / 2)] : [.. bytes[..^1], 1];
        Assert.False(Finish(Catalogue.Download("Town")).Succeeded);
        // A failed download must not leave a partial pack where a later load would find it.
        Assert.False(File.Exists(Cached));
        tamper = null;
        Assert.True(Finish(Catalogue.Download("Town")).Succeeded);
    }

    [Fact]
    public void A_pack_damaged_on_the_device_is_not_used()
    {
        Finish(Catalogue.Download("Town"));
        var bytes = File.ReadAllBytes(Cached);
        // Changes one letter in place, so the file keeps its length. The full size is due again,
        // and Load fetches a good copy by itself.
        bytes[bytes.AsSpan().IndexOf("Welcome"u8)] = (byte)'B';
        File.WriteAllBytes(Cached, bytes);
        Assert.Equal(bytes.Length, Finish(Catalogue.DownloadSize("Town")).Result);
        Assert.Equal("Welcome", Finish(Catalogue.Load<string>("Sign")).Result);
    }

    [Fact]
    public void Keys_name_packs_folders_assets_and_tables_and_loads_are_counted()
    {
        string[] keys = ["Town", "Art", "Sign", "CatalogueTests/Table", "Sig"];
        // Town holds three assets and Art two; "Sig" finds none, since the start of a name is not
        // enough.
        Assert.Equal([3, 2, 1, 1, 0], keys.Select(key => Finish(Catalogue.CountLocations(key)).Result));
        Assert.Equal([7], Finish(Catalogue.Load<List<int>>("CatalogueTests/Table")).Result);
        // The key exists, but a text cannot be had as a picture, so the load fails.
        Assert.False(Finish(Catalogue.Load<Picture>("Sign")).Succeeded);

        var all = Finish(Catalogue.LoadAll<Picture>("Art"));
        var one = Finish(Catalogue.Load<Picture>("Art/a"));
        Assert.Equal([1f, 2f], all.Result!.Select(picture => picture.Size.X));
        Assert.Same(all.Result![0], one.Result);
        all.Release();
        all.Release();
        // Releasing the same handle twice counts once. The picture shared with the single load
        // therefore stays held until that is released too.
        Assert.Equal(1, Catalogue.HeldCount);
        Catalogue.Release(one.Result);
        var abandoned = Catalogue.Load<string>("Sign");
        // Released while still loading: once the load is done, nothing may remain held.
        abandoned.Release();
        Finish(abandoned);
        Assert.Equal(0, Catalogue.HeldCount);
    }

    private static ContentHandle<T> Finish<T>(ContentHandle<T> handle)
    {
        // Waits by stepping the engine, since a blocked thread would not move the load forward.
        StepUntil(() => handle.IsDone);
        return handle;
    }

    private void Write(string name, string text)
    {
        var path = Path.Combine(Home, "content", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private async Task Line(HttpContext http, RequestDelegate next)
    {
        var (wire, reply) = (http.Response.Body, new MemoryStream());
        // The routes write into memory instead of the connection, so the whole reply can be
        // changed before it is sent.
        http.Response.Body = reply;
        await next(http);
        var isPack = http.Request.Path.StartsWithSegments("/content/packs");
        downloads += isPack ? 1 : 0;
        // The length set for the untouched reply would no longer fit a shortened one, and the
        // server rejects a body that does not match it.
        http.Response.ContentLength = null;
        await wire.WriteAsync(isPack && tamper != null ? tamper(reply.ToArray()) : reply.ToArray());
    }
}
