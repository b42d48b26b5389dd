/*
 * Runs one round on a ring of pads around the visitor, from the opening scene to the goal.
 * CloseHints plays the intro, whose end calls StartCountDown and sets the path going; Frame then
 * advances the path and places the runner from its state. The path reports back through events:
 * PathReachZone scores, halts the path at zone 8 until the king's scene calls PathZoneEventEnd,
 * and halts it at zone 9, a pause that UltraEnd lifts. Build makes the nodes and the mesh that the
 * game runs on.
 */
using Qelvora.Art;

namespace Qelvora.Exhibition;

/// <summary>
/// The fish path: a stream of lily pads that curves round the visitor, with gaps to jump. A tap jumps; the path slows down
/// before each gap. A school of fish opens the game, the king fish leaps over the ninth zone, and the goal plays the finale.
/// </summary>
public sealed class FishGameLogicVer2 : StationGame
{
    public static FishGameLogicVer2? Instance { get; private set; }

    public const int FISH_SCORE = 1000;

    public required FishPath path;
    public required SceneObject runner;
    public required SceneObject compass;
    public required Label banner;
    public required Animator endGameAnim;
    public required UltraPower ultraPower;
    public required FishPathCutScenes cutScenes;

    protected override Station Station => Station.Fish;
    protected override int BeepLimit => -1;
    protected override int AfterHintsStep => 7;
    protected override float LookPitch => 14f;

    protected override void OnCreate()
    {
        // The first instance keeps the slot, and OnDestroy empties it only for that owner.
        Instance ??= this;
        path.ZoneReached += PathReachZone;
        path.Landed += () => AudioControl.Play("KioskSplashIn");
        path.InWater += () =>
        {
            AudioControl.Play("KioskSplashOut");
            ScreenRipple.Play();
        };
    }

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

    public override void SetUp(string code, QRcodeProfile codes) => SetupSceneFromCenter();

    public void SetupSceneFromCenter()
    {
        root.SetActive(true);
        root.Position = new(ArSession.DevicePosition.X, 0, ArSession.DevicePosition.Z);
        path.Reset();
        compass.SetActive(true);
    }

    protected override void NewGame()
    {
        // Stop drops a scene's routine without calling its end action. A scene left from the last
        // round could otherwise start the count-down or resume the path in the middle of the new
        // one.
        cutScenes.Stop();
        root.SetActive(true);
        path.Reset();
        Time.Scale = 1f;
        Gyroscope.Turn(0f, -70f);
        ShowRunner();
    }

    /// <summary>The hints close into the opening: a wave and the stream's name, then the count-down.</summary>
    public override void CloseHints()
    {
        isPause = false;
        SetStep(PlayPage);
        banner.Self.Parent!.SetActive(true);
        banner.Term = "Kiosk/FishPath";
        cutScenes.PlayIntro(StartCountDown);
    }

