/*
 * Photographs the mine through one cleared level, its time bonus and the result page. The first
 * level is really dug until cleared, because the bonus popup is waited for after it; the next is
 * started and its timer set to one second.
 */
using DovraGames.GoldMining;

namespace Qelvora.Harness;

[Tour("DovraGoldMining")]
public sealed class MiningTour : GameTour
{
    protected override void Show()
    {
        ShowTutorial();
        Shot("Start");
        Guest.Click("Game/Start");
        Shot("Ready");
        Guest.Click("Mining/Go");
        Guest.Wait(1.5f);
        Shot();
        Guest.Press(Key.Space);
        Guest.Wait(0.6f);
        Shot("Drop", settleSeconds: 0.1f);
        ShowPause();
        Guest.DigUntilCleared();
        Shot("Cleared", settleSeconds: 2.5f);
        // The seconds given back for the level fly up by the clock.
        Guest.Until("the time bonus", () => SceneObject.FindFirst<QelMiniGames.TimedPopup>() != null, 10f);
        Shot("TimeBonus", settleSeconds: 0.25f);
        // This throws if the play has already ended instead of offering another level.
        Guest.StartDigging();
        Guest.Do(() => SceneObject.FindFirst<GameController>()!.timer.timer = 1f);
        Guest.Expect("the result page", () => Guest.CanClick("Game/Retry"), 30f);
        Shot("Result", settleSeconds: 1f);
        ShowRanking();
    }
}
