/*
 * Loads four icon tables from the catalogue by key and keeps each in a public field. A Call method
 * only returns a routine, which fills the field when its load completes; the matching Release
 * method hands that field's table back.
 */
using System.Collections;

namespace Qelvora.Shell;

/// <summary>Loads the shared icon tables. Wait for a load, read its field, and release once for every load.</summary>
public sealed class ItemUIManager : Singleton<ItemUIManager>
{
    public ItemUIData? itemuidata;
    public ItemUIData? itemuidata_furniture;
    public CurrencyUIData? currencyuidata;
    public TeamUIData? teamUIdata;

    public IEnumerator CallItemUIMesh() => Load<ItemUIData>("ItemUIAsset", table => itemuidata = table);

    public IEnumerator CallItemUIFurnitureMesh() =>
        Load<ItemUIData>("ItemUIAsset_Furniture", table => itemuidata_furniture = table);

    public IEnumerator CallCurrencyUIAsset() =>
        Load<CurrencyUIData>("CurrencyUIAsset", table => currencyuidata = table);

    public IEnumerator CallTeamUIAssets() => Load<TeamUIData>("TeamUIAssets", table => teamUIdata = table);

    public void ReleaseItemUIMesh() => Catalogue.Release(itemuidata);

    public void ReleaseItemUIFurnitureMesh() => Catalogue.Release(itemuidata_furniture);

    public void ReleaseCurrencyUIAsset() => Catalogue.Release(currencyuidata);

    public void ReleaseTeamUIAssets() => Catalogue.Release(teamUIdata);

    /// <summary>
    /// Being an iterator, it starts no load until a routine runs it. The result is stored as it
    /// comes, so a null result overwrites the field.
    /// </summary>
    private static IEnumerator Load<T>(string key, Action<T?> store)
        where T : class
    {
        var load = Catalogue.Load<T>(key);
        load.Completed += _ => store(load.Result);
        yield return load;
    }
}
