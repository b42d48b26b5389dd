namespace Qelvora.Engine;

public class Button : Control
{
    private static readonly Key[] ShortcutKeys = Enum.GetValues<Key>();

    /// <summary>Raised before any button's own actions.</summary>
    public static event Action<Button>? AnyClicked;

    public event Action? Clicked;

    /// <summary>Raised with true when it goes down and false when it comes up, for a button that is held.</summary>
    public event Action<bool>? Held;

    /// <summary>A key that clicks it while nothing covers it. Of several such buttons the topmost is clicked.</summary>
    public Key Shortcut { get; set; }

    /// <summary>The frame in which a key last clicked a button, so that others can leave that key alone.</summary>
    public static int LastShortcutFrame { get; private set; } = -1;

    public void Click() => OnClick();

    public void RemoveClickActions() => Clicked = null;

    internal static void PressShortcut()
    {
        foreach (var key in ShortcutKeys)
        {
            if (key == Key.None || !Input.KeyDown(key) || Topmost(key) is not { } button)
                continue;
            LastShortcutFrame = Time.Frame;
            button.Click();
        }
    }

    protected override void OnPress(Touch touch) => Held?.Invoke(true);

    protected override void OnRelease() => Held?.Invoke(false);

    protected override void OnClick()
    {
        AnyClicked?.Invoke(this);
        Clicked?.Invoke();
    }

    private static Button? Topmost(Key key) =>
        Canvas
            .Running.SelectMany(canvas => canvas.Self.GetAllInChildren<Button>())
            .LastOrDefault(button => button.Shortcut == key && button.Responds && UiEvents.CanReach(button.Self));
}
