/*
 * Creates one action map for walking and one for selfies and keeps at most one of them enabled.
 * Both bind the camera actions, but only the player map has Move and Jump. InputManager subscribes
 * to the actions, and PlayerInputUI changes the map through SwitchMap.
 */
namespace Qelvora.Presence;

/// <summary>The keyboard's and mouse's bindings, in named maps of which one is live.</summary>
public sealed class PlayerInput : Component
{
    public const string PlayerMap = "Player";
    public const string SelfieMap = "Selfie";

    // One notch of the wheel does what a pinch of this many pixels would.
    private const float PinchPerNotch = 40f;

    private readonly Dictionary<string, ActionMap> maps = [];

    public string CurrentMap { get; private set; } = PlayerMap;

    /// <summary>
    /// Throws for an unknown name, and for the known ones until OnCreate has filled the dictionary.
    /// </summary>
    public ActionMap this[string map] => maps[map];

    public void SwitchMap(string map)
    {
        // An unknown name is not refused here: it matches no map, so Refresh turns both off.
        CurrentMap = map;
        Refresh();
    }

    protected override void OnCreate()
    {
        maps[PlayerMap] = BindCamera(Self.Add(new ActionMap { YieldsToPanels = true }));
        maps[PlayerMap].BindDirections("Move");
        maps[PlayerMap].BindButton("Jump", Key.Space);
        maps[SelfieMap] = BindCamera(Self.Add(new ActionMap { YieldsToPanels = true }));
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    private static ActionMap BindCamera(ActionMap map)
    {
        map.Bind("Look", static () => TouchManager.LookFor(Input.RightDrag));
        // Reports a press while a right drag is moving. InputManager negates it, so the camera is
        // unlocked just then.
        map.Bind("CamLock", static () => Input.RightDrag == default ? default : Vector2.UnitX);
        // One notch becomes 40 pixels of spread, and ZoomFor turns that into -20.
        map.Bind("Zoom", static () => new(TouchManager.ZoomFor(Input.Wheel * PinchPerNotch), 0f));
        return map;
    }

    private void Refresh()
    {
        foreach (var (name, map) in maps)
            map.Enabled = IsRunning && name == CurrentMap;
    }
}
