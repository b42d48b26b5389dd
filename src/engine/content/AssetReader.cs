/*
 * Decides by extension what a file becomes and builds it from its bytes. Catalogue asks TypeOf
 * first, to pick the files of a wanted type before any pack is opened, and then has Read unpack an
 * entry and pass it to Decode.
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>Turns files into assets, by their extensions.</summary>
public static class AssetReader
{
    /// <summary>
    /// Extensions are compared with case, and unknown ones count as text. A new binary type also
    /// needs its own branch in Decode, ahead of the UTF-8 decoding.
    /// </summary>
    internal static Type TypeOf(string file) =>
        Path.GetExtension(file) switch
        {
            ".svg" => typeof(VectorPicture),
            ".png" or ".jpg" => typeof(PixelPicture),
            ".score" => typeof(AudioClip),
            ".webp" => typeof(VideoClip),
            _ => typeof(string),
        };

    internal static object Read(byte[] pack, string file)
    {
        using var archive = new ZipArchive(new MemoryStream(pack));
        using var entry = (archive.GetEntry(file) ?? throw new InvalidDataException($"{file} is missing.")).Open();
        using var copy = new MemoryStream();
        entry.CopyTo(copy);
        return Decode(file, copy.ToArray());
    }

    /// <exception cref="InvalidDataException">The bytes are not what the name says.</exception>
    public static object Decode(string file, byte[] bytes)
    {
        var (name, type) = (Path.GetFileNameWithoutExtension(file), TypeOf(file));
        if (type == typeof(VideoClip))
            return new VideoClip(name, bytes);
        if (type == typeof(PixelPicture))
            return new PixelPicture(
                SKImage.FromEncodedData(bytes) ?? throw new InvalidDataException($"{file} is no picture.")
            );
        var text = Encoding.UTF8.GetString(bytes);
        return type == typeof(VectorPicture) ? new VectorPicture(text)
            : type == typeof(AudioClip) ? AudioClip.FromScore(name, text)
            : text;
    }
}
