/*
 * Lends out idle copies, the last returned first, and makes a new one when none is idle. Each copy
 * is tagged with its pool, and ReturnObject compares that tag before taking it back.
 */
namespace Qelvora.Shell;

/// <summary>Keeps idle copies of a template under a container. It switches none of them on or off.</summary>
public sealed class SimpleObjectPooling : Component
{
    /// <summary>The container; the children that it starts with are adopted.</summary>
    public required SceneObject pool;
    public required Template pooledObj;

    private Stack<SceneObject> PoolStack => field ??= new(pool.Children.Select(Adopt));

    public void InitObject(int amount)
    {
        // PoolStack is evaluated before the copy is made under the container, so its first use
        // cannot also adopt the new copy as an existing child.
        for (var made = 0; made < amount; made++)
            PoolStack.Push(Adopt(pooledObj.Create(pool)));
    }

    public SceneObject GetObject(SceneObject? parent)
    {
        var copy = PoolStack.TryPop(out var idle) ? idle : Adopt(pooledObj.Create(Self.Position));
        copy.SetParent(parent);
        return copy;
    }

    public T? GetObject<T>(SceneObject? parent)
        where T : class => GetObject(parent).Get<T>();

    public void ReturnObject(SceneObject copy, bool movePosition)
    {
        if (copy.Get<PooledObject>()?.pool != this)
        {
            Log.Warning($"[Error] - trying to return {copy.Name} to the wrong pool!");
            return;
        }
        // A copy stacked twice would be handed to two callers at once.
        if (PoolStack.Contains(copy))
            return;
        copy.SetParent(pool);
        if (movePosition)
            copy.LocalPosition = Vector3.Zero;
        PoolStack.Push(copy);
    }

    protected override void OnCreate() => _ = PoolStack;

    private SceneObject Adopt(SceneObject copy) => copy.Add(new PooledObject { pool = this }).Self;
}
