/*
 * Tests the car show's kiosk in the media zone, where a guest opens a scanner and holds tickets up
 * to it. Whether the scanner is open is judged by its object being in the scene, and the outcome
 * by what the kiosk's page shows.
 */
using Qelvora.Events;

namespace Qelvora.Journeys;

public class CarShowJourneys : Journey
{
    [Fact]
    public void The_show_s_ticket_registers_once_for_good_and_another_card_does_nothing()
    {
        var cy = world.SignIn("cy");
        cy.SavesTheFirstAvatar();
        cy.TravelTo("City_MediaZone");

        cy.Use(CarShowDesk.KioskName);
        cy.Click("Scan ticket");
        cy.Click("Parking ticket");
        // Nothing signals a card that is ignored, so the reader gets time to react before its
        // silence is checked.
        cy.Wait(2.5f);
        Assert.True(ScanOpen(cy));
        Assert.False(cy.Shows("Menu/QR_registered"));
        cy.Click("Parking ticket");
        cy.Click("Car show ticket");
        cy.Sees("Menu/QR_registered");
        Assert.False(ScanOpen(cy));
        cy.Click("General/O2");
        Assert.False(cy.CanClick("Scan ticket"));
        cy.Click("close");

        // Leaving and returning shows that the registration outlasts the visit to the scene.
        cy.TravelTo("CityScene");
        cy.TravelTo("City_MediaZone");
        cy.Use(CarShowDesk.KioskName);
        cy.Sees("Menu/QR_registered");
        Assert.False(cy.CanClick("Scan ticket"));
    }

    [Fact]
    public void Without_a_camera_the_reader_reads_nothing_and_closes()
    {
        var ann = world.SignIn("ann", settings: new Dictionary<string, string> { ["CAMERA"] = "none" });
        ann.JumpTo("City_MediaZone");
        ann.Use(CarShowDesk.KioskName);
        ann.Click("Scan ticket");
        Assert.True(ScanOpen(ann));
        ann.Wait(2f);
        ann.Click("close");
        Assert.False(ScanOpen(ann));
        // With nothing read, the kiosk must still offer the scan, unlike after a registration.
        Assert.True(ann.CanClick("Scan ticket"));
    }

    private static bool ScanOpen(Guest guest) => guest.Read(() => SceneObject.FindFirst<CarShowScanner>() != null);
}
