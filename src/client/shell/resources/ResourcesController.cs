/*
 * Turns a path, a template or a number into a placed copy, and into a component on that copy when
 * a type is given. Numbers are looked up in one static map, which fills on demand from the
 * attributes of the requested type. The overloads lead into one another down to the one that
 * copies a template, and a failed lookup logs a warning and gives null, so callers must check the
 * result.
 */
using System.Reflection;

namespace Qelvora.Shell;

/// <summary>Copies templates: at the origin of a parent, or without one far out of view. What is missing is logged.</summary>
public static class ResourcesController
{
    private const float OutOfView = 50000f;

    private static readonly Dictionary<ResourceIdentifier, string> resourceMapping = [];

    public static SceneObject? Create(string path, SceneObject? parent = null) =>
        Resources.Load<Template>(path) is { } template
            ? Create(template, parent)
            : Missing<SceneObject>(path + " is not found");

    public static SceneObject? Create(Template? template, SceneObject? parent = null)
    {
        if (template == null)
            return Missing<SceneObject>(" is Null");
        var copy = template.Create(parent);
        if (parent != null)
            (copy.LocalPosition, copy.LocalScale) = (Vector3.Zero, Vector3.One);
        else
            copy.SetLocalZ(OutOfView);
        return copy;
    }

    public static T? Create<T>(string path, SceneObject? parent = null)
        where T : Component
    {
        var copy = Create(path, parent);
        // The typed path route, which numbers also take, clears the rotation too; a copy made from
        // a template reference keeps its own.
        if (parent != null)
            copy?.LocalRotation = Quaternion.Identity;
        return ComponentOf<T>(copy, path);
    }

    public static T? Create<T>(Template? template, SceneObject? parent = null)
        where T : Component => ComponentOf<T>(Create(template, parent), template?.Name);

    public static T? Create<T>(ResourceIdentifier id, SceneObject? parent = null, bool tryToGetResourceInfo = true)
        where T : Component
    {
        // With the flag off, a number is found only if it is already in the map.
        if (tryToGetResourceInfo && !resourceMapping.ContainsKey(id))
            RegisterResourceInfo(typeof(T));
        return resourceMapping.TryGetValue(id, out var path)
            ? Create<T>(path, parent)
            : Missing<T>($"ResourceIdentifier: {id} ({typeof(T).Name}) is not existed");
    }

    public static T? CreateResourceInfoWithType<T>(ResourceIdentifier id, Type type, SceneObject? parent = null)
        where T : Component
    {
        if (!resourceMapping.ContainsKey(id))
            RegisterResourceInfo(type);
        // If the given type does not declare the number, this call still tries the attributes of
        // T.
        return Create<T>(id, parent);
    }

    public static ResourceInfoAttribute[] GetResourceInfos(Type type) =>
        [.. type.GetCustomAttributes<ResourceInfoAttribute>()];

    /// <summary>The first path entered for an identifier stays.</summary>
    public static void RegisterResourceInfo(Type type)
    {
        foreach (var info in GetResourceInfos(type))
            resourceMapping.TryAdd(info.ResourceID, info.ResourceAssetPath);
    }

    /// <summary>
    /// A null copy passes through without a second warning, since Create has already logged the
    /// cause.
    /// </summary>
    private static T? ComponentOf<T>(SceneObject? copy, string? name)
        where T : class => copy == null ? null : copy.Get<T>() ?? Missing<T>(name + " is not found");

    private static T? Missing<T>(string line)
        where T : class
    {
        Log.Warning(line);
        return null;
    }
}
