/*
 * Takes the user from the start button to the next scene. Go renews a stored token or shows the
 * form, and both routes keep the returned member and pass through CheckLogin, which reads two
 * server settings in turn. After that the kiosk choice loads the kiosk's scene, while the others
 * check for downloads and reach EnterGame, which picks the avatar editor or the first scene. The
 * steps are chained by callbacks and coroutines, so a refused or failed step does not run the one
 * after it.
 */
using System.Collections;
using Qel.Api;
using Qelvora.Services;

namespace Qelvora.Shell;

/// <summary>Takes a cold start to a running session: sign in, pass the gates, fetch the first content, enter.</summary>
public sealed class Login : Component
{
    public const string VersionCode = "46";

    /// <summary>Logged after the screen's first frame, which shows how long the start took.</summary>
    public const string DrawnLine = "The sign-in screen is drawn";

    public const string ChooseScene = "ChooseScene";
    /// <summary>
    /// Evaluated when the name is first asked for; Single throws unless exactly one value is
    /// declared.
    /// </summary>
    private static readonly Lazy<string> kioskScene = new(() =>
        Declared.Values<KioskOpeningAttribute, string>().Single()
    );

    public static string KioskScene => kioskScene.Value;

    /// <summary>
    /// Set by GoToKiosk and read once the gates are passed, where it leads to the kiosk instead of
    /// the downloads.
    /// </summary>
    private bool kioskChosen;

    public required SceneObject prompt;
    public required TextField email;
    public required TextField password;
    public required Label emailWarningText;
    public required Label passwordWarningText;
    public required SceneObject Download_Panel;
    public required Slider bar;
    public required Label progressTxt;
    public required Label statusTxt;
    public required Label downloadSizeTxt;
    public required Button start_btn;
    public Button? start_btn2;
    public string firstScene = "CityScene";

    /// <summary>Signs in without a tap, with the preset account when no token is stored.</summary>
    public bool autoLogin;
    public string presetEmail = "";
    public string presetPassword = "";
    public bool isExhibitionLogin;

    /// <summary>Whether a user without a stored avatar is sent to the editor first.</summary>
    public bool avatarCheck = true;

    /// <summary>The e-mail address of the last attempt.</summary>
    public string trimmed { get; private set; } = "";
    public bool canLogin { get; private set; } = true;

    /// <summary>The percentage last shown.</summary>
    public float progress { get; private set; }

    /// <summary>The megabytes last asked about.</summary>
    public string downtxt { get; private set; } = "";

    private static ApiManager Api => ApiManager.instance;
    private static PopupManager Popups => PopupManager.instance;
    private static GameSaveManager Save => GameSaveManager.instance;
    private static Addressable_Handle Content => Addressable_Handle.instance;
    private static bool InChooseScene => Scenes.Active.Name == ChooseScene;

    public static bool IsEmail(string text)
    {
        var (at, dot) = (text.IndexOf('@'), text.LastIndexOf('.'));
        return at > 0 && at + 1 < dot && dot < text.Length - 1;
    }

    /// <summary>
    /// Renew calls this again with the same start object after an expired token, so it must bear a
    /// second run on one screen.
    /// </summary>
    public void Go(SceneObject start)
    {
        var token = Save.GetUserToken();
        if (token != "")
        {
            Renew(token, start);
            return;
        }
        ShowForm(start);
        if (!autoLogin)
            return;
        (email.Text, password.Text) = (presetEmail, presetPassword);
        // Logon reads the fields, so the preset account goes through the same checks as typed
        // text.
        Logon();
    }

    /// <summary>The kiosk's accounts come from the signed-in user, so the kiosk opens once someone is signed in.</summary>
    public void GoToKiosk(SceneObject start)
    {
        kioskChosen = true;
        // A user with an e-mail address counts as signed in; otherwise the flag waits for the
        // callbacks that Go sets off.
        if (Save.userInfo is { email.Length: > 0 })
            EnterKiosk();
        else
            Go(start);
    }

