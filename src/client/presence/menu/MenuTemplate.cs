/*
 * Builds the player menu's object tree under a layer and returns its MenuManager. Build makes the
 * dialog and the manager first; then each page method fills a panel from AddPanel and hands its
 * widgets to the manager's fields. MenuManager fills in the texts and the stored choices later,
 * when it is enabled and started. The order of the AddPanel calls matters, as it sets the indexes
 * by which panels are opened.
 */
using Qel.Api;
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Shell;

namespace Qelvora.Presence;

/// <summary>How the player menu looks: tabs down the left, the chosen panel beside them.</summary>
public static class MenuTemplate
{
    private const float TabWidth = 320f;

    // The game's name as it is drawn, at the picture's own shape.
    private static readonly Vector2 Logo = new(560, 176);

    /// <summary>
    /// OnDeleteACClicked creates an instance from this for each click, and the popup destroys
    /// itself when it closes, so no typed password carries over to the next one.
    /// </summary>
    private static readonly Template<DeleteAcPanel> DeleteAccount = new("DeleteAcPanel", BuildDeleteAccount);

    public static MenuManager Build(SceneObject layer)
    {
        // Hidden while it is being built: MenuManager.OnEnable uses the name, bio and switch
        // widgets, which are null until the pages below have been made.
        var root = layer.Area("Menu").Fill().Hidden();
        // The dialog is made before the manager exists, so its close button looks the manager up
        // when it is pressed.
        var body = root.Dialog(
            "Menu/Title",
            1480,
            920,
            () => root.Require<MenuManager>().CloseButton(),
            icon: "menu"
        ).Body;
        // Added before the pages, because their buttons bind to its methods. With the root as
        // windows, Show and CloseButton switch the whole menu, dialog included.
        var menu = root.Add(
            new MenuManager
            {
                windows = root,
                tabBar = body.Column(8, Anchor.Top).AlongLeft(TabWidth),
                panelArea = body.Area("Panels").Fill(TabWidth + 32, 0, 0, 0),
                deleteACPopup = DeleteAccount,
            }
        );
        // A panel inserted among these calls shifts the indexes after it, and MenuManager's
        // SoundPanel and FriendsPanel would then open the wrong page. New ones belong after the
        // friends panel.
        Profile(menu, menu.AddPanel("Menu/Profile", "user"));
        Preferences(menu, menu.AddPanel("Menu/Settings", "settings"));
        Sound(menu.AddPanel("Menu/Sound", "sound"));
        About(menu, menu.AddPanel("Menu/About", "info"));
        Account(menu, menu.AddPanel("Menu/Account", "lock"));
        // The place moves only the tab, to second from the top; the panel is still the sixth one
        // added, index 5.
        menu.friendListView = FriendTemplates.BuildPage(menu.AddPanel("Menu/Friends", "friends", place: 1));
        menu.AddWardrobeTabs();
        return menu;
    }

    /// <summary>Adds a tab, last unless it is given a place, and returns its panel: a hidden column.</summary>
    public static SceneObject AddPanel(this MenuManager menu, string term, string icon, int place = int.MaxValue)
    {
        // Taken before the panel is added, so it equals the position that the panel is about to
        // get. The tab's click keeps this number, whatever its place in the bar.
        var index = menu.panels.Count;
        var tab = menu.tabBar.Tile(Theme.Paper).Named(term).Tall(80);
        tab.SiblingIndex = place;
        tab.Clickable(() => menu.Pannel(index));
        // The violet bar is a child of the highlight, so Pannel shows or hides both through the
        // one checkmark.
        var mark = tab.Box(Theme.Mist, Theme.TileRadius).Fill();
        mark.Self.Box(Theme.Violet, Theme.Round).AlongLeft(8, 0, 18);
        tab.Icon(icon, 44, Theme.Violet).At(Anchor.Left, 28);
        tab.Label(term, align: Anchor.Left).Strong().Fill(92, 4, 12, 4);
        // Checkmark and panel are added as a pair; one without the other would put the two lists
        // out of step for Pannel.
        menu.checkmarks.Add(mark.Self.Hidden());
        menu.panels.Add(menu.panelArea.Column(16, Anchor.Top).Fill().Hidden());
        return menu.panels[index];
    }

