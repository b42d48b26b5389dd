/*
 * Runs a card game from deal to result as a chain of routines over CardFishingRules. StartGame
 * deals and starts Opening, which leads to StartPlayerTurn; play then rests until the player's
 * clicks choose cards and a confirm method starts PlayerTurnEnd. That hands over to OpponentTurn,
 * which returns to StartPlayerTurn, and the turn that leaves the deck and both hands empty calls
 * GameOver instead. The rules own where the cards are, and views maps a PlayingCard to the Card
 * that shows it, so a move changes the rules first and the view after. The fields state and phase
 * decide which clicks count.
 */
using System.Collections;
using Qelvora.Studio;

namespace TessraGames.CardFishing;

/// <summary>
/// The coarse step of the game. The card and confirm handlers act in InGame_PlayerTurn alone, so
/// clicks during the opening, the house's turn and the result change nothing.
/// </summary>
public enum GameState
{
    Idle,
    StartGame,
    InGame_PlayerTurn,
    Ingame_OpponentTurn,
    Paused,
    GameEnded,
    SubmittingResult,
    Result,
}

/// <summary>
/// The step within a turn. PlayerChooseCard wants a hand card and a table card,
/// PlayerChooseCardToTable just a hand card. A confirmed choice moves on to PlayerPlayed at once,
/// which shuts both confirm methods until the player's next turn.
/// </summary>
public enum GamePhase
{
    PlayerChooseCard,
    PlayerChooseCardToTable,
    PlayerPlayed,
    PlayerDrawCards,
    OpponentChooseCard,
    OpponentChooseCardToTable,
    OpponentPlayed,
    OpponentDrawCards,
}

/// <summary>
/// Card fishing in play: the player and the house take turns to pair a hand card with a table card that makes ten with
/// it, or to put a card down when nothing pairs, and both draw after every turn. Once the deck and both hands are
/// empty the red cards collected decide; a player who is not behind has won and clears the table game.
/// </summary>
public sealed class GameController : StudioGame
{
    public const string PlayerTurnText = "玩家的回合";
    public const string OpponentTurnText = "對手的回合";
    public const string PairHint = "請從手牌及桌面牌池中各選一張卡牌以配對成 10 的組合。";
    public const string PutDownHint = "沒有可以配對的卡牌，請從手牌中選取一張卡牌放到桌面。";
    public const string OpponentEmptyHint = "對手已經沒有任何卡牌。";

    public readonly CardFishingRules rules = new();
    /// <summary>
    /// Read when the house comes to choose, so a change made during a game would count from its
    /// next choice.
    /// </summary>
    public AIMode opponentAIMode = AIMode.Random;
    public float chooseCardTime = 2f;
    /// <summary>
    /// Seconds to wait after a card is put down and after each card drawn from the deck.
    /// </summary>
    public float drawCardTime = 2f;
    public required UIController uiControl;
    public required SoundController soundControl;
    public required Template<Card> cardPrefab;
    /// <summary>
    /// Matched by index with rules.cardList, which runs suit by suit with 13 numbers in each, so
    /// index 13 has to be the second suit's ace.
    /// </summary>
    public required Picture[] cardSpriteList;
    public required Picture cardBack;
    public required SceneObject rectIdleNode;
    public required SceneObject idleNode;
    public required SceneObject playerHandCardNode;
    public required SceneObject opponentHandCardNode;
    public required SceneObject tableNode;
    /// <summary>
    /// The index is the rules' table slot, and the length sets how many slots the rules have.
    /// </summary>
    public required Vector2[] tableCardPositionList;
    public SceneObject? cardDeckLast1;
    public SceneObject? cardDeckLast5;
    public SceneObject? cardDeckLast10;
    public SceneObject? cardDeckLast20;
    public Label? deckCountText;

