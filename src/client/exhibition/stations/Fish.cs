/*
 * Runs a single pond fish as a small state machine, and builds its objects, animation graph and
 * meshes. Make assembles the fish, OnUpdate moves it according to fishStatus, and ForceJump starts
 * a leap. Timed events in the animation clips come back through FishBridge to switch the king's
 * touch box, play splashes and finish the leap or the catch. A finished fish asks FishGameLogic to
 * remove it, while the pond's own king is reset and used again. The graph and the meshes are
 * static and shared between fish.
 */
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>One fish of the pond: it swims round, leaps along its path when its wave comes, and can be caught in the air.</summary>
public sealed class Fish : Component
{
    public const string FishTag = "Fish";
    public const string BossTag = "Boss";

    /// <summary>
    /// A new fish goes from Spawned through Ready to Idle in one update. ForceJump makes it
    /// Leaping, the clip's JumpEnd event makes it LeapOver, and a catch makes it Struck instead.
    /// </summary>
    public const int Spawned = 0;
    public const int Ready = 1;
    public const int Idle = 2;
    public const int Leaping = 3;
    public const int LeapOver = 4;
    public const int Struck = 5;

    public int fishStatus;
    public required SceneObject model;
    public required Animator anim;
    public required BoxCollider body;
    /// <summary>
    /// Null on ordinary fish, which is why each use checks it first.
    /// </summary>
    public BoxCollider? kingBox;
    public bool isKing;
    public Vector3 startPoint,
        endPoint;

    private float swimAngle = Rng.Range(0f, MathF.Tau);
    private float swimRadius = Rng.Range(0.08f, 0.24f);
    private float swimSpeed = Rng.Range(0.7f, 1.3f);
    private float leapHeight = 0.3f;

    public bool isIdle => fishStatus == Idle;
    public bool isJumping => fishStatus is Leaping or LeapOver;

    /// <summary>
    /// Expects isKing to be settled already, because the height depends on it; Make calls SetKing
    /// before it returns. The points are world positions.
    /// </summary>
    public void SetPath(Vector3 start, Vector3 end, float scale)
    {
        (startPoint, endPoint) = (start, end);
        // At scale 1 an ordinary fish peaks between 0.255 and 0.345, a king between 0.357 and
        // 0.483.
        leapHeight = (isKing ? 0.42f : 0.3f) * scale * Rng.Range(0.85f, 1.15f);
        Self.Position = start;
        Face(end - start);
    }

    /// <summary>
    /// Puts the king straight into Idle, so it skips the Spawned step that ordinary fish pass
    /// through.
    /// </summary>
    public void SetKing()
    {
        isKing = true;
        anim.SetBool("King", true);
        fishStatus = Idle;
    }

    /// <summary>
    /// Playing Swim also takes a caught king out of the Gone state, where it is shrunk to nothing.
    /// </summary>
    public void Reset()
    {
        if (isKing)
        {
            fishStatus = Idle;
            if (kingBox != null)
                kingBox.Enabled = false;
            anim.SetBool("Ultra", false);
        }
        else
            fishStatus = Spawned;
        anim.Play("Swim");
    }

    /// <summary>
    /// Works from Ready alone, so a late call cannot pull a leaping or struck fish back to
    /// swimming.
    /// </summary>
    public void Start2Idle()
    {
        if (fishStatus != Ready)
            return;
        anim.SetInt("idle", Rng.Range(1, 4));
        fishStatus = Idle;
    }

    /// <summary>Leaps from wherever it is, as a wave makes it.</summary>
    public void ForceJump()
    {
        // The leap begins at the present position, not at the start given to SetPath, so a fish
        // circling the pond does not jump sideways first.
        startPoint = Self.Position;
        Face(endPoint - startPoint);
        anim.Play("Jump");
        fishStatus = Leaping;
        // Swim keeps this collider off; turning it on here is what makes the fish tappable in the
        // air.
        body.Enabled = true;
    }

    /// <summary>
    /// The polite form of ForceJump: it refuses, returning false, unless the fish is idle.
    /// </summary>
    public bool Jump()
    {
        if (fishStatus != Idle)
            return false;
        ForceJump();
        return true;
    }

    /// <summary>
    /// Goes to Spawned, not Idle, and lets the next update carry the fish on through Ready.
    /// </summary>
    public void Jump2Idle() => fishStatus = Spawned;

