/*
 * Plays the genie game through its gestures, pause, result and ranking.
 */
namespace Qelvora.Harness;

[Tour("GenieScene")]
public sealed class GenieTour : GameTour
{
    protected override void Show()
    {
        ShowTutorial();
        Shot("Start");
        Guest.Click("Game/Start");
        Guest.AnswerGestures(3);
        AwaitSneeze(true);
        Guest.Press(Key.Left);
        Shot(settleSeconds: 0.2f);
        AwaitSneeze(false);
        Shot("Yawn", 0.2f);
        ShowPause();
        Guest.RunGenieClockOut();
        Shot("Result");
        ShowRanking();
    }

    private void AwaitSneeze(bool wanted)
    {
        // AwaitGesture only looks, so an unwanted gesture is answered to bring the next, and the
        // wanted one is left open.
        while (Guest.AwaitGesture() != wanted)
            Guest.AnswerGestures(1);
    }
}
