/*
 * Builds the whole menu once and hands back the KioskMenu that runs it. Build creates each panel
 * hidden under one root and stores it in the menu's fields; buttons then only call the menu or
 * main. The settings panel is the hub: some of its buttons close it before opening another panel,
 * others open theirs on top of it. Panel, Reading and Confirm make the three kinds of dialog,
 * while status, gift and ranking come from their own builders.
 */
using Qelvora.Art;
using Qelvora.World;

namespace Qelvora.Exhibition;

/// <summary>The menu's panels: settings, map, status, gift, ranking, the texts of the event and the confirmations.</summary>
public static class KioskMenuPanels
{
    /// <summary>
    /// The menu's panel fields start as null and its AnyOpen and CloseAll go through all of them,
    /// so neither may run before this method has returned.
    /// </summary>
    public static KioskMenu Build(SceneObject layer, MainAppLogic main, KioskScreens screens)
    {
        var root = layer.Area("Menu").Fill();
        var menu = root.Add(new KioskMenu { main = main });
        // The caller passes the close action because it differs: the settings and the map must
        // also restart the clock, which hiding the panel alone would not do. The empty body comes
        // back for the caller to fill.
        SceneObject Panel(
            string name,
            string title,
            float width,
            float height,
            Action close,
            out SceneObject body,
            string? icon = null
        )
        {
            var panel = root.Area(name).Fill();
            var dialog = panel.Dialog(title, width, height, close, KioskScreens.Accent, icon);
            body = dialog.Body;
            panel.SetActive(false);
            return panel;
        }

        menu.settingLayout = Panel(
            "Settings",
            "Kiosk/Settings",
            1000,
            740,
            menu.CloseSetting,
            out var settings,
            "settings"
        );
        var column = settings.AsColumn(24, 32, Anchor.Center, stretch: false);
        // Two columns of 400 with a gap of 16 make 816, and the eight buttons make four rows: 4 x
        // 88 + 3 x 16 = 400. A ninth button would need a fifth row and a height of 504.
        var buttons = column.Grid(400, 88, 16).Sized(816, 400);
        void Item(string term, string icon, Action open, Color? color = null) =>
            buttons.Button(term, open, color ?? Theme.Paper, icon).Named(term);
        // These four go through From, so the settings are gone once the new panel shows. The
        // buttons below leave the settings open underneath, with the clock still stopped.
        Item("Kiosk/Map", "map", () => From(menu, menu.ShowMiniMap));
        Item("Kiosk/Status", "user", () => From(menu, menu.ShowUserStatus));
        Item("Kiosk/Gift", "gift", () => From(menu, menu.ShowRedeemStatus), Theme.Sun);
        Item("Kiosk/Ranking", "trophy", () => From(menu, menu.ShowRankTable));
        Item("Kiosk/Language_Setting", "globe", menu.ShowLanguage);
        // The field is still null here, so the lambda reads it when the button is pressed; the
        // same holds for the panels opened below.
        Item("Kiosk/Rules", "info", () => menu.Open(menu.rulesOfeventLayout));
        Item("Kiosk/Logout", "exit", () => menu.Open(menu.confirmLogoutLayout), Theme.Violet);
        Item("Kiosk/Remove", "trash", () => menu.Open(menu.confirmRemoveLayout), Theme.Coral);
        var small = column.Row(16, Anchor.Center).Sized(816, 64);
        foreach (
            var (term, panel) in new[]
            {
                ("Kiosk/Privacy", "privacy"),
                ("Kiosk/About", "about"),
                ("Kiosk/Terms", "terms"),
            }
        )
            small.Button(term, () => menu.Open(Text(panel)), Theme.Mist).Named(term).Sized(260, 60);

        // Looks the panel up at the press, since the three text panels are made only after their
        // buttons.
        SceneObject Text(string which) =>
            which switch
            {
                "privacy" => menu.privacyPolicyLayout,
                "about" => menu.aboutUsLayout,
                _ => menu.termsOfSericeLayout,
            };

        menu.rulesOfeventLayout = Reading(root, menu, "Rules", "Kiosk/Rules", "Kiosk/Rules_Text");
        menu.privacyPolicyLayout = Reading(root, menu, "Privacy", "Kiosk/Privacy", "Kiosk/Privacy_Text");
        menu.aboutUsLayout = Reading(root, menu, "About", "Kiosk/About", "Kiosk/About_Text");
        menu.termsOfSericeLayout = Reading(root, menu, "TermsOfService", "Kiosk/Terms", "Kiosk/Terms_Text");

        // The close action reads languageLayout when it runs, because the field is set only after
        // this call returns.
        menu.languageLayout = Panel(
            "LanguagePanel",
            "Kiosk/Language_Setting",
            960,
            420,
            () => menu.Close(menu.languageLayout),
            out var languages,
            "globe"
        );
        var row = languages.AsRow(24, 40, Anchor.Center);
        foreach (var (term, locale) in KioskPages.LanguageButtons)
            row.Button(term, () => main.SelectLanguage(locale), Theme.Violet).Named(term).Sized(260, 104);

        menu.miniMapLayout = Panel("MapPanel", "Kiosk/Map", 1500, 920, menu.CloseMiniMap, out var map, "map");
        var window = map.Area("Window").Fill(24, 16, 24, 80);
        // Cuts the map to the window, which the picture outgrows when a click doubles it to 2880 x
        // 1620.
        window.Add(new UiClip());
        menu.mapContent = window.Area("MapPicture").Sized(MapWidth, MapWidth * 9f / 16f).At(Anchor.Center);
        menu.mapContent.Image(Pictures.Get("exhibition/map"), ImageFit.Stretch).Fill();
        menu.mapContent.Clickable(menu.ToggleMapSize);
        menu.miniMapDetailGroup = MapNames(menu.mapContent);
        // Works on the same object that ToggleMapSize scales and moves, so both share one position
        // and scale.
        window.Add(new MapGestures { mapRT = menu.mapContent, popUpMapMaximumZoomScale = 4 });
        map.Label("Kiosk/Map_Hint", Theme.Small, Theme.Muted).AlongBottom(56, 16);

        menu.userStatusLayout = KioskStatusPanel.Build(root, menu, screens);
        menu.redeemLayout = KioskRedeemPanel.Build(root, menu, main, screens);
        menu.rankingTableLayout = KioskRankingPanel.Build(root, menu);

        menu.confirmLogoutLayout = Confirm(
            root,
            menu,
            "ConfirmLogout",
            "Kiosk/Logout",
            "Kiosk/Confirm_Logout",
            main.LogoutTideborne
        );
        menu.confirmRemoveLayout = Confirm(
            root,
            menu,
            "ConfirmRemove",
            "Kiosk/Remove",
            "Kiosk/Confirm_Remove",
            main.RemovePlayerData
        );
        // The redemption runs first, then RedeemOpened, which ShowRedeemStatus also raises before
        // it shows the gift panel, so its listeners run after the item is redeemed. The question
        // closes last.
        menu.confirmRedeemLayout = Confirm(
            root,
            menu,
            "ConfirmRedeem",
            "Kiosk/Redeem",
            "Kiosk/Confirm_Redeem",
            () =>
            {
                main.flow.RedeemItem();
                menu.RedeemOpened?.Invoke();
                menu.Close(menu.confirmRedeemLayout);
            }
        );
        return menu;
    }

