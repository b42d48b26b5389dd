namespace QelGameSignature;

/// <summary>Signed record of the visit log.</summary>
public class GameSceneAccessLog
{
    public string? sceneName { get; set; }
    public string? sceneType { get; set; }
    public string? actionType { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
