using Qelvora.Shell;

namespace Qelvora.Presence;

/// <summary>Walks the local user's avatar and aims its camera. On another user's avatar it only keeps the animator at hand.</summary>
public sealed class ThirdPersonController : Locomotion
{
    /// <summary>As a spawn yaw: start the camera behind the avatar.</summary>
    public const float OwnYaw = -999f;

    public float MoveSpeed = 2f;
    public float RotationSmoothTime = 0.12f;
    public float JumpHeight = 1.2f;
    public float Gravity = -15f;
    public float pushForce = 1f;
    public float mass = 1f;

    /// <summary>The object that the follow camera follows, and whose rotation it takes.</summary>
    public required SceneObject VistrelCameraTarget;
    public float TopClamp = 70f;
    public float BottomClamp = -30f;
    public float CameraAngleOverride;
    public float startRotationX = -45f;
    public float startRotationY;
    public bool LockCameraPosition = true;
    public float _vistrelTargetYaw;
    public float _vistrelTargetPitch;
    public float _fovMin = 26f;
    public float _fovMax = 70f;
    public float _zoomScale = 0.2f;

    private const float TerminalVelocity = 53f;
    private const float PressToGround = -2f;
    private const float SpeedTolerance = 0.1f;
    private const float LookThreshold = 0.01f;

    private float _fov;
    private float _targetRotation;

    // The camera's own swing when the held direction was pressed; see MoveFrame.
    private float _heldSwing;
    private Vector2? _heldStick;

    /// <summary>A held direction keeps its frame until it turns by more than this.</summary>
    private const float NewDirection = 30f;
    private float _rotationVelocity;
    private float _verticalVelocity;
    private float? facing;

    public bool isInit { get; private set; }
    public bool isControlPlayer { get; private set; }
    public AvatarSetting? setting { get; private set; }

    /// <summary>Set for the local user's avatar only, like <see cref="_cameraController"/> and <see cref="playerInputUI"/>.</summary>
    public InputManager? _input { get; private set; }
    public FollowCamera? _cameraController { get; private set; }
    public PlayerInputUI? playerInputUI { get; private set; }

    /// <summary>Gives a player's root its capsule and its controller, with the camera a little above and looking ahead.</summary>
    public static ThirdPersonController AddTo(SceneObject player, SceneObject cameraRoot)
    {
        player.Add(
            new CharacterController
            {
                Center = new(0, 0.8f, 0),
                Radius = 0.28f,
                Height = 1.6f,
                BlockedBy = Scenery,
            }
        );
        return player.Add(
            new ThirdPersonController
            {
                VistrelCameraTarget = cameraRoot,
                CameraAngleOverride = 53f,
                pushForce = 60f,
            }
        );
    }

    /// <summary>Binds to the body in <see cref="Locomotion._character"/>; called again for each new body.</summary>
    public void Init(bool isControlPlayer, float spawnYaw = OwnYaw)
    {
        this.isControlPlayer = isControlPlayer;
        Bind();
        if (isControlPlayer)
        {
            _input = ViewController.instance.viewLayer_T.GetInChildren<InputManager>(includeInactive: true);
            playerInputUI = _input?.Get<PlayerInputUI>();
            _vistrelTargetYaw = spawnYaw == OwnYaw ? Self.Angles.Y : spawnYaw;
            _cameraController = ThirdPersonCamera.instance.followCamera;
            (_cameraController.Follow, _cameraController.Body) = (VistrelCameraTarget, Self);
            _cameraController.PreviousStateIsValid = false;
            LockCameraPosition = true;
            _fov = _cameraController.FieldOfView;
        }
        startRotationY = Self.Rotation.Y;
        isInit = true;
    }

    /// <summary>Takes over the shape and the movement values of the body.</summary>
    public void AvatarSetting()
    {
        setting = _character!.Require<AvatarSetting>();
        setting.CharacterControllerSetting(_controller);
        setting.CameraRootSetting(VistrelCameraTarget);
        setting.JumpAndMoveSetting(this);
    }

