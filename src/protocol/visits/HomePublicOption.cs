namespace QelGameSignature;

/// <summary>Whether a user's land is open to visitors and the password that guards it.</summary>
public class HomePublicOption
{
    public int homePublicOptionId { get; set; }
    public string? userId { get; set; }
    public bool isPublic { get; set; }
    public string? password { get; set; }
    public int landId { get; set; }
    public string? status { get; set; }
}
