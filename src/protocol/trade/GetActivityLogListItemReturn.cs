namespace QelGameSignature;

/// <summary>Reply of the activity log.</summary>
public class GetActivityLogListItemReturn : IPage<GetActivityLogListItemViewModel>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
