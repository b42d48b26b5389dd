namespace Qelvora.Engine;

/// <summary>What the operating system does for us. The window fills these in; without one they stay in memory.</summary>
public static class Platform
{
    private static string clipboard = "";

    public static Func<string> ReadClipboard { get; set; } = () => clipboard;
    public static Action<string> WriteClipboard { get; set; } = text => clipboard = text;

    /// <summary>Hands a checked web address to the user's browser.</summary>
    public static Action<Uri> Browser { get; set; } = address => Log.Info($"No browser for {address.Host}");

    /// <summary>Shows a folder in the system's file manager.</summary>
    public static Action<Uri> FileManager { get; set; } = folder => Log.Info($"No file manager for {folder.LocalPath}");

    /// <summary>Opens a folder that exists in the system's file manager; anything else is refused.</summary>
    public static bool OpenFolder(string? path)
    {
        if (string.IsNullOrEmpty(path) || !Directory.Exists(path))
        {
            Log.Warning("Refused to open a folder that does not exist.");
            return false;
        }
        FileManager(new Uri(Path.GetFullPath(path)));
        return true;
    }

    /// <summary>Opens an http or https address outside the application; anything else is refused.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning("Refused to open an address that is not http or https.");
            return false;
        }
        Browser(uri);
        return true;
    }
}
