using Qelvora.Events;
using TessraGames.DiceShaking;

namespace Qelvora.Harness;

/// <summary>The dice hall: its title, the pager, a play with a die cracking, and a won result.</summary>
[Tour(CorvaneTrail.DiceShaking)]
public sealed class DiceShakingTour : CorvaneGameTour
{
    private static GameController Game => SceneObject.FindFirst<GameController>()!;

    protected override void Show()
    {
        TitleAndPager();
        Guest.Until("play", () => Game.state == GameState.InGame, 5f);
        Guest.ShakeDice(30);
        Shot("Shaking", settleSeconds: 0.1f);
        Guest.ShakeDice(90);
        Shot("Cracked", settleSeconds: 0.3f);
        Guest.Press(Key.Escape);
        Shot("Paused");
        Guest.Press(Key.Escape);
        Guest.Do(() => Game.timer.timer = 1f);
        Guest.Expect("the result page", () => Guest.CanClick("Game/Retry"), 30f);
        Shot("Result", settleSeconds: 1f);
    }
}

/// <summary>Plays the dice hall through its keys: left and right in turn.</summary>
public static class DicePlayer
{
    private static GameController Game => SceneObject.FindFirst<GameController>()!;

    extension(Guest guest)
    {
        /// <summary>Presses the arrow keys in turn, starting with the side the cup does not lean to.</summary>
        public void ShakeDice(int presses)
        {
            var left = guest.Read(() => Game.cupPose == DiceCupPose.Right);
            for (var i = 0; i < presses; i++, left = !left)
                guest.Press(left ? Key.Left : Key.Right);
        }
    }
}
