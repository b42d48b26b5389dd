using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;

namespace Qelvora.Server;

/// <summary>
/// Packs each folder of data/content when it is first asked for, once for the whole process. The same files always
/// give the same bytes, so a device fetches a pack again only when it has changed.
/// </summary>
public sealed class ContentPacks(ServerOptions options)
{
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly ConcurrentDictionary<string, Pack> packed = [];

    private readonly Lazy<Dictionary<string, Source[]>> sources = new(() => Index(options.DataFolder));

    /// <summary>The names of the files in each pack.</summary>
    public Dictionary<string, string[]> Files =>
        sources.Value.ToDictionary(pack => pack.Key, pack => Array.ConvertAll(pack.Value, file => file.Name));

    /// <summary>Builds the pack that every device asks for first, which on a new installation means filming its clips.</summary>
    public void Prepare() => Find("Preload");

    public Pack? Find(string key)
    {
        if (!sources.Value.TryGetValue(key, out var files))
            return null;
        var identity = string.Join('\n', files.Select(file => $"{file} {File.GetLastWriteTimeUtc(file.Path).Ticks}"));
        return packed.GetOrAdd(identity, _ => Build(files));
    }

    private static Dictionary<string, Source[]> Index(string data)
    {
        var root = Path.Combine(data, "content");
        return (Directory.Exists(root) ? Directory.GetDirectories(root) : []).ToDictionary(
            pack => Path.GetFileName(pack),
            pack =>
                Directory
                    .GetFiles(pack, "*", SearchOption.AllDirectories)
                    .Order(StringComparer.Ordinal)
                    .SelectMany(path => Sources(data, Path.GetRelativePath(pack, path).Replace('\\', '/'), path))
                    .ToArray()
        );
    }

    /// <summary>A ".clips" file stands for a folder of the films that it lists; any other for itself.</summary>
    private static IEnumerable<Source> Sources(string data, string name, string path) =>
        Path.GetExtension(name) != ".clips"
            ? [new(name, path, IsClip: false)]
            : File.ReadAllText(path)
                .Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .Select(clip => new Source(
                    $"{Path.ChangeExtension(name, null)}/{clip}.webp",
                    Path.Combine(data, "clips", clip + ".svg"),
                    IsClip: true
                ));

    private static Pack Build(Source[] files)
    {
        var contents = new byte[files.Length][];
        Parallel.For(
            0,
            files.Length,
            i => contents[i] = files[i].IsClip ? ClipEncoder.Encode(files[i].Path) : File.ReadAllBytes(files[i].Path)
        );
        using var stream = new MemoryStream();
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var (file, bytes) in files.Zip(contents))
            {
                var entry = archive.CreateEntry(file.Name, CompressionLevel.NoCompression);
                entry.LastWriteTime = FixedDate;
                using var content = entry.Open();
                content.Write(bytes);
            }
        }
        var pack = stream.ToArray();
        return new(pack, Convert.ToHexStringLower(SHA256.HashData(pack)));
    }

    public sealed record Pack(byte[] Bytes, string Sha256);

    private sealed record Source(string Name, string Path, bool IsClip);
}