    public void Logon()
    {
        trimmed = email.Text.Trim();
        // Both fields are judged before anything is shown, so one attempt can raise both warnings.
        // The address is trimmed, but the password is sent as typed and refused only when blank.
        var (badEmail, badPassword) = (!IsEmail(trimmed), string.IsNullOrWhiteSpace(password.Text));
        emailWarningText.Self.SetActive(badEmail);
        passwordWarningText.Self.SetActive(badPassword);
        canLogin = !badEmail && !badPassword;
        if (!canLogin)
        {
            (badEmail ? email : password).Focus();
            return;
        }
        // A field that kept the keys would send the form again from under the loading layer.
        email.Blur();
        password.Blur();
        Popups.ShowLoadingLayer(Self);
        Api.Login(
            trimmed,
            password.Text,
            member =>
            {
                Keep(member);
                CheckLogin(() => StartRoutine(kioskChosen ? EnterKioskAfter() : DownloadPreloadAsset()));
            },
            error => Refuse(PopupManager.Explain(error))
        );
    }

    public void URL(string url) => Popups.CreateWebviewUI(Helper.URLFormatter(url), Self);

    /// <summary>Runs the continuation, with the loading layer still up, if the game is open and this version is accepted.</summary>
    public void CheckLogin(Action continuation)
    {
        // The second setting is requested only after the first has come back as exactly TRUE, case
        // included. The continuation runs from the second reply.
        Popups.ShowLoadingLayer(Self);
        ReadGate(
            "CAN_ACCESS_GAME",
            access =>
            {
                if (access == "TRUE")
                    ReadGate("ANDROID_VERSION_CODE", lowest => CheckVersion(lowest, continuation));
                else
                    Refuse(Localization.Get("Login/Access_Fail"));
            }
        );
    }

    public IEnumerator DownloadPreloadAsset() =>
        OfferDownload("Preload", "Menu/Download_WarningText", () => StartRoutine(DownloadFirstScene()), Reload);

    public IEnumerator DownloadFirstScene()
    {
        // For CityScene the key is CityScenePreload. The lookup leaves its outcome in fields of
        // Content, and unreachable is tested first because a failed lookup could otherwise pass
        // for a scene with nothing to fetch.
        var key = firstScene + "Preload";
        var question = isExhibitionLogin ? "Menu/Download_WarningText_Exhibition" : "Menu/Download_WarningText";
        yield return Content.IsKeyExists(key);
        if (Content.unreachable)
            ShowDownloadFailure();
        else if (Content.refCount <= 0)
            EnterGame();
        else
            yield return OfferDownload(key, question, EnterGame, OfferStartAgain);
    }

    public IEnumerator DownloadCoroutine(string key, float totalMegabytes, Action completed)
    {
        var download = Catalogue.Download(key);
        ShowPanel(withFigures: true);
        statusTxt.Term = "Menu/Download_StatusTxt_Loading";
        while (true)
        {
            bar.Value = download.Progress;
            progress = DownloadText.Percent(download.Progress);
            progressTxt.Text = $"{progress} %";
            downloadSizeTxt.Text = DownloadText.SoFar(download.DownloadedBytes, totalMegabytes);
            // Tested after the figures are written, so that the last pass shows the final state.
            if (download.IsDone)
                break;
            yield return null;
        }
        download.Release();
        if (!download.Succeeded)
        {
            ShowDownloadFailure();
            yield break;
        }
        statusTxt.Term = "Menu/Download_StatusTxt_Complete";
        // Long enough to see the full bar before the next step replaces it.
        yield return Wait.RealSeconds(0.4f);
        completed();
    }

    public void EnterGame()
    {
        ShowPanel(withFigures: false);
        statusTxt.Term = "Menu/Download_EnteringQELWorld";
        Popups.ShowLoadingLayer(Self);
        if (string.IsNullOrEmpty(firstScene))
            return;
        if (!avatarCheck)
        {
            Leave(toEditor: false);
            return;
        }
        // The stored look decides the way out: a non-empty AVATARJSON is copied to the save before
        // the first scene loads, and an empty one leads to the editor.
        Api.GetUserPreferenceByKeys(
            ["AVATARJSON", "CURRENT_CHAR"],
            reply =>
            {
                var avatar = Api.GetPrefValueByKey(reply.preference, "AVATARJSON");
                if (avatar != "")
                    (Save.avatarJson, Save.currentCharacter) = (
                        avatar,
                        Api.GetPrefValueByKey(reply.preference, "CURRENT_CHAR")
                    );
                Leave(toEditor: avatar == "");
            },
            // The editor would take the user for a newcomer, and its Save would replace the look that they have.
            _ =>
            {
                // EnterGame has already replaced the buttons with the panel, so they are brought
                // back before the notice appears.
                OfferStartAgain();
                Refuse(Localization.Get("Login/Renew_Fail_Text"));
            }
        );
    }

