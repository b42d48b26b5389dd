/*
 * Runs the fish station: SetUp places the pond on the table, NewGame fills it, and Frame asks
 * FishWaves what should leap next. Ordinary fish leap after random delays, and kings follow, the
 * last being the pond's own. DoTouch turns a tap into points or, on a king's box, into the finale,
 * whose callback UltraEnd lets the game finish. Fish report back through Instance when a leap or
 * catch is over. The pond's king belongs to FishSceneObject and outlives each game, so the
 * clean-up paths skip it.
 */
using System.Collections;
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>
/// The fish-jump game: a pond on the table, fish that leap from it in waves to be tapped in the air, and king fish at the
/// end whose catch plays the finale.
/// </summary>
public sealed class FishGameLogic : StationGame
{
    public static FishGameLogic? Instance { get; private set; }

    public const int FISH_SCORE = 400;

    /// <summary>Where the room's table stands until the session has found it.</summary>
    public static readonly Vector3 DefaultTable = new(0.25f, 0.742f, 1.05f);
    /// <summary>
    /// How many fish NewGame puts in the pond to swim; the waves add their own on top.
    /// </summary>
    public int MAX_FISH = 6;

    public required FishSceneObject fishSceneOject;
    public required SceneObject leftOffset;
    public required SceneObject rightOffset;
    public required Animator ultraAnimator;
    public required UltraPower ultraPower;

    /// <summary>
    /// The swimmers from NewGame.
    /// </summary>
    public readonly List<Fish> fishes = [];
    /// <summary>
    /// Fish that the waves sent up, whether caught or not. RemoveFish does not take them out, so
    /// the list can hold destroyed fish until ClearFish.
    /// </summary>
    public readonly List<Fish> hitFishes = [];
    public FishWaves waves { get; private set; } = new();

    protected override Station Station => Station.Fish;
    protected override int BeepLimit => 11;
    protected override float LookPitch => 17f;
    /// <summary>
    /// The time is hidden while the pond's own king is in the air.
    /// </summary>
    protected override bool ShowsTime => fishSceneOject.kingFish.fishStatus is not (Fish.Leaping or Fish.LeapOver);

    /// <summary>
    /// The first instance keeps the place, and OnDestroy clears it only if it is the one leaving.
    /// </summary>
    protected override void OnCreate() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnStart()
    {
        ultraPower.callback = UltraEnd;
        root.SetActive(false);
    }

    /// <summary>The pond's two places on the table, from the settings file's offsets.</summary>
    public override void UpdatePosition(QRcodeProfile codes)
    {
        // One unit in the settings moves a place by 0.12 along X, so a value of 2 gives 0.24.
        leftOffset.LocalPosition = new(codes.fishSceneLeftX * 0.12f, 0, 0);
        rightOffset.LocalPosition = new(codes.fishSceneRightX * 0.12f, 0, 0);
    }

    public override void SetUp(string code, QRcodeProfile codes)
    {
        // Any code other than the right one, unknown ones included, uses the left place.
        var anchor = code == codes.fishGameRight ? rightOffset : leftOffset;
        // The pond goes on the table that the session found, or where the table stands in the room.
        var table = ArSession.Planes.FirstOrDefault(plane => plane.Kind == ArPlaneKind.Table);
        // Both places hang under this parent, so it has to move before anchor.Position is read
        // below. The small lift keeps the pond just above the table's plane.
        leftOffset.Parent!.Position = table != null ? table.Centre + new Vector3(0, 0.002f, 0) : DefaultTable;
        root.SetActive(true);
        fishSceneOject.Self.SetActive(true);
        fishSceneOject.Self.LocalScale = Vector3.One;
        fishSceneOject.Self.Position = anchor.Position;
        fishSceneOject.Self.Rotation = Quaternion.Identity;
    }

    /// <summary>
    /// Needs the profile to be loaded already, as does its counterpart for the right.
    /// </summary>
    public void SetupSceneFromLeft() => SetUp(main.flow.qrProfile!.fishGameLeft, main.flow.qrProfile);

