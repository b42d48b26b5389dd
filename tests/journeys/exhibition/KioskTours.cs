/*
 * Walks a guest through the kiosk and takes pictures of its pages and stations. KioskVisit holds
 * the steps the tours share: checking in, choosing a language, opening a station with its card and
 * finding a scene point in the window. KioskTour goes through check-in itself to picture each
 * page, while the station and photo tours enter through KioskVisit.ToMain and start on the main
 * page. Pictures of moving games depend on the waits before them, so a change in a game's timing
 * shifts what they show.
 */
using Qelvora.Exhibition;

namespace Qelvora.Harness;

public static class KioskVisit
{
    /// <summary>From the kiosk's first page to its main page, checked in, in English.</summary>
    public static void ToMain(Guest guest)
    {
        guest.JumpTo("TidborGameScene");
        guest.Click(Language(guest));
        guest.Click("Kiosk/Touch");
        guest.Click("Kiosk/Check_In");
        guest.Click("Entrance card");
        guest.Sees("SCAN_COMPLETE");
        guest.Click("Entrance card");
        guest.Sees("Kiosk/Stations", 8f);
    }

    /// <summary>The kiosk's locale nearest to the device's language: it has no Japanese, and Traditional Chinese reads nearer.</summary>
    public static string Language(Guest guest) =>
        guest.Read(() => Settings.Get("LANGUAGE") ?? "en").StartsWith("en")
            ? "Kiosk/Lang_English"
            : "Kiosk/Lang_Traditional";

    /// <summary>Opens a station from the main page with its start card, up to its hints.</summary>
    public static void Start(Guest guest, string station, string card)
    {
        // The station must be asking for its card before the card is clicked, and the second click
        // waits until the scan is reported. On return the hints are open and Go has not been
        // pressed, so a tour can still picture them.
        guest.Click(station);
        guest.Sees("Kiosk/Scan_Start");
        guest.Click(card);
        guest.Sees("START_COMPLETE");
        guest.Click(card);
        guest.Sees("Kiosk/Go", 8f);
    }

    /// <summary>Where a thing of the scene shows in the window.</summary>
    public static Vector2 OnScreen(Guest guest, Func<Vector3> where) =>
        guest.Read(() =>
        {
            // The projected point also has a depth, which is dropped here. A point behind the
            // camera therefore gives a position too, and the caller must have the thing in view.
            var point = Camera.Main!.WorldToScreen(where());
            return new Vector2(point.X, point.Y);
        });
}

/// <summary>A visitor's first day at the kiosk: the language, the account, a guide, the entrance and the main page.</summary>
[Tour("TidborGameScene")]
public sealed class KioskTour : Tour
{
    protected override void Enter()
    {
        Guest.JumpTo(Scene);
        Guest.Sees("Kiosk/Lang_English");
    }

    protected override void Show()
    {
        // The language page is in English until a language is chosen, which the other languages' pictures wait for.
        var language = KioskVisit.Language(Guest);
        if (language == "Kiosk/Lang_English")
            Shot(settleSeconds: 1.5f);
        Guest.Click(language);
        Guest.Sees("Kiosk/Touch");
        // In any other language this is the tour's first picture, so it goes without a view name.
        // In English the language page has already been taken that way.
        Shot(language == "Kiosk/Lang_English" ? "Touch" : null);
        Guest.Click("Kiosk/Touch");
        Guest.Sees("Kiosk/Check_In");
        Shot("Welcome");
        Guest.Click("Kiosk/Pick_Character");
        Guest.Sees("Kiosk/Continue");
        Guest.Click("Wendrik");
        Shot("Guides");
        Guest.Click("Kiosk/Continue");
        Guest.Sees("Kiosk/Entrance");
        Shot("Entrance", settleSeconds: 1f);
        Guest.Click("Entrance card");
        Guest.Sees("SCAN_COMPLETE");
        Shot("Checked_In", settleSeconds: 0.6f);
        Guest.Sees("Kiosk/Stations");
        Shot("Main", settleSeconds: 1f);
        // Each view is closed again before the next round, because the next button is on the main
        // page underneath.
        foreach (
            var (button, view) in new[]
            {
                ("Kiosk/Status", "Status"),
                ("Kiosk/Gift", "Gift"),
                ("Kiosk/Ranking", "Ranking"),
                ("Kiosk/Map", "Map"),
            }
        )
        {
            Guest.Click(button);
            Shot(view, settleSeconds: 1f);
            Guest.Click("close");
        }
        Guest.Click("Menu");
        Shot("Settings");
    }
}

