namespace QelGameSignature;

/// <summary>Reply of the friend list.</summary>
public class GetFriendReturn : IPage<Friend>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
