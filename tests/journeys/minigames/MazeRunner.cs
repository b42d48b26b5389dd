using Qelvora.Minigames;

namespace Qelvora.Harness;

/// <summary>The way through the maze, as a player takes it.</summary>
public static class MazeRunner
{
    // A screen is solid, so no route leads to the portal's very middle.
    private static readonly Vector3 BeforeScreen = Vector3.Back * 0.8f;

    extension(Guest guest)
    {
        public void StepIntoEntrance() => guest.StepInto(HoneycombCourt.Gate + BeforeScreen);

        public void StepIntoGoal() => guest.StepInto(HedgeGarden.GoalGate + BeforeScreen);

        /// <summary>Goes into the entrance portal, agrees, and confirms the loadout.</summary>
        public void EnterMaze(string? pick = null)
        {
            guest.StepIntoEntrance();
            guest.Click("General/O0");
            if (pick != null)
                guest.Click(pick);
            guest.Click("Team/Confirm");
        }

        /// <summary>Closes the tutorial, if it comes, and waits for the clock.</summary>
        public void AwaitMazeClock() =>
            guest.Expect(
                "the maze's clock",
                () =>
                {
                    if (guest.CanClick("close"))
                        guest.Click("close");
                    return guest.CanClick("Maze/GiveUp");
                }
            );

        /// <summary>Walks to a few steps before the portal at the goal.</summary>
        public void SolveMaze() => guest.WalkTo(HedgeGarden.GoalGate + Vector3.Back * 4.5f, within: 0.8f);

        /// <summary>Waits for the arrival in the exit room, and closes the rewards that cover the result.</summary>
        public void AwaitMazeResult()
        {
            guest.Sees("Team/Result");
            guest.Click("General/O2");
            guest.Sees("Maze/Result");
        }
    }
}
