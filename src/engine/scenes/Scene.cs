namespace Qelvora.Engine;

/// <summary>A loaded scene: the top-level objects that go away together.</summary>
public sealed class Scene(string name)
{
    internal readonly List<SceneObject> roots = [];

    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => roots;
    public bool IsLoaded => Scenes.all.Contains(this);

    /// <summary>How long its builder and its creation and start steps took.</summary>
    public TimeSpan BuildTime { get; internal set; }

    /// <summary>The sky and light, used while this scene is the active one.</summary>
    public Atmosphere Atmosphere { get; set; } = new();
}
