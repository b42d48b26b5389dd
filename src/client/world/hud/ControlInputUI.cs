using Qel.Api;
using Qelvora.Presence;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>The heads-up controls of a stage: the profile icon, the guide, the news and the offer of a scooter.</summary>
public sealed class ControlInputUI : Component
{
    public required SceneObject joystick,
        jumpButton,
        SelfieButton;

    /// <summary>Holds the mini map, which so goes and comes with the other controls.</summary>
    public required SceneObject miniMap;
    public required SceneObject icon;
    public required Image iconImg;
    public required Label userInitial;
    public required SceneObject actionButton,
        chatBtns,
        chatBox;

    /// <summary>Its first child is the picture for getting on, its second the one for getting off.</summary>
    public required Button scooterButton;

    /// <summary>The scooter that the user owns.</summary>
    public int carID;
    public required SceneObject moreBtn,
        btnList,
        QButton;

    private int scooterChecks;

    /// <summary>The current scene's controls, shown or not; null in a scene without a stage.</summary>
    public static ControlInputUI? Current =>
        ViewController.instance != null
            ? ViewController.instance.viewLayer_T.GetInChildren<ControlInputUI>(includeInactive: true)
            : null;

    public void SetIcon(Picture? picture, bool isAvatar, float offsetX, float offsetY, float scale)
    {
        HudWidgets.ShowProfile(iconImg, userInitial, picture, isAvatar, new(offsetX, offsetY), scale);
        if (ApiGlobalSession.Instance.UserInfo?.nickname is { Length: > 0 } nickname)
            userInitial.Text = HudWidgets.InitialOf(nickname);
    }

    public void OnQButtonClick()
    {
        var stage = StageSceneManager.instance.stageObj;
        if (stage != null && !string.IsNullOrWhiteSpace(stage.tutorialURL))
            PopupManager.instance.CreateWebviewUI(Helper.URLFormatter(stage.tutorialURL));
    }

    public void OnNoticeBtnClick()
    {
        PopupManager.instance.CreateWebviewUI(Helper.URLFormatter(Site.Page("app/news/"), "", Site.Secret, true));
        ApiManager.instance.InsertOrUpdatePreference(
            [new PreferencePayload("NEWS_DATA", "READ_CHECKBOX", "TRUE")],
            _ => Log.Info("InsertOrUpdate NEWS_DATA READ_CHECKBOX"),
            error => Log.Info("NEWS_DATA FAILED " + error.message)
        );
    }

    public void OpenBtnList(bool open)
    {
        btnList.SetActive(open);
        moreBtn.SetActive(!open);
    }

    /// <summary>With <paramref name="active"/> the button is offered if the inventory holds a scooter.</summary>
    public void UpdateScooterButton(bool active)
    {
        // An answer that comes after a switch to a character who cannot ride must not bring the button back.
        var check = ++scooterChecks;
        if (!active)
        {
            scooterButton.Self.SetActive(false);
            return;
        }
        var api = ApiManager.instance;
        api.CheckGameInventory(
            _ => api.GetGameInventory("N", 1, "", ["Scooter"], false, "NFT_ITEM", "", [], "", "", [], Offer, Failed),
            Failed
        );

        void Offer(QelGameSignature.GetUserGameInventoryReturn reply)
        {
            if (IsDestroyed || check != scooterChecks)
                return;
            scooterButton.Self.SetActive(reply.list?.Length > 0);
            foreach (var id in reply.list?.Select(item => item.vantraGameItemId ?? "") ?? [])
            {
                Log.Info(id);
                if (id is [.., >= '0' and <= '9' and var digit])
                    carID = digit - '0' - 1;
            }
        }

        static void Failed(Error error) => Log.Info(error.message ?? "");
    }
}
