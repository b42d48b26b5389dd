namespace Qelvora.Shell;

/// <summary>The music of one scene.</summary>
public sealed record BGMDataa(SoundManager.InGameBGM clip);
