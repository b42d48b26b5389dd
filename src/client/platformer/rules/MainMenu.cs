/*
 * Drives the platformer's menu: its pages, the world and level buttons, the character cards, the
 * shop and the progress reset. The components share no state of their own beyond a few static
 * instances; progress and coins live in the preference store behind GlobalValue. Buttons and cards
 * read it when enabled, while the labels for coins, stock and the picked character poll it in
 * their updates. Purchases go through GlobalValue.Pay first and change the store only if it
 * succeeds, else NotEnoughCoins shows its panel. Picking a level records it in GlobalValue and
 * then loads its scene.
 */
using Qelvora.Minigames;
using Qelvora.Shell;

namespace Pawkido
{
    /// <summary>The menu's home screen: which page shows, and the way out to the tea table.</summary>
    public sealed class MainMenuHomeScene : Component
    {
        public static MainMenuHomeScene? Instance;
        public required SceneObject StartMenu;
        public required SceneObject[] pages;

        /// <summary>The listener's volume when the menu came, given back when it goes.</summary>
        private float volumeOnArrival = 1f;

        /// <summary>
        /// A linear volume over the mixer's decibels: 0.5 is stored as about -6 and read back as
        /// 0.5. Anything at -80 or below reads as 0, which is what lets TurnSound recognise
        /// silence.
        /// </summary>
        public static float ListenerVolume
        {
            get =>
                AudioMixer.Main.DefaultGroup.Decibels <= -80f
                    ? 0f
                    : MathF.Pow(10f, AudioMixer.Main.DefaultGroup.Decibels / 20f);
            // Zero and below are handled apart, since a negative number has no logarithm.
            set =>
                AudioMixer.Main.DefaultGroup.Decibels = value <= 0f ? float.NegativeInfinity : 20f * MathF.Log10(value);
        }

        protected override void OnCreate()
        {
            Instance = this;
            // Taken before the menu can change the volume, as OnDestroy puts this value back.
            volumeOnArrival = ListenerVolume;
            CharacterHolder.Ensure();
            MenuManager.NoteArrival();
        }

        protected override void OnStart()
        {
            OpenStartMenu();
            // The pool is held in a static and may still be there from a finished game. The
            // reference is cleared with it, so nothing later picks up a destroyed object.
            if (GameManager.GamePool is { } pool)
            {
                pool.Destroy();
                GameManager.GamePool = null;
            }
        }

        protected override void OnDestroy()
        {
            // Muting the platformer must not leave the whole application silent.
            ListenerVolume = volumeOnArrival;
            if (Instance == this)
                Instance = null;
        }

        /// <summary>
        /// Shows one page and hides the rest, the start menu included; a page that is not in the
        /// list is not switched on.
        /// </summary>
        public void Open(SceneObject page)
        {
            foreach (var each in pages)
                each.SetActive(each == page);
            StartMenu.SetActive(false);
            Click();
        }

        public void OpenStartMenu()
        {
            foreach (var each in pages)
                each.SetActive(false);
            StartMenu.SetActive(true);
        }

        public void OpenWorld() => Click();

        public void OpenWorldChoose()
        {
            Click();
            SceneLoadingManager.instance.LoadScene(
                "CrumbitMinigameLoop",
                SceneLoadingManager.LoadingSceneMode.BlackLayer
            );
        }

        public void TurnSound()
        {
            // Toggles between silence and full volume, so a volume in between is not restored by a
            // second press. The change comes before the click, which is therefore heard when sound
            // goes on and not when it goes off.
            ListenerVolume = ListenerVolume == 0f ? 1f : 0f;
            Click();
        }

        public void Exit()
        {
            Click();
            SceneLoadingManager.instance.LoadScene("CrumbitScene", SceneLoadingManager.LoadingSceneMode.BlackLayer);
        }

        public static void Click() => SoundManager.PlaySfx("click");
    }

    /// <summary>One world's button, open once the stored progress reaches the world.</summary>
    public sealed class MainMenu_World : Component
    {
        public int worldNumber = 1;
        public required SceneObject Locked;
        public required Button button;

