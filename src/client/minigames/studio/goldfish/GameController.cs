/*
 * Runs one play of the goldfish game from start to result. StartGame resets everything and fills
 * the pond, a short routine then opens play, and OnUpdate asks PondRules each frame which fish to
 * add. The scoop reports back through callbacks set in Setup: a fish that arrives is scored, and a
 * torn paper is counted and either replaced or ends the game. The fish list is shared by all these
 * paths, so a fish must leave it whenever it is destroyed singly.
 */
using System.Collections;
using QelMiniGames;
using Qelvora.Studio;

namespace BruvelGames.GoldfishScooping;

public enum GameState
{
    Idle,
    InGame,
    Paused,
    SubmittingResult,
    Result,
}

/// <summary>
/// The goldfish stall in play: it keeps the pond stocked by stage, counts the papers and scores the fish that reach the
/// bowl at the stage's multiplier. Play ends when the time runs out or the last paper tears.
/// </summary>
public sealed class GameController : StudioGame
{
    public readonly PondRules rules = new();
    public required UIController uiControl;
    public required SoundController soundControl;
    public required ScoreController scoreControl;
    public required Scoop scoop;
    public required Camera gameCamera;
    public int scoopLimit = 10;
    public float waterDepth = 0.5f;
    public required Func<int, Scoopable> createFish;
    public Rangefloat horizontalPositionRange = new(-1.5f, 1.5f);
    public Rangefloat verticalPositionRange = new(-0.5f, 0.3f);

    public GameState state;
    public int scoopCount;
    public readonly List<Scoopable> fishList = [];

    /// <summary>How many fish this scene has made, which tells each its own name.</summary>
    private int born;

    /// <summary>The first controller made; a later one stays idle.</summary>
    public static GameController? Instance
    {
        get => field != null ? field : null;
        private set;
    }

    /// <summary>Raised with each fish that reaches the bowl.</summary>
    public event Action<Scoopable>? Banked;

    /// <summary>Raised with a new stage's multiplier.</summary>
    public event Action<float>? StageBegan;

    protected override StudioUI Ui => uiControl;
    protected override StudioSound Sound => soundControl;

    public override void StartGame()
    {
        BeginPlay();
        ArmTimer(timeLimit);
        scoop.Reset();
        scoreControl.Reset();
        uiControl.HideTitle();
        uiControl.HideResult();
        uiControl.HidePause();
        ClearPond();
        // Begin must come before the multiplier is read and the first fish are drawn: it returns
        // to stage zero and makes new timers and counts.
        rules.Begin();
        scoreControl.SetMultiplier(rules.Multiplier, "SCORE ");
        scoopCount = scoopLimit;
        uiControl.SetScoopCount(scoopCount);
        uiControl.ResetAllFishCounts();
        foreach (var kind in rules.InitialFish())
            CreateFish(kind);
        // The inner call, without arguments, makes the enumerator of the private method below; the
        // outer one runs it.
        StartRoutine(StartRoutine());
    }

    public override void PauseGame()
    {
        base.PauseGame();
        // Only the input stops. Disable would also hide the paper and its strength bar, which
        // should stay in view during a pause.
        scoop.isEnabled = false;
    }

    public override void ResumeGame()
    {
        base.ResumeGame();
        if (state == GameState.InGame && !IsOver)
            scoop.isEnabled = true;
    }

    public override void ReturnTitle()
    {
        base.ReturnTitle();
        state = GameState.Idle;
        scoreControl.Reset();
        scoop.Disable();
        ClearPond();
    }

    /// <summary>The result page's reward button.</summary>
    public void ShowReward()
    {
        uiControl.resultPage.SetActive(false);
        uiControl.ShowRewardPage();
        uiControl.Frame.GetResult(uiControl.rewardScoreText, uiControl.highScoreText, null);
    }

    /// <summary>
    /// Called when a fish ends its flight to the bowl, not at the lift. The popup and the listeners
    /// of Banked read the fish, so it is destroyed after them.
    /// </summary>
    public void OnFishCaught(Scoopable fish)
    {
        if (fish == null)
            return;
        uiControl.UpdateFishCount(fish.refIndex, rules.Bank(fish.refIndex));
        scoreControl.AddScoreWithPopupMesh(
            fish.scoreValue,
            fish.Self.Position,
            soundControl.PlayAddScore,
            isMoveToScoreUI: true
        );
        Banked?.Invoke(fish);
        fishList.Remove(fish);
        fish.Self.Destroy();
        soundControl.PlayCollectFish();
    }

