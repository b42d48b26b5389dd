/*
 * Answers the shop calls of the game API: listing offers, telling how much may still be redeemed,
 * redeeming and upgrading. The offers are read once from shops.json and kept in memory, while the
 * counts used up lie in the Purchases and OfferSales tables. Redeem and Upgrade both go through
 * Book, which raises those counts and enforces quota and stock, before the inventory gives up the
 * price and the good is handed over. The code here calls no save itself; its counts stay as
 * pending changes in call.Db.
 */
using QelGameSignature;

namespace Qelvora.Server;

internal sealed class ShopRoutes : IRoutes
{
    private const int MaxRedeemsAtOnce = 999;
    private const string TagFilter = "tags=";

    private readonly Catalogue catalogue;
    private readonly Estates estates;
    private readonly Messages messages;
    private readonly List<Offer> offers;

    public ShopRoutes(SeedFiles files, Catalogue catalogue, Estates estates, Messages messages)
    {
        (this.catalogue, this.estates, this.messages) = (catalogue, estates, messages);
        // Shop is stamped from the dictionary key because it is half of the offer's Id: the good
        // "hat" in shop "S1" becomes "S1-hat". Stored counts hang on that Id, so renaming a shop
        // or good starts them afresh.
        offers =
        [
            .. files
                .Read<Dictionary<string, Offer[]>>("shops.json")
                .SelectMany(shop => shop.Value.Select(offer => offer with { Shop = shop.Key })),
        ];
        // An offer that is no upgrade repeats its own good, which keeps null out of the list.
        foreach (var offer in offers)
            catalogue.Check("shops.json", [offer.Good, offer.UpgradeOf ?? offer.Good, .. offer.Price.Keys]);
    }

    public void Map(ApiRoutes api)
    {
        api.Get("/game/redeem/item/get/redeemlist", call => Describe(call, offers));
        api.Get("/game/redeem/item/get/redeembystore/{storeId}/{purchaseType}", List);
        api.Get("/game/redeem/item/check/itemqty/{gameRedeemItemId}", Quantities);
        api.Post("/game/redeem/item/redeem/gameitem", Redeem);
        api.Put("/game/inventory/{key}/upgrade", Upgrade);
    }

    private static string PurchaseType(Offer offer) => offer.UpgradeOf is null ? "ITEM" : "ITEM_UPGRADE";

    /// <summary>
    /// Unlimited passes through as -1. Otherwise Left(5, 2) is 3 and Left(5, 7) is 0, so an
    /// allowance lowered below what is already used does not turn into a negative that reads as
    /// unlimited.
    /// </summary>
    private static int Left(int allowance, int used) =>
        allowance == Offer.Unlimited ? allowance : Math.Max(0, allowance - used);

    /// <summary>
    /// Find wants the key values in the order of Purchase's primary key, account first. No row
    /// means nothing bought yet.
    /// </summary>
    private static int Bought(ApiCall call, Offer offer) => call.Db.Purchases.Find(call.Me.Id, offer.Id)?.Count ?? 0;

    private static int StockLeft(ApiCall call, Offer offer) =>
        offer.Stock == Offer.Unlimited ? offer.Stock : Left(offer.Stock, call.Db.OfferSales.Find(offer.Id)?.Sold ?? 0);

    private Offer Redeemable(Fields fields)
    {
        var id = fields.Text("gameRedeemItemId");
        // Upgrades are left out, so the plain redeem call cannot sell one without the good that
        // has to be handed in.
        return offers.Find(offer => offer.Id == id && offer.UpgradeOf is null) ?? throw new Refusal("NO_SUCH_ITEM");
    }

    private object List(ApiCall call)
    {
        var (shop, type) = (call.Path.Text("storeId"), call.Path.Text("purchaseType"));
        if (!offers.Any(offer => offer.Shop == shop))
            throw new Refusal("NO_SUCH_SHOP");
        var allTags = call.Query.Flag("exactMatch");
        var tags = call
            .Query.List("filters")
            .Select(filter => filter.StartsWith(TagFilter) ? filter[TagFilter.Length..] : filter)
            .Where(tag => tag.Length > 0)
            .ToArray();
        // The type matches as a substring: "ITEM" lists plain offers and upgrades alike,
        // "ITEM_UPGRADE" only upgrades.
        var listed = offers.Where(offer =>
            offer.Shop == shop && PurchaseType(offer).Contains(type) && catalogue[offer.Good].HasTags(tags, allTags)
        );
        // Only a positive _end shortens the list; with any other value it stays whole.
        return Describe(call, listed.Take(call.Query.OptionalInteger("_end") is > 0 and var end ? end : int.MaxValue));
    }

