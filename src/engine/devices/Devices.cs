namespace Qelvora.Engine;

/// <summary>Runs what stands in for a phone's devices, once a frame after input.</summary>
internal static class Devices
{
    private static bool listening;

    public static void Run()
    {
        if (!listening)
        {
            Scenes.ActiveChanged += static (_, _) => HeldCards.SceneChanged();
            listening = true;
        }
        foreach (var path in Input.Dropped)
            HeldCards.Drop(path);
        HeldCards.Run();
        Gyroscope.Run();
        Cameras.Run();
        ArSession.Run();
    }

    public static void Reset()
    {
        listening = false;
        Cameras.Reset();
        HeldCards.Reset();
        Gyroscope.Reset();
        ArSession.ResetAll();
        ShareSheet.Reset();
        ScreenRipple.Reset();
    }
}
