namespace Qelvora.Exhibition;

/// <summary>The Ossamar's count: every fifth tap on the ship scores, each tap fills the gauge, a power move's taps all score, up to a cap.</summary>
public sealed class OssamarRules
{
    public const int HIT_SCORE = 50;
    public const int MaxProgess = 10000;
    public const int PowerTaps = 20;

    public int score { get; private set; }
    public int pressCount { get; private set; }
    public int gauge { get; private set; }
    public int currentProgess => MaxProgess - score;
    public bool GaugeFull => gauge >= PowerTaps;

    /// <summary>A tap that hit the ship; true when it scored.</summary>
    public bool Tap(bool isUltra)
    {
        if (isUltra)
            return AddScore();
        gauge = Math.Min(gauge + 1, PowerTaps);
        if (++pressCount <= 4)
            return false;
        pressCount = 0;
        return AddScore();
    }

    public bool SpendGauge()
    {
        if (!GaugeFull)
            return false;
        gauge = 0;
        return true;
    }

    /// <summary>Adds a hit's points, cut so that the score never passes the cap; false once it is reached.</summary>
    private bool AddScore()
    {
        if (score >= MaxProgess)
            return false;
        score += Math.Min(HIT_SCORE, MaxProgess - score);
        return true;
    }

    /// <summary>Whether the camera faces the ship: the cosine between its forward and the way to the ship above 0.8.</summary>
    public static bool Faces(Vector3 forward, Vector3 camera, Vector3 ship)
    {
        var way = ship - camera;
        var direction = way.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(way);
        return Vector3.Dot(forward, direction) > 0.8f;
    }
}
