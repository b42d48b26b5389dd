/*
 * Builds the kiosk's non-playing pages once, as scene objects, and wires them to the flow so that
 * they need not be laid out again. A method registers its page hidden through KioskParts.Page,
 * then adds buttons that call main, its flow or the menu. State travels the other way through
 * refreshers: KioskScreens.Refresh runs them to copy names, scores and visibility from the flow
 * into the labels and fields. Accounts also fills screens.loginPanels, from which Refresh shows
 * the panel whose key equals the login status. Result and Figure are building blocks for score
 * cards.
 */
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>Lays out the kiosk's pages that do not play: language, accounts, entrance, the main page and the code pages.</summary>
public static class KioskPages
{
    /// <summary>The main page's cards: the page each opens, its name, its picture and which played mark it shows.</summary>
    public static readonly (Page Page, string Term, string Picture, int Mark)[] Stations =
    [
        (Page.FISH_GAME, "Kiosk/Fish", "fish", 1),
        (Page.FISH_GAME_VER2, "Kiosk/FishPath", "fishpath", 1),
        (Page.MIRROR_GAME, "Kiosk/Mirror", "mirror", 3),
        (Page.OSSAMAR_GAME, "Kiosk/Ossamar", "ossamar", 2),
        (Page.POSE_GAME, "Kiosk/Pose", "pose", 0),
        (Page.SHOOTING_GAME, "Kiosk/Shooting", "shooting", 13),
        (Page.MINIGAME, "Kiosk/TokenGames", "tokens", -1),
        (Page.MINIGAME_ADD_TOKEN, "Kiosk/AddToken", "tokendesk", -1),
        (Page.ZANDREW_GAME, "Kiosk/Zandrew", "zandrew", -1),
        (Page.ISLAND_PHOTOFRAME, "Kiosk/Island", "island", -1),
        (Page.SHIP_PHOTOFRAME, "Kiosk/Ship", "ship", -1),
        (Page.WANTED_PHOTOFRAME, "Kiosk/Wanted", "wanted", -1),
    ];

    /// <summary>
    /// Needs no refresher, as nothing here depends on the flow; the page shows when
    /// KioskScreens.Show is given Page.LANGUAGE.
    /// </summary>
    public static void Language(KioskScreens screens, SceneObject layer, MainAppLogic main)
    {
        var page = KioskParts.Page(screens, layer, Page.LANGUAGE);
        var card = KioskParts.Sheet(page, null, 980, 760);
        card.Image(Pictures.Get("exhibition/emblem")).Sized(220);
        card.Label("Kiosk/Title", Theme.Title).Strong().Sized(880, 80);
        card.Label("Kiosk/Language", Theme.Body, Theme.Muted).Sized(880, 48);
        // Three buttons of 268 and two gaps of 24 take 852 of the row's 880, so a fourth language
        // would need narrower buttons or a wider sheet.
        var row = card.Row(24, Anchor.Center).Sized(880, 120);
        // The loop variables are new for each pass, so each button's handler keeps its own locale.
        foreach (var (term, locale) in LanguageButtons)
            row.Button(term, () => main.SelectLanguage(locale), Theme.Violet).Named(term).Sized(268, 112);
    }

    /// <summary>
    /// Term serves both as the button's text and as the name of its scene object, so changing one
    /// here changes the other.
    /// </summary>
    public static readonly (string Term, int Locale)[] LanguageButtons =
    [
        ("Kiosk/Lang_Simplified", KioskLocales.SimplifiedChinese),
        ("Kiosk/Lang_Traditional", KioskLocales.TraditionalChinese),
        ("Kiosk/Lang_English", KioskLocales.English),
    ];

