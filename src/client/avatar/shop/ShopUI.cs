/*
 * Runs a store panel from loading to purchase. Boot styles it and starts a routine that loads the
 * icon and currency tables; List then asks for the store's entries, builds a row for each and
 * fills the wallet from the player's holdings. ShowDetails copies a row into the detail view and
 * leaves the id and kind that Buy acts on. Each way through a purchase ends in EndPurchase, which
 * lists the store again, lifts the loading layer and shows a message. Boot has to come first,
 * since the listing reads what it sets.
 */
using System.Collections;
using Qel.Api;
using QelGameSignature;
using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Avatar;

/// <summary>Lists what a store offers, shows one entry in detail, and redeems or upgrades it.</summary>
public sealed class ShopUI : Component
{
    public const int ItemIcons = 0,
        FurnitureIcons = 1;
    private const string Unlimited = "-1";

    public required StoreUIData uiData;
    public required Image panelBGImg,
        closeBtnImg,
        detailPanelBGImg;
    public required SceneObject storeText;
    public required Label titleText;
    public required Button backBtn;
    public required SceneObject walletList,
        itemList;

    /// <summary>The scene's rights notice.</summary>
    public required Label mark;
    public required Template<ShopItem> itemData;

    /// <summary>The backgrounds of an ordinary row and of a collectable's.</summary>
    public required Picture[] pads;

    /// <summary>The detail view, and below its parts.</summary>
    public required SceneObject display;
    public required Image itemBG,
        icon;
    public required Label title,
        quota,
        stock,
        power,
        detailsText,
        buttonText;
    public required SceneObject ability,
        costList;
    public required Template<Image> currencyData;
    public required Image button;

    /// <summary>The currencies that the listed entries cost.</summary>
    public readonly List<string> need = [];
    public string shopID = "";
    public string? shopTags;
    public bool isExactMatch;
    public int usedItemUIData;
    public ItemUIData? goods,
        furnitures;
    public CurrencyUIData? monies;
    public Image? balance;

    /// <summary>The entry in the detail view.</summary>
    public string uniqueID = "";
    /// <summary>
    /// Decides which request Buy sends, and so what uniqueID must hold: the item key for an
    /// upgrade, the redeem id for a redemption. AddRow gives each row a matching pair.
    /// </summary>
    public bool upgradable;

    /// <summary>
    /// Number of the newest listing request. Each List call remembers its own number, and a
    /// successful answer is dropped once the two differ.
    /// </summary>
    private int listings;
    private float keptOffset;

    /// <summary>Whether the loading layer is up for the first listing, which this panel then takes down.</summary>
    private bool opening;

    private ScrollView Grid => itemList.GetInParents<ScrollView>()!;

    private static ApiManager Api => ApiManager.instance;

    /// <summary>
    /// An unknown storeType skips Style altogether, so the caption and the back handler are not
    /// applied either. The fields are set before the routine starts because List reads them, and
    /// iconData picks the table that the rows take their icons from.
    /// </summary>
    public void Boot(
        string shopId,
        string storeType,
        string titleStr,
        bool exactMatch = false,
        string? tags = null,
        int iconData = ItemIcons,
        Action? onClickBackBtn = null
    )
    {
        if (uiData.storeDatas.Find(style => style.storeType == storeType) is { } look)
            Style(look, titleStr, onClickBackBtn);
        (shopID, isExactMatch, shopTags, usedItemUIData) = (shopId, exactMatch, tags, iconData);
        mark.Text = GameConstant.GetCopyRightTextByScene(Self.Scene.Name);
        StartRoutine(SetUp());
    }

    /// <summary>
    /// Acts on what ShowDetails last stored. An upgrade goes out at once, while a redemption first
    /// asks how many are left and is sent from Redeem. The loading layer stays up until
    /// EndPurchase.
    /// </summary>
    public void Buy()
    {
        ToggleLoadingLayer(true);
        Close(quit: false);
        if (upgradable)
            Api.UpgradeGameItem(
                uniqueID,
                this.WhileAlive<UpgradeGameItemReturn>(Upgraded),
                this.WhileAlive<Error>(Failed)
            );
        else
            Api.GetRedeemQty(uniqueID, this.WhileAlive<RedeemQtyReturn>(Redeem), this.WhileAlive<Error>(Failed));
    }

    /// <summary>Hides the detail view; with <paramref name="quit"/> the whole panel goes.</summary>
    public void Close(bool quit)
    {
        display.SetActive(false);
        if (quit)
            Self.Hidden().Destroy();
    }

    /// <summary>Lists the store again, where it was scrolled to, so that a refusal does not lose the player's place.</summary>
    public void Refresh()
    {
        keptOffset = Grid.Offset;
        itemList.Clear();
        walletList.Clear();
        List();
    }

