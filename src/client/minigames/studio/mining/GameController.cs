/*
 * Runs the mine as a state machine on top of LevelTargetGame. StartGame resets the run and calls
 * CreateLevel, which fills the field and waits in the StartLevel state until the card's button
 * calls StartLevel; StartRoutine then starts the clocks and the swing. The robot reports through
 * the callbacks set in Setup, and OnTreasureCollected turns a delivery into time or score. Meeting
 * the target leads through HaltForClear and NextLevel back to CreateLevel, while GameOverRoutine
 * ends the run with the result page.
 */
using System.Collections;
using Qelvora.Studio;

namespace DovraGames.GoldMining;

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
/// The mine in play: each level lays out a field and adds its target to the running one; what the grabber brings up
/// is counted, and meeting the target clears the level, with seconds back for a quick clear. The clock running out ends
/// the game.
/// </summary>
public sealed class GameController : LevelTargetGame
{
    public readonly MiningRules rules = new();
    public required UIController uiControl;
    public required SoundController soundControl;
    public required Robot robot;
    public required SceneObject treasureGroup;

    /// <summary>The object made for each kind of item.</summary>
    public required Func<TreasureKind, Treasure> create;

    public GameState state;
    public LevelSetting? currentLevel;
    public readonly List<Treasure> treasureList = [];

    /// <summary>Raised with each item that reaches the top, before it flies off.</summary>
    public event Action<Treasure>? Delivered;

    /// <summary>Raised with the level number when its target is met.</summary>
    public event Action<int>? LevelCleared;

    protected override StudioUI Ui => uiControl;
    protected override StudioSound Sound => soundControl;
    protected override LevelCardsUI Cards => uiControl;
    protected override bool InLevel => state == GameState.InGame;

    public override void StartGame()
    {
        if (rules.levelList.Count == 0)
        {
            Log.Info("No level is set");
            return;
        }
        BeginPlay();
        rules.BeginGame();
        levelIndex = 0;
        currentLevel = rules.levelList[0];
        ArmTimer(timeLimit);
        levelTimer.ResetTimer(0f);
        // Comes before CreateLevel, which adds the first target to the running one kept by the
        // score control.
        scoreControl.Reset();
        robot.Reset();
        uiControl.HideTitle();
        uiControl.HideResult();
        soundControl.StartBGMusic();
        state = GameState.InitializingLevel;
        CreateLevel();
    }

    public void RestartGame() => StartGame();

    public void StartLevel()
    {
        if (state != GameState.StartLevel)
            return;
        uiControl.HideLevelStart();
        StartRoutine(StartRoutine());
    }

    /// <summary>The shoot button; only a swinging hand goes out.</summary>
    public void Shoot()
    {
        // The time scale is checked apart from the state, so a press while time stands still does
        // nothing.
        if (state != GameState.InGame || IsOver || Time.Scale == 0f || robot.state != HandState.Swinging)
            return;
        robot.ShootHand();
        soundControl.PlayShoot();
    }

    public override void ReturnTitle()
    {
        base.ReturnTitle();
        state = GameState.Idle;
        scoreControl.Reset();
        ClearField();
        robot.Reset();
    }

    public void OnTreasureGrabbed(Treasure item)
    {
        item.StopMotion();
        item.SetShadowEnabled(false);
        soundControl.PlayWinItem();
    }

    public void OnTreasureCollected(Treasure item)
    {
        // An item delivered once the game is over is destroyed without score, time or a Delivered
        // event.
        if (IsOver)
        {
            item.Self.Destroy();
            return;
        }
        Vector3 destination;
        Delivered?.Invoke(item);
        if (item is TimeRecharge recharge)
        {
            robot.Happy();
            timer.AddTime(recharge.timeRechargeAmount);
            soundControl.PlayPowerUp();
            destination = robot.Self.Position;
        }
        else
        {
            destination = scoreControl.GetUIPosition();
            if (item.isUndesired)
            {
                robot.Sad();
                soundControl.PlayWrongItem();
            }
            else
            {
                robot.Happy();
                soundControl.PlayAddScore();
            }
            // Unwanted items add their value too; only the robot's face and the sound differ.
            scoreControl.AddScore(item.actualValue);
        }
        // Loosed from its parent in world pose, so it flies from where it is seen. Once off the
        // list, it can't be destroyed in mid-flight by ClearField when the next level is laid out.
        item.Self.SetParent(null, keepWorldPose: true);
        treasureList.Remove(item);
        // One step back against the view direction brings the end point nearer to the camera than
        // the thing it flies to.
        var forward = Camera.Main?.Self.Forward ?? Vector3.Forward;
        item.Consumed(destination - forward, 0.5f);
    }

