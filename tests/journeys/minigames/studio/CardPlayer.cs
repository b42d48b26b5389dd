using BruvelGames.CardMatching;

namespace Qelvora.Harness;

/// <summary>Plays the card game with a perfect memory: it knows where each face lies, and clicks like anyone.</summary>
public static class CardPlayer
{
    private static GameController Cards => SceneObject.FindFirst<GameController>()!;

    extension(Guest guest)
    {
        /// <summary>Deals the level that waits and waits for the cards to lie ready.</summary>
        public void DealCards()
        {
            guest.Click("Cards/Go");
            guest.AwaitTurn();
        }

        public void AwaitTurn() =>
            guest.Until(
                "cards ready to turn",
                () =>
                    Cards.state == GameState.InGame
                    && Cards.rules.levelState == LevelState.FirstCard
                    && Cards.cardList.TrueForAll(card => card.state is Card.State.FaceDown or Card.State.Matched)
            );

        /// <summary>Turns two cards that do not match, and waits for them to lie face down again.</summary>
        public void MissAPair()
        {
            var (first, second) = guest.Read(() =>
            {
                var down = Cards.cardList.FindAll(card => card.state == Card.State.FaceDown);
                return (down[0].Self.Name, down.First(card => card.cardID != down[0].cardID).Self.Name);
            });
            guest.Click(first);
            guest.Click(second);
            guest.Until("the miss shown", () => Cards.rules.attemptCount > 0);
            guest.AwaitTurn();
        }

        /// <summary>Finds pairs, one after another, as fast as the cards turn.</summary>
        public void MatchPairs(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var pair = guest.Read(() =>
                {
                    var down = Cards.cardList.FindAll(card => card.state == Card.State.FaceDown);
                    var first = down[0];
                    return (
                        first.Self.Name,
                        down.First(card => card != first && card.cardID == first.cardID).Self.Name
                    );
                });
                guest.Click(pair.Item1);
                guest.Click(pair.Item2);
                guest.Until(
                    "the pair matched",
                    () => Cards.cardList.Find(card => card.Self.Name == pair.Item2)!.IsMatched
                );
                if (guest.Read(() => Cards.cardList.TrueForAll(card => card.IsMatched)))
                    return;
                guest.AwaitTurn();
            }
        }

        /// <summary>Clears the table that lies dealt, and waits for the next table's popup.</summary>
        public void ClearTable()
        {
            guest.MatchPairs(guest.Read(() => Cards.cardList.Count / 2));
            guest.Sees("Cards/Cleared");
            guest.Until("the next table", () => Cards.state == GameState.StartLevel, 10f);
        }

        public void RunCardClockOut() => guest.Expect("the result page", () => guest.CanClick("Game/Retry"), 120f);
    }
}
