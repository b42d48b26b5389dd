/*
 * Loads a page and shows it one sheet at a time, clearing and rebuilding its children whenever
 * something else is shown. LoadUrl resets the state, shows a wait and fetches in the background;
 * Show or ShowFailure then takes over on the main thread. Show splits the body into sheets,
 * PageLayout draws the current one, and its buttons call Activate, which posts a message or
 * follows a link. PostMessage carries messages the other way, to change the sheet or the volume.
 */
using System.Text.Json;
using AngleSharp.Dom;
using Qelvora.Art;
using Qelvora.Services;

namespace Qelvora.Shell;

/// <summary>
/// Shows a plain HTML page in its rectangle, on a screen or a world canvas. Each section of the body is a sheet.
/// A page runs no scripts: it declares the messages that it posts, and the view answers those sent to it.
/// </summary>
public sealed class PageView : Component
{
    private const float NarrowBelow = 1100f;
    private const float DotsHeight = 32f;
    private const float WordsWidth = 600f;

    // The guide's pictures are drawn at this shape.
    private const float PictureAspect = 320f / 330f;

    /// <summary>
    /// The top entry is the address now shown or loading, so going back needs at least two.
    /// </summary>
    private readonly Stack<string> history = [];
    private Page? page;
    private IElement[] sheets = [];
    private AudioSource? music;
    private float volume = 1f;
    /// <summary>
    /// Numbers the loads, so that a late answer to an earlier one can be recognised.
    /// </summary>
    private int request;
    private bool failed;

    /// <summary>Raised with each text that the page posts.</summary>
    public event Action<string>? MessageEmitted;

    /// <summary>Raised when a page has arrived, before it posts anything.</summary>
    public event Action? Loaded;

    /// <summary>Raised whenever something else is shown: a sheet, the wait or the failure.</summary>
    public event Action? Changed;

    public bool IsLoaded => page != null;

    /// <summary>The header's title: the page's own, or else its address's host, and a word of its own for the wait and the failure.</summary>
    public string Title =>
        failed ? Localization.Get("Page/UnreachableTitle")
        : page == null ? Localization.Get("Page/LoadingTitle")
        : string.IsNullOrWhiteSpace(page.Document.Title) ? page.Address.Host
        : page.Document.Title;
    public Color Accent { get; private set; } = Theme.Violet;
    public int Sheet { get; private set; }
    public int SheetCount => sheets.Length;
    public bool CanGoBack => history.Count > 1;

    public void LoadUrl(string url)
    {
        // Pushed before the address is checked, so that a bad one is on the stack too and the
        // retry button can pop it.
        history.Push(url);
        var mine = ++request;
        (page, sheets, Sheet, failed) = (null, [], 0, false);
        music?.Stop();
        if (PageClient.Resolve(url) is not { } address)
        {
            ShowFailure("It is not an http or https address.");
            return;
        }
        ShowStatus("globe", "Page/Loading");
        MainThread.Await(
            Task.Run(() => PageClient.Load(address)),
            load =>
            {
                // Drops the answer if the view has gone or another load has begun: when loads 1
                // and 2 start in turn, the answer to 1 finds request at 2.
                if (this == null || mine != request)
                    return;
                // Result is read only after success, since it would throw otherwise. A cancelled
                // task has no exception, so it ends with the fallback words.
                if (load.IsCompletedSuccessfully)
                    Show(load.Result);
                else
                    ShowFailure(load.Exception?.InnerException?.Message ?? "It took too long.");
            }
        );
    }

    public void GoBack()
    {
        if (!CanGoBack)
            return;
        // The first pop drops the current address and the second takes the one before it, which
        // LoadUrl pushes again: A, B becomes A.
        history.Pop();
        LoadUrl(history.Pop());
    }

    public void PostMessage(string text)
    {
        // The guards keep Sheet within range. With three sheets, GO_NEXT at index 2 matches no
        // case and is ignored, as is an unknown type.
        switch (WebViewResponse.Parse(text))
        {
            case { type: "GO_PREVIOUS" } when Sheet > 0:
                ShowSheet(Sheet - 1);
                break;
            case { type: "GO_NEXT" } when Sheet < SheetCount - 1:
                ShowSheet(Sheet + 1);
                break;
            case { type: "GAME_VOLUME" } message when float.TryParse(message.message, out var value):
                // Kept in the field as well, because the message may come before PlayMusic has
                // made the source.
                volume = Math.Clamp(value, 0f, 1f);
                music?.Volume = volume;
                break;
        }
    }

    /// <summary>Posts the message that an element declares, and follows its link.</summary>
    public void Activate(IElement element)
    {
        var target =
            element.GetAttribute("href") is { } href && Uri.TryCreate(page?.Address, href, out var uri)
                ? uri.AbsoluteUri
                : null;
        // The first match wins: an element with data-post only posts, a _blank link is handed to
        // the listeners as a message, and any other link loads in this view.
        if (element.GetAttribute("data-post") is { } message)
            MessageEmitted?.Invoke(message);
        else if (target != null && element.GetAttribute("target") == "_blank")
            MessageEmitted?.Invoke(JsonSerializer.Serialize(new WebViewResponse("OPEN_EXTERNAL_BROWSER", target)));
        else if (target != null)
            LoadUrl(target);
    }

