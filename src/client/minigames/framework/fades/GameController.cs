using Qelvora.Art;
using Qelvora.Shell;

namespace Game;

/// <summary>The fades of the scene. Every scene with a UI root has one.</summary>
public sealed class GameController : GameBase
{
    /// <summary>The controller made last.</summary>
    public static new GameController instance { get; private set; } = null!;

    /// <summary>Puts the overlay and the blocker over all else on a canvas.</summary>
    [Resource(AppScene.ScreenCover)]
    private static Func<SceneObject, Component> Cover => AddTo;

    public static GameController AddTo(SceneObject canvas)
    {
        var blocker = canvas.Veil(Color.Black.WithAlpha(0f)).Named("TouchBlock").Hidden().Clickable(null);
        blocker.ShowsState = false;
        return canvas.Add(
            new GameController
            {
                rootCanvas = canvas.Require<Canvas>(),
                UIRoot_T = canvas,
                touchBlock = blocker,
                overlay_Black = canvas.Veil(Color.Black.WithAlpha(0f)).Named("Overlay").Hidden().Require<Box>(),
            }
        );
    }

    protected override void OnCreate() => instance = this;
}