    public void JumpEnd()
    {
        // A fish caught just before the clip's end is Struck by now and must not be turned into
        // one that landed.
        if (fishStatus is Leaping)
            fishStatus = LeapOver;
    }

    public void Hit()
    {
        anim.Play("Hit", 0.05f);
        // During a leap only the model travels while the holder stays at the start. The holder is
        // moved to the model before the model's offset is cleared; in the other order the fish
        // would snap back to where it left the water.
        Self.Position = model.Position;
        model.LocalPosition = default;
        if (kingBox != null)
            kingBox.Enabled = false;
        // With both colliders off, further taps cannot find the fish while the catch plays.
        body.Enabled = false;
        fishStatus = Struck;
    }

    /// <summary>
    /// Destroys an ordinary fish. The pond's own king is spared by RemoveFish and stays Struck and
    /// invisible until Reset.
    /// </summary>
    public void HitEnd() => FishGameLogic.Instance?.RemoveFish(this);

    public void KingHit()
    {
        anim.SetBool("Ultra", true);
        Hit();
    }

    public void KingStartJump() => anim.Play("Jump");

    public void SetKingBoxEnable()
    {
        if (kingBox != null)
            kingBox.Enabled = true;
    }

    public void SetKingBoxDisable()
    {
        if (kingBox != null)
            kingBox.Enabled = false;
    }

    public void PlayJumpOutSFX()
    {
        PlaySFX("KioskSplashOut");
        Splash();
    }

    public void PlayJumpInSFX()
    {
        PlaySFX("KioskSplashIn");
        Splash();
    }

    public void PlayHitSFX() => PlaySFX("KioskFishHit1");

    public void PlaySFX(string name, float delay = 0f) => AudioControl.Play(name);

    private void Splash() =>
        new Particles
        {
            Colors = [0xFFFFFF, 0xBFE8FF, 0x8FD3F2],
            Life = 0.6f,
            Speed = 0.9f,
            Gravity = 3f,
            Spread = 35f,
            Size = 0.03f,
            Variety = 0.3f,
            DestroyWhenDone = true,
        }.BurstAt(model.Position, 16);

    protected override void OnUpdate()
    {
        switch (fishStatus)
        {
            // Everything but the pond's king is finished after one leap. The king falls through to
            // the next case, which returns it to the centre to swim again.
            case LeapOver when !isKing || this != FishGameLogic.Instance?.fishSceneOject.kingFish:
                FishGameLogic.Instance?.RemoveFish(this);
                break;
            case LeapOver:
                Reset();
                Self.LocalPosition = default;
                break;
            case Spawned:
                // Start2Idle accepts only Ready, so the status has to be set before the call; the
                // fish is Idle by the end of this update.
                fishStatus = Ready;
                Start2Idle();
                break;
            case Idle:
                Swim();
                break;
            case Leaping:
                // Once the animator has left Jump its phase belongs to another clip, so the fish
                // is held at the end of its path.
                Arc(anim.State.Name == "Jump" ? anim.Phase : 1f);
                break;
        }
    }

    /// <summary>
    /// Circles the parent's position. A king keeps a fixed radius of 0.16 at half speed, and the
    /// radius follows the parent's scale so the circle still fits a resized pond.
    /// </summary>
    private void Swim()
    {
        body.Enabled = false;
        swimAngle += Time.Delta * swimSpeed * (isKing ? 0.5f : 1f);
        var radius = isKing ? 0.16f : swimRadius;
        var around = new Vector3(MathF.Cos(swimAngle), 0, MathF.Sin(swimAngle)) * radius * Self.Parent!.Scale.X;
        var centre = Self.Parent!.Position;
        Self.Position = centre + around + Vector3.Up * 0.004f;
        // This is the tangent of the circle: at angle 0 the fish is out along X and faces +Z, the
        // way it is about to move.
        Face(new Vector3(-MathF.Sin(swimAngle), 0, MathF.Cos(swimAngle)));
        model.LocalPosition = new(0, MathF.Sin(Time.Now * 3f + swimAngle) * 0.004f, 0);
    }

