/*
 * Runs a web page inside a panel and acts on the JSON messages it sends. Whoever creates the panel
 * calls Setup, which stores the callbacks, subscribes to the view and loads the address. Receive
 * parses each message, gives it to the caller's callback and then handles the types it knows
 * itself. Closing means destroying the object: OnDestroy gives the music back, runs the closed
 * callback and raises Gone.
 */
using Qelvora.Services;

namespace Qelvora.Shell;

/// <summary>A web page in a panel, and the messages that pass between the two.</summary>
public sealed class WebviewPanel : Component
{
    private const string GoPrevious = """{"type": "GO_PREVIOUS","message":""}""";
    private const string GoNext = """{"type": "GO_NEXT","message":""}""";

    public required PageView canvasWebView;
    public required Button closeBtn;
    public Button? LBtn;
    public Button? RBtn;
    public Action? onWebViewClosed;

    /// <summary>
    /// Names this panel's hold on the music, so that MUTE_BGM and OnDestroy switch the same one.
    /// </summary>
    private readonly string pauseId = Guid.NewGuid().ToString();
    private Action<WebViewResponse>? onReceiveMessage;

    /// <summary>Tells the factory that made this panel, after the closed action has run.</summary>
    public event Action<WebviewPanel>? Gone;

    public static Template<WebviewPanel> Landscape => WebviewTemplates.Landscape;
    public static Template<WebviewPanel> Portrait => WebviewTemplates.Portrait;
    public static Template<WebviewPanel> FullScreen => WebviewTemplates.FullScreen;

    public void Setup(
        string url,
        Action? onWebViewClosed,
        Action<WebViewResponse>? onReceiveMessage = null,
        Action? onWebViewOpened = null
    )
    {
        (this.onWebViewClosed, this.onReceiveMessage) = (onWebViewClosed, onReceiveMessage);
        onWebViewOpened?.Invoke();
        // Both handlers are attached before LoadUrl, so that no early message or load event is
        // missed.
        canvasWebView.MessageEmitted += Receive;
        canvasWebView.Loaded += SendVolume;
        canvasWebView.LoadUrl(url);
    }

    protected override void OnStart()
    {
        // A panel without paging buttons works too: with a null button the subscription is
        // skipped.
        LBtn?.Clicked += () => canvasWebView.PostMessage(GoPrevious);
        RBtn?.Clicked += () => canvasWebView.PostMessage(GoNext);
    }

    protected override void OnDestroy()
    {
        if (StageSceneManager.instance != null)
            StageSceneManager.instance.ToggleBGMOnOff(pauseId, true);
        Log.Guard(onWebViewClosed);
        Gone?.Invoke(this);
    }

    private void SendVolume()
    {
        // Unsubscribing makes this a one-time message, so later loads in the same view do not send
        // the volume again.
        canvasWebView.Loaded -= SendVolume;
        var volume = GameSaveManager.instance.LoadKey("BGM_Vol", 100f) / 100f;
        // With two dollar signs, single braces are plain text and double ones insert the value: a
        // saved 50 gives "message":"0.5".
        canvasWebView.PostMessage($$"""{"type": "GAME_VOLUME","message":"{{volume}}"}""");
    }

    private void Receive(string text)
    {
        Log.Info($"JSON received: {text}");
        // Text that is no JSON object is dropped here. An object without a type goes on with an
        // empty one, which reaches the callback but matches no case.
        if (WebViewResponse.Parse(text) is not { } response)
            return;
        onReceiveMessage?.Invoke(response);
        switch (response.type)
        {
            // The buttons come hidden from the template, and appear once the page says that it has
            // sheets to turn.
            case "ENABLE_PAGINATION":
                LBtn?.Self.SetActive(true);
                RBtn?.Self.SetActive(true);
                break;
            case "OPEN_EXTERNAL_BROWSER":
                Platform.OpenAddress(PageClient.Resolve(response.message)?.AbsoluteUri);
                break;
            case "CLOSE_POPUP":
                Self.Destroy();
                break;
            case "MUTE_BGM":
                StageSceneManager.instance.ToggleBGMOnOff(pauseId, false);
                break;
        }
    }

    /// <summary>A request for a page, kept while it waits for the open panel to close.</summary>
    public readonly record struct WebviewData(
        string url,
        SceneObject? parent = null,
        bool isVertical = false,
        Action? onWebViewClosed = null,
        Action<WebViewResponse>? onReceiveMessage = null,
        Action? onWebViewOpened = null,
        bool isFullScreen = false
    );
}