    public void StopMove()
    {
        Halt();
        canMove = false;
        Log.Info("stopmove");
    }

    /// <summary>Lets the avatar move again, unless it sits or sleeps.</summary>
    public void Remove()
    {
        if (_animator != null && (_animator.GetBool(AvatarParameters.Sit) || _animator.GetBool(AvatarParameters.Sleep)))
            return;
        if (_cameraController != null)
        {
            _cameraController.Follow = VistrelCameraTarget;
            ThirdPersonCamera.instance.brain.Enabled = true;
        }
        Halt();
        canMove = true;
        Log.Info("remove");
    }

    /// <summary>The take-off, which the jump's clip calls for.</summary>
    public void Jump()
    {
        _verticalVelocity = MathF.Sqrt(JumpHeight * -2f * Gravity);
        _animator?.SetBool(AvatarParameters.Jump, false);
    }

    public void RideScooter() => _animator?.SetBool(AvatarParameters.Scooter, true);

    public void RideScooter5()
    {
        _animator?.SetBool(AvatarParameters.Scooter5, true);
        RideScooter();
    }

    public void ExitScooter()
    {
        _animator?.SetBool(AvatarParameters.Scooter5, false);
        _animator?.SetBool(AvatarParameters.Scooter, false);
    }

    public float ScooterAnimation() => _animator?.GetFloat(AvatarParameters.Speed) ?? 0f;

    public void Sitting() => _animator?.SetBool(AvatarParameters.Sit, true);

    public void StandUp() => _animator?.SetBool(AvatarParameters.Sit, false);

    public void Sleeping() => _animator?.SetBool(AvatarParameters.Sleep, true);

    public void SleepEnd() => _animator?.SetBool(AvatarParameters.Sleep, false);

    protected override void OnUpdate()
    {
        if (!isInit)
            return;
        FindAnimator();
        if (!isControlPlayer || _input == null)
            return;
        JumpAndGravity(_input);
        GroundedCheck();
        if (canMove)
            Move(_input.move);
        if (_input.action >= 0)
        {
            _animator?.SetInt(AvatarParameters.Action, _input.action);
            // An emote is for the others to see, and for the player: the avatar turns to the camera for it.
            if (Camera.Main is { } camera && canMove)
                facing = (camera.Self.Position - Self.Position).Yaw;
        }
        _input.action = InputManager.NoAction;
        TurnToFacing();
    }

    // After every update, so it has this frame's input, and before the late updates, of which the camera's is the first.
    protected override void OnAnimate()
    {
        if (!isInit || !isControlPlayer || _input == null)
            return;
        LockCameraPosition = _input.camLock;
        CameraRotation(_input.look);
        _fov = Math.Clamp(_fov + _input.zoom * _zoomScale, _fovMin, _fovMax);
        _cameraController!.FieldOfView = _fov;
    }

    protected override void OnControllerHit(ControllerHit hit)
    {
        if (hit.Collider.Body is not { IsKinematic: false } body)
            return;
        Log.Info($"RBM:{body.Mass} M:{mass}");
        var force = hit.MoveDirection * pushForce * mass / (body.Mass * body.Mass);
        if (body.Mass > mass)
        {
            Log.Info($"ForceRb{force}");
            Log.Info($"ForceMag{force.Length()}");
            _controller.Move(-force with { Y = 0f } * Time.Delta);
            Log.Info($"Move{force * Time.Delta}");
        }
        else
        {
            body.AddForce(force, hit.Point);
            Log.Info("push");
        }
    }

    private static float WrapOnce(float degrees) =>
        degrees < -360f ? degrees + 360f
        : degrees > 360f ? degrees - 360f
        : degrees;

    // The walk eases from the speed of the last move; a stopped avatar must not glide on from it once it is free.
    private void Halt()
    {
        _controller?.Stop();
        _cameraController?.PreviousStateIsValid = false;
        _animator?.SetFloat(AvatarParameters.Speed, 0f);
    }

