/*
 * Runs a timed side-scrolling level from first spawn to death or finish. LevelManager sorts the
 * checkpoints by X when created, hands each respawn listener to the checkpoint on its left at
 * start, and after a short delay sets the clock, places the player and snaps the camera. From then
 * on its update moves the current checkpoint forward, while a routine counts the seconds. Trigger
 * components report to it or to GameManager: a hazard calls Fall, which respawns or kills, and the
 * flag ends the game. CameraFollow works on its own in the late update, within limits that
 * ResetBoundCamera can tighten.
 */
using System.Collections;

namespace Pawkido
{
    /// <summary>A place to come back to. The objects to its right, up to the next one, belong to it.</summary>
    public sealed class CheckPoint : Component
    {
        public readonly List<IPlayerRespawnListener> listListener = [];

        public void Init() => listListener.Clear();

        public void AssignOnjectToCheckPoint(IPlayerRespawnListener listener) => listListener.Add(listener);

        /// <summary>
        /// The player is placed before the listeners are told, and they are told only when
        /// resetObjects is set; otherwise the objects of this stretch stay as they are.
        /// </summary>
        public void SpawnPlayer(Player player, bool resetObjects)
        {
            player.RespawnAt(Self.Position.X, Self.Position.Y);
            if (resetObjects)
                SpawnObject(player);
        }

        public void SpawnObject(Player player)
        {
            // Walks a copy, so a listener that adds to or clears the list during its callback does
            // not break the loop.
            foreach (var listener in listListener.ToArray())
                listener.OnPlayerRespawnInThisCheckPoint(this, player);
        }

        public void PlayerHitCheckPoint() { }

        public void PlayerLeftCheckPoint() { }
    }

    /// <summary>A hand-built level against the clock: its checkpoints, left to right, and its countdown.</summary>
    public class LevelManager : Component
    {
        public static LevelManager? Instance;

        public Player Player = null!;
        public CameraFollow Camera = null!;
        public List<CheckPoint> _checkpoints = [];
        /// <summary>
        /// Index into the sorted list; -1 means the level has no checkpoints.
        /// </summary>
        public int _currentCheckpointIndex = -1;
        public bool isLastLevelOfWorld;
        public int LevelId = 1;
        public int timer = 120;
        public int currentTimer = 120;
        public int alarmTimeLess = 60;
        public AudioClip? soundTimeLess;
        public float soundTimeLessVolume = 0.5f;
        public AudioClip? soundTimeUp;
        public float soundTimeUpVolume = 0.5f;

        /// <summary>Whether a countdown routine is waiting for its next tick.</summary>
        protected bool counting;

        /// <summary>A fall that came while the player was coming back to the checkpoint, to be dealt with once it plays.</summary>
        public bool pendingFall;

        /// <summary>
        /// Seconds used so far: with a timer of 120 and 45 left it gives 75. Both fields are set
        /// together at the start, so it begins at 0.
        /// </summary>
        public virtual int GetFinishTime() => timer - currentTimer;

        public virtual void StartGame() => RunCountDown();

        /// <summary>
        /// Used for a fall without a spare life and for a clock that has run out. A respawn under
        /// way is cancelled first, and the camera stays where it is until GotoCheckPoint lets it
        /// follow again.
        /// </summary>
        public virtual void KillPlayer()
        {
            Player.CancelRespawn();
            Player.Kill();
            Camera.isFollowing = false;
            GameManager.Instance!.GameOver();
        }

        public virtual void GotoCheckPoint()
        {
            // Passes false, so the listeners are not called and the objects keep their state,
            // unlike the first spawn in BeginGameAfterCo.
            if (_currentCheckpointIndex >= 0)
                _checkpoints[_currentCheckpointIndex].SpawnPlayer(Player, false);
            Camera.isFollowing = true;
            // Starts a new countdown if the last one ended; when one is still waiting this does
            // nothing, and the remaining time is not refilled here.
            RunCountDown();
        }

        /// <summary>The kill zone's rule: a life for a fall while one is left, else the end.</summary>
        public void Fall()
        {
            if (GameManager.Instance is not { } session || session.State != GameManager.GameState.Playing)
                return;
            if (!Player.isPlaying)
            {
                // A fall during the respawn in place is dealt with once the play resumes; one on the way back to the
                // checkpoint is the same fall.
                if (!Player.returning)
                    pendingFall = true;
                return;
            }
            // A fall needs more than one saved life to be survived: with 2 the player respawns,
            // with 1 the run ends.
            if (KillPlayerOnTouch.CanRespawn && session.SavedLives > 1)
                Player.FastRespawnToCheckPoint();
            else
                KillPlayer();
        }

