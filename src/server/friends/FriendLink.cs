using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

/// <summary>A friend request and, once accepted, the friendship. Two users share at most one.</summary>
[PrimaryKey(nameof(InviterId), nameof(InviteeId))]
public sealed class FriendLink
{
    public required string InviterId { get; init; }
    public Account Inviter { get; init; } = null!;
    public required string InviteeId { get; init; }
    public Account Invitee { get; init; } = null!;
    public bool Accepted { get; set; }
}
