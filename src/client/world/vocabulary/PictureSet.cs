namespace Qelvora.World;

/// <summary>A scene's sets of pictures, by their art numbers.</summary>
public enum PictureSet
{
    Characters,
    Sketches,
    Artwork,
}
