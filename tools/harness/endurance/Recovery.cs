using Qelvora.Presence;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Harness;

/// <summary>Finding out whether a guest can go on, whatever has happened to them.</summary>
public static class Recovery
{
    /// <summary>The controls that dismiss something, the least committal first.</summary>
    private static readonly string[] WaysOut =
    [
        "General/O3",
        "General/O1",
        "close",
        "General/O2",
        "Menu/Retry_Text",
        "Maze/Close",
        "SelfieClose",
        "back",
    ];

    /// <summary>Only right inside the client.</summary>
    public static bool IsBusy => SceneLoadingManager.instance.isLoading || PopupManager.instance.loadingLayer != null;

    extension(Guest guest)
    {
        /// <summary>
        /// Dismisses what is open, and fails unless the guest is then free: nothing loads, and the avatar can walk or,
        /// where there is none, a control can be clicked.
        /// </summary>
        public void GetFree()
        {
            var (freeFrames, frames) = (0, 0);
            guest.Expect(
                "the way to be free",
                () =>
                {
                    freeFrames = guest.Read(() => IsFree()) ? freeFrames + 1 : 0;
                    if (freeFrames == 0 && ++frames % 10 == 0 && !guest.Dismiss() && frames % 60 == 0)
                        guest.GetUpOrEscape();
                    return freeFrames > 20;
                },
                seconds: 40f
            );
        }

        /// <summary>Closes the message on top, if there is one.</summary>
        public bool DismissMessage() => guest.Read(() => HasMessage()) && guest.Dismiss();

        private bool Dismiss()
        {
            var point = guest.Read(() =>
                WaysOut.Select(way => Device.Aim(way, null)).FirstOrDefault(aim => aim is { Wheel: 0f })?.Point
            );
            if (point != null)
                guest.ClickAt(point.Value);
            return point != null;
        }

        private void GetUpOrEscape()
        {
            var seat = guest.Read(() =>
                SceneObject.FindAll<Sit>().FirstOrDefault(seat => seat.sitting || seat.sleeping) is { } taken
                && Camera.Main!.WorldToScreen(taken.Self.Position + Vector3.Up * 0.5f).XY is var pixel
                && !UiEvents.IsOverUi(pixel)
                    ? pixel
                    : (Vector2?)null
            );
            if (seat != null)
                guest.ClickAt(seat.Value);
            else
                guest.Press(Key.Escape);
        }
    }

    /// <summary>Inside the client: the controls that a press would reach now.</summary>
    internal static IEnumerable<SceneObject> Reachable() =>
        SceneObject
            .FindAll<IPointerHandler>()
            .Cast<Component>()
            .Where(handler => handler.IsRunning && handler is not Control { Responds: false })
            .Select(handler => handler.Self)
            .Where(self =>
                new Rect(default, Screen.Size).Contains(UiEvents.ScreenCenter(self)) && UiEvents.CanReach(self)
            );

    private static bool HasMessage() => SceneObject.FindFirst<PopupWindows>() != null;

    private static bool IsFree() =>
        !IsBusy
        && !HasMessage()
        && MainThread.Pending == 0
        && (
            StageSceneManager.instance.stageObj == null
                ? Reachable().Any(self => self.Get<Button>() != null)
                : Player.Local is { ready: true, IsDestroyed: false, Controller.canMove: true }
                    && Time.Scale == 1f
                    && SceneObject.FindFirst<TouchManager>() is { Enabled: true }
        );
}
