namespace Qelvora.Engine;

/// <summary>A named thing the player can do, and the keys bound to it.</summary>
public sealed class InputAction(string name, Func<Vector2> read)
{
    public string Name => name;
    public Vector2 Value { get; private set; }
    public bool IsPressed => Value != Vector2.Zero;

    /// <summary>Raised when the value changes, also back to zero.</summary>
    public event Action<InputAction>? Changed;

    internal void Poll(bool enabled, bool yieldsToPanels)
    {
        var value = enabled ? read() : Vector2.Zero;
        if (yieldsToPanels && value != Vector2.Zero && UiEvents.CoversScreen)
            value = Vector2.Zero;
        if (value == Value)
            return;
        Value = value;
        Changed?.Invoke(this);
    }
}

/// <summary>A set of actions, read once a frame. Disabling it lets go of all of them, so no key stays stuck.</summary>
public sealed class ActionMap : Component
{
    private readonly List<InputAction> actions = [];

    /// <summary>Whether the actions rest while a modal panel is open, whose keys and wheel they would otherwise share.</summary>
    public bool YieldsToPanels { get; init; }

    public InputAction this[string name] => actions.First(action => action.Name == name);

    public InputAction Bind(string name, Func<Vector2> read)
    {
        actions.Add(new(name, read));
        return actions[^1];
    }

    public InputAction BindButton(string name, params Key[] keys) =>
        Bind(name, () => Array.Exists(keys, Input.KeyHeld) ? Vector2.UnitX : Vector2.Zero);

    /// <summary>WASD and the arrows as a direction of length 1.</summary>
    public InputAction BindDirections(string name) =>
        Bind(
            name,
            () =>
                new Vector2(
                    Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
                    Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
                ).Normalized
        );

    protected override void OnUpdate() => Poll(true);

    protected override void OnDisable() => Poll(false);

    private static float Held(Key key, Key other) => Input.KeyHeld(key) || Input.KeyHeld(other) ? 1f : 0f;

    private void Poll(bool enabled)
    {
        foreach (var action in actions)
            action.Poll(enabled && IsRunning, YieldsToPanels);
    }
}
