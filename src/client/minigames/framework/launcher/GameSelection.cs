using System.Collections;
using Qelvora.Minigames;

namespace QelMiniGames;

/// <summary>A launcher: one button for each game, whose scene is loaded beside the home scene and unloaded on return.</summary>
public sealed class GameSelection : Component
{
    public required SceneField homeScene;
    public required GameScene[] gameScenes;
    public required Canvas controlPanel;
    public required SceneObject gameButtonLayout;

    /// <summary>A button whose first image shows the game's logo, and whose first label its title if it has one.</summary>
    public required Template<Button> gameButtonTemplate;
    public SceneObject? loadingOverLay;
    public SceneObject? statisticsOverlay;

    /// <summary>Lets the corner taps fade by one a second, so that only quick ones count.</summary>
    public bool isDebugging = true;
    public float tapValue;
    public float tapThreshold = 5f;
    public bool isShowingDebugInfo;

    private static GameSelection? current;

    /// <summary>Whether its home scene has been loaded, so that its leaving is noticed.</summary>
    private bool wasHome;

    /// <summary>What of the home scene is put away while a game runs beside it, to come back on return.</summary>
    private readonly List<SceneObject> putAway = [];

    /// <summary>
    /// The launcher of the scene that is loaded now; none when no launcher's home scene is loaded, as for a game entered
    /// from a venue after the launcher was left.
    /// </summary>
    public static GameSelection? Instance => current != null && current.IsHomeLoaded ? current : null;

    private bool IsHomeLoaded => Scenes.Loaded.Any(scene => scene.Name == homeScene);

    public void ReturnHome() => StartRoutine(ReturnHomeCoroutine());

    public IEnumerator ReturnHomeCoroutine()
    {
        SceneChange? unloading = null;
        if (Scenes.Active is { IsLoaded: true } game && game.Name != homeScene)
        {
            loadingOverLay?.SetActive(true);
            unloading = Scenes.Unload(game);
        }
        // A game may run this routine itself, and then the routine goes with its scene before it could go on.
        if (unloading == null)
            ShowHome();
        else
            unloading.Completed += _ => ShowHome();
        yield return unloading;
    }

    /// <summary>A press in the top left corner. Enough of them show or hide the statistics.</summary>
    public void TapCorner()
    {
        if (++tapValue <= tapThreshold)
            return;
        (tapValue, isShowingDebugInfo) = (0f, !isShowingDebugInfo);
        statisticsOverlay?.SetActive(isShowingDebugInfo);
    }

    protected override void OnCreate()
    {
        if (current != null)
        {
            Enabled = false;
            Destroy();
            return;
        }
        current = this;
        Self.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        statisticsOverlay?.SetActive(isShowingDebugInfo);
        foreach (var game in gameScenes)
        {
            var button = gameButtonTemplate.Create(gameButtonLayout).Named(game.name);
            button.Self.GetInChildren<Image>()?.Picture = game.logo;
            if (game.title != null)
                button.Self.GetInChildren<Label>()?.Term = game.title;
            button.Clicked += () => StartRoutine(LoadGame(game.scene));
        }
    }

    protected override void OnUpdate()
    {
        if (isDebugging && tapValue > 0f)
            tapValue -= Time.RealDelta;
        // Left for another place, it goes, so that its panel shows over nothing else.
        if (IsHomeLoaded)
            wasHome = true;
        else if (wasHome)
            Self.Destroy();
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null;
    }

    private IEnumerator LoadGame(string scene)
    {
        loadingOverLay?.SetActive(true);
        var load = Scenes.Load(scene, additive: true);
        while (!load.IsDone)
        {
            Log.Info(Numbers.Text(0f));
            yield return null;
        }
        if (load.Scene == null)
        {
            ShowHome();
            yield break;
        }
        Scenes.SetActive(load.Scene);
        controlPanel.Self.SetActive(false);
        PutHomeAway();
    }

    /// <summary>The home scene's camera and backdrop would otherwise show through the game's own view.</summary>
    private void PutHomeAway()
    {
        if (Scenes.Loaded.FirstOrDefault(scene => scene.Name == homeScene) is not { } home)
            return;
        foreach (var root in home.Roots.Where(root => root.ActiveSelf && !Self.IsWithin(root)).ToList())
        {
            root.SetActive(false);
            putAway.Add(root);
        }
    }

    private void ShowHome()
    {
        foreach (var root in putAway.Where(root => !root.IsDestroyed))
            root.SetActive(true);
        putAway.Clear();
        controlPanel.Self.SetActive(true);
        loadingOverLay?.SetActive(false);
    }

    /// <param name="name">Names the game's button.</param>
    /// <param name="title">The term of the game's name, shown under its logo.</param>
    public sealed record GameScene(string name, SceneField scene, Picture? logo, string? title = null);
}
