using System.Collections;
using QelMiniGames;
using Qelvora.Events;
using Qelvora.Studio;

namespace TessraGames.DiceShaking;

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
/// The dice hall in play: the cup is rocked from side to side against the clock, and each rock counts towards cracking
/// the next die. Cracking every die ends the play early with a bonus for the seconds left. A result with at least one
/// cracked die stores the event's dice flag; nothing is ranked.
/// </summary>
public sealed class GameController : StudioGame
{
    public readonly DiceRules rules = new();
    public float tiltAngle = 15f;
    public required SceneObject diceCup;
    public required ScoreController scoreControl;
    public required UIController uiControl;
    public required SoundController soundControl;

    public GameState state;

    /// <summary>Raised with the number of dice cracked so far, at each crack.</summary>
    public event Action<int>? Cracked;

    public GameController() => timeLimit = 60f;

    protected override StudioUI Ui => uiControl;
    protected override StudioSound Sound => soundControl;

    public DiceCupPose cupPose => rules.cupPose;

    public override void StartGame()
    {
        var play = BeginPlay();
        rules.Begin();
        diceCup.SetActive(true);
        ArmTimer(timeLimit);
        scoreControl.Reset();
        uiControl.HideTitle();
        uiControl.HideResult();
        uiControl.ShowPlay(rules.diceCount);
        soundControl.StartBGMusic();
        state = GameState.StartGame;
        StartRoutine(StartRoutine(play));
    }

    public void RestartGame() => StartGame();

    public override void ReturnTitle()
    {
        base.ReturnTitle();
        state = GameState.Idle;
        timer.ResetTimer(timeLimit);
        diceCup.SetActive(false);
        uiControl.HidePlay();
    }

    public void ShakeToLeft() => ShakeTo(DiceCupPose.Left, tiltAngle);

    public void ShakeToRight() => ShakeTo(DiceCupPose.Right, -tiltAngle);

    private void ShakeTo(DiceCupPose side, float angle)
    {
        // The pause is the time scale alone, so a press behind the pause page must not count either.
        if (state != GameState.InGame || IsOver || Time.Scale == 0f)
            return;
        if (rules.Press(side, timer.timer) is not { } outcome)
            return;
        diceCup.LocalAngles = new(0, 0, angle);
        if (outcome.TierPoints != 0)
            scoreControl.AddScore(outcome.TierPoints);
        if (outcome.Cracked)
        {
            if (outcome.CrackBonus != 0)
                scoreControl.AddScore(outcome.CrackBonus);
            uiControl.Crack();
            soundControl.PlayDiceCrack();
            Cracked?.Invoke(rules.diceCracked);
            if (outcome.Cleared)
            {
                scoreControl.AddScore(outcome.ClearBonus);
                ClearGame();
                return;
            }
            uiControl.SetCount(rules.Remaining);
        }
        uiControl.Shake(rules.Fill);
        soundControl.PlayDiceShake();
    }

    protected override void Setup()
    {
        rules.Pad();
        diceCup.SetActive(false);
        uiControl.HidePlay();
        timer.ResetTimer(timeLimit);
    }

    protected override void StopActors() { }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Left))
            ShakeToLeft();
        if (Input.KeyDown(Key.Right))
            ShakeToRight();
    }

    /// <summary>Every die cracked: the clock stops at once, so that no later shake counts.</summary>
    private void ClearGame()
    {
        timer.PauseTimer();
        state = GameState.GameEnded;
        GameOver();
    }

    private IEnumerator StartRoutine(int play)
    {
        soundControl.StartBGMusic();
        uiControl.ShowStartText(1f);
        yield return Wait.Seconds(1f);
        if (!IsCurrent(play))
            yield break;
        state = GameState.InGame;
        timer.StartTimer();
    }

    protected override IEnumerator GameOverRoutine(int play)
    {
        state = GameState.GameEnded;
        if (rules.AllCracked)
            uiControl.ShowClearText(2f);
        else
            uiControl.ShowTimesUpText(2f);
        yield return Wait.Seconds(2f);
        uiControl.HidePlay();
        state = GameState.SubmittingResult;
        Log.Info("SCORE: " + scoreControl.score);
        state = GameState.Result;
        var (score, remaining, cracked) = (scoreControl.score, rules.Remaining, rules.diceCracked);
        uiControl.ShowResult(score, remaining, cracked);
        if (cracked > 0)
            CorvaneFlags.Write(CorvaneFlags.Dice, this);
    }
}
