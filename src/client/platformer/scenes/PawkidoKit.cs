/*
 * Builds the cat, its shots and effects, the common foes and the loading cover out of scene
 * objects and components. Methods marked Resource fill a root that is made for them under the
 * given path, while the public builders are called with a parent and make their own root. Template
 * properties are passed to components as things to spawn, and their builders run on the spawned
 * root. Nearly all of it rests on Sprite, with Animated adding a Flipbook. PopCoin, Fade and Bob
 * are small components that move these pieces frame by frame; Fade also hands pooled effects back
 * to GameManager.GamePool.
 */
using Pawkido;
using Qelvora.Art;

namespace Qelvora.Platformer;

/// <summary>The templates of the platformer's pieces, by the names the game loads them under.</summary>
public static partial class PawkidoKit
{
    /// <summary>
    /// The layer on which the road must lie for the cat and the walking foes to collide with it.
    /// This is a layer number, not a mask, so it goes through Layers.Mask before it reaches a
    /// collisionMask.
    /// </summary>
    public const int Ground = Layers.Default;

    /// <summary>
    /// Adds a child with a renderer at the parent's origin and returns the child, not the renderer.
    /// Callers therefore set LocalPosition on the result, or use Require to reach colour and
    /// blending. Without a pivot the picture is centred; Bar passes (0, 0.5) to hang its fill by
    /// the left edge.
    /// </summary>
    public static SceneObject Sprite(
        SceneObject parent,
        string name,
        Picture? picture,
        Vector2 size,
        int order = 0,
        Vector2? pivot = null
    )
    {
        var child = parent.AddChild(name);
        child.Add(
            new SpriteRenderer
            {
                Picture = picture,
                Size = size,
                SortingOrder = order,
                Pivot = pivot ?? new(0.5f),
            }
        );
        return child;
    }

    /// <summary>
    /// Shows an animated picture. `first` is the whole run of frames, of which number 0 is shown
    /// from the start; an empty array would throw here. The child is named Image, the name Bob
    /// searches for.
    /// </summary>
    private static SceneObject Animated(SceneObject parent, Picture[] first, Vector2 size, int order, float rate = 10f)
    {
        var image = Sprite(parent, "Image", first[0], size, order);
        image.Add(new Flipbook { Frames = first, FramesPerSecond = rate });
        return image;
    }

    /// <summary>
    /// Builds the player on a root loaded under either path. Order matters: FirePoint and SkillGlow
    /// must exist before the attacks that refer to them, and Player must be added before
    /// CreatureLook, which reads player.anim at once.
    /// </summary>
    [Resource("CrumbitMiniGame/Prefabs/Player/Cat")]
    [Resource("CrumbitMiniGame/Prefabs/Player/Pawkido")]
    private static void Cat(SceneObject root)
    {
        root.Name = "Pawkido";
        (root.Layer, root.Tag) = (Layers.Player, "Player");
        root.Add(new BoxCollider2D { Size = new(0.8f, 0.95f), Center = new(0, 0.475f) });
        root.Add(new Controller2D { collisionMask = Layers.Mask(Ground) });
        var image = Animated(root, PawkidoArt.CatIdle, new(1.5f, 1.5f), 20);
        image.LocalPosition = new(0.1f, 0.62f, -0.2f);
        // A second copy of the cat, one sorting order above the first, with alpha 0 so that it
        // adds no light until its colour is changed. It has no Flipbook and so holds the first
        // idle frame.
        var white = Sprite(root, "white", PawkidoArt.CatIdle[0], new(1.5f, 1.5f), 21);
        white.LocalPosition = image.LocalPosition;
        white.Require<SpriteRenderer>().Color = new(1, 1, 1, 0);
        white.Require<SpriteRenderer>().Additive = true;
        root.AddChild("EffectPoint", new(0, 1.6f, 0));
        var fire = root.AddChild("FirePoint", new(0.6f, 0.55f, 0));
        root.AddChild("Ranged")
            .Add(
                new RangeAttack
                {
                    FirePoint = fire,
                    Projectile = Shot,
                    fireRate = 0.45f,
                }
            );
        var skill = root.AddChild("SkillGlow", new(0, 0.6f, -0.3f));
        Sprite(skill, "Glow", PawkidoArt.Spark, new(2.4f), 22).Require<SpriteRenderer>().Additive = true;
        // Switched off at the start; SkillRangeAttack gets it as SkillEffect.
        skill.SetActive(false);
        root.AddChild("Skill")
            .Add(
                new SkillRangeAttack
                {
                    FirePoint = fire,
                    Projectile = Shot,
                    SkillEffect = skill,
                }
            );
        var magnet = root.AddChild("Magnet", new(0, 0.5f, 0));
        magnet.AddChild("Look");
        magnet.Add(new CircleCollider2D { Radius = 4f, IsTrigger = true });
        magnet.Add(new Magnet());
        var player = root.Add(new Player { JumpEffect = Dust, HurtEffect = Hurt });
        // The tests in `choose` run by rank: wall before air, air before running. With isWall and
        // isGrounded both false and height_speed at -3 the answer is "fall", and exactly 0 counts
        // as falling too. On the ground a speed of 0.1 is still "idle". A name returned here needs
        // a clip under the same key.
        root.Add(
            new CreatureLook
            {
                anim = player.anim,
                clips = new()
                {
                    ["run"] = PawkidoArt.CatRun,
                    ["idle"] = PawkidoArt.CatIdle,
                    ["jump"] = PawkidoArt.CatJump,
                    ["fall"] = PawkidoArt.CatFall,
                    ["wall"] = PawkidoArt.CatWall,
                    ["hurt"] = PawkidoArt.CatHurt,
                    ["dead"] = PawkidoArt.CatHurt,
                    ["finish"] = PawkidoArt.CatWin,
                },
                choose = anim =>
                    anim.GetBool("isWall") ? "wall"
                    : !anim.GetBool("isGrounded") ? (anim.GetFloat("height_speed") > 0 ? "jump" : "fall")
                    : anim.GetFloat("speed") > 0.1f ? "run"
                    : "idle",
                framesPerSecond = 12f,
            }
        );
    }

