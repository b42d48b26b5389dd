/*
 * Builds the two icon tables, for currencies and for items, that are offered as resources under
 * the names in their attributes. Each id leads to a drawing through Drawing, and the item table
 * also takes in the avatars' icons.
 */
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The pictures of currencies and items, by the ids that the backend uses.</summary>
internal static class IconTables
{
    private static readonly string[] Currencies = ["VIZIDOR", "REVAVUR", "WOOD", "FIBER", "STONE", "CRYSTAL"];

    private static readonly string[] Tools =
    [
        "Lantern_N",
        "Lantern_R",
        "Lantern_SR",
        "Lantern_SSR",
        "Compass_R",
        "Clover_SR",
    ];

    [Resource("CurrencyUIAsset")]
    private static CurrencyUIData CurrencyIcons =>
        new()
        {
            currencySpriteList =
            [
                .. Currencies.Select(id => new CurrencyUIData.CurrencySpriteList(id, Drawing("currencies", id))),
            ],
        };

    [Resource("ItemUIAsset")]
    private static ItemUIData ItemIcons =>
        new()
        {
            itemSpriteList =
            [
                .. Tools.Select(id => new ItemUIData.ItemSpriteList([id], Drawing("tools", id))),
                .. Avatar.Goods.Icons,
            ],
        };

    /// <summary>
    /// The id decides the picture's name: "Lantern_SR" in "tools" becomes "tools/lantern-sr". A new
    /// id therefore needs a drawing named in this way.
    /// </summary>
    private static Picture Drawing(string folder, string id) =>
        Pictures.Get($"{folder}/{id.ToLowerInvariant().Replace('_', '-')}");
}
