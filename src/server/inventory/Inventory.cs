/*
 * Loads a user's holdings once, on construction, then answers counts and applies changes from that
 * dictionary. Grant and Take both end in Change, which edits the loaded rows or adds new ones.
 * Nothing is saved here: that is left to the caller.
 */
namespace Qelvora.Server;

/// <summary>What one user owns. All money and goods move through here, inside the caller's transaction.</summary>
internal sealed class Inventory(Catalogue catalogue, Tables db, string accountId)
{
    private readonly Dictionary<string, Holding> holdings = db
        .Holdings.Where(holding => holding.AccountId == accountId)
        .ToDictionary(holding => holding.GoodId);

    public Inventory(Catalogue catalogue, ApiCall call)
        : this(catalogue, call.Db, call.Me.Id) { }

    /// <summary>In the catalogue's order. Balances are listed even when they are 0.</summary>
    public IEnumerable<OwnedItem> Items()
    {
        foreach (var good in catalogue.All)
        {
            var count = Count(good.Id);
            // Two copies of avatar X give "item-X-1" and "item-X-2", each with quantity 1.
            if (good.IsAvatar)
                for (var copy = 1; copy <= count; copy++)
                    yield return new($"{good.ItemId}-{copy}", good, 1);
            else if (count > 0 || good.IsBalance)
                yield return new(good.ItemId, good, count);
        }
    }

    /// <summary>
    /// A starter good counts as 1 whatever is stored; an id outside the catalogue throws.
    /// </summary>
    public long Count(string goodId) =>
        catalogue[goodId].IsStarter ? 1 : holdings.GetValueOrDefault(goodId)?.Quantity ?? 0;

    public Amounts Lacking(Amounts price)
    {
        var lacking = new Amounts();
        foreach (var (goodId, quantity) in price.Where(line => Count(line.Key) < line.Value))
            lacking[goodId] = quantity - Count(goodId);
        return lacking;
    }

    public void Grant(Amounts amounts)
    {
        foreach (var (goodId, quantity) in amounts)
            Change(goodId, quantity);
    }

    public void Take(Amounts amounts)
    {
        // The whole price is checked before any line changes, so a refusal leaves nothing half
        // taken.
        if (Lacking(amounts).Keys.FirstOrDefault() is { } scarce)
            throw catalogue[scarce].IsBalance
                ? new Refusal("NOT_ENOUGH_MONEY", scarce)
                : new Refusal("NOT_ENOUGH_ITEMS");
        foreach (var (goodId, quantity) in amounts)
            Change(goodId, -quantity);
    }

    private void Change(string goodId, long by)
    {
        // The new row also enters the dictionary, so a later change finds it instead of adding a
        // second with the same key.
        if (!holdings.TryGetValue(goodId, out var holding))
            holdings[goodId] = holding = db.Holdings.Add(new Holding { AccountId = accountId, GoodId = goodId }).Entity;
        holding.Quantity += by;
    }
}
