using BruvelGames.GoldfishScooping;

namespace Qelvora.Harness;

/// <summary>Scoops fish with the mouse: it follows one under the paper, and carries what it caught to the bowl.</summary>
public static class ScoopPlayer
{
    private static GameController Pond => SceneObject.FindFirst<GameController>()!;

    extension(Guest guest)
    {
        /// <summary>Waits for a paper ready to dip, and for the play to run.</summary>
        public void AwaitPaper() =>
            guest.Until(
                "a paper ready",
                () => Pond.state != GameState.InGame || Pond.IsOver || Pond.scoop.state == ScoopState.Ready,
                10f
            );

        /// <summary>Dips under a fish, follows it until it lies on the paper, and lifts at the bowl. True when one was banked.</summary>
        public bool ScoopAFish(bool toBowl = true)
        {
            guest.AwaitPaper();
            if (guest.Read(() => Pond.state != GameState.InGame || Pond.IsOver))
                return false;
            var fish = guest.Read(() =>
                Pond
                    .fishList.Where(one => one.shape?.Enabled == true)
                    .OrderBy(one =>
                        one.Self.Position.X * one.Self.Position.X + one.Self.Position.Z * one.Self.Position.Z
                    )
                    .FirstOrDefault()
            );
            if (fish == null)
            {
                guest.Wait(0.5f);
                return false;
            }
            var point = ScreenOf(guest, fish.Self.Position);
            guest.Mouse(InputKind.MouseMove, point);
            guest.Mouse(InputKind.MouseDown, point);
            for (
                var frame = 0;
                frame < 45 && guest.Read(() => Pond.scoop.targetList.Count == 0 && fish != null);
                frame++
            )
                guest.Mouse(InputKind.MouseMove, ScreenOf(guest, fish.Self.Position));
            var banked = guest.Read(() => Pond.rules.fishStats.Sum());
            var target = toBowl ? ScreenOf(guest, Pond.scoop.collectPosition.Position) : point;
            var from = guest.Read(() => Pond.gameCamera.WorldToScreen(Pond.scoop.Self.Position).XY);
            for (var frame = 1; frame <= 12; frame++)
                guest.Mouse(InputKind.MouseMove, Vector2.Lerp(from, target, frame / 12f));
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

    private static Vector2 ScreenOf(Guest guest, Vector3 at) => guest.Read(() => Pond.gameCamera.WorldToScreen(at).XY);
}
