namespace Qelvora.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger, or the mouse with its button down. Positions are screen pixels from the lower left.</summary>
public sealed class Touch
{
    /// <summary>New at each press.</summary>
    public int Id { get; internal init; }
    public TouchPhase Phase { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 StartPosition { get; internal init; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Real time at the press.</summary>
    public float StartTime { get; internal init; }

    /// <summary>Whether it came down on the user interface rather than on the world.</summary>
    public bool StartedOverUi { get; internal set; }
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;

    /// <summary>Whether it has ever been farther than <see cref="Input.TapSlop"/> from where it came down.</summary>
    public bool Wandered { get; internal set; }

    internal long Finger { get; init; }
}
