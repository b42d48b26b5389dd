/*
 * Opens the popup for a tapped exhibit or car, placing it under the popup manager's layer.
 */
using Qelvora.Shell;
using Qelvora.World;
using static Qelvora.World.Enums;

namespace Qelvora.Events;

/// <summary>The info popups of the partner venues: an exhibit's story, and a car's card.</summary>
internal static class VenueTaps
{
    private static SceneObject? Layer => PopupManager.instance.GetParentTransform();

    [InfoPanelTap(EventInfoPopupPanel.Seravel)]
    private static void OpenSeravel(DetectedItem item, string id)
    {
        // Without a view or a popup object the tap does nothing.
        if (SeravelView.instance != null && item.popupObj != null)
            SeravelView.instance.CreatePopup(id, Layer, item.popupObj);
    }

    [InfoPanelTap(EventInfoPopupPanel.CarInfo)]
    private static void OpenCarInfo(DetectedItem item, string id)
    {
        if (item.popupObj == null)
            return;
        // The popup object must carry CarInfoPopUp, which Require fetches to fill in the card.
        item.popupObj.Create(Layer).Require<CarInfoPopUp>().UpdateCarInfo(id);
        StageSceneManager.instance.PlayerStopMove();
    }
}
