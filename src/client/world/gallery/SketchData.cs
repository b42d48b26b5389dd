namespace Qelvora.World;

/// <summary>All of a scene's gallery in one record; its neighbours hold one kind each.</summary>
public sealed record SketchData(
    Picture[] UI,
    Picture[] Sket,
    Picture[] Artwork,
    Picture[] Character,
    VideoClip[] videoclip,
    bool soundMuted
);
