/*
 * Drives the running cat and feeds its animation. Each frame OnUpdate reads the keys, smooths the
 * sideways speed, applies wall sliding and gravity to velocity, and OnLateUpdate then moves the
 * controller by it; the contacts found by that move steer the next frame. Most actions are gated
 * by isPlaying, which is off during death, a respawn wait and the finish. Respawns, the blinking
 * GodMode, item boosts and the magnet are timed routines on the player. Health and attack values
 * live in _playerAttribute, and the looks learn of changes through AnimatorParameters.
 */
using System.Collections;

namespace Pawkido
{
    /// <summary>Animation parameters and triggers, which the character's look reads each frame.</summary>
    public sealed class AnimatorParameters
    {
        /// <summary>
        /// A name that was never set reads as 0 here and as false in bools.
        /// </summary>
        public readonly Dictionary<string, float> floats = [];
        public readonly Dictionary<string, bool> bools = [];
        /// <summary>
        /// Triggers are not stored: one that is set while nobody listens is lost.
        /// </summary>
        public event Action<string>? Triggered;

        public void SetFloat(string name, float value) => floats[name] = value;

        public void SetBool(string name, bool value) => bools[name] = value;

        public float GetFloat(string name) => floats.GetValueOrDefault(name);

        public bool GetBool(string name) => bools.GetValueOrDefault(name);

        public void SetTrigger(string name) => Triggered?.Invoke(name);
    }

    /// <summary>The cat that the user steers: it runs right by itself, jumps, slides down walls, takes damage and respawns.</summary>
    public sealed class Player : Component
    {
        /// <summary>
        /// While true, TakeDamage does nothing. Blink raises it and lowers it again.
        /// </summary>
        public bool GodMode;
        public float moveSpeed = 3f;
        public float accelerationTimeAirborne = 0.2f;
        public float accelerationTimeGrounded = 0.1f;
        /// <summary>
        /// The two heights and timeToJumpApex are the tuning values; OnStart turns them into
        /// gravity and jump speeds, so a later change has no effect on those.
        /// </summary>
        public float maxJumpHeight = 3f;
        public float minJumpHeight = 1f;
        public float timeToJumpApex = 0.4f;
        /// <summary>
        /// Counts the jump from the ground too: 1 allows no jump in the air, 2 allows one.
        /// </summary>
        public int numberOfJumpMax = 1;
        public int numberOfJumpLeft;
        public Template? JumpEffect;
        /// <summary>
        /// The sideways part of this and the next two is a strength; Jump turns it away from the
        /// wall.
        /// </summary>
        public Vector2 wallJumpClimb = new(7.5f, 16f);
        public Vector2 wallJumpOff = new(8.5f, 7f);
        public Vector2 wallLeap = new(18f, 17f);
        public float wallSlideSpeedMax = 3f;
        public float wallStickTime = 0.25f;
        /// <summary>
        /// Time left before a cat that pushes away from a wall comes loose; see WallSlide.
        /// </summary>
        public float timeToWallUnstick;
        public int maxHealth = 100;
        public Template? HurtEffect;
        public string jumpSound = "pawJump",
            landSound = "pawLand",
            wallSlideSound = "pawSlide",
            hurtSound = "pawHurt",
            deadSound = "pawDead",
            rangeAttackSound = "pawShot",
            meleeAttackSound = "pawShot",
            brokeSound = "pawFall";
        public bool isPlayedLandSound;
        public bool allowMeleeAttack;
        public bool allowRangeAttack = true;
        public bool allowSkillRangeAttack = true;
        public bool allowSlideWall = true;
        public SkillRangeAttack? skillRangeAttack;
        public RangeAttack? rangeAttack;
        public MeleeAttack? meleeAttack;
        public Magnet? magnet;
        public AudioSource soundFx = null!;
        public float gravity;
        public float maxJumpVelocity;
        public float minJumpVelocity;
        /// <summary>
        /// In units per second; OnLateUpdate multiplies it by the frame time.
        /// </summary>
        public Vector3 velocity;
        /// <summary>
        /// Working state of SmoothDamp that must survive between frames; WallSlide zeroes it
        /// together with the speed.
        /// </summary>
        public float velocityXSmoothing;
        public bool isFacingRight = true;
        public bool wallSliding;
        /// <summary>
        /// It is 1 when there is no wall at all, so it means something only while sliding or
        /// touching a wall.
        /// </summary>
        public int wallDirX;
        public Vector2 input;
        public Controller2D controller = null!;
        public readonly AnimatorParameters anim = new();
        public bool isPlaying;
        public bool isFinish;
        public PlayerItem _playerItem = new();
        public PlayerSkill PlayerSkill = new();
        public PlayerAttribute _playerAttribute = new();
        public SceneObject? _effectPoint;
        /// <summary>
        /// Raised at the start of both kinds of respawn as well as at the final death.
        /// </summary>
        public Action? DeadEvent;
        public SpriteRenderer? _image,
            _white;
        /// <summary>
        /// Makes OnLateUpdate skip one move after a respawn at a point.
        /// </summary>
        public bool _waitAFrame;
        public Action<int>? AddItemEvent;
        /// <summary>
        /// The boost effect shown last; a new boost replaces it.
        /// </summary>
        public SceneObject? _oneEffect;

