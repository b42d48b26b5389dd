/*
 * Plays the casino's card table from the door to the prize. The dice flag is written first because
 * it opens the table, one turn is then checked click by click, and the remaining turns are left to
 * PlayOut from CardFishingHelp, which also picks the cards. Winning must store the card flag, and
 * that in turn opens the boat zone seen closed at the start.
 */
using Qelvora.Events;
using Qelvora.Harness;
using TessraGames.CardFishing;

namespace Qelvora.Journeys;

public class CardFishingJourneys : Journey
{
    [Fact]
    public void The_card_table_is_played_from_the_casino_and_a_win_opens_the_boat_to_tamberlow()
    {
        var cy = world.SignIn("cy");
        cy.Do(() => CorvaneFlags.Write(CorvaneFlags.Dice));
        cy.Expect("the dice flag", () => cy.Logged.Any(line => line.EndsWith(CorvaneFlags.KeyOf(CorvaneFlags.Dice))));
        cy.JumpTo(CorvaneTrail.Casino);
        cy.Arrive(CorvaneTrail.Casino);
        Assert.False(cy.Read(() => Active(CorvaneVenue.ZoneName("TamberlowBoat"))));
        // A zone whose rules are still null compares as not cleared, so the wait goes on until
        // they exist and allow entry.
        cy.Until(
            "the card table open",
            () =>
                SceneObject
                    .FindAll<CorvaneEventPopupManager>()
                    .Any(zone => zone.nextGameID == CorvaneFlags.Card && zone.Rules?.cleared == true)
        );
        cy.StepInto(CorvaneVenue.ZoneName("CardTable"));
        cy.Sees("Corvane/CardInfo");
        cy.Click("Corvane/Go");
        cy.Arrive(CorvaneTrail.CardFishing);
        cy.Sees("Game/CVCard");
        cy.Click("Corvane/CardEasy");
        Assert.Equal(AIMode.Handicap, cy.Read(() => Game.opponentAIMode));
        cy.Click("Game/Start");

        // A first move: with no pair the hint asks for a card to put down, otherwise for a pair.
        cy.PlayerTurn();
        // Read once and kept, so that the hint, the clicks and the button all follow the same kind
        // of move. Choice returns two names for a pair but only one for a put-down, so its second
        // entry is used only when pairing.
        var pairing = cy.Read(CardFishingHelp.IsPairing);
        cy.Sees(pairing ? GameController.PairHint : GameController.PutDownHint);
        var choice = cy.Read(CardFishingHelp.Choice);
        cy.Click(choice[0]);
        Assert.Equal(choice[0], cy.Read(() => Game.selectedHandCard!.model.Name));
        Assert.False(cy.Read(() => Game.uiControl.confirmButton!.ActiveSelf));
        if (pairing)
            cy.Click(choice[1]);
        cy.Click(pairing ? "Corvane/CardPair" : "Corvane/CardPutDown");
        cy.Until("the house's turn", () => Game.state == GameState.Ingame_OpponentTurn, 30f);
        cy.Sees(GameController.OpponentTurnText);

        // Played out by hand, again after a loss, until the table is won: a lost game stores nothing.
        for (var game = 1; ; game++)
        {
            cy.PlayOut();
            var won = cy.Read(() => Game.player.score >= Game.opponent.score);
            // A draw counts as won.
            if (won)
                break;
            // Losses in games 1 to 5 lead to a retry, and a loss in game 6 fails the test, which
            // keeps the loop finite.
            Assert.True(game < 6, "Five games lost to the kind house");
            cy.Sees("Corvane/CardLost");
            // The pause gives a wrongly stored flag time to show up in the log before its absence
            // is checked.
            cy.Wait(1f);
            Assert.DoesNotContain(cy.Logged, line => line.EndsWith(CorvaneFlags.KeyOf(CorvaneFlags.Card)));
            cy.Click("Game/Retry");
        }
        cy.Sees("Corvane/CardWon");
        Assert.Equal(cy.Read(() => Game.player.score.ToString()), cy.TextOf("ResultPlayerScore"));
        cy.Expect("the card flag", () => cy.Logged.Any(line => line.EndsWith(CorvaneFlags.KeyOf(CorvaneFlags.Card))));

        cy.Click("Corvane/BackToCasino");
        cy.Arrive(CorvaneTrail.Casino);
        cy.Until("the boat to Tamberlow", () => Active(CorvaneVenue.ZoneName("TamberlowBoat")));
    }

    private static GameController Game => SceneObject.FindFirst<GameController>()!;

    /// <summary>
    /// False both for a missing object and for one that is switched off, itself or through a
    /// parent.
    /// </summary>
    private static bool Active(string name) => SceneObject.FindByName(name) is { ActiveInHierarchy: true };
}