        /// <summary>
        /// An empty store counts as world 1 reached, so the first world is open from the start.
        /// </summary>
        public bool IsOpen => worldNumber <= GlobalValue.Get(GlobalValue.WorldReached, 1);

        protected override void OnEnable()
        {
            Locked.SetActive(!IsOpen);
            button.Interactable = IsOpen;
        }

        public void OpenWorld() => MainMenuHomeScene.Instance?.OpenWorld();
    }

    /// <summary>One level button, open once the stored progress reaches it.</summary>
    public sealed class MainMenu_Level : Component
    {
        public int worldNumber = 1;
        public int levelNumber = 1;
        public string loadscene = "Level Name";
        public required SceneObject TextLevel,
            Locked;
        public required Button button;

        /// <summary>
        /// Needs both the world and the level to be reached. With nothing stored, that opens level
        /// 1 of world 1.
        /// </summary>
        public bool IsOpen => GlobalValue.IsLevelOpen(worldNumber, levelNumber);

        protected override void OnEnable() => Refresh();

        /// <summary>
        /// Reads the store at the moment of the call; progress that changes while the button is
        /// showing appears only at the next enable or Refresh.
        /// </summary>
        public void Refresh()
        {
            TextLevel.SetActive(IsOpen);
            Locked.SetActive(!IsOpen);
            button.Interactable = IsOpen;
        }

        public void LoadScene()
        {
            // Checks again on the press itself, so a call that does not come through the button
            // cannot start a locked level.
            if (!IsOpen)
                return;
            (GlobalValue.worldPlaying, GlobalValue.levelPlaying) = (worldNumber, levelNumber);
            // The world and level just recorded are static, so they survive the scene change and
            // must be set before it.
            LoadingSreen.Show();
            SceneLoadingManager.instance.LoadScene(loadscene, SceneLoadingManager.LoadingSceneMode.BlackLayer);
        }
    }

    /// <summary>A character card, bought with the stored coins and picked.</summary>
    public sealed class MainMenu_ChracterChoose : Component
    {
        public int characterID = 1;
        public int price;
        public string CharacterPrefab = GameManager.Players[1];
        public bool unlockDefault;
        public required SceneObject UnlockButton;
        public required Label pricetxt,
            state;
        public bool isUnlock;

        protected override void OnEnable()
        {
            // Open by default or bought; a purchase is stored as 1 under the prefix and the
            // number, so card 3 uses \"Character3\".
            isUnlock = unlockDefault || GlobalValue.Get(GlobalValue.Character + Numbers.Text(characterID), 0) == 1;
            UnlockButton.SetActive(!isUnlock);
            pricetxt.Text = Numbers.Text(price);
        }

        protected override void OnUpdate()
        {
            if (!isUnlock)
            {
                state.Term = "Pawkido/Locked";
                return;
            }
            // Polled because picking one card changes the label of another, and nothing notifies
            // that card. Without a stored choice, character 1 counts as picked.
            state.Term =
                GlobalValue.Get(GlobalValue.ChoosenCharacterID, 1) == characterID ? "Pawkido/Picked" : "Pawkido/Choose";
        }

        /// <summary>
        /// Pay takes the coins or leaves them untouched, so a refusal changes nothing here. On
        /// success the purchase is stored and the cached flag is raised, so Pick works at once.
        /// </summary>
        public void Unlock()
        {
            MainMenuHomeScene.Click();
            if (!GlobalValue.Pay(price))
            {
                NotEnoughCoins.Instance?.ShowUp();
                return;
            }
            GlobalValue.Set(GlobalValue.Character + Numbers.Text(characterID), 1);
            isUnlock = true;
            UnlockButton.SetActive(false);
        }

        public void Pick()
        {
            // On a locked card a press only tries to buy; choosing the character takes another
            // press.
            if (!isUnlock)
            {
                Unlock();
                return;
            }
            MainMenuHomeScene.Click();
            GlobalValue.Set(GlobalValue.ChoosenCharacterID, characterID);
            // The choice is kept twice, as the card's number and as the prefab's index in
            // GameManager.Players; the index is -1 when the name is not in that list.
            GlobalValue.Set(
                GlobalValue.ChoosenCharacterInstanceID,
                Array.IndexOf(GameManager.Players, CharacterPrefab)
            );
            // Updates the live holder too, if there is one, so that it agrees with the store
            // without a reload.
            CharacterHolder.instance?.CharacterPicked = CharacterPrefab;
        }
    }

