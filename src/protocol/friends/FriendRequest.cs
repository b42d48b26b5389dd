namespace QelGameSignature;

/// <summary>One friend request, describing the other user.</summary>
public class FriendRequest
{
    public string? userId { get; set; }
    public string? status { get; set; }
    public string? userName { get; set; }
    public string? nickname { get; set; }
    public string? bio { get; set; }
    public string? avatar { get; set; }
}