    /// <summary>
    /// Lays the account steps over one another as full-size panels of the single LOGIN page. Moving
    /// between steps changes only loginStatus, and the next Refresh switches the panel; the page
    /// itself stays. The handlers pass no form values to the flow: what the visitor types is
    /// written into registerForm beforehand.
    /// </summary>
    public static void Accounts(KioskScreens screens, SceneObject layer, MainAppLogic main)
    {
        var page = KioskParts.Page(screens, layer, Page.LOGIN);
        // A function rather than a stored value, so that a handler uses the flow that main holds
        // when the button is pressed, not the one it held while the page was built.
        var flow = () => main.flow;

        var touch = page.Area("TouchPanel").Fill();
        var tap = touch.Card().Sized(900, 640).At(Anchor.Center).AsColumn(24, 56, Anchor.Center);
        tap.Image(Pictures.Get("exhibition/emblem")).Sized(260).Self.Add(new KioskBob());
        tap.Label("Kiosk/Title", Theme.Title).Strong().Sized(800, 80);
        tap.Label("Kiosk/Touch_Hint", Theme.Small, Theme.Muted).Sized(760, 64);
        tap.Button("Kiosk/Touch", () => flow().accounts.TryTouchStart(), KioskScreens.Accent, "play")
            .Named("Kiosk/Touch")
            .Sized(520, 112)
            .OnKey(Key.Enter);
        // The panel is not hidden when made. Only its entry in loginPanels lets Refresh turn it
        // off, so a panel left out of the dictionary would stay in view over the others.
        screens.loginPanels[LoginStatus.TOUCH] = touch;

        var login = page.Area("LoginPanel").Fill();
        var form = KioskParts.Sheet(login, "Kiosk/Signing_In", 900, 600, "user");
        var email = form.Field("Kiosk/Email").Named("LoginEmail").Sized(720, Theme.ControlHeight);
        // Both login fields only display loginForm. The refresher below overwrites them at every
        // Refresh, so typed text could not last.
        email.ReadOnly = true;
        var password = form.Field("Kiosk/Password", password: true)
            .Named("LoginPassword")
            .Sized(720, Theme.ControlHeight);
        password.ReadOnly = true;
        form.Button("Kiosk/Sign_In", () => flow().accounts.TryLogin(), Theme.Violet)
            .Named("Kiosk/Sign_In")
            .Sized(400, 96);
        // Writes without asking about focus, unlike the registration form below, because read-only
        // fields hold no typing that could be interrupted.
        screens.refreshers.Add(f =>
            (email.Text, password.Text) = (f.accounts.loginForm.email, f.accounts.loginForm.password)
        );
        screens.loginPanels[LoginStatus.LOGIN] = login;

        var register = page.Area("RegisterPanel").Fill();
        var sheet = KioskParts.Sheet(register, "Kiosk/Registering", 1000, 860, "edit");
        var name = sheet.Field("Kiosk/Name").Named("RegisterName").Sized(760, Theme.ControlHeight);
        var mail = sheet.Field("Kiosk/Email").Named("RegisterEmail").Sized(760, Theme.ControlHeight);
        var first = sheet
            .Field("Kiosk/Password", password: true)
            .Named("RegisterPassword")
            .Sized(760, Theme.ControlHeight);
        var again = sheet
            .Field("Kiosk/Password2", password: true)
            .Named("RegisterPassword2")
            .Sized(760, Theme.ControlHeight);
        var tick = sheet.Row(16, Anchor.Center).Sized(760, 72);
        // The callback ignores the switch's new value and asks the form to handle the click; the
        // refresher then sets the switch to whatever r.privacy has become. The form therefore
        // decides, and the switch only follows.
        var box = tick.Switch(true, _ => flow().accounts.registerForm.ClickPrivacyBox());
        tick.Label("Kiosk/Privacy_Tick", Theme.Small).Sized(520, 64);
        sheet
            .Button("Kiosk/Register", () => flow().accounts.TryRegister(), Theme.Violet)
            .Named("Kiosk/Register")
            .Sized(400, 96);
        // These handlers carry edits from the fields to the form, and the refresher below carries
        // the form back to the fields. Both directions must cover the same four fields, or a field
        // and its form value drift apart.
        name.Changed += text => flow().accounts.registerForm.userName = text;
        mail.Changed += text => flow().accounts.registerForm.email = text;
        first.Changed += text => flow().accounts.registerForm.password = text;
        again.Changed += text => flow().accounts.registerForm.password2 = text;
        screens.refreshers.Add(f =>
        {
            var r = f.accounts.registerForm;
            // A field with the focus is skipped, so a Refresh in the middle of typing does not
            // replace the text under the cursor. Once the focus leaves, the form's value wins
            // again.
            if (!name.IsFocused)
                name.Text = r.userName;
            if (!mail.IsFocused)
                mail.Text = r.email;
            if (!first.IsFocused)
                first.Text = r.password;
            if (!again.IsFocused)
                again.Text = r.password2;
            // Touches the switch only when it differs from the form, and sets it silently so that
            // this correction does not count as another click on the privacy box.
            if (box.IsOn != r.privacy)
                box.SetSilently(r.privacy);
        });
        screens.loginPanels[LoginStatus.REGISTER] = register;

        var enter = page.Area("EnterPanel").Fill();
        var welcome = KioskParts.Sheet(enter, null, 900, 620, "star");
        var hello = welcome.Text("", Theme.Title).Strong().Sized(800, 80).Named("Welcome");
        // The text is composed again at each Refresh, so a new user name appears without
        // rebuilding the panel; Bind writes to the label only if the result differs.
        screens.Bind(hello, f => Localization.Get("Kiosk/Welcome", f.profile.userName));
        welcome.Label("Kiosk/Enter_Hint", Theme.Body, Theme.Muted).Sized(760, 96);
        var choices = welcome.Row(24, Anchor.Center).Sized(800, 112);
        choices
            .Button("Kiosk/Check_In", () => flow().accounts.Success(), KioskScreens.Accent, "check")
            .Named("Kiosk/Check_In")
            .Sized(360, 104);
        choices
            .Button("Kiosk/Pick_Character", () => flow().accounts.TrySelectCharacter(), Theme.Violet, "smile")
            .Sized(360, 104);
        screens.loginPanels[LoginStatus.ENTER] = enter;

        var pick = page.Area("CharacterPanel").Fill();
        var chooser = KioskParts.Sheet(pick, "Kiosk/Pick_Character", 1400, 880);
        chooser.Label("Kiosk/Pick_Hint", Theme.Small, Theme.Muted).Sized(1200, 40);
        var grid = chooser.Grid(220, 250, 16).Sized(1180, 520);
        for (var id = 0; id < KioskAccounts.CharacterNames.Length; id++)
        {
            // A for loop has one variable for all its passes, so the handlers need this copy. If
            // they captured id itself, with four names each tile would send 4, the value that
            // ended the loop.
            var chosen = id;
            var tile = grid.Tile().Named(KioskAccounts.CharacterNames[id]);
            tile.Clickable(() => flow().accounts.SelectCharacter(chosen));
            // The picture is found by the character's index: entry 0 of CharacterNames uses
            // guide0, entry 1 guide1. Reordering the names without the pictures would mismatch
            // them.
            tile.Image(Pictures.Get($"exhibition/guide{id}")).Sized(170, 190).At(Anchor.Top, 0, 12);
            tile.Text(KioskAccounts.CharacterNames[id], Theme.Small).Strong().Sized(180, 40).At(Anchor.Bottom, 0, 8);
            // A see-through box over the whole tile, of which only the 6-wide border is visible.
            // Binding its visibility to the selected index marks one tile at a time without
            // repainting the tiles.
            var ring = tile.Box(Color.White.WithAlpha(0f), Theme.TileRadius).Fill().Self;
            ring.Get<Box>()!.BorderWidth = 6;
            ring.Get<Box>()!.BorderColor = KioskScreens.Accent;
            screens.Bind(ring, f => f.accounts.selectedCharacter == chosen);
        }
        var picked = chooser.Text("", Theme.Heading).Strong().Sized(800, 56).Named("Guide");
        // selectedCharacter must be a valid index into CharacterNames. An exception here would end
        // the loop in KioskScreens.Refresh, and the refreshers registered later would not run.
        screens.Bind(picked, f => KioskAccounts.CharacterNames[f.accounts.selectedCharacter]);
        chooser
            .Button("Kiosk/Continue", () => flow().accounts.Success(), KioskScreens.Accent, "check")
            .Named("Kiosk/Continue")
            .Sized(360, 96);
        screens.loginPanels[LoginStatus.SELECT_CHAR] = pick;

        // A page of its own with just a heading, separate from the REGISTER panel inside the LOGIN
        // page, which holds the form.
        var registerPage = KioskParts.Page(screens, layer, Page.REGISTER);
        KioskParts.Sheet(registerPage, "Kiosk/Registering", 900, 320, "edit");
    }

