/*
 * Runs the card matching game in its scene, from the deal to the upload of the score. The
 * constructor replaces the level list with one small table of two pairs and deals it, so tests
 * start with all cards face down and the clock running. Cards are turned through OnCardSelect,
 * without pointer input, and time is stepped until flips, flying points and popups have finished.
 * Because only one level is listed, the second table comes from the rules for levels past the
 * list. The ranking request is given an empty reward list as its answer.
 */
using BruvelGames.CardMatching;
using QelMiniGames;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Minigames.Studio;

public class CardGameTests : ArcadeTest<GameController>
{
    public CardGameTests(RecordingEndpoint endpoint)
        : base(endpoint, "CardGameScene")
    {
        On("PUT /game/ranking", """{"rewardsUser":{"rewards":[]}}""");
        // Two faces make four cards. The short reveal time and the small bonuses are what the
        // expected times and scores in the tests are worked out from.
        game.levels =
        [
            new()
            {
                timeLimit = 30,
                cardACount = 2,
                revealTime = 0.5f,
                matchTimeBonus = 2,
                attemptCountBonus = 10,
            },
        ];
        game.StartGame();
        Deal();
    }

    [Fact]
    public void Cleared_tables_pay_their_bonuses_at_the_run_multiplier_and_the_next_table_is_bigger()
    {
        MatchAll();
        // The first pair pays the base of 50, the second 50 times 1.1 for a run of two.
        Assert.Equal(50 + 55, game.scoreControl.score);
        Assert.True(ComboPlate.ActiveSelf, "The run of two should show on its plate.");
        // Two pairs gave back 2 seconds each, and the clock stopped at the clear.
        var left = game.timer.timer;
        // The clock starts at 30 and gains 2 for each of the two pairs, so 34 is the ceiling; the
        // lower bound allows 3 seconds for playing them.
        Assert.InRange(left, 31f, 34f);
        StepSeconds(2.2f);
        Assert.Equal((GameState.ClearLevel, left), (game.state, game.timer.timer));
        // 2 attempts of 4 cards save 2, worth 20; each second left is worth 10; the run of 2 multiplies them by 1.2.
        var timeBonus = (int)MathF.Floor(left * 10);
        Assert.Equal(
            ("+20", $"+{timeBonus}"),
            (game.uiControl.clearPopupAttemptBonusText.Text, game.uiControl.clearPopupTimeBonusText.Text)
        );
        StepSeconds(3.2f);
        // Only the clear bonuses are multiplied by 1.2; the 105 points from the pairs are already
        // final. The rounding mode matters when the product ends in exactly one half.
        Assert.Equal(105 + (int)MathF.Round((20 + timeBonus) * 1.2f, MidpointRounding.ToEven), game.scoreControl.score);
        // The table past the list has two faces more, so 4 pairs or 8 cards, and its reveal time
        // grows from 0.5 to 0.7.
        Assert.Equal((GameState.StartLevel, 1, 8), (game.state, game.levelIndex, game.cardList.Count));
        Assert.Equal(0.7f, game.currentLevel!.revealTime, 0.001f);
        Assert.True(game.uiControl.levelPopup.ActiveSelf);
        // The second call stands for a repeated press and must leave the level starting normally,
        // with its popup closed.
        game.StartLevel();
        game.StartLevel();
        StepSeconds(1.5f);
        Assert.Equal((GameState.InGame, false), (game.state, game.uiControl.levelPopup.ActiveSelf));
    }

    [Fact]
    public void A_pairs_points_fly_over_the_cards_to_the_score()
    {
        var pair = game.cardList.Where(card => card.cardID == 0).ToArray();
        Turn(pair[0]);
        Turn(pair[1]);
        StepUntil(() => SceneObject.FindFirst<ScorePopupUI>() != null);
        // On the cards' own canvas, made after them, so it is drawn over the table rather than under it.
        var popup = SceneObject.FindFirst<ScorePopupUI>()!;
        Assert.Same(game.cardDeckParent.GetInParents<Canvas>(), popup.Self.GetInParents<Canvas>());
        StepSeconds(2f);
        Assert.Equal(50, game.scoreControl.score);
    }

    [Fact]
    public void A_miss_stays_shown_for_its_time_and_a_third_card_waits()
    {
        // The first two cards must differ to make a miss; the third may be any card left, since it
        // should be refused whatever its face.
        var (first, other) = (game.cardList[0], game.cardList.First(card => card.cardID != game.cardList[0].cardID));
        var third = game.cardList.First(card => card != first && card != other);
        Turn(first);
        Turn(other);
        Turn(third);
        Step(12);
        Assert.Equal(
            (Card.State.Revealed, Card.State.FaceDown, 1),
            (other.state, third.state, game.rules.attemptCount)
        );
        // The miss is still open after 0.4 seconds and closed after another 0.6, which brackets
        // the reveal time of 0.5 plus the flips.
        StepSeconds(0.4f);
        Assert.Equal(Card.State.Revealed, first.state);
        StepSeconds(0.6f);
        Assert.Equal((Card.State.FaceDown, LevelState.FirstCard), (first.state, game.rules.levelState));
        Assert.False(game.scoreControl.bonusMultiplierText!.Self.ActiveSelf);
        Assert.False(ComboPlate.ActiveSelf);
    }

