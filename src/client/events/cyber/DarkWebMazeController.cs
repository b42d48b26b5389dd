namespace Qelvora.Events;

/// <summary>The maze's firewall, which gives way once enough visitors have pressed it.</summary>
public sealed class DarkWebMazeController : Component
{
    public required SceneObject wall;
    public required SceneObject videoHint;
    public required int passesToOpen;

    public void onClickFirewall() =>
        ApiManager.instance.PassCyber(
            passes =>
            {
                if (this == null)
                    return;
                wall.SetActive(passes < passesToOpen);
                videoHint.SetActive(passes < passesToOpen);
            },
            error => Log.Info("PassCyber Failed " + error.message)
        );
}
