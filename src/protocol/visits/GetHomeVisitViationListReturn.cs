namespace QelGameSignature;

/// <summary>Reply of both invitation lists.</summary>
public class GetHomeVisitViationListReturn : IPage<HomeVisitInvitation>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