    /// <summary>
    /// Leaves the home button off the bar, so the bar offers only the menu here. The second hint
    /// sits at 226, below the first, which spans 124 to 220.
    /// </summary>
    public static void Entrance(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu)
    {
        var page = KioskParts.Page(screens, layer, Page.QR_ENTRANCE);
        KioskParts.TopBar(page, "Kiosk/Check_In", main, menu, home: false);
        KioskParts.Hint(page, "Kiosk/Entrance");
        page.Label("Kiosk/Entrance_Hint", Theme.Body, Color.White).Outlined().Sized(1000, 48).At(Anchor.Top, 0, 226);
    }

    /// <summary>
    /// Hands the scrolling list out to the caller, since KioskScreens works on such a view when it
    /// saves and restores the scroll offset.
    /// </summary>
    public static void Main(
        KioskScreens screens,
        SceneObject layer,
        MainAppLogic main,
        KioskMenu menu,
        out ScrollView list
    )
    {
        var page = KioskParts.Page(screens, layer, Page.MAIN);
        KioskParts.TopBar(page, "Kiosk/Title", main, menu, home: false);
        var chips = page.Row(16, Anchor.Center).Sized(1000, 80).At(Anchor.Top, 0, 140);
        var who = chips.Chip("", Theme.Glass, size: Theme.Body).Named("Visitor");
        var tokens = chips.Chip("", Theme.Glass, size: Theme.Body).Named("Tokens");
        var total = chips.Chip("", Theme.Sun, size: Theme.Body).Named("Total");
        screens.Bind(who, f => f.profile.userName);
        screens.Bind(tokens, f => Localization.Get("Kiosk/Tokens", f.profile.miniGameToken));
        screens.Bind(total, f => Localization.Get("Kiosk/Total") + " " + f.Score2String(f.profile.totalScore));

        page.Label("Kiosk/Stations", Theme.Heading, Color.White, Anchor.Left)
            .Outlined()
            .Strong()
            .Sized(600, 56)
            .At(Anchor.TopLeft, 56, 240);
        // Twelve cards of 330 with eleven gaps of 28 come to 4268, against a view of 1840, so
        // about five show at once and the rest are reached by scrolling.
        list = page.List(null, 28, horizontal: true).Sized(1840, 560).At(Anchor.Center, 0, -64);
        foreach (var (target, term, picture, mark) in Stations)
        {
            var card = list.Content.Tile().Sized(330, 520).Named(term);
            card.Clickable(() => main.JumpFromList(target));
            card.Image(Pictures.Get("exhibition/" + picture), ImageFit.Cover, Theme.TileRadius)
                .Sized(306, 380)
                .At(Anchor.Top, 0, 12);
            card.Label(term, Theme.Heading).Strong().Sized(300, 96).At(Anchor.Bottom, 0, 12);
            // A negative mark means the card has no played chip. Leaving the pass here also keeps
            // -1 from being used as an index in the binding below.
            if (mark < 0)
                continue;
            var played = card.Chip("", Theme.Mint, size: Theme.Body);
            // The chip's label sits inside a parent that forms its body. Placing and hiding that
            // parent moves or hides the whole chip, not just its text.
            played.Self.Parent!.At(Anchor.TopRight, 24, 24);
            screens.Bind(played, _ => Localization.Get("Kiosk/Played"));
            // The mark indexes the result of CheckGameChance. Both fish stations use 1, so their
            // chips appear together, and the shooting station's 13 needs at least fourteen
            // entries.
            screens.Bind(played.Self.Parent!, f => f.CheckGameChance()[mark]);
        }

        // Five buttons of 250 and four gaps of 20 take 1330 of the dock's 1400.
        var dock = page.Row(20, Anchor.Center).Sized(1400, 112).At(Anchor.Bottom, 0, 32);
        dock.Button("Kiosk/Map", menu.ShowMiniMap, Theme.Paper, "map").Sized(250, 96);
        dock.Button("Kiosk/Status", menu.ShowUserStatus, Theme.Paper, "user").Sized(250, 96);
        dock.Button("Kiosk/Gift", menu.ShowRedeemStatus, Theme.Sun, "gift").Named("Kiosk/Gift").Sized(250, 96);
        dock.Button("Kiosk/Ranking", menu.ShowRankTable, Theme.Paper, "trophy").Sized(250, 96);
        dock.Button("Kiosk/Settings", menu.ShowSetting, Theme.Paper, "settings").Sized(250, 96);
    }

