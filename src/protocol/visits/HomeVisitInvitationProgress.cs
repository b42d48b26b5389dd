namespace QelGameSignature;

/// <summary>One invitation with the success flag.</summary>
public class HomeVisitInvitationProgress : HomeVisitInvitation
{
    public bool progressSuccess { get; set; }
}
