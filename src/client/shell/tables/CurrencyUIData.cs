/*
 * Finds a currency's icon by exact id, giving null for an unlisted id.
 */
namespace Qelvora.Shell;

public sealed class CurrencyUIData
{
    public List<CurrencySpriteList> currencySpriteList = [];

    public Picture? IconOf(string? id) => currencySpriteList.Find(entry => entry.ID == id)?.icon;

    public sealed record CurrencySpriteList(string ID, Picture icon);
}
