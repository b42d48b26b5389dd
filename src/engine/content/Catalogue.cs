using System.Text.Json;

namespace Qelvora.Engine;

/// <summary>
/// Remote content by key. A key names a pack, a folder in a pack, one asset, a scene or a built-in resource.
/// A request that fails says so in its handle and logs a warning.
/// </summary>
public static class Catalogue
{
    private static readonly Dictionary<Manifest.Location, Held> held = [];
    private static PackCache? cache;

    static Catalogue() =>
        Runtime.Resetting += () =>
        {
            cache = null;
            held.Clear();
        };

    /// <summary>Assets from packs that somebody has loaded and not yet released.</summary>
    public static int HeldCount => held.Count;

    private static PackCache Cache => cache ??= new(Settings.ServerUrl, Path.Combine(Settings.DeviceFolder, "content"));

    /// <summary>A size for a prompt. Anything at all counts as a hundredth, so that no download reads as "0.00".</summary>
    public static float Megabytes(long bytes) => bytes <= 0 ? 0f : MathF.Max(bytes / 1_048_576f, 0.01f);

    /// <summary>How many locations the key has; 0 for an unknown key.</summary>
    public static ContentHandle<int> CountLocations(string key) =>
        Resources.Exists(key) || Scenes.Exists(key)
            ? Answer(1)
            : Request<int>(key, async (packs, _) => (await packs.Locate(key)).Count);

    /// <summary>The bytes of the key's content that are not yet on the device.</summary>
    public static ContentHandle<long> DownloadSize(string key) =>
        Request<long>(
            key,
            async (packs, _) => (await Task.WhenAll((await PacksOf(packs, key)).Select(packs.MissingBytes))).Sum()
        );

    /// <summary>Fetches what is missing of the key's content. The handle shows the progress.</summary>
    public static ContentHandle<bool> Download(string key) =>
        Request<bool>(
            key,
            async (packs, handle) =>
            {
                foreach (var pack in await PacksOf(packs, key))
                    await (handle.Transfer = packs.Open(pack)).Bytes;
                return true;
            }
        );

    /// <summary>
    /// Loads a table or template declared with <see cref="ResourceAttribute"/>, or a text, <see cref="Picture"/>,
    /// <see cref="AudioClip"/> or <see cref="VideoClip"/> from its pack, which is fetched if need be.
    /// </summary>
    public static ContentHandle<T> Load<T>(string key)
        where T : class =>
        Resources.Load<T>(key) is { } builtIn ? Answer(builtIn) : LoadFiles<T, T>(key, 1, assets => assets[0]);

    /// <summary>Loads every asset of a type in the pack or folder that the key names, in the order of their names.</summary>
    public static ContentHandle<List<T>> LoadAll<T>(string key)
        where T : class =>
        Resources.Load<IEnumerable<T>>(key) is { } builtIn
            ? Answer(builtIn.ToList())
            : LoadFiles<T, List<T>>(key, int.MaxValue, assets => assets);

    /// <summary>Balances one load of an asset, in place of releasing its handle. Anything else is ignored.</summary>
    public static void Release(object? asset)
    {
        var (at, entry) = held.FirstOrDefault(pair => ReferenceEquals(pair.Value.Asset, asset));
        if (entry != null && --entry.Loads == 0)
            held.Remove(at);
    }

    /// <summary>
    /// Reads every file under a folder as UTF-8 text, by its path below the folder with its extension ("ui/main.lua"),
    /// whatever the extension. Nothing is held: texts are copied out. A folder with no files gives an empty table.
    /// </summary>
    public static ContentHandle<Dictionary<string, string>> LoadTexts(string folder) =>
        Request<Dictionary<string, string>>(
            folder,
            async (packs, handle) =>
            {
                var texts = new Dictionary<string, string>();
                var found = (await packs.Locate(folder)).Where(at =>
                    at.File.StartsWith(folder + "/", StringComparison.Ordinal)
                );
                foreach (var pack in found.GroupBy(at => at.Pack))
                {
                    var bytes = await (handle.Transfer = packs.Open(pack.Key)).Bytes;
                    using var archive = new System.IO.Compression.ZipArchive(new MemoryStream(bytes));
                    foreach (var at in pack)
                    {
                        using var entry = (
                            archive.GetEntry(at.File) ?? throw new InvalidDataException($"{at.File} is missing.")
                        ).Open();
                        using var reader = new StreamReader(entry, System.Text.Encoding.UTF8);
                        texts[at.File[(folder.Length + 1)..]] = await reader.ReadToEndAsync();
                    }
                }
                return texts;
            }
        );

