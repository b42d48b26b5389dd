/*
 * Walks the two kiosk scenes. KioskTour is one path through check-in, where a click leads to the
 * next page and Sees checks for a control there before the picture. KioskStartTour clicks nothing
 * and pictures the start scene, then its loading progress.
 */
namespace Qelvora.Harness;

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
        Shot(settleSeconds: 1.5f);
        Guest.Click("Kiosk/Lang_English");
        Guest.Sees("Kiosk/Touch");
        Shot("Touch");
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
        // Two views follow the one click on the card: the finished scan, then the main page once
        // its stations are seen.
        Guest.Sees("SCAN_COMPLETE");
        Shot("Checked_In", settleSeconds: 0.6f);
        Guest.Sees("Kiosk/Stations");
        Shot("Main", settleSeconds: 1f);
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
            // Each page is closed again because the next button is on the main page.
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
        // The short settling time keeps the picture close to the moment the progress was seen.
        Shot("Loading", settleSeconds: 0.2f);
    }
}
