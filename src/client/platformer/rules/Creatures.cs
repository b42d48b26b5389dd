/*
 * Drives the hazards and enemies of the levels, from one-hit creatures to bosses, and the small
 * effects around them. Damage comes in through TakeDamage, where an isDead flag, in the creatures
 * and bosses that keep one, stops a beaten enemy from being beaten twice. Respawn calls put back
 * the place and state that OnCreate or OnStart recorded, so those must have run first. Trigger
 * zones such as MonsterFishDetect hold a reference to their creature and only tell it to act,
 * while a boss waits until Play is called. Points, pooled effects and the playing state come from
 * GameManager, whose instance and pool are checked for null before use.
 */
using System.Collections;

namespace Pawkido
{
    /// <summary>A creature that keeps still and only reacts: it falls out of the level when beaten.</summary>
    public sealed class MonsterSimpleAI : EnemyAI
    {
        /// <summary>
        /// The text "n/a" means that no trigger is sent to the animator; any other value is used as
        /// the trigger's name.
        /// </summary>
        public string hitEventName = "n/a";
        public string deadEventName = "n/a";

        protected override bool MovesByItself => false;

        protected override void Walk() { }

        /// <summary>
        /// Runs the shared reaction first, because the isDead tested next has to reflect this hit.
        /// On a fatal hit Dead sets its trigger before the hit trigger is set, so the animator can
        /// receive both.
        /// </summary>
        protected override void HitEvent()
        {
            base.HitEvent();
            if (isDead)
                Dead();
            if (hitEventName != "n/a")
                Self.Get<CreatureLook>()?.anim.SetTrigger(hitEventName);
        }

        public override void Dead()
        {
            base.Dead();
            if (deadEventName != "n/a")
                Self.Get<CreatureLook>()?.anim.SetTrigger(deadEventName);
            // OnRespawn switches this on again; the two must stay paired, or the creature comes
            // back without its physics handling.
            controller.HandlePhysic = false;
        }

        protected override void OnRespawn() => controller.HandlePhysic = true;
    }

    /// <summary>What every creature beaten by any damage shares: points, an effect, and a return at the respawn.</summary>
    public abstract class OneHitCreature : Component, ICanTakeDamage, IPlayerRespawnListener
    {
        public string soundDead = "enemyDead";
        public Template? deadFx;
        public int scoreRewarded = 50;
        public bool isDead;
        protected Vector3 startLocal;
        protected Quaternion startRotation;

        /// <summary>
        /// One hit is enough: damage and force are not read, so even a hit of 0 beats the creature.
        /// Subclasses that filter hits, such as FireBallAI, do it before they call this.
        /// </summary>
        public virtual void TakeDamage(float damage, Vector2 force, SceneObject instigator)
        {
            // Several hits can land before the object is gone; this guard keeps the points, sound
            // and effect to one per life.
            if (isDead)
                return;
            isDead = true;
            SoundManager.PlaySfx(soundDead);
            // The text shows what AddPoint returns rather than scoreRewarded itself. A reward of 0
            // skips both the points and the text.
            if (scoreRewarded != 0 && GameManager.Instance is { } session)
                session.ShowFloatingText(
                    "+" + Numbers.Text(session.AddPoint(scoreRewarded)),
                    Self.Position + Vector3.Up
                );
            if (deadFx != null)
                GameManager.GamePool?.Spawn(deadFx, Self.Position);
            foreach (var collider in Self.GetAllInChildren<Collider2D>())
                collider.Enabled = false;
            // Comes last, after the effect has been placed from the creature's position and the
            // active children's colliders have been found.
            Self.SetActive(false);
        }

        /// <summary>
        /// Undoes TakeDamage step by step. It also runs for creatures that were not beaten, which
        /// simply go back to their starting place.
        /// </summary>
        public virtual void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player)
        {
            isDead = false;
            (Self.LocalPosition, Self.LocalRotation) = (startLocal, startRotation);
            Self.SetActive(true);
            // Inactive children are included here, so a collider on a child that is switched off
            // is enabled as well.
            foreach (var collider in Self.GetAllInChildren<Collider2D>(includeInactive: true))
                collider.Enabled = true;
        }