    public void ToggleLoadingLayer(bool show)
    {
        Log.Info("ToggleLoadingLayer " + show);
        if (show)
            PopupManager.instance.ShowLoadingLayer();
        else
            PopupManager.instance.HideLoadingLayer();
    }

    public ItemUIData? GetItemUIData() =>
        usedItemUIData switch
        {
            ItemIcons => goods,
            FurnitureIcons => furnitures,
            _ => null,
        };

    /// <summary>
    /// Copies the row's finished texts and pictures, so nothing is requested again. The old costs
    /// are cleared first, or they would mix with this entry's, and the view is shown only once it
    /// is filled.
    /// </summary>
    internal void ShowDetails(ShopItem row)
    {
        (uniqueID, upgradable) = (row.uniqueID, row.upgradable);
        (itemBG.Picture, icon.Picture) = (row.BG.Picture, row.icon.Picture);
        (title.Text, quota.Text, stock.Text) = (row.title.Text, row.quota.Text, row.stock.Text);
        ShopLayout.Say(quota, ShopLayout.Quota);
        ShopLayout.Say(stock, ShopLayout.Stock);
        var hasBonus = row.power != "0%";
        ability.SetActive(hasBonus);
        (power.Text, detailsText.Text) = (hasBonus ? row.power : "", row.text);
        buttonText.Term = upgradable ? "Shop/Upgrade" : "Shop/Redeem";
        costList.Clear();
        foreach (var line in row.need)
            AddAmount(costList, line.name, Prices.Text(line.qty));
        display.SetActive(true);
    }

    /// <summary>
    /// Leaving during the first listing would otherwise keep the loading layer up, since Listed,
    /// which takes it down, has not run yet.
    /// </summary>
    protected override void OnDestroy()
    {
        if (opening)
            ToggleLoadingLayer(false);
        foreach (var table in new object?[] { goods, furnitures, monies })
            Catalogue.Release(table);
    }

    /// <summary>
    /// Unlimited (-1) or a positive remainder counts: -1 and 3 pass, 0 does not.
    /// </summary>
    private static bool HasSome(double left) => left is -1 or > 0;

    private void Style(StoreUIData.StoreData look, string caption, Action? back)
    {
        panelBGImg.Sized(look.panelBGImg.Size.X, look.panelBGImg.Size.Y).Picture = look.panelBGImg;
        (closeBtnImg.Picture, detailPanelBGImg.Picture, button.Picture) = (
            look.closeBtnImg,
            look.detailPanelBGImg,
            look.buyBtnImg
        );
        storeText.SetActive(look.showStoreText);
        titleText.Self.SetActive(look.showTitleText);
        titleText.Text = caption;
        backBtn.Self.SetActive(look.showBackBtn);
        if (look.backBtnImg != null)
            backBtn.Self.Require<Image>().Picture = look.backBtnImg;
        // The two handlers are joined in this order, so the caller's action runs before the panel
        // is destroyed. Without an action no handler is attached here.
        if (back != null)
            backBtn.Clicked += back + (() => Close(quit: true));
        walletList.LocalPosition = look.countPos.WithZ(0);
        (buttonText.Color, detailsText.Color) = (look.buyBtnTextColor, look.detailContentTextColor);
    }

    private IEnumerator SetUp()
    {
        // The tables and the list take a moment to come, and until then the shop must not look empty for good.
        (opening, Grid.Waiting) = (true, true);
        ToggleLoadingLayer(true);
        var tables = ItemUIManager.instance;
        // Each table is fetched before the next, and List waits for all three, because the rows
        // need their icons and the wallet needs the currency table.
        yield return tables.CallItemUIMesh();
        goods = tables.itemuidata;
        yield return tables.CallItemUIFurnitureMesh();
        furnitures = tables.itemuidata_furniture;
        yield return tables.CallCurrencyUIAsset();
        monies = tables.currencyuidata;
        List();
    }

    private void List()
    {
        // An answer that a later refresh has overtaken would list everything twice.
        var listing = ++listings;
        Grid.Waiting = true;
        Api.GetGameRedeemItemListByStore(
            shopID,
            "ITEM",
            isExactMatch,
            _end: null,
            shopTags,
            this.WhileAlive<GetGameRedeemItemListReturn>(reply =>
            {
                if (listing != listings)
                    return;
                Listed();
                if (reply.list is not { Length: > 0 } entries)
                    return;
                Array.ForEach(entries, AddRow);
                // The rows get their places before the offset is restored. The tuple reads the
                // kept offset before zeroing it, so the next listing does not inherit it.
                itemList.Rect.LayOut();
                (Grid.Offset, keptOffset) = (keptOffset, 0f);
                // Only currencies named in the costs are asked for, from a copy, as FillWallet
                // removes names from need. The number is checked again in the answer because a
                // refresh may have come in between.
                this.GetInventory(
                    InventoryRequests.AnyGender,
                    items =>
                    {
                        if (listing == listings)
                            FillWallet(items);
                    },
                    fail: null,
                    ids: [.. need]
                );
            }),
            this.WhileAlive<Error>(error =>
            {
                Listed();
                Tell(error.message);
            })
        );
    }

