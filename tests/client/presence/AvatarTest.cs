/*
 * Sets up a controllable avatar on a floor, with a third-person camera, a move stick and a jump
 * button. The constructor does all of this, and xUnit constructs the class anew for each test
 * case, so no case inherits another's state. Derived tests send input events through the static
 * helpers, let frames pass, then read the avatar's position or the main camera. Hold and LetGo let
 * no time pass themselves, so a test must step before it looks at their effect; Point steps one
 * frame.
 */
using Qelvora.Art;
using Qelvora.Presence;
using Qelvora.Shell;

namespace Qelvora.Tests;

/// <summary>A local avatar on a floor, with its camera and on-screen controls, steered through real input events.</summary>
public abstract class AvatarTest : PhysicsTest
{
    protected readonly ThirdPersonController avatar;
    protected readonly InputManager input;
    protected readonly Joystick stick;
    protected readonly Button jumpButton;
    protected readonly SceneObject hud;

    protected AvatarTest()
    {
        Floor();
        ThirdPersonCamera.Template.Create();
        hud = ViewController.Build().viewLayer_T.Area().Fill();
        input = hud.AddAvatarInput();
        stick = hud.MoveStick(input).At(Anchor.BottomLeft, 64, 64);
        jumpButton = hud.JumpButton(input).At(Anchor.BottomRight, 64, 64);

        var player = new SceneObject("Player") { Layer = Layers.Player };
        avatar = ThirdPersonController.AddTo(player, player.AddChild("CameraRoot"));
        avatar._character = MakeBody(player);
        avatar._character.Require<AnimationEvent>().SetController(avatar);
        avatar.Init(isControlPlayer: true);
        avatar.AvatarSetting();
        // Each derived test starts after this settling time, so the positions it reads first are
        // resting ones.
        StepSeconds(0.6f);
    }

    protected static SceneObject Eye => Camera.Main!.Self;
    protected Vector3 At => avatar.Self.Position;

    protected static SceneObject MakeBody(SceneObject parent)
    {
        string[] names = ["Speed", "Grounded", "Jump", "FreeFall", "Action", "Action1", "Sit", "Sleep"];
        var graph = new AnimatorGraph([.. names.Select(name => new AnimatorParameter(name, ParameterKind.Float))]);
        var idle = graph.State("Idle", new Clip(1f));
        // The clip raises its event at 0.05, shortly after the state is entered, and the state
        // later falls back to idle by itself.
        var jump = graph.State("Jump", new Clip(0.4f) { Events = [new(0.05f, "Jump")] });
        idle.To(jump, 0f, When.On("Jump"));
        jump.After(1f, idle, 0f);
        var body = parent.AddChild("Body");
        body.Add(new Animator { Graph = graph });
        body.Add(new AnimationEvent());
        body.Add(AvatarSetting.ForHeight(1.6f));
        return body;
    }

    protected static void Hold(params Key[] keys) =>
        Array.ForEach(keys, key => Input.Send(new(InputKind.KeyDown, Key: key)));

    protected static void LetGo(params Key[] keys) =>
        Array.ForEach(keys, key => Input.Send(new(InputKind.KeyUp, Key: key)));

    /// <summary>Reports a pointer event at a screen pixel, and lets a frame pass.</summary>
    protected static void Point(InputKind kind, Vector2 at, long finger = 0, float frame = FrameSeconds)
    {
        // Input events carry window coordinates, so the screen pixel is converted first.
        Input.Send(new(kind, Screen.ToWindow(at), Finger: finger));
        Step(1, frame);
    }

    protected float HighestWithin(float seconds)
    {
        // Starting from zero means that an avatar which stays on the floor or sinks reads as 0.
        var highest = 0f;
        for (var time = 0f; time < seconds; time += FrameSeconds)
        {
            Step();
            highest = MathF.Max(highest, At.Y);
        }
        return highest;
    }
}