        /// <summary>
        /// Taken at creation, before any movement, and kept in local coordinates, so the creature
        /// returns to its place relative to its parent. A subclass that overrides OnCreate has to
        /// call this one, or a respawn would move it to the default position.
        /// </summary>
        protected override void OnCreate() => (startLocal, startRotation) = (Self.LocalPosition, Self.LocalRotation);
    }

    /// <summary>A fish that leaps out of the tea at the player, launched by its detector.</summary>
    public sealed class MonsterFish : OneHitCreature
    {
        public Vector2 Attackdirection = new(-0.4f, 1f);
        public float AttackForce = 14f;
        public float delayAttack = 0.2f;
        public string soundAttack = "fishJump";
        private Body2D? body;

        /// <summary>
        /// Turns the fish at once, then leaps after delayAttack seconds. With the default values
        /// the velocity is (-0.4, 1) brought to length 1 and multiplied by 14, about (-5.2, 13).
        /// </summary>
        public void Attack()
        {
            // Atan2 measures from the x axis, while the 90 taken off makes an angle of 0 mean
            // straight up. For (-0.4, 1) that is about 111.8 - 90 = 21.8 degrees, a slight lean to
            // the left.
            Self.LocalAngles = new(0, 0, MathF.Atan2(Attackdirection.Y, Attackdirection.X) * Maths.RadToDeg - 90f);
            After(
                delayAttack,
                () =>
                {
                    // Checked when the delay is over, not when it starts, so a fish beaten in the
                    // meantime does not leap.
                    if (body == null || isDead)
                        return;
                    // The body has to stop being kinematic before the leap, so that gravity can
                    // bring the fish down again.
                    body.IsKinematic = false;
                    body.Velocity = Attackdirection.Normalized * AttackForce;
                    SoundManager.PlaySfx(soundAttack);
                }
            );
        }

        public override void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player)
        {
            base.OnPlayerRespawnInThisCheckPoint(checkpoint, player);
            // Without this the fish would go on falling from its starting place; kinematic and at
            // rest, it waits there for the next Attack.
            if (body != null)
                (body.IsKinematic, body.Velocity) = (true, Vector2.Zero);
        }

        protected override void OnStart() => body = Self.Get<Body2D>();
    }

    /// <summary>Wakes its fish when the player comes near, once.</summary>
    public sealed class MonsterFishDetect : Component
    {
        public MonsterFish? fish;

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            // Either the tag or a Player component is enough, so a tagged object without the
            // component also wakes the fish.
            if (other.Self.Tag != "Player" && other.Self.Get<Player>() == null)
                return;
            fish?.Attack();
            // Switching itself off is what makes the detector work once. The delayed leap is
            // scheduled on the fish, not on this object.
            Self.SetActive(false);
        }
    }

    /// <summary>A spider hanging on a spring from its thread; it drops when the player passes below.</summary>
    public sealed class MonsterIV : OneHitCreature
    {
        public SceneObject? linePoint;
        public LineRenderer? line;
        public SpringJoint2D? springJoint;
        public Body2D? rig;
        public string soundShowUp = "spiderDrop";

        public void Drop()
        {
            if (rig == null || isDead)
                return;
            SoundManager.PlaySfx(soundShowUp);
            // While kinematic the spider is held in place; from here on gravity and the spring
            // move it.
            rig.IsKinematic = false;
        }

        public override void TakeDamage(float damage, Vector2 force, SceneObject instigator)
        {
            // The spring and the thread are separate components which the base class knows nothing
            // of, so they are switched off here and back on in the respawn below.
            springJoint?.Enabled = false;
            line?.Enabled = false;
            base.TakeDamage(damage, force, instigator);
        }

        public override void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player)
        {
            base.OnPlayerRespawnInThisCheckPoint(checkpoint, player);
            springJoint?.Enabled = true;
            line?.Enabled = true;
            // Done after the base call has put the spider back, so that it hangs still there until
            // Drop is called again.
            if (rig != null)
                (rig.IsKinematic, rig.Velocity) = (true, Vector2.Zero);
        }

        /// <summary>
        /// Redraws the thread in the late update, once the normal updates of the frame have moved
        /// things, so that its lower end does not trail behind the spider.
        /// </summary>
        protected override void OnLateUpdate()
        {
            if (line == null || linePoint == null)
                return;
            // The two assignments below need both points to exist; a line that starts empty gets
            // them on the first pass, and later frames skip the loop.
            while (line.Points.Count < 2)
                line.Points.Add(default);
            (line.Points[0], line.Points[1]) = (linePoint.Position, Self.Position + Vector3.Up * 0.3f);
        }
    }

    /// <summary>The zone under a hanging spider that lets it drop.</summary>
    public sealed class DetectMonsterFalling : Component
    {
        public MonsterIV? monster;

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            if (other.Self.Get<Player>() != null)
                monster?.Drop();
        }
    }

    /// <summary>A fish that swims along its path and is gone at the first hit.</summary>
    public sealed class FishAI : OneHitCreature { }

    /// <summary>A fireball that rises and falls on its path, facing its way.</summary>
    public sealed class FireBallAI : OneHitCreature
    {
        /// <summary>
        /// When false, no hit counts at all; when true, only hits whose instigator carries a
        /// Projectile do.
        /// </summary>
        public bool isKillByProjectile = true;
        private float lastY;

        public override void TakeDamage(float damage, Vector2 force, SceneObject instigator)
        {
            if (isKillByProjectile && instigator.Get<Projectile>() != null)
                base.TakeDamage(damage, force, instigator);
        }

        protected override void OnUpdate()
        {
            var y = Self.Position.Y;
            // An unchanged height keeps the last facing. The y scale is overwritten with 1 or -1,
            // so a size set on that axis does not survive the first move.
            if (y != lastY)
                Self.LocalScale = Self.LocalScale with { Y = y > lastY ? 1f : -1f };
            lastY = y;
        }
    }

    /// <summary>A flame that runs along its facing, and starts again from its place once it is off the screen.</summary>
    public sealed class FireEvil : Component, IPlayerRespawnListener
    {
        public float speed = 5f;
        private Vector3 start;
        private VisibilityNotice? notice;

        public void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player)
        {
            Self.LocalPosition = start;
            Self.SetActive(true);
        }

        protected override void OnCreate()
        {
            start = Self.LocalPosition;
            notice = Self.GetInChildren<VisibilityNotice>();
            // Leaving the screen moves the flame back and switches it off; in this class it is the
            // respawn call that sets it running again. Without a VisibilityNotice among its
            // children the flame just runs on.
            notice?.BecameInvisible += () =>
            {
                Self.LocalPosition = start;
                Self.SetActive(false);
            };
        }

        /// <summary>
        /// Only the sign of the x scale counts, not its size: at -1 or -2 the flame moves 5 units a
        /// second against Self.Right, and at 0 it stands still.
        /// </summary>
        protected override void OnUpdate() =>
            Self.Position += Self.Right * MathF.Sign(Self.LocalScale.X) * speed * Time.Delta;
    }

    /// <summary>A candle that flares every few seconds; a player in the flare is burnt once.</summary>
    public sealed class FlameFire : Component
    {
        public float fireRate = 3f;
        public float damageToPlayer = 50f;
        /// <summary>
        /// True from the start of a flare until it has burnt the player or the flare is over.
        /// </summary>
        public bool dangerous;
        public SceneObject? flame;
        private float next;
        private float flareEnds;

        /// <summary>
        /// The first flare comes one full fireRate after the start. With 3 seconds and a start at
        /// 0, it burns from 3 to 4.2, then from 6 to 7.2.
        /// </summary>
        protected override void OnStart() => next = Time.Now + fireRate;

        protected override void OnUpdate()
        {
            if (Time.Now >= next)
            {
                next = Time.Now + fireRate;
                flareEnds = Time.Now + 1.2f;
                dangerous = true;
                Self.Get<CreatureLook>()?.anim.SetTrigger("fire");
                SoundManager.PlaySfx("flame");
            }
            if (Time.Now > flareEnds)
                dangerous = false;
            // Follows the clock and not the dangerous flag, so the flame stays visible for its
            // full 1.2 seconds even after it has burnt the player.
            flame?.SetActive(Time.Now <= flareEnds);
        }

        /// <summary>
        /// Uses stay rather than enter, so that a player already standing on the candle when it
        /// flares is burnt too.
        /// </summary>
        protected override void OnTriggerStay2D(Collider2D other)
        {
            if (!dangerous || other.Self.Get<Player>() is not { } player)
                return;
            player.TakeDamage(damageToPlayer, new(5, 5), Self);
            // Stay events repeat while the player remains inside; clearing the flag limits the
            // damage to one burn per flare.
            dangerous = false;
        }
    }

    /// <summary>A stone that flies at where the player stood when it was thrown.</summary>
    public sealed class ChasingStone : Component
    {
        public float speedMin = 2f;
        public float speedMax = 3f;
        public Template? ExplosionFx;
        private Vector3 velocity;
        private float life = 6f;

        protected override void OnStart()
        {
            // The addition binds tighter than ??, so with no game instance the whole left side is
            // null and the stone flies straight to the left. The half unit aims above the player's
            // origin.
            var target = GameManager.Instance?.Player.Self.Position + Vector3.Up * 0.5f ?? Self.Position + Vector3.Left;
            // The course is fixed here, once; a player who moves away afterwards is not followed.
            velocity = (target - Self.Position).Normalized * Rng.Range(speedMin, speedMax);
        }

        protected override void OnUpdate()
        {
            Self.Position += velocity * Time.Delta;
            Self.LocalAngles += new Vector3(0, 0, 200f * Time.Delta);
            // A stone that meets nothing still ends after 6 seconds, having flown 12 to 18 units
            // at the default speeds.
            if ((life -= Time.Delta) <= 0f)
                Burst();
        }

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            if (other.Self.Get<Player>() is { } player)
            {
                player.TakeDamage(ConfigHelper.GetMonsterDamage(5), new(1, 1), Self);
                Burst();
            }
            else if (other.Self.Get<Projectile>() != null)
                Burst();
        }

        private void Burst()
        {
            if (ExplosionFx != null)
                GameManager.GamePool?.Spawn(ExplosionFx, Self.Position);
            Self.Destroy();
        }
    }

    /// <summary>A shot that travels to a point and bursts there; the player's shots can break it for points.</summary>
    public sealed class PathedProjectile : Component, ICanTakeDamage
    {
        public Vector3 _destination;
        public float _speed = 4f;
        public bool canBeKill = true;
        public Template? DestroyEffect;
        public int pointToGivePlayer = 20;
        public string soundDestroy = "pawHit";

        /// <summary>
        /// To be called right after creation, as the spawner does; otherwise the shot heads for the
        /// default destination, the world's origin.
        /// </summary>
        public void Initialize(Vector3 destination, float speed) => (_destination, _speed) = (destination, speed);

        public void TakeDamage(float damage, Vector2 force, SceneObject instigator)
        {
            // Only a projectile whose owner is a player can break the shot. Other hits return here
            // without sound or points.
            if (!canBeKill || instigator.Get<Projectile>() is not { Owner: { } owner } || owner.Get<Player>() == null)
                return;
            SoundManager.PlaySfx(soundDestroy);
            if (GameManager.Instance is { } session)
                session.ShowFloatingText("+" + Numbers.Text(session.AddPoint(pointToGivePlayer)), Self.Position);
            Self.Destroy();
        }

        protected override void OnUpdate()
        {
            // Turns a steady speed into a Lerp fraction: step divided by the distance left. At
            // speed 4, a frame of 0.02 s and 2 units to go, it is 0.08 / 2 = 0.04, a move of 0.08.
            // The cap of 1 prevents overshooting, and the floor of 1e-4 prevents a division by
            // zero on arrival.
            Self.Position = Vector3.Lerp(
                Self.Position,
                _destination,
                MathF.Min(1f, _speed * Time.Delta / MathF.Max(Vector3.Distance(Self.Position, _destination), 1e-4f))
            );
            if (Vector3.Distance(Self.Position, _destination) >= 0.01f)
                return;
            // Arriving shows the effect and gives no points; being broken in TakeDamage gives
            // points and shows no effect.
            DestroyEffect?.Create(Self.Position);
            Self.Destroy();
        }
    }

    /// <summary>Fires pathed shots at a point while the game is playing.</summary>
    public sealed class PathedProjectileSpawner : Component
    {
        public SceneObject? Destination;
        public Template? Projectile;
        public Template? SpawnEffect;
        public string spawnSound = "pawShot";
        public float spawnSoundVolume = 0.5f;
        public float speed = 4f;
        public float fireRate = 2.5f;
        private float next;

        protected override void OnUpdate()
        {
            // The wait is an absolute time that starts at 0, so the first shot leaves on the first
            // update in play. If the wait runs out while the game is not playing, a shot leaves as
            // soon as play resumes.
            if (
                !GameManager.InState(GameManager.GameState.Playing)
                || Time.Now < next
                || Projectile == null
                || Destination == null
            )
                return;
            next = Time.Now + fireRate;
            var shot = Projectile.Create(Self.Position, null, Self.Parent);
            shot.Require<PathedProjectile>().Initialize(Destination.Position, speed);
            SpawnEffect?.Create(Self.Position);
            SoundManager.PlaySfx(spawnSound, spawnSoundVolume);
        }
    }

    /// <summary>Drops things after random waits, up to a number.</summary>
    public sealed class AutoSpawn : Component
    {
        public Template[] SpawnObjects = [];
        /// <summary>
        /// Limits how many are spawned in total, not how many exist at once; picking one up does
        /// not make room for another.
        /// </summary>
        public int maxItemsSpawned = 7;
        public bool autoSpawn = true;
        public float TimeMin = 1f;
        public float TimeMax = 3f;
        public string spawnSound = "";
        private int spawned;

        public void Begin() => StartRoutine(Spawning());

        protected override void OnStart()
        {
            if (autoSpawn)
                Begin();
        }

        /// <summary>
        /// The count lives in the component, so calling Begin again carries on from it and does
        /// nothing once the maximum is reached.
        /// </summary>
        private IEnumerator Spawning()
        {
            while (spawned < maxItemsSpawned && SpawnObjects.Length > 0)
            {
                yield return Wait.Seconds(Rng.Range(TimeMin, TimeMax));
                // Without a pool nothing is counted; the loop goes round and waits again before
                // the next try.
                if (GameManager.GamePool is not { } pool)
                    continue;
                pool.Spawn(SpawnObjects[Rng.Range(0, SpawnObjects.Length)], Self.Position);
                SoundManager.PlaySfx(spawnSound);
                spawned++;
            }
        }
    }

    /// <summary>Lets its monsters in when the player arrives; a respawn at its checkpoint sends them away again.</summary>
    public sealed class MonsterTriggerHelper : Component, IPlayerRespawnListener
    {
        public List<SceneObject> Monsters = [];

        /// <summary>
        /// Restores the state that OnStart sets up, so the monsters wait for the player to enter
        /// the zone again.
        /// </summary>
        public void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player) =>
            Monsters.ForEach(monster => monster.SetActive(false));

        protected override void OnStart() => Monsters.ForEach(monster => monster.SetActive(false));

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            if (other.Self.Get<Player>() != null)
                Monsters.ForEach(monster => monster.SetActive(true));
        }
    }

    /// <summary>What every boss shares: hits count, a bar, and a beaten boss finishes the level.</summary>
    public abstract class Boss : Component, ICanTakeDamage, IBoss, IPlayerRespawnListener
    {
        public float health = 100f;
        public float damagePerHit = 10f;
        public HealthBarEnemy? HealthBar;
        public bool isDead;
        public string deadTrigger = "Dead";
        protected float fullHealth;
        protected Vector3 start;

        /// <summary>
        /// Looked up at each use, and null when the boss has no CreatureLook, so callers go through
        /// ?. when they set a trigger.
        /// </summary>
        public AnimatorParameters? Look => Self.Get<CreatureLook>()?.anim;

        public abstract void Play();

        public virtual void TakeDamage(float damage, Vector2 force, SceneObject instigator)
        {
            if (isDead)
                return;
            // The amount passed in is ignored: each hit costs damagePerHit, so 100 health at 10 a
            // hit takes ten hits. BOSS_3 relies on this when it passes 0.
            health -= damagePerHit;
            SoundManager.PlaySfx("bossHit");
            HealthBar?.currentHealth = health;
            Self.Punch(0.15f);
            if (health > 0)
                return;
            isDead = true;
            // Ends the attack routine before the death animation is triggered, so that a beaten
            // boss starts no new attack.
            StopAllRoutines();
            SoundManager.PlaySfx("bossDead");
            Look?.SetTrigger(deadTrigger);
            HealthBar?.Self.SetActive(false);
            foreach (var collider in Self.GetAllInChildren<Collider2D>())
                collider.Enabled = false;
            GameManager.Instance?.GameFinish();
        }

        public virtual void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player)
        {
            // A beaten boss stays beaten; only a fight that was lost starts over.
            if (isDead)
                return;
            health = fullHealth;
            HealthBar?.currentHealth = health;
            Self.LocalPosition = start;
            // Drops any attack that is still waiting, then lets the subclass clear its own state
            // through Rest. The boss stays idle until Play is called again.
            StopAllRoutines();
            Rest();
        }

        protected virtual void Rest() { }

        /// <summary>
        /// Takes the health set for the level as full health, and the present place as the one to
        /// return to. An override must call this, or a respawn would set health to 0.
        /// </summary>
        protected override void OnStart()
        {
            (fullHealth, start) = (health, Self.LocalPosition);
            if (HealthBar != null)
                HealthBar.maxHealth = HealthBar.currentHealth = health;
        }
    }

    /// <summary>The thrower: it hurls stones that fly at the player, at random beats.</summary>
    public sealed class BOSS_2 : Boss
    {
        public Template? Stone;
        public SceneObject? attackPoint;
        public float MinAttackTime = 2f;
        public float MaxAttackTime = 4f;

        public override void Play() => StartRoutine(Attacks());

        public void ThrowStone()
        {
            // The throw runs 0.3 seconds after its animation starts, so the boss may have been
            // beaten by then. Without an attackPoint the stone starts from the boss itself.
            if (Stone != null && !isDead)
                Stone.Create((attackPoint ?? Self).Position, Quaternion.Identity, Self.Parent);
        }

        private IEnumerator Attacks()
        {
            // Checks only after the wait, so Play gives at least one attack whatever the state.
            // Once the game is not playing at a check the routine ends, and Play has to start it
            // again.
            do
            {
                Look?.SetTrigger("Attack");
                After(0.3f, ThrowStone);
                yield return Wait.Seconds(Rng.Range(MinAttackTime, MaxAttackTime));
            } while (GameManager.InState(GameManager.GameState.Playing) && !isDead);
        }
    }

    /// <summary>The flyer: it patrols among its points, dives at the player, and backs off to a point to dive again.</summary>
    public sealed class BOSS_3 : Boss
    {
        public float speedFly = 3f;
        public float speedAttack = 7f;
        public float attackMin = 3f;
        public float attackMax = 5f;
        public SceneObject[] PointBackUps = [];
        public int DamageToPlayer = 25;
        public float rateDamage = 0.2f;
        public Vector2 pushPlayer = new(0, 12);
        public bool canBeKillOnHead = true;
        /// <summary>
        /// These two choose the mode in OnUpdate: attack is tested first, then backup, and with
        /// both false the boss patrols.
        /// </summary>
        public bool attack,
            backup;
        public Vector3 pointBackUp,
            currentPatrolPoint;
        private bool playing;
        private float nextContact;
        private float lastX;

        /// <summary>
        /// Lets OnUpdate move the boss and starts the wait for the first dive; until that is over
        /// the boss patrols.
        /// </summary>
        public override void Play()
        {
            playing = true;
            StartRoutine(NextAttack());
        }

        /// <summary>
        /// The caller has already stopped the routines, so no pending NextAttack can set attack
        /// again after this.
        /// </summary>
        protected override void Rest() => (playing, attack, backup) = (false, false, false);

        protected override void OnStart()
        {
            base.OnStart();
            currentPatrolPoint = RandomPoint();
            lastX = Self.Position.X;
        }

        protected override void OnUpdate()
        {
            if (isDead || !playing || GameManager.Instance?.Player is not { } player)
                return;
            if (attack)
            {
                // Read anew each frame, so the dive follows a moving player, unlike the stones of
                // BOSS_2.
                var target = player.Self.Position + Vector3.Up * 0.5f;
                Fly(target, speedAttack);
                if (Vector3.Distance(Self.Position, target) < 0.1f)
                    (attack, backup, pointBackUp) = (false, true, RandomPoint());
            }
            else if (backup)
            {
                Fly(pointBackUp, 2f * speedFly);
                if (Vector3.Distance(Self.Position, pointBackUp) < 0.1f)
                {
                    backup = false;
                    // The next wait starts only when the retreat is complete, and the boss patrols
                    // meanwhile. One round is thus dive, retreat, then 3 to 5 seconds of patrol.
                    StartRoutine(NextAttack());
                }
            }
            else
            {
                Fly(currentPatrolPoint, 0.5f * speedFly);
                if (Vector3.Distance(Self.Position, currentPatrolPoint) < 0.1f)
                    currentPatrolPoint = RandomPoint();
            }
            // Scale 1 goes with moving left and -1 with moving right. A frame without sideways
            // movement keeps the last facing.
            var x = Self.Position.X;
            if (x < lastX)
                Self.LocalScale = new(1, 1, 1);
            else if (x > lastX)
                Self.LocalScale = new(-1, 1, 1);
            lastX = x;
        }

        protected override void OnTriggerStay2D(Collider2D other)
        {
            // Contact is reported again and again while the two overlap; nextContact lets it count
            // at most once per rateDamage, 0.2 seconds by default.
            if (other.Self.Get<Player>() is not { isPlaying: true } player || Time.Now < nextContact)
                return;
            nextContact = Time.Now + rateDamage;
            // It counts as a jump on the head when the bottom of the player's box is above the
            // boss's origin. The player is then thrown upwards, the boss loses one hit, and it
            // breaks off to a retreat point.
            if (canBeKillOnHead && player.Box.Bounds.Min.Y > Self.Position.Y)
            {
                player.velocity = new(player.Self.LocalScale.X > 0 ? -pushPlayer.X : pushPlayer.X, pushPlayer.Y, 0);
                TakeDamage(0, Vector2.Zero, player.Self);
                (attack, backup, pointBackUp) = (false, true, RandomPoint());
                return;
            }
            // The first sign pushes the player away from the boss: a player at x 3 and a boss at x
            // 5 give -1. The damage carries no force of its own, since the push is done here.
            player.Knock(MathF.Sign(player.Self.Position.X - Self.Position.X), player.velocity.Y >= 0 ? 1 : -1);
            if (DamageToPlayer != 0)
                player.TakeDamage(DamageToPlayer, Vector2.Zero, Self);
        }

        private IEnumerator NextAttack()
        {
            yield return Wait.Seconds(Rng.Range(attackMin, attackMax));
            // The boss may have been beaten during the wait, and then it must neither dive nor
            // roar.
            if (isDead)
                yield break;
            attack = true;
            SoundManager.PlaySfx("bossRoar");
        }

        /// <summary>
        /// With no points set, the present position is returned, so a patrol hovers on the spot and
        /// a retreat is over at the next update.
        /// </summary>
        private Vector3 RandomPoint() =>
            PointBackUps.Length == 0 ? Self.Position : PointBackUps[Rng.Range(0, PointBackUps.Length)].Position;

        private void Fly(Vector3 to, float speed) =>
            Self.Position = Vector3.Lerp(
                Self.Position,
                to,
                MathF.Min(1f, speed * Time.Delta / MathF.Max(Vector3.Distance(Self.Position, to), 1e-4f))
            );
    }
}

