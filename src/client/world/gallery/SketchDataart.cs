namespace Qelvora.World;

/// <summary>A scene's artwork, under its name followed by "art".</summary>
public sealed class SketchDataart
{
    public List<Picture> Artwork = [];
}
