/*
 * Plays the card game through its controller, with the same calls a player's taps make, against
 * recorded server replies. A test starts a game, steps until the player's turn, acts, and steps on
 * until the state it waits for. Some tests change the rules' hands, deck and table directly to
 * reach a rare position, which must be done after StartGame because a new game deals afresh. The
 * helpers at the end play a simple turn or lay out named cards.
 */
using Qelvora.Tests.Backend;
using Qelvora.Tests.Minigames;
using TessraGames.CardFishing;

namespace Qelvora.Tests;

public class CardFishingGameTests : ArcadeTest<GameController>
{
    public CardFishingGameTests(RecordingEndpoint endpoint)
        : base(endpoint, "TessraCardFishing")
    {
        // Reading and writing preferences both get an empty object back, so no stored flag reaches
        // the game.
        On("POST /user/preference", "{}");
        On("PUT /user/preference", "{}");
    }

    /// <summary>
    /// Cards in play by place. Right after a deal they add up to the whole pack, 7 + 7 + 10 + 28 =
    /// 52; collected cards are not counted.
    /// </summary>
    private (int Hand, int House, int Table, int Deck) Counts =>
        (
            game.player.handCardList.Count,
            game.opponent.handCardList.Count,
            game.rules.TableCards.Count(),
            game.rules.cardDeck.Count
        );

