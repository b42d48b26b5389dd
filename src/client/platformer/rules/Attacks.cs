/*
 * Times attacks and delivers their damage through ICanTakeDamage, and also pulls coins to the
 * player. Each attack component refuses calls until its next allowed time, then schedules a strike
 * or shots for later. Both shooters take a SimpleProjectile from GameManager.GamePool, set its
 * damage and call Initialize, which must come before its flight because it supplies owner and
 * direction. From there the shot runs on its own update, while the Projectile base sorts trigger
 * contacts into overridable hooks. Magnet stands apart: it collects coins by trigger and moves
 * them in its update.
 */
using System.Collections;

/// <summary>Something that shots, stomps and blocks can hurt.</summary>
public interface ICanTakeDamage
{
    void TakeDamage(float damage, Vector2 force, SceneObject instigator);
}

/// <summary>A delayed hit on everything damageable in a circle.</summary>
public sealed class MeleeAttack : Component
{
    public int CollisionMask = Layers.Mask(Layers.Enemies);
    public bool multiDamage;
    public float damageToGive;
    public Vector2 pushObject;
    public SceneObject? MeleePoint;
    public float areaSize = 1f;
    public float attackRate = 0.2f;
    public float attackAfterTime = 0.15f;
    public float nextAttack;

    public bool Attack()
    {
        if (Time.Now < nextAttack)
            return false;
        // The cooldown runs from the call, not from the strike: with the defaults the hit lands at
        // 0.15 s and the next attack is accepted at 0.2 s.
        nextAttack = Time.Now + attackRate;
        After(attackAfterTime, Strike);
        return true;
    }

    private void Strike()
    {
        // The circle is tested when the delay ends, so what counts is who stands there then, not
        // when Attack was called.
        foreach (var collider in Physics2D.OverlapCircle((MeleePoint ?? Self).Position.XY, areaSize, CollisionMask))
            if (collider.Self.GetInParents<ICanTakeDamage>() is { } target)
            {
                target.TakeDamage(damageToGive, pushObject, Self.Root);
                // Only a collider with a damageable parent uses up a single-target strike; others
                // are passed over.
                if (!multiDamage)
                    return;
            }
    }
}

/// <summary>A shot: it turns along its direction and tells what its trigger meets.</summary>
public abstract class Projectile : Component
{
    public float Speed = 12f;
    public int LayerCollision = Layers.Mask(Layers.Default, Layers.Enemies);
    public SceneObject? Owner;
    public Vector2 Direction;
    public Vector2 InitialVelocity;

    public void Initialize(SceneObject owner, Vector2 direction, Vector2 initialVelocity)
    {
        // The angle comes from the direction vector, so a shot to the left is given a half turn
        // about Z.
        Self.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(direction.Y, direction.X));
        (Owner, Direction, InitialVelocity) = (owner, direction, initialVelocity);
        // Called last, so an override can already read owner, direction and velocity.
        OnInitialized();
    }

    protected virtual void OnInitialized() { }

    protected virtual void OnNotCollideWith(Collider2D other) { }

    protected virtual void OnCollideOwner() { }

    protected virtual void OnCollideTakeDamage(Collider2D other, ICanTakeDamage target) { }

    protected virtual void OnCollideOther(Collider2D other) { }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Shifting the mask right by the layer number brings that layer's bit to the end: for mask
        // 8 and layer 3, 8 >> 3 & 1 is 1. The order of the branches matters: the owner is ruled
        // out before damage is considered, and another projectile is not a damage target although
        // it may implement ICanTakeDamage.
        if ((LayerCollision >> other.Self.Layer & 1) == 0)
            OnNotCollideWith(other);
        else if (Owner != null && other.Self.IsWithin(Owner))
            OnCollideOwner();
        else if (other.Self.GetInParents<ICanTakeDamage>() is { } target and not Projectile)
            OnCollideTakeDamage(other, target);
        else if (!other.IsTrigger)
            OnCollideOther(other);
    }
}

namespace Pawkido
{
    /// <summary>The normal shot: one pooled projectile a shot, a bullet each.</summary>
    public sealed class RangeAttack : Component
    {
        public SceneObject? FirePoint;
        public Template? Projectile;
        public float fireDelay;
        public float fireRate = 0.3f;
        public bool inverseDirection;
        public int Damage;
        public float nextFire;

        public bool Fire()
        {
            // All conditions are tested before anything changes, so a refused call costs neither a
            // bullet nor cooldown.
            if (GameManager.Instance is not { } session || session.Bullet <= 0 || Time.Now < nextFire)
                return false;
            nextFire = Time.Now + fireRate;
            session.Bullet--;
            // The lambda reads Damage when the delay ends, so a change made in between applies to
            // this shot.
            After(fireDelay, () => Shoot(Damage));
            return true;
        }

