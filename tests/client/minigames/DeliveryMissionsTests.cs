/*
 * Plays delivery rounds on the rules object alone, against three hand-written missions. The rules
 * read and change the shared DeliveryPlay, so the tests set its fields to start from a chosen
 * state and read them back as results. A mission runs through Draw, Accept, ExpectClients and
 * ExpectItems, then Serve, Collect and CheckItems, and ends in Finish. End closes the round,
 * returns its score and resets the state.
 */
using Qelvora.Minigames;
using static Qelvora.Minigames.DeliverGameController;

namespace Qelvora.Tests.Client.Minigames;

/// <summary>The rules of a round of deliveries, without a scene.</summary>
public class DeliveryMissionsTests : EngineTest
{
    private static readonly MissionData[] Missions =
    [
        new(0, MissionType.client, 1, [1, 2], [], 1, "M0", 60),
        new(1, MissionType.item, 1, [], [new(0, 5, 2, "DovraMainHubScene"), new(1, 6, 1, "DovraGameHub")], 2, "M1", 90),
        new(2, MissionType.mix, 2, [3], [new(0, 5, 1, "DovraMainHubScene")], 3, "M2", 120),
    ];

    private readonly DeliveryPlay play = new() { totalMissionCount = 2 };
    private readonly DeliveryMissions rules;

    public DeliveryMissionsTests() => rules = new(play, () => Missions, () => new() { [1] = [0, 1], [2] = [2] });

    [Fact]
    public void A_round_on_time_scores_one_and_starts_over()
    {
        // Level 1 offers missions 0 and 1, so the first draw may be either, and the checks hold
        // for both. Finishing it raises the level to 2, where mission 2 is the only choice. With
        // totalMissionCount at 2 the second finish uses up the round.
        rules.Begin();
        rules.Draw();
        var first = play.currentMissionNo;
        Complete();
        rules.Finish(onTime: true);
        Assert.Equal((2, 2, 1), (play.currentMissionCount, play.currentLevel, play.completedCount));
        rules.Draw();
        Assert.Equal(2, play.currentMissionNo);
        Assert.NotEqual(first, play.currentMissionNo);
        Complete();
        rules.Finish(onTime: true);
        Assert.False(rules.HasMissionsLeft);
        Assert.Equal(1, rules.End());
        Assert.Equal(
            (false, 1, 1, 0),
            (play.isGaming, play.currentMissionCount, play.currentLevel, play.completedCount)
        );
        Assert.Empty(play.missionFinishList);
    }

    [Fact]
    public void A_late_mission_makes_the_round_score_nothing()
    {
        rules.Begin();
        rules.Draw();
        rules.Accept();
        // Ticks add up against the mission's own limit: for mission 0, 59.9 seconds is still in
        // time and 60.1 is late.
        Assert.False(rules.Tick(Missions[play.currentMissionNo].timeLimit - 0.1f));
        Assert.True(rules.Tick(0.2f));
        rules.Finish(onTime: false);
        rules.Draw();
        Complete();
        rules.Finish(onTime: true);
        Assert.Equal(0, rules.End());
    }

    [Fact]
    public void A_mission_is_complete_only_when_every_client_and_item_is_seen_to()
    {
        // Mission 2 is set by hand instead of drawn. It wants client 3 and one piece of item key
        // 0, so serving the client alone leaves it incomplete.
        play.currentMissionNo = 2;
        rules.Accept();
        rules.ExpectClients();
        rules.ExpectItems();
        Assert.False(rules.IsComplete);
        Assert.True(rules.Serve(3));
        Assert.True(rules.IsServed(3));
        Assert.False(rules.IsComplete);
        rules.Collect(0);
        Assert.True(rules.CheckItems());
        Assert.True(rules.IsComplete);

        // The play is shared by both halves, so what the first mission left is cleared by hand
        // before mission 0, which wants clients 1 and 2.
        play.clientCountDict.Clear();
        (play.currentMissionNo, play.clientFinish, play.itemFinish) = (0, false, false);
        rules.ExpectClients();
        Assert.False(rules.Serve(1));
        Assert.False(rules.IsComplete);
        Assert.True(rules.Serve(2));
        Assert.True(rules.IsComplete);
    }

    /// <summary>
    /// Does all that the current mission asks, whichever was drawn: serves each listed client and
    /// collects each item entry as often as its total count, twice for key 0 of mission 1. An empty
    /// list just skips its loop.
    /// </summary>
    private void Complete()
    {
        rules.Accept();
        rules.ExpectClients();
        rules.ExpectItems();
        foreach (var no in Missions[play.currentMissionNo].missionClientNo)
            rules.Serve(no);
        foreach (var entry in Missions[play.currentMissionNo].missionItemData)
            for (var found = 0; found < entry.itemTotalCount; found++)
                rules.Collect(entry.itemKey);
        rules.CheckItems();
        Assert.True(rules.IsComplete);
    }
}
