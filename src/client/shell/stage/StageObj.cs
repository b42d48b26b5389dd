namespace Qelvora.Shell;

/// <summary>Makes a scene one that avatars walk in. It sits on the object tagged "Stage".</summary>
public sealed class StageObj : Component
{
    public const string Tag = "Stage";

    /// <summary>Where to arrive, by the scene that was left. "default" serves the scenes without an entry.</summary>
    public StringSpawnPointInfoDictionary spawnTransformDict = [];

    /// <summary>The guide page, as a template for <see cref="Helper.URLFormatter"/>; empty without a guide.</summary>
    public string tutorialURL = "";

    /// <summary>The scene's own sounds, which fall silent while a video plays.</summary>
    public List<AudioSource> audioSources = [];

    /// <summary>An empty table gives a record without a spawn point.</summary>
    public SpawnPointInfo GetSpawnPointInfo(string? prevScene) => spawnTransformDict.Choose(prevScene);

    public void OnOffAudioSources(bool on) => audioSources.ForEach(source => source.Mute = !on);

    /// <param name="mapSuffix">Follows the scene's name to choose the mini map for this arrival.</param>
    /// <param name="portal">The portal that the avatar arrives on, which must not send it straight back.</param>
    public readonly record struct SpawnPointInfo(
        SceneObject? spawnPointT,
        string? mapSuffix = null,
        SceneObject? portal = null
    );
}
