using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>The kiosk's pages on the screen: one shows at a time, and each shows its step's panel.</summary>
public sealed class KioskScreens : Component
{
    public const string ListOffsetKey = "ContentOffset";

    public static readonly Color Sea = 0x0E6A94;
    public static readonly Color Accent = 0xFF8A3D;

    public readonly Dictionary<Page, SceneObject> pages = [];
    public readonly Dictionary<LoginStatus, SceneObject> loginPanels = [];
    public readonly List<Action<KioskFlow>> refreshers = [];
    public required SceneObject popup;
    public required Label popupText;
    public required SceneObject loading;
    public required SceneObject scanFrame;
    public ScrollView stationList = null!;

    private string? shownTerm;

    public void Show(Page page, CameraUse camera)
    {
        foreach (var (id, area) in pages)
            area.SetActive(id == page);
        scanFrame.SetActive(camera == CameraUse.ScanningRear);
        KioskCamera.Instance?.Use(camera, page);
    }

    public void Refresh(KioskFlow flow)
    {
        if (flow.Popup.Term != shownTerm)
        {
            shownTerm = flow.Popup.Term;
            popup.SetActive(shownTerm != null);
            if (shownTerm != null)
            {
                popupText.Term = null;
                popupText.Term = shownTerm;
                popup.Punch(0.06f);
            }
        }
        loading.SetActive(flow.accounts.Loading);
        foreach (var (status, panel) in loginPanels)
            panel.SetActive(status == flow.accounts.loginStatus);
        foreach (var refresh in refreshers)
            refresh(flow);
    }

    public void SaveListPosition() => KioskStore.SetFloat(ListOffsetKey, stationList.Offset);

    public void RestoreListPosition() => stationList.Offset = KioskStore.GetFloat(ListOffsetKey, 0f);

    /// <summary>Keeps a label's text in step with the flow, touching it only when the text changes.</summary>
    public void Bind(Label label, Func<KioskFlow, string> text) =>
        refreshers.Add(flow =>
        {
            var value = text(flow);
            if (label.Text != value)
                label.Text = value;
        });

    public void Bind(SceneObject thing, Func<KioskFlow, bool> shown) =>
        refreshers.Add(flow =>
        {
            var value = shown(flow);
            if (thing.ActiveSelf != value)
                thing.SetActive(value);
        });
}

/// <summary>The pieces of the kiosk's look that every page uses.</summary>
public static class KioskParts
{
    /// <summary>A page: the whole layout, hidden until the kiosk shows it.</summary>
    public static SceneObject Page(KioskScreens screens, SceneObject layer, Page page)
    {
        var area = layer.Area(page.ToString()).Fill().Hidden();
        screens.pages[page] = area;
        return area;
    }

    /// <summary>A card with a heading, in the middle of a page.</summary>
    public static SceneObject Sheet(SceneObject parent, string? title, float width, float height, string? icon = null)
    {
        var card = parent.Card().Sized(width, height).At(Anchor.Center).AsColumn(20, 48, Anchor.Center, stretch: false);
        if (icon != null)
            card.Icon(icon, 72, KioskScreens.Accent);
        if (title != null)
            card.Label(title, Theme.Heading).Strong().Sized(width - 96, 64);
        return card;
    }

    /// <summary>The bar over a page: the emblem, the page's name, and the ways home and to the menu.</summary>
    public static void TopBar(SceneObject page, string title, MainAppLogic main, KioskMenu menu, bool home = true)
    {
        var bar = page.Area("TopBar").AlongTop(120, 0, 0);
        var plate = bar.Box(Theme.Glass, Theme.Round).Sized(620, 96).At(Anchor.Left, 24);
        plate.Self.Image(Pictures.Get("exhibition/emblem")).Sized(80).At(Anchor.Left, 8);
        plate.Self.Label(title, Theme.Heading, Color.White, Anchor.Left).Strong().Sized(500, 80).At(Anchor.Left, 104);
        var right = bar.Row(16, Anchor.Right).Sized(600, 96).At(Anchor.Right, 24);
        if (home)
            right.IconButton("home", () => main.Jump(Exhibition.Page.MAIN)).Named("Home");
        right.IconButton("menu", menu.ShowSetting, Theme.Violet).Tip("Icon/settings").Named("Menu");
    }

    /// <summary>Where the camera looks for a card: corners over the live picture, and what to hold up.</summary>
    public static SceneObject ScanFrame(SceneObject layer)
    {
        // Between the hint under the top bar and the card tray along the foot, so that neither covers a corner.
        var frame = layer.Area("ScanFrame").Sized(420, 420).At(Anchor.Center, 0, 40).Hidden();
        foreach (var (x, y) in new[] { (0f, 0f), (1f, 0f), (0f, 1f), (1f, 1f) })
        {
            var corner = frame.Area("Corner").Sized(120, 120).At(new Vector2(x, y));
            corner.Box(KioskScreens.Accent, 12).Sized(120, 16).At(new Vector2(0.5f, y));
            corner.Box(KioskScreens.Accent, 12).Sized(16, 120).At(new Vector2(x, 0.5f));
        }
        return frame;
    }

    /// <summary>What to hold up, under the top bar of a scanning page, clear of the frame and the tray.</summary>
    public static Label Hint(SceneObject page, string term) =>
        page.Box(Theme.Glass, Theme.Round)
            .Sized(1200, 96)
            .At(Anchor.Top, 0, 124)
            .Self.Label(term, Theme.Heading, Color.White)
            .Strong()
            .Sized(1140, 84)
            .At(Anchor.Center);
}
