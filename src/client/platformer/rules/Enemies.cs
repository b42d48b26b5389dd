/*
 * Holds the creatures that oppose the player, with the zones and contact triggers that set them
 * off. An EnemyAI picks its direction in OnUpdate from the collisions its last move found, then
 * moves in OnLateUpdate. A hit runs from TakeDamage through HitEvent into a knock-back routine,
 * which ends in Dead or in walking again, and a checkpoint respawn restores the starting state.
 * The snail and the bird override steps of that path, while BOSS_1 keeps its own health, contact
 * and attack logic. GiveDamageToPlayer decides whether a touch hurts the player or the foe.
 */
using System.Collections;

/// <summary>A bar over an enemy that shrinks with its health.</summary>
public sealed class HealthBarEnemy : Component
{
    public SceneObject? forceGroundSprite;
    public float maxHealth = 1f;
    public float currentHealth = 1f;

    protected override void OnUpdate()
    {
        if (forceGroundSprite != null)
            forceGroundSprite.LocalScale = forceGroundSprite.LocalScale with
            {
                X = Maths.Clamp01(currentHealth / MathF.Max(maxHealth, 1e-4f)),
            };
    }
}

namespace Pawkido
{
    /// <summary>A walker that turns at walls and ledges, may shoot, and comes back when the player respawns.</summary>
    public class EnemyAI : Component, ICanTakeDamage, IPlayerRespawnListener
    {
        public enum HealthType
        {
            HitToKill = 0,
            HealthAmount = 1,
        }

        public int MonsterId = 1;
        public float gravity = 35f;
        public bool pushEnemyBack = true;
        public Vector2 pushForce;
        public Template? spawnItemWhenDead;
        public float moveSpeed = 3f;
        public bool ignoreCheckGroundAhead;
        public Template? DestroyEffect;
        public HealthType healthType = HealthType.HealthAmount;
        public int maxHitToKill = 1;
        /// <summary>
        /// Counts only in HitToKill mode; HealthAmount mode uses currentHealth instead, and
        /// TakeDamage checks just the one that matches healthType.
        /// </summary>
        public int currentHitLeft;
        public float health,
            currentHealth;
        public int pointToGivePlayer;
        public Template? HurtEffect;
        public string hurtSound = "enemyHurt",
            deadSound = "enemyDead";
        public bool isUseProjectile;
        public int shootableLayer = Layers.Mask(Layers.Player);
        public SceneObject? PointSpawn;
        public Template? projectile;
        public float fireRate = 1f;
        public float detectDistance = 10f;
        /// <summary>
        /// Seconds until the next shot is allowed. It keeps falling below zero while no player is
        /// in sight, so a walker that has waited longer than fireRate shoots as soon as it sees
        /// one.
        /// </summary>
        public float _fireIn;
        /// <summary>
        /// isPlaying gates both walking and moving and is off during a knock-back and after death.
        /// isSocking does the same for a snail in its shell.
        /// </summary>
        public bool isPlaying,
            isSocking,
            isDead;
        public Vector3 velocity;
        /// <summary>
        /// Kept in step with the sign of the X scale: -1 goes with the scale the object starts
        /// with, and TurnRound flips both together.
        /// </summary>
        public float _direction = -1f;
        public Vector3 _startPosition,
            _startScale;
        public Controller2D controller = null!;

        public virtual void TakeDamage(float damage, Vector2 force, SceneObject instigator)
        {
            if (isDead)
                return;
            // Stored rather than applied, because KnockBack reads it once HitEvent starts the
            // routine.
            pushForce = force;
            if (HurtEffect != null)
                HurtEffect.Create(instigator.Position);
            if (healthType == HealthType.HitToKill)
                currentHitLeft--;
            else
                currentHealth -= damage;
            // Only the counter of the active mode can kill, but a hit whose instigator carries a
            // Block kills whatever health is left.
            if (
                currentHitLeft <= 0 && healthType == HealthType.HitToKill
                || currentHealth <= 0 && healthType == HealthType.HealthAmount
                || instigator.Get<Block>() != null
            )
                isDead = true;
            // Runs for fatal hits too. isDead is already set, so later hits are ignored while the
            // knock-back plays, and Dead follows at its end.
            HitEvent();
        }