    private void Show(Page arrived)
    {
        page = arrived;
        // Only a # with six hex digits is accepted, so "#3366CC" works while "#36C" or a colour's
        // name gives Theme.Violet. It is set before ShowSheet, because the layout reads it.
        Accent =
            page.Meta("theme-color").FirstOrDefault() is ['#', .. var hex]
            && hex.Length == 6
            && int.TryParse(hex, System.Globalization.NumberStyles.HexNumber, null, out var rgb)
                ? (Color)rgb
                : Theme.Violet;
        var body = page.Document.Body ?? page.Document.DocumentElement;
        // Only sections directly under the body count. Without one the whole body is the single
        // sheet, so sheets is not empty and index 0 is valid.
        sheets = body.Children.Any(IsSheet) ? [.. body.Children.Where(IsSheet)] : [body];
        ShowSheet(0);
        Loaded?.Invoke();
        // From here on arrived is used and not the field, because a Loaded handler may call
        // LoadUrl, which sets page to null.
        PlayMusic(arrived);
        foreach (var message in arrived.Meta("post"))
            MessageEmitted?.Invoke(message);

        static bool IsSheet(IElement element) => element.LocalName == "section";
    }

    private void PlayMusic(Page shown)
    {
        // The page's volume arrives by message; only the switch for all music applies on top of it.
        if (shown.MediaOf(shown.Document.QuerySelector("audio")) is not AudioClip clip)
            return;
        // Made once and reused by later pages. LoadUrl has already stopped it, so a page without a
        // clip stays silent.
        music ??= Self.Add(new AudioSource { Loop = true, Group = new() });
        (music.Clip, music.Volume) = (clip, volume);
        music.Mute = SoundManager.instance != null && !SoundManager.instance.GetBGMEnabled();
        music.Play();
    }

    private void ShowSheet(int index)
    {
        Sheet = index;
        Self.Clear();
        var list = Self.List(null, 24).Fill(0, 0, 0, SheetCount > 1 ? DotsHeight : 0).Named("Sheet");
        // The width is measured at each drawing, so a resize changes the layout only when a sheet
        // is next shown.
        new PageLayout(page!, this, Self.Rect.Width < NarrowBelow).Fill(list.Content, sheets[index]);
        if (SheetCount > 1)
        {
            var dots = Self.Row(12).AlongBottom(16).Named("Dots");
            for (var i = 0; i < SheetCount; i++)
                dots.Box(i == index ? Accent : Theme.Muted.WithAlpha(0.3f), Theme.Round)
                    .Sized(i == index ? 48 : 16, 16);
        }
        Changed?.Invoke();
    }

    private void ShowFailure(string reason)
    {
        Log.Warning($"A page could not be loaded: {reason}");
        failed = true;
        Self.Clear();
        var narrow = Self.Rect.Width < NarrowBelow;
        var room = Self.Rect.Size - new Vector2(48);
        var status = (narrow ? Self.Column(32, Anchor.Center, stretch: false) : Self.Row(64, Anchor.Center))
            .Fill()
            .Named("Status");
        // A narrow view limits the picture to half the room's height and 70% of its width: a room
        // of 600 by 1000 gives the lesser of 500 and 433, so about 433 tall and 420 wide.
        var height = narrow ? Math.Min(room.Y * 0.5f, room.X * 0.7f / PictureAspect) : Math.Min(room.Y, 640f);
        status.Image(Pictures.Get("pages/unreachable"), radius: Theme.CardRadius).Sized(height * PictureAspect, height);
        var align = narrow ? Anchor.Center : Anchor.Left;
        var width = Math.Min(WordsWidth, room.X);
        var words = status.Column(24, align, stretch: false).Wide(width).Snug();
        words.Label("Page/UnreachableHeading", Theme.Title, Theme.Ink, align).Strong().Wide(width);
        words.Label("Page/Unreachable", Theme.Body, Theme.Muted, align).Wide(width);
        // LoadUrl pushes the address again, so it is popped here and a retry leaves the history at
        // the same length.
        words.Button("Page/Retry", () => LoadUrl(history.Pop()), icon: "retry");
        Changed?.Invoke();
    }

    private SceneObject ShowStatus(string icon, string term)
    {
        Self.Clear();
        var status = Self.Column(24, Anchor.Center, stretch: false).Fill().Named("Status");
        status.Icon(icon, 112, Theme.Muted.WithAlpha(0.6f));
        status.Label(term, color: Theme.Muted).Wide(720);
        Changed?.Invoke();
        return status;
    }
}
