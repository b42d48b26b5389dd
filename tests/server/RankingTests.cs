/*
 * Tests the course of a game: Start opens a play, Finish uploads its score, and the server checks
 * the score, pays rewards and updates the monthly board. Play, on a Caller, covers a whole round
 * where the steps between do not matter. Rewards are checked twice, in the reply and in the
 * balance that Owns reads. Tests of limits, rests and month ends move Clock, and the log is read
 * where the reason for a refusal counts.
 */
using System.Text.Json.Nodes;

namespace Qelvora.Tests.Server;

public sealed class RankingTests : ServerTest
{
    private const string Avatar = "item-Bellomy_N-1";
    /// <summary>
    /// Scores travel as text. This one stays under 4000, which Snake and Brick still accept, so it
    /// pays well without being refused.
    /// </summary>
    private const string FarAbovePar = "3900";

    [Fact]
    public async Task A_new_account_plays_is_paid_and_keeps_its_best_score_on_the_board()
    {
        // A ranking of -1 stands for a user without a score on this board.
        Assert.Equal(-1, (int)(await Own(Cy, "Snake"))["ranking"]!);
        var paid = Vizidor((await Cy.Play("Snake", FarAbovePar)).Data["rewardsUser"]!);
        var paidLess = Vizidor((await Cy.Play("Snake", "300")).Data["rewardsUser"]!);
        // The weaker play must earn something, but less than the strong one.
        Assert.InRange(paidLess, 1, paid - 1);
        await Bo.Play("Snake", FarAbovePar);

        await Restart();
        // Both plays are paid, although only the better score stays on the board.
        Assert.Equal(paid + paidLess, await Cy.Owns("VIZIDOR"));
        Assert.Equal(FarAbovePar, (string?)(await Own(Cy, "Snake"))["scoreString"]);
        // Bo ties with Cy, so both are first and the next player is third: equal scores share a
        // place and the following place is skipped.
        Assert.Equal(
            ["1", "1", "3"],
            (await Cy.Get("/game/ranking/month/current/Snake/3")).Column("ranking", "rankingList")
        );
        var lastMonth = (await Cy.Get("/game/ranking/month/last/Snake/10")).Column("nickname", "rankingList");
        Assert.Equal(10, lastMonth.Length);
        Assert.DoesNotContain("Cy", lastMonth);
    }

    [Fact]
    public async Task Giving_up_at_once_earns_nothing()
    {
        // Both balances are taken before and compared after, so a reward in either currency would
        // fail the test, whatever the replies say.
        var before = (await Ann.Owns("VIZIDOR"), await Ann.Owns("REVAVUR"));
        (await Ann.Play("Snake", "0")).Succeeded();
        (await Ann.Play("Snake", "1")).Succeeded();
        (await Ann.Play("Zadir", "0", [Avatar], ["item-Lantern_N"])).Succeeded();
        Assert.Equal(before, (await Ann.Owns("VIZIDOR"), await Ann.Owns("REVAVUR")));
    }

    [Fact]
    public async Task The_maze_ranks_the_shortest_time_first()
    {
        await Ann.Play("Pollenby", "12.5");
        await Ann.Play("Pollenby", "300.00");
        await Bo.Play("Pollenby", "11.47");
        (await Cy.Play("Pollenby", "0")).RefusedWith("BAD_VALUE");
        // Ann keeps 12.5 although 300 came later, because a shorter time is better here, and it is
        // shown with two decimals. Bo's 11.47 goes ahead of it.
        Assert.Equal(
            ["11.47", "12.50"],
            (await Cy.Get("/game/ranking/month/current/Pollenby/2")).Column("scoreString", "rankingList")
        );
    }

    [Fact]
    public async Task A_score_beyond_what_the_game_allows_is_refused_with_a_message_and_its_reason_logged()
    {
        // 1e-300 is a valid positive number, so only the lower bound of 8 can stop it. 7.9 and
        // 4001 lie just outside the ranges, and the loop then shows that 8 and 4000 themselves are
        // accepted.
        foreach (
            var (game, forged) in new[]
            {
                ("Pollenby", "1e-300"),
                ("Pollenby", "7.9"),
                ("Snake", "1e9"),
                ("Brick", "4001"),
            }
        )
        {
            var play = await Cy.Start(game);
            var refused = await Cy.Finish(game, play, forged);
            refused.RefusedWith("SCORE_OUT_OF_BOUNDS");
            Assert.Contains("not recorded", refused.Message);
            // The play stays open, for the honest score that a retried upload brings.
            (await Cy.Finish(game, play, game == "Pollenby" ? "8" : "4000")).Succeeded();
        }
        Assert.Equal("8.00", (string?)(await Own(Cy, "Pollenby"))["scoreString"]);
        Assert.Equal("4000", (string?)(await Own(Cy, "Brick"))["scoreString"]);
        // The log holds the number as parsed, so the "1e-300" that was sent appears as 1E-300.
        Assert.Contains(
            File.ReadLines(Options.LogPath),
            line => line.Contains("Refused a score of 1E-300 in Pollenby from cy: a play scores from 8 to")
        );
    }

