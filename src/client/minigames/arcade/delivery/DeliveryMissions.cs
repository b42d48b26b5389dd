using static Qelvora.Minigames.DeliverGameController;

namespace Qelvora.Minigames;

/// <summary>
/// The rules of a round of deliveries, apart from any screen: which mission comes next, what counts towards it, when it is
/// done or late, and what the round scores.
/// </summary>
public sealed class DeliveryMissions(
    DeliveryPlay play,
    Func<MissionData[]> missions,
    Func<Dictionary<int, List<int>>> levels
)
{
    public DeliveryPlay Play => play;

    public MissionData Mission => missions()[play.currentMissionNo];

    public bool HasMissionsLeft => play.currentMissionCount <= play.totalMissionCount;

    /// <summary>Every client and item that the mission asks for has been seen to.</summary>
    public bool IsComplete =>
        (play.clientFinish || Mission.missionType == MissionType.item)
        && (play.itemFinish || Mission.missionType == MissionType.client);

    /// <summary>The board knows only whether the whole round was on time: 1 or 0.</summary>
    public int Score => play.totalMissionCount > 0 ? play.completedCount / play.totalMissionCount : 0;

    public void Begin() => play.isGaming = true;

    /// <summary>Offers a mission of the round's level that has not been played in it.</summary>
    public void Draw()
    {
        play.clientCountDict.Clear();
        play.itemCountDict.Clear();
        (play.clientFinish, play.itemFinish) = (false, false);
        play.currentMissionNo = Rng.Pick([.. levels()[play.currentLevel].Except(play.missionFinishList)]);
        play.isFinishSetMission = true;
    }

    public void Accept() => (play.timeLeft, play.isInMission) = (Mission.timeLimit, true);

    public bool IsServed(int clientNo) => play.clientCountDict.GetValueOrDefault(clientNo) == 1;

    public void ExpectClients()
    {
        foreach (var no in Mission.missionClientNo)
            play.clientCountDict.TryAdd(no, 0);
    }

    /// <summary>True once this was the last client that the mission asked for.</summary>
    public bool Serve(int clientNo)
    {
        play.clientCountDict[clientNo]++;
        if (play.clientCountDict.Values.Sum() < Mission.missionClientNo.Length)
            return false;
        play.clientFinish = true;
        return true;
    }

    public void ExpectItems()
    {
        foreach (var entry in Mission.missionItemData)
            play.itemCountDict.TryAdd(entry.itemKey, 0);
    }

    public void Collect(int itemKey) => play.itemCountDict[itemKey]++;

    /// <summary>True once every item that the mission asks for has been found.</summary>
    public bool CheckItems() =>
        play.itemFinish = Mission.missionItemData.All(entry =>
            play.itemCountDict.GetValueOrDefault(entry.itemKey) >= entry.itemTotalCount
        );

    /// <summary>Runs the mission's clock; true once it has run out.</summary>
    public bool Tick(float seconds) => (play.timeLeft -= seconds) < 0f;

    public void Finish(bool onTime)
    {
        play.missionFinishList.Add(play.currentMissionNo);
        play.currentMissionCount++;
        play.currentLevel++;
        play.isFinishSetMission = play.isInMission = play.clientFinish = play.itemFinish = false;
        if (onTime)
            play.completedCount++;
    }

    /// <summary>Ends the round, and gives what it scores.</summary>
    public int End()
    {
        var score = Score;
        play.Restart();
        return score;
    }
}
