/*
 * Turns tab and filter choices into inventory requests and fills the grid with the answers.
 * Writing itemType, itemTag or gender starts a short wait, after which Combine passes all three to
 * ChangeItemType as one request. The answer then waits in WithTables until LoadTables has fetched
 * the item and currency tables, and ShowTab draws it only if no newer request was made. Enabling
 * the page starts the first request, the tables and the balances side by side; disabling it
 * releases the tables and makes pending answers stale.
 */
using System.Collections;
using QelGameSignature;
using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>The inventory page: collectable parts, tools and other things in three tabs, and the two main balances.</summary>
public sealed class NTFItemView : Component
{
    /// <summary>
    /// How long the first change waits for others. A click that sets type, tag and gender together
    /// thus costs one request, not three.
    /// </summary>
    private const float CombineSeconds = 0.1f;

    public required SceneObject buttonScroll;
    public required SceneObject partFilters;
    public required Graphic currencyList;
    public required Template<Image> currencyData;
    public required Graphic skinBtn,
        itemBtn,
        otherBtn;
    public required Label skinBtnText,
        itemBtnText,
        otherBtnText;
    public required Color select,
        unselect,
        select_text,
        unselect_text;

    /// <summary>The slots whose presets the parts tab searches.</summary>
    public List<string> typeList = [.. Enum.GetNames<AvatarPartType>()];

    /// <summary>
    /// The ids last listed in each tab. ShowTab refills only the list of the tab it shows.
    /// </summary>
    public readonly List<string> nftitems = [],
        toolitems = [],
        otheritems = [];
    public ItemUIData? ItemDB;
    public CurrencyUIData? CurrencyDB;
    public Image? balance;

    /// <summary>The values of the latest request.</summary>
    public string? type_Str,
        tag_Str,
        gender_Str;

    /// <summary>
    /// Turns true once both tables have been fetched, and WithTables holds every answer back until
    /// then.
    /// </summary>
    private bool tablesLoaded;
    private bool loading;
    /// <summary>
    /// The number of the latest request. An answer that carries a lower number is dropped.
    /// </summary>
    private int requests;

    /// <summary>A change is waiting for others to join it.</summary>
    public bool inputQueue
    {
        get;
        // Only true starts the wait, and each true starts another one, so Queue checks the flag
        // before setting it.
        set
        {
            field = value;
            if (value)
                StartRoutine(Combine());
        }
    }

    public string? itemType
    {
        get;
        set => Queue(field = value);
    }

    public string? itemTag
    {
        get;
        set => Queue(field = value);
    }

    public string? gender
    {
        get;
        set => Queue(field = value);
    }

    private ScrollView Grid => buttonScroll.GetInParents<ScrollView>()!;

    /// <summary>
    /// The parts tab and the tab of other things ask for the same type, so the gender tells them
    /// apart.
    /// </summary>
    private bool ShowsParts => type_Str == InventoryRequests.Collectable && gender_Str != InventoryRequests.AnyGender;

    /// <summary>Loads and shows one tab. An empty gender stands for that of the user's avatar.</summary>
    public void ChangeItemType(string? type, string? tag, string? genderStr)
    {
        // The old tiles go at once, so the grid never shows one tab's things under another's
        // filters while the answer is on its way.
        buttonScroll.Clear();
        (loading, Grid.Waiting) = (true, true);
        PopupManager.instance.ShowLoadingLayer();
        if (genderStr == "")
            genderStr = GameSaveManager.instance.GetAvatarIsMale() ? "M" : "F";
        (type_Str, tag_Str, gender_Str) = (type, tag, genderStr);
        partFilters.SetActive(ShowsParts);
        // Captured by the callback below. If a second click raises requests from 4 to 5, the
        // answer to number 4 no longer matches and is not shown.
        var request = ++requests;
        this.CheckHoldings(() =>
            this.GetInventory(
                genderStr ?? "",
                items => WithTables(() => request == requests, () => ShowTab(items)),
                error => InventoryRequests.ShowError(error),
                type ?? "",
                tags: [tag ?? ""]
            )
        );
    }

    /// <summary>
    /// Setting the three values queues the request for the parts tab, with the avatar's own gender.
    /// The balances are asked for apart from it and do not count as a request, so changing the tab
    /// does not discard them.
    /// </summary>
    protected override void OnEnable()
    {
        (gender, itemType, itemTag) = ("", InventoryRequests.Collectable, "");
        StartRoutine(LoadTables());
        (currencyList.Enabled, Grid.Waiting) = (true, true);
        this.GetInventory(
            InventoryRequests.AnyGender,
            items => WithTables(() => true, () => ShowBalances(items)),
            fail: null,
            tag: "Currency"
        );
    }

    protected override void OnDisable()
    {
        foreach (var shown in buttonScroll.Children.Concat(currencyList.Self.Children))
            shown.Destroy();
        currencyList.Enabled = false;
        Catalogue.Release(ItemDB);
        Catalogue.Release(CurrencyDB);
        // The routines end with the page, so nothing else would clear what they were to clear.
        (ItemDB, CurrencyDB, tablesLoaded, inputQueue) = (null, null, false, false);
        // Makes the answers still under way stale, even if the page is enabled again before they
        // arrive.
        requests++;
        // The loading layer is hidden only if this page still has it up. The popup manager can
        // already be gone when the page is disabled.
        if (loading && PopupManager.instance != null)
            EndLoading();
    }