    /// <summary>
    /// A fish that leaves brings no score. Taking it off the list lowers the count given to
    /// PondRules, which may then add another.
    /// </summary>
    public void OnFishGone(Scoopable fish)
    {
        fishList.Remove(fish);
        fish.Self.Destroy();
    }

    public void OnScoopBroken()
    {
        // The scoop reports a tear after its flicker, and the time may have run out meanwhile;
        // such a paper must not be counted.
        if (IsOver)
            return;
        uiControl.SetScoopCount(--scoopCount);
        if (scoopCount <= 0)
        {
            timer.PauseTimer();
            GameOver();
        }
        else
            (scoop.state, scoop.timer) = (ScoopState.Renewing, scoop.renewTime);
    }

    public void OnScoopMissed()
    {
        Log.Info("MISSED!");
        uiControl.ShowMissedUI(scoop.GetCenter() + Vector3.Up * 0.3f);
    }

    protected override void Setup()
    {
        // A second controller disables itself before wiring anything, so the scoop's callbacks
        // stay with the first.
        if (Instance != null && Instance != this)
        {
            Enabled = false;
            return;
        }
        Instance = this;
        rules.kinds = Math.Max(rules.kinds, 1);
        scoop.gameCamera = gameCamera;
        scoop.SetSuccessCallback(OnFishCaught);
        scoop.SetBrokenCallback(OnScoopBroken);
        scoop.SetMissCallback(OnScoopMissed);
        state = GameState.Idle;
        scoop.Disable();
        uiControl.HidePause();
        uiControl.HideResult();
    }

    protected override void StopActors() => scoop.Disable();

    protected override IEnumerator GameOverRoutine(int play)
    {
        scoop.Disable();
        // Both endings come through here, and the count tells them apart: zero means the last
        // paper tore, otherwise the time ran out.
        if (scoopCount <= 0)
            uiControl.ShowClearText(2f);
        else
            uiControl.ShowTimesUpText(2f);
        yield return Wait.Seconds(2f);
        state = GameState.SubmittingResult;
        uiControl.Frame.SendScore(scoreControl.score);
        state = GameState.Result;
        uiControl.ShowResult(scoreControl.score, [.. rules.fishStats]);
        soundControl.PlayResult();
        ClearPond();
    }

    protected override void OnUpdate()
    {
        // The check for stopped time matters because Step tops the pond up to its minimum even
        // when no seconds have passed.
        if (state != GameState.InGame || Time.Scale == 0f)
            return;
        // This local list of kinds hides the field of the same name, which numbers the fish. Fish
        // on the paper or flying to the bowl still count as present, so they are not replaced
        // until they arrive.
        var born = rules.Step(Time.Delta, fishList.Count, out var began);
        foreach (var kind in born)
            CreateFish(kind);
        if (began)
        {
            scoreControl.SetMultiplier(rules.Multiplier, "SCORE ");
            StageBegan?.Invoke(rules.Multiplier);
        }
    }

    private IEnumerator StartRoutine()
    {
        soundControl.StartBGMusic();
        uiControl.ShowStartText(1f);
        yield return Wait.Seconds(1f);
        state = GameState.InGame;
        timer.StartTimer();
    }

    private void CreateFish(int kind)
    {
        var fish = createFish(kind);
        // The counter runs on across plays, so names do not repeat when the pond is refilled.
        fish.Self.Name += " #" + Numbers.Text(++born);
        fish.Self.Position = new(
            horizontalPositionRange.GetRandom(),
            waterDepth * 0.5f,
            verticalPositionRange.GetRandom()
        );
        fish.Init(waterDepth, kind);
        fish.SetDisappearCallback(OnFishGone);
        fishList.Add(fish);
    }

    private void ClearPond()
    {
        // The list also holds fish lying on the paper, so they go too.
        foreach (var fish in fishList)
            if (fish != null)
                fish.Self.Destroy();
        fishList.Clear();
    }
}
