using System.Collections;

namespace Qelvora.Exhibition;

/// <summary>Plays the film, applies the stored language, then loads the kiosk behind its loading screen.</summary>
public sealed class StartAppLogic : Component
{
    public const string GameScene = "TidborGameScene";

    /// <summary>A film that cannot be fetched holds the opening back no longer than this.</summary>
    private const float LongestWaitForFilm = 4f;

    public required SceneObject logoScreen;
    public required SceneObject loadingScreen;
    public required VideoPlayer videoPlayer;
    public required Image videoImage;
    public required Label m_Text;
    public required Slider slider;
    public float waitingTime = 3f;
    public float videoPlayTime = 5f;
    public string loadingStr { get; private set; } = "";
    public SceneChange? lastAsyncOperation { get; private set; }

    protected override void OnStart()
    {
        Log.Info("START");
        logoScreen.SetActive(true);
        loadingScreen.SetActive(false);
        StartRoutine(PlayVideo());
    }

    protected override void OnUpdate()
    {
        // The bar sweeps while the kiosk loads: the load gives no figure of its own.
        if (loadingScreen.ActiveSelf)
            slider.Value = (slider.Value + Time.RealDelta * 0.6f) % 1f;
    }

    private IEnumerator PlayVideo()
    {
        videoPlayer.Play();
        var asked = Time.RealNow;
        yield return Wait.Until(() => videoPlayer.IsPlaying || Time.RealNow - asked > LongestWaitForFilm);
        yield return Wait.RealSeconds(videoPlayTime);
        yield return ApplyLanguage();
    }

    private IEnumerator ApplyLanguage()
    {
        var stored = KioskStore.Language;
        if (stored is { } locale && KioskLocales.Selected != locale)
            KioskLocales.Select(locale);
        KioskStore.lastLocale = KioskLocales.Selected;
        loadingStr = Localization.Get("LOADING_PROGRESS");
        yield return Load();
    }

    private IEnumerator Load()
    {
        logoScreen.SetActive(false);
        yield return Wait.Seconds(waitingTime);
        loadingScreen.SetActive(true);
        yield return null;
        lastAsyncOperation = Scenes.Load(GameScene);
        Log.Info("LoadScene : previousLoadedScene ----> ");
    }
}
