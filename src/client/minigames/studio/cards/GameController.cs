/*
 * Runs the card game from the first deal to the result page. StartGame and LevelClearRoutine both
 * go through CreateLevel, which deals a deck and waits for the popup's button; StartRoutine then
 * fades the cards in and opens play. A tap goes through OnCardSelect to MatchingRules, and the
 * second card of a pair leads to CheckCards. Two states work together: state tells the phase of
 * the game, while rules.levelState tells whether a card may be chosen. Running out of time leads
 * through StopActors and GameOverRoutine to the result.
 */
using System.Collections;
using QelMiniGames;
using Qelvora.Studio;

namespace BruvelGames.CardMatching;

/// <summary>
/// Cards can be chosen in InGame alone. That value also lasts while a pair is judged and while the
/// clear text shows, when rules.levelState does the blocking.
/// </summary>
public enum GameState
{
    Idle,
    InitializingLevel,
    StartLevel,
    InGame,
    Paused,
    ClearLevel,
    SubmittingResult,
    Result,
}

/// <summary>
/// The card game in play: it deals each level's cards onto the deck, turns the chosen pair, scores it and goes on to
/// the next level when every pair is found. A level's time running out ends the game.
/// </summary>
public sealed class GameController : StudioGame
{
    public readonly MatchingRules rules = new();
    public required UIController uiControl;
    public required SoundController soundControl;
    public required ScoreController scoreControl;
    public required Template<Card> cardPrefab;
    public required SceneObject cardDeckParent;
    public Picture? cardBack;
    public Picture? cardFront;
    public Picture[] cardSetA = [];
    public Picture[] cardSetB = [];
    public Picture[] cardSetC = [];
    /// <summary>
    /// A set left empty is skipped when faces are drawn.
    /// </summary>
    public Picture[] cardSetD = [];

    public GameState state;
    public int levelIndex;
    public LevelSetting? currentLevel;
    /// <summary>
    /// In the order dealt. The rules store a chosen card as its index here, so the order must hold
    /// while a pair is open.
    /// </summary>
    public readonly List<Card> cardList = [];

    /// <summary>Raised with the two cards of a pair once they are matched.</summary>
    public event Action<Card, Card>? PairMatched;

    /// <summary>Raised with the two cards of a miss as they are shown.</summary>
    public event Action<Card, Card>? PairMissed;

    /// <summary>Raised with the level number when its last pair is found.</summary>
    public event Action<int>? LevelCleared;

    public LevelSetting[] levels
    {
        get => rules.levels;
        set => rules.levels = value;
    }

    protected override StudioUI Ui => uiControl;
    protected override StudioSound Sound => soundControl;

    public override void StartGame()
    {
        // Leaves before anything is changed, since levels[0] below needs an entry.
        if (levels.Length == 0)
        {
            Log.Info("No level is set");
            return;
        }
        BeginPlay();
        levelIndex = 0;
        currentLevel = levels[0];
        scoreControl.Reset();
        uiControl.HideTitle();
        // Also hides the level and clear popups, so it must come before CreateLevel, which shows
        // the level popup.
        uiControl.HideResult();
        soundControl.StartBGMusic();
        state = GameState.InitializingLevel;
        CreateLevel(currentLevel);
    }

    public void RestartGame() => StartGame();

    /// <summary>The level-start popup's button; only a level that waits to start starts.</summary>
    public void StartLevel()
    {
        if (state != GameState.StartLevel)
            return;
        uiControl.HideLevelStart();
        // The inner call makes the iterator declared below; the outer one, which takes it as an
        // argument, runs it.
        StartRoutine(StartRoutine());
    }

    public override void ReturnTitle()
    {
        base.ReturnTitle();
        state = GameState.Idle;
        scoreControl.Reset();
        ClearDeck();
    }

