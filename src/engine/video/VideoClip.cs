using SkiaSharp;

namespace Qelvora.Engine;

/// <summary>A film without sound, stored as animated WebP.</summary>
public sealed class VideoClip
{
    private readonly byte[] bytes = [];
    private readonly float[] frameEnds = [];

    /// <exception cref="InvalidDataException">The bytes are no animation.</exception>
    public VideoClip(string name, byte[] bytes)
    {
        (Name, this.bytes) = (name, bytes);
        using var codec = OpenCodec();
        if (codec is not { FrameCount: > 0 })
            throw new InvalidDataException($"{name} is no video.");
        var elapsed = 0;
        frameEnds = [.. codec.FrameInfo.Select(frame => (elapsed += Math.Max(frame.Duration, 1)) / 1000f)];
        Size = new(codec.Info.Width, codec.Info.Height);
    }

    private VideoClip(string key) => (Name, Key) = (Path.GetFileName(key), key);

    public string Name { get; }
    public Vector2 Size { get; }
    public float Length => frameEnds.LastOrDefault();

    internal string? Key { get; }

    /// <summary>A clip to set with a scene, such as "Clips/balloons". The player fetches it from the catalogue.</summary>
    public static VideoClip FromKey(string key) => new(key);

    internal int FrameAt(float seconds)
    {
        var found = Array.BinarySearch(frameEnds, seconds);
        return Math.Min(found < 0 ? ~found : found + 1, frameEnds.Length - 1);
    }

    internal SKCodec OpenCodec()
    {
        using var data = SKData.CreateCopy(bytes);
        return SKCodec.Create(data);
    }
}
