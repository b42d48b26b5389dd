using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>
/// Gets the camera permission before a QR reader opens. A plain refusal offers to ask again; a refusal for good only
/// says why the reader cannot open.
/// </summary>
public static class CameraAccess
{
    public const string Question = "Menu/Qr_permission";

    public static void Ask(Action start) =>
        Cameras.RequestPermission(answer =>
        {
            Log.Info($"android.permission.CAMERA {answer}");
            switch (answer)
            {
                case CameraPermission.Granted:
                    start();
                    break;
                case CameraPermission.DeniedForGood:
                    PopupManager.instance.ShowNotice(Localization.Get(Question));
                    break;
                default:
                    var popup = PopupManager.instance.CreateGeneralPopup(
                        Localization.Get(Question),
                        2,
                        [Localization.Get("General/O2"), Localization.Get("General/O3")],
                        crossButtonIsOn: true
                    );
                    popup.SetBtnCallbacks([() => popup.ClosePopup(() => Ask(start)), () => popup.ClosePopup()]);
                    popup.ShowPopup();
                    break;
            }
        });
}
