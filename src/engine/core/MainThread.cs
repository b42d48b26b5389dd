using System.Collections.Concurrent;

namespace Qelvora.Engine;

/// <summary>The way back from other threads: posted work runs in order at the start of the next frame.</summary>
public static class MainThread
{
    private static ConcurrentQueue<Action> posted = new();
    private static int pending;

    /// <summary>Awaited tasks that have not ended. A stepped clock lets them end before it runs ahead.</summary>
    public static int Pending => Volatile.Read(ref pending);

    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Calls <paramref name="ended"/> on the main thread once the task has ended, however it ended.</summary>
    public static void Await<TTask>(TTask task, Action<TTask> ended)
        where TTask : Task
    {
        var queue = posted;
        Interlocked.Increment(ref pending);
        task.ContinueWith(
            _ =>
            {
                queue.Enqueue(() => ended(task));
                Interlocked.Decrement(ref pending);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }

    /// <summary>Lets a task run on; should it fail, the failure is raised on the main thread, where it is logged.</summary>
    public static void Await(Task task) => Await(task, static ended => ended.GetAwaiter().GetResult());

    internal static void Drain()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    // Tasks still in flight answer into the old queue, which nobody reads.
    internal static void Reset() => posted = new();
}
