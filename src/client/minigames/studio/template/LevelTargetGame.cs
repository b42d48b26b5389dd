using System.Collections;

namespace Qelvora.Studio;

/// <summary>
/// A studio game played in levels against a running target that each level raises. Meeting the target clears the
/// level: the field stops, a sign shows, then the clear card with the time taken and the seconds given back for a quick
/// clear, and then the next level comes.
/// </summary>
public abstract class LevelTargetGame : StudioGame
{
    public required TargetScoreController scoreControl;
    public required QelMiniGames.Timer levelTimer;
    public int levelIndex;

    protected abstract LevelCardsUI Cards { get; }

    /// <summary>Whether a level is being played, so that meeting its target clears it.</summary>
    protected abstract bool InLevel { get; }

    /// <summary>Whether the clear's chime sounds with the sign rather than with the card that follows it.</summary>
    protected virtual bool ChimesWithSign => false;

    public void OnTargetFulfilled() => LevelClear();

    /// <summary>Stops what moves on the field and marks the level as being cleared.</summary>
    protected abstract void HaltForClear();

    /// <summary>Seconds given back for a level cleared in that many seconds.</summary>
    protected abstract float TimeBonus(float levelSeconds);

    /// <summary>Sets the actors back and lays out the level of <see cref="levelIndex"/>, which has just risen.</summary>
    protected abstract void NextLevel();

    private void LevelClear()
    {
        if (!InLevel || IsOver)
            return;
        timer.PauseTimer();
        levelTimer.PauseTimer();
        HaltForClear();
        StartRoutine(LevelClearRoutine(Play));
    }

    private IEnumerator LevelClearRoutine(int play)
    {
        Cards.ShowClearText(2f);
        if (ChimesWithSign)
            Sound.PlayLevelClear();
        yield return Wait.Seconds(2f);
        if (!IsCurrent(play))
            yield break;
        var bonus = TimeBonus(levelTimer.timer);
        Cards.ShowLevelClear(levelIndex + 1, scoreControl.target, levelTimer.GetTimerString(), bonus);
        if (!ChimesWithSign)
            Sound.PlayLevelClear();
        yield return Wait.Seconds(2f);
        timer.AddTime(bonus);
        yield return Wait.Seconds(2f);
        if (!IsCurrent(play))
            yield break;
        Cards.HideLevelClear();
        levelTimer.ResetTimer(0f);
        levelIndex++;
        NextLevel();
    }
}
