namespace QelGameSignature;

/// <summary>Reply of the batch creation.</summary>
public class BatchCreateMissionReturn : BatchCreateMissionViewModel
{
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
