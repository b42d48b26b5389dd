using Pawkido;
using Qelvora.Art;
using Qelvora.Minigames;
using static Qelvora.Platformer.PawkidoKit;

namespace Qelvora.Platformer;

/// <summary>
/// A level of the platformer: the managers, the backdrop, the pages, and the pieces that the level lays out with the
/// helpers below. The ground's top is at y 0; pits fall to the kill zone beneath.
/// </summary>
public abstract class LevelScene : MinigameScene
{
    protected SceneObject world = null!;
    protected RoadPlan road = null!;
    protected SceneObject actors = null!;
    private float right;

    protected override Color Accent => PawkidoArt.Berry;

    protected abstract int LevelId { get; }

    /// <summary>Lays out the level, and returns where its camera bounds end.</summary>
    protected abstract float Lay();

    protected virtual bool IsLastLevelOfWorld => false;

    /// <summary>The light of the level's sky, laid over the backdrop.</summary>
    protected virtual Color SkyTint => Color.White;

    protected virtual Color SkyColour => 0x7FD0F0;

    protected virtual Picture GroundTop => PawkidoArt.GroundTop;

    /// <summary>The level's manager; made before the session, which reads the level from it.</summary>
    protected virtual LevelManager MakeManager() => new();

    protected override void Build()
    {
        GlobalValue.levelPlaying = LevelId;
        var managers = new SceneObject("Managers");
        managers.Add(new Pawkido.SoundManager());
        var level = MakeManager();
        (level.LevelId, level.isLastLevelOfWorld, level.soundTimeLess, level.soundTimeUp) = (
            LevelId,
            IsLastLevelOfWorld,
            Sounds.Find("pawHurry"),
            Sounds.Find("pawGameOver")
        );
        managers.Add(level);
        world = new SceneObject("World");
        road = new(world, GroundTop);
        actors = new SceneObject("Actors");
        new SceneObject("PlayerStart") { Position = new(2, 0.1f, 0) };
        right = Lay();
        if (right > 0f)
            road.Floor(-8f, right + 8f);
        var bounds = new SceneObject("CameraBounds") { Position = new((right - 2f) / 2f, 5f, 0) };
        bounds.Add(new BoxCollider2D { Size = new(right + 2f, 22f), IsTrigger = true });
        bounds.Layer = Layers.IgnoreRaycast;
        managers.Add(new GameManager { actors = actors, MaxLevel = PawkidoLevels.MaxLevel });
        Backdrop();
        var camera = View(new(8, 4, -10), new(8, 4, 0));
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 5.6f, SkyColour);
        camera.Self.Add(
            new CameraFollow
            {
                Bounds = bounds.Require<BoxCollider2D>(),
                focusAreaSize = new(1.5f, 3f),
                verticalOffset = 1.8f,
                lookAheadDstX = 2.5f,
            }
        );
        camera.Self.Add(new AudioListener());
        Pages();
    }

    private void Backdrop()
    {
        var back = new SceneObject("Backdrop") { Position = new(0, 0, 40) };
        var sky = back.AddChild("Sky", new(0, 3, 30))
            .Add(
                new ScrollingSprite
                {
                    Picture = PawkidoArt.Cloud,
                    Size = new(70, 34),
                    TileWidth = 70,
                    SortingOrder = -30,
                    Color = SkyTint,
                }
            );
        var hills = back.AddChild("Hills", new(0, 1.4f, 20))
            .Add(
                new ScrollingSprite
                {
                    Picture = PawkidoArt.Hills,
                    Size = new(60, 10),
                    TileWidth = 20,
                    SortingOrder = -20,
                    Color = SkyTint,
                }
            );
        var table = back.AddChild("Table", new(0, 0.4f, 10))
            .Add(
                new ScrollingSprite
                {
                    Picture = PawkidoArt.Table,
                    Size = new(50, 9),
                    TileWidth = 18,
                    SortingOrder = -10,
                    Color = SkyTint.Lighter(0.3f),
                }
            );
        back.Add(
            new BackGroundController
            {
                Background = sky,
                Midground = hills,
                Forceground = table,
                speedBG = 0.002f,
                speedMG = 0.01f,
                speedFG = 0.02f,
            }
        );
    }

    private void Pages()
    {
        MenuManager menu = null!;
        var hud = Chrome.Hud(() => menu.Pause());
        var score = hud.Figure("Score", "Game/Points", "star", "0000000", 330);
        var coins = hud.Figure("Coins", "Pawkido/Coins", "shop", "00", 200);
        var time = hud.Time();
        var bullets = hud.Figure("Bullets", "Pawkido/Bullets", "send", "0", 200);
        var lives = hud.Figure("LivesLeft", "Pawkido/LivesCaption", "heart", "x3", 200);
        var heartRow = hud.Root.Row(4, Anchor.Left).Tall(56).Wide(600).At(Anchor.TopLeft, 24, 140);
        heartRow.Named("Hearts");
        var magnet = hud.Root.Image(PawkidoArt.Magnet).Sized(72).At(Anchor.TopLeft, 24, 206).Named("Magnet").Self;
        var def = hud.Root.Image(PawkidoArt.Shield).Sized(72).At(Anchor.TopLeft, 104, 210).Named("Def").Self;
        Controls(hud.Root, () => menu);

        var pause = Chrome.PausePanel(() => menu.Pause(), () => menu.RestartGame(), () => Rank(), () => menu.Home());
        var music = pause.Option("Music", PlazaOptions.SoundOn, "sound", () => menu.SwitchMusic());

        var won = Chrome.Result(() => menu.RestartGame(), Rank, () => menu.Home());
        won.Page.Title.Term = "Pawkido/Cleared";
        var level = won.Details.Text("", Theme.Heading).Named("LevelTitle");
        var starRow = won.Details.Row(12, Anchor.Center).Tall(96);
        SceneObject[] stars = [.. Enumerable.Range(0, 3).Select(_ => starRow.Image(PawkidoArt.Star).Sized(88).Self)];
        var next = won.Page.MainButton("Pawkido/NextLevel", () => menu.NextLevel(), "play").Self;

        var lost = Chrome.Result(null, Rank, () => menu.Home());
        lost.Page.Title.Term = "Pawkido/GameOver";
        var liveRow = lost.Details.Row(12, Anchor.Center).Tall(96);
        liveRow.Image(PawkidoArt.Heart).Sized(80);
        var liveText = liveRow.Text("00", 72).Named("LivesCount");
        var buttons = lost.Page.Column.Row(16, Anchor.Center).Tall(96).Named("Buttons");
        buttons.Button("Pawkido/Continue", () => menu.GotoCheckPoint(), Theme.Sun, "play").Wide(360);
        var startOver = lost.Page.Column.Row(16, Anchor.Center).Tall(96).Named("StartOver");
        startOver.Button("Pawkido/StartOver", () => menu.RestartGame(), Theme.Sun, "retry").Wide(360);

        var ui = Ui.viewLayer_T;
        ui.Add(new MinigameManager { isShowTutorial = false });
        var finish = won.Root.Add(
            new Menu_Gamefinish
            {
                scoreText = won.Score,
                highScoreText = won.Best,
                levelText = level,
                Next = next,
                _stars = stars,
            }
        );
        var over = lost.Root.Add(
            new Menu_Gameover
            {
                liveText = liveText,
                scoreText = lost.Score,
                highScoreText = lost.Best,
                StartOver = startOver,
                Buttons = buttons,
            }
        );
        hud.Root.Add(
            new Menu_GUI
            {
                scoreText = score,
                coinText = coins,
                timerText = time,
                bulletText = bullets,
                liveText = lives,
                heartRow = heartRow,
                MagnetObj = magnet,
                DefObj = def,
            }
        );
        menu = ui.Add(
            new MenuManager
            {
                hud = hud.Root,
                pausePanel = pause.Root,
                finishPanel = won.Root,
                gameOverPanel = lost.Root,
                finish = finish,
                gameOver = over,
                musicOption = music,
            }
        );
    }

    private void Rank() =>
        Shell.PopupManager.instance.CreateLeaderboard(
            Ui.viewLayer_T,
            Shell.GameConstant.Name.Crumbit,
            false,
            moveOnClose: true,
            ifUseID: false
        );

    /// <summary>Buttons for a mouse or a touch screen; the keys do the same.</summary>
    private static void Controls(SceneObject hud, Func<MenuManager> menu)
    {
        var input = hud.Add(new ControllerInput());
        void Button(string name, string icon, Vector2 at, Action down, Action? up = null)
        {
            var face = hud.Box(Theme.Paper.WithAlpha(0.85f), Theme.Round)
                .Sized(150)
                .At(Anchor.BottomRight, at.X, at.Y)
                .Named(name)
                .Self;
            face.Icon(icon, 80, Theme.Ink).At(Anchor.Center);
            face.Add(new HoldButton { down = down, up = up });
        }
        Button("Jump", "jump", new(48, 48), input.Jump, input.JumpOff);
        Button("Shoot", "send", new(216, 48), input.MeleeAttack);
        Button("Skill", "star", new(384, 48), input.RangeAttack);
        var back = hud.Box(Theme.Paper.WithAlpha(0.85f), Theme.Round)
            .Sized(150)
            .At(Anchor.BottomLeft, 48, 48)
            .Named("Back")
            .Self;
        back.Icon("left", 80, Theme.Ink).At(Anchor.Center);
        back.Add(
            new HoldButton
            {
                down = input.MoveLeft,
                held = input.MoveLeft,
                up = input.StopMove,
            }
        );
        var drop = hud.Box(Theme.Paper.WithAlpha(0.85f), Theme.Round)
            .Sized(150)
            .At(Anchor.BottomLeft, 216, 48)
            .Named("Drop")
            .Self;
        drop.Icon("down", 80, Theme.Ink).At(Anchor.Center);
        drop.Add(
            new HoldButton
            {
                down = input.FallDown,
                held = input.FallDown,
                up = input.StopMove,
            }
        );
        _ = menu;
    }
}

/// <summary>Presses on pointer down and lets go on pointer up, for the on-screen controls.</summary>
public sealed class HoldButton : Component
{
    public required Action down;
    public Action? up;
    public Action? held;
    private Hold hold = null!;
    private bool pressed;

    protected override void OnCreate() => hold = Self.Get<Hold>() ?? Self.Add(new Hold());

    protected override void OnUpdate()
    {
        if (hold.held && !pressed)
            down();
        else if (!hold.held && pressed)
            up?.Invoke();
        else if (pressed)
            held?.Invoke();
        pressed = hold.held;
    }
}
