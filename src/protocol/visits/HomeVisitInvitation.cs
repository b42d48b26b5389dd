namespace QelGameSignature;

/// <summary>An invitation from one user to another to visit a land.</summary>
public class HomeVisitInvitation
{
    public int homeVisitInvitationId { get; set; }
    public string? userId { get; set; }
    public string? inviteeUserId { get; set; }
    public int landId { get; set; }
    public string? status { get; set; }
}
