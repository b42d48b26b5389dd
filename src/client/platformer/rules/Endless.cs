/*
 * Runs the endless mode by keeping a current and a next chunk docked end to end. OnStart builds
 * the weighted draw from the config rows, places the first chunk on the container's start anchor,
 * docks the second to it and starts the routine that puts the player in. Each FinishCurrentLevel
 * call promotes the next chunk, docks a fresh one after it and later returns the passed one to the
 * pool. Camera bounds, checkpoints and player speed are refreshed along the way, with the
 * checkpoints taken from the current chunk.
 */
using System.Collections;

namespace Pawkido
{
    /// <summary>
    /// The endless run: chunks drawn by weight, each placed where the last one ends, two alive at a time; the clock
    /// counts the seconds survived and the speed rises with the chunks passed.
    /// </summary>
    public sealed class LoopLevelManager : LevelManager
    {
        /// <summary>
        /// Child object names looked up at run time. AddLevel counts on both anchors being present
        /// in a chunk, while a missing camera range just leaves the camera without bounds.
        /// </summary>
        public const string StartAnchor = "开始定位点";
        public const string EndAnchor = "结束定位点";
        public const string CameraRange = "相机范围";
        public const string ContainerName = "摆关";

        public static LoopLevelManager? LoopInstance;
        public static string LevelPath = "CrumbitMiniGame/Prefabs/Level/Level";

        public LotteryUnit _lotteryUnit = null!;
        public SceneObject Container = null!;
        public SceneObject? _currentLevel;
        public SceneObject? _nextLevel;

        public override int GetFinishTime() => currentTimer;

        public void InitUnit((int Id, int Weight)[] pairs) => _lotteryUnit = new(pairs);

        public void FinishCurrentLevel()
        {
            // Held in a local because the field is overwritten next and the delayed despawn still
            // needs the passed chunk.
            var old = _currentLevel;
            _currentLevel = _nextLevel;
            RefreshCheckPoint();
            if (_currentLevel != null)
                UpdateCameraBound(_currentLevel);
            // Must follow the promotion, since the new chunk docks to the end anchor of whatever
            // _currentLevel holds now.
            AddLevel(first: false);
            After(
                5f,
                () =>
                {
                    // If no chunk could be drawn, _nextLevel still names the promoted one, so on
                    // the following call old and _currentLevel are the same object. This test then
                    // keeps the chunk in play out of the pool.
                    if (old != null && old != _currentLevel && old != _nextLevel)
                        GameManager.GamePool?.Despawn(old);
                }
            );
            UpdateLevelSpeed();
        }

        public Template? GetNextLevel()
        {
            var id = _lotteryUnit.Draw(1);
            // A negative id means nothing was drawn; an id of 7 loads the prefab whose path ends
            // in Level7.
            return id < 0 ? null : Resources.Load<Template>(LevelPath + Numbers.Text(id));
        }

        public void AddLevel(bool first)
        {
            if (GetNextLevel() is not { } template || GameManager.GamePool is not { } pool)
            {
                Log.Warning("No chunk could be drawn for the endless run.");
                return;
            }
            var chunk = pool.Spawn(template, default, null, Container);
            if (first)
            {
                var offset = Container.Find(StartAnchor)!.Position - chunk.Find(StartAnchor)!.Position;
                chunk.Position += offset;
                _currentLevel = chunk;
                UpdateCameraBound(chunk);
            }
            else if (_currentLevel != null)
            {
                // Shifts the whole chunk by the gap between the two anchors, wherever its own
                // pivot lies. With the current end at X 40 and the new start at X -3, it moves by
                // 43 and the seam closes.
                chunk.Position += _currentLevel.Find(EndAnchor)!.Position - chunk.Find(StartAnchor)!.Position;
                _nextLevel = chunk;
            }
            // A reused chunk has moved: its objects come back to their places in it, and listen afresh.
            After(0.1f, () => RefreshLevel(chunk));
        }

        public void UpdateLevelSpeed()
        {
            var table = GameManager.Instance?.ConfigManager.GetConfig<WX无限关卡表_游戏速度DataCollection>();
            // Without a table or a matching row the player keeps the speed already set.
            if (table != null && table.GetDataByLevelNum(GameManager.Instance!.PassLevelNum, out var row))
                Player.moveSpeed = row.Speed;
        }