    private GetGameRedeemItemListReturn Describe(ApiCall call, IEnumerable<Offer> listed)
    {
        // One inventory serves all rows. In them, canUpgrade tells only that the user holds the
        // good to hand in; whether the price can be paid is left to Upgrade.
        var inventory = new Inventory(catalogue, call);
        return new GetGameRedeemItemListReturn().Page(
            listed.Select(offer =>
            {
                var (good, bought) = (catalogue[offer.Good], Bought(call, offer));
                return new GetGameRedeemItemListObject
                {
                    gameRedeemItemId = offer.Id,
                    gameItemId = good.ItemId,
                    vantraKey = good.Id,
                    requirement = offer.Price.ToDictionary(line => line.Key, line => (double)line.Value),
                    requirementList = offer.Price.Describe(),
                    quantity = $"{StockLeft(call, offer)}",
                    redeemable = $"{offer.Limit}",
                    leftRedeemAmount = $"{Left(offer.Limit, bought)}",
                    storeId = offer.Shop,
                    purchaseType = PurchaseType(offer),
                    itemType = good.Type,
                    bonus = good.Bonus,
                    redeemedCnt = bought,
                    userRetainQty = (int)inventory.Count(good.Id),
                    canUpgrade = offer.UpgradeOf is { } basis && inventory.Count(basis) > 0,
                };
            })
        );
    }

    private object Quantities(ApiCall call)
    {
        var offer = Redeemable(call.Path);
        var bought = Bought(call, offer);
        return new RedeemQtyReturn
        {
            gameRedeemItemId = offer.Id,
            gameItemId = catalogue[offer.Good].ItemId,
            userRedeemedGameItemQty = bought,
            redeemTotalAmount = StockLeft(call, offer),
            userRedeemableAmount = offer.Limit,
            leftRedeemAmount = Left(offer.Limit, bought),
        };
    }

    private object Redeem(ApiCall call)
    {
        var offer = Redeemable(call.Form);
        var wanted = call.Form.Number("numberOfRedeem");
        // The number arrives as a double. NaN slips past the range test but is no integer, and 2.5
        // fails the same way, so the cast below is exact.
        if (wanted is < 1 or > MaxRedeemsAtOnce || !double.IsInteger(wanted))
            throw Refusal.BadValue("numberOfRedeem");
        var count = (int)wanted;

        var inventory = new Inventory(catalogue, call);
        // Booking comes first, so a used-up quota or stock is refused before the price is taken.
        Book(call, offer, count);
        inventory.Take(offer.Price.Times(count));
        if (catalogue[offer.Good].Region is { } region)
            estates.GrantPlots(call, region, count);
        else
            inventory.Grant(new() { [offer.Good] = count });
        return new ListMessageReturn { message = [] };
    }

    private object Upgrade(ApiCall call)
    {
        var key = call.Path.Text("key");
        // The path names a good and no shop, so the first upgrade to that good in the order of
        // shops.json is used.
        var offer =
            offers.Find(offer => offer.Good == key && offer.UpgradeOf is not null) ?? throw new Refusal("NO_SUCH_ITEM");
        // With a price of 3 wood and UpgradeOf "hut", the cost is 3 wood and 1 hut, so the old
        // good is checked and taken together with the price.
        var cost = offer.Price.Plus(new() { [offer.UpgradeOf!] = 1 });
        var inventory = new Inventory(catalogue, call);

        // The shop lists what is missing only from a successful reply.
        if (inventory.Lacking(cost) is { Count: > 0 } lacking)
            return new UpgradeGameItemReturn
            {
                message = messages.Text("UPGRADE_MISSING", call.Language),
                missingRequirement =
                [
                    .. lacking.Select(line => new ItemQuantity { gameItemId = line.Key, qty = line.Value }),
                ],
            };

        // Reached only when nothing is lacking, so a failed attempt uses up neither quota nor
        // stock.
        Book(call, offer, 1);
        inventory.Take(cost);
        inventory.Grant(new() { [offer.Good] = 1 });
        return new UpgradeGameItemReturn
        {
            message = messages.Text("UPGRADED", call.Language),
            missingRequirement = [],
        };
    }

    private static void Book(ApiCall call, Offer offer, int count)
    {
        var db = call.Db;
        var purchase =
            db.Purchases.Find(call.Me.Id, offer.Id)
            ?? db.Purchases.Add(new Purchase { AccountId = call.Me.Id, OfferId = offer.Id }).Entity;
        var sales = db.OfferSales.Find(offer.Id) ?? db.OfferSales.Add(new OfferSales { OfferId = offer.Id }).Entity;
        // Both counts are raised before they are checked: with a limit of 3 and 2 bought, asking
        // for 2 makes 4 and throws. The raised counts then still sit in the context, so a caller
        // must not save it after a refusal. Sales are counted for unlimited offers too.
        purchase.Count += count;
        sales.Sold += count;
        if (offer.Limit != Offer.Unlimited && purchase.Count > offer.Limit)
            throw new Refusal("QUOTA_USED");
        if (offer.Stock != Offer.Unlimited && sales.Sold > offer.Stock)
            throw new Refusal("OUT_OF_STOCK");
    }
}
