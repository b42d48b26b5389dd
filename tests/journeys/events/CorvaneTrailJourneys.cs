/*
 * Plays the trail as signed-in guests and checks that each stored flag opens the next stretch of
 * road and that a lost game stores nothing. The journeys act through Guest and judge by two
 * sources: the scene's objects, found by name, and the guest's log, where a stored flag leaves a
 * line ending with its key. Conditions given to Until look at the scene directly, while those
 * given to Expect go through the guest, as does a scene lookup wrapped in Read. The small members
 * at the end hold these lookups for the journeys.
 */
using Qelvora.Events;
using Qelvora.Shell;
using TessraGames.CardFishing;

namespace Qelvora.Journeys;

public class CorvaneTrailJourneys : Journey
{
    /// <summary>
    /// One long play in which each stage depends on the flag stored by the stage before, so the
    /// steps cannot be reordered. Before most wins it checks that the next way is still shut, which
    /// proves that the win, and not the arrival, opened it.
    /// </summary>
    [Fact]
    public void A_newcomer_walks_the_trail_from_the_travel_quarter_to_velliport_as_the_server_flags_open_it()
    {
        var cy = world.SignIn("cy");
        cy.SavesTheFirstAvatar();
        cy.TravelTo("City_EducationZone");
        cy.TravelTo(CorvaneTrail.Ostrel);
        // Pages must stay open on this arrival, or the greeting would be gone before it could be
        // checked.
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
        // The start button cannot be pressed on the first page; it takes two presses of Next to
        // reach the page that offers it.
        Assert.False(cy.CanClick("Game/Start"));
        cy.Click("Next");
        cy.Click("Next");
        cy.Click("Game/Start");
        // The first press leaves the pager for the game's own start page, and this second one
        // begins the play.
        cy.Click("Game/Start");
        cy.Click("Bird 0");
        // With one bird found and the others left alone, the play runs down its full clock, hence
        // the long limit.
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
        // The yard is already open at this point, so closing the won page has no part in opening
        // it.
        cy.Click("General/O2");
        Assert.True(cy.CanMove);
        cy.StepInto(Zone("ShootingGallery"));
        cy.Sees("Corvane/ShootInfo");
        // The bird flag opens the yard but not the road onward, which waits for the shooting flag.
        Assert.False(cy.Read(() => Active("Portal to " + CorvaneTrail.Drennick)));

        // The gallery: a round cleared by shooting, then the clock runs out; the result stores the flag.
        cy.Click("Corvane/Go");
        cy.Arrive(CorvaneTrail.PropsShooting, closePages: false);
        cy.Click("Game/Start");
        cy.StartShooting();
        cy.ShootUntilCleared();
        // Clearing a round does not end the play, so shooting is started again and the clock is
        // left to bring the result.
        cy.StartShooting();
        cy.Until("the gallery's result", () => Gallery.state == TessraGames.PropsShooting.GameState.Result, 150f);
        cy.Expect("the shooting flag", () => Stored(cy, CorvaneFlags.Shoot));
        cy.LeaveGame(CorvaneTrail.Ostrel);
        // Once the shooting is stored its zone goes away while the yard around it stays.
        cy.Until("the gallery done with", () => !Active(Zone("ShootingGallery")) && Active("Yard"));
        cy.Until("the road to Drennick", () => Active("Portal to " + CorvaneTrail.Drennick));

        // The dice hall: every die cracked before the minute is up.
        cy.TravelTo(CorvaneTrail.Drennick);
        cy.Arrive(CorvaneTrail.Drennick);
        Assert.False(cy.Read(() => Active("Portal to " + CorvaneTrail.Casino)));
        cy.StepInto(Zone("DiceHall"));
        cy.Sees("Corvane/DiceInfo");
        cy.Click("Corvane/Go");
        cy.Arrive(CorvaneTrail.DiceShaking, closePages: false);
        cy.Click("Game/Start");
        // The play does not have to be running the moment the button is pressed, and shaking
        // before that would not count towards this check.
        cy.Until("the shaking", () => Dice.state == TessraGames.DiceShaking.GameState.InGame, 5f);
        // The loop ends as soon as the state leaves InGame, whether won or lost; the page checked
        // next tells which it was.
        while (cy.Read(() => Dice.state == TessraGames.DiceShaking.GameState.InGame))
            cy.ShakeDice(40);
        cy.Sees("Corvane/DiceWon");
        Assert.Equal(6, cy.Read(() => Dice.rules.diceCracked));
        cy.Expect("the dice flag", () => Stored(cy, CorvaneFlags.Dice));
        cy.LeaveGame(CorvaneTrail.Drennick);
        cy.Until("the road to the Casino", () => Active("Portal to " + CorvaneTrail.Casino));

        cy.TravelTo(CorvaneTrail.Casino);
        cy.Arrive(CorvaneTrail.Casino);
        cy.Until("the card table open", () => !Active("Rope"));
        // The boat to Tamberlow waits for the cards.
        Assert.False(cy.Read(() => Active(Zone("TamberlowBoat"))));
        cy.StepInto(Zone("CardTable"));
        cy.Sees("Corvane/CardInfo");
        cy.Click("Corvane/Go");
        cy.Arrive(CorvaneTrail.CardFishing);
        cy.Click("Corvane/CardEasy");
        cy.Click("Game/Start");

        // Card fishing, played out by hand until the table is won; a lost game stores nothing.
        for (var game = 1; ; game++)
        {
            cy.PlayOut();
            // Equal scores leave the loop too, and the flag is expected right after, so a draw
            // counts as a win.
            if (cy.Read(() => Cards.player.score >= Cards.opponent.score))
                break;
            Assert.True(game < 6, "Five games lost to the kind house");
            Assert.False(Stored(cy, CorvaneFlags.Card));
            cy.Click("Game/Retry");
        }
        cy.Expect("the card flag", () => Stored(cy, CorvaneFlags.Card));
        cy.Click("Corvane/BackToCasino");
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
            // The position is read afresh each round from the head of the list, so the walk heads
            // for whichever sheet is there now.
            var sheet = cy.Read(() => Paper.bubbleObjList[0].Position);
            // Lambdas that capture a for variable share it, so the copy gives this walk's
            // condition its own number: the third walk stops once the count is 3 or more.
            var held = found;
            cy.WalkTo(sheet with { Y = 0 }, within: 0.3f, until: () => cy.Read(() => Paper.Hunt.currentCount) >= held);
        }
        cy.Sees("Corvane/PaperDone");
        cy.Until("the paper wall gone", () => !Active(CorvaneTrail.PortalBlock));
        cy.Click("PaperOK");
        // The paper win removes the wall, but the portal behind it still waits for the food flag.
        Assert.False(cy.Read(() => Active("Portal to " + CorvaneTrail.Velliport)));
        cy.StepInto(Zone("FoodShop"));
        cy.Sees("Corvane/FoodInfo");
        cy.Click("Corvane/Go");
        cy.Arrive(CorvaneTrail.FoodShop);

