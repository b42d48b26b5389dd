/*
 * Sends taps on the cyber terminals to the panel manager found by scene-object name at that
 * moment; with no such manager, the tap changes nothing.
 */
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>What a tap on the office's computer and on the dark web's terminals opens.</summary>
internal static class CyberTaps
{
    private const int FirewallPanel = 4;

    [PopupGameTap("Cyber_Office")]
    private static void OpenOffice(DetectedItem item, string id)
    {
        if (Named<FirewallXGameManager>("FirewallXGameManager") is not { } firewall)
            return;
        item.Self.Layer = Layers.IgnoreRaycast;
        firewall.startGameObj = item.Self;
        firewall.OpenPanel(0);
    }

    [PopupGameTap("Cyber_DarkWeb")]
    private static void OpenDarkWeb(DetectedItem item, string id)
    {
        if (Named<DarkWebPanelManager>("DarkWebPanel") is not { } panels)
            return;
        panels.OpenPanel(item.intCase);
        // Only an intCase of 4 also counts a press. The panel opens first, and the answer to the
        // press reaches it later through its own updates.
        if (item.intCase == FirewallPanel)
            panels.controller.onClickFirewall();
    }

    private static T? Named<T>(string name)
        where T : class => SceneObject.FindByName(name)?.Get<T>();
}
