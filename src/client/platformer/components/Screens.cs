using System.Collections;
using System.Globalization;
using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;

namespace Pawkido
{
    /// <summary>The level's menu controller: it starts the play, shows the finish and game-over pages and ranks the score.</summary>
    public sealed class MenuManager : Component
    {
        public static MenuManager? Instance;

        public SceneObject? floatTextContainer;
        public required SceneObject hud,
            pausePanel,
            finishPanel,
            gameOverPanel;
        public required Menu_Gamefinish finish;
        public required Menu_Gameover gameOver;
        public required Label musicOption;
        public MinigameManager? minigame;

        protected override void OnCreate()
        {
            Instance = this;
            NoteArrival();
        }

        protected override void OnStart()
        {
            minigame = SceneObject.FindFirst<MinigameManager>();
            minigame?.onQuit = HomeScene;
            StartRoutine(StartGame());
        }

        protected override void OnDestroy()
        {
            if (Instance == this)
                Instance = null;
        }

        /// <summary>
        /// The road waits, still, for the loading cover to lift and for its title to show, so that the player sees the cat
        /// standing at the start before it sets off and the clock counts. Every attempt so begins from the same moment
        /// of the road's foes, however long the loading took.
        /// </summary>
        public IEnumerator StartGame()
        {
            yield return null;
            // The road sets itself up first, its clock and the cat at the first checkpoint; then it stands still.
            while (LevelManager.Instance is { Ready: false })
                yield return null;
            Time.Scale = 0f;
            while (SceneLoadingManager.instance is { isLoading: true })
                yield return null;
            if (SceneObject.FindFirst<Menu_StartScreen>() is { } banner)
                yield return banner.Show();
            Time.Scale = 1f;
            RankedPlay.Begin(GameConstant.Name.Crumbit);
            GameManager.Instance!.StartGame();
        }

        public void NextLevel()
        {
            Time.Scale = 1f;
            Click();
            var next = LevelManager.Instance!.LevelId + 1;
            // The level that is loaded is the one played, whatever the stored progress says.
            GlobalValue.levelPlaying = next;
            LoadingSreen.Show();
            SceneLoadingManager.instance.LoadScene(
                "Level" + Numbers.Text(next),
                SceneLoadingManager.LoadingSceneMode.BlackLayer
            );
        }

        public void RestartGame()
        {
            Time.Scale = 1f;
            Click();
            GameManager.GamePool?.DespawnAll();
            LoadingSreen.Show();
            Scenes.Load(Self.Scene.Name);
        }

        public void HomeScene()
        {
            Click();
            GameManager.GamePool?.Destroy();
            GameManager.GamePool = null;
        }

        /// <summary>Back to the platformer's menu.</summary>
        public void Home()
        {
            Time.Scale = 1f;
            HomeScene();
            SceneLoadingManager.instance.LoadScene("CrumbitMinigame", SceneLoadingManager.LoadingSceneMode.BlackLayer);
        }

        public void SwitchMusic()
        {
            var on = SoundManager.Instance!.MusicVolume == 0f;
            SoundManager.Instance.MusicVolume = on ? 0.5f : 0f;
            musicOption.Term = on ? PlazaOptions.SoundOn : PlazaOptions.SoundOff;
        }

        public void Pause()
        {
            // Before the run the road stands still already.
            if (GameManager.InState(GameManager.GameState.Menu))
                return;
            Click();
            if (Time.Scale != 0f)
            {
                pausePanel.SetActive(true);
                hud.SetActive(false);
                Time.Scale = 0f;
            }
            else
            {
                pausePanel.SetActive(false);
                hud.SetActive(true);
                Time.Scale = 1f;
            }
        }

        public void GotoCheckPoint()
        {
            Click();
            hud.SetActive(true);
            gameOverPanel.SetActive(false);
            // After the clock ran out there is no time left to go on with: the level starts again.
            var level = LevelManager.Instance!;
            if (!GameManager.LoopMode && (level.isLastLevelOfWorld || level.currentTimer <= 0))
            {
                RestartGame();
                return;
            }
            RankedPlay.Begin(GameConstant.Name.Crumbit);
            GameManager.Instance!.GotoCheckPoint();
        }

        public void Gamefinish() => StartRoutine(Show(finishPanel, 2f, won: true));

        public void GameOver() => StartRoutine(Show(gameOverPanel, 1f, won: false));

        private IEnumerator Show(SceneObject panel, float wait, bool won)
        {
            hud.SetActive(false);
            yield return Wait.Seconds(wait);
            finish.Win = won;
            var (score, best) = won
                ? (finish.scoreText, finish.highScoreText)
                : (gameOver.scoreText, gameOver.highScoreText);
            Upload(GameManager.Instance!.Point, score, best);
            panel.SetActive(true);
            if (won)
                finish.Begin();
            else
                gameOver.Begin();
        }