    private static void Profile(MenuManager menu, SceneObject panel)
    {
        // Name and bio each get a visible label and a hidden field, which MenuManager.SwitchInput
        // swaps. The labels start empty and are filled when the menu is enabled.
        var head = panel.Row(32, Anchor.Left).Tall(216);
        (_, menu.profileIcon, menu.profileText) = head.ProfileIcon(200);
        var facts = head.Column(4, Anchor.Left).Tall(216).Grow();
        var name = facts.Row(16, Anchor.Left).Tall(88);
        menu.nameSpace = name.Text("", Theme.Title, align: Anchor.Left).Strong().Tall(80).Grow();
        // The field limits typing by Member.MaxNicknameLength, while NameButton checks its own
        // NameLimit of 15 after trimming. A change to the allowed length has to look at both.
        menu.nameInput = name.Field("Menu/NameHint", maxLength: Member.MaxNicknameLength).Grow().Hidden();
        // Submitting the field does the same as pressing the edit button a second time.
        menu.nameInput.Submitted += _ => menu.NameButton();
        name.IconButton("edit", menu.NameButton, size: 72).Named("EditName");
        menu.idText = Fact(facts, "Menu/UserId");
        menu.emailText = Fact(facts, "Menu/Email");

        var title = panel.Row(16, Anchor.Left).Tall(72);
        title.Label("Menu/Bio", align: Anchor.Left).Strong().Grow();
        title.IconButton("edit", menu.IntroButton, size: 72).Named("EditBio");
        var well = panel.Tile().Grow();
        // Hint, bio and field share one well. The hint has the bio's insets, 24 and 16, so it
        // stands where the first line of a bio would.
        menu.introEmpty = well.Label("Menu/BioEmpty", color: Theme.Muted, align: Anchor.TopLeft).Fill(24, 16, 24, 16);
        menu.introSpace = well.Text("", align: Anchor.TopLeft).Fill(24, 16, 24, 16);
        // The 300 repeats MenuManager.BioLimit, which is private there; the two have to change
        // together.
        menu.introInput = well.Field("Menu/BioHint", maxLength: 300, multiline: true).Fill().Hidden();
        panel.Row(16, Anchor.Right).Tall(Theme.ControlHeight).Button("Menu/Save", menu.Done, icon: "save");
    }

    private static Label Fact(SceneObject facts, string term)
    {
        var row = facts.Row(16, Anchor.Left).Tall(44);
        // The fixed width of 140 makes the values of all such rows start at the same distance from
        // the left. The returned label is empty until MenuManager.OnStart fills it.
        row.Label(term, Theme.Small, Theme.Muted, Anchor.Left).Sized(140, 44);
        return row.Text("", align: Anchor.Left).Tall(44).Grow();
    }

    private static void Preferences(MenuManager menu, SceneObject panel)
    {
        var head = panel.Tile().Named("Language").Tall(288).AsColumn(20, 28);
        var title = head.Row(28, Anchor.Left).Tall(120);
        Badge(title, "globe");
        title.Label("Menu/Language", Theme.Heading, align: Anchor.Left).Strong().Grow();
        var choices = head.Area("Languages").Tall(92);
        // No handler is passed here: MenuManager.OnStart attaches one to each entry of
        // languageToggles.
        var languages = choices.Tabs(["Menu/English", "Menu/Chinese", "Menu/Japanese"], null);
        choices.Require<Box>().Color = Theme.Paper;
        // Pairs tabs and languages by position, so both lists need the same order, and Zip
        // silently drops what has no partner. Naming the toggle "Japanese", for example, is what
        // lets OnLanguageToggle parse the choice back from it.
        foreach (var (toggle, language) in languages.Zip([Language.English, Language.Chinese, Language.Japanese]))
            menu.languageToggles.Add(toggle.Named(language.ToString()));
        // Built as off; MenuManager.OnEnable puts in the stored choice each time the menu opens.
        menu.doNotDisturbToggle = Setting(panel, "bell", "Menu/DoNotDisturb", "Menu/DoNotDisturbNote")
            .Switch(false, menu.SetDoNotDisturb)
            .Named("DoNotDisturbSwitch");
    }

    private static void Sound(SceneObject panel)
    {
        // The controls are made before the SoundUI that they report to, so their handlers fetch it
        // only when a value changes.
        SoundUI Ui() => panel.Require<SoundUI>();
        var head = panel.Tile().Named("All sound").Tall(176).AsRow(28, 28, Anchor.Left);
        Badge(head, "sound");
        head.Label("Menu/Sound", Theme.Heading, align: Anchor.Left).Strong().Grow();
        var onOff = head.Switch(true, on => Ui().OnOff(on)).Named("SoundSwitch");
        // The two volumes share one card, as two parts of the same mix.
        var mix = panel.Tile().Named("Volumes").Tall(2 * 120 + 2).AsColumn(0);
        var music = Volume(mix, "music", "Menu/Music", "MusicVolume", value => Ui().BGM(value));
        // The divider's height is the 2 in the card's 2 * 120 + 2 = 242; the two 120s are the rows
        // that Volume makes. A change to either height needs the same change in that sum.
        mix.Box(Theme.Paper).Tall(2);
        var effects = Volume(mix, "star", "Menu/Effects", "EffectsVolume", value => Ui().SFX(value));
        // Comes last because it takes the switch and both sliders made above.
        panel.Add(
            new SoundUI
            {
                onOffToogle = onOff,
                bgmToogle = music,
                sfxToogle = effects,
            }
        );
    }

    private static Slider Volume(SceneObject mix, string icon, string term, string name, Action<float> changed)
    {
        var row = mix.Area(term).Tall(120).AsRow(24, 28, Anchor.Left);
        row.Icon(icon, 56, Theme.Violet);
        row.Label(term, align: Anchor.Left).Strong().Grow();
        return row.Slider(0, 100, 100, changed).Named(name).Wide(560);
    }

