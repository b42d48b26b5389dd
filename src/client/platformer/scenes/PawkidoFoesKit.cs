/*
 * Puts together hostile objects for the roads. A typical factory makes a root under the given
 * parent, hangs a picture, a trigger collider and behaviour components on it, and returns the
 * root. Creatures start from Foe, which fixes layer and hit box, then take their picture from
 * Sprite; the two larger ones also call Bar and hand its result to their behaviour. Detectors, the
 * thread's top and targets are siblings of the root, so they stay put when it moves. SugarShot,
 * ThrownLump and FallingLump are templates, handed to a spawner or boss, whose builders fill the
 * root they are passed.
 */
using Pawkido;

namespace Qelvora.Platformer;

/// <summary>The foes and traps of the later roads, put together from their parts.</summary>
public static partial class PawkidoKit
{
    /// <summary>
    /// Makes the bare creature: a root on the enemy layer with a trigger box standing on it. The
    /// box centre is lifted by half its height, so the root's position is the creature's foot: a
    /// box 0.7 high covers Y 0 to 0.7. Pictures are centred by default, which is why callers raise
    /// them by about half their height as well.
    /// </summary>
    private static SceneObject Foe(SceneObject parent, string name, Vector3 at, Vector2 box)
    {
        var root = parent.AddChild(name, at);
        root.Layer = Layers.Enemies;
        root.Add(
            new BoxCollider2D
            {
                Size = box,
                Center = new(0, box.Y / 2f),
                IsTrigger = true,
            }
        );
        return root;
    }

    /// <summary>A fish in the tea of a pit that leaps at the player coming to the pit.</summary>
    public static SceneObject LeapingFish(SceneObject parent, Vector3 at)
    {
        var root = Foe(parent, "LeapingFish", at, new(0.7f, 0.7f));
        Sprite(root, "Image", PawkidoArt.Fish, new(0.9f), 12).LocalPosition = new(0, 0.35f, 0);
        root.Add(new Body2D { IsKinematic = true, GravityScale = 2.2f });
        // The component is kept because the detector below needs this very instance; the fish
        // therefore has to exist before its detector.
        var fish = root.Add(
            new MonsterFish
            {
                Attackdirection = new(-0.25f, 1f),
                AttackForce = 15f,
                deadFx = Puff,
                scoreRewarded = 80,
            }
        );
        root.Add(new GiveDamageToPlayer { MonsterId = 2, pushPlayer = new(0, 10) });
        // A trigger strip to the left of the pit, so it is met by a player coming from the left.
        // For a fish at X 20 it covers X 14.5 to 15.5, and it reaches from 1 below the fish to 9
        // above, so a jumping player still crosses it.
        var eye = parent.AddChild("FishDetect", at + new Vector3(-5f, 4f, 0));
        eye.Add(new BoxCollider2D { Size = new(1f, 10f), IsTrigger = true });
        eye.Add(new MonsterFishDetect { fish = fish });
        return root;
    }

