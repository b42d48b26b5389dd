/*
 * Drives one client from within and answers questions about its screen. Boot must come first, then
 * Frame for each step, and ShutDown before the same copy of the client boots again. For a click,
 * Aim asks Controls for candidates, which reads Texts to match labels and uses Kinship to choose
 * among rows. The static state belongs to the copy of the assembly in which the code runs.
 */
using System.Collections.Concurrent;

namespace Qelvora.Harness;

/// <summary>What the harness runs inside a client: its start, its frames and what its screen shows.</summary>
internal static class Device
{
    /// <summary>
    /// Kept so that ShutDown can remove the very delegate that Boot added.
    /// </summary>
    private static Action<LogLevel, string>? listener;

    public static void Boot(
        Dictionary<string, string?> settings,
        TimeProvider clock,
        ConcurrentQueue<string> log,
        ConcurrentQueue<string> errors
    )
    {
        // Settings, clock, random seed and log listener are in place before the first scene loads,
        // so that it starts with them and its errors are caught. The fixed seed repeats the same
        // random sequence at each boot.
        Settings.Load(settings);
        Runtime.Register(typeof(Art.Theme).Assembly);
        Time.Clock = clock;
        Rng.Source = new(1);
        Log.Written += listener = (level, text) =>
        {
            log.Enqueue(text);
            if (level == LogLevel.Error)
                errors.Enqueue(text);
        };
        Scenes.Load("BootScene");
    }

    public static void ShutDown()
    {
        // The listener goes last, so what the reset logs still reaches the queues.
        Runtime.Reset();
        Log.Written -= listener;
    }

    public static void Frame(float seconds)
    {
        Runtime.Step(seconds);
        Runtime.EndFrame();
    }

    /// <summary>The texts of labels and fields that are drawn now, on the screen or in the world.</summary>
    public static IEnumerable<(SceneObject Holder, string Text)> Texts() =>
        SceneObject
            .FindAll<Component>()
            .Where(component => component.IsRunning)
            .Select(component =>
                (
                    component.Self,
                    Text: component switch
                    {
                        Label { Alpha: > 0f } label => label.Text,
                        TextField field => field.Shown,
                        WorldText sign => sign.Term == null ? sign.Text : Localization.Get(sign.Term),
                        _ => "",
                    }
                )
            )
            .Where(shown => shown.Text.Length > 0 && !IsFaded(shown.Self));

    /// <summary>The text of a term, or the text itself if it is none.</summary>
    public static string Resolve(string textOrTerm) => Localization.Find(textOrTerm) ?? textOrTerm;

    /// <summary>The controls of that name, or else those that show that text or term, topmost first.</summary>
    public static IEnumerable<SceneObject> Controls(string name, string? beside)
    {
        var text = Resolve(name);
        var named = SceneObject
            .FindAll<IPointerHandler>()
            .Select(handler => ((Component)handler).Self)
            .Where(self => self.Name == name);
        // A label rarely takes the press itself, so the search climbs from its holder to an object
        // that handles one.
        var labelled = Texts()
            .Where(shown => shown.Text == text)
            .Select(shown => (shown.Holder.GetInParents<IPressHandler>() as Component)?.Self)
            .OfType<SceneObject>();
        // Matches by name come before matches by text, and a control found both ways counts once.
        // An object without a Control stays in, since only an explicit false excludes it.
        var found = named
            .Reverse()
            .Concat(labelled.Reverse())
            .Distinct()
            .Where(self => self.Get<Control>()?.Responds != false);
        if (beside == null)
            return found;
        var neighbours = Texts()
            .Where(shown => shown.Text.Contains(Resolve(beside)))
            .Select(shown => shown.Holder)
            .ToList();
        // Keeps all controls that tie for the nearest, still in order. If none shares an ancestor
        // with the text, MinBy gives null and the result is empty.
        return found
                .GroupBy(control => Kinship(control, neighbours))
                .Where(group => group.Key < int.MaxValue)
                .MinBy(group => group.Key)
            ?? Enumerable.Empty<SceneObject>();
    }

    /// <summary>Where to press for a control; or where to turn the wheel, and which way, to bring it into view.</summary>
    public static (Vector2 Point, float Wheel)? Aim(string name, string? beside)
    {
        var controls = Controls(name, beside).ToList();
        // A wheel of zero tells the caller that the point can be pressed now.
        if (controls.Find(UiEvents.CanReach) is { } reachable)
            return (UiEvents.ScreenCenter(reachable), 0f);
        // Nothing can be reached, so look for a control inside a list that can itself be reached
        // and scrolled.
        foreach (var control in controls)
        {
            if (control.Parent?.GetInParents<ScrollView>() is not { } list || !UiEvents.CanReach(list.Self))
                continue;
            var offset = UiEvents.ScreenCenter(control) - UiEvents.ScreenCenter(list.Self);
            // Only the direction is worked out, so the caller must turn and ask again. In a
            // vertical list, a control 120 pixels below the centre has an offset of -120 and gives
            // -0.5.
            return (UiEvents.ScreenCenter(list.Self), MathF.Sign(list.Horizontal ? -offset.X : offset.Y) * 0.5f);
        }
        return null;
    }

    /// <summary>
    /// Counts the steps up from a control to the first object that also holds a neighbour. With the
    /// text in the same row as a button, that button scores 1 at the row; buttons of other rows
    /// score 2 at the list.
    /// </summary>
    private static int Kinship(SceneObject control, List<SceneObject> neighbours)
    {
        var steps = 0;
        for (var above = control; above != null; above = above.Parent, steps++)
            if (neighbours.Exists(neighbour => neighbour.IsWithin(above)))
                return steps;
        return int.MaxValue;
    }

    /// <summary>
    /// Fading is inherited, so one transparent group or zero-width ancestor hides everything below
    /// it. The climb ends at the root, which has no parent.
    /// </summary>
    private static bool IsFaded(SceneObject? self) =>
        self != null && (self.Get<UiGroup>() is { Alpha: <= 0f } || self.LocalScale.X == 0f || IsFaded(self.Parent));
}
