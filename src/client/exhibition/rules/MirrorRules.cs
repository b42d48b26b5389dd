namespace Qelvora.Exhibition;

/// <summary>
/// The mirror hall's count: five taps break a mirror for its points, each tap fills the gauge, and a full gauge breaks
/// every intact mirror in the middle of the view at once.
/// </summary>
public sealed class MirrorRules(int mirrors)
{
    public const int MAX_HIT = 5;
    public const int MIRROR_SCORE = 100;
    public const int PowerTaps = 20;

    private readonly int[] hits = new int[mirrors];

    public int score { get; private set; }
    public int MaxProgess => MAX_HIT * hits.Length;
    public int currentProgess { get; private set; } = MAX_HIT * mirrors;
    public int gauge { get; private set; }

    public bool GaugeFull => gauge >= PowerTaps;
    public float Fill => MaxProgess == 0 ? 0f : (float)currentProgess / MaxProgess;

    public bool IsBroken(int mirror) => hits[mirror] >= MAX_HIT;

    public int Hits(int mirror) => hits[mirror];

    /// <summary>A tap on an intact mirror: true when it broke now and scored.</summary>
    public bool Tap(int mirror)
    {
        if (IsBroken(mirror))
            return false;
        gauge = Math.Min(gauge + 1, PowerTaps);
        currentProgess--;
        if (++hits[mirror] < MAX_HIT)
            return false;
        score += MIRROR_SCORE;
        return true;
    }

    /// <summary>Empties a full gauge for a power move; false, and nothing changes, before it is full.</summary>
    public bool SpendGauge()
    {
        if (!GaugeFull)
            return false;
        gauge = 0;
        return true;
    }

    /// <summary>The power move over the mirrors in view: each intact one breaks for its points. Gives those broken.</summary>
    public List<int> Power(Func<int, bool> inView)
    {
        List<int> broken = [];
        for (var mirror = 0; mirror < hits.Length; mirror++)
        {
            if (IsBroken(mirror) || !inView(mirror))
                continue;
            currentProgess -= MAX_HIT - hits[mirror];
            hits[mirror] = MAX_HIT;
            score += MIRROR_SCORE;
            broken.Add(mirror);
        }
        return broken;
    }

    /// <summary>
    /// Whether a point that the camera shows at a window position lies in the middle half of the view. A point behind the
    /// camera projects into the view mirrored, so it is in view only with a depth in front.
    /// </summary>
    public static bool InMiddle(Vector3 screen, Vector2 size) =>
        screen.Z > 0f
        && screen.X > (int)size.X / 4
        && screen.X < (int)size.X * 3 / 4
        && screen.Y > (int)size.Y / 4
        && screen.Y < (int)size.Y * 3 / 4;
}