    /// <summary>A spider on a springy thread that drops when the player passes beneath.</summary>
    public static SceneObject Spider(SceneObject parent, Vector3 anchor, float drop = 2.6f)
    {
        // The upper end of the drawn thread is an object of its own beside the spider. As a child
        // of the spider it would move along with it, and the thread would have no fixed end.
        var top = parent.AddChild("Thread", anchor);
        // The spider starts 1.2 below the anchor, while the spring's length is `drop`. With the
        // default 2.6 that leaves 1.4 still to fall; a drop under 1.2 would have the spring pull
        // it up instead.
        var root = Foe(parent, "Spider", anchor + Vector3.Down * 1.2f, new(0.8f, 0.7f));
        Sprite(root, "Image", PawkidoArt.Spider, new(1f), 12).LocalPosition = new(0, 0.35f, 0);
        var rig = root.Add(
            new Body2D
            {
                IsKinematic = true,
                FreezeRotation = true,
                Drag = 0.5f,
            }
        );
        var spring = root.Add(
            new SpringJoint2D
            {
                ConnectedAnchor = anchor.XY,
                Distance = drop,
                Frequency = 1.4f,
                DampingRatio = 0.3f,
            }
        );
        var line = root.Add(new LineRenderer { Width = 0.05f, Color = 0x3A2A3A });
        // Gets the thread's top, the line, the spring and the body by reference, so these four are
        // made first.
        root.Add(
            new MonsterIV
            {
                linePoint = top,
                line = line,
                springJoint = spring,
                rig = rig,
                deadFx = Puff,
                scoreRewarded = 80,
            }
        );
        root.Add(
            new GiveDamageToPlayer
            {
                MonsterId = 2,
                canBeKillOnHead = true,
                pushPlayer = new(0, 12),
            }
        );
        // Covers X 4 to 3 left of the anchor and Y from the anchor down to 6 below it. That puts
        // the trigger ahead of the spider for a player walking to the right, not straight under
        // it.
        var below = parent.AddChild("SpiderDetect", anchor + new Vector3(-3.5f, -3f, 0));
        below.Add(new BoxCollider2D { Size = new(1f, 6f), IsTrigger = true });
        // Require looks the behaviour up on the root, so this has to follow the Add of MonsterIV
        // above.
        below.Add(new DetectMonsterFalling { monster = root.Require<MonsterIV>() });
        return root;
    }

    /// <summary>
    /// A candle whose wax is mere scenery: the root has no collider and stays off the enemy layer.
    /// The danger sits in the child Burn, whose FlameFire gets the visible Flame as a reference, so
    /// picture and hurting area are separate objects. `rate` goes straight to fireRate.
    /// </summary>
    public static SceneObject Candle(SceneObject parent, Vector3 at, float rate = 2.5f)
    {
        var root = parent.AddChild("Candle", at);
        Sprite(root, "Image", PawkidoArt.Candle, new(0.6f, 1.2f), 6).LocalPosition = new(0, 0.6f, 0.05f);
        var flame = root.AddChild("Flame", new(0, 1.55f, 0));
        var look = Sprite(flame, "Image", PawkidoArt.Flame(0), new(0.8f, 1.2f), 13);
        look.Add(new Flipbook { Frames = [PawkidoArt.Flame(0), PawkidoArt.Flame(1)], FramesPerSecond = 8 });
        // The box centre lies at 1.2 + 0.4 = 1.6, so the burning area covers Y 0.8 to 2.4. The
        // flame picture covers 0.95 to 2.15, so the area reaches slightly past it both ways; move
        // the two together.
        var burn = root.AddChild("Burn", new(0, 1.2f, 0));
        burn.Add(
            new BoxCollider2D
            {
                Size = new(0.8f, 1.6f),
                Center = new(0, 0.4f),
                IsTrigger = true,
            }
        );
        burn.Add(
            new FlameFire
            {
                fireRate = rate,
                damageToPlayer = 30,
                flame = flame,
            }
        );
        return root;
    }

    /// <summary>A fireball that leaps from a pit and falls back, on a path.</summary>
    public static SceneObject Fireball(SceneObject parent, Vector3 at, float height = 4.5f)
    {
        var root = Foe(parent, "Fireball", at, new(0.6f, 0.6f));
        var image = Sprite(root, "Image", PawkidoArt.Fireball(0), new(0.8f), 13);
        image.LocalPosition = new(0, 0.3f, 0);
        image.Add(new Flipbook { Frames = [PawkidoArt.Fireball(0), PawkidoArt.Fireball(1)], FramesPerSecond = 10 });
        // The waypoints are offsets, the first being zero, so the path begins where the fireball
        // is placed and peaks `height` above it. Place it low enough in the pit to be hidden at
        // the bottom.
        root.Add(
            new SimplePathedMoving
            {
                path = new()
                {
                    localWaypoints = [Vector3.Zero, new(0, height, 0)],
                    speed = 5f,
                    waitTime = 0.8f,
                    easeAmount = 1f,
                },
            }
        );
        root.Add(new FireBallAI { deadFx = Puff, scoreRewarded = 40 });
        root.Add(new GiveDamageToPlayer { MonsterId = 4, pushPlayer = new(0, 10) });
        return root;
    }