        private void Shoot(int damage)
        {
            if (Projectile == null || GameManager.GamePool is not { } pool)
                return;
            var shot = pool.Spawn(Projectile, (FirePoint ?? Self).Position);
            // The comparison binds before the inequality: a positive X scale fires right, a
            // negative one left, and inverseDirection swaps the two.
            var direction = Self.Root.LocalScale.X > 0 != inverseDirection ? Vector2.UnitX : -Vector2.UnitX;
            var simple = shot.Require<SimpleProjectile>();
            simple.Damage = damage;
            simple.Initialize(Self.Root, direction, Vector2.Zero);
        }
    }

    /// <summary>The skill shot: volleys of five projectiles in a timed pattern, on a cooldown.</summary>
    public sealed class SkillRangeAttack : Component
    {
        public SceneObject? FirePoint;
        public SceneObject? SkillEffect;
        public Template? Projectile;
        public float fireRate = 8f;
        public bool inverseDirection;
        public int Damage;
        public float nextFire;
        public float SpawnMaxY = 0.4f;
        public float SpawnMinY = -0.4f;
        public int OnceSpawnNum = 5;
        public float SpawnDelay = 0.1f;
        public int FireComboCount = 3;
        public float ScaleMax = 1.2f;
        public float ScaleMin = 0.8f;
        public float skillTime = 1f;
        public float[] skillDelay1 = [0.1f, 0.3f, 0.2f, 0.1f, 0.3f];
        public float[] skillDelay2 = [0.3f, 0.1f, 0.2f, 0.3f, 0.1f];
        public float[] skillDelay3 = [0.2f, 0.1f, 0.3f, 0.1f, 0.2f];

        /// <summary>
        /// Share of the base cooldown still to wait: 2 s left of 8 gives 0.25. It starts above 1
        /// when Fire was given a positive delayFraction.
        /// </summary>
        public float CurrentCD => Time.Now > nextFire ? 0f : (nextFire - Time.Now) / MathF.Max(fireRate, 1e-4f);

        public bool Fire(float delayFraction, float extraTimeFraction)
        {
            if (Time.Now < nextFire)
                return false;
            // Both arguments are relative changes: a delayFraction of -0.25 turns 8 s into 6 s,
            // and an extraTimeFraction of 0.5 turns a 1 s skill into 1.5 s, which VolleysFor cuts
            // from 4.5 to 4 volleys.
            nextFire = Time.Now + (delayFraction + 1f) * fireRate;
            StartRoutine(Volleys((extraTimeFraction + 1f) * skillTime));
            return true;
        }

        /// <summary>How many volleys a skill of that length fires.</summary>
        public int VolleysFor(float length) => (int)(FireComboCount / skillTime * length);

        private IEnumerator Volleys(float length)
        {
            var step = skillTime / FireComboCount;
            // With the defaults the spacing is 0.16, so the shots start at heights -0.4, -0.24,
            // -0.08, 0.08 and 0.24.
            var spacing = (SpawnMaxY - SpawnMinY) / OnceSpawnNum;
            if (SkillEffect != null)
            {
                SkillEffect.SetActive(true);
                After(1f, () => SkillEffect.SetActive(false));
            }
            for (var j = 0; j < VolleysFor(length); j++)
            {
                // The three delay patterns repeat in turn. Each array needs at least OnceSpawnNum
                // entries, or the index below goes out of range.
                var delays = (j % 3) switch
                {
                    0 => skillDelay1,
                    1 => skillDelay2,
                    _ => skillDelay3,
                };
                for (var i = 0; i < OnceSpawnNum; i++)
                {
                    // Declared inside the loop so each delayed lambda keeps its own height; one
                    // that used i would see its final value.
                    var height = SpawnMinY + i * spacing;
                    After(delays[i], () => Shoot(height));
                }
                // The default step is about 0.33 s and the longest delay 0.3 s, so one volley is
                // out before the next begins.
                yield return Wait.Seconds(step);
            }
        }

        private void Shoot(float height)
        {
            if (Projectile == null || GameManager.GamePool is not { } pool)
                return;
            var shot = pool.Spawn(Projectile, (FirePoint ?? Self).Position + new Vector3(0, height, 0));
            shot.LocalScale *= Rng.Range(ScaleMin, ScaleMax);
            var simple = shot.Require<SimpleProjectile>();
            simple.Damage = 999;
            var direction = Self.Root.LocalScale.X > 0 != inverseDirection ? Vector2.UnitX : -Vector2.UnitX;
            simple.Initialize(Self.Root, direction, Vector2.Zero);
        }
    }

