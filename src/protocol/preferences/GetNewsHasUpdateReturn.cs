namespace QelGameSignature;

/// <summary>Reply of the news check.</summary>
public class GetNewsHasUpdateReturn : IProgress
{
    public bool hasUpdate { get; set; }
}
