using System.Collections;

namespace Qelvora.Shell;

/// <summary>Runs one action after some game time, across scene changes, and then goes away.</summary>
public sealed class CoroutineReceiver : Component
{
    private static int id;

    public static CoroutineReceiver Register(Action action, float delay)
    {
        var receiver = new SceneObject($"CoroutineReceiver_{++id}").Add(new CoroutineReceiver());
        receiver.Setup(action, delay);
        return receiver;
    }

    public void Setup(Action action, float delay)
    {
        Self.KeepAcrossScenes();
        RunAfter(action, delay);
    }

    /// <summary>Of several actions on one receiver only the first that comes due runs.</summary>
    public void RunAfter(Action action, float delay) => StartRoutine(Run(action, delay));

    public void Kill()
    {
        StopAllRoutines();
        Self.Destroy();
    }

    private IEnumerator Run(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        Log.Guard(action);
        Kill();
    }
}
