/*
 * Plays two levels of the brick breaker through BrickPlayer, clearing the first by hand, then
 * loses the balls to reach the result page.
 */
using Qelvora.Minigames;

namespace Qelvora.Harness;

[Tour("BrickScene")]
public sealed class BrickTour : GameTour
{
    protected override void Show()
    {
        ShowTutorial();
        Shot("Start");
        Guest.Do(() => Rng.Source = new(7));
        Guest.Click("Game/Start");
        Shot("Launch");
        Guest.BreakBricks(30);
        // Playing the first level out would take a minute.
        Guest.Do(() => SceneObject.FindFirst<Brick>()!.stage!.Clear());
        Shot("Cleared");
        Guest.Click("Brick/Next");
        // BreakBricks takes a total score, so forty more points means adding 40 to the score shown
        // now.
        Guest.BreakBricks(int.Parse(Guest.TextOf("Score")!) + 40);
        Shot(settleSeconds: 0.15f);
        ShowPause();
        Guest.DropBalls(chancesLeft: 2);
        Shot("Lost", 0.4f);
        Guest.DropBalls();
        Shot("Result");
        ShowRanking();
    }
}
