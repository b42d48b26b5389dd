using Qelvora.Shell;

namespace Qelvora.Exhibition;

/// <summary>The sign-in scene in its second form: the world's start button beside the exhibition kiosk's.</summary>
[Scene(Login.ChooseScene)]
public sealed class ChooseScene : LoginScene
{
    [Venue]
    private static VenueEntry Entry => new(Login.ChooseScene) { Partner = GameConstant.IP_QEL };

    protected override bool IsChooser => true;
}
