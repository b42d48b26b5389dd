namespace QelGameSignature;

/// <summary>Signed record of the access check.</summary>
public class GameSceneAccessCheck
{
    public string? sceneName { get; set; }
    public string? sceneType { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
