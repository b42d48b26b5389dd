namespace Qelvora.Shell;

/// <summary>Every game's and venue's entry, gathered from the properties marked <see cref="GameAttribute"/> and <see cref="VenueAttribute"/>.</summary>
public static class Entries
{
    private static readonly Lazy<(GameEntry[] Games, VenueEntry[] Venues)> found = new(Find);

    public static IReadOnlyList<GameEntry> Games => found.Value.Games;

    public static IReadOnlyList<VenueEntry> Venues => found.Value.Venues;

    public static GameEntry? Game(string? id) => Games.FirstOrDefault(game => game.Id == id);

    /// <summary>The game whose plays a scene ranks under. Names are compared whole, case included.</summary>
    public static GameEntry? GameOf(string? scene) =>
        scene == null ? null : Games.FirstOrDefault(game => game.Scenes.Contains(scene, StringComparer.Ordinal));

    public static VenueEntry? Venue(string? scene) => Venues.FirstOrDefault(venue => venue.Scene == scene);

    /// <summary>The partner of a place, or else of the game that it belongs to; an empty text for any other.</summary>
    public static string PartnerOf(string? scene) => Venue(scene)?.Partner ?? GameOf(scene)?.Partner ?? "";

    private static (GameEntry[], VenueEntry[]) Find() =>
        ([.. Declared.Values<GameAttribute, GameEntry>()], [.. Declared.Values<VenueAttribute, VenueEntry>()]);
}
