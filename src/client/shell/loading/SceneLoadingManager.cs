using System.Collections;
using Qelvora.Presence;

namespace Qelvora.Shell;

/// <summary>Every change of scene goes through here. It remembers where the user came from and carries parameters along.</summary>
public sealed class SceneLoadingManager : Singleton<SceneLoadingManager>
{
    public const string TitleScene = "LoginScene";
    public const string LoadingScene = "LoadingScene";

    private const string City = "CityScene";
    private const string CityShop = "City_Shop";

    private Dictionary<string, object>? _loadSceneData;
    private Dictionary<string, object>? visitedLand;
    private SceneChange? cityShopScene;
    private SceneChange? lastAsyncOperation;

    public enum LoadingSceneMode
    {
        BlackLayer,
        ImageLoad,
        JustLoad,
    }

    /// <summary>A load through the loading scene is running.</summary>
    public bool isLoading { get; private set; }
    public string prevScene { get; set; } = TitleScene;
    public string? to_scenename { get; private set; }

    /// <summary>The result of the last <see cref="LoadingSceneMode.JustLoad"/>, until a later load takes it away.</summary>
    public Scene? previousLoadedScene { get; private set; }

    public Dictionary<string, object>? GetLoadSceneData() => _loadSceneData;

    public void ClearLoadSceneData() => _loadSceneData = null;

    /// <summary>False, and nothing changes, while another load runs.</summary>
    public bool LoadScene(string sceneName, LoadingSceneMode mode, Dictionary<string, object>? data = null)
    {
        if (isLoading || lastAsyncOperation is { IsDone: false })
        {
            Log.Warning($"{sceneName} is not loaded, because {to_scenename} is still loading.");
            return false;
        }

        // The avatar editor returns to the scene it came from by name alone, which does not say whose land that was.
        if (sceneName == "HomePlay")
            data = visitedLand = data ?? visitedLand;
        (to_scenename, prevScene, _loadSceneData) = (sceneName, Scenes.Active.Name, data);
        if (mode == LoadingSceneMode.JustLoad)
            LoadAtOnce(sceneName);
        else
            StartRoutine(LoadBehindCover(sceneName, mode == LoadingSceneMode.ImageLoad));
        return true;
    }

    public bool LoadPrevScene(
        LoadingSceneMode mode = LoadingSceneMode.BlackLayer,
        Dictionary<string, object>? data = null
    ) => LoadScene(prevScene, mode, data);

    /// <summary>Leaves the world for the sign-in screen. The user stays signed in.</summary>
    public void BackToTitle() => LoadTitle();

    private SceneChange LoadTitle()
    {
        StopAllRoutines();
        isLoading = false;
        StageSceneManager.instance.ResetAll();
        prevScene = TitleScene;
        return Scenes.Load(TitleScene);
    }

    private void Fail() =>
        LoadTitle().Completed += _ => PopupManager.instance.ShowNotice(Localization.Get("Menu/LoadScene_FailTxt"));

    private void LoadAtOnce(string sceneName)
    {
        lastAsyncOperation = Scenes.Load(sceneName);
        lastAsyncOperation.Completed += load =>
        {
            previousLoadedScene = load.Scene;
            Log.Info($"JustLoad {previousLoadedScene?.Name}");
            if (!load.Succeeded)
                Fail();
        };
    }

    private IEnumerator LoadBehindCover(string target, bool withImage)
    {
        isLoading = true;
        var (old, oldShop) = (Scenes.Active, cityShopScene);
        StageSceneManager.instance.ResetStage();
        var loading = Scenes.Load(LoadingScene, additive: true);
        yield return loading;
        if (withImage && target == City)
        {
            Log.Info($"Loading {CityShop} beside {City}");
            cityShopScene = Scenes.Load(CityShop, additive: true);
        }

        Scenes.SetActive(loading.Scene!);
        var cover = LoadingSceneController.instance;
        yield return cover.Cover(withImage, target);

        var room = RelayaController.instance;
        room.Shutdown();
        yield return Wait.Until(() => room.status == RelayaLauncher.ConnectionStatus.Disconnected);
        yield return Scenes.Unload(old);
        previousLoadedScene = null;
        Log.Info($"Unloaded {old.Name}");

        yield return cover.LoadAddessrable(target);
        yield return lastAsyncOperation = Scenes.Load(target, additive: true);
        if (lastAsyncOperation.Scene is not { } arrived)
        {
            Fail();
            yield break;
        }
        Scenes.SetActive(arrived);
        yield return Wait.RealSeconds(1);
        yield return withImage ? cover.FadeOutLoadingImage() : cover.FadeOutBlackLayer();

        // The city has no shop scene after a return behind the black layer.
        if (old.Name == City && oldShop?.Scene is { IsLoaded: true } shop)
        {
            yield return Scenes.Unload(shop);
            yield return Wait.RealSeconds(1);
        }
        yield return Scenes.Unload(loading.Scene!);
        isLoading = false;
    }
}
