/*
 * Drives a guest through two stops of the trail and takes pictures along the way. Each Show is one
 * straight script: a step on Guest brings up a page or moves the avatar, and the Shot that follows
 * pictures the result, so the order of calls is the order of the screens. The games' managers are
 * looked up in the running scene to shorten a clock or to learn how many targets there are and
 * where they lie.
 */
using Qelvora.Events;

namespace Qelvora.Harness;

/// <summary>Ostrel's greeting, the watcher's pager and the hunt for the birds, won and lost.</summary>
[Tour("Ostrel")]
public sealed class OstrelTour : Tour
{
    protected override void Show()
    {
        Guest.Sees("Corvane/WelcomeInfo");
        Shot("Welcome");
        Guest.Click("Close");
        Shot();
        Guest.Use("Birdwatch telescope");
        Shot("Pager");
        Guest.Click("Next");
        Guest.Click("Next");
        Guest.Click("Game/Start");
        Shot("BirdStart");
        Guest.Click("Game/Start");
        Shot("Birds");
        Guest.Click("Bird 0");
        Guest.Click("Pause");
        Shot("BirdPaused");
        Guest.Click("Game/Resume");
        // Cutting the clock to a tenth of a second brings the lost page up without waiting out a
        // whole play.
        Guest.Do(() => SceneObject.FindFirst<FindBirdGameManager>()!.Hunt.timeLeft = 0.1f);
        Guest.Sees("Corvane/BirdLost");
        Shot("BirdLost");
        Guest.Click("Game/Retry");
        Guest.Click("Game/Start");
        // The number of birds comes from the hunt itself, so the loop still finds them all if that
        // number changes.
        var hidden = Guest.Read(() => SceneObject.FindFirst<FindBirdGameManager>()!.Hunt.Hidden);
        for (var bird = 0; bird < hidden; bird++)
            Guest.Click("Bird " + bird);
        Guest.Sees("Corvane/BirdWon");
        Shot("BirdWon");
        Guest.Click("General/O2");
        Guest.WalkTo(OstrelScene.Gallery + new Vector3(-7, 0, -3), within: 1.5f);
        Guest.Face(OstrelScene.Gallery);
        Shot("Yard");
    }
}

/// <summary>Tamberlow's street, the stationer's paper chase under way, and the wall of paper before the food shop.</summary>
[Tour("Tamberlow")]
public sealed class TamberlowTour : Tour
{
    protected override void Show()
    {
        Shot();
        Guest.Use("Paper stand");
        Shot("PaperStart");
        Guest.Click("Game/Start");
        var sheet = Guest.Read(() => SceneObject.FindFirst<CVPaperGameManager>()!.bubbleObjList[0].Position);
        Guest.WalkTo(sheet with { Y = 0 }, within: 3f);
        Guest.Face(sheet);
        Shot("PaperChase");
    }
}
