/*
 * Reads one account's plays since the given start of day and its claims in one game once, on
 * construction, so the quotas and claims it reports stay as they were even when the same request
 * adds to them.
 */
namespace Qelvora.Server;

/// <summary>What one user can take into one game today.</summary>
internal sealed class Loadout(ApiCall call, RankedGame game, RankedGames games, Inventory inventory, DateTime today)
{
    private readonly List<string> teamsToday =
    [
        .. call
            .Db.Plays.Where(play => play.AccountId == call.Me.Id && play.GameId == game.Id && play.Started >= today)
            .Select(play => play.Avatars),
    ];
    private readonly HashSet<string> claimed =
    [
        .. call
            .Db.Achievements.Where(done => done.AccountId == call.Me.Id && done.GameId == game.Id)
            .Select(done => done.GoodId),
    ];

    public RankedGame Game => game;
    public Inventory Inventory => inventory;

    /// <summary>
    /// A game without a partner offers no avatars, not even those whose goods have no partner
    /// either, since null would equal null.
    /// </summary>
    public IEnumerable<OwnedItem> Avatars =>
        inventory
            .Items()
            .Where(item => item.Good.IsAvatar && game.Partner is not null && item.Good.Partner == game.Partner);

    public IEnumerable<OwnedItem> Tools => inventory.Items().Where(item => item.Good.IsTool);

    public int PlaysLeft => game.DailyPlays is { } limit ? Math.Max(0, limit - teamsToday.Count) : int.MaxValue;

    /// <summary>
    /// With 3 daily plays for its rarity and teams "a,b" and "a" today, avatar a has 1 play left;
    /// unfinished plays count too.
    /// </summary>
    public int PlaysLeftOf(OwnedItem avatar) =>
        Math.Max(
            0,
            games.RarityOf(avatar.Good).DailyPlays - teamsToday.Count(team => team.Split(',').Contains(avatar.ItemId))
        );

    public bool HasClaimed(OwnedItem avatar) => claimed.Contains(avatar.ItemId);
}