// Small pieces that decorate the levels.

/// <summary>Copies a target's x and y, with an offset.</summary>
public sealed class FollowObject : Component
{
    public SceneObject? target;
    public Vector3 offset;
    public bool followX = true;
    public bool followY = true;

    /// <summary>
    /// Runs late so that a target moved in this frame's update is followed without a frame's lag.
    /// </summary>
    protected override void OnLateUpdate()
    {
        // With no target set it follows the main camera, looked up each frame, so a change of
        // camera is picked up.
        var followed = target ?? Camera.Main?.Self;
        if (followed == null)
            return;
        var at = Self.Position;
        Self.Position = new(
            followX ? followed.Position.X + offset.X : at.X,
            followY ? followed.Position.Y + offset.Y : at.Y,
            at.Z
        );
    }
}

/// <summary>Turns about z at a steady rate.</summary>
public sealed class AutoRotate : Component
{
    public float Speed = 5f;

    protected override void OnUpdate() => Self.LocalAngles += new Vector3(0, 0, Speed * Time.Delta);
}

/// <summary>Goes back to the pool, or is destroyed, a while after each time it is switched on.</summary>
public sealed class AutoDestroy : Component
{
    public bool UsePool = true;
    public float destroyAfterTime = 3f;

    /// <summary>
    /// Starts on enable rather than on start, because a pooled object is switched on again for each
    /// use and needs a new wait each time.
    /// </summary>
    protected override void OnEnable() =>
        After(
            destroyAfterTime,
            () =>
            {
                // Only an object that the pool counts as spawned may go back to it; one that was
                // created directly is destroyed.
                if (UsePool && Pawkido.GameManager.GamePool is { } pool && pool.IsSpawned(Self))
                    pool.Despawn(Self);
                else
                    Self.Destroy();
            }
        );
}

