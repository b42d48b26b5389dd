/*
 * One guest plays the food stall from the town's gate to the stored result, first leaving a day
 * half-way and then finishing one. The helpers below enter the shop, read a customer slot's state,
 * store a flag and look for an active object, while FoodShopJourneyHelp tells what a customer
 * still waits for. The steps share one running game, so the score, the hp and the stored flag
 * build up from one block to the next.
 */
using Qelvora.Events;
using Qelvora.Harness;
using TessraGames.FoodShop;

namespace Qelvora.Journeys;

public class FoodShopJourneys : Journey
{
    [Fact]
    public void The_kitchen_is_played_from_tamberlow_and_its_result_opens_the_way_to_velliport()
    {
        var cy = world.SignIn("cy");
        StoreFlag(cy, CorvaneFlags.Paper);
        cy.JumpTo(CorvaneTrail.Tamberlow);
        cy.Arrive(CorvaneTrail.Tamberlow);
        Assert.False(cy.Read(() => Active("Portal to " + CorvaneTrail.Velliport)));

        // A day left half-way writes nothing, and the gate stays shut.
        Enter(cy);
        cy.Click("Game/Start");
        // Leaving counts as half-way only once a day has begun, so the first slot must have left
        // its Ready state before the pause.
        cy.Until(
            "the first customer",
            () => GameController.Instance!.rules.slots[0].state != NPCCustomer.NPCState.Ready
        );
        cy.Click("pause");
        cy.Click("Game/Quit");
        cy.Arrive(CorvaneTrail.Tamberlow);
        // A stored flag shows as a log line ending in its key, the same sign StoreFlag waits for,
        // so no such line means nothing was written.
        Assert.DoesNotContain(cy.Logged, line => line.EndsWith(CorvaneFlags.KeyOf(CorvaneFlags.Food)));
        Assert.False(cy.Read(() => Active("Portal to " + CorvaneTrail.Velliport)));

        // The stall through its pages: the last one opens the day.
        Enter(cy);
        cy.Click("Corvane/HowToPlay");
        cy.Sees("Corvane/FoodPage1");
        cy.Click("Next");
        cy.Click("Next");
        cy.Sees("Corvane/FoodPage3");
        cy.Click("Game/Start");
        cy.Until("the counter open", () => GameController.Instance!.state == GameState.InGame);

        // The first customer is chosen with the mouse and served from the keyboard.
        cy.Until("the first customer at the counter", () => Slot(0) == NPCCustomer.NPCState.WaitingFood);
        // The buttons count from one and the slots from zero: Customer 1 is slot 0.
        cy.Click("Customer 1");
        // Order and Keys list just the dishes not yet served, so both are read before the first
        // key press. Afterwards the same call must come back empty.
        var order = cy.Read(() => FoodShopJourneyHelp.Order(0));
        var keys = cy.Read(() => FoodShopJourneyHelp.Keys(0));
        foreach (var key in keys)
            cy.Press(key);
        Assert.Equal(0, cy.Read(() => FoodShopJourneyHelp.Order(0).Length));
        Assert.Equal(NPCCustomer.NPCState.Leaving, cy.Read(() => Slot(0)));
        // At least 80 points a dish: an order of two dishes must bring 160 or more.
        Assert.True(cy.Read(() => GameController.Instance!.scoreControl.score) >= 80 * order.Length);

        // The next is chosen by its key and served with the mouse, one dish too many first.
        cy.Until("the second customer at the counter", () => Slot(1) == NPCCustomer.NPCState.WaitingFood);
        cy.Press(Key.Digit2);
        var second = cy.Read(() => FoodShopJourneyHelp.Order(1));
        // NotIn compares with the whole order, served dishes included, so this dish is wrong
        // whatever has been handed over.
        var wrong = cy.Read(() => FoodShopJourneyHelp.NotIn(1));
        cy.Click("Food " + wrong);
        // After the wrong dish less than 85% of the patience may be left: with a patience of 20,
        // the timer must be under 17.
        Assert.True(
            cy.Read(() =>
                GameController.Instance!.rules.slots[1].timer < GameController.Instance!.rules.slots[1].patience * 0.85f
            )
        );
        foreach (var dish in second)
            cy.Click("Food " + dish);
        // The wrong dish took time but no hp, so all three are left for the customers who now go
        // unserved.
        Assert.Equal(3, cy.Read(() => GameController.Instance!.hp));

        // Then the stall is left to its customers: three go unserved and the day ends.
        cy.Sees("Corvane/FoodResult", seconds: 120f);
        Assert.Equal(0, cy.Read(() => GameController.Instance!.hp));
        cy.Expect("the flag stored", () => cy.Logged.Any(line => line.EndsWith(CorvaneFlags.KeyOf(CorvaneFlags.Food))));
        Assert.Equal(cy.Read(() => GameController.Instance!.scoreControl.score).ToString(), cy.TextOf("FinalScore"));

        cy.Click("Corvane/BackToTown");
        cy.Arrive(CorvaneTrail.Tamberlow);
        cy.Until("the way to Velliport", () => Active("Portal to " + CorvaneTrail.Velliport));
    }

    /// <summary>From the street into the stall: the zone's dialogue leads on.</summary>
    private static void Enter(Guest guest)
    {
        // A zone whose Rules are still null compares as not cleared, so the wait goes on until the
        // rules exist and let the guest in.
        guest.Until(
            "the shop open",
            () =>
                SceneObject
                    .FindAll<CorvaneEventPopupManager>()
                    .Any(zone => zone.nextGameID == CorvaneFlags.Food && zone.Rules?.cleared == true)
        );
        guest.StepInto(CorvaneVenue.ZoneName("FoodShop"));
        guest.Sees("Corvane/FoodInfo");
        guest.Click("Corvane/Go");
        guest.Arrive(CorvaneTrail.FoodShop);
        guest.Sees("Game/CVFood");
    }

    private static NPCCustomer.NPCState Slot(int index) => GameController.Instance!.rules.slots[index].state;

    private static void StoreFlag(Guest guest, string game)
    {
        // The write is followed by a wait for its log line, so the journey goes on with the flag
        // already stored.
        guest.Do(() => CorvaneFlags.Write(game));
        guest.Expect($"the flag of {game}", () => guest.Logged.Any(line => line.EndsWith(CorvaneFlags.KeyOf(game))));
    }

    /// <summary>
    /// False when no object bears the name as well as when it is inactive in the hierarchy.
    /// </summary>
    private static bool Active(string name) => SceneObject.FindByName(name) is { ActiveInHierarchy: true };
}
