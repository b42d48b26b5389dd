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

    /// <summary>A button whose first image shows the game's logo.</summary>
    public required Template<Button> gameButtonTemplate;
    public SceneObject? loadingOverLay;
    public SceneObject? statisticsOverlay;

    /// <summary>Lets the corner taps fade by one a second, so that only quick ones count.</summary>
    public bool isDebugging = true;
    public float tapValue;
    public float tapThreshold = 5f;
    public bool isShowingDebugInfo;

    /// <summary>None when the application was not started from a launcher.</summary>
    public static GameSelection? Instance
    {
        get => field != null ? field : null;
        private set;
    }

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
        if (Instance != null)
        {
            Enabled = false;
            Destroy();
            return;
        }
        Instance = this;
        Self.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        statisticsOverlay?.SetActive(isShowingDebugInfo);
        foreach (var game in gameScenes)
        {
            var button = gameButtonTemplate.Create(gameButtonLayout).Named(game.name);
            button.Self.GetInChildren<Image>()?.Picture = game.logo;
            button.Clicked += () => StartRoutine(LoadGame(game.scene));
        }
    }

    protected override void OnUpdate()
    {
        if (isDebugging && tapValue > 0f)
            tapValue -= Time.RealDelta;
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
    }

    private void ShowHome()
    {
        controlPanel.Self.SetActive(true);
        loadingOverLay?.SetActive(false);
    }

    /// <param name="name">Names the game's button.</param>
    public sealed record GameScene(string name, SceneField scene, Picture? logo);
}
