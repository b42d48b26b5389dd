using Qel.Api;
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Avatar;

/// <summary>What the editor, the switch station, the inventory page and the shops share in asking for the user's goods.</summary>
internal static class InventoryRequests
{
    public const string Collectable = "NFT_ITEM";
    public const string AnyGender = "N";

    /// <summary>Reads the first page. A reply that comes after <paramref name="owner"/> is destroyed is dropped.</summary>
    public static void GetInventory(
        this Component owner,
        string gender,
        Action<List<GetUserGameInventoryReturnObject>> success,
        Action<Error>? fail,
        string type = "",
        string? tag = null,
        string[]? tags = null,
        string[]? ids = null
    ) =>
        ApiManager.instance.GetGameInventory(
            gender,
            page: 1,
            tag,
            tags,
            exactMatch: false,
            type,
            orderMethod: "",
            ids,
            consumable: "",
            category: "",
            gameItemIdList: null,
            owner.WhileAlive<GetUserGameInventoryReturn>(reply => success([.. reply.list ?? []])),
            fail == null ? null : owner.WhileAlive(fail)
        );

    /// <summary>Has the server look over the user's holdings. A failure is told, and its button runs <paramref name="dismissed"/>.</summary>
    public static void CheckHoldings(this Component owner, Action success, Action? dismissed = null) =>
        ApiManager.instance.CheckGameInventory(
            owner.WhileAlive<GetUserGameInventoryReturn>(_ => success()),
            owner.WhileAlive<Error>(_ =>
            {
                PopupManager.instance.HideLoadingLayer();
                PopupManager.instance.ShowNotice(Localization.Get("Menu/Get_Inventory_Fail"), dismissed, cross: false);
            })
        );

    public static void ShowError(Error error, SceneObject? parent = null)
    {
        PopupManager.instance.HideLoadingLayer();
        PopupManager.instance.ShowNotice(error.message ?? "", parent: parent);
    }

    /// <summary>Shows a text with a cross and no buttons.</summary>
    public static PopupWindows ShowMessage(string text, SceneObject? parent = null)
    {
        var window = PopupManager.instance.CreateGeneralPopup(text, 0, [], crossButtonIsOn: true, parent);
        window.SetBtnCallbacks([]);
        window.ShowPopup();
        return window;
    }
}
