/*
 * Runs one play session and gives other code access to the configuration tables through it. On
 * creation the session publishes itself, loads the tables and creates the player; on start it
 * picks up the menu and sound managers. StartGame or GotoCheckPoint then sets the state to
 * playing, and GameFinish or GameOver ends it, except in the endless run, where a finish only
 * counts a chunk. Score, coins and bullets exist as running values, as a checkpoint snapshot and
 * as the totals of the last finish.
 */
using System.Collections;
using Qelvora.Minigames;
using Qelvora.Shell;

namespace Pawkido
{
    /// <summary>Puts an object back into its starting state when the player respawns at its checkpoint.</summary>
    public interface IPlayerRespawnListener
    {
        void OnPlayerRespawnInThisCheckPoint(CheckPoint checkpoint, Player player);
    }

    /// <summary>Reads the tables through the session that holds them; 0 or none without one.</summary>
    public static class ConfigHelper
    {
        /// <summary>
        /// Null without a session, which the lookups below pass on as 0 or null.
        /// </summary>
        private static ConfigManager? Tables => GameManager.Instance?.ConfigManager;

        public static int GetMonsterHp(int id) =>
            Tables?.GetConfig<GW怪物表_怪物表DataCollection>() is { } table && table.GetData(id, out var row)
                ? row.Hp
                : 0;

        public static int GetMonsterDamage(int id) =>
            Tables?.GetConfig<GW怪物表_怪物表DataCollection>() is { } table && table.GetData(id, out var row)
                ? row.Atk
                : 0;

        /// <summary>
        /// Searches the Id column, the table's second key, while the monster and item lookups use
        /// the row's id. A missing row and a stored 0 look the same to the caller.
        /// </summary>
        public static int GetGlobalValue(int id) =>
            Tables?.GetConfig<QJ全局常量表_主表DataCollection>() is { } table && table.GetDataById(id, out var row)
                ? row.IntValue
                : 0;

        /// <summary>
        /// Takes the LevelId column, not the row's id.
        /// </summary>
        public static GQ关卡表_关卡表? GetLevelData(int levelId) =>
            Tables?.GetConfig<GQ关卡表_关卡表DataCollection>() is { } table
            && table.GetDataByLevelId(levelId, out var row)
                ? row
                : null;

        public static DJ道具表_道具表? GetItemData(int id) =>
            Tables?.GetConfig<DJ道具表_道具表DataCollection>() is { } table && table.GetData(id, out var row)
                ? row
                : null;
    }

    /// <summary>One play of a level or of the endless run: its state, score, coins, bullets and lives.</summary>
    public sealed class GameManager : Component
    {
        public enum GameState
        {
            Menu = 0,
            Playing = 1,
            Dead = 2,
            Finish = 3,
        }

        public enum ZeroLivesAction
        {
            ResetHighestWorlds = 0,
            ResetAllWorlds = 1,
        }

        public const string PoolName = "PawkidoPool";

        public static GameManager? Instance;
        /// <summary>
        /// Static, so it outlasts the session; it decides whether GameFinish ends the level or
        /// counts a chunk.
        /// </summary>
        public static bool LoopMode;
        /// <summary>
        /// Shared by successive sessions; OnCreate builds a new one only when there is none alive.
        /// </summary>
        public static TemplatePool? GamePool;
        public static readonly string[] Players =
        [
            "CrumbitMiniGame/Prefabs/Player/Pawkido",
            "CrumbitMiniGame/Prefabs/Player/Cat",
        ];

