namespace Qelvora.Events;

/// <summary>
/// The rules of a hunt against the clock, the birds in a picture and the paper in Tamberlow's street alike: things are
/// hidden in distinct places, and each one found counts once while the clock runs. All found in time wins.
/// </summary>
public sealed class TimedHunt(float timeLimit, int totalCount)
{
    public float timeLeft;
    public int currentCount;
    public bool isGaming;
    public bool ended;

    private readonly HashSet<int> found = [];

    /// <summary>How many this play hides: never more than there are places, so the draw always ends.</summary>
    public int Hidden { get; private set; }

    public bool Won => ended && currentCount >= Hidden && Hidden > 0;

    /// <summary>Starts a play on a picture with <paramref name="places"/> hiding places; gives the places drawn.</summary>
    public List<int> Begin(int places)
    {
        (timeLeft, currentCount, ended, isGaming) = (timeLimit, 0, false, true);
        found.Clear();
        Hidden = Math.Min(totalCount, places);
        var used = new List<int>();
        while (used.Count < Hidden)
        {
            var place = Rng.Range(0, places);
            if (!used.Contains(place))
                used.Add(place);
        }
        return used;
    }

    /// <summary>The thing at index <paramref name="bird"/> found: true when it counted.</summary>
    public bool Tap(int bird)
    {
        if (!isGaming || bird < 0 || bird >= Hidden || !found.Add(bird))
            return false;
        currentCount++;
        if (currentCount >= Hidden)
            End();
        return true;
    }

    /// <summary>Runs the clock; true on the frame the time runs out.</summary>
    public bool Tick(float seconds)
    {
        if (!isGaming)
            return false;
        timeLeft -= seconds;
        if (timeLeft > 0f)
            return false;
        End();
        return true;
    }

    public void Pause(bool paused)
    {
        if (!ended)
            isGaming = !paused;
    }

    private void End() => (isGaming, ended) = (false, true);

    /// <summary>The clock as the popup shows it: a zero before the minutes always, and "00:00" once it is out.</summary>
    public static string TimeText(float timeLeft)
    {
        if (timeLeft <= 0f)
            return "00:00";
        var minutes = (int)MathF.Floor(timeLeft / 60f);
        var seconds = (int)MathF.Floor(timeLeft % 60f);
        return "0" + minutes + ":" + (seconds < 10 ? "0" + seconds : seconds.ToString());
    }
}
