/*
 * Three tours lead a guest through the office, the forest and the dark web, taking a shot at each
 * stop. Each Show runs from top to bottom, and a step relies on the page or place the step before
 * left behind. Guest.Read and Guest.Do reach into the scene's own objects for what the screen does
 * not offer: a bubble's position, the right answer, a shorter clock or a free camera.
 */
using Qelvora.Events;

namespace Qelvora.Harness;

/// <summary>The office during the firewall hunt, from its first page to the last breach.</summary>
[Tour("OfficeScene")]
public sealed class OfficeTour : Tour
{
    protected override void Show()
    {
        Shot();
        Guest.Use("FirewallConsole");
        Shot("Start");
        Guest.Click("Game/Start");
        // Read once after the game starts and reused by the walks and turns below. The walks set Y
        // to 0 to stay on the ground, while Face keeps the bubble's real height.
        var bubble = Guest.Read(() =>
            SceneObject.FindFirst<FirewallXGameManager>()!.currentFirewallXBubble!.Self.Position
        );
        Guest.WalkTo(bubble with { Y = 0 }, within: 9f);
        Guest.Face(bubble);
        Shot("HuntFar");
        Guest.WalkTo(bubble with { Y = 0 }, within: 3f);
        Guest.Face(bubble);
        Shot("Hunt");
        Guest.WalkTo(bubble with { Y = 0 }, within: 0.3f, until: () => Guest.Shows("Cyber/XFound"));
        Shot("Found");
        Guest.Click("Cyber/KeepHunting");
        // Cutting the clock to 0.1 brings the time-over page without playing the hunt out.
        Guest.Do(() => SceneObject.FindFirst<FirewallXGameManager>()!.timeLeft = 0.1f);
        Guest.Sees("Cyber/TimeOver");
        Shot("TimeOver");
        Guest.Click("Game/Quit");
        Guest.WalkTo(new Vector3(0, 0, 6), within: 1f);
        Guest.Face(new Vector3(0, 1.5f, 12));
        Shot("ServerRoom");
    }
}

/// <summary>The forest's quiz, a question and its answer, and the closed gate.</summary>
[Tour("ForestScene")]
public sealed class ForestTour : Tour
{
    protected override void Show()
    {
        Shot();
        Guest.Use("QuizTerminal");
        Shot("QuizStart");
        Guest.Click("Game/Start");
        Shot("Question");
        var term = Guest.Read(() =>
        {
            var quiz = SceneObject.FindFirst<QuizManager>()!;
            // The two lists are paired by index: if the right answer stands at 2, the text at 2
            // holds the term to click.
            return quiz.answer_text_list[Array.FindIndex(quiz.answer_list, answer => answer.isCorrect)].Term!;
        });
        Guest.Click(term);
        Shot("Answered");
        // The result is asked for after a single answer, which leads to the failed page.
        Guest.Do(() => SceneObject.FindFirst<QuizManager>()!.CheckResult());
        Guest.Sees("Cyber/QuizFailed");
        Shot("Failed");
        Guest.Click("Game/Quit");
        Guest.StepInto(ForestScene.GateName);
        Shot("GateShut");
        Guest.Click("General/O2");
    }
}

/// <summary>The dark web's hall, the maze from above, and the firewall room.</summary>
[Tour("DarkWebScene")]
public sealed class DarkWebTour : Tour
{
    protected override void Show()
    {
        Shot();
        Guest.Use("Maze console");
        Shot("Start");
        Guest.Click("Game/Start");
        Guest.Expect("the maze's clock", () => Guest.CanClick("Maze/GiveUp"));
        Shot("Run", 1f);
        // The camera's brain is off while the view hangs 30 above the maze, and is switched on
        // again before the guest walks on.
        Guest.Do(() =>
        {
            var brain = Presence.ThirdPersonCamera.instance.brain;
            (brain.Enabled, brain.Self.Position) = (false, DarkWebMaze.Middle(-6, 0) + Vector3.Up * 30);
            brain.Self.LookAt(DarkWebMaze.Middle(8, 7));
        });
        Shot("Above");
        Guest.Do(() => Presence.ThirdPersonCamera.instance.brain.Enabled = true);
        Guest.WalkTo(DarkWebMaze.GoalGate + Vector3.Back * 4f, within: 0.8f);
        Guest.StepInto(DarkWebMaze.GoalGate + Vector3.Back * 0.5f);
        Shot("Goal");
        Guest.Click("Cyber/ToFirewall");
        Guest.Sees("Cyber/WallClosed");
        Shot("WallClosed", 1f);
        Guest.Click("General/O2");
        Guest.Face(DarkWebScene.FirewallRoom + new Vector3(0, 2, 4));
        Shot("Firewall");
        Guest.Use("Firewall computer");
        Shot("Pressed");
    }
}
