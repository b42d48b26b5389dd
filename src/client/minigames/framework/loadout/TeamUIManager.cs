/*
 * Lets the player choose a team and tools, logs the start with them, then runs onConfirm or loads
 * the scene. Boot starts Load, which waits for three asset tables before it asks for the
 * inventories, because the icons are built from those tables. AddOrRemovePicked creates and
 * destroys banners and thumbnails, and these scene objects are themselves the record of what is
 * picked: the limits count them and OnConfirm reads them back. Replies can arrive after the window
 * is destroyed, so the callbacks compare this with null before they touch it.
 */
using System.Collections;
using System.Globalization;
using Qel.Api;
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The loadout before a ranked play: pick avatars and tools, then log the start with them.</summary>
public sealed class TeamUIManager : Component
{
    public const int TeamSize = 8;

    /// <summary>
    /// Serves twice: as the attribute looked up on an owned avatar, and as the system preference
    /// asked for when the avatar lacks it.
    /// </summary>
    private const string Quota = "PLANET_EXPERIENCE_DAILY_QUOTA";

    public bool achieved;
    public bool ifOrIs8SSR;

    /// <summary>The plaza variant, which offers tools only.</summary>
    public bool qPlaza;
    public float avatarScrollLastPosition;
    public float toolScrollLastPosition;
    /// <summary>
    /// Overwritten for each avatar icon made, as is achieved, so it describes the latest icon and
    /// not the whole list.
    /// </summary>
    public int remainingUse;
    public string scene = "";

    /// <summary>Runs after the start is logged, in place of loading <see cref="scene"/>.</summary>
    public Action? onConfirm;
    public List<string> pickedAvatars = [];
    public List<string> pickedTools = [];
    public PopupWindows? killWhenClose;

    /// <summary>About how many entries a list may move in a frame.</summary>
    public float scrollSpeed = 2f;
    public int maximumToolPicks = 3;
    public SceneObject? SSR8Effect;
    public ScrollView? avatarRect;
    public required ScrollView toolRect;
    public Template<TeamBanner> bannerPrefab = TeamItemLayout.Banner;
    public Template<TeamIcon> avatarIconPrefab = TeamItemLayout.CurvedIcon;
    public Template<TeamIcon> toolIconPrefab = TeamItemLayout.CurvedIcon;
    public Template<TeamThumbnail> thumbnailPrefab = TeamItemLayout.Thumbnail;
    public Template<TeamUICharacterPopup> characterPopupPrefab = TeamDetailLayout.Character;
    public Template<TeamUIToolsPopup> toolsPopupPrefab = TeamDetailLayout.Tools;
    public TeamUIData teamDB = new();
    public ItemUIData itemDB = new();
    public CurrencyUIData currencyDB = new();

    /// <summary>The summed buff of the picked tools, always a plus sign, a number and a percent sign.</summary>
    public required Label buffCount;
    public SceneObject? avatarGroup;
    public required SceneObject toolGroup;
    public List<ContentHandle<AvatarScriptableObject>> handles = [];

    private bool readFailed;

    public SceneObject? avatarList => avatarRect?.Content;
    public SceneObject toolList => toolRect.Content;

    private string GameId => GameConstant.Name.Get(scene) ?? "";
    /// <summary>
    /// Searched afresh on each read, so it follows every banner created or destroyed; without an
    /// avatarGroup it is empty.
    /// </summary>
    private List<TeamBanner> Banners => [.. avatarGroup?.GetAllInChildren<TeamBanner>() ?? []];

    public void Boot(bool isQPlaza, string game, PopupWindows? target, Action? onClick)
    {
        // Stays up until InertiaOn, which is reached after an inventory has been listed or once a
        // read has failed.
        PopupManager.instance.ShowLoadingLayer();
        (qPlaza, scene, killWhenClose, onConfirm) = (isQPlaza, game, target, onClick);
        StartRoutine(Load());
    }

    public Picture? RaritySprite(string iconType, string rarity) => teamDB.RaritySprite(iconType, rarity);

    /// <summary>
    /// Portraits.Load is given the shared handles list, which OnDestroy releases. Despite its name,
    /// avatar_rarity receives the Asset part of the item's id from MakeAvatarIcon.
    /// </summary>
    public void SetAvatarIconImg(TeamIcon teamicon, string avatarID, string avatar_rarity) =>
        Portraits.Load(teamicon, avatarID, avatar_rarity, handles, teamicon.SetIconSprite);