        public CheckPoint? Current => _currentCheckpointIndex >= 0 ? _checkpoints[_currentCheckpointIndex] : null;

        protected override void OnCreate()
        {
            Instance = this;
            // This flag is static and outlives a scene, so a value left by another mode has to be
            // overwritten here.
            GameManager.LoopMode = false;
            // The left-to-right order is relied on twice: by the search in OnStart and by
            // OnUpdate, which looks only at the next index.
            _checkpoints = [.. SceneObject.FindAll<CheckPoint>().OrderBy(point => point.Self.Position.X)];
            _currentCheckpointIndex = _checkpoints.Count > 0 ? 0 : -1;
        }

        protected override void OnStart()
        {
            FindPlayerAndCamera();
            CameraFollow.LimitWidth = true;
            foreach (
                var listener in Self
                    .Scene.Roots.SelectMany(root => root.Tree())
                    .SelectMany(o => o.Components)
                    .OfType<IPlayerRespawnListener>()
            )
            {
                var x = ((Component)listener).Self.Position.X;
                // Searches from the right, so the first match is the nearest checkpoint at or left
                // of the object. With checkpoints at 0, 20 and 40, an object at 25 goes to the one
                // at 20; an object left of the first is assigned to none.
                for (var i = _checkpoints.Count - 1; i >= 0; i--)
                    if (_checkpoints[i].Self.Position.X <= x)
                    {
                        _checkpoints[i].AssignOnjectToCheckPoint(listener);
                        break;
                    }
            }
            StartRoutine(BeginGameAfterCo(0.1f));
        }

        /// <summary>
        /// Sets the clock without starting it; StartGame does that. The time comes from the level's
        /// config row, or is 120 when there is no row.
        /// </summary>
        protected virtual IEnumerator BeginGameAfterCo(float delay)
        {
            yield return Wait.Seconds(delay);
            if (ConfigHelper.GetLevelData(LevelId) is { } row)
            {
                Log.Info($"读取关卡时间{row.LevelTime}");
                timer = currentTimer = row.LevelTime;
            }
            else
            {
                Log.Info("读取默认时间120");
                timer = currentTimer = 120;
            }
            // The spawn comes before the camera snap, because SnapTo centres on where the player
            // stands at that moment. Ready is raised last, once both are done.
            Current?.SpawnPlayer(Player, true);
            Camera.SnapTo();
            Ready = true;
        }

        /// <summary>The clock is set and the player stands at the first checkpoint: the run can begin.</summary>
        public bool Ready { get; protected set; }

        protected void FindPlayerAndCamera()
        {
            Player = GameManager.Instance!.Player;
            Camera = SceneObject.FindFirst<CameraFollow>()!;
        }

        protected override void OnUpdate()
        {
            if (Player == null)
                return;
            // Waits until the player is playing again, since Fall would otherwise only set the
            // flag once more. It is cleared first so that one fall is handled once.
            if (pendingFall && Player.isPlaying)
            {
                pendingFall = false;
                Fall();
            }
            var next = _currentCheckpointIndex + 1;
            // With no checkpoints the index is -1 and next is 0, so the first test ends the
            // update; the second ends it at the last checkpoint.
            if (next <= 0 || next >= _checkpoints.Count || _checkpoints[next] == null)
                return;
            // Advances at most one checkpoint per update and never goes back, so walking left
            // keeps the furthest one reached.
            if (Player.Self.Position.X > _checkpoints[next].Self.Position.X)
            {
                _currentCheckpointIndex = next;
                GameManager.Instance!.SaveCheckPoint();
            }
        }

        protected override void OnDestroy()
        {
            // Clears the reference only if it is still this one, so a manager created in the
            // meantime is not lost.
            if (Instance == this)
                Instance = null;
        }

        private void RunCountDown()
        {
            // StartGame and GotoCheckPoint both come here; a second routine beside the first would
            // take two seconds off the clock for each one that passes.
            if (counting)
                return;
            counting = true;
            StartRoutine(CountDownTimer());
        }

        protected virtual IEnumerator CountDownTimer()
        {
            while (true)
            {
                yield return Wait.Seconds(1f);
                // The routine keeps ticking outside the Playing state but takes nothing off the
                // clock.
                if (!GameManager.InState(GameManager.GameState.Playing))
                    continue;
                currentTimer--;
                // An equality test, so the alarm sounds on one tick: with the defaults, the
                // sixtieth after a start at 120.
                if (currentTimer == alarmTimeLess)
                    SoundManager.PlaySfx(soundTimeLess, soundTimeLessVolume);
                else if (currentTimer <= 0)
                {
                    SoundManager.PlaySfx(soundTimeUp, soundTimeUpVolume);
                    counting = false;
                    KillPlayer();
                }
                if (currentTimer < 1)
                {
                    // The flag drops as the routine ends, so that a later RunCountDown is able to
                    // start another.
                    counting = false;
                    yield break;
                }
            }
        }
    }

