namespace QelGameSignature;

/// <summary>The payload of a reply that only reports success.</summary>
public class IProgress
{
    public bool progressSuccess { get; set; }
}
