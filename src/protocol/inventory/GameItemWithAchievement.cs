/*
 * Carries one item as plain data: its identity, NFT fields, price and quantity, a free-form JSON
 * object of attributes, and nested lists of images and rewards. GameItemWithAchievementReturn
 * pages over it.
 */
using System.Text.Json.Nodes;

namespace QelGameSignature;

/// <summary>One item of a game with its achievement rewards.</summary>
public class GameItemWithAchievement
{
    public string? gameItemId { get; set; }
    public string? vantraGameItemId { get; set; }
    public string? itemName { get; set; }
    public string? gameItemCategoryId { get; set; }
    public string? itemType { get; set; }
    public string? nftId { get; set; }
    public string? nftMetadata { get; set; }
    public string? tag { get; set; }
    public List<string>? tags { get; set; }
    public string? consumable { get; set; }
    public string? category { get; set; }
    public string? gender { get; set; }
    public int price { get; set; }
    public float qty { get; set; }
    public double bonus { get; set; }
    public string? rarityServerCode { get; set; }
    public JsonObject? attributes { get; set; }
    public List<ImageData>? gameItemImageList { get; set; }
    /// <summary>
    /// Stays null until set, unlike the reward list inside each AchievementRewardByNFT, which
    /// starts empty, so test it before iterating.
    /// </summary>
    public List<AchievementRewardByNFT>? AchievementReward { get; set; }
}
