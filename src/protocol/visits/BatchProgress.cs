namespace QelGameSignature;

/// <summary>The changes of a batch that failed.</summary>
public class BatchProgress : IProgress
{
    public List<BatchHomeVisitInvitation>? failedList { get; set; }
}
