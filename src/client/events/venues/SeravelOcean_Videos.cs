namespace Qelvora.Events;

/// <summary>The four films of the ocean attraction, fetched when it starts and let go of when it goes.</summary>
public sealed class SeravelOcean_Videos : Component
{
    public required VideoPlayer videoplayer01;
    public required VideoPlayer videoplayer02;
    public required VideoPlayer videoplayer03;
    public required VideoPlayer videoplayer04;
    public required string vidoe01;
    public required string vidoe02;
    public required string vidoe03;
    public required string vidoe04;

    private VideoPlayer[] Players => [videoplayer01, videoplayer02, videoplayer03, videoplayer04];

    protected override void OnStart()
    {
        foreach (var (player, key) in Players.Zip([vidoe01, vidoe02, vidoe03, vidoe04]))
            (player.Clip, player.Loop) = (VideoClip.FromKey(key), true);
    }

    /// <summary>Lets go of the four clips.</summary>
    public void Release()
    {
        foreach (var player in Players)
            if (player != null)
                player.Clip = null;
    }

    protected override void OnDestroy() => Release();
}