    /// <summary>
    /// Width of the map in the layout. The height follows at 16:9, giving 810, and MapNames scales
    /// the stations' places by it, so picture and names stay together when it changes.
    /// </summary>
    private const float MapWidth = 1440f;

    /// <summary>Where each station's tent stands on the map's picture, in its pixels from the top left.</summary>
    private static readonly (string Term, Vector2 At)[] MapStations =
    [
        ("Kiosk/Pose", new(420, 640)),
        ("Kiosk/Mirror", new(1120, 520)),
        ("Kiosk/FishPath", new(760, 300)),
        ("Kiosk/AddToken", new(760, 700)),
        ("Kiosk/Fish", new(980, 360)),
        ("Kiosk/Shooting", new(560, 420)),
        ("Kiosk/Ossamar", new(1400, 220)),
        ("Kiosk/TokenGames", new(300, 150)),
    ];

    /// <summary>The stations' names over their tents, which the enlarged map shows.</summary>
    private static SceneObject MapNames(SceneObject map)
    {
        // A child of the map, so the names move and grow with it.
        var names = map.Area("StationNames").Fill();
        // The stations' places are given for a picture 1600 wide and 900 high, so this is 0.9.
        var scale = MapWidth / 1600f;
        foreach (var (term, at) in MapStations)
        {
            var chip = names
                .Box(Theme.Paper.WithAlpha(0.92f), Theme.Round)
                .Self.Named(term)
                .Tall(34)
                .AsRow(8, 12)
                .Snug();
            chip.Label(term, 18f, Theme.Ink).Strong();
            // Turns a place counted from the top left into an offset from the centre (800, 450),
            // with y flipped to point up, then lifts the name 56 above the tent. Kiosk/Pose at
            // (420, 640) lands at (-342, -171 + 56) = (-342, -115).
            chip.At(Anchor.Center, (at.X - 800f) * scale, (450f - at.Y) * scale + 56f);
        }
        // The map opens at its small size; ToggleMapSize shows the names when it enlarges.
        names.SetActive(false);
        return names;
    }

    /// <summary>Opens a panel from the settings, which close first and give the clock back.</summary>
    private static void From(KioskMenu menu, Action open)
    {
        // Must come before the opening: CloseSetting sets the clock going, so the other way round
        // it would undo the stop that ShowMiniMap makes.
        menu.CloseSetting();
        open();
    }

    /// <summary>
    /// A panel with one long text. Closing it only hides it and leaves the clock alone, since the
    /// settings it was opened from may still hold it stopped.
    /// </summary>
    private static SceneObject Reading(SceneObject root, KioskMenu menu, string name, string title, string text)
    {
        var panel = root.Area(name).Fill();
        SceneObject self = panel;
        var dialog = panel.Dialog(title, 1100, 720, () => menu.Close(self), KioskScreens.Accent, "info");
        dialog.Body.Label(text, Theme.Body, Theme.Ink, Anchor.TopLeft).Fill(56, 24, 56, 40);
        panel.SetActive(false);
        return panel;
    }

    private static SceneObject Confirm(
        SceneObject root,
        KioskMenu menu,
        string name,
        string title,
        string question,
        Action yes
    )
    {
        var panel = root.Area(name).Fill();
        SceneObject self = panel;
        var dialog = panel.Dialog(title, 900, 440, () => menu.Close(self), KioskScreens.Accent, "warning");
        var body = dialog.Body.AsColumn(24, 40, Anchor.Center);
        body.Label(question, Theme.Body).Sized(780, 140);
        var row = body.Row(24, Anchor.Center).Tall(100);
        row.Button("Kiosk/No", () => menu.Close(self), Theme.Mist).Named("Kiosk/No").Sized(280, 92);
        // Yes runs only the given action, while No hides the panel; an action that should also
        // shut the question has to do so itself, as the redeeming one does.
        row.Button("Kiosk/Yes", yes, Theme.Violet, "check").Named("Kiosk/Yes").Sized(280, 92);
        panel.SetActive(false);
        return panel;
    }
}
