namespace QelGameSignature;

/// <summary>Reply of the scene visit log.</summary>
public class GameSceneAccessLogReturn
{
    public bool isLogged { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