    public void AddOrRemovePicked(
        bool isAdd,
        TeamIcon? pickedIcon,
        TeamBanner? pickedBanner,
        TeamThumbnail? pickedThumbnail
    )
    {
        // The first argument that is not null decides, and a banner or thumbnail leads back to its
        // icon through root, so a pick can be undone from any of the three.
        if ((pickedIcon ?? pickedBanner?.root ?? pickedThumbnail?.root) is not { } icon)
            return;
        if (!isAdd)
            Remove(icon);
        else if (icon.isAvatar)
            AddAvatar(icon);
        else
            AddTool(icon);
    }

    public void OnHold(TeamIcon root, bool isTool)
    {
        // The tools popup is given the whole tool list, whichever tool was held; the avatar popup
        // describes only the held icon.
        if (isTool)
            toolsPopupPrefab.Create(Self).Boot(toolList, itemDB.itemSpriteList);
        else
            characterPopupPrefab
                .Create(Self)
                .Boot(
                    ItemId.Of(root.ID).Key,
                    root.fullBody,
                    root.achieved.ActiveSelf,
                    root.requiredScore,
                    currencyDB,
                    root.achievementRewards
                );
    }

    public void OnConfirm()
    {
        if (!qPlaza)
        {
            var team = Banners.ConvertAll(banner => banner.root);
            pickedAvatars = team.ConvertAll(icon => icon.UID);
            // Cleared first, or avatars from an earlier start would stay among the saved picks.
            // The plaza variant skips this block and leaves the saved picks alone.
            GameSaveManager.instance.picked.Clear();
            team.ForEach(icon => GameSaveManager.instance.picked[icon.UID] = icon.ID);
        }
        pickedTools = [.. toolGroup.GetAllInChildren<TeamThumbnail>().Select(thumbnail => thumbnail.root.UID)];
        PopupManager.instance.ShowLoadingLayer();
        // The window waits for the reply: OnStarted moves on, while ShowError lifts the loading
        // layer and leaves the window open for another try.
        ApiManager.instance.InsertGameRankingLog(
            GameId,
            GameConstant.Event.Start,
            pickedAvatars,
            pickedTools,
            _ => OnStarted(),
            ShowError
        );
    }

    public void OnClose()
    {
        StageSceneManager.instance.PlayerReMove();
        if (killWhenClose != null)
            killWhenClose.Self.Destroy();
        Self.Destroy();
    }

    protected override void OnLateUpdate()
    {
        if (avatarRect != null)
            LimitSpeed(avatarRect, ref avatarScrollLastPosition);
        LimitSpeed(toolRect, ref toolScrollLastPosition);
    }

    protected override void OnDestroy()
    {
        handles.ForEach(handle => handle.Release());
        if (ItemUIManager.instance == null)
            return;
        // These three releases pair with the three Call steps in Load; a table added there needs
        // its release here.
        ItemUIManager.instance.ReleaseItemUIMesh();
        ItemUIManager.instance.ReleaseTeamUIAssets();
        ItemUIManager.instance.ReleaseCurrencyUIAsset();
    }

    private IEnumerator Load()
    {
        var tables = ItemUIManager.instance;
        // Each table is read only after its own wait. One that comes back null leaves the empty
        // default in place.
        yield return tables.CallItemUIMesh();
        itemDB = tables.itemuidata ?? itemDB;
        yield return tables.CallTeamUIAssets();
        teamDB = tables.teamUIdata ?? teamDB;
        yield return tables.CallCurrencyUIAsset();
        currencyDB = tables.currencyuidata ?? currencyDB;
        if (!qPlaza)
            ApiManager.instance.GetAvatarNftGameItemInventory(GameId, owned => List(owned, ListAvatar), OnReadFailed);
        // Does not wait for the avatar reply, so either list may be filled first.
        ApiManager.instance.GetToolNftGameItemInventory(GameId, owned => List(owned, ListTool), OnReadFailed);
    }

    private void List(GetUserGameInventoryReturn owned, Action<GetUserGameInventoryReturnObject> add)
    {
        if (this == null)
            return;
        foreach (var item in owned.list ?? [])
            add(item);
        // Also reached for an empty or null list, so the loading layer still goes: 0.5 s here and
        // 0.25 s in ResetPosition make 0.75 s after the reply.
        After(0.5f, ResetPosition, realTime: true);
    }

