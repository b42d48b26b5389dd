/*
 * Adds a success flag to the fields inherited from the mission list's element.
 */
namespace QelGameSignature;

/// <summary>One mission.</summary>
public class GetHomeMissionViewModel : GetHomeMissionListItemViewModel
{
    public bool progressSuccess { get; set; }
}
