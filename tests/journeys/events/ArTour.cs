/*
 * Walks the AR scene for pictures: Enter reaches it through the dark web's pedestal, then Show
 * steps through guide, placing, filter, picker and settings, taking a shot at each stage. The
 * shots depend on the clicks before them, so the order matters.
 */
using Qelvora.Events;
using Qelvora.Shell;

namespace Qelvora.Harness;

/// <summary>The AR camera from the dark web's pedestal: its first guide, a model on the floor, and the picker.</summary>
[Tour(AR.SceneName)]
public sealed class ArTour : Tour
{
    protected override void Enter()
    {
        Guest.Do(() => SceneLoadingManager.instance.prevScene = "AR");
        Guest.JumpTo("DarkWebScene");
        Guest.Use("AR pedestal");
        Guest.Arrive(AR.SceneName, closePages: false);
        // Show takes the first floor plane without checking that there is one, and would throw if
        // none had been found yet.
        Guest.Until("the floor", () => ArSession.Planes.Any(plane => plane.Kind == ArPlaneKind.Floor));
    }

    protected override void Show()
    {
        Shot("Guide");
        Guest.Click("AR/Next");
        Guest.Click("AR/Next");
        Guest.Click("AR/Next");
        var floor = Guest.Read(() => ArSession.Planes.First(plane => plane.Kind == ArPlaneKind.Floor).Centre);
        Guest.ClickAt(Guest.Read(() => Camera.Main!.WorldToScreen(floor + new Vector3(-0.7f, 0, -1.2f)).XY));
        Shot();
        Guest.Click("AR/Filter");
        Shot("Filter");
        Guest.Drag(new(1400, 500), new(700, 500), 0.5f);
        Shot("Darker");
        Guest.Click("AR/Place");
        Guest.Click("Models");
        Shot("Picker");
        Guest.Click("1");
        Guest.ClickAt(Guest.Read(() => Camera.Main!.WorldToScreen(floor + new Vector3(0.2f, 0, 0.4f)).XY));
        Guest.Click("AR settings");
        Shot("Settings");
    }
}
