using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The looks of the leaderboard popup, by game id and by the name of an in-house game's scene.</summary>
public sealed class RankTheme
{
    public Preset[] list = [];

    /// <summary>For an id that the table lacks.</summary>
    public static Preset Plain { get; } = Tinted("", Theme.Violet);

    /// <summary>A preset for each game's id, and for the scenes of each in-house game.</summary>
    [Resource(nameof(RankTheme))]
    private static RankTheme Table =>
        new()
        {
            list =
            [
                .. Entries.Games.SelectMany(game =>
                    (game.InHouse ? game.Scenes.Prepend(game.Id) : [game.Id]).Select(id => Tinted(id, game.Accent))
                ),
            ],
        };

    public Preset? Get(string? name) => Array.Find(list, preset => preset.ID == name);

    public static Preset Tinted(string id, Color color) =>
        new(
            id,
            Title: Color.White,
            Cross: Pictures.Get("icons/close"),
            Name: Theme.Ink,
            Pad: new RoundedPicture(color, color.Darker(0.3f), Theme.CardRadius, color.Lighter(0.35f)),
            Rank: new RoundedPicture(Theme.Paper, color.Lighter(0.88f), 18),
            Border: new RoundedPicture(Color.White, Color.White.Darker(0.08f), Theme.Round),
            Top: [Theme.Sun, 0xC5CEE0, 0xF0A877, color.Lighter(0.78f)],
            On: Color.White,
            Off: color.Lighter(0.6f)
        );

    /// <param name="Name">The colour of the rows' texts.</param>
    /// <param name="Rank">A row's background.</param>
    /// <param name="Border">The badge behind a rank.</param>
    /// <param name="Top">The badges' colours from rank 1 on; the last serves every later rank.</param>
    /// <param name="On">The colour of the chosen month.</param>
    public sealed record Preset(
        string ID,
        Color Title,
        Picture Cross,
        Color Name,
        Picture Pad,
        Picture Rank,
        Picture Border,
        Color[] Top,
        Color On,
        Color Off
    );
}
