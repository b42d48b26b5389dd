/*
 * Puts the whole gallery together in one pass of Build: the booth and its solids, the targets, the
 * camera with its gun, the interface, and last the GameController that ties them together. The
 * static methods make single objects; Prize, Bullet and Holder are handed on as factories, so that
 * play can ask for new ones at any time. The order matters, since each part is passed to the next.
 * Callbacks made before the controller exists are lambdas that read the game field only when they
 * run.
 */
using QelMiniGames;
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.Studio;

namespace BruvelGames.PrizeShooting;

/// <summary>A cork-gun gallery in a lacquered booth: prizes on three shelves, bullseyes, a keeper and a golden beetle.</summary>
[Scene("ShootingGameScene")]
public sealed class ShootingGameScene : StudioScene
{
    /// <summary>
    /// The name in Scenes is the one in this class's Scene attribute, so the two must be changed
    /// together.
    /// </summary>
    [Game]
    private static GameEntry Entry =>
        new(GameConstant.Name.BruvoShootingGame)
        {
            Title = "Gallery/Title",
            Scenes = ["ShootingGameScene"],
            Partner = GameConstant.IP_Orvenna,
            Accent = ShootingArt.Plum,
            Tutorial = true,
            Cabinet = new("Orvenna_Talsundura_TalsundmachiScene", "NorthWest"),
        };

    /// <summary>
    /// Null until Build assigns it near its end; nothing may read it before that.
    /// </summary>
    private GameController game = null!;

    protected override StudioGame Game => game;

    protected override Color Accent => ShootingArt.Plum;

