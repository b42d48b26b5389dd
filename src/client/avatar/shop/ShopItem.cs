using QelGameSignature;

namespace Qelvora.Avatar;

/// <summary>One row of a shop.</summary>
public sealed class ShopItem : Component
{
    public required Image BG,
        icon;
    public required Label title,
        quota,
        stock;
    public required SceneObject currencyList;
    public required Template<Image> currencyData;

    /// <summary>Covers a row that cannot be bought.</summary>
    public required Graphic blocker;
    public required Label reason;
    public required Button details;

    public ShopUI main = null!;
    public string uniqueID = "";
    public bool upgradable;

    /// <summary>The bonus in per cent, and the description.</summary>
    public string power = "",
        text = "";
    public List<RewardPairItem> need = [];
    public Image? balance;

    public void Set(
        ShopUI from,
        string uniqueId,
        string value,
        bool isUpgrade,
        Picture pad,
        string key,
        Picture? logo,
        string limit,
        string count,
        List<RewardPairItem> cost,
        bool block,
        bool canUpgrade
    )
    {
        (main, uniqueID, power, upgradable, need) = (from, uniqueId, value + "%", isUpgrade, cost);
        (title.Text, text) = Goods.Words(key);
        (BG.Picture, icon.Picture, quota.Text, stock.Text) = (pad, logo, limit, count);
        ShopLayout.Say(quota, ShopLayout.Quota);
        ShopLayout.Say(stock, ShopLayout.Stock);
        foreach (var line in cost)
        {
            balance = Prices.Add(currencyData, currencyList, main.monies, line.name, Prices.Text(line.qty));
            balance?.Self.LocalScale = new(0.5f, 0.5f, 1f);
        }
        var blocked = block || (isUpgrade && !canUpgrade);
        // One that is sold out but has no limit stays open, and the shop says why when it is tried; it looks shut all the same.
        var soldOut = count == "0";
        blocker.Self.SetActive(blocked || soldOut);
        reason.Term =
            soldOut ? "Shop/SoldOut"
            : !block ? "Shop/NeedsLower"
            : "Shop/LimitReached";
        details.Enabled = !blocked;
    }

    public void Details() => main.ShowDetails(this);
}