        public GameState State = GameState.Menu;
        public ZeroLivesAction zeroLiveAction = ZeroLivesAction.ResetHighestWorlds;
        public Template? FadeInEffect;
        public MenuManager menuManager = null!;
        public int defaultLive = 3;
        public int defaultBullet = 3;
        public Player Player = null!;
        public SoundManager soundManager = null!;
        public bool isNoLives;
        public ConfigManager ConfigManager = null!;
        public int MaxLevel = 9;
        public int PassLevelNum;
        public int Point;
        /// <summary>
        /// 0 doubles as "no snapshot", so a checkpoint saved with a score of 0 counts as none.
        /// </summary>
        public int savePointCheckPoint;
        public int Coin;
        public int saveCoinCheckPoint;
        public int Bullet;
        public int saveBulletCheckPoint;
        public int SavedLives;
        public Action? AddHeartEvent;
        public int DeadCount;
        public int SavedCoins,
            SavedPoints,
            SavedBullets;

        /// <summary>Where the session puts the player; the scene's own stand-in is replaced.</summary>
        public SceneObject? actors;

        /// <summary>Whether the finish of this spawn has been handled; the flag and a boss may both call it.</summary>
        private bool finished;

        /// <summary>Whether there is a session, in that state.</summary>
        public static bool InState(GameState state) => Instance != null && Instance.State == state;

        /// <summary>
        /// Works without a session, as it goes straight to the stored values. The setter does not
        /// compare, so the caller has to check that the new score is higher.
        /// </summary>
        public static int HighPoints
        {
            get => GlobalValue.Get(GlobalValue.HighPoints, 0);
            set => GlobalValue.Set(GlobalValue.HighPoints, value);
        }

        /// <summary>
        /// Returns what was really added, after the bonus and with the fraction dropped: 10 points
        /// with a bonus of 0.25 give 12. Without a player the bonus is 0.
        /// </summary>
        public int AddPoint(float n)
        {
            var added = (int)(n * (1f + (Player?.PlayerSkill.GetSkillValue(SkillId.PointAdd) ?? 0f)));
            Point += added;
            return added;
        }

        public void AddCoin(int n) => Coin += n;

        public void AddBullet(int n) => Bullet += n;

        public void AddLives(int n)
        {
            SavedLives += n;
            AddHeartEvent?.Invoke();
        }

        /// <summary>
        /// Unlike AddLives it does not raise AddHeartEvent, and it does not end the game; running
        /// out of lives is handled in GameOver.
        /// </summary>
        public void LoseLives()
        {
            SavedLives--;
            DeadCount++;
        }

        public void SaveCheckPoint() =>
            (savePointCheckPoint, saveCoinCheckPoint, saveBulletCheckPoint) = (Point, Coin, Bullet);

        /// <summary>The score a return to the checkpoint goes on with: its snapshot, or the last finish's when it has none.</summary>
        public int CheckPointPoint => savePointCheckPoint != 0 ? savePointCheckPoint : SavedPoints;

        /// <summary>
        /// Goes back to the snapshot if there is one, otherwise to the totals of the last finish.
        /// Bullets are set to 9999 either way.
        /// </summary>
        public void ResetCheckPoint()
        {
            if (savePointCheckPoint != 0)
                (Coin, Point, State) = (saveCoinCheckPoint, savePointCheckPoint, GameState.Playing);
            else
                (Coin, Point) = (SavedCoins, SavedPoints);
            Bullet = 9999;
        }

        public void GotoCheckPoint()
        {
            ResetCheckPoint();
            // ResetCheckPoint sets this state only when there is a snapshot, so it is set here for
            // the other case too. Clearing the finished flag lets the new spawn reach the flag
            // again.
            State = GameState.Playing;
            finished = false;
            // Needs a LevelManager in the scene; without one the call throws.
            LevelManager.Instance!.GotoCheckPoint();
            FadeInEffect?.Create(actors);
            ServiceManager.instance?.HideAds();
        }

        public void StartGame()
        {
            State = GameState.Playing;
            finished = false;
            LevelManager.Instance!.StartGame();
            ServiceManager.instance?.HideAds();
        }