    [Fact]
    public void Time_up_stops_the_cards_and_a_last_pair_in_flight_builds_no_table_over_the_result()
    {
        var pairs = game.cardList.GroupBy(card => card.cardID).Select(pair => pair.ToArray()).ToArray();
        Turn(pairs[0][0]);
        Turn(pairs[0][1]);
        // This second lets the first pair be judged, so that its 50 points are in the uploaded
        // result.
        StepSeconds(1f);
        // The clock runs out between the two cards of the last pair, so the second card is turned
        // after time is up and has to stay face down.
        game.timer.timer = 0.05f;
        Turn(pairs[1][0]);
        StepSeconds(0.5f);
        Turn(pairs[1][1]);
        Assert.Equal(Card.State.FaceDown, pairs[1][1].state);
        // Paused in the wait, the result holds back.
        game.PauseGame();
        StepSeconds(3f);
        Assert.False(game.uiControl.resultPage.ActiveSelf);
        game.ResumeGame();
        StepSeconds(2.5f);
        Assert.Equal((GameState.Result, true), (game.state, game.uiControl.resultPage.ActiveSelf));
        // Still four cards means that no bigger table was dealt behind the result page.
        Assert.Equal(4, game.cardList.Count);
        AssertUploadedOnce("50");
        Assert.Equal("Score: 50", game.uiControl.resultScoreText.Text);
    }

    [Fact]
    public void Returning_to_the_title_ends_the_play_and_its_points_in_flight_and_a_retry_ranks_afresh()
    {
        var pair = game.cardList.Where(card => card.cardID == 0).ToArray();
        Turn(pair[0]);
        Turn(pair[1]);
        // Half a second is long enough for the pair to be on its way and too short for its points
        // to land, so going home interrupts them.
        StepSeconds(0.5f);
        Assert.True(game.scoreControl.score == 0, "The pair's points should still be on their way.");
        game.ReturnHome();
        Assert.True(game.uiControl.startPage.ActiveSelf);
        // Forty seconds outlast the 30 of the level, so a clock left running would have ended the
        // abandoned game and uploaded a score.
        StepSeconds(40f);
        Assert.Equal(0, game.scoreControl.score);
        Assert.False(game.uiControl.resultPage.ActiveSelf);
        SettleAll();
        Assert.Empty(SentTo("PUT /game/ranking"));

        game.StartGame();
        Deal();
        // The new play ends with no pair found. One upload of 0 shows that neither the points nor
        // the ending of the abandoned play leaked into it.
        game.timer.timer = 0.01f;
        StepSeconds(2.5f);
        AssertUploadedOnce("0");
    }

    [Fact]
    public void Every_table_of_the_stall_listed_or_past_the_list_lays_its_cards_large_on_the_felt()
    {
        game.levels = CardGameScene.Levels;
        var deck = game.cardDeckParent.Rect.Size;
        var front = CardArt.Front.Size;
        foreach (var index in (int[])[0, 1, 2, 3, 4])
        {
            game.CreateLevel(game.rules.LevelAt(index));
            // A card keeps the shape of its picture inside its place.
            var shown = game.cardList.Sum(card =>
            {
                var place = card.Self.Rect.Size;
                // The tighter of the two directions sets the scale, so the sum counts the visible
                // picture and not the empty margin of its place.
                var scale = MathF.Min(place.X / front.X, place.Y / front.Y);
                return front.X * scale * front.Y * scale;
            });
            var share = shown / (deck.X * deck.Y);
            Assert.True(share > 0.5f, $"Table {index + 1}'s {game.cardList.Count} cards cover {share:P0} of the felt.");
        }
    }

    private static SceneObject ComboPlate => SceneObject.FindFirst<CardShow>()!.comboPlate;

    /// <summary>
    /// Waits for the state as well as the cards, because a test that turns a card before both are
    /// ready would have it refused or misread.
    /// </summary>
    private void Deal()
    {
        game.StartLevel();
        StepUntil(() =>
            game.state == GameState.InGame && game.cardList.TrueForAll(card => card.state == Card.State.FaceDown)
        );
    }

    private void Turn(Card card) => game.OnCardSelect(card);

    /// <summary>
    /// Clears the table pair by pair without a miss, so the run multiplier keeps rising.
    /// </summary>
    private void MatchAll()
    {
        foreach (var pair in game.cardList.GroupBy(card => card.cardID).ToArray())
        {
            Turn(pair.First());
            Turn(pair.Last());
            StepUntil(() => pair.Last().IsMatched);
            // The pause lets the points of this pair reach the score before the next pair is
            // turned.
            StepSeconds(1.5f);
        }
    }
}