    public void SetupSceneFromRight() => SetUp(main.flow.qrProfile!.fishGameRight, main.flow.qrProfile);

    protected override void NewGame()
    {
        waves = new FishWaves();
        // Clears before spawning, otherwise fish left from the last game would stay. The pond's
        // king survives this and is put back by the Reset below.
        ClearFish();
        for (var i = 0; i < MAX_FISH; i++)
            fishes.Add(SpawnFish(king: false));
        fishSceneOject.Reset();
    }

    protected override void Frame() => CheckFishes();

    private void CheckFishes()
    {
        switch (waves.Advance(Time.Delta))
        {
            case FishWave.Fish:
                // Each fish waits its own 0 to 4 seconds, which spreads the wave out.
                for (var i = 0; i < FishWaves.WaveSize; i++)
                    StartRoutine(Leap(Rng.Range(0f, 4f)));
                break;
            // This guarded case must stand before the plain one. At a spawnCount of -2 a new king
            // is made; at -3 the pond's own leaps.
            case FishWave.King when waves.spawnCount <= -3:
                // The last king is the pond's own.
                fishSceneOject.kingFish.ForceJump();
                break;
            case FishWave.King:
                var king = SpawnFish(king: true);
                king.ForceJump();
                hitFishes.Add(king);
                break;
        }
    }

    private IEnumerator Leap(float after)
    {
        yield return Wait.Seconds(after);
        // The page or step may have changed during the wait; without this check a fish would
        // appear in a game that is no longer in play.
        if (main.currentPage != page || main.currentStep != 5)
            yield break;
        var fish = SpawnFish(king: false);
        fish.ForceJump();
        hitFishes.Add(fish);
    }

    public Fish SpawnFish(bool king)
    {
        var pond = fishSceneOject;
        // Turns the start and end points together by a multiple of ten degrees, so leaps cross the
        // pond in varied directions. A draw of 7 adds 70 degrees to the present turn. It must come
        // before the points' positions are read.
        pond.spawnPointRoot.LocalRotation *= Quaternion.Euler(0, 10 * Rng.Range(0, 37), 0);
        // The parent is the fish root, not the spawn points' root, so later turns do not drag this
        // fish along.
        var fish = Fish.Make(pond.fishRoot, king);
        var end = Rng.Pick(pond.spawnEndPoints).Position;
        fish.SetPath(pond.spawnStartPoint.Position, end, pond.Self.Scale.X);
        return fish;
    }

    public void RemoveFish(Fish fish)
    {
        fishes.Remove(fish);
        // The pond's king is used again in the next game and must not be destroyed.
        if (!fish.Self.IsDestroyed && fish != fishSceneOject.kingFish)
            fish.Self.Destroy();
    }

    public override void DoTouch(Vector2 screenPoint)
    {
        if (Pick(Camera.Main, screenPoint, Fish.FishTag, Fish.BossTag) is not { } hit)
            return;
        // The colliders sit on the model or below it, while Fish is on the holder above.
        var fish = hit.Collider.Self.GetInParents<Fish>();
        if (fish == null)
            return;
        if (hit.Collider.Self.Tag == Fish.BossTag)
        {
            // A king's box adds no points; the game pauses for the finale until UltraEnd releases
            // it.
            isPause = true;
            fish.KingHit();
            ultraAnimator.Play("Play");
            ScreenRipple.Play(screenPoint / Screen.Size);
            return;
        }
        // A struck fish is refused here, so one catch cannot score twice.
        if (fish.fishStatus is not (Fish.Leaping or Fish.LeapOver))
            return;
        fish.Hit();
        HitEffect.At(hud.effectPanel, screenPoint, "+" + MainAppLogic.Score2String(FISH_SCORE));
        AudioControl.PlaySFX(Rng.Range(0, 5));
        AddScore();
    }

    public void AddScore() => score += FISH_SCORE;

