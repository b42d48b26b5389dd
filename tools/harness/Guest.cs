using System.Collections.Concurrent;

namespace Qelvora.Harness;

/// <summary>
/// A person at a device. They act through pointer and key events that pass hit-testing, and read what the screen
/// shows. An error that the client logs ends the journey.
/// </summary>
public sealed class Guest
{
    /// <summary>Seconds of game time that a guest waits for something.</summary>
    public const float Patience = 20f;

    private static readonly ConcurrentStack<ClientContext> spareContexts = [];

    private readonly ClientContext? context;
    private readonly ConcurrentQueue<string> log = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly List<string> expectedErrors = [];
    private readonly string language;

    internal Guest(
        Playground world,
        string name,
        string language,
        bool inThisWindow,
        int port,
        IReadOnlyDictionary<string, string>? own = null
    )
    {
        (World, Name, this.language) = (world, name, language);
        context =
            inThisWindow ? null
            : world.ReusesClients && spareContexts.TryPop(out var spare) ? spare
            : new();
        var settings = new Dictionary<string, string?>
        {
            ["HOME"] = world.Home,
            ["PROFILE"] = name,
            ["HOST"] = "127.0.0.1",
            ["PORT"] = port.ToString(),
            ["LANGUAGE"] = language,
        };
        foreach (var (key, value) in own ?? new Dictionary<string, string>())
            settings[key] = value;
        var (lines, faults, ticks) = (log, errors, world.Clock.Ticks);
        Do(() => Device.Boot(settings, new SteppedClock(ticks), lines, faults));
    }

    public Playground World { get; }
    public string Name { get; }
    public IEnumerable<string> Logged => log;
    public string Scene => Read(() => Scenes.Active.Name);

    /// <summary>Every text that is drawn now.</summary>
    public string[] Texts => Read(() => Device.Texts().Select(shown => shown.Text).ToArray());

    /// <summary>Every text that is drawn now, after a tab, behind the path of the object that holds it.</summary>
    public string[] TextsWithHolders =>
        Read(() => Device.Texts().Select(shown => $"{Holders(shown.Holder)}\t{shown.Text}").ToArray());

    /// <summary>
    /// Evaluates a lambda inside this guest's client, where its managers and scenes are. Values, records and arrays
    /// cross in both directions as copies; objects of the game and of the harness do not.
    /// </summary>
    public T Read<T>(Func<T> read) => context == null ? read() : (T)context.Run(read)!;

    /// <summary>Runs a lambda inside the client, to arrange what no player could; see <see cref="Read"/>.</summary>
    public void Do(Action action)
    {
        if (context == null)
            action();
        else
            context.Run(action);
    }

    public void Wait(float seconds) => World.Wait(seconds);

    /// <summary>Steps until a condition, which is evaluated inside the client, holds.</summary>
    public void Until(string what, Func<bool> inside, float seconds = Patience) =>
        Expect(what, () => Read(inside), seconds);

    /// <summary>Steps until a condition, which is evaluated out here, holds.</summary>
    public void Expect(string what, Func<bool> condition, float seconds = Patience)
    {
        if (!World.StepUntil(condition, seconds))
            throw Failure($"waited in vain for: {what}");
    }

    /// <summary>Whether a text, or a term's text, is part of something drawn now.</summary>
    public bool Shows(string text) =>
        Read(() => Device.Texts().Any(shown => shown.Text.Contains(Device.Resolve(text))));

    public void Sees(string text, float seconds = Patience) =>
        Expect($"the text \"{text}\"", () => Shows(text), seconds);

    public void StopsSeeing(string text, float seconds = Patience) =>
        Expect($"the text \"{text}\" to go", () => !Shows(text), seconds);

    /// <summary>The text of the last drawn label on an object of that name.</summary>
    public string? TextOf(string name) =>
        Read(() => Device.Texts().LastOrDefault(shown => shown.Holder.Name == name).Text);

    public bool CanClick(string name, string? beside = null) => Read(() => Device.Aim(name, beside)) != null;

    /// <summary>
    /// Clicks the control of that name, term or text, once it stands still and nothing covers it, scrolling to it if need
    /// be. <paramref name="beside"/> picks, among several, the one nearest to a text, such as in a list's row.
    /// </summary>
    public void Click(string name, string? beside = null) => ClickAt(Find(name, beside));

    /// <summary>The screen pixel of a control; see <see cref="Click"/>.</summary>
    public Vector2 Find(string name, string? beside = null)
    {
        var last = new Vector2(float.NaN);
        Expect(
            $"a control \"{name}\" to click",
            () =>
            {
                if (Read(() => Device.Aim(name, beside)) is not var (point, wheel))
                    return false;
                if (wheel != 0f)
                    TurnWheel(wheel, point);
                (var before, last) = (last, point);
                return wheel == 0f && Vector2.Distance(before, point) < 1f;
            }
        );
        return last;
    }

