using Qelvora.Art;

namespace Qelvora.Shell;

/// <summary>The UI root of a scene: four full-screen layers, bottom to top.</summary>
public sealed class ViewController : Component
{
    public required SceneObject UIRoot;
    public required SceneObject viewLayer_T;
    public required SceneObject staticViewLayer_T;
    public required SceneObject popupViewLayer_T;
    public required SceneObject dialogLayer_T;

    /// <summary>The UI root made last. It equals null once its scene is gone.</summary>
    public static ViewController instance { get; private set; } = null!;

    public static ViewController Build()
    {
        var root = Panels.Canvas("UIRoot");
        root.Add(new BackButtonManager());
        return root.Add(
            new ViewController
            {
                UIRoot = root,
                viewLayer_T = root.Area("ViewLayer").Fill(),
                staticViewLayer_T = root.Area("StaticViewLayer").Fill(),
                popupViewLayer_T = root.Area("PopupViewLayer").Fill(),
                dialogLayer_T = root.Area("DialogLayer").Fill(),
            }
        );
    }

    protected override void OnCreate() => instance = this;
}