    /// <summary>Keeps the player inside a focus area, looks ahead along its run and holds the view inside the bounds.</summary>
    public sealed class CameraFollow : Component
    {
        public static float horizontalOffset = 2f;
        public static bool MoveY = true;
        public static bool LimitWidth = true;

        public BoxCollider2D? Bounds;
        public float verticalOffset = 1f;
        public float lookAheadDstX = 2f;
        public float lookSmoothTimeX = 0.5f;
        public float verticalSmoothTime = 0.25f;
        public Vector2 focusAreaSize = new(2, 3);
        /// <summary>
        /// The limits Clamp uses. They are a copy of the Bounds box, so a change to the box takes
        /// effect only through Refresh.
        /// </summary>
        public Vector2 _min,
            _max;
        public bool isFollowing = true;
        public Player? target;
        public FocusArea focusArea;
        public float currentLookAheadX,
            targetLookAheadX,
            lookAheadDirX,
            smoothLookVelocityX,
            smoothVelocityY;
        public bool lookAheadStopped;

        private Camera view = null!;

        /// <summary>
        /// A box around the player that moves only when the player pushes against an edge, so small
        /// movements inside it leave the camera still.
        /// </summary>
        public struct FocusArea
        {
            public Vector2 centre,
                velocity;
            public float left,
                right,
                top,
                bottom;

            /// <summary>
            /// The box is centred on the target sideways but stands on its feet. For a target
            /// centred at X 5 with its bottom at 0 and a size of 2 by 3, it spans 4 to 6 and 0 to
            /// 3.
            /// </summary>
            public FocusArea(Bounds target, Vector2 size)
            {
                left = target.Center.X - size.X / 2f;
                right = target.Center.X + size.X / 2f;
                bottom = target.Min.Y;
                top = target.Min.Y + size.Y;
                velocity = Vector2.Zero;
                centre = new((left + right) / 2f, (top + bottom) / 2f);
            }

            public void Update(Bounds target)
            {
                // The shift is how far the target sticks out past an edge, and 0 inside. With
                // right at 6 and the target reaching 6.3, both sides move by 0.3, which keeps the
                // width.
                var shiftX =
                    target.Min.X < left ? target.Min.X - left
                    : target.Max.X > right ? target.Max.X - right
                    : 0f;
                left += shiftX;
                right += shiftX;
                var shiftY =
                    target.Min.Y < bottom ? target.Min.Y - bottom
                    : target.Max.Y > top ? target.Max.Y - top
                    : 0f;
                if (MoveY)
                {
                    top += shiftY;
                    bottom += shiftY;
                }
                centre = new((left + right) / 2f, (top + bottom) / 2f);
                // The shift of this one update, not a speed per second; the camera uses its X to
                // tell that the box was pushed and which way.
                velocity = new(shiftX, shiftY);
            }
        }

        /// <summary>
        /// Copies the box into the limits again, which also discards a left or lower limit set by
        /// ResetBoundCamera.
        /// </summary>
        public void Refresh()
        {
            if (Bounds == null)
                return;
            var box = Bounds.Bounds;
            (_min, _max) = (box.Min.XY, box.Max.XY);
        }

        /// <summary>Puts the view on the player at once, as after a return to a checkpoint.</summary>
        public void SnapTo()
        {
            if (target == null)
                return;
            // The box is rebuilt and the smoothing state zeroed, so the next late update does not
            // carry on with the speed and look-ahead from before the jump.
            focusArea = new(target.Box.Bounds, focusAreaSize);
            (currentLookAheadX, targetLookAheadX, smoothLookVelocityX, smoothVelocityY) = (0, 0, 0, 0);
            Self.Position = Clamp(new(focusArea.centre.X + horizontalOffset, focusArea.centre.Y + verticalOffset, -10));
        }

        protected override void OnCreate() => view = Self.Require<Camera>();

        protected override void OnStart()
        {
            target = GameManager.Instance?.Player;
            if (target != null)
                focusArea = new(target.Box.Bounds, focusAreaSize);
            if (Bounds == null)
                Log.Error("Add the Bounds object (BoxCollider2D) to limit the camera");
            else
                Refresh();
        }

