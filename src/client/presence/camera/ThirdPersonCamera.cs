namespace Qelvora.Presence;

/// <summary>The camera that lasts across scenes. Any camera that a scene brings is seen in its place.</summary>
public sealed class ThirdPersonCamera : Singleton<ThirdPersonCamera>
{
    public required FollowCamera followCamera;
    public required CameraBrain brain;

    [Resource("ThirdPersonCamera")]
    public static Template<ThirdPersonCamera> Template { get; } = new(nameof(ThirdPersonCamera), Build);

    private static void Build(SceneObject root)
    {
        var follow = root.Add(new FollowCamera());
        var eye = root.AddChild("Main Camera", at: new(0, 2.5f, -5));
        eye.Tag = "MainCamera";
        var camera = eye.Add(new Camera { Depth = -100, Near = 0.15f });
        var brain = eye.Add(new CameraBrain { camera = camera, source = follow });
        root.Add(new ThirdPersonCamera { followCamera = follow, brain = brain });
    }
}