        /// <summary>The boost effects, by item: health, attack, defence.</summary>
        public Template?[] _effectPrefab = new Template?[3];

        /// <summary>A direction that an on-screen stick holds, read each frame as a held key is.</summary>
        public int heldSteer;

        /// <summary>On the way back to the checkpoint after a fall.</summary>
        public bool returning;

        /// <summary>A respawn, in place or at the checkpoint, is waiting out its second.</summary>
        public bool respawning;

        private int magnetRuns;

        public BoxCollider2D Box => controller.boxcollider;

        public int Health
        {
            get => _playerAttribute.GetAttribute(PlayerAttributeId.Health);
            set => _playerAttribute.SetAttribute(PlayerAttributeId.Health, value);
        }

        public bool UsingMagnet => magnet is { EnableMagnet: true };

        public bool UsingDef => _playerItem.GetItemUsing((int)ItemId.Defend);

        /// <summary>
        /// Assumes a running game: the respawns and the count of lives use it without a null check.
        /// </summary>
        private static GameManager Session => GameManager.Instance!;

        /// <summary>
        /// Starts from fresh skills and attributes, so nothing from an earlier setup carries over.
        /// A level without a row is logged and gets attack 10, ranged attack 10 and defence 0;
        /// without a level manager, level 1 is used.
        /// </summary>
        public void InitAttribute()
        {
            PlayerSkill = new();
            _playerAttribute = new();
            maxHealth = ConfigHelper.GetGlobalValue(1);
            var levelId = LevelManager.Instance?.LevelId ?? 1;
            var row = ConfigHelper.GetLevelData(levelId);
            if (row == null)
                Log.Error(string.Format("找不到第{0}关的配置", levelId));
            Health = maxHealth;
            _playerAttribute.SetAttribute(PlayerAttributeId.BaseAttack, row?.Attack ?? 10);
            _playerAttribute.SetAttribute(PlayerAttributeId.BaseRangeAttack, row?.RangeAttack ?? 10);
            _playerAttribute.SetAttribute(PlayerAttributeId.BaseDefend, row?.Defend ?? 0);
            if (GameManager.Instance?.ConfigManager.GetConfig<JN技能表_技能表DataCollection>() is { } skills)
                PlayerSkill.Init(skills.GetAll());
        }

        public void MoveLeft() => Steer(-1);

        public void MoveRight() => Steer(1);

        /// <summary>
        /// While the run is on, ReadKeys sets the run to the right again in the next frame, so this
        /// lasts only until then.
        /// </summary>
        public void StopMove() => input = Vector2.Zero;

        public void FallDown() => input = new(0, -1);

        /// <summary>Playing, and the run has begun: before that the cat stands at the start and waits.</summary>
        private bool Started => isPlaying && !GameManager.InState(GameManager.GameState.Menu);

        public void Jump()
        {
            if (!Started)
                return;
            // Checked before the ground and air cases, so a jump off a wall does not use up an air
            // jump.
            if (wallSliding)
            {
                // Pushing into the wall climbs, no sideways input drops off, pushing away leaps.
                // With the wall on the right and input 1, velocity becomes (-7.5, 16); with input
                // -1 it becomes (-18, 17) and the cat turns round.
                var push =
                    input.X == wallDirX ? wallJumpClimb
                    : input.X == 0 ? wallJumpOff
                    : wallLeap;
                velocity = new(-wallDirX * push.X, push.Y, 0);
                if (input.X != wallDirX && input.X != 0)
                    Flip();
                SoundManager.PlaySfx(jumpSound);
                return;
            }
            if (controller.collisions.below)
            {
                velocity.Y = maxJumpVelocity;
                Effect(JumpEffect);
                SoundManager.PlaySfx(jumpSound);
                numberOfJumpLeft = numberOfJumpMax;
                return;
            }
            // With numberOfJumpMax 2 the first press in the air goes from 2 to 1 and jumps, the
            // second reaches 0 and does not. Only a jump from the ground refills the count.
            numberOfJumpLeft--;
            if (numberOfJumpLeft < 1)
                return;
            velocity.Y = minJumpVelocity;
            Effect(JumpEffect);
            SoundManager.PlaySfx(jumpSound);
        }

