using Qelvora.Events;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public class CorvaneTrailJourneys : Journey
{
    [Fact]
    public void A_newcomer_walks_the_trail_from_the_travel_quarter_to_velliport_as_the_server_flags_open_it()
    {
        var cy = world.SignIn("cy");
        cy.Sees("Customization/P0");
        cy.Click("General/O2");
        cy.Click("Customization/Save");
        cy.Click("General/O0");
        cy.Arrive("CityScene");
        cy.TravelTo("City_EducationZone");
        cy.TravelTo(CorvaneTrail.Ostrel);
        cy.Arrive(CorvaneTrail.Ostrel, closePages: false);
        // A newcomer is greeted at once, and nothing further is open yet.
        cy.Sees("Corvane/WelcomeInfo");
        cy.Click("Close");
        Assert.True(cy.CanMove);
        Assert.False(cy.Read(() => Active("Yard")));
        Assert.False(cy.Read(() => Active("Portal to " + CorvaneTrail.Drennick)));

        // The watcher's pager leads to the birds. A play lost to the clock stores nothing.
        cy.Use("Birdwatch telescope");
        cy.Sees("Corvane/BirdPage1");
        Assert.False(cy.CanClick("Game/Start"));
        cy.Click("Next");
        cy.Click("Next");
        cy.Click("Game/Start");
        cy.Click("Game/Start");
        cy.Click("Bird 0");
        cy.Sees("Corvane/BirdLost", seconds: 90f);
        Assert.DoesNotContain(cy.Logged, line => line.EndsWith(CorvaneFlags.KeyOf(CorvaneFlags.Bird)));
        Assert.False(cy.Read(() => Active("Yard")));
        cy.Click("Game/Retry");
        cy.Click("Game/Start");
        var hidden = cy.Read(() => SceneObject.FindFirst<FindBirdGameManager>()!.Hunt.Hidden);
        for (var bird = 0; bird < hidden; bird++)
            cy.Click("Bird " + bird);
        cy.Sees("Corvane/BirdWon");
        // The win opens the yard there and then.
        cy.Until("the gallery yard", () => Active("Yard") && Active(Zone("ShootingGallery")));
        cy.Click("General/O2");
        Assert.True(cy.CanMove);
        cy.StepInto(Zone("ShootingGallery"));
        cy.Sees("Corvane/ShootInfo");
        cy.Click("Close");
        Assert.True(cy.CanMove);
        Assert.False(cy.Read(() => Active("Portal to " + CorvaneTrail.Drennick)));

        Clear(cy, CorvaneFlags.Shoot);
        cy.TravelTo("City_EducationZone");
        cy.TravelTo(CorvaneTrail.Ostrel);
        cy.Arrive(CorvaneTrail.Ostrel, closePages: false);
        cy.Until("the gallery done with", () => !Active(Zone("ShootingGallery")) && Active("Yard"));
        cy.TravelTo(CorvaneTrail.Drennick);
        cy.Arrive(CorvaneTrail.Drennick);
        cy.StepInto(Zone("DiceHall"));
        cy.Sees("Corvane/DiceInfo");
        cy.Click("Close");
        Assert.False(cy.Read(() => Active("Portal to " + CorvaneTrail.Casino)));

        Clear(cy, CorvaneFlags.Dice);
        cy.TravelTo(CorvaneTrail.Ostrel);
        cy.TravelTo(CorvaneTrail.Drennick);
        cy.Arrive(CorvaneTrail.Drennick);
        cy.TravelTo(CorvaneTrail.Casino);
        cy.Arrive(CorvaneTrail.Casino);
        cy.Until("the card table open", () => !Active("Rope"));
        // The boat to Tamberlow waits for the cards.
        Assert.False(cy.Read(() => Active(Zone("TamberlowBoat"))));
        cy.StepInto(Zone("CardTable"));
        cy.Sees("Corvane/CardInfo");
        cy.Click("Close");

        Clear(cy, CorvaneFlags.Card);
        cy.TravelTo(CorvaneTrail.Drennick);
        cy.TravelTo(CorvaneTrail.Casino);
        cy.Arrive(CorvaneTrail.Casino);
        cy.StepInto(Zone("TamberlowBoat"));
        cy.Sees("Corvane/PaperInfo");
        cy.Click("Corvane/Go");
        cy.Arrive(CorvaneTrail.Tamberlow);
        Assert.True(cy.Read(() => Active(CorvaneTrail.PortalBlock)));

        // The paper chase: walk into every sheet; the win takes the wall away there and then.
        cy.Use("Paper stand");
        cy.Click("Game/Start");
        var sheets = cy.Read(() => Paper.Hunt.Hidden);
        for (var found = 1; found <= sheets; found++)
        {
            var sheet = cy.Read(() => Paper.bubbleObjList[0].Position);
            var held = found;
            cy.WalkTo(sheet with { Y = 0 }, within: 0.3f, until: () => cy.Read(() => Paper.Hunt.currentCount) >= held);
        }
        cy.Sees("Corvane/PaperDone");
        cy.Until("the paper wall gone", () => !Active(CorvaneTrail.PortalBlock));
        cy.Click("PaperOK");
        cy.StepInto(Zone("FoodShop"));
        cy.Sees("Corvane/FoodInfo");
        cy.Click("Close");
        Assert.False(cy.Read(() => Active("Portal to " + CorvaneTrail.Velliport)));

        Clear(cy, CorvaneFlags.Food);
        cy.TravelTo(CorvaneTrail.Casino);
        // Once the paper is cleared the boat has done its work, and a portal on the pier takes its place.
        cy.Until("the boat gone", () => !Active(Zone("TamberlowBoat")));
        cy.TravelTo(CorvaneTrail.Tamberlow);
        cy.Until("the wall kept away by the flag", () => !Active(CorvaneTrail.PortalBlock));
        cy.TravelTo(CorvaneTrail.Velliport);
        cy.Arrive(CorvaneTrail.Velliport);
        cy.Sees("NPCname/TessraGuide");
    }

    [Fact]
    public void Another_avatar_in_a_zone_opens_nothing_and_a_win_with_the_server_stopped_is_only_logged()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        foreach (var guest in new[] { ann, bo })
        {
            Clear(guest, CorvaneFlags.Bird);
            guest.JumpTo(CorvaneTrail.Ostrel);
            guest.Arrive(CorvaneTrail.Ostrel);
            guest.Until("the gallery yard", () => Active(Zone("ShootingGallery")));
        }
        bo.StepInto(Zone("ShootingGallery"));
        bo.Sees("Corvane/ShootInfo");
        ann.Until("bo in the zone", () => SceneObject.FindAll<Presence.Player>().Count() == 2);
        ann.Wait(1f);
        Assert.False(ann.Shows("Corvane/ShootInfo"));
        Assert.True(ann.CanMove);

        var cy = world.SignIn("cy");
        cy.JumpTo(CorvaneTrail.Ostrel);
        cy.Arrive(CorvaneTrail.Ostrel, closePages: false);
        cy.Sees("Corvane/WelcomeInfo");
        cy.Click("Close");
        cy.Use("Birdwatch telescope");
        cy.Click("Next");
        cy.Click("Next");
        cy.Click("Game/Start");
        cy.Click("Game/Start");
        var hidden = cy.Read(() => SceneObject.FindFirst<FindBirdGameManager>()!.Hunt.Hidden);
        for (var bird = 0; bird < hidden - 1; bird++)
            cy.Click("Bird " + bird);
        world.StopServer();
        // The lost connection's notice covers the screen at once, so the last bird is pressed from within.
        var last = "Bird " + (hidden - 1);
        cy.Do(() => SceneObject.FindByName(last)!.Get<Button>()!.Click());
        cy.Until("the win", () => SceneObject.FindFirst<FindBirdGameManager>()!.Hunt.Won);
        cy.Wait(3f);
        // The failed write is only logged: the yard stays shut.
        Assert.Contains(cy.Logged, line => line.StartsWith("Cannot reach the server"));
        Assert.DoesNotContain(cy.Logged, line => line.EndsWith(CorvaneFlags.KeyOf(CorvaneFlags.Bird)));
        Assert.False(cy.Read(() => Active("Yard")));
        world.StartServer();
    }

    /// <summary>Stores flags as the games do when they are won, and waits for the server to take them.</summary>
    private static void Clear(Guest guest, params string[] games)
    {
        foreach (var game in games)
        {
            guest.Do(() => CorvaneFlags.Write(game));
            guest.Expect(
                $"the flag of {game}",
                () => guest.Logged.Any(line => line.EndsWith(CorvaneFlags.KeyOf(game)))
            );
        }
    }

    private static CVPaperGameManager Paper => SceneObject.FindFirst<CVPaperGameManager>()!;

    private static string Zone(string name) => CorvaneVenue.ZoneName(name);

    private static bool Active(string name) => SceneObject.FindByName(name) is { ActiveInHierarchy: true };
}
