/*
 * Covers moving between scenes and what a scene sets up on arrival: the camera's place, the
 * walking avatar and the music. Loads go through Loader, and Finish steps until its isLoading flag
 * falls, after which the tests look at the scenes that remain. The spawn tests skip loading and
 * call the stage manager's scene-change handler directly.
 */
using Qelvora.Shell;
using static Qelvora.Shell.SceneLoadingManager.LoadingSceneMode;

namespace Qelvora.Tests;

public class SceneLoadingTests : ShellTest
{
    private static SceneLoadingManager Loader => SceneLoadingManager.instance;
    private static StageSceneManager Hub => StageSceneManager.instance;

    [Theory]
    [InlineData(BlackLayer)]
    [InlineData(ImageLoad)]
    [InlineData(JustLoad)]
    public void A_load_replaces_the_scene_refuses_a_second_and_can_be_retraced(
        SceneLoadingManager.LoadingSceneMode mode
    )
    {
        // Stopped game time must not hang a load, so its fades and waits cannot rely on scaled
        // time.
        Time.Scale = 0;
        Assert.True(Loader.LoadScene("OtherBareScene", mode, new() { ["LandUID"] = 7 }));
        // The first load is still running, so this one is refused with false and the target stays
        // OtherBareScene.
        Assert.False(Loader.LoadScene("LoginScene", JustLoad));
        Finish();
        Assert.Equal(["OtherBareScene"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(7, Loader.GetLoadSceneData()!["LandUID"]);
        Assert.Same(Scenes.Active, ViewController.instance.Self.Scene);

        Loader.LoadPrevScene();
        Finish();
        Assert.Equal(["BareScene"], Scenes.Loaded.Select(scene => scene.Name));
        // The data belongs to the load that brought it, and going back carries none.
        Assert.Null(Loader.GetLoadSceneData());
        Assert.Single(SceneObject.FindAll<PopupManager>());
    }

    [Theory]
    [InlineData(ImageLoad)]
    [InlineData(JustLoad)]
    public void A_failed_load_ends_at_the_title_with_a_notice(SceneLoadingManager.LoadingSceneMode mode)
    {
        // A scene that does not exist leads to the login scene with a popup, and the loading flag
        // must fall, or later loads would be refused.
        Loader.LoadScene("NoSuchScene", mode);
        StepUntil(() => SceneObject.FindFirst<PopupWindows>() != null);
        Assert.Equal(["LoginScene"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.False(Loader.isLoading);
    }

    [Theory]
    [InlineData("Pier", 1)]
    [InlineData("Nowhere", 2)]
    public void The_spawn_point_is_that_of_the_scene_left_or_the_default(string from, float x)
    {
        var stage = MakeStage();
        stage.spawnTransformDict["Pier"] = new(new("Pier") { Position = new(1, 0, 0) });
        stage.spawnTransformDict["default"] = new(new("Gate") { Position = new(2, 0, 0) });
        // The scene left behind is the key into the spawn points: "Pier" finds its own at x = 1,
        // while "Nowhere" has none and falls back to "default" at x = 2. The camera ends 3 above
        // the point.
        Loader.prevScene = from;
        Hub.ChangedActiveScene(Scenes.Active, Scenes.Active);
        Assert.Equal(new Vector3(x, 3, 0), Camera.Main!.Self.Position);
    }

    [Fact]
    public void A_stage_without_spawn_points_gets_a_fixed_pose()
    {
        MakeStage();
        Hub.ChangedActiveScene(Scenes.Active, Scenes.Active);
        Assert.Equal(new Vector3(0, 4, 0), Camera.Main!.Self.Position);
    }

    [Fact]
    public void In_testing_mode_the_city_can_be_walked_without_an_account()
    {
        Enter("CityScene");
        Popups.CloseWebViewUI();
        var avatar = SceneObject.FindByTag("Player")!;
        var start = avatar.Position;
        Input.Send(new(InputKind.KeyDown) { Key = Key.W });
        StepSeconds(1);
        // Height is left out of the distance, so falling or settling on the ground does not count
        // as walking.
        Assert.True(Vector2.Distance(start.XZ, avatar.Position.XZ) > 1);
    }

    [Fact]
    public void The_music_waits_for_its_last_holder()
    {
        // Holders are kept by id, not counted: "b" pauses twice and lets go once. Releasing "c",
        // which never held the music, changes nothing while "b" still holds it.
        foreach (
            var (id, on, paused) in new[]
            {
                ("a", false, true),
                ("b", false, true),
                ("b", false, true),
                ("a", true, true),
                ("c", true, true),
                ("b", true, false),
            }
        )
        {
            Hub.ToggleBGMOnOff(id, on);
            Assert.Equal(paused, SoundManager.instance.isPausing);
        }
    }

    private static StageObj MakeStage() => new SceneObject("Stage") { Tag = StageObj.Tag }.Add(new StageObj());

    private static void Finish()
    {
        Step();
        StepUntil(() => !Loader.isLoading);
    }
}
