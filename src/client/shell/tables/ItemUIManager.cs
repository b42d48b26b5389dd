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

    public void ReleaseItemUIMesh() => Log.Info($"Released {itemuidata}");

    public void ReleaseItemUIFurnitureMesh() => Log.Info($"Released {itemuidata_furniture}");

    public void ReleaseCurrencyUIAsset() => Log.Info($"Released {currencyuidata}");

    public void ReleaseTeamUIAssets() => Log.Info($"Released {teamUIdata}");

    private static IEnumerator Load<T>(string key, Action<T?> store)
        where T : class
    {
        yield return null;
        store(Resources.Load<T>(key));
    }
}
