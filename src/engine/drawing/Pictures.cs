namespace Qelvora.Engine;

/// <summary>The built-in drawings: "icons/close" is data/pictures/icons/close.svg.</summary>
public static class Pictures
{
    private static readonly Dictionary<string, Picture> loaded = [];
    private static readonly Lazy<HashSet<string>> names = new(Index);

    public static IEnumerable<string> Names => names.Value;

    /// <summary>A missing picture is a defect and is logged; ask <see cref="Find"/> for one that may be absent.</summary>
    public static Picture Get(string name)
    {
        if (Find(name) is { } picture)
            return picture;
        Log.Error($"The picture {name} is missing.");
        return new PixelPicture();
    }

    public static Picture? Find(string name)
    {
        if (loaded.TryGetValue(name, out var picture) || !names.Value.Contains(name))
            return picture;
        return loaded[name] = new VectorPicture(File.ReadAllText(DataFolder.PathOf($"pictures/{name}.svg")));
    }

    private static HashSet<string> Index()
    {
        var folder = DataFolder.PathOf("pictures");
        return
        [
            .. Directory
                .GetFiles(folder, "*.svg", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder, path)[..^4].Replace('\\', '/')),
        ];
    }
}
