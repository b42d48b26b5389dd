namespace Qel.Api;

/// <summary>The user record, as sign-in, renewal, validation and the account read return it.</summary>
public sealed class Member
{
    /// <summary>The longest nickname that the server takes, in UTF-16 units after trimming.</summary>
    public const int MaxNicknameLength = 16;

    /// <summary>Absent and empty differ: only an absent token keeps requests from being sent.</summary>
    public string? token { get; set; }
    public string? id { get; set; }

    /// <summary>The account name; <see cref="nickname"/> is the one that other players see.</summary>
    public string? name { get; set; }
    public string? nickname { get; set; }
    public string? bio { get; set; }
    public string? icon { get; set; }
    public string? state { get; set; }
    public string? stateCode { get; set; }
    public string? group { get; set; }
    public string? groupCode { get; set; }
    public string? email { get; set; }
    public long expiry { get; set; }
    public string? walletConnected { get; set; }
    public string? walletAddress { get; set; }
}
