using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;

namespace Qelvora.Scripting;

/// <summary>
/// Tile-link, in a tea house by the water: a teal felt table under lanterns. Its rules are the script in the folder
/// "Lian"; this scene gives it the board, the clock, the tools and the shared pages.
/// </summary>
[Scene("LianLianKanScene")]
public sealed class LianLianKanScene : MinigameScene
{
    public const string Folder = "Lian";

    [Game]
    private static GameEntry Entry =>
        new(GameConstant.Name.LinkGame)
        {
            Title = "Link/Title",
            Scenes = ["LianLianKanScene"],
            Partner = GameConstant.IP_QEL,
            Accent = LinkArt.Accent,
            Plaza = true,
            Tutorial = true,
            Cabinet = new("QPlazaScene", "Middle") { Dress = Dress },
        };

    private static readonly (string Icon, string Term)[] Tools =
    [
        ("search", "Link/Hint"),
        ("retry", "Link/Shuffle"),
        ("clock", "Link/Time"),
        ("star", "Link/Clear"),
    ];

    /// <summary>The board that the game's bridge reads: a ranking of its own, seeded by the server, with no scene.</summary>
    [Game]
    private static GameEntry Board =>
        new(LLK.SDKAdapter.minigame) { Partner = GameConstant.IP_QEL, Accent = LinkArt.Accent };

    protected override Color Accent => LinkArt.Accent;

    // The game's own help pages stand in for the house tutorial.
    protected override bool ShowsTutorial => false;

    protected override void Build()
    {
        Sky(Palettes.Dusk with { SunAngles = new(30, 20, 0) });
        var camera = View(from: new(0, 0, -20), lookAt: default);
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 5.625f, 0x17485A);
        new SceneObject("Backdrop") { Position = new(0, 0, 6) }.Add(
            new SpriteRenderer { Picture = Pictures.Get("link/backdrop"), Size = new(20f, 11.25f) }
        );

        LinkBoard game = null!;
        var hud = Chrome.Hud(() => game.Pause());
        var (score, time) = (hud.Score(), hud.Time());
        var cleared = ClearedBar(score.Self.Parent!);
        var chainSpark = ChainSpark(score.Self.Parent!);
        var table = hud
            .Root.Box(LinkArt.Felt.WithAlpha(0.92f), 36)
            .Sized(10 * LinkBoard.Cell + 48, 6 * LinkBoard.Cell + 48);
        table.Self.At(Anchor.Center, -120, -40);
        var area = table.Self.Area("Board").At(Anchor.Center);
        var counts = ToolColumn(hud.Root, tool => game.Use(tool));

        var start = Chrome.StartCard(
            "Link/Title",
            "Link/Goal",
            LinkArt.Portrait,
            [new("Link/Pick", "mouse"), new("Link/Tools", "1", "2", "3", "4"), new("Game/Pause", "Esc")],
            () => game.Begin(),
            () => game.Rank(true),
            () => game.Exit()
        );
        start.SideButtons(("Link/HowTo", () => game.Help(true), "help"));
        var champions = LinkPages.Champions(start.Root);
        var pause = Chrome.PausePanel(
            () => game.Resume(),
            () => game.Retry(),
            () => game.Rank(true),
            () => game.Exit()
        );
        pause.SideButtons(("Link/HowTo", () => game.Help(true), "help"));
        var result = Chrome.PlazaResult(
            () => game.Retry(),
            () => game.Rank(true),
            () => game.Exit(),
            bareNumbers: false
        );
        result.Root.Named("WinUI");
        result.Score.Named("TxtScore");
        result.Best.Named("TxtTarget");
        var board = Chrome.PlazaBoard(() => game.Rank(false), marksOwn: true);
        var frame = Ui.viewLayer_T.Area("GameUI").Fill();
        frame.Add(new MinigameManager { isShowTutorial = false });
        var scores = frame.Add(new PellivaneManager { board = board });
        var help = LinkPages.Help(Ui.viewLayer_T, () => game.Help(false));
        var say = hud.Root.Area("Say").Sized(900, 120).At(Anchor.Center, -120, 60).Add(new FloatingText { size = 64 });

        game = hud.Root.Add(
            new LinkBoard
            {
                area = area,
                meter = score,
                clock = time,
                welcome = start.Root,
                session = hud.Root,
                list = pause.Root,
                rank = board,
                result = result.Root,
                resultTitle = result.Page.Title,
                scores = scores,
                toolCounts = counts,
                say = say,
                help = help.Root,
                cleared = cleared,
                chainSpark = chainSpark,
                champions = champions,
                music = pause.Option("Audio", PlazaOptions.SoundOn, "sound", () => game.Mute()),
            }
        );
        new SceneObject("Script").Add(new GameMain { fileName = Folder, expose = game.Expose });
    }

    /// <summary>How much of the table is cleared, as a bar under the score that fills as the pairs go.</summary>
    private static LLK.ImageProgressSmoother ClearedBar(SceneObject plate)
    {
        var track = plate.Box(Theme.Glass, 5).Fill(16, 112, 16, -20).Self;
        var fill = track.Image(ImageProgressSmoother.Bar, ImageFit.Stretch).Fill();
        fill.Color = Theme.Sun;
        return fill.Self.Add(new LLK.ImageProgressSmoother { speed = 0.6f });
    }

    /// <summary>A flip-book burst over the score's star, played for each pair that adds to a chain.</summary>
    private static LLK.UIFrameAnimation ChainSpark(SceneObject plate)
    {
        var burst = plate.Image(BrassArt.Sparkle[0]).At(Anchor.Left, -18).Named("Chain spark");
        var spark = burst.Self.Add(
            new LLK.UIFrameAnimation
            {
                SpriteFrames = [.. BrassArt.Sparkle],
                FPS = 18,
                Loop = false,
                AutoPlay = false,
            }
        );
        spark.AddAnimPlayEndListener(shown => (shown as SceneObject)?.SetActive(false), burst.Self);
        burst.Self.SetActive(false);
        return spark;
    }

    /// <summary>A paper lantern on each side of the cabinet, as in the game's tea house.</summary>
    private static void Dress(StageBuilder stage, Vector3 at, float yaw)
    {
        foreach (var side in (int[])[-1, 1])
            stage.Place(Props.Lantern(LinkArt.Accent), at + new Vector3(side * 2.6f, 0, 1.2f), yaw);
    }

    /// <summary>The four tools down the right, each with what the player still owns of it; keys 1 to 4 use them.</summary>
    private static Label[] ToolColumn(SceneObject hud, Action<int> use)
    {
        var column = hud.Box(Theme.Glass, Theme.TileRadius + 6).Sized(232, 4 * 176 + 40).Self.At(Anchor.Right, 40, -40);
        column.AsColumn(16, padding: 20);
        return
        [
            .. Tools.Select(
                (tool, i) =>
                {
                    var id = i + 1;
                    var button = column.Button(tool.Term, () => use(id), Theme.Paper, tool.Icon).Tall(160);
                    button.Named($"Tool {id}").OnKey(Key.Digit1 + i);
                    var badge = button.Self.Box(Theme.Sun, 26).Sized(60, 52).At(Anchor.TopRight, -8, -8).Self;
                    return badge.Text("0", 36, Theme.Ink).Fill().Named($"Tool {id} count");
                }
            ),
        ];
    }
}