    public GameState state;
    public GamePhase phase;
    /// <summary>
    /// The player's choice in the current turn, null while there is none; the house's cards are
    /// held in OpponentTurn's own variables.
    /// </summary>
    public Card? selectedHandCard;
    public Card? selectedTableCard;
    public readonly List<Card> cardList = [];
    /// <summary>
    /// PlayingCard defines no equality of its own, so the lookup goes by instance: it finds the
    /// cards of rules.cardList, and View throws for a card that InitCards did not enter.
    /// </summary>
    private readonly Dictionary<PlayingCard, Card> views = [];

    protected override StudioUI Ui => uiControl;
    protected override StudioSound Sound => soundControl;

    public PlayerStatus player => rules.player;
    public PlayerStatus opponent => rules.opponent;

    public Card View(PlayingCard card) => views[card];

    /// <summary>
    /// Serves the title, the pause panel and the retry button alike, so it puts back what an
    /// earlier game may have left: time scale, cards, choices and panels. With state at StartGame
    /// the dealt cards ignore clicks until StartPlayerTurn.
    /// </summary>
    public override void StartGame()
    {
        BeginPlay();
        Time.Scale = 1f;
        ResetAndDealCards();
        uiControl.Reset();
        uiControl.HideTitle();
        uiControl.HideResult();
        soundControl.StartBGMusic();
        state = GameState.StartGame;
        StartRoutine(Opening());
    }

    public void RestartGame() => StartGame();

    /// <summary>
    /// Resets the views alone; the rules keep their last deal until ResetAndDealCards clears it.
    /// </summary>
    public override void ReturnTitle()
    {
        base.ReturnTitle();
        state = GameState.Idle;
        foreach (var card in cardList)
            card.Reset();
    }

    public override void ShowRanking() => Log.Info("RANKING");

    /// <summary>The title's choice of opponent; a number that names no way of playing changes nothing.</summary>
    public void OnAIModeChanged(int mode)
    {
        if (Enum.IsDefined(typeof(AIMode), mode))
            opponentAIMode = (AIMode)mode;
    }

    /// <summary>
    /// In the put-down phase a pick just replaces the last one and enables the button; in the
    /// pairing phase it also decides which table cards may be chosen. The old card is deselected
    /// before the new one is selected, so a second click on the same card leaves it selected.
    /// </summary>
    public void OnPlayerHandCardSelected(Card card)
    {
        if (state != GameState.InGame_PlayerTurn)
            return;
        if (phase == GamePhase.PlayerChooseCardToTable)
        {
            selectedHandCard?.SetSelected(false);
            (selectedHandCard = card).SetSelected(true);
            uiControl.SetDiscardButtonEnable(true);
            return;
        }
        if (phase != GamePhase.PlayerChooseCard)
            return;
        selectedHandCard?.SetSelected(false);
        (selectedHandCard = card).SetSelected(true);
        // Shuts the table cards that do not pair with the new hand card, and drops the chosen one
        // if it is among them. With a 3 in hand and a 7 chosen, switching to a 4 drops the 7 and
        // opens the sixes. A chosen card that still pairs is passed over and keeps its selection.
        foreach (var table in rules.TableCards.Select(View))
        {
            if (!CardFishingRules.CheckCardMatchable(card.model, table.model))
            {
                table.SetSelectable(false, true);
                if (table == selectedTableCard)
                    selectedTableCard = null;
            }
            else if (table != selectedTableCard)
                table.SetSelectable(true, false);
        }
        // Goes off again when the loop above has dropped the table card.
        uiControl.SetConfirmButtonEnable(selectedHandCard != null && selectedTableCard != null);
    }

    /// <summary>
    /// Does not test the pair itself: it relies on the table cards being shut when the turn starts
    /// and opened by OnPlayerHandCardSelected to suit the hand card.
    /// </summary>
    public void OnPlayerTableCardSelected(Card card)
    {
        if (state != GameState.InGame_PlayerTurn || phase != GamePhase.PlayerChooseCard)
            return;
        selectedTableCard?.SetSelected(false);
        (selectedTableCard = card).SetSelected(true);
        uiControl.SetConfirmButtonEnable(selectedHandCard != null && selectedTableCard != null);
    }