    /// <summary>
    /// Runs on success and failure alike. Only the first listing takes the layer down, because a
    /// later one may belong to a purchase, where EndPurchase does it.
    /// </summary>
    private void Listed()
    {
        Grid.Waiting = false;
        if (opening)
            ToggleLoadingLayer(false);
        opening = false;
    }

    private void AddRow(GetGameRedeemItemListObject entry)
    {
        var (key, cost) = (entry.vantraKey ?? "", entry.requirementList ?? []);
        var isUpgrade = entry.purchaseType?.Contains("UPGRADE") == true;
        // With redeemable "5" and 2 left the row says "2/5"; with "-1" it says "-" and is not
        // blocked.
        var hasLimit = entry.redeemable != Unlimited;
        itemData
            .Create(itemList)
            .Named(key)
            .Set(
                this,
                isUpgrade ? key : entry.gameRedeemItemId ?? "",
                Numbers.Text(entry.bonus * 100, "G15"),
                isUpgrade,
                pads[entry.itemType == InventoryRequests.Collectable ? 1 : 0],
                key,
                GetItemUIData()?.IconOf(key),
                limit: hasLimit ? $"{entry.leftRedeemAmount}/{entry.redeemable}" : "-",
                count: entry.quantity == Unlimited ? "-" : entry.quantity ?? "",
                cost,
                block: hasLimit && (entry.leftRedeemAmount == "0" || entry.quantity == "0"),
                entry.canUpgrade
            );
        // Adds each currency once across the rows: with "gold" known, costs of gold, gem and gem
        // add just "gem". Lines without a name are dropped.
        need.AddRange([.. cost.Select(line => line.name).OfType<string>().Except(need)]);
    }

    /// <summary>
    /// A currency shown from the holdings leaves need, so what remains is what the player lacks and
    /// is shown as "0". MathF.Round sends halves to the even number, so 2.5 reads 2.
    /// </summary>
    private void FillWallet(List<GetUserGameInventoryReturnObject> items)
    {
        foreach (var item in items)
            if (AddAmount(walletList, item.vantraGameItemId, Numbers.Text(MathF.Round(item.qty), "0")))
                need.Remove(item.vantraGameItemId!);
        foreach (var currency in need)
            AddAmount(walletList, currency, "0");
    }

    private bool AddAmount(SceneObject list, string? currency, string text) =>
        (balance = Prices.Add(currencyData, list, monies, currency, text, detailsText.Color)) != null;

    private void Upgraded(UpgradeGameItemReturn reply)
    {
        var first = EndPurchase(reply.message);
        foreach (var missing in reply.missingRequirement ?? [])
            Tell(missing.gameItemId + Numbers.Text(missing.qty));
        // The message introduces the list of what is missing, so it is read first.
        first.Self.BringToFront();
    }

    /// <summary>
    /// Both remainders must allow it: -1 in total with 0 left ends in the failure message, and no
    /// redeem request is sent.
    /// </summary>
    private void Redeem(RedeemQtyReturn left)
    {
        if (HasSome(left.redeemTotalAmount) && HasSome(left.leftRedeemAmount))
            Api.RedeemGameItem(
                uniqueID,
                1,
                this.WhileAlive<ListMessageReturn>(Redeemed),
                this.WhileAlive<Error>(Failed)
            );
        else
            EndPurchase(Localization.Get("Shop/Failed"));
    }

    private void Redeemed(ListMessageReturn reply)
    {
        ControlInputUI.Current?.UpdateScooterButton(Player.Local?.characterID.Contains("Avatar") == true);
        // Every message is followed by a blank line, so "a" and "b" become two paragraphs. Null or
        // an empty list falls back to the success text.
        EndPurchase(
            reply.message is { Count: > 0 } messages
                ? string.Concat(messages.Select(message => message + "\n\n"))
                : Localization.Get("Shop/PurchasingSuccess")
        );
    }

    private void Failed(Error error) => EndPurchase(error.message);

    /// <summary>
    /// The list is requested before the layer goes, so the grid is already marked as waiting. The
    /// popup is returned for Upgraded to raise.
    /// </summary>
    private PopupWindows EndPurchase(string? message)
    {
        Refresh();
        ToggleLoadingLayer(false);
        return Tell(message);
    }

    private PopupWindows Tell(string? text) => InventoryRequests.ShowMessage(text ?? "", Self);
}
