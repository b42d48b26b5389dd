using TessraGames.PropsShooting;

namespace Qelvora.Harness;

/// <summary>Plays the props gallery by watching the props: it shoots when the ball would meet a prop worth points first.</summary>
public static class PropsPlayer
{
    private static GameController Game => SceneObject.FindFirst<GameController>()!;

    extension(Guest guest)
    {
        /// <summary>Waits for a shot lined up on a prop worth points, and fires it with Space.</summary>
        public void ShootAProp()
        {
            guest.Until(
                "a prop in line",
                () => Game.state != GameState.InGame || (Game.hand.state == HandState.Moving && LinedUp()),
                20f
            );
            if (!guest.Read(() => Game.state == GameState.InGame))
                return;
            guest.Press(Key.Space);
        }

        /// <summary>Shoots until the round's target is met.</summary>
        public void ShootUntilCleared()
        {
            var level = guest.Read(() => Game.levelIndex);
            while (guest.Read(() => Game.state == GameState.InGame && Game.levelIndex == level))
                guest.ShootAProp();
            guest.Until("the round cleared", () => Game.state != GameState.InGame || Game.levelIndex != level, 5f);
        }

        /// <summary>Waits for the next round's card and starts it.</summary>
        public void StartShooting()
        {
            guest.Until(
                "the round's card",
                () => Game.state is GameState.StartLevel or GameState.Result or GameState.GameEnded,
                15f
            );
            if (guest.Read(() => Game.state) != GameState.StartLevel)
                throw guest.Failure(guest.Read(() => $"round {Game.levelIndex + 1} in {Game.state}"));
            guest.Click("Corvane/ShootGo");
            guest.Until("play", () => Game.state == GameState.InGame, 5f);
        }
    }

    /// <summary>Whether a ball fired now would meet, first of all, a prop that is worth points and costs no life.</summary>
    private static bool LinedUp()
    {
        var hand = Game.hand;
        var field = Game.propsGroup;
        var muzzle = field.ToLocal(hand.shootPos.Position).XY;
        // A little later than now: the key reaches the game a frame or two after the look.
        const float delay = 0.05f;
        for (var tau = 0f; tau < 1.2f; tau += 0.005f)
        {
            var ball = muzzle + new Vector2(0, 11f * tau);
            foreach (var prop in Game.flying)
            {
                if (prop == null || prop.state != PropsState.Moving)
                    continue;
                var at = PropsRules.ArcAt(
                    prop.initPosition,
                    prop.width,
                    prop.height,
                    prop.timer + tau + delay,
                    prop.travelTime
                );
                if (Vector2.Distance(at, ball) < prop.kind.radius * prop.Self.LocalScale.X + 0.15f)
                    return prop.kind.hitScore > 0 && !prop.kind.hpDeduction;
            }
        }
        return false;
    }
}