    /// <summary>
    /// The cat's projectile, shared by the plain attack and the skill, so a change here alters
    /// both. Puff is declared further down and static initialisers run in textual order, so it has
    /// to be read within the builder; read directly here it would still be null.
    /// </summary>
    public static Template Shot { get; } =
        new(
            "Shot",
            root =>
            {
                Sprite(root, "Image", PawkidoArt.Shot, new(0.7f, 0.35f), 25);
                root.Add(new CircleCollider2D { Radius = 0.2f, IsTrigger = true });
                root.Add(new SimpleProjectile { Speed = 14f, DestroyEffect = Puff });
            }
        );

    /// <summary>
    /// The burst used for dying foes and spent projectiles. Fade removes it after 0.35 seconds, so
    /// whoever spawns it need not clean up.
    /// </summary>
    public static Template Puff { get; } =
        new(
            "Puff",
            root =>
            {
                var spark = Sprite(root, "Image", PawkidoArt.Spark, new(0.9f), 30);
                spark.Require<SpriteRenderer>().Additive = true;
                root.Add(new Fade { seconds = 0.35f });
            }
        );

    /// <summary>A puff of crumbs at the cat's feet, for a jump.</summary>
    public static Template Dust { get; } =
        new(
            "Dust",
            root =>
            {
                Sprite(root, "Image", PawkidoArt.Dust, new(1.2f, 0.6f), 19).LocalPosition = new(0, 0.2f, 0);
                root.Add(new Fade { seconds = 0.3f });
            }
        );

    /// <summary>A star where something hurt the cat; it goes back to the pool by itself.</summary>
    public static Template Hurt { get; } =
        new(
            "Hurt",
            root =>
            {
                Sprite(root, "Image", PawkidoArt.Spark, new(1.1f), 30).Require<SpriteRenderer>().Additive = true;
                // AutoDestroy in place of Fade: nothing here changes scale or alpha, so the star
                // keeps its size and brightness for its 0.3 seconds.
                root.Add(new AutoDestroy { destroyAfterTime = 0.3f });
                root.Add(new AutoRotate { Speed = 400f });
            }
        );

