using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>Makes a tappable object open the AR camera with its item.</summary>
public sealed class AR_Btn : Component
{
    private DetectedItem Item => Self.Require<DetectedItem>();

    public void OpenVRScene() =>
        SceneLoadingManager.instance.LoadScene(
            "AR",
            SceneLoadingManager.LoadingSceneMode.BlackLayer,
            new() { [""] = Item.itemID }
        );

    protected override void OnEnable() => Item.DetectClick += OpenVRScene;

    protected override void OnDisable() => Item.DetectClick -= OpenVRScene;
}
