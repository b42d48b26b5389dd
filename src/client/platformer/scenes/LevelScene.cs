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

    protected override void Build()
    {
        GlobalValue.levelPlaying = LevelId;
        var managers = new SceneObject("Managers");
        managers.Add(new Pawkido.SoundManager());
        managers.Add(
            new LevelManager
            {
                LevelId = LevelId,
                isLastLevelOfWorld = IsLastLevelOfWorld,
                soundTimeLess = Sounds.Find("pawHurry"),
                soundTimeUp = Sounds.Find("pawGameOver"),
            }
        );
        world = new SceneObject("World");
        actors = new SceneObject("Actors");
        new SceneObject("PlayerStart") { Position = new(2, 0.1f, 0) };
        right = Lay();
        Floor(-8f, right + 8f);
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
        var hills = back.AddChild("Hills", new(0, -2, 20))
            .Add(
                new ScrollingSprite
                {
                    Picture = PawkidoArt.Hills,
                    Size = new(60, 26),
                    TileWidth = 40,
                    SortingOrder = -20,
                    Color = SkyTint,
                }
            );
        var table = back.AddChild("Table", new(0, -4, 10))
            .Add(
                new ScrollingSprite
                {
                    Picture = PawkidoArt.Table,
                    Size = new(50, 22),
                    TileWidth = 30,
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

    // The helpers with which each level is laid out.

    /// <summary>Solid ground from x0 to x1 with its top at <paramref name="top"/>.</summary>
    protected void Land(float x0, float x1, float top = 0f)
    {
        var width = x1 - x0;
        var piece = world.AddChild("Ground", new((x0 + x1) / 2f, top - 4f, 0));
        piece.Add(new BoxCollider2D { Size = new(width, 8f) });
        piece.IsStatic = true;
        for (var x = x0; x < x1 - 0.01f; x += 2f)
        {
            var w = MathF.Min(2f, x1 - x);
            Sprite(piece, "Top", GroundTop, new(w, 2f), 5).LocalPosition = new(x + w / 2f - (x0 + x1) / 2f, 3f, 0);
            Sprite(piece, "Fill", PawkidoArt.GroundFill, new(w, 6f), 4).LocalPosition = new(
                x + w / 2f - (x0 + x1) / 2f,
                -1f,
                0.01f
            );
        }
    }

    /// <summary>A tea river under the level: the pits show it.</summary>
    private void Floor(float x0, float x1)
    {
        var zone = world.AddChild("KillZone", new((x0 + x1) / 2f, -6.5f, 0));
        zone.Add(new BoxCollider2D { Size = new(x1 - x0, 2f), IsTrigger = true });
        zone.Add(new KillPlayerOnTouch());
        world
            .AddChild("Tea", new((x0 + x1) / 2f, -3.4f, 0.5f))
            .Add(
                new ScrollingSprite
                {
                    Picture = PawkidoArt.TeaWater,
                    Size = new(x1 - x0 + 8, 2.6f),
                    TileWidth = 8f,
                    Speed = 0.15f,
                    SortingOrder = 2,
                }
            );
    }

    /// <summary>A pink wafer that one can jump up through; with waypoints it travels and carries the cat.</summary>
    protected SceneObject Plank(
        float x,
        float y,
        float width = 3f,
        bool through = true,
        Vector3[]? path = null,
        float speed = 2f
    )
    {
        var plank = world.AddChild(through ? "Plank" : "Wafer", new(x, y, 0));
        plank.Tag = through && path == null ? Controller2D.ThroughTag : "";
        plank.Add(new BoxCollider2D { Size = new(width, 0.5f), Center = new(0, -0.25f) });
        Sprite(plank, "Image", PawkidoArt.Plank, new(width, 0.6f), 6).LocalPosition = new(0, -0.25f, 0);
        if (path != null)
            plank.Add(
                new PlatformController
                {
                    path = new()
                    {
                        localWaypoints = path,
                        speed = speed,
                        waitTime = 0.6f,
                        easeAmount = 1.5f,
                    },
                }
            );
        return plank;
    }

    protected void Coins(float x, float y, int count, float step = 0.9f, float rise = 0f)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = world.AddChild(
                "Coin",
                new(x + i * step, y + MathF.Sin(i / (float)Math.Max(count - 1, 1) * MathF.PI) * rise, 0)
            );
            coin.Add(new CircleCollider2D { Radius = 0.3f, IsTrigger = true });
            Sprite(coin, "Image", PawkidoArt.Coin, new(0.6f), 8);
            coin.Add(new Coin { Id = 3, Effect = Puff });
            coin.Add(new Bob { height = 0.06f });
        }
    }

    protected void Pickup<T>(float x, float y, Picture picture, T pickup)
        where T : Pickup
    {
        var item = world.AddChild(typeof(T).Name, new(x, y, 0));
        item.Add(new CircleCollider2D { Radius = 0.4f, IsTrigger = true });
        Sprite(item, "Image", picture, new(0.8f), 8);
        pickup.Effect ??= Puff;
        item.Add(pickup);
        item.Add(new Bob());
    }

    /// <summary>A sugar block hit from below; a rocky one turns plain, a breakable one crumbles.</summary>
    protected void SugarBlock(
        float x,
        float y,
        Block.BlockTyle kind = Block.BlockTyle.Rocky,
        int hits = 1,
        params Template[] treasure
    )
    {
        var body = world.AddChild("Block", new(x, y, 0));
        body.Add(new BoxCollider2D { Size = new(1f, 1f) });
        Sprite(
            body,
            "Image",
            kind == Block.BlockTyle.Rocky ? PawkidoArt.SugarBlock(false) : PawkidoArt.Crate,
            new(1f),
            7
        );
        var under = world.AddChild("BlockHit", new(x, y - 0.45f, 0));
        under.Add(new BoxCollider2D { Size = new(0.9f, 0.2f), IsTrigger = true });
        under.Add(
            new Block
            {
                body = body,
                blockTyle = kind,
                maxHit = hits,
                Treasure = treasure,
                spawnPoint = body.AddChild("Top", new(0, 1f, 0)),
                imageBlockStatic = PawkidoArt.SugarBlock(true),
                DestroyEffect = Puff,
                pointToAdd = 50,
            }
        );
    }

    protected void Spring(float x, float push = 19f)
    {
        var spring = world.AddChild("Spring", new(x, 0, 0));
        spring.Add(
            new BoxCollider2D
            {
                Size = new(0.9f, 0.5f),
                Center = new(0, 0.3f),
                IsTrigger = true,
            }
        );
        var image = Sprite(spring, "Image", PawkidoArt.SpringPad(false), new(1f), 7);
        image.LocalPosition = new(0, 0.45f, 0);
        image.Add(new Flipbook { Frames = [PawkidoArt.SpringPad(false)] });
        spring.Add(
            new CreatureLook
            {
                clips = new() { ["rest"] = [PawkidoArt.SpringPad(false)], ["push"] = [PawkidoArt.SpringPad(true)] },
                choose = _ => "rest",
            }
        );
        spring.Add(new Pawkido.Spring { pushUp = push, centerOffset = 0.1f });
    }

    /// <summary>A row of upturned forks that hurts on contact.</summary>
    protected void Forks(float x, float width, int monster, float y = 0f)
    {
        var forks = world.AddChild("Forks", new(x, y, 0));
        forks.Layer = Layers.Enemies;
        forks.Add(
            new BoxCollider2D
            {
                Size = new(width, 0.5f),
                Center = new(0, 0.25f),
                IsTrigger = true,
            }
        );
        for (var i = 0f; i < width - 0.01f; i += 2f)
            Sprite(forks, "Image", PawkidoArt.Spikes, new(MathF.Min(2f, width - i), 0.75f), 7).LocalPosition = new(
                -width / 2f + i + MathF.Min(2f, width - i) / 2f,
                0.37f,
                0
            );
        forks.Add(new GiveDamageToPlayer { MonsterId = monster, pushPlayer = new(0, 12) });
    }

    protected void CheckPoint(float x, float y = 0f)
    {
        var point = world.AddChild("CheckPoint", new(x, y, 0));
        Sprite(point, "Image", PawkidoArt.CheckFlag(true), new(0.7f, 1.4f), 3).LocalPosition = new(0.2f, 0.7f, 0.1f);
        point.Add(new Pawkido.CheckPoint());
    }

    protected void Flag(float x, float y = 0f)
    {
        var flag = world.AddChild("FinishFlag", new(x, y, 0));
        flag.Add(
            new BoxCollider2D
            {
                Size = new(1f, 6f),
                Center = new(0, 3f),
                IsTrigger = true,
            }
        );
        Sprite(flag, "Image", PawkidoArt.Flag, new(1.2f, 2.4f), 3).LocalPosition = new(0.3f, 1.2f, 0.1f);
        flag.Add(new GameFinishFlag());
    }

    /// <summary>An arena that closes behind the cat, with a checkpoint inside and a boss that finishes the level.</summary>
    protected float Arena(float x, int monster, Func<float, SceneObject>? boss = null)
    {
        Land(x, x + 18f);
        var wall = world.AddChild("ArenaWall", new(x + 18.5f, 4f, 0));
        wall.Add(new BoxCollider2D { Size = new(1f, 8f) });
        for (var y = 0f; y < 8f; y += 1f)
            Sprite(wall, "Image", PawkidoArt.Crate, new(1f), 6).LocalPosition = new(0, y - 3.5f, 0);
        var gate = world.AddChild("Gate", new(x + 0.5f, 12f, 0));
        gate.Add(new BoxCollider2D { Size = new(1f, 8f) });
        for (var y = 0f; y < 8f; y += 1f)
            Sprite(gate, "Image", PawkidoArt.Crate, new(1f), 6).LocalPosition = new(0, y - 3.5f, 0);
        var closer = world.AddChild("CloseGate", new(x + 0.5f, 4f, 0));
        closer.Add(new BoxCollider2D { Size = new(0.5f, 8f), IsTrigger = true });
        closer.Add(new CloseGateBoss { TheGate = gate });
        CheckPoint(x + 2f);
        var fighter = boss?.Invoke(x) ?? Boss(world, new(x + 13f, 0, 0), monster);
        var wake = world.AddChild("WakeBoss", new(x + 3f, 4f, 0));
        wake.Add(new BoxCollider2D { Size = new(0.5f, 8f), IsTrigger = true });
        wake.Add(new DetectPlayerAndSendMessage { Targets = [fighter], message = "Play" });
        var stopView = world.AddChild("HoldView", new(x + 4f, 4f, 0));
        stopView.Add(new BoxCollider2D { Size = new(0.5f, 8f), IsTrigger = true });
        stopView.Add(new ResetBoundCamera());
        return x + 19f;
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
