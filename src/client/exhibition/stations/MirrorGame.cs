/*
 * Counts taps on a ring of mirrors and keeps what is seen in step with MirrorRules, which gives
 * the score, the gauge and the verdict on each tap. DoTouch finds the mirror under the finger,
 * asks the rules whether this tap breaks it, then has Mirror2D show a shake or a shatter.
 * PressPowerButton spends the gauge and sets isUltra; ActivePower, handed to ultraPower as its
 * callback, starts PowerRoutine, which breaks the mirrors in view and clears isUltra. Make builds
 * a mirror from meshes and an animation graph that are shared by them all.
 */
using System.Collections;
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>
/// The mirror hall: a ring of gilt mirrors around the visitor. Five taps break a mirror for points; twenty taps fill the
/// gauge, and its power breaks every mirror in the middle of the view.
/// </summary>
public sealed class MirrorGameLogic : StationGame, IPowered
{
    public static MirrorGameLogic? Instance { get; private set; }

    public required List<Mirror2D> mirrors;
    public required Animator ultraAnimator;
    public required UltraPower ultraPower;

    public MirrorRules rules { get; private set; } = new(0);
    /// <summary>
    /// True from the button press until PowerRoutine ends; taps and further presses are ignored
    /// meanwhile.
    /// </summary>
    public bool isUltra { get; private set; }

    protected override Station Station => Station.Mirror;
    protected override bool Holding => isUltra;
    protected override string ZeroPoint => "0";
    protected override float LookPitch => 6f;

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

    protected override void NewGame()
    {
        UpdatePosition();
        foreach (var mirror in mirrors)
            mirror.Reset();
        // The rules are sized by the list, and their numbers serve as list indices in PowerRoutine
        // while DoTouch passes mirror.id, so each id must equal its mirror's index.
        rules = new MirrorRules(mirrors.Count);
        hud.powerBar!.SetMaxCount(MirrorRules.PowerTaps);
        hud.powerBar.Reset();
        isUltra = false;
        ShowProgress();
    }

    /// <summary>The ring stands around the visitor, wherever the device is.</summary>
    public void UpdatePosition()
    {
        var at = ArSession.DevicePosition;
        root.Position = new(at.X, 0f, at.Z);
    }

    protected override void Frame() => score = rules.score;

    public override void DoTouch(Vector2 screenPoint)
    {
        if (Camera.Main == null)
        {
            Log.Warning("Null camera");
            return;
        }
        if (isUltra || Pick(Camera.Main, screenPoint, Mirror2D.Tag) is not { } hit)
            return;
        // The collider sits on the model and Mirror2D on its parent, as Make builds them, so the
        // search goes upward.
        var mirror = hit.Collider.Self.GetInParents<Mirror2D>()!;
        Log.Info("Hit target : " + mirror.Self.Name);
        Log.Info("Hit tag : " + Mirror2D.Tag);
        var broke = rules.Tap(mirror.id);
        hud.powerBar!.SetCount(rules.gauge);
        ShowProgress();
        if (broke)
        {
            score = rules.score;
            mirror.HitAndBreak(final: true);
            HitEffect.At(hud.effectPanel, screenPoint, "+" + MainAppLogic.Score2String(MirrorRules.MIRROR_SCORE));
        }
        else
        {
            mirror.HitAndBreak(final: false);
            AudioControl.PlaySFX(8);
            HitEffect.At(hud.effectPanel, screenPoint, null);
        }
    }

    public void PressPowerButton()
    {
        // isUltra is tested first, so a press during a power move does not spend the gauge.
        if (isUltra || !rules.SpendGauge())
            return;
        hud.powerBar!.Click();
        ultraAnimator.Play("Play");
        isUltra = true;
    }

    public void ActivePower() => StartRoutine(PowerRoutine());

    private IEnumerator PowerRoutine()
    {
        var camera = Camera.Main;
        // With no camera the test is false for every mirror, yet the routine still runs to its end
        // and clears isUltra.
        var broken = rules.Power(index => camera != null && mirrors[index].OnView(camera));
        foreach (var index in broken)
            mirrors[index].UltraHit();
        score = rules.score;
        // The wait must outlast the longest delay in UltraHit, 0.7 seconds. A mirror that began
        // its glow after UltraEnd would leave the shatter for "Ultra", which has no follow-on
        // state.
        yield return Wait.Seconds(0.91f);
        foreach (var index in broken)
            mirrors[index].UltraEnd();
        ShowProgress();
        hud.powerBar!.Reset();
        isUltra = false;
    }