    private void ListAvatar(GetUserGameInventoryReturnObject item)
    {
        // One icon for each matching entry of this scene; an avatar without an entry is not
        // offered at all.
        foreach (var character in teamDB.EntriesOf(scene, ItemId.Of(item.vantraGameItemId).Key))
        {
            var playsLeft = ApiHelper.GetAttribute<int>(Quota, GameId, item.attributeItemList);
            // int.MinValue stands for a missing attribute, as distinct from 0 plays left. Such an
            // avatar gets the system's quota and counts as unclaimed.
            if (playsLeft != int.MinValue)
                MakeAvatarIcon(item, character, playsLeft, ApiHelper.IsClaimedAchievement(GameId, item));
            else
                ApiManager.instance.GetSystemPreferene(
                    Quota,
                    Quota,
                    quota =>
                    {
                        // A missing preference or one that is no whole number gives 0 plays: "3"
                        // gives 3, "3.5" gives 0. AddAvatar then refuses the icon.
                        var text = quota.list?.FirstOrDefault()?.preferenceValue;
                        if (this != null)
                            MakeAvatarIcon(
                                item,
                                character,
                                int.TryParse(text, CultureInfo.InvariantCulture, out var plays) ? plays : 0,
                                false
                            );
                    },
                    OnReadFailed
                );
        }
    }

    private void MakeAvatarIcon(
        GetUserGameInventoryReturnObject item,
        TeamUIData.IPAvatarList character,
        int playsLeft,
        bool claimed
    )
    {
        (remainingUse, achieved) = (playsLeft, claimed);
        var id = ItemId.Of(item.vantraGameItemId);
        // Null for a claimed achievement or an item without one, which makes the score 0 and the
        // rewards null below. Only the first reward entry is used.
        var goal = claimed ? null : item.achievementReward?.FirstOrDefault();
        var icon = avatarIconPrefab.Create(avatarList);
        icon.SetData(
            this,
            item.vantraGameItemId!,
            item.gameItemId ?? "",
            RaritySprite(TeamTables.IconPlate, id.Rarity),
            RaritySprite(TeamTables.BannerPlate, id.Rarity),
            RaritySprite(TeamTables.Badge, id.Rarity),
            isTool: false,
            scoreRequirement: goal?.score ?? 0f,
            isAchieved: claimed,
            tries: playsLeft,
            rewardsOnAchieve: goal?.rewardItemQty,
            teamIconOffsetData: character.offsetDatas[0],
            teamBannerOffsetData: character.offsetDatas[1]
        );
        SetAvatarIconImg(icon, id.Key, id.Asset);
    }

    private void ListTool(GetUserGameInventoryReturnObject item)
    {
        // A tool without a picture in the item table is left out of the list.
        if (itemDB.IconOf(item.vantraGameItemId) is not { } picture)
            return;
        Log.Info("own.vantraGameItemId = " + item.vantraGameItemId);
        var rarity = ItemId.Of(item.vantraGameItemId).Rarity;
        toolIconPrefab
            .Create(toolList)
            .SetData(
                this,
                item.vantraGameItemId!,
                item.gameItemId ?? "",
                RaritySprite(TeamTables.IconPlate, rarity),
                RaritySprite(TeamTables.ToolPlate, rarity),
                RaritySprite(TeamTables.Badge, rarity),
                isTool: true,
                // Rounded, or 0.07 would be shown as 7.000000000000001.
                buff: Math.Round(item.bonus * 100, 8),
                iconImg: picture
            );
    }

    private void ResetPosition()
    {
        avatarRect?.Offset = 0f;
        toolRect.Offset = 0f;
        // Must agree with the offset of 0 just set, or LimitSpeed would drag the list back from
        // its old place: a horizontal list starts at 0, a vertical one at 1.
        avatarScrollLastPosition = toolScrollLastPosition = qPlaza ? 0f : 1f;
        After(0.25f, InertiaOn, realTime: true);
    }

    private void InertiaOn()
    {
        // Shared end of a good and a failed load, so the window is brought to full scale either
        // way.
        Self.LocalScale = Vector3.One;
        PopupManager.instance.HideLoadingLayer();
    }

