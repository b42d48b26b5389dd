/*
 * Checks the card game's rules without a scene: card values, pairing, dealing, collecting, the
 * house's choices and the end of a game. The tests share one rules field, but xUnit builds a new
 * object for each test, so each starts with a full, undealt pack. Those that need a dealt game
 * call ResetAndDealCards first, and the rest place cards by hand or call the static choosers.
 */
using TessraGames.CardFishing;
using N = TessraGames.CardFishing.Card.CardNumber;
using S = TessraGames.CardFishing.Card.CardSuit;

namespace Qelvora.Tests;

public class CardFishingRulesTests
{
    private readonly CardFishingRules rules = new();

    /// <summary>
    /// Finds the rules' own card object instead of making a new one. Single throws if a card is
    /// missing or doubled.
    /// </summary>
    private PlayingCard C(S suit, N number) =>
        rules.cardList.Single(card => card.suit == suit && card.number == number);

    [Theory]
    [InlineData(S.Diamond, N._A, 1, 1)]
    [InlineData(S.Spade, N._K, 10, 0)]
    [InlineData(S.Heart, N._10, 10, 10)]
    [InlineData(S.Club, N._7, 7, 0)]
    public void A_card_counts_its_number_capped_at_ten_and_scores_only_when_red(S suit, N number, int value, int score)
    {
        var card = C(suit, number);
        Assert.Equal((value, score), (card.numberValue, card.scoreValue));
    }

    [Fact]
    public void The_deck_holds_every_card_once_and_170_points()
    {
        Assert.Equal(52, rules.cardList.Select(card => card.Name).Distinct().Count());
        // A red suit is worth 85: ace to nine make 45, and the ten and three faces add 40. Two red
        // suits give 170, and the black ones give nothing.
        Assert.Equal(170, rules.cardList.Sum(card => card.scoreValue));
        Assert.Equal("Heart_A", C(S.Heart, N._A).Name);
    }

    /// <summary>
    /// Ten and jack both count ten, yet they do not pair, because from ten upwards only equal ranks
    /// match. Below that the sum decides: 1 + 9 and 6 + 4 pair, 6 + 5 = 11 does not.
    /// </summary>
    [Theory]
    [InlineData(N._5, N._5, true)]
    [InlineData(N._10, N._10, true)]
    [InlineData(N._10, N._J, false)]
    [InlineData(N._J, N._J, true)]
    [InlineData(N._K, N._Q, false)]
    [InlineData(N._A, N._9, true)]
    [InlineData(N._6, N._4, true)]
    [InlineData(N._6, N._5, false)]
    public void Cards_pair_when_they_make_ten_and_tens_and_faces_only_with_their_own_rank(N a, N b, bool pairs) =>
        Assert.Equal(pairs, CardFishingRules.CheckCardMatchable(C(S.Spade, a), C(S.Heart, b)));

    [Fact]
    public void The_deal_lays_ten_on_the_table_seven_in_each_hand_and_leaves_28()
    {
        var (table, mine, theirs) = (new List<int>(), 0, 0);
        // The callbacks report each card as it is dealt: the table's gives the slot, which must
        // run from 0 to 9 in order, and the other two are only counted.
        rules.ResetAndDealCards((_, slot) => table.Add(slot), _ => mine++, _ => theirs++);
        Assert.Equal(Enumerable.Range(0, 10), table);
        Assert.Equal((7, 7, 28), (mine, theirs, rules.cardDeck.Count));
        Assert.Equal(7, rules.player.handCardList.Count(card => card.state == Card.CardState.PlayerHand));
        Assert.Equal(10, rules.TableCards.Count(card => card.state == Card.CardState.Table));
        // No card may be lost or dealt twice, so the four places together must hold 52 different
        // cards.
        Assert.Equal(
            52,
            rules
                .cardDeck.Concat(rules.TableCards)
                .Concat(rules.player.handCardList)
                .Concat(rules.opponent.handCardList)
                .Distinct()
                .Count()
        );
    }

    [Fact]
    public void A_full_table_gives_no_place_and_an_empty_deck_no_card()
    {
        // Set before the deal, which then fills both places. With no place free, DrawToTable still
        // returns a result but with slot -1; it returns null only when the deck has run out.
        rules.TablePositions = 2;
        rules.ResetAndDealCards((_, _) => { }, _ => { }, _ => { });
        Assert.Equal(-1, rules.DrawToTable()!.Value.Slot);
        while (rules.DrawCard() != null) { }
        Assert.Null(rules.DrawTo(rules.player));
        Assert.Null(rules.DrawToTable());
    }

    [Fact]
    public void Collecting_a_pair_scores_the_red_cards_frees_the_place_and_counts_a_card_once()
    {
        // Nothing is dealt here, so the test supplies an empty table of four places for
        // AssignCardSlot to use.
        rules.tableCardSlots = new PlayingCard?[4];
        var (hand, table) = (C(S.Heart, N._7), C(S.Club, N._3));
        rules.player.handCardList.Add(hand);
        var slot = rules.AssignCardSlot(table);
        rules.Collect(rules.player, hand, table);
        Assert.Equal(7, rules.player.score);
        Assert.Null(rules.tableCardSlots[slot]);
        Assert.DoesNotContain(hand, rules.player.handCardList);
        // Collecting the same card again is refused with false, so the score stays at 7 and the
        // pile at two cards.
        Assert.False(rules.player.CollectCard(hand));
        Assert.Equal(7, rules.player.score);
        Assert.Equal(2, rules.player.collectedCardList.Count);
    }

    [Theory]
    [InlineData(AIMode.Smart, "Spade_2")]
    [InlineData(AIMode.Handicap, "Heart_K")]
    public void The_house_gives_away_its_cheapest_card_when_sharp_and_its_dearest_when_kind(AIMode mode, string put)
    {
        // The king of hearts is worth 10 points and the two of spades none.
        var hand = new List<PlayingCard> { C(S.Heart, N._K), C(S.Spade, N._2) };
        Assert.Equal(put, CardFishingRules.ChooseDiscard(mode, hand)!.Name);
    }

    [Theory]
    [InlineData(AIMode.Smart, "Diamond_4")]
    [InlineData(AIMode.Handicap, "Heart_A")]
    public void The_house_takes_the_dearest_pair_when_sharp_and_the_cheapest_when_kind(AIMode mode, string taken)
    {
        // Both pairs make ten, so only their red points tell them apart: 1 for the ace with a
        // black nine, 4 + 6 = 10 for the two red cards.
        List<CardCombination> pairs =
        [
            new(C(S.Heart, N._A), C(S.Spade, N._9)),
            new(C(S.Diamond, N._4), C(S.Heart, N._6)),
        ];
        Assert.Equal(taken, CardFishingRules.ChooseCombination(mode, pairs)!.card1.Name);
        Assert.Null(CardFishingRules.ChooseCombination(mode, []));
        Assert.Null(CardFishingRules.ChooseDiscard(mode, []));
    }

    [Fact]
    public void The_game_ends_only_once_the_deck_and_both_hands_are_empty()
    {
        rules.ResetAndDealCards((_, _) => { }, _ => { }, _ => { });
        while (rules.DrawCard() != null) { }
        rules.player.handCardList.Clear();
        // The deck and the player's hand are empty, but the house still holds its seven cards, so
        // the game goes on.
        Assert.False(rules.IsGameEnded);
        rules.opponent.handCardList.Clear();
        Assert.True(rules.IsGameEnded);
    }
}
