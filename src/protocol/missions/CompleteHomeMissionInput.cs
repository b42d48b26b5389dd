namespace QelGameSignature;

/// <summary>An action on one mission.</summary>
public class CompleteHomeMissionInput(int homeMissionId, string? actionName)
{
    public int homeMissionId { get; set; } = homeMissionId;
    public string? actionName { get; set; } = actionName;
}
