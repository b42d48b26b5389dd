/*
 * Moves a ship along a straight line toward the visitor as the game's time runs down, and scores
 * the taps that hit it. SetUp, or NewGame if no line is set yet, fixes startPoint and endPoint;
 * Frame then places the ship and lets CheckCamera switch the panel that DoTouch reads. Taps and
 * the power move both end in Strike, which asks OssamarRules for the result and updates the
 * display. isUltra, set by PressPowerButton and cleared by TenHitAnimation, is passed on to the
 * rules with each hit. OssamarSeaFilter stands apart and only sways the object it is on.
 */
using System.Collections;
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>
/// The Ossamar: a ship that comes down out of the sky toward the visitor while the sea rises round the room. Facing it,
/// every fifth tap scores; a full gauge fires ten scoring hits.
/// </summary>
public sealed class OssamarGameLogic : StationGame, IPowered
{
    public static OssamarGameLogic? Instance { get; private set; }

    public required SceneObject ossamarObject;
    public required SceneObject seaLayer;
    public required SceneObject lookupPanel;
    public required SceneObject touchPanel;
    public required Animator ultraAnimator;
    public required UltraPower ultraPower;

    public OssamarRules rules { get; private set; } = new();
    public Vector3 startPoint,
        endPoint;
    public bool isUltra { get; private set; }

    protected override Station Station => Station.Ossamar;
    protected override bool Holding => isUltra;
    protected override float LookPitch => 20f;

    protected override void OnCreate() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnStart()
    {
        ultraPower.callback = ActivePower;
        root.SetActive(false);
    }

    /// <summary>The ship's way down, from high above the visitor to a little in front of them.</summary>
    public override void SetUp(string code, QRcodeProfile codes) => UpdatePositionV2();

    public void UpdatePositionV2()
    {
        var at = ArSession.DevicePosition;
        root.Position = new(at.X, 0f, at.Z);
        startPoint = new(at.X + 2.5f, 7.5f, at.Z + 14f);
        var front = new Vector3(at.X, 1.6f, at.Z + 5f);
        // Stops 70 percent of the way to the front point. With the device at X and Z 0, the ship
        // goes from (2.5, 7.5, 14) to (0.75, 3.37, 7.7).
        endPoint = startPoint + 0.7f * (front - startPoint);
        ResetOssamar();
    }

    public void ResetOssamar()
    {
        ossamarObject.Position = startPoint;
        var towards = ArSession.DevicePosition - startPoint;
        // Turns the ship 20 degrees past facing the device, on the level only. With the device at
        // X and Z 0 that is about -170 + 20 = -150 degrees.
        ossamarObject.Rotation = Quaternion.Euler(0, MathF.Atan2(towards.X, towards.Z) * 180f / MathF.PI + 20f, 0);
    }

