using System.Collections;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The stay in a game's scene: its orientation, its tutorial, and leaving time and the view as they were.</summary>
public sealed class GameVisit : Component
{
    public bool isPortrait;
    public bool showsTutorial = true;

    /// <summary>Loads a component's scene afresh. It goes past the loader, which keeps the way back to the venue.</summary>
    public static void Retry(Component game)
    {
        Time.Scale = 1f;
        Scenes.Load(game.Self.Scene.Name);
    }

    /// <summary>Goes back to the scene that the player came from.</summary>
    public static void Leave()
    {
        Time.Scale = 1f;
        SceneLoadingManager.instance.LoadPrevScene(SceneLoadingManager.LoadingSceneMode.BlackLayer);
    }

    protected override void OnCreate()
    {
        Screen.Orientation = isPortrait ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;
        Scenes.ActiveChanged += OnActiveChanged;
    }

    protected override void OnDestroy()
    {
        Scenes.ActiveChanged -= OnActiveChanged;
        (Screen.Orientation, Time.Scale) = (ScreenOrientation.Landscape, 1f);
    }

    private void OnActiveChanged(Scene previous, Scene next)
    {
        if (showsTutorial && next == Self.Scene && GameConstant.Name.Get(next.Name) is { } gameId)
            StartRoutine(ShowTutorial(gameId));
    }

    // The pages take their size from the screen, which is laid out in portrait only in the frame after it turns.
    private IEnumerator ShowTutorial(string gameId)
    {
        if (isPortrait)
            yield return null;
        GameTutorial.ShowOnFirstVisit(gameId, null, isPortrait);
    }
}
