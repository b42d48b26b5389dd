namespace Qelvora.World;

/// <summary>A scene's character pictures, under its name followed by "ch".</summary>
public sealed class SketchDatach
{
    public List<Picture> Character = [];
}
