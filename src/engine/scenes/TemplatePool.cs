namespace Qelvora.Engine;

/// <summary>
/// Copies of any number of templates, kept under one holder object named after the pool. A copy handed out again stands
/// where it is asked for, turned as asked, and at the scale its template gave it, however it was left.
/// </summary>
public sealed class TemplatePool
{
    private readonly Dictionary<Template, Stack<SceneObject>> idle = [];
    private readonly Dictionary<SceneObject, (Template Template, Vector3 Scale)> made = [];
    private readonly HashSet<SceneObject> spawned = [];

    public TemplatePool(string name) => Holder = new(name);

    /// <summary>Keeps the idle copies, and the spawned ones that were given no other parent.</summary>
    public SceneObject Holder { get; }

    public string Name => Holder.Name;

    /// <summary>Whether the holder is still there; a scene change may have taken it.</summary>
    public bool IsAlive => !Holder.IsDestroyed;

    public int SpawnedCount => spawned.Count;

    public SceneObject Spawn(
        Template template,
        Vector3 position,
        Quaternion? rotation = null,
        SceneObject? parent = null
    )
    {
        var stack = idle.TryGetValue(template, out var found) ? found : idle[template] = new();
        while (stack.TryPop(out var copy))
        {
            if (copy.IsDestroyed)
            {
                made.Remove(copy);
                continue;
            }
            copy.SetParent(parent ?? Holder, keepWorldPose: false);
            (copy.Position, copy.Rotation, copy.LocalScale) = (
                position,
                rotation ?? Quaternion.Identity,
                made[copy].Scale
            );
            spawned.Add(copy);
            copy.SetActive(true);
            return copy;
        }
        var fresh = template.Create(position, rotation ?? Quaternion.Identity, parent ?? Holder);
        made[fresh] = (template, fresh.LocalScale);
        spawned.Add(fresh);
        return fresh;
    }

    public bool IsSpawned(SceneObject copy) => spawned.Contains(copy);

    /// <summary>Puts a copy away for the next call. What the pool did not make is destroyed.</summary>
    public void Despawn(SceneObject copy)
    {
        if (copy.IsDestroyed || !spawned.Remove(copy))
        {
            if (!copy.IsDestroyed && !made.ContainsKey(copy))
                copy.Destroy();
            return;
        }
        copy.SetActive(false);
        copy.SetParent(Holder, keepWorldPose: false);
        idle[made[copy].Template].Push(copy);
    }

    public void DespawnAll()
    {
        foreach (var copy in spawned.ToArray())
            Despawn(copy);
    }

    /// <summary>Destroys the holder and every copy with it.</summary>
    public void Destroy()
    {
        foreach (var copy in spawned)
            if (!copy.IsDestroyed && !copy.IsWithin(Holder))
                copy.Destroy();
        spawned.Clear();
        idle.Clear();
        made.Clear();
        if (!Holder.IsDestroyed)
            Holder.Destroy();
    }
}
