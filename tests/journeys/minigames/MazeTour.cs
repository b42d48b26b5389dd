/*
 * Photographs one complete maze run, using the same MazeRunner steps as the journeys. The guest
 * goes through the portal and loadout, runs part of the maze, reaches the goal, and passes the
 * rewards and ranking into the garden. Each shot relies on the page or place reached just before
 * it.
 */
using Qelvora.Minigames;
using Qelvora.Presence;

namespace Qelvora.Harness;

/// <summary>A whole run, from the look through the portal to the result.</summary>
[Tour("MazeScene")]
public sealed class MazeTour : Tour
{
    protected override void Show()
    {
        Shot(settleSeconds: 2f);
        Guest.WalkTo(HoneycombCourt.Gate + Vector3.Back * 2.2f, within: 0.4f);
        Shot("Portal");
        Guest.StepIntoEntrance();
        Shot("Prompt");
        Guest.Click("General/O0");
        Guest.Click("Bellomy_SR");
        Guest.Click("Team/Confirm");
        // Waits for the loadout to go as well as for the web view to exist, so the shot shows the
        // tutorial alone.
        Guest.Expect(
            "the tutorial",
            () => !Guest.Shows("Team/Confirm") && Guest.Read(() => Shell.PopupManager.instance.webviewUI != null)
        );
        Shot("Tutorial", 1f);
        Guest.AwaitMazeClock();
        Shot("Start");
        Guest.WalkTo(HedgeGarden.Middle(9, 9), within: 2.5f);
        Guest.Face(HedgeGarden.Middle(19, 10));
        Shot("Run");
        Guest.Do(() =>
        {
            // The camera brain is switched off so that it does not move the view back from this
            // high position; it must be on again before the run continues.
            var brain = ThirdPersonCamera.instance.brain;
            (brain.Enabled, brain.Self.Position) = (false, HedgeGarden.Middle(-5, 0) + Vector3.Up * 30);
            brain.Self.LookAt(HedgeGarden.Middle(10, 9));
        });
        Shot("Above");
        Guest.Do(() => ThirdPersonCamera.instance.brain.Enabled = true);
        Guest.SolveMaze();
        Guest.Face(HedgeGarden.GoalGate);
        Shot("Goal");
        Guest.StepIntoGoal();
        Shot("Finish");
        Guest.Click("Game/Pollenbay_Exit");
        // The rewards are photographed first, because AwaitMazeResult closes them.
        Guest.Sees("Team/Total");
        Shot("TeamResult", 1f);
        Guest.AwaitMazeResult();
        Shot("Result");
        Guest.Click("Game/Ranking");
        Guest.OwnBoardScore();
        Shot("Ranking");
        Guest.Click("close");
        Guest.Click("Maze/Close");
        Guest.WalkTo(RoseGarden.Gate + Vector3.Forward * 6.5f, within: 0.5f);
        Shot("Garden");
    }
}
