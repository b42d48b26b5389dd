namespace Qelvora.Server;

/// <summary>Lets whoever hosts the server look into an inventory and change it.</summary>
public sealed class Belongings(Catalogue catalogue, Database database)
{
    public long Count(string email, string goodId) => database.Read(db => Of(db, email).Count(goodId));

    /// <summary>A negative quantity takes goods away.</summary>
    public void Give(string email, string goodId, long quantity) =>
        database.Write(db =>
        {
            catalogue.Check("goods", goodId);
            var inventory = Of(db, email);
            if (quantity < 0)
                inventory.Take(new() { [goodId] = -quantity });
            else
                inventory.Grant(new() { [goodId] = quantity });
            return inventory;
        });

    private Inventory Of(Tables db, string email) =>
        new(catalogue, db, db.Accounts.Single(account => account.Email == email).Id);
}
