/*
 * Grants the goods in belongings.json to demo accounts, which DemoAccounts must already have added
 * to the same Tables.
 */
namespace Qelvora.Server;

internal sealed class DemoBelongings(SeedFiles files, Catalogue catalogue) : IDemoSeed
{
    public void Plant(Tables db)
    {
        foreach (var (name, goods) in files.Read<Dictionary<string, Amounts>>("belongings.json"))
        {
            catalogue.Check("belongings.json", goods.Keys);
            new Inventory(catalogue, db, DemoAccounts.IdOf(db, name)).Grant(goods);
        }
    }
}
