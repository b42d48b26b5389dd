using BruvelGames.GoldfishScooping;
using Qelvora.Server;

namespace Qelvora.Journeys;

public class GoldfishJourneys : Journey
{
    private const string Venue = "Orvenna_Talsundura_TalsundmachiScene";
    private const string Game = "FishingGameScene";

    private static GameController Pond => SceneObject.FindFirst<GameController>()!;

    [Fact]
    public void A_newcomer_walks_from_the_city_to_the_tub_scoops_is_rewarded_and_ranks_twice()
    {
        var cy = SignInDressedNewcomer();
        cy.TravelTo("City_TravelZone");
        cy.TravelTo(Venue);
        cy.Tap(Game);
        cy.ConfirmLoadout(Game, closeTutorial: false);
        cy.Sees("Scoop as many fish");
        cy.ClosePages();

        cy.Click("Game/Start");
        Assert.True(cy.ScoopAFish() || cy.ScoopAFish() || cy.ScoopAFish(), "Three tries should bank a fish.");
        cy.Press(Key.Escape);
        cy.Sees("Game/Paused");
        var clock = cy.TextOf("Time");
        cy.Wait(3f);
        Assert.Equal(clock, cy.TextOf("Time"));
        cy.Press(Key.Escape);
        cy.SoakAPaper();
        Assert.Equal("4", cy.TextOf("Papers"));
        for (var i = 0; i < 5; i++)
            cy.ScoopAFish();
        var first = EndOfPlay(cy);
        Assert.True(first > 0);

        cy.Click("Game/Retry");
        cy.ScoopAFish(toBowl: false);
        var second = EndOfPlay(cy);
        Assert.Equal(0, second);
        cy.Click("Game/Ranking");
        Assert.Equal($"{first}", cy.OwnBoardScore());
        cy.Click("close");
        cy.LeaveGame(Venue);
        Assert.Equal(2, Scored("u-cy"));
    }

    [Fact]
    public void Leaving_in_mid_play_uploads_nothing_and_without_the_server_the_reward_page_shows_this_play()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(Venue);
        var before = Scored("u-ann");
        ann.EnterGame(Game, Game);
        ann.Click("Game/Start");
        ann.ScoopAFish();
        ann.Press(Key.Escape);
        ann.LeaveGame(Venue);
        Assert.Equal(before, Scored("u-ann"));

        ann.EnterGame(Game, Game);
        ann.Click("Game/Start");
        Assert.True(ann.ScoopAFish() || ann.ScoopAFish() || ann.ScoopAFish(), "Three tries should bank a fish.");
        world.StopServer();
        ann.Do(() => Pond.timer.timer = 1f);
        ann.Expect("the result page", () => ann.CanClick("Game/Rewards"), 30f);
        var score = ann.TextOf("FinalScore");
        ann.Click("Game/Rewards");
        ann.Expect("this play's score", () => ann.TextOf("RewardScore") == "Score: " + score);
        ann.LeaveGameOffline(Venue);
    }

    private int Scored(string account) =>
        world
            .Service<Database>()
            .Read(db =>
                db.Plays.Count(play =>
                    play.AccountId == account && play.GameId == "BruvoFishingGame" && play.Finished != null
                )
            );

    /// <summary>Lets the time run out, opens the rewards, and finds the score as the best of the month.</summary>
    private static int EndOfPlay(Guest guest)
    {
        guest.Do(() => Pond.timer.timer = Math.Min(Pond.timer.timer, 2f));
        guest.Expect("the result page", () => guest.CanClick("Game/Rewards"), 30f);
        var score = int.Parse(guest.TextOf("FinalScore")!);
        guest.Wait(1f);
        guest.Click("Game/Rewards");
        guest.Sees("Team/Result");
        guest.Click("General/O2");
        Assert.Equal($"Score: {score}", guest.TextOf("RewardScore"));
        guest.Expect("the best score", () => guest.TextOf("RewardBest")?.StartsWith("Best: ") == true);
        return score;
    }
}
