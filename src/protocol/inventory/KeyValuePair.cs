namespace QelGameSignature;

/// <summary>One attribute in the item detail.</summary>
public class KeyValuePair
{
    public string? key { get; set; }
    public string? value { get; set; }
}
