using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>The main page's menu and its panels; the map and the settings stop the clock while they are open.</summary>
public sealed class KioskMenu : Component
{
    public static KioskMenu? Instance { get; private set; }

    public required MainAppLogic main;
    public SceneObject miniMapLayout = null!,
        userStatusLayout = null!,
        redeemLayout = null!,
        settingLayout = null!,
        rankingTableLayout = null!,
        rulesOfeventLayout = null!,
        privacyPolicyLayout = null!,
        languageLayout = null!,
        aboutUsLayout = null!,
        termsOfSericeLayout = null!,
        confirmRemoveLayout = null!,
        confirmLogoutLayout = null!,
        confirmRedeemLayout = null!;
    public SceneObject mapContent = null!;
    public Action? StatusOpened,
        RedeemOpened,
        RankingOpened;

    protected override void OnCreate() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private IEnumerable<SceneObject> All =>
        [
            miniMapLayout,
            userStatusLayout,
            redeemLayout,
            settingLayout,
            rankingTableLayout,
            rulesOfeventLayout,
            privacyPolicyLayout,
            aboutUsLayout,
            languageLayout,
            termsOfSericeLayout,
            confirmLogoutLayout,
            confirmRemoveLayout,
            confirmRedeemLayout,
        ];

    public bool AnyOpen => All.Any(panel => panel.ActiveSelf);

    public void Open(SceneObject panel)
    {
        panel.SetActive(true);
        panel.SiblingIndex = panel.Parent!.Children.Count - 1;
    }

    public void Close(SceneObject panel) => panel.SetActive(false);

    public void ShowMiniMap()
    {
        mapContent.LocalScale = Vector3.One;
        Open(miniMapLayout);
        Stop();
    }

    public void CloseMiniMap()
    {
        Close(miniMapLayout);
        Go();
    }

    public void ToggleMapSize() =>
        mapContent.LocalScale = mapContent.LocalScale.X == 1f ? new(2f, 2f, 1f) : Vector3.One;

    public void ShowSetting()
    {
        Open(settingLayout);
        Stop();
    }

    public void CloseSetting()
    {
        Close(settingLayout);
        Go();
    }

    public void ShowUserStatus()
    {
        StatusOpened?.Invoke();
        Open(userStatusLayout);
        GameLogic.isPause = true;
    }

    public void CloseUserStatus()
    {
        Close(userStatusLayout);
        GameLogic.isPause = false;
        Time.Scale = 1f;
        if (Pages.IsStation(main.currentPage))
            main.Jump(Page.MAIN);
    }

    public void ShowRedeemStatus()
    {
        RedeemOpened?.Invoke();
        Open(redeemLayout);
    }

    public void ShowRankTable()
    {
        Open(rankingTableLayout);
        RankingOpened?.Invoke();
    }

    public void ShowLanguage() => Open(languageLayout);

    /// <summary>Every panel shut, in a fixed order; on a station page that also leads back to the main page.</summary>
    public void CloseAll()
    {
        CloseMiniMap();
        CloseUserStatus();
        Close(redeemLayout);
        CloseSetting();
        foreach (var panel in All)
            Close(panel);
    }

    private static void Stop() => (GameLogic.isPause, Time.Scale) = (true, 0f);

    private static void Go() => (GameLogic.isPause, Time.Scale) = (false, 1f);
}
