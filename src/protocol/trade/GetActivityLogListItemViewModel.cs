/*
 * Plain data for one log entry: a user, an item, an amount and the time of creation.
 */
namespace QelGameSignature;

/// <summary>One activity-log entry.</summary>
public class GetActivityLogListItemViewModel
{
    public int activityLogId { get; set; }
    public string? userId { get; set; }
    public string? gameItemId { get; set; }
    public double amount { get; set; }
    public DateTime createdDateTime { get; set; }
}
