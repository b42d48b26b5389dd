namespace TessraGames.CardFishing;

/// <summary>One of the 52 cards, as the rules see it: its suit and number, what it counts and where it is.</summary>
public sealed class PlayingCard(Card.CardSuit suit, Card.CardNumber number)
{
    public readonly Card.CardSuit suit = suit;
    public readonly Card.CardNumber number = number;

    /// <summary>A is 1, two to nine their number, ten and the faces 10.</summary>
    public readonly int numberValue = Math.Min((int)number + 1, 10);
    public Card.CardState state;

    /// <summary>Red cards count their number; black ones nothing.</summary>
    public int scoreValue => suit is Card.CardSuit.Diamond or Card.CardSuit.Heart ? numberValue : 0;

    /// <summary>The order in which a careful opponent gives cards away: black before red, small before large.</summary>
    public int DiscardKey => numberValue + 10 * scoreValue;

    /// <summary>The heart ace is "Heart_A".</summary>
    public string Name => $"{suit}_{number.ToString().TrimStart('_')}";

    public override string ToString() => Name;
}

/// <summary>A side's cards: those in hand, in the order received, those collected, and the points they hold.</summary>
public sealed class PlayerStatus
{
    public readonly List<PlayingCard> handCardList = [];
    public readonly List<PlayingCard> collectedCardList = [];
    public int score;

    public void Reset()
    {
        handCardList.Clear();
        collectedCardList.Clear();
        score = 0;
    }

    /// <summary>Takes a card from the hand or the table; false for one already collected, which counts once.</summary>
    public bool CollectCard(PlayingCard card)
    {
        handCardList.Remove(card);
        if (collectedCardList.Contains(card))
        {
            Log.Info("Card exists in collected list!!");
            return false;
        }
        score += card.scoreValue;
        collectedCardList.Add(card);
        card.state = Card.CardState.Collected;
        return true;
    }

    public void Discard(PlayingCard card) => handCardList.Remove(card);
}

/// <summary>What the opponent plays by.</summary>
public enum AIMode
{
    Random,
    Smart,
    Handicap,
}

/// <summary>A pair the opponent could take: a card of its hand and one on the table.</summary>
public sealed record CardCombination(PlayingCard card1, PlayingCard card2)
{
    public int score => card1.scoreValue + card2.scoreValue;
}

/// <summary>
/// The cards of the make-ten fishing game: the deck, the table's places, both hands and what each side collected. A
/// card pairs with one that makes ten with it, or, for a card worth ten, with one of its own rank.
/// </summary>
public sealed class CardFishingRules
{
    public int initTableCardCount = 10;
    public int initHandCardCount = 7;

    public readonly List<PlayingCard> cardList = [];
    public readonly List<PlayingCard> cardDeck = [];
    public readonly PlayerStatus player = new();
    public readonly PlayerStatus opponent = new();

    /// <summary>The table's places, in order; a place holds a card or none.</summary>
    public PlayingCard?[] tableCardSlots = [];

    public int TablePositions { get; set; } = 27;

    public CardFishingRules()
    {
        foreach (var suit in Enum.GetValues<Card.CardSuit>())
        foreach (var number in Enum.GetValues<Card.CardNumber>())
            cardList.Add(new(suit, number));
    }

    public IEnumerable<PlayingCard> TableCards => tableCardSlots.OfType<PlayingCard>();

    public static bool CheckCardMatchable(PlayingCard a, PlayingCard b) =>
        a.numberValue == 10 ? a.number == b.number : a.numberValue + b.numberValue == 10;

    /// <summary>Everything back in the deck; then the table and both hands are dealt, the player's card first.</summary>
    public void ResetAndDealCards(
        Action<PlayingCard, int> toTable,
        Action<PlayingCard> toPlayer,
        Action<PlayingCard> toOpponent
    )
    {
        cardDeck.Clear();
        player.Reset();
        opponent.Reset();
        foreach (var card in cardList)
            card.state = Card.CardState.CardDeck;
        cardDeck.AddRange(cardList);
        tableCardSlots = new PlayingCard?[TablePositions];
        for (var i = 0; i < initTableCardCount; i++)
            if (DrawCard() is { } card)
            {
                card.state = Card.CardState.Table;
                toTable(card, AssignCardSlot(card));
            }
        for (var i = 0; i < initHandCardCount; i++)
        {
            if (DrawCard() is { } mine)
            {
                GiveTo(player, mine);
                toPlayer(mine);
            }
            if (DrawCard() is { } theirs)
            {
                GiveTo(opponent, theirs);
                toOpponent(theirs);
            }
        }
    }

