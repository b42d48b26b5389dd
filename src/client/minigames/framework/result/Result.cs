using System.Collections;
using Qel.Api;
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The popup after a partner's game: what each picked avatar earned, and the totals.</summary>
public sealed class Result : Component
{
    public const float RewardScale = 0.46f;

    public Image? teammate;
    public Image? teammateCurrencySum;
    public SceneObject? totalCurrencySum;

    /// <summary>The currencies on the banners, in the order first met.</summary>
    public List<string> usedCurrencyNames = [];
    public Template<Image> currencyData = RewardIcons.Template;
    public required Template<Image> endBanner;
    public required SceneObject banners;
    public required SceneObject totals;

    /// <summary>Shown when no avatar took part.</summary>
    public SceneObject? nobody;

    /// <summary>Shown when there is something to total.</summary>
    public SceneObject? totalsWell;

    /// <summary>Shapes the popup to the number of banners, once they are all there.</summary>
    public Action<int>? fitToTeam;
    public TeamUIData? teamDB;
    public CurrencyUIData? currencyDB;
    public List<ContentHandle<AvatarScriptableObject>> handles = [];

    /// <summary>Without a reply the popup stays empty, and the picks are kept for one that may still come.</summary>
    public IEnumerator Boot(UpdateUserGameRankingReturn? data)
    {
        // Out of sight until its tables are in: shown at once, it said that no teammate had earned anything, and was
        // wide, before the banners came.
        Self.SetActive(false);
        yield return CallCurrencyUIAsset();
        yield return CallTeamUIAssets();
        if (this == null)
            yield break;
        Self.SetActive(true);
        if (data == null || teamDB == null)
            yield break;

        var picked = GameSaveManager.instance.picked;
        List<RewardPairItem> earned = [];
        foreach (var result in data.allRewardsNFT ?? [])
        {
            if (!picked.TryGetValue(result.nftId ?? "", out var pick))
                continue;
            foreach (var character in teamDB.EntriesOf(Self.Scene.Name, ItemId.Of(pick).Key))
            {
                AddBanner(result, ItemId.Of(pick), character, teamDB);
                earned.AddRange(result.rewards?.Where(reward => currencyDB?.IconOf(reward.name) != null) ?? []);
            }
        }
        picked.Clear();
        nobody?.SetActive(banners.Children.Count == 0);
        fitToTeam?.Invoke(banners.Children.Count);
        ApiManager.instance.GetAvatarNftGameItemInventory(GameConstant.Name.Get(Self.Scene.Name), MarkClaimed, null);
        ShowTotals(earned);
    }

    public IEnumerator CallCurrencyUIAsset()
    {
        yield return ItemUIManager.instance.CallCurrencyUIAsset();
        currencyDB = ItemUIManager.instance.currencyuidata;
    }

    public IEnumerator CallTeamUIAssets()
    {
        yield return ItemUIManager.instance.CallTeamUIAssets();
        teamDB = ItemUIManager.instance.teamUIdata;
    }

    public void SetIconImg(Image avatarImg, string avatarID, string avatar_rarity) =>
        Portraits.Load(avatarImg, avatarID, avatar_rarity, handles, picture => avatarImg.Picture = picture);

    protected override void OnDestroy()
    {
        handles.ForEach(handle => handle.Release());
        if (ItemUIManager.instance == null)
            return;
        ItemUIManager.instance.ReleaseTeamUIAssets();
        ItemUIManager.instance.ReleaseCurrencyUIAsset();
    }

    private void AddBanner(AllRewardNFTResult result, ItemId pick, TeamUIData.IPAvatarList character, TeamUIData table)
    {
        teammate = endBanner.Create(banners).Named(result.nftId!);
        teammate.Picture = table.RaritySprite(TeamTables.ResultPlate, pick.Rarity);
        var banner = teammate.Self;

        var portrait = banner.Find("mask")!.Children[0].Require<Image>();
        SetIconImg(portrait, pick.Key, pick.Asset);
        portrait.Place(character.offsetDatas[2]);

        // The badges differ in width; these places line up their left edges.
        var badge = banner.Find("rarityIcon")!;
        badge.Require<Image>().Picture = table.RaritySprite(TeamTables.Badge, pick.Rarity);
        var x = pick.Rarity switch
        {
            "N" or "R" => -40f,
            "SR" => -28f,
            "SSR" => -17f,
            _ => badge.LocalPosition.X,
        };
        badge.LocalPosition = new(x, badge.LocalPosition.Y, 0f);

        banner.Find("Got")!.SetActive(result.isAchieved);
        teammateCurrencySum = RewardIcons.Show(
            result.rewards,
            currencyDB,
            currencyData,
            banner.Find("Share")!,
            RewardScale
        );
    }

    private void ShowTotals(List<RewardPairItem> earned)
    {
        var sums = earned
            .GroupBy(reward => reward.name!)
            .Select(currency => new RewardPairItem { name = currency.Key, qty = currency.Sum(reward => reward.qty) })
            .ToList();
        usedCurrencyNames = sums.ConvertAll(sum => sum.name!);
        totalsWell?.SetActive(sums.Count > 0);
        totalCurrencySum = RewardIcons.Show(sums, currencyDB, currencyData, totals)?.Self;
    }

    private void MarkClaimed(GetUserGameInventoryReturn inventory)
    {
        if (this == null)
            return;
        var gameId = GameConstant.Name.Get(Self.Scene.Name);
        foreach (var banner in banners.Children)
        foreach (var item in inventory.list?.Where(item => item.gameItemId == banner.Name) ?? [])
            banner.Find("Got")!.SetActive(ApiHelper.IsClaimedAchievement(gameId, item));
    }
}
