using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>A file handed to the share sheet, with its subject and message.</summary>
public sealed record SharedFile(string Path, string Subject, string Text);

/// <summary>
/// The device's share sheet. Here a shared file stays where it was written, and whoever listens to
/// <see cref="Opened"/> shows a dialog that names it.
/// </summary>
public static class ShareSheet
{
    public static event Action<SharedFile>? Opened;

    /// <summary>The last file shared in this run.</summary>
    public static SharedFile? Last { get; private set; }

    /// <summary>Opens the sheet with a file; false, with a warning, when there is no such file.</summary>
    public static bool Share(string path, string subject = "", string text = "")
    {
        if (!File.Exists(path))
        {
            Log.Warning($"There is no file to share at {path}.");
            return false;
        }
        Last = new(Path.GetFullPath(path), subject, text);
        Log.Info($"Shared {Last.Path}");
        Opened?.Invoke(Last);
        return true;
    }

    /// <summary>Writes a picture as PNG into the cache folder, replacing a file of that name, and gives its path.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public static string WritePicture(SKImage picture, string fileName = "img.png")
    {
        var path = Path.Combine(Directory.CreateDirectory(DeviceFolders.Cache).FullName, Path.GetFileName(fileName));
        using var png =
            picture.Encode(SKEncodedImageFormat.Png, 100) ?? throw new IOException("The picture cannot be encoded.");
        AtomicFile.Write(path, png.AsSpan());
        return path;
    }

    internal static void Reset() => (Opened, Last) = (null, null);
}
