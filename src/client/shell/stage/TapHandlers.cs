using System.Reflection;
using Qelvora.World;
using static Qelvora.World.Enums;

namespace Qelvora.Shell;

/// <summary>
/// Marks <c>static void (DetectedItem item, string id)</c> as what a feature adds to a tap on a popup game with this item
/// id, once the game's popup is open.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class PopupGameTapAttribute(string itemId) : Attribute
{
    public string ItemId => itemId;
}

/// <summary>Marks <c>static void (DetectedItem item, string id)</c> as what a tap on an info popup of this kind opens.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class InfoPanelTapAttribute(EventInfoPopupPanel panel) : Attribute
{
    public EventInfoPopupPanel Panel => panel;
}

/// <summary>The taps that features handle themselves, by item id or by the kind of info panel.</summary>
internal static class TapHandlers
{
    private static readonly Lazy<ILookup<string, Action<DetectedItem, string>>> popupGames = new(() =>
        Declared.Marked<PopupGameTapAttribute>().ToLookup(found => found.Mark.ItemId, found => Handler(found.Member))
    );

    private static readonly Lazy<ILookup<EventInfoPopupPanel, Action<DetectedItem, string>>> infoPanels = new(() =>
        Declared.Marked<InfoPanelTapAttribute>().ToLookup(found => found.Mark.Panel, found => Handler(found.Member))
    );

    public static void PopupGame(DetectedItem item, string id)
    {
        foreach (var handle in popupGames.Value[id])
            handle(item, id);
    }

    /// <summary>False when no feature handles info panels of this kind.</summary>
    public static bool InfoPanel(DetectedItem item, string id)
    {
        var handlers = infoPanels.Value[item.infoPopupPanel].ToList();
        foreach (var handle in handlers)
            handle(item, id);
        return handlers.Count > 0;
    }

    private static Action<DetectedItem, string> Handler(MemberInfo member) =>
        ((MethodInfo)member).CreateDelegate<Action<DetectedItem, string>>();
}