    protected override void OnEnable() => Localization.Changed += FollowLanguage;

    protected override void OnDisable() => Localization.Changed -= FollowLanguage;

    protected override void OnStart()
    {
        Download_Panel.SetActive(false);
        start_btn.Self.SetActive(true);
        Log.Info(Settings.DeviceFolder);
        Log.Info(DataFolder.Root);
        // Called directly for the language already in force, which no change event need report.
        FollowLanguage();
        StartRoutine(LogFirstFrame());

        var sound = SoundManager.instance;
        var audioOn = Save.LoadKey("Audio_On", true);
        sound.SetBGMEnable(audioOn);
        sound.SetSFXEnable(audioOn);
        // Volumes are saved as percentages and passed on as fractions: 40 becomes 0.4, and the
        // default 100 becomes 1.
        sound.SetBGMVol(Save.LoadKey("BGM_Vol", 100f) / 100f);
        sound.SetSFXVol(Save.LoadKey("SFX_Vol", 100f) / 100f);
        StartRoutine(sound.GetBGMCoroutine(SceneLoadingManager.TitleScene));

        if (autoLogin)
            Go(start_btn.Self);
    }

    /// <summary>
    /// The yield moves the scene load to a later frame, out of the reply callback that started this
    /// routine. GoToKiosk has no such callback and calls EnterKiosk directly.
    /// </summary>
    private static IEnumerator EnterKioskAfter()
    {
        yield return null;
        EnterKiosk();
    }

    private static void EnterKiosk()
    {
        Popups.HideLoadingLayer();
        Scenes.Load(KioskScene);
    }

    private static IEnumerator LogFirstFrame()
    {
        yield return Wait.EndOfFrame;
        Log.Info(DrawnLine);
    }

    private static void FollowLanguage() =>
        ApiGlobalSession.Instance.CurrentLanguage = Helper.GetCurrentAPILanguageCodeByUiLanguage();

    private static void Keep(Member member)
    {
        Save.userInfo = member;
        // A missing token is saved as the empty string, which Go takes to mean that none is
        // stored.
        Save.SetUserToken(member.token ?? "");
    }

    private static void Reload() => Scenes.Load(InChooseScene ? ChooseScene : SceneLoadingManager.TitleScene);

    private static void ShowDownloadFailure()
    {
        Popups.HideLoadingLayer();
        Popups.ShowNotice(Localization.Get("Menu/Download_FailTxt"), Reload, cross: false);
    }

    private void Renew(string token, SceneObject start)
    {
        // RenewToken is given no token, so the session first gets a provisional member that
        // carries it.
        ApiGlobalSession.Instance.UserInfo = new Member { token = token };
        Popups.ShowLoadingLayer(Self);
        Api.RenewToken(
            member =>
            {
                Log.Info("RenewToken " + member.nickname);
                Keep(member);
                // On the chooser a renewed session goes straight to the first scene's content; on
                // the title the Preload content is checked before it.
                CheckLogin(() =>
                    StartRoutine(
                        kioskChosen ? EnterKioskAfter()
                        : InChooseScene ? DownloadFirstScene()
                        : DownloadPreloadAsset()
                    )
                );
            },
            error =>
            {
                Log.Info($"RenewToken Failed{error.code} {error.message}");
                var expired = error.code == ErrorCodes.Unauthorized;
                Refuse(Localization.Get(expired ? "Login/Renew_401_Text" : "Login/Renew_Fail_Text"));
                // Only an expired token is discarded. After another error the save is left alone
                // and the start button still shows, so the same token can be tried again.
                if (!expired)
                    return;
                ApiGlobalSession.Instance.UserInfo = null;
                Save.Reset();
                Go(start);
                // Go has just focused this field beneath the notice, so the keys are taken off it
                // again.
                email.Blur();
            }
        );
    }

    private void ShowForm(SceneObject start)
    {
        start.SetActive(false);
        prompt.SetActive(true);
        email.Focus();
    }

