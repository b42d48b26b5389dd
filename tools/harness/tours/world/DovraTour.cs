using Qelvora.Presence;

namespace Qelvora.Harness;

/// <summary>A place of Dovra from where one arrives, and looking back from above its landmark.</summary>
[Tour("DovraMainHubScene")]
[Tour("DovraGameHub")]
[Tour("DovraGameCenter")]
[Tour("DovraMainBuilding")]
[Tour("Dovra_RewardBuilding")]
public sealed class DovraTour : Tour
{
    protected override void Show()
    {
        Shot();
        var from = Scene.EndsWith("Building") ? new Vector3(9, 8, 9) : new(22, 22, 22);
        Guest.Do(() =>
        {
            var brain = ThirdPersonCamera.instance.brain;
            (brain.Enabled, brain.Self.Position) = (false, from);
            brain.Self.LookAt(new(-1, 0, -3));
        });
        Shot("Above", 0.1f);
    }
}