        public virtual void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player)
        {
            (currentHealth, currentHitLeft) = (health, maxHitToKill);
            // Position, scale and direction go back together, otherwise the creature could walk
            // one way while facing the other.
            Self.LocalPosition = _startPosition;
            Self.LocalScale = _startScale;
            _direction = -1f;
            (isPlaying, isSocking, isDead, velocity) = (true, false, false, Vector3.Zero);
            Self.SetActive(true);
            // Dead switches the colliders off, so they are enabled again here, including those on
            // inactive children.
            foreach (var collider in Self.GetAllInChildren<Collider2D>(includeInactive: true))
                collider.Enabled = true;
            OnRespawn();
        }

        protected virtual void OnRespawn() { }

        protected override void OnStart()
        {
            controller = Self.Require<Controller2D>();
            _direction = -1f;
            (_startPosition, _startScale) = (Self.LocalPosition, Self.LocalScale);
            _fireIn = fireRate;
            // At least 1, so a configured value of zero or less still gives a creature with some
            // health.
            health = currentHealth = MathF.Max(ConfigHelper.GetMonsterHp(MonsterId), 1);
            currentHitLeft = maxHitToKill;
            (isPlaying, isSocking) = (true, false);
            pointToGivePlayer = ConfigHelper.GetGlobalValue(5);
        }

        protected override void OnUpdate()
        {
            if (GameManager.InState(GameManager.GameState.Finish))
            {
                // Disabling the component stops its updates once the game is finished.
                Enabled = false;
                return;
            }
            if (!isPlaying || isSocking)
                return;
            Walk();
        }

        protected virtual void Walk()
        {
            _fireIn -= Time.Delta;
            // These flags come from the last controller move, made in OnLateUpdate or in a
            // knock-back.
            var c = controller.collisions;
            // A wall counts only on the side being walked towards, so touching the one just left
            // does not turn it back again. The ledge test needs ground below, so a creature in the
            // air does not turn for lack of ground ahead.
            if (
                _direction < 0 && c.left
                || _direction > 0 && c.right
                || !ignoreCheckGroundAhead && c.below && !c.isGrounedAhead
            )
                TurnRound();
            if (isUseProjectile && projectile != null && GameManager.GamePool is { } pool)
            {
                var from = (PointSpawn ?? Self).Position.XY;
                // The ray runs along the walking direction, so only a player in front, within
                // detectDistance, draws fire. The delay is reset only when a shot is made.
                if (
                    Physics2D.Raycast(from, new(_direction, 0), out var hit, detectDistance, shootableLayer)
                    && hit.Collider.Self.Get<Player>() != null
                    && _fireIn <= 0
                )
                {
                    _fireIn = fireRate;
                    var shot = pool.Spawn(projectile, from.WithZ(0));
                    shot.Get<Projectile>()?.Initialize(Self, new(_direction, 0), Vector2.Zero);
                }
            }
        }

        protected void TurnRound()
        {
            _direction = -_direction;
            Self.LocalScale = Self.LocalScale with { X = -Self.LocalScale.X };
        }

        protected override void OnLateUpdate()
        {
            // MovesByItself lets a subclass take over its own movement, which also leaves out
            // gravity.
            if (!isPlaying || isSocking || Time.Delta <= 0 || !MovesByItself)
                return;
            velocity.X = _direction * moveSpeed;
            velocity.Y -= gravity * Time.Delta;
            controller.Move(velocity * Time.Delta, false);
            // Without this reset the fall speed would build up while standing and show at the next
            // ledge as a sudden drop.
            if (controller.collisions.above || controller.collisions.below)
                velocity.Y = 0;
        }

        /// <summary>False for the kinds that keep still.</summary>
        protected virtual bool MovesByItself => true;

        protected virtual void HitEvent()
        {
            SoundManager.PlaySfx(hurtSound);
            if (HurtEffect != null)
                GameManager.GamePool?.Spawn(HurtEffect, Self.Position);
            // A new hit during a knock-back replaces the running one, so two routines do not move
            // the body at once.
            StopAllRoutines();
            StartRoutine(KnockBack());
        }

