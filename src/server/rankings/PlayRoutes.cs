/*
 * Serves a ranked play from the choice of a team to the payout. Each request builds a new Loadout,
 * which decides what is offered and how much quota is left. Start checks the picks against it and
 * records a Play, the row that uses up the quotas. Finish finds that row by the id that Start
 * returned, checks the score against the game's bounds, closes the play and lets Pay grant the
 * rewards.
 */
using QelGameSignature;
using Qelvora.Protocol;

namespace Qelvora.Server;

/// <summary>A ranked play: the team to pick from, its start, which spends the quotas, and its score, which pays.</summary>
internal sealed class PlayRoutes(
    RankedGames games,
    Catalogue catalogue,
    ServerCalendar calendar,
    ILogger<PlayRoutes> log
) : IRoutes
{
    /// <summary>
    /// Applies to each list by itself, so a play can take 8 avatars and 8 tools.
    /// </summary>
    private const int MaxPicks = 8;

    public void Map(ApiRoutes api)
    {
        api.Get("/game/inventory/avatar/{gameId}", Avatars);
        api.Get("/game/inventory/tool/{gameId}", Tools);
        api.Get("/system/preference/remaining/{gameId}", PlaysLeft);
        api.Post("/game/ranking", Start);
        api.Put("/game/ranking", Finish);
    }

    /// <summary>
    /// Goes into the signed object of both Start and Finish, so a change here alters what
    /// CheckSignature is given in both.
    /// </summary>
    private static string Description(ApiCall call) =>
        call.Form.Optional("logDescription") is { } text and not Wire.InputEmpty ? text : "";

    /// <summary>
    /// An absent field counts as no picks. Each id must match an item in the offered list, and a
    /// repeated id is refused, because the bonus sums and Pay would count its item twice.
    /// </summary>
    private static List<OwnedItem> Picks(ApiCall call, string field, IEnumerable<OwnedItem> offered)
    {
        var ids = call.Form.Optional(field, int.MaxValue) is null ? [] : call.Form.Json<string[]>(field);
        if (ids.Length > MaxPicks || ids.Distinct().Count() < ids.Length)
            throw new Refusal("BAD_TEAM");
        return
        [
            .. ids.Select(id => offered.FirstOrDefault(item => item.ItemId == id) ?? throw new Refusal("BAD_TEAM")),
        ];
    }

    private Loadout LoadoutFor(ApiCall call, Fields fields) =>
        new(call, games.Named(fields), games, new Inventory(catalogue, call), calendar.StartOfDay(call.Now));

    private object PlaysLeft(ApiCall call) =>
        new GetPlayerRemainingPlayTimesReturn { progressSuccess = true, quota = LoadoutFor(call, call.Path).PlaysLeft };

    private object Tools(ApiCall call) =>
        new GetUserGameInventoryReturn().Page(LoadoutFor(call, call.Path).Tools.Select(tool => tool.Describe()));

    private object Avatars(ApiCall call)
    {
        var loadout = LoadoutFor(call, call.Path);
        return new GetUserGameInventoryReturn().Page(loadout.Avatars.Select(avatar => Describe(avatar, loadout)));
    }

    private GetUserGameInventoryReturnObject Describe(OwnedItem avatar, Loadout loadout)
    {
        var (item, game, rarity) = (avatar.Describe(), loadout.Game, games.RarityOf(avatar.Good));
        item.bonus = rarity.Bonus;
        item.achievementReward =
        [
            new()
            {
                rewardId = $"{game.Id}-{rarity.Code}",
                score = (float)game.Par,
                rewardItemQty = rarity.Achievement.Describe(),
            },
        ];
        AddAttribute("PLANET_EXPERIENCE_DAILY_QUOTA", game.Id, $"{loadout.PlaysLeftOf(avatar)}");
        if (loadout.HasClaimed(avatar))
            AddAttribute("CLAIMED_REWARD", "ACHIEVEMENT_REWARD", "TRUE");
        return item;

        void AddAttribute(string category, string key, string value) =>
            item.attributeItemList.Add(
                new()
                {
                    gameItemId = avatar.ItemId,
                    gameItemCategoryId = category,
                    attributeKey = key,
                    attributeKeyName = game.Id,
                    attributeValue = value,
                }
            );
    }

    private object Start(ApiCall call)
    {
        var signed = new InsertUserGameRanking
        {
            gameId = call.Form.Text("gameId"),
            logDescription = Description(call),
            nonce = call.Form.Text("nonce"),
        };
        call.CheckSignature(call.Form, ApiContentType.INSERT_GAME_USER_RANKING, signed);

        var loadout = LoadoutFor(call, call.Form);
        var avatars = Picks(call, "avatarList", loadout.Avatars);
        var tools = Picks(call, "toolList", loadout.Tools);
        if (loadout.PlaysLeft == 0)
            throw new Refusal("NO_PLAYS_LEFT");
        if (avatars.Any(avatar => loadout.PlaysLeftOf(avatar) == 0))
            throw new Refusal("AVATAR_TIRED");

        // The row counts from its start, so a play that is never finished still uses its quotas.
        // The tool bonus is fixed here, while the avatars are kept as ids and looked up again when
        // the play is paid.
        var play = new Play
        {
            Id = Guid.NewGuid().ToString("N"),
            AccountId = call.Me.Id,
            GameId = loadout.Game.Id,
            Started = call.Now,
            Avatars = string.Join(',', avatars.Select(avatar => avatar.ItemId)),
            ToolBonus = tools.Sum(tool => tool.Good.Bonus),
        };
        call.Db.Plays.Add(play);
        return new InsertUserGameRankingReturn { gameRankingId = play.Id };
    }

    private object Finish(ApiCall call)
    {
        var signed = new UpdateUserGameRanking
        {
            gameId = call.Form.Text("gameId"),
            logDescription = Description(call),
            gameRankingId = call.Form.Text("gameRankingId"),
            scoreValue = call.Form.Text("scoreValue"),
            nonce = call.Form.Text("nonce"),
        };
        call.CheckSignature(call.Form, ApiContentType.UPDATE_GAME_USER_RANKING, signed);

        var loadout = LoadoutFor(call, call.Form);
        var play = call.Db.Plays.Find(signed.gameRankingId);
        // One refusal covers an unknown id, a play already finished, another account's play and
        // another game's. The pattern fails both for a missing row and for a set Finished, so a
        // finished play is not paid again by a later request.
        if (play is not { Finished: null } || play.AccountId != call.Me.Id || play.GameId != loadout.Game.Id)
            throw new Refusal("NO_SUCH_PLAY");
        play.Score = call.Form.Number("scoreValue");
        // Zero is a valid score in a points game, but ShareOfReward divides par by the score in a
        // time game.
        if (play.Score < 0 || loadout.Game.IsTime && play.Score == 0)
            throw Refusal.BadValue("scoreValue");
        // The key that signs a score ships with every client, so the score itself must be believable.
        var (least, most) = loadout.Game.BoundsAfter(call.Now - play.Started);
        // Both ends are allowed. With a MaxScorePerSecond of 10, a play started 30 seconds ago may
        // score up to 300, or up to MaxScore if that is lower.
        if (play.Score < least || play.Score > most)
        {
            log.LogWarning(
                "Refused a score of {Score} in {Game} from {User}: a play scores from {Least} to {Most}.",
                play.Score,
                loadout.Game.Id,
                call.Me.Name,
                least,
                most
            );
            throw new Refusal("SCORE_OUT_OF_BOUNDS");
        }
        play.Finished = call.Now;
        play.PrizePending = true;
        return Pay(call, play, loadout);
    }

    private UpdateUserGameRankingReturn Pay(ApiCall call, Play play, Loadout loadout)
    {
        var game = loadout.Game;
        // Keeps the order of the stored ids. An avatar that the loadout no longer offers drops out
        // without a refusal, and brings neither bonus nor reward.
        var team = play
            .Avatars.Split(',')
            .SelectMany(id => loadout.Avatars.Where(avatar => avatar.ItemId == id))
            .ToList();
        // In a points game with par 100, a score of 50 gives a share of 0.6, halfway between 0.2
        // and 1. A tool bonus of 0.1 and two avatars with 0.2 each make the multiplier 1.5 and the
        // factor 0.9, which scales the game's reward and each avatar's.
        var multiplier = 1 + play.ToolBonus + team.Sum(avatar => games.RarityOf(avatar.Good).Bonus);
        var factor = game.ShareOfReward(play.Score) * multiplier;

        var results = new List<AllRewardNFTResult>();
        foreach (var avatar in team)
        {
            var rarity = games.RarityOf(avatar.Good);
            var earned = rarity.Reward.Times(factor);
            var achieves = game.ReachesPar(play.Score) && !loadout.HasClaimed(avatar);
            if (achieves)
            {
                call.Db.Achievements.Add(
                    new Achievement
                    {
                        AccountId = call.Me.Id,
                        GameId = game.Id,
                        GoodId = avatar.ItemId,
                    }
                );
                // Added after the scaling, so the achievement pays its full amount whatever the
                // factor.
                earned = earned.Plus(rarity.Achievement);
            }
            loadout.Inventory.Grant(earned);
            // HasClaimed answers from what was stored when the loadout was built and stays false
            // for an achievement added just above, so isAchieved needs both tests.
            results.Add(
                new()
                {
                    nftId = avatar.ItemId,
                    rewards = earned.Describe(),
                    isAchieved = achieves || loadout.HasClaimed(avatar),
                }
            );
        }

        // Paid even when the team is empty, and reported apart from the avatars' rewards.
        var own = game.Reward.Times(factor);
        loadout.Inventory.Grant(own);
        return new()
        {
            isUpdated = true,
            allRewardsNFT = results,
            rewardsUser = new() { rewards = own.Describe() },
            multiplier = (float)multiplier,
        };
    }
}
