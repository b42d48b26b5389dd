using System.Collections;
using QelMiniGames;
using Qelvora.Minigames;

namespace Qelvora.Studio;

/// <summary>
/// What the studio games' controllers share: the title, the start of a play, pause, the count-down with its alert, the
/// end of a play, and the ways out. A play has a number; whatever an earlier play left waiting, a routine, a timer or a
/// score on its way, asks <see cref="IsCurrent"/> and does nothing once a later play or the title has taken over.
/// </summary>
public abstract class StudioGame : Component
{
    /// <summary>The last seconds of a count-down in which each second sounds.</summary>
    public const float AlertPeriod = 5f;

    public required QelMiniGames.Timer timer;
    public float timeLimit = 180f;

    /// <summary>False from the start of a play to its end, whether by time, by the game's own rule or by leaving it.</summary>
    public bool IsOver { get; private set; } = true;

    /// <summary>Rises with each play and with each return to the title.</summary>
    public int Play { get; private set; }

    protected abstract StudioUI Ui { get; }
    protected abstract StudioSound Sound { get; }

    /// <summary>True while the play that began as <paramref name="play"/> is still the one running.</summary>
    public bool IsCurrent(int play) => play == Play && !IsOver;

    /// <summary>Starts a play from its first level: from the title, a retry, or the pause panel.</summary>
    public abstract void StartGame();

    public virtual void PauseGame()
    {
        Time.Scale = 0f;
        Ui.ShowPause();
    }

    public virtual void ResumeGame()
    {
        Time.Scale = 1f;
        Ui.HidePause();
    }

    /// <summary>Ends any play, with nothing uploaded, and shows the title.</summary>
    public virtual void ReturnTitle()
    {
        EndPlay();
        Time.Scale = 1f;
        Ui.HideResult();
        Ui.HidePause();
        EnterTitle();
    }

    /// <summary>The way back to the launcher, or, for a game that runs by itself, to its title.</summary>
    public void ReturnHome()
    {
        Log.Info("HOME");
        if (GameSelection.Instance is { } launcher)
        {
            EndPlay();
            launcher.ReturnHome();
        }
        else
            ReturnTitle();
    }

    /// <summary>The title's way out: to the launcher when there is one, else back where the player came from.</summary>
    public void Exit()
    {
        if (GameSelection.Instance != null)
            ReturnHome();
        else
        {
            EndPlay();
            if (Ui.Ranking is { } frame)
                frame.Quit();
            else
                GameVisit.Leave();
        }
    }

    /// <summary>The board of a ranked game; a game that keeps no ranking only notes the press.</summary>
    public virtual void ShowRanking()
    {
        if (Ui.Ranking is { } frame)
            frame.Rank();
        else
            Log.Info("RANKING");
    }

    /// <summary>Ends the play once; the game's own routine shows the result.</summary>
    public void GameOver()
    {
        if (IsOver)
            return;
        IsOver = true;
        StopActors();
        StartRoutine(GameOverRoutine(Play));
    }

    /// <summary>Wires the game's actors, before the title first shows.</summary>
    protected abstract void Setup();

    /// <summary>Stops what moves in play: a grabber, a scoop, the shots.</summary>
    protected abstract void StopActors();

    /// <summary>Shows the end of play and sends the score. It runs while play is over, so it waits on game time only.</summary>
    protected abstract IEnumerator GameOverRoutine(int play);

    /// <summary>A new play: time running, the last play's leftovers stopped and a start logged for the ranking.</summary>
    protected int BeginPlay()
    {
        EndPlay();
        Time.Scale = 1f;
        IsOver = false;
        Ui.Ranking?.BeginPlay();
        return Play;
    }

    /// <summary>Stops what is under way: the clock, the routines and the signs.</summary>
    protected void EndPlay()
    {
        Play++;
        IsOver = true;
        StopAllRoutines();
        CancelTimers();
        timer.PauseTimer();
        Ui.HideSigns();
        StopActors();
    }

    /// <summary>Sets the clock to a play's length, stopped; its end runs <see cref="OnTimesUp"/>.</summary>
    protected void ArmTimer(float seconds)
    {
        var play = Play;
        timer.SetTimerValue(
            seconds,
            () =>
            {
                if (IsCurrent(play))
                    OnTimesUp();
            }
        );
        timer.SetCountDownCallback(Sound.PlayCountDownAlert, AlertPeriod);
        timer.ResetTimer();
    }

    protected virtual void OnTimesUp()
    {
        GameOver();
        Sound.PlayTimesUp();
    }

    protected void EnterTitle()
    {
        Ui.ShowTitle();
        Sound.StartBGMusic();
    }

    protected override void OnStart()
    {
        Setup();
        Time.Scale = 1f;
        EnterTitle();
    }
}