        /// <summary>Ranks the score on the board of the platformer, as the framework's upload does for its scenes.</summary>
        private void Upload(int score, Label scoreText, Label highScoreText)
        {
            scoreText.Text = Localization.Get("Game/Score") + Numbers.Text(score);
            highScoreText.Text = "";
            RankedPlay.End(
                this,
                GameConstant.Name.Crumbit,
                Numbers.Text(score),
                reply =>
                {
                    RankedPlay.ReadBest(
                        this,
                        GameConstant.Name.Crumbit,
                        best => highScoreText.Text = Localization.Get("Game/Highscore") + best.scoreString
                    );
                    if (teamRewardsDue)
                    {
                        teamRewardsDue = false;
                        PopupManager.instance.CreateTeamPrefab(Self, reply, vert: false);
                    }
                }
            );
        }

        /// <summary>
        /// The team picked at the cabinet is paid with the first ranked result of a visit, so its popup shows over that
        /// page alone and not over every later one. The menu sets it again when the player comes in from the tea table.
        /// </summary>
        public static bool teamRewardsDue = true;

        /// <summary>A scene of the platformer opens: coming from outside it, a new visit begins.</summary>
        public static void NoteArrival()
        {
            var from = SceneLoadingManager.instance?.prevScene ?? "";
            if (
                !from.StartsWith("Level", StringComparison.Ordinal)
                && from is not ("CrumbitMinigameLoop" or "CrumbitMinigame")
            )
                teamRewardsDue = true;
        }

        private static void Click() => SoundManager.PlaySfx(SoundManager.Instance?.soundClick ?? "click");
    }

    /// <summary>The figures along the top: score, coins, time, bullets, lives with a heart for each, and the boosts.</summary>
    public sealed class Menu_GUI : Component
    {
        public required Label scoreText,
            liveText,
            bulletText,
            coinText,
            timerText;
        public SceneObject? MagnetObj,
            DefObj;
        public required SceneObject heartRow;
        public readonly List<SceneObject> hearts = [];
        private int heartsShown;
        public Player? player;

        private (int Point, int Coin, int Time, int Bullet, int Lives) shown = (-1, -1, -1, -1, -1);

        public static string Score(int point) => point.ToString("0000000", CultureInfo.InvariantCulture);

        public static string Coins(int coin) => coin.ToString("00", CultureInfo.InvariantCulture);

        public static string Lives(int lives) => "x" + Numbers.Text(lives);

        protected override void OnStart()
        {
            player = GameManager.Instance?.Player;
            MagnetObj?.SetActive(false);
            DefObj?.SetActive(false);
            if (player != null)
                player.DeadEvent += OnPlayerDead;
            GameManager.Instance?.AddHeartEvent += RefreshHeart;
            RefreshHeart();
        }

        protected override void OnUpdate()
        {
            if (GameManager.Instance is not { } session || LevelManager.Instance is not { } level)
                return;
            var now = (session.Point, session.Coin, level.currentTimer, session.Bullet, session.SavedLives);
            if (now != shown)
            {
                if (now.Point != shown.Point)
                    scoreText.Text = Score(now.Point);
                if (now.Coin != shown.Coin)
                    coinText.Text = Coins(now.Coin);
                if (now.currentTimer != shown.Time)
                    timerText.Text = TimeHelper.TimeToDisplayString(Math.Max(now.currentTimer, 0));
                if (now.Bullet != shown.Bullet)
                    bulletText.Text = now.Bullet > 99 ? "99+" : Numbers.Text(now.Bullet);
                if (now.SavedLives != shown.Lives)
                {
                    liveText.Text = Lives(now.SavedLives);
                    RefreshHeart();
                }
                shown = now;
            }
            MagnetObj?.SetActive(player?.UsingMagnet == true);
            DefObj?.SetActive(player?.UsingDef == true);
            UpdateHeart();
        }

        public void UpdateHeart()
        {
            if (player is not { isPlaying: true } || hearts.Count == 0 || GameManager.Instance is not { } session)
                return;
            var index = Math.Clamp(session.SavedLives - 1, 0, hearts.Count - 1);
            Fill(hearts[index], player.Health / (float)Math.Max(player.maxHealth, 1));
        }

        public void OnPlayerDead()
        {
            if (hearts.Count > 0 && GameManager.Instance is { } session)
                Fill(hearts[Math.Clamp(session.SavedLives - 1, 0, hearts.Count - 1)], 0f);
        }