    public void ConfirmCardSelection()
    {
        if (state != GameState.InGame_PlayerTurn || phase != GamePhase.PlayerChooseCard)
            return;
        if (selectedHandCard == null || selectedTableCard == null)
            return;
        foreach (var table in rules.TableCards.Select(View))
            if (table != selectedTableCard)
                table.SetSelectable(false, false);
        uiControl.SetConfirmButtonEnable(false);
        uiControl.HideHintText();
        // Leaving PlayerChooseCard before the routine starts makes a second press return at the
        // guard above, so one pair is collected once.
        phase = GamePhase.PlayerPlayed;
        StartRoutine(PlayerTurnEnd(discard: false));
    }

    /// <summary>
    /// The put-down counterpart of ConfirmCardSelection; a hand card is enough, as nothing is taken
    /// from the table.
    /// </summary>
    public void ConfirmDiscard()
    {
        if (state != GameState.InGame_PlayerTurn || phase != GamePhase.PlayerChooseCardToTable)
            return;
        if (selectedHandCard == null)
            return;
        uiControl.SetDiscardButtonEnable(false);
        uiControl.HideHintText();
        phase = GamePhase.PlayerPlayed;
        StartRoutine(PlayerTurnEnd(discard: true));
    }

    protected override void Setup() => InitCards();

    /// <summary>The 52 cards, made once for every game of the scene.</summary>
    public void InitCards()
    {
        // ToList copies the children first, because destroying them while walking the live
        // collection could disturb the loop.
        foreach (var node in (SceneObject[])[tableNode, playerHandCardNode, opponentHandCardNode])
        foreach (var child in node.Children.ToList())
            child.Destroy();
        // With a wrong number of sprites no view is made: cardList stays empty, and
        // ResetAndDealCards then returns before the deal, so View is not asked for cards it lacks.
        if (cardSpriteList.Length != 52)
        {
            Log.Info("Exactly 52 Card sprites are required.");
            return;
        }
        foreach (var (model, index) in rules.cardList.Select((model, index) => (model, index)))
        {
            var card = cardPrefab.Create(rectIdleNode);
            card.Init(model, cardSpriteList[index], cardBack, rectIdleNode, idleNode);
            card.drawSound = soundControl.PlayDrawCard;
            card.selectSound = soundControl.PlaySelectCard;
            card.Reset();
            cardList.Add(card);
            views[model] = card;
        }
    }

    /// <summary>
    /// TablePositions has to be set before the deal, because the rules size their slots from it.
    /// The rules call back once per card, after recording where it went, and the callback moves the
    /// view to match. The usual ten table cards take the first ten positions.
    /// </summary>
    public void ResetAndDealCards()
    {
        foreach (var card in cardList)
            card.Reset();
        (selectedHandCard, selectedTableCard) = (null, null);
        rules.TablePositions = tableCardPositionList.Length;
        if (cardList.Count == 0)
            return;
        rules.ResetAndDealCards(
            (card, slot) => View(card).DrawToTable(tableNode, Position(slot), OnPlayerTableCardSelected, false),
            card => View(card).DrawToPlayer(playerHandCardNode, OnPlayerHandCardSelected, false),
            card => View(card).DrawToOpponent(opponentHandCardNode, false)
        );
        foreach (var card in rules.TableCards.Select(View))
            card.SetSelectable(false, false);
        UpdateDeck();
    }

    /// <summary>Where a table place lies; a card without a place lies at the table's middle.</summary>
    private Vector2 Position(int slot) => slot >= 0 ? tableCardPositionList[slot] : Vector2.Zero;

    /// <summary>
    /// The four backs need at least 20, 10, 5 and 1 cards. After the usual deal 52 - 10 - 2 × 7 =
    /// 28 are left and all four show; at 8 cards the last two remain.
    /// </summary>
    private void UpdateDeck()
    {
        var left = rules.cardDeck.Count;
        cardDeckLast20?.SetActive(left >= 20);
        cardDeckLast10?.SetActive(left > 9);
        cardDeckLast5?.SetActive(left > 4);
        cardDeckLast1?.SetActive(left > 0);
        deckCountText?.Text = Numbers.Text(left);
    }

