/*
 * Connects the static events of the cameras, held cards and share sheet to what the user sees. On
 * creation it builds the card tray and subscribes; camera and card changes then refresh the tray,
 * while permission questions, refused drops and shared files become popups through `PopupManager`.
 * Destruction undoes both, so the two methods must list the same events.
 */
using Qelvora.Art;

namespace Qelvora.Shell;

/// <summary>
/// What the operating system of a phone would show for its devices: the question for the camera permission, the share
/// sheet, and on a desktop the tray of cards to hold up to a virtual camera.
/// </summary>
public sealed class DeviceOverlay : Singleton<DeviceOverlay>
{
    private CardTray? tray;

    public static readonly Template Template = new(nameof(DeviceOverlay), root => root.Add(new DeviceOverlay()));

    public CardTray? Tray => tray;

    protected override void OnCreateInstance()
    {
        // The tray is built before the subscriptions, so the first event already finds one to
        // refresh.
        tray = CardTray.Build();
        Cameras.Asking += Ask;
        Cameras.PlayingChanged += Follow;
        HeldCards.Changed += Follow;
        HeldCards.DropRefused += Refused;
        ShareSheet.Opened += Shared;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling this object after its end.
    /// </summary>
    protected override void OnDestroy()
    {
        Cameras.Asking -= Ask;
        Cameras.PlayingChanged -= Follow;
        HeldCards.Changed -= Follow;
        HeldCards.DropRefused -= Refused;
        ShareSheet.Opened -= Shared;
        tray?.Self.Destroy();
    }

    private void Follow() => tray?.Follow();

    /// <summary>
    /// Labels and callbacks are matched by position, so both lists must keep the same order. With
    /// no cross button, the user replies through one of the three answers.
    /// </summary>
    private static void Ask(PermissionQuestion question)
    {
        var window = PopupManager.instance.CreateGeneralPopup(
            Localization.Get("Devices/Camera_Question"),
            3,
            [
                Localization.Get("Devices/Camera_Allow"),
                Localization.Get("Devices/Camera_Deny"),
                Localization.Get("Devices/Camera_Never"),
            ],
            crossButtonIsOn: false
        );
        window.SetBtnCallbacks([
            Answer(CameraPermission.Granted),
            Answer(CameraPermission.Denied),
            Answer(CameraPermission.DeniedForGood),
        ]);
        window.ShowPopup();

        // The answer is passed on from the callback given to `ClosePopup`, not directly from the
        // click.
        PopupWindows.PopUpButtonDelegate Answer(CameraPermission given) =>
            () => window.ClosePopup(() => question.Answer(given));
    }

    private static void Refused(string file, DropRefusal why) =>
        PopupManager.instance.ShowNotice(
            Localization
                .Get(why == DropRefusal.NotAPicture ? "Devices/Not_A_Picture" : "Devices/Cannot_Read")
                .Replace("{0}", file)
        );

    /// <summary>
    /// For `/pictures/a.png`, `{0}` becomes `a.png` and `{1}` becomes `/pictures`; a path without a
    /// folder leaves `{1}` empty. A subject, if there is one, goes on a line above.
    /// </summary>
    private static void Shared(SharedFile file)
    {
        var text = Localization
            .Get("Devices/Shared")
            .Replace("{0}", Path.GetFileName(file.Path))
            .Replace("{1}", Path.GetDirectoryName(file.Path) ?? "");
        if (file.Subject.Length > 0)
            text = file.Subject + "\n" + text;
        PopupManager.instance.ShowNotice(text);
    }
}
