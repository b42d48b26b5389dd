namespace Qelvora.Presence;

/// <summary>What an avatar and a puppet share: the ground check, and when a jump or a fall may begin.</summary>
public abstract class Locomotion : Component
{
    /// <summary>Everything but avatars, which neither carry nor block each other.</summary>
    public static readonly int Scenery = Layers.Mask(Layers.Default, Layers.IgnoreRaycast, Layers.DetectItem);

    /// <summary>The rate of acceleration and of the animation's blend, a second.</summary>
    public float SpeedChangeRate = 10f;

    /// <summary>Seconds after landing before the next jump may start.</summary>
    public float JumpTimeout = 0.5f;

    /// <summary>Seconds in the air before it counts as falling, so that stairs do not.</summary>
    public float FallTimeout = 0.15f;
    public bool Grounded = true;

    /// <summary>How far below the feet the ground probe's centre lies.</summary>
    public float GroundedOffset = -0.14f;
    public float GroundedRadius = 0.28f;
    public int GroundLayers = Scenery;

    /// <summary>The body, which carries the animator.</summary>
    public SceneObject? _character;
    public bool canMove = true;

    protected float _animationBlend;

    private float _jumpTimeoutDelta;
    private float _fallTimeoutDelta;

    public Animator? _animator { get; private set; }
    public CharacterController _controller { get; private set; } = null!;

    protected float BlendStep => Maths.Clamp01(Time.Delta * SpeedChangeRate);

    protected void Bind()
    {
        _controller = Self.Require<CharacterController>();
        (_jumpTimeoutDelta, _fallTimeoutDelta) = (JumpTimeout, FallTimeout);
        FindAnimator();
    }

    protected void FindAnimator() => _animator = _character != null ? _character.Get<Animator>() : null;

    /// <summary>Only starts the jump's clip; the take-off is an event of that clip.</summary>
    protected void UpdateJumpState(bool wantsJump)
    {
        if (Grounded)
        {
            _fallTimeoutDelta = FallTimeout;
            _animator?.SetBool(AvatarParameters.FreeFall, false);
            _animator?.SetBool(AvatarParameters.Jump, wantsJump && _jumpTimeoutDelta <= 0f);
            if (_jumpTimeoutDelta >= 0f)
                _jumpTimeoutDelta -= Time.Delta;
            return;
        }
        _jumpTimeoutDelta = JumpTimeout;
        if (_fallTimeoutDelta >= 0f)
            _fallTimeoutDelta -= Time.Delta;
        else
            _animator?.SetBool(AvatarParameters.FreeFall, true);
    }

    protected void GroundedCheck()
    {
        // On the edge of a step the capsule stands where the probe finds nothing.
        Grounded =
            _controller.IsGrounded
            || Physics.CheckSphere(
                Self.Position + Vector3.Down * GroundedOffset,
                GroundedRadius,
                GroundLayers,
                Triggers.Ignore
            );
        _animator?.SetBool(AvatarParameters.Grounded, Grounded);
    }
}