    /// <summary>The pose and shooting stations, whose machines print the score; the kiosk reads the card.</summary>
    public static void ScorePage(
        KioskScreens screens,
        SceneObject layer,
        MainAppLogic main,
        KioskMenu menu,
        Page which,
        string term
    )
    {
        var page = KioskParts.Page(screens, layer, which);
        KioskParts.TopBar(page, term, main, menu);
        var waiting = page.Area("Waiting").Fill();
        KioskParts.Hint(waiting, "Kiosk/Scan_Score");
        // Sub-pages 0 and 1 both show the scanning hint, and exactly 2 shows the result. At 3 or
        // more neither area would be shown.
        screens.Bind(waiting, f => f.SubPage(which) < 2);
        var result = page.Area("Result").Fill();
        Result(screens, result, "Kiosk/Again", () => main.flow.SetStep(0));
        screens.Bind(result, f => f.SubPage(which) == 2);
    }

    /// <summary>A card with the score, the points and the day's best, and a way on.</summary>
    public static SceneObject Result(
        KioskScreens screens,
        SceneObject parent,
        string again,
        Action onAgain,
        string icon = "retry"
    )
    {
        // The figures start empty and are filled by bindings to the flow's CodeResult, so a card
        // can be built before there is a score. The argument again is both the button's text and
        // its object's name.
        var card = KioskParts.Sheet(parent, "Kiosk/Score", 880, 620, "trophy");
        var score = card.Text("", Theme.Title * 1.5f, KioskScreens.Accent)
            .Strong()
            .Sized(780, 110)
            .Named("ResultScore");
        var row = card.Row(40, Anchor.Center).Sized(780, 120);
        var point = Figure(row, "Kiosk/Points");
        var best = Figure(row, "Kiosk/Today_Best");
        screens.Bind(score, f => f.CodeResult.Score);
        screens.Bind(point, f => f.CodeResult.Point);
        screens.Bind(best, f => f.CodeResult.Best);
        card.Button(again, onAgain, Theme.Violet, icon).Named(again).Sized(420, 96);
        return card;
    }

    /// <summary>
    /// Returns the value's label rather than the column, so that the caller can bind it; the
    /// caption above needs no further handling.
    /// </summary>
    public static Label Figure(SceneObject row, string term)
    {
        var column = row.Column(4, Anchor.Center).Sized(300, 120);
        column.Label(term, Theme.Small, Theme.Muted).Sized(300, 36);
        return column.Text("", Theme.Heading).Strong().Sized(300, 64).Named(term);
    }

    /// <summary>
    /// Purely informative: no step, binding or action beyond the top bar.
    /// </summary>
    public static void Zandrew(KioskScreens screens, SceneObject layer, MainAppLogic main, KioskMenu menu)
    {
        var page = KioskParts.Page(screens, layer, Page.ZANDREW_GAME);
        KioskParts.TopBar(page, "Kiosk/Zandrew", main, menu);
        var card = KioskParts.Sheet(page, "Kiosk/Zandrew", 900, 560);
        card.Image(Pictures.Get("exhibition/zandrew"), ImageFit.Cover, Theme.TileRadius).Sized(420, 260);
        card.Label("Kiosk/Zandrew_Hint", Theme.Body, Theme.Muted).Sized(780, 96);
    }
}