        /// <summary>
        /// The finish flag or the last boss. Only while playing and once a spawn: a flag touched twice, or a boss dying
        /// after the flag, must not finish twice. In the endless run each call counts one chunk.
        /// </summary>
        public void GameFinish()
        {
            if (State != GameState.Playing)
                return;
            // Leaves before the finished flag and the state are touched, so the session stays in
            // play and the next chunk can be counted as well.
            if (LoopMode)
            {
                PassLevelNum++;
                LoopLevelManager.LoopInstance?.FinishCurrentLevel();
                return;
            }
            if (finished)
                return;
            // Flag and state are set before the player, menu and sound are told, so a call that
            // comes back here from one of them returns at once.
            finished = true;
            State = GameState.Finish;
            Player.GameFinish();
            menuManager.Gamefinish();
            SoundManager.PlaySfx(soundManager.soundGamefinish, 0.5f);
            (SavedCoins, SavedPoints, SavedBullets) = (Coin, Point, Bullet);
            var level = LevelManager.Instance!;
            GlobalValue.FinishLevel(GlobalValue.worldPlaying, GlobalValue.levelPlaying, level.isLastLevelOfWorld);
            if (!level.isLastLevelOfWorld)
                ServiceManager.instance?.ShowAds();
        }

        public void GameOver()
        {
            // A death after the finish does not undo it, and a second death call does not repeat
            // the menu, the sound or the loss handling.
            if (State is GameState.Dead or GameState.Finish)
                return;
            State = GameState.Dead;
            menuManager.GameOver();
            SoundManager.PlaySfx(soundManager.soundGameover, 0.5f);
            ZeroLives();
            ServiceManager.instance?.ShowAds();
        }

        /// <summary>
        /// Only looks at the lives and takes none; that is the work of LoseLives. With any life
        /// left nothing is reset.
        /// </summary>
        private void ZeroLives()
        {
            if (SavedLives > 0)
                return;
            isNoLives = true;
            if (zeroLiveAction == ZeroLivesAction.ResetAllWorlds)
            {
                GlobalValue.ResetAll();
                return;
            }
            var world = GlobalValue.Get(GlobalValue.WorldReached, 1);
            // The key is the number of the highest world reached, so only that world's entry goes
            // back to 1 and the earlier ones keep theirs.
            GlobalValue.Set(Numbers.Text(world), 1);
            (SavedLives, SavedPoints, SavedBullets) = (defaultLive, 0, defaultBullet);
        }

        /// <summary>A text that rises from a place in the level.</summary>
        public void ShowFloatingText(string text, Vector3 at, Color? color = null) =>
            new SceneObject("FloatingText") { Position = at with { Z = -1 } }
                .Add(new FloatingText { size = 48f, rise = 1.6f })
                .Show(text, color);

        protected override void OnCreate()
        {
            // Must come before the tables are read, since ConfigHelper finds them through
            // Instance. In the same way the tables must be loaded before the lives are fetched, or
            // the lives would come out as 0.
            Instance = this;
            State = GameState.Menu;
            ConfigManager = new();
            ConfigManager.Init();
            SavedLives = ConfigHelper.GetGlobalValue(2);
            // The player appears where the object named PlayerStart stands, or at the default
            // position when the scene has none.
            var stand = Self.Scene.Roots.SelectMany(root => root.Tree()).FirstOrDefault(o => o.Name == "PlayerStart");
            var template = Resources.Load<Template>(Players[1])!;
            Player = template.Create(stand?.Position ?? default, null, actors).Require<Player>();
            Player.InitAttribute();
            if (GamePool is not { IsAlive: true })
                GamePool = new(PoolName);
            PassLevelNum = 0;
        }

        protected override void OnStart()
        {
            // GameFinish and GameOver use these two references without a check, so both depend on
            // this having run.
            menuManager = MenuManager.Instance!;
            soundManager = SoundManager.Instance!;
            Bullet = 9999;
            Coin = SavedCoins;
            Point = SavedPoints;
        }

        protected override void OnDestroy()
        {
            // Clears the reference only if it is still this session's, so a newer session that has
            // already taken the place is not lost.
            if (Instance == this)
                Instance = null;
        }
    }
}
