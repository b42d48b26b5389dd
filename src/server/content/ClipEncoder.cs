/*
 * Renders an animated SVG frame by frame into a WebP film and caches the bytes by a hash of the
 * drawing and the encoding settings. Encode looks in memory, then on disk, and only then calls
 * Film and Keep. Callers may run in parallel, as ContentPacks does; the shared dictionary makes
 * them wait for one encoding of the same source.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Qelvora.Server;

/// <summary>
/// Films the animated drawings of data/clips as WebP. That takes seconds, so each film is kept with the build's output
/// under the sum of its source.
/// </summary>
public static class ClipEncoder
{
    private const int Width = 640;
    private const int Height = 360;
    /// <summary>
    /// 75 frames of 80 ms make a film of 6 seconds.
    /// </summary>
    private const int Frames = 75;
    private const int FrameMilliseconds = 80;
    private const float Quality = 78f;

    private static readonly ConcurrentDictionary<string, Lazy<byte[]>> films = [];

    public static byte[] Encode(string sourcePath)
    {
        var svg = File.ReadAllText(sourcePath);
        // The settings are part of the sum, so changing one leads to a new film instead of a stale
        // file.
        var recipe = $"{Width} {Height} {Frames} {FrameMilliseconds} {Quality} {svg}";
        var sum = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(recipe)));
        var kept = Path.GetFullPath($"../../artifacts/clips/{sum}.webp", Path.GetDirectoryName(sourcePath)!);
        // Racing callers may each create a Lazy, but only the stored one is evaluated.
        return films
            .GetOrAdd(sum, _ => new(() => File.Exists(kept) ? File.ReadAllBytes(kept) : Keep(kept, Film(svg))))
            .Value;
    }

    private static byte[] Keep(string path, byte[] film)
    {
        try
        {
            // Written under a unique name and then moved, so another process does not find a
            // half-written film.
            var draft = $"{path}.{Guid.NewGuid():N}";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(draft, film);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"A clip will be encoded again at the next start: {error.Message}");
        }
        return film;
    }

    private static byte[] Film(string source)
    {
        using var svg = new SKSvg();
        svg.FromSvg(source);
        var pictures = new SKBitmap[Frames];
        for (var i = 0; i < Frames; i++)
        {
            svg.SetAnimationTime(TimeSpan.FromMilliseconds(i * FrameMilliseconds));
            using var canvas = new SKCanvas(pictures[i] = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            canvas.Clear(SKColors.Black);
            canvas.DrawPicture(svg.Picture);
        }
        var duration = TimeSpan.FromMilliseconds(FrameMilliseconds);
        using var film = SKWebpEncoder.EncodeAnimated(
            Array.ConvertAll(pictures, picture => new SKWebpEncoderFrame(picture, duration)),
            new(SKWebpEncoderCompression.Lossy, Quality)
        );
        // The encoder reads the pixels, so the bitmaps are freed only after it returns.
        Array.ForEach(pictures, picture => picture.Dispose());
        return film?.ToArray() ?? throw new InvalidDataException("A clip could not be encoded.");
    }
}