    /// <summary>A position runs from 0 at a list's left end, or from 1 at its top.</summary>
    private void LimitSpeed(ScrollView list, ref float last)
    {
        // Its own inverse, so it converts both ways: in a vertical list an offset share of 0.25
        // becomes position 0.75, and 0.75 becomes 0.25 again.
        float Turned(float share) => list.Horizontal ? share : 1f - share;
        // A list that fits its view has no range to scroll, and the division below would be by
        // zero.
        if (list.MaxOffset <= 0f)
        {
            last = Turned(0f);
            return;
        }
        // Positions are shares of the whole range, so the step shrinks as the list grows: speed 2
        // with 40 entries allows 0.05 a frame. The minimum of 1 covers an empty list.
        var step = scrollSpeed / Math.Max(list.Content.Children.Count, 1);
        last = Maths.MoveTowards(last, Turned(list.Offset / list.MaxOffset), step);
        list.Offset = Turned(last) * list.MaxOffset;
    }

    private void AddTool(TeamIcon icon)
    {
        // Counts all children, so toolGroup must hold nothing but thumbnails.
        if (toolGroup.Children.Count >= maximumToolPicks)
            return;
        icon.tick.SetActive(true);
        ChangeBuff(icon.power);
        icon.thumbnailChild = thumbnailPrefab.Create(toolGroup);
        icon.thumbnailChild.SetData(this, icon, icon.fullBody, icon.picked, icon.rarity, icon.power);
    }

    private void AddAvatar(TeamIcon icon)
    {
        if (icon.PlaysLeft < 1 || Banners.Count >= TeamSize)
            return;
        icon.tick.SetActive(true);
        icon.bannerChild = bannerPrefab.Create(avatarGroup);
        icon.bannerChild.SetData(
            this,
            icon,
            icon.fullBody,
            icon.picked,
            icon.rarity,
            icon.PlaysLeft,
            icon.achieved.ActiveSelf,
            icon.bannerOffsetData
        );
        // The effect is judged only on a full team: eight SSR avatars turn it on, seven and one of
        // another rarity do not.
        if (Banners.Count < TeamSize)
            return;
        ifOrIs8SSR = Banners.All(banner => ItemId.Of(banner.root.ID).Rarity == "SSR");
        SSR8Effect?.SetActive(ifOrIs8SSR);
    }

    private void Remove(TeamIcon icon)
    {
        icon.tick.SetActive(false);
        if (icon.bannerChild != null)
        {
            // Removed at once because the team is counted from the scene; a banner that lingered
            // could block the next pick at the limit.
            icon.bannerChild.Self.DestroyNow();
            SSR8Effect?.SetActive(false);
        }
        else if (icon.thumbnailChild != null)
        {
            // Only an icon with a thumbnail gave its power to the sum, so only then is it taken
            // back.
            ChangeBuff(-icon.power);
            icon.thumbnailChild.Self.DestroyNow();
        }
    }

    private void ChangeBuff(double change)
    {
        // The label is the only store of the sum, so its text must keep its sign at both ends or
        // parsing throws. "+12.5%" with a change of 7 becomes "+19.5%"; rounding removes
        // floating-point residue.
        var sum = Math.Round(double.Parse(buffCount.Text[1..^1], CultureInfo.InvariantCulture) + change, 3);
        buffCount.Text = $"+{Numbers.Text(sum > 0 ? sum : 0)}%";
    }

    private void OnStarted()
    {
        if (this == null)
            return;
        // When LoadScene returns true the loading layer is left up; when it returns false the
        // layer is lifted and the window stays.
        if (
            onConfirm == null
            && SceneLoadingManager.instance.LoadScene(scene, SceneLoadingManager.LoadingSceneMode.BlackLayer)
        )
            return;
        onConfirm?.Invoke();
        PopupManager.instance.HideLoadingLayer();
        if (onConfirm != null)
            Self.Destroy();
    }

    private void OnReadFailed(Error error)
    {
        // Both inventories usually fail together, and one notice is enough.
        if (this == null || readFailed)
            return;
        readFailed = true;
        InertiaOn();
        ShowError(error);
    }

    private void ShowError(Error error)
    {
        // Comes before the null test because the layer belongs to PopupManager and would outlast a
        // closed window.
        PopupManager.instance.HideLoadingLayer();
        if (this != null)
            PopupManager
                .instance.CreateGeneralPopup(error.message ?? "", 0, [], crossButtonIsOn: true, Self)
                .ShowPopup();
    }
}
