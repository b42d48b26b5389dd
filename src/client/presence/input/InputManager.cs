namespace Qelvora.Presence;

/// <summary>
/// What the local user is asking for right now. A value stays until something overwrites it. Disabling this lets go of
/// the keys and stops listening to them; the on-screen controls write here all the same.
/// </summary>
public sealed class InputManager : Component
{
    public const int NoAction = -1;

    /// <summary>x to the right, y forward.</summary>
    public Vector2 move;

    /// <summary>Degrees a second of yaw and pitch.</summary>
    public Vector2 look;
    public bool jump;
    public bool sprint;

    /// <summary>The camera ignores <see cref="look"/> while this is set.</summary>
    public bool camLock = true;
    public float zoom;

    /// <summary>The emote asked for; the avatar takes it and puts <see cref="NoAction"/> back.</summary>
    public int action = NoAction;
    public bool selfie;
    public bool cursorInputForLook = true;

    /// <summary>Raised when the user asks for a picture.</summary>
    public event Action? SelfieRequested;

    public PlayerInput playerInput { get; private set; } = null!;

    public void MoveInput(Vector2 value) => move = value;

    public void LookInput(Vector2 value) => look = value;

    public void ZoomInput(float value) => zoom = value;

    public void JumpInput(bool value) => jump = value;

    public void SprintInput(bool value) => sprint = value;

    public void CamLockInput(bool value) => camLock = value;

    public void ActionInput(int value) => action = value;

    public void SelfieInput(bool value)
    {
        if (value)
            SelfieRequested?.Invoke();
    }

    protected override void OnCreate() => playerInput = Self.Add(new PlayerInput { Enabled = Enabled });

    protected override void OnEnable() => playerInput.Enabled = true;

    protected override void OnDisable() => playerInput.Enabled = false;

    protected override void OnStart()
    {
        var player = playerInput[PlayerInput.PlayerMap];
        player["Move"].Changed += OnMove;
        player["Jump"].Changed += OnJump;
        foreach (var map in (ActionMap[])[player, playerInput[PlayerInput.SelfieMap]])
        {
            map["CamLock"].Changed += OnCamLock;
            map["Look"].Changed += OnLook;
            map["Zoom"].Changed += OnZoom;
        }
    }

    private void OnMove(InputAction input) => MoveInput(input.Value);

    private void OnJump(InputAction input) => JumpInput(input.IsPressed);

    private void OnCamLock(InputAction input) => CamLockInput(!input.IsPressed);

    private void OnZoom(InputAction input) => ZoomInput(input.Value.X);

    private void OnLook(InputAction input)
    {
        if (cursorInputForLook)
            LookInput(input.Value);
    }
}
