/*
 * Runs the player menu: it switches between panels, edits the name and bio in place, and starts
 * saving, signing out and account deletion. Each enable reloads the texts from the signed-in
 * member and switches the InputManager off; disabling switches it on again. Edits live in the
 * labels and fields until Done sends the bio and then, if it changed, the nickname, both under one
 * loading layer. EndSession is the common way out after a logout or a deleted account.
 */
using System.Globalization;
using Qel.Api;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Presence;

/// <summary>The player menu: profile, friends, settings and account. The avatar takes no keys while it is open.</summary>
public sealed class MenuManager : Component
{
    /// <summary>
    /// These are indexes into panels, fixed by the order in which MenuTemplate.Build adds them:
    /// profile 0, settings 1, sound 2, about 3, account 4, friends 5.
    /// </summary>
    public const int ProfilePanel = 0,
        SoundPanel = 2,
        FriendsPanel = 5;

    private const int NameLimit = 15;
    private const int BioLimit = 300;

    /// <summary>
    /// checkmarks and panels run in parallel: one index means the same tab in both, and Pannel
    /// walks the two by the count of panels.
    /// </summary>
    public readonly List<SceneObject> checkmarks = [];
    public readonly List<SceneObject> panels = [];
    /// <summary>
    /// Each toggle's object must be named after a Language member, since OnLanguageToggle parses
    /// that name and OnStart compares it with the current language.
    /// </summary>
    public readonly List<Toggle> languageToggles = [];
    public required SceneObject windows;

    /// <summary>Where the tabs stand, and where their panels do.</summary>
    public required SceneObject tabBar,
        panelArea;
    public required Template<DeleteAcPanel> deleteACPopup;

    // The panels are built around the menu, which their buttons call, and so come in afterwards.
    public Image profileIcon = null!;
    public Label profileText = null!,
        nameSpace = null!,
        idText = null!,
        emailText = null!,
        accountEmailText = null!,
        introSpace = null!,
        introEmpty = null!;
    public TextField nameInput = null!,
        introInput = null!;
    public Toggle doNotDisturbToggle = null!;
    public FriendListView friendListView = null!;

    private InputManager? inputManager;

    /// <summary>The current scene's menu, open or not.</summary>
    public static MenuManager? Current =>
        ViewController.instance != null
            ? ViewController.instance.popupViewLayer_T.GetInChildren<MenuManager>(includeInactive: true)
            : null;

    /// <summary>
    /// Read anew at each use, so a callback sees the user info as it stands then. With nobody
    /// signed in, an empty Member spares the callers a null check.
    /// </summary>
    private static Member User => ApiGlobalSession.Instance.UserInfo ?? new();

    /// <summary>The bio's filter: NUL, which the field drops, for emoji, symbols and combining marks.</summary>
    public static char OnValidateInput(string text, int index, char added) =>
        char.GetUnicodeCategory(added)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.Surrogate
                or UnicodeCategory.ModifierSymbol
                or UnicodeCategory.OtherSymbol
            ? '\0'
            : added;

    /// <summary>
    /// Field and label take turns in one place. The field is activated before it is given the
    /// focus.
    /// </summary>
    public static void SwitchInput(bool editing, TextField field, Label label)
    {
        field.Self.SetActive(editing);
        label.Self.SetActive(!editing);
        if (editing)
            field.Focus();
    }

    /// <summary>Tells that the session has ended. However the notice is closed, it leads to the title.</summary>
    public static void EndSession(string notice)
    {
        // The reset does not wait for the notice to be closed: the session is already cleared
        // while the player reads it.
        StageSceneManager.instance.ResetAll(resetToken: true);
        PopupManager.instance.HideLoadingLayer();
        var loader = SceneLoadingManager.instance;
        PopupManager.instance.ShowNotice(notice, loader.BackToTitle).closeFunction = loader.BackToTitle;
    }

    public void Show(int panel)
    {
        Pannel(panel);
        windows.SetActive(true);
    }

