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

    /// <summary>The stations' names, shown while the map is enlarged by a click.</summary>
    public SceneObject miniMapDetailGroup = null!;

    /// <summary>Where the enlarged map lay when it was last made small again.</summary>
    public Vector2 lastLocation = StartLocation;

    private static readonly Vector2 StartLocation = new(-425, 175);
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
        mapContent.Rect.AnchoredPosition = Vector2.Zero;
        Open(miniMapLayout);
        Stop();
    }

    public void CloseMiniMap()
    {
        // Only an open map has a place to remember; the main page's start closes a shut one too.
        if (miniMapLayout.ActiveSelf && mapContent.LocalScale.X > 1f)
            lastLocation = mapContent.Rect.AnchoredPosition;
        Close(miniMapLayout);
        Go();
    }

    /// <summary>A click doubles the map where it was last enlarged, with the stations' names, or halves it back.</summary>
    public void ToggleMapSize()
    {
        var enlarging = mapContent.LocalScale.X == 1f;
        miniMapDetailGroup.SetActive(enlarging);
        if (!enlarging)
            lastLocation = mapContent.Rect.AnchoredPosition;
        mapContent.LocalScale = new(enlarging ? 2f : mapContent.LocalScale.X / 2f);
        mapContent.Rect.AnchoredPosition = enlarging ? lastLocation : Vector2.Zero;
    }

    public void InitMinimap() => lastLocation = StartLocation;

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
