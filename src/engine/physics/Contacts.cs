namespace Qelvora.Engine;

/// <summary>Hands a contact to the components that hear of it.</summary>
internal static class Contacts
{
    /// <summary>Tells the collider's object and, where that is another, the object of its body.</summary>
    public static void Tell<T>(
        Component collider,
        Component? body,
        ContactPhase phase,
        T news,
        Action<Component, ContactPhase, T> step
    )
    {
        Tell(collider.Self, phase, news, step);
        if (body is not null && !ReferenceEquals(body.Self, collider.Self))
            Tell(body.Self, phase, news, step);
    }

    private static void Tell<T>(
        SceneObject listener,
        ContactPhase phase,
        T news,
        Action<Component, ContactPhase, T> step
    )
    {
        for (var i = 0; i < listener.components.Count && listener.ActiveInHierarchy; i++)
        {
            var component = listener.components[i];
            try
            {
                step(component, phase, news);
            }
            catch (Exception exception)
            {
                Log.Error($"{component}: {exception}");
            }
        }
    }
}
