using QelGameSignature;

namespace Qelvora.Server;

/// <summary>One line of an inventory. Each copy of an avatar is a line, as it has its own plays and achievements.</summary>
internal sealed record OwnedItem(string ItemId, Good Good, long Quantity)
{
    public GetUserGameInventoryReturnObject Describe() =>
        new()
        {
            gameItemId = ItemId,
            vantraGameItemId = Good.Key,
            itemName = Good.Name,
            gameItemCategoryId = Good.Tags[0],
            itemType = Good.Type,
            nftId = Good.Type == Good.Collectable ? ItemId : "",
            nftMetadata = "",
            tag = Good.Tags[0],
            tags = [.. Good.Tags],
            consumable = Good.Consumable ? "TRUE" : "FALSE",
            category = Good.Tags[0],
            gender = Good.Gender,
            qty = Quantity,
            bonus = Good.Bonus,
            rarityServerCode = Good.Rarity,
            gameItemImageList = [],
            achievementReward = [],
        };
}
