using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>Tells about one car of the car show.</summary>
public sealed class CarInfoPopUp : Component
{
    public required Label title;
    public required Label description;

    public void UpdateCarInfo(string carId) => (title.Text, description.Term) = (carId, "CarShow/" + carId);

    protected override void OnDestroy()
    {
        if (StageSceneManager.instance != null)
            StageSceneManager.instance.PlayerReMove();
    }
}