        /// <summary>
        /// One heart a life. A heart picked up goes to the end and the current life's partial fill moves there with it;
        /// after a life is lost the next one starts full, as the cat comes back with full health.
        /// </summary>
        public void RefreshHeart()
        {
            var lives = Math.Max(GameManager.Instance?.SavedLives ?? 0, 0);
            var partial =
                lives > heartsShown && heartsShown > 0 && heartsShown <= hearts.Count
                    ? hearts[heartsShown - 1].Get<Image>()!.FillAmount
                    : 1f;
            heartsShown = lives;
            while (hearts.Count < lives)
            {
                var slot = heartRow.Icon("heart", 48, Color.White.WithAlpha(0.3f)).Self;
                var heart = slot.Image(Pictures.Get("games/life")).Fill().Named("Life");
                heart.FillDirection = FillDirection.Up;
                hearts.Add(heart.Self);
            }
            for (var i = 0; i < hearts.Count; i++)
            {
                hearts[i].Parent!.SetActive(i < lives);
                Fill(hearts[i], 1f);
            }
            if (lives > 0)
                Fill(hearts[lives - 1], partial);
        }

        /// <summary>The heart of the current life drains from the top as the cat is hurt.</summary>
        private static void Fill(SceneObject heart, float share) =>
            heart.Get<Image>()!.FillAmount = Math.Clamp(share, 0f, 1f);
    }

    /// <summary>The cat's health as a bar beside its hearts.</summary>
    public sealed class HealthBar : Component
    {
        /// <summary>The coloured part, as wide as the share of health left.</summary>
        public required SceneObject bar;
        public Player? player;
        private float shown = -1f;

        protected override void OnStart() => player = GameManager.Instance?.Player;

        protected override void OnUpdate()
        {
            if (player == null)
                return;
            var share = MathF.Round(Math.Clamp(player.Health / (float)Math.Max(player.maxHealth, 1), 0f, 1f), 3);
            if (share == shown)
                return;
            shown = share;
            bar.Rect.Span(Vector2.Zero, new(share, 1f));
            bar.SetActive(share > 0f);
        }
    }

    /// <summary>The road's name over the first seconds of a play, then gone.</summary>
    public sealed class Menu_StartScreen : Component
    {
        public required Label levelName;
        public Label? lives;
        public float seconds = 1.5f;

        protected override void OnStart()
        {
            lives?.Text = "";
            if (LevelManager.Instance is { } level && !GameManager.LoopMode)
                levelName.Term = "Pawkido/Level" + Numbers.Text(level.LevelId);
            else
                levelName.Term = "Pawkido/Endless";
        }

        /// <summary>Holds the title up for its seconds, then takes it away; the run starts when it has gone.</summary>
        public IEnumerator Show()
        {
            Self.SetActive(true);
            yield return Wait.RealSeconds(seconds);
            Self.SetActive(false);
        }
    }

    /// <summary>How each passive skill is shown: its icon, its border, its sign and its message.</summary>
    public static class SkillLook
    {
        public static readonly Dictionary<int, (string Icon, string Border, string Sign, string Message)> Skills = new()
        {
            [1] = ("CrumbitMiniGame/Sprite/攻", "CrumbitMiniGame/Sprite/红", "攻", "LindqarCat 強力 提高普攻伤害 "),
            [2] = ("CrumbitMiniGame/Sprite/盾", "CrumbitMiniGame/Sprite/黑", "盾", "LindqarCat 護盾 提高防御 "),
            [3] = ("CrumbitMiniGame/Sprite/CD", "CrumbitMiniGame/Sprite/蓝", "CD", "LindqarCat 冷却 大招CD减少25% "),
            [4] = ("CrumbitMiniGame/Sprite/襲", "CrumbitMiniGame/Sprite/红", "襲", "LindqarCat 強襲 大招时间增加25% "),
            [5] = (
                "CrumbitMiniGame/Sprite/倍",
                "CrumbitMiniGame/Sprite/绿",
                "倍",
                "LindqarCat 倍增 获得的总积分增加15%  "
            ),
        };

        public static Picture? Icon(int id) =>
            Skills.TryGetValue(id, out var look) ? Resources.Load<Picture>(look.Icon) : null;

        public static Picture? Border(int id) =>
            Skills.TryGetValue(id, out var look) ? Resources.Load<Picture>(look.Border) : null;

        public static string Sign(int id) => Skills.TryGetValue(id, out var look) ? look.Sign : "";

        public static string Message(int id) => Skills.TryGetValue(id, out var look) ? look.Message : "";
    }