        public void JumpOff()
        {
            // Letting go early trims the climb: with the default values 15 drops to about 8.66. A
            // slower climb or a fall is left alone, but a throw from a spring is trimmed too.
            if (velocity.Y > minJumpVelocity)
                velocity.Y = minJumpVelocity;
        }

        public void RangeAttack()
        {
            if (!isPlaying || !allowRangeAttack || rangeAttack == null)
                return;
            // Worked out at each shot, so a boost in progress counts; the cast drops any fraction.
            rangeAttack.Damage = (int)(
                PlayerSkill.GetSkillValue(SkillId.AttackAdd)
                * _playerAttribute.GetAttribute(PlayerAttributeId.FinalRangeAttack)
            );
            // When the weapon refuses to fire, neither animation nor sound plays.
            if (!rangeAttack.Fire())
                return;
            anim.SetTrigger("range_attack");
            SoundManager.PlaySfx(rangeAttackSound);
        }

        public void SkillRangeAttack()
        {
            if (!isPlaying || !allowSkillRangeAttack || skillRangeAttack == null)
                return;
            skillRangeAttack.Damage = (int)(
                PlayerSkill.GetSkillValue(SkillId.AttackAdd)
                * _playerAttribute.GetAttribute(PlayerAttributeId.FinalRangeAttack)
            );
            // The skills pass their cooldown and duration changes into Fire; a refused shot gives
            // no protection either.
            if (
                !skillRangeAttack.Fire(
                    PlayerSkill.GetSkillValue(SkillId.SkillCDMinus),
                    PlayerSkill.GetSkillValue(SkillId.SkillTimeAdd)
                )
            )
                return;
            // Successful use makes the cat invulnerable for the white blink, about a second,
            // unless GodMode is already on.
            SkillMode();
            anim.SetTrigger("range_attack");
            SoundManager.PlaySfx(rangeAttackSound);
        }

        public void MeleeAttack()
        {
            if (!isPlaying || !allowMeleeAttack || meleeAttack == null)
                return;
            // Set before Attack, which has to find the current damage in place.
            meleeAttack.damageToGive =
                PlayerSkill.GetSkillValue(SkillId.AttackAdd)
                * _playerAttribute.GetAttribute(PlayerAttributeId.FinalAttack);
            if (!meleeAttack.Attack())
                return;
            anim.SetTrigger("melee_attack");
            SoundManager.PlaySfx(meleeAttackSound);
        }

        public void TakeDamage(float damage, Vector2 force, SceneObject? instigator)
        {
            // Hits during death, a respawn wait or GodMode are dropped whole: no sound, no effect,
            // no knock.
            if (!isPlaying || GodMode)
                return;
            SoundManager.PlaySfx(hurtSound);
            if (HurtEffect != null && instigator != null)
                GameManager.GamePool?.Spawn(HurtEffect, instigator.Position);
            var defence = (int)(
                PlayerSkill.GetSkillValue(SkillId.DefendAdd)
                * _playerAttribute.GetAttribute(PlayerAttributeId.FinalDefend)
            );
            // The cap at 0 keeps strong defence from healing. Damage 30 against defence 10 takes
            // 20; against defence 40 it takes nothing. The fraction of the damage is dropped
            // first.
            Health += Math.Min(defence - (int)damage, 0);
            if (Health >= 1)
            {
                anim.SetTrigger("hurt");
                HurtSelf();
            }
            else if (Session.SavedLives >= 2)
                StartRoutine(FastRespawn());
            else
            {
                DeadEvent?.Invoke();
                LevelManager.Instance?.KillPlayer();
            }
            // A zero force means a hit without a knock. For any other force only its presence
            // counts, since Knock takes the speeds from velocity.
            if (force == Vector2.Zero)
                return;
            // Away from the source's side, and to the right when there is no source.
            var direction = instigator == null || Self.Position.X >= instigator.Position.X ? 1f : -1f;
            Knock(direction, velocity.Y >= 0 ? 1f : -1f);
        }

