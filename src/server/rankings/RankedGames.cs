/*
 * Loads the games with their shared rarities and prizes once, on construction, and stops there if
 * a game lacks its bound. Requests then find their game by its gameId. Payouts look up an avatar's
 * rarity or the prize for a place in the same seed.
 */
namespace Qelvora.Server;

/// <summary>The ranked games, one seed file each under games/, and what playing them pays.</summary>
public sealed class RankedGames
{
    private readonly Seed seed;

    public RankedGames(SeedFiles files, Catalogue catalogue)
    {
        var shared = files.Read<Shared>("games.json");
        seed = new(files.ReadAll<RankedGame>("games"), shared.Rarities, shared.Prizes);
        Amounts[] rewards =
        [
            .. seed.Games.Select(game => game.Reward),
            .. seed.Rarities.Select(rarity => rarity.Reward.Plus(rarity.Achievement)),
            .. seed.Prizes.Select(prize => prize.Reward),
        ];
        catalogue.Check("games", rewards.SelectMany(reward => reward.Keys));
        // RankedGame.Bounds takes MinTime for a time game and MaxScore for any other as present,
        // so a missing one has to stop the loading here.
        if (seed.Games.FirstOrDefault(game => (game.IsTime ? game.MinTime : game.MaxScore) is null) is { } unbounded)
            throw new InvalidDataException(
                $"{files.PathOf($"games/{unbounded.Id}.json")}: it needs a \"{(unbounded.IsTime ? "minTime" : "maxScore")}\"."
            );
    }

    public IReadOnlyList<RankedGame> All => seed.Games;

    internal RankedGame Named(Fields fields)
    {
        var id = fields.Text("gameId");
        return All.FirstOrDefault(game => game.Id == id) ?? throw new Refusal("NO_SUCH_GAME");
    }

    /// <summary>
    /// Throws when the avatar's rarity code is missing from the seed or listed twice.
    /// </summary>
    internal Rarity RarityOf(Good avatar) => seed.Rarities.Single(rarity => rarity.Code == avatar.Rarity);

    /// <summary>
    /// The first match wins and nothing sorts the prizes, so the seed must list them from the top
    /// place down. With prizes down to places 1, 3 and 10, place 2 gets the second and place 11
    /// gets nothing.
    /// </summary>
    internal Amounts PrizeFor(int place) =>
        seed.Prizes.FirstOrDefault(prize => place <= prize.DownToPlace)?.Reward ?? [];

    /// <summary>What an avatar of one rarity brings to a game: plays a day, a bonus, and rewards of its own.</summary>
    internal sealed record Rarity(string Code, int DailyPlays, double Bonus, Amounts Reward, Amounts Achievement);

    private sealed record Prize(int DownToPlace, Amounts Reward);

    private sealed record Seed(RankedGame[] Games, Rarity[] Rarities, Prize[] Prizes);

    private sealed record Shared(Rarity[] Rarities, Prize[] Prizes);
}
