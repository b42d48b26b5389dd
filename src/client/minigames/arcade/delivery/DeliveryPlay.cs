namespace Qelvora.Minigames;

/// <summary>
/// Where a round of deliveries stands. One object, held by the kept controller and read by each scene's manager, so the
/// round goes on from scene to scene without being copied.
/// </summary>
public sealed class DeliveryPlay
{
    public float timeLeft;
    public int totalMissionCount;
    public int currentMissionCount = 1;
    public int currentLevel = 1;
    public int completedCount;
    public int currentMissionNo;
    public bool isGaming;
    public bool isInMission;

    /// <summary>A mission has been drawn and offered.</summary>
    public bool isFinishSetMission;
    public bool clientFinish;
    public bool itemFinish;
    public Dictionary<int, int> clientCountDict = [];

    /// <summary>Items found, by the entry's place in its mission's list.</summary>
    public Dictionary<int, int> itemCountDict = [];
    public List<int> missionFinishList = [];

    /// <summary>Back to before the first mission; the length of a round stays.</summary>
    public void Restart()
    {
        isGaming = isInMission = isFinishSetMission = clientFinish = itemFinish = false;
        (currentMissionCount, currentLevel, completedCount) = (1, 1, 0);
        missionFinishList.Clear();
    }
}
