/*
 * Reads the manager's state afresh in each late update, so labels and panels follow it without
 * events.
 */
using Qelvora.Art;
using Qelvora.World;

namespace Qelvora.Minigames;

/// <summary>Shows the day's quota, reddens the clock near its end, and puts the panels away with the other controls.</summary>
internal sealed class DeliveryStatus : Component
{
    private const float HurrySeconds = 15f;

    public required DeliverGameManager game;
    public required SceneObject content;
    public required Label[] quotaTexts;

    protected override void OnLateUpdate()
    {
        // With no input UI at all the content stays visible; only an inactive one hides it.
        content.SetActive(ControlInputUI.Current is not { Self.ActiveInHierarchy: false });
        game.timerText.Color = game.timeLeft < HurrySeconds ? Theme.Coral : Color.White;
        if (game.controller is not { IsQuotaKnown: true, remainPlayCount: var left })
            return;
        // During the last round the count is already 0, yet the player is still playing, so the
        // ordinary text stays.
        var usedUp = left == 0 && !game.isGaming;
        foreach (var label in quotaTexts.Where(label => label.Self.ActiveInHierarchy))
            (label.Text, label.Color) = usedUp
                ? (Localization.Get("Dovra/NoPlaysLeft"), Theme.Coral)
                : (Localization.Get("Dovra/PlaysLeft", left), Theme.Muted);
    }
}