    /// <summary>The crumbs of a broken block, flying off, spinning and fading.</summary>
    public static Template Crumbs { get; } =
        new(
            "Crumbs",
            root =>
            {
                // Lays four pieces in a square. Integer division makes i / 2 the row and i % 2 the
                // column, so i = 3 lands at (0.25, 0.25) and i = 0 at (-0.25, -0.25). The pictures
                // run 0, 1, 2, 0.
                for (var i = 0; i < 4; i++)
                    Sprite(root, "Piece", PawkidoArt.Crumb(i % 3), new(0.45f), 20).LocalPosition = new(
                        (i % 2 - 0.5f) * 0.5f,
                        (i / 2 - 0.5f) * 0.5f,
                        0
                    );
                root.Add(new BlockDestroyEffect { timeToLive = 0.6f });
            }
        );

    /// <summary>The white flash as the play comes back to a checkpoint.</summary>
    public static Template Flash { get; } =
        new("Flash", root => root.Add(new CameraFadeInEffect { color = new(1, 1, 1, 0.8f), time = 0.6f }));

    /// <summary>A coin that pops out of a block and flies into the score.</summary>
    public static Template CoinPop { get; } =
        new(
            "CoinPop",
            root =>
            {
                Sprite(root, "Image", PawkidoArt.Coin, new(0.6f), 9);
                root.Add(new PopCoin());
            }
        );

    /// <summary>Rises from its block, counts, and fades.</summary>
    public sealed class PopCoin : Component
    {
        /// <summary>
        /// Seconds since the coin appeared. It is not reset anywhere, so one instance plays once,
        /// and it ends in Destroy and not in the pool.
        /// </summary>
        private float age;

        /// <summary>
        /// Pays out at the start of the flight, so the coin counts even if the object is removed
        /// before its animation ends. Without a GameManager nothing is counted, but the sound still
        /// plays.
        /// </summary>
        protected override void OnStart()
        {
            if (GameManager.Instance is { } session)
            {
                session.AddCoin(1);
                session.AddPoint(ConfigHelper.GetGlobalValue(3));
            }
            SoundManager.PlaySfx("coin");
        }

        protected override void OnUpdate()
        {
            age += Time.Delta;
            // The speed falls from 4 to 0 in half a second, so the coin rises about 1 unit and is
            // destroyed just as it would begin to drop. Its alpha is left alone.
            Self.Position += Vector3.Up * (4f - age * 8f) * Time.Delta;
            // Squeezes the height by the cosine to look like a spinning coin; Abs keeps the
            // picture from turning upside down. The first flat moment comes at about 0.13 seconds.
            Self.LocalScale = new(1f, MathF.Abs(MathF.Cos(age * 12f)), 1f);
            if (age > 0.5f)
                Self.Destroy();
        }
    }

    [Resource("CrumbitMiniGame/Prefabs/Effect/HpUp")]
    private static void HpUp(SceneObject root) => Glow(root, PawkidoArt.Heart);

    [Resource("CrumbitMiniGame/Prefabs/Effect/atkUp")]
    private static void AtkUp(SceneObject root) => Glow(root, PawkidoArt.Sword);

    [Resource("CrumbitMiniGame/Prefabs/Effect/def")]
    private static void Def(SceneObject root) => Glow(root, PawkidoArt.Shield);

    /// <summary>
    /// Shared body of the three boost marks. Bob moves the child called Image, so that name must
    /// stay. Nothing here ends the mark: its lifetime belongs to whoever loads it.
    /// </summary>
    private static void Glow(SceneObject root, Picture picture)
    {
        Sprite(root, "Image", picture, new(0.7f), 31);
        root.Add(new Bob());
    }

    /// <summary>The cover shown while the next road loads: the cat running on a dark veil.</summary>
    public static void LoadingCover(SceneObject ui)
    {
        var cover = ui.Veil(Theme.Ink.WithAlpha(0.88f)).Named("LoadingScreen");
        var card = cover.Column(16, Anchor.Center).Sized(520, 300).At(Anchor.Center);
        card.Image(PawkidoArt.CatRun[0])
            .Sized(180)
            .Self.Add(
                new Flipbook
                {
                    Frames = PawkidoArt.CatRun,
                    FramesPerSecond = 12,
                    RealTime = true,
                }
            );
        card.Label("Game/Loading", Theme.Heading, Color.White).Tall(64);
        // Attached last, when the cover already holds its cat and its label.
        cover.Add(new LoadingSreen());
    }

