using System.Reflection;
using Qelvora.Shell;

namespace Qelvora.Presence;

/// <summary>
/// Marks a static method, <c>static void Fit(SceneObject avatar)</c>, that gives the own avatar a part it needs in one
/// scene, such as what carries it through see-through portals. The room calls it as the avatar spawns there, and knows
/// nothing of the feature.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class OwnAvatarPartAttribute(string scene) : Attribute
{
    public string Scene => scene;

    private static readonly Lazy<ILookup<string, Action<SceneObject>>> parts = new(() =>
        Declared
            .Marked<OwnAvatarPartAttribute>()
            .ToLookup(
                found => found.Mark.Scene,
                found => ((MethodInfo)found.Member).CreateDelegate<Action<SceneObject>>()
            )
    );

    /// <summary>Fits the own avatar out for the scene it spawns in.</summary>
    public static void Fit(SceneObject avatar, string scene)
    {
        foreach (var fit in parts.Value[scene])
            fit(avatar);
    }
}
