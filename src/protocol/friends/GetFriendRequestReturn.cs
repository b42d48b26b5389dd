namespace QelGameSignature;

/// <summary>Reply of the friend-request list.</summary>
public class GetFriendRequestReturn : IPage<FriendRequest>
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