        protected override void OnLateUpdate()
        {
            if (!isFollowing || target == null || Time.Delta <= 0f)
                return;
            focusArea.Update(target.Box.Bounds);
            if (focusArea.velocity.X != 0f)
            {
                lookAheadDirX = MathF.Sign(focusArea.velocity.X);
                // Full look-ahead is given only when the input points the way the box is being
                // pushed, not when something else moves the player.
                if (target.input.X != 0f && MathF.Sign(target.input.X) == lookAheadDirX)
                {
                    lookAheadStopped = false;
                    targetLookAheadX = lookAheadDirX * lookAheadDstX;
                }
                else if (!lookAheadStopped)
                {
                    // Done once per stop, or the target would creep on with each push. It goes a
                    // quarter of the remaining way: from 0.4 towards 2 the new target is 0.4 + 1.6
                    // / 4 = 0.8.
                    lookAheadStopped = true;
                    targetLookAheadX = currentLookAheadX + (lookAheadDirX * lookAheadDstX - currentLookAheadX) / 4f;
                }
            }
            currentLookAheadX = Maths.SmoothDamp(
                currentLookAheadX,
                targetLookAheadX,
                ref smoothLookVelocityX,
                lookSmoothTimeX,
                Time.Delta
            );
            var y = Maths.SmoothDamp(
                Self.Position.Y,
                focusArea.centre.Y + verticalOffset,
                ref smoothVelocityY,
                verticalSmoothTime,
                Time.Delta
            );
            // Sideways only the look-ahead is smoothed, so the view keeps up with the box at once;
            // the height is smoothed as a whole, from the last clamped position.
            var x = focusArea.centre.X + horizontalOffset + currentLookAheadX;
            Self.Position = Clamp(new(x, y, -10));
        }

        private Vector3 Clamp(Vector3 at)
        {
            var halfHeight = view.OrthographicSize;
            // Half the view's width from its half height and the screen's shape: 5 on a 1920 by
            // 1080 screen gives about 8.9. The floor of 1 avoids dividing by a zero height.
            var halfWidth = halfHeight * Screen.Width / MathF.Max(Screen.Height, 1);
            if (Bounds == null)
                return at;
            if (LimitWidth)
                at.X = at.X < _min.X + halfWidth ? _min.X + halfWidth : MathF.Min(at.X, _max.X - halfWidth);
            // The lower limit is applied last, so it wins when the bounds are lower than the view.
            at.Y = MathF.Max(MathF.Min(at.Y, _max.Y - halfHeight), _min.Y + halfHeight);
            return at;
        }
    }

    /// <summary>The flag at a level's or a chunk's end.</summary>
    public sealed class GameFinishFlag : Component
    {
        protected override void OnTriggerEnter2D(Collider2D other)
        {
            if (other.Self.Get<Player>() != null)
                GameManager.Instance?.GameFinish();
        }
    }

    /// <summary>Stops the view from going back: its lower left corner becomes the limit.</summary>
    public sealed class ResetBoundCamera : Component
    {
        protected override void OnTriggerEnter2D(Collider2D other)
        {
            if (other.Self.Get<Player>() == null || SceneObject.FindFirst<CameraFollow>() is not { } follow)
                return;
            var view = follow.Self.Require<Camera>();
            var halfHeight = view.OrthographicSize;
            var halfWidth = halfHeight * Screen.Width / MathF.Max(Screen.Height, 1);
            // Clamp adds the same half sizes back, so the view can go no further left or down than
            // now: at X 30 with a half width of 8 the limit is 22, and the centre stays at 30 or
            // more.
            follow._min = new(follow.Self.Position.X - halfWidth, follow.Self.Position.Y - halfHeight);
            // Switches itself off after use, so crossing the spot again does not move the limit.
            Self.SetActive(false);
        }
    }

    /// <summary>A pit's floor or a hazard: the player loses a life or the game, enemies may go with it.</summary>
    public sealed class KillPlayerOnTouch : Component
    {
        /// <summary>
        /// Shared by all hazards and read by LevelManager.Fall; when false, a fall ends the run
        /// however many lives are left.
        /// </summary>
        public static bool CanRespawn = true;

        public bool killEnemies = true;
        public bool killAnything;

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            var player = other.Self.Get<Player>();
            if (player != null)
            {
                LevelManager.Instance?.Fall();
                // Returns even without a level manager, so the player's object is never switched
                // off by killAnything.
                return;
            }
            // With killAnything set, whatever enters is switched off; otherwise killEnemies must
            // be set and something that can take damage be found through the parents. The object
            // is deactivated, not destroyed.
            if (killAnything || killEnemies && other.Self.GetInParents<ICanTakeDamage>() != null)
                other.Self.SetActive(false);
        }
    }
}
