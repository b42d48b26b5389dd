/*
 * Carries one entry of the list in GetFriendReturn; under Wire.Json its property names are the
 * JSON keys.
 */
namespace QelGameSignature;

/// <summary>One friend.</summary>
public class Friend
{
    public string? friendUserId { get; set; }
    public string? friendNickname { get; set; }
    public string? nickname { get; set; }
    public string? userName { get; set; }
    public string? bio { get; set; }
    public string? onlineStatus { get; set; }
    public string? avatar { get; set; }
}
