namespace QelGameSignature;

/// <summary>Reply of a redeem.</summary>
public class ListMessageReturn
{
    public List<string>? message { get; set; }
}