/// <summary>A flash over the whole view that clears, as when the play comes back to a checkpoint.</summary>
public sealed class CameraFadeInEffect : Component
{
    public Color color = Color.White;
    public float time = 0.6f;
    private Image? cover;
    private float age;

    protected override void OnCreate()
    {
        // Without a view layer there is no cover to show, but the component still counts its time
        // and removes itself.
        var layer = Qelvora.Shell.ViewController.instance?.viewLayer_T;
        if (layer == null)
            return;
        // Lets pointer input through, so the controls beneath the flash go on working.
        cover = layer.AddChild("Flash").Add(new Image { Color = color, BlocksPointer = false });
        cover.Self.Rect.Span(Vector2.Zero, Vector2.One);
        cover.Self.Rect.IgnoresLayout = true;
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        // Fades in a straight line from the colour's own alpha: after 0.15 of 0.6 seconds, 1 -
        // 0.25 leaves 75 percent of it.
        cover?.Color = color with { A = color.A * Maths.Clamp01(1f - age / time) };
        if (age < time)
            return;
        // The cover was added under the view layer, not under this object, so it has to be
        // destroyed separately.
        cover?.Self.Destroy();
        Self.Destroy();
    }
}

/// <summary>A piece of a broken block: it flies off, spins, fades and goes back to the pool.</summary>
public sealed class BlockDestroyEffect : Component
{
    public Vector2 forceMin = new(-3, 4);
    public Vector2 forceMax = new(3, 8);
    public float timeToLive = 2f;
    public float delayToCollision = 0.3f;
    private Vector3 velocity;
    private float age;
    private float spin;

