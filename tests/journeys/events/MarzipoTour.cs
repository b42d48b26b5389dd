/*
 * A guest tours the candy park, from a floating bubble, the stamp card and the reader to the
 * booth, the AR pedestal and the exit gate. The order matters: pages are closed before the next
 * walk, and the AR scene is left again before the gate is tried.
 */
using Qelvora.Events;

namespace Qelvora.Harness;

/// <summary>The candy park, its stamp card, the QR reader with a card held up, and the question at the gate.</summary>
[Tour(MarzipoGame.SceneName)]
public sealed class MarzipoTour : Tour
{
    protected override void Show()
    {
        Shot(settleSeconds: 1f);
        // Afloat gives null until a bubble is active, so this wait must come before the read
        // below, which takes the result as present.
        Guest.Until("a bubble afloat", () => Afloat() != null);
        var bubble = Guest.Read(() => Afloat()!.Position);
        Guest.WalkTo(bubble with { Y = 0 }, within: 7f);
        Guest.Face(bubble);
        Shot("Bubble");
        Guest.Click("Stamp card");
        Shot("Card");
        Guest.Click("close");
        Guest.Click("Scan stamp");
        Guest.Click("Flyer card");
        Shot("Reader", 1.5f);
        Guest.Click("Flyer card");
        Guest.Click("close");
        Guest.WalkTo(MarzipoScene.Booth + new Vector3(3, 0, -4), within: 1f);
        Guest.Face(MarzipoScene.Booth);
        Shot("Booth");
        // The pedestal's place plus an offset puts the guest at (-1, 0, 6), looking at it
        // slantwise.
        Guest.WalkTo(new Vector3(-3.5f, 0, 8.5f) + new Vector3(2.5f, 0, -2.5f), within: 1f);
        Guest.Face(new Vector3(-3.5f, 0, 8.5f));
        Shot("Pedestal");
        Guest.Use("AR pedestal");
        // The pages stay open on arrival because the three Next clicks below need them.
        Guest.Arrive(AR.SceneName, closePages: false);
        Guest.Until("the floor", () => ArSession.Planes.Any(plane => plane.Kind == ArPlaneKind.Floor));
        for (var page = 0; page < 3; page++)
            Guest.Click("AR/Next");
        var floor = Guest.Read(() => ArSession.Planes.First(plane => plane.Kind == ArPlaneKind.Floor).Centre);
        // A point on the floor a little off its centre is turned into screen coordinates, since
        // the click needs a place on the screen.
        Guest.ClickAt(Guest.Read(() => Camera.Main!.WorldToScreen(floor + new Vector3(-0.5f, 0, -1.1f)).XY));
        Shot("Camera");
        Guest.Click("Leave AR");
        Guest.Click("General/O0");
        Guest.Arrive(MarzipoGame.SceneName);
        Guest.StepInto(MarzipoScene.Gate + Vector3.Forward * 0.4f);
        Shot("Exit");
        Guest.Click("General/O1");
    }

    private static SceneObject? Afloat() =>
        SceneObject.FindFirst<MarzipoGame>()?.bubbleObjs.FirstOrDefault(shown => shown is { ActiveSelf: true });
}
