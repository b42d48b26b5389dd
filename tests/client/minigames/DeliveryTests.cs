/*
 * Tests the delivery game's clock text and the tables it reads its missions, items and clients
 * from. Controller creates the real template and steps until its data is ready. One test then
 * loads its own JSON over those tables to pin the parsing, while the other checks the shipped
 * tables for gaps in levels, numbering and translations.
 */
using Qelvora.Minigames;
using Qelvora.Tests.Backend;
using static Qelvora.Minigames.DeliverGameController;

namespace Qelvora.Tests.Minigames;

public class DeliveryTests(RecordingEndpoint endpoint) : FrameworkTest(endpoint)
{
    /// <summary>
    /// Seconds are cut, not rounded: 60 - 44.6 leaves 15.4 and reads 00:15, and 9.9 reads 00:09. A
    /// time slightly below zero, as a last frame can leave, reads 00:00.
    /// </summary>
    [Theory]
    [InlineData(75f, "01:15")]
    [InlineData(60f - 44.6f, "00:15")]
    [InlineData(9.9f, "00:09")]
    [InlineData(600f, "10:00")]
    [InlineData(-0.02f, "00:00")]
    public void Time_reads_as_minutes_and_seconds(float time, string text) =>
        Assert.Equal(text, DeliverGameManager.CountTime(time));

    [Fact]
    public void A_mission_keeps_the_objectives_of_its_type()
    {
        // Each mission also carries text that its type must ignore, such as the items of mission 0
        // and the client of mission 1. In "4_1_B_more" the fourth piece is dropped. Item entries
        // are numbered by their place in the list, so both entries for item 4 get keys of their
        // own, 0 and 1.
        const string Missions = """
            {"missionData":[
              {"missionNo":0,"missionType":"client","level":1,"missionClientNo":"2,5","missionItemData":"1_1_A"},
              {"missionNo":1,"missionType":"item","level":3,"missionClientNo":"2","missionItemData":"4_2_A,4_1_B_more"},
              {"missionNo":2,"missionType":"mix","level":6,"missionClientNo":"7","missionItemData":"0_3_A"}]}
            """;
        var controller = Controller();
        Make(new DeliverGameDataManager { controller = controller, textJson = Missions });
        controller.SetLevelDict();
        Assert.Equal(
            [
                [2, 5],
                [],
                [7],
            ],
            controller.missionDatas.Select(mission => mission.missionClientNo)
        );
        Assert.Equal<MissionItemData[]>(
            [
                [],
                [new(0, 4, 2, "A"), new(1, 4, 1, "B")],
                [new(0, 0, 3, "A")],
            ],
            controller.missionDatas.Select(mission => mission.missionItemData)
        );
        // There are five lists of mission numbers, one a level. Mission 0 is in the first and
        // mission 1 in the third, while mission 2, of level 6, is in none of them.
        Assert.Equal(
            [
                [0],
                [],
                [1],
                [],
                [],
            ],
            controller.missionLevelDict.Values
        );

        // The flag must be set before the data manager is made again, as it decides which missions
        // are kept: only mission 0 is of the client type.
        controller.onlyClient = true;
        Make(new DeliverGameDataManager { controller = controller, textJson = Missions });
        Assert.Equal(MissionType.client, Assert.Single(controller.missionDatas).missionType);
    }

    [Fact]
    public void The_tables_hold_together()
    {
        var controller = Controller();
        Assert.All(controller.missionLevelDict.Values, Assert.NotEmpty);
        // Missions are looked up by number as an index, so each number must equal its place in the
        // array, with no gap or duplicate.
        Assert.Equal(
            Enumerable.Range(0, controller.missionDatas.Length),
            controller.missionDatas.Select(mission => mission.missionNo)
        );
        string[] terms =
        [
            .. controller.missionDatas.Select(mission => "Dovra/" + mission.missionInfo),
            .. controller.itemDatas.Select(item => item.itemName),
            .. controller.clientDatas.SelectMany(client =>
                (string[])
                    [
                        client.clientName,
                        "Dovra/" + client.correctDialogue,
                        "Dovra/" + client.wrongDialogue,
                        "Dovra/" + client.repeatedDialogue,
                    ]
            ),
        ];
        // The term is passed as the message too, so a failure names the missing key.
        Assert.All(terms, term => Assert.True(Localization.Has(term), term));
    }

    private static DeliverGameController Controller()
    {
        var controller = Resources.Load<Template>(DeliveryTables.Key)!.Create().Require<DeliverGameController>();
        StepUntil(() => controller.isDataReady);
        return controller;
    }
}