    /// <summary>
    /// Builds a gummy, or a snail when `snail` is set. Both share the hit box, the ground
    /// controller and the contact damage, and differ in pictures and behaviour. `colour` is read
    /// for gummies alone, and `monster` goes to both the behaviour and the damage component.
    /// </summary>
    public static SceneObject Walker(SceneObject parent, Vector3 at, string colour, int monster, bool snail = false)
    {
        var root = parent.AddChild(snail ? "Snail" : "Gummy", at);
        root.Layer = Layers.Enemies;
        root.Add(
            new BoxCollider2D
            {
                Size = new(0.9f, 0.8f),
                Center = new(0, 0.4f),
                IsTrigger = true,
            }
        );
        root.Add(new Controller2D { collisionMask = Layers.Mask(Ground) });
        var image = Animated(
            root,
            snail ? PawkidoArt.Snail(false) : PawkidoArt.Gummy(colour),
            new(1.1f, snail ? 0.95f : 1.1f),
            15,
            6f
        );
        image.LocalPosition = new(0, snail ? 0.45f : 0.52f, -0.1f);
        if (snail)
        {
            root.Add(
                new MonsterSnail
                {
                    MonsterId = monster,
                    moveSpeed = 1.2f,
                    maxHitToKill = 2,
                    timeBackToAlive = 3f,
                    pushForce = new(0, 0),
                }
            );
            // Only the snail has two looks to switch between, by the "hit" flag. The gummy has a
            // single run of frames, for which the Flipbook from Animated is enough.
            root.Add(
                new CreatureLook
                {
                    clips = new() { ["walk"] = PawkidoArt.Snail(false), ["shell"] = PawkidoArt.Snail(true) },
                    choose = anim => anim.GetBool("hit") ? "shell" : "walk",
                }
            );
        }
        else
            root.Add(
                new EnemyAI
                {
                    MonsterId = monster,
                    moveSpeed = 1.5f,
                    pushForce = new(2, 6),
                }
            );
        root.Add(
            new GiveDamageToPlayer
            {
                MonsterId = monster,
                canBeKillOnHead = true,
                pushPlayer = new(0, 12),
            }
        );
        return root;
    }

    /// <summary>
    /// A foe that hovers, with no walking speed and no gravity, until BirdDetectPlayerHelper and
    /// BirdAI set it chasing at 2.6. The check for ground ahead is off because it has no floor to
    /// follow.
    /// </summary>
    public static SceneObject Wasp(SceneObject parent, Vector3 at, int monster, float zone)
    {
        var root = parent.AddChild("Wasp", at);
        root.Layer = Layers.Enemies;
        root.Add(
            new BoxCollider2D
            {
                Size = new(0.8f, 0.6f),
                Center = new(0, 0.3f),
                IsTrigger = true,
            }
        );
        root.Add(new Controller2D { collisionMask = Layers.Mask(Ground) });
        Animated(root, PawkidoArt.Wasp, new(1f), 15, 14f).LocalPosition = new(0, 0.35f, -0.1f);
        var bird = root.Add(
            new BirdAI
            {
                MonsterId = monster,
                moveSpeed = 0f,
                gravity = 0f,
                chaseSpeed = 2.6f,
                ignoreCheckGroundAhead = true,
                pushForce = new(2, 4),
            }
        );
        root.Add(
            new GiveDamageToPlayer
            {
                MonsterId = monster,
                canBeKillOnHead = true,
                pushPlayer = new(0, 12),
            }
        );
        // `zone` is the width of the watched area, whose right edge stays 2 left of the wasp
        // whatever the width. With the wasp at X 30 and a zone of 6 the centre is 25 and the area
        // covers 22 to 28. It hangs on the parent, so it does not follow the chase.
        var eye = parent.AddChild("WaspZone", at + new Vector3(-zone / 2f - 2f, 0, 0));
        eye.Add(new BoxCollider2D { Size = new(zone, 12), IsTrigger = true });
        eye.Add(new BirdDetectPlayerHelper { bird = bird });
        return root;
    }

