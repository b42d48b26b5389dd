namespace Qelvora.Shell;

/// <summary>The scene that the application starts in.</summary>
[Scene("BootScene")]
public sealed class BootScene : SceneBuilder
{
    protected override void Build()
    {
        var boot = new SceneObject("Boot");
        boot.Add(new BootLoader());
        boot.Add(new LoadLogin());
    }
}