    /// <summary>Where a point of the world is on the screen, through the main camera.</summary>
    public Vector2 OnScreen(Vector3 point) =>
        Read(() =>
            Camera.Main is { } camera
                ? new Vector2(camera.WorldToScreen(point).X, camera.WorldToScreen(point).Y)
                : default
        );

    /// <summary>Points are screen pixels from the lower left.</summary>
    public void ClickAt(Vector2 point)
    {
        Mouse(InputKind.MouseDown, point);
        Mouse(InputKind.MouseUp, point);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Mouse(InputKind.MouseDown, from);
        var frames = Math.Max((int)(seconds / Playground.FrameSeconds), 1);
        for (var frame = 1; frame <= frames; frame++)
            Mouse(InputKind.MouseMove, Vector2.Lerp(from, to, frame / (float)frames));
        Mouse(InputKind.MouseUp, to);
    }

    public void LongPress(string name)
    {
        var point = Find(name);
        Mouse(InputKind.MouseDown, point);
        Wait(0.8f);
        Mouse(InputKind.MouseUp, point);
    }

    /// <summary>One mouse event and the frame that takes it.</summary>
    public void Mouse(InputKind kind, Vector2 point)
    {
        Do(() => Input.Send(new(kind, Screen.ToWindow(point))));
        World.Step();
    }

    public void TurnWheel(float notches, Vector2? at = null)
    {
        Do(() => Input.Send(new(InputKind.MouseMove, Screen.ToWindow(at ?? Screen.Size / 2f))));
        Send(new(InputKind.Wheel, new(0, notches)));
        World.Step();
    }

    /// <summary>Queues an event without stepping, such as a key that stays down.</summary>
    public void Send(InputEvent input) => Do(() => Input.Send(input));

    public void Press(Key key, float seconds = Playground.FrameSeconds)
    {
        Send(new(InputKind.KeyDown, Key: key));
        Wait(seconds);
        Send(new(InputKind.KeyUp, Key: key));
        World.Step();
    }

    public void Type(string text)
    {
        Send(new(InputKind.Text, Text: text));
        World.Step();
    }

    /// <summary>Clicks a text field and replaces what it holds.</summary>
    public void Fill(string field, string text)
    {
        Click(field);
        Send(new(InputKind.KeyDown, Key: Key.Control));
        Press(Key.A);
        Send(new(InputKind.KeyUp, Key: Key.Control));
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>From now on, a logged error that holds this text does not end the journey.</summary>
    public void Tolerate(string error) => expectedErrors.Add(error);

    /// <summary>Closes the application. What the device stored stays.</summary>
    public void Quit()
    {
        World.Forget(this);
        Do(Device.ShutDown);
        if (World.ReusesClients && context != null)
            spareContexts.Push(context);
    }

    public Guest Restart()
    {
        Quit();
        return World.Launch(Name, language, context == null);
    }

    /// <summary>An exception that says what the guest saw, with a picture of the screen's panels.</summary>
    public JourneyException Failure(string what)
    {
        var picture = Path.Combine(Path.GetTempPath(), $"qelvora-{Name}-{Guid.NewGuid():N}.png");
        Do(() => File.WriteAllBytes(picture, Graphics.CaptureScreen().Encode().ToArray()));
        return new(
            $"{Name}, in {Scene}, {what}\nScreen: {picture}\nTexts: {string.Join(" | ", Texts.Distinct().Take(60))}\n"
                + $"Log:\n  {string.Join("\n  ", Notable().Concat(log.TakeLast(8)).Select(line => line[..Math.Min(line.Length, 200)]))}"
        );
    }

    // A lost link explains most journeys that wait in vain, and it is often logged long before the wait ends.
    private IEnumerable<string> Notable() =>
        log.Where(line => LinkEvents.Any(line.StartsWith)).TakeLast(4).Select(line => $"(earlier) {line}");

    private static readonly string[] LinkEvents = ["Connect failed", "OnDisconnectedFromServer"];

    internal void Frame()
    {
        Do(static () =>
        {
            SpinWait.SpinUntil(static () => MainThread.Pending == 0, TimeSpan.FromSeconds(Playground.FrameSeconds));
            Device.Frame(Playground.FrameSeconds);
        });
        while (errors.TryDequeue(out var error))
            if (!expectedErrors.Exists(error.Contains))
                throw Failure($"logged an error: {error}");
    }

    private static string Holders(SceneObject holder) =>
        holder.Parent is { } parent ? $"{Holders(parent)}/{holder.Name}" : holder.Name;
}