    /// <summary>
    /// The lump a Teapot fires. It sets the enemy layer itself, as it does not go through Foe. Puff
    /// has to be read inside the builder and not directly in the initialiser, because C# gives no
    /// order between static initialisers in separate declarations of a partial class.
    /// </summary>
    public static Template SugarShot { get; } =
        new(
            "SugarShot",
            root =>
            {
                root.Layer = Layers.Enemies;
                Sprite(root, "Image", PawkidoArt.SugarLump, new(0.45f), 14);
                root.Add(new CircleCollider2D { Radius = 0.22f, IsTrigger = true });
                root.Add(new PathedProjectile { DestroyEffect = Puff, pointToGivePlayer = 20 });
                root.Add(
                    new GiveDamageToPlayer
                    {
                        MonsterId = 4,
                        isDestroyWhenHitPlayer = true,
                        DestroyFx = Puff,
                    }
                );
                root.Add(new AutoRotate { Speed = 240f });
            }
        );

    /// <summary>A teapot on a shelf that spits sugar lumps along the road.</summary>
    public static SceneObject Teapot(SceneObject parent, Vector3 at, Vector3 target, float rate = 2.6f)
    {
        var root = parent.AddChild("Teapot", at);
        Sprite(root, "Image", PawkidoArt.Teapot, new(1.6f, 1.2f), 6).LocalPosition = new(0, 0.6f, 0.05f);
        // The target is a sibling in the parent's coordinates, not an offset from the teapot:
        // moving the teapot alone changes the line of fire. The spout, in contrast, is a child 0.9
        // to the left and 0.9 up, and goes with the pot.
        var goal = parent.AddChild("TeapotTarget", target);
        root.AddChild("Spout", new(-0.9f, 0.9f, 0))
            .Add(
                new PathedProjectileSpawner
                {
                    Destination = goal,
                    Projectile = SugarShot,
                    SpawnEffect = Puff,
                    fireRate = rate,
                    speed = 4f,
                }
            );
        return root;
    }

    /// <summary>A jelly that sits in the way and wobbles.</summary>
    public static SceneObject Jelly(SceneObject parent, Vector3 at)
    {
        var root = Foe(parent, "Jelly", at, new(0.9f, 0.9f));
        // The mask holds the ground layer alone, so the controller collides with the road and not
        // with other creatures.
        root.Add(new Controller2D { collisionMask = Layers.Mask(Ground) });
        var image = Sprite(root, "Image", PawkidoArt.Jelly[0], new(1.1f), 12);
        image.LocalPosition = new(0, 0.52f, 0);
        image.Add(new Flipbook { Frames = PawkidoArt.Jelly, FramesPerSecond = 3 });
        root.Add(new MonsterSimpleAI { MonsterId = 1, pushForce = new(1, 4) });
        root.Add(
            new GiveDamageToPlayer
            {
                MonsterId = 1,
                canBeKillOnHead = true,
                pushPlayer = new(0, 12),
            }
        );
        return root;
    }

    /// <summary>
    /// The lump thrown by Thrower. Unlike the other two lumps it has no GiveDamageToPlayer and sets
    /// no layer, so how it flies and what it does on contact rest with ChasingStone. Its speed
    /// range is 4 to 5.5.
    /// </summary>
    public static Template ThrownLump { get; } =
        new(
            "ThrownLump",
            root =>
            {
                Sprite(root, "Image", PawkidoArt.SugarLump, new(0.6f), 14);
                root.Add(new CircleCollider2D { Radius = 0.28f, IsTrigger = true });
                root.Add(
                    new ChasingStone
                    {
                        speedMin = 4f,
                        speedMax = 5.5f,
                        ExplosionFx = Puff,
                    }
                );
            }
        );