    [Fact]
    public void A_new_deal_is_left_alone_by_the_turn_of_the_game_it_replaced()
    {
        game.StartGame();
        StepUntil(() => game.state == GameState.InGame_PlayerTurn);
        PlayTurn();
        StepUntil(() => game.state == GameState.Ingame_OpponentTurn);
        // Stops partway through the house's turn, so that its remaining delayed steps are still
        // pending when the new game starts.
        StepSeconds(2.5f);
        game.StartGame();
        Assert.Equal((7, 7, 10, 28), Counts);
        StepSeconds(20f);
        // The house's old turn would have played by now; the new game waits for the player's first move.
        Assert.Equal((GameState.InGame_PlayerTurn, (7, 7, 10, 28)), (game.state, Counts));
        Assert.All(game.rules.TableCards, card => Assert.True(game.View(card).cardObj.Self.ActiveSelf));

        PlayTurn();
        StepSeconds(1.5f);
        // The same check for leaving: a turn under way must not pull the game out of Idle after
        // the title page is back.
        game.ReturnTitle();
        StepSeconds(20f);
        Assert.Equal(GameState.Idle, game.state);
        Assert.True(game.uiControl.startPage.ActiveSelf);
    }

    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(4, 5, false)]
    public void A_tie_wins_the_table_and_stores_its_flag_while_a_loss_stores_none(int mine, int theirs, bool won)
    {
        game.StartGame();
        // The last turn of a game: an empty deck and house hand, and one card to put down.
        var rules = game.rules;
        // DrawCard returns null once the deck is empty, which ends the loop. The drawn cards go to
        // no hand.
        while (rules.DrawCard() != null) { }
        rules.opponent.handCardList.Clear();
        rules.player.handCardList.RemoveRange(1, rules.player.handCardList.Count - 1);
        // An empty table leaves the last hand card nothing to pair with, so the turn opens in the
        // phase for putting a card down, as asserted below.
        Array.Clear(rules.tableCardSlots);
        (rules.player.score, rules.opponent.score) = (mine, theirs);
        StepUntil(() => game.state == GameState.InGame_PlayerTurn);
        Assert.Equal(GamePhase.PlayerChooseCardToTable, game.phase);
        game.OnPlayerHandCardSelected(game.View(rules.player.handCardList[0]));
        Assert.True(game.uiControl.discardButton!.ActiveSelf);
        game.ConfirmDiscard();
        // A second press straight after the first. It must change nothing: the clear flag is still
        // sent only once on a win.
        game.ConfirmDiscard();
        StepUntil(() => game.state == GameState.Result);
        SettleAll();
        Assert.Equal(
            (won, !won),
            (game.uiControl.resultWinBGObject.ActiveSelf, game.uiControl.resultLoseBGObject.ActiveSelf)
        );
        Assert.Equal(won ? 1 : 0, Sent.Count(line => line.Contains("CVCard_CLEAR")));
        // Putting a card down scores nothing, so the logged score is the one set above.
        Assert.Contains("SCORE: " + mine, Logged);
    }

    [Fact]
    public void Choosing_a_hand_card_greys_the_table_cards_it_cannot_pair_with_and_drops_a_chosen_one()
    {
        game.StartGame();
        var rules = game.rules;
        StepUntil(() => game.state == GameState.InGame_PlayerTurn);
        // Put a known hand against a known table.
        Stage(rules, hand: ["Heart_7", "Spade_K"], table: ["Club_3", "Diamond_3", "Club_K"]);
        // The phase was chosen from the dealt cards, which may have held no pair, so it is set by
        // hand to suit the staged ones.
        game.phase = GamePhase.PlayerChooseCard;
        Select("Heart_7");
        Assert.Equal([CardObject.State.Normal, CardObject.State.Normal, CardObject.State.Unselectable], TableStates());
        game.OnPlayerTableCardSelected(View("Club_3"));
        Assert.True(game.uiControl.confirmButton!.ActiveSelf);
        Select("Spade_K");
        // Club_3 was chosen for the 7 and cannot go with the king, so the change of hand card
        // drops it and hides the confirm button.
        Assert.Null(game.selectedTableCard);
        Assert.False(game.uiControl.confirmButton.ActiveSelf);
        Assert.Equal(
            [CardObject.State.Unselectable, CardObject.State.Unselectable, CardObject.State.Normal],
            TableStates()
        );

        Select("Heart_7");
        game.OnPlayerTableCardSelected(View("Club_3"));
        game.ConfirmCardSelection();
        StepSeconds(0.2f);
        // Only the red Heart_7 scores; the black Club_3 adds nothing. The rules hold the new score
        // before the text is looked at a second later.
        Assert.Equal(7, rules.player.score);
        StepSeconds(1f);
        Assert.Equal("7", game.uiControl.playerScoreText.Text);
    }

    [Fact]
    public void The_deck_shows_thinner_as_it_runs_down_and_a_mode_that_is_none_is_refused()
    {
        game.StartGame();
        bool[] Stack() =>
            [
                .. new[] { game.cardDeckLast20, game.cardDeckLast10, game.cardDeckLast5, game.cardDeckLast1 }.Select(
                    pile => pile!.ActiveSelf
                ),
            ];
        Assert.Equal([true, true, true, true], Stack());
        Assert.Equal("28", game.deckCountText!.Text);
        // Plays whole turns until fewer than 20 cards are left, when the thickest pile must vanish
        // while the other three stay.
        while (game.rules.cardDeck.Count >= 20)
        {
            StepUntil(() =>
                game.state == GameState.InGame_PlayerTurn && game.phase <= GamePhase.PlayerChooseCardToTable
            );
            PlayTurn();
            // Waiting for the house's turn keeps the next round of the loop from acting twice in
            // the same player turn.
            StepUntil(() => game.state == GameState.Ingame_OpponentTurn);
        }
        Assert.Equal([false, true, true, true], Stack());
        Assert.Equal(game.rules.cardDeck.Count.ToString(), game.deckCountText.Text);

        game.OnAIModeChanged(1);
        // Mode 1 has just chosen Smart. Numbers that name no mode must leave it in place, above
        // the range as well as below it.
        foreach (var none in (int[])[3, -1])
        {
            game.OnAIModeChanged(none);
            Assert.Equal(AIMode.Smart, game.opponentAIMode);
        }
    }

    /// <summary>
    /// Makes the simplest legal move: the first pair if there is one, otherwise the first hand card
    /// goes to the table. Call it only in one of the two choosing phases. PlayerChooseCard means
    /// that a pair exists, so taking element 0 does not fail.
    /// </summary>
    private void PlayTurn()
    {
        var rules = game.rules;
        if (game.phase == GamePhase.PlayerChooseCard)
        {
            var pair = rules.Combinations(rules.player)[0];
            game.OnPlayerHandCardSelected(game.View(pair.card1));
            game.OnPlayerTableCardSelected(game.View(pair.card2));
            game.ConfirmCardSelection();
        }
        else
        {
            game.OnPlayerHandCardSelected(game.View(rules.player.handCardList[0]));
            game.ConfirmDiscard();
        }
    }

    private Card View(string name) => game.View(game.rules.cardList.Single(card => card.Name == name));

    private void Select(string name) => game.OnPlayerHandCardSelected(View(name));

    private CardObject.State[] TableStates() =>
        [.. game.rules.TableCards.Select(card => game.View(card).cardObj.state)];

    /// <summary>Gives the player and the table exactly these cards, laid out as a deal would.</summary>
    private void Stage(CardFishingRules rules, string[] hand, string[] table)
    {
        // Views are reset before the lists are emptied, since afterwards nothing tells which cards
        // were out. ToList takes a copy, so the loop does not depend on the lists it walks.
        foreach (var card in rules.player.handCardList.Concat(rules.TableCards).ToList())
            game.View(card).Reset();
        rules.player.handCardList.Clear();
        Array.Clear(rules.tableCardSlots);
        foreach (var name in hand)
        {
            var card = rules.cardList.Single(card => card.Name == name);
            // A named card may still be in the deck or the house's hand. It is removed from both
            // so that it is in one place only; removing an absent card does nothing.
            rules.cardDeck.Remove(card);
            rules.opponent.handCardList.Remove(card);
            rules.GiveTo(rules.player, card);
            game.View(card).DrawToPlayer(game.playerHandCardNode, game.OnPlayerHandCardSelected, false);
        }
        foreach (var name in table)
        {
            var card = rules.cardList.Single(card => card.Name == name);
            rules.cardDeck.Remove(card);
            rules.opponent.handCardList.Remove(card);
            rules.player.handCardList.Remove(card);
            card.state = Card.CardState.Table;
            // The slot also picks the position on screen, so the rules and the picture agree on
            // where the card lies.
            var slot = rules.AssignCardSlot(card);
            game.View(card)
                .DrawToTable(game.tableNode, game.tableCardPositionList[slot], game.OnPlayerTableCardSelected, false);
        }
    }
}
