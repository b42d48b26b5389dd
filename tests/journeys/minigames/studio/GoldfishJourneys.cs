/*
 * Plays the goldfish tub through from two sides: a newcomer who scores, retries and ranks, and a
 * regular who leaves in mid-play and then finishes without the server. The walk, the pause check
 * and the ranking come from StudioJourney, which finds the game through Cabinet, and the scooping
 * from ScoopPlayer. Plays are ended by shortening the timer.
 */
using BruvelGames.GoldfishScooping;
using Qelvora.Server;

namespace Qelvora.Journeys;

public class GoldfishJourneys : StudioJourney
{
    private const string Venue = "Orvenna_Talsundura_TalsundmachiScene";
    private const string Game = "FishingGameScene";

    protected override (string Venue, string Scene, string RankedId) Cabinet => (Venue, Game, "BruvoFishingGame");

    private static GameController Pond => SceneObject.FindFirst<GameController>()!;

    [Fact]
    public void A_newcomer_walks_from_the_city_to_the_tub_scoops_is_rewarded_and_ranks_twice()
    {
        var cy = NewcomerStartsAtTheCabinet("Scoop as many fish", "City_TravelZone");
        // The chain stops at the first banked fish, so a further try is made only after one that
        // banked nothing.
        Assert.True(cy.ScoopAFish() || cy.ScoopAFish() || cy.ScoopAFish(), "Three tries should bank a fish.");
        PauseHoldsTheClock(cy);
        cy.SoakAPaper();
        Assert.Equal("4", cy.TextOf("Papers"));
        for (var i = 0; i < 5; i++)
            cy.ScoopAFish();
        var first = EndOfPlay(cy);
        Assert.True(first > 0);

        cy.Click("Game/Retry");
        // Lifting the paper where it was dipped instead of at the bowl banks nothing, so this play
        // ends at 0 and the first score stays the best.
        cy.ScoopAFish(toBowl: false);
        var second = EndOfPlay(cy);
        Assert.Equal(0, second);
        RanksAndWalksOn(cy, first);
        Assert.Equal(2, Scored("u-cy"));
    }

    [Fact]
    public void Leaving_in_mid_play_uploads_nothing_and_without_the_server_the_reward_page_shows_this_play()
    {
        var (ann, before) = RegularStarts();
        ann.ScoopAFish();
        ann.Press(Key.Escape);
        ann.LeaveGame(Venue);
        Assert.Equal(before, Scored("u-ann"));

        StartsAgain(ann);
        Assert.True(ann.ScoopAFish() || ann.ScoopAFish() || ann.ScoopAFish(), "Three tries should bank a fish.");
        // The server goes before the time runs out, so the result has nowhere to be uploaded.
        world.StopServer();
        ann.Do(() => Pond.timer.timer = 1f);
        ann.Expect("the result page", () => ann.CanClick("Game/Rewards"), 30f);
        var score = ann.TextOf("FinalScore");
        ann.Click("Game/Rewards");
        ann.Expect("this play's score", () => ann.TextOf("RewardScore") == "Score: " + score);
        ann.Sees("Best: –");
        ann.LeaveGameOffline(Venue);
    }

    /// <summary>Lets the time run out, opens the rewards, and finds the score as the best of the month.</summary>
    private static int EndOfPlay(Guest guest)
    {
        // Min only ever shortens the clock: 30 seconds become 2, but 0.5 stays 0.5.
        guest.Do(() => Pond.timer.timer = Math.Min(Pond.timer.timer, 2f));
        guest.Expect("the result page", () => guest.CanClick("Game/Rewards"), 30f);
        var score = int.Parse(guest.TextOf("FinalScore")!);
        guest.Wait(1f);
        guest.Click("Game/Rewards");
        // The team's result comes over the reward page and is closed before the scores beneath are
        // read.
        guest.Sees("Team/Result");
        guest.Click("General/O2");
        Assert.Equal($"Score: {score}", guest.TextOf("RewardScore"));
        guest.Expect("the best score", () => guest.TextOf("RewardBest")?.StartsWith("Best: ") == true);
        return score;
    }
}
