using Qelvora.Art;

namespace Qelvora.Shell;

/// <summary>Where a game's cabinet stands: on a deck that a venue keeps free for games that bring their own.</summary>
public sealed record GameCabinet(string Venue, string Deck)
{
    /// <summary>The caption on the cabinet; the game's title when none.</summary>
    public string? Caption { get; init; }

    /// <summary>The colour of the cabinet and of what the venue stands round it; the game's accent when none.</summary>
    public Color? Color { get; init; }

    /// <summary>The venue access right that the cabinet asks for first, or an empty text.</summary>
    public string Access { get; init; } = "";

    /// <summary>The game's own dressing round its cabinet, given the spot and the way the cabinet faces.</summary>
    public Action<StageBuilder, Vector3, float>? Dress { get; init; }
}
