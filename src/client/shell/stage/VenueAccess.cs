using Qel.Api;

namespace Qelvora.Shell;

/// <summary>Asks the backend whether the user may enter a venue, and explains a refusal.</summary>
public static class VenueAccess
{
    public static void Check(string venue, Action granted)
    {
        var popups = PopupManager.instance;
        var scene = Scenes.Active;
        popups.ShowLoadingLayer();
        ApiManager.instance.CheckGameVenueAccessRight(
            venue,
            EnumSceneType.VENUE,
            reply =>
            {
                Log.Info($"scene access {venue} {reply.isAuth} {reply.isClosed}");
                // An answer that outlives its scene has nothing left to open.
                if (scene == Scenes.Active)
                    Log.Guard(reply.isAuth ? granted : () => ShowRefusal(reply.saleEventStr));
                popups.HideLoadingLayer();
            },
            error =>
            {
                Log.Info($"scene access {venue} {error.message}");
                popups.HideLoadingLayer();
                popups.ShowNotice(PopupManager.Explain(error));
            }
        );
    }

    /// <summary>Says that entry is refused; the button leads to the shop page of the sale event.</summary>
    public static void ShowRefusal(string? saleEvent)
    {
        var text = Localization.Find("Menu/NoAccess_" + saleEvent) ?? Localization.Get("Menu/NoAccess_text");
        PopupManager.instance.ShowNotice(
            text,
            () => PopupManager.instance.CreateWebviewUI(GameConstant.GetURLOfNFTShop(saleEvent))
        );
    }
}
