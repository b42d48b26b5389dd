/*
 * Adds a method name to an invitation, so that one list can mix creations, updates and deletions.
 * The shorter constructors pass through the full one and fill what their change does not use with
 * 0 or null: deleting invitation 7 sets only the method and the id.
 */
using System.Text.Json.Serialization;

namespace QelGameSignature;

/// <summary>One change in an invitation batch.</summary>
public class BatchHomeVisitInvitation : HomeVisitInvitation
{
    /// <summary>
    /// With several public constructors, System.Text.Json needs this mark to choose one. It matches
    /// parameters to properties by name, so rename both together.
    /// </summary>
    [JsonConstructor]
    public BatchHomeVisitInvitation(
        string? method,
        int homeVisitInvitationId,
        string? userId,
        string? inviteeUserId,
        int landId,
        string? status
    )
    {
        this.method = method;
        this.homeVisitInvitationId = homeVisitInvitationId;
        this.userId = userId;
        this.inviteeUserId = inviteeUserId;
        this.landId = landId;
        this.status = status;
    }

    /// <summary>For a creation.</summary>
    public BatchHomeVisitInvitation(string? method, string? userId, string? inviteeUserId, int landId)
        : this(method, 0, userId, inviteeUserId, landId, null) { }

    /// <summary>For a deletion.</summary>
    public BatchHomeVisitInvitation(string? method, int homeVisitInvitationId)
        : this(method, homeVisitInvitationId, null, null, 0, null) { }

    /// <summary>For an update.</summary>
    public BatchHomeVisitInvitation(string? method, int homeVisitInvitationId, string? status)
        : this(method, homeVisitInvitationId, null, null, 0, status) { }

    /// <summary>"create", "update" or "delete", in any letter case.</summary>
    public string? method { get; set; }
}
