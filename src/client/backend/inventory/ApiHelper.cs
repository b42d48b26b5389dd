/*
 * Answers questions about inventory items from lists the caller passes in: typed attribute values,
 * filtered items, rarity counts and the NFT bonus. An attribute lookup narrows the list by key,
 * then by category if one is given, and hands the first match's text to TryParse, so a missing
 * attribute and an unreadable one end in the same fallback. Filters build new lists and leave the
 * caller's sequence as it was. No state is held here; the TempList lookups read the item cache in
 * ApiGlobalSession, so they find only what was put there earlier.
 */
using System.ComponentModel;
using ApiModel.Model;
using QelGameSignature;
using Attributes = System.Collections.Generic.IEnumerable<QelGameSignature.GameItemAttribute>;
using Item = QelGameSignature.GetUserGameInventoryReturnObject;

namespace Qel.Api;

/// <summary>Queries over inventory items and their attributes. Attribute categories and keys match in any letter case.</summary>
public static class ApiHelper
{
    /// <summary>A failure leaves <see cref="int.MinValue"/> for an int, so that "no value" differs from 0.</summary>
    public static bool TryParse<T>(string? source, out T? value)
    {
        var converter = TypeDescriptor.GetConverter(typeof(T));
        if (typeof(T) == typeof(int))
        {
            // "12" gives true and 12; "abc", null and the too large "3000000000" all give false
            // and int.MinValue.
            var isNumber = int.TryParse(source, out var number);
            // The detour through object is needed because the compiler cannot convert an int to T,
            // even though this branch has established that they are the same type.
            value = (T)(object)(isNumber ? number : int.MinValue);
            return isNumber;
        }
        // IsValid tries the conversion first, so bad text yields false here instead of an
        // exception from the converter on the next line. Failure leaves default: 0 for a double,
        // which looks like a real 0, but null for an int?, which also takes this path.
        var converts = source != null && converter.IsValid(source);
        value = converts ? (T?)converter.ConvertFromInvariantString(source!) : default;
        return converts;
    }

    /// <summary>
    /// Where several attributes match, the first in list order wins. With no match an int comes
    /// back as int.MinValue, so test for that before doing arithmetic with the result.
    /// </summary>
    public static T? GetAttribute<T>(string cate, string key, Attributes? gameItems) =>
        FirstValue<T>(GetAttributeItems(cate, key, gameItems));

    public static T? GetAttribute<T>(EnumAttributeCategoryKey cate, string key, Attributes? gameItems) =>
        GetAttribute<T>(cate.ToString(), key, gameItems);

    public static T? GetAttribute<T>(EnumAttributeCategoryKey cate, EnumAttributeKey key, Attributes? gameItems) =>
        GetAttribute<T>(cate.ToString(), key.ToString(), gameItems);

    public static T? GetAttribute<T>(string cate, EnumAttributeKey key, Attributes? gameItems) =>
        GetAttribute<T>(cate, key.ToString(), gameItems);

    public static T? GetAttribute<T>(string key, Attributes? gameItems) =>
        FirstValue<T>(GetAttributeItems(key, gameItems));

    public static List<GameItemAttribute> GetAttributeItems(string cate, string key, Attributes? gameItems) =>
        GetAttributeItems(key, gameItems).FindAll(attribute => SameText(attribute.gameItemCategoryId, cate));

    /// <summary>
    /// A null list counts as an empty one, which lets the lookups built on this take an item's
    /// attribute list unchecked.
    /// </summary>
    public static List<GameItemAttribute> GetAttributeItems(string key, Attributes? gameItems) =>
        [.. (gameItems ?? []).Where(attribute => SameText(attribute.attributeKey, key))];

    public static T? GetAttributeInTempList<T>(string gameId, string cate, string key) =>
        GetGameItemByIdInTempList(gameId) is { } item
            ? GetAttribute<T>(cate, key, item.attributeItemList)
            : Parsed<T>("");

    /// <summary>
    /// The game is named in the claim's attributeKeyName, not in its value. All matching claims are
    /// searched, since one item can hold a claim for each of several games.
    /// </summary>
    public static bool IsClaimedAchievement(string? gameId, Item gameItem) =>
        GetAttributeItems(
                nameof(EnumAttributeCategoryKey.CLAIMED_REWARD),
                nameof(EnumAttributeKey.ACHIEVEMENT_REWARD),
                gameItem.attributeItemList
            )
            .Exists(claim => SameText(claim.attributeKeyName, gameId));

    public static Item? GetUserGameInventoryObject(
        IEnumerable<Item> InventoryList,
        string? gender,
        string? tag,
        string? type,
        string? vantraGameItemId,
        string? consumable
    ) =>
        GetUserGameInventoryObjectList(InventoryList, gender, tag, type, vantraGameItemId, consumable).FirstOrDefault();

