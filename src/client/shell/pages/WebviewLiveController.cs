/*
 * Polls an endpoint for a live page and shows it on a canvas in the world. AddScreen builds the
 * hidden content and the component; a change of the active scene then starts CheckShowWebview,
 * which asks through AskForLivePage and hands a found address to LoadWeb. Whether content is
 * active is the state they share: polling runs while it is hidden, and LoadWeb ends it by showing
 * it. LoadWeb also turns the music off under pauseId, which OnDestroy turns back on.
 */
using System.Collections;
using System.Text.Json;
using Qelvora.Art;
using Qelvora.Services;

namespace Qelvora.Shell;

/// <summary>A screen in the world that shows a live page once the banner endpoint names one for its position.</summary>
public sealed class WebviewLiveController : Component
{
    /// <summary>
    /// The page is laid out this many units wide whatever the screen's size, and scaled to fit: a
    /// screen 3.2 wide gets a scale of 3.2 / 1280 = 0.0025.
    /// </summary>
    private const float LayoutWidth = 1280f;

    public required string positionStr;
    public required PageView webviewPrefab;
    public required SceneObject content;
    public string checkWebviewURL = $"https://[stage]{Site.Host}/v1/game/livestream/current/";
    public float checkInterval = 60f;

    private readonly string pauseId = Guid.NewGuid().ToString();

    /// <summary>Makes an object the middle of a screen, read from its -z side. Nothing shows until a page is live.</summary>
    public static WebviewLiveController AddScreen(SceneObject at, Vector2 size, string position)
    {
        // The height keeps the screen's proportions, so a 4 by 2 screen gives a layout of 1280 by
        // 640.
        var content = at.Area("LivePage").Sized(LayoutWidth, LayoutWidth * size.Y / size.X).Hidden();
        content.LocalScale = new(size.X / LayoutWidth);
        content.Add(new WorldCanvas { Resolution = 0.6f });
        content.Box(Theme.Paper).Fill();
        var view = content.Area("Page").Fill(28, 24, 8, 24).Add(new PageView());
        return at.Add(
            new WebviewLiveController
            {
                positionStr = position,
                webviewPrefab = view,
                content = content,
            }
        );
    }

    public IEnumerator CheckShowWebview()
    {
        var url = Helper.URLFormatter(checkWebviewURL, "api", "", secretIsOnlyParam: true) + positionStr;
        while (!content.ActiveSelf)
        {
            Log.Info("CheckShowWebview");
            Log.Info($"url {url}");
            // The request runs on a worker task while the routine yields. GetResult then gives the
            // address, or rethrows what AskForLivePage does not catch.
            var question = Task.Run(() => AskForLivePage(url));
            yield return question;
            // Content is checked again because it may have been shown during the wait, for example
            // by a routine that another scene change started.
            if (question.GetAwaiter().GetResult() is { Length: > 0 } page && !content.ActiveSelf)
            {
                Log.Info(page);
                LoadWeb(page);
            }
            yield return Wait.Seconds(checkInterval);
        }
    }

    /// <summary>Shows a page on the screen. The banner's address may hold "[locale]", for the player's language.</summary>
    public void LoadWeb(string url)
    {
        content.SetActive(true);
        // The saved percentage goes out as a fraction: 70 is sent as "0.7", and the default of 100
        // as "1".
        webviewPrefab.PostMessage(
            JsonSerializer.Serialize(
                new WebViewResponse("GAME_VOLUME", $"{GameSaveManager.instance.LoadKey("BGM_Vol", 100f) / 100f}")
            )
        );
        webviewPrefab.LoadUrl(url.Replace("[locale]", Helper.GetCurrentAPILanguageCodeByUiLanguage()));
        StageSceneManager.instance.ToggleBGMOnOff(pauseId, false);
        SceneObject.FindFirst<StageObj>()?.OnOffAudioSources(false);
    }

    protected override void OnCreate()
    {
        Scenes.ActiveChanged += OnSceneChanged;
        webviewPrefab.MessageEmitted += text => Log.Info($"JSON received: {text}");
    }

    protected override void OnDestroy()
    {
        Scenes.ActiveChanged -= OnSceneChanged;
        content.Destroy();
        // The scene manager may already be gone when this object is torn down.
        if (StageSceneManager.instance != null)
            StageSceneManager.instance.ToggleBGMOnOff(pauseId, true);
    }

    private static async Task<string?> AskForLivePage(string url)
    {
        try
        {
            var address = PageClient.Resolve(url) ?? throw new HttpRequestException("It is no web address.");
            // In .NET, Content-Type belongs to the content and not to the request, so the GET
            // carries an empty body to hold that header.
            var empty = new ByteArrayContent([]) { Headers = { ContentType = new("application/json") } };
            using var reply = await PageClient.Send(new(HttpMethod.Get, address) { Content = empty });
            Log.Info($"Status Code: {(int)reply.StatusCode}");
            var body = await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
            Log.Info(body);
            return JsonSerializer.Deserialize<WebViewLiveResponse>(body) is { result: true } live
                ? live.data?.url
                : null;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or JsonException)
        {
            // A bad address, an error status, a cancelled call and malformed JSON all end here as
            // null, so the loop just asks again after checkInterval.
            Log.Warning(error.Message);
            return null;
        }
    }

    private void OnSceneChanged(Scene old, Scene active) => StartRoutine(CheckShowWebview());
}
