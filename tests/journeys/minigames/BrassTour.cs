/*
 * Rolls the Brasslance ball through the course in four stages, with shots in between, until the
 * result page; each RollCourse argument is a mark count from the course's first mark.
 */
namespace Qelvora.Harness;

[Tour("BrasslanceMinigame")]
public sealed class BrassTour : GameTour
{
    protected override void Show()
    {
        Shot("Start");
        Guest.Click("Game/Start");
        Guest.RollCourse(2);
        Shot(settleSeconds: 0.2f);
        Guest.RollCourse(5);
        Shot("Lift", settleSeconds: 0.2f);
        ShowPause();
        Guest.RollCourse(9);
        Shot("Beetles", settleSeconds: 0.2f);
        Guest.RollCourse();
        Guest.Sees("General/O2");
        Shot("Rewards");
        Guest.Click("General/O2");
        Guest.Sees("Game/Retry");
        Shot("Result");
    }
}
