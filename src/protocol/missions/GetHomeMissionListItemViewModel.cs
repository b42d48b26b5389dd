/*
 * Carries one mission's user, land, activity, item, amount and status, with its three times kept
 * as text. GetHomeMissionViewModel and HomeMissionViewModel derive from it, so a property added
 * here appears in them too.
 */
namespace QelGameSignature;

/// <summary>One mission of a land.</summary>
public class GetHomeMissionListItemViewModel
{
    public int homeMissionId { get; set; }
    public string? userName { get; set; }
    public int landId { get; set; }
    public string? activityType { get; set; }
    public string? startDateTime { get; set; }
    public string? completeDateTime { get; set; }
    public string? expireDateTime { get; set; }
    public string? gameItemId { get; set; }
    public double amount { get; set; }
    public string? status { get; set; }
}