    /// <summary>
    /// CanPair settles the kind of turn: if any hand card pairs with a table card the player has to
    /// take a pair, and a card may be put down just when none does.
    /// </summary>
    private void StartPlayerTurn()
    {
        state = GameState.InGame_PlayerTurn;
        (selectedHandCard, selectedTableCard) = (null, null);
        uiControl.ShowPhaseText(PlayerTurnText, 2f);
        // The table stays shut until a hand card is chosen, since that choice decides which table
        // cards pair.
        foreach (var card in rules.TableCards.Select(View))
            card.SetSelectable(false, false);
        if (rules.CanPair(player))
        {
            phase = GamePhase.PlayerChooseCard;
            uiControl.ShowHintText(PairHint);
        }
        else
        {
            phase = GamePhase.PlayerChooseCardToTable;
            uiControl.ShowHintText(PutDownHint);
        }
    }

    /// <summary>
    /// state is still StartGame during this second, so clicks on the dealt cards are ignored.
    /// </summary>
    private IEnumerator Opening()
    {
        uiControl.ShowStartText(1f);
        yield return Wait.Seconds(1f);
        StartPlayerTurn();
    }

    /// <summary>
    /// Relies on its callers having checked the choice: a hand card, and a table card too unless
    /// discarding. The cards are kept in locals because the fields are cleared before the routine
    /// ends.
    /// </summary>
    private IEnumerator PlayerTurnEnd(bool discard)
    {
        phase = GamePhase.PlayerPlayed;
        var hand = selectedHandCard!;
        if (discard)
        {
            // The rules return null for a card that is not in the hand and -1 for a full table;
            // both end as -1, which Position turns into the table's middle. A card without a slot
            // is not among TableCards, so it takes no part in later pairs.
            var slot = rules.Discard(player, hand.model) ?? -1;
            hand.DiscardToTable(tableNode, Position(slot), OnPlayerTableCardSelected);
            (selectedHandCard, selectedTableCard) = (null, null);
            yield return Wait.Seconds(drawCardTime);
        }
        else
        {
            var table = selectedTableCard!;
            // A red 4 with a black 6 adds 4 points and two cards.
            rules.Collect(player, hand.model, table.model);
            // The rules have already set both models to Collected, so the place each card comes
            // from is passed to its view.
            hand.Collected(Card.CardState.PlayerHand);
            table.Collected(Card.CardState.Table);
            (selectedHandCard, selectedTableCard) = (null, null);
            uiControl.SetPlayerStatus(player.score, player.collectedCardList.Count);
            soundControl.PlayCollect();
            yield return Wait.Seconds(1f);
        }

        phase = GamePhase.PlayerDrawCards;
        // Draws is lazy: the table's card leaves the deck after the pause for the hand card has
        // passed. Its waits are yielded on one by one so that this routine observes them.
        foreach (var wait in Draws(player, playerHandCardNode))
            yield return wait;
        // In a game with the usual deal the 28 cards left last 14 turns at two a turn, and the two
        // hands of 7 take 14 more. As the player goes first, the house plays the last card, and
        // the test comes true in OpponentTurn.
        if (rules.IsGameEnded)
            GameOver();
        else
            StartRoutine(OpponentTurn());
    }

    /// <summary>A card to the hand and one to the table, each with its pause; an empty deck ends the draws.</summary>
    private IEnumerable<Wait> Draws(PlayerStatus side, SceneObject handNode)
    {
        // The hand is served before the table, so a single card left in the deck goes to the hand.
        if (rules.DrawTo(side) is not { } drawn)
            yield break;
        UpdateDeck();
        // A card drawn by the house gets no click handler while it is in the hand.
        if (side == player)
            View(drawn).DrawToPlayer(handNode, OnPlayerHandCardSelected, true);
        else
            View(drawn).DrawToOpponent(handNode, true);
        yield return Wait.Seconds(drawCardTime);
        if (rules.DrawToTable() is not { } table)
            yield break;
        UpdateDeck();
        var card = View(table.Card);
        card.DrawToTable(tableNode, Position(table.Slot), OnPlayerTableCardSelected, true);
        card.SetSelectable(false, false);
        yield return Wait.Seconds(drawCardTime);
    }

