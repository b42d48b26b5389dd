/*
 * Serves a user's inventory: a filtered and paged list, a recheck that first pays out board
 * prizes, and the using up of consumables. Each handler builds its own Inventory from the call and
 * works in that call's database context.
 */
using QelGameSignature;

namespace Qelvora.Server;

internal sealed class InventoryRoutes(Catalogue catalogue, Boards boards) : IRoutes
{
    public void Map(ApiRoutes api)
    {
        api.Get("/game/inventory/item", List);
        // Registered as a write although it is a GET, because Recheck grants prizes.
        api.Write(HttpMethods.Get, "/game/inventory/item/nft/check", Recheck);
        api.Put("/game/inventory/useItem", call => Use(call));
    }

    private object List(ApiCall call)
    {
        var query = call.Query;
        var (tags, allTags) = (query.List("tags"), query.Flag("exactMatch"));
        var (keys, itemIds) = (query.List("vantraGameItemIds"), query.List("filter"));
        // A gender filter also lets neutral goods through: "M" keeps both "M" and "N".
        var gender = query.Optional("gender");
        var items = new Inventory(catalogue, call)
            .Items()
            .Where(item => item.Good.HasTags(tags, allTags))
            .Select(item => item.Describe())
            .Where(item =>
                (gender is null || item.gender == gender || item.gender == Good.Neutral)
                && (keys.Length == 0 || keys.Contains(item.vantraGameItemId))
                && (itemIds.Length == 0 || itemIds.Contains(item.gameItemId))
                && Matches("type", item.itemType)
                && Matches("category", item.category)
                && Matches("consumable", item.consumable)
            );
        return new GetUserGameInventoryReturn().Page(items, query.OptionalInteger("page"));

        // A filter that was not given matches everything. Case is ignored, so "true" finds the
        // "TRUE" that Describe writes.
        bool Matches(string filter, string? value) =>
            query.Optional(filter)?.Equals(value, StringComparison.OrdinalIgnoreCase) ?? true;
    }

    // The client asks for this whenever it builds its avatar, which makes it the moment to pay what fell due meanwhile.
    private object Recheck(ApiCall call)
    {
        var inventory = new Inventory(catalogue, call);
        // Granting comes before Items, so new prizes already show in this reply.
        inventory.Grant(boards.CollectPrizes(call));
        var collectables = inventory.Items().Where(item => item.Good.Type == Good.Collectable);
        return new GetUserGameInventoryReturn().Page(collectables.Select(item => item.Describe()));
    }

    /// <returns>How many were used.</returns>
    private int Use(ApiCall call)
    {
        // "_12" becomes "12". Comparing with Id works although the client is sent Key: the two
        // differ only for avatar parts numbered 0, and parts are not consumable.
        var key = call.Form.Text("vantraGameItemId").TrimStart('_');
        var quantity = call.Form.Integer("qty") is > 0 and var positive ? positive : throw Refusal.BadValue("qty");
        var good = catalogue.All.FirstOrDefault(good => good.Id == key) ?? throw new Refusal("NO_SUCH_ITEM");
        if (!good.Consumable)
            throw new Refusal("NOT_CONSUMABLE");
        // Take refuses when too few are owned, so the count is not checked here.
        new Inventory(catalogue, call).Take(new() { [good.Id] = quantity });
        return quantity;
    }
}