    private void ShowProgress() => hud.progress!.FillAmount = rules.Fill;

    protected override void Ended()
    {
        foreach (var mirror in mirrors)
            mirror.PlayEndAnimation();
    }
}

/// <summary>One breakable mirror: its animation sways, shakes at a tap, flashes in a power move and shatters.</summary>
public sealed class Mirror2D : Component
{
    public const string Tag = "Mirror";
    public const string DisableState = "DisableMirror";

    public required int id;
    public required Animator anim;
    public required SceneObject model;
    public required MeshRenderer glass;
    public required BoxCollider box;
    public int currentHit;
    public float boomAlpha;

    private int sound;

    public void Reset()
    {
        box.Enabled = true;
        model.SetActive(true);
        currentHit = 0;
        sound = Rng.Range(0, 2);
        anim.Play("Idle", 0.1f);
    }

    public bool OnView(Camera camera) =>
        anim.State.Name != DisableState && MirrorRules.InMiddle(camera.WorldToScreen(model.Position), Screen.Size);

    public bool HitAndBreak(bool final)
    {
        // This count does not decide the break; the caller's final does, from MirrorRules.Tap.
        // UltraHit reads it to work out the taps still needed.
        currentHit++;
        boomAlpha = 1f;
        if (!final)
        {
            anim.Play("Hit", 0.05f);
            return false;
        }
        PlayEndAnimation();
        return true;
    }

    public void PlayEndAnimation()
    {
        box.Enabled = false;
        // The game's end calls this on every mirror. Without the test, one already gone would come
        // back at 1.2 times its size and shatter, with sound, a second time.
        if (anim.State.Name is not (DisableState or "Gone"))
            anim.Play(DisableState);
    }

    /// <summary>Breaks in a power move after a moment of its own; gives the taps it still needed.</summary>
    public int UltraHit()
    {
        var needed = MirrorRules.MAX_HIT - currentHit;
        // The box goes at once while the glow waits up to 0.7 seconds, so a tap cannot land on a
        // mirror already picked.
        box.Enabled = false;
        currentHit = 0;
        StartRoutine(Later(Rng.Range(0f, 0.7f)));
        return needed;

        IEnumerator Later(float seconds)
        {
            yield return Wait.Seconds(seconds);
            anim.Play("Ultra", 0.05f);
        }
    }

    public void UltraEnd() => anim.Play(DisableState);

    /// <summary>The animation's event as the glass flies apart.</summary>
    public void PlayBreakSound()
    {
        sound = Rng.Range(0, 2);
        AudioControl.Play(sound == 0 ? "KioskMirrorBreak1" : "KioskMirrorBreak2");
        ParticleEffects.Sparkles(0xBFE8FF).BurstAt(model.Position, 28);
    }

    protected override void OnUpdate()
    {
        // A tap sets 1 and the flash falls by 4 a second, so it is half gone after an eighth of a
        // second and over after a quarter.
        boomAlpha = MathF.Max(0f, boomAlpha - Time.Delta * 4f);
        glass.Tint = Color.Lerp(new Color(0.75f, 0.9f, 1f), Color.White, boomAlpha);
    }

    /// <summary>
    /// One graph serves all the mirrors, so a change to a clip changes every one of them.
    /// </summary>
    private static AnimatorGraph? graph;