    protected override void NewGame()
    {
        // The default vector means that no line is set. A set startPoint has height 7.5, so the
        // two cannot be confused.
        if (startPoint == default)
            UpdatePositionV2();
        rules = new OssamarRules();
        hud.powerBar!.SetMaxCount(OssamarRules.PowerTaps);
        hud.powerBar.Reset();
        isUltra = false;
        seaLayer.SetActive(true);
        ResetOssamar();
        hud.progress!.FillAmount = 1f;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Flow.currentPage != page)
            seaLayer.SetActive(false);
    }

    protected override void Frame()
    {
        // A timeCount of STAGE_MAX_TIME gives 0, the start; half of it gives 0.5; 0 gives 1, the
        // end point. The clamp keeps the ship on the line for values outside that range.
        var t = Math.Clamp((STAGE_MAX_TIME - timeCount) / STAGE_MAX_TIME, 0f, 1f);
        ossamarObject.Position = startPoint + (endPoint - startPoint) * t;
        CheckCamera();
    }

    /// <summary>Taps count only while the camera faces the ship; otherwise a hint says where to look.</summary>
    public void CheckCamera()
    {
        // Without a camera both panels stay as they were, and so does the answer that DoTouch
        // reads.
        if (Camera.Main is not { } camera)
            return;
        var facing = OssamarRules.Faces(camera.Self.Forward, camera.Self.Position, ossamarObject.Position);
        lookupPanel.SetActive(!facing);
        touchPanel.SetActive(facing);
    }

    /// <summary>The taps of the play go through the facing check first.</summary>
    public override void DoTouch(Vector2 screenPoint)
    {
        // The panel's active state is itself the record of facing the ship, so hiding it for any
        // other reason also blocks taps. During a power move taps go through either way.
        if (touchPanel.ActiveSelf || isUltra)
            Strike(screenPoint);
    }

    private void Strike(Vector2 screenPoint)
    {
        // A miss ends here and leaves rules, score and effects alone; this holds for the power
        // move's own hits as well.
        if (Pick(Camera.Main, screenPoint, "Ossamar") is not { } hit)
            return;
        var scored = rules.Tap(isUltra);
        if (!isUltra)
            hud.powerBar!.SetCount(rules.gauge);
        HitEffect.At(
            hud.effectPanel,
            screenPoint,
            scored ? "+" + MainAppLogic.Score2String(OssamarRules.HIT_SCORE) : null
        );
        ParticleEffects.Sparkles(0xFFD66B).BurstAt(hit.Point, 14);
        score = rules.score;
        hud.progress!.FillAmount = (float)rules.currentProgess / OssamarRules.MaxProgess;
        AudioControl.PlaySFX(Rng.Range(5, 8));
    }

    public void PressPowerButton()
    {
        if (isUltra || !rules.SpendGauge())
            return;
        hud.powerBar!.Click();
        ultraAnimator.Play("Play");
        isUltra = true;
    }

    public void ActivePower() => StartRoutine(TenHitAnimation());

    private IEnumerator TenHitAnimation()
    {
        for (var hit = 0; hit < 10; hit++)
        {
            if (Camera.Main is { } camera)
            {
                // Projected anew for each hit, because the ship or the view may have moved. The
                // jitter reaches a sixth of the screen to each side, up to 200 pixels on a screen
                // 1200 wide, so a hit may miss the ship.
                var at = camera.WorldToScreen(ossamarObject.Position);
                var jitter = new Vector2(
                    Rng.Range(-1f, 1f) * Screen.Width / 6f,
                    Rng.Range(-1f, 1f) * Screen.Height / 6f
                );
                Strike(new Vector2(at.X, at.Y) + jitter);
            }
            yield return Wait.Seconds(0.1f);
        }
        isUltra = false;
    }

    protected override void Ended() => lookupPanel.SetActive(false);

    private static Mesh? shipMesh;

    /// <summary>The Ossamar: a three-masted ship with full sails and lanterns, some four metres long.</summary>
    public static Mesh ShipMesh() =>
        shipMesh ??= new MeshBuilder()
            .Paint(0x6B3F2A)
            .Taper(new(0, -0.5f, 0), new(4.2f, 0.9f, 1.3f), new(4.8f, 1.5f))
            .Paint(0x8E5A3A)
            .Box(new(0, 0.45f, 0), new(4.9f, 0.12f, 1.55f))
            .Paint(0xFFD66B, glow: 0.6f)
            .Sphere(new(-1.2f, 0.05f, 0.66f), 0.1f)
            .Sphere(new(0, 0.05f, 0.66f), 0.1f)
            .Sphere(new(1.2f, 0.05f, 0.66f), 0.1f)
            .Sphere(new(-1.2f, 0.05f, -0.66f), 0.1f)
            .Sphere(new(0, 0.05f, -0.66f), 0.1f)
            .Sphere(new(1.2f, 0.05f, -0.66f), 0.1f)
            .Paint(0x4A2C1E)
            .Cylinder(new(-1.4f, 0.4f, 0), 0.07f, 3f)
            .Cylinder(new(0.2f, 0.4f, 0), 0.08f, 3.6f)
            .Cylinder(new(1.6f, 0.4f, 0), 0.06f, 2.6f)
            .Paint(0xFFFDF8)
            .Box(new(-1.4f, 2.2f, 0), new(1.3f, 1.6f, 0.06f))
            .Box(new(0.2f, 2.5f, 0), new(1.6f, 2.0f, 0.06f))
            .Box(new(1.6f, 2f, 0), new(1.1f, 1.3f, 0.06f))
            .Paint(0xFF6B6B)
            .Box(new(0.45f, 4.1f, 0), new(0.5f, 0.28f, 0.03f))
            .Paint(0xFF8A3D)
            .Cone(new(2.5f, 0.35f, 0), 0.15f, 0.9f)
            .Build();

    private static Mesh? seaMesh;

    /// <summary>The sea that rises round the room while the ship comes: rings of water and crests.</summary>
    public static Mesh SeaMesh()
    {
        if (seaMesh != null)
            return seaMesh;
        var m = new MeshBuilder().Paint(0x1688B0, glow: 0.1f).Disc(new(0, 0.06f, 0), 14f, 32);
        // Rings of radius 2.5, 6 and 9.5, all inside the disc's 14 and centred 0.02 above it, so
        // that the water does not cover them.
        for (var ring = 0; ring < 3; ring++)
            m.Paint(ring % 2 == 0 ? 0x2FB3D6 : 0xBFE8FF).Torus(new(0, 0.08f, 0), 2.5f + ring * 3.5f, 0.1f, 32, 4);
        return seaMesh = m.Build();
    }
}

/// <summary>Lets the sea's crests roll: the rings swell and settle.</summary>
public sealed class OssamarSeaFilter : Component
{
    public float speed = 1f;
    public float MaxCount = 5f;
    public float count;

    protected override void OnUpdate()
    {
        if (count > MaxCount)
            count = 0f;
        count += Time.Delta * speed;
        // One full sine as count goes from 0 to MaxCount: with 5, the scale is 1.04 at 1.25, 1 at
        // 2.5 and 0.96 at 3.75, and back near 1 when count wraps. MaxCount divides here, so it
        // must not be 0.
        Self.LocalScale = new(
            1f + 0.04f * MathF.Sin(count * MathF.Tau / MaxCount),
            1f,
            1f + 0.04f * MathF.Sin(count * MathF.Tau / MaxCount)
        );
        Self.LocalPosition = new(0, 0.03f * MathF.Sin(count * 2.1f), 0);
    }
}
