using DovraGames.GoldMining;
using Qelvora.Server;

namespace Qelvora.Journeys;

public class GoldMiningJourneys : Journey
{
    private const string Venue = "DovraGameCenter";
    private const string Game = "DovraGoldMining";

    private static GameController Mine => SceneObject.FindFirst<GameController>()!;

    [Fact]
    public void A_newcomer_walks_from_the_city_to_the_deck_digs_past_the_listed_levels_is_paid_and_ranks_twice()
    {
        var cy = SignInDressedNewcomer();
        cy.TravelTo("City_MediaZone");
        cy.TravelTo("DovraMainHubScene");
        cy.TravelTo(Venue);
        cy.Tap(Game);
        cy.ConfirmLoadout(Game, closeTutorial: false);
        cy.Sees("Pull up gold, gems");
        cy.ClosePages();

        cy.Click("Game/Start");
        cy.Sees("Mining/Ready");
        cy.StartDigging();
        cy.DropAtTreasure();
        cy.Press(Key.Escape);
        cy.Sees("Game/Paused");
        var clock = cy.TextOf("Time");
        cy.Wait(3f);
        Assert.Equal(clock, cy.TextOf("Time"));
        cy.Press(Key.Escape);
        for (var level = 1; level <= 3; level++)
        {
            cy.DigUntilCleared();
            cy.StartDigging();
        }
        Assert.Equal(("4", 4900), cy.Read(() => (Mine.uiControl.levelText.Text, Mine.scoreControl.target)));
        cy.DropAtTreasure();
        var first = EndOfPlay(cy);
        var coins = world.Service<Belongings>().Count("cy@example.com", "VIZIDOR");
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
        cy.Click("Game/Ranking");
        Assert.Equal($"{first}", cy.OwnBoardScore());
        cy.Click("close");
        cy.LeaveGame(Venue);

        cy.Use("Ranking of " + Game);
        Assert.Equal($"{first}", cy.OwnBoardScore());
        Assert.Equal(2, Scored("u-cy"));
    }

    [Fact]
    public void Leaving_in_mid_play_uploads_nothing_and_without_the_server_the_result_still_shows()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(Venue);
        var before = Scored("u-ann");
        ann.EnterGame(Game, Game);
        ann.Click("Game/Start");
        ann.StartDigging();
        ann.DropAtTreasure();
        ann.Press(Key.Escape);
        ann.LeaveGame(Venue);
        Assert.Equal(before, Scored("u-ann"));

        ann.EnterGame(Game, Game);
        ann.Click("Game/Start");
        ann.StartDigging();
        ann.DropAtTreasure();
        var score = ann.Read(() => Mine.scoreControl.score);
        world.StopServer();
        ann.Do(() => Mine.timer.timer = 1f);
        ann.Expect("the result page", () => ann.CanClick("Game/Retry"), 30f);
        Assert.Equal($"{score}", ann.TextOf("FinalScore"));
        ann.LeaveGameOffline(Venue);
    }

    private int Scored(string account) =>
        world
            .Service<Database>()
            .Read(db =>
                db.Plays.Count(play =>
                    play.AccountId == account && play.GameId == "DovraGoldMiner" && play.Finished != null
                )
            );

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
