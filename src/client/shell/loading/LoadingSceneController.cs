/*
 * Runs the cover that hides a change of scene. SceneLoadingManager first yields to Cover, which
 * fades in the picture or the black layer, then to LoadAddessrable, which fetches the target's
 * content and shows the progress, and at the end to the matching fade-out. The fades and the
 * download advance only while a routine steps them. Cover is no iterator itself: it picks the
 * picture and the layer at the call, and only the fade it returns is deferred.
 */
using System.Collections;

namespace Qelvora.Shell;

/// <summary>The cover between two scenes: a picture or a black layer, and the bar of a download.</summary>
public sealed class LoadingSceneController : Singleton<LoadingSceneController>
{
    public required UiGroup loadingScreen;
    public required Image loadingImage;
    public required Graphic blackLayer;
    public required VideoPlayer videoPlayer;
    public required SceneObject downloadPanel;
    public required SceneObject loadingTextImg;
    public required Slider bar;
    public required SceneObject bar_color;
    public required Label progressTxt;
    public required Label statusTxt;
    public required Label DownloadSize_Txt;
    public List<Picture> imageRandomList = [];
    public StringSpriteDictionary loadingSpriteFromSceneDict = [];
    public StringVideoClipDictionary loadingClipsFromSceneDict = [];
    public bool needDownload;

    /// <summary>Raised with true when a download has finished.</summary>
    public event Action<bool>? CompletionEvent;

    public ContentHandle<bool>? downloadHandle { get; private set; }

    /// <summary>The fraction last shown.</summary>
    public float progressBar_Value { get; private set; }

    /// <summary>
    /// Each loading scene builds a controller around its own widgets, so this one must go when that
    /// scene does.
    /// </summary>
    protected override bool SurvivesSceneChanges => false;

    public void SetLosdingImageRandom() => loadingImage.Picture = Rng.Pick(imageRandomList);

    /// <summary>
    /// Both the scene's name and its IP are passed as keys, because the entries from LoadingScene
    /// use both kinds: "HomePlay" is a scene name, GameConstant.IP_Wrenlow an IP.
    /// </summary>
    public void SetLoadingImage(string target) =>
        loadingImage.Picture = loadingSpriteFromSceneDict.Choose(target, GameConstant.GetIPBySceneName(target));

    public void SetLoadingVideo(string from, string target)
    {
        // Without a clip for this pair of scenes the picture stays as it was. With one, the image
        // shows the player's output, so the video appears where the still would.
        if (loadingClipsFromSceneDict.Choose(from, target) is not { } clip)
            return;
        (videoPlayer.Clip, loadingImage.Picture) = (clip, videoPlayer.Picture);
        videoPlayer.Play();
    }

    public void SetProgressbar(float fraction) => progressTxt.Text = $"{DownloadText.Percent(fraction)}%";

    /// <summary>
    /// Fades a picture, or the black layer, in over the old scene: the picture of the place ahead when it has one of its
    /// own, else a random one.
    /// </summary>
    public IEnumerator Cover(bool withImage, string? target = null)
    {
        if (withImage && Entries.Venue(target)?.LoadingPicture is { } own)
            loadingImage.Picture = Pictures.Get("loading/" + own);
        else if (withImage)
            SetLosdingImageRandom();
        // Exactly one of the two layers is left active, so the caller must choose the fade-out by
        // the same withImage.
        loadingScreen.Self.SetActive(withImage);
        blackLayer.Self.SetActive(!withImage);
        return withImage ? FadeInLoadingImage() : FadeInBlackLayer();
    }

    public IEnumerator FadeInBlackLayer() => Fade(alpha => blackLayer.Alpha = alpha, 0, 1, 0.3f);

    public IEnumerator FadeOutBlackLayer() => Fade(alpha => blackLayer.Alpha = alpha, 1, 0, 0.5f);

    public IEnumerator FadeInLoadingImage() => Fade(alpha => loadingScreen.Alpha = alpha, 0, 1, 0.5f);

    public IEnumerator FadeOutLoadingImage() => Fade(alpha => loadingScreen.Alpha = alpha, 1, 0, 0.3f);

    /// <summary>Fetches what the device lacks of a scene's content. A failure does not stop the scene from loading.</summary>
    public IEnumerator LoadAddessrable(string sceneName)
    {
        Log.Info("LoadAddessrable " + sceneName);
        var (key, content) = (sceneName + "Preload", Addressable_Handle.instance);
        needDownload = true;
        ShowProgress(0);
        // IsKeyExists leaves its answer in refCount and GetDownloadSize leaves its own in
        // downSize, so each must be waited for before the field is read.
        yield return content.IsKeyExists(key);
        if (content.refCount > 0)
        {
            yield return content.GetDownloadSize(key);
            var megabytes = Catalogue.Megabytes(content.downSize);
            Log.Info($"{key} needs {DownloadText.Size(megabytes)} MB");
            if (content.downSize > 0)
                yield return Download(key, megabytes);
        }
        // Also reached when there was nothing to fetch or the download failed. After a success it
        // keeps the closing message on view for a second before the caption returns.
        yield return Wait.RealSeconds(1);
        downloadPanel.SetActive(false);
        loadingTextImg.SetActive(true);
        needDownload = false;
    }

    // Real time, because a game may be left while it is paused.
    private IEnumerator Fade(Action<float> setAlpha, float from, float to, float seconds)
    {
        // Set ahead of the tween, so that the layer does not flash at the alpha it had before.
        setAlpha(from);
        yield return Tween.Run(this, seconds, t => setAlpha(Maths.Lerp(from, to, t))).InRealTime();
    }

    private IEnumerator Download(string key, float megabytes)
    {
        var download = downloadHandle = Catalogue.Download(key);
        downloadPanel.SetActive(true);
        loadingTextImg.SetActive(false);
        statusTxt.Term = "Menu/Download_StatusTxt_Loading";
        while (!download.IsDone)
        {
            ShowProgress(download.Progress);
            DownloadSize_Txt.Text = DownloadText.SoFar(download.DownloadedBytes, megabytes);
            yield return null;
        }
        if (download.Succeeded)
        {
            // The loop ends as soon as the handle is done, so the last fraction it showed may be
            // short of 1.
            ShowProgress(1);
            progressTxt.Text = "100 %";
            statusTxt.Term = "Menu/Download_StatusTxt_Complete";
            // With nothing left to count, only the icon and the status message stay on the card.
            foreach (var figure in new Component[] { progressTxt, bar, DownloadSize_Txt })
                figure.Self.SetActive(false);
            CompletionEvent?.Invoke(true);
        }
        // Reached after success and failure alike, and only once the handle's result has been
        // read.
        download.Release();
    }

    private void ShowProgress(float fraction)
    {
        bar.Value = progressBar_Value = fraction;
        // At 0 the fill is switched off, so the bar looks empty.
        bar_color.SetActive(fraction > 0);
        SetProgressbar(fraction);
    }
}
