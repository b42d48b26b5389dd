using System.Collections;
using Qelvora.Events;
using Qelvora.Studio;

namespace TessraGames.PropsShooting;

public enum GameState
{
    Idle,
    InitializingLevel,
    StartLevel,
    InGame,
    Paused,
    ClearLevel,
    GameEnded,
    SubmittingResult,
    Result,
}

/// <summary>
/// The props gallery in play: props fly across on arcs and the hand below shoots steel balls up at them. Points add to a
/// running target that each level raises; meeting it clears the level with seconds back for a quick clear. The clock
/// or the lives running out ends the game, and every result stores the event's shooting flag; nothing is ranked.
/// </summary>
public sealed class GameController : LevelTargetGame
{
    public readonly PropsRules rules = new();
    public required UIController uiControl;
    public required SoundController soundControl;
    public required ShootingHand hand;
    public required SceneObject propsGroup;

    /// <summary>The object made for each kind of prop, under the given parent.</summary>
    public required Func<PropsKind, SceneObject, PropsTarget> create;

    public GameState state;
    public LevelSetting? currentLevel;
    public readonly List<PropsTarget> flying = [];

    public GameController() => timeLimit = 180f;

    protected override StudioUI Ui => uiControl;
    protected override StudioSound Sound => soundControl;
    protected override LevelCardsUI Cards => uiControl;
    protected override bool InLevel => state == GameState.InGame;
    protected override bool ChimesWithSign => true;

    public int hp => rules.hp;

    public override void StartGame()
    {
        if (rules.levelList.Count == 0)
        {
            Log.Info("No level is set");
            return;
        }
        BeginPlay();
        ClearField();
        rules.BeginGame();
        levelIndex = 0;
        currentLevel = rules.levelList[0];
        ArmTimer(timeLimit);
        uiControl.ResetHPUI(rules.hp);
        levelTimer.ResetTimer(0f);
        scoreControl.Reset();
        uiControl.HideTitle();
        uiControl.HideResult();
        hand.Reset();
        soundControl.StartBGMusic();
        state = GameState.InitializingLevel;
        CreateLevel();
    }

    public void RestartGame() => StartGame();

    /// <summary>The level's start button.</summary>
    public void StartLevel()
    {
        if (state != GameState.StartLevel || IsOver)
            return;
        uiControl.HideLevelStart();
        StartRoutine(StartRoutine(Play));
    }

    /// <summary>The fire button; only a moving hand shoots.</summary>
    public void Shoot()
    {
        if (state != GameState.InGame || IsOver || Time.Scale == 0f)
            return;
        if (hand.ShootBall())
            soundControl.PlayShoot();
    }

    public override void ReturnTitle()
    {
        base.ReturnTitle();
        state = GameState.Idle;
        scoreControl.Reset();
        ClearField();
        hand.Reset();
    }

    /// <summary>A prop taken by a ball. Once the level is cleared or the play has ended a late ball counts for nothing.</summary>
    public void OnPropsHit(PropsTarget prop)
    {
        flying.Remove(prop);
        if (state != GameState.InGame || IsOver)
            return;
        var outcome = rules.Hit(prop.kind);
        if (outcome.Points != 0)
        {
            uiControl.ScorePopup(outcome.Points, prop.Self.Position);
            if (outcome.Points > 0)
                soundControl.PlayWinItem();
            else
                soundControl.PlayWrongItem();
            scoreControl.AddScore(outcome.Points);
        }
        if (!outcome.LifeLost)
            return;
        uiControl.FlashHit();
        soundControl.PlayHurt();
        uiControl.LoseLife(rules.hp);
        if (outcome.OutOfLives)
            GameOver();
    }

    public void CreateLevel()
    {
        if (currentLevel is not { } level)
            return;
        var target = scoreControl.IncreaseTarget(level.targetValue);
        state = GameState.StartLevel;
        uiControl.SetCurrentLevel(levelIndex + 1);
        uiControl.ShowLevelStart(levelIndex + 1, target);
    }

    protected override void Setup() => scoreControl.SetCallback(OnTargetFulfilled);

    protected override void StopActors()
    {
        hand.Stop();
        hand.ClearBalls();
        StopProps();
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Space) || Input.KeyDown(Key.Up) || Input.KeyDown(Key.W))
            Shoot();
        if (state != GameState.InGame || IsOver || currentLevel is not { } level)
            return;
        if (rules.SpawnDue(Time.Delta, level.spawnInterval))
            Launch(level);
    }

    protected override IEnumerator GameOverRoutine(int play)
    {
        state = GameState.GameEnded;
        timer.PauseTimer();
        levelTimer.PauseTimer();
        uiControl.HideLevelStart();
        uiControl.ShowTimesUpText(2f);
        yield return Wait.Seconds(2f);
        state = GameState.Result;
        uiControl.ShowResult(scoreControl.score);
        CorvaneFlags.Write(CorvaneFlags.Shoot, this);
    }

    private void Launch(LevelSetting level)
    {
        if (level.GetTarget() is not { } kind)
            return;
        var prop = create(kind, propsGroup);
        var (start, width, height) = rules.NextArc();
        prop.Launch(start, width, height, level.propsFlyingTime, OnPropsHit);
        flying.Add(prop);
    }

    private IEnumerator StartRoutine(int play)
    {
        uiControl.ShowStartText(1f);
        yield return Wait.Seconds(1f);
        if (!IsCurrent(play))
            yield break;
        timer.StartTimer();
        levelTimer.StartTimer();
        hand.StartMoving(1f);
        state = GameState.InGame;
    }

    protected override void HaltForClear()
    {
        hand.Stop();
        hand.ClearBalls();
        StopProps();
        state = GameState.ClearLevel;
    }

    protected override float TimeBonus(float levelSeconds) => rules.TimeBonus(levelSeconds);

    protected override void NextLevel()
    {
        hand.Reset();
        currentLevel = rules.LevelAt(levelIndex);
        state = GameState.InitializingLevel;
        CreateLevel();
    }

    /// <summary>The props in the air leave with the play: they shrink away and no ball can take them.</summary>
    private void StopProps()
    {
        foreach (var prop in flying)
            if (prop != null)
                prop.Stop();
        flying.Clear();
    }

    private void ClearField()
    {
        foreach (var prop in propsGroup.Children.ToList())
            prop.Destroy();
        flying.Clear();
    }
}
