using BruvelGames.GoldfishScooping;

namespace Qelvora.Harness;

/// <summary>Scoops fish with the mouse: it follows one under the paper, and carries what it caught to the bowl.</summary>
public static class ScoopPlayer
{
    private static GameController Pond => SceneObject.FindFirst<GameController>()!;

    extension(Guest guest)
    {
        /// <summary>Waits for a paper ready to dip, and for the play to run.</summary>
        public void AwaitPaper()
        {
            if (
                !guest.World.StepUntil(
                    () =>
                        guest.Read(() =>
                            Pond.state is GameState.SubmittingResult or GameState.Result
                            || Pond.IsOver
                            || Pond.state == GameState.InGame && Pond.scoop.state == ScoopState.Ready
                        ),
                    10f
                )
            )
                throw guest.Failure(
                    guest.Read(() =>
                        $"waited in vain for a paper: {Pond.state}, scoop {Pond.scoop.state} {Pond.scoop.timer} enabled {Pond.scoop.isEnabled}, papers {Pond.scoopCount}, scale {Time.Scale}"
                    )
                );
        }

        /// <summary>
        /// Dips under a fish, follows it until it lies on the paper, and lifts at the bowl. True when one was banked.
        /// <paramref name="look"/> is called on the way to the bowl and again over it, before letting go; it goes for
        /// the fish farthest from the bowl then, so that the way is long enough to be seen.
        /// </summary>
        public bool ScoopAFish(bool toBowl = true, Action<string>? look = null)
        {
            guest.AwaitPaper();
            if (guest.Read(() => Pond.state != GameState.InGame || Pond.IsOver))
                return false;
            guest.Until(
                "a fish to scoop",
                () => Pond.IsOver || Pond.fishList.Exists(one => one.shape?.Enabled == true),
                10f
            );
            var nearFirst = look == null ? 1f : -1f;
            var fish = guest.Read(() =>
                Pond
                    .fishList.Where(one => one.shape?.Enabled == true)
                    .OrderBy(one =>
                        Vector3.Distance(one.Self.Position, Pond.scoop.collectPosition.Position) * nearFirst
                    )
                    .FirstOrDefault()
                    ?.Self.Name
            );
            if (fish == null)
            {
                guest.Wait(0.5f);
                return false;
            }
            var point = guest.Read(() => ScreenOf(fish) ?? default);
            guest.Mouse(InputKind.MouseMove, point);
            guest.Mouse(InputKind.MouseDown, point);
            for (var frame = 0; frame < 45 && guest.Read(() => Pond.scoop.targetList.Count == 0); frame++)
                guest.Mouse(InputKind.MouseMove, guest.Read(() => ScreenOf(fish)) ?? point);
            var banked = guest.Read(() => Pond.rules.fishStats.Sum());
            var (from, target) = guest.Read(() =>
                (
                    Pond.gameCamera.WorldToScreen(Pond.scoop.Self.Position).XY,
                    Pond.gameCamera.WorldToScreen(Pond.scoop.collectPosition.Position).XY
                )
            );
            if (!toBowl)
                target = point;
            for (var frame = 1; frame <= 12; frame++)
            {
                guest.Mouse(InputKind.MouseMove, Vector2.Lerp(from, target, frame / 12f));
                if (frame == 6)
                    look?.Invoke("Carrying");
            }
            look?.Invoke("OverBowl");
            guest.Mouse(InputKind.MouseUp, target);
            guest.Wait(0.6f);
            return guest.Read(() => Pond.rules.fishStats.Sum()) > banked;
        }

        /// <summary>Holds a paper under water until it tears.</summary>
        public void SoakAPaper()
        {
            guest.AwaitPaper();
            var point = guest.Read(() => Pond.gameCamera.WorldToScreen(new(-2, 0, 1.2f)).XY);
            guest.Mouse(InputKind.MouseMove, point);
            guest.Mouse(InputKind.MouseDown, point);
            guest.Until("the paper torn", () => Pond.scoop.state != ScoopState.Dipping, 10f);
            guest.Mouse(InputKind.MouseUp, point);
            guest.Wait(1f);
        }
    }

    /// <summary>Where a fish of that name is on the screen, inside the client.</summary>
    private static Vector2? ScreenOf(string fish) =>
        Pond.fishList.Find(one => one.Self.Name == fish) is { } found
            ? Pond.gameCamera.WorldToScreen(found.Self.Position).XY
            : null;
}
