using Qelvora.Events;
using TessraGames.PropsShooting;

namespace Qelvora.Harness;

/// <summary>The props gallery: its title, the pager, a level's start, props in the air, a hit, a cleared round and the result.</summary>
[Tour(CorvaneTrail.PropsShooting)]
public sealed class PropsShootingTour : CorvaneGameTour
{
    private static GameController Game => SceneObject.FindFirst<GameController>()!;

    protected override void Show()
    {
        TitleAndPager();
        Shot("Ready");
        Guest.StartShooting();
        Guest.Wait(2.5f);
        Shot("Flying", settleSeconds: 0.05f);
        Guest.ShootAProp();
        Shot("Hit", settleSeconds: 0.05f);
        Guest.ShootUntilCleared();
        Shot("Cleared", settleSeconds: 2.5f);
        // The seconds given back for the level fly up by the clock.
        Guest.Until("the time bonus", () => SceneObject.FindFirst<QelMiniGames.TimedPopup>() != null, 10f);
        Shot("TimeBonus", settleSeconds: 0.25f);
        Guest.StartShooting();
        Guest.Do(() => Game.timer.timer = 1f);
        Guest.Expect("the result page", () => Guest.CanClick("Game/Retry"), 30f);
        Shot("Result", settleSeconds: 1f);
    }
}