    /// <summary>
    /// Places the model on a parabola for u from 0 to 1. The height is leapHeight * 4u(1 - u):
    /// three quarters of the peak at u = 0.25, the full peak at 0.5 and zero at both ends.
    /// </summary>
    private void Arc(float u)
    {
        var ground = Vector3.Lerp(startPoint, endPoint, u);
        model.Position = ground + Vector3.Up * leapHeight * 4f * u * (1f - u);
        // The slope of that parabola gives the pitch. With height 0.3 and distance 0.4 the climb
        // at u = 0 is 1.2, so the pitch is about -72 degrees; it is level at the top and about +72
        // at the end.
        var climb = leapHeight * 4f * (1f - 2f * u);
        var along = Vector3.Distance(startPoint, endPoint);
        var pitch = -MathF.Atan2(climb, MathF.Max(along, 0.01f)) * 180f / MathF.PI;
        model.LocalRotation = Quaternion.Euler(pitch, 0, 0);
    }

    private void Face(Vector3 direction)
    {
        // A direction this short has no usable heading, so the fish keeps the one it has.
        if (direction.LengthSquared() > 1e-8f)
            Self.Rotation = Quaternion.Euler(0, MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI, 0);
    }

    private static AnimatorGraph? graph;

    /// <summary>Swimming, the leap with its splashes and the king's touchable moment, and the catch.</summary>
    private static AnimatorGraph Graph()
    {
        // Built once and shared; a change to the graph reaches all fish.
        if (graph != null)
            return graph;
        graph = new AnimatorGraph(
            new AnimatorParameter("King", ParameterKind.Bool),
            new AnimatorParameter("Ultra", ParameterKind.Bool),
            new AnimatorParameter("idle", ParameterKind.Int)
        );
        var swim = graph.State(
            "Swim",
            new Clip(0.8f)
            {
                Tracks = [new(0, Channel.Angles, (0f, new(0, -12, 0)), (0.5f, new(0, 12, 0)), (1f, new(0, -12, 0)))],
            }
        );
        // Event times are fractions of the clip. The king's box is therefore open from 0.15 to
        // 0.85 of the leap, and JumpEnd at 0.99 comes before the move back to Swim at 1.
        var jump = graph.State(
            "Jump",
            new Clip(1.3f)
            {
                Events =
                [
                    new(0.04f, nameof(FishBridge.PlayJumpOutSFX)),
                    new(0.15f, nameof(FishBridge.SetKingBoxEnable)),
                    new(0.85f, nameof(FishBridge.SetKingBoxDisable)),
                    new(0.93f, nameof(FishBridge.PlayJumpInSFX)),
                    new(0.99f, nameof(FishBridge.JumpEnd)),
                ],
                Tracks =
                [
                    new(
                        0,
                        Channel.Angles,
                        (0f, new(0, 0, 0)),
                        (0.25f, new(0, 20, 0)),
                        (0.5f, new(0, -20, 0)),
                        (0.75f, new(0, 20, 0)),
                        (1f, default)
                    ),
                ],
            }
        );
        // Swells to one and a half times, then shrinks to nothing over two full turns. HitEnd
        // fires just before the end.
        var hit = graph.State(
            "Hit",
            new Clip(0.55f)
            {
                Events = [new(0.99f, nameof(FishBridge.HitEnd))],
                Tracks =
                [
                    new(0, Channel.Scale, (0f, Vector3.One), (0.3f, new(1.5f)), (1f, Vector3.Zero)),
                    new(0, Channel.Angles, (0f, default), (1f, new(0, 720, 0))),
                ],
            }
        );
        // Holds the scale at zero after the catch, so that the pond's king, which is not
        // destroyed, does not reappear.
        var gone = graph.State(
            "Gone",
            new Clip(1f) { Tracks = [new(0, Channel.Scale, (0f, Vector3.Zero), (1f, Vector3.Zero))] }
        );
        jump.After(1f, swim, 0f);
        hit.After(1f, gone, 0f);
        _ = graph.State("Idle", new Clip(1f));
        return graph;
    }