    private void JumpAndGravity(InputManager input)
    {
        // The probe still finds ground just after the take-off; a held key must not ask for a second jump in mid-air.
        UpdateJumpState(input.jump && _verticalVelocity <= 0f);
        if (!Grounded)
            input.jump = false;
        else if (_verticalVelocity < 0f)
            _verticalVelocity = PressToGround;
        if (_verticalVelocity < TerminalVelocity)
            _verticalVelocity += Gravity * Time.Delta;
        _animator?.SetFloat(AvatarParameters.VerticalVelocity, _verticalVelocity);
    }

    private void TurnToFacing()
    {
        if (facing is not { } yaw)
            return;
        var turned = Maths.SmoothDampAngle(Self.Angles.Y, yaw, ref _rotationVelocity, RotationSmoothTime, Time.Delta);
        Self.Angles = new(0f, turned, 0f);
        if (MathF.Abs(Maths.DeltaAngle(turned, yaw)) < 1f)
            facing = null;
    }

    private void Move(Vector2 stick)
    {
        var steering = stick.LengthSquared() >= 1e-10f;
        if (steering)
            facing = null;
        else
            _heldStick = null;
        var target = steering ? MoveSpeed * MathF.Min(stick.Length(), 1f) : 0f;
        var current = _controller.Velocity.XZ.Length();
        var speed =
            MathF.Abs(current - target) > SpeedTolerance
                ? MathF.Round(Maths.Lerp(current, target, BlendStep) * 1000f) / 1000f
                : target;
        _animationBlend = Maths.Lerp(_animationBlend, target, BlendStep);
        if (steering)
        {
            _targetRotation = Heading(stick) + Measure(stick);
            var yaw = Maths.SmoothDampAngle(
                Self.Angles.Y,
                _targetRotation,
                ref _rotationVelocity,
                RotationSmoothTime,
                Time.Delta
            );
            Self.Angles = new(0f, yaw, 0f);
        }
        var direction = new Vector3(Maths.Sin(_targetRotation), 0f, Maths.Cos(_targetRotation));
        _controller.Move((direction * speed + Vector3.Up * _verticalVelocity) * Time.Delta);
        _animator?.SetFloat(AvatarParameters.Speed, _animationBlend);
        _animator?.SetFloat(AvatarParameters.MotionSpeed, _animationBlend);
    }

    /// <summary>
    /// The way that the keys and the stick are measured from: the camera's, except that a direction held down keeps the
    /// swing that the camera had when it was pressed. The camera swings aside by itself in narrow places, and a held key
    /// that turned with it would send the avatar round into the wall; the player's own turns of the view still steer.
    /// </summary>
    public float MoveFrame =>
        (Camera.Main?.Self.Angles.Y ?? 0f)
        + (_heldStick == null ? 0f : _heldSwing - (_cameraController?.SwingAside ?? 0f));

    private float Measure(Vector2 stick)
    {
        if (_heldStick is not { } before || MathF.Abs(Maths.DeltaAngle(Heading(before), Heading(stick))) > NewDirection)
            (_heldStick, _heldSwing) = (stick, _cameraController?.SwingAside ?? 0f);
        return MoveFrame;
    }

    private static float Heading(Vector2 stick) => MathF.Atan2(stick.X, stick.Y) * Maths.RadToDeg;

    private void CameraRotation(Vector2 look)
    {
        if (!LockCameraPosition && look.LengthSquared() >= LookThreshold)
        {
            _vistrelTargetYaw += look.X * Time.Delta;
            _vistrelTargetPitch += look.Y * Time.Delta;
        }
        _vistrelTargetYaw = WrapOnce(_vistrelTargetYaw);
        _vistrelTargetPitch = Math.Clamp(WrapOnce(_vistrelTargetPitch), BottomClamp, TopClamp);
        VistrelCameraTarget.Angles = new(
            _vistrelTargetPitch + CameraAngleOverride + startRotationX,
            _vistrelTargetYaw + startRotationY,
            0f
        );
    }
}
