namespace Qelvora.Art;

/// <summary>The finish of a room: its floor, its walls, and the panelling and pilasters on them.</summary>
public sealed record RoomStyle(Paving Floor, Color Wall, Color Trim)
{
    /// <summary>None leaves the room open to the sky.</summary>
    public Color? Ceiling { get; init; } = Wall.Lighter(0.3f);

    /// <summary>The colour of a glowing window in every other bay; none gives plain walls to hang things on.</summary>
    public Color? Windows { get; init; }

    /// <summary>The colour of wall lamps, the strip under the cornice and the ceiling lights.</summary>
    public Color Lights { get; init; } = Hues.Lamplight;
    public float BayWidth { get; init; } = 4f;
}
