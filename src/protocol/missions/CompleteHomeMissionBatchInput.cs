namespace QelGameSignature;

/// <summary>Actions on several missions.</summary>
public class CompleteHomeMissionBatchInput
{
    public List<CompleteHomeMissionInput> missionList { get; set; } = [];
}