    /// <summary>
    /// Passes on the value of the first entry in the reply. A null reply, a null or empty list and
    /// an error end in the same refusal, so read runs only when there is an entry, whose value may
    /// still be null.
    /// </summary>
    private void ReadGate(string name, Action<string?> read) =>
        Api.GetSystemPreferene(
            name,
            reply =>
            {
                if (reply?.list is not [var first, ..])
                {
                    Refuse(Localization.Get("Login/Renew_Fail_Text"));
                    return;
                }
                Log.Info($"{name} {first.preferenceValue}");
                read(first.preferenceValue);
            },
            error =>
            {
                Log.Info($"{name} {error.message}");
                Refuse(Localization.Get("Login/Renew_Fail_Text"));
            }
        );

    /// <summary>
    /// The setting is the lowest version accepted. With VersionCode at 46, replies of 40 and 46
    /// pass and 47 brings up the notice that leads to the store. Null or text that is no number is
    /// refused as a failed check, not as an old version.
    /// </summary>
    private void CheckVersion(string? lowest, Action continuation)
    {
        if (!int.TryParse(lowest, out var needed))
            Refuse(Localization.Get("Login/Renew_Fail_Text"));
        else if (int.Parse(VersionCode) >= needed)
            continuation();
        else
            Refuse(Localization.Get("Login/Version_Fail"), OpenStore);
    }

    // Without a store of its own the site's page says how to update, in the page panel, which needs no browser.
    private void OpenStore()
    {
        var store = Settings.Get("STORE_URL", "");
        if (store != "")
            Platform.OpenAddress(store);
        else
            Popups.CreateWebviewUI(Helper.URLFormatter(Site.Page("store")), Self);
    }

    /// <summary>
    /// Lifts the loading layer that Logon, Renew or CheckLogin put up, so that the column can be
    /// used after the notice.
    /// </summary>
    private void Refuse(string text, Action? ok = null)
    {
        Popups.HideLoadingLayer();
        Popups.ShowNotice(text, ok, parent: Self);
    }

    private IEnumerator OfferDownload(string key, string questionTerm, Action next, Action cancel)
    {
        statusTxt.Term = "Menu/Download_StatusTxt_Check";
        // The result is read from Content's fields after the wait, with unreachable tested before
        // the size. A size of zero or less runs next at once, without a prompt. The megabytes are
        // held in a local, so the question and the later progress text work from the same figure.
        yield return Content.GetDownloadSize(key);
        var megabytes = Catalogue.Megabytes(Content.downSize);
        if (Content.unreachable)
            ShowDownloadFailure();
        else if (Content.downSize <= 0)
            next();
        else
        {
            Popups.HideLoadingLayer();
            downtxt = DownloadText.Size(megabytes);
            Popups.ShowPrompt(
                $"{Localization.Get(questionTerm)}{downtxt} MB",
                () => StartRoutine(DownloadCoroutine(key, megabytes, next)),
                cancel
            );
        }
    }

    // The first download has taken the form and the buttons away, which would leave nothing to press.
    private void OfferStartAgain()
    {
        // While the panel is down, the form or the start buttons have not been replaced and need
        // no restoring.
        if (!Download_Panel.ActiveSelf)
            return;
        Download_Panel.SetActive(false);
        start_btn.Self.SetActive(true);
        start_btn2?.Self.SetActive(true);
    }

    private void ShowPanel(bool withFigures)
    {
        prompt.SetActive(false);
        start_btn.Self.SetActive(false);
        start_btn2?.Self.SetActive(false);
        Download_Panel.SetActive(true);
        // The bar and the numbers are hidden while entering, when only the status line has
        // something to say.
        foreach (var figure in new Component[] { bar, progressTxt, downloadSizeTxt })
            figure.Self.SetActive(withFigures);
    }

    private void Leave(bool toEditor)
    {
        if (toEditor)
            SceneLoadingManager.instance.LoadScene("CustomizerScene", SceneLoadingManager.LoadingSceneMode.JustLoad);
        else
            SceneLoadingManager.instance.LoadScene(firstScene, SceneLoadingManager.LoadingSceneMode.ImageLoad);
        Popups.HideLoadingLayer();
    }
}
