/*
 * Pairs a land with an activity type; the constructor asks for both, though the activity type may
 * be null.
 */
namespace QelGameSignature;

/// <summary>A mission to create.</summary>
public class CreateHomeMissionInput(int landId, string? activityType)
{
    public int landId { get; set; } = landId;
    public string? activityType { get; set; } = activityType;
}