    /// <summary>
    /// A large foe that throws ThrownLump from a Hand at its upper left. The bar is made first
    /// because BOSS_2 takes it as a reference, and Hand is created inside the initialiser, so it
    /// exists before the component is attached. The picture tops out at 1.2 + 1.3 = 2.5, which is
    /// why the bar hangs at 2.9. Its 120 health is twelve times damagePerHit.
    /// </summary>
    public static SceneObject Thrower(SceneObject parent, Vector3 at)
    {
        var root = Foe(parent, "SugarBowl", at, new(2f, 2f));
        var image = Sprite(root, "Image", PawkidoArt.SugarBowl[0], new(2.6f), 15);
        image.LocalPosition = new(0, 1.2f, -0.1f);
        image.Add(new Flipbook { Frames = PawkidoArt.SugarBowl, FramesPerSecond = 2 });
        var health = Bar(root, 2.9f);
        root.Add(
            new BOSS_2
            {
                health = 120,
                damagePerHit = 10,
                Stone = ThrownLump,
                attackPoint = root.AddChild("Hand", new(-1.2f, 2f, 0)),
                MinAttackTime = 1.6f,
                MaxAttackTime = 3f,
                HealthBar = health,
            }
        );
        root.Add(new GiveDamageToPlayer { MonsterId = 5, pushPlayer = new(0, 12) });
        return root;
    }

    /// <summary>
    /// A large flying foe. It carries no GiveDamageToPlayer; the harm it does is set by
    /// DamageToPlayer on BOSS_3. `backups` are positions in the parent's space, must not be null,
    /// and give an empty list of points when empty.
    /// </summary>
    public static SceneObject Flyer(SceneObject parent, Vector3 at, Vector3[] backups)
    {
        var root = Foe(parent, "Queen", at, new(1.8f, 1.4f));
        var image = Sprite(root, "Image", PawkidoArt.Queen[0], new(2.4f), 15);
        image.LocalPosition = new(0, 0.8f, -0.1f);
        image.Add(new Flipbook { Frames = PawkidoArt.Queen, FramesPerSecond = 12 });
        var health = Bar(root, 2.3f);
        // The spread runs the Select at once and only once, so one QueenPoint object is made for
        // each position. They hang on the parent because points under the queen would fly along
        // with her.
        root.Add(
            new BOSS_3
            {
                health = 100,
                damagePerHit = 10,
                speedFly = 3f,
                speedAttack = 6f,
                attackMin = 1.5f,
                attackMax = 3f,
                PointBackUps = [.. backups.Select(point => parent.AddChild("QueenPoint", point))],
                DamageToPlayer = 20,
                HealthBar = health,
            }
        );
        return root;
    }

    /// <summary>
    /// Builds a health bar above a foe and returns the component that drives it. Back and fill use
    /// sorting orders 40 and 41, above the creatures' 12 to 15, so the bar is not covered by its
    /// owner.
    /// </summary>
    private static HealthBarEnemy Bar(SceneObject root, float height)
    {
        var bar = root.AddChild("HealthBar", new(0, height, -0.2f));
        Sprite(bar, "Back", PawkidoArt.Bar(0x4A2A3A), new(2.2f, 0.25f), 40);
        // The fill's pivot is its left edge, placed at -1.05, half its 2.1 width; full, it covers
        // -1.05 to 1.05 inside the back's -1.1 to 1.1. Scaling this object in X keeps the left end
        // fixed: at half scale it covers -1.05 to 0.
        var fill = bar.AddChild("Fill", new(-1.05f, 0, -0.01f));
        Sprite(fill, "Image", PawkidoArt.Bar(PawkidoArt.Berry), new(2.1f, 0.17f), 41, new(0, 0.5f));
        return bar.Add(new HealthBarEnemy { forceGroundSprite = fill });
    }

    /// <summary>A flame that runs along the shelf towards the player and starts again once it is out of view.</summary>
    public static SceneObject RunningFlame(SceneObject parent, Vector3 at)
    {
        var root = Foe(parent, "RunningFlame", at, new(0.6f, 0.8f));
        // Mirrors the root and with it the picture. The hit box is centred in X, so mirroring
        // leaves it where it was.
        root.LocalScale = new(-1, 1, 1);
        var image = Sprite(root, "Image", PawkidoArt.Flame(0), new(0.7f, 1f), 13);
        image.LocalPosition = new(0, 0.5f, 0);
        image.Add(new Flipbook { Frames = [PawkidoArt.Flame(0), PawkidoArt.Flame(1)], FramesPerSecond = 10 });
        // Sits on the image and not on the root, because the image is the object that holds the
        // renderer.
        image.Add(new VisibilityNotice());
        root.Add(new FireEvil { speed = 2f });
        root.Add(new GiveDamageToPlayer { MonsterId = 4, pushPlayer = new(0, 10) });
        return root;
    }

