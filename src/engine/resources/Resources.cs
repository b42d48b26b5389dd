using System.Reflection;

namespace Qelvora.Engine;

/// <summary>
/// Names a built-in resource. On a static method that takes a <see cref="SceneObject"/> it declares a template; on a
/// static method without arguments or a static property, the value that it gives.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property, AllowMultiple = true)]
public sealed class ResourceAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Built-in templates, tables and texts by name. Each is made on first use and then kept.</summary>
public static class Resources
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<string, Lazy<object?>> entries = [];
    private static readonly Lazy<Dictionary<string, string>> textFiles = new(IndexTexts);

    public static IEnumerable<string> Names => entries.Keys;

    public static bool Exists(string name) => entries.ContainsKey(name);

    public static void Add(string name, Func<object?> make) => entries[name] = new(make);

    public static T? Load<T>(string name)
        where T : class => entries.GetValueOrDefault(name)?.Value as T;

    /// <summary>The text of a file under data/resources, named without its extension; none when there is no such file.</summary>
    public static string? Text(string name) =>
        textFiles.Value.TryGetValue(name, out var path) ? File.ReadAllText(path) : null;

    /// <summary>The names, without folder or extension, of the files under a folder of data/resources, in ordinal order.</summary>
    public static IReadOnlyList<string> TextsIn(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return
        [
            .. textFiles
                .Value.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))
                .Select(key => key[prefix.Length..])
                .Where(name => !name.Contains('/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    internal static void Register(Type type)
    {
        foreach (var member in type.GetMembers(Statics))
            if (member is MethodInfo or PropertyInfo && member.IsDefined(typeof(ResourceAttribute), false))
                foreach (var resource in member.GetCustomAttributes<ResourceAttribute>())
                    Add(
                        resource.Name,
                        () => Make(resource.Name, member as MethodInfo ?? ((PropertyInfo)member).GetMethod!)
                    );
    }

    private static object? Make(string name, MethodInfo method) =>
        method.GetParameters().Length == 0
            ? method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)
            : new Template(name[(name.LastIndexOf('/') + 1)..], method.CreateDelegate<Action<SceneObject>>());

    private static Dictionary<string, string> IndexTexts()
    {
        var folder = DataFolder.PathOf("resources");
        return (
            Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : []
        ).ToDictionary(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'));
    }
}
