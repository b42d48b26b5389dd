namespace Qelvora.Engine;

/// <summary>A load or unload that happens at the start of the next frame. A routine can wait for it.</summary>
public sealed class SceneChange : IWaitable
{
    public bool IsDone { get; private set; }
    public bool Succeeded => Scene != null;

    /// <summary>The scene that was loaded or unloaded; none after a failure.</summary>
    public Scene? Scene { get; private set; }

    public event Action<SceneChange>? Completed;

    internal void Complete(Scene? scene)
    {
        (Scene, IsDone) = (scene, true);
        Log.Guard(() => Completed?.Invoke(this));
    }
}
