/*
 * Gives each test a reset runtime, a fixed random seed and window size, and a temporary home
 * directory, and lets it advance frames by hand. The engine's state is static, which is why tests
 * in this assembly may not run in parallel. The constructor prepares that state and starts
 * recording log lines; derived constructors then build on it. Dispose tears it down and only then
 * judges the recorded errors.
 */
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Qelvora.Tests;

/// <summary>A fresh engine and device with a stepped clock. A logged error that the test did not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1f / 30f;

    private readonly List<string> errors = [];

    static EngineTest()
    {
        Harness.PrivateDisplay.EnsureOne();
        Runtime.Register(System.Reflection.Assembly.Load("Qelvora.Client"));
        Runtime.Register(typeof(EngineTest).Assembly);
    }

    protected EngineTest()
    {
        UseSettings();
        Runtime.Reset();
        Rng.Source = new(1);
        Screen.WindowSize = new(1280, 720);
        // The event is static, so Dispose must unsubscribe, or this instance would go on recording
        // the lines of later tests.
        Log.Written += Record;
    }

    protected string Home { get; } = Directory.CreateTempSubdirectory("qelvora-test-").FullName;
    protected List<string> Logged { get; } = [];

    public virtual void Dispose()
    {
        // Resetting while still subscribed makes errors logged during teardown count. The
        // assertion comes last so that a failing test still removes its directory.
        Runtime.Reset();
        Log.Written -= Record;
        Directory.Delete(Home, recursive: true);
        Assert.True(errors.Count == 0, "Errors were logged:\n" + string.Join('\n', errors));
    }

    protected static T Make<T>(T component, SceneObject? parent = null)
        where T : Component => new SceneObject(typeof(T).Name, parent).Add(component);

    protected static void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(seconds);
            Runtime.EndFrame();
        }
    }

    /// <summary>
    /// Rounds to whole frames: 1.5 s gives 45, while 0.01 s gives none.
    /// </summary>
    protected static void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until something holds, letting work on other threads end on the way.</summary>
    protected static void StepUntil(Func<bool> condition, float seconds = 30f)
    {
        // A condition that already holds costs no frame. The limit counts stepped time, not real
        // time: 30 s is about 900 frames, each preceded by a wait of up to 50 ms for the main
        // thread's queue to empty.
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame * FrameSeconds < seconds, $"It did not happen within {seconds} s.");
            SpinWait.SpinUntil(() => MainThread.Pending == 0, 50);
            Step();
        }
    }

    protected void UseSettings(params (string Key, string Value)[] values)
    {
        // Starts from these two defaults on each call, so values given to an earlier call must be
        // passed again.
        var all = new Dictionary<string, string?> { ["HOME"] = Home, ["LANGUAGE"] = "en" };
        foreach (var (key, value) in values)
            all[key] = value;
        Settings.Load(all);
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        var taken = errors.ToArray();
        errors.Clear();
        return taken;
    }

    private void Record(LogLevel level, string text)
    {
        lock (Logged)
        {
            Logged.Add(text);
            if (level == LogLevel.Error)
                errors.Add(text);
        }
    }
}
