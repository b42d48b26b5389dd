/*
 * Level objects that respond to the player's touch, plus the sound manager they play through. A
 * pick-up's trigger checks for a live player and a running session, then hands both to Collect,
 * which pays the reward and hides the object. Objects are hidden rather than destroyed, so that
 * OnPlayerRespawnInThisCheckPoint can switch them on again; blocks follow the same scheme and also
 * restore their hit count and picture. Springs and blocks act by overwriting the player's
 * velocity. Sounds go by name through the static SoundManager methods, which do nothing until an
 * instance has been created.
 */
namespace Pawkido
{
    /// <summary>What every pick-up shares: it reacts to the player only, hides when taken and comes back at a respawn.</summary>
    public abstract class Pickup : Component, IPlayerRespawnListener
    {
        public Template? Effect;
        /// <summary>
        /// When false, the base respawn handler leaves a collected pick-up hidden.
        /// </summary>
        public bool isRespawnCheckPoint = true;
        public string soundEffect = "coin";
        public float soundEffectVolume = 0.5f;
        /// <summary>
        /// Measured in the parent's space, so it stays right if the parent has moved by the time of
        /// the respawn.
        /// </summary>
        public Vector3 originPos;

        public virtual void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player)
        {
            if (!isRespawnCheckPoint)
                return;
            Self.LocalPosition = originPos;
            Self.SetActive(true);
        }

