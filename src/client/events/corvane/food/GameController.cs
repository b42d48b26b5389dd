/*
 * Joins the food shop's rules to its scene. Setup hands the rules the counts and food ids of the
 * scene lists and subscribes to their events, so it has to run before StartGame, and a second run
 * would double the handlers and the scores they add. StartGame resets both sides and starts
 * Opening, which a second later moves the state to InGame; from then OnUpdate ticks the rules and
 * the buttons reach them. Results come back through the events, matched to a customer by
 * slot.index, and Over leads to the end of the play.
 */
using System.Collections;
using QelMiniGames;
using Qelvora.Studio;

namespace TessraGames.FoodShop;

public enum GameState
{
    Idle,
    StartGame,
    InGame,
    Paused,
    GameEnded,
    SubmittingResult,
    Result,
}

/// <summary>
/// The food shop in play: it runs the <see cref="FoodShopRules"/> each frame, shows what they decide on the counter and
/// scores it. The play ends with the last life; its result, whatever the score, stores the shop's clear flag.
/// </summary>
public sealed class GameController : StudioGame
{
    public readonly FoodShopRules rules = new();
    public required List<NPCCustomer> customerList;
    public required Picture[] npcSpriteList;
    public required FoodData[] foodList;
    public required ScoreController scoreControl;
    public required UIController uiControl;
    public required SoundController soundControl;

    public GameState state;
    /// <summary>
    /// Kept apart from state, which pausing leaves as it was, so the buttons have to check both.
    /// </summary>
    private bool paused;

    /// <summary>The shop of the scene; a second controller stands down.</summary>
    public static GameController? Instance
    {
        get => field != null ? field : null;
        private set;
    }

    public ProgressStage[] stageList
    {
        get => rules.stageList;
        set => rules.stageList = value;
    }

    public int hp => rules.hp;
    public int currentCustomerSlot => rules.currentCustomerSlot;

    protected override StudioUI Ui => uiControl;
    protected override StudioSound Sound => soundControl;

    protected override void OnCreate()
    {
        if (Instance != null && Instance != this)
        {
            Self.Destroy();
            return;
        }
        Instance = this;
    }

    public override void StartGame()
    {
        BeginPlay();
        paused = false;
        // Comes before ResetHPUI, which draws the hearts from rules.hp.
        rules.Begin();
        foreach (var customer in customerList)
            customer.Reset();
        uiControl.ResetHPUI(rules.hp);
        // The clock counts up from 0 and has no callback, so time alone ends nothing here; the end
        // comes from rules.Over.
        timer.SetMode(QelMiniGames.Timer.TimerMode.StopWatch);
        timer.SetCountDownCallback(null, -1f);
        timer.ResetTimer(0f);
        scoreControl.Reset();
        uiControl.HideTitle();
        uiControl.HideResult();
        soundControl.StartBGMusic();
        state = GameState.StartGame;
        StartRoutine(Opening());
    }

    public void RestartGame() => StartGame();

    public override void PauseGame()
    {
        // The opening second can be paused as well as the play itself; the title, the closing sign
        // and the result cannot.
        if (state != GameState.InGame && state != GameState.StartGame)
            return;
        paused = true;
        base.PauseGame();
    }

    public override void ResumeGame()
    {
        paused = false;
        base.ResumeGame();
    }

    public override void ReturnTitle()
    {
        base.ReturnTitle();
        paused = false;
        state = GameState.Idle;
        rules.Close();
        foreach (var customer in customerList)
            customer.Reset();
        timer.ResetTimer(0f);
    }

    public override void ShowRanking() => Log.Info("RANKING");

    /// <summary>The customer buttons: only in play, and only a place that exists.</summary>
    public void SelectCustomer(int slot)
    {
        if (state != GameState.InGame || paused)
            return;
        // The click sounds when the choice moved or already stood on this slot, so pressing the
        // chosen customer again still clicks. A slot that the rules turn down leaves the old
        // choice, which differs from slot, and stays silent.
        var before = rules.currentCustomerSlot;
        rules.SelectCustomer(slot);
        if (rules.currentCustomerSlot != before || rules.currentCustomerSlot == slot)
            soundControl.PlayButton();
    }

    /// <summary>The food buttons: the food goes to the chosen customer, if it can take it.</summary>
    public void DeliverFood(int foodID)
    {
        if (state != GameState.InGame || paused)
            return;
        rules.DeliverFood(foodID);
    }

