using Qelvora.Art;

namespace QelMiniGames;

/// <summary>What a launcher looks like.</summary>
public static class LauncherLayout
{
    private const float CornerPixels = 100f;

    /// <summary>Makes the launcher of a home scene. A second one only hands the choice back to the first.</summary>
    public static GameSelection Build(string homeScene, params GameSelection.GameScene[] games) =>
        Build(homeScene, null, games);

    /// <summary>With a way out: a button under the card that leaves the launcher.</summary>
    public static GameSelection Build(string homeScene, Action? leave, params GameSelection.GameScene[] games)
    {
        if (GameSelection.Instance is { } launcher)
            return launcher;
        var root = new SceneObject("Launcher");
        var panel = Panels.Canvas("ControlPanel", order: 10);
        var corner = Panels.Canvas("Corner", order: 100);
        panel.SetParent(root);
        corner.SetParent(root);

        // A game with a title gets a band under its picture for the name.
        var named = games.Any(game => game.title != null);
        var card = panel.Dialog(
            "Game/Choose",
            Math.Max(games.Length * 384 + 40, 720),
            named ? 612 : 528,
            null,
            icon: "gamepad"
        );
        if (leave != null)
            panel.Button("Game/Quit", leave, Theme.Mist, "exit").Sized(320, 96).At(Anchor.Bottom, 0, 72);
        // It stays on during a game, so it lies on the panel, which is hidden then.
        var overlay = panel.Veil(Theme.Ink).Named("LoadingOverlay").Hidden();
        overlay.Label("Game/Loading", Theme.Heading, Color.White);

        var side = CornerPixels / corner.Require<Canvas>().ScaleFactor;
        corner
            .Area("CornerButton")
            .Sized(side)
            .At(Anchor.TopLeft)
            .Add(new PointerArea { Pressed = _ => GameSelection.Instance?.TapCorner() });
        var figures = corner
            .Text("", Theme.Small)
            .Outlined()
            .At(Anchor.BottomLeft, 16, 16)
            .Named("Statistics")
            .Hidden();
        figures.Self.Add(new FrameStatistics { label = figures });

        return root.Add(
            new GameSelection
            {
                homeScene = new(homeScene),
                gameScenes = games,
                controlPanel = panel.Require<Canvas>(),
                gameButtonLayout = card.Body.AsRow(24),
                gameButtonTemplate = named ? new("NamedGameButton", NamedGameButton) : new("GameButton", GameButton),
                loadingOverLay = overlay,
                statisticsOverlay = figures.Self,
            }
        );
    }

    private static void GameButton(SceneObject root)
    {
        root.Sized(360)
            .Add(
                new Box
                {
                    Color = Theme.Mist,
                    Radius = Theme.CardRadius,
                    Lip = 8,
                }
            );
        root.Image(null).Fill(24);
        root.Clickable(null);
    }

    /// <summary>A game's picture with its name beneath.</summary>
    private static void NamedGameButton(SceneObject root)
    {
        root.Sized(360, 444)
            .Add(
                new Box
                {
                    Color = Theme.Mist,
                    Radius = Theme.CardRadius,
                    Lip = 8,
                }
            );
        root.Image(null).Fill(24, 24, 24, 108);
        root.Label(null, Theme.Body).Strong().AlongBottom(84, 16, 16);
        root.Clickable(null);
    }
}