    public void ShowFriends(int page)
    {
        // Hiding the panel first makes Show turn it on afresh even when it is already the open
        // one, with the new page number set in between.
        panels[FriendsPanel].SetActive(false);
        friendListView.pageNo = page;
        Show(FriendsPanel);
    }

    public void Pannel(int index)
    {
        // Exactly the panel at the index stays on; an index that no panel has hides them all.
        for (var i = 0; i < panels.Count; i++)
        {
            panels[i].SetActive(i == index);
            checkmarks[i].SetActive(i == index);
        }
    }

    public void CloseButton() => windows.SetActive(false);

    /// <summary>
    /// Serves both to start and to finish an edit, told apart by whether the field is active.
    /// Finishing writes the trimmed name to the label only; sending it is left to Done. "  Mia "
    /// becomes "Mia", a blank name closes the field and keeps the old one, and 16 characters after
    /// trimming leave the field open.
    /// </summary>
    public void NameButton()
    {
        var editing = nameInput.Self.ActiveSelf;
        var name = nameInput.Text.Trim();
        if (!editing)
            nameInput.Text = nameSpace.Text;
        else if (name.Length > NameLimit)
        {
            Log.Info("Name is over 15 characters");
            return;
        }
        else if (name != "")
            nameSpace.Text = name;
        SwitchInput(!editing, nameInput, nameSpace);
    }

    public void IntroButton()
    {
        var editing = introInput.Self.ActiveSelf;
        // 300 characters pass; 301 leave the field open with the text untouched.
        if (editing && introInput.Text.Length > BioLimit)
        {
            Log.Info("Name is over 300 characters");
            return;
        }
        // Runs when an edit starts too, where it changes nothing: outside an edit, field and label
        // hold the same text.
        introSpace.Text = introInput.Text;
        SwitchInput(!editing, introInput, introSpace);
        // The hint depends on whether the label is showing, so it is worked out after the switch.
        ShowBioHint();
    }

    /// <summary>Saves the bio, and the nickname if it was edited.</summary>
    public void Done()
    {
        // Edits still open are finished first, so that the label holds the name that SaveNickname
        // compares and sends.
        if (nameInput.Self.ActiveSelf)
            NameButton();
        if (introInput.Self.ActiveSelf)
            IntroButton();
        PopupManager.instance.ShowLoadingLayer();
        // The nickname waits for the bio's answer, and both outcomes go on to SaveNickname, which
        // also takes the loading layer down. Another way out of these callbacks would have to hide
        // it itself.
        ApiManager.instance.EditBio(
            introInput.Text,
            _ =>
            {
                Log.Info("New bio : " + User.bio);
                SaveNickname();
            },
            error =>
            {
                Log.Info(error.message ?? "");
                SaveNickname();
            }
        );
    }

    public void OnLanguageToggle(Toggle toggle)
    {
        var language = Enum.Parse<Language>(toggle.Self.Name);
        // Stops a toggle that has just gone off, and a choice of the language already in use, so
        // only a newly chosen toggle gets through.
        if (!toggle.IsOn || language == Localization.Language)
            return;
        Log.Info($"change {toggle.Self.Name} True");
        Localization.Language = language;
        ApiGlobalSession.Instance.CurrentLanguage = Helper.GetCurrentAPILanguageCodeByUiLanguage();
    }

    public void SetDoNotDisturb(bool on)
    {
        // The choice is saved under the chat's own key, and a chat box that exists now follows at
        // once: on means that sending is disabled.
        GameSaveManager.instance.SaveKey(ChatController.DoNotDisturbKey, on);
        ChatBoxController.Current?.SetEnableSend(!on);
    }

    public void OpenURL(string template) =>
        PopupManager.instance.CreateWebviewUI(Helper.URLFormatter(template, "", "", secretIsOnlyParam: true));

    public void OnDeleteACClicked() => deleteACPopup.Create(ViewController.instance.popupViewLayer_T).ShowPopup();