    protected override void Setup()
    {
        rules.UseSlots(customerList.Count);
        rules.pictureCount = npcSpriteList.Length;
        rules.foodIds = [.. foodList.Select(food => food.id)];
        // The rules take their timing from the first customer alone; an empty list keeps their own
        // value.
        rules.transistionTime = customerList.Count > 0 ? customerList[0].transistionTime : rules.transistionTime;
        // Zip pairs by position and stops at the shorter list, so UseSlots has to come first, and
        // customerList has to keep its order because the handlers below index it by slot.index.
        foreach (var (customer, slot) in customerList.Zip(rules.slots))
        {
            customer.slot = slot;
            var index = slot.index;
            // Asks the rules at each call, so no customer holds a copy of the choice that could go
            // stale.
            customer.isSelected = () => rules.currentCustomerSlot == index;
            customer.Reset();
        }
        // The picture number indexes npcSpriteList, whose length the rules were given above. Find
        // gives null for an unknown id and the "!" only quiets the compiler, so foodList has to
        // keep the ids copied into foodIds.
        rules.Arrived += slot =>
            customerList[slot.index]
                .Renew(
                    npcSpriteList[slot.picture],
                    [.. slot.items.Select(item => Array.Find(foodList, food => food.id == item.foodID)!)]
                );
        rules.Correct += OnDeliveredCorrectly;
        rules.Wrong += OnDeliveredWrongly;
        rules.Completed += OnOrderCompleted;
        rules.Missed += OnOrderMissed;
        rules.Leaving += slot => customerList[slot.index].Leave();
        rules.Freed += slot => customerList[slot.index].Reset();
        rules.Over += GameOver;
    }

    protected override void OnUpdate()
    {
        if (state == GameState.InGame)
            rules.Tick(Time.Delta);
    }

    private void OnDeliveredCorrectly(CounterSlot slot, int item, Grade grade, int points)
    {
        var customer = customerList[slot.index];
        // item is a position in the order, not a food id.
        customer.order.itemList[item].Fulfill();
        uiControl.ShowGradePopup(grade, points, customer.gradeTransform);
        scoreControl.AddScore(points);
        soundControl.PlayCorrect();
    }

    private void OnDeliveredWrongly(CounterSlot slot, int points)
    {
        var customer = customerList[slot.index];
        customer.order.Flash();
        customer.order.UpdateTimeBar(slot.Ratio);
        uiControl.ShowBadPopup(points, customer.gradeTransform);
        // The same points go to the popup and to DeductScore, with no sign added in either place.
        scoreControl.DeductScore(points);
        soundControl.PlayWrong();
    }

    private void OnOrderCompleted(CounterSlot slot, int vipBonus, int comboBonus)
    {
        var customer = customerList[slot.index];
        // Zero means no bonus. The two are judged apart, so one order can earn both, each with its
        // own popup and its own addition to the score.
        if (vipBonus > 0)
        {
            scoreControl.AddScore(vipBonus);
            uiControl.ShowVIPBonusPopup(vipBonus, customer.Self);
        }
        if (comboBonus > 0)
        {
            scoreControl.AddScore(comboBonus);
            uiControl.ShowComboPopup(comboBonus, Numbers.Text(rules.comboCount) + " Combo");
        }
        soundControl.PlayOrderCompleted();
    }

    private void OnOrderMissed(CounterSlot slot, int hpBefore)
    {
        uiControl.ShowLeavePopup(customerList[slot.index].Self);
        soundControl.PlayOrderMissed();
        // Takes the count before the loss: with 3 the third heart goes out.
        uiControl.FadeHPUI(hpBefore);
    }

    protected override void StopActors()
    {
        foreach (var customer in customerList)
            customer.End();
    }

    protected override IEnumerator GameOverRoutine(int play)
    {
        // Set before the wait, so that ticking and both kinds of button stop at once while the
        // sign shows for three seconds.
        state = GameState.GameEnded;
        uiControl.ShowEndText(3f);
        yield return Wait.Seconds(3f);
        state = GameState.Result;
        uiControl.ShowResult(scoreControl.score);
    }

    private IEnumerator Opening()
    {
        uiControl.ShowStartText(1f);
        yield return Wait.Seconds(1f);
        // Until this line the state is StartGame, so customers cannot be chosen or served during
        // the start text.
        state = GameState.InGame;
        rules.Open();
        timer.StartTimer();
    }
}
