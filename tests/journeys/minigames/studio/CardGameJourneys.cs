using BruvelGames.CardMatching;
using Qelvora.Minigames;
using Qelvora.Server;
using Qelvora.World;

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

    /// <summary>
    /// At the stall a click uses only a thing whose pin shows: standing at the board, with the cabinet out of reach, a
    /// click on the cabinet opens nothing, and in particular not the board; from where both pins show, each click opens
    /// what it lands on.
    /// </summary>
    [Fact]
    public void At_the_stall_a_click_uses_the_thing_whose_pin_shows()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(Venue);
        ann.AwaitAvatar();
        const string Board = "Ranking of " + Game;
        Assert.Equal((false, false), ClickFrom(ann, 0f, Game));
        Assert.Equal((true, false), ClickFrom(ann, 0.25f, Game));
        Assert.Equal((false, true), ClickFrom(ann, 0.25f, Board));
        Assert.Equal((true, false), ClickFrom(ann, 1f, Game));
    }

    /// <summary>
    /// Stands on the line from the board's front (0) to the cabinet's (1), clicks the middle of one of them, and tells
    /// whether the loadout and the ranking opened.
    /// </summary>
    private static (bool Loadout, bool Ranking) ClickFrom(Guest guest, float along, string target)
    {
        var (spot, middle) = guest.Read(() =>
        {
            var (cabinet, board) = (Usable(Game), Usable("Ranking of " + Game));
            var fronts = (board.Position - board.Forward * 1.5f, cabinet.Position - cabinet.Forward * 1.5f);
            var aim = target == Game ? cabinet : board;
            return (Vector3.Lerp(fronts.Item1, fronts.Item2, along), aim.Get<Collider>()!.Bounds.Center);
        });
        guest.WalkTo(spot, within: 0.3f);
        guest.Face(middle);
        guest.Wait(0.4f);
        guest.TapAt(middle);
        guest.Wait(1f);
        var opened = (guest.CanClick("Team/Confirm"), guest.Read(() => SceneObject.FindFirst<Leaderboard>() != null));
        guest.ClosePages();
        return opened;
    }

    private static SceneObject Usable(string name) =>
        SceneObject.FindAll<DetectedItem>().First(item => item.Self.Name == name).Self;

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
