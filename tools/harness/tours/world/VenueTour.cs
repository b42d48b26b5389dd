/*
 * Pictures ten venues by one rule, placing the upper camera by the width of the scene's
 * GroundPlan, so that large and small ones are framed alike.
 */
using Qelvora.Art;
using Qelvora.Presence;

namespace Qelvora.Harness;

/// <summary>A partner's venue from where one arrives, and from above.</summary>
[Tour("HallScene")]
[Tour("BellomyScene")]
[Tour("SkarowScene")]
[Tour("CrumbitScene")]
[Tour("BrasslanceScene")]
[Tour("OrvennaCastle")]
[Tour("OrvennaCastleTenshu")]
[Tour("OrvennaQuillgardNew")]
[Tour("OrvennaEmberveil")]
[Tour("Orvenna_Talsundura_TalsundmachiScene")]
public sealed class VenueTour : Tour
{
    protected override void Show()
    {
        Shot(settleSeconds: 2f);
        Guest.Do(() =>
        {
            var (brain, area) = (ThirdPersonCamera.instance.brain, SceneObject.FindFirst<GroundPlan>()!.Area);
            // For an area 40 wide, the camera stands at middle + (6, 20, -24.8), half the width
            // up.
            var middle = area.Center.OnGround();
            (brain.Enabled, brain.Self.Position) = (false, middle + new Vector3(0.15f, 0.5f, -0.62f) * area.Width);
            brain.Self.LookAt(middle);
        });
        Shot("Above");
    }
}
