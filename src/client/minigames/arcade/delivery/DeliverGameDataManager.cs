/*
 * Parses the missions' JSON when created and turns its flat text rows into the typed records that
 * the controller keeps. Rows pass through IsKept and then Convert, which splits the comma lists
 * into numbers and item entries. The ready flag is raised last, because the controller waits for
 * it before sorting missions by level.
 */
using System.Globalization;
using System.Text.Json;
using static Qelvora.Minigames.DeliverGameController;

namespace Qelvora.Minigames;

/// <summary>Reads the missions file into the controller's table.</summary>
public sealed class DeliverGameDataManager : Component
{
    public required DeliverGameController controller;
    public required string textJson;
    public MissionDataList myMissionDataList = new([]);
    public int count;

    public void SetControllerData()
    {
        // With onlyClient set, all but the client missions are dropped here, and count is taken
        // with the same filter.
        controller.missionDatas = [.. myMissionDataList.missionData.Where(IsKept).Select(Convert)];
        controller.isMissionDataReady = true;
    }

    protected override void OnCreate()
    {
        myMissionDataList = JsonSerializer.Deserialize<MissionDataList>(textJson)!;
        count = myMissionDataList.missionData.Count(IsKept);
        SetControllerData();
    }

    /// <summary>
    /// A type other than "item" or "mix", null included, becomes a client mission. An item mission
    /// gets no clients and a client mission no items, even if the row lists some.
    /// </summary>
    private static DeliverGameController.MissionData Convert(MissionData row) =>
        new(
            row.missionNo,
            row.missionType switch
            {
                "item" => MissionType.item,
                "mix" => MissionType.mix,
                _ => MissionType.client,
            },
            row.level,
            row.missionType == "item" ? [] : [.. List(row.missionClientNo).Select(Number)],
            row.missionType == "client" ? [] : [.. List(row.missionItemData).Select(Entry)],
            row.missionNPC,
            row.missionInfo ?? "",
            row.timeLimit
        );

    /// <summary>
    /// The key is the entry's place in its list, from 0. As the second entry, "3_5_Harbour" gives
    /// key 1, item 3, count 5 and scene Harbour. All three parts must be present.
    /// </summary>
    private static MissionItemData Entry(string text, int key)
    {
        var parts = text.Split('_');
        return new(key, Number(parts[0]), Number(parts[1]), parts[2]);
    }

    /// <summary>
    /// Null or empty text gives an empty list, and empty pieces between commas are skipped. Dropped
    /// pieces therefore don't use up a key.
    /// </summary>
    private static string[] List(string? text) => text?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// The invariant culture makes the file read alike on every machine. Text that isn't a number
    /// throws.
    /// </summary>
    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private bool IsKept(MissionData row) => !controller.onlyClient || row.missionType == "client";

    public sealed record MissionDataList(MissionData[] missionData);

    /// <param name="missionClientNo">Client numbers, parted by commas.</param>
    /// <param name="missionItemData">Entries of the form item_count_scene, parted by commas.</param>
    public sealed record MissionData(
        int missionNo,
        string? missionType,
        int level,
        string? missionRewardData,
        string? missionClientNo,
        string? missionItemData,
        int missionNPC,
        string? missionInfo,
        int timeLimit
    );
}
