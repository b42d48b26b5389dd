namespace Qelvora.World;

/// <summary>A scene's hand sketches, under its name followed by "hand".</summary>
public sealed class SketchDatahand
{
    public List<Picture> Sket = [];
}
