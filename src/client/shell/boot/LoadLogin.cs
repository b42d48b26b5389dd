namespace Qelvora.Shell;

/// <summary>Sets the frame rate and moves on to the sign-in screen.</summary>
public sealed class LoadLogin : Component
{
    protected override void OnStart()
    {
        Runtime.TargetFrameRate = 30;
        Scenes.Load(SceneLoadingManager.TitleScene);
    }
}
