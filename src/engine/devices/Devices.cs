/*
 * Turns dropped files into held cards, then steps cards, gyroscope, cameras and AR in that order,
 * so cameras are polled after this frame's card speeds are set.
 */
namespace Qelvora.Engine;

/// <summary>Runs what stands in for a phone's devices, once a frame after input.</summary>
internal static class Devices
{
    private static bool listening;

    public static void Run()
    {
        // Subscribes on the first run only; Reset clears the flag, so the next run subscribes
        // again.
        if (!listening)
        {
            Scenes.ActiveChanged += static (_, _) => HeldCards.SceneChanged();
            listening = true;
        }
        foreach (var path in Input.Dropped)
            if (Cameras.VirtualPlaying)
                HeldCards.Drop(path);
            else
                Log.Info($"{Path.GetFileName(path)} was dropped while no camera was open to hold it up to.");
        HeldCards.Run();
        Gyroscope.Run();
        Cameras.Run();
        ArSession.Run();
    }

    public static void Reset()
    {
        listening = false;
        // Stopping feeds can change HeldCards.Facing, so the cards are reset after the cameras.
        Cameras.Reset();
        HeldCards.Reset();
        Gyroscope.Reset();
        ArSession.ResetAll();
        ShareSheet.Reset();
        ScreenRipple.Reset();
    }
}
