using Qelvora.Studio;

namespace BruvelGames.PrizeShooting;

/// <summary>
/// The shooter's view: the mouse turns it within its limits, a cross-hair wobbles about the middle of the screen, and
/// a click fires a bullet at what lies under the cross-hair.
/// </summary>
public sealed class ShootingCamera : Component
{
    public bool useScreenControl;
    public Vector2 rotationLimitX = new(-60, 60);
    public Vector2 rotationLimitY = new(-60, 60);
    public float sensitivty = 10f;

    /// <summary>Mouse movement per pixel, in the units that the sensitivity turns into degrees.</summary>
    public float mouseDeltaScale = 0.01f;
    public required Camera camera;
    public SceneObject? gun;
    public float gunOffsetRotation = 5f;
    public required SceneObject cursor;
    public float cursorOffsetRadius = 50f;
    public Rangefloat offsetPeriod = new(1, 1.5f);
    public Rangefloat bulletForce = new(10, 15);
    public required Func<Bullet> bulletPrefab;
    public required SceneObject bulletSpawnPoint;

    public bool isEnabled = true;
    public float rotationX;
    public float rotationY = 180f;
    public Vector2 currentCursorOffset;
    public Action<Bullet>? shotCallback;

    private Routine? wobble;

    public void SetEnabled(bool enable)
    {
        isEnabled = enable;
        wobble?.Stop();
        if (enable)
            wobble = StartRoutine(Wobble());
        else
            cursor.SetActive(false);
    }

    public void Reset()
    {
        (rotationX, rotationY) = (0f, 180f);
        Self.Angles = new(0, 180, 0);
    }

    public void ChangeControl(int option) => useScreenControl = option == 1;

    protected override void OnStart() => wobble = StartRoutine(Wobble());

    protected override void OnDisable() => Input.PointerHeld = false;

    protected override void OnUpdate()
    {
        // While aiming the window holds the mouse and reports only its movement, so that no edge stops the turn.
        var aiming = isEnabled && Time.Scale > 0f;
        Input.PointerHeld = aiming;
        var delta = aiming ? Input.PointerDelta * mouseDeltaScale : Vector2.Zero;
        rotationX = Math.Clamp(rotationX - delta.Y * sensitivty, rotationLimitX.X, rotationLimitX.Y);
        rotationY = Math.Clamp(rotationY + delta.X * sensitivty, rotationLimitY.X, rotationLimitY.Y);
        Self.Angles = new(rotationX, rotationY, 0);
        // A click on a button or on a page, or while time stands still, is no shot.
        if (
            Time.Scale > 0f
            && (Input.KeyDown(Key.Space) || Input.Touches is [{ Phase: TouchPhase.Began, StartedOverUi: false }, ..])
        )
            Shoot();
    }

    private void Shoot()
    {
        if (!isEnabled)
            return;
        var aim = Screen.Size / 2f + currentCursorOffset * (cursor.GetInParents<Canvas>()?.ScaleFactor ?? 1f);
        var ray = camera.ScreenToRay(aim);
        var target = Physics.Raycast(ray, out var hit) ? hit.Point : ray.Origin + ray.Direction * 10f;
        var bullet = bulletPrefab();
        bullet.Self.Position = bulletSpawnPoint.Position;
        bullet.Self.Rotation = bulletSpawnPoint.Rotation;
        var body = bullet.Self.Require<Body>();
        body.Velocity += (target - bulletSpawnPoint.Position) * bulletForce.GetRandom();
        SoundController.Instance?.PlayShoot();
        shotCallback?.Invoke(bullet);
    }

    private System.Collections.IEnumerator Wobble()
    {
        if (!isEnabled)
            yield break;
        cursor.SetActive(true);
        while (isEnabled)
        {
            var period = offsetPeriod.GetRandom();
            var (left, from) = (period, currentCursorOffset);
            Vector2 unit;
            do unit = new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            while (unit.LengthSquared() > 1f);
            var to = unit * cursorOffsetRadius;
            while (left > 0f && isEnabled)
            {
                currentCursorOffset = to + (from - to) * Maths.Clamp01(left / period);
                cursor.Rect.AnchoredPosition = currentCursorOffset;
                gun?.LocalAngles = new(
                    gunOffsetRotation * (-currentCursorOffset.Y / cursorOffsetRadius),
                    gunOffsetRotation * (currentCursorOffset.X / cursorOffsetRadius),
                    0
                );
                left -= Time.Delta;
                yield return null;
            }
        }
    }
}