    public void CreateLevel(LevelSetting level)
    {
        var sets = (Picture[][])[cardSetA, cardSetB, cardSetC, cardSetD];
        // DrawFaces caps its draw by these sizes, and LevelAt uses them to see which sets can give
        // more faces, so they are set before either needs them.
        rules.setSizes = [.. sets.Select(set => set.Length)];
        var faces = rules.DrawFaces(level);
        ClearDeck();
        // Zero stands for an unknown shape, and Block then gives the cards the whole deck.
        var aspect = cardFront is { Size: { X: > 0f, Y: > 0f } size } ? size.X / size.Y : 0f;
        // With a deck of 1000 by 600, 12 cards in 2 rows of 6 and an aspect of 0.75, a card is
        // min(600 / 2.25, 1000 / 7 / 0.75) = 190.5 tall. The block is then 1000 by 428.6, with
        // 85.7 left above and below.
        var block = rules.Block(faces.Count * 2, cardDeckParent.Rect.Size, aspect);
        var places = rules.Layout(faces.Count * 2, block.Size);
        // Each id comes up twice and is an index into faces, so two cards with the same id show
        // the same face and match.
        foreach (var (id, place) in MatchingRules.Shuffle(faces.Count).Zip(places))
        {
            var card = cardPrefab.Create(cardDeckParent);
            card.Self.Name = "Card " + Numbers.Text(cardList.Count + 1);
            // Pinned by its middle, so that it grows and turns about it.
            var rect = card.Self.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size, rect.IgnoresLayout) = (
                Anchor.TopLeft,
                Anchor.TopLeft,
                new(0.5f),
                place.Size,
                true
            );
            // Places are measured downwards from the top left corner, while the anchored position
            // counts upwards, so Y is negated.
            rect.AnchoredPosition = new(block.X + place.Center.X, -(block.Y + place.Center.Y));
            var (set, face) = faces[id];
            card.Init(id, cardBack, cardFront, sets[set][face], OnCardSelect);
            cardList.Add(card);
        }

