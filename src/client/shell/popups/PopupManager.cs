using QelGameSignature;
using Qelvora.Avatar;
using Qelvora.World;

namespace Qelvora.Shell;

/// <summary>Makes the shared popups and holds the one loading layer.</summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    public Template<PopupWindows> generalPopupPrefab = PopupTemplates.Window;
    public Template<Button> generalbuttonPrefab = PopupTemplates.OptionButton;
    public Template loadingLayerPrefab = PopupTemplates.LoadingLayer;
    public Template<ShopUI> shopUI = ShopLayout.Panel;
    public Template<Intro> intro = Intro.Template;
    public Template<ChangeSketchView> sketchViewUIPrefab = ChangeSketchView.Template;
    public Template<WebviewPanel> webViewUIPrefab = WebviewPanel.Landscape;
    public Template<WebviewPanel> webViewUIPrefab_Vertical = WebviewPanel.Portrait;
    public Template<WebviewPanel> webViewUIPrefab_Full = WebviewPanel.FullScreen;

    private readonly WebPageQueue pages;

    public PopupManager() => pages = new(this);

    /// <summary>The open web page panel, if there is one.</summary>
    public WebviewPanel? webviewUI => pages.Open;
    public IEnumerable<WebviewPanel.WebviewData> pendingWebviews => pages.Waiting;

    /// <summary>The games' own popups, given by the game framework.</summary>
    public IGamePopups games = Resources.Load<IGamePopups>(nameof(IGamePopups))!;
    public SceneObject? loadingLayer { get; private set; }

    public SceneObject? GetParentTransform(SceneObject? inputParent = null) =>
        inputParent != null ? inputParent
        : ViewController.instance != null ? ViewController.instance.popupViewLayer_T
        : SceneObject.FindAll<Canvas>().FirstOrDefault(canvas => canvas is not WorldCanvas)?.Self;

    /// <summary>The window comes hidden: give it its actions with SetBtnCallbacks, then call ShowPopup.</summary>
    public PopupWindows CreateGeneralPopup(
        string popupText,
        int optionButtonCount,
        IReadOnlyList<string> btnTextList,
        bool crossButtonIsOn,
        SceneObject? parent = null,
        int popupPrefabNum = -1
    )
    {
        CloseWebViewUI();
        var window = CreateWindow(GetParentTransform(parent), popupPrefabNum).Hidden();
        (window.crossButtonIsOn, window.popupText) = (crossButtonIsOn, popupText);
        (window.optionButtonCount, window.buttonText) = (optionButtonCount, btnTextList);
        return window;
    }

    /// <summary>Why a call failed, for the user: the server's own words, or that it could not be reached at all.</summary>
    public static string Explain(Qel.Api.Error error) =>
        error.code == "0" || string.IsNullOrEmpty(error.message)
            ? Localization.Get("Login/Renew_Fail_Text")
            : error.message;

    /// <summary>Shows a text with an OK button, which closes the window and runs <paramref name="ok"/>.</summary>
    public PopupWindows ShowNotice(string text, Action? ok = null, bool cross = true, SceneObject? parent = null) =>
        ShowChoice(text, cross, parent, ("General/O2", ok));

    /// <summary>Asks a question with OK and Cancel, or with Yes and No. Either button closes the window.</summary>
    public PopupWindows ShowPrompt(string text, Action? confirm, Action? cancel = null, bool yesNo = false)
    {
        var window = ShowChoice(
            text,
            false,
            null,
            (yesNo ? "General/O0" : "General/O2", confirm),
            (yesNo ? "General/O1" : "General/O3", cancel)
        );
        window.EscapeDeclines();
        return window;
    }

    /// <summary>
    /// The popup of an exhibit. "CloseBtn" among the arguments gives it a cross; every other one gives a button, which
    /// opens the argument if that is a web address.
    /// </summary>
    public void CreateExpoPopup(string id, SceneObject? parent = null, IReadOnlyList<string>? args = null)
    {
        var options = args?.ToList() ?? [];
        // Without any button the cross is the only way out.
        var cross = options.Remove("CloseBtn") || options.Count == 0;
        var labels = options.Select((_, index) => Localization.Get($"General/O{index}")).ToList();
        var window = CreateGeneralPopup(Localization.Get("popup/" + id), options.Count, labels, cross, parent, 0);
        if (cross)
            window.closeFunction += () => window.ClosePopup();
        window.SetBtnCallbacks(
            options.ConvertAll<PopupWindows.PopUpButtonDelegate?>(option =>
                () => window.ClosePopup(() => Follow(option))
            )
        );
        window.ShowPopup();
    }

    /// <summary>Opens a page, or lets it wait until the open one is closed.</summary>
    public void CreateWebviewUI(
        string url,
        SceneObject? parent = null,
        bool isVertical = false,
        Action? onWebViewClosed = null,
        Action<WebViewResponse>? onReceiveMessage = null,
        Action? onWebViewOpened = null,
        bool isFullScreen = false
    ) => pages.Request(new(url, parent, isVertical, onWebViewClosed, onReceiveMessage, onWebViewOpened, isFullScreen));

    public void CreateWebviewUI(WebviewPanel.WebviewData page) => pages.Request(page);

    /// <summary>Closes the open page and drops the waiting ones.</summary>
    public void CloseWebViewUI() => pages.CloseAll();

    public void onLastWebViewClosed(WebviewPanel panel) => pages.OnClosed(panel);

    /// <summary>This month's board. <paramref name="id"/> picks its look, and with <paramref name="ifUseID"/> its game too.</summary>
    public void CreateLeaderboard(SceneObject? parent, string id, bool vert, bool moveOnClose, bool ifUseID) =>
        games.CreateLeaderboard(GetParentTransform(parent), id, vert, moveOnClose, ifUseID);

    /// <summary>The loadout of a game's scene. Confirming loads that scene, or runs <paramref name="onConfirm"/> instead.</summary>
    public void CreateTeamUI(
        SceneObject? parent,
        bool isQPlaza,
        string scene,
        PopupWindows? killWhenClose = null,
        Action? onConfirm = null
    )
    {
        StageSceneManager.instance.PlayerStopMove();
        games.CreateTeamUI(GetParentTransform(parent), isQPlaza, scene, killWhenClose, onConfirm);
    }

    /// <summary>The result popup: what the picked avatars earned in a play.</summary>
    public SceneObject CreateTeamPrefab(SceneObject? parent, UpdateUserGameRankingReturn? data, bool vert)
    {
        var (popup, boot) = games.CreateTeamPrefab(GetParentTransform(parent), data, vert);
        StartRoutine(boot);
        return popup;
    }

    /// <summary>Covers the screen while a server call runs. Calls are not counted: the first hide removes it.</summary>
    public void ShowLoadingLayer(SceneObject? parent = null)
    {
        if (loadingLayer == null)
            loadingLayer = loadingLayerPrefab.Create(GetParentTransform(parent));
    }

    public void HideLoadingLayer()
    {
        if (loadingLayer != null)
            loadingLayer.Hidden().Destroy();
        loadingLayer = null;
    }

    private void Follow(string option)
    {
        if (option.StartsWith("http", StringComparison.Ordinal))
            CreateWebviewUI(Helper.URLFormatter(option));
    }

    private PopupWindows CreateWindow(SceneObject? parent, int theme)
    {
        var setting =
            ViewController.instance != null ? ViewController.instance.popupViewLayer_T.Get<PopupSetting>() : null;
        if (setting?.popup.ElementAtOrDefault(theme) is not { } look)
            return generalPopupPrefab.Create(parent);
        Log.Info("PopupPrefabNum: " + theme);
        var window = look.popupPrefab.Create(parent);
        window.popupPrefab = theme;
        window.SetTheme(setting);
        return window;
    }

    private PopupWindows ShowChoice(
        string text,
        bool cross,
        SceneObject? parent,
        params (string Term, Action? Chosen)[] options
    )
    {
        var window = CreateGeneralPopup(
            text,
            options.Length,
            [.. options.Select(option => Localization.Get(option.Term))],
            cross,
            parent
        );
        window.SetBtnCallbacks([.. options.Select(option => Closing(option.Chosen))]);
        window.ShowPopup();
        return window;

        PopupWindows.PopUpButtonDelegate Closing(Action? chosen) =>
            () =>
            {
                window.ClosePopup();
                chosen?.Invoke();
            };
    }
}
