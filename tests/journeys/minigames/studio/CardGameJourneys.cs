using BruvelGames.CardMatching;
using Qelvora.Server;

namespace Qelvora.Journeys;

public class CardGameJourneys : StudioJourney
{
    private const string Venue = "Orvenna_Talsundura_TalsundmachiScene";
    private const string Game = "CardGameScene";

    protected override (string Venue, string Scene, string RankedId) Cabinet => (Venue, Game, "BruvoCardGame");

    private static GameController Cards => SceneObject.FindFirst<GameController>()!;

    [Fact]
    public void A_newcomer_walks_from_the_city_to_the_stall_clears_every_table_ranks_twice_and_walks_on()
    {
        var cy = NewcomerStartsAtTheCabinet("Find every pair of cards", "City_TravelZone");
        cy.Sees("Cards/Ready");
        cy.DealCards();
        cy.MissAPair();
        cy.MatchPairs(1);
        PauseHoldsTheClock(cy);
        cy.StopsSeeing("Game/Paused");
        cy.ClearTable();
        for (var table = 2; table <= 3; table++)
        {
            cy.DealCards();
            cy.ClearTable();
        }
        // Past the three tables of the list.
        Assert.Equal(("4", 24), cy.Read(() => (Cards.uiControl.levelPopupLevelText.Text, Cards.cardList.Count)));
        cy.DealCards();
        cy.MatchPairs(2);
        var first = EndOfPlay(cy);
        Assert.True(first > 3000, $"Four tables should be worth more than {first}.");

        cy.Click("Game/Retry");
        cy.DealCards();
        cy.MatchPairs(3);
        var second = EndOfPlay(cy);
        Assert.InRange(second, 1, first - 1);
        RanksAndWalksOn(cy, first);

        cy.Use("Ranking of " + Game);
        Assert.Equal($"{first}", cy.OwnBoardScore());
        Assert.Equal(2, Scored("u-cy"));
    }

    [Fact]
    public void Leaving_in_mid_play_uploads_nothing_and_without_the_server_the_result_still_shows()
    {
        var (ann, before) = RegularStarts();
        ann.DealCards();
        ann.MatchPairs(2);
        ann.Press(Key.Escape);
        ann.LeaveGame(Venue);
        Assert.Equal(before, Scored("u-ann"));

        StartsAgain(ann);
        ann.DealCards();
        ann.MatchPairs(1);
        world.StopServer();
        ann.Do(() => Cards.timer.timer = 1f);
        ann.RunCardClockOut();
        Assert.Equal("50", ann.TextOf("FinalScore"));
        ann.LeaveGameOffline(Venue);
    }

    /// <summary>Lets the time run out, closes the rewards, and checks the score as the best of the month.</summary>
    private static int EndOfPlay(Guest guest)
    {
        guest.Do(() => Cards.timer.timer = Math.Min(Cards.timer.timer, 2f));
        guest.RunCardClockOut();
        guest.Sees("Team/Result");
        guest.Click("General/O2");
        var score = guest.TextOf("FinalScore")!["Score: ".Length..];
        guest.Expect("the best score", () => guest.TextOf("BestScore")?.StartsWith("Best: ") == true);
        return int.Parse(score);
    }
}
