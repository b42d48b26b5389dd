namespace QelGameSignature;

/// <summary>A batch of invitation changes.</summary>
public class BatchHomeVisitInvitationList(IEnumerable<BatchHomeVisitInvitation> invitations)
{
    public List<BatchHomeVisitInvitation> invitations { get; set; } = [.. invitations];
}
