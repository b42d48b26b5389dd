/*
 * Assembles a whole platformer level in code: Build makes the managers and the world, lets the
 * subclass lay its road through Lay, then adds the camera bounds, the session, the backdrop, the
 * camera and finally the pages. The order matters, since Lay uses the fields that Build has just
 * filled, and the bounds need the end that Lay returns. Pages wires the HUD, the pause panel and
 * the two result panels to one MenuManager, which is made last and reached through lambdas.
 * Controls turns on-screen buttons into calls on a ControllerInput, with HoldButton reporting
 * press, hold and release.
 */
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
    /// <summary>
    /// This field, road and actors are null until Build fills them, just before it calls Lay. Code
    /// that runs earlier, such as a constructor or MakeManager, can't use them.
    /// </summary>
    protected SceneObject world = null!;
    protected RoadPlan road = null!;
    /// <summary>
    /// Made empty and handed to the GameManager. The levels put their own enemies under world
    /// instead.
    /// </summary>
    protected SceneObject actors = null!;
    /// <summary>
    /// The x that Lay returned; 0 stands for a road without a fixed end.
    /// </summary>
    private float right;

    protected override Color Accent => PawkidoArt.Berry;

    protected abstract int LevelId { get; }

    /// <summary>Lays out the level, and returns where its camera bounds end.</summary>
    protected abstract float Lay();

    /// <summary>
    /// Only passed on to the level manager; it should hold for the level with the highest number in
    /// its world.
    /// </summary>
    protected virtual bool IsLastLevelOfWorld => false;

    /// <summary>The light of the level's sky, laid over the backdrop.</summary>
    protected virtual Color SkyTint => Color.White;

    /// <summary>
    /// Fills the camera's background where no backdrop picture covers it. It is separate from
    /// SkyTint, which colours the pictures, so a change of mood usually needs both.
    /// </summary>
    protected virtual Color SkyColour => 0x7FD0F0;

    protected virtual Picture GroundTop => PawkidoArt.GroundTop;

    /// <summary>The level's manager; made before the session, which reads the level from it.</summary>
    protected virtual LevelManager MakeManager() => new();

    /// <summary>
    /// Runs the fixed sequence around the subclass's Lay. A step moved before Lay can't know the
    /// level's end, and one that needs the laid pieces must stay after it.
    /// </summary>
    protected override void Build()
    {
        // Set first, so that whatever is created below already finds the right level number.
        GlobalValue.levelPlaying = LevelId;
        var managers = new SceneObject("Managers");
        managers.Add(new Pawkido.SoundManager());
        // The subclass chooses the type of manager; the values below are then set on it in any
        // case and replace those that MakeManager gave them, before it joins the scene.
        var level = MakeManager();
        (level.LevelId, level.isLastLevelOfWorld, level.soundTimeLess, level.soundTimeUp) = (
            LevelId,
            IsLastLevelOfWorld,
            Sounds.Find("pawHurry"),
            Sounds.Find("pawGameOver")
        );
        managers.Add(level);
        world = new SceneObject("World");
        // Everything laid through road goes under world, with the top picture that the level
        // chose.
        road = new(world, GroundTop);
        actors = new SceneObject("Actors");
        // Stands a little above the ground at y 0, so the land under x 2 must not be a pit.
        new SceneObject("PlayerStart") { Position = new(2, 0.1f, 0) };
        right = Lay();
        // The floor runs 8 units past both ends of the level, well beyond the camera box. The
        // endless run returns 0 and skips it.
        if (right > 0f)
            road.Floor(-8f, right + 8f);
        // The view goes no lower than a little under the ground, so that a fall shows the tea and not the cake's inside.
        var bounds = new SceneObject("CameraBounds") { Position = new((right - 2f) / 2f, 8.9f, 0) };
        // Centre and width together give a box from x -2 to right: with right at 100 the centre is
        // 49 and the width 102. In height it reaches from -2.2 to 20.
        bounds.Add(new BoxCollider2D { Size = new(right + 2f, 22.2f), IsTrigger = true });
        bounds.Layer = Layers.IgnoreRaycast;
        // Joins after Lay, when the level manager, the player's start and the laid pieces are all
        // in place.
        managers.Add(
            new GameManager
            {
                actors = actors,
                MaxLevel = PawkidoLevels.MaxLevel,
                FadeInEffect = PawkidoKit.Flash,
            }
        );
        Backdrop();
        var camera = View(new(8, 4, -10), new(8, 4, 0));
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 5.6f, SkyColour);
        // Needs the collider of the bounds, which is why the camera is set up after them.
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

    /// <summary>
    /// Stacks three scrolling pictures behind the road. Distance, sorting order and speed must
    /// agree: the sky is farthest, lowest in order and slowest, the table nearest, highest and
    /// fastest. The orders are 10 apart, which leaves room to slip something between them, as
    /// Level3 does with its moon at -25.
    /// </summary>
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
        // The width of 60 holds three whole tiles of 20; the sky is a single tile of 70.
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
        // The table's speed is ten times the sky's and twice the hills', which gives the
        // impression of depth.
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

    /// <summary>
    /// Builds each page first, then the components that drive them, since those take the finished
    /// labels, rows and panels as fields. A new display needs both: its element here and its field
    /// on the component that updates it.
    /// </summary>
    private void Pages()
    {
        // Null until the MenuManager is made near the end. The buttons therefore get lambdas such
        // as () => menu.Pause(), which read the variable when clicked; passing menu.Pause itself
        // would bind to null here and fail.
        MenuManager menu = null!;
        var hud = Chrome.Hud(() => menu.Pause());
        var score = hud.Figure("Score", "Game/Points", "star", "0000000", 330);
        var coins = hud.Figure("Coins", "Pawkido/Coins", "shop", "00", 200);
        var time = hud.Time();
        var bullets = hud.Figure("Bullets", "Pawkido/Bullets", "send", "0", 200);
        var lives = hud.Figure("LivesLeft", "Pawkido/LivesCaption", "heart", "x3", 200);
        var health = hud
            .Root.Box(Theme.Glass, Theme.Round)
            .Sized(236, 40)
            .At(Anchor.TopLeft, 24, 148)
            .Named("Health")
            .Self;
        // The HealthBar is given this inner area and not the picture. The picture fills the area
        // and stretches with it, so it follows when the area changes size.
        var healthFill = health.Area("Fill").Fill(6);
        healthFill.Image(PawkidoArt.Bar(Theme.Coral)).Fill().Self.Get<Image>()!.Fit = ImageFit.Stretch;
        health.Add(new HealthBar { bar = healthFill });
        var heartRow = hud.Root.Row(4, Anchor.Left).Tall(56).Wide(600).At(Anchor.TopLeft, 272, 140);
        heartRow.Named("Hearts");
        var magnet = hud.Root.Image(PawkidoArt.Magnet).Sized(64).At(Anchor.TopLeft, 264, 206).Named("Magnet").Self;
        var def = hud.Root.Image(PawkidoArt.Shield).Sized(64).At(Anchor.TopLeft, 336, 206).Named("Def").Self;
        // Assigned only after the slots exist, as SkillState takes them as a field; the click
        // handlers read it later, like menu.
        SkillState skills = null!;
        List<(Image, Label)> slots = [];
        for (var i = 0; i < 3; i++)
        {
            // The loop variable is shared by all the lambdas made in the loop, so without this
            // copy each slot would ask for number 3 once the loop is over.
            var slot = i;
            // The slots are 64 wide and 76 apart, at x 24, 100 and 176, and named from Skill1 to
            // Skill3 while the index passed on runs from 0 to 2.
            var holder = hud.Root.Area("Skill" + Numbers.Text(i + 1)).Sized(64).At(Anchor.TopLeft, 24 + i * 76, 206);
            var icon = holder.Image(PawkidoArt.SkillIcon("#E8505A")).Fill();
            var sign = holder.Text("", 30, Color.White).Fill();
            sign.Bold = true;
            holder.Clickable(() => skills.ShowSkillMessage(slot));
            slots.Add((icon, sign));
        }
        var border = hud
            .Root.Image(PawkidoArt.SkillBorder("#E8505A"))
            .Sized(560, 72)
            .At(Anchor.TopLeft, 24, 282)
            .Named("SkillMessage");
        var message = border.Self.Text("", 28, Theme.Ink).Fill(20, 4, 20, 4);
        skills = hud.Root.Add(
            new SkillState
            {
                SkillIcon = slots,
                SkillMessageBorder = border,
                SkillMessage = message,
            }
        );
        Controls(hud.Root, () => menu, ItemBar(hud.Root));
        var banner = hud
            .Root.Box(Theme.Glass, Theme.Round)
            .Sized(720, 110)
            .At(Anchor.Top, 0, 150)
            .Named("StartScreen")
            .Self;
        var title = banner.Label("Pawkido/Title", Theme.Heading, Color.White).Fill(24, 8, 24, 8);
        banner.Add(new Menu_StartScreen { levelName = title });

        // The panel's first action is the same Pause call as that of the HUD's button.
        var pause = Chrome.PausePanel(() => menu.Pause(), () => menu.RestartGame(), () => Rank(), () => menu.Home());
        var music = pause.Option("Music", PlazaOptions.SoundOn, "sound", () => menu.SwitchMusic());

        var won = Chrome.Result(() => menu.RestartGame(), Rank, () => menu.Home());
        won.Page.Title.Term = "Pawkido/Cleared";
        var level = won.Details.Text("", Theme.Heading).Named("LevelTitle");
        var starRow = won.Details.Row(12, Anchor.Center).Tall(96);
        // Kept in the order of the row, so index 0 is the leftmost star.
        SceneObject[] stars = [.. Enumerable.Range(0, 3).Select(_ => starRow.Image(PawkidoArt.Star).Sized(88).Self)];
        var next = won.Page.MainButton("Pawkido/NextLevel", () => menu.NextLevel(), "play").Self;

        // Gets null where the won page passes a restart, because this page has its own two ways
        // on: continuing from a checkpoint, and starting over.
        var lost = Chrome.Result(null, Rank, () => menu.Home());
        lost.Page.Title.Term = "Pawkido/GameOver";
        var liveRow = lost.Details.Row(12, Anchor.Center).Tall(96);
        liveRow.Label("Pawkido/LivesLeft", Theme.Heading).Wide(280);
        liveRow.Image(PawkidoArt.Heart).Sized(80);
        var liveText = liveRow.Text("00", 72).Named("LivesCount");
        // Kept apart from the StartOver row below, and both are handed to Menu_Gameover, so that
        // it can treat the two choices separately.
        var buttons = lost.Page.Column.Column(4, Anchor.Center, stretch: false).Tall(136).Named("Buttons");
        buttons.Button("Pawkido/Continue", () => menu.GotoCheckPoint(), Theme.Sun, "play").Wide(560).Tall(88);
        var carries = buttons.Text("", 26, Theme.Ink).Named("CarriesOver");
        var startOver = lost.Page.Column.Row(16, Anchor.Center).Tall(96).Named("StartOver");
        startOver.Button("Pawkido/StartOver", () => menu.RestartGame(), Theme.Sun, "retry").Wide(560);

        // Holds the MinigameManager and the MenuManager, while the components of single pages sit
        // on the roots of their own pages.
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
                title = lost.Page.Title,
                liveText = liveText,
                scoreText = lost.Score,
                highScoreText = lost.Best,
                StartOver = startOver,
                Buttons = buttons,
                carriesOver = carries,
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
        // Made last because it takes the panels and their components; from this assignment on, the
        // lambdas above have a menu to call.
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
        LoadingCover(ui);
    }

    /// <summary>
    /// Shared by the pause panel and both result pages.
    /// </summary>
    private void Rank() =>
        Shell.PopupManager.instance.CreateLeaderboard(
            Ui.viewLayer_T,
            Shell.GameConstant.Name.Crumbit,
            false,
            moveOnClose: true,
            ifUseID: false
        );

    /// <summary>Buttons for a mouse or a touch screen; the keys do the same.</summary>
    /// <summary>The items picked up, under the pause button; a click uses one.</summary>
    private static (Template Button, SceneObject Group) ItemBar(SceneObject hud)
    {
        var group = hud.Row(12, Anchor.Right).Tall(112).Wide(400).At(Anchor.TopRight, 24, 148).Named("Items");
        // The lambda describes one button and runs for each copy made from the template, so it
        // must not keep state outside its root.
        var button = new Template(
            "ItemBtn",
            root =>
            {
                root.Rect.Size = new(112, 112);
                root.Add(new Box { Color = Theme.Paper.WithAlpha(0.9f), Radius = Theme.Round });
                root.Image(PawkidoArt.Heart).Fill(14).Named("item");
                var count = root.Text("", 34, Theme.Ink, Anchor.BottomRight).Fill(8, 60, 10, 4).Named("num");
                count.Bold = true;
                // The ItemBtn is not part of the template, so it is looked up at the moment of the
                // click; a button that has none does nothing.
                root.Clickable(() => root.Get<ItemBtn>()?.Use());
            }
        );
        return (button, group);
    }

    /// <summary>
    /// Creates the ControllerInput first, since the buttons bind straight to its methods, and then
    /// gives it back the buttons it has to change itself.
    /// </summary>
    private static void Controls(SceneObject hud, Func<MenuManager> menu, (Template Button, SceneObject Group) items)
    {
        var input = hud.Add(new ControllerInput { ItemBtn = items.Button, ItemGroup = items.Group });
        // Makes one round button. The offset counts from the bottom right corner, or from the
        // bottom left when left is true. The buttons on the right are 150 wide and stand 168
        // apart, which leaves gaps of 18.
        SceneObject Button(
            string name,
            string icon,
            Vector2 at,
            Action down,
            Action? up = null,
            Action? held = null,
            bool left = false
        )
        {
            var face = hud.Box(Theme.Paper.WithAlpha(0.85f), Theme.Round)
                .Sized(150)
                .At(left ? Anchor.BottomLeft : Anchor.BottomRight, at.X, at.Y)
                .Named(name)
                .Self;
            face.Icon(icon, 80, Theme.Ink).At(Anchor.Center);
            face.Add(
                new HoldButton
                {
                    down = down,
                    up = up,
                    held = held,
                }
            );
            return face;
        }
        Button("Jump", "jump", new(48, 48), input.Jump, input.JumpOff);
        input.shotButton = Button("Shoot", "send", new(216, 48), input.MeleeAttack);
        var skill = Button("Skill", "star", new(384, 48), input.RangeAttack);
        // A half-transparent sheet over the skill button, added after the icon so that it comes
        // later among the children.
        var cooldown = skill.Image(PawkidoArt.Bar(0x2A1A3A)).Named("CD");
        cooldown.Color = new(1, 1, 1, 0.55f);
        // Keeps the button's layout from arranging the sheet, so its size and place stay free to
        // be set directly.
        cooldown.Self.Rect.IgnoresLayout = true;
        input.rangeAttackCD = cooldown;
        // The stick steers back against the run; let go, and the cat runs on.
        var socket = hud.Box(Theme.Paper.WithAlpha(0.45f), Theme.Round)
            .Sized(220)
            .At(Anchor.BottomLeft, 40, 28)
            .Named("Stick")
            .Self;
        var knob = socket
            .Box(Theme.Paper.WithAlpha(0.95f), Theme.Round)
            .Sized(110)
            .At(Anchor.Center)
            .Named("Knob")
            .Self;
        knob.Icon("left", 56, Theme.Ink).At(Anchor.Center);
        // Only the horizontal axis counts; dropping through planks has its own button beside the
        // stick.
        var stick = knob.Add(
            new TouchJoystick
            {
                VerticalAxisEnabled = false,
                MaxRange = 70f,
                PressedOpacity = 0.7f,
                InterpolateOpacitySpeed = 8f,
            }
        );
        // Subscribed after HoldSteer's owner has been made, and passed on at each value the stick
        // reports.
        stick.JoystickValue += input.HoldSteer;
        // FallDown runs on the press and again in each update while the button is held, and
        // StopMove ends it on release. At x 284 it clears the stick, which takes up 40 to 260.
        Button("Drop", "down", new(284, 48), input.FallDown, input.StopMove, input.FallDown, left: true);
        _ = menu;
    }
}

/// <summary>Presses on pointer down and lets go on pointer up, for the on-screen controls.</summary>
public sealed class HoldButton : Component
{
    /// <summary>
    /// Runs once per press; held takes over from the following update, so an action needed from the
    /// first moment must be given as both.
    /// </summary>
    public required Action down;
    public Action? up;
    public Action? held;
    private Hold hold = null!;
    /// <summary>
    /// The state seen in the previous update; comparing it with the current one is what finds the
    /// press and the release.
    /// </summary>
    private bool pressed;

    /// <summary>
    /// Uses a Hold that is already on the object and adds one only if there is none, so that two
    /// don't track the same pointer.
    /// </summary>
    protected override void OnCreate() => hold = Self.Get<Hold>() ?? Self.Add(new Hold());

    /// <summary>
    /// Calls at most one action per update. If the button is found held in three updates and free
    /// in the fourth, the calls are down, held, held, up.
    /// </summary>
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
