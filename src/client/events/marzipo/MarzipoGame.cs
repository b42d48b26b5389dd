using Qel.Api;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// The stamp rally: twelve bubbles to walk into, of which a few float at a time, four QR codes to read, a card that
/// shows them, and the prize once all sixteen are held. The stamps are the server's, so they follow the user.
/// </summary>
public sealed class MarzipoGame : Component
{
    public const string SceneName = "marzipoScene";
    public const string EntryCountKey = "ENTER_MARZIPO_COUNT";
    public const int PromotionEvery = 5;

    public int maxBubbleSpawn = 5;
    public required Template[] bubblePrefab;
    public required List<SceneObject> SpawnPos;
    public required StampPannel stampPannel;
    public required SceneObject claimIcon;
    public required SceneObject exitPopupObj;
    public required SceneObject exitPopupContent;
    public required Button exitPopupYesBtn;
    public required Button exitPopupNoBtn;
    public required MarzipoScanner qrScanner;

    public List<string> data = [];
    public bool[] stampRecord = new bool[StampRecord.Count];
    public List<SceneObject> bubbleObjs = [];

    private bool spawned;

    public static string PromotionPage =>
        Helper.URLFormatter($"https://[stage]{Site.Host}/[locale]/guide/promotion", "marzipo", Site.Secret, true);

    /// <summary>The guide goes over the same secure scheme as the other two pages.</summary>
    public static string GuidePage =>
        Helper.URLFormatter($"https://[stage]{Site.Host}/[locale]/guide/", "marzipo", Site.Secret, true);

    /// <summary>The page names no user: its button has the game redeem, through a call signed for the one signed in.</summary>
    public static string RedeemPage =>
        Helper.URLFormatter($"https://[stage]{Site.Host}/[locale]/redeem/marzipo/", "", Site.Secret, true);

    public bool[] GetData() => StampRecord.From(data);

    public void CollectStamp(int i)
    {
        var itemID = StampRecord.Key(i);
        ApiManager.instance.InsertOrUpdatePreference(
            [
                new PreferencePayload(
                    StampRecord.Category,
                    itemID,
                    (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)
                ),
            ],
            _ =>
            {
                if (this == null)
                    return;
                SoundManager.instance.PlaySFX("Bubble");
                data.Add(itemID);
                SetCanClaimIcon(false);
                stampPannel.Show();
                var hidden = bubbleObjs.Where(bubble => bubble != null && !bubble.ActiveSelf).ToList();
                if (bubbleObjs.Count >= maxBubbleSpawn && hidden.Count > 0)
                    Rng.Pick(hidden).SetActive(true);
            },
            error => Log.Info(error.message ?? "")
        );
    }

    public void SpawnBubble(Scene previous, Scene next)
    {
        if (next.Name != SceneName || spawned)
            return;
        spawned = true;
        Log.Info("SpawnBubble");
        ApiManager.instance.GetUserPreferenceByCategory(
            StampRecord.Category,
            reply =>
            {
                if (this == null)
                    return;
                foreach (var stored in reply.preference ?? [])
                {
                    Log.Info(stored.preferenceKey ?? "");
                    data.Add(stored.preferenceKey ?? "");
                }
                stampRecord = GetData();
                for (var i = 0; i < StampRecord.Bubbles; i++)
                    if (!stampRecord[i])
                        SpawnObject(i);
                for (var surplus = bubbleObjs.Count - maxBubbleSpawn; surplus > 0; )
                    if (Rng.Pick(bubbleObjs) is { ActiveSelf: true } shown)
                    {
                        shown.SetActive(false);
                        surplus--;
                    }
                SetCanClaimIcon(true);
            },
            error => Log.Info(error.message ?? "")
        );
    }