[Tour("TidborStartScene")]
public sealed class KioskStartTour : Tour
{
    protected override void Show()
    {
        Shot(settleSeconds: 2f);
        Guest.Sees("LOADING_PROGRESS");
        // The loading page passes by itself, so the picture is taken without settling as soon as
        // the progress text shows.
        Shot("Loading", settleSeconds: 0f);
    }
}

[Tour("TidborGameScene")]
public sealed class KioskMirrorTour : PanelTour
{
    protected override void Enter() => KioskVisit.ToMain(Guest);

    protected override void Show()
    {
        KioskVisit.Start(Guest, "Kiosk/Mirror", "Mirror card");
        Shot("Mirror_Hints");
        Guest.Click("Kiosk/Go");
        // The first wait falls within the count-down, and the second brings the tour about 3.8
        // seconds past Go, when taps reach the mirrors.
        Guest.Wait(1.2f);
        Shot("Mirror_Count", 0.1f);
        Guest.Wait(2.5f);
        // The taps alternate, so mirror 0 gets four and mirror 1 gets three. A mirror breaks at
        // its fifth tap, so both are still standing when the picture is taken.
        for (var tap = 0; tap < 7; tap++)
            Guest.ClickAt(KioskVisit.OnScreen(Guest, () => MirrorGameLogic.Instance!.mirrors[tap % 2].model.Position));
        Shot("Mirror_Play", 0.05f);
    }
}

[Tour("TidborGameScene")]
public sealed class KioskFishTour : PanelTour
{
    protected override void Enter() => KioskVisit.ToMain(Guest);

    protected override void Show()
    {
        KioskVisit.Start(Guest, "Kiosk/Fish", "Fish left card");
        Shot("Fish_Hints");
        Guest.Click("Kiosk/Go");
        // The first picture falls about 6.4 seconds after Go and the second about 17 seconds
        // later, when the kings are due.
        Guest.Wait(3.2f + 3.2f);
        Shot("Fish_Wave", 0.05f);
        Guest.Wait(17f);
        Shot("Fish_Kings", 0.05f);
    }
}

[Tour("TidborGameScene")]
public sealed class KioskOssamarTour : PanelTour
{
    protected override void Enter() => KioskVisit.ToMain(Guest);

    protected override void Show()
    {
        KioskVisit.Start(Guest, "Kiosk/Ossamar", "Ossamar card");
        Guest.Click("Kiosk/Go");
        Guest.Wait(3.5f);
        Shot("Ossamar_Lookup", 0.05f);
        // The hint to look for the ship stays until the visitor faces it, so it is pictured before
        // the view turns. At 0.004 radians a unit, this drag turns about 9 degrees sideways and 32
        // degrees up.
        Guest.Send(new(InputKind.RightDrag, new(40f, -140f)));
        Guest.Wait(6f);
        Shot("Ossamar_Play", 0.05f);
    }
}

[Tour("TidborGameScene")]
public sealed class KioskPhotoTour : PanelTour
{
    protected override void Enter() => KioskVisit.ToMain(Guest);

    protected override void Show()
    {
        foreach (
            var (card, view) in new[] { ("Kiosk/Island", "Island"), ("Kiosk/Ship", "Ship"), ("Kiosk/Wanted", "Wanted") }
        )
        {
            Guest.Click(card);
            Guest.Sees("Kiosk/Capture");
            Shot(view, 1f);
            Guest.Click("Kiosk/Capture");
            Guest.Sees("Kiosk/Share");
            Shot(view + "_Taken", 0.3f);
            // Home leads back to the main page, where the next frame's card is clicked.
            Guest.Click("Home");
        }
    }
}

[Tour("TidborGameScene")]
public sealed class KioskFishPathTour : PanelTour
{
    protected override void Enter() => KioskVisit.ToMain(Guest);

    protected override void Show()
    {
        KioskVisit.Start(Guest, "Kiosk/FishPath", "Fish right card");
        Guest.Click("Kiosk/Go");
        // The opening plays before the run, so this early picture shows the opening and the one
        // five seconds later shows the path.
        Shot("FishPath_Intro", 0.6f);
        Guest.Wait(5f);
        Shot("FishPath_Play", 0.05f);
    }
}
