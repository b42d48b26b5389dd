/*
 * Carries the access reply as plain data; the text GameUtils signs for it holds isAuth and nonce.
 */
namespace QelGameSignature;

/// <summary>Reply of the scene access check.</summary>
public class CheckGameScenePermissionReturn
{
    public bool isAuth { get; set; }
    public bool isClosed { get; set; }
    public bool nonPublic { get; set; }
    public string? saleEventStr { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
