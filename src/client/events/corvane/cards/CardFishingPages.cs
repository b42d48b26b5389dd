using Qelvora.Events;

namespace TessraGames.CardFishing;

/// <summary>Card fishing's pages in the trail's pager: what pairs, what counts, and how a turn goes.</summary>
public static class CardFishingPages
{
    public static NonRankGameTutorialManager.GameTutorialData Tutorial =>
        new(
            CorvaneFlags.Card,
            "",
            null,
            false,
            [
                new(CardFaces.All[(int)Card.CardSuit.Heart * 13 + 6], "Corvane/CardPage1"),
                new(CardFaces.All[(int)Card.CardSuit.Spade * 13 + 12], "Corvane/CardPage2"),
                new(CardFaces.All[(int)Card.CardSuit.Diamond * 13 + 9], "Corvane/CardPage3"),
                new(CardFaces.Back, "Corvane/CardPage4"),
            ]
        );
}
