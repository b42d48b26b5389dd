namespace Qelvora.Shell;

/// <summary>All of a scene's gallery in one record; the records below hold one kind each.</summary>
public sealed record SketchData(
    Picture[] UI,
    Picture[] Sket,
    Picture[] Artwork,
    Picture[] Character,
    VideoClip[] videoclip,
    bool soundMuted
);

public sealed record SketchDataart(Picture[] Artwork);

public sealed record SketchDatach(Picture[] Character);

public sealed record SketchDatahand(Picture[] Sket);

public sealed record SketchDataVideoClip(VideoClip[] videoclip);