    /// <summary>
    /// Resets everything a former use has left behind, since a piece from the pool comes back with
    /// its old age and faded almost to nothing.
    /// </summary>
    protected override void OnEnable()
    {
        (age, velocity) = (0f, new(Rng.Range(forceMin.X, forceMax.X), Rng.Range(forceMin.Y, forceMax.Y), 0));
        spin = Rng.Range(100f, 999f) * (Rng.Value < 0.5f ? -1 : 1);
        foreach (var sprite in Self.GetAllInChildren<SpriteRenderer>())
            sprite.Color = sprite.Color with { A = 1f };
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        // A pull of 25 units per second squared: a piece thrown up at 8 rises for about 0.32
        // seconds.
        velocity.Y -= 25f * Time.Delta;
        Self.Position += velocity * Time.Delta;
        Self.LocalAngles += new Vector3(0, 0, spin * Time.Delta);
        if (age < timeToLive)
            return;
        // Past timeToLive each frame keeps 95 percent of the alpha, so a sprite at 1 drops below
        // 0.05 after 59 frames, about a second at 60 frames a second. The piece goes on flying and
        // spinning meanwhile.
        var alpha = 1f;
        foreach (var sprite in Self.GetAllInChildren<SpriteRenderer>())
            alpha = (sprite.Color = sprite.Color with { A = sprite.Color.A * 0.95f }).A;
        if (alpha >= 0.05f)
            return;
        if (Pawkido.GameManager.GamePool is { } pool && pool.IsSpawned(Self))
            pool.Despawn(Self);
        else
            Self.Destroy();
    }
}

/// <summary>A treasure that pops out with a random push and goes after a while.</summary>
public sealed class SpawnItem : Component
{
    public float timeToLive = 5f;
    public Vector2 minForce = new(-2, 6);
    public Vector2 maxForce = new(2, 9);

    protected override void OnStart()
    {
        // The push is optional: an item without a body stays where it was made, but still goes
        // after timeToLive.
        if (Self.Get<Body2D>() is { } body)
            body.Velocity = new(Rng.Range(minForce.X, maxForce.X), Rng.Range(minForce.Y, maxForce.Y));
        After(timeToLive, Self.Destroy);
    }
}

/// <summary>Marks a path's points in a level; it does nothing by itself.</summary>
public sealed class PathDefinition : Component { }
