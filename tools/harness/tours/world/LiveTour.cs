/*
 * Puts the live page on the banner by calling its controller directly, then walks up and lets it
 * settle before the picture.
 */
namespace Qelvora.Harness;

/// <summary>The square's banner while a show is on.</summary>
[Tour("CityScene")]
public sealed class LiveTour : PanelTour
{
    protected override void Show()
    {
        Guest.Do(() =>
            SceneObject.FindFirst<Shell.WebviewLiveController>()!.LoadWeb("https://qelvora.test/[locale]/live/")
        );
        Guest.WalkTo(new Vector3(8.4f, 0, 2.6f));
        Guest.Face(Guest.PositionOf("Live banner"));
        Shot("Live", 2f);
    }
}
