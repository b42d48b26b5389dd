using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>The device's picture gallery: folders under the user's pictures, or under a home folder that was set.</summary>
public static class Album
{
    public static string FolderOf(string album) =>
        Path.Combine(Settings.Get("HOME") is { } home ? Path.Combine(home, "pictures") : UserPictures(), Safe(album));

    /// <summary>Never overwrites: a name that is taken gets a number. May be called from any thread.</summary>
    public static Outcome Save(string album, string fileName, ReadOnlySpan<byte> bytes)
    {
        try
        {
            var folder = Directory.CreateDirectory(FolderOf(album)).FullName;
            var (stem, extension) = (Path.GetFileNameWithoutExtension(Safe(fileName)), Path.GetExtension(fileName));
            var path = Path.Combine(folder, stem + extension);
            for (var copy = 2; File.Exists(path); copy++)
                path = Path.Combine(folder, $"{stem} ({copy}){extension}");
            using var file = new FileStream(path, FileMode.CreateNew);
            file.Write(bytes);
            file.Flush();
            return new(path, Denied: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture could not be saved: {error.Message}");
            return new(null, error is UnauthorizedAccessException);
        }
    }

    /// <summary>Saves a picture as PNG; see <see cref="Save"/>. May be called from any thread.</summary>
    public static Outcome SavePicture(string album, string fileName, SKImage picture)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        if (png == null)
        {
            Log.Warning("The picture could not be encoded.");
            return new(null, Denied: false);
        }
        return Save(album, fileName, png.AsSpan());
    }

    private static string UserPictures() =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    // Not every file system takes a colon.
    private static string Safe(string name) => name.Replace(':', '-').Replace('/', '-').Replace('\\', '-');

    /// <summary>The saved file, or none; then <paramref name="Denied"/> says whether a permission was missing.</summary>
    public readonly record struct Outcome(string? Path, bool Denied);
}
