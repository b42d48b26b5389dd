namespace Qelvora.Engine;

/// <summary>The project's "data" folder, found above the executable.</summary>
public static class DataFolder
{
    public static string Root { get; } = Locate();

    /// <summary>The full path of a file in the folder. A name that leads out of it is refused.</summary>
    public static string PathOf(string name)
    {
        var path = Path.GetFullPath(Path.Combine(Root, name));
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"{name} lies outside the data folder.");
    }

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "data", "terms")))
                return Path.Combine(folder.FullName, "data");
        throw new DirectoryNotFoundException($"There is no data folder above {AppContext.BaseDirectory}.");
    }
}