        /// <summary>Thrown away from what hurt it: at 10 to 15 across and 5 to 15 against its climb or fall.</summary>
        public void Knock(float directionX, float signY)
        {
            // A run at 3 is raised to 10, and a leap at 18 is held to 15.
            velocity.X = directionX * Math.Clamp(MathF.Abs(velocity.X), 10f, 15f);
            velocity.Y = -signY * Math.Clamp(MathF.Abs(velocity.Y), 5f, 15f);
            velocity.Z = 0f;
        }

        public void GiveHealth(int hearts, SceneObject? instigator)
        {
            // At 90 of 100 a gain of 20 ends at 100, while the text below still says +20.
            Health = Math.Min(Health + hearts, maxHealth);
            if (_effectPrefab[0] is { } effect && _effectPoint != null)
                GameManager.GamePool?.Spawn(effect, _effectPoint.Position, null, _effectPoint);
            GameManager.Instance?.ShowFloatingText(
                "+" + Numbers.Text(hearts),
                Self.Position + Vector3.Up,
                Qelvora.Art.Theme.Mint
            );
        }

        public void AddItem(int id)
        {
            if (id <= 0)
                return;
            _playerItem.AddItem(id, 1);
            // Raised after the item is stored, so a listener that asks for the count gets the new
            // one.
            AddItemEvent?.Invoke(id);
        }

        public void UseItem(int id)
        {
            // An item that cannot be spent ends here, before any effect starts.
            if (!_playerItem.UseItem(id, 1))
                return;
            // Value1 is the health gained for the health item, but the duration in seconds for the
            // boosts, whose strength is Value2. A missing row counts as 0 for both.
            var row = ConfigHelper.GetItemData(id);
            switch ((ItemId)id)
            {
                case ItemId.Health:
                    GiveHealth(row?.Value1 ?? 0, Self);
                    break;
                case ItemId.Attack:
                    StartRoutine(Boost(ItemId.Attack, row?.Value1 ?? 0, row?.Value2 ?? 0));
                    break;
                case ItemId.Defend:
                    StartRoutine(Boost(ItemId.Defend, row?.Value1 ?? 0, row?.Value2 ?? 0));
                    break;
            }
        }

        public int GetItemCount(int id) => _playerItem.GetItemCount(id);

        public void StartMagnet() => StartRoutine(MagnetRun());

        /// <summary>
        /// Stops a respawn that is under way, so that nothing brings the player back after the end of the play. The
        /// player counts as playing again for the death that follows.
        /// </summary>
        public void CancelRespawn()
        {
            if (!respawning)
                return;
            // This stops the blink as well, which could then no longer lower GodMode, so the flags
            // are set by hand. With isPlaying true, Kill passes its own check.
            StopAllRoutines();
            (respawning, returning, isPlaying, GodMode) = (false, false, true, false);
        }

        public void Kill()
        {
            // A second call while already dead does nothing.
            if (!isPlaying)
                return;
            isPlaying = false;
            input = Vector2.Zero;
            SoundManager.PlaySfx(deadSound);
            // Silences the wall-slide loop, which might be running at the moment of death.
            soundFx.Stop();
            anim.SetTrigger("dead");
            // A small hop upwards, which gravity then turns into a fall.
            velocity = new(0, 7, 0);
            Health = 0;
            // Stays off until RespawnAt switches it on.
            controller.HandlePhysic = false;
        }

        public void RespawnAt(float x, float y)
        {
            Self.Position = new(x, y, 0);
            isPlaying = true;
            Health = maxHealth;
            velocity = Vector3.Zero;
            ResetAnimation();
            // Objects that are switched off are searched too, so no box or circle collider is left
            // disabled; other collider kinds keep their state.
            foreach (var collider in Self.GetAllInChildren<Collider2D>(includeInactive: true))
                if (collider is BoxCollider2D or CircleCollider2D)
                    collider.Enabled = true;
            controller.HandlePhysic = true;
            // The move of this frame is skipped, so the cat is first seen exactly at the given
            // point.
            _waitAFrame = true;
        }

