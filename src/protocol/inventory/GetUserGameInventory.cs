/*
 * Carries the page, tag, type and order method of an inventory read, next to its nonce and
 * signature.
 */
namespace QelGameSignature;

/// <summary>Signed record of kind "GET_USER_GAME_INVENTORY".</summary>
public class GetUserGameInventory
{
    public int page { get; set; }
    public string? tag { get; set; }
    public string? type { get; set; }
    public string? orderMethod { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