    /// <summary>The finale's end: the game ends on the next frame with the score reached.</summary>
    public void UltraEnd()
    {
        timeCount = 0f;
        isPause = false;
    }

    protected override void Ended() => ClearFish();

    private void ClearFish()
    {
        // Fish from the waves may already have destroyed themselves, hence the check.
        foreach (var fish in hitFishes.Concat(fishes).ToList())
            if (!fish.Self.IsDestroyed && fish != fishSceneOject.kingFish)
                fish.Self.Destroy();
        hitFishes.Clear();
        fishes.Clear();
    }
}

/// <summary>The pond: water in a ring of stones, the fish's spawn points, and its own resting king fish.</summary>
public sealed class FishSceneObject : Component
{
    public required SceneObject fishRoot;
    public required SceneObject spawnPointRoot;
    public required SceneObject spawnStartPoint;
    public required List<SceneObject> spawnEndPoints;
    public required SceneObject kingFishStartLocation;
    public required Fish kingFish;

    /// <summary>
    /// Brings the king back to its resting place and to swimming, even after a catch left it shrunk
    /// away.
    /// </summary>
    public void Reset()
    {
        kingFish.Self.LocalPosition = kingFishStartLocation.LocalPosition;
        kingFish.Self.LocalRotation = Quaternion.Identity;
        kingFish.Reset();
    }

    public const float Radius = 0.34f;

    public static FishSceneObject Make(SceneObject parent)
    {
        var pond = new SceneObject("Fish pond", parent);
        pond.Add(new MeshRenderer { Mesh = PondMesh(), CastsShadow = false });
        var fishRoot = pond.AddChild("Fish");
        var spawnRoot = pond.AddChild("Spawn points");
        // The start lies 0.187 behind the centre and the five ends 0.204 in front, from -0.18 to
        // 0.18 across, so a leap passes over the middle.
        var start = spawnRoot.AddChild("Start", new(0, 0, -Radius * 0.55f));
        List<SceneObject> ends =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => spawnRoot.AddChild($"End {i}", new((i - 2) * 0.09f, 0, Radius * 0.6f))),
        ];
        var kingAt = pond.AddChild("King start", new(0, 0.01f, 0));
        // Made directly rather than through SpawnFish, so it is in neither of the game's lists.
        var king = Fish.Make(fishRoot, king: true);
        king.Self.LocalPosition = kingAt.LocalPosition;
        king.SetPath(start.Position, ends[2].Position, 1f);
        return pond.Add(
            new FishSceneObject
            {
                fishRoot = fishRoot,
                spawnPointRoot = spawnRoot,
                spawnStartPoint = start,
                spawnEndPoints = ends,
                kingFishStartLocation = kingAt,
                kingFish = king,
            }
        );
    }

    private static Mesh? pondMesh;

    /// <summary>
    /// The flat discs lie at slightly different heights, 0.012, 0.014 and 0.016, so that
    /// overlapping surfaces do not flicker.
    /// </summary>
    private static Mesh PondMesh() =>
        pondMesh ??= new MeshBuilder()
            .Paint(0x2F9FCB, glow: 0.15f)
            .Disc(new(0, 0.012f, 0), Radius, 28)
            .Paint(0x56C8E8, glow: 0.25f)
            .Disc(new(0, 0.014f, 0), Radius * 0.72f, 24)
            .Paint(0xB7AFA3)
            .Torus(new(0, 0.012f, 0), Radius + 0.02f, 0.035f, 28, 6)
            .Paint(0x86CB62)
            .Disc(new(Radius * 0.5f, 0.016f, Radius * 0.3f), 0.045f, 10)
            .Disc(new(-Radius * 0.55f, 0.016f, -Radius * 0.2f), 0.038f, 10)
            .Paint(0xFF8FC7, glow: 0.2f)
            .Sphere(new(Radius * 0.5f, 0.03f, Radius * 0.3f), 0.016f)
            .Build();
}
