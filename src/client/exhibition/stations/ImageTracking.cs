using System.Collections;

namespace Qelvora.Exhibition;

/// <summary>
/// The fish station's printed picture: while the fish page waits for its start, pointing the camera at the picture starts
/// the game, and the pond stands on the picture for as long as it is seen.
/// </summary>
public sealed class ImageTracking : Component
{
    public required MainAppLogic main;
    public required FishSceneObject pond;
    public required SceneObject root;

    private bool starting;

    protected override void OnEnable() => ArSession.ImagesChanged += Changed;

    protected override void OnDisable() => ArSession.ImagesChanged -= Changed;

    private void Changed(ArChanges<TrackedImage> changes)
    {
        if (main.currentPage != Page.FISH_GAME)
            return;
        foreach (var image in changes.Added.Concat(changes.Updated))
            if (image.Name == KioskCards.FishPictureName)
                UpdateImage(image);
    }

    private void UpdateImage(TrackedImage image)
    {
        if (main.currentStep == 1 && !starting)
            StartRoutine(StartAfterFrame());
        if (main.currentStep > 3)
            return;
        root.SetActive(true);
        pond.Self.SetActive(true);
        pond.Self.Position = image.Position;
        pond.Self.Rotation = image.Rotation;
        pond.Self.LocalScale = new(Math.Clamp(image.Size.X / (FishSceneObject.Radius * 2f), 0.2f, 1f));
    }

    private IEnumerator StartAfterFrame()
    {
        starting = true;
        yield return Wait.EndOfFrame;
        if (main.currentStep == 1)
            main.flow.ImageTrackingStartGame();
        starting = false;
    }
}