    /// <summary>
    /// Builds three levels: the holder carries path and heading, the model carries the arc, pitch
    /// and colliders, and the look carries the mesh and clip motion. Keeping them apart stops the
    /// clips from overwriting the movement set in code.
    /// </summary>
    public static Fish Make(SceneObject parent, bool king)
    {
        var holder = new SceneObject(king ? "King fish" : "Fish", parent);
        var model = holder.AddChild("Model");
        var look = model.AddChild("Look");
        look.Add(
            new MeshRenderer { Mesh = king ? KingMesh() : FishMesh(Rng.Range(0, Palette.Length)), CastsShadow = false }
        );
        var scale = king ? 2.1f : 1.35f;
        look.LocalScale = new(scale);
        // The scale sits on the look, below this object, so the box has to be multiplied by hand:
        // 0.24 long becomes 0.324 for an ordinary fish.
        var body = model.Add(new BoxCollider { Size = new Vector3(0.12f, 0.12f, 0.24f) * scale, IsTrigger = true });
        model.Tag = FishTag;
        BoxCollider? kingBox = null;
        if (king)
        {
            var crown = model.AddChild("King box");
            // FishGameLogic.DoTouch tells a finale from an ordinary catch by this tag.
            crown.Tag = BossTag;
            kingBox = crown.Add(new BoxCollider { Size = new Vector3(0.2f, 0.2f, 0.36f), IsTrigger = true });
            kingBox.Enabled = false;
        }
        var anim = model.Add(new Animator { Graph = Graph(), Bones = [look] });
        var fish = holder.Add(
            new Fish
            {
                model = model,
                anim = anim,
                body = body,
                kingBox = kingBox,
            }
        );
        // Sits on the same object as the animator, which calls its methods by the names in the
        // clips.
        model.Add(new FishBridge { fish = fish });
        if (king)
            fish.SetKing();
        return fish;
    }

    private static readonly (Color Body, Color Fin)[] Palette =
    [
        (0xFF8A3D, 0xFF5A6E),
        (0xFFB347, 0xFF6B6B),
        (0x7FE0C0, 0x2ED3A7),
        (0xFF8FC7, 0xC95BA0),
        (0x8EC9FF, 0x4A8FE0),
    ];

    /// <summary>
    /// One mesh per palette entry, drawn at first use; the hue must be a valid index into Palette.
    /// </summary>
    private static readonly Mesh?[] meshes = new Mesh?[Palette.Length];
    private static Mesh? kingMesh;

    public static Mesh FishMesh(int hue) => meshes[hue] ??= Draw(Palette[hue].Body, Palette[hue].Fin, crown: false);

    public static Mesh KingMesh() => kingMesh ??= Draw(0xFFD66B, 0xE59A1F, crown: true);

    private static Mesh Draw(Color body, Color fin, bool crown)
    {
        // The nose points along +Z, which Face relies on. Each fin is laid twice in opposite
        // winding so that it shows from both sides.
        var m = new MeshBuilder()
            .Paint(body)
            .Ellipsoid(new(0, 0, 0), new(0.035f, 0.042f, 0.08f), 10)
            .Paint(fin)
            .Polygon(new(0, 0, -0.07f), new(0, 0.05f, -0.13f), new(0, -0.05f, -0.13f))
            .Polygon(new(0, 0, -0.07f), new(0, -0.05f, -0.13f), new(0, 0.05f, -0.13f))
            .Polygon(new(0, 0.035f, 0.02f), new(0, 0.065f, -0.03f), new(0, 0.035f, -0.04f))
            .Polygon(new(0, 0.035f, 0.02f), new(0, 0.035f, -0.04f), new(0, 0.065f, -0.03f))
            .Paint(Color.White)
            .Sphere(new(0.024f, 0.012f, 0.05f), 0.011f, 6)
            .Sphere(new(-0.024f, 0.012f, 0.05f), 0.011f, 6)
            .Paint(0x1F2440)
            .Sphere(new(0.03f, 0.013f, 0.054f), 0.006f, 5)
            .Sphere(new(-0.03f, 0.013f, 0.054f), 0.006f, 5);
        if (crown)
            m.Paint(0xFFE27A, glow: 0.4f)
                .Cylinder(new(0, 0.035f, 0.02f), 0.022f, 0.02f, 0.028f, 6)
                .Sphere(new(0, 0.062f, 0.02f), 0.008f, 5);
        return m.Build();
    }
}

/// <summary>Beside the fish's animator: passes the animation's events on to the fish.</summary>
public sealed class FishBridge : Component
{
    public required Fish fish;

    public void Start2Idle() => fish.Start2Idle();

    public void JumpEnd() => fish.JumpEnd();

    public void Hit() => fish.Hit();

    public void HitEnd() => fish.HitEnd();

    public void PlayJumpOutSFX() => fish.PlayJumpOutSFX();

    public void PlayJumpInSFX() => fish.PlayJumpInSFX();

    public void PlayHitSFX() => fish.PlayHitSFX();

    public void KingStartJump() => fish.KingStartJump();

    public void SetKingBoxEnable() => fish.SetKingBoxEnable();

    public void SetKingBoxDisable() => fish.SetKingBoxDisable();

    public bool isJumping() => fish.isJumping;
}
