/*
 * Drives the launcher through its real scenes: a home scene with a backdrop and one game button,
 * and an empty game scene. The constructor loads the home and takes the launcher from
 * GameSelection.Instance, which the tests then click, leave or try to double. Scene loads take
 * effect over frames, so each is followed by a few steps before anything is checked.
 */
using QelMiniGames;

namespace Qelvora.Tests.Minigames;

public class LauncherTests : EngineTest
{
    private readonly GameSelection launcher;

    public LauncherTests()
    {
        Scenes.Load("LauncherHome");
        Step(2);
        launcher = GameSelection.Instance!;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_is_loaded_beside_the_home_and_unloaded_on_return(bool gameRunsTheReturn)
    {
        var backdrop = SceneObject.FindByName("Backdrop")!;
        launcher.gameButtonLayout.Find("Kite")!.Require<Button>().Click();
        Step(3);
        Assert.Equal(("LaunchedGame", false), (Scenes.Active.Name, launcher.controlPanel.Self.ActiveSelf));
        // The home's own view must not show through the game's.
        Assert.False(backdrop.ActiveSelf);

        // A game may run the return as a routine on a component of its own or call the launcher
        // directly. Either way the game scene must be gone, the panel and backdrop back, and the
        // loading overlay hidden.
        if (gameRunsTheReturn)
            Make(new UiGroup()).StartRoutine(launcher.ReturnHomeCoroutine());
        else
            launcher.ReturnHome();
        Step(3);
        Assert.Equal("LauncherHome", Assert.Single(Scenes.Loaded).Name);
        Assert.Equal((true, false), (launcher.controlPanel.Self.ActiveSelf, launcher.loadingOverLay!.ActiveSelf));
        Assert.True(backdrop.ActiveSelf);
    }

    [Fact]
    public void A_games_button_shows_its_title_in_the_players_language()
    {
        var title = launcher.gameButtonLayout.Find("Kite")!.GetInChildren<Label>()!;
        Assert.Equal("Festival Pairs", title.Text);
        // The label is the one read before, so the text must follow a language change without the
        // button being built again.
        Localization.Language = Language.Japanese;
        Assert.Equal("お祭りカードあわせ", title.Text);
    }

    [Fact]
    public void Leaving_the_launchers_scene_drops_it_so_that_home_in_a_later_game_is_the_games_own()
    {
        // This load replaces the home instead of adding to it, unlike a click on a game's button.
        // The static Instance must be cleared with it, or a later game would find a launcher that
        // is gone.
        Scenes.Load("LaunchedGame");
        Step(2);
        Assert.Null(GameSelection.Instance);
        Step(2);
        Assert.True(launcher.IsDestroyed);
        Assert.Equal("LaunchedGame", Assert.Single(Scenes.Loaded).Name);
    }

    [Fact]
    public void A_second_launcher_removes_itself_and_leaves_its_object()
    {
        var holder = new SceneObject("Second");
        // The second launcher shares the first one's layout, so a single child there at the end
        // shows that it added no buttons before it removed itself.
        holder.Add(
            new GameSelection
            {
                homeScene = new("Elsewhere"),
                gameScenes = launcher.gameScenes,
                controlPanel = launcher.controlPanel,
                gameButtonLayout = launcher.gameButtonLayout,
                gameButtonTemplate = launcher.gameButtonTemplate,
            }
        );
        Step(2);
        Assert.Equal((launcher, false, 0), (GameSelection.Instance, holder.IsDestroyed, holder.Components.Count));
        Assert.Single(launcher.gameButtonLayout.Children);
    }

    /// <summary>
    /// With decay on, six presses 0.1 seconds apart count together, but at 0.5 seconds the count
    /// falls away between them. With decay off even gaps of 2 seconds add up. The gap is also
    /// waited after the sixth press, so the overlay must still be up by then.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1f, true)]
    [InlineData(true, 0.5f, false)]
    [InlineData(false, 2f, true)]
    public void Six_quick_presses_in_the_corner_show_the_statistics(bool decays, float gap, bool shown)
    {
        launcher.isDebugging = decays;
        for (var i = 0; i < 6; i++)
        {
            Input.Send(new(InputKind.MouseDown, Position: new(50, 50)));
            Input.Send(new(InputKind.MouseUp, Position: new(50, 50)));
            StepSeconds(gap);
        }
        Assert.Equal(shown, launcher.statisticsOverlay!.ActiveSelf);
    }

    [Scene("LauncherHome")]
    public sealed class HomeScene : SceneBuilder
    {
        protected override void Build()
        {
            // Stands for the home's own view, which the launcher has to hide while a game is
            // active.
            new SceneObject("Backdrop").Add(new SpriteRenderer());
            LauncherLayout.Build(
                "LauncherHome",
                new GameSelection.GameScene("Kite", new("LaunchedGame"), null, "Cards/Title")
            );
        }
    }

    [Scene("LaunchedGame")]
    public sealed class KiteScene : SceneBuilder
    {
        protected override void Build() { }
    }
}