    protected override void Build()
    {
        Sky(Palettes.Dusk with { AmbientSky = 0xE8D4E8, AmbientGround = 0xB89AA8, SunIntensity = 0.8f });
        Place(ShootingArt.Booth, default);
        Walls();
        var prizes = Shelves();
        // Three places for three bonusCounts. When ShootingRules.DealBonus shares them out, each
        // count is used once, so the bullseyes hold 12 bullets together and a fourth place would
        // get 0.
        var bonus = new SceneObject("Bonus");
        foreach (var at in (Vector3[])[new(-3f, 2.75f, -6.4f), new(3f, 2.75f, -6.4f), new(0, 2.9f, -5.6f)])
            new SceneObject("Holder", bonus) { Position = at };
        var collect = new SceneObject("Collect") { Position = new(0, 1.5f, -2.4f) };
        var keeper = Keeper();
        var bug = Bug();

        var eye = new SceneObject("Main Camera")
        {
            Position = new(0, 1.55f, 0.9f),
            Tag = "MainCamera",
            Angles = new(0, 180, 0),
        };
        var camera = eye.Add(new Camera { FieldOfView = 50 });
        var gun = ShootingArt.Gun.Create(eye, new(0.22f, -0.26f, 0.5f));
        // A child of the gun, which is a child of the camera, so the point where bullets start
        // follows both the turn of the view and the wobble.
        var muzzle = gun.AddChild("Muzzle", new(0, 0, 0.42f));

        // The lambda looks up game at the press. Passing game.PauseGame itself would bind to a
        // null field here.
        var hud = Chrome.Hud(() => game.PauseGame());
        var (score, time) = (hud.Score(), hud.Time());
        var bullets = hud.Figure("Bullets", "Gallery/Bullets", "star", "10", 224);
        var cross = hud.Root.Image(Pictures.Get("shooting/crosshair")).Sized(110).At(Anchor.Center).Named("Crosshair");
        // ShootingCamera takes no shot from a click that started over the interface, so the
        // cross-hair in mid-screen must let the pointer through.
        cross.BlocksPointer = false;

        var pages = Pages(
            hud,
            "Gallery",
            Pictures.Get("shooting/portrait"),
            [new("Gallery/Aim", "mouse"), new("Gallery/Fire", "mouse", "Space"), new("Game/Pause", "Esc")],
            ("FinishText", "Gallery/OutOfBullets", Theme.Violet),
            () => game.ShowReward()
        );
        var won = pages.Result.Details.Row(12, Anchor.Center).Tall(100).Named("Prizes");
        // Relies on Pages having made a reward page for this game.
        var reward = pages.Reward!.Value;
        var controller = pages.Hold(
            new UIController
            {
                canvas = Ui.viewLayer_T.GetInParents<Canvas>()!,
                bulletCountText = bullets,
                resultScoreText = pages.Result.Score,
                prizeGroup = won,
                rewardPage = reward.Page.Root,
                rewardScoreText = reward.Score,
                highScoreText = reward.Best,
            }
        );

        // The rules live on the camera's own object: ShootingCamera turns its Self, and that has
        // to be the object that carries the view and the gun.
        var rules = eye;
        // The yaw limits are 180 degrees give or take 28, about the camera's first heading. Shoot
        // multiplies the way to the target by bulletForce, so speed grows with distance: a point 6
        // away gets 54 to 72 units a second, and any point is reached in about 0.08 to 0.11
        // seconds.
        var aim = rules.Add(
            new ShootingCamera
            {
                camera = camera,
                gun = gun,
                cursor = cross.Self,
                rotationLimitX = new(-14, 24),
                rotationLimitY = new(152, 208),
                // 0.06 degrees a pixel: the booth's 56 degrees are a sweep of some 930 pixels, a prize's width about 40.
                sensitivty = 6f,
                mouseDeltaScale = 0.01f,
                cursorOffsetRadius = 22f,
                bulletForce = new(9, 12),
                bulletPrefab = Bullet,
                bulletSpawnPoint = muzzle,
            }
        );
        // The timer, score and sound components are added while this initialiser is evaluated, so
        // they are on the object before the controller is.
        game = rules.Add(
            new GameController
            {
                timeLimit = 75,
                bulletCount = 15,
                timer = rules.Add(new QelMiniGames.Timer { textUI = time, popupAddTime = ScorePopups.WorldGain }),
                // The points fly to the plate in their popup; a count-up of a whole second after that left the
                // plate reading a stray "3" on its way to a hit's 20.
                scoreControl = rules.Add(
                    new ScoreController
                    {
                        scoreText = score,
                        canvas = controller.canvas,
                        addUpTime = 0.25f,
                    }
                ),
                uiControl = controller,
                soundControl = rules.Add(new SoundController()),
                shootingCam = aim,
                shopKeeper = keeper,
                bonusCounts = [3, 4, 5],
                bonusPositionNode = bonus,
                bonusPrefab = Holder,
                prizePositionNode = prizes,
                prizePrefabs = [.. ShootingArt.Prizes.Select(entry => (Func<Prize>)(() => Prize(entry)))],
                collectPoint = collect,
                hitPopupScorePrefab = ScorePopups.OnScreen(Theme.Sun, 56f),
                specialPopupScorePrefab = ScorePopups.OnScreen(Theme.Mint, 80f),
            }
        );
        // Binds to the controller at once, unlike the lambdas above, so it must come after game is
        // assigned.
        bug.hitAction = game.OnBugHit;
        new SceneObject("Show").Add(new GalleryShow { game = game, muzzle = muzzle });
    }

    /// <summary>
    /// Makes one prize from a row of ShootingArt.Prizes. It has no place yet; whoever calls the
    /// factory sets its position and callbacks.
    /// </summary>
    private static Prize Prize((string Name, Prop Prop, float Scale, int Hit, int Win) entry)
    {
        var root = new SceneObject(entry.Name);
        var shape = entry.Prop.Create(root, scale: entry.Scale);
        var bounds = entry.Prop.Mesh.Bounds;
        // The scale is given to the shape alone and the root keeps its own, so the box has to be
        // scaled here: bounds 1 high at scale 0.5 need a box 0.5 high.
        root.Add(new BoxCollider { Size = bounds.Size * entry.Scale, Center = bounds.Center * entry.Scale });
        // Gravity stays off so that the prize keeps its place until a bullet touches it;
        // Prize.OnCollisionEnter then turns it on.
        root.Add(new Body { Mass = 0.4f, UseGravity = false });
        _ = shape;
        return root.Add(
            new Prize
            {
                prizeName = entry.Name,
                iconSprite = entry.Prop.Picture,
                hitScore = entry.Hit,
                winScore = entry.Win,
            }
        );
    }

