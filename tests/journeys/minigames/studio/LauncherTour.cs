/*
 * Photographs the studio launcher and a trip from it into the card game and back. The first Quit
 * leads from the cards to the launcher's choice, the second out to the game centre.
 */
namespace Qelvora.Harness;

[Tour("StudioLauncher")]
public sealed class LauncherTour : Tour
{
    /// <summary>Through the door of the game centre, which is where Leave goes back to.</summary>
    protected override void Enter()
    {
        Guest.JumpTo("DovraGameCenter");
        // The target is reckoned in the portal's own axes, so it follows the portal if that is
        // moved or turned.
        Guest.StepInto(
            Guest.Read(() => SceneObject.FindByName("Portal to StudioLauncher")!.ToWorld(Vector3.Back * 0.3f))
        );
        Guest.Arrive("StudioLauncher");
    }

    protected override void Show()
    {
        Shot(settleSeconds: 1f);
        Guest.Click("Cards");
        Guest.Arrive("CardGameScene");
        Shot("Game", settleSeconds: 1f);
        Guest.Click("Game/Quit");
        Guest.Sees("Game/Choose");
        Shot("Back");
        Guest.Click("Game/Quit");
        Guest.Arrive("DovraGameCenter");
    }
}
