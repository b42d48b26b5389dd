namespace Qelvora.Scripting;

/// <summary>Marks a figure that catches the player; the script tells its monsters apart by number.</summary>
public sealed class MonsterComponent : Component
{
    public int monsterId;
}

/// <summary>Marks a way out of the course; the script reads what kind it is.</summary>
public sealed class PortalComponent : Component
{
    public string portalType = "return";
}

/// <summary>Gives an object a kind and the data its script sets it up from.</summary>
public sealed class LogicEntityTagger : Component
{
    public string EntityType = "";
    public string InitData = "";
}

/// <summary>Gives an object a kind that scripts read, for example to tell what the ball ran into.</summary>
public sealed class PropertiesComponent : Component
{
    public string EntityType = "";
}

/// <summary>
/// The script's view of the tags in its own scene, by object name. Several objects may share a name, a prop and the
/// zone in it for example: the first that carries the tag counts. A tag on a parent counts for its parts, such as a
/// collider on a child. A name with no tagged object in the scene gives nil.
/// </summary>
public static class ScriptEntities
{
    public const string Group = "entity";

    public static void Expose(LuaSandbox lua, Func<Scene?> scene)
    {
        lua.Expose(Group, "monster", call => call.Return(Find<MonsterComponent>(scene(), call.NeedText(1))?.monsterId));
        lua.Expose(Group, "portal", call => call.Return(Find<PortalComponent>(scene(), call.NeedText(1))?.portalType));
        lua.Expose(
            Group,
            "initData",
            call => call.Return(Find<LogicEntityTagger>(scene(), call.NeedText(1))?.InitData)
        );
        lua.Expose(Group, "kind", call => call.Return(Kind(scene(), call.NeedText(1))));
        lua.Expose(Group, "tagged", call => call.Return([.. Tagged(scene(), call.NeedText(1))]));
    }

    public static string? Kind(Scene? scene, string name) =>
        Find<PropertiesComponent>(scene, name)?.EntityType ?? Find<LogicEntityTagger>(scene, name)?.EntityType;

    /// <summary>The names of the scene's objects tagged with that kind, in the order of the scene.</summary>
    public static IEnumerable<string> Tagged(Scene? scene, string entityType) =>
        Objects(scene).Where(o => o.Get<LogicEntityTagger>()?.EntityType == entityType).Select(o => o.Name).Distinct();

    /// <summary>The tag on the first object of that name that has one, on itself or a parent.</summary>
    public static T? Find<T>(Scene? scene, string name)
        where T : Component =>
        Objects(scene).Where(o => o.Name == name).Select(TagOf<T>).FirstOrDefault(found => found != null);

    private static T? TagOf<T>(SceneObject? at)
        where T : Component
    {
        for (; at != null; at = at.Parent)
            if (at.Get<T>() is { } found)
                return found;
        return null;
    }

    private static IEnumerable<SceneObject> Objects(Scene? scene) =>
        scene == null
            ? []
            : scene.Roots.Where(root => root.ActiveSelf && !root.IsDestroyed).SelectMany(root => root.Tree(false));
}