        public IEnumerator FastRespawn()
        {
            respawning = true;
            // Keeps out input and further damage for the one second of the wait.
            isPlaying = false;
            DeadEvent?.Invoke();
            Session.LoseLives();
            StopMove();
            anim.SetTrigger("dead");
            yield return Wait.Seconds(1f);
            ResetAnimation();
            Health = maxHealth;
            respawning = false;
            // The blink is started before play resumes, so the cat comes back protected.
            HurtSelf();
            isPlaying = true;
        }

        public void FastRespawnToCheckPoint() => StartRoutine(FallRespawn());

        public void GameFinish()
        {
            // With play off ReadKeys no longer runs, so the zero input stays and the cat slows to
            // a stop.
            input = Vector2.Zero;
            isPlaying = false;
            isFinish = true;
            anim.SetTrigger("finish");
        }

        public void HurtSelf()
        {
            // GodMode also serves as the lock for blinking: a second blink would otherwise lose
            // its protection when the first one ended.
            if (!GodMode)
                StartRoutine(Blink(white: false));
        }

        public void SkillMode()
        {
            if (!GodMode)
                StartRoutine(Blink(white: true));
        }

        /// <summary>
        /// Replaces the speed, while AddForce adds to it.
        /// </summary>
        public void SetForce(float x, float y) => velocity = new(x, y, 0);

        public void AddForce(float x, float y) => velocity += new Vector3(x, y, 0);

        public void ResetAnimation()
        {
            anim.SetFloat("speed", 0);
            anim.SetFloat("height_speed", 0);
            anim.SetBool("isGrounded", true);
            anim.SetBool("isWall", false);
            anim.SetTrigger("reset");
        }

        public void Flip()
        {
            // Mirrors the whole object with its children. The facing is read back from the scale,
            // so the two cannot drift apart.
            Self.LocalScale = Self.LocalScale with { X = -Self.LocalScale.X };
            isFacingRight = Self.LocalScale.X > 0;
        }

        protected override void OnCreate()
        {
            controller = Self.Require<Controller2D>();
            _effectPoint = Self.Find("EffectPoint");
            _image = Self.Find("Image")?.Get<SpriteRenderer>();
            _white = Self.Find("white")?.Get<SpriteRenderer>();
            // The order matters: GiveHealth takes index 0 and Boost takes the item id minus 1.
            _effectPrefab =
            [
                Resources.Load<Template>("CrumbitMiniGame/Prefabs/Effect/HpUp"),
                Resources.Load<Template>("CrumbitMiniGame/Prefabs/Effect/atkUp"),
                Resources.Load<Template>("CrumbitMiniGame/Prefabs/Effect/def"),
            ];
        }

        protected override void OnStart()
        {
            // From height = gravity x time squared / 2. With the defaults, 3 high in 0.4 seconds
            // gives gravity -37.5, a full jump speed of 15 and, for a height of 1, a smallest jump
            // speed of about 8.66.
            gravity = -2f * maxJumpHeight / (timeToJumpApex * timeToJumpApex);
            maxJumpVelocity = MathF.Abs(gravity) * timeToJumpApex;
            minJumpVelocity = MathF.Sqrt(2f * MathF.Abs(gravity) * minJumpHeight);
            isFacingRight = Self.LocalScale.X > 0;
            Health = maxHealth;
            numberOfJumpLeft = numberOfJumpMax;
            rangeAttack = Self.GetInChildren<RangeAttack>();
            skillRangeAttack = Self.GetInChildren<SkillRangeAttack>();
            meleeAttack = Self.GetInChildren<MeleeAttack>();
            // Searched among inactive objects as well, since the magnet may be switched off in the
            // scene; it is turned off explicitly next.
            magnet = Self.GetInChildren<Magnet>(includeInactive: true);
            magnet?.SwitchEnable(false, true);
            // The configured value replaces the fire rate set on the weapon.
            skillRangeAttack?.fireRate = ConfigHelper.GetGlobalValue(6);
            soundFx = Self.Add(
                new AudioSource
                {
                    Clip = Sounds.Find(wallSlideSound),
                    Loop = true,
                    Volume = 0.5f,
                }
            );
            isPlaying = true;
        }

