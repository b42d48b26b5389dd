namespace Qelvora.Harness;

/// <summary>The lab with a code held up and read, the fish picture tracked, a cube on the floor, then a ripple.</summary>
[Tour(Shell.DevicesLabScene.Name)]
public sealed class DevicesLabTour : Tour
{
    protected override void Show()
    {
        Guest.Until("the floor and the table to be found", () => ArSession.Planes.Count == 2);
        Guest.Click("Stamp card");
        Guest.Until(
            "the stamp to be read",
            () => SceneObject.FindAll<QrScanner>().Any(scanner => scanner.LastText != null)
        );
        Guest.Click("Fish picture");
        Guest.Drag(Guest.Find("Fish picture"), Guest.Find("Fish picture") + new Vector2(-50, 10));
        Guest.ClickAt(Guest.OnScreen(new(-0.7f, 0f, 1.7f)));
        Shot();
        Guest.Click("DevicesLab/Ripple");
        Shot("Ripple", settleSeconds: 0.4f);
        Guest.Click("DevicesLab/Share");
        Guest.Sees("img.png");
        Shot("Shared");
        Guest.Click("General/O2");
        // Turned to the left, the device looks at the sofa and the lamp.
        Guest.Click("Fish picture");
        Guest.Send(new(InputKind.RightDrag, new(-260, -40)));
        Shot("Room", settleSeconds: 1.5f);
    }
}
