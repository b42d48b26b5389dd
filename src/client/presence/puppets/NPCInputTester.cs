namespace Qelvora.Presence;

/// <summary>Steers a puppet by values set in a scene, for trying out a body.</summary>
public sealed class NPCInputTester : Component
{
    public required NPCInput input;
    public float animationSpeed;
    public Vector3 avatarPosition;
    public Quaternion movingDirection = Quaternion.Identity;
    public bool jump;
    public int action = InputManager.NoAction;

    protected override void OnUpdate()
    {
        input.jump |= jump;
        jump = false;
        if (action >= 1)
            (input.action, action) = (action, InputManager.NoAction);
        (input.avatarPosition, input.movingDirection) = (avatarPosition, movingDirection);
        input.animationSpeed = animationSpeed < 0.1f ? 0f : animationSpeed;
    }
}
