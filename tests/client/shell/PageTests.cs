/*
 * Runs the shell's web pages against a served site, from loading and links to the messages that a
 * page sends its panel. Open creates a panel, waits until its page has loaded and collects the
 * types of the messages it posts; Press and Texts then act on and read the labels on screen.
 * InitializeAsync swaps the platform's browser for a recorder and creates the save, sound and
 * stage managers before a test begins. Some tests also follow the music, which pauses while a live
 * page stands.
 */
using Microsoft.Extensions.DependencyInjection;
using Qelvora.Art;
using Qelvora.Server;
using Qelvora.Services;
using Qelvora.Shell;

namespace Qelvora.Tests.Shell;

public sealed class PageTests : ServedTest
{
    /// <summary>
    /// Taken when the test object is built, before InitializeAsync replaces the handler, so Dispose
    /// can put it back. The handler is static and would otherwise stay replaced for later tests.
    /// </summary>
    private readonly Action<Uri> browser = Platform.Browser;
    private readonly List<string> opened = [];
    private readonly List<string> received = [];

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Platform.Browser = address => opened.Add(address.AbsoluteUri);
        GameSaveManager.Template.Create();
        Make(new SoundManager());
        Make(new StageSceneManager());
    }

    public override void Dispose()
    {
        Platform.Browser = browser;
        base.Dispose();
    }

    [Fact]
    public async Task Every_page_comes_in_three_languages_with_all_its_media_and_links()
    {
        // A clip is filmed once for every build, which on a busy machine takes longer than a page waits for its media.
        Parallel.ForEach(Directory.GetFiles(DataFolder.PathOf("clips"), "*.svg"), clip => ClipEncoder.Encode(clip));
        foreach (var path in new PageLibrary(DataFolder.PathOf("pages")).Paths)
        {
            // The same path is loaded in each locale at once, and the body texts must all differ,
            // which exposes a page left untranslated. Media and links are then checked for the
            // first locale alone.
            var pages = await Task.WhenAll(
                PageLibrary.Locales.Select(locale => PageClient.Load(new($"{Server.Url}/{locale}/{path}")))
            );
            Assert.Distinct(pages.Select(page => page.Document.Body!.TextContent));
            Assert.All(
                pages[0].Document.QuerySelectorAll("[src]"),
                element => Assert.NotNull(pages[0].MediaOf(element))
            );
            foreach (var link in pages[0].Document.Links)
                await PageClient.Load(new(pages[0].Address, link.GetAttribute("href")));
        }
    }

    [Fact]
    public void A_guide_asks_for_page_buttons_turns_its_sheets_and_closes_itself()
    {
        var closed = 0;
        var panel = Open("app/guide/Anywhere", () => closed++);
        Assert.True(panel.RBtn!.Self.ActiveSelf);
        // Forward and back again ends on the first sheet, which proves that both buttons turn
        // sheets. Three more clicks then lead to the one with the closing button.
        panel.RBtn.Click();
        panel.LBtn!.Click();
        Assert.Contains("Take a walk", Texts());
        for (var i = 0; i < 3; i++)
            panel.RBtn.Click();
        Press("Let's go");
        Assert.Equal(["ENABLE_PAGINATION", "CLOSE_POPUP"], received);
        // The variable is never set to null, so this comparison holds because a destroyed panel
        // counts as equal to null.
        Assert.True(panel == null && closed == 1);
    }

    [Fact]
    public void Of_two_buttons_the_focused_one_stands_out_and_the_other_is_quiet()
    {
        Open("redeem/marzipo/");
        // A label does not carry the button's colour, so this climbs from the text to the
        // enclosing button and reads its box. Single makes a missing or repeated text fail the
        // test.
        Color Face(string text) =>
            SceneObject
                .FindAll<Label>()
                .Single(label => label.Text == text)
                .Self.GetInParents<Button>()!
                .Self.Get<Box>()!
                .Color;
        Assert.Equal(Theme.Mist, Face("Later"));
        Assert.NotEqual(Theme.Mist, Face("Redeem"));
    }

    [Fact]
    public void A_live_page_replaces_the_music_at_its_volume_until_it_closes()
    {
        // Volumes are saved on a scale of 100 and played on a scale of 1, so 50 becomes 0.5.
        GameSaveManager.instance.SaveKey("BGM_Vol", 50f);
        var panel = Open("live/");
        Assert.True(SoundManager.instance.isPausing);
        Assert.Equal(0.5f, panel.Self.GetInChildren<AudioSource>()!.Volume);
        panel.closeBtn.Click();
        Step();
        Assert.False(SoundManager.instance.isPausing);
    }

    /// <summary>
    /// The two numbers count messages received and browser windows opened. An object counts as a
    /// message even when empty, while an array or bare text does not. A file path or a command
    /// still arrives as a message but opens nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"OPEN_EXTERNAL_BROWSER","message":"https://example.com/a"}""", 1, 1)]
    [InlineData("""{"type":"OPEN_EXTERNAL_BROWSER","message":"file:///etc/passwd"}""", 1, 0)]
    [InlineData("""{"type":"OPEN_EXTERNAL_BROWSER","message":"xterm -e id"}""", 1, 0)]
    [InlineData("{}", 1, 0)]
    [InlineData("[1]", 0, 0)]
    [InlineData("CLOSE_POPUP", 0, 0)]
    public void Only_objects_are_messages_and_only_web_addresses_open(string text, int messages, int windows)
    {
        var view = Open("terms").canvasWebView;
        var button = new AngleSharp.Html.Parser.HtmlParser()
            .ParseDocument($"<button data-post='{text}'>")
            .QuerySelector("button")!;
        view.Activate(button);
        Assert.Equal((messages, windows), (received.Count, opened.Count));
    }

    [Fact]
    public void Links_lead_on_and_back_and_a_missing_page_says_so()
    {
        var view = Open("terms").canvasWebView;
        Press("Privacy");
        StepUntil(() => view.Title == "Privacy");
        view.GoBack();
        StepUntil(() => view.Title == "Terms of use");
        // The encoded slash makes an address that leads to no page. The loading title has to show
        // before a frame has passed, and the notice follows once the load has failed.
        view.LoadUrl("https://qelvora.test/en/..%2Fseed/games");
        Assert.Contains(Localization.Get("Page/LoadingTitle"), Texts());
        StepUntil(() => Texts().Contains(Localization.Get("Page/Unreachable")));
        Assert.Contains(Localization.Get("Page/UnreachableTitle"), Texts());
    }

    [Fact]
    public void The_banner_waits_for_a_live_page_and_holds_the_music_while_it_stands()
    {
        var banner = WebviewLiveController.AddScreen(new("Screen"), new(8f, 4.5f), "CitySquare");
        banner.StartRoutine(banner.CheckShowWebview());
        // The first check must have had its answer before the stream is announced below; otherwise
        // it might already find the page, and the wait for a second check would go untested.
        StepUntil(() => Logged.ToArray().Contains("Status Code: 200") && MainThread.Pending == 0);
        Server
            .Services.GetRequiredService<SystemPreferences>()
            .Set("LIVESTREAM_CitySquare", "END", "2999-01-01T00:00:00Z");
        // After 55 s the banner is still hidden although the stream is now announced, so the
        // change is noticed at a later check and not at once.
        StepSeconds(55f);
        Assert.False(banner.content.ActiveSelf);

        StepUntil(() => banner.webviewPrefab.IsLoaded, seconds: 120f);
        Assert.True(SoundManager.instance.isPausing);
        StepSeconds(130f);
        // One check found nothing and the second found the page. The count stays at two through
        // another 130 s, so checking rests while the page stands.
        Assert.Equal(2, Logged.Count(line => line == "CheckShowWebview"));
        banner.Self.DestroyNow();
        Assert.False(SoundManager.instance.isPausing);
    }

    private static string[] Texts() => [.. SceneObject.FindAll<Label>().Select(label => label.Text)];

    private static void Press(string text)
    {
        SceneObject.FindAll<Label>().Single(label => label.Text == text).Self.GetInParents<Button>()!.Click();
        Step();
    }

    /// <summary>
    /// Returns a panel whose page has loaded, plus one frame for its effects to show. Messages are
    /// noted by type, and closed, if given, runs when the panel closes.
    /// </summary>
    private WebviewPanel Open(string path, Action? closed = null)
    {
        var panel = WebviewPanel.Landscape.Create(Panels.Canvas());
        panel.Setup(Helper.URLFormatter(Site.Page(path)), closed, response => received.Add(response.type));
        StepUntil(() => panel.canvasWebView.IsLoaded, seconds: 120f);
        Step();
        return panel;
    }
}
