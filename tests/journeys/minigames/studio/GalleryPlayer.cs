/*
 * Plays the shooting gallery by mouse: a shot first waits until the shooting camera is enabled or
 * the game is over, then works out how far the mouse must travel to bring the view onto a prize,
 * and clicks there. The reckoning runs inside one read, so prize and camera are taken at the same
 * moment.
 */
using BruvelGames.PrizeShooting;

namespace Qelvora.Harness;

/// <summary>Shoots in the gallery with the mouse: it turns the view onto a prize and fires.</summary>
public static class GalleryPlayer
{
    private static GameController Gallery => SceneObject.FindFirst<GameController>()!;

    extension(Guest guest)
    {
        public void AwaitShots() => guest.Until("shots", () => Gallery.shootingCam.isEnabled || Gallery.IsOver, 10f);

        /// <summary>Turns towards a prize on the shelves by moving the mouse, and fires once.</summary>
        public void ShootAPrize(int slot = -1)
        {
            guest.AwaitShots();
            var turn = guest.Read(() =>
            {
                var cam = Gallery.shootingCam;
                var prizes = Gallery.prizeList.FindAll(prize =>
                    prize != null && !prize.isSpecial && prize.state != PrizeState.Won
                );
                if (prizes.Count == 0)
                    return (Vector2?)null;
                // A negative slot draws at random, and one past the end falls back to the last
                // prize: slot 3 with two left takes index 1.
                var prize = prizes[slot < 0 ? Rng.Range(0, prizes.Count) : Math.Min(slot, prizes.Count - 1)];
                var to = prize.Self.Position + Vector3.Up * 0.15f - cam.camera.Self.Position;
                var yaw = to.Yaw;
                var pitch = -MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * Maths.RadToDeg;
                // Degrees are divided by degrees per pixel: 10 degrees of yaw at a scale of 0.1 is
                // 100 pixels. A prize above the view has the smaller pitch, which the minus turns
                // into a positive y.
                var scale = cam.mouseDeltaScale * cam.sensitivty;
                return new Vector2(Maths.DeltaAngle(cam.rotationY, yaw) / scale, -(pitch - cam.rotationX) / scale);
            });
            if (turn is not { } pixels)
                return;
            var centre = guest.Read(() => Screen.Size / 2f);
            // Starting from the centre makes the next move's difference exactly the reckoned
            // pixels.
            guest.Mouse(InputKind.MouseMove, centre);
            guest.Mouse(InputKind.MouseMove, centre + pixels);
            guest.Wait(0.2f);
            guest.ClickAt(centre + pixels);
            guest.Wait(0.3f);
        }

        public void RunGalleryClockOut() => guest.Expect("the result page", () => guest.CanClick("Game/Rewards"), 40f);
    }
}