    private IEnumerator OpponentTurn()
    {
        state = GameState.Ingame_OpponentTurn;
        uiControl.ShowPhaseText(OpponentTurnText, 2f);
        yield return Wait.Seconds(2f);
        var combinations = rules.Combinations(opponent);
        if (combinations.Count > 0)
        {
            phase = GamePhase.OpponentChooseCard;
            // Not null, since the list has entries. Smart takes the pair worth most and Handicap
            // the one worth least, as with two red kings at 20 against two black ones at 0.
            // OrderBy is stable, so among equals Smart gets the last in the list and Handicap the
            // first.
            var pair = CardFishingRules.ChooseCombination(opponentAIMode, combinations)!;
            var (hand, table) = (View(pair.card1), View(pair.card2));
            // The hand card and then the table card are marked, with a pause after each, so that
            // the player can follow the choice before both cards go.
            hand.SetSelected(true);
            yield return Wait.Seconds(chooseCardTime);
            table.SetSelected(true);
            yield return Wait.Seconds(chooseCardTime);
            phase = GamePhase.OpponentPlayed;
            rules.Collect(opponent, pair.card1, pair.card2);
            hand.Collected(Card.CardState.OpponentHand);
            table.Collected(Card.CardState.Table);
            uiControl.SetOpponentStatus(opponent.score, opponent.collectedCardList.Count);
            soundControl.PlayCollect();
            yield return Wait.Seconds(1f);
        }
        else if (CardFishingRules.ChooseDiscard(opponentAIMode, opponent.handCardList) is { } put)
        {
            phase = GamePhase.OpponentChooseCardToTable;
            // Smart gives up the lowest DiscardKey and Handicap the highest: black ace 1, black
            // ten 10, red ace 11, red ten 110. Their sort reorders the hand list in the rules;
            // nothing here rearranges the row on screen.
            var card = View(put);
            card.SetSelected(true);
            yield return Wait.Seconds(chooseCardTime);
            phase = GamePhase.OpponentPlayed;
            var slot = rules.Discard(opponent, put) ?? -1;
            // On the table the card is open to the player as well, hence the player's click
            // handler.
            card.DiscardToTable(tableNode, Position(slot), OnPlayerTableCardSelected);
            yield return Wait.Seconds(drawCardTime);
        }
        else
        {
            // Not met in play, as the deal and the draws keep the hands within a card of each other; the turn goes on
            // to its draws.
            uiControl.ShowHintText(OpponentEmptyHint, 1f);
            yield return Wait.Seconds(1f);
        }

        phase = GamePhase.OpponentDrawCards;
        foreach (var wait in Draws(opponent, opponentHandCardNode))
            yield return wait;
        if (rules.IsGameEnded)
            GameOver();
        else
            StartPlayerTurn();
    }

    /// <summary>
    /// Takes away what a turn broken off may have left on screen; StartPlayerTurn puts up a new
    /// hint, and the buttons return with the next choice.
    /// </summary>
    protected override void StopActors()
    {
        uiControl.SetConfirmButtonEnable(false);
        uiControl.SetDiscardButtonEnable(false);
        uiControl.HideHintText();
    }

    protected override IEnumerator GameOverRoutine(int play)
    {
        state = GameState.GameEnded;
        uiControl.ShowClearText(2f);
        yield return Wait.Seconds(2f);
        state = GameState.SubmittingResult;
        Log.Info("SCORE: " + Numbers.Text(player.score));
        state = GameState.Result;
        // A tie goes to the player: 40 to 40 is a win. All red cards together are worth 2 × (45 +
        // 40) = 170, but those left on the table count for neither side. The faces are passed in
        // the order they were collected.
        uiControl.ShowResult(
            player.score >= opponent.score,
            player.score,
            [.. player.collectedCardList.Select(card => View(card).cardSprite!)],
            opponent.score,
            [.. opponent.collectedCardList.Select(card => View(card).cardSprite!)]
        );
    }
}
