namespace QelMiniGames;

/// <summary>A reference to a scene by its name.</summary>
public sealed record SceneField(string sceneName = "")
{
    public string SceneName => sceneName;

    public static implicit operator string(SceneField scene) => scene.sceneName;
}
