/*
 * Plays scene music and sound effects through a SoundManager and checks what is heard and how many
 * catalogue assets stay held. The private Enter runs the music coroutine for a scene to its end,
 * stepping frames until the routine is done. The routines run on the Addressable_Handle, which has
 * to be made after the base class has initialised.
 */
using Qelvora.Shell;

namespace Qelvora.Tests.Shell;

public sealed class SoundManagerTests : ServedTest
{
    private Addressable_Handle content = null!;
    private SoundManager sound = null!;

    /// <summary>
    /// Gives null whenever the source is silent, even if a clip is still assigned, so the tests
    /// check Clip separately.
    /// </summary>
    private string? Heard => sound.bgmSource.IsPlaying ? sound.bgmSource.Clip!.Name : null;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        content = Make(new Addressable_Handle());
        sound = Make(new SoundManager());
    }

    [Fact]
    public void The_same_music_plays_on_and_a_scene_without_any_stops_it()
    {
        Enter("HallScene");
        StepSeconds(2f);
        sound.PauseBGM(true);
        var position = sound.bgmSource.Position;
        StepSeconds(2f);
        Assert.Equal((null, position), (Heard, sound.bgmSource.Position));
        sound.PauseBGM(false);
        Enter("HallScene");
        Assert.True(sound.bgmSource.Position >= position);
        Assert.Equal(("HallSceneBGM", 1), (Heard, Catalogue.HeldCount));

        Enter("Nowhere");
        Assert.Equal((null, null, 0), (Heard, sound.bgmSource.Clip, Catalogue.HeldCount));
    }

    [Fact]
    public void Music_that_was_stopped_or_off_comes_back_as_the_current_scenes()
    {
        Enter("HallScene");
        sound.StopBGM();
        Enter("HallScene");
        Assert.Equal("HallSceneBGM", Heard);

        sound.SetBGMEnable(false);
        Enter("MazeScene");
        Assert.Null(Heard);
        sound.SetBGMEnable(true);
        Assert.Equal("MazeSceneBGM", Heard);

        // This routine is started but not awaited, so the load for HallScene overlaps the one for
        // SnakeScene. The later request must win, with one asset held rather than two.
        content.StartRoutine(sound.GetBGMCoroutine("HallScene"));
        Enter("SnakeScene");
        StepUntil(() => MainThread.Pending == 0);
        Step(3);
        Assert.Equal(("SnakeSceneBGM", 1), (Heard, Catalogue.HeldCount));
    }

    [Fact]
    public void Effects_follow_their_tables_and_volumes_the_natural_logarithm()
    {
        var played = new List<string>();
        sound.EffectPlayed += clip => played.Add(clip.Name);
        sound.CreateSFXDict(new() { SFXs = [new("extra", Sounds.Get("Bubble"))] });
        sound.PlaySFX("extra");
        sound.ReleaseResource();
        sound.PlaySFX("extra");
        sound.PlaySFX("snakeEat");
        sound.SetSFXEnable(false);
        sound.PlaySFX("snakeEat");
        Assert.Equal(["Bubble", "snakeEat"], played);

        sound.SetBGMVol(0.5f);
        // 20 × ln(0.5) is -13.86; a base-ten logarithm would give -6.02.
        Assert.Equal(-13.86f, sound.mainMixer.Group("bgmVol").Decibels, 0.01f);
    }

    private void Enter(string scene)
    {
        var routine = content.StartRoutine(sound.GetBGMCoroutine(scene));
        StepUntil(() => routine.IsDone);
    }
}
