using System.Collections;
using Qelvora.Shell;

namespace Qelvora.World;

/// <summary>A screen in the world that plays its own clips and its scene's downloaded ones, shuffled once, for ever.</summary>
public sealed class TVPlayer : Component
{
    public required VideoPlayer videoPlayer;
    public List<VideoClip> videoclips = [];
    public string curScene = "";
    public int videoIndex;
    public ContentHandle<List<VideoClip>>? singleKeyResult;

    /// <summary>Raised when the download ends, with whether it succeeded.</summary>
    public event Action<bool>? CompletionEvent;

    /// <summary>The content key of a scene's clips; none where nothing is downloaded.</summary>
    public static string? KeyFor(string scene) =>
        scene.StartsWith("Dovra", StringComparison.Ordinal) ? "Dovra"
        : scene is "CityScene" or "LoadingScene" ? null
        : scene + "Op";

    protected override void OnStart() => StartRoutine(LoadVidoeClips());

    protected override void OnDestroy()
    {
        videoPlayer.Ended -= CheckOver;
        singleKeyResult?.Release();
        if (Addressable_Handle.instance != null)
            Addressable_Handle.instance.videoclips_handle.Clear();
    }

    private IEnumerator LoadVidoeClips()
    {
        // The scene becomes the active one only after its start steps.
        yield return Wait.Seconds(0.5f);
        curScene = Scenes.Active.Name;
        if (KeyFor(curScene) is { } key)
        {
            yield return singleKeyResult = Catalogue.LoadAll<VideoClip>(key);
            foreach (var clip in singleKeyResult.Result ?? [])
            {
                videoclips.Add(clip);
                Addressable_Handle.instance.videoclips_handle.Add(clip);
                Log.Info("Videos Clip -> " + clip.Name);
            }
            CompletionEvent?.Invoke(singleKeyResult.Succeeded);
        }
        if (videoclips.Count == 0)
            yield break;
        videoclips.Shuffle();
        videoPlayer.Clip = videoclips[0];
        videoPlayer.Ended += CheckOver;
    }

    private void CheckOver(VideoPlayer player)
    {
        videoIndex = (videoIndex + 1) % videoclips.Count;
        player.Clip = videoclips[videoIndex];
    }
}
