using System.Reflection;

namespace Qelvora.Engine;

/// <summary>The frame. A host calls <see cref="Step"/>, draws if it can, then calls <see cref="EndFrame"/>.</summary>
public static class Runtime
{
    private static double unsimulated;

    /// <summary>Frames a second that the window aims for; 0 or less means no cap.</summary>
    public static int TargetFrameRate { get; set; } = 60;
    public static bool QuitRequested { get; private set; }

    /// <summary>Raised by <see cref="Reset"/>, so that process-wide state outside any scene can be dropped.</summary>
    public static event Action? Resetting;

    /// <summary>Finds the scenes and resources that an assembly declares.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            Scenes.Register(type);
            Resources.Register(type);
        }
    }

    /// <summary>Loads fonts, terms and the SVG reader on other threads. Wait for it before the first frame.</summary>
    public static Task WarmUp() =>
        Task.WhenAll(
            Task.Run(() => new TextLayout().Set("A語", 30f, bold: true, rich: false, maxWidth: 100f)),
            Task.Run(() => Localization.Has("")),
            Task.Run(() => Pictures.Get("icons/close").Rasterize(1, 1).Dispose())
        );

    public static void Quit() => QuitRequested = true;

    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        UiEvents.Run();
        MainThread.Drain();
        Devices.Run();
        Scenes.RunLoads();
        Life.RunStarts();
        RunFixedSteps();
        Life.Run(Hook.Update);
        Timers.Run();
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Run();
        Life.Run(Hook.Animate);
        Life.Run(Hook.LateUpdate);
        Canvas.LayOutAll();
    }

    public static void EndFrame()
    {
        Routines.Resume(RoutinePhase.EndOfFrame);
        Life.RunDestruction();
    }

    /// <summary>Destroys every object, the persistent ones too, and returns the engine to its first state.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        Life.Reset();
        Physics.Reset();
        Physics2D.Reset();
        Routines.Reset();
        Timers.Reset();
        Tweens.Reset();
        MainThread.Reset();
        Input.Reset();
        UiEvents.Reset();
        Screen.Orientation = ScreenOrientation.Landscape;
        Time.Reset();
        Devices.Reset();
        (unsimulated, QuitRequested) = (0, false);
        Resetting?.Invoke();
    }

    private static void RunFixedSteps()
    {
        unsimulated += Time.Delta;
        Time.InFixedStep = true;
        for (; unsimulated >= Time.FixedDelta - 1e-6; unsimulated -= Time.FixedDelta)
        {
            Life.Run(Hook.FixedUpdate);
            Physics.Step();
            Physics2D.Step();
            Routines.Resume(RoutinePhase.FixedStep);
        }
        Time.InFixedStep = false;
    }
}
