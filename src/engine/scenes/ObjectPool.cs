/*
 * Reuses returned copies, the latest first, and has the template create a new one only when no
 * usable copy is idle.
 */
namespace Qelvora.Engine;

/// <summary>Hands out copies of a template and keeps returned ones, inactive, for the next call.</summary>
public sealed class ObjectPool(Template template, SceneObject? parent = null)
{
    private readonly Stack<SceneObject> idle = [];

    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null)
    {
        while (idle.TryPop(out var copy))
        {
            if (copy.IsDestroyed)
                continue;
            (copy.Position, copy.Rotation) = (position, rotation ?? copy.Rotation);
            copy.SetActive(true);
            return copy;
        }
        return template.Create(position, rotation, parent);
    }

    public void Despawn(SceneObject copy)
    {
        // Pushing a copy twice would let two Spawn calls hand out the same object.
        if (idle.Contains(copy))
            return;
        copy.SetActive(false);
        idle.Push(copy);
    }
}
