namespace Qelvora.Events;

/// <summary>What a zone shows once a flag has been read: null leaves a thing as its scene made it.</summary>
public sealed record CorvaneZoneLook(
    bool? NotClearPortal = null,
    bool? ClearPortal = null,
    bool? Box = null,
    bool? PopupBox = null,
    bool? Active = null,
    bool OpenDialogue = false,
    string? ThenRead = null
);

/// <summary>
/// The rules of one zone of the trail. A portal gate (no dialogue) follows its own game's flag; a dialogue zone follows
/// the next game's flag and, unless it opens by itself, its own game's flag after it.
/// </summary>
public sealed class CorvaneZoneRules(string gameID, string nextGameID, bool hasDialogue, bool autoPopup)
{
    public bool cleared;
    public bool nextCleared;

    /// <summary>The game whose flag is read first when the zone starts.</summary>
    public string FirstRead => hasDialogue ? nextGameID : gameID;

    /// <summary>The only zone that stays hidden while its own game is not cleared: the one from the cards to the paper.</summary>
    private bool HiddenUntilCleared => gameID == CorvaneFlags.Card && nextGameID == CorvaneFlags.Paper;

    public CorvaneZoneLook First(string value)
    {
        if (!hasDialogue)
        {
            cleared = CorvaneFlags.IsCleared(value);
            return new(!cleared, cleared, Active: !cleared);
        }
        nextCleared = CorvaneFlags.IsCleared(value);
        if (autoPopup)
            return new(Active: !nextCleared, OpenDialogue: !nextCleared);
        return new(ThenRead: gameID);
    }

    public CorvaneZoneLook Second(string value)
    {
        cleared = CorvaneFlags.IsCleared(value);
        var active = cleared ? !nextCleared : !HiddenUntilCleared;
        return new(!cleared, cleared, !cleared, cleared && !nextCleared, active);
    }

    /// <summary>Whether the local avatar walking in opens the dialogue.</summary>
    public bool OpensOnEntry(bool localBody) => localBody && hasDialogue && !nextCleared;
}
