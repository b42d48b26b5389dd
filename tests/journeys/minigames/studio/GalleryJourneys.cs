using BruvelGames.PrizeShooting;
using Qelvora.Server;

namespace Qelvora.Journeys;

public class GalleryJourneys : Journey
{
    private const string Venue = "Orvenna_Talsundura_TalsundmachiScene";
    private const string Game = "ShootingGameScene";

    private static GameController Gallery => SceneObject.FindFirst<GameController>()!;

    [Fact]
    public void A_newcomer_walks_from_the_city_to_the_gallery_shoots_is_rewarded_and_ranks_twice()
    {
        var cy = SignInDressedNewcomer();
        cy.TravelTo("City_TravelZone");
        cy.TravelTo(Venue);
        cy.Tap(Game);
        cy.ConfirmLoadout(Game, closeTutorial: false);
        cy.Sees("Knock prizes off the shelves");
        cy.ClosePages();

        cy.Click("Game/Start");
        for (var i = 0; i < 3; i++)
            cy.ShootAPrize(i);
        cy.Press(Key.Escape);
        cy.Sees("Game/Paused");
        var clock = cy.TextOf("Time");
        cy.Wait(3f);
        Assert.Equal(clock, cy.TextOf("Time"));
        cy.Press(Key.Escape);
        for (var i = 0; i < 4; i++)
            cy.ShootAPrize(i);
        cy.Until("points for the hits", () => Gallery.scoreControl.score > 0, 10f);
        var first = EndOfPlay(cy);

        cy.Click("Game/Retry");
        var second = EndOfPlay(cy);
        Assert.Equal(0, second);
        cy.Click("Game/Ranking");
        Assert.Equal($"{first}", cy.OwnBoardScore());
        cy.Click("close");
        cy.LeaveGame(Venue);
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
        ann.ShootAPrize(0);
        ann.Press(Key.Escape);
        ann.LeaveGame(Venue);
        Assert.Equal(before, Scored("u-ann"));

        ann.EnterGame(Game, Game);
        ann.Click("Game/Start");
        ann.ShootAPrize(1);
        world.StopServer();
        ann.Do(() => Gallery.timer.timer = 1f);
        ann.RunGalleryClockOut();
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
                    play.AccountId == account && play.GameId == "BruvoShootingGame" && play.Finished != null
                )
            );

    private static int EndOfPlay(Guest guest)
    {
        guest.AwaitShots();
        guest.Do(() => Gallery.timer.timer = Math.Min(Gallery.timer.timer, 1f));
        guest.RunGalleryClockOut();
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