    public void CreateLevel()
    {
        if (currentLevel is not { } level)
            return;
        var target = scoreControl.IncreaseTarget(level.targetValue);
        ClearField();
        foreach (var planned in rules.Generate(level))
        {
            var item = create(planned.Kind);
            item.Self.SetParent(treasureGroup, keepWorldPose: false);
            item.isUndesired = planned.IsUndesired;
            item.actualValue = planned.Value;
            item.Self.LocalScale *= planned.Scale;
            // An item without a planned position keeps the local position it was created with.
            if (planned.Position is { } at)
                item.Self.LocalPosition = at.WithZ(0);
            treasureList.Add(item);
        }
        foreach (var item in treasureList)
            item.SetDepth(rules.verticalRange.max + 1, -0.5f, treasureGroup.Position.Z - 0.01f);
        uiControl.SetInstructions(Icons(level.treasureSet), Icons(level.rubbishSet));
        state = GameState.StartLevel;
        // levelIndex counts from 0, the number shown from 1.
        uiControl.SetCurrentLevel(levelIndex + 1);
        uiControl.ShowLevelStart(levelIndex + 1, target);
    }

    protected override void Setup()
    {
        // The slots are worked out from the robot's origin, so moving the robot later would call
        // for building them again.
        rules.BuildSlots(robot.GetOrigin());
        robot.SetCallbacks(OnTreasureGrabbed, OnTreasureCollected);
        scoreControl.SetCallback(OnTargetFulfilled);
    }

    protected override void StopActors() => robot.Stop();

    protected override IEnumerator GameOverRoutine(int play)
    {
        levelTimer.PauseTimer();
        uiControl.ShowTimesUpText(2f);
        // As long as the sign is shown, so the result page comes only after it.
        yield return Wait.Seconds(2f);
        state = GameState.SubmittingResult;
        uiControl.Frame.UpdateScore(
            scoreControl.score,
            uiControl.resultScoreText,
            uiControl.resultHighScoreText,
            uiControl.rewardList
        );
        state = GameState.Result;
        uiControl.ShowResultPage();
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Space) || Input.KeyDown(Key.Down) || Input.KeyDown(Key.S))
            Shoot();
    }

    /// <summary>
    /// Items without an icon are left out, and an icon shared by several is listed once.
    /// </summary>
    private static IEnumerable<Picture> Icons(TreasureOdds[] set) =>
        set.Select(odds => odds.treasurePrefab.spriteIcon).OfType<Picture>().Distinct();

    private IEnumerator StartRoutine()
    {
        uiControl.ShowStartText(1f);
        yield return Wait.Seconds(1f);
        // The clocks start only after the sign's second, so it costs no play time. The level is
        // set by then, because CreateLevel returns before the StartLevel state when there is none.
        timer.StartTimer();
        levelTimer.StartTimer();
        robot.StartSwinging(currentLevel!.robotSwingSpeedRatio);
        state = GameState.InGame;
    }

    protected override void HaltForClear()
    {
        Log.Info("LevelClear!");
        robot.Stop();
        // Leaving InGame also makes Shoot refuse and InLevel false until the next level starts.
        state = GameState.ClearLevel;
        LevelCleared?.Invoke(levelIndex + 1);
    }

    protected override float TimeBonus(float levelSeconds) => rules.TimeBonus(levelSeconds);

    protected override void NextLevel()
    {
        robot.Reset();
        // The index is read as the base class left it; this class itself only sets it to 0.
        currentLevel = rules.LevelAt(levelIndex);
        state = GameState.InitializingLevel;
        CreateLevel();
    }

    private void ClearField()
    {
        foreach (var item in treasureList)
            if (item != null)
                item.Self.Destroy();
        treasureList.Clear();
    }
}
