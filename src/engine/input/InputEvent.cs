namespace Qelvora.Engine;

public enum InputKind
{
    /// <summary>The mouse moved, with or without its button down.</summary>
    MouseMove,
    MouseDown,
    MouseUp,

    /// <summary>The mouse moved by <see cref="InputEvent.Position"/> with its right button down.</summary>
    RightDrag,

    /// <summary>The held mouse moved by <see cref="InputEvent.Position"/>, window pixels y down; its pointer stays put.</summary>
    MouseDelta,

    /// <summary>The wheel turned by <see cref="InputEvent.Position"/> notches; away from the user is +y.</summary>
    Wheel,
    FingerDown,
    FingerMove,
    FingerUp,

    /// <summary>A key went down, or repeats while held.</summary>
    KeyDown,
    KeyUp,
    Text,

    /// <summary>The input method's unconfirmed text changed.</summary>
    Composition,
    FocusLost,

    /// <summary>A file was dropped on the window; <see cref="InputEvent.Text"/> is its path.</summary>
    FileDropped,
}

/// <summary>One thing a device reported. Positions are window pixels from the top left.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    Key Key = Key.None,
    string Text = "",
    long Finger = 0
);
