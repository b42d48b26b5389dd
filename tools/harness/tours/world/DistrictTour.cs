/*
 * Takes four pictures of whichever scene the tour runs for, placing the side views by the Z of the
 * arrival point.
 */
using Qelvora.Presence;

namespace Qelvora.Harness;

/// <summary>A district or one of its venues from where one arrives, from above, and looking to either side.</summary>
[Tour("City_ACGZone"), Tour("City_EducationZone"), Tour("City_MediaZone"), Tour("City_TravelZone")]
[Tour("City_QPlazaZone"), Tour("QPlazaScene"), Tour("MirvellVanIntScene")]
public sealed class DistrictTour : Tour
{
    protected override void Show()
    {
        Shot();
        var spawn = Guest.Position;
        var indoors = Scene == "MirvellVanIntScene";
        View("Left", new(3, 2.6f, spawn.Z + 2), new(-14, 2, 2));
        View("Right", new(-3, 2.6f, spawn.Z + 2), new(14, 2, 2));
        // Outdoors, a spawn at Z -20 puts the camera at (16, 26, -46), looking at (0, 0, 2);
        // indoors it stands at a fixed point and looks back at the spawn.
        View("Above", indoors ? new(4, 4.4f, 10) : new(16, 26, spawn.Z - 26), indoors ? spawn : new(0, 0, 2));
    }

    private void View(string name, Vector3 from, Vector3 at)
    {
        Guest.Do(() =>
        {
            var brain = ThirdPersonCamera.instance.brain;
            (brain.Enabled, brain.Self.Position) = (false, from);
            brain.Self.LookAt(at);
        });
        Shot(name, 0.1f);
    }
}
