/*
 * Photographs the goldfish game from tutorial to ranking, with catches, a torn paper and the
 * rewards along the way.
 */
namespace Qelvora.Harness;

[Tour("FishingGameScene")]
public sealed class FishTour : GameTour
{
    protected override void Show()
    {
        ShowTutorial();
        Shot("Start");
        Guest.Click("Game/Start");
        Guest.Wait(2f);
        Shot();
        // Only this first scoop passes a callback, which takes shots during the catch without any
        // settling time.
        Guest.ScoopAFish(look: name => Shot(name, settleSeconds: 0f));
        for (var i = 0; i < 3; i++)
            Guest.ScoopAFish();
        Shot("Caught");
        ShowPause();
        Guest.SoakAPaper();
        Shot("Torn", settleSeconds: 0.1f);
        // Cuts the clock to its last second instead of playing it out.
        Guest.Do(() => BruvelGames.GoldfishScooping.GameController.Instance!.timer.timer = 1f);
        Guest.Expect("the result page", () => Guest.CanClick("Game/Rewards"), 30f);
        Shot("Result");
        Guest.Click("Game/Rewards");
        Shot("Rewards", settleSeconds: 1f);
        Guest.Click("General/O2");
        ShowRanking();
    }
}
