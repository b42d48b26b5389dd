using System.Collections;
using Qelvora.Shell;

namespace Qelvora.Exhibition;

/// <summary>
/// The kiosk's one controller: it keeps the rules of the pages and steps and gives them the scene, the store and the services.
/// </summary>
public sealed class MainAppLogic : Component, IKioskFront
{
    public static MainAppLogic? Instance { get; private set; }

    public required KioskScreens screens;
    public required SceneObject cover;
    public KioskMenu menu = null!;

    /// <summary>Where the station games stand; a game's start puts it at the station.</summary>
    public required SceneObject CameraRig;

    public KioskFlow flow { get; private set; } = null!;

    /// <summary>The stations' games by page, which the start codes set up.</summary>
    public Dictionary<Page, IStationGame> stations { get; } = [];

    public Page currentPage => flow.currentPage;
    public int currentStep => flow.currentStep;
    public UserProfile profile => flow.profile;

    public static string Score2String(int score) =>
        KioskLocales.Score2String(score, Instance?.flow.lastLanguageId ?? -1);

    protected override void OnCreate()
    {
        Instance ??= this;
        flow = new KioskFlow(this);
        flow.accounts.AppUser = () =>
            GameSaveManager.instance.userInfo is { } user ? (user.email ?? "", user.name ?? "") : ("", "");
        flow.accounts.SharedPassword = KioskWeb.SharedPassword;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
        ArSession.Stop();
        Gyroscope.Enabled = false;
        HeldCards.LowerAll();
        Cameras.Scenery = CameraScenery.Room;
    }

    protected override void OnStart()
    {
        Screen.Orientation = ScreenOrientation.Landscape;
        cover.SetActive(true);
        // The virtual camera looks at the exhibition's hall, where the cards are held up at the stations.
        Cameras.Scenery = CameraScenery.ExhibitionHall;
        Gyroscope.Enabled = true;
        ArSession.Start();
        KioskCamera.Instance?.Begin(text => flow.LastResult = text);
        StartRoutine(DownloadCodes());
        flow.Start(KioskStore.Profile, KioskStore.Language);
        StartRoutine(ResetLanguage());
    }

    protected override void OnUpdate()
    {
        flow.Update(Time.Delta);
        screens.Refresh(flow);
    }

    private IEnumerator DownloadCodes()
    {
        string? text = null;
        var done = false;
        KioskWeb.Get(
            KioskWeb.SettingsUrl,
            reply =>
            {
                (text, done) = (reply, true);
            }
        );
        yield return Wait.Until(() => done);
        flow.qrProfile =
            text != null && KioskJson.IsFramed(text) ? QRcodeProfile.GetInstance(text) : QRcodeProfile.GetInstance();
        if (text != null && stations.GetValueOrDefault(Page.FISH_GAME) is { } fish)
            fish.UpdatePosition(flow.qrProfile);
    }

    /// <summary>The stored locale, or English, applied behind the cover each time the kiosk opens.</summary>
    private IEnumerator ResetLanguage()
    {
        var target = KioskStore.Language is 0 or 1 ? KioskStore.Language!.Value : KioskLocales.English;
        KioskLocales.Select(target);
        KioskStore.lastLocale = target;
        yield return Wait.RealSeconds(1f);
        cover.SetActive(false);
    }

    // Buttons

    public void Jump(Page page)
    {
        flow.Jump(page);
        if (page == Page.MAIN)
            screens.RestoreListPosition();
    }

    public void JumpFromList(Page page)
    {
        screens.SaveListPosition();
        Jump(page);
    }

    public void SelectLanguage(int locale) => flow.SelectLanguage(locale);

    /// <summary>Leaves the kiosk for the chooser; the clock runs again whatever panel was open.</summary>
    public void LogoutTideborne()
    {
        menu.CloseAll();
        (GameLogic.isPause, GameLogic.startCounting, Time.Scale) = (false, false, 1f);
        KioskLocales.Leave();
        SceneLoadingManager.instance.LoadScene(Login.ChooseScene, SceneLoadingManager.LoadingSceneMode.ImageLoad);
    }

    public void RemovePlayerData() => flow.accounts.RemovePlayerData();

    // What the rules ask

    void IKioskFront.ShowPage(Page page, CameraUse camera) => screens.Show(page, camera);

    void IKioskFront.SaveProfile(UserProfile profile) => KioskStore.SaveProfile(profile);

    void IKioskFront.Send(AccountRequest request)
    {
        var url = KioskWeb.AccountRoot + request.Path;
        Log.Info("request url = " + url);
        KioskWeb.PostForm(url, request.Body, reply => flow.accounts.Replied(request, reply));
    }

    void IKioskFront.SetUpStation(Page page, string code)
    {
        if (stations.GetValueOrDefault(page) is { } game)
            game.SetUp(code, flow.qrProfile!);
    }

    void IKioskFront.CloseMenus() => menu.CloseAll();

    void IKioskFront.CloseConfirmations()
    {
        menu.Close(menu.confirmLogoutLayout);
        menu.Close(menu.confirmRemoveLayout);
    }

    void IKioskFront.StoreLanguage(int locale) => KioskStore.SaveLanguage(locale);

    void IKioskFront.CloseLanguage() => menu.Close(menu.languageLayout);

    void IKioskFront.ForgetVisitor() => KioskStore.ForgetPhoto();
}

/// <summary>A station game as the shell sees it: placed when its start code is read.</summary>
public interface IStationGame
{
    void SetUp(string code, QRcodeProfile codes);

    void UpdatePosition(QRcodeProfile codes) { }
}

/// <summary>The base of the kiosk's page logics: the flags they share and the mappings between the window and the 1920 x 1080 layout.</summary>
public abstract class GameLogic : Component
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;
    private const float WideRatio = 1.778f;

    /// <summary>Set while a menu panel is open and while a game waits; the games' frames do nothing then.</summary>
    public static bool isPause;

    /// <summary>Set while a game's count-down runs; its clock waits.</summary>
    public static bool startCounting;

    /// <summary>Window pixels to the layout, worked out again for each call so that it follows a resized window.</summary>
    public static Vector2 CalcalateTouchOffset(float x, float y)
    {
        var (scale, offset) = TouchMapping(Screen.Size);
        return new Vector2(x, y) * scale + offset;
    }

    /// <summary>Layout to window pixels.</summary>
    public static Vector2 Calcalate3dOffset(float x, float y)
    {
        var (scale, offset) = RenderMapping(Screen.Size);
        return new Vector2(x, y) * scale + offset;
    }

    public static float GetvTouchScale() => RenderMapping(Screen.Size).Scale;

    public static (float Scale, Vector2 Offset) TouchMapping(Vector2 screen)
    {
        if (screen.X / screen.Y < WideRatio)
        {
            var s = ReferenceWidth / screen.X;
            return (s, new(0, (ReferenceHeight - s * screen.Y) * 0.5f));
        }
        var t = ReferenceHeight / screen.Y;
        return (t, new((ReferenceWidth - t * screen.X) * 0.5f, 0));
    }

    public static (float Scale, Vector2 Offset) RenderMapping(Vector2 screen)
    {
        if (screen.X / screen.Y < WideRatio)
        {
            var v = screen.X / ReferenceWidth;
            return (v, new(0, MathF.Abs(v * ReferenceHeight - screen.Y) * 0.5f));
        }
        var w = screen.Y / ReferenceHeight;
        return (w, new(MathF.Abs(w * ReferenceWidth - screen.X) * 0.5f, 0));
    }
}