    public static ContentHandle<Scene> LoadScene(string name, bool additive = false) =>
        Follow(Scenes.Load(name, additive), $"{name} could not be loaded.");

    /// <summary>Unloads the scene behind a load, once that has ended. It fails quietly when the scene is gone already.</summary>
    public static ContentHandle<Scene> UnloadScene(ContentHandle<Scene> load)
    {
        const string Gone = "The scene is not loaded.";
        var handle = new ContentHandle<Scene>();
        load.Completed += _ =>
        {
            if (load.Result is { } scene)
                Scenes.Unload(scene).Completed += change => handle.End(change.Scene, change.Succeeded ? null : Gone);
            else
                MainThread.Post(() => handle.End(null, Gone));
        };
        return handle;
    }

    private static ContentHandle<Scene> Follow(SceneChange change, string failure)
    {
        var handle = new ContentHandle<Scene>();
        change.Completed += _ => handle.End(change.Scene, change.Succeeded ? null : failure);
        return handle;
    }

    private static async Task<IEnumerable<string>> PacksOf(PackCache packs, string key) =>
        (await packs.Locate(key)).Select(at => at.Pack).Distinct();

    private static ContentHandle<TResult> LoadFiles<T, TResult>(string key, int most, Func<List<T>, TResult> shape)
    {
        var handle = new ContentHandle<TResult>();
        var read = Request<List<(Manifest.Location At, object Asset)>>(
            key,
            async (packs, _) =>
            {
                var found = (await packs.Locate(key))
                    .Where(at => AssetReader.TypeOf(at.File).IsAssignableTo(typeof(T)))
                    .Take(most);
                var assets = new List<(Manifest.Location, object)>();
                foreach (var pack in found.GroupBy(at => at.Pack))
                {
                    var bytes = await (handle.Transfer = packs.Open(pack.Key)).Bytes;
                    assets.AddRange(pack.Select(at => (at, AssetReader.Read(bytes, at.File))));
                }
                return assets.Count > 0 ? assets : throw new InvalidDataException($"It names no {typeof(T).Name}.");
            }
        );
        read.Completed += _ =>
        {
            var assets = read.Result?.ConvertAll(file => (T)Hold(file.At, file.Asset));
            var loaded = assets?.ToList();
            handle.release = () => loaded?.ForEach(asset => Release(asset));
            handle.End(assets == null ? default : shape(assets), read.Error);
        };
        return handle;
    }

    private static object Hold(Manifest.Location at, object asset)
    {
        if (!held.TryGetValue(at, out var entry))
            held[at] = entry = new(asset);
        entry.Loads++;
        return entry.Asset;
    }

    private static ContentHandle<T> Answer<T>(T result)
    {
        var handle = new ContentHandle<T>();
        MainThread.Post(() => handle.End(result));
        return handle;
    }

    private static ContentHandle<T> Request<T>(string key, Func<PackCache, ContentHandle<T>, Task<T>> work)
    {
        var (handle, packs) = (new ContentHandle<T>(), Cache);
        MainThread.Await(
            Task.Run(() => work(packs, handle)),
            task =>
            {
                if (task.IsCompletedSuccessfully)
                {
                    handle.End(task.Result);
                    return;
                }
                var error = task.Exception?.InnerException ?? new IOException("The server did not answer in time.");
                if (
                    error
                    is HttpRequestException
                        or IOException
                        or InvalidDataException
                        or JsonException
                        or UnauthorizedAccessException
                )
                    Log.Warning($"The content {key} is not available: {error.Message}");
                else
                    Log.Error($"The content {key} is faulty: {error}");
                handle.End(default, error.Message);
            }
        );
        return handle;
    }

    private sealed class Held(object asset)
    {
        public object Asset => asset;
        public int Loads { get; set; }
    }
}
