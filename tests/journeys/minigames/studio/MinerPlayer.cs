using DovraGames.GoldMining;

namespace Qelvora.Harness;

/// <summary>Plays the mine by watching the claw: it drops when the arm points at a treasure.</summary>
public static class MinerPlayer
{
    private static GameController Mine => SceneObject.FindFirst<GameController>()!;

    extension(Guest guest)
    {
        /// <summary>Waits for the arm to point at a wanted item on the field, and drops the claw at it.</summary>
        public void DropAtTreasure()
        {
            guest.Until(
                "the claw swinging",
                () => Mine.state != GameState.InGame || Mine.robot.state == HandState.Swinging,
                20f
            );
            guest.Until("the arm over a treasure", () => Mine.state != GameState.InGame || AimsAtTreasure(), 20f);
            if (!guest.Read(() => Mine.state == GameState.InGame))
                return;
            guest.Press(Key.Space);
            guest.Until(
                "the claw back",
                () => Mine.robot.state != HandState.Extending && Mine.robot.state != HandState.Returning,
                20f
            );
        }

        /// <summary>Digs until the running target is met and the level's clear shows.</summary>
        public void DigUntilCleared()
        {
            var level = guest.Read(() => Mine.levelIndex);
            while (guest.Read(() => Mine.state == GameState.InGame && Mine.levelIndex == level))
                guest.DropAtTreasure();
            guest.Until("the level cleared", () => Mine.state != GameState.InGame || Mine.levelIndex != level, 5f);
        }

        /// <summary>Waits for the next level's popup and starts it.</summary>
        public void StartDigging()
        {
            guest.Until(
                "the level's popup",
                () => Mine.state is GameState.StartLevel or GameState.Result or GameState.SubmittingResult,
                15f
            );
            if (guest.Read(() => Mine.state) != GameState.StartLevel)
                throw guest.Failure(
                    guest.Read(() => $"level {Mine.levelIndex + 1} in {Mine.state}, {Mine.timer.timer} s left")
                );
            guest.Click("Mining/Go");
            guest.Until("play", () => Mine.state == GameState.InGame, 5f);
        }
    }

    /// <summary>
    /// Whether the arm's line passes near a wanted, still item worth at least half the best one left, allowing for the
    /// claw's travel: a player lets the small nuggets swing by while a bar or a gem is still to be had.
    /// </summary>
    private static bool AimsAtTreasure()
    {
        var robot = Mine.robot;
        var pivot = robot.handArm.Position.XY;
        var angle = robot.grabber.handRotation * MathF.PI / 180f;
        var down = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var wanted = Mine.treasureList.Where(item => !item.isUndesired && item is not MovingTreasure).ToList();
        var worth = wanted.Count == 0 ? 0 : wanted.Max(item => item.actualValue) / 2;
        return wanted.Exists(item =>
        {
            if (item.actualValue < worth)
                return false;
            var to = item.Self.Position.XY - pivot;
            var along = Vector2.Dot(to, down);
            var across = MathF.Abs(to.X * down.Y - to.Y * down.X);
            return along > 0 && across < 0.5f;
        });
    }
}
