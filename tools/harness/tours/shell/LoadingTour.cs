/*
 * Waits for the login page, loads the loading scene on its own, and then hands its controller two
 * target scenes in turn to picture the panel for each.
 */
using Qelvora.Shell;

namespace Qelvora.Harness;

[Tour("LoadingScene")]
public sealed class LoadingTour : Tour
{
    public override string? Account => null;

    protected override void Enter()
    {
        Guest.Sees("Login/Start");
        Guest.Do(() => Scenes.Load("LoadingScene"));
        Guest.Sees("Menu/Loading");
    }

    protected override void Show()
    {
        Shot();
        foreach (var (panel, target) in new[] { ("Fair", "HallScene"), ("Meadow", "HomePlay") })
        {
            Guest.Do(() => LoadingSceneController.instance.SetLoadingImage(target));
            Shot(panel);
        }
    }
}
