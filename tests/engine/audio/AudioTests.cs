/*
 * Checks the sound made from scores and named effects, and the mixer that plays it. The first
 * tests synthesise clips directly and measure their samples, which alternate between left and
 * right. The last plays a source through the shared main mixer and measures the peak of the mixed
 * buffer after each change of volume or state.
 */
namespace Qelvora.Tests.Audio;

public sealed class AudioTests : EngineTest
{
    private const int Rate = AudioMixer.SampleRate;

    public override void Dispose()
    {
        // The main mixer outlives the test, so the output switched on by the mix test must be
        // switched off again.
        AudioMixer.Main.HasOutput = false;
        base.Dispose();
    }

    [Fact]
    public void Every_loop_and_effect_is_audible_distinct_and_below_the_ceiling()
    {
        // Scores are found by searching the data folder, so a new one is checked without being
        // listed here.
        var loops = Directory
            .GetFiles(DataFolder.Root, "*.score", SearchOption.AllDirectories)
            .Select(path => AudioClip.FromScore(Path.GetFileName(path), File.ReadAllText(path)))
            .ToList();
        Assert.All(loops, loop => Assert.True(loop.Length > 30f, $"{loop} repeats too soon."));
        var measured = loops
            .Concat(Sounds.Names.Select(Sounds.Get))
            .ToList()
            .AsParallel()
            .Select(clip =>
            {
                var samples = clip.Synthesise();
                // Compares the first and last left samples; a large jump between them would click
                // at each repeat.
                var seam = MathF.Abs(samples[0] - samples[^2]);
                // Length and summed loudness serve as a cheap fingerprint: two clips that agree in
                // both are reported as the same sound.
                return (clip.Name, Peak: Peak(samples), Seam: seam, Print: (samples.Length, samples.Sum(MathF.Abs)));
            })
            .ToList();
        Assert.All(measured, clip => Assert.True(clip is { Peak: > 0.15f and < 0.61f, Seam: < 0.1f }, $"{clip}"));
        var alike = measured.GroupBy(clip => clip.Print).Where(same => same.Count() > 1);
        Assert.True(
            !alike.Any(),
            "These sound the same: "
                + string.Join("; ", alike.Select(same => string.Join(", ", same.Select(clip => clip.Name))))
        );
    }

    [Theory]
    [InlineData("A major", "1", 440)]
    [InlineData("C major", "6,", 440)]
    [InlineData("F minor", "#3", 880)]
    [InlineData("C major", "r", 440)]
    [InlineData("C major", "f'", 1319)]
    public void A_note_sounds_at_its_pitch(string key, string note, int hertz)
    {
        var samples = AudioClip.FromScore("", $"tempo 60, key {key}, echo 0\nchords A: 6\nsine: {note}").Synthesise();
        // Counts the left channel's upward crossings of zero during the second second. A sine has
        // one per cycle, so the count is its pitch in hertz, give or take one at the edges.
        var cycles = Enumerable.Range(Rate, Rate).Count(i => samples[2 * i] < 0 && samples[2 * i + 2] >= 0);
        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData("kazoo: 1")]
    [InlineData("flute: 12345")]
    [InlineData("flute: 1 2 3")]
    [InlineData("flute: 19")]
    public void A_faulty_score_names_its_line(string track) =>
        Assert.StartsWith(
            "Tune, line 2",
            Assert.Throws<FormatException>(() => AudioClip.FromScore("Tune", "chords A: 1 4\n" + track)).Message
        );

    [Fact]
    public void The_mix_follows_decibels_and_pauses_and_never_clips()
    {
        AudioMixer.Main.HasOutput = true;
        var clip = AudioClip.FromScore("", "tempo 20, echo 0\nchords A: 1\nsine: 1");
        var source = Make(new AudioSource { Clip = clip, Loop = true });
        source.Play();
        var buffer = new float[1024];
        // The clip need not sound at the first mix, so this tries again for up to ten seconds.
        Assert.True(SpinWait.SpinUntil(() => Listen() > 0f, 10_000));
        var full = Listen();

        AudioMixer.Main.DefaultGroup.Decibels = -20f;
        // -20 decibels are 10^(-20/20), a tenth of the amplitude.
        Assert.Equal(full / 10f, Listen(), 0.001f);
        AudioMixer.Main.DefaultGroup.Decibels = float.NegativeInfinity;
        Assert.Equal(0f, Listen());
        AudioMixer.Main.DefaultGroup.Decibels = 0f;
        source.Pause();
        Assert.Equal(0f, Listen());
        source.Resume();
        for (var i = 0; i < 30; i++)
            source.PlayOneShot(clip);
        // Thirty more copies on top of the loop would add up far beyond 1, so the mixer has to
        // hold the peak just under 0.95.
        Assert.InRange(Listen(), 0.9f, 0.951f);
        source.Self.DestroyNow();
        Assert.Equal(0f, Listen());

        float Listen()
        {
            Step();
            AudioMixer.Main.Mix(buffer);
            // The second mix overwrites the first, so a change still taking hold in the first is
            // not measured.
            AudioMixer.Main.Mix(buffer);
            return Peak(buffer);
        }
    }

    /// <summary>
    /// Negative swings count as much as positive ones.
    /// </summary>
    private static float Peak(float[] samples) => MathF.Max(samples.Max(), -samples.Min());
}
