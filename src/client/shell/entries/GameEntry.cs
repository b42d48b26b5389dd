namespace Qelvora.Shell;

/// <summary>Marks a static property that gives a <see cref="GameEntry"/>. Entries are found as scenes are.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class GameAttribute : Attribute;

/// <summary>
/// What the rest of the world needs to know of one ranked game, declared once in the game's own folder. Its seed row,
/// data/seed/games/ + id + ".json", holds what the server needs: par score, rewards and bounds.
/// </summary>
public sealed record GameEntry(string Id)
{
    /// <summary>The scenes whose plays rank under <see cref="Id"/>: the game's own, and the venues that host it.</summary>
    public string[] Scenes { get; init; } = [];

    /// <summary>The partner that the game and its scenes belong to, or an empty text.</summary>
    public string Partner { get; init; } = "";

    /// <summary>The term of its name, which every built game has.</summary>
    public string? Title { get; init; }

    /// <summary>The colour of its leaderboard.</summary>
    public required Color Accent { get; init; }

    /// <summary>A plaza game shows its rewards as currency icons on its own page, and has a leaderboard in its scene.</summary>
    public bool Plaza { get; init; }

    /// <summary>An in-house game ranks itself, and its leaderboard is also found by the name of each of its scenes.</summary>
    public bool InHouse { get; init; }

    /// <summary>Whether it has a page under data/pages/app/tutorial/game, named after its id.</summary>
    public bool Tutorial { get; init; }

    /// <summary>The deck of a venue where its cabinet stands, for a game that the venue does not place itself.</summary>
    public GameCabinet? Cabinet { get; init; }

    /// <summary>The scene that its cabinet loads: its own, not a venue that hosts it.</summary>
    public string? PlayScene => Scenes.FirstOrDefault(scene => Entries.Venue(scene) == null);

    /// <summary>False for a game that keeps only a clear flag and uploads no score.</summary>
    public bool Ranks { get; init; } = true;
}
