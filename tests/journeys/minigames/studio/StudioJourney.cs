using Qelvora.Server;

namespace Qelvora.Journeys;

/// <summary>What the studio games' journeys share: the walk to a game's cabinet, its ranking and its count of plays.</summary>
public abstract class StudioJourney : Journey
{
    /// <summary>The venue of the cabinet, the game's scene and its ranked game.</summary>
    protected abstract (string Venue, string Scene, string RankedId) Cabinet { get; }

    /// <summary>
    /// A new account walks from the city along <paramref name="path"/> to the cabinet, goes through the loadout, sees
    /// the first-visit tutorial by its <paramref name="tutorial"/> text, closes it and starts a play.
    /// </summary>
    protected Guest NewcomerStartsAtTheCabinet(string tutorial, params string[] path)
    {
        var cy = SignInDressedNewcomer();
        foreach (var place in path.Append(Cabinet.Venue))
            cy.TravelTo(place);
        cy.Tap(Cabinet.Scene);
        cy.ConfirmLoadout(Cabinet.Scene, closeTutorial: false);
        cy.Sees(tutorial);
        cy.ClosePages();
        cy.Click("Game/Start");
        return cy;
    }

    /// <summary>Escape pauses, the clock stands still for three seconds, and Escape goes on.</summary>
    protected static void PauseHoldsTheClock(Guest guest)
    {
        guest.Press(Key.Escape);
        guest.Sees("Game/Paused");
        var clock = guest.TextOf("Time");
        guest.Wait(3f);
        Assert.Equal(clock, guest.TextOf("Time"));
        guest.Press(Key.Escape);
    }

    /// <summary>Checks the best score on the game's board and walks back to the venue, where the avatar stands at the cabinet.</summary>
    protected void RanksAndWalksOn(Guest guest, int best)
    {
        guest.Click("Game/Ranking");
        Assert.Equal($"{best}", guest.OwnBoardScore());
        guest.Click("close");
        guest.LeaveGame(Cabinet.Venue);
        var cabinet = guest.PositionOf(Cabinet.Scene);
        guest.AwaitAvatar();
        Assert.InRange(Vector3.Distance(guest.Position, cabinet), 0f, 3f);
        guest.Tap(Cabinet.Scene);
        guest.Sees("Team/Confirm");
        guest.Click("close");
        guest.StopsSeeing("Team/Confirm");
    }

    /// <summary>A returning player's first play from the cabinet, with the plays that they had finished before it.</summary>
    protected (Guest Guest, int Before) RegularStarts()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo(Cabinet.Venue);
        var before = Scored("u-ann");
        ann.EnterGame(Cabinet.Scene, Cabinet.Scene);
        ann.Click("Game/Start");
        return (ann, before);
    }

    /// <summary>Back in after leaving mid-play, a second play starts.</summary>
    protected void StartsAgain(Guest guest)
    {
        guest.EnterGame(Cabinet.Scene, Cabinet.Scene);
        guest.Click("Game/Start");
    }

    protected int Scored(string account) =>
        world
            .Service<Database>()
            .Read(db =>
                db.Plays.Count(play =>
                    play.AccountId == account && play.GameId == Cabinet.RankedId && play.Finished != null
                )
            );
}