    public void StartCountDown()
    {
        banner.Self.Parent!.SetActive(false);
        Flow.SetStep(5);
        startCounting = true;
        hud.countDown.Play("Count");
        path.play = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Flow.currentPage != page)
        {
            compass.SetActive(false);
            if (cutScenes.Playing)
                cutScenes.Stop();
            return;
        }
        // The path's pace reaches the clock only in running play. PathReachZone has to set isPause
        // along with Time.Scale = 1, or this line would write the path's pace back on the next
        // frame.
        if (Flow.currentStep == 5 && !startCounting && !isPause)
            Time.Scale = path.timeScale;
        PointCompass();
    }

    protected override void Frame()
    {
        path.PathUpdate(Time.Delta);
        ShowRunner();
    }

    public override void DoTouch(Vector2 screenPoint) => path.Jump();

    public void PathReachZone(int zone)
    {
        if (zone is < 0 or > 9)
            return;
        // Reaching zone 2 makes the score 3 * 1000 = 3000, and Math.Max keeps it there if zone 0
        // or 2 is reported again.
        score = Math.Max(score, (zone + 1) * FISH_SCORE);
        HitEffect.At(hud.effectPanel, Screen.Size / 2, "+" + MainAppLogic.Score2String(FISH_SCORE));
        if (zone == 8)
        {
            path.play = false;
            isPause = true;
            Time.Scale = 1f;
            banner.Self.Parent!.SetActive(true);
            banner.Term = "Kiosk/Zone_Nine";
            cutScenes.PlayKing(() => PathZoneEventEnd(8));
        }
        else if (zone == 9)
        {
            path.play = false;
            isPause = true;
            Time.Scale = 1f;
            endGameAnim.Play("Play");
        }
    }

    public void PathZoneEventEnd(int zone)
    {
        if (zone != 8)
            return;
        banner.Self.Parent!.SetActive(false);
        isPause = false;
        path.play = true;
        path.JumpToNode();
    }

    public void UltraEnd()
    {
        // Zone 9 left the game paused. The time is emptied before the pause is lifted, so play
        // goes on with nothing left on the clock.
        timeCount = 0f;
        isPause = false;
    }

    /// <summary>The game's end gives the clock back at its own pace, whatever the path last asked for.</summary>
    protected override void Ended()
    {
        Time.Scale = 1f;
        path.play = false;
    }

    protected override string ZeroPoint => "";

    protected override void Finish()
    {
        base.Finish();
        hud.tmpPoint!.Text = "";
    }

    private void ShowRunner()
    {
        // The path's coordinates are shifted by the root's position and nothing more, so this fits
        // the drawn pads only while the root is neither turned nor scaled.
        var at = root.Position + path.position;
        // Half a sine over the jump: with half of JumpSeconds left it is sin(90 degrees) * 0.18 =
        // 0.18, and it is 0 at take-off and landing. A jumpLeft below 0 would turn the sine
        // negative, which the Max below cuts to 0.
        var hop = path.isJumping ? MathF.Sin(MathF.PI * (1f - path.jumpLeft / FishPath.JumpSeconds)) * 0.18f : 0f;
        runner.Position = at + Vector3.Up * (0.03f + MathF.Max(hop, 0f));
        var ahead = root.Position + path.Target.Position - runner.Position;
        if (new Vector2(ahead.X, ahead.Z).LengthSquared() > 1e-6f)
            runner.Rotation = Quaternion.Euler(0, MathF.Atan2(ahead.X, ahead.Z) * 180f / MathF.PI, 0);
    }

    /// <summary>The needle turns toward the next node from where the view looks.</summary>
    private void PointCompass()
    {
        if (Camera.Main is not { } camera || Flow.currentStep < 4)
            return;
        var local =
            Quaternion.Inverse(camera.Self.Rotation) * (root.Position + path.Target.Position - camera.Self.Position);
        // In camera space a node directly to the right gives -90 degrees and one directly above
        // gives 0. Depth plays no part in the angle.
        var angle = MathF.Atan2(local.X, local.Y) * -57.29578f;
        compass.LocalAngles = new(0, 0, angle);
    }

    /// <summary>The stream: pads at the nodes, water between them, nothing over the gaps, a gold ring at the goal.</summary>
    public static (FishPath Path, SceneObject Scene) Build()
    {
        NodeType[] types =
        [
            NodeType.normal,
            NodeType.normal,
            NodeType.normal,
            NodeType.slow,
            NodeType.jump,
            NodeType.normal,
            NodeType.normal,
            NodeType.slow,
            NodeType.jump,
            NodeType.normal,
            NodeType.normal,
            NodeType.slow,
            NodeType.jump,
            NodeType.normal,
            NodeType.slow,
            NodeType.jump,
            NodeType.normal,
            NodeType.normal,
            NodeType.slow,
            NodeType.jump,
            NodeType.normal,
            NodeType.slow,
            NodeType.jump,
            NodeType.normal,
            NodeType.goal,
        ];
        List<PathNode> nodes = [];
        for (var i = 0; i < types.Length; i++)
        {
            // Spreads the 25 nodes evenly over 220 degrees. Node 12 gets angle 0 and lies at (0,
            // 0.97, 2.1), straight along Z.
            var angle = (-110f + 220f * i / (types.Length - 1)) * MathF.PI / 180f;
            var at = new Vector3(MathF.Sin(angle) * 2.1f, 0.85f + 0.25f * i / types.Length, MathF.Cos(angle) * 2.1f);
            // A jump node names the node two back, so node 4 names 2 and not the slow pad at 3;
            // the others name the node before. Max keeps node 0 at 0.
            var respawn = types[i] == NodeType.jump ? Math.Max(i - 2, 0) : Math.Max(i - 1, 0);
            nodes.Add(new PathNode(at, types[i], respawn));
        }
        // Ten node indices, as many as the zone numbers PathReachZone accepts; the last, 24, is
        // the goal. Adding or removing a type above shifts the nodes under these numbers.
        var path = new FishPath(nodes, [2, 5, 7, 10, 13, 16, 18, 20, 23, 24]);
        var scene = new SceneObject("Fish path");
        var m = new MeshBuilder();
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            var pad = node.type switch
            {
                NodeType.slow => (Color)0xFFD66B,
                NodeType.goal => 0xFFC247,
                NodeType.jump => 0x55B558,
                _ => 0x86CB62,
            };
            m.Paint(pad, glow: node.type == NodeType.slow ? 0.5f : 0.1f)
                .Cylinder(node.Position + Vector3.Down * 0.02f, 0.11f, 0.03f, sides: 12);
            // The gap lies before the jump pad: with node 4 a jump, no water joins 3 and 4, while
            // 4 and 5 are joined. Node 0 has no node before it.
            if (i > 0 && node.type != NodeType.jump)
                m.Paint(0x4CC3EA, glow: 0.25f)
                    .Beam(
                        nodes[i - 1].Position + Vector3.Down * 0.01f,
                        node.Position + Vector3.Down * 0.01f,
                        0.12f,
                        0.02f
                    );
        }
        var goal = nodes[^1].Position;
        m.Paint(0xFFD66B, glow: 0.6f)
            .Push(goal + Vector3.Up * 0.2f, new Vector3(90, 0, 0))
            .Torus(default, 0.18f, 0.03f, 16, 5)
            .Pop();
        scene.Add(new MeshRenderer { Mesh = m.Build(), CastsShadow = false });
        return (path, scene);
    }
}