    public void SpawnObject(int i)
    {
        if (SpawnPos.Count == 0)
            return;
        var point = Rng.Range(0, SpawnPos.Count);
        var bubble = bubblePrefab[i].Create(SpawnPos[point].Position, Quaternion.Identity);
        var stamp = bubble.Require<Bubble>();
        (stamp.controller, stamp.stampNumber) = (this, i);
        SpawnPos.RemoveAt(point);
        bubbleObjs.Add(bubble);
    }

    public void SetCanClaimIcon(bool checkRedeem)
    {
        claimIcon.SetActive(false);
        if (!checkRedeem)
        {
            stampRecord = GetData();
            claimIcon.SetActive(StampRecord.All(stampRecord));
            return;
        }
        ApiManager.instance.GetUserPreferenceByCategory(
            StampRecord.RedemptionCategory,
            reply =>
            {
                if (this == null)
                    return;
                stampRecord = GetData();
                var redeemed = ApiManager.instance.GetPrefValueByKey(reply.preference, StampRecord.RedeemedKey);
                claimIcon.SetActive(StampRecord.All(stampRecord) && redeemed != "TRUE");
            },
            error => Log.Info(error.message ?? "")
        );
    }

    public void OnQButtonClick() =>
        PopupManager.instance.CreateWebviewUI(GuidePage, ViewController.instance.popupViewLayer_T);

    public void OpenCard() => stampPannel.Show();

    /// <summary>Opens the redeem page; its button redeems for the signed-in user and no other.</summary>
    public void OpenRedeemPage(StampPannel card) =>
        PopupManager.instance.CreateWebviewUI(
            RedeemPage,
            onReceiveMessage: message =>
            {
                if (message.type == "MARZIPO_REDEEM")
                    Redeem(card);
            }
        );

    public void ShowExitpopup()
    {
        StageSceneManager.instance.PlayerStopMove();
        exitPopupObj.SetActive(true);
        exitPopupContent.LocalScale = Vector3.Zero;
        exitPopupNoBtn.Clicked += HideExitpopup;
        exitPopupYesBtn.Clicked += BackToCity;
        exitPopupContent.TweenScale(0.8f, 0.2f);
    }

    public void HideExitpopup()
    {
        StageSceneManager.instance.PlayerReMove();
        exitPopupYesBtn.RemoveClickActions();
        exitPopupNoBtn.RemoveClickActions();
        exitPopupContent.TweenScale(0f, 0.2f).OnComplete(() => exitPopupObj.SetActive(false));
    }

    /// <summary>Opens the QR reader once the camera may be used.</summary>
    public void ShowQRPanel() => CameraAccess.Ask(StartQR);

    public void StartQR() => qrScanner.Self.SetActive(true);

    protected override void OnCreate() => Scenes.ActiveChanged += SpawnBubble;

    protected override void OnStart()
    {
        stampPannel.Self.SetActive(false);
        exitPopupObj.SetActive(false);
        qrScanner.Self.SetActive(false);
        var count = GameSaveManager.instance.LoadKey(EntryCountKey, 0);
        if (count % PromotionEvery == 0)
            PopupManager.instance.CreateWebviewUI(PromotionPage);
        GameSaveManager.instance.SaveKey(EntryCountKey, count + 1);
        if (Scenes.Active == Self.Scene)
            SpawnBubble(Self.Scene, Self.Scene);
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= SpawnBubble;

    private static void BackToCity() =>
        SceneLoadingManager.instance.LoadScene("CityScene", SceneLoadingManager.LoadingSceneMode.ImageLoad);

    private void Redeem(StampPannel card) =>
        ApiManager.instance.RedeemMarzipo(
            _ =>
            {
                PopupManager.instance.CloseWebViewUI();
                PopupManager.instance.ShowNotice(Localization.Get("Marzipo/Redeemed"));
                if (this == null)
                    return;
                SetCanClaimIcon(true);
                if (card != null && card.Self.ActiveSelf)
                    card.Refresh();
            },
            error =>
            {
                PopupManager.instance.CloseWebViewUI();
                PopupManager.instance.ShowNotice(PopupManager.Explain(error));
            }
        );
}
