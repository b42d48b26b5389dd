namespace Qelvora.Tests.Video;

public sealed class VideoTests : ServedTest
{
    [Fact]
    public void Every_clip_moves_and_a_seek_shows_the_same_frame_as_playing_to_it()
    {
        var clips = Finish(Catalogue.LoadAll<VideoClip>("Clips")).Result!;
        Assert.Equal(Directory.GetFiles(DataFolder.PathOf("clips")).Length, clips.Count);
        foreach (var clip in clips)
        {
            var player = Make(new VideoPlayer { Clip = clip });
            Step();
            var first = Pixels(player);
            var played = first;
            for (var i = 0; i < 8; i++)
            {
                Step(3);
                played = Pixels(player);
            }
            Assert.False(first.SequenceEqual(played), $"{clip.Name} stands still.");
            var position = player.Position;
            player.Position = 0f;
            Assert.True(first.SequenceEqual(Pixels(player)));

            // A seek far into the clip keeps a frame on the screen while a worker decodes the way there. That is the
            // first frame, or the one after it when the worker that decodes ahead was done before the seek.
            var next = Make(new VideoPlayer { Clip = clip });
            Step();
            next.Position = Enumerable.Range(1, 10_000).Select(ms => ms / 1000f).First(at => clip.FrameAt(at) == 1);
            var second = Pixels(next);
            player.Position = position;
            var during = Shown(player);
            Assert.False(played.SequenceEqual(during), $"{clip.Name} held the frame up for a seek.");
            Assert.True(
                first.SequenceEqual(during) || second.SequenceEqual(during),
                $"{clip.Name} showed a frame other than the one it had while its seek was decoded."
            );
            Assert.True(played.SequenceEqual(Pixels(player)));
        }
    }

    [Fact]
    public void A_clip_that_runs_ahead_of_its_decoding_still_moves_on_the_screen()
    {
        var clip = Finish(Catalogue.Load<VideoClip>("Clips/train")).Result!;
        var player = Make(new VideoPlayer { Clip = clip });
        Step();
        var first = Pixels(player);

        // Half a second is several frames, so each draw finds the worker behind again, as on a slow machine.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (first.SequenceEqual(Shown(player)))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The screen stood still while its clip ran on.");
            player.Position = (player.Position + 0.5f) % clip.Length;
            Thread.Sleep(20);
        }
    }

    [Fact]
    public void A_player_prepares_pauses_ends_once_and_loops()
    {
        var player = Make(new VideoPlayer { Clip = VideoClip.FromKey("Clips/train") });
        var ends = 0;
        player.Ended += _ => ends++;
        player.Prepared += _ => player.Pause();
        StepUntil(() => player.IsPrepared, seconds: 120f);
        StepSeconds(1f);
        Assert.Equal(0f, player.Position);

        player.Play();
        StepSeconds(player.Length * 2f);
        Assert.Equal((1, false), (ends, player.IsPlaying));
        player.Loop = true;
        player.Play();
        StepSeconds(player.Length * 2.5f);
        Assert.Equal((3, true), (ends, player.IsPlaying));
        player.DestroyNow();
        Assert.Equal(0, Catalogue.HeldCount);
    }

    /// <summary>The frame wanted, once it has been decoded: until then, each drawing asks to be drawn again.</summary>
    private static byte[] Pixels(VideoPlayer player)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            var version = player.Picture.Version;
            var shown = Shown(player);
            if (player.Picture.Version == version)
                return shown;
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "A frame was never decoded.");
            Thread.Sleep(5);
        }
    }

    private static byte[] Shown(VideoPlayer player)
    {
        using var image = player.Picture.Rasterize(160, 90);
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