    /// <summary>A fish that swims an arc over a pit and back.</summary>
    public static SceneObject SwimmingFish(SceneObject parent, Vector3 at, float width)
    {
        var root = Foe(parent, "SwimmingFish", at, new(0.7f, 0.6f));
        Sprite(root, "Image", PawkidoArt.Fish, new(0.9f), 12).LocalPosition = new(0, 0.3f, 0);
        // The three offsets are start, crest and far side. A width of 4 gives (0, 0), (2, 3.2) and
        // (4, 0); a negative width would lead the fish to the left.
        root.Add(
            new SimplePathedMoving
            {
                path = new()
                {
                    localWaypoints = [Vector3.Zero, new(width / 2f, 3.2f, 0), new(width, 0, 0)],
                    speed = 3.5f,
                    waitTime = 1.4f,
                    easeAmount = 0.5f,
                },
            }
        );
        root.Add(new FishAI { deadFx = Puff, scoreRewarded = 60 });
        root.Add(
            new GiveDamageToPlayer
            {
                MonsterId = 2,
                canBeKillOnHead = true,
                pushPlayer = new(0, 12),
            }
        );
        return root;
    }

    /// <summary>
    /// The lump a LumpDropper lets fall. Its body is not made kinematic, so gravity draws it down
    /// at 0.6 scale, with a small random sideways range of -0.5 to 0.5 that is the same both ways.
    /// </summary>
    public static Template FallingLump { get; } =
        new(
            "FallingLump",
            root =>
            {
                root.Layer = Layers.Enemies;
                var image = Sprite(root, "Image", PawkidoArt.SugarLump, new(0.6f), 14);
                root.Add(new CircleCollider2D { Radius = 0.28f, IsTrigger = true });
                root.Add(new Body2D { GravityScale = 0.6f });
                root.Add(
                    new SpawnItem
                    {
                        timeToLive = 6f,
                        minForce = new(-0.5f, 0),
                        maxForce = new(0.5f, 0.5f),
                    }
                );
                root.Add(
                    new GiveDamageToPlayer
                    {
                        MonsterId = 4,
                        isDestroyWhenHitPlayer = true,
                        DestroyFx = Puff,
                    }
                );
                // The component sits on the picture, so it is told the root; without that link
                // only the image could be removed, leaving an unseen lump that still hurts.
                image.Add(new DestroyWhenInvisible { Root = root });
            }
        );

    /// <summary>A crack in the pantry's ceiling that lets sugar lumps fall now and then.</summary>
    public static SceneObject LumpDropper(SceneObject parent, Vector3 at) =>
        parent
            .AddChild("LumpDropper", at)
            .Add(
                new AutoSpawn
                {
                    SpawnObjects = [FallingLump],
                    maxItemsSpawned = 6,
                    TimeMin = 1.2f,
                    TimeMax = 2.4f,
                }
            )
            .Self;

    /// <summary>Gummies that jump out of hiding when the player comes.</summary>
    public static void Ambush(SceneObject parent, float x, params float[] at)
    {
        // Centred at height 4 and 8 tall, the strip covers Y 0 to 8, so the player cannot easily
        // jump over it.
        var trigger = parent.AddChild("Ambush", new(x, 4, 0));
        trigger.Add(new BoxCollider2D { Size = new(0.5f, 8f), IsTrigger = true });
        // The gummies are built here, with the level, and not when the trigger fires. Each stands
        // at its given X on height 0, and this method does not hide them itself but hands them to
        // the helper. With no positions the list is empty and the trigger has nobody to wake.
        trigger.Add(
            new MonsterTriggerHelper
            {
                Monsters = [.. at.Select(spot => Walker(parent, new(spot, 0, 0), "#F0566A", 1))],
            }
        );
    }
}