        /// <summary>
        /// A subclass that overrides OnCreate has to call this one, or a respawn would put the
        /// pick-up at its parent's origin.
        /// </summary>
        protected override void OnCreate() => originPos = Self.LocalPosition;

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            // The active check drops a contact that arrives after the pick-up was hidden, so one
            // pick-up is not paid twice. Without a session nothing is collected and the object
            // stays in place.
            if (Self.ActiveInHierarchy && other.Self.Get<Player>() is { } player && GameManager.Instance is { } session)
                Collect(player, session);
        }

        /// <summary>
        /// The caller does nothing after this returns, so an implementation must hide Self itself;
        /// if it did not, the next contact would pay again.
        /// </summary>
        protected abstract void Collect(Player player, GameManager session);

        protected void Sound() => SoundManager.PlaySfx(soundEffect, soundEffectVolume);

        /// <summary>
        /// Without turned the rotation is passed as null instead of the pick-up's own. A missing
        /// Effect template simply shows nothing.
        /// </summary>
        protected void MakeEffect(bool turned = false) => Effect?.Create(Self.Position, turned ? Self.Rotation : null);
    }

    public sealed class Coin : Pickup
    {
        public int Id = 3;
        public int coinToAdd = 1;
        public int pointToAdd = 25;

        protected override void OnStart()
        {
            // The configured value for Id replaces whatever the scene set, so 25 holds only until
            // the start.
            pointToAdd = ConfigHelper.GetGlobalValue(Id);
            Self.Tag = "ItemObject";
        }

        protected override void Collect(Player player, GameManager session)
        {
            Sound();
            session.AddCoin(coinToAdd);
            var added = session.AddPoint(pointToAdd);
            MakeEffect(turned: true);
            // The text shows what AddPoint returned, not pointToAdd, and a result of zero shows no
            // text.
            if (added != 0)
                session.ShowFloatingText("+" + Numbers.Text(added), Self.Position);
            Self.SetActive(false);
        }
    }

    public sealed class AddHeart : Pickup
    {
        public int heartToGive;

        protected override void Collect(Player player, GameManager session)
        {
            session.AddLives(heartToGive);
            MakeEffect();
            Sound();
            Self.SetActive(false);
        }
    }

    public sealed class AddItem : Pickup
    {
        public int ItemId;

        protected override void Collect(Player player, GameManager session)
        {
            // Player.AddItem ignores an id of zero or less, so ItemId needs a positive value for
            // the pick-up to give anything.
            player.AddItem(ItemId);
            MakeEffect();
            Sound();
            Self.SetActive(false);
        }
    }

    public sealed class AddMagnet : Pickup
    {
        protected override void Collect(Player player, GameManager session)
        {
            // The 15-second magnet routine runs on the player, so hiding this object does not cut
            // it short. No sound is played here.
            player.StartMagnet();
            MakeEffect();
            Self.SetActive(false);
        }
    }

    public sealed class GiveHealth : Pickup
    {
        public int healthToGive;

        protected override void Collect(Player player, GameManager session)
        {
            // The player caps the result at maxHealth; the pick-up is used up even at full health.
            player.GiveHealth(healthToGive, Self);
            MakeEffect();
            Sound();
            Self.SetActive(false);
        }
    }

    public sealed class ItemAddPoint : Pickup
    {
        public int pointToAdd;

        /// <summary>
        /// Unlike the base version this does not look at isRespawnCheckPoint, so the item comes
        /// back whatever that flag says.
        /// </summary>
        public override void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player)
        {
            Self.LocalPosition = originPos;
            Self.SetActive(true);
        }

        protected override void Collect(Player player, GameManager session)
        {
            var added = session.AddPoint(pointToAdd);
            session.ShowFloatingText("+" + Numbers.Text(added), Self.Position);
            MakeEffect();
            Sound();
            Self.SetActive(false);
        }
    }

    public sealed class GiveBullet : Pickup
    {
        public int bulletToAdd = 1;
        public int pointToAdd = 5;

        /// <summary>
        /// Position is left alone here: the item reappears where it was when it was taken, not at
        /// originPos.
        /// </summary>
        public override void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player)
        {
            if (isRespawnCheckPoint)
                Self.SetActive(true);
        }

        protected override void Collect(Player player, GameManager session)
        {
            Sound();
            session.AddBullet(bulletToAdd);
            session.AddPoint(pointToAdd);
            MakeEffect(turned: true);
            Self.SetActive(false);
        }
    }

    /// <summary>Hit from below it stops the jump, releases treasure, throws off what stands on it, and may break.</summary>
    public sealed class Block : Component, IPlayerRespawnListener
    {
        public enum BlockTyle
        {
            Destroyable = 0,
            Rocky = 1,
        }

        public BlockTyle blockTyle;
        /// <summary>
        /// Values below 1 count as 1, so a block takes at least one hit.
        /// </summary>
        public int maxHit = 1;
        public float pushEnemyUp = 7f;
        public float sizeDetectEnemies = 0.25f;
        public int pointToAdd = 100;
        public Template? DestroyEffect;
        public Template[] Treasure = [];
        /// <summary>
        /// Where treasure appears and also the centre of the search for enemies; the block's own
        /// position serves when this is null.
        /// </summary>
        public SceneObject? spawnPoint;
        public Picture? imageBlockStatic;
        public string soundDestroy = "blockBreak";
        public float soundDestroyVolume = 0.5f;
        public string soundSpawn = "blockSpawn";
        public float soundSpawnVolume = 0.5f;
        public AnimatorParameters anim = new();
        public SpriteRenderer? spriteRenderer;
        /// <summary>
        /// The picture at start, kept because a used-up rocky block swaps it and a respawn must
        /// bring it back.
        /// </summary>
        public Picture? oldSprite;
        /// <summary>
        /// Runs down from maxHit; below 1 the block is used up and ignores further contacts.
        /// </summary>
        public int currentHitLeft;

        /// <summary>The solid body, whose trigger beneath it takes the contact.</summary>
        public SceneObject? body;

        public void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player)
        {
            spriteRenderer?.Picture = oldSprite;
            currentHitLeft = Math.Max(maxHit, 1);
            (body ?? Self).SetActive(true);
            // Breaking hides both the body and this object, so both are switched on again.
            Self.SetActive(true);
        }

        protected override void OnStart()
        {
            spriteRenderer = (body ?? Self).GetInChildren<SpriteRenderer>();
            oldSprite = spriteRenderer?.Picture;
            currentHitLeft = Math.Max(maxHit, 1);
        }

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            if (other.Self.Get<Player>() is not { } player)
                return;
            // Only a player found within 0.5 straight below counts. A contact from the side or
            // from above reaches the trigger too, but ends here.
            if (
                !Physics2D.Raycast(
                    Self.Position.XY,
                    -Vector2.UnitY,
                    out _,
                    0.5f,
                    Layers.Mask(Layers.NameToLayer("Player"))
                )
            )
                return;
            if (currentHitLeft < 1)
                return;
            // Ends the climb while leaving the sideways speed as it was.
            player.velocity = player.velocity with { Y = 0, Z = 0 };
            // Drawn anew on each counted hit, so a block with maxHit 3 can release three
            // treasures. An empty list or an empty slot gives null and nothing is spawned.
            var spawned = Treasure.Length > 0 ? Treasure[Rng.Range(0, Treasure.Length)] : null;
            var at = (spawnPoint ?? Self).Position;
            if (spawned != null)
            {
                spawned.Create(at with { Z = 0 });
                SoundManager.PlaySfx(soundSpawn, soundSpawnVolume);
            }
            foreach (
                var collider in Physics2D.OverlapCircle(
                    at.XY,
                    sizeDetectEnemies,
                    Layers.Mask(Layers.NameToLayer("Enemies"))
                )
            )
                collider.Self.GetInParents<ICanTakeDamage>()?.TakeDamage(10000, new(0, pushEnemyUp), Self);
            // Played for the last hit as well, before the block changes or vanishes.
            anim.SetTrigger("hit");
            // With maxHit 3 the count goes 3 to 2 and 2 to 1, returning both times; the third hit
            // makes it 0 and goes on to the end of the block.
            if (--currentHitLeft > 0)
                return;
            // A rocky block stays in place with its used-up picture, and the count of 0 keeps it
            // from reacting again.
            if (blockTyle == BlockTyle.Rocky)
            {
                spriteRenderer?.Picture = imageBlockStatic;
                return;
            }
            // The breaking sound is left out when treasure came out, since the spawn sound has
            // already played for this hit.
            if (spawned == null)
                SoundManager.PlaySfx(soundDestroy, soundDestroyVolume);
            if (DestroyEffect != null)
                GameManager.GamePool?.Spawn(DestroyEffect, Self.Position);
            if (pointToAdd != 0)
                GameManager.Instance?.ShowFloatingText(Numbers.Text(pointToAdd), Self.Position);
            (body ?? Self).SetActive(false);
            Self.SetActive(false);
        }
    }

    /// <summary>Throws a player that lands on it upwards.</summary>
    public sealed class Spring : Component
    {
        public float pushUp = 18f;
        public string soundEffect = "spring";
        public float soundEffectVolume = 0.5f;
        public float centerOffset = 0.2f;
        public AnimatorParameters? anim;

        /// <summary>
        /// Without a CreatureLook this stays null and the spring still works, only without its
        /// animation.
        /// </summary>
        protected override void OnStart() => anim = Self.Get<CreatureLook>()?.anim;

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            // The player must be above the spring by more than centerOffset: with the spring at
            // height 2, a player at 2.2 or lower is not thrown.
            if (other.Self.Get<Player>() is not { } player || player.Self.Position.Y <= Self.Position.Y + centerOffset)
                return;
            // The upward speed is replaced, not added to, so the throw is equally strong after a
            // short or a long fall.
            player.velocity = player.velocity with { Y = pushUp, Z = 0 };
            anim?.SetTrigger("push");
            SoundManager.PlaySfx(soundEffect, soundEffectVolume);
        }
    }

    /// <summary>Hands its root back to the pool once no camera sees it.</summary>
    public sealed class DestroyWhenInvisible : Component
    {
        /// <summary>
        /// The object to hand back; when null, the one that carries this component.
        /// </summary>
        public SceneObject? Root;

        protected override void OnCreate()
        {
            var notice = Self.Get<VisibilityNotice>() ?? Self.Add(new VisibilityNotice());
            notice.BecameInvisible += () =>
            {
                var root = Root ?? Self;
                // An object that did not come from the pool, or has already gone back, is left
                // alone, which keeps it from being despawned twice.
                if (GameManager.GamePool is { } pool && pool.IsSpawned(root))
                    pool.Despawn(root);
            };
        }
    }

    /// <summary>The platformer's music and effects, on two sources of its own.</summary>
    public sealed class SoundManager : Component
    {
        public static SoundManager? Instance;

        public AudioClip? musicsGame;
        public float musicsGameVolume = 0.5f;
        public string soundClick = "click";
        public string soundGamefinish = "pawFinish";
        public string soundGameover = "pawGameOver";
        public AudioSource musicAudio = null!;
        public AudioSource soundFx = null!;

        /// <summary>The scene's music, which the shell plays unless a clip of the game's own is set.</summary>
        public float MusicVolume
        {
            // Reading and writing pick the source by the same test, so a value that was set is
            // read back from the same place.
            get => musicsGame == null && Hub is { } hub ? hub.bgmSource.Volume : musicAudio.Volume;
            set
            {
                if (musicsGame == null && Hub is { } hub)
                    hub.bgmSource.Volume = value;
                else
                    musicAudio.Volume = value;
            }
        }

        private static Qelvora.Shell.SoundManager? Hub => Qelvora.Shell.SoundManager.instance;

        /// <summary>
        /// The shell's music volume as it was at the start. Below zero means none was saved, and
        /// OnDestroy then restores nothing.
        /// </summary>
        private float hubVolume = -1f;

        public float SoundVolume
        {
            get => soundFx.Volume;
            set => soundFx.Volume = value;
        }

        public static void PlayMusic(AudioClip? clip) => Instance?.PlaySound(clip, Instance.musicAudio);

        public static void PlayMusic(AudioClip? clip, float volume) =>
            Instance?.PlaySound(clip, Instance.musicAudio, volume);

        public static void PlaySfx(AudioClip? clip) => Instance?.PlaySound(clip, Instance.soundFx);

        public static void PlaySfx(AudioClip? clip, float volume) =>
            Instance?.PlaySound(clip, Instance.soundFx, volume);

        /// <summary>An effect of data/sounds by name; an unknown or empty name plays nothing.</summary>
        public static void PlaySfx(string name, float volume = 1f)
        {
            if (!string.IsNullOrEmpty(name) && Sounds.Find(name) is { } clip)
                PlaySfx(clip, volume);
        }

        public void PlaySound(AudioClip? clip, AudioSource source, float volume = 1f)
        {
            if (clip == null)
                return;
            // Music replaces the clip of the looping source and plays at that source's own volume.
            // Effects are one-shots, so they can overlap without cutting each other off.
            if (source == musicAudio)
            {
                source.Clip = clip;
                source.Play();
                return;
            }
            source.PlayOneShot(clip, volume);
        }

        protected override void OnCreate()
        {
            // The instance and both sources are made at creation, so they are ready by the time
            // OnStart asks for music.
            Instance = this;
            musicAudio = Self.Add(new AudioSource { Loop = true, Volume = 0.5f });
            soundFx = Self.Add(new AudioSource());
        }

        protected override void OnStart()
        {
            if (Hub is { } hub)
            {
                // Saved before play can change it through MusicVolume, so that leaving the
                // platformer can put it back.
                hubVolume = hub.bgmSource.Volume;
                musicAudio.Mute = !hub.GetBGMEnabled();
                // The shell's music stops only when there is a clip to take its place; with none,
                // it plays on and PlayMusic below does nothing.
                if (musicsGame != null)
                    hub.StopBGM();
            }
            PlayMusic(musicsGame, musicsGameVolume);
        }

        protected override void OnDestroy()
        {
            // The music switch of the pause page is the platformer's own: the rest of the application keeps its music.
            if (hubVolume >= 0f && Hub is { } hub)
                hub.bgmSource.Volume = hubVolume;
            // Clears the reference only if it is still this one, so a manager created later keeps
            // its place.
            if (Instance == this)
                Instance = null;
        }
    }
}