    [Fact]
    public async Task An_endless_game_allows_only_what_the_time_since_the_start_could_earn()
    {
        // The limit grows by 60 points a second: after 10 seconds 600 is the most, so 601 is
        // refused, and after 20 seconds 1200 is just allowed. The refusal leaves the play open, so
        // the same one can be finished later.
        var play = await Cy.Start("Skarrow");
        Clock.Now += TimeSpan.FromSeconds(10);
        (await Cy.Finish("Skarrow", play, "601")).RefusedWith("SCORE_OUT_OF_BOUNDS");
        Clock.Now += TimeSpan.FromSeconds(10);
        (await Cy.Finish("Skarrow", play, "1200")).Succeeded();
        Assert.Contains(
            File.ReadLines(Options.LogPath),
            line => line.Contains("Refused a score of 601 in Skarrow from cy: a play scores from 0 to 600")
        );
    }

    [Fact]
    public async Task A_play_belongs_to_its_user_and_game_and_is_scored_once()
    {
        // None of the refused uploads may use up this play, since the race at the end still needs
        // it.
        var play = await Cy.Start("Snake");
        (await Bo.Finish("Snake", play, "10")).RefusedWith("NO_SUCH_PLAY");
        (await Cy.Finish("Brick", play, "10")).RefusedWith("NO_SUCH_PLAY");
        // .NET can parse "NaN" and "Infinity" as numbers, so they need a check of their own. A
        // comma is not taken as a decimal point.
        foreach (var score in new[] { "NaN", "Infinity", "-1", "83,47" })
            (await Cy.Finish("Snake", play, score)).RefusedWith("BAD_VALUE");
        Assert.Equal(0, await Cy.Owns("VIZIDOR"));

        // Five uploads of the same play race each other. Exactly one may succeed, and as Cy
        // started from 0, the balance must equal that one reward.
        var uploads = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Cy.Finish("Snake", play, "300")));
        Assert.Equal(
            Vizidor(Assert.Single(uploads, upload => upload.Ok).Data["rewardsUser"]!),
            await Cy.Owns("VIZIDOR")
        );
    }

    [Fact]
    public async Task A_start_takes_only_the_users_own_team_for_that_partner()
    {
        (await Cy.Start("Zadir", [Avatar])).RefusedWith("BAD_TEAM");
        (await Ann.Start("Zadir", [Avatar, Avatar])).RefusedWith("BAD_TEAM");
        (await Ann.Start("BruvoCardGame", [Avatar])).RefusedWith("BAD_TEAM");
        (await Ann.Start("Snake", tools: ["item-Lantern_SSR"])).RefusedWith("BAD_TEAM");
        (await Ann.Start("Chess")).RefusedWith("NO_SUCH_GAME");

        // The signature covers an empty logDescription while the field carries INPUT_EMPTY, so the
        // server has to read that word as empty before it checks the signature.
        var signature = Caller.Sign("gameId=Snake&logDescription=&nonce=N");
        (
            await Ann.Post(
                "/game/ranking",
                ("gameId", "Snake"),
                ("logDescription", "INPUT_EMPTY"),
                ("nonce", "N"),
                ("signature", signature)
            )
        ).Succeeded();
    }

    [Fact]
    public async Task An_avatar_earns_its_achievement_once_and_rests_until_local_midnight()
    {
        var before = await Ann.Owns("VIZIDOR");
        var plays = new List<JsonNode>();
        // The first score misses the achievement and the next two reach it.
        foreach (var score in new[] { "100", FarAbovePar, FarAbovePar })
            plays.Add((await Ann.Play("Zadir", score, [Avatar], ["item-Lantern_N"])).Data);
        var results = plays.Select(play => play["allRewardsNFT"]![0]!).ToList();

        Assert.Equal(1.0575, (double)plays[0]["multiplier"]!, 4);
        Assert.Equal(Avatar, (string?)results[0]["nftId"]);
        Assert.Equal([false, true, true], results.Select(result => (bool)result["isAchieved"]!));
        // The two plays have the same score, so the difference of 50 is the achievement's reward,
        // paid only the first time.
        Assert.Equal(50, Vizidor(results[1]) - Vizidor(results[2]));
        // The replies must account for the whole change of the balance: the avatar's rewards and
        // the user's own, over all three plays.
        Assert.Equal(
            before + results.Sum(Vizidor) + plays.Sum(play => Vizidor(play["rewardsUser"]!)),
            await Ann.Owns("VIZIDOR")
        );
        // Three plays took the avatar's daily quota for Zadir from 3 to 0. The quota for Skarrow
        // is still 3, so each game counts separately.
        Assert.Equal(
            ["PLANET_EXPERIENCE_DAILY_QUOTA Zadir 0", "CLAIMED_REWARD ACHIEVEMENT_REWARD TRUE"],
            await Attributes("Zadir")
        );
        Assert.Equal(["PLANET_EXPERIENCE_DAILY_QUOTA Skarrow 3"], await Attributes("Skarrow"));

        // The steps of 11.9 and 0.2 hours fall on either side of midnight, which needs a clock
        // that starts near local noon: from 12:00 they lead to 23:54 and 00:06.
        Clock.Now += TimeSpan.FromHours(11.9);
        (await Ann.Start("Zadir", [Avatar])).RefusedWith("AVATAR_TIRED");
        Clock.Now += TimeSpan.FromHours(0.2);
        (await Ann.Start("Zadir", [Avatar])).Succeeded();

        async Task<IEnumerable<string>> Attributes(string game) =>
            (await Ann.Get($"/game/inventory/avatar/{game}")).Row("gameItemId", Avatar)["attributeItemList"]!
                .AsArray()
                .Select(attribute =>
                    $"{attribute!["gameItemCategoryId"]} {attribute["attributeKey"]} {attribute["attributeValue"]}"
                );
    }

    [Fact]
    public async Task The_days_last_delivery_can_still_be_finished()
    {
        Reply play = null!;
        for (var left = 3; left > 0; left--)
        {
            // The quota is read before each start and goes 3, 2, 1. Starting is what uses it up,
            // so the play from the last round can still be finished once no further start is
            // allowed.
            Assert.Equal(left, (int)(await Cy.Get("/system/preference/remaining/DovraDeliver")).Data["quota"]!);
            play = await Cy.Start("DovraDeliver");
        }
        (await Cy.Start("DovraDeliver")).RefusedWith("NO_PLAYS_LEFT");
        (await Cy.Finish("DovraDeliver", play, "1")).Succeeded();
    }

    [Fact]
    public async Task A_place_reward_is_paid_once_when_the_month_is_over()
    {
        await Cy.Play("Brick", "5");
        await Cy.Play("Brick", FarAbovePar);
        // The prize is announced in the "reward" list while the month still runs. If it were paid
        // early, it would already be in the balance taken next, and the sum after the month's end
        // would not fit.
        var prize = Vizidor(await Own(Cy, "Brick"), "reward");
        var earned = await AfterRecheck();

        // This has to carry the clock into the next month, so that the board just played on
        // becomes the last one. The second recheck must add nothing.
        Clock.Now += TimeSpan.FromDays(25);
        Assert.Equal(1, (int)(await Own(Cy, "Brick", "last"))["ranking"]!);
        Assert.Equal(earned + prize, await AfterRecheck());
        Assert.Equal(earned + prize, await AfterRecheck());

        async Task<int> AfterRecheck()
        {
            (await Cy.Get("/game/inventory/item/nft/check")).Succeeded();
            return await Cy.Owns("VIZIDOR");
        }
    }

    private static int Vizidor(JsonNode result) => Vizidor(result, "rewards");

    /// <summary>
    /// Single fails when the currency is missing or listed twice, so a missing reward is an error
    /// here and not a 0.
    /// </summary>
    private static int Vizidor(JsonNode result, string list) =>
        (int)result[list]!.AsArray().Single(reward => (string?)reward!["name"] == "VIZIDOR")!["qty"]!;

    /// <summary>
    /// Returns the user's entry on the board; the place is the field inside it that is also called
    /// "ranking".
    /// </summary>
    private static async Task<JsonNode> Own(Caller caller, string game, string period = "current") =>
        (await caller.Get($"/game/ranking/user/{period}/{game}")).Data["ranking"]!;
}