    /// <summary>
    /// Builds the pudding boss. Its bar has the same measures as the one Bar makes, at height 3.1,
    /// so a change of look has to be made in both places to keep the bosses alike.
    /// </summary>
    public static SceneObject Boss(SceneObject parent, Vector3 at, int monster)
    {
        var root = parent.AddChild("Pudding", at);
        root.Layer = Layers.Enemies;
        root.Add(
            new BoxCollider2D
            {
                Size = new(2.2f, 2.2f),
                Center = new(0, 1.1f),
                IsTrigger = true,
            }
        );
        Animated(root, PawkidoArt.Pudding, new(2.8f), 15, 3f).LocalPosition = new(0, 1.35f, -0.1f);
        var bar = root.AddChild("HealthBar", new(0, 3.1f, -0.2f));
        Sprite(bar, "Back", PawkidoArt.Bar(0x4A2A3A), new(2.2f, 0.25f), 40);
        var fill = bar.AddChild("Fill", new(-1.05f, 0, -0.01f));
        Sprite(fill, "Image", PawkidoArt.Bar(PawkidoArt.Berry), new(2.1f, 0.17f), 41, new(0, 0.5f));
        var health = bar.Add(new HealthBarEnemy { forceGroundSprite = fill });
        // Idle is a run of one frame, the first of the walk, so the pudding stands still until
        // "walk" is set.
        root.Add(
            new CreatureLook
            {
                clips = new() { ["walk"] = PawkidoArt.Pudding, ["idle"] = [PawkidoArt.Pudding[0]] },
                choose = anim => anim.GetBool("walk") ? "walk" : "idle",
                framesPerSecond = 4f,
            }
        );
        // The contact damage is looked up once, as the boss is built, from the config entry for
        // `monster`; the other figures are fixed here.
        root.Add(
            new BOSS_1
            {
                health = 150,
                damagePerHit = 10,
                speed = 1.4f,
                givePlayerDamage = ConfigHelper.GetMonsterDamage(monster),
                DamageToPlayer = 0,
                HealthBar = health,
                centerPoint = root.AddChild("Centre", new(0, 1, 0)),
                attackZone = 1.6f,
            }
        );
        return root;
    }

    /// <summary>Shrinks and fades, then goes back to the pool.</summary>
    public sealed class Fade : Component
    {
        /// <summary>
        /// Length of the effect in seconds. OnUpdate divides by it, so it must be above zero.
        /// </summary>
        public float seconds = 0.4f;
        private float age;

        /// <summary>
        /// Starts afresh each time the object is switched on. A pooled effect comes back with its
        /// old age, and without this it would be gone on its first frame. Alpha needs no reset
        /// here, as OnUpdate works it out from age.
        /// </summary>
        protected override void OnEnable()
        {
            age = 0f;
            Self.LocalScale = Vector3.One;
        }

        protected override void OnUpdate()
        {
            age += Time.Delta;
            // The effect grows while it fades: with seconds at 0.35 and age at 0.175 the scale is
            // 1.5 and alpha 0.5. The last frame may pass the end, so alpha is clamped to keep it
            // from going below 0.
            Self.LocalScale = new(1f + age / seconds);
            foreach (var sprite in Self.GetAllInChildren<SpriteRenderer>())
                sprite.Color = sprite.Color with { A = Maths.Clamp01(1f - age / seconds) };
            if (age < seconds)
                return;
            // Only an object the pool knows as spawned may go back to it. Others, or those in a
            // scene without a pool, are destroyed.
            if (GameManager.GamePool is { } pool && pool.IsSpawned(Self))
                pool.Despawn(Self);
            else
                Self.Destroy();
        }
    }

    /// <summary>A gentle float up and down, for pick-ups and boost marks.</summary>
    public sealed class Bob : Component
    {
        /// <summary>
        /// Furthest distance from rest, so the whole swing is twice this, 0.24.
        /// </summary>
        public float height = 0.12f;
        private Vector3 rest;
        private float phase;

        /// <summary>
        /// Keeps the picture's resting place, so each frame is worked out from a fixed point and
        /// errors do not add up. The phase comes from the starting X, which puts neighbours out of
        /// step: two marks 2 units apart differ by 1.4 radians.
        /// </summary>
        protected override void OnStart()
        {
            rest = Self.Find("Image")?.LocalPosition ?? default;
            phase = Self.Position.X * 0.7f;
        }

        protected override void OnUpdate()
        {
            // Moves the picture and not the root, so colliders on the root stay still. One swing
            // takes 2π / 3, about 2.1 seconds, and without a child called Image nothing happens.
            if (Self.Find("Image") is { } image)
                image.LocalPosition = rest + Vector3.Up * (MathF.Sin(Time.Now * 3f + phase) * height);
        }
    }
}
