/*
 * Links a tap on a DetectedItem to the viewer: while enabled it listens to DetectClick, and the
 * subclass's OnTapped calls Open with its mode and art number. Open does nothing if the scene
 * already has a ChangeSketchView.
 */
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>Makes a tappable object open the picture and video viewer, unless one is open already.</summary>
public abstract class ViewerLauncher : Component
{
    public Template<ChangeSketchView> SketchView = ChangeSketchView.Template;
    public SceneObject? SketchViewObj;

    protected DetectedItem Item => Self.Require<DetectedItem>();

    protected abstract void OnTapped();

    protected void Open(bool video, string artNumber)
    {
        SketchViewObj = SceneObject.FindFirst<ChangeSketchView>()?.Self;
        if (SketchViewObj != null)
            return;
        // Mode and number are set after Create returns, so code that runs during Create cannot see
        // them yet.
        var viewer = SketchView.Create(ViewController.instance.popupViewLayer_T);
        (viewer.isPlayVideo, viewer.ArtNum) = (video, artNumber);
    }

    protected override void OnEnable() => Item.DetectClick += OnTapped;

    protected override void OnDisable() => Item.DetectClick -= OnTapped;
}
