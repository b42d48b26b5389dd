using Qelvora.Events;
using TessraGames.CardFishing;

namespace Qelvora.Harness;

/// <summary>The Casino's card table: title and pages, a fresh deal, a pair chosen, the house's turn and the result.</summary>
[Tour(CorvaneTrail.CardFishing)]
public sealed class CardFishingTour : Tour
{
    protected override void Show()
    {
        Shot("Start");
        Guest.Click("Corvane/HowToPlay");
        Shot("Pager");
        for (var page = 0; page < 3; page++)
            Guest.Click("Next");
        Guest.Click("Game/Start");
        Guest.PlayerTurn();
        Shot();
        Guest.ChooseCards();
        Shot("Chosen", settleSeconds: 0.3f);
        Guest.Click(Guest.Read(CardFishingHelp.IsPairing) ? "Corvane/CardPair" : "Corvane/CardPutDown");
        Guest.Until("the house's turn", () => Controller.state == GameState.Ingame_OpponentTurn);
        Guest.Wait(3f);
        Shot("House");
        Guest.Click("pause");
        Shot("Pause");
        Guest.Click("Game/Resume");
        Guest.PlayOut();
        Shot("Result");
    }

    private static GameController Controller => SceneObject.FindFirst<GameController>()!;
}

/// <summary>How a guest plays the card table: which cards it would choose, and turns played with the mouse.</summary>
public static class CardFishingHelp
{
    private static GameController Game => SceneObject.FindFirst<GameController>()!;

    public static bool IsPairing() => Game.phase == GamePhase.PlayerChooseCard;

    /// <summary>The names of the cards to choose: the best pair, or the least valuable card to put down.</summary>
    public static string[] Choice()
    {
        var rules = Game.rules;
        if (IsPairing())
        {
            var pair = rules.Combinations(rules.player).OrderBy(pair => pair.score).Last();
            return [pair.card1.Name, pair.card2.Name + "_Obj"];
        }
        return [rules.player.handCardList.OrderBy(card => card.DiscardKey).First().Name];
    }

    extension(Guest guest)
    {
        public void PlayerTurn(float seconds = 60f) =>
            guest.Until(
                "the player's turn",
                () => Game.state == GameState.InGame_PlayerTurn && Game.phase <= GamePhase.PlayerChooseCardToTable,
                seconds
            );

        public void ChooseCards()
        {
            foreach (var name in guest.Read(Choice))
                guest.Click(name);
        }

        /// <summary>Plays every turn that is left, and waits for the result.</summary>
        public void PlayOut()
        {
            while (guest.Read(() => Game.state) != GameState.Result)
            {
                guest.Until(
                    "the player's turn or the end",
                    () =>
                        Game.state == GameState.Result
                        || Game.state == GameState.InGame_PlayerTurn && Game.phase <= GamePhase.PlayerChooseCardToTable,
                    60f
                );
                if (guest.Read(() => Game.state) == GameState.Result)
                    return;
                guest.ChooseCards();
                guest.Click(guest.Read(IsPairing) ? "Corvane/CardPair" : "Corvane/CardPutDown");
            }
        }
    }
}