        private IEnumerator KnockBack()
        {
            isPlaying = false;
            // The push follows the player's X scale, not the side the hit came from: with a scale
            // of -1 and a push of 3, the creature is thrown at -3. Without a session it counts as
            // 1.
            var side = GameManager.Instance?.Player.Self.LocalScale.X ?? 1f;
            velocity = new(side * pushForce.X, pushForce.Y, 0);
            var until = Time.Now + 0.35f;
            // Moves the body here, since isPlaying is off and OnLateUpdate stays out of it for
            // these 0.35 seconds.
            while (Time.Now < until)
            {
                controller.Move(velocity * Time.Delta, false);
                velocity.Y -= gravity * Time.Delta;
                yield return null;
            }
            velocity = Vector3.Zero;
            if (isDead)
                Dead();
            else
                isPlaying = true;
        }

        public virtual void Dead()
        {
            // Keeps OnUpdate and OnLateUpdate from steering the body while FallAway moves it.
            isPlaying = false;
            StopAllRoutines();
            SoundManager.PlaySfx(deadSound);
            if (pointToGivePlayer != 0 && GameManager.Instance is { } session)
            {
                var added = session.AddPoint(pointToGivePlayer);
                session.ShowFloatingText("+" + Numbers.Text(added), Self.Position + Vector3.Up);
            }
            if (DestroyEffect != null)
                GameManager.GamePool?.Spawn(DestroyEffect, Self.Position);
            if (spawnItemWhenDead != null)
                GameManager.GamePool?.Spawn(spawnItemWhenDead, (PointSpawn ?? Self).Position);
            // The body must neither hurt nor block anything while it tumbles through the level.
            foreach (var collider in Self.GetAllInChildren<Collider2D>())
                collider.Enabled = false;
            StartRoutine(FallAway());
        }

