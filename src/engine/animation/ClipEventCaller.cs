/*
 * Turns a clip event into calls on the components beside the animator, searching by reflection
 * once per component and name and keeping the delegate.
 */
using System.Reflection;

namespace Qelvora.Engine;

/// <summary>Finds the methods that clip events name on one object, once for each name.</summary>
internal sealed class ClipEventCaller(SceneObject target)
{
    private readonly Dictionary<(Component, string), Delegate?> methods = [];

    public void Raise(in ClipEvent raised)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            var key = (target.Components[i], raised.Name);
            // A miss is stored as null too, so a component without the method is not searched
            // again.
            if (!methods.TryGetValue(key, out var method))
                methods[key] = method = Find(key.Item1, raised.Name);
            if (method is Action<int> withArgument)
                withArgument(raised.Argument);
            else if (method is Action plain)
                plain();
        }
    }

    private static Delegate? Find(Component receiver, string name)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public;
        var type = receiver.GetType();
        // The int overload wins over the plain one, and the method must return void or
        // CreateDelegate throws.
        return (Delegate?)type.GetMethod(name, Flags, [typeof(int)])?.CreateDelegate<Action<int>>(receiver)
            ?? type.GetMethod(name, Flags, [])?.CreateDelegate<Action>(receiver);
    }
}
