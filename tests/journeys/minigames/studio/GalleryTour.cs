/*
 * Photographs the shooting gallery from its tutorial to the ranking. It fires at slots 0 to 3 in
 * turn and then sets the timer to one second, so that the result page comes without playing out
 * the clock.
 */
namespace Qelvora.Harness;

[Tour("ShootingGameScene")]
public sealed class GalleryTour : GameTour
{
    protected override void Show()
    {
        ShowTutorial();
        Shot("Start");
        Guest.Click("Game/Start");
        Guest.Wait(1.5f);
        Shot();
        for (var i = 0; i < 4; i++)
            Guest.ShootAPrize(i);
        Shot("Shots", settleSeconds: 0.3f);
        ShowPause();
        Guest.Do(() => SceneObject.FindFirst<BruvelGames.PrizeShooting.GameController>()!.timer.timer = 1f);
        Guest.RunGalleryClockOut();
        Shot("Result");
        Guest.Click("Game/Rewards");
        Shot("Rewards", settleSeconds: 1f);
        Guest.Click("General/O2");
        ShowRanking();
    }
}
