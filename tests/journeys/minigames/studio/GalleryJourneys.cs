/*
 * Tests the shooting gallery from the cabinet to rewards and ranking, and what remains of a play
 * that is left or loses its server. The starting and ranking steps come from the base class, while
 * shots and the clock are driven through the guest. EndOfPlay closes a round and returns its
 * score, leaving the result open for a retry.
 */
using BruvelGames.PrizeShooting;
using Qelvora.Server;

namespace Qelvora.Journeys;

public class GalleryJourneys : StudioJourney
{
    private const string Venue = "Orvenna_Talsundura_TalsundmachiScene";
    private const string Game = "ShootingGameScene";

    protected override (string Venue, string Scene, string RankedId) Cabinet => (Venue, Game, "BruvoShootingGame");

    private static GameController Gallery => SceneObject.FindFirst<GameController>()!;

    [Fact]
    public void A_newcomer_walks_from_the_city_to_the_gallery_shoots_is_rewarded_and_ranks_twice()
    {
        var cy = NewcomerStartsAtTheCabinet("Knock prizes off the shelves", "City_TravelZone");
        for (var i = 0; i < 3; i++)
            cy.ShootAPrize(i);
        PauseHoldsTheClock(cy);
        for (var i = 0; i < 4; i++)
            cy.ShootAPrize(i);
        // Points may follow a hit with some delay, so they are awaited before the round is cut
        // short.
        cy.Until("points for the hits", () => Gallery.scoreControl.score > 0, 10f);
        var first = EndOfPlay(cy);

        cy.Click("Game/Retry");
        // No shot is fired in the retry, so it scores 0 and the first score stays the best; both
        // plays still count as scored.
        var second = EndOfPlay(cy);
        Assert.Equal(0, second);
        RanksAndWalksOn(cy, first);
        Assert.Equal(2, Scored("u-cy"));
    }

    [Fact]
    public void Leaving_in_mid_play_uploads_nothing_and_without_the_server_the_result_still_shows()
    {
        var (ann, before) = RegularStarts();
        ann.ShootAPrize(0);
        ann.Press(Key.Escape);
        ann.LeaveGame(Venue);
        Assert.Equal(before, Scored("u-ann"));

        StartsAgain(ann);
        ann.ShootAPrize(1);
        world.StopServer();
        ann.Do(() => Gallery.timer.timer = 1f);
        ann.RunGalleryClockOut();
        var score = ann.TextOf("FinalScore");
        ann.Click("Game/Rewards");
        // With the server gone, the rewards page must still show the score of this play.
        ann.Expect("this play's score", () => ann.TextOf("RewardScore") == "Score: " + score);
        ann.LeaveGameOffline(Venue);
    }

    private static int EndOfPlay(Guest guest)
    {
        // Shots under way are awaited before the clock is cut, or the end could overtake their
        // points.
        guest.AwaitShots();
        // Only ever shortens the time: 40 seconds left become 1, while 0.4 stay 0.4.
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
