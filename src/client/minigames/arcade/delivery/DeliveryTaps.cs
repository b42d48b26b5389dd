using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>What a tap on the delivery quest's start board or on a courier's client does.</summary>
internal static class DeliveryTaps
{
    [PopupGameTap(GameConstant.Name.DovraDeliver)]
    private static void Open(DetectedItem item, string id)
    {
        switch (item.infoString)
        {
            case "Start":
                DeliverGameManager.Find()?.OpenPanel(DeliverGameManager.InfoPanel);
                break;
            case "Client":
                item.Self.Parent?.Get<DeliverClient>()?.CheckIsCorrect();
                break;
        }
    }
}
