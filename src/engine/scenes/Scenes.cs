using System.Diagnostics;
using System.Reflection;

namespace Qelvora.Engine;

/// <summary>The registry of scenes by name, and the ones that are loaded.</summary>
public static class Scenes
{
    /// <summary>Holds the objects that survive scene changes.</summary>
    public static readonly Scene Persistent = new("Persistent");

    internal static readonly List<Scene> all = [Persistent, new("")];

    private static readonly SortedDictionary<string, Type> builders = new(StringComparer.Ordinal);
    private static readonly Queue<Action> changes = [];
    private static Scene? loading;

    /// <summary>Raised with the old and the new scene, after the new one's creation and start steps.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    /// <summary>Raised for every scene, additive or not, after its creation and start steps.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>An additive scene is not yet active during its creation and start steps: ask <c>Self.Scene</c> there.</summary>
    public static Scene Active { get; private set; } = all[1];
    public static IEnumerable<Scene> Loaded => all.Skip(1);
    public static IEnumerable<string> Names => builders.Keys;

    /// <summary>The scene that gets objects made without a parent.</summary>
    internal static Scene Receiving => loading ?? Active;

    public static bool Exists(string name) => builders.ContainsKey(name);

    public static Scene? Find(string name) => all.FindLast(scene => scene.Name == name);

    /// <summary>Loads a scene beside the others, or in their place as the active one.</summary>
    public static SceneChange Load(string name, bool additive = false) => Enqueue(() => LoadNow(name, additive));

    public static SceneChange Unload(Scene scene) => Enqueue(() => UnloadNow(scene));

    public static void SetActive(Scene scene)
    {
        var old = Active;
        if (scene == old || !scene.IsLoaded)
            return;
        Active = scene;
        Announce(old, scene);
    }

    internal static IEnumerable<SceneObject> ActiveObjects() =>
        all.SelectMany(scene => scene.roots).Where(root => root.ActiveSelf).SelectMany(root => root.Tree(false));

    internal static void Register(Type type)
    {
        if (!type.IsSubclassOf(typeof(SceneBuilder)))
            return;
        foreach (var scene in type.GetCustomAttributes<SceneAttribute>())
            if (!builders.TryAdd(scene.Name, type) && builders[scene.Name] != type)
                throw new InvalidOperationException($"Both {type} and {builders[scene.Name]} build {scene.Name}.");
    }

    internal static void RunLoads()
    {
        for (var count = changes.Count; count > 0; count--)
            changes.Dequeue()();
    }

    internal static void Reset()
    {
        (ActiveChanged, SceneLoaded) = (null, null);
        foreach (var scene in Loaded.ToArray())
            Remove(scene);
        Empty(Persistent);
        changes.Clear();
        all.Add(Active = new(""));
    }

    private static SceneChange Enqueue(Func<Scene?> work)
    {
        var change = new SceneChange();
        changes.Enqueue(() => change.Complete(work()));
        return change;
    }

    private static Scene? LoadNow(string name, bool additive)
    {
        if (!builders.TryGetValue(name, out var builder))
        {
            Log.Warning($"There is no scene named {name}.");
            return null;
        }
        var (old, scene) = (Active, new Scene(name));
        if (!additive)
        {
            foreach (var other in Loaded.ToArray())
                Remove(other);
            Active = scene;
        }
        all.Add(loading = scene);
        // How long a build takes is measured, not simulated: it is what the speed figures report.
#pragma warning disable RS0030
        var start = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
        try
        {
            Life.Build(() => ((SceneBuilder)Activator.CreateInstance(builder)!).Fill(scene));
            Life.FinishBuild(scene.roots);
            Life.RunStarts();
        }
        catch (Exception exception)
        {
            Log.Error($"{name} could not be built: {exception}");
            Empty(scene);
            if (additive)
                all.Remove(scene);
            return null;
        }
        finally
        {
            loading = null;
        }
        scene.BuildTime = Stopwatch.GetElapsedTime(start);
        Log.Info($"Loaded {name} in {scene.BuildTime.TotalMilliseconds:0} ms");
        if (!additive)
            Announce(old, scene);
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
            Log.Guard(() => listener(scene));
        return scene;
    }

    private static Scene? UnloadNow(Scene scene)
    {
        if (!scene.IsLoaded || Loaded.Count() == 1)
            return null;
        Remove(scene);
        if (Active == scene)
            SetActive(all[^1]);
        return scene;
    }

    private static void Remove(Scene scene)
    {
        Empty(scene);
        all.Remove(scene);
    }

    private static void Empty(Scene scene)
    {
        while (scene.roots.Count > 0)
            scene.roots[0].DestroyNow();
    }

    private static void Announce(Scene old, Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(ActiveChanged))
            Log.Guard(() => listener(old, scene));
    }
}