        // Leaves levelState at None, so no card can be chosen until StartRoutine sets FirstCard.
        rules.Begin(level);
        scoreControl.SetMultiplier(1f);
        scoreControl.SetMultiplierVisible(false);
        state = GameState.StartLevel;
        // Must come before GetTimerString below, so that the popup shows this level's time.
        ArmTimer(level.timeLimit);
        uiControl.SetAttempts(0);
        uiControl.ShowLevelStart(levelIndex + 1, timer.GetTimerString());
    }

    public void OnCardSelect(Card card)
    {
        if (state != GameState.InGame || IsOver)
            return;
        var play = Play;
        var index = cardList.IndexOf(card);
        // Read before Select, which moves levelState on when it accepts the card.
        var wasFirst = rules.levelState == LevelState.FirstCard;
        if (index < 0 || !rules.Select(index))
            return;
        soundControl.PlayFlipCard();
        // The second card's check waits until its turn is done, and is dropped if that play is no
        // longer the current one.
        card.TurnOver(
            wasFirst
                ? null
                : () =>
                {
                    if (IsCurrent(play))
                        StartRoutine(CheckCards());
                }
        );
    }

    protected override void Setup() => scoreControl.SetMultiplierVisible(false);

    /// <summary>Time is up: no card answers any more, and a pair being judged is left as it is.</summary>
    protected override void StopActors()
    {
        // This also ends a level-clear routine under way, so its bonuses are not added and no new
        // level is dealt.
        StopAllRoutines();
        rules.levelState = LevelState.None;
    }

    protected override IEnumerator GameOverRoutine(int play)
    {
        uiControl.ShowTimesUpText(2f);
        yield return Wait.Seconds(2f);
        state = GameState.SubmittingResult;
        // Takes the score before the result page is shown, so that its labels are filled by then.
        uiControl.Frame.UpdateScore(scoreControl.score, uiControl.resultScoreText, uiControl.highScoreText, null);
        state = GameState.Result;
        uiControl.ShowResultPage();
    }

    private IEnumerator StartRoutine()
    {
        yield return null;
        uiControl.ShowStartText(1f);
        // Twelve cards take about 1.2 seconds to appear. The timer starts after the last, so
        // dealing costs the player no time.
        foreach (var card in cardList)
        {
            card.FadeIn();
            yield return Wait.Seconds(0.1f);
        }
        timer.StartTimer();
        state = GameState.InGame;
        rules.levelState = LevelState.FirstCard;
    }

    private IEnumerator CheckCards()
    {
        var (first, second) = (cardList[rules.selectedCard1!.Value], cardList[rules.selectedCard2!.Value]);
        // Null means a miss. Check also counts the attempt, so the display is updated after it.
        var points = rules.Check(first.cardID, second.cardID);
        uiControl.SetAttempts(rules.attemptCount);
        if (points == null)
        {
            scoreControl.SetMultiplier(1f, "0 COMBO ");
            scoreControl.SetMultiplierVisible(false);
            soundControl.PlayCardWrong();
            PairMissed?.Invoke(first, second);
            yield return Wait.Seconds(rules.Level.revealTime);
            // Each card's callback takes one off, so the next choice opens when both cards have
            // turned back.
            var turning = 2;
            first.TurnBack(() => turning--);
            second.TurnBack(() => turning--);
            yield return Wait.Until(() => turning == 0);
            rules.NextPair();
            yield break;
        }

        first.Matched();
        second.Matched();
        (rules.selectedCard1, rules.selectedCard2) = (null, null);
        timer.AddTime(rules.Level.matchTimeBonus);
        var play = Play;
        // The table lies on the screen's canvas, so the points fly there too, from the middle of the table, over the
        // cards; a popup in the world would pass under them.
        var middle = Camera.Main is { } camera ? camera.WorldToScreen(Vector3.Zero).XY : default;
        scoreControl.AddScoreWithPopupUI(
            rules.Level.scoreBase,
            middle,
            () =>
            {
                if (play == Play)
                    soundControl.PlayAddScore();
            },
            isMoveToScoreUI: true
        );
        // Set after the score is added, because Multiplier already counts this pair: after the
        // first it is 1 + 0.1 * 1 = 1.1, meant for the next one.
        scoreControl.SetMultiplier(rules.Multiplier, Numbers.Text(rules.matchComboCount) + " COMBO ");
        scoreControl.SetMultiplierVisible(true);
        soundControl.PlayCardMatched();
        PairMatched?.Invoke(first, second);
        if (cardList.TrueForAll(card => card.IsMatched))
            LevelClear();
        else
            rules.levelState = LevelState.FirstCard;
    }

    private void LevelClear()
    {
        Log.Info("LevelClear!");
        rules.levelState = LevelState.None;
        // Stops the clock before the clear text and its wait, so that they do not eat into the
        // time bonus.
        timer.PauseTimer();
        LevelCleared?.Invoke(levelIndex + 1);
        StartRoutine(LevelClearRoutine());
    }

    private IEnumerator LevelClearRoutine()
    {
        uiControl.ShowClearText(2f);
        yield return Wait.Seconds(2f);
        // Counts cards, not pairs: 16 cards cleared in 10 attempts earn six times the bonus, and
        // 16 attempts or more earn nothing.
        var attemptBonus = rules.AttemptBonus(cardList.Count);
        var timeBonus = rules.TimeBonus(timer.timer);
        state = GameState.ClearLevel;
        uiControl.ShowLevelClear(rules.attemptCount, attemptBonus, timer.GetTimerString(), timeBonus);
        soundControl.PlayLevelClear();
        yield return Wait.Seconds(3f);
        uiControl.HideLevelClear();
        scoreControl.AddScore(attemptBonus + timeBonus);
        levelIndex++;
        // LevelAt makes a harder level once the list runs out, so clearing levels does not end the
        // game.
        currentLevel = rules.LevelAt(levelIndex);
        state = GameState.InitializingLevel;
        CreateLevel(currentLevel);
    }

    /// <summary>
    /// Emptying the list as well keeps the indices and the card names of the next deal starting
    /// afresh.
    /// </summary>
    private void ClearDeck()
    {
        foreach (var card in cardList)
            card.Self.Destroy();
        cardList.Clear();
    }
}