    /// <summary>The mirrors' one animation graph: sway, shake, glow, shatter and back.</summary>
    public static AnimatorGraph Graph()
    {
        if (graph != null)
            return graph;
        graph = new AnimatorGraph();
        var idle = graph.State(
            "Idle",
            new Clip(3f)
            {
                Tracks = [new(0, Channel.Angles, (0f, new(0, 0, -2)), (0.5f, new(0, 0, 2)), (1f, new(0, 0, -2)))],
            }
        );
        var hit = graph.State(
            "Hit",
            new Clip(0.3f)
            {
                Tracks =
                [
                    new(
                        0,
                        Channel.Angles,
                        (0f, default),
                        (0.25f, new(0, 0, 9)),
                        (0.5f, new(0, 0, -7)),
                        (0.75f, new(0, 0, 4)),
                        (1f, default)
                    ),
                    new(0, Channel.Scale, (0f, Vector3.One), (0.3f, new(1.08f)), (1f, Vector3.One)),
                ],
            }
        );
        var ultra = graph.State(
            "Ultra",
            new Clip(0.5f) { Tracks = [new(0, Channel.Scale, (0f, Vector3.One), (0.5f, new(1.2f)), (1f, Vector3.One))] }
        );
        // The event at time 0 sounds the break, so taps, power moves and the game's end need not
        // play it themselves. The scale starts at 1.2, the size at the top of the "Ultra" swell,
        // and shrinks to nothing.
        var broken = graph.State(
            DisableState,
            new Clip(0.5f)
            {
                Events = [new(0f, nameof(PlayBreakSound))],
                Tracks =
                [
                    new(0, Channel.Scale, (0f, new(1.2f)), (1f, Vector3.Zero)),
                    new(0, Channel.Angles, (0f, default), (1f, new(0, 0, 160))),
                ],
            }
        );
        // Holds the scale at zero after the shatter, until Reset plays "Idle".
        var gone = graph.State(
            "Gone",
            new Clip(1f) { Tracks = [new(0, Channel.Scale, (0f, Vector3.Zero), (1f, Vector3.Zero))] }
        );
        // A shake returns to the sway by itself and a shatter moves on to "Gone". "Ultra" has no
        // follow-on, so UltraEnd has to end it.
        hit.After(1f, idle, 0.1f);
        broken.After(1f, gone, 0f);
        _ = ultra;
        return graph;
    }

    private static Mesh? frameMesh;
    private static Mesh? glassMesh;

    /// <summary>A gilt oval frame with a crest, and its glass apart so that it can flash.</summary>
    public static (Mesh Frame, Mesh Glass) Meshes()
    {
        frameMesh ??= new MeshBuilder()
            .Paint(0xE4A33C)
            .Push(default, new Vector3(90, 0, 0), new Vector3(0.25f, 1f, 0.37f))
            .Torus(default, 1f, 0.16f, 20, 6)
            .Pop()
            .Paint(0xFFD66B, glow: 0.2f)
            .Sphere(new(0, 0.42f, 0), 0.055f)
            .Paint(0xC9822A)
            .Cylinder(new(0, -0.5f, 0), 0.04f, 0.12f)
            .Build();
        // Slightly smaller than the frame's 0.25 by 0.37, so the edge of the glass lies within the
        // gilt ring. Two discs turned opposite ways give it a face on both sides.
        glassMesh ??= new MeshBuilder()
            .Paint(Color.White, glow: 0.35f)
            .Push(default, new Vector3(90, 0, 0), new Vector3(0.245f, 1f, 0.365f))
            .Disc(default, 1f, 20)
            .Pop()
            .Push(default, new Vector3(-90, 0, 0), new Vector3(0.245f, 1f, 0.365f))
            .Disc(default, 1f, 20)
            .Pop()
            .Build();
        return (frameMesh, glassMesh);
    }

    /// <summary>A mirror at a place, facing a point, ready for taps.</summary>
    public static Mirror2D Make(SceneObject parent, int id, Vector3 at, Vector3 facing)
    {
        var holder = new SceneObject($"Mirror {id + 1}", parent) { LocalPosition = at };
        // Both points are in the parent's space. The difference in height is left out of the turn
        // so that the mirror stands upright: at (0, 1, 2), facing the origin, it is turned 180
        // degrees.
        var towards = facing - at;
        holder.LocalRotation = Quaternion.Euler(0, MathF.Atan2(towards.X, towards.Z) * 180f / MathF.PI, 0);
        var model = holder.AddChild("Model");
        var (frame, glassMesh) = Meshes();
        model.Add(new MeshRenderer { Mesh = frame, CastsShadow = false });
        var glass = model.AddChild("Glass").Add(new MeshRenderer { Mesh = glassMesh, CastsShadow = false });
        var box = model.Add(new BoxCollider { Size = new(0.56f, 0.8f, 0.2f), IsTrigger = true });
        // DoTouch picks by this tag, which therefore stands on the object that carries the
        // collider.
        model.Tag = Tag;
        var anim = holder.Add(new Animator { Graph = Graph(), Bones = [model] });
        return holder.Add(
            new Mirror2D
            {
                id = id,
                anim = anim,
                model = model,
                glass = glass,
                box = box,
            }
        );
    }
}