        protected override void OnUpdate()
        {
            if (_white != null && _image != null)
                _white.Picture = _image.Picture;
            // Before the run starts the cat stands at the start and waits.
            if (Started)
                ReadKeys();
            // Takes the input rather than the velocity, so the running animation stops at once
            // while the cat still glides.
            anim.SetFloat("speed", MathF.Abs(input.X));
            anim.SetFloat("height_speed", velocity.Y);
            anim.SetBool("isGrounded", controller.collisions.below);
            anim.SetBool("isWall", wallSliding);
            // These contacts come from the last move in OnLateUpdate.
            wallDirX = controller.collisions.left ? -1 : 1;
            var targetVelocityX = input.X * moveSpeed;
            // The cat takes twice as long to change speed in the air, 0.2 against 0.1 by default,
            // so steering is softer there.
            velocity.X = Maths.SmoothDamp(
                velocity.X,
                targetVelocityX,
                ref velocityXSmoothing,
                controller.collisions.below ? accelerationTimeGrounded : accelerationTimeAirborne,
                Time.Delta
            );
            // Runs after the smoothing because it may zero the sideways speed, and before gravity,
            // so the capped fall still gains one frame of it.
            WallSlide();
            velocity.Y += gravity * Time.Delta;
            // Plays once per landing; leaving the ground arms it again.
            if (controller.collisions.below && !isPlayedLandSound)
            {
                isPlayedLandSound = true;
                SoundManager.PlaySfx(landSound, 0.4f);
            }
            else if (!controller.collisions.below)
                isPlayedLandSound = false;
        }

        protected override void OnLateUpdate()
        {
            if (_waitAFrame)
            {
                _waitAFrame = false;
                return;
            }
            // A frame without elapsed time keeps the contacts and the speed of the last real move.
            if (Time.Delta <= 0f)
                return;
            controller.Move(velocity * Time.Delta, input);
            // Without this, gravity would build up while standing, and a cat that hit a ceiling
            // would hang there until its climb ran out.
            if (controller.collisions.above || controller.collisions.below)
                velocity.Y = 0f;
        }

        private void ReadKeys()
        {
            // Running right is the default; the checks below only override it for this frame.
            input = new(1, 0);
            Face(1);
            if (Input.KeyHeld(Key.A) || Input.KeyHeld(Key.Left) || heldSteer < 0)
            {
                input = new(-1, 0);
                Face(-1);
            }
            else if (Input.KeyHeld(Key.D) || Input.KeyHeld(Key.Right) || heldSteer > 0)
            {
                input = new(1, 0);
                // Releasing a direction key stops the input for that one frame, after which the
                // run to the right resumes.
                Face(1);
            }
            else if (Input.KeyUp(Key.A) || Input.KeyUp(Key.Left) || Input.KeyUp(Key.D) || Input.KeyUp(Key.Right))
                input = Vector2.Zero;
            // Comes after the sideways keys and so wins over them: holding down clears the
            // sideways input.
            if (Input.KeyDown(Key.S) || Input.KeyHeld(Key.S) || Input.KeyHeld(Key.Down))
                input = new(0, -1);
            else if (Input.KeyUp(Key.S))
                input = Vector2.Zero;
            // Must follow the steering, because Jump chooses the kind of wall jump from the input.
            if (Input.KeyDown(Key.Space) || Input.KeyDown(Key.Up) || Input.KeyDown(Key.W))
                Jump();
            else if (Input.KeyUp(Key.Space) || Input.KeyUp(Key.Up) || Input.KeyUp(Key.W))
                JumpOff();
            if (Input.KeyDown(Key.K))
                SkillRangeAttack();
            if (Input.KeyDown(Key.J))
                RangeAttack();
        }

        /// <summary>What a button of the on-screen controls asks; it holds until the next frame's own run to the right.</summary>
        public void Steer(int direction)
        {
            if (!Started)
                return;
            input = new(direction, 0);
            Face(direction);
        }

        private void Face(int direction)
        {
            // Flips only when the wanted side differs from the current one, so repeated calls are
            // harmless.
            if (direction > 0 != isFacingRight)
                Flip();
        }

