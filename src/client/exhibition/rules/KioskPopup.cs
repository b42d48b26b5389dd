namespace Qelvora.Exhibition;

/// <summary>
/// The kiosk's one notice. Every message closes itself after a count-down on the game clock; a message with a page changes
/// to that page when it closes. While one shows, a second message with a page is turned away.
/// </summary>
public sealed class KioskPopup
{
    public const float WaitSeconds = 5f;

    private float closeLeft;
    private float pageLeft = -1f;
    private Page nextPage;

    /// <summary>The term shown, or none while the popup is hidden.</summary>
    public string? Term { get; private set; }

    public bool IsShown => Term != null;

    public event Action? Changed;

    public void ShowMessage(string term)
    {
        Log.Info($"Start Count[{WaitSeconds}]");
        (Term, closeLeft) = (term, WaitSeconds);
        Changed?.Invoke();
    }

    /// <summary>Shows the message and, when it closes, goes to the page; does nothing while a message shows.</summary>
    public bool ChangePageAfterMessage(string term, Page next)
    {
        if (IsShown)
            return false;
        ShowMessage(term);
        (pageLeft, nextPage) = (WaitSeconds, next);
        return true;
    }

    public void Close()
    {
        if (Term == null)
            return;
        Term = null;
        Changed?.Invoke();
    }

    /// <summary>Runs the count-downs by a frame of game time; gives the page to go to when a page count-down ends.</summary>
    public Page? Update(float seconds)
    {
        if (seconds <= 0f)
            return null;
        if (IsShown && (closeLeft -= seconds) <= 0f && pageLeft < 0f)
            Close();
        if (pageLeft < 0f || (pageLeft -= seconds) > 0f)
            return null;
        pageLeft = -1f;
        Close();
        return nextPage;
    }

    /// <summary>Forgets the message and its page, as a new scene does.</summary>
    public void Clear()
    {
        pageLeft = -1f;
        Close();
    }
}