    /// <summary>Sells stored lives and shots for coins.</summary>
    public sealed class MainMenuShopItems : Component
    {
        public int livePrice = 20;
        public int bulletPrice = 10;
        public string boughtSound = "pawHeal";
        public float boughtSoundVolume = 0.5f;
        public required Label livePriceTxt,
            bulletPriceTxt,
            livesTxt,
            bulletTxt;

        /// <summary>
        /// Starts at -1 for both, so ordinary stored counts differ from it and the first update
        /// fills in the labels.
        /// </summary>
        private (int Lives, int Bullets) shown = (-1, -1);

        protected override void OnStart()
        {
            livePriceTxt.Text = Numbers.Text(livePrice);
            bulletPriceTxt.Text = Numbers.Text(bulletPrice);
        }

        protected override void OnUpdate()
        {
            // The fallbacks of 10 and 3 have to match those in BuyLive and BuyBullet, or the first
            // purchase would not add one to the number on screen.
            var now = (GlobalValue.Get(GlobalValue.Lives, 10), GlobalValue.Get(GlobalValue.Bullets, 3));
            if (now == shown)
                return;
            shown = now;
            livesTxt.Text = string.Format(Localization.Get("Pawkido/Lives"), now.Item1);
            bulletTxt.Text = string.Format(Localization.Get("Pawkido/Shots"), now.Item2);
        }

        public void BuyLive() => Buy(livePrice, GlobalValue.Lives, 10);

        public void BuyBullet() => Buy(bulletPrice, GlobalValue.Bullets, 3);

        /// <summary>
        /// Adds one to the stored count, or to the fallback when nothing is stored: the first life
        /// bought on a fresh store writes 11.
        /// </summary>
        private void Buy(int price, string key, int fallback)
        {
            if (!GlobalValue.Pay(price))
            {
                NotEnoughCoins.Instance?.ShowUp();
                return;
            }
            GlobalValue.Set(key, GlobalValue.Get(key, fallback) + 1);
            SoundManager.PlaySfx(boughtSound, boughtSoundVolume);
        }
    }

    /// <summary>Forgets the platformer's progress, or opens every world and level; the menu then starts afresh.</summary>
    public sealed class ResetData : Component
    {
        protected override void OnStart() => CharacterHolder.instance?.GetPickedCharacter();

        public void Reset()
        {
            GlobalValue.ResetAll();
            Reload();
        }

        public void UnlockAll()
        {
            GlobalValue.UnlockAll();
            Reload();
        }

        /// <summary>
        /// Loads the current scene again, because cards and buttons keep what they read when
        /// enabled and would go on showing the old progress.
        /// </summary>
        private void Reload()
        {
            LoadingSreen.Show();
            MainMenuHomeScene.Click();
            Scenes.Load(Self.Scene.Name);
        }
    }

    /// <summary>
    /// The notice raised when Pay refuses. Callers reach it through Instance, which is set on
    /// creation, and do nothing more if it is null; the panel is hidden at start.
    /// </summary>
    public sealed class NotEnoughCoins : Component
    {
        public static NotEnoughCoins? Instance;
        public required SceneObject Panel;

        protected override void OnCreate() => Instance = this;

        protected override void OnStart() => Panel.SetActive(false);

        public void ShowUp() => Panel.SetActive(true);

        public void Close() => Panel.SetActive(false);
    }

    public sealed class MainMenuUpdateCoins : Component
    {
        public required Label coins;
        private int shown = -1;

        protected override void OnUpdate()
        {
            // Reading SavedCoins also writes the opening 25 when no coins are stored. Pay counts a
            // missing key as 0, so it is this read that makes the opening coins spendable.
            var now = GlobalValue.SavedCoins;
            if (now != shown)
                coins.Text = Numbers.Text(shown = now);
        }
    }
}