    /// <summary>The white icon on a violet disc that heads a page's first card.</summary>
    private static SceneObject Badge(SceneObject parent, string icon)
    {
        var disc = parent.Box(Theme.Violet, Theme.Round).Sized(120).Self;
        disc.Icon(icon, 60, Color.White).At(Anchor.Center);
        return disc;
    }

    private static void About(MenuManager menu, SceneObject panel)
    {
        var head = panel.Tile().Named("Game").Tall(280).AsColumn(16, align: Anchor.Center, stretch: false);
        head.Image(Pictures.Get("title/logo")).Sized(Logo.X, Logo.Y);
        // What Chip returns sits inside the chip's own object, so the name goes to its parent.
        head.Chip("v" + Login.VersionCode, Theme.Paper).Self.Parent!.Named("Version");
        // Only informs: the returned row is not given a control.
        Setting(panel, "gamepad", "Menu/Controls", "Menu/ControlsNote");
        var links = panel.Row(16).Tall(176);
        // Each pass has its own page variable, so every link's click keeps the page that it was
        // built with.
        foreach (
            var (icon, term, page) in new[]
            {
                ("home", "Menu/Website", ""),
                ("news", "Menu/Terms", "terms"),
                ("eye", "Menu/Privacy", "privacy"),
            }
        )
        {
            var link = links.Tile().Tall(176).Grow().AsColumn(12, 24, Anchor.Center, stretch: false);
            link.Clickable(() => menu.OpenURL(Site.Page(page)));
            link.Icon(icon, 56, Theme.Violet);
            link.Label(term).Strong();
            link.Icon("right", 32, Theme.Muted).At(Anchor.TopRight, 20, 20);
        }
    }

    private static void Account(MenuManager menu, SceneObject panel)
    {
        var head = panel.Tile().Named("Signed in").Tall(176).AsRow(28, 28, Anchor.Left);
        Badge(head, "user");
        var words = head.Column(4, Anchor.Left).Tall(120).Grow();
        words.Label("Menu/Email", Theme.Small, Theme.Muted, Anchor.Left).Tall(40);
        // A second label for the address on the profile page; MenuManager.OnStart fills both from
        // the same value.
        menu.accountEmailText = words.Text("", Theme.Heading, align: Anchor.Left).Strong().Tall(64);
        Setting(panel, "exit", "Menu/SignOut", "Menu/SignOutNote")
            .Button("Menu/SignOut", menu.Logout)
            .Named("SignOutButton")
            .Wide(280);
        // Takes up the free height, which sets the delete row apart from the sign-out row.
        panel.Spacer();
        Setting(panel, "trash", "Menu/DeleteAccount", "Menu/DeleteAccountNote")
            .Button("Menu/Delete", menu.OnDeleteACClicked, Theme.Coral)
            .Named("DeleteAccountButton")
            .Wide(280);
    }

    /// <summary>A row with an icon and a title; the caller adds the control at its end.</summary>
    private static SceneObject Setting(SceneObject panel, string icon, string term, string? note = null)
    {
        var row = panel.Tile().Tall(136).AsRow(24, 28, Anchor.Left);
        row.Icon(icon, 56, Theme.Violet);
        // This column grows, which pushes the control that the caller adds to the far end of the
        // row. Title and note need 44 + 40 = 84 of its 88; without a note the row keeps its
        // height.
        var words = row.Column(0, Anchor.Left).Tall(88).Grow();
        words.Label(term, align: Anchor.Left).Strong().Tall(44);
        if (note != null)
            words.Label(note, Theme.Small, Theme.Muted, Anchor.Left).Tall(40);
        return row;
    }

    private static void BuildDeleteAccount(SceneObject root)
    {
        // The close button goes through ClosePopup, so the card shrinks before the popup is
        // destroyed. The panel is looked up on the press, as it is added only further down.
        var dialog = root.Fill()
            .Dialog(
                "Menu/DeleteAccount",
                880,
                660,
                () => root.Require<DeleteAcPanel>().ClosePopup(),
                Theme.Coral,
                "warning"
            );
        var body = dialog.Body.AsColumn(20);
        body.Label("Menu/DeleteAccountWarning", align: Anchor.Left).Grow();
        // Initializers run in the order written, so this order is also that of the widgets in the
        // body: password, repeat, button. The button gets no handler here, since
        // DeleteAcPanel.OnStart attaches Delete. Only the card is given as content, so the scaling
        // leaves the rest of the popup alone.
        root.Add(
            new DeleteAcPanel
            {
                content = dialog.Card,
                pswInput = body.Field("Menu/Password", password: true),
                confirmPswInput = body.Field("Menu/PasswordAgain", password: true),
                confirmButton = body.Button("Menu/DeleteForGood", null, Theme.Coral, "trash"),
            }
        );
    }
}
