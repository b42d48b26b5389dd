namespace Qelvora.Shell;

/// <summary>A table of music by scene.</summary>
public sealed class BGMDataScriptableObject
{
    public BGMMap[] bgmList = [];

    public sealed record BGMMap(string sceneName, List<SoundManager.InGameBGM> clip);
}
