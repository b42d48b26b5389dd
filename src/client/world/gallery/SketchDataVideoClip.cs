namespace Qelvora.World;

/// <summary>A scene's films, under its name followed by "VideoClip".</summary>
public sealed class SketchDataVideoClip
{
    public List<VideoClip> videoclip = [];
}