        private void WallSlide()
        {
            wallSliding = false;
            if (
                allowSlideWall
                && (controller.collisions.left || controller.collisions.right)
                && !controller.collisions.below
                && velocity.Y < 0
            )
            {
                // Needs a wall at the side, no ground below and a falling cat; a rising one does
                // not slide.
                wallSliding = true;
                // Started only when silent, so the loop does not begin again in each frame of the
                // slide.
                if (!soundFx.IsPlaying)
                    soundFx.Play();
                // A fall of 8 is held to 3 by default.
                if (velocity.Y < -wallSlideSpeedMax)
                    velocity.Y = -wallSlideSpeedMax;
                // While time remains the cat sticks and its sideways speed is zeroed. Pushing away
                // uses the time up, anything else refills it. At 0.1 seconds a frame, 0.25 goes to
                // 0.15, 0.05 and -0.05; the next frame skips the zeroing, so the cat can leave,
                // and refills the time.
                if (timeToWallUnstick > 0)
                {
                    (velocityXSmoothing, velocity.X) = (0, 0);
                    if (input.X != wallDirX && input.X != 0)
                        timeToWallUnstick -= Time.Delta;
                    else
                        timeToWallUnstick = wallStickTime;
                }
                else
                    timeToWallUnstick = wallStickTime;
            }
            else if (soundFx.IsPlaying)
                soundFx.Stop();
        }

        private void Effect(Template? effect)
        {
            if (effect != null)
                GameManager.GamePool?.Spawn(effect, Self.Position);
        }

        /// <summary>
        /// Like FastRespawn, but the cat hops with its physics off during the wait and then goes
        /// back to the checkpoint instead of recovering on the spot.
        /// </summary>
        private IEnumerator FallRespawn()
        {
            (returning, respawning) = (true, true);
            SoundManager.PlaySfx(brokeSound);
            isPlaying = false;
            DeadEvent?.Invoke();
            Session.LoseLives();
            StopMove();
            anim.SetTrigger("dead");
            velocity = new(0, 7, 0);
            controller.HandlePhysic = false;
            yield return Wait.Seconds(1f);
            Health = maxHealth;
            respawning = false;
            HurtSelf();
            LevelManager.Instance?.GotoCheckPoint();
            ResetAnimation();
            isPlaying = true;
            // Lowered last, after the move to the checkpoint, so returning covers the whole way
            // back, while respawning ends with the wait.
            returning = false;
        }

        /// <summary>
        /// Ten steps of 0.1 seconds, so about one second of GodMode. The protection runs its full
        /// time even when there is no picture to blink.
        /// </summary>
        private IEnumerator Blink(bool white)
        {
            GodMode = true;

            var target = white ? _white : _image;
            for (var i = 0; i < 10; i++)
            {
                target?.Color = target.Color with { A = white ? (i % 2 == 0 ? 0.8f : 0f) : (i % 2 == 0 ? 0f : 1f) };
                yield return Wait.Seconds(0.1f);
            }
            // Leaves the overlay invisible or the cat fully visible, whichever step the blinking
            // ended on.
            target?.Color = target.Color with { A = white ? 0f : 1f };
            GodMode = false;
        }

        private IEnumerator Boost(ItemId item, int seconds, int amount)
        {
            var id = (int)item;
            // An attack boost raises two attributes, melee and ranged; a defence boost has no
            // second one.
            var (extra, ranged) =
                item == ItemId.Attack
                    ? (PlayerAttributeId.ExtraAttack, (PlayerAttributeId?)PlayerAttributeId.ExtraRangeAttack)
                    : (PlayerAttributeId.ExtraDefend, null);
            _playerItem.SetItemUsing(id, 1);
            // Only one boost effect is shown at a time, though the boosts themselves may overlap.
            _oneEffect?.Destroy();
            var effect = _effectPrefab[id - 1]?.Create(_effectPoint);
            _oneEffect = effect;
            _playerAttribute.ModifyAttribute(extra, amount);
            if (ranged is { } also)
                _playerAttribute.ModifyAttribute(also, amount);
            yield return Wait.Seconds(seconds);
            // Takes back exactly what this run added, so two overlapping boosts of 5 give 10 and
            // fall to 5 when the first ends.
            _playerAttribute.ModifyAttribute(extra, -amount);
            if (ranged is { } back)
                _playerAttribute.ModifyAttribute(back, -amount);
            effect?.Destroy();
            // If a later boost has put its own effect here, that reference must stay.
            if (_oneEffect == effect)
                _oneEffect = null;
            // Undoes the mark set at the start; for the defence item this is what UsingDef reads.
            _playerItem.SetItemUsing(id, -1);
        }

        private IEnumerator MagnetRun()
        {
            magnetRuns++;
            magnet?.SwitchEnable(true, false);
            yield return Wait.Seconds(15f);
            magnetRuns--;
            magnet?.SwitchEnable(false, false);
        }
    }
}