        public void RefreshCheckPoint()
        {
            _checkpoints = _currentLevel == null ? [] : ChunkCheckPoints(_currentLevel);
            // An index of -1 stands for no checkpoint, when the chunk is missing or has none.
            _currentCheckpointIndex = _checkpoints.Count > 0 ? 0 : -1;
            if (_currentLevel == null)
                return;
            foreach (var listener in Listeners(_currentLevel))
                if (Owner(_checkpoints, listener) is { } owner)
                    owner.AssignOnjectToCheckPoint(listener);
        }

        public void RefreshLevel(SceneObject chunk)
        {
            // The call arrives 0.1 seconds after the spawn, and the chunk may have been destroyed
            // meanwhile.
            if (chunk.IsDestroyed)
                return;
            // Init is left out here; RefreshCheckPoint runs it when the chunk becomes the current
            // one.
            var points = ChunkCheckPoints(chunk, init: false);
            foreach (var listener in Listeners(chunk))
                if (Owner(points, listener) is { } owner)
                    listener.OnPlayerRespawnInThisCheckPoint(owner, Player);
        }

        public void UpdateCameraBound(SceneObject chunk)
        {
            Camera.Bounds = chunk.Find(CameraRange)?.Get<BoxCollider2D>();
            Camera.Refresh();
        }

        protected override void OnCreate()
        {
            base.OnCreate();
            _checkpoints = [];
            _currentCheckpointIndex = -1;
            LoopInstance = this;
            GameManager.LoopMode = true;
        }

        protected override void OnStart()
        {
            FindPlayerAndCamera();
            var rows =
                GameManager.Instance!.ConfigManager.GetConfig<WX无限关卡表_关卡表DataCollection>()?.GetAll() ?? [];
            InitUnit([.. rows.Select(row => (row.LevelId, row.weight))]);
            Container = SceneObject.FindByName(ContainerName)!;
            // The draw and Container must be ready before this call, and the first chunk must
            // stand before the second can dock to its end.
            AddLevel(first: true);
            AddLevel(first: false);
            UpdateLevelSpeed();
            RefreshCheckPoint();
            CameraFollow.LimitWidth = true;
            StartRoutine(BeginGameAfterCo(0.1f));
        }

        protected override IEnumerator BeginGameAfterCo(float delay)
        {
            yield return Wait.Seconds(delay);
            timer = currentTimer = 0;
            Current?.SpawnPlayer(Player, true);
            Camera.SnapTo();
            Ready = true;
            yield return Wait.Seconds(3f);
            CameraFollow.LimitWidth = false;
        }

        protected override void OnDestroy()
        {
            base.OnDestroy();
            // Clears the reference only while it is still this manager, so one that has registered
            // since is not wiped.
            if (LoopInstance == this)
                LoopInstance = null;
            // The level scenes clamp the view; the run must not leave that off for them.
            CameraFollow.LimitWidth = true;
        }

        protected override IEnumerator CountDownTimer()
        {
            while (true)
            {
                // Counts up, one for each second that ends in the Playing state, so seconds ending
                // in another state are not added.
                yield return Wait.Seconds(1f);
                if (GameManager.InState(GameManager.GameState.Playing))
                    currentTimer++;
            }
        }

        private static List<CheckPoint> ChunkCheckPoints(SceneObject chunk, bool init = true)
        {
            List<CheckPoint> found = [];
            foreach (var child in chunk.Children)
            {
                // Checkpoints must be the leading children of a chunk: the scan stops at the first
                // child without one, and points after it are not found.
                if (child.Get<CheckPoint>() is not { } point)
                    break;
                if (init)
                    point.Init();
                found.Add(point);
            }
            // Owner relies on this left-to-right order.
            return [.. found.OrderBy(point => point.Self.Position.X)];
        }

        private static IEnumerable<IPlayerRespawnListener> Listeners(SceneObject chunk) =>
            chunk.Tree(includeInactive: true).SelectMany(o => o.Components).OfType<IPlayerRespawnListener>().ToArray();

        private static CheckPoint? Owner(List<CheckPoint> points, IPlayerRespawnListener listener)
        {
            var x = ((Component)listener).Self.Position.X;
            // Scans from the right for the nearest checkpoint at or left of the listener. With
            // points at X 0, 20 and 40, a listener at 25 belongs to 20, and one at -1 has no
            // owner.
            for (var i = points.Count - 1; i >= 0; i--)
                if (points[i].Self.Position.X <= x)
                    return points[i];
            return null;
        }
    }
}