        /// <summary>A beaten creature tumbles out of the level and is put away.</summary>
        private IEnumerator FallAway()
        {
            // Rises for about 0.2 seconds, then falls: after 1.2 seconds it is roughly 14 units
            // below where it started.
            var fall = new Vector3(0, 6, 0);
            for (var t = 0f; t < 1.2f; t += Time.Delta)
            {
                Self.Position += fall * Time.Delta;
                fall.Y -= 30f * Time.Delta;
                Self.LocalAngles += new Vector3(0, 0, 360f * Time.Delta);
                yield return null;
            }
            // Respawning does not reset the angles, so they are cleared here for it to come back
            // upright.
            Self.LocalAngles = Vector3.Zero;
            Self.SetActive(false);
        }
    }

    /// <summary>A walker that hides in its shell while hits remain, and comes out after a while.</summary>
    public sealed class MonsterSnail : EnemyAI
    {
        public float timeBackToAlive = 3f;

        protected override void OnStart()
        {
            base.OnStart();
            // Set after the base start, so it overrides whatever mode was configured. With
            // maxHitToKill at 2, the first hit sends it into the shell and a second one before it
            // comes out kills it; at 1 the first hit kills.
            healthType = HealthType.HitToKill;
        }

        protected override void HitEvent()
        {
            if (isDead)
            {
                // A fatal hit takes the base path, whose StopAllRoutines also ends a running Hide
                // that would otherwise set isPlaying again.
                base.HitEvent();
                return;
            }
            StartRoutine(Hide());
        }

        private IEnumerator Hide()
        {
            (isPlaying, isSocking) = (false, true);
            Look?.SetBool("hit", true);
            SoundManager.PlaySfx(hurtSound);
            // The last second is kept for the shake, so 3 means two still seconds and one shaking.
            // Values under 1 still take the full second.
            yield return Wait.Seconds(MathF.Max(timeBackToAlive - 1f, 0f));
            Look?.SetTrigger("shake");
            yield return Wait.Seconds(1f);
            Look?.SetBool("hit", false);
            (isPlaying, isSocking, currentHitLeft) = (true, false, maxHitToKill);
        }

        /// <summary>
        /// Clears the shell pose, which a respawn in the middle of hiding would otherwise leave on.
        /// </summary>
        protected override void OnRespawn() => Look?.SetBool("hit", false);

        private AnimatorParameters? Look => Self.Get<CreatureLook>()?.anim;
    }

    /// <summary>A flyer that dives at the player once it is woken by its zone.</summary>
    public sealed class BirdAI : EnemyAI
    {
        public bool chasePlayer = true;
        public float chaseSpeed = 3f;
        public float offsetPlayerY = 0.5f;
        public float finishDistance = 0.5f;
        public bool isChasing;

        public void Chase()
        {
            // Waking a dead bird, or one with chasePlayer off, has no effect.
            if (!isDead && chasePlayer)
                isChasing = true;
        }

        /// <summary>
        /// While chasing, Walk sets the position directly, so the base movement with its gravity
        /// must stay out.
        /// </summary>
        protected override bool MovesByItself => !isChasing;

        protected override void Walk()
        {
            if (!isChasing || GameManager.Instance?.Player is not { } player)
            {
                base.Walk();
                return;
            }
            var goal = player.Self.Position + Vector3.Up * offsetPlayerY;
            var to = goal - Self.Position;
            // Stops short of the goal, so the bird does not jitter back and forth across it.
            if (to.Length() > finishDistance)
                Self.Position += to.Normalized * chaseSpeed * Time.Delta;
            // A positive X scale faces left, hence the minus sign. Straight above or below the
            // player the sign is 0 and matches neither facing, so without the zero test the bird
            // would flip every frame.
            if (MathF.Sign(to.X) != MathF.Sign(-Self.LocalScale.X) && to.X != 0)
                TurnRound();
        }

        protected override void OnRespawn() => isChasing = false;
    }

    /// <summary>The zone that sets a bird on the player.</summary>
    public sealed class BirdDetectPlayerHelper : Component
    {
        public BirdAI? bird;

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            if (other.Self.Get<Player>() != null)
                bird?.Chase();
        }
    }

    /// <summary>Hurts the player on contact, unless the player lands on it from above.</summary>
    public sealed class GiveDamageToPlayer : Component
    {
        public int MonsterId = 1;
        public bool isDestroyWhenHitPlayer;
        public Template? DestroyFx;
        public int DamageToPlayer;
        public float rateDamage = 0.2f;
        public Vector2 pushPlayer = new(0, 10);
        /// <summary>
        /// The game time from which the next touch counts. Enter and stay events share it, so a
        /// player resting on the foe is handled once per rateDamage.
        /// </summary>
        public float nextDamage;
        public bool ForceX = true;
        public bool ForceY = true;
        public bool canBeKillOnHead;
        public int damageOnHead;

        protected override void OnTriggerStay2D(Collider2D other) => Touch(other);

        protected override void OnTriggerEnter2D(Collider2D other) => Touch(other);

        /// <summary>
        /// Feet over the middle of the foe: a cat that walks into it stands no higher than its feet, and float noise in
        /// where each rests must not turn a touch from the side into a stomp.
        /// </summary>
        public bool IsAbove(Player player)
        {
            // Without a collider the object's own position serves as the middle.
            var middle = Self.Get<Collider2D>() is { } body ? body.Bounds.Center.Y : Self.Position.Y;
            return player.Box.Bounds.Min.Y > middle;
        }

        private void Touch(Collider2D other)
        {
            // A rising player is passed over, so the bounce from a stomp does not count as another
            // touch.
            if (other.Self.Get<Player>() is not { isPlaying: true, GodMode: false } player || player.velocity.Y > 0)
                return;
            if (Time.Now < nextDamage)
                return;
            // Set before the outcome is known, so a stomp also grants the player a short time
            // without contact damage.
            nextDamage = Time.Now + rateDamage;
            if (canBeKillOnHead && IsAbove(player))
            {
                player.SetForce(player.velocity.X, pushPlayer.Y);
                // The level's Kick value wins; the field's value stays in use when there is no
                // level data.
                damageOnHead = ConfigHelper.GetLevelData(LevelManager.Instance?.LevelId ?? 1)?.Kick ?? damageOnHead;
                // The trigger may sit on a child object, so the creature that takes the damage is
                // searched for among the parents.
                Self.GetInParents<ICanTakeDamage>()?.TakeDamage(damageOnHead, Vector2.Zero, player.Self);
                SoundManager.PlaySfx("stomp");
                return;
            }
            DamageToPlayer = ConfigHelper.GetMonsterDamage(MonsterId);
            // A foe with no configured damage does not even knock the player.
            if (DamageToPlayer == 0)
                return;
            // Pushes away from the foe: a player at X 4 touching a foe at X 5 gets -1. As rising
            // players were turned away above, the vertical part is 0 or -1.
            player.Knock(
                ForceX ? MathF.Sign(player.Self.Position.X - Self.Position.X) : 0f,
                ForceY ? MathF.Sign(player.velocity.Y) : 0f
            );
            player.TakeDamage(DamageToPlayer, Vector2.Zero, Self);
            if (isDestroyWhenHitPlayer)
            {
                DestroyFx?.Create(Self.Position);
                Self.SetActive(false);
            }
        }
    }

    /// <summary>Sends a message to its targets when the player comes in: a boss starts so.</summary>
    public sealed class DetectPlayerAndSendMessage : Component
    {
        public string detectSound = "bossRoar";
        public List<SceneObject> Targets = [];
        public string message = "Play";

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            if (other.Self.Get<Player>() == null)
                return;
            foreach (var target in Targets)
            foreach (var boss in target.Components.OfType<IBoss>())
                if (message == "Play")
                    boss.Play();
            SoundManager.PlaySfx(detectSound);
            // Makes the trigger work once, so the player crossing it again does not repeat the
            // roar.
            Self.SetActive(false);
        }
    }

    /// <summary>Closes the arena behind the player.</summary>
    public sealed class CloseGateBoss : Component, IPlayerRespawnListener
    {
        public SceneObject? TheGate;
        public bool closing;
        /// <summary>
        /// The gate's position at start, to which it glides back once closing is cleared.
        /// </summary>
        private Vector3 open;

        public void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player) => closing = false;

        protected override void OnStart() => open = TheGate?.Position ?? default;

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            if (other.Self.Get<Player>() != null)
                closing = true;
        }

        protected override void OnUpdate()
        {
            if (TheGate == null)
                return;
            // The closed position is that of this trigger object itself, so moving the trigger
            // also moves where the gate ends up.
            var goal = closing ? Self.Position : open;
            // Covers a share of the remaining distance each frame, about a tenth at 60 frames a
            // second, so the gate slows as it arrives. The cap at 1 keeps a long frame from
            // overshooting.
            TheGate.Position = Vector3.Lerp(TheGate.Position, goal, MathF.Min(1f, 6f * Time.Delta));
        }
    }

    public interface IBoss
    {
        void Play();
    }

    /// <summary>The walker boss: it paces towards the player, strikes when near, and finishes the level when beaten.</summary>
    public sealed class BOSS_1 : Component, ICanTakeDamage, IBoss, IPlayerRespawnListener
    {
        public float speed = 1f;
        public float health = 100f;
        public float damagePerHit = 10f;
        public float distanceDetectPlayer = 10f;
        public int playerLayer = Layers.Mask(Layers.Player);
        public SceneObject? centerPoint;
        public float attackZone = 2f;
        public int givePlayerDamage = 30;
        public float delayHit = 0.1f;
        public int DamageToPlayer;
        public float rateDamage = 0.2f;
        public Vector2 pushPlayer = new(0, 10);
        public bool canBeKillOnHead = true;
        public bool moving;
        public float x;
        public HealthBarEnemy? HealthBar;
        public bool isDead;

        private float nextContact;
        private bool attacking;
        private Vector3 start;
        private float fullHealth;

        public AnimatorParameters? Look => Self.Get<CreatureLook>()?.anim;

        /// <summary>
        /// Until this is called the boss neither walks nor starts an attack, though touching it
        /// already has its effect.
        /// </summary>
        public void Play() => moving = true;

        public void TakeDamage(float damage, Vector2 force, SceneObject instigator)
        {
            if (isDead)
                return;
            // Each blow costs damagePerHit, whatever amount is passed in; the stomp below relies
            // on this and passes 0. With 100 health and 10 a hit, the tenth blow kills.
            health -= damagePerHit;
            Look?.SetTrigger("hit");
            SoundManager.PlaySfx("bossHit");
            HealthBar?.currentHealth = health;
            if (health > 0)
                return;
            isDead = true;
            SoundManager.PlaySfx("bossDead");
            Look?.SetTrigger("die");
            Look?.SetBool("isDead", true);
            HealthBar?.Self.SetActive(false);
            foreach (var collider in Self.GetAllInChildren<Collider2D>())
                collider.Enabled = false;
            GameManager.Instance?.GameFinish();
        }

        public void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player)
        {
            // A beaten boss stays beaten; only a living one is put back to full health and its
            // starting place.
            if (isDead)
                return;
            (health, moving, attacking) = (fullHealth, false, false);
            Self.LocalPosition = start;
            HealthBar?.currentHealth = health;
            // A stopped Attack never reaches its last line, which is why attacking is cleared
            // above; left on, it would block further attacks.
            StopAllRoutines();
        }

        protected override void OnStart()
        {
            // The starting X scale is the one that faces left, so walking right uses its negative.
            x = Self.LocalScale.X;
            start = Self.LocalPosition;
            fullHealth = health;
            if (HealthBar != null)
                HealthBar.maxHealth = HealthBar.currentHealth = health;
        }

        protected override void OnUpdate()
        {
            if (isDead || GameManager.Instance?.Player is not { } player || player.isFinish)
                return;
            var walking = false;
            if (moving)
            {
                var eye = Self.Position.XY + new Vector2(0, 0.5f);
                // Left is tried first and right only if nothing was seen there. With the player
                // out of range on both sides the boss stands still.
                if (Physics2D.Raycast(eye, -Vector2.UnitX, out _, distanceDetectPlayer, playerLayer))
                {
                    Self.Position += Vector3.Left * speed * Time.Delta;
                    Self.LocalScale = Self.LocalScale with { X = x };
                    walking = true;
                }
                else if (Physics2D.Raycast(eye, Vector2.UnitX, out _, distanceDetectPlayer, playerLayer))
                {
                    Self.Position += Vector3.Right * speed * Time.Delta;
                    Self.LocalScale = Self.LocalScale with { X = -x };
                    walking = true;
                }
                if (
                    !attacking
                    && Physics2D.OverlapCircle((centerPoint ?? Self).Position.XY, attackZone, playerLayer).Count > 0
                )
                    StartRoutine(Attack());
            }
            Look?.SetBool("walk", moving && walking);
        }

        protected override void OnTriggerStay2D(Collider2D other)
        {
            if (other.Self.Get<Player>() is not { isPlaying: true } player || Time.Now < nextContact)
                return;
            nextContact = Time.Now + rateDamage;
            // Feet more than 0.6 above the boss's position count as a stomp, which hurts the boss
            // instead of the player.
            if (canBeKillOnHead && player.Box.Bounds.Min.Y > Self.Position.Y + 0.6f)
            {
                player.velocity = new(player.Self.LocalScale.X > 0 ? -pushPlayer.X : pushPlayer.X, pushPlayer.Y, 0);
                TakeDamage(0, Vector2.Zero, player.Self);
                return;
            }
            player.Knock(MathF.Sign(player.Self.Position.X - Self.Position.X), player.velocity.Y >= 0 ? 1 : -1);
            // With damage at 0 a touch only knocks the player back.
            if (DamageToPlayer != 0)
                player.TakeDamage(DamageToPlayer, Vector2.Zero, Self);
        }

        private IEnumerator Attack()
        {
            attacking = true;
            Look?.SetTrigger("attack");
            yield return Wait.Seconds(delayHit);
            // Checked again after the delay, so a player who has left the zone in time is not hit.
            if (Physics2D.OverlapCircle((centerPoint ?? Self).Position.XY, attackZone, playerLayer).Count > 0)
                GameManager.Instance?.Player.TakeDamage(givePlayerDamage, new(0, 3), Self);
            // The boss rests for one to three seconds before it walks again, and attacking stays
            // set until then.
            moving = false;
            yield return Wait.Seconds(Rng.Range(1f, 3f));
            moving = true;
            attacking = false;
        }
    }
}