    /// <summary>The game's shot: it flies straight for its lifetime and goes back to the pool.</summary>
    public sealed class SimpleProjectile : Projectile, ICanTakeDamage
    {
        public const string PlayerObjectTag = "PlayerObject";

        public int Damage;
        public Template? DestroyEffect;
        public int pointToGivePlayer;
        public float timeToLive = 2f;
        public float tempTime;
        public string soundHitEnemy = "pawHit";
        public string soundHitNothing = "";

        public void TakeDamage(float damage, Vector2 force, SceneObject instigator)
        {
            // Points are given only when the instigator itself is a projectile whose owner is a
            // player; the shot is removed in either case, whatever the damage.
            if (
                pointToGivePlayer != 0
                && instigator.Get<Projectile>() is { Owner: { } owner }
                && owner.Get<Player>() != null
            )
            {
                var added = GameManager.Instance!.AddPoint(pointToGivePlayer);
                GameManager.Instance.ShowFloatingText("+" + Numbers.Text(added), Self.Position);
            }
            Remove();
        }

        /// <summary>
        /// Refilled on enabling rather than on creation, so a shot reused from the pool gets its
        /// full lifetime again.
        /// </summary>
        protected override void OnEnable() => tempTime = timeToLive;

        protected override void OnUpdate()
        {
            tempTime -= Time.Delta;
            if (tempTime <= 0)
            {
                Remove();
                return;
            }
            // InitialVelocity.X is added to the direction before scaling, so it counts in
            // multiples of Speed: 1 + 0.5 at speed 12 flies 18 units a second.
            Self.Position +=
                new Vector3((Direction.X + InitialVelocity.X) * Speed, Direction.Y * Speed, 0) * Time.Delta;
        }

        protected override void OnCollideTakeDamage(Collider2D other, ICanTakeDamage target)
        {
            // The shot passes itself as instigator, so the target can find its Projectile and,
            // through it, the owner.
            target.TakeDamage(Damage, Vector2.Zero, Self);
            SoundManager.PlaySfx(soundHitEnemy);
            Remove();
        }

        protected override void OnCollideOther(Collider2D other) => Remove();

        private void Remove()
        {
            // Skips a shot that is already inactive, so a second contact doesn't spawn another
            // effect or return it twice.
            if (!Self.ActiveSelf)
                return;
            if (DestroyEffect != null)
                GameManager.GamePool?.Spawn(DestroyEffect, Self.Position);
            if (GameManager.GamePool is { } pool)
                pool.Despawn(Self);
            else
                Self.Destroy();
        }
    }

    /// <summary>Draws coins to the player while it is switched on.</summary>
    public sealed class Magnet : Component
    {
        public float Speed = 10f;
        public readonly List<SceneObject> coins = [];
        public bool _readyEnable,
            _enable;
        public CircleCollider2D? _collider2D;

        public bool EnableMagnet => _readyEnable;

        public void SwitchEnable(bool on, bool first)
        {
            // Switching off without first leaves _enable set, so coins already caught still fly
            // in; OnUpdate copies _readyEnable into _enable once the list is empty. With first,
            // both flags change at once.
            _readyEnable = on;
            _collider2D?.Enabled = on;
            if (first)
                _enable = on;
            else if (on)
                _enable = true;
        }

        protected override void OnCreate() => _collider2D = Self.Get<CircleCollider2D>();

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            if (other.Self.Tag == "ItemObject" && !coins.Contains(other.Self))
                coins.Add(other.Self);
        }

        protected override void OnUpdate()
        {
            if (!_enable)
                return;
            // Runs backwards so that RemoveAt doesn't shift entries still to be visited.
            for (var i = coins.Count - 1; i >= 0; i--)
            {
                var coin = coins[i];
                if (coin == null || !coin.ActiveInHierarchy)
                {
                    coins.RemoveAt(i);
                    continue;
                }
                // Dividing the step by the distance gives constant speed: 10 units a second over
                // 0.02 s at distance 2 is a fraction of 0.1, or 0.2 units. The cap at 1 prevents
                // overshoot.
                coin.Position = Vector3.Lerp(
                    coin.Position,
                    Self.Position,
                    MathF.Min(1f, Speed * Time.Delta / MathF.Max(Vector3.Distance(coin.Position, Self.Position), 1e-4f))
                );
            }
            if (coins.Count == 0)
                _enable = _readyEnable;
        }
    }
}
