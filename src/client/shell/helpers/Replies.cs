namespace Qelvora.Shell;

internal static class Replies
{
    /// <summary>Requests outlive their scene or panel; this drops a reply that comes after it has gone.</summary>
    public static Action<T> WhileAlive<T>(this Component owner, Action<T> take) =>
        reply =>
        {
            if (!owner.IsDestroyed)
                take(reply);
        };
}
