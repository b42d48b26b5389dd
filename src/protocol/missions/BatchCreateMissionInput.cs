namespace QelGameSignature;

/// <summary>Missions to create together.</summary>
public class BatchCreateMissionInput
{
    public List<CreateHomeMissionInput> missionList { get; set; } = [];
}
