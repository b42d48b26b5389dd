/*
 * Leads the web view through a list of site paths from the login scene, with no account, and
 * pictures each page. Every call to Picture closes the page before it, opens its own and waits for
 * the loading sign to go, so the guide's further sheets must be shot before the next call.
 */
using Qelvora.Shell;

namespace Qelvora.Harness;

[Tour("LoginScene")]
public sealed class PageTour : PanelTour
{
    public override string? Account => null;

    protected override void Enter() => Guest.Sees("Login/Start");

    protected override void Show()
    {
        Picture("News", "app/news/");
        Picture("Guide", "app/guide/CityScene");
        // The first sheet is already shot as PageGuide, so the count runs from PageGuide2 to
        // PageGuide4.
        for (var sheet = 2; sheet <= 4; sheet++)
        {
            Guest.Click("RBtn");
            Shot($"PageGuide{sheet}");
        }
        Picture("Tutorial", "app/tutorial/game/Brick");
        Picture("Portrait", "app/tutorial/game/Skarrow", vertical: true);
        Picture("Collection", "mystery-box/details/wrenlow_001/");
        Picture("Redeem", "redeem/marzipo/");
        Picture("Register", "register");
        Picture("Live", "live/");
        Picture("Full", "privacy", full: true);
        Picture("Unreachable", "nowhere");
    }

    private void Picture(string name, string path, bool vertical = false, bool full = false)
    {
        Guest.Do(() => PopupManager.instance.CloseWebViewUI());
        Guest.Wait(0.1f);
        Guest.Do(() =>
            PopupManager.instance.CreateWebviewUI(
                Helper.URLFormatter(Site.Page(path)),
                isVertical: vertical,
                isFullScreen: full
            )
        );
        Guest.StopsSeeing("Page/Loading");
        Shot("Page" + name, settleSeconds: 0.6f);
    }
}
