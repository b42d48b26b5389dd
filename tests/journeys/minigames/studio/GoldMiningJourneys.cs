using DovraGames.GoldMining;
using Qelvora.Server;

namespace Qelvora.Journeys;

public class GoldMiningJourneys : StudioJourney
{
    private const string Venue = "DovraGameCenter";
    private const string Game = "DovraGoldMining";

    protected override (string Venue, string Scene, string RankedId) Cabinet => (Venue, Game, "DovraGoldMiner");

    private static GameController Mine => SceneObject.FindFirst<GameController>()!;

    [Fact]
    public void A_newcomer_walks_from_the_city_to_the_deck_digs_past_the_listed_levels_is_paid_and_ranks_twice()
    {
        var cy = NewcomerStartsAtTheCabinet("Pull up gold, gems", "City_MediaZone", "DovraMainHubScene");
        // Each level's card is headed with its own number.
        cy.Sees("Level 1");
        var coinsBefore = 0L;
        cy.StartDigging();
        cy.DropAtTreasure();
        PauseHoldsTheClock(cy);
        // A field short of gold can end a play before the fourth level, as it can a person's; the player tries again.
        var plays = 1;
        while (!DigsPastTheList(cy))
        {
            Assert.True(++plays <= 3, "Three plays ended before the fourth level.");
            coinsBefore = world.Service<Belongings>().Count("cy@example.com", "VIZIDOR");
            cy.Click("Game/Retry");
            cy.StartDigging();
        }
        Assert.Equal(("4", 4900), cy.Read(() => (Mine.uiControl.levelText.Text, Mine.scoreControl.target)));
        cy.DropAtTreasure();
        var first = EndOfPlay(cy);
        var coins = world.Service<Belongings>().Count("cy@example.com", "VIZIDOR") - coinsBefore;
        Assert.True(coins > 0);
        Assert.Contains(
            $"{coins}",
            cy.Read(() => Mine.uiControl.rewardList.GetAllInChildren<Label>().Select(label => label.Text).ToArray())
        );

        cy.Click("Game/Retry");
        cy.StartDigging();
        cy.DropAtTreasure();
        var second = EndOfPlay(cy);
        Assert.InRange(second, 0, first - 1);
        RanksAndWalksOn(cy, first);

        cy.Use("Ranking of " + Game);
        Assert.Equal($"{first}", cy.OwnBoardScore());
        Assert.Equal(plays + 1, Scored("u-cy"));
    }

    /// <summary>Clears the three listed levels and starts the fourth; false if the play ends on the way.</summary>
    private static bool DigsPastTheList(Guest guest)
    {
        for (var level = guest.Read(() => Mine.levelIndex) + 1; level <= 3; level++)
        {
            guest.DigUntilCleared();
            if (guest.Read(() => Mine.state is GameState.Result or GameState.SubmittingResult))
            {
                guest.Expect("the result page", () => guest.CanClick("Game/Retry"), 60f);
                guest.Expect("the score uploaded", () => guest.TextOf("FinalScore")?.StartsWith("Score: ") == true);
                return false;
            }
            guest.Sees($"Level {level + 1}", 20f);
            guest.StartDigging();
        }
        return true;
    }

    [Fact]
    public void Leaving_in_mid_play_uploads_nothing_and_without_the_server_the_result_still_shows()
    {
        var (ann, before) = RegularStarts();
        ann.StartDigging();
        ann.DropAtTreasure();
        ann.Press(Key.Escape);
        ann.LeaveGame(Venue);
        Assert.Equal(before, Scored("u-ann"));

        StartsAgain(ann);
        ann.StartDigging();
        ann.DropAtTreasure();
        var score = ann.Read(() => Mine.scoreControl.score);
        world.StopServer();
        ann.Do(() => Mine.timer.timer = 1f);
        ann.Expect("the result page", () => ann.CanClick("Game/Retry"), 30f);
        Assert.Equal($"{score}", ann.TextOf("FinalScore"));
        // Its best was never read in this session, so the tile says that it is not known rather than nothing.
        ann.Expect("the best unknown", () => ann.TextOf("BestScore") == "Best: –");
        // Nor are its rewards: the well says so, rather than standing empty or claiming that nothing was earned.
        ann.Sees("Game/Rewards_Unanswered");
        Assert.False(ann.Shows("Game/No_Rewards"));
        ann.LeaveGameOffline(Venue);
    }

    /// <summary>Lets the time run out and finds the score as the best of the month.</summary>
    private static int EndOfPlay(Guest guest)
    {
        guest.Do(() => Mine.timer.timer = Math.Min(Mine.timer.timer, 2f));
        guest.Expect("the result page", () => guest.CanClick("Game/Retry"), 60f);
        guest.Expect("the score uploaded", () => guest.TextOf("FinalScore")?.StartsWith("Score: ") == true);
        var score = guest.TextOf("FinalScore")!["Score: ".Length..];
        guest.Expect("the best score", () => guest.TextOf("BestScore")?.StartsWith("Best: ") == true);
        return int.Parse(score);
    }
}