    /// <summary>
    /// Leaves the muzzle's position and the speed to ShootingCamera.Shoot. The collider has the
    /// radius of the cork mesh, 0.05.
    /// </summary>
    private static Bullet Bullet()
    {
        var root = new SceneObject("Bullet");
        root.Add(new MeshRenderer { Mesh = CorkMesh });
        root.Add(new SphereCollider { Radius = 0.05f });
        root.Add(new Body { Mass = 0.05f });
        return root.Add(new Bullet());
    }

    /// <summary>
    /// Built at the first use and then shared by all bullets and sprayed corks, so changing this
    /// mesh would change every one of them.
    /// </summary>
    private static Mesh CorkMesh => field ??= new MeshBuilder().Smooth().Paint(0xD9A066).Sphere(default, 0.05f).Build();

    private static BonusBulletHolder Holder()
    {
        var root = new SceneObject("Bullseye");
        ShootingArt.Target.Create(root);
        // Centred on the discs, which are painted 0.1 above the target's origin, and 0.02 wider
        // than the largest of them.
        root.Add(new SphereCollider { Radius = 0.34f, Center = new(0, 0.1f, 0) });
        return root.Add(
            new BonusBulletHolder
            {
                bulletPrefab = () =>
                {
                    var spray = new SceneObject("Spray");
                    spray.Add(new MeshRenderer { Mesh = CorkMesh });
                    // Mere show: these corks carry no Bullet component and touch nothing. The
                    // upward 2 is added to a random push of length 2, so the vertical speed starts
                    // between 0 and 4 and never points down.
                    spray.Add(new Body { Mass = 0.05f, DetectCollisions = false }).Velocity =
                        Rng.OnUnitSphere * 2f + Vector3.Up * 2f;
                    return spray;
                },
            }
        );
    }

    /// <summary>The booth's walls as solids, so that every shot ends against something.</summary>
    private static void Walls()
    {
        // A Bullet is removed only after it has touched something, and BulletLedger.End is true
        // only when as many have ended as were fired. A gap here could let one fly on and keep
        // that from coming true, so there is also a wall behind the camera, at z 1.4.
        var walls = new SceneObject("Walls");
        // After the six sides come the counter and the three shelves. The shelf tops are at 0.70,
        // 1.45 and 2.20, which is 0.04 below the slots, so a prize starts clear of its board.
        foreach (
            var (at, size) in ((Vector3, Vector3)[])
                [
                    (new(0, 1.6f, -7.35f), new(8, 4, 0.3f)),
                    (new(-3.85f, 1.6f, -3.4f), new(0.3f, 4, 9)),
                    (new(3.85f, 1.6f, -3.4f), new(0.3f, 4, 9)),
                    (new(0, 3.5f, -3.4f), new(8, 0.3f, 9)),
                    (new(0, -0.2f, -3.4f), new(8, 0.3f, 9)),
                    (new(0, 1.6f, 1.4f), new(8, 4, 0.3f)),
                    (new(0, 0.5f, -1.1f), new(7.1f, 1f, 0.5f)),
                    (new(0, 0.66f, -6.6f), new(6.4f, 0.08f, 1f)),
                    (new(0, 1.41f, -6.6f), new(6.4f, 0.08f, 1f)),
                    (new(0, 2.16f, -6.6f), new(6.4f, 0.08f, 1f)),
                ]
        )
            new SceneObject("Wall", walls) { Position = at }.Add(new BoxCollider { Size = size });
    }

