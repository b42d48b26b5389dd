/*
 * Shows which plots of each released region are taken. For each region OnCreate asks for the
 * resources and, in two requests, for the lands; TakeLands turns the lands into a page in
 * landDatas. The field awaited counts the regions still unanswered and keeps the loading layer up.
 * When RegionAnswered brings it to zero, the pages are sorted and the current one is drawn. From
 * then on SwitchLand moves through landDatas, and ShowCurrent hands the page to SetLandData for
 * drawing.
 */
using Qel.Api;
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Home;

/// <summary>The land map: one region at a time, with its resources and a cover over every plot that is owned.</summary>
public sealed class HomeLandShopPanel : Component
{
    public required Image landImg;
    public required Label landNameText;

    /// <summary>Its origin is the middle of the map's plot (0, 0).</summary>
    public required SceneObject buyGroup;
    public required Template coverImg;
    public required SceneObject resourceGroup;
    public required Template<Image> resourceImg;
    public required SceneObject shopBtn;
    public required HomeStarRingSpriteData spriteData;
    public int currentPage;
    public int totalPage;
    public readonly List<LandData> landDatas = [];

    /// <summary>The regions to load, with the region ids met among their lands.</summary>
    public readonly OrderedDictionary<string, List<int>> landNameDict = [];
    /// <summary>
    /// Each list is shared with the region's LandData, so resources that arrive after the lands
    /// still reach its page.
    /// </summary>
    public readonly Dictionary<string, List<string>> resourceDict = [];
    public readonly Dictionary<int, List<Vector2>> landBoughtCorrsDict = [];

    private int awaited;

    public static string UppercaseFirst(string? text) =>
        string.IsNullOrEmpty(text) ? "" : char.ToUpperInvariant(text[0]) + text[1..];

    public void SwitchLand(bool isNext)
    {
        if (awaited > 0 || totalPage == 0)
            return;
        // Adding totalPage keeps the index from going negative: back from page 0 of 3 gives (0 - 1
        // + 3) % 3 = 2.
        currentPage = (currentPage + (isNext ? 1 : -1) + totalPage) % totalPage;
        ShowCurrent();
    }

    public void SetLandData(string landName, int landIndex, List<Vector2> boughtCorrs, List<string> resourceNames)
    {
        landNameText.Text = $"{HomeKeys.Translate(landName)} {landIndex}";
        landImg.Picture = spriteData.mapSpriteData.GetValueOrDefault(landName);
        resourceGroup.Clear();
        buyGroup.Clear();
        foreach (var name in resourceNames)
            resourceImg.Create(resourceGroup).Picture = spriteData.resourceSpriteData.GetValueOrDefault(name);
        foreach (var plot in boughtCorrs)
        {
            var cover = coverImg.Create(buyGroup);
            // Plot (3, 2) lies three cover widths and two cover heights from the origin, so the
            // cover must be as large as one plot on the map picture.
            cover.Rect.AnchoredPosition = plot * cover.Rect.Size;
        }
        shopBtn.SetActive(landName is not ("Desert" or "Dovra"));
    }

    /// <summary>No web shop sells land, so this says where it is sold.</summary>
    public void OpenWebView() => PopupManager.instance.ShowNotice(Localization.Get("HomeSystem/WhereToBuy"));

    public void DestroyMyself() => Self.Destroy();

    protected override void OnCreate()
    {
        landImg.Self.SetActive(false);
        foreach (var region in spriteData.mapSpriteData.Keys.Where(spriteData.IsReleased))
            landNameDict[UppercaseFirst(region)] = [];
        // Set to the full count before a request goes out, so that an early answer cannot bring it
        // to zero while other regions are still to be asked.
        awaited = landNameDict.Count;
        if (awaited > 0)
            PopupManager.instance.ShowLoadingLayer();
        foreach (var region in landNameDict.Keys)
        {
            // Must come before GetLands, because TakeLands looks up resourceDict[region] and would
            // throw without the entry.
            LoadResources(region);
            // The first request, without page and size, tells the total; the second asks for page
            // 1 with that size and so gets the lands in one list.
            GetLands(
                region,
                null,
                null,
                first => GetLands(region, 1, first.total, all => TakeLands(region, first.maxPage, all.list ?? []))
            );
        }
    }

    protected override void OnDestroy()
    {
        // With the panel gone, RegionAnswered no longer gets to hide the layer, so one that is
        // still up is taken down here.
        if (awaited > 0 && PopupManager.instance != null)
            PopupManager.instance.HideLoadingLayer();
    }

    private void LoadResources(string region)
    {
        if (!resourceDict.TryAdd(region, []))
            return;
        ApiManager.instance.GetActivityTypeByRegionName(
            region,
            this.WhileAlive<GetRegionActivityTypeReturn>(reply =>
            {
                resourceDict[region]
                    .AddRange(
                        (reply.list?.FirstOrDefault()?.activityType ?? []).Select(HomeKeys.ResourceOf).Distinct()
                    );
                // Redraws only if the pages are already on show; before that, RegionAnswered does
                // the drawing.
                if (awaited == 0 && totalPage > 0)
                    ShowCurrent();
            }),
            error => Log.Info(error.message ?? "")
        );
    }

    private void GetLands(string region, int? page, int? size, Action<GetHomeLandsListReturn> then) =>
        ApiManager.instance.GetLands(
            null,
            null,
            region,
            page,
            size,
            this.WhileAlive(then),
            this.WhileAlive<Error>(error =>
            {
                Log.Info(error.message ?? "");
                RegionAnswered();
            })
        );

    private void TakeLands(string region, int pages, HomeLandsList[] lands)
    {
        List<Vector2> bought = [];
        foreach (var land in lands)
        {
            if (landBoughtCorrsDict.TryAdd(land.regionId, []))
            {
                landNameDict[region].Add(land.regionId);
                // The same list object as in the dictionary, so the owned plots added below reach
                // the page too.
                bought = landBoughtCorrsDict[land.regionId];
            }
            if (land.hasOwner)
                landBoughtCorrsDict[land.regionId].Add(new(land.xAxis, land.yAxis));
        }
        landDatas.Add(new(region, pages, bought, resourceDict[region]));
        totalPage++;
        RegionAnswered();
    }

    /// <summary>A region that failed counts too, so that it does not hide the others.</summary>
    private void RegionAnswered()
    {
        if (--awaited > 0)
            return;
        PopupManager.instance.HideLoadingLayer();
        if (totalPage == 0)
            return;
        // Replies come in no fixed order; sorting by name gives the pages one.
        landDatas.Sort((first, second) => string.CompareOrdinal(first.landName, second.landName));
        ShowCurrent();
        landImg.Self.SetActive(true);
    }

    private void ShowCurrent()
    {
        var land = landDatas[currentPage];
        SetLandData(land.landName, land.landIndex, land.boughtCorrs, land.resourceNames);
    }

    /// <param name="landIndex">How many pages the region's list of lands has.</param>
    public sealed record LandData(
        string landName,
        int landIndex,
        List<Vector2> boughtCorrs,
        List<string> resourceNames
    );
}
