namespace Qelvora.Server;

/// <summary>Fills this month's and last month's boards. The seed gives each player's skill as a multiple of par.</summary>
internal sealed class DemoBoards(SeedFiles files, RankedGames games, ServerCalendar calendar, TimeProvider time)
    : IDemoSeed
{
    public void Plant(Tables db)
    {
        var seed = files.Read<Seed>("boards.json");
        var now = time.GetUtcNow().UtcDateTime;
        Fill(db, seed.ThisMonth, calendar.StartOfMonth(now));
        Fill(db, seed.LastMonth, calendar.StartOfMonth(now, -1));
    }

    private void Fill(Tables db, Dictionary<string, double> skills, DateTime month)
    {
        // Good and bad days keep the boards from all looking alike; a fixed seed keeps every demo world the same.
        var luck = new Random(1);
        foreach (var (name, skill) in skills)
        {
            var accountId = DemoAccounts.IdOf(db, name);
            foreach (var game in games.All)
            {
                var form = skill * (0.85 + 0.3 * luck.NextDouble());
                var score = game.IsTime ? Math.Round(game.Par / Math.Sqrt(form), 2) : Math.Round(game.Par * form);
                db.Plays.Add(
                    new Play
                    {
                        Id = Guid.NewGuid().ToString("N"),
                        AccountId = accountId,
                        GameId = game.Id,
                        Avatars = "",
                        // Long ago, so that it uses none of today's quota.
                        Started = DateTime.UnixEpoch,
                        Finished = month,
                        Score = Math.Clamp(score, game.Bounds.Least, game.Bounds.Most),
                    }
                );
            }
        }
    }

    private sealed record Seed(Dictionary<string, double> ThisMonth, Dictionary<string, double> LastMonth);
}
