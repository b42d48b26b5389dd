namespace Qelvora.Engine;

/// <summary>A recipe for an object tree. Creation steps run once the whole copy stands in its place.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    public SceneObject Create(SceneObject? parent = null) => Make(parent, null);

    /// <summary>Makes a copy at a pose in the world.</summary>
    public SceneObject Create(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Make(parent, copy => (copy.Position, copy.Rotation) = (position, rotation ?? copy.Rotation));

    private SceneObject Make(SceneObject? parent, Action<SceneObject>? place)
    {
        var copy = new SceneObject(name + "(Clone)", parent);
        Life.Build(() => build(copy));
        place?.Invoke(copy);
        Life.FinishBuild(copy);
        return copy;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>, which making a copy returns.</summary>
public sealed class Template<T>(string name, Action<SceneObject> build) : Template(name, build)
    where T : Component
{
    public new T Create(SceneObject? parent = null) => base.Create(parent).Require<T>();

    public new T Create(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        base.Create(position, rotation, parent).Require<T>();
}