    public void Logout()
    {
        var popup = PopupManager.instance.CreateGeneralPopup(
            Localization.Get("Menu/Login_warn"),
            2,
            [Localization.Get("General/O2"), Localization.Get("General/O3")],
            crossButtonIsOn: true
        );
        // Listed in the order of the button texts above: the first signs out, the second only
        // closes the question.
        popup.SetBtnCallbacks([SignOut, () => popup.ClosePopup()]);
        popup.ShowPopup();

        void SignOut()
        {
            popup.ClosePopup();
            PopupManager.instance.ShowLoadingLayer();
            ApiManager.instance.Logout(
                _ => EndSession(Localization.Get("Menu/Logout_Success")),
                error =>
                {
                    PopupManager.instance.HideLoadingLayer();
                    PopupManager.instance.ShowNotice(error.message ?? "");
                }
            );
        }
    }

    /// <summary>An empty bio says where one is written, until it is being written.</summary>
    private void ShowBioHint() => introEmpty.Self.SetActive(introSpace.Self.ActiveSelf && introSpace.Text.Length == 0);

    public void SetIcon(Picture? sprite, bool isAvatar, float offsetX, float offsetY, float scale) =>
        HudWidgets.ShowProfile(profileIcon, profileText, sprite, isAvatar, new(offsetX, offsetY), scale);

    protected override void OnEnable()
    {
        // Reloading on each enable drops edits that were not saved. A bio of nothing but white
        // space counts as empty, so the hint can show.
        introInput.Text = introSpace.Text = string.IsNullOrWhiteSpace(User.bio) ? "" : User.bio;
        ShowNickname();
        SwitchInput(false, nameInput, nameSpace);
        SwitchInput(false, introInput, introSpace);
        ShowBioHint();
        inputManager ??= ViewController.instance.viewLayer_T.GetInChildren<InputManager>(includeInactive: true);
        // A field that loses the focus gives the keys back, so it has to lose it before they are taken.
        (Input.TextFocus as TextField)?.Blur();
        inputManager?.Enabled = false;
        // Set silently, because showing the stored choice must not run SetDoNotDisturb and save it
        // again.
        doNotDisturbToggle.SetSilently(ChatController.DoNotDisturb);
        introInput.Validate = OnValidateInput;
    }

    protected override void OnDisable()
    {
        if (inputManager != null)
            inputManager.Enabled = true;
        introInput.Validate = null;
    }

    protected override void OnStart()
    {
        (idText.Text, emailText.Text, accountEmailText.Text) = (User.name ?? "", User.email ?? "", User.email ?? "");
        // The toggle is set before the handler is attached, and silently. The handler captures the
        // loop's own toggle, so each one reports itself.
        foreach (var toggle in languageToggles)
        {
            toggle.SetSilently(toggle.Self.Name == Localization.Language.ToString());
            toggle.Changed += _ => OnLanguageToggle(toggle);
        }
    }

    private void ShowNickname() =>
        (nameSpace.Text, profileText.Text) = (User.nickname ?? "", HudWidgets.InitialOf(User.nickname));

    private void SaveNickname()
    {
        // An unchanged name costs no request. A missing nickname counts as an empty one, as it
        // does in ShowNickname.
        if (nameSpace.Text == (User.nickname ?? ""))
        {
            PopupManager.instance.HideLoadingLayer();
            return;
        }
        ApiManager.instance.EditNickname(
            nameSpace.Text,
            _ =>
            {
                PopupManager.instance.HideLoadingLayer();
                // Comes before the next two lines, which copy the initial and the name that it has
                // just put into the labels.
                ShowNickname();
                ControlInputUI.Current?.userInitial.Text = profileText.Text;
                Player.Local?.playerName = nameSpace.Text;
            },
            error =>
            {
                PopupManager.instance.HideLoadingLayer();
                // Puts the stored nickname back in place of the refused one.
                ShowNickname();
                PopupManager.instance.ShowNotice(error.message ?? "");
            }
        );
    }
}
