namespace QelGameSignature;

/// <summary>Reply of the mission list.</summary>
public class GetHomeMissionListItemReturn : IPage<GetHomeMissionListItemViewModel>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
