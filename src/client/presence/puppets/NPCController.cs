/*
 * Drives a puppet from its NPCInput. AddTo puts the capsule, the input and the controller on one
 * object, OnStart finds that input again, and OnUpdate passes on jump, movement and action in each
 * frame. Steering code needs only the NPCInput that AddTo returns.
 */
namespace Qelvora.Presence;

/// <summary>Makes an avatar model follow the <see cref="NPCInput"/> beside it, unhindered by gravity or walls.</summary>
public sealed class NPCController : Locomotion
{
    private const float FollowRate = 20f;

    private NPCInput _input = null!;

    /// <summary>Makes a puppet, standing where it is, of an object whose child is an avatar's body.</summary>
    public static NPCInput AddTo(SceneObject puppet, SceneObject body)
    {
        puppet.Layer = Layers.Avatar;
        puppet.Add(
            new CharacterController
            {
                Center = new(0, 0.8f, 0),
                Radius = 0.28f,
                Height = 1.6f,
            }
        );
        // Starts from the present pose; with the default position the puppet would glide off to
        // the origin.
        var input = puppet.Add(new NPCInput { avatarPosition = puppet.Position, movingDirection = body.Rotation });
        var controller = puppet.Add(new NPCController { _character = body });
        body.Get<AnimationEvent>()?.nPCController = controller;
        return input;
    }

    protected override void OnStart()
    {
        _input = Self.Require<NPCInput>();
        Bind();
    }

    protected override void OnUpdate()
    {
        FindAnimator();
        // Reads the request before the next step can clear it. In the air it stays set.
        UpdateJumpState(_input.jump);
        if (Grounded)
            _input.jump = false;
        GroundedCheck();
        if (canMove)
            Move();
        _animator?.SetInt(AvatarParameters.PuppetAction, _input.action);
    }

    private void Move()
    {
        _animationBlend = Maths.Lerp(_animationBlend, _input.animationSpeed, BlendStep);
        _character?.Rotation = _input.movingDirection;
        // Covers a share of the remaining way: 0.4 for a frame of 0.02 s, and all of it from 0.05
        // s up, where the clamp prevents overshooting.
        Self.Position = Vector3.Lerp(Self.Position, _input.avatarPosition, Maths.Clamp01(Time.Delta * FollowRate));
        _animator?.SetFloat(AvatarParameters.Speed, _animationBlend);
        _animator?.SetFloat(AvatarParameters.MotionSpeed, _controller.Velocity.XZ.Length());
    }
}
