using System.Collections;

namespace Qelvora.Shell;

/// <summary>
/// Answers what a download prompt asks first. The answers are shared fields: wait for the routine, then read at once.
/// </summary>
public sealed class Addressable_Handle : Singleton<Addressable_Handle>
{
    public int refCount;
    public long downSize;

    /// <summary>The last question got no answer from the server; its result then reads 0.</summary>
    public bool unreachable;
    public SketchDataUI? Sketchdata_handle;
    public List<VideoClip> videoclips_handle = [];

    public IEnumerator IsKeyExists(string key)
    {
        var query = Catalogue.CountLocations(key);
        yield return query;
        (refCount, unreachable) = (query.Result, !query.Succeeded);
        Log.Info($"refff {key} {refCount}");
        query.Release();
    }

    public IEnumerator GetDownloadSize(string key)
    {
        var query = Catalogue.DownloadSize(key);
        yield return query;
        (downSize, unreachable) = (query.Result, !query.Succeeded);
        Log.Info($"GetDownloadSize {key} {downSize}");
        query.Release();
    }

    public void ReleaseSketch()
    {
        Catalogue.Release(Sketchdata_handle);
        Sketchdata_handle = null;
    }
}