    /// <summary>The gender always has to match exactly; any other filter is ignored when it is empty.</summary>
    public static List<Item> GetUserGameInventoryObjectList(
        IEnumerable<Item> InventoryList,
        string? gender,
        string? tag,
        string? type,
        string? vantraGameItemId,
        string? consumable
    )
    {
        // With tag "tool" and the other three filters null, an item tagged "Tool" passes whatever
        // its type, id and consumable are.
        static bool Passes(string? field, string? filter) => string.IsNullOrEmpty(filter) || SameText(field, filter);

        return GetGameItemsByGender(gender, InventoryList)
            .FindAll(item =>
                Passes(item.tag, tag)
                && Passes(item.itemType, type)
                && Passes(item.vantraGameItemId, vantraGameItemId)
                && Passes(item.consumable, consumable)
            );
    }

    /// <summary>
    /// Null means either that the cache has not been filled or that it lacks this id.
    /// </summary>
    public static Item? GetGameItemByIdInTempList(string gameId) =>
        ApiGlobalSession.Instance.GameInfo.GameItemListTemp?.GetValueOrDefault(gameId);

    public static Item? GetGameItemByItemId(string gameItemId, IEnumerable<Item> gameItemList) =>
        WithLowerCased(item => item.gameItemId, gameItemId, gameItemList).FirstOrDefault();

    public static List<Item> GetGameItemsByVantraId(string vantraGameItemId, IEnumerable<Item> gameItemList) =>
        WithLowerCased(item => item.vantraGameItemId, vantraGameItemId, gameItemList);

    /// <summary>
    /// Pass "tool" to find items tagged "Tool"; passing "Tool" finds none, because the item's side
    /// is already lower-cased when compared.
    /// </summary>
    public static List<Item> GetGameItemsByTag(string tag, IEnumerable<Item> gameItemList) =>
        WithLowerCased(item => item.tag, tag, gameItemList);

    public static List<Item> GetGameItemsByName(string itemName, IEnumerable<Item> gameItemList) =>
        WithLowerCased(item => item.itemName, itemName, gameItemList);

    public static List<Item> GetGameItemsByType(string itemType, IEnumerable<Item> gameItemList) =>
        WithLowerCased(item => item.itemType, itemType, gameItemList);

    /// <summary>
    /// A null gender is not a wildcard: it selects just the items whose own gender is null.
    /// </summary>
    public static List<Item> GetGameItemsByGender(string? gender, IEnumerable<Item> gameItemList) =>
        [.. gameItemList.Where(item => item.gender == gender)];

    /// <summary>
    /// Names must match in letter case, so "SR" counts and "sr" does not. Enum.TryParse also reads
    /// digits, so "1" counts as COMMON. A null or unknown code is skipped.
    /// </summary>
    public static int GetRarityCount(EnumNftRarity targetEnumNftRarity, IEnumerable<Item> gameItemList) =>
        gameItemList.Count(item =>
            Enum.TryParse(item.rarityServerCode, out EnumNftRarity rarity) && rarity == targetEnumNftRarity
        );

    public static string GetNftBonusString(IReadOnlyList<Item> gameItemList) =>
        new RealTimeCalculater().GetBonusRateString(RarityCounts(gameItemList));

    public static double GetNftBonusDouble(IReadOnlyList<Item> gameItemList) =>
        new RealTimeCalculater().GetBonusRate(RarityCounts(gameItemList));

    /// <summary>
    /// True for List&lt;T&gt; itself only; null, arrays and classes derived from List&lt;T&gt; give
    /// false.
    /// </summary>
    public static bool IsGenericList(object? o) =>
        o?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// Walks the items once per rarity, hence a list and not a lazy sequence. Two enum members with
    /// the same number would make ToDictionary throw on the duplicate key.
    /// </summary>
    private static Dictionary<EnumNftRarity, int> RarityCounts(IReadOnlyList<Item> items) =>
        Enum.GetValues<EnumNftRarity>().ToDictionary(rarity => rarity, rarity => GetRarityCount(rarity, items));

    /// <summary>Only the item's field is lower-cased, so callers pass <paramref name="wanted"/> in lower case.</summary>
    private static List<Item> WithLowerCased(Func<Item, string?> field, string wanted, IEnumerable<Item> items) =>
        [.. items.Where(item => field(item)?.ToLowerInvariant() == wanted)];

    private static T? FirstValue<T>(List<GameItemAttribute> matches) =>
        Parsed<T>(matches.FirstOrDefault()?.attributeValue);

    /// <summary>
    /// The success flag can be dropped because TryParse sets the value on failure too.
    /// </summary>
    private static T? Parsed<T>(string? text)
    {
        TryParse(text, out T? value);
        return value;
    }

    /// <summary>
    /// Two nulls are equal, but null and an empty text are not.
    /// </summary>
    private static bool SameText(string? a, string? b) => a?.ToLowerInvariant() == b?.ToLowerInvariant();
}
