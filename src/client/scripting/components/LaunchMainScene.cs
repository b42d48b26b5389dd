namespace Qelvora.Scripting;

/// <summary>
/// Opens a scripted game: the first launcher alive loads the game's scene in place of the current one. It goes with the
/// scene that it is in, so the next one made launches again; a second one made while the first lives stays idle.
/// </summary>
public class LaunchMainScene : Component
{
    private static readonly Dictionary<Type, LaunchMainScene> kept = [];

    public bool isLaunched;

    static LaunchMainScene() => Runtime.Resetting += kept.Clear;

    /// <summary>The scene that this kind of launcher opens.</summary>
    protected virtual string GameScene => "BrasslanceMinigame";

    /// <summary>The kept launcher of this kind, or null once its scene has gone.</summary>
    public LaunchMainScene? instance =>
        kept.GetValueOrDefault(GetType()) is { IsDestroyed: false } launcher ? launcher : null;

    /// <summary>Opens the game at once, from wherever the player is.</summary>
    public static void Launch<T>()
        where T : LaunchMainScene, new() => new SceneObject("Launcher").Add(new T());

    protected override void OnCreate()
    {
        if (instance == null)
            kept[GetType()] = this;
        var launcher = instance!;
        if (launcher.isLaunched)
            return;
        launcher.isLaunched = true;
        Time.Scale = 1f;
        Scenes.Load(launcher.GameScene);
    }
}