    /// <summary>
    /// Three rows of five slots, with x from -2.4 to 2.4 in steps of 1.2. Dealt by
    /// ShootingRules.DealPrizes, the five kinds of prize fill the 15 slots three times each.
    /// </summary>
    private static SceneObject Shelves()
    {
        var slots = new SceneObject("Prizes");
        foreach (var y in (float[])[0.74f, 1.49f, 2.24f])
            for (var i = 0; i < 5; i++)
                new SceneObject("Slot", slots) { Position = new(-2.4f + i * 1.2f, y, -6.5f), Angles = new(0, 180, 0) };
        return slots;
    }

    private static ShopKeeper Keeper()
    {
        var root = new SceneObject("Keeper");
        var figure = Onlooker.Stand("Bruvo", default, 0, 1.1f);
        // The figure hangs below the root because ShopKeeper walks the root and bobs only the
        // figure.
        figure.Self.SetParent(root, keepWorldPose: false);
        root.Add(
            new CapsuleCollider
            {
                Radius = 0.35f,
                Height = 1.6f,
                Center = new(0, 0.8f, 0),
            }
        );
        // Kinematic, so that ShopKeeper alone moves the keeper and bullets do not push him about.
        root.Add(new Body { IsKinematic = true });
        // The kind is drawn when the prize is made, so each attachment may bring another. The 0.3
        // multiplies the row's own scale: a bear at 0.5 is carried at 0.15 of its mesh.
        AttachedPrize Carried(Vector3 at) =>
            new(
                at,
                new(0, 180, 0),
                new(0.3f),
                () => Prize(ShootingArt.Prizes[Rng.Range(0, ShootingArt.Prizes.Length)])
            );
        // The path is 5.2 long and the rest comes after 1.5 to 3.5, so every full crossing has its
        // pause. The hands are 0.55 to the side and the head pivot at 2.05, outside the capsule of
        // radius 0.35 and height 1.6, so a prize can be hit without hitting the keeper.
        return root.Add(
            new ShopKeeper
            {
                anim = figure,
                leftEndPoint = new(-2.6f, 0, -4.4f),
                rightEndPoint = new(2.6f, 0, -4.4f),
                restDistanceRange = new(1.5f, 3.5f),
                restInterval = new(1, 2.5f),
                hitRestInterval = new(1.2f, 1.8f),
                idleInterval = new(0.8f, 2f),
                speed = 0.9f,
                headPivot = root.AddChild("Head", new(0, 2.05f, 0)),
                leftHandPivot = root.AddChild("LeftHand", new(-0.55f, 1.05f, 0.2f)),
                rightHandPivot = root.AddChild("RightHand", new(0.55f, 1.05f, 0.2f)),
                headPrizes = [Carried(default)],
                handPrizes = [Carried(default)],
            }
        );
    }

    /// <summary>A golden beetle that flies about above the shelves; one hit wins it.</summary>
    private static GoldenBug Bug()
    {
        // Only z lasts: GoldenBug.OnStart draws x and y anew within its ranges.
        var root = new SceneObject("Golden beetle") { Position = new(0, 2.6f, -5.2f) };
        var mesh = new MeshBuilder()
            .Smooth()
            .Paint(Hues.Gold, 0.4f)
            .Ellipsoid(default, new(0.16f, 0.1f, 0.22f))
            .Paint(Theme.Ink)
            .Sphere(new(0, 0, 0.22f), 0.07f)
            .Build();
        root.Add(new MeshRenderer { Mesh = mesh });
        root.Add(new SphereCollider { Radius = 0.2f });
        // Without gravity or drag the beetle keeps the speed that GoldenBug.Move gives it until
        // the next change.
        var body = root.Add(
            new Body
            {
                Mass = 0.1f,
                UseGravity = false,
                Drag = 0f,
            }
        );
        return root.Add(
            new GoldenBug
            {
                body = body,
                moveXRange = new(-2.6f, 2.6f),
                moveYRange = new(2.4f, 3f),
                speedRange = new(1.2f, 2f),
                intervalRange = new(1.5f, 3f),
            }
        );
    }
}