    /// <summary>A card from anywhere in the deck, or none once it is empty.</summary>
    public PlayingCard? DrawCard()
    {
        if (cardDeck.Count == 0)
            return null;
        var index = Rng.Range(0, cardDeck.Count);
        var card = cardDeck[index];
        cardDeck.RemoveAt(index);
        return card;
    }

    public void GiveTo(PlayerStatus side, PlayingCard card)
    {
        side.handCardList.Add(card);
        card.state = side == player ? Card.CardState.PlayerHand : Card.CardState.OpponentHand;
    }

    /// <summary>The first free place takes the card; −1 when the table is full, and the card is then in no place.</summary>
    public int AssignCardSlot(PlayingCard card)
    {
        var free = Array.IndexOf(tableCardSlots, null);
        if (free >= 0)
            tableCardSlots[free] = card;
        return free;
    }

    public void RemoveFromCardSlot(PlayingCard card)
    {
        var index = Array.IndexOf(tableCardSlots, card);
        if (index >= 0)
            tableCardSlots[index] = null;
    }

    public int SlotOf(PlayingCard card) => Array.IndexOf(tableCardSlots, card);

    /// <summary>A card from the deck into a hand, or none once the deck is empty.</summary>
    public PlayingCard? DrawTo(PlayerStatus side)
    {
        if (DrawCard() is not { } card)
            return null;
        GiveTo(side, card);
        return card;
    }

    /// <summary>A card from the deck onto the table, with its place (−1 on a full table), or none once the deck is empty.</summary>
    public (PlayingCard Card, int Slot)? DrawToTable()
    {
        if (DrawCard() is not { } card)
            return null;
        card.state = Card.CardState.Table;
        return (card, AssignCardSlot(card));
    }

    /// <summary>A hand card put down on the table; its place, −1 on a full table. A card in no hand stays where it is.</summary>
    public int? Discard(PlayerStatus side, PlayingCard card)
    {
        if (!side.handCardList.Contains(card))
            return null;
        side.Discard(card);
        card.state = Card.CardState.Table;
        return AssignCardSlot(card);
    }

    /// <summary>A pair taken: the hand card and then the table card go to the side, and the table card's place is free.</summary>
    public void Collect(PlayerStatus side, PlayingCard hand, PlayingCard table)
    {
        side.CollectCard(hand);
        side.CollectCard(table);
        RemoveFromCardSlot(table);
    }

    /// <summary>Each hand card, in hand order, with each table card, in place order, that pairs with it.</summary>
    public List<CardCombination> Combinations(PlayerStatus side) =>
        [
            .. from hand in side.handCardList
            from table in TableCards
            where CheckCardMatchable(hand, table)
            select new CardCombination(hand, table),
        ];

    public bool CanPair(PlayerStatus side) => Combinations(side).Count > 0;

    public bool IsGameEnded =>
        cardDeck.Count == 0 && player.handCardList.Count == 0 && opponent.handCardList.Count == 0;

    public static CardCombination? ChooseCombination(AIMode mode, List<CardCombination> combinations)
    {
        if (combinations.Count == 0)
            return null;
        return mode switch
        {
            AIMode.Smart => combinations.OrderBy(pair => pair.score).Last(),
            AIMode.Handicap => combinations.OrderBy(pair => pair.score).First(),
            _ => combinations[Rng.Range(0, combinations.Count)],
        };
    }

    /// <summary>The card to put down; a careful or a kind opponent sorts its hand by the key, and keeps it so.</summary>
    public static PlayingCard? ChooseDiscard(AIMode mode, List<PlayingCard> hand)
    {
        if (hand.Count == 0)
            return null;
        if (mode == AIMode.Random)
            return hand[Rng.Range(0, hand.Count)];
        hand.Sort((a, b) => a.DiscardKey.CompareTo(b.DiscardKey));
        return mode == AIMode.Smart ? hand[0] : hand[^1];
    }
}