        // The kitchen: a day at the counter, left to its customers until it closes, clears whatever it took.
        cy.Click("Game/Start");
        cy.Sees("Corvane/FoodResult", seconds: 120f);
        cy.Expect("the food flag", () => Stored(cy, CorvaneFlags.Food));
        cy.Click("Corvane/BackToTown");
        cy.Arrive(CorvaneTrail.Tamberlow);
        cy.Until("the way to Velliport", () => Active("Portal to " + CorvaneTrail.Velliport));
        cy.TravelTo(CorvaneTrail.Casino);
        // Once the paper is cleared the boat has done its work, and a portal on the pier takes its place.
        cy.Until("the boat gone", () => !Active(Zone("TamberlowBoat")));
        cy.TravelTo(CorvaneTrail.Tamberlow);
        // Earlier the win itself took the wall away; on this fresh visit only the stored flag can
        // keep it away.
        cy.Until("the wall kept away by the flag", () => !Active(CorvaneTrail.PortalBlock));
        cy.TravelTo(CorvaneTrail.Velliport);
        cy.Arrive(CorvaneTrail.Velliport);
        cy.Sees("NPCname/TessraGuide");

        // At the end Tessra offers the trail again: every flag goes back, and Ostrel greets a newcomer once more.
        cy.StepInto(Zone("TrailAgain"));
        cy.Sees("Corvane/AgainInfo");
        cy.Click("Corvane/Go");
        Assert.True(cy.CanMove);
        // Contains compares whole lines, so each game needs a line that is exactly its key
        // followed by the suffix, spelled as the log spells it.
        cy.Expect(
            "the six flags reset",
            () => CorvaneFlags.Games.All(game => cy.Logged.Contains(CorvaneFlags.KeyOf(game) + " Reseted"))
        );
        cy.JumpTo(CorvaneTrail.Ostrel);
        cy.Sees("Corvane/WelcomeInfo");
    }

    /// <summary>
    /// Compares Tessra's level facing with the level direction to the guest. A dot product of 0.8
    /// between unit vectors is an angle of about 37 degrees, so she may be off by up to that much.
    /// </summary>
    [Fact]
    public void Tessra_turns_to_whoever_comes_up_the_pier_into_velliport()
    {
        var cy = world.SignIn("cy");
        cy.JumpTo(CorvaneTrail.Velliport);
        cy.Arrive(CorvaneTrail.Velliport);
        var (at, facing) = cy.Read(() =>
        {
            var tessra = SceneObject.FindByName("TessraGuide")!;
            return (tessra.Position, tessra.Forward);
        });
        var toNewcomer = Vector3.Normalize((cy.Position - at) with { Y = 0 });
        Assert.True(Vector3.Dot(facing with { Y = 0 }, toNewcomer) > 0.8f, $"Tessra faces {facing}");
    }

    /// <summary>
    /// The first half puts two guests in one scene and lets one of them enter a zone; the second
    /// stops the server just before a win. The flag is then never stored, and the yard must stay
    /// shut although the hunt itself counts as won.
    /// </summary>
    [Fact]
    public void Another_avatar_in_a_zone_opens_nothing_and_a_win_with_the_server_stopped_is_only_logged()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        foreach (var guest in new[] { ann, bo })
        {
            // Storing the bird flag directly opens the gallery's zone without playing the hunt,
            // and the loop waits for it on both clients.
            Clear(guest, CorvaneFlags.Bird);
            guest.JumpTo(CorvaneTrail.Ostrel);
            guest.Arrive(CorvaneTrail.Ostrel);
            guest.Until("the gallery yard", () => Active(Zone("ShootingGallery")));
        }
        bo.StepInto(Zone("ShootingGallery"));
        bo.Sees("Corvane/ShootInfo");
        // The count of two is ann's own player and bo's. Without this wait the check below could
        // pass merely because bo had not reached her client yet.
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
        // One bird fewer than hidden is clicked: with five hidden, this takes Bird 0 to Bird 3 and
        // leaves Bird 4 for after the server has stopped.
        for (var bird = 0; bird < hidden - 1; bird++)
            cy.Click("Bird " + bird);
        world.StopServer();
        // The lost connection's notice covers the screen at once, so the last bird is pressed from within.
        var last = "Bird " + (hidden - 1);
        cy.Do(() => SceneObject.FindByName(last)!.Get<Button>()!.Click());
        cy.Until("the win", () => SceneObject.FindFirst<FindBirdGameManager>()!.Hunt.Won);
        // The checks below partly prove that something did not happen, so the write first gets
        // time to fail.
        cy.Wait(3f);
        // The failed write is only logged: the yard stays shut.
        Assert.Contains(cy.Logged, line => line.StartsWith("Cannot reach the server"));
        Assert.DoesNotContain(cy.Logged, line => line.EndsWith(CorvaneFlags.KeyOf(CorvaneFlags.Bird)));
        Assert.False(cy.Read(() => Active("Yard")));
        world.StartServer();
    }

    /// <summary>
    /// Loses the dice on purpose, then restarts both sides. What ann finds afterwards must come
    /// from stored flags, since neither process has kept its memory.
    /// </summary>
    [Fact]
    public void A_lost_dice_play_stores_nothing_and_the_progress_holds_over_a_restart_of_client_and_server()
    {
        var ann = world.SignIn("ann");
        // These two flags open the way to Drennick and its hall without the birds and the gallery
        // being played.
        Clear(ann, CorvaneFlags.Bird, CorvaneFlags.Shoot);
        ann.JumpTo(CorvaneTrail.Drennick);
        ann.StepInto(Zone("DiceHall"));
        ann.Click("Corvane/Go");
        ann.Arrive(CorvaneTrail.DiceShaking, closePages: false);
        ann.Click("Game/Start");
        ann.Until("the shaking", () => Dice.state == TessraGames.DiceShaking.GameState.InGame, 5f);
        // Pressing one side only rocks the cup once, so no die cracks before the time is up.
        for (var press = 0; press < 60; press++)
            ann.Press(Key.Right);
        Assert.Equal(1, ann.Read(() => Dice.rules.shakeCount));
        // The limit is longer than the minute that a play lasts.
        ann.Sees("Corvane/DiceLost", seconds: 70f);
        // Leaves time for a wrongly sent flag to show up in the log before its absence is checked.
        ann.Wait(2f);
        Assert.False(Stored(ann, CorvaneFlags.Dice));
        ann.LeaveGame(CorvaneTrail.Drennick);
        ann.Wait(2f);
        Assert.False(ann.Read(() => Active("Portal to " + CorvaneTrail.Casino)));

        world.StopServer();
        world.StartServer();
        // Restart returns the guest of the new client, so the variable has to be replaced; the old
        // one belongs to the client that was closed.
        ann = ann.Restart();
        ann.Click("Start");
        ann.Arrive("CityScene");
        ann.JumpTo(CorvaneTrail.Ostrel);
        // The greeting is for newcomers: the birds and the gallery are still cleared.
        ann.Until(
            "the cleared gallery and the road to Drennick",
            () => Active("Yard") && !Active(Zone("ShootingGallery")) && Active("Portal to " + CorvaneTrail.Drennick)
        );
        Assert.False(ann.Shows("Corvane/WelcomeInfo"));
        ann.JumpTo(CorvaneTrail.Drennick);
        ann.Until("the dice hall open", () => Active(Zone("DiceHall")));
        Assert.False(ann.Read(() => Active("Portal to " + CorvaneTrail.Casino)));
    }

    /// <summary>
    /// True once the log holds a line that ends with the game's key and has no equals sign: a line
    /// ending in the bare key counts, one with the key after an equals sign does not. It reads the
    /// client's log and not the server.
    /// </summary>
    private static bool Stored(Guest guest, string game) =>
        guest.Logged.Any(line => line.EndsWith(CorvaneFlags.KeyOf(game)) && !line.Contains('='));

    /// <summary>Stores flags as the games do when they are won, and waits for the server to take them.</summary>
    private static GameController Cards => SceneObject.FindFirst<GameController>()!;

    /// <summary>
    /// Writes the flags in the order given and waits for a log line ending with each key before
    /// writing the next. The wait asks less than Stored does, since a line with an equals sign
    /// satisfies it too.
    /// </summary>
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

    /// <summary>
    /// Looked up anew at each use, so it follows scene changes. It holds only while the chase's
    /// scene is loaded: elsewhere the lookup finds nothing and the first member read fails.
    /// </summary>
    private static CVPaperGameManager Paper => SceneObject.FindFirst<CVPaperGameManager>()!;

    private static TessraGames.PropsShooting.GameController Gallery =>
        SceneObject.FindFirst<TessraGames.PropsShooting.GameController>()!;

    private static TessraGames.DiceShaking.GameController Dice =>
        SceneObject.FindFirst<TessraGames.DiceShaking.GameController>()!;

    private static string Zone(string name) => CorvaneVenue.ZoneName(name);

    /// <summary>
    /// False covers two cases, an object that is not found and one that is found but inactive, so a
    /// misspelt name passes a check that something is shut.
    /// </summary>
    private static bool Active(string name) => SceneObject.FindByName(name) is { ActiveInHierarchy: true };
}
