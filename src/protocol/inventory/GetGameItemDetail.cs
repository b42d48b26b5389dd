namespace QelGameSignature;

/// <summary>Signed record of kind "GET_GAME_ITEM_DETAIL".</summary>
public class GetGameItemDetail
{
    public string? gameItemId { get; set; }
    public string? nonce { get; set; }
    public string? signature { get; set; }
}
