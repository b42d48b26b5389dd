using Qelvora.Art;
using Qelvora.Shell;

namespace Qelvora.Events;

/// <summary>Tells about one car of the car show: its model's name, and what the show says of it.</summary>
public sealed class CarInfoPopUp : Component
{
    public required Label titleText;
    public required Label infoText;

    /// <summary>A popup with a picture of the car beside its text.</summary>
    public static Template Of(Picture car, Color accent) =>
        new(
            "CarInfo",
            root =>
            {
                void Close() => root.Require<CarInfoPopUp>().CloseCarInfoPopup();

                var page = root.Fill().Dialog("CarShow/Title", 960, 780, Close, accent, "star").Body.Column(24).Fill();
                page.Tile(accent.Lighter(0.8f)).Tall(300).Image(car).Fill(24);
                root.Add(
                    new CarInfoPopUp
                    {
                        titleText = page.Text("", Theme.Title, Theme.Ink, Anchor.Left).Strong(),
                        infoText = page.Label(null, align: Anchor.TopLeft).Grow(),
                    }
                );
            }
        );

    public void UpdateCarInfo(string carId) => (titleText.Text, infoText.Term) = (carId, "CarShow/" + carId);

    public void CloseCarInfoPopup() => Self.Destroy();

    protected override void OnDestroy()
    {
        if (StageSceneManager.instance != null)
            StageSceneManager.instance.PlayerReMove();
    }
}