    /// <summary>
    /// A null is stored without starting a wait, which lets Combine clear the values through the
    /// same setters. An empty string is a real value and does start one.
    /// </summary>
    private void Queue(string? value)
    {
        if (value != null && !inputQueue)
            inputQueue = true;
    }

    private IEnumerator Combine()
    {
        yield return Wait.Seconds(CombineSeconds);
        // The values must be read before they are cleared. A property that nobody set during the
        // wait arrives as null, not as its former value.
        ChangeItemType(itemType, itemTag, gender);
        (inputQueue, itemType, itemTag, gender) = (false, null, null, null);
    }

    private IEnumerator LoadTables()
    {
        var tables = ItemUIManager.instance;
        yield return tables.CallItemUIMesh();
        ItemDB = tables.itemuidata;
        yield return tables.CallCurrencyUIAsset();
        (CurrencyDB, tablesLoaded) = (tables.currencyuidata, true);
    }

    /// <summary>
    /// Runs show once the tables are there. stillWanted is asked after the wait, not before,
    /// because the user may have changed the tab meanwhile. If the page is not running, the answer
    /// is dropped.
    /// </summary>
    private void WithTables(Func<bool> stillWanted, Action show)
    {
        if (IsRunning)
            StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Until(() => tablesLoaded);
            if (stillWanted())
                show();
        }
    }

    private void ShowBalances(List<GetUserGameInventoryReturnObject> items)
    {
        // Clears the row first, so a repeated answer does not add the same balances twice. Of the
        // pictures added, balance keeps the last.
        currencyList.Self.Clear();
        foreach (var item in items.Where(item => item.vantraGameItemId is "VIZIDOR" or "REVAVUR"))
            balance = Prices.Add(
                currencyData,
                currencyList.Self,
                CurrencyDB,
                item.vantraGameItemId,
                Prices.Text(item.qty)
            );
    }

    /// <summary>
    /// Reads the type, tag and gender from the fields, which belong to these items because
    /// WithTables has just checked the request number. A type that fits none of the branches leaves
    /// the grid empty.
    /// </summary>
    private void ShowTab(List<GetUserGameInventoryReturnObject> items)
    {
        EndLoading();
        Grid.Waiting = false;
        if (ShowsParts)
        {
            Choose(skinBtn, nftitems, tag => tag != "Avatar");
            nftitems.ForEach(AddPartTiles);
        }
        else if (type_Str == InventoryRequests.Collectable)
        {
            Choose(otherBtn, otheritems, tag => tag is not ("Avatar" or "Tool"));
            otheritems.ForEach(AddItemTiles);
        }
        else if (type_Str == "")
        {
            // The tools tab asks with an empty type, so the tag has to match both in the request
            // and in the item.
            Choose(itemBtn, toolitems, tag => tag == "Tool" && tag_Str == "Tool");
            toolitems.ForEach(AddItemTiles);
        }

        void Choose(Graphic chosen, List<string> ids, Func<string?, bool> lists)
        {
            ids.Clear();
            // Items without an id are left out here, since OfType passes over nulls.
            ids.AddRange(items.Where(item => lists(item.tag)).Select(item => item.vantraGameItemId).OfType<string>());
            foreach (
                var (tab, caption) in new[] { (skinBtn, skinBtnText), (itemBtn, itemBtnText), (otherBtn, otherBtnText) }
            )
                (tab.Color, caption.Color) = tab == chosen ? (select, select_text) : (unselect, unselect_text);
        }
    }

    private void EndLoading()
    {
        loading = false;
        PopupManager.instance.HideLoadingLayer();
    }

    /// <summary>
    /// Looks for the id in every slot of the shown gender's presets and adds a tile for each match.
    /// An id that is no whole number, or that no preset has, adds nothing.
    /// </summary>
    private void AddPartTiles(string id)
    {
        if (!int.TryParse(id, out var number))
            return;
        var index = gender_Str == "F" ? 1 : 0;
        foreach (var slot in typeList)
        foreach (var preset in OutfitManager.instance.db[index].GetPresets(slot).Where(preset => preset.id == number))
            AddTile(id, preset.icon).Clicked += () => Log.Info($"Data {index} : {slot}; {preset.id}");
    }

    private void AddItemTiles(string id)
    {
        var icons = ItemDB?.itemSpriteList.Where(entry => entry.IDs.Contains(id)).Select(entry => entry.icon) ?? [];
        // An id without a sprite still gets one tile, with a null picture, so the user can see
        // that the thing is owned.
        foreach (var icon in icons.DefaultIfEmpty())
            AddTile(id, icon).ShowsState = false;
    }

    private Button AddTile(string id, Picture? icon)
    {
        // Relies on the shape of the NFTItem template: the picture lies under the first child, and
        // the first label found takes the name.
        var tile = Resources.Load<Template>("NFTItem")!.Create(buttonScroll).Named(id);
        tile.Children[0].Find("itemImg")!.Require<Image>().Picture = icon;
        var (name, description) = Goods.Words(id);
        tile.GetInChildren<Label>()!.Text = name;
        // A tile does nothing when clicked; resting the pointer on it tells what the thing is and where it is used.
        return tile.Require<Button>().TipText(description);
    }
}