    /// <summary>The open skills under the hearts; a click on one shows what it does.</summary>
    public sealed class SkillState : Component
    {
        public required List<(Image Icon, Label Sign)> SkillIcon;
        public required Image SkillMessageBorder;
        public required Label SkillMessage;
        private int shown = -1;

        protected override void OnStart()
        {
            RefreshSkill();
            HideSkillMessage();
        }

        public void RefreshSkill()
        {
            var open = GameManager.Instance?.Player.PlayerSkill.SkillList ?? [];
            for (var i = 0; i < SkillIcon.Count; i++)
            {
                var (icon, sign) = SkillIcon[i];
                icon.Self.Parent!.SetActive(i < open.Count);
                if (i >= open.Count)
                    continue;
                icon.Picture = SkillLook.Icon(open[i]);
                sign.Text = SkillLook.Sign(open[i]);
            }
        }

        public void ShowSkillMessage(int slot)
        {
            var open = GameManager.Instance?.Player.PlayerSkill.SkillList ?? [];
            if (slot >= open.Count)
                return;
            if (shown == slot && SkillMessageBorder.Self.ActiveSelf)
            {
                HideSkillMessage();
                return;
            }
            shown = slot;
            SkillMessageBorder.Picture = SkillLook.Border(open[slot]);
            SkillMessage.Text = SkillLook.Message(open[slot]);
            SkillMessageBorder.Self.SetActive(true);
        }

        public void HideSkillMessage() => SkillMessageBorder.Self.SetActive(false);
    }

    /// <summary>The page of a finished level: its title, its stars by the lives lost, and the way on.</summary>
    public sealed class Menu_Gamefinish : Component
    {
        public required Label scoreText,
            highScoreText,
            levelText;
        public required SceneObject Next;
        public required SceneObject[] _stars;
        public int score;
        public int timer;
        public bool Win;

        public static int StarsFor(int deadCount) =>
            deadCount switch
            {
                0 => 3,
                1 => 2,
                _ => 1,
            };

        public void Begin()
        {
            var level = LevelManager.Instance!;
            var session = GameManager.Instance!;
            Next.SetActive(level.LevelId != session.MaxLevel && !GameManager.LoopMode);
            (score, timer) = (session.Point, level.currentTimer);
            levelText.Text = string.Format("第{0}关", level.LevelId);
            UpdateStar(StarsFor(session.DeadCount));
            if (score > GameManager.HighPoints)
                GameManager.HighPoints = score;
        }

        public void UpdateStar(int count)
        {
            if (!Win)
                return;
            for (var i = 0; i < _stars.Length; i++)
                _stars[i].SetActive(i < count);
        }
    }

    /// <summary>The page of a lost play: the lives count down by one, then the way back or a fresh start.</summary>
    public sealed class Menu_Gameover : Component
    {
        public required Label liveText,
            scoreText,
            highScoreText;
        public required SceneObject StartOver,
            Buttons;
        public Label? title;
        public int lives;

        /// <summary>What going on from the checkpoint keeps: the lives and the checkpoint's score, or a new start.</summary>
        public Label? carriesOver;

        /// <summary>The clock ran out in a level: there is no time left to go on with from the checkpoint.</summary>
        public bool timeUp;

        public void Begin()
        {
            Buttons.SetActive(false);
            StartOver.SetActive(false);
            var session = GameManager.Instance!;
            timeUp = !GameManager.LoopMode && LevelManager.Instance is { currentTimer: <= 0 };
            if (title != null)
                title.Term = timeUp ? "Pawkido/TimeUp" : "Pawkido/GameOver";
            lives = session.isNoLives ? 0 : session.SavedLives;
            liveText.Text = Menu_GUI.Coins(lives + 1);
            StopAllRoutines();
            StartRoutine(CountDown());
        }

        private IEnumerator CountDown()
        {
            yield return Wait.RealSeconds(1f);
            liveText.Text = Menu_GUI.Coins(lives);
            liveText.Self.Punch(0.3f).InRealTime();
            Buttons.SetActive(lives > 0 && !timeUp);
            StartOver.SetActive(lives <= 0 || timeUp);
            if (carriesOver != null && Buttons.ActiveSelf)
                carriesOver.Text =
                    !GameManager.LoopMode && LevelManager.Instance is { isLastLevelOfWorld: true }
                        ? Localization.Get("Pawkido/GoOnRestarts")
                        : string.Format(
                            Localization.Get("Pawkido/GoOnKeeps"),
                            Numbers.Text(lives),
                            Numbers.Text(GameManager.Instance!.CheckPointPoint)
                        );
        }
    }
}
