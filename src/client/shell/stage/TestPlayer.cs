using Qelvora.Presence;
using Qelvora.World;

namespace Qelvora.Shell;

/// <summary>The avatar of the testing mode, which walks a stage without a room or an account.</summary>
public sealed class TestPlayer : Component
{
    protected override void OnStart()
    {
        var controller = Self.Require<ThirdPersonController>();
        controller.Init(isControlPlayer: true);
        controller.AvatarSetting();
    }

    [Resource(nameof(TestPlayer))]
    private static void Build(SceneObject root)
    {
        (root.Tag, root.Layer) = ("Player", Layers.Player);
        ThirdPersonController.AddTo(root, root.AddChild("CameraRoot"))._character = Resources
            .Load<Template>("Male")!
            .Create(root);
        var detector = root.AddChild("Detecter1", Vector3.Up);
        detector.Layer = Layers.Player;
        detector.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        detector.Add(new Detecter());
        root.Add(new TestPlayer());
    }
}
